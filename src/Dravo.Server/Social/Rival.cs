using Dravo.Server.Dress;
using Dravo.Server.Missions;

namespace Dravo.Server.Social;

/// <summary>A made-up player, who owns all of her favourite style and a share of everything else.</summary>
/// <param name="Outfit">What she wears day to day.</param>
/// <param name="ClothLevels">The levels of the clothes she wears, added up.</param>
/// <param name="Level">Her player level, the same in every list that shows it.</param>
internal sealed record Rival(
    string Uid,
    string Name,
    IReadOnlyList<Attire> Wardrobe,
    IReadOnlyList<int> Outfit,
    int ClothLevels,
    int Level
)
{
    /// <summary>About as far as the players who meet them have come.</summary>
    private const int HighestLevel = 12;

    private const double SmallestShare = 0.15;
    private const double LargestShare = 0.85;
    private const int MostClothLevels = 9;

    public static IReadOnlyList<Rival> Generate(int seed, GameTables tables)
    {
        var chance = new Random(seed);
        var clothes = tables.Attires.Values.ToArray();
        var styles = clothes.Select(cloth => cloth.Style).Distinct().ToArray();
        return
        [
            .. RivalNames.All.Select(
                (name, index) => Create($"rival{index + 1}_local_1", name, styles[index % styles.Length], index)
            ),
        ];

        Rival Create(string uid, string name, string style, int index)
        {
            var share = double.Lerp(SmallestShare, LargestShare, chance.NextDouble());
            var wardrobe = clothes
                .Where(cloth => cloth.IsStarter || cloth.Style == style || chance.NextDouble() < share)
                .ToList();
            var favourites = wardrobe.Where(cloth => cloth.Style == style).OrderBy(_ => chance.Next());
            var basics = wardrobe.Where(cloth => cloth.IsStarter && Outfits.IsEssential(cloth.Id));
            var outfit = Outfits.Assemble(favourites.Concat(basics).Select(cloth => cloth.Id));
            var level = index * 7 % HighestLevel + 1;
            return new Rival(uid, name, wardrobe, outfit, chance.Next(MostClothLevels + 1), level);
        }
    }

    /// <summary>She wears her best piece of each part, from the clothes that the story has unlocked by then.</summary>
    public int ScoreIn(Mission mission, GameTables tables)
    {
        var scores = tables.ClothScores(mission.Id);
        var choices = Wardrobe
            .Where(cloth => cloth.UnlockedBy <= mission.Id && !mission.FixedParts.Contains(Outfits.PartOf(cloth.Id)))
            .Select(cloth => cloth.Id)
            .Where(id => scores.GetValueOrDefault(id) > 0)
            .OrderByDescending(id => scores[id]);
        var worn = Outfits.Assemble(mission.Preset.Concat(choices));
        return worn.Sum(scores.GetValueOrDefault) + ClothLevels * tables.Setting("ClothLvScoreAdd");
    }
}

internal static class RivalList
{
    /// <summary>The made-up player of that uid, with her place among them; null for anyone else.</summary>
    public static (int Index, Rival Rival)? FindByUid(this IReadOnlyList<Rival> rivals, string uid)
    {
        for (var index = 0; index < rivals.Count; index++)
            if (rivals[index].Uid == uid)
                return (index, rivals[index]);
        return null;
    }
}
