namespace Dravo.Engine.Platform;

public enum HostSystem
{
    Android,
    IPhone,
    Other,
}

/// <summary>The application the client runs in. It answers later, if at all, through <see cref="Run.SendFromHost"/>.</summary>
public interface IHost
{
    HostSystem System { get; }
    bool IsEditor { get; }
    string DeviceId { get; }

    /// <summary>Calls a host method by name and returns its text result, empty when it has none.</summary>
    /// <exception cref="HostException">The host lacks the method or declines the call.</exception>
    string Call(string method, params string[] arguments);

    /// <summary>Shows a web address in the system's browser.</summary>
    void OpenAddress(string address);
}

public sealed class HostException(string message) : Exception(message);
