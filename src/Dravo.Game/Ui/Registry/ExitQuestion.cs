using Dravo.Game.Shell;
using Dravo.Game.Store;

namespace Dravo.Game.Ui;

/// <summary>
/// The answer to the back key: the channel's host asks whether to quit, and failing that the game does. What the
/// features do first as she goes, such as the battle's leaving the search for a room, they register.
/// </summary>
public static class ExitQuestion
{
    private const string Text = "您是否要退出游戏?";

    /// <summary>Registers what a feature does as she asks to leave the game, before the question.</summary>
    public static void Leaving(Action leave) => App.Shared<Leaves>().Add(leave);

    public static void Ask() => Ask(() => CueWindow.GetInit().Open(Text, E_CueType.TwoButton, App.Quit));

    public static void AskOn(UI_CueWindow box) => Ask(() => box.Open(Text, "", E_DialogType.TwoButton, App.Quit));

    private static void Ask(Action openOwnBox)
    {
        App.Shared<Leaves>().Run();
        if (!HostAsks())
            openOwnBox();
    }

    private static bool HostAsks() =>
        CommonData.InStance.iPlatform == PlatformKind.Android
        && (App.Host.IsEditor || PlatformManager.Instance.CallJavaFunction("ExitGame"));

    private sealed class Leaves : FeatureHooks;
}
