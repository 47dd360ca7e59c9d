namespace Dravo.Game.Battle;

/// <summary>
/// Shakes a hit role's body four times, each shake half as wide as the one before, and lets it come to rest. A new
/// hit starts it again.
/// </summary>
public sealed class RoleJitterEffect : Component
{
    public const int TotalCount = 4;
    public const float OnceTime = 0.04f;
    public const float Radius = 0.04f;
    public const float Coefficient = 0.5f;

    private int _curCount;
    private float _curTime;
    private float _curRadius;
    private Vector3 _initVec;
    private bool _isRun;

    public bool IsShaking => _isRun;

    /// <summary>How far aside of its place the body rests, as when another figure would cover it.</summary>
    public Vector3 Aside
    {
        get;
        set
        {
            field = value;
            if (!_isRun && IsStarted)
                Owner.LocalPosition = _initVec + value;
        }
    }

    private bool IsStarted { get; set; }

    public void startEffect()
    {
        (_curCount, _curTime, _curRadius, _isRun) = (0, 0, Radius, true);
        Shake();
    }

    protected override void OnStart()
    {
        _initVec = Owner.LocalPosition;
        IsStarted = true;
        Owner.LocalPosition = _initVec + Aside;
    }

    protected override void OnFrame()
    {
        if (!_isRun)
            return;
        _curTime += DeltaTime;
        if (_curTime < OnceTime)
            return;
        if (_curCount >= TotalCount)
        {
            (Owner.LocalPosition, _isRun) = (_initVec + Aside, false);
            return;
        }
        Shake();
        _curTime = 0;
    }

    /// <summary>Back and to the left, or forward and to the right, by the shake's width.</summary>
    private void Shake()
    {
        var side = App.Random.Range(0, 2) == 0 ? -1 : 1;
        Owner.LocalPosition = _initVec + Aside + new Vector3(side * _curRadius, 0, side * _curRadius);
        _curRadius *= Coefficient;
        _curCount++;
    }
}
