/*
 * Turns an address into a Download that fills in while frames go by. Local paths are read from
 * disk and the rest go through one shared HttpClient, but both pass through Start, which hands the
 * work to Background. The fetch runs on another thread and never sets the download's properties
 * itself. Progress, bytes, error and completion arrive as posted actions, so they change only when
 * Background delivers them.
 */
using System.Net;

namespace Dravo.Engine.Platform;

/// <summary>Starts downloads. They have no time limit of their own: the caller keeps the deadline.</summary>
public sealed class Web(Background background) : IDisposable
{
    private const string FileScheme = "file://";
    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// Made at the first web request, so a run that only reads local files never creates one, and
    /// Dispose checks for that.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(CreateClient);

    public Download Get(string address) =>
        IsLocal(address)
            ? Start((_, cancel) => File.ReadAllBytesAsync(PathOf(address), cancel))
            : Send(HttpMethod.Get, address, null);

    /// <summary>Posts the bytes as they are, labelled as a form.</summary>
    public Download Post(string address, byte[] body) =>
        Send(
            HttpMethod.Post,
            address,
            new ByteArrayContent(body) { Headers = { ContentType = new("application/x-www-form-urlencoded") } }
        );

    public Download PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields));

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    /// <summary>The file that a "file://" address or a plain path names.</summary>
    internal static string PathOf(string address)
    {
        if (!address.StartsWith(FileScheme))
            return address;
        var path = address[FileScheme.Length..];
        return OperatingSystem.IsWindows() ? path.TrimStart('/') : path;
    }

    private static bool IsLocal(string address) => address.StartsWith(FileScheme) || Path.IsPathRooted(address);

    /// <summary>
    /// HttpClient would otherwise cancel a request after 100 seconds by default.
    /// </summary>
    private static HttpClient CreateClient() =>
        new(new SocketsHttpHandler { Proxy = new ProxyUnlessLoopback() }) { Timeout = Timeout.InfiniteTimeSpan };

    private Download Send(HttpMethod method, string address, HttpContent? body) =>
        Start(
            async (download, cancel) =>
            {
                using var request = new HttpRequestMessage(method, address) { Content = body };
                // Returns once the headers are in; waiting for the whole body would leave no
                // progress to report.
                using var reply = await client.Value.SendAsync(
                    request,
                    HttpCompletionOption.ResponseHeadersRead,
                    cancel
                );
                // Background catches this and puts the message, such as "404 Not Found", in the
                // download's Error.
                if (!reply.IsSuccessStatusCode)
                    throw new HttpRequestException($"{(int)reply.StatusCode} {reply.ReasonPhrase}");
                return await Receive(reply.Content, download, cancel);
            }
        );

    private async Task<byte[]> Receive(HttpContent content, Download download, CancellationToken cancel)
    {
        var length = content.Headers.ContentLength ?? 0;
        await using var stream = await content.ReadAsStreamAsync(cancel);
        using var received = new MemoryStream();
        // A known length of 1000 gets a 1000-byte buffer; an unknown or zero length gets the full
        // chunk, because reading into an empty buffer returns 0 and would look like the end.
        var chunk = new byte[length is > 0 and < ChunkSize ? length : ChunkSize];
        while (await stream.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            // Worked out here, not in the posted action, which runs later, when the stream may
            // have grown or been disposed.
            var progress = length > 0 ? (float)received.Length / length : 0;
            background.Post(() => download.Progress = progress);
        }
        return received.ToArray();
    }

    private Download Start(Func<Download, CancellationToken, Task<byte[]>> fetch)
    {
        var download = new Download();
        background.Start(
            download,
            async ended =>
            {
                // Whichever comes first, the end of the run's background work or the disposal of
                // this download, cancels the fetch.
                using var either = CancellationTokenSource.CreateLinkedTokenSource(ended, download.Abandoned);
                return await fetch(download, either.Token);
            },
            bytes => (download.Bytes, download.Progress) = (bytes, 1)
        );
        return download;
    }

    /// <summary>The system's proxy could not reach a server on this machine.</summary>
    private sealed class ProxyUnlessLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        /// <summary>
        /// True makes the handler connect directly; other hosts follow the system's own bypass
        /// rules.
        /// </summary>
        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
