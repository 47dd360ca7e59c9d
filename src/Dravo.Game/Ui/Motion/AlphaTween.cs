namespace Dravo.Game.Ui;

/// <summary>Something whose transparency a tween can drive.</summary>
public abstract class AlphaCtrlBase : Component
{
    public abstract float alpha { get; set; }
}

/// <summary>The opacity of its object's whole subtree, held between 0 and 1.</summary>
public sealed class CanvasGroupAlpha : AlphaCtrlBase
{
    public override float alpha
    {
        get => Owner.Alpha;
        set => Owner.Alpha = value;
    }
}

/// <summary>Takes a transparency from one value to another in equal steps, one a frame.</summary>
public sealed class AlphaTween : Component
{
    private float _speed;

    public AlphaCtrlBase alphaCtrlBase { get; set; } = null!;
    public float from { get; set; }
    public float to { get; set; }

    /// <summary>In frames, not seconds.</summary>
    public float keepTime { get; set; } = 1;

    public bool isKill { get; set; } = true;

    public void HandlerEnd()
    {
        if (isKill)
            Owner.Destroy();
    }

    protected override void OnStart()
    {
        _speed = (to - from) / keepTime;
        alphaCtrlBase.alpha = from;
    }

    protected override void OnFrame()
    {
        alphaCtrlBase.alpha = from += _speed;
        if (_speed > 0 ? alphaCtrlBase.alpha < to : alphaCtrlBase.alpha > to)
            return;
        Enabled = false;
        HandlerEnd();
    }
}
