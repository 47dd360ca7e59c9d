namespace Dravo.Server;

/// <summary>Something she may do so many times a day: the day she last did it, and how often that day.</summary>
internal interface IDailyUses
{
    DateOnly Day { get; set; }
    int Used { get; set; }
}

internal static class DailyUses
{
    public static int Left(this IDailyUses uses, int aDay, DateOnly today) =>
        uses.Day == today ? Math.Max(aDay - uses.Used, 0) : aDay;

    /// <summary>Counts one more use today, the first of the day if she has not done it yet today.</summary>
    public static void Spend(this IDailyUses uses, DateOnly today) =>
        (uses.Day, uses.Used) = (today, uses.Day == today ? uses.Used + 1 : 1);
}
