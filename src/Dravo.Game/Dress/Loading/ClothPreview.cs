using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>One item by itself, centred on its object and shrunk, but never enlarged, to fit a box.</summary>
public sealed class ClothPreview : Component
{
    private readonly List<SceneObject> layers = [];
    private int wanted;

    public Vector2 Size { get; set; }

    /// <summary>What sets off an item no larger than its size, which would look lost in the box by itself.</summary>
    public (SceneObject Root, Vector2 Size)? Mount { get; set; }

    /// <summary>The head that a hair style is shown on.</summary>
    public (Template Picture, ClothingOffset At) WigStand { get; set; }

    /// <summary>An effect that starts over with each item.</summary>
    public SceneObject? ScoreStar { get; set; }

    /// <summary>Shows a plain or coloured attire id, now or when the preview is next active. The last one asked for stays.</summary>
    public void Show(int id)
    {
        wanted = id;
        Owner.Send(Messages.LoadClothingRes, id);
    }

    public void Clear()
    {
        wanted = 0;
        RemoveLayers();
        Mount?.Root.Active = false;
    }

    protected override void OnEnabled()
    {
        if (wanted != 0)
            Show(wanted);
    }

    private static Rect BoundsOf(IEnumerable<ClothingOffset> offsets)
    {
        // An item that has nothing in one of its layers has a few clear pixels there, at the girl's anchor.
        const int emptySide = 4;
        List<Rect> boxes = [.. offsets.Where(at => Math.Max(at.nWidth, at.nHeight) > emptySide).Select(at => at.Box)];
        return boxes.Count == 0
            ? default
            : new Rect(
                boxes.Min(box => box.Left),
                boxes.Min(box => box.Bottom),
                boxes.Max(box => box.Right),
                boxes.Max(box => box.Top)
            );
    }

    [Message]
    private void SetClothingResource(ClothingResInfo info)
    {
        if (info.nID != wanted)
            return;
        RemoveLayers();
        ScoreStar?.Reactivate();

        var pieces = PiecesOf(info).ToList();
        var bounds = BoundsOf(pieces.Select(piece => piece.At));
        if (Mount is var (mount, room))
            mount.Active = bounds.Width <= room.X && bounds.Height <= room.Y;
        var scale = Math.Min(1, Math.Min(Size.X / bounds.Width, Size.Y / bounds.Height));
        var placer = new FigurePlacer(Owner, scale) { WholeSizes = true };
        layers.AddRange(pieces.Select(piece => placer.Place(piece.Picture, piece.At)));
        foreach (var layer in layers)
            layer.LocalPosition -= new Vector3(bounds.Centre * placer.Scale, 0);
    }

    private IEnumerable<(Template Picture, ClothingOffset At)> PiecesOf(ClothingResInfo info)
    {
        if (info.prefab_0 is { } front)
            yield return (front, info.offset_0);
        if (info.prefab_1 is { } back)
            yield return (back, info.offset_1);
        if (ClothingPart.OfAttire(info.nID)?.Part == EAvtPart.HAIRFRONT)
            yield return WigStand;
    }

    private void RemoveLayers()
    {
        layers.ForEach(layer => layer.Destroy());
        layers.Clear();
    }
}
