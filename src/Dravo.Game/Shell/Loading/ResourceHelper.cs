namespace Dravo.Game.Shell;

/// <summary>The general loader: bundles by name, kept for the whole run, and texts and bytes by address.</summary>
public sealed partial class ResourceHelper : SceneSingleton<ResourceHelper>
{
    public const string AssetBundleURE = BundleFile.Extension;
    public const string FileScheme = "file://";

    private readonly BundleCache<Bundle?> bundles;

    public ResourceHelper() => bundles = new(this, GetPath, bundle => bundle);

    public static string GetPath(string name) => FileScheme + GetSynchroPath(name);

    /// <summary>The file of a bundle: the patched copy if there is one, else the packaged one.</summary>
    public static string GetSynchroPath(string name) =>
        CopyOrPackaged(Path.Join(App.Folders.Data, BundleFile.PatchableFolder), name);

    /// <summary>Answers at once if the bundle is cached, else later; with null if there is no such bundle.</summary>
    public void LoadAssetBundle(string? name, Action<Bundle?> callback)
    {
        if (string.IsNullOrEmpty(name))
        {
            callback(null);
            return;
        }
        bundles.Request(
            name,
            callback,
            failed: _ =>
            {
                bundles.Answer(name, callback, null);
                LogHelper.LogWarning($"没有找到资源__{name}");
            }
        );
    }

    /// <summary>Like <see cref="LoadAssetBundle"/>, but blocks the frame.</summary>
    [Kept(KeptFor.Toolbox)]
    public Bundle? LoadResourcesSynchro(string name)
    {
        var bundle = bundles.Find(name) ?? App.Resources.ReadBundle(GetSynchroPath(name));
        if (bundle is not null)
            bundles.Add(name, bundle);
        return bundle;
    }

    /// <summary>Loads a bundle past the cache.</summary>
    [Kept(KeptFor.Toolbox)]
    public void LoadDllAssetBundle(string name, Action<Bundle?> callback) => StartTask(LoadUncached(name, callback));

    /// <returns>Whether the bundle was cached.</returns>
    public bool UnloadAssetBundle(string name) => bundles.Remove(name);

    public void ClearAllAssetBundle() => bundles.Clear();

    internal static string CopyOrPackaged(string copyFolder, string name)
    {
        var file = name + AssetBundleURE;
        var copy = Path.Join(copyFolder, file);
        return File.Exists(copy) ? copy : Path.Join(App.Folders.Packaged, BundleFile.PatchableFolder, file);
    }

    protected override void OnAwake() => Owner.KeepAcrossScenes();

    private static IEnumerable<Wait> LoadUncached(string name, Action<Bundle?> callback)
    {
        var load = App.Resources.LoadBundle(GetPath(name));
        yield return load;
        callback(load.Bundle);
        if (load.Error is { } error)
            App.Log.Warning(error);
    }
}
