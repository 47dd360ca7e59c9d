namespace Dravo.Game.Ui;

/// <summary>
/// Moves, scales and fades its object in fixed steps, rests, and then starts over or destroys it. Beneath an ambient
/// motion it shows where it is only at that motion's steps.
/// </summary>
public sealed class SimpleTween : Component
{
    private float _useTime;
    private float _overUseTime;
    private AmbientMotion? ambient;
    private float waited;

    public Vector3 _positionFrom { get; set; }
    public Vector3 _positionTo { get; set; }
    public Vector3 _scaleFrom { get; set; } = Vector3.One;
    public Vector3 _scaleTo { get; set; } = Vector3.One;
    public float _alphaFrom { get; set; } = 1;
    public float _alphaTo { get; set; } = 1;

    /// <summary>Seconds of movement.</summary>
    public float _keepTime { get; set; } = 1;

    /// <summary>Seconds of rest at the end.</summary>
    public float _overKeepTime { get; set; }

    public bool _loop { get; set; }

    private bool IsOver => _useTime > 0 && _useTime >= _keepTime;

    protected override void OnStart()
    {
        ambient = Owner.FindAbove<AmbientMotion>();
        Apply(0);
    }

    protected override void OnFixedStep()
    {
        if (IsOver)
        {
            _overUseTime += Clock.FixedStep;
            if (_overUseTime < _overKeepTime)
                return;
            if (_loop)
                (_useTime, _overUseTime) = (0, 0);
            else
                Owner.Destroy();
        }
        _useTime += Clock.FixedStep;
        if (AmbientMotion.Moves(ambient, Clock.FixedStep, ref waited, out _))
            Apply(_useTime / _keepTime);
    }

    private void Apply(float progress)
    {
        Owner.LocalPosition = Maths.Lerp(_positionFrom, _positionTo, progress);
        Owner.LocalScale = Maths.Lerp(_scaleFrom, _scaleTo, progress);
        Owner.Alpha = Maths.Lerp(_alphaFrom, _alphaTo, progress);
    }
}
