using System.Collections.Concurrent;

namespace Dravo.Server;

public enum ActivityKind
{
    GroupBuy = 1,
    Valentine = 3,
    SpringFestival = 4,
    MakingBonus = 6,
    OnlineGift = 7,

    /// <summary>Its flag is the share of the price to pay, in tenths.</summary>
    ClothDiscount = 10,
}

internal sealed record Activity(ActivityKind Kind, DateTimeOffset Start, DateTimeOffset End, string Flag = "");

/// <summary>
/// Which activities run when: a new group buy every Monday, online gifts every day, and a sale in the middle of each month.
/// </summary>
public sealed class ActivityCalendar
{
    private const int FirstSaleDay = 15;
    private const int SaleDays = 3;
    private const string SaleTenths = "8";

    private readonly ConcurrentDictionary<ActivityKind, Activity?> overrides = new();

    /// <summary>Runs an activity until the given time, in place of its regular dates.</summary>
    public void Run(ActivityKind kind, DateTimeOffset until, string flag = "") =>
        overrides[kind] = new Activity(kind, DateTimeOffset.UnixEpoch.AddDays(1), until, flag);

    /// <summary>Takes an activity off the calendar.</summary>
    public void Stop(ActivityKind kind) => overrides[kind] = null;

    internal IEnumerable<Activity> Running(DateTimeOffset now) =>
        Enum.GetValues<ActivityKind>().Select(kind => Find(kind, now)).OfType<Activity>();

    internal Activity? Find(ActivityKind kind, DateTimeOffset now)
    {
        var activity = overrides.TryGetValue(kind, out var chosen) ? chosen : Regular(kind, now);
        return activity is not null && activity.Start <= now && now < activity.End ? activity : null;
    }

    private static Activity? Regular(ActivityKind kind, DateTimeOffset now)
    {
        var midnight = now - now.TimeOfDay;
        var monday = midnight.AddDays(-((int)now.DayOfWeek + 6) % 7);
        var saleStart = midnight.AddDays(FirstSaleDay - now.Day);
        return kind switch
        {
            ActivityKind.GroupBuy => new Activity(kind, monday, monday.AddDays(7)),
            ActivityKind.OnlineGift => new Activity(kind, midnight, midnight.AddDays(1)),
            ActivityKind.ClothDiscount => new Activity(kind, saleStart, saleStart.AddDays(SaleDays), SaleTenths),
            _ => null,
        };
    }
}
