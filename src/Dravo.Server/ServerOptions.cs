using System.Net;
using Dravo.Server.Events;
using Dravo.Server.Shell;
using Dravo.Server.Web;

namespace Dravo.Server;

public sealed record ServerOptions
{
    /// <summary>Where the saves are kept; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The output of the content build, which the client reads too.</summary>
    public required string PackagedFolder { get; init; }

    /// <summary>0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>Where games may reach the server: this machine only unless another address is chosen.</summary>
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>Its local time zone decides when a day ends.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// The clock of the sockets, by which the room service paces what each player sends: real time, even where the
    /// game's own clock is a test's.
    /// </summary>
    public TimeProvider Wire { get; init; } = TimeProvider.System;

    /// <summary>Decides the made-up players and the shelves of the time-limited shop.</summary>
    public int Seed { get; init; }

    /// <summary>How long one point of power takes to come back, in whole seconds.</summary>
    public TimeSpan PowerInterval { get; init; } = TimeSpan.FromMinutes(3);

    /// <summary>Hears of failures inside the server; the caller only gets an internal-error code.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;

    public Faults Faults { get; init; } = new();
    public Releases Releases { get; init; } = new();
    public ActivityCalendar Calendar { get; init; } = new();
}
