using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Social;

internal sealed class GetPrizes : Command<CSAskPrize>
{
    protected override object Run(Call call, CSAskPrize request)
    {
        var newestHeld = request.flag;
        var waiting = call.Player.Mail.Where(letter => letter.HasPrizeWaiting && letter.Number > newestHeld);
        return new { prizes = waiting.Take(Letter.MostListed).Select(Describe) };
    }

    private static object Describe(Letter letter) =>
        new
        {
            flag = letter.Number,
            origin = (int)PrizeOrigin.FreeText,
            desc = "",
            time = letter.SentText,
            title = letter.Title,
            content = letter.Text,
            item = Reward.Pack(letter.Prize),
        };
}

internal sealed class ClaimPrize : Command<CSAskGetPrize, SCRetGetPrize>
{
    protected override SCRetGetPrize Answer(Call call, CSAskGetPrize request)
    {
        var flag = request.flag;
        var letter = call.Player.Mail.Find(letter => letter.Number == flag);
        Refusal.Unless(letter is { HasPrizeWaiting: true }, Notice.ENotice_PrizeCenter_CantFindPrize);
        letter.Claimed = true;
        call.Purse.Grant(letter.Prize);
        return new SCRetGetPrize { flag = flag, items = Reward.Items(letter.Prize) };
    }
}
