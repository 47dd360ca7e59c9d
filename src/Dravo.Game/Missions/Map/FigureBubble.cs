namespace Dravo.Game.Missions;

/// <summary>A bubble that appears over or beside the figure's head, wherever it hides nothing that she may want to tap.</summary>
internal sealed class FigureBubble : Component
{
    public const float Width = 252;
    public const float Height = 126;

    /// <summary>The room that a marker or a box needs around its centre.</summary>
    private const float PieceRadius = 80;

    /// <summary>How far a column's buttons and their captions reach in from the column's middle.</summary>
    private const float ColumnReach = 80;

    /// <summary>Further from the map's middle than this, a bubble's middle would put its edge under the hub's columns.</summary>
    private const float Outermost = HubColumnsLayout.ColumnX - ColumnReach - Width / 2;

    /// <summary>Over her head; and on either side, beside her head, her body or above her shoulder.</summary>
    private static readonly IReadOnlyList<(Vector2 At, int Side)> Spots =
    [
        (new(0, 306), 0),
        (new(232, 150), 1),
        (new(-232, 150), -1),
        (new(232, 0), 1),
        (new(-232, 0), -1),
        (new(232, 306), 1),
        (new(-232, 306), -1),
    ];

    public MapRoute Route { get; set; } = null!;
    public SceneObject Tail { get; set; } = null!;

    protected override void OnEnabled()
    {
        if (Array.Find(Route.Points, stop => stop.Id == GameData.GetInit().m_nCurPoint) is not { } here)
            return;
        var figure = Route.Place(here.X, here.Y);
        var (spot, side) = Spots
            .Select(spot => spot with { At = spot.At with { X = Inward(figure.X, spot) } })
            .Where(spot => Math.Abs(figure.X + spot.At.X) <= Outermost)
            .MaxBy(spot => Math.Min(PieceRadius, Pieces(here).Min(piece => Gap(figure + spot.At, piece))));

        const float tailReach = 11;
        Owner.LocalPosition = new Vector3(spot, 0);
        Tail.LocalAngles = new Vector3(0, 0, -90 * side);
        Tail.LocalPosition =
            side == 0
                ? new Vector3(-spot.X, -Height / 2 - tailReach, 0)
                : new Vector3(-side * (Width / 2 + tailReach), 0, 0);
    }

    /// <summary>A bubble over her head slides inward, clear of the columns, with its tail still over her.</summary>
    private static float Inward(float figure, (Vector2 At, int Side) spot) =>
        spot.Side != 0 ? spot.At.X : Math.Clamp(figure, -Outermost, Outermost) - figure;

    private static float Gap(Vector2 bubble, Vector2 piece) =>
        Math.Max(Math.Abs(piece.X - bubble.X) - Width / 2, Math.Abs(piece.Y - bubble.Y) - Height / 2);

    private IEnumerable<Vector2> Pieces(MapRoute.Stop here)
    {
        foreach (var box in Route.Boxes)
            yield return Route.Place(box.X, box.Y);
        foreach (var stop in Route.Points.Where(stop => stop != here))
        {
            yield return Route.Place(stop.X, stop.Y);
            if (stop.Id == here.Id + 1)
                yield return Route.Place(stop.X, stop.Y) + new Vector2(0, MapPieces.CallHeight);
        }
    }
}
