/*
 * Shows one player's card and starts the actions it offers. Show stores the profile and the kind
 * of row; RefreshUI, run on enabling, reads both to fill the labels and choose the buttons.
 * ShowOutfit and ShowTeam send the same query through Ask and read different parts of its reply,
 * then open the matching window or, when there is nothing to show, a message box. Delete and Add
 * go through the friend proxy and raise events in their reply handlers.
 */
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>
/// The player card: a player's name, level, id and whether she is online, and what can be done with her by the kind
/// of row it was opened from: look at her outfit or team, delete a friend, invite a stranger.
/// </summary>
public sealed class UI_FriendTipWindow : Component
{
    public const string Name = "UI_FriendTipWindow";

    public FriendInfoModel? mData { get; private set; }
    public string sourcetype { get; private set; } = "";

    public Label mPlayerInfoText { get; set; } = null!;
    public Label mLevelText { get; set; } = null!;
    public Label mIDText { get; set; } = null!;
    public Label mStateText { get; set; } = null!;
    public Label mGuildText { get; set; } = null!;
    public Label mFriendPointText { get; set; } = null!;
    public SceneObject mPrivateChatButton { get; set; } = null!;
    public SceneObject mOperate1 { get; set; } = null!;
    public SceneObject mOperate2 { get; set; } = null!;
    public SceneObject mOperate3 { get; set; } = null!;

    private static UI_CueWindow? Box => UI_CueWindow.Instance;

    /// <summary>Set by the opening row before the card is shown.</summary>
    public void Show(FriendInfoModel profile, string kind) => (mData, sourcetype) = (profile, kind);

    protected override void OnEnabled() => RefreshUI();

    public void RefreshUI()
    {
        if (mData is not { } profile)
            return;
        // One operation group per kind of row, so at most one of the three is on; private chat is
        // offered to friends and applicants but not to strangers.
        mOperate1.Active = sourcetype == UI_FriendElement.MyFriend;
        mOperate2.Active = sourcetype == UI_FriendElement.Stranger;
        mOperate3.Active = sourcetype == UI_FriendElement.Apply;
        mPrivateChatButton.Active = sourcetype is UI_FriendElement.MyFriend or UI_FriendElement.Apply;
        mPlayerInfoText.Text = UI_FriendElement.NameWithVip(profile);
        mLevelText.Text = $"{profile.level}";
        mIDText.Text = profile.oid;
        mStateText.Text = UI_FriendElement.StateOf(profile);
        mGuildText.Text = "未加入公会";
        mFriendPointText.Text = $"{profile.intimacy}";
        FriendFreeDress.Instance()?.ClearFriendAttire();
    }

    public void ShowOutfit() =>
        Ask(reply =>
        {
            // The worn clothes come out of roleEx; an empty clothing string counts as no outfit
            // and opens only the message.
            var outfit = FriendFreeDressModel.From(reply.Record<SCRet_QueryStrengerDress>().roleEx);
            if (outfit.clothStr.Length == 0)
                Box?.Open("该好友还没有装扮信息信息噢～", "", E_DialogType.OneButton);
            else
                PanelHelper
                    .Instance()
                    .ShowPanelForCanvas(
                        UI_FriendFreeDressWindow.Name,
                        onShown: panel => panel.Find<UI_FriendFreeDressWindow>()?.SetData(mData!, outfit)
                    );
        });

    /// <summary>A hero named twice keeps the level of its first entry.</summary>
    public void ShowTeam() =>
        Ask(reply =>
        {
            var team = new Dictionary<int, int>();
            foreach (var hero in reply.Record<SCRet_QueryStrengerDress>().fight)
                team.TryAdd(hero.fightId, hero.level);
            // An empty line-up gives the message instead of a window without cards. Otherwise the
            // map of hero id to level becomes the team window's parameter, in the form its
            // ResetWindow looks for.
            if (team.Count > 0)
                PanelHelper.Instance().ShowPanelForCanvas(UI_FriendTeamWindow.Name, team);
            else
                Box?.Open("该好友还没有战队配置信息噢～", "", E_DialogType.OneButton);
        });

    public void Delete() =>
        Box?.Open(
            "确定要删除该好友么？",
            "",
            E_DialogType.TwoButton,
            () =>
            {
                // Read once, when the player confirms, so the request and the event that follows
                // name the same friend.
                var uid = mData!.oid;
                FriendProxy.InStance.DeleteFriends(
                    uid,
                    _ =>
                    {
                        // The event raised next carries the id to UI_Friend_AllFriendPanel, which
                        // takes the friend off its lists.
                        Close();
                        ThridDelegateHelper.Raise(ThridDelegateHelper.OnTrigger_Friend_MyFriendDeleteSomeOneEvent, uid);
                    }
                );
            }
        );

    public void Match() => Box?.Open("好友切磋功能暂未开放。", "", E_DialogType.OneButton);

    public void Chat() => Box?.Open("私聊功能暂未开放。", "", E_DialogType.OneButton);

    public void Add()
    {
        var uid = mData!.oid;
        // A player already invited today is not sent a second request; only the message opens.
        if (FriendProxy.InStance.CheckHasInviteSomeOne(uid))
            Box?.Open("今天已经向其发送过好友申请了。", "", E_DialogType.OneButton);
        else
            FriendProxy.InStance.SendInvitationToStranger([uid], _ => UI_Friend_AddFriendPanel.RaiseInvited());
    }

    public void Close() => PanelHelper.Instance().ClosePanel(Name);

    /// <summary>
    /// Without a profile nothing is asked, so the reply handlers run only once mData has been set.
    /// </summary>
    private void Ask(Action<Reply> onLooks)
    {
        if (mData is { } profile)
            FriendProxy.InStance.QueryStrengerDress(profile.oid, onLooks);
    }
}
