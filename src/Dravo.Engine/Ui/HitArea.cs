namespace Dravo.Engine.Ui;

/// <summary>Lets its object take the pointer: all of the object's components then get press, drag and click.</summary>
public class HitArea : Boxed
{
    /// <summary>Parts, in the object's own units, that let the pointer through.</summary>
    public IReadOnlyList<Rect> Holes { get; set; } = [];

    public bool Takes(Vector2 point, in Placed placed)
    {
        if (!placed.Clip.Contains(point) || !Matrix3x2.Invert(placed.ToScreen, out var toLocal))
            return false;
        var local = Vector2.Transform(point, toLocal);
        return Box.Contains(local) && !IsInAHole(local);
    }

    private bool IsInAHole(Vector2 local) => Holes.Any(hole => hole.Contains(local));
}

/// <summary>Makes the wheel drag sideways over its object's subtree.</summary>
public sealed class SidewaysWheel : Component;
