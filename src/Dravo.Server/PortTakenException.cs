namespace Dravo.Server;

/// <summary>Another program holds the port; <see cref="LocalServer.IsRunningAt"/> tells whether it is one of ours.</summary>
public sealed class PortTakenException(int port, Exception cause) : IOException($"Port {port} is in use.", cause)
{
    public int Port { get; } = port;
}
