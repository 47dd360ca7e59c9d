/*
 * Lays the floor and carpet of a shop and lines up its counters. SetFloor and SetCarpet each note
 * the id asked for and start a load through Lay, whose callback compares that note with its own id
 * before touching the scene. LayCounters is separate and keeps no state.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Shop;

/// <summary>Lays a shop's floor and carpet. Pictures arrive later; only the latest one asked for is laid.</summary>
public sealed class ShopDecor : Component
{
    private const float EndPieceOffset = 1.35f;

    private int floorAsked;
    private int carpetAsked;

    public SceneObject FloorPoint { get; set; } = null!;
    public SceneObject CarpetPoint { get; set; } = null!;
    public Picture? Floor { get; private set; }
    public Picture? Carpet { get; private set; }

    /// <summary>Shows the first counters of a row, hides the others, and closes the row with its end pieces.</summary>
    public static void LayCounters(
        IReadOnlyList<SceneObject> counters,
        SceneObject left,
        SceneObject right,
        int shown,
        Func<int, Vector3> positionOf
    )
    {
        // Hidden counters are placed too, so a slot shown later already stands right.
        foreach (var (slot, counter) in counters.Index())
        {
            counter.LocalPosition = positionOf(slot);
            counter.Active = slot < shown;
        }
        // The end pieces follow the shown counters, not the whole list: with four shown, the right
        // one stands 1.35 beyond slot 3.
        left.LocalPosition = positionOf(0) - new Vector3(EndPieceOffset, 0, 0);
        right.LocalPosition = positionOf(shown - 1) + new Vector3(EndPieceOffset, 0, 0);
    }

    public void SetFloor(int id)
    {
        // Noted before the load starts, so that a slower picture of an earlier id fails the check
        // when it arrives.
        floorAsked = id;
        Lay(ShopDecorations.FloorPicture(id), FloorPoint, () => floorAsked == id, laid => Floor = laid);
    }

    public void SetCarpet(int id)
    {
        carpetAsked = id;
        Lay(ShopDecorations.CarpetPicture(id), CarpetPoint, () => carpetAsked == id, laid => Carpet = laid);
    }

    private static void Lay(string picture, SceneObject point, Func<bool> stillWanted, Action<Picture> keep) =>
        DownloadManager
            .GetInit()
            .LoadPicture(
                picture,
                texture =>
                {
                    if (!stillWanted())
                        return;
                    // Reusing the point's picture swaps the texture instead of stacking a second
                    // one.
                    var laid = point.Find<Picture>() ?? point.Add<Picture>();
                    (laid.Texture, laid.Size) = (texture, texture.Size / AinShopSceneLayout.LayoutPerUnit);
                    keep(laid);
                }
            );
}
