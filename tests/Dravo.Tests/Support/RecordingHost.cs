namespace Dravo.Tests;

/// <summary>Notes what the client asks of its host, and passes it on.</summary>
public sealed class RecordingHost(IHost host) : IHost
{
    public List<(string Method, string[] Arguments)> Calls { get; } = [];
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>Answers that replace the host's own, by method.</summary>
    public Dictionary<string, Func<string[], string>> Answers { get; } = [];

    public HostSystem System => host.System;
    public bool IsEditor => host.IsEditor;
    public string DeviceId => host.DeviceId;

    public string Call(string method, params string[] arguments)
    {
        Calls.Add((method, arguments));
        return Answers.TryGetValue(method, out var answer) ? answer(arguments) : host.Call(method, arguments);
    }

    public void OpenAddress(string address) => OpenedAddresses.Add(address);
}
