/*
 * Shows one player in a recycled row and passes the row's clicks to the callbacks its tab has set.
 * Init must come before SetData: it fixes the kind, and the refreshes that SetData starts do
 * nothing for a kind other than their own. What has been given, received or invited is not kept
 * here but asked of FriendProxy at each refresh, so the proxy must be up to date before a state
 * message is raised.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>
/// One row of the friend lists: a player's name, level and whether she is online, and the buttons of the row's kind.
/// It only reports clicks to its tab, and keeps its buttons in step with the friend service.
/// </summary>
public sealed class UI_FriendElement : GameBehavior
{
    /// <summary>
    /// The kind is compared as text, here and in what OpenCard hands to the card, so use these
    /// constants and not literals.
    /// </summary>
    public const string MyFriend = "myfriend";
    public const string Stranger = "stranger";
    public const string Apply = "apply";

    private const string VipColour = "#f88d24";

    public string curWindowType { get; private set; } = "";
    public FriendInfoModel? mData { get; private set; }
    /// <summary>
    /// The key for the questions to FriendProxy and the argument of the callbacks.
    /// </summary>
    public string mStrengtherUID { get; private set; } = "";

    public UIButton mHeadIcon { get; set; } = null!;
    public Label mPlayerInfoText { get; set; } = null!;
    public Label mLevelText { get; set; } = null!;
    public Label mStateText { get; set; } = null!;
    public UIButton mButton_agree { get; set; } = null!;
    public UIButton mButton_refuse { get; set; } = null!;
    public UIButton mSendRewardButton { get; set; } = null!;
    public UIButton mGetRewardButton { get; set; } = null!;

    /// <summary>Given today, on a friend's row; invited, on a stranger's.</summary>
    public SceneObject mHadFlag { get; set; } = null!;
    public Label mHadFlagText { get; set; } = null!;
    public UIButton mSendInviteButton { get; set; } = null!;

    /// <summary>
    /// The flag is true for agree and false for refuse. A callback left null makes its button do
    /// nothing.
    /// </summary>
    public Action<string, bool>? OnDealOtherInvite { get; set; }
    public Action<string>? OnSendReward { get; set; }
    public Action<string>? OnReceiveReward { get; set; }
    public Action<string>? OnSendInvite { get; set; }

    public void Init(string windowType)
    {
        // Agree and refuse depend on the kind alone and are settled here. The other buttons depend
        // on the player too, so they start hidden, which also clears what a reused row showed
        // before, and the refreshes bring back those that apply.
        curWindowType = windowType;
        mButton_agree.Owner.Active = mButton_refuse.Owner.Active = windowType == Apply;
        mSendRewardButton.Owner.Active = mGetRewardButton.Owner.Active = false;
        mSendInviteButton.Owner.Active = mHadFlag.Active = false;
        mHadFlagText.Text = windowType == Stranger ? "已申请" : "已赠送";
    }

    /// <summary>
    /// A null profile clears mData alone: the labels and the last uid stay, while the refreshes and
    /// OpenCard return at once.
    /// </summary>
    public void SetData(FriendInfoModel? profile)
    {
        mData = profile;
        if (profile is not null)
            mStrengtherUID = profile.oid;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (mData is not { } profile)
            return;
        mPlayerInfoText.Text = NameWithVip(profile);
        mLevelText.Text = $"{profile.level}";
        mStateText.Text = StateOf(profile);
        // Both are called whatever the kind, as each checks it; on a request row neither does
        // anything.
        RefreshElementMyFriendsState();
        RefreshElementStrangerState();
    }

    [Message(nameof(ThridDelegateHelper.OnTrigger_Friend_MyFriendElementStateChanged))]
    public void RefreshElementMyFriendsState()
    {
        if (curWindowType != MyFriend || mData is null)
            return;
        // Giving and receiving are independent: a friend she has already given to shows the flag
        // and may still show the get button below it.
        var given = FriendProxy.InStance.CheckTodayHasSendGift(mStrengtherUID);
        mHadFlag.Active = given;
        mSendRewardButton.Owner.Active = !given;
        mGetRewardButton.Owner.Active = FriendProxy.InStance.ChecTodayCouldGetRewardFromFriend(mStrengtherUID);
    }

    [Message(nameof(ThridDelegateHelper.OnTrigger_Friend_AddFriendElementStateChanged))]
    public void RefreshElementStrangerState()
    {
        if (curWindowType != Stranger || mData is null)
            return;
        // Flag and invite button are opposites, so a successful invitation swaps them at the next
        // refresh.
        var invited = FriendProxy.InStance.CheckHasInviteSomeOne(mStrengtherUID);
        mHadFlag.Active = invited;
        mSendInviteButton.Owner.Active = !invited;
    }

    public void Agree() => OnDealOtherInvite?.Invoke(mStrengtherUID, true);

    public void Refuse() => OnDealOtherInvite?.Invoke(mStrengtherUID, false);

    public void SendReward() => OnSendReward?.Invoke(mStrengtherUID);

    public void ReceiveReward() => OnReceiveReward?.Invoke(mStrengtherUID);

    public void SendInvite() => OnSendInvite?.Invoke(mStrengtherUID);

    /// <summary>Opens the player's card, which offers what fits the row's kind.</summary>
    public void OpenCard()
    {
        // The profile is held in a local, so the card shows the player who was clicked even if the
        // row is given another one before the panel appears.
        if (mData is not { } profile)
            return;
        App.Log.Info("点击头像 查看详细信息");
        PanelHelper
            .Instance()
            .ShowPanelForCanvas(
                UI_FriendTipWindow.Name,
                onShown: panel => panel.Find<UI_FriendTipWindow>()?.Show(profile, curWindowType)
            );
    }

    /// <summary>
    /// With nick "A" and vip 3 this gives "A", then " VIP 3" inside a colour tag, so the label must
    /// understand rich text. With vip 0 or less the bare nick is returned.
    /// </summary>
    public static string NameWithVip(FriendInfoModel profile) =>
        profile.vip > 0 ? $"{profile.nick}<color={VipColour}> VIP {profile.vip}</color>" : profile.nick;

    /// <summary>
    /// An age equal to the limit still counts as online. A tsreq of 0 makes the age the whole Unix
    /// time, so such a player shows as offline.
    /// </summary>
    public static string StateOf(FriendInfoModel profile) => IsOnline(profile.tsreq) ? "在线" : "离线";

    /// <summary>A request within the last few minutes counts; one stamped in the future does too.</summary>
    public static bool IsOnline(long tsreq) =>
        (long)PlayerHelper.InStance.GetCurrentUnixTimeStamp() - tsreq <= GlobalParas.InStance.MinimumCommunicationTime;
}
