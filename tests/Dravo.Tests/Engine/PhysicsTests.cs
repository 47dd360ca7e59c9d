/*
 * Checks overlap queries and ray casts against colliders placed at known distances. Ball and Block
 * build an object with one collider on a given layer, and the tests compare what App.Physics
 * returns with distances that can be worked out by hand. The positions are chosen close to the
 * limits, so a change in how radius, half extents or length are counted shows up.
 */
namespace Dravo.Tests;

public sealed class PhysicsTests : IDisposable
{
    private const string Blue = "Blue";
    private const string Map = "Map";

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_sphere_query_finds_running_colliders_of_its_layer_in_the_order_they_were_made()
    {
        // Made first, so it is listed first. Both hits reach to 0.9 from the centre: 1.4 - 0.5
        // here and 1 - 0.1 for Early.
        var late = Ball("Late", new Vector3(0, 0, 1.4f), 0.5f);
        var early = Ball("Early", new Vector3(1, 0, 0), 0.1f);
        var other = Ball("Other", Vector3.Zero, 0.5f);
        other.CollisionLayer = "Red";
        var off = Ball("Off", Vector3.Zero, 0.5f);
        off.Enabled = false;
        Ball("Hidden", Vector3.Zero, 0.5f).Owner.Active = false;
        Ball("Far", new Vector3(0, 0, 3), 0.5f);

        Assert.Equal([late, early], App.Physics.OverlapSphere(Vector3.Zero, 1, Blue));

        (other.CollisionLayer, off.Enabled) = (Blue, true);
        // The destroyed collider leaves the results once the frame has ended, and the two that now
        // qualify take their places by age, not by when they were switched over.
        late.Owner.Destroy();
        stage.Step();
        Assert.Equal([early, other, off], App.Physics.OverlapSphere(Vector3.Zero, 1, Blue));
    }

    [Theory]
    [InlineData(1.9f, 0, 0, true)]
    [InlineData(0, 0.9f, 0, true)]
    [InlineData(2.1f, 0, 0, false)]
    [InlineData(1.8f, 1.1f, 0, false)]
    public void A_box_query_goes_by_half_extents_and_the_ball_s_radius(float x, float y, float z, bool found)
    {
        var ball = Ball("Unit", new Vector3(x, y, z), 0.5f);

        // The second vector holds half extents. A ball at x 1.9 is 0.4 from the face at 1.5,
        // within its radius of 0.5, while one at 2.1 is 0.6 away and missed.
        var inside = App.Physics.OverlapBox(Vector3.Zero, new Vector3(1.5f, 0.5f, 0.5f), Blue);

        Assert.Equal(found, inside.Contains(ball));
    }

    [Fact]
    public void A_capsule_meets_balls_and_boxes_along_its_whole_length_only()
    {
        var beside = Ball("Beside", new Vector3(0.6f, 0, 3), 0.2f);
        var beyond = Ball("Beyond", new Vector3(0, 0, 6), 0.5f);
        var post = Block("Post", new Vector3(-0.9f, 0, 1), new Vector3(1, 1, 1), Blue);

        // Beside comes within 0.6 - 0.2 = 0.4 of the axis and the face of Post lies at 0.4, both
        // inside the radius of 0.45. Beyond is 1 past the end, more than 0.5 + 0.45.
        var hit = App.Physics.OverlapCapsule(Vector3.Zero, new Vector3(0, 0, 5), 0.45f, Blue);

        Assert.Equal([beside, post], hit);
        Assert.DoesNotContain(beyond, hit);
    }

    [Fact]
    public void A_ray_from_a_tilted_camera_meets_the_ground_where_the_camera_shows_the_point()
    {
        // One unit high and centred at -0.5, so its top lies at y = 0, where the spot is. It ends
        // at z = 15, so the ray towards z = 60 passes over it.
        Block("Ground", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 30), Map);
        Block("Below", new Vector3(2, -3, 8), new Vector3(1, 1, 1), Map);
        var eye = new SceneObject("World Camera") { LocalPosition = new Vector3(0, 12, -12) };
        eye.LookAt(Vector3.Zero);
        var camera = eye.Add<Camera>();
        var spot = new Vector3(2, 0, 5);

        var hit = App.Physics.Raycast(camera.ToRay(camera.ToScreen(spot)), 100, Map);
        var sky = App.Physics.Raycast(camera.ToRay(camera.ToScreen(new Vector3(0, 0, 60))), 100, Map);

        Assert.Equal("Ground", hit?.Collider.Owner.Name);
        Assert.True(Vector3.Distance(spot, hit!.Value.Point) < 1e-3f, $"It met the ground at {hit.Value.Point}.");
        Assert.Null(sky);
        // The spot is about 20.9 from the eye, so a ray of length 10 stops short of the ground.
        Assert.Null(App.Physics.Raycast(camera.ToRay(camera.ToScreen(spot)), 10, Map));
    }

    private static SphereCollider Ball(string name, Vector3 position, float radius)
    {
        var holder = new SceneObject(name + " holder");
        var ball = holder.AddChild(name);
        ball.LocalPosition = position;
        // The settings go into the callback so that they are in place before the component's
        // created hook runs.
        return ball.Add<SphereCollider>(collider => (collider.Radius, collider.CollisionLayer) = (radius, Blue));
    }

    private static BoxCollider Block(string name, Vector3 position, Vector3 size, string layer)
    {
        var block = new SceneObject(name) { LocalPosition = position };
        return block.Add<BoxCollider>(collider => (collider.Size, collider.CollisionLayer) = (size, layer));
    }
}
