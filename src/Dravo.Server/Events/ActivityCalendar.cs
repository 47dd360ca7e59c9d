using System.Collections.Concurrent;
using System.Globalization;

namespace Dravo.Server.Events;

public enum ActivityKind
{
    GroupBuy = 1,
    Valentine = 3,
    SpringFestival = 4,
    MakingBonus = 6,
    OnlineGift = 7,
    Aries = 8,

    /// <summary>Its flag is the share of the price to pay, in tenths.</summary>
    ClothDiscount = 10,
}

internal sealed record Activity(ActivityKind Kind, DateTimeOffset Start, DateTimeOffset End, string Flag = "");

/// <summary>
/// Which activities run when: a new group buy every Monday, online gifts every day, a sale in the middle of each month,
/// the making bonus on the days of the week that its table names, and the festivals in their seasons: Valentine's
/// fortnight, the spring festival from the week before the lunar new year until the lantern festival, and the Aries
/// exchange under the sign of Aries.
/// </summary>
public sealed class ActivityCalendar
{
    private const int FirstSaleDay = 15;
    private const int SaleDays = 3;
    private const string SaleTenths = "8";
    private const int DaysBeforeNewYear = 7;
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>Days from the new year's day to the lantern festival, at which the festival ends.</summary>
    private const int LanternFestival = 14;

    private static readonly ChineseLunisolarCalendar Lunar = new();

    /// <summary>Valentine's Day is the 14th; the event opens a week before it and closes a week after.</summary>
    private static readonly (int Month, int Day, int Days) Valentine = (2, 7, 15);

    private static readonly (int Month, int Day, int Days) Aries = (3, 21, 30);

    private readonly ConcurrentDictionary<ActivityKind, Activity?> overrides = new();

    /// <summary>
    /// Runs the festivals and the making bonus all year, each for the week from the day it is asked, so that a developer
    /// can play them.
    /// </summary>
    public bool Festive { get; init; }

    /// <summary>Runs an activity until the given time, in place of its regular dates.</summary>
    public void Run(ActivityKind kind, DateTimeOffset until, string flag = "") =>
        overrides[kind] = new Activity(kind, DateTimeOffset.UnixEpoch.AddDays(1), until, flag);

    /// <summary>Takes an activity off the calendar.</summary>
    public void Stop(ActivityKind kind) => overrides[kind] = null;

    internal IEnumerable<Activity> Running(DateTimeOffset now, GameTables tables) =>
        Enum.GetValues<ActivityKind>().Select(kind => Find(kind, now, tables)).OfType<Activity>();

    internal Activity? Find(ActivityKind kind, DateTimeOffset now, GameTables tables)
    {
        var activity = overrides.TryGetValue(kind, out var chosen) ? chosen : Regular(kind, now, tables);
        return activity is not null && activity.Start <= now && now < activity.End ? activity : null;
    }

    private Activity? Regular(ActivityKind kind, DateTimeOffset now, GameTables tables)
    {
        var midnight = now - now.TimeOfDay;
        var monday = midnight.AddDays(-((int)now.DayOfWeek + 6) % 7);
        var saleStart = midnight.AddDays(FirstSaleDay - now.Day);
        return kind switch
        {
            ActivityKind.GroupBuy => new Activity(kind, monday, monday.AddDays(7)),
            ActivityKind.OnlineGift => new Activity(kind, midnight, midnight.AddDays(1)),
            ActivityKind.ClothDiscount => new Activity(kind, saleStart, saleStart.AddDays(SaleDays), SaleTenths),
            ActivityKind.Valentine or ActivityKind.SpringFestival or ActivityKind.Aries when Festive => new Activity(
                kind,
                midnight,
                midnight.AddDays(7)
            ),
            ActivityKind.MakingBonus when Festive => new Activity(
                kind,
                midnight,
                midnight.AddDays(7),
                Flag(tables.MakingBonus.Values.DefaultIfEmpty().Max())
            ),
            ActivityKind.MakingBonus => MakingDays(midnight, tables.MakingBonus),
            ActivityKind.Valentine => Season(kind, now, Valentine),
            ActivityKind.Aries => Season(kind, now, Aries),
            ActivityKind.SpringFestival => SpringFestival(now),
            _ => null,
        };
    }

    /// <summary>The run of listed days that today belongs to, a week at most, with today's bonus.</summary>
    private static Activity? MakingDays(DateTimeOffset midnight, IReadOnlyDictionary<int, int> bonuses)
    {
        if (!bonuses.TryGetValue(WeekDay(midnight), out var bonus))
            return null;
        var (start, end) = (midnight, midnight.AddDays(1));
        while (end - start < Week && bonuses.ContainsKey(WeekDay(start.AddDays(-1))))
            start = start.AddDays(-1);
        while (end - start < Week && bonuses.ContainsKey(WeekDay(end)))
            end = end.AddDays(1);
        return new Activity(ActivityKind.MakingBonus, start, end, Flag(bonus));
    }

    /// <summary>1 for Monday to 7 for Sunday.</summary>
    private static int WeekDay(DateTimeOffset day) => ((int)day.DayOfWeek + 6) % 7 + 1;

    private static string Flag(int points) => points.ToString(CultureInfo.InvariantCulture);

    /// <summary>This year's run of a festival on fixed dates.</summary>
    private static Activity Season(ActivityKind kind, DateTimeOffset now, (int Month, int Day, int Days) season)
    {
        var start = new DateTimeOffset(now.Year, season.Month, season.Day, 0, 0, 0, now.Offset);
        return new Activity(kind, start, start.AddDays(season.Days));
    }

    /// <summary>This year's spring festival, which always begins and ends within the same calendar year.</summary>
    private static Activity SpringFestival(DateTimeOffset now)
    {
        var newYear = Lunar.ToDateTime(Lunar.GetYear(new DateTime(now.Year, 6, 1)), 1, 1, 0, 0, 0, 0);
        var start = new DateTimeOffset(newYear.AddDays(-DaysBeforeNewYear), now.Offset);
        return new Activity(
            ActivityKind.SpringFestival,
            start,
            new DateTimeOffset(newYear.AddDays(LanternFestival), now.Offset)
        );
    }
}
