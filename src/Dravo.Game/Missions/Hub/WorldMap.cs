using Dravo.Game.Dress;
using Dravo.Game.Events;
using Dravo.Game.Player;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The hub: the home window that lies over the map, and that every feature returns to.</summary>
public sealed partial class WorldMap : Component
{
    public const string Name = Travel.Hub;

    private const float PurchaseCheckDelay = 1;
    private const int StarterDress = 7001;

    private int m_nLastPoint = -1;
    private Label m_Label_UserName = null!;

    public Label m_Label_MapSwitch { get; set; } = null!;

    /// <summary>A sheet over the whole hub, unseen, shown while a window is over it: the hub's motion rests beneath.</summary>
    public Shade Rest { get; set; } = null!;
    public Label m_Label_Unlock { get; set; } = null!;
    public Label m_MissionName_Label { get; set; } = null!;
    public Label MapName { get; set; } = null!;
    public Picture ConditionIcon { get; set; } = null!;
    public Picture ConditionBar { get; set; } = null!;
    public SceneObject GoalMet { get; set; } = null!;
    public MapConditionInfo Condition { get; set; } = null!;
    public SceneObject mButtonTimeLimitShopLogo { get; set; } = null!;

    /// <summary>These pulse while there is something to claim behind them.</summary>
    public Animator m_Button_Achieve { get; set; } = null!;
    public Animator m_Button_Active { get; set; } = null!;

    /// <summary>Pulses for them while they are folded away in the drawer.</summary>
    public Animator MoreButton { get; set; } = null!;

    /// <summary>The girl in her saved outfit.</summary>
    public SceneObject Portrait { get; set; } = null!;

    [Message]
    public void Reset()
    {
        m_Label_UserName.Text = PlayerHelper.InStance.mName;
        m_Label_MapSwitch.Text = "地图切换";
        Owner.Broadcast(Messages.RefreshNewbie);
        Owner.Broadcast(NewbieArrow.RefreshMapSwitchFlagMessage);
        HubNews.InStance.RequestMessageCenter(RefreshColumns);
        RefreshActiveButton();
        RefreshAchieveButton();
        MoreButton.Enabled = m_Button_Active.Enabled || m_Button_Achieve.Enabled;
        ResetMapInfo();
        DressPortrait();
        SignInPopups.InStance.Offer();
        WindowBenchWindow.OpenAsked(this);
    }

    protected override void OnCreated()
    {
        PlatformManager.Instance.LogoutCallback = WorldMapToStart_;
        var bar = TopBar1.Create(Owner.Child("top"), PlayerHelper.InStance.mName);
        m_Label_UserName = bar.Owner.Child<Label>("bg0/Label");
    }

    protected override void OnEnabled() => After(PurchaseCheckDelay, LateCheckObtainOwnedPurchases);

    protected override void OnFrame()
    {
        var point = GameData.GetInit().m_nCurPoint;
        if (point != m_nLastPoint)
        {
            m_nLastPoint = point;
            ResetMapInfo();
        }
        mButtonTimeLimitShopLogo.Active = StoreSaleHelper.InStance.lastTime == 0;
        var isCovered = WindowRegistry.Current.IsAnyShown(IsOverTheHub);
        if (Rest.Owner.Active != isCovered)
            Rest.Owner.Active = isCovered;
    }

    /// <summary>
    /// A window over the hub, beneath which its sways, pulses and petals rest, as beneath a pop-up's shade; not the
    /// hub's own, nor a guide's cover, whose lit control goes on moving.
    /// </summary>
    private static bool IsOverTheHub(string name, SceneObject window) =>
        name is not (Name or MissionMapWindow.Name) && window.Layer != Layer.Guide;

    private static void LateCheckObtainOwnedPurchases() =>
        PlatformManager.Instance.CallJavaFunction("CheckObtainOwnedPurchases");

    /// <summary>The news names the running activities, whose buttons should not wait for their column's next turn.</summary>
    private void RefreshColumns()
    {
        if (Owner.Exists())
            Owner.Broadcast(HubColumn.RemoveWidgetMessage);
    }

    /// <summary>Until an outfit is saved, she is shown in the starter dress.</summary>
    private void DressPortrait()
    {
        Portrait.Send(Avatar.DeleteAttireMessage);
        Portrait.Send(Messages.Reset);
        var saved = GameData.GetInit().m_Avt2;
        if (AvtData.Slots.All(part => saved[part] <= 0))
            Portrait.Send(Messages.LoadClothingRes, StarterDress);
    }

    private void RefreshActiveButton() => m_Button_Active.Enabled = EnlivenHelper.InStance.HasPrizeToClaim;

    private void RefreshAchieveButton() => m_Button_Achieve.Enabled = AchieveHelper.InStance.HasPrizeToClaim;

    private void ResetMapInfo()
    {
        if (MapHelper.InStance.FindMissionMap(PlayerHelper.InStance.nMap) is not { } map)
            return;
        GameData.Dispose_MissionData();
        MapName.Text = map.strName;
        ConditionIcon.Sprite = map.ConditionSprite;
        ConditionBar.FillAmount = (float)map.nPassEva / map.nPassVal;
        // Grades won after the goal still count towards it, but a count above its goal would read as a mistake.
        m_Label_Unlock.Text = $"{Math.Min(map.nPassEva, map.nPassVal)}/{map.nPassVal}";
        GoalMet.Active = map.nPassEva >= map.nPassVal;
        Condition.m_nMapID = map.nID;
        Condition.ShowMapInfo();

        if (GameData.CurrentPoint is not { } point)
            return;
        if (point.IsSwitch)
            m_MissionName_Label.Text = "切换地图";
        else if (MissionHelper.InStance.FindMissionTle(point.nMissionID) is { } mission)
            m_MissionName_Label.Text = mission.Title;
    }
}
