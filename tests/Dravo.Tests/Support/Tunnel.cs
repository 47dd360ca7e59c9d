using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Dravo.Tests;

/// <summary>
/// A loopback port that carries every connection on to a server, and that a test can cut as a lost network would:
/// the sockets end without a word, and while cut it takes no new ones. It may carry each way no faster than a line of
/// a given speed.
/// </summary>
public sealed class Tunnel : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Uri target;
    private readonly List<Socket> open = [];
    private readonly CancellationTokenSource ended = new();
    private readonly ManualResetEventSlim flowing = new(true);
    private readonly int? bytesPerSecond;
    private volatile bool cut;

    public Tunnel(Uri target, int? bytesPerSecond = null)
    {
        this.target = target;
        this.bytesPerSecond = bytesPerSecond;
        listener.Start();
        _ = Accept();
    }

    /// <summary>The server's address through the tunnel.</summary>
    public Uri Address => new UriBuilder(target) { Port = ((IPEndPoint)listener.LocalEndpoint).Port }.Uri;

    /// <summary>Ends every connection at once, and takes no new one until <see cref="Mend"/>.</summary>
    public void Cut()
    {
        cut = true;
        lock (open)
        {
            foreach (var socket in open)
            {
                socket.LingerState = new LingerOption(true, 0);
                socket.Close();
            }
            open.Clear();
        }
    }

    public void Mend() => cut = false;

    /// <summary>
    /// Carries nothing more either way, while every socket stays open, as the network of a stalled machine does, until
    /// <see cref="Thaw"/>.
    /// </summary>
    public void Freeze() => flowing.Reset();

    public void Thaw() => flowing.Set();

    public void Dispose()
    {
        ended.Cancel();
        listener.Stop();
        Cut();
    }

    private async Task Accept()
    {
        while (!ended.IsCancellationRequested)
        {
            Socket client;
            try
            {
                client = await listener.AcceptSocketAsync(ended.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            if (cut)
            {
                client.LingerState = new LingerOption(true, 0);
                client.Close();
                continue;
            }
            var server = new Socket(SocketType.Stream, ProtocolType.Tcp);
            try
            {
                await server.ConnectAsync(target.Host, target.Port);
            }
            catch (SocketException)
            {
                client.Close();
                continue;
            }
            lock (open)
                open.AddRange([client, server]);
            _ = Pump(client, server);
            _ = Pump(server, client);
        }
    }

    private async Task Pump(Socket from, Socket to)
    {
        var buffer = new byte[16 * 1024];
        var (carried, clock) = (0L, Stopwatch.StartNew());
        try
        {
            while (true)
            {
                var read = await from.ReceiveAsync(buffer);
                if (read == 0)
                    break;
                await Task.Run(() => flowing.Wait(ended.Token));
                await to.SendAsync(buffer.AsMemory(0, read));
                carried += read;
                if (
                    bytesPerSecond is { } speed
                    && TimeSpan.FromSeconds((double)carried / speed) - clock.Elapsed is var ahead
                    && ahead > TimeSpan.Zero
                )
                    await Task.Delay(ahead);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { }
        try
        {
            to.Shutdown(SocketShutdown.Send);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
    }
}
