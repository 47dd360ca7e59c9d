using Dravo.Server.Accounts;
using Dravo.Server.Web;

namespace Dravo.Server.Store;

/// <summary>Limits the play time and the spending of minors; only their clients are told to call it.</summary>
internal sealed class PlayTimeService(World world)
{
    private const int CurfewStartHour = 22;
    private const int CurfewEndHour = 8;
    private const int WeekdayMinutes = 90;
    private const int WeekendMinutes = 180;

    /// <summary>Reports come every 12 minutes, so a longer gap was mostly a pause.</summary>
    private const int LongestReportSeconds = 15 * 60;

    private enum Code
    {
        Ok = 0,
        Failed = -1,
        PaymentTooLarge = SpendingRefusal.TooMuchAtOnce,
        MonthlyLimitReached = SpendingRefusal.MonthIsFull,
    }

    public WebReply Report(WebRequest request)
    {
        var uid = request.Query("uid");
        if (!IsProven(request, uid))
            return Unknown();
        return (request.Query("option"), WebRequest.Number(request.Query("token"))) switch
        {
            ("game_start" or "game_end", _) => Answer(Code.Ok),
            ("report", { } seconds) => Answer(Code.Ok, warning: Warning(AddPlayTime(uid, seconds))),
            ("check_pay", { } fen) => CheckPayment(uid, fen),
            _ => Malformed(),
        };
    }

    /// <summary>For accounts whose host counts the time itself, in seconds.</summary>
    public WebReply Warning(WebRequest request) =>
        WebReply.Json(Warning(WebRequest.Number(request.Query("gametime")) ?? 0));

    /// <summary>The client says whether she is a verified adult, but only our record of her account decides.</summary>
    public WebReply CheckPayment(WebRequest request) =>
        !IsProven(request, request.Query("uid")) ? Unknown()
        : WebRequest.Number(request.Query("amount")) is { } fen ? CheckPayment(request.Query("uid"), fen)
        : Malformed();

    /// <summary>
    /// Only the player herself, with the key of her log-in, reports her time or asks what she may pay: a stranger
    /// would stop her play, fill the records or learn her age.
    /// </summary>
    private bool IsProven(WebRequest request, string uid) =>
        world.Saves.Transact(db => new Sessions(db).Proves(request.Query("sig"), uid));

    private WebReply CheckPayment(string uid, int fen) =>
        world.Saves.Transact(db => new SpendingLimits(db).Check(uid, fen, world.Now)) is { } refusal
            ? Answer((Code)refusal.Code, refusal.Reason)
            : Answer(Code.Ok);

    /// <returns>The seconds played today.</returns>
    private int AddPlayTime(string uid, int seconds) =>
        (int)
            world.Saves.Transact(db =>
                db.Number(
                    "INSERT INTO play_time VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET seconds = seconds + $3 RETURNING seconds",
                    uid,
                    world.Now.ToString("yyyy-MM-dd"),
                    Math.Min(seconds, LongestReportSeconds)
                )
            );

    private object Warning(int secondsPlayed)
    {
        var now = world.Now;
        var weekend = now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
        var allowed = weekend ? WeekendMinutes : WeekdayMinutes;
        var played = secondsPlayed / 60;
        var curfew = now.Hour is >= CurfewStartHour or < CurfewEndHour;
        var mustStop = curfew || played >= allowed;
        return new
        {
            holiday = weekend ? 1 : 0,
            // The client acts on "canConti" only when it shows the warning, and always shows it under a curfew.
            curfew = mustStop ? 1 : 0,
            canConti = mustStop ? 0 : 1,
            currentTime = played,
            totalTime = allowed,
            toString = curfew ? $"{CurfewStartHour}点到次日{CurfewEndHour}点是休息时间，请明天再来玩吧。"
            : played >= allowed ? $"今天的{allowed}分钟游戏时间已经用完，明天见！"
            : $"今天已经玩了{played}分钟，还可以玩{allowed - played}分钟，记得休息一下哦。",
        };
    }

    private static WebReply Malformed() => Answer(Code.Failed, "请求有误");

    private static WebReply Unknown() => Answer(Code.Failed, "请先登录游戏");

    private static WebReply Answer(Code code, string msg = "", object? warning = null) =>
        WebReply.Json(
            new
            {
                code = (int)code,
                msg,
                antiaddInfo = warning,
            }
        );
}
