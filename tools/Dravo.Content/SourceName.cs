namespace Dravo.Content;

/// <summary>What the name of a source file says.</summary>
internal static class SourceName
{
    /// <summary>"attire" of "attire.school.csv".</summary>
    public static string BeforeFirstDot(string file) => Path.GetFileName(file).Split('.')[0];

    /// <summary>7001 of "7001-sky-tea.svg".</summary>
    public static int Number(string file) =>
        int.TryParse(BeforeFirstDot(file).Split('-')[0], out var number)
            ? number
            : throw new SourceLine(file).Error("The file's name must be a number, a dash and a few words.");
}
