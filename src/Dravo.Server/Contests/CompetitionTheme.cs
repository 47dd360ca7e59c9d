using Dravo.Server.Dress;

namespace Dravo.Server.Contests;

/// <summary>The clothes that a theme offers for one part, with what each is worth.</summary>
internal sealed record OfferedClothes(IReadOnlyDictionary<int, int> Values)
{
    public int Best => Values.MaxBy(offer => offer.Value).Key;
    public int Worst => Values.MinBy(offer => offer.Value).Key;
}

/// <summary>A theme of the theme contest and the heart arena.</summary>
/// <param name="SessionPrizes">Gold after the third and the sixth stage, gems after the tenth.</param>
internal sealed record CompetitionTheme(
    int Id,
    string Name,
    IReadOnlyList<int> SessionPrizes,
    IReadOnlyDictionary<int, OfferedClothes> Parts
)
{
    public IEnumerable<int> Offered => Parts.Values.SelectMany(part => part.Values.Keys);

    /// <summary>What its best outfit is worth: the dearest cloth of every part.</summary>
    public int BestScore => Parts.Values.Sum(part => part.Values.Values.Max());

    /// <summary>What the listed clothes are worth; any other is worth nothing.</summary>
    public int ScoreOf(IEnumerable<int> clothes) =>
        clothes.Sum(id => Parts.GetValueOrDefault(Outfits.PartOf(id))?.Values.GetValueOrDefault(id) ?? 0);
}
