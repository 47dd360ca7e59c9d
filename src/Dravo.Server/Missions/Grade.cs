namespace Dravo.Server.Missions;

/// <summary>Each grade's value is the lowest score that earns it.</summary>
internal enum Grade
{
    F = 0,
    C = 4700,
    B = 10900,
    A = 15600,
    S = 20300,
    SS = 30001,
    SSS = 40001,
}

internal static class Grades
{
    /// <summary>The result window has five digits.</summary>
    public const int HighestScore = 99999;

    public static bool Reaches(this int score, Grade grade) => score >= (int)grade;
}
