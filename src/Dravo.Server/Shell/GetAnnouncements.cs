/*
 * Returns a fixed list of announcements, the same for every caller, open to those who have not
 * logged in.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Shell;

internal sealed class GetAnnouncements : Command<CSAskAnnouncement, SCRetAnnouncement>
{
    public override Access Access => Access.Anyone;

    private const string TitleColour = "[C2456F]";

    /// <summary>
    /// The gem reward, shop hours and sale days are plain text here, so a change to those rules
    /// needs a change to these sentences too.
    /// </summary>
    private static readonly (string Title, string Text)[] Announcements =
    [
        (
            "【欢迎来到多拉沃王国】",
            "衣橱的门已经打开啦！从晨露小镇出发，去海岸、森林、古城和雪国，为每一次相遇挑一身最合适的衣服吧。\n"
        ),
        (
            "【搭配小窍门】",
            "出发前仔细听听大家的话，提示就藏在对话里。衣服合场合才最要紧，再添几件饰品，评分更高哦。\n"
        ),
        (
            "【每日好礼】",
            "体力会随时间慢慢恢复；每天第一次拍照分享可得5颗宝石。限时商店每4小时上新，每月15日至17日全场服装8折。\n"
        ),
        ("【关于充值】", "游戏中的支付都是模拟的，不会产生任何真实费用。祝你玩得开心，也别忘了让眼睛歇一歇～"),
    ];

    /// <summary>
    /// Wraps each title in a colour tag that "[-]" closes; the text goes out as it stands.
    /// </summary>
    protected override SCRetAnnouncement Answer(Call call, CSAskAnnouncement request) =>
        new()
        {
            ctx =
            [
                .. Announcements.Select(item => new LadiesAnnouncement
                {
                    title = $"{TitleColour}{item.Title}[-]",
                    ctx = item.Text,
                }),
            ],
        };
}
