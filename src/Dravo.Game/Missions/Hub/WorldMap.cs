namespace Dravo.Game;

/// <summary>The hub: the home window that lies over the map, and that every feature returns to.</summary>
public sealed partial class WorldMap : Component
{
    public const string Name = Travel.Hub;

    private const float PurchaseCheckDelay = 1;

    private int m_nLastPoint = -1;
    private Label m_Label_UserName = null!;

    public Label m_Label_MapSwitch = null!;
    public Label m_Label_Unlock = null!;
    public Label m_MissionName_Label = null!;
    public Label MapName = null!;
    public Picture ConditionIcon = null!;
    public Picture ConditionBar = null!;
    public MapConditionInfo Condition = null!;
    public SceneObject mButtonTimeLimitShopLogo = null!;

    /// <summary>These pulse while there is something to claim behind them.</summary>
    public Animator m_Button_Achieve = null!;
    public Animator m_Button_Active = null!;

    /// <summary>The girl in her saved outfit.</summary>
    public SceneObject Portrait = null!;

    [Message]
    public void Reset()
    {
        m_Label_UserName.Text = PlayerHelper.InStance.mName;
        m_Label_MapSwitch.Text = "地图切换";
        Owner.Broadcast("RefreshNewbie");
        Owner.Broadcast("Refresh_MapSwitchFlag");
        HubNews.InStance.RequestMessageCenter();
        m_Button_Active.Enabled = EnlivenHelper.InStance.HasPrizeToClaim;
        m_Button_Achieve.Enabled = AchieveHelper.InStance.HasPrizeToClaim;
        ResetMapInfo();
        Portrait.Send("DeleteAttire");
        Portrait.Send("Reset");
        SignInPopups.InStance.Offer();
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
    }

    private static void LateCheckObtainOwnedPurchases() =>
        PlatformManager.Instance.CallJavaFunction("CheckObtainOwnedPurchases");

    private void ResetMapInfo()
    {
        if (MapHelper.InStance.FindMissionMap(PlayerHelper.InStance.nMap) is not { } map)
            return;
        GameData.Dispose_MissionData();
        MapName.Text = map.strName;
        ConditionIcon.Sprite = map.ConditionSprite;
        ConditionBar.FillAmount = (float)map.nPassEva / map.nPassVal;
        m_Label_Unlock.Text = $"{map.nPassEva}/{map.nPassVal}";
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
