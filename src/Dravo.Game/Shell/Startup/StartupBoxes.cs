using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>The two ways out of a start that cannot go on.</summary>
public static class StartupBoxes
{
    public const string Maintenance = "服务器维护中......";
    public const string DataUnreadable = "游戏数据读取失败，请重试";
    public const string LinkFailed = "通讯失败,是否重试?";

    /// <summary>Offers to start the update over, or to quit.</summary>
    public static void Retry(string question, Action? beforeRetry = null) =>
        CueWindow
            .GetInit()
            .Open(question, E_CueType.TwoButton, beforeRetry + DownLoadWindow.OK_Event, DownLoadWindow.Cancle_Event);

    /// <summary>Gives the reason, then quits.</summary>
    public static void Quit(string reason) => CueWindow.GetInit().Open(reason, E_CueType.OneButton, ExitFun);

    private static void ExitFun() => App.Quit();
}
