/*
 * Leaves marks in world space as the object moves and stamps the sprite at each, smaller and
 * fainter with age. Each frame drops expired marks from the front of the list before adding new
 * ones at its end, which keeps it oldest first. Marks become local only when measured or drawn, so
 * the trail stays behind.
 */
namespace Dravo.Engine.Animation;

/// <summary>A fading string of sprites, <see cref="Widget.Width"/> wide, along the way its object has moved.</summary>
public sealed class Trail : Widget
{
    private const float SpacingInWidths = 0.4f;

    private readonly List<(Vector3 World, float Time)> marks = [];

    public string Sprite { get; set; } = "";
    public float Lifetime { get; set; } = 0.3f;

    internal override bool OverflowsBox => true;

    internal override Rect DrawnBox
    {
        get
        {
            var reach = Particles.StampReach(Owner.Run.Resources.Sprite(Sprite)) * Width;
            var drawn = default(Rect);
            foreach (var (world, _) in marks)
                drawn = drawn.Union(Rect.Around(Owner.ToLocal(world).AsVector2(), new Vector2(2 * reach)));
            return drawn;
        }
    }

    protected internal override void OnEnabled() => marks.Clear();

    protected internal override void OnFrame()
    {
        while (marks.Count > 0 && Now - marks[0].Time > Lifetime)
            marks.RemoveAt(0);
        // The loop below measures from the last mark, so there must be one.
        if (marks.Count == 0)
            marks.Add((Owner.Position, Now));

        // At width 50 and scale 1, marks lie 20 apart: a move of 50 adds two and leaves 10 towards
        // the next. Zero spacing would loop without end.
        var spacing = Width * SpacingInWidths * Owner.WorldScale.X;
        while (spacing > 0 && Vector3.Distance(marks[^1].World, Owner.Position) > spacing)
            marks.Add((Maths.MoveTowards(marks[^1].World, Owner.Position, spacing), Now));
    }

    internal override void Draw(Painter painter)
    {
        if (marks.Count < 2 || Owner.Run.Resources.Sprite(Sprite) is not { } texture)
            return;
        foreach (var (world, time) in marks)
        {
            var strength = Maths.Clamp01(1 - (Now - time) / Lifetime);
            painter.Stamp(texture, Owner.ToLocal(world).AsVector2(), Width * strength, 0, Tint.Faded(strength));
        }
    }
}
