namespace Dravo.Game.Ui;

public enum ParabolicDirection
{
    X,
    Y,
    Z,
}

/// <summary>Throws its object in an arc: it grows and fades in up to the apex, and shrinks and fades out as it falls.</summary>
public sealed class ParabolicTweenTools : Component
{
    private Vector3 velocity;
    private Vector3 fullScale;
    private float fullAlpha;
    private float deceleration;
    private float fallTime;

    /// <summary>0 at both ends of the flight and 1 at the apex.</summary>
    private float presence;

    private bool _isFlip;

    public ParabolicDirection direction { get; set; }
    public Vector3 startPosition { get; set; }
    public Vector3 highPosition { get; set; }

    /// <summary>Seconds to the apex.</summary>
    public float highTime { get; set; }

    /// <summary>The local coordinate, on the axis of <see cref="direction"/>, at which the flight ends.</summary>
    public float endPoint { get; set; }

    public bool useScale { get; set; }
    public bool useAlpha { get; set; }
    public AlphaCtrlBase? alphaCtrl { get; set; }

    private int Axis => (int)direction;

    private AmbientMotion? ambient;
    private float waited;

    private bool HasLanded =>
        _isFlip && (deceleration > 0 ? Owner.LocalPosition[Axis] <= endPoint : Owner.LocalPosition[Axis] >= endPoint);

    protected override void OnStart()
    {
        ambient = Owner.FindAbove<AmbientMotion>();
        Owner.LocalPosition = startPosition;
        useAlpha &= alphaCtrl is not null;
        (fullScale, fullAlpha) = (Owner.LocalScale, alphaCtrl?.alpha ?? 1);
        velocity = (highPosition - startPosition) / highTime;
        velocity[Axis] *= 2;
        deceleration = velocity[Axis] / highTime;
        fallTime = MathF.Sqrt(2 * (highPosition[Axis] - endPoint) / deceleration);
        ShowPresence();
    }

    protected override void OnFrame()
    {
        if (!AmbientMotion.Moves(ambient, DeltaTime, ref waited, out var seconds))
            return;
        Owner.Position += Step(seconds);
        presence += seconds / (_isFlip ? -fallTime : highTime);
        ShowPresence();
        velocity[Axis] -= deceleration * seconds;
        _isFlip |= velocity[Axis] * deceleration <= 0;
        if (HasLanded)
            Owner.Destroy();
    }

    /// <summary>The way in the world over some seconds: along the object's own axes, in its parent's units.</summary>
    private Vector3 Step(float seconds) =>
        Vector3.Transform(velocity * seconds, Owner.Rotation) * (Owner.Parent?.WorldScale ?? Vector3.One);

    private void ShowPresence()
    {
        if (useScale)
            Owner.LocalScale = fullScale * Math.Max(0, presence);
        if (useAlpha)
            alphaCtrl!.alpha = fullAlpha * presence;
    }
}
