namespace Dravo.Server;

/// <summary>
/// A feature's free uses a day. The uses are counted in the day's record, which starts fresh each day, so no feature
/// keeps a date of its own for them.
/// </summary>
internal static class FreeUses
{
    public static int Left(int free, int used) => Math.Max(0, free - used);
}
