namespace Dravo.Game.Ui;

/// <summary>The parts of the UI that scenes have in common.</summary>
public static class SceneUiLayout
{
    /// <summary>Adds the window registry, the message box and the busy masks to a scene's UI camera.</summary>
    public static Base AddSharedUi(this SceneObject camera, bool answersBackKey = true)
    {
        var root = camera.Parent!;
        root.Tag = Base.Tag;
        var registry = root.Add<Base>(ui => (ui.m_Camera, ui.AnswersBackKey) = (camera, answersBackKey));
        new Template(nameof(CueWindow), CueLayout.BuildSceneBox).Create(camera);
        new Template(nameof(SmallLoading), MaskLayout.BuildSceneMasks).Create(camera);
        return registry;
    }

    /// <summary>
    /// Adds the main camera with the music, the light effects, the touch effect, the canvas message box and the parts
    /// that the features register (<see cref="SceneParts.Extra"/>), as the figure that draws a friend's girl into a
    /// texture.
    /// </summary>
    public static void AddMainSceneExtras(this SceneObject scene, Base ui)
    {
        var mainCamera = scene.AddChild("Main Camera");
        mainCamera.Tag = Drag_Camera.MainCameraTag;
        mainCamera.Add<Camera>(camera => (camera.Depth, camera.Mask) = (-1, 1 << Channel.World));
        mainCamera.Add<CameraViewPort>();
        mainCamera.Add<BGM_Ctrl>();

        var gameData = scene.AddChild(GameSystemSettings.Tag);
        gameData.Tag = GameSystemSettings.Tag;
        gameData.Add<GameSystemSettings>(settings =>
            (settings.Flare, settings.uiCamera) = (AddFlare(ui.m_Camera), ui.m_Camera.Get<Camera>())
        );

        ui.m_TouchEffect_UI = new Template("TouchEffect", TouchEffectLayout.Build).Create(ui.m_Camera);
        mainCamera.Add<TouchEffect_Trigger>();
        new Template(nameof(UI_CueWindow), CueLayout.BuildCanvasBox).Create(ui.m_Camera);
        SceneParts.AddExtras(scene);
    }

    private static SceneObject AddFlare(SceneObject camera)
    {
        var flare = camera.AddChild("Flare", -430, 760);
        (flare.Channel, flare.Layer, flare.Depth) = (Channel.Effects, Layer.Girl, 100);
        flare
            .AddIcon("glow", 0, 0, 620)
            .Tinted(Palette.Cream.Faded(0.4f))
            .Playing(Motion.Breathe(Pose.Of(scale: 1.15f, alpha: 0.6f), 6).Stepped(Kit.SlowSteps));
        return flare;
    }
}
