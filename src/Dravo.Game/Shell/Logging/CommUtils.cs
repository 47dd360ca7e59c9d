/*
 * Builds a text table of a header line and one line for each property name that CommHelper
 * returns.
 */
namespace Dravo.Game.Shell;

public static class CommUtils
{
    /// <summary>A record's properties as a table, for the log.</summary>
    [Kept(KeptFor.Toolbox)]
    public static string var_dump(object record) =>
        Line("Name", "Value")
        + string.Concat(
            CommHelper.GetProperties(record).Select(name => Line(name, CommHelper.GetPropertyValue(record, name)))
        );

    /// <summary>
    /// Names are padded to 18 characters but not cut, so a longer one pushes its value to the
    /// right.
    /// </summary>
    private static string Line(string name, object? value) => $"{name, -18} {value}{Environment.NewLine}";
}
