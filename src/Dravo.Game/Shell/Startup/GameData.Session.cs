using Dravo.Game.Shell;
using Dravo.Game.Store;

namespace Dravo.Game;

public sealed partial class GameData
{
    /// <summary>Turned by every call of the pause hook, so that it is set after the first, the third, and so on.</summary>
    public bool isPause { get; private set; }

    public static void ReLoginGame() => ShareManager.GetInit().LogOutPlatform(isUpdate: true);

    public static void ExitGame() => App.Quit();

    /// <summary>Fetches the table that places every clothing picture.</summary>
    public void InitAtlas() =>
        DownloadManager
            .GetInit()
            .LoadTextAsset(
                "OffsetFile",
                table =>
                {
                    m_Offset_File = table;
                    Parse_Offset_Data();
                },
                failed: _ => StartupBoxes.Retry(StartupBoxes.DataUnreadable, beforeRetry: ReLoginGame)
            );

    /// <summary>
    /// For a host that reports pause and resume alike: the server hears of each pause as a log-out. The host's pause
    /// that this game hears goes through the platform layer instead.
    /// </summary>
    [Kept(KeptFor.Declared)]
    public void OnApplicationPause()
    {
        isPause = !isPause;
        if (isPause)
            StartWindow.PostLogOut();
    }
}
