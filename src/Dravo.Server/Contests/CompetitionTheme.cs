namespace Dravo.Server;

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

internal sealed partial class GameTables
{
    private const int ThemeParts = 15;

    public IReadOnlyDictionary<int, CompetitionTheme> CompetitionThemes =>
        Table(
            "competition",
            row => new CompetitionTheme(
                row.Int("ID"),
                row.Text("Name"),
                [row.Int("Prize1"), row.Int("Prize2"), row.Int("Prize3")],
                Enumerable
                    .Range(1, ThemeParts)
                    .Select(part =>
                        (
                            part,
                            Ids: Row.Numbers(row.Text($"Clothes{part}")),
                            Values: Row.Numbers(row.Text($"Values{part}"))
                        )
                    )
                    .Where(part => part.Ids.Length > 0)
                    .ToDictionary(
                        part => part.part,
                        part => new OfferedClothes(part.Ids.Zip(part.Values).ToDictionary())
                    )
            )
        );
}
