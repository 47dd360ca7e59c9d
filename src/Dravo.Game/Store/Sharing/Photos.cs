using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>Pictures of the screen, as files.</summary>
public static class Photos
{
    /// <summary>A new file's path in an album of the phone's shared storage.</summary>
    public static string PathIn(string album) =>
        App.Folders.SharedStorage($"/mnt/sdcard/DCIM/{album}/girl_{App.Clock.LocalNow:yyyy-MM-dd-HH-mm-ss-ffff}.png");

    /// <returns>Whether the file was written; if not, the player has been told.</returns>
    public static bool Take(string path)
    {
        try
        {
            Folders.WriteAtomically(path, App.Screen.CapturePng(Screen.Width, Screen.Height));
            return true;
        }
        catch (Exception exception) when (Utils.IsFileFailure(exception))
        {
            App.Log.Error(exception.Message);
            Windows.Toast("照片没能保存，请检查存储空间");
            return false;
        }
    }
}
