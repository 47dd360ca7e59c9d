/*
 * Checks where a tilted world camera puts things on the screen, against pixel sizes worked out by
 * hand. The constructor aims the camera from (0, 10, -10) at the origin, and xUnit builds and
 * disposes one such stage for each test case. Shape adds projected, touchable children to the
 * shared field, and SizeOf and CornerOf read their screen bounds back through BoundsOf.
 */
namespace Dravo.Tests;

/// <summary>A camera 45 degrees above a field, eight units from its centre to the top of the screen.</summary>
public sealed class WorldCameraTests : IDisposable
{
    /// <summary>
    /// The screen's centre lies at y 640 and the camera's size is 8, so one unit takes 640 / 8 = 80
    /// pixels.
    /// </summary>
    private const float PixelsPerUnit = 80;
    private static readonly float Sin45 = MathF.Sqrt(0.5f);

    private readonly TestStage stage = new();
    private readonly Camera camera;
    private readonly SceneObject field = new("Field") { Channel = Channel.World };

    public WorldCameraTests()
    {
        var eye = new SceneObject("World Camera") { LocalPosition = new Vector3(0, 10, -10) };
        eye.LookAt(Vector3.Zero);
        camera = eye.Add<Camera>(camera => (camera.Size, camera.Mask) = (8, 1 << Channel.World));
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 0, 0, 360, 640)]
    [InlineData(2, 0, 0, 520, 640)]
    [InlineData(0, 0, 4, 360, 866.27f)]
    [InlineData(0, 1, 0, 360, 696.57f)]
    public void A_point_of_the_world_is_seen_tilted_and_its_ray_comes_back_through_it(
        float x,
        float y,
        float z,
        float screenX,
        float screenY
    )
    {
        // Height and depth both shrink by Sin45 on the screen: z 4 rises 4 * 0.7071 * 80 = 226.27
        // above 640, and y 1 rises 56.57.
        var point = new Vector3(x, y, z);

        var onScreen = camera.ToScreen(point);
        var ray = camera.ToRay(onScreen);

        Assert.Equal(new Vector2(screenX, screenY), onScreen, new VectorNear(0.05f));
        // The place on the ray nearest to the point equals the point only if the ray passes
        // through it.
        var along = Vector3.Dot(point - ray.Origin, ray.Direction);
        Assert.Equal(point, ray.At(along), new VectorNear(1e-4f));
        Assert.True(camera.DistanceOf(point + Vector3.UnitZ) > camera.DistanceOf(point));
    }

    [Fact]
    public void Ground_shapes_lie_foreshortened_figures_stand_whole_and_shots_stretch_along_their_way()
    {
        var disc = Shape("Disc", Facing.Flat);
        disc.LocalAngles = new Vector3(90, 0, 0);
        disc.LocalScale = new Vector3(2);
        var figure = Shape("Figure", Facing.Billboard);
        figure.LocalPosition = new Vector3(3, 0, 0);
        var shot = Shape("Shot", Facing.Along);
        (shot.LocalPosition, shot.LocalScale) = (new Vector3(-3, 0, 0), new Vector3(1, 0.25f, 2));
        // Its forward axis now runs to the right, so the scale's z of 2 becomes the width on the
        // screen and its y of 0.25 the height: 160 by 20 pixels.
        shot.LookAt(shot.Position + Vector3.UnitX);

        Assert.Equal(new Vector2(2, 2 * Sin45) * PixelsPerUnit, SizeOf(disc), new VectorNear(0.1f));
        Assert.Equal(camera.ToScreen(disc.ToWorld(new Vector3(-0.5f, -0.5f, 0))), CornerOf(disc), new VectorNear(0.1f));
        Assert.Equal(new Vector2(PixelsPerUnit), SizeOf(figure), new VectorNear(0.1f));
        Assert.Equal(new Vector2(2, 0.25f) * PixelsPerUnit, SizeOf(shot), new VectorNear(0.1f));
    }

    [Fact]
    public void The_nearer_of_two_figures_is_drawn_and_touched_above_the_farther()
    {
        field.Add<DepthSort>().Distance = child => camera.DistanceOf(child.Position);
        var near = Shape("Near", Facing.Billboard);
        var far = Shape("Far", Facing.Billboard);
        // This lifts far by 0.5 * 0.7071 = 0.354 units on the screen, so it spans -0.146 to 0.854
        // while near spans -0.5 to 0.5. Both cover 0, but the second point below, at 0.778, lies
        // on far alone.
        far.LocalPosition = new Vector3(0, 0, 0.5f);
        far.Find<Projected>()!.Mirrored = true;

        stage.Step();

        Assert.Same(near, stage.Run.Screen.HitTest(camera.ToScreen(Vector3.Zero))?.Owner);
        Assert.Same(far, stage.Run.Screen.HitTest(camera.ToScreen(new Vector3(0, 0.6f, 0.5f)))?.Owner);
        Assert.Equal(new Vector2(PixelsPerUnit), SizeOf(far), new VectorNear(0.1f));
    }

    private SceneObject Shape(string name, Facing facing)
    {
        var shape = field.AddChild(name);
        shape.Add<Projected>().Facing = facing;
        shape.Add<HitArea>().Size = Vector2.One;
        return shape;
    }

    private Rect BoundsOf(SceneObject shape) => stage.Run.Screen.BoundsOf(shape)!.Value;

    private Vector2 CornerOf(SceneObject shape) => new(BoundsOf(shape).Left, BoundsOf(shape).Bottom);

    private Vector2 SizeOf(SceneObject shape) => BoundsOf(shape).Size;

    private sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>, IEqualityComparer<Vector3>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Nearness within a tolerance has no matching hash, so a constant keeps the rule that
        /// equal values hash alike.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;

        public int GetHashCode(Vector3 value) => 0;
    }
}
