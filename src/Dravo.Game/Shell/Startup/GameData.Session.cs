using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Store;

namespace Dravo.Game;

public sealed partial class GameData
{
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
}
