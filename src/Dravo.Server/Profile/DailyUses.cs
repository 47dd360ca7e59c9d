namespace Dravo.Server.Profile;

/// <summary>Something she may do so many times a day: the day she last did it, and how often that day.</summary>
internal interface IDailyUses
{
    DateOnly Day { get; set; }
    int Used { get; set; }
}

internal static class DailyUses
{
    public static int Left(this IDailyUses uses, int aDay, DateOnly today) =>
        uses.Day == today ? Left(aDay, uses.Used) : aDay;

    /// <summary>For uses counted in the day's record, which starts fresh each day.</summary>
    public static int Left(int aDay, int usedToday) => Math.Max(aDay - usedToday, 0);

    /// <summary>Counts one more use today, the first of the day if she has not done it yet today.</summary>
    public static void Spend(this IDailyUses uses, DateOnly today) =>
        (uses.Day, uses.Used) = (today, uses.Day == today ? uses.Used + 1 : 1);
}
