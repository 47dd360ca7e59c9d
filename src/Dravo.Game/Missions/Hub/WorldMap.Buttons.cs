/*
 * Handles the taps on the hub's buttons, in three ways. Features that replace the hub go through
 * Travel.LeaveHub, which is given the method that opens the next window, mostly one of the To_
 * methods. Smaller windows open over the hub through Windows. Panels raise the loading mask first
 * and are then asked of PanelHelper, in some cases with a callback for what must follow once the
 * panel is there.
 */
using Dravo.Game.Battle;
using Dravo.Game.Contests;
using Dravo.Game.Dress;
using Dravo.Game.Events;
using Dravo.Game.Shell;
using Dravo.Game.Social;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

public sealed partial class WorldMap
{
    public const string FreeDressingCover = "Panel-Cover-ToFreeChange";
    public const string ArenaCover = "Panel-Cover-To_1v1";

    private const float SoundSeconds = 3;

    public static void Open_1v1_Entry() => Travel.LeaveHub(To_1v1_Entry);

    public static void Open_GamingWindow() => Travel.LeaveHub(To_Gaming);

    public static void MatchEntryWindow_Open() => Travel.LeaveHub(To_Match);

    public static void Open_LuckyRollWindow() => Travel.LeaveHub(LuckyRollWindow.Open);

    public static void Open_1v1_Online()
    {
        RaiseMask();
        // The hub is hidden only after the mask's fade time, so that it does not vanish in plain
        // sight; the panel is asked for meanwhile.
        Base.GetInit().After(MaskLook.FadeSeconds, Travel.HideHub);
        PanelHelper.Instance().ShowPanel(HubTargets.Battle, panel => panel.Send(TeamWindow.InitDataMessage));
    }

    public static void Team_Click()
    {
        RaiseMask();
        PanelHelper.Instance().ShowPanel(HubTargets.Team, panel => panel.Send(TeamWindow.InitDataMessage));
    }

    public static void Friend_Click() => OpenSocial(HubTargets.Friends);

    public static void Chat_Click() => OpenSocial(HubTargets.Chat);

    /// <summary>Her messages, with any that came while she was on the hub: she need not leave it to see them.</summary>
    public static void MessageCenter_Open()
    {
        Windows.Open(HubTargets.Messages);
        HubNews.InStance.RequestMessageCenterNow(() =>
        {
            // The answer may come after she has closed the window, so it is looked up again and
            // refreshed only if it is still on show.
            if (Windows.Find(HubTargets.Messages) is { ActiveInTree: true } shown)
                shown.Get<MessageCenter>().RefreshElement();
        });
    }

    public static void ExchangeCodeOpen() => Windows.Show(HubTargets.GiftCode);

    public static void Open_GroupBuyWindow() => Windows.Show(HubTargets.GroupBuy);

    public static void Open_VipWindow() => Windows.Show(HubTargets.Vip);

    public static void Open_NewYearWindow() => Windows.Show(HubTargets.NewYear);

    public static void Open_SweetDayWindow() => SweetDay_BG_Window.Open();

    public static void Open_ConstellationWindow() => Windows.Show(HubTargets.Constellation);

    public static void WorldMapToStart()
    {
        // With a platform, the logout goes through ShareManager and the hub is not left here;
        // OnCreated registers WorldMapToStart_ as the platform's logout callback. Without one, the
        // hub is left for the start window directly.
        if (CommonData.InStance.iPlatform > 0)
            ShareManager.GetInit().LogOutPlatform(false);
        else
            WorldMapToStart_();
    }

    public static void WorldMapToStart_() => Travel.LeaveHub(To_Start);

    [Kept(KeptFor.Interface)]
    public static void ExitFun() => App.Quit();

    /// <summary>
    /// nameof ties the message to its method, so a rename keeps the two together.
    /// </summary>
    public static readonly Message FreeChangeOpenMessage = new(nameof(FreeChange_Open));

    [Message]
    public void FreeChange_Open()
    {
        SoundTip();
        Guide.Next(FreeDressingCover);
        Travel.LeaveHub(To_FreeChange, Travel.LongMask);
    }

    public static readonly Message MissionTaxisOpenMessage = new(nameof(MissionTaxis_Open));

    [Message]
    public void MissionTaxis_Open()
    {
        SoundTip();
        Travel.LeaveHub(To_MissionTaxis);
    }

    public static readonly Message MapSwitchMessage = new(nameof(Map_Switch));

    [Message]
    public void Map_Switch()
    {
        SoundTip();
        // A map with a higher number is entered at its first point, a lower one at its last: from
        // map 3, map 4 opens at its first point and map 2 at its last. Without a current point
        // that leads to a map, only the sound plays.
        if (GameData.CurrentPoint is { Destination: { } map } point)
            MapJourney.GoTo(map, map.nID > point.nMap ? map.nFirstPoint : map.nLastPoint);
    }

    public static void TimeLimitShop_Click()
    {
        RaiseMask();
        PanelHelper.Instance().ShowPanel(HubTargets.TimeLimitShop, _ => Guide.NextMagic());
    }

    public void Open_MapSwitchWindow()
    {
        Windows.Open(MapSwitchWindow.Name);
        // Cleared before the broadcast, so that an arrow which looks at the flag finds it down.
        GameData.GetInit().m_bShow_MapSwitchFlag = false;
        Owner.Broadcast(NewbieArrow.RefreshMapSwitchFlagMessage);
    }

    /// <summary>
    /// Plays the tap sound by creating the object that WorldMapLayout.BuildButtonSound lays out,
    /// and removes it after three seconds.
    /// </summary>
    private static void SoundTip() => App.Resources.Create("da-an-niu")?.Destroy(SoundSeconds);

    private static void RaiseMask() => SmallLoading.GetInit().Open(CommonData.ftLoadingDuration, isFull: true);

    private static void OpenSocial(string panel)
    {
        RaiseMask();
        EventDispatcher.DispatchEvent(EventNames.OpenChat, null);
        PanelHelper.Instance().ShowPanelForCanvas(panel);
    }

    private static void To_Gaming() => Windows.Open(HubTargets.Gaming, EUI_Type.Gaming_Gold);

    private static void To_Match()
    {
        Windows.Open(HubTargets.Contests);
        Guide.Next(MatchEntryWindow.ThemeCover);
    }

    private static void To_MissionTaxis() => Windows.Open(MissionTaxisWindow.Name);

    private static void To_Start() => Windows.Open(StartWindow.Name);

    private static void To_1v1_Entry()
    {
        Windows.Open(HubTargets.Arena);
        Windows.Open(PrizeTip_1v1.Name);
        // Only a cover that is present with index -1 is deleted. With no cover the comparison is
        // null == -1, which is false, so the guide moves on.
        if (Windows.Find(ArenaCover)?.Find<NewbieCover>()?.getCoverIndex() == -1)
            Windows.Delete(ArenaCover);
        else
            Guide.Next(ArenaCover);
    }

    private static void To_FreeChange()
    {
        var (data, girl) = (GameData.GetInit(), Windows.Girl);
        girl.Active = true;
        (data.m_Avt, data.m_AvtColor) = (data.m_Avt2, data.m_AvtColor2);
        // Sent after the saved outfit has become the current one, so that the girl is reset to
        // what was saved.
        girl.Send(ClothingManager.ResetMessage, data.m_Avt);
        girl.Send(ClothingManager.ChangeBGMessage, ClothRoomBGHelper.InStance.mDefaultBg);
        girl.Send(ClothingManager.ShowGirlMessage);
        Windows.Open(HubTargets.Dressing, EUI_Type.FreeChange);
    }
}
