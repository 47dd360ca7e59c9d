namespace Dravo.Game.Ui;

/// <summary>Runs queued actions after the frame's per-frame hooks, including those that they queue in turn.</summary>
public sealed class EndOfFrameExecutor : Component
{
    private readonly Queue<(Action<object[]> Action, object[] Arguments)> queued = [];

    public static EndOfFrameExecutor? Instance => Placement<EndOfFrameExecutor>.Current;

    [Kept(KeptFor.Toolbox)]
    public void AddAction(Action<object[]> action, params object[] arguments) => queued.Enqueue((action, arguments));

    protected override void OnCreated() => Placement<EndOfFrameExecutor>.Current = this;

    protected override void OnLateFrame()
    {
        while (queued.TryDequeue(out var next))
            next.Action(next.Arguments);
    }
}

/// <summary>The share of the reference layout that the screen shows.</summary>
public static class UIPercent
{
    public const float ftWidth = 1;
    public const float ftHeight = 1;
}
