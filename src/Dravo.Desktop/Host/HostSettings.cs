namespace Dravo.Desktop;

/// <summary>What kind of phone and channel the stand-in host plays, and whose account it logs in.</summary>
public sealed record HostSettings(HostSystem System, string Channel, string Account);
