namespace Dravo.Engine.Platform;

/// <summary>Something that ends in a later frame. A task waits for it with <c>yield return operation</c>.</summary>
public class Operation
{
    public bool IsDone { get; internal set; }

    /// <summary>Why it failed; null while it runs and after a success.</summary>
    public string? Error { get; internal set; }
}
