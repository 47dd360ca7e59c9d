/*
 * Switches between the friends, add and requests panels, and has the friend figure shown and
 * hidden along with the window. OnTabClicked and ResetWindow only set CurTabType; its setter drops
 * an unchanged value and otherwise calls ApplyTab. OnDisabled puts back NoTab, so the next
 * ResetWindow counts as a change even when the friends tab was the last one open.
 */
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>
/// The values follow the order in which ApplyTab passes the panels, and the names have to equal the
/// tab buttons' object names, which OnTabClicked parses.
/// </summary>
public enum EFriendTabType
{
    friend,
    add,
    apply,
}

/// <summary>The friend window: three tabs, each a list of players, over the hub. Every opening starts on the friends tab.</summary>
public sealed class UI_FriendWindow : FreshOnShow
{
    public const string Name = "UI_FriendWindow";

    private const int NoTab = -1;

    public SceneObject mTopTabButtons { get; set; } = null!;
    public SceneObject mMyFriendPanel { get; set; } = null!;
    public SceneObject mAddPanel { get; set; } = null!;
    public SceneObject mApplyPanel { get; set; } = null!;

    public int CurTabType
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ApplyTab();
        }
    } = NoTab;

    /// <summary>A tab button is named after its tab.</summary>
    public void OnTabClicked(SceneObject tab)
    {
        // TryParse also accepts digits, so an object named "7" would parse; IsDefined turns it
        // away.
        if (Enum.TryParse<EFriendTabType>(tab.Name, out var type) && Enum.IsDefined(type))
            CurTabType = (int)type;
    }

    public override void ResetWindow() => CurTabType = (int)EFriendTabType.friend;

    public void Close()
    {
        EventDispatcher.DispatchEvent(EventNames.CloseChat, null);
        PanelHelper.Instance().ClosePanel(Name);
    }

    protected override void OnEnabled()
    {
        FriendFreeDress.Instance()?.ShowFriendGirl();
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CurTabType = NoTab;
        FriendFreeDress.Instance()?.HideFriendGirl();
    }

    private void ApplyTab() => SocialTabs.Show(mTopTabButtons, CurTabType, mMyFriendPanel, mAddPanel, mApplyPanel);
}
