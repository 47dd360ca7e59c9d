/*
 * Checks the geometry of objects: boxes anchored to a parent's box, turning towards a point,
 * angles against quaternions, and world places under turned and scaled parents. The tests set one
 * side of a relation, such as a size, a world rotation or a new parent, and read the other side
 * back. AssertNear compares the vectors that come out of rotations, where exact equality cannot be
 * expected.
 */
namespace Dravo.Tests;

public sealed class SpaceTests : IDisposable
{
    private const float Close = 1e-4f;

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_anchored_box_follows_its_parents_box_through_resizes_pivots_and_copies()
    {
        var panel = stage.Ui.AddPlate("white", 0, 0, 600, 400);
        var fill = panel.Owner.AddPlate("white", 0, 0, 1, 1);
        // A margin of 20 on each side turns 600 by 400 into 560 by 360.
        fill.FillParent(20);
        var corner = panel.Owner.AddLabel("名字", 0, 0, anchor: Anchor.Right);
        corner.AnchorTo(Vector2.One, Vector2.One, new Vector2(-200, 10), new Vector2(0, 10));
        Assert.Equal((new Vector2(560, 360), Vector3.Zero), (fill.Size, fill.Owner.LocalPosition));
        // Both anchors sit on the parent's top right corner, (300, 200) from its centre. The size
        // is therefore just the difference of the offsets, 0 - -200 by 10 - 10, and the pivot on
        // the right edge puts the position at 300 + 0 and 200 + 10.
        Assert.Equal((new Vector2(200, 0), new Vector3(300, 210, 0)), (corner.Size, corner.Owner.LocalPosition));

        panel.Size = new Vector2(800, 300);
        Assert.Equal(new Vector2(760, 260), fill.Size);
        Assert.Equal(new Vector3(400, 160, 0), corner.Owner.LocalPosition);

        panel.Pivot = Vector2.Zero;
        // With the pivot at zero the panel's origin moves to its lower left corner, so the centre
        // of the fill lies at half of 800 by 300.
        Assert.Equal(new Vector3(400, 150, 0), fill.Owner.LocalPosition);

        var copy = panel.Owner.Copy(stage.Ui).Get<Picture>();
        copy.Size = new Vector2(100, 100);
        // The copied fill follows the copied panel, 100 - 2 * 20 = 60, while the original keeps
        // its size.
        Assert.Equal(new Vector2(60, 60), copy.Owner.Children[0].Get<Picture>().Size);
        Assert.Equal(new Vector2(760, 260), fill.Size);
    }

    [Theory]
    [InlineData(0, 0, 5, 0, 0, 1)]
    [InlineData(3, 0, 0, 1, 0, 0)]
    [InlineData(-2, 0, -2, -0.7071068f, 0, -0.7071068f)]
    [InlineData(0, 4, 0, 0, 1, 0)]
    public void Looking_at_a_point_turns_the_forward_axis_onto_it(
        float x,
        float y,
        float z,
        float fx,
        float fy,
        float fz
    )
    {
        var eye = new SceneObject("Eye") { LocalPosition = new Vector3(1, 0, 1) };

        // The row is added to the eye's place, so it is a direction. With the eye away from the
        // origin, confusing it with a position would show.
        eye.LookAt(eye.Position + new Vector3(x, y, z));

        AssertNear(new Vector3(fx, fy, fz), eye.Forward);
        // Right cross up must give forward, which rules out a mirrored set of axes.
        AssertNear(Vector3.Zero, Vector3.Cross(eye.Right, eye.Up) - eye.Forward);
        // Up can equal the world's up only when the view is level; looking straight up, that axis
        // is already the forward one.
        if (y == 0)
            AssertNear(Vector3.UnitY, eye.Up);
    }

    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, -45, 10)]
    [InlineData(-60, 170, -120)]
    public void Angles_and_quaternions_describe_the_same_turn(float x, float y, float z)
    {
        var byAngles = new SceneObject("A") { LocalAngles = new Vector3(x, y, z) };
        var byTurn = new SceneObject("B") { LocalRotation = byAngles.LocalRotation };

        // The quaternion has to give back the same three numbers, not just an equal turn.
        AssertNear(byAngles.LocalAngles, byTurn.LocalAngles);
        AssertNear(byAngles.ToWorld(new Vector3(1, 2, 3)), byTurn.ToWorld(new Vector3(1, 2, 3)));
    }

    [Fact]
    public void A_world_turn_is_kept_under_a_turned_and_scaled_parent()
    {
        var parent = new SceneObject("Parent") { LocalAngles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var child = parent.AddChild("Child");
        var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

        child.Rotation = wanted;

        AssertNear(Vector3.Transform(Vector3.UnitZ, wanted), child.Forward);
        // The wanted half turn less the parent's quarter turn leaves 90 degrees; the parent's
        // scale must not enter into it.
        AssertNear(new Vector3(0, 90, 0), child.LocalAngles);
    }

    [Fact]
    public void Moving_along_the_own_axes_ignores_scale_and_a_point_leaves_with_it()
    {
        var parent = new SceneObject("Parent") { LocalAngles = new Vector3(0, 90, 0) };
        var words = parent.AddChild("Words");
        // A scale of zero would swallow the move if the own axes were scaled. The parent's quarter
        // turn carries the step of 2 along z onto x, hence (2, 1, 0).
        words.LocalScale = Vector3.Zero;

        words.TranslateSelf(new Vector3(0, 1, 2));

        AssertNear(new Vector3(2, 1, 0), words.Position);
        parent.LocalScale = new Vector3(3);
        // Unlike the move, converting a point applies the scale, so one unit along x ends three
        // units away.
        AssertNear(new Vector3(0, 0, -3), parent.ToWorld(Vector3.UnitX));
    }

    [Fact]
    public void Re_parenting_keeps_the_world_place_and_turn_or_else_the_local_ones()
    {
        var from = new SceneObject("From")
        {
            LocalPosition = new Vector3(1, 0, 0),
            LocalAngles = new Vector3(0, 45, 0),
        };
        var to = new SceneObject("To") { LocalPosition = new Vector3(0, 0, 5), LocalAngles = new Vector3(0, -90, 0) };
        var kept = from.AddChild("Kept");
        var local = from.AddChild("Local");
        kept.LocalPosition = local.LocalPosition = new Vector3(1, 2, 0);
        var (position, forward) = (kept.Position, kept.Forward);

        kept.SetParent(to);
        local.SetParent(to, keepWorld: false);

        AssertNear(position, kept.Position);
        AssertNear(forward, kept.Forward);
        // Its local turn was never set and is not adjusted, so it simply takes over the direction
        // of its new parent.
        Assert.True(local.LocalRotation.IsIdentity);
        AssertNear(to.Forward, local.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(
            Vector3.Distance(expected, actual) < Close * Math.Max(1, expected.Length()),
            $"{actual} is not {expected}."
        );
}
