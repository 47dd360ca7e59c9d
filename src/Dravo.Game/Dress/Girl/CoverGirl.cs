/*
 * Dresses a girl in one of a few fixed suits while her anchor is still inactive, and activates it
 * once the load of each item has ended, even if some failed. Blinking starts as soon as the figure
 * exists.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

/// <summary>The girl of the title screen, in another suit each day. She steps out only when she is fully dressed.</summary>
public sealed class CoverGirl : Component
{
    private static readonly IReadOnlyList<int[]> Suits =
    [
        [1148, 7099, 5094, 6108, 8064, 9001, 11001],
        [1150, 7101, 6110, 8004, 9002, 10038, 11003],
        [1006, 7009, 6006, 8005, 11004, 12001],
        [1007, 7012, 6007, 8006, 13002, 14001],
    ];

    public SceneObject Anchor { get; set; } = null!;
    public float Scale { get; set; }

    private Figure? figure;

    /// <summary>
    /// Day 6 of the year gives 6 % 4 = 2, the third suit.
    /// </summary>
    protected override void OnStart() => StartTask(Dress(Suits[App.Clock.LocalNow.DayOfYear % Suits.Count]));

    protected override void OnFrame() => figure?.Face?.Blink();

    private IEnumerable<Wait> Dress(int[] suit)
    {
        while (GameData.GetInit().m_Offset_File is null)
            yield return Wait.Frame;
        figure = new Figure(new FigurePlacer(Anchor, Scale));
        figure.Build();
        figure.Face?.Show(default);
        // ToList starts the loads together; without it each would start only after the one before
        // had ended.
        foreach (var load in suit.Select(cloth => StartTask(ClothingLoad.Steps(cloth, figure.Wear))).ToList())
            yield return load;
        figure.ShowDefaults();
        Anchor.Active = true;
    }
}
