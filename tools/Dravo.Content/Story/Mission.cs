using Dravo.Content.Art;
using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>A row of "mission" that is played, which is every row but the opening story's.</summary>
public sealed class Mission(Row row, IReadOnlyDictionary<int, Cloth> catalogue)
{
    private static readonly Grade[] PrizeGrades = [Grade.C, Grade.A, Grade.S];

    public Row Row => row;
    public int Id { get; } = row.Id;
    public int Map { get; } = row.Int("Map");
    public Wishes Wishes { get; } = Wishes.In(row);
    public IReadOnlyList<Part> Disabled { get; } = [.. row.Ints("Disable").Select(part => (Part)part)];

    /// <summary>What she is made to wear, whether she owns it or not.</summary>
    public IReadOnlyList<Cloth> Presets { get; } =
    [
        .. row.Ints("Prefix")
            .Select(id => catalogue.GetValueOrDefault(id) ?? throw row.Source.Error($"There is no cloth {id}.")),
    ];

    /// <summary>The three previewed prizes, each given the first time that its grade is reached.</summary>
    public IEnumerable<(Grade Grade, Prize Prize)> Prizes => PrizeGrades.Select((grade, i) => (grade, Preview(i + 1)));

    public int Score(IEnumerable<Cloth> outfit) => Math.Max(0, outfit.Sum(Wishes.Score));

    public Grade BestGrade(IEnumerable<Cloth> wardrobe) => Grades.Of(Score(BestOutfit(wardrobe)));

    public IReadOnlyList<Cloth> BestOutfit(IEnumerable<Cloth> wardrobe)
    {
        var best = wardrobe
            .Where(cloth => !Disabled.Contains(cloth.Part) && Wishes.Score(cloth) > 0)
            .Concat(Presets)
            .GroupBy(cloth => cloth.Part, (_, clothes) => clothes.MaxBy(Wishes.Score)!)
            .ToList();
        List<Cloth> inDress = [.. best.Where(cloth => cloth.Part is not (Part.Top or Part.Bottom))];
        List<Cloth> inSeparates = [.. best.Where(cloth => cloth.Part != Part.Dress)];
        return Score(inDress) >= Score(inSeparates) ? inDress : inSeparates;
    }

    private Prize Preview(int slot) =>
        new((PrizeKind)row.Int($"PrizeType{slot}"), row.Int($"PrizeID{slot}"), row.Int($"PrizeCount{slot}"));
}
