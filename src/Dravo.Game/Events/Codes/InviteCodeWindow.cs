/*
 * Fetches and shows the player's own invite code, shares it, and redeems a friend's code for gems.
 * The code is asked for when the page is enabled and kept in the component, so later showings draw
 * it without a request. InviteCodeLayout adds the page to a part of the activity hub, and the back
 * button sends a message upwards to return to the list.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The invite page of the activity hub: her own code to share, and a friend's code to redeem for gems.</summary>
public sealed class InviteCodeWindow : Component
{
    /// <summary>
    /// Set only together with m_strAinCode after a good reply. A refused request leaves it false,
    /// so the next showing asks again.
    /// </summary>
    public bool m_bGetData { get; private set; }
    public string m_strAinCode { get; private set; } = "";
    public Label m_Label_AinCode { get; set; } = null!;
    public TextField m_Label_Code_Entry { get; set; } = null!;

    public void shareEvent() =>
        ShareManager
            .GetInit()
            .Share(
                Texts.Of(50111),
                Texts.Of(50112) + m_strAinCode + Texts.Of(50113),
                false,
                GameSettings.Current.ShareLink
            );

    public void GetPrize()
    {
        var code = m_Label_Code_Entry.Text;
        if (code.Length == 0)
        {
            Windows.Tip(Texts.Of(50115));
            return;
        }
        // Only the callback is passed, so it must sort refusals from success itself.
        new CSAskUseInviteCode { code = code }.Post(cb: reply =>
        {
            App.Log.Info($"use code {reply.Result}");
            // Tested before the general refusal, which would otherwise catch this result as well
            // and show its own notice in place of this text.
            if (reply.Result == (int)Notice.ENotice_Invalid_UID)
                Windows.Notice(Texts.Of(50116));
            else if (!reply.Ok)
                GameData.ShowNotice(reply.Result);
            else
            {
                var gems = reply.Record<SCRetUseInviteCode>().gems;
                var player = PlayerHelper.InStance;
                // The reply carries the gems gained, not a new total, so they are added to what
                // she holds: 120 held and 50 gained gives 150 + 20 = 170.
                player.SetGem(player.GetGem() + gems);
                GameData.ShowItemGet(ItemDesc.Gems(gems));
            }
        });
    }

    /// <summary>The back button's way to the event page's list.</summary>
    public void Close() => Owner.SendUpwards(ActivitiesEvent.OpenWindowMessage, 0);

    protected override void OnEnabled()
    {
        if (m_bGetData)
        {
            ShowCode();
            return;
        }
        new CSAskInviteCode().Post(cb: reply =>
        {
            App.Log.Info($"request ain code{reply.Result}");
            if (!reply.Ok)
            {
                GameData.ShowNotice(reply.Result);
                return;
            }
            (m_bGetData, m_strAinCode) = (true, reply.Record<SCRetInviteCode>().code);
            ShowCode();
        });
    }

    /// <summary>
    /// Puts the code after the caption text, both for a kept code and for one that has just
    /// arrived.
    /// </summary>
    private void ShowCode() => m_Label_AinCode.Text = Texts.Of(50114) + m_strAinCode;
}

internal static class InviteCodeLayout
{
    public static SceneObject AddPage(SceneObject part)
    {
        var invite = part.Add<InviteCodeWindow>();
        part.AddSubPageHead("邀请好友", Texts.Of(50108), invite.Close);
        part.AddRays(0, 200, 520).Tinted(Palette.Rose);
        part.AddIcon("hub-friend", 0, 220, 260);
        // Stays empty until ShowCode runs, which on the first showing is after the server's reply.
        invite.m_Label_AinCode = part.AddLabel("", 0, 20, TextStyle.Heading, 900);
        part.AddButton("分享", invite.shareEvent, 0, -80, Tone.Sky, 300, 100).Named("share");
        part.AddPicture("divider", 0, -180);
        part.AddLabel(Texts.Of(50110), 0, -260, TextStyle.Body, 900);
        invite.m_Label_Code_Entry = part.AddField("输入好友的邀请码", 0, -370, 640);
        part.AddButton(Texts.Of(50109), invite.GetPrize, 0, -520, Tone.Rose, 360, 110).Named("use-invite");
        return part;
    }
}
