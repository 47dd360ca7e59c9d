/*
 * Opens the forum through the host's Java side when the button is clicked on Android under the one
 * platform that has it; other players get a message instead.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>On a button: opens the channel's forum, which only one channel has.</summary>
public sealed class BBS_Open : Component
{
    private const int NoForumText = 50366;

    [Kept(KeptFor.Interface)]
    public void OkEvent() => App.Log.Info("OK");

    [Kept(KeptFor.Interface)]
    public void CancelEvent() => App.Log.Info("Cancel");

    protected override void OnClick()
    {
        if (App.Host.System != HostSystem.Android)
            Windows.Notice(Texts.Of(NoForumText));
        else if (ServerInfo.GetInit().CurPlatform != E_Platform.Platform_UC)
            CueWindow.GetInit().Open("该功能暂未开放！", E_CueType.OneButton);
        else if (!App.Host.IsEditor)
            PlatformManager.Instance.CallJavaFunction("OpenBBS");
    }
}
