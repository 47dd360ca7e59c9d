namespace Dravo.Engine.Animation;

/// <summary>On the root of a layout that stands in for a film: it ends after its length, or at a touch.</summary>
public sealed class Movie : Component
{
    private float startedAt;

    public event Action? Ended;

    public float Seconds { get; set; }

    protected internal override void OnEnabled() => startedAt = Now;

    protected internal override void OnFrame()
    {
        if (Now - startedAt < Seconds && !Owner.Run.Input.PointerReleased)
            return;
        Enabled = false;
        Ended?.Invoke();
    }
}
