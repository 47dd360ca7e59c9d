/*
 * Runs the monthly sign-in calendar. PrizeOf works out a day's prize from its number, and the
 * signed days are bits of one integer in the player's record. The three commands fetch that record
 * through MonthSignIn.Current, which clears it when the month has changed, before they read or set
 * a bit. SignMonth takes today's prize, and ResignMonth sells a missed cloth day.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;
using Dravo.Server.Store;

namespace Dravo.Server.Events;

/// <summary>A calendar of the month with a prize a day. A missed day whose prize is a cloth may be signed later for gems.</summary>
internal static class MonthSignIn
{
    public const int ResignGems = 20;

    /// <summary>The clothes of the weeks' ends, by day.</summary>
    private static readonly Dictionary<int, int> ClothDays = new()
    {
        [7] = 9003,
        [14] = 8006,
        [21] = 11003,
        [28] = 4004,
    };

    public static bool IsClothDay(int day) => ClothDays.ContainsKey(day);

    /// <summary>
    /// The order of the cases matters, as the first match wins: day 14 is a cloth though it is
    /// even, day 10 gives stars and not gems, day 4 gives 5 gems, and day 3 gives 800 + 3 * 20 =
    /// 860 gold.
    /// </summary>
    public static Reward PrizeOf(int day) =>
        ClothDays.TryGetValue(day, out var cloth) ? Reward.Cloth(cloth)
        : day % 5 == 0 ? Reward.Material(Purse.StarMaterial, 3)
        : day % 2 == 0 ? Reward.Gems(5)
        : Reward.Gold(800 + day * 20);

    /// <summary>The record of this month, which a new month starts empty.</summary>
    public static SignInRecord Current(Call call)
    {
        var record = call.Player.SignIn;
        var month = new DateOnly(call.Today.Year, call.Today.Month, 1);
        // Without this reset, last month's bits would make the same days of this month look
        // signed. It writes to the save even when the calendar is only being viewed.
        if (record.Month != month)
            (record.Month, record.MonthSigned) = (month, 0);
        return record;
    }

    /// <summary>
    /// Day n is bit n, so day 3 tests the value 8 and bit 0 stays unused. Day 31 is the sign bit
    /// and makes the number negative, so the test must be for nonzero, not for above zero.
    /// </summary>
    public static bool IsSigned(SignInRecord record, int day) => (record.MonthSigned & 1 << day) != 0;

    /// <summary>Her first day of this month: a day before she began is neither offered nor missed.</summary>
    public static int FirstDay(Call call) =>
        call.Player.Began is { } began && began.Year == call.Today.Year && began.Month == call.Today.Month
            ? began.Day
            : 1;
}

internal sealed class GetMonthSignIn : Command<CSAskMonthlyContent, SCRetMonthlyContent>
{
    protected override SCRetMonthlyContent Answer(Call call, CSAskMonthlyContent request)
    {
        var record = MonthSignIn.Current(call);
        // Both ends are included: a player who began on the 10th of a 30-day month gets days 10 to
        // 30, which is 21 entries.
        var (first, last) = (MonthSignIn.FirstDay(call), DateTime.DaysInMonth(call.Today.Year, call.Today.Month));
        return new SCRetMonthlyContent
        {
            days = call.Today.Day,
            flag = record.MonthSigned,
            ctx =
            [
                .. Enumerable
                    .Range(first, last - first + 1)
                    .Select(day =>
                    {
                        var prize = MonthSignIn.PrizeOf(day);
                        // The client's param holds the id for kinds that have one, with the count
                        // in param1. For the others param is the count, so day 3 sends 860 and 0.
                        var hasId = Reward.HasId(prize.Kind);
                        return new LadiesMonthlyAttendCtx
                        {
                            days = day,
                            ptype = (int)prize.Kind,
                            param = hasId ? prize.Id : prize.Count,
                            param1 = hasId ? prize.Count : 0,
                            recost = MonthSignIn.ResignGems,
                        };
                    }),
            ],
        };
    }
}

internal sealed class SignMonth : Command<CSAskMonthlyAttend, SCRetMontylyAttend>
{
    protected override SCRetMontylyAttend Answer(Call call, CSAskMonthlyAttend request)
    {
        var record = MonthSignIn.Current(call);
        var day = request.days;
        Refusal.Unless(day == call.Today.Day, Notice.ENotice_Monthly_InvalidAttendDay);
        Refusal.If(MonthSignIn.IsSigned(record, day), Notice.ENotice_Monthly_HasAttend);
        record.MonthSigned |= 1 << day;

        var prize = MonthSignIn.PrizeOf(day);
        // A level below zero is read as level 0, so that the lookup below has a row to find.
        var level = Math.Max(0, Vip.LevelOf(call.Player, call.Tables));
        var vipGems = call.Tables.VipLevels[level].SignInGems;
        call.Purse.Grant(prize);
        if (vipGems > 0)
            call.Purse.Grant(Reward.Gems(vipGems));
        return new SCRetMontylyAttend
        {
            day = day,
            item = prize.Item,
            vipgem = vipGems,
        };
    }
}

/// <summary>
/// Gives only the day's own prize; the VIP gems of SignMonth are not added here.
/// </summary>
internal sealed class ResignMonth : Command<CSAskMonthlyReAttend, SCRetMonthlyReAttend>
{
    protected override SCRetMonthlyReAttend Answer(Call call, CSAskMonthlyReAttend request)
    {
        var record = MonthSignIn.Current(call);
        var day = request.day;
        // Today is excluded because SignMonth handles it. The range is checked before the bit
        // because an int shift wraps at 32, so day 35 would test day 3's bit.
        Refusal.Unless(day >= MonthSignIn.FirstDay(call) && day < call.Today.Day, Notice.ENotice_Monthly_InvalidDays);
        Refusal.If(MonthSignIn.IsSigned(record, day), Notice.ENotice_Monthly_HasAttend);
        Refusal.Unless(MonthSignIn.IsClothDay(day), Notice.ENotice_Monthly_InvalidAttendDay);
        // Payment comes before the day is marked, so a refusal here leaves it unsigned.
        call.Purse.Pay(Price.Gems(MonthSignIn.ResignGems));
        record.MonthSigned |= 1 << day;

        var prize = MonthSignIn.PrizeOf(day);
        call.Purse.Grant(prize);
        return new SCRetMonthlyReAttend
        {
            day = day,
            item = prize.Item,
            cost = MonthSignIn.ResignGems,
        };
    }
}
