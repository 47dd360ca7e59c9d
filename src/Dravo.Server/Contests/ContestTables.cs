namespace Dravo.Server;

internal sealed partial class GameTables
{
    /// <summary>The texts of the beauty contest's themes, one for each day of the week from Monday.</summary>
    private const int FirstBeautyTheme = 51700;

    /// <summary>What the display contest gives for an outfit: the marks of its clothes, added up.</summary>
    public int DisplayScoreOf(IEnumerable<int> clothes)
    {
        var marks = Cached(
            "attire-marks",
            () => Rows("attire", row => (Id: row.Int("ID"), Mark: row.Int("CMark"))).ToDictionary()
        );
        return clothes.Sum(marks.GetValueOrDefault);
    }

    /// <summary>The clothes of grade S, the best there is.</summary>
    public IReadOnlyList<int> BestGradeClothes =>
        Cached("attire-best", () => Rows("attire", row => (Id: row.Int("ID"), Grade: row.Int("Lv"))))
            .Where(cloth => cloth.Grade == 1)
            .Select(cloth => cloth.Id)
            .ToList();

    public string BeautyThemeOn(DateOnly day) => Text(FirstBeautyTheme + ((int)day.DayOfWeek + 6) % 7);
}
