namespace Dravo.Desktop;

/// <summary>Plays the part of the phone application and its channel SDK.</summary>
public sealed class StandInHost(HostSettings settings, Uri server, Action<string> openAddress) : IHost
{
    public HostSystem System => settings.System;
    public bool IsEditor => false;
    public string DeviceId => $"desktop-{settings.Account}";

    public string Call(string method, params string[] arguments) =>
        method switch
        {
            "GetPlatformName" => settings.Channel,
            _ => throw new HostException($"The host at {server} has no method \"{method}\"."),
        };

    public void OpenAddress(string address) => openAddress(address);
}
