using System.Collections.Immutable;

namespace Dravo.Game.Shell;

/// <summary>Loads item icons and decorative objects, and keeps them until they are released or the scene ends.</summary>
public sealed class DownloadManager : SceneSingleton<DownloadManager>
{
    private const int IdsPerKind = 1000;
    private const int FirstStreetId = 100000;

    /// <summary>Materials first, then the parts of an outfit in their order.</summary>
    private static readonly ImmutableArray<string> IconKinds =
    [
        "material",
        "hair",
        "up-dress",
        "down-dress",
        "coat",
        "stocking",
        "shoes",
        "one-piece-dress",
        "deck-head",
        "deck-ear",
        "deck-neck",
        "deck-hand",
        "deck-middle",
        "deck-leg",
        "deck-other",
        "deck-bag",
    ];

    private readonly BundleCache<Texture> icons;
    private readonly BundleCache<Bundle> objects;

    public DownloadManager()
    {
        icons = new(this, GetPath, PictureOf);
        objects = new(this, GetPath, bundle => bundle);
    }

    public static DownloadManager GetInit() => Instance;

    /// <summary>Unlike <see cref="ResourceHelper"/>, this looks for a patched copy at the top of the data folder.</summary>
    public static string GetPath(string name) =>
        ResourceHelper.FileScheme + ResourceHelper.CopyOrPackaged(App.Folders.Data, name);

    [Kept(KeptFor.Toolbox)]
    public static string GetIconPath(int id) => GetPath(IconName(id));

    /// <summary>The bundle with the icon of an attire, a material or a street.</summary>
    public static string IconName(int id)
    {
        var (kind, index) = Math.DivRem(id, IdsPerKind);
        return kind >= 0 && kind < IconKinds.Length ? $"{IconKinds[kind]}-{index}" : $"street-{id - FirstStreetId}";
    }

    /// <summary>Answers at once if the icon is cached, else later; never for id 0 or a missing icon.</summary>
    public void LoadTexture(int id, Action<Texture> callback)
    {
        if (id != 0)
            icons.Request(IconName(id), callback, failed: _ => LogMissing($"没有找到图标：{id}"));
    }

    /// <summary>The picture of a bundle named as such, like a shop's floor; answered as <see cref="LoadTexture"/> is.</summary>
    public void LoadPicture(string name, Action<Texture> callback) =>
        icons.Request(name, callback, failed: _ => LogMissing($"没有找到图片：{name}"));

    public void UnLoadTexture(int id) => icons.Remove(IconName(id));

    public void ClearAllTexture() => icons.Clear();

    /// <summary>Answers at once if the bundle is cached, else later; never for an empty name or a missing bundle.</summary>
    public void LoadBundleObject(string? name, Action<Bundle> callback)
    {
        if (!string.IsNullOrEmpty(name))
            objects.Request(name, callback, failed: LogMissing);
    }

    public void UnLoadObj(string name) => objects.Remove(name);

    public void ClearAllObj() => objects.Clear();

    /// <summary>Reads the text of a bundle, which is not kept.</summary>
    /// <param name="failed">Gets the reason, in place of <paramref name="callback"/>.</param>
    public void LoadTextAsset(string name, Action<string> callback, Action<string>? failed = null) =>
        StartTask(ReadText(name, callback, failed));

    protected override void OnDisabled()
    {
        ClearAllObj();
        ClearAllTexture();
    }

    private static IEnumerable<Wait> ReadText(string name, Action<string> callback, Action<string>? failed)
    {
        var load = App.Resources.LoadBundle(GetPath(name));
        yield return load;
        if (load.Bundle?.Text is { } text)
        {
            callback(text);
            yield break;
        }
        var reason = load.Error ?? $"The bundle \"{name}\" holds no text.";
        LogMissing(reason);
        failed?.Invoke(reason);
    }

    private static Texture PictureOf(Bundle bundle) =>
        bundle.Texture ?? throw new InvalidDataException($"The bundle \"{bundle.Name}\" holds no picture.");

    private static void LogMissing(string message)
    {
        if (App.Host.IsEditor)
            App.Log.Error(message);
        else
            App.Log.Info(message);
    }
}
