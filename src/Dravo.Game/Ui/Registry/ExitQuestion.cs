using Dravo.Game.Battle;
using Dravo.Game.Shell;
using Dravo.Game.Store;

namespace Dravo.Game.Ui;

/// <summary>The answer to the back key: the channel's host asks whether to quit, and failing that the game does.</summary>
public static class ExitQuestion
{
    private const string Text = "您是否要退出游戏?";

    public static void Ask() => Ask(() => CueWindow.GetInit().Open(Text, E_CueType.TwoButton, App.Quit));

    public static void AskOn(UI_CueWindow box) => Ask(() => box.Open(Text, "", E_DialogType.TwoButton, App.Quit));

    private static void Ask(Action openOwnBox)
    {
        if (RoomConnect.GetInit() is { } search && search.GetConnectState())
            search.StopConnect();
        if (!HostAsks())
            openOwnBox();
    }

    private static bool HostAsks() =>
        CommonData.InStance.iPlatform == PlatformKind.Android
        && (App.Host.IsEditor || PlatformManager.Instance.CallJavaFunction("ExitGame"));
}
