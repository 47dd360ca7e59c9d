namespace Dravo.Game.Ui;

/// <summary>The sky of the full-screen mask, with what drifts and flutters in it.</summary>
internal static class SkyLayout
{
    private const int ButterflyFrames = 4;

    /// <summary>The x beyond which a cloud is out of sight.</summary>
    private const float OffScreen = 690;

    public static void AddSky(this SceneObject look)
    {
        look.AddPlate("mask-sky", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight);
        AddCloud(look, new Vector2(-400, 310), size: 270, speed: 46);
        AddCloud(look, new Vector2(470, 360), size: 220, speed: 30);
        var balloon = look.AddIcon("mask-balloon", 440, -300, 200).Playing(Motion.Sway(6, 2.6f)).Owner;
        Drifting(balloon).Add<GemAnim>();
        AddButterfly(look, from: new Vector3(-470, -440, 0), to: new Vector3(-390, -250, 0), seconds: 2.6f);
        AddButterfly(look, from: new Vector3(-120, -790, 0), to: new Vector3(200, -690, 0), seconds: 3.4f);
    }

    /// <summary>
    /// What drifts and flutters in the sky goes on for as long as the mask is shown, and moves briskly, so it moves on
    /// at brisk steps, and the mask is drawn as often and no more.
    /// </summary>
    private static SceneObject Drifting(SceneObject mover)
    {
        mover.Add<AmbientMotion>().StepsPerSecond = Kit.BriskSteps;
        return mover;
    }

    /// <param name="speed">Layout units a second.</param>
    private static void AddCloud(SceneObject look, Vector2 place, float size, float speed)
    {
        var cloud = Drifting(look.AddIcon("mask-cloud", place.X, place.Y, size).Owner);
        cloud.Add<bgMove>(drift =>
        {
            (drift.obj, drift.speed) = (cloud, speed * Kit.WorldPerUnit);
            (drift.intPosition, drift.startPosition, drift.overPosition) = (At(place.X), At(OffScreen), At(-OffScreen));
        });

        Vector3 At(float x) => new Vector3(x, place.Y, 0) * Kit.WorldPerUnit;
    }

    private static void AddButterfly(SceneObject look, Vector3 from, Vector3 to, float seconds)
    {
        var flight = Drifting(look.AddChild("Butterfly"));
        flight.Add<SimpleTween>(path =>
        {
            (path._positionFrom, path._positionTo, path._keepTime, path._loop) = (from, to, seconds, true);
            // Starting above full opacity keeps it solid until the last quarter of its way.
            (path._scaleTo, path._alphaFrom, path._alphaTo) = (new Vector3(0.6f), 4, 0);
        });
        var wings = flight.AddPlate("mask-butterfly", 0, 0, 96, 96).Playing(Motion.Breathe(Pose.Of(y: 24), 0.9f));
        wings.Owner.Add<uv_animation>(beat => (beat.m_nX, beat.m_ftFrameTime) = (ButterflyFrames, 0.07f));
    }
}
