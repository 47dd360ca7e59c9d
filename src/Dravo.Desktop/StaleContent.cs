/*
 * Compares the stamp packaged with the assets to the one saved in the preferences, and on a
 * difference deletes the downloaded bundles, the patch folder and the saved patch level.
 */
using Dravo.Engine.Assets;

namespace Dravo.Desktop;

/// <summary>The client prefers its copies and patches to the packaged assets, so they must go when those change.</summary>
public static class StaleContent
{
    private const string StampFile = "stamp";
    private const string StampKey = "ContentStamp";
    private const string PatchLevelKey = "ResVersion";

    public static void Drop(Run run)
    {
        var stampPath = Path.Join(run.Folders.Packaged, StampFile);
        if (!File.Exists(stampPath))
            throw new StartException($"The game's assets are missing from {run.Folders.Packaged}. Build it again.");
        var stamp = File.ReadAllText(stampPath);
        if (run.Preferences.GetString(StampKey) == stamp)
            return;

        // Searches only the top level, and throws if the data folder does not exist.
        foreach (var copy in Directory.GetFiles(run.Folders.Data, $"*{BundleFile.Extension}"))
            File.Delete(copy);
        var patched = new DirectoryInfo(Path.Join(run.Folders.Data, BundleFile.PatchableFolder));
        if (patched.Exists)
            patched.Delete(recursive: true);
        run.Preferences.Delete(PatchLevelKey);
        // Recorded only after the deletions: if one throws, the old stamp stays and the next call
        // tries again.
        run.Preferences.Set(StampKey, stamp);
        run.Preferences.Save();
    }
}
