using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <summary>The two sign-in calendars of one player.</summary>
public sealed class SignInRecord
{
    /// <summary>The first day of her seven-day cycle; null until she is first offered it.</summary>
    public DateOnly? WeekStart { get; set; }

    /// <summary>Bit n is set when day n of the cycle, from 0, is signed.</summary>
    public int WeekSigned { get; set; }

    /// <summary>The first day of the month that <see cref="MonthSigned"/> belongs to.</summary>
    public DateOnly Month { get; set; }

    /// <summary>Bit n is set when day n of the month is signed.</summary>
    public int MonthSigned { get; set; }
}

/// <summary>Seven days of gold and gems, one a calendar day from the day she is first offered them.</summary>
internal static class WeekSignIn
{
    public const int Days = 7;
    public const int NothingToSign = -1;

    public static readonly Reward[] Prizes =
    [
        Reward.Gold(1000),
        Reward.Gems(10),
        Reward.Gold(2000),
        Reward.Gems(20),
        Reward.Gold(3000),
        Reward.Gems(30),
        Reward.Gems(50),
    ];

    /// <summary>Whether the seven-day panel is still offered.</summary>
    public static bool IsOffered(SignInRecord record, DateOnly today) =>
        record.WeekStart is null || DayOf(record, today) < Days;

    /// <summary>Today's day of the cycle while it is not signed, else <see cref="NothingToSign"/>.</summary>
    public static int Today(SignInRecord record, DateOnly today)
    {
        var day = DayOf(record, today);
        return day is >= 0 and < Days && (record.WeekSigned & 1 << day) == 0 ? day : NothingToSign;
    }

    private static int DayOf(SignInRecord record, DateOnly today) =>
        record.WeekStart is { } start ? today.DayNumber - start.DayNumber : 0;
}

internal sealed class GetWeekSignIn : Command<CSAskDailyAttendInfo, SCRetDailyAttendInfo>
{
    protected override SCRetDailyAttendInfo Answer(Call call, CSAskDailyAttendInfo request)
    {
        var record = call.Player.SignIn;
        record.WeekStart ??= call.Today;
        return new SCRetDailyAttendInfo
        {
            sign = WeekSignIn.Today(record, call.Today),
            flag = record.WeekSigned,
            prizes =
            [
                .. WeekSignIn.Prizes.Select(
                    (prize, day) =>
                        new DailyAttendPrize
                        {
                            days = day,
                            type = (int)prize.Kind,
                            num = prize.Count,
                        }
                ),
            ],
        };
    }
}

internal sealed class SignWeek : Command<CSAskSignDailyAttend, SCRetSignDailyAttend>
{
    protected override SCRetSignDailyAttend Answer(Call call, CSAskSignDailyAttend request)
    {
        var record = call.Player.SignIn;
        var day = WeekSignIn.Today(record, call.Today);
        Refusal.If(
            record.WeekStart is null || day == WeekSignIn.NothingToSign,
            Notice.ENotice_DailyAttend_HasSignToday
        );
        record.WeekSigned |= 1 << day;
        var prize = WeekSignIn.Prizes[day];
        call.Purse.Grant(prize);
        return new SCRetSignDailyAttend { type = (int)prize.Kind, num = prize.Count };
    }
}
