namespace Dravo.Content.Story;

/// <summary>A mission's grades, numbered as in the "catquote" table.</summary>
public enum Grade
{
    None,
    F,
    C,
    B,
    A,
    S,
    SS,
    SSS,
}

public static class Grades
{
    public const Grade Pass = Grade.C;

    /// <summary>The game's counter has five digits.</summary>
    public const int HighestScore = 99_999;

    public static Grade Of(int score) =>
        score switch
        {
            < 4700 => Grade.F,
            < 10_900 => Grade.C,
            < 15_600 => Grade.B,
            < 20_300 => Grade.A,
            < 30_001 => Grade.S,
            < 40_001 => Grade.SS,
            _ => Grade.SSS,
        };
}
