using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>What an occasion asks for, and from that the score of every cloth worn to it.</summary>
public sealed record Wishes(string Main, string Second, string Taboo)
{
    private const double MainShare = 0.85;
    private const double SecondShare = 0.3;

    /// <summary>How much a style counts when it is not the cloth's main one.</summary>
    private const double SideStyle = 0.6;

    /// <summary>Low enough that a whole outfit for another occasion fails, yet wearing a thing always beats not.</summary>
    private const double Unrelated = 0.08;

    private const double TabooFactor = 0.2;

    /// <summary>By level, finest first. The spread is small, so that the right plain cloth beats the wrong fine one.</summary>
    private static readonly int[] LevelPoints = [2200, 1800, 1450, 1200, 1000, 900, 800];

    public IEnumerable<string> Styles => [Main, Second, Taboo];

    public static Wishes In(Row mission) =>
        mission["_Wishes"].Split(' ') is [var main, var second, ['-', .. var taboo]]
            ? new Wishes(main, second, taboo)
            : throw mission.Source.Error("Wishes are two styles and a taboo, such as \"sporty school -gorgeous\".");

    public int Score(Cloth cloth)
    {
        if (cloth.Level < 1 || cloth.Level > LevelPoints.Length)
            throw cloth.Row.Source.Error($"\"Lv\" must be 1 to {LevelPoints.Length}.");
        return (int)Math.Round(LevelPoints[cloth.Level - 1] * Prominence(cloth.Part) * Fit(cloth));
    }

    private double Fit(Cloth cloth)
    {
        var fit = Math.Max(Unrelated, MainShare * Strength(cloth, Main) + SecondShare * Strength(cloth, Second));
        return cloth.Styles.Contains(Taboo) ? fit * TabooFactor : fit;
    }

    private static double Strength(Cloth cloth, string style) =>
        cloth.Styles.FirstOrDefault() == style ? 1
        : cloth.Styles.Contains(style) ? SideStyle
        : 0;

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
