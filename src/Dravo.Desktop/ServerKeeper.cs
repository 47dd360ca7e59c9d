using System.Net;
using System.Net.Sockets;
using Dravo.Server;
using Dravo.Server.Data;
using Dravo.Server.Events;

namespace Dravo.Desktop;

/// <summary>
/// Starts the local server in the background, so that the window need not wait for it. When another game's server
/// holds the port this game joins it, and takes over once that game has closed.
/// </summary>
internal sealed class ServerKeeper : IDisposable
{
    private static readonly TimeSpan TakeoverInterval = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource closing = new();
    private readonly Task<LocalServer> starting;

    private readonly LogFile log;

    /// <param name="listen">A game's own server stays on loopback.</param>
    /// <param name="festive">Runs the festivals all year.</param>
    public ServerKeeper(
        DataFolder data,
        LogFile log,
        int port,
        bool mayJoin,
        IPAddress? listen = null,
        bool festive = false
    )
    {
        this.log = log;
        starting = Task.Run(() => Start(data, port, mayJoin, listen ?? IPAddress.Loopback, festive));
    }

    public Uri WaitUntilStarted() => starting.GetAwaiter().GetResult().Address;

    /// <summary>Throws what kept the server from starting, as soon as that is known.</summary>
    public void ThrowIfFailed()
    {
        if (starting.IsFaulted)
            WaitUntilStarted();
    }

    public void Dispose()
    {
        closing.Cancel();
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }

    private async Task<LocalServer> Start(DataFolder data, int port, bool mayJoin, IPAddress listen, bool festive)
    {
        var options = new ServerOptions
        {
            Calendar = new ActivityCalendar { Festive = festive },
            DataFolder = data.SavesPath,
            PackagedFolder = Settings.PackagedFolder,
            Port = port,
            Listen = listen,
            Time = TimeProvider.System,
            Seed = Random.Shared.Next(),
            OnError = error =>
            {
                log.Write(new LogEntry(LogLevel.Fault, $"The server failed: {error}"));
                Console.Error.WriteLine($"A request failed inside the server. What happened is in {data.LogPath}");
            },
        };
        for (var joined = false; ; joined = true)
        {
            try
            {
                return await LocalServer.StartAsync(options);
            }
            catch (SavesUnreadableException problem)
            {
                throw new StartException(problem.Message);
            }
            catch (SocketException e) when (e.SocketErrorCode == SocketError.AddressNotAvailable)
            {
                throw new StartException($"{listen} is no address of this machine. Give --listen one of its own.");
            }
            catch (PortTakenException)
            {
                if (!joined && !(mayJoin && await LocalServer.IsRunningAt(options.Port)))
                    throw new StartException(
                        $"Port {options.Port} is held by another program. Close it, or use --port N."
                    );
            }
            await Task.Delay(TakeoverInterval, closing.Token);
        }
    }
}
