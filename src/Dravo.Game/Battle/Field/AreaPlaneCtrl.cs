/*
 * Lays one tinted unit square flat when created, then reshapes it each late frame from the line's
 * current position, so nothing has to report that the line moved.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>While a card is dragged, shades the ground from the player's end of the field up to the line.</summary>
public sealed class AreaPlaneCtrl : Component
{
    private const float NearEnd = -10.5f;
    private const float Width = 10;

    private Picture? shade;

    public SceneObject? Line { get; set; }

    protected override void OnCreated()
    {
        var plane = Owner.AddChild("Plane");
        plane.LocalAngles = new Vector3(90, 0, 0);
        plane.Add<Projected>().Facing = Facing.Flat;
        // Size one makes the scale the size in field units, and the bottom pivot pins the near
        // edge while the length changes.
        shade = plane.Add<Picture>(picture =>
            (picture.Sprite, picture.Size, picture.Pivot, picture.Tint) = (
                "white",
                Vector2.One,
                Anchor.Bottom,
                Palette.Done with
                {
                    A = 0.22f,
                }
            )
        );
    }

    protected override void OnLateFrame()
    {
        if (Line is null || shade is null)
            return;
        // A line at Z -2.5 gives 8; one nearer than NearEnd gives 0, not a negative scale.
        var length = Math.Max(0, Line.Position.Z - NearEnd);
        Owner.Position = new Vector3(0, 0.02f, NearEnd);
        shade.Owner.LocalScale = new Vector3(Width, length, 1);
    }
}
