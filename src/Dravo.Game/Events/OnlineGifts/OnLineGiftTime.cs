using Dravo.Game.Player;

namespace Dravo.Game.Events;

/// <summary>The online gift's countdown on its hub button, which takes the gift once the time has come.</summary>
public sealed class OnLineGiftTime : Component
{
    private const float TickSeconds = 1;

    public UIButton m_Button_GetPrize { get; set; } = null!;
    public Label m_Label_Time { get; set; } = null!;

    private static OnlineGiftHelper Gifts => OnlineGiftHelper.InStance;

    /// <summary>Hours of at least two digits, minutes and seconds of two: 3725 seconds read 01:02:05.</summary>
    public static string Format(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    public void ShowTime()
    {
        if (Gifts.FindOnlineGift(Gifts.mOnlineGiftSession) is not { } gift)
        {
            m_Label_Time.Text = "";
            m_Button_GetPrize.Enabled = false;
            return;
        }
        var now = App.Clock.LocalNow;
        if (Gifts.m_nCurGiftID != Gifts.mOnlineGiftSession)
        {
            var wait = Gifts.m_nCurGiftID == 0 ? Gifts.mOnlineLeftTime : gift.time;
            (Gifts.m_CurTime, Gifts.m_nCurGiftID) = (now.AddSeconds(wait), Gifts.mOnlineGiftSession);
        }
        var ready = Gifts.m_CurTime < now;
        m_Label_Time.Text = ready ? "领取" : Format(Math.Max(0, (int)(Gifts.m_CurTime - now).TotalSeconds));
        m_Button_GetPrize.Enabled = ready;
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

    protected override void OnEnabled()
    {
        ShowTime();
        Every(TickSeconds, ShowTime, firstAfter: TickSeconds);
    }

    protected override void OnDisabled() => Cancel(ShowTime);
}
