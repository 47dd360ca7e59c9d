using Dravo.Server.Contests;
using Dravo.Server.Events;
using Dravo.Server.Net;

namespace Dravo.Server.Social;

/// <summary>The hub's poll: new messages, and whatever else changes without the player's doing.</summary>
internal sealed class PollHub : Command<CSAskTidings>
{
    protected override object Run(Call call, CSAskTidings request)
    {
        var newestHeld = request.status;
        DisplayContest.SettlePrizes(call);
        ThemeContest.SettlePrizes(call);
        BeautyContest.TellPlaces(call);
        HeartArena.TellLastWeek(call);
        return new
        {
            tidings = call
                .Player.Mail.Where(letter => letter.Number > newestHeld)
                .TakeLast(Letter.MostListed)
                .Select(Describe),
            activities = call
                .World.Options.Calendar.Running(call.Now, call.Tables)
                .Select(activity => Describe(activity, call.Now)),
            heartinfo = new { ctx = HeartArena.Ticket(call) },
            power = call.Player.Power,
            tag = call.Orders.WaitingTag(call.Caller),
        };
    }

    private static object Describe(Letter letter) =>
        new
        {
            indx = letter.Number,
            type = (int)letter.Kind,
            param = letter.Arguments,
            time = letter.SentText,
            title = letter.Title,
            content = letter.Text,
        };

    private static object Describe(Activity activity, DateTimeOffset now)
    {
        return new
        {
            id = (int)activity.Kind,
            start = LocalText(activity.Start),
            end = LocalText(activity.End),
            flag = activity.Flag,
        };

        string LocalText(DateTimeOffset time) => time.ToOffset(now.Offset).ToString("yyyy-MM-dd HH:mm:ss");
    }
}
