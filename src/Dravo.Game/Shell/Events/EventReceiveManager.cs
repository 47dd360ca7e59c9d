using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>Turns the named events into what the shell does: the level-up window, and the mask behind the chat.</summary>
public sealed class EventReceiveManager : Component
{
    private const string HostObject = "ServerInfo";

    /// <summary>Null, and no event is heard, until a scene has had the object that it lives on.</summary>
    public static EventReceiveManager? Instance()
    {
        if (App.Scenes.Find(HostObject) is not { } host)
            return null;
        host.KeepAcrossScenes();
        return comp.get<EventReceiveManager>(host);
    }

    protected override void OnStart()
    {
        EventDispatcher.SetEventListener(EventNames.UserLevelUp, info => UserLevelup((LevelupInfoVo)info!));
        EventDispatcher.SetEventListener(EventNames.OpenChat, _ => OpenChat());
        EventDispatcher.SetEventListener(EventNames.CloseChat, _ => CloseChat());
    }

    private static void UserLevelup(LevelupInfoVo info)
    {
        PlayerHelper.InStance.ReportToHost();
        PanelHelper.Instance().ShowPanel(BundlesNameConfig.LevelUp, panel => panel.Get<LevelUpWindow>().initData(info));
    }

    private static void OpenChat()
    {
        GlobalConfig.InStance.IsChatOpen = true;
        PanelHelper.Instance().ShowPanel(ScreenMaskWindow.Name);
    }

    private static void CloseChat()
    {
        GlobalConfig.InStance.IsChatOpen = false;
        PanelHelper.Instance().ClosePanel(ScreenMaskWindow.Name);
    }
}
