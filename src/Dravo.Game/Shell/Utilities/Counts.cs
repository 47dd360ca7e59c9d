namespace Dravo.Game.Shell;

/// <summary>The one way that every screen writes a count: a star between what and how many, as in 星星*10.</summary>
public static class Counts
{
    public const string Sign = "*";

    public static string Of(string what, int count) => $"{what}{Sign}{count}";

    /// <summary>A count beside a picture of what is counted.</summary>
    public static string Times(int count) => $"{Sign}{count}";
}
