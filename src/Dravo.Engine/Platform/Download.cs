using System.Text;

namespace Dravo.Engine.Platform;

/// <summary>A request to an "http", "https" or "file" address. Disposing it abandons it.</summary>
public sealed class Download : Operation, IDisposable
{
    private readonly CancellationTokenSource abandoned = new();

    /// <summary>From 0 to 1; it stays 0 until the end when the server names no length.</summary>
    public float Progress { get; internal set; }

    public byte[] Bytes { get; internal set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    internal CancellationToken Abandoned => abandoned.Token;

    public void Dispose() => abandoned.Cancel();
}
