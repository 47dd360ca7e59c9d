/*
 * Runs Kestrel inside the process and carries each request from socket to reply. StartAsync builds
 * the listener and starts the server, which then calls ProcessRequestAsync for each request,
 * several at a time. Room requests go straight to RoomService. The others get a Route from Router,
 * are counted, and are answered either through a planned fault or through AnswerInTurn. The counts
 * and the slow turns are shared by all requests, hence the concurrent dictionary and the
 * semaphore.
 */
using System.Collections.Concurrent;
using System.Net;
using Dravo.Server.Rooms;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Dravo.Server.Web;

/// <summary>Kestrel without the generic host, which starts slowly and would take Ctrl+C away from the game.</summary>
internal sealed class WebListener : IHttpApplication<HttpContext>, IAsyncDisposable
{
    /// <summary>
    /// Slow requests answered at once. A crowd guessing passwords waits its turn, and leaves the other cores to the
    /// requests of everybody else.
    /// </summary>
    private static readonly int SlowAtOnce = Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>
    /// With 8 cores this admits 2 slow requests at once, with 7 or fewer just 1.
    /// </summary>
    private readonly SemaphoreSlim slowTurns = new(SlowAtOnce);
    private readonly ConcurrentDictionary<string, int> requestCounts = new();
    private readonly KestrelServer kestrel;
    private readonly Router router;
    private readonly Faults faults;
    private readonly RoomService rooms;
    private ListenOptions? endpoint;

    private WebListener(World world)
    {
        router = new Router(world);
        rooms = new RoomService(world);
        faults = world.Options.Faults;

        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(world.Options.Listen, world.Options.Port, bound => endpoint = bound);
        var noLog = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), noLog);
        kestrel = new KestrelServer(Options.Create(options), sockets, noLog);
    }

    /// <summary>
    /// Valid once StartAsync has returned. Kestrel writes the bound address back into the options,
    /// so a configured port of 0 shows here as the real one.
    /// </summary>
    public IPEndPoint EndPoint => endpoint!.IPEndPoint!;

    public static async Task<WebListener> StartAsync(World world)
    {
        var listener = new WebListener(world);
        try
        {
            await listener.kestrel.StartAsync(listener, CancellationToken.None).ConfigureAwait(false);
            return listener;
        }
        catch (IOException e) when (e.InnerException is AddressInUseException)
        {
            // The caller never receives this listener, so it is disposed here before the failure
            // is passed on as a taken port.
            await listener.DisposeAsync().ConfigureAwait(false);
            throw new PortTakenException(world.Options.Port, e);
        }
    }

    public int RequestCount(string name) => requestCounts.GetValueOrDefault(name);

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public void DisposeContext(HttpContext http, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext http)
    {
        // Room requests leave here, so they are neither counted nor subject to faults.
        if (RoomService.Serves(http))
        {
            await rooms.Serve(http);
            return;
        }
        var route = router.Find(await WebRequest.ReadAsync(http));
        // Counted before it is answered, so requests that are faulted, stalled or given up count
        // too.
        requestCounts.AddOrUpdate(route.Name, 1, (_, count) => count + 1);

        // Take uses up one of the planned times, so it must be called once per request. A faulted
        // request skips AnswerInTurn, and with it both the readiness wait and the limit on slow
        // requests.
        var fault = faults.Take(route);
        var reply = fault is null
            ? await AnswerInTurn(route, http.RequestAborted)
            : await fault.Apply(route, () => faults.Hold(http.RequestAborted));

        http.Response.StatusCode = (int)reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Body.Length;
        // Kestrel closes a connection that got less than the announced length.
        var sent = fault == Fault.Truncated ? reply.Body.Length / 2 : reply.Body.Length;
        await http.Response.Body.WriteAsync(reply.Body.AsMemory(0, sent), http.RequestAborted);
    }

    private async Task<WebReply> AnswerInTurn(Route route, CancellationToken abandoned)
    {
        // Readiness comes before the slow turn, so a request that is still waiting does not occupy
        // one. A client that hangs up ends either wait, but not an answer already begun.
        if (route.Ready is { } ready)
            await ready().WaitAsync(abandoned);
        if (!route.IsSlow)
            return route.Answer();
        // Stays outside the try: a cancelled wait has taken no turn, and releasing one anyway
        // would let an extra slow request in.
        await slowTurns.WaitAsync(abandoned);
        try
        {
            return route.Answer();
        }
        finally
        {
            slowTurns.Release();
        }
    }

    /// <summary>Drops open connections at once: whatever was confirmed on them is already stored.</summary>
    public async ValueTask DisposeAsync()
    {
        await rooms.DisposeAsync().ConfigureAwait(false);
        // The token is already cancelled, so Kestrel aborts what is open instead of waiting for it
        // to finish.
        await kestrel.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        slowTurns.Dispose();
    }
}
