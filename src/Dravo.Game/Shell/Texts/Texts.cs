namespace Dravo.Game.Shell;

/// <summary>The numbered texts of the "language" table, ready for a label.</summary>
public static class Texts
{
    public static string Of(int id) => LanguageHelper.InStance.FindLanguage(id) ?? "";

    [Kept(KeptFor.Toolbox)]
    public static string Format(int id, params object?[] values) => string.Format(Of(id), values);
}
