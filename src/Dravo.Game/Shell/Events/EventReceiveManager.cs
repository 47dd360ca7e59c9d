using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>
/// Turns the named events into what the shell does, the mask behind the chat, and into what the features register for
/// theirs, such as the level-up window.
/// </summary>
public sealed class EventReceiveManager : Component
{
    private const string HostObject = "ServerInfo";

    /// <summary>Null, and the chat's events are not heard, until a scene has had the object that it lives on.</summary>
    public static EventReceiveManager? Instance()
    {
        if (App.Scenes.Find(HostObject) is not { } host)
            return null;
        host.KeepAcrossScenes();
        return comp.get<EventReceiveManager>(host);
    }

    /// <summary>Registers, or replaces, what a feature's named event sets off.</summary>
    public static void Hears(string name, Action<object?> handle) => EventDispatcher.SetEventListener(name, handle);

    protected override void OnStart()
    {
        EventDispatcher.SetEventListener(EventNames.OpenChat, _ => OpenChat());
        EventDispatcher.SetEventListener(EventNames.CloseChat, _ => CloseChat());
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
