using System.Text.Json;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The road of a map and what stands along it, as the map's drawing gives them: in map units, y down.</summary>
internal sealed record MapRoute(float Width, float Height, float[][] Road, MapRoute.Stop[] Points, MapRoute.Box[] Boxes)
{
    /// <summary>Maps are drawn for a 720 by 1280 screen.</summary>
    public const float LayoutPerMapUnit = Kit.ScreenHeight / Screen.Height;

    public Vector2 Size => new(Width, Height);

    public static MapRoute Parse(string json) => JsonSerializer.Deserialize<MapRoute>(json, JsonSerializerOptions.Web)!;

    /// <summary>A place of the drawing in layout units from the map's centre, y up.</summary>
    public Vector2 Place(float x, float y) => new Vector2(x - Width / 2, Height / 2 - y) * LayoutPerMapUnit;

    /// <summary>Evenly spaced places on the road between two points, which are left out.</summary>
    public IEnumerable<Vector2> StepsBetween(Stop from, Stop to, int count)
    {
        // The markers cover the road's first and last stretch.
        const float covered = 0.2f;
        for (var step = 1; step <= count; step++)
        {
            var share = float.Lerp(covered, 1 - covered, step / (count + 1f));
            var vertex = Road[(int)MathF.Round(float.Lerp(from.Vertex, to.Vertex, share))];
            yield return Place(vertex[0], vertex[1]);
        }
    }

    /// <param name="Vertex">The index of the point's place in <see cref="Road"/>.</param>
    public sealed record Stop(int Id, float X, float Y, int Vertex);

    /// <param name="Point">The point that unlocks the box.</param>
    public sealed record Box(int Id, int Point, float X, float Y);
}
