using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>A picture from a bundle, such as a place or an actor. It shows only what it was asked for last.</summary>
public sealed class BundlePicture : Picture
{
    /// <summary>The bundle asked for. One that a layout sets is loaded when the picture is first shown.</summary>
    public string? Source { get; set; }

    public static string Place(int id) => $"Texture-BG-{id}";

    public static string Actor(int actor, int mood) => $"Texture-Actor-{actor}-{mood}";

    /// <summary>The old picture stays until the new one has arrived.</summary>
    public void Load(string bundle, Action? arrived = null)
    {
        Source = bundle;
        DownloadManager
            .GetInit()
            .LoadBundleObject(
                bundle,
                loaded =>
                {
                    if (Source != bundle || IsDestroyed)
                        return;
                    Texture = loaded.Texture;
                    arrived?.Invoke();
                }
            );
    }

    public void Clear() => (Source, Texture) = (null, null);

    protected override void OnCreated()
    {
        if (Source is not null)
            Load(Source);
    }
}
