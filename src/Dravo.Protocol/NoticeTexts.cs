/*
 * Turns a result code into the Chinese sentence that a player reads. One switch expression holds
 * the whole table and keeps no state. Codes may share a sentence, as the two for missing materials
 * do, so a text does not always lead back to one code; only the fallback prints the number.
 */
using static Dravo.Protocol.Notice;

namespace Dravo.Protocol;

public static class NoticeTexts
{
    /// <summary>
    /// A reply's result is an int, and casting it to Notice succeeds even for a value that has no
    /// name; without the last arm such a code would throw. If 1234 has no arm, it reads "数据异常！
    /// 1234". ENotice_None has no arm either, so ask only about a failure. The range arm compares
    /// numbers, both ends included: a new code numbered inside it takes its text unless an earlier
    /// arm names it.
    /// </summary>
    public static string Of(Notice code) =>
        code switch
        {
            ENotice_Failed => "操作失败",
            ENotice_Activities_NotAtTime => "活动时间未到",
            ENotice_OnlineGoods_RandomShopFaild => "其他玩家还没有开店哦～",
            ENotice_InviteCode_UseTooMuch => "邀请码已达最大使用次数",
            ENotice_InviteCode_Invalid => "邀请码无效",
            ENotice_InviteCode_MustOther => "不能使用自己的邀请码",
            ENotice_InviteCode_UseTooMore => "使用邀请码次数已达到上限",
            ENotice_InviteCode_RepeatUse => "不能重复使用邀请码",
            ENotice_DailyExchange_InvalidTheme => "兑换主题数据已过期",
            ENotice_DailyExchange_HashChanged => "今日已兑换",
            ENotice_Challenge_NoFreePt => "今天的挑战次数用完了",
            ENotice_Store_InvalidIID => "非法的商城物品索引",
            ENotice_Heart_InvalidOpt => "非法操作",
            ENotice_Heart_AreaBusy => "竞技繁忙,稍后再试",
            ENotice_Heart_SearchFailed => "很抱歉，没有搜寻到有资格做你对手的小伙伴，请继续寻找。",
            ENotice_Heart_InvalidToken => "非法的通行令牌",
            ENotice_Heart_NoArena => "超时，比赛已结束。",
            ENotice_Heart_InvalidMinPrizeScore => "领奖未达到要求最低连胜",
            ENotice_Heart_StillAlive => "系统繁忙，请等待。",
            ENotice_Heart_MustAlive => "玩家需要复活",
            ENotice_NotEnoughtGold => "金币不足",
            ENotice_NotEnoughGems => "宝石不够了",
            ENotice_NotEnoughPower => "没有体力了，休息一下～～",
            ENotice_NotEnoughStar => "星星素材没有了～～",
            ENotice_OfflineShop_NotPrizeTime => "还没到领取的时间哦～～",
            ENotice_ChalleageMustSetAvts => "挑战前必须先设置自己的装扮",
            ENotice_ExchangeCode_TypeOnlyOncePLady => "这个兑换码只能用一次哦～",
            ENotice_ExchangeCode_TypeInvalid => "此兑换码无效",
            ENotice_Server_Maintaining => "服务器维护中",
            ENotice_Spring_NotEnoughRedPaper or ENotice_Valentine_NotEnoughRose => "素材不足",
            ENotice_Valentine_GetPayGiftMoreMoney => "充值金额不够",
            ENotice_Valentine_PayGiftHasGet => "不能重复领取",
            ENotice_Login_ApkInvalid => "客户端出现异常，请重新下载安装！",
            >= ENotice_err_msg_illegal and <= ENotice_err_msg_paras => "客户端数据异常，请重新登陆游戏！",
            ENotice_err_msg_ver => "版本更新，服务器维护中... ",
            ENotice_Interal_error => "服务器出了点问题，这次操作没有生效，请稍后再试。",
            // The number helps whoever she asks for help; the code's name is for developers.
            _ => $"数据异常！ {(int)code}",
        };
}
