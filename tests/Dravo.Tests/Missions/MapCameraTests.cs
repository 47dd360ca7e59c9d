/*
 * Tests two pieces of the map's scenery on a bare stage: the flight that takes the camera to a
 * place and back, and the hiding of tilted map parts.
 */
namespace Dravo.Tests;

public sealed class MapCameraTests
{
    [Fact]
    public void A_fly_over_takes_the_camera_to_the_edge_of_its_area_and_back()
    {
        using var stage = new TestStage();
        var camera = new SceneObject("Main Camera") { LocalPosition = new Vector3(0, 0, -10) };
        camera.Add<CameraCtrl>().SetCameraMoveArea(new Vector2(4, 10));
        var flight = new SceneObject("Flight").Add<Camera_LookAt>();
        flight.m_Effect_Template = new Template("Effect", _ => { });

        // The target's x of 9 is held to the area's edge at 4, while y = 6 lies within 10 and is
        // reached. The camera keeps its own z of -10 throughout.
        flight.SetLookAtInfo(new CameraLookAt(new Vector3(1, 1, 0), new Vector3(9, 6, 0)));
        stage.Wait(1.5f);
        Assert.Equal(new Vector3(4, 6, -10), camera.Position);
        Assert.True(stage.IsOpen("Effect"));

        stage.Wait(2.5f);
        Assert.Equal(new Vector3(1, 1, -10), camera.Position);
        Assert.False(stage.IsOpen("Flight") || stage.IsOpen("Effect"));
    }

    /// <summary>
    /// The rows lie on either side of the limit: 53 degrees is still shown, -55 is not.
    /// </summary>
    [Theory]
    [InlineData(53, true)]
    [InlineData(-55, false)]
    public void A_part_of_the_map_is_hidden_when_tilted_too_far(float degrees, bool shown)
    {
        using var stage = new TestStage();
        var part = new SceneObject("Part") { LocalAngles = new Vector3(degrees, 0, 0) };
        part.Add<MapPart>().m_Render_Obj = part.AddChild("Picture");

        stage.Wait(0.2f);

        Assert.Equal(shown, stage.IsOpen("Picture"));
    }
}
