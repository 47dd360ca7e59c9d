using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

/// <summary>The background behind a girl. Of several that are loading, the one asked for last is shown.</summary>
public sealed class FigureRoom(SceneObject parent)
{
    public const int None = -1;

    private SceneObject? picture;
    private int wanted = None;

    public int Shown { get; private set; } = None;

    /// <param name="onArrived">Runs when the load ends, even if another background is wanted by then.</param>
    public void Show(int id, Action? onArrived = null)
    {
        wanted = id;
        if (id == Shown)
            return;
        DownloadManager
            .GetInit()
            .LoadBundleObject(
                BundleOf(id),
                room =>
                {
                    if (id == wanted && id != Shown && parent.Exists())
                        Replace(id, room.Template);
                    onArrived?.Invoke();
                }
            );
    }

    public void Clear()
    {
        picture?.Destroy();
        (picture, Shown, wanted) = (null, None, None);
    }

    private static string BundleOf(int id) => $"prefab-clothing-bg-{id}";

    private void Replace(int id, Template room)
    {
        picture?.Destroy();
        picture = room.Create(parent);
        DownloadManager.GetInit().UnLoadObj(BundleOf(Shown));
        Shown = id;
    }
}
