namespace Dravo.Engine.Scenes;

/// <summary>What a task yields: the thing it waits for.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until this frame's late hooks have run.</summary>
    public static Wait EndOfFrame => new() { ForEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool ForEndOfFrame { get; private init; }
    internal Operation? Operation { get; private init; }
    internal IEnumerable<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Runs other steps as part of this task.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };

    public static implicit operator Wait(Operation operation) => new() { Operation = operation };
}
