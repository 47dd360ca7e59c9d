using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Dravo.Tests;

/// <summary>
/// A client of the room service's own protocol, as a modified game would speak it: it sends what it likes as fast as
/// its socket takes it, and reads what the room sends only if told to.
/// </summary>
public sealed partial class RawRoomMember : IDisposable
{
    private const char End = '\u001e';

    private readonly ClientWebSocket socket = new();
    private readonly Dictionary<string, TaskCompletionSource<string>> answers = [];
    private int invocations;

    private RawRoomMember() { }

    /// <param name="reads">Whether it reads what the room sends; one that does not soon fills its sockets.</param>
    public static async Task<RawRoomMember> Connect(Uri server, string uid, string key, bool reads = true)
    {
        var member = new RawRoomMember();
        member.socket.Options.Proxy = null;
        member.socket.Options.SetRequestHeader("Authorization", "Bearer " + key);
        var address = new UriBuilder(new Uri(server, $"rooms?version=1.0.0.0&uid={uid}")) { Scheme = "ws" };
        await member.socket.ConnectAsync(address.Uri, CancellationToken.None);
        await member.Write("""{"protocol":"json","version":1}""");
        if (reads)
            _ = member.Read();
        return member;
    }

    /// <summary>Calls a method of the hub and answers its result as the wire wrote it; needs a member that reads.</summary>
    public async Task<string> Invoke(string target, params object[] arguments)
    {
        var id = $"{Interlocked.Increment(ref invocations)}";
        var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (answers)
            answers[id] = answer;
        await Write(
            JsonSerializer.Serialize(
                new
                {
                    type = 1,
                    invocationId = id,
                    target,
                    arguments,
                }
            )
        );
        return await answer.Task.WaitAsync(TimeSpan.FromSeconds(15));
    }

    /// <summary>Calls a method of the hub without waiting for it.</summary>
    public Task Send(string target, params object[] arguments) =>
        Write(
            JsonSerializer.Serialize(
                new
                {
                    type = 1,
                    target,
                    arguments,
                }
            )
        );

    /// <summary>
    /// Streams packets of one text to its view for as long as given, each as soon as the socket takes it, or until the
    /// room ends the connection.
    /// </summary>
    /// <returns>How many it sent.</returns>
    public async Task<int> Flood(int view, string text, TimeSpan lasting)
    {
        var packet = JsonSerializer.Serialize(
            new
            {
                type = 1,
                target = "Stream",
                arguments = new object[]
                {
                    view,
                    new[]
                    {
                        new
                        {
                            kind = "s",
                            number = 0,
                            text,
                        },
                    },
                },
            }
        );
        var (clock, sent) = (Stopwatch.StartNew(), 0);
        try
        {
            for (; clock.Elapsed < lasting; sent++)
                await Write(packet);
        }
        catch (WebSocketException) { }
        return sent;
    }

    public void Dispose() => socket.Dispose();

    private Task Write(string message) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(message + End), WebSocketMessageType.Text, true, default);

    private async Task Read()
    {
        var (buffer, text) = (new byte[64 * 1024], new StringBuilder());
        try
        {
            while (true)
            {
                var read = await socket.ReceiveAsync(buffer, default);
                if (read.MessageType == WebSocketMessageType.Close)
                    return;
                text.Append(Encoding.UTF8.GetString(buffer, 0, read.Count));
                var whole = text.ToString();
                var last = whole.LastIndexOf(End);
                if (last < 0)
                    continue;
                text.Remove(0, last + 1);
                foreach (var message in whole[..last].Split(End))
                    if (Completion().Match(message) is { Success: true } done)
                        lock (answers)
                            answers[done.Groups["id"].Value].TrySetResult(done.Groups["result"].Value);
            }
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException or OperationCanceledException) { }
    }

    [GeneratedRegex("""^\{"type":3,"invocationId":"(?<id>\d+)",(?:"result":(?<result>.*)|.*)\}$""")]
    private static partial Regex Completion();
}
