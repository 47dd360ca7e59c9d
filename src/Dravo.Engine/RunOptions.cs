namespace Dravo.Engine;

/// <summary>Everything a run takes from the world around it.</summary>
public sealed record RunOptions(string DataFolder, string PackagedFolder, LayoutCatalog Layouts, IHost Host)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Decodes pictures while they load. A run that seldom draws is quicker without.</summary>
    public bool DecodeAhead { get; init; } = true;
}
