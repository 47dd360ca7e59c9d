using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The online gift's countdown on its hub button, which takes the gift once the time has come.</summary>
public sealed class OnLineGiftTime : Component
{
    public UIButton m_Button_GetPrize { get; set; } = null!;
    public Label m_Label_Time { get; set; } = null!;

    private static OnlineGiftHelper Gifts => OnlineGiftHelper.InStance;

    /// <summary>Hours of at least two digits, minutes and seconds of two: 3725 seconds read 01:02:05.</summary>
    public static string Format(long seconds) => Countdown.Hours(seconds);

    /// <summary>What the button says: the time left, or that the gift is there to take.</summary>
    private static string Caption(long seconds) => seconds > 0 ? Format(seconds) : "领取";

    public void ShowTime()
    {
        if (Gifts.FindOnlineGift(Gifts.mOnlineGiftSession) is not { } gift)
        {
            m_Label_Time.StopCountingDown();
            m_Label_Time.Text = "";
            m_Button_GetPrize.Enabled = false;
            return;
        }
        if (Gifts.m_nCurGiftID != Gifts.mOnlineGiftSession)
        {
            var wait = Gifts.m_nCurGiftID == 0 ? Gifts.mOnlineLeftTime : gift.time;
            (Gifts.m_CurTime, Gifts.m_nCurGiftID) = (Countdown.In(wait), Gifts.mOnlineGiftSession);
        }
        m_Label_Time.CountDown(() => Countdown.Until(Gifts.m_CurTime), Caption, () => m_Button_GetPrize.Enabled = true);
        m_Button_GetPrize.Enabled = Countdown.Until(Gifts.m_CurTime) <= 0;
    }

    public void GetPrize() =>
        Gifts.OnAskOnlineGiftPrize(
            Gifts.m_nCurGiftID,
            reply =>
            {
                if (reply.Ok)
                    Rewards.Show(reply.List("prize").Select(entry => entry.As<ItemDesc>()));
                ShowTime();
            }
        );

    protected override void OnEnabled() => ShowTime();
}
