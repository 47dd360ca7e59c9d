namespace Dravo.Game.Ui;

/// <summary>Holds its camera to a 9:16 picture, which leaves bars at the sides of a wider screen.</summary>
public sealed class CameraViewPort : Component
{
    private const float Portrait = 9 / 16f;
    private const float CheckSeconds = 1;

    public static Rect ViewportFor(Vector2 screen)
    {
        var width = Math.Min(1, Portrait / (screen.X / screen.Y));
        return new Rect((1 - width) / 2, 0, (1 + width) / 2, 1);
    }

    protected override void OnEnabled() =>
        Every(CheckSeconds, () => Owner.Get<Camera>().Viewport = ViewportFor(Screen.Size));

    protected override void OnDisabled() => Cancel();
}

/// <summary>Keeps the flare's camera at one drawing depth.</summary>
public sealed class cameraDepth : Component
{
    public const string FlareCamera = "Flare Camera";

    public Camera? camera { get; set; }
    public float depth { get; set; }

    protected override void OnCreated()
    {
        if (camera is null || App.Scenes.Find(FlareCamera) is not { } flare)
            return;
        camera = flare.Find<Camera>();
        camera?.Depth = depth;
    }

    protected override void OnFrame() => camera?.Depth = depth;
}

/// <summary>Restarts a card's camera once.</summary>
public sealed class CardScriot : Component
{
    public SceneObject cardCamera { get; set; } = null!;

    protected override void OnStart() => cardCamera.Reactivate();
}
