using Dravo.Content.Art;
using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>What an occasion asks for, and from that what every cloth worn to it earns or costs.</summary>
/// <param name="Strictness">The share of its cost that a cloth which is out of place, but not taboo, is charged.</param>
public sealed record Wishes(string Main, string Second, string Taboo, double Strictness)
{
    private const double MainShare = 0.85;
    private const double SecondShare = 0.3;

    /// <summary>How much a style counts when it is not the cloth's main one.</summary>
    private const double SideStyle = 0.6;

    /// <summary>What is left to a cloth that has the right style along with a wrong one.</summary>
    private const double Jarring = 0.5;

    /// <summary>Any ordinary hair and shoes beat none.</summary>
    private const double BareMinimum = 0.08;

    /// <summary>Costs ignore the level: a cheap mistake shows as much as a dear one.</summary>
    private const int OutOfPlaceCost = 650;

    private const int TabooCost = 1000;

    /// <summary>On the first map she owns little and is still learning.</summary>
    private const double BeginnersStrictness = 0.25;

    /// <summary>By level, finest first. The spread is small, so that the right plain cloth beats the wrong fine one.</summary>
    private static readonly int[] LevelPoints = [2200, 1800, 1450, 1200, 1000, 900, 800];

    /// <summary>Styles that look like fancy dress wherever nobody asked for them.</summary>
    private static readonly string[] LoudStyles = ["classic", "cozy", "gorgeous", "heroic", "magic", "stage", "warm"];

    public IEnumerable<string> Styles => [Main, Second, Taboo];

    public static Wishes In(Row mission) =>
        mission["_Wishes"].Split(' ') is [var main, var second, ['-', .. var taboo]]
            ? new Wishes(main, second, taboo, mission.Int("Map") == 1 ? BeginnersStrictness : 1)
            : throw mission.Source.Error("Wishes are two styles and a taboo, such as \"sporty school -gorgeous\".");

    public int Score(Cloth cloth)
    {
        if (cloth.Level < 1 || cloth.Level > LevelPoints.Length)
            throw cloth.Row.Source.Error($"\"Lv\" must be 1 to {LevelPoints.Length}.");
        var cost = Cost(cloth);
        return (int)
            Math.Round(
                cost > 0
                    ? -cost * Exposure(cloth.Part)
                    : LevelPoints[cloth.Level - 1] * Prominence(cloth.Part) * Fit(cloth)
            );
    }

    private double Cost(Cloth cloth)
    {
        if (Strength(cloth, Taboo) > Strength(cloth, Main))
            return TabooCost * Strength(cloth, Taboo);
        var isTolerated =
            cloth.Styles.Contains(Main)
            || !IsFancyDress(cloth) && (cloth.Styles.Contains(Second) || IsNeverNoticed(cloth));
        return isTolerated ? 0 : OutOfPlaceCost * Strictness;
    }

    /// <summary>An extra must have the main style to earn anything, so that piling things on gains nothing.</summary>
    private double Fit(Cloth cloth)
    {
        var fit = MainShare * Strength(cloth, Main) + SecondShare * Strength(cloth, Second);
        var jars = IsFancyDress(cloth) || cloth.Styles.Contains(Taboo);
        if (cloth.Part is Part.Hair or Part.Dress or Part.Top or Part.Bottom or Part.Shoes)
            return Math.Max(BareMinimum, jars ? fit * Jarring : fit);
        return cloth.Styles.Contains(Main) && !jars ? fit : 0;
    }

    private bool IsFancyDress(Cloth cloth) =>
        cloth.Styles is [var style, ..] && LoudStyles.Contains(style) && style != Main && style != Second;

    private static bool IsNeverNoticed(Cloth cloth) => cloth.Part is Part.Hair or Part.Shoes or Part.Socks;

    private static double Strength(Cloth cloth, string style) =>
        cloth.Styles.FirstOrDefault() == style ? 1
        : cloth.Styles.Contains(style) ? SideStyle
        : 0;

    /// <summary>The wrong coat hides the dress under it, and spoils as much as the wrong dress.</summary>
    private static double Exposure(Part part) => Prominence(part == Part.Coat ? Part.Dress : part);

    /// <summary>A dress counts as much as the top and the bottom that it replaces.</summary>
    private static double Prominence(Part part) =>
        part switch
        {
            Part.Dress => 10,
            Part.Top or Part.Bottom => 5,
            Part.Hair or Part.Coat => 3,
            Part.Shoes => 2.5,
            Part.Socks or Part.Head => 1.5,
            _ => 1,
        };
}
