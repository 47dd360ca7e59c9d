using System.Text;
using System.Text.Json;
using Dravo.Game.Shell;

namespace Dravo.Game.Net;

/// <summary>Carries envelopes over HTTP. It outlives scenes, and reports each packet's one outcome to the request layer.</summary>
public sealed class WebClient : SceneSingleton<WebClient>
{
    public const string CannotConnect = "cantconnet";
    public const string TimedOut = "timeout";
    public const string DecodeError = "decodeerror";

    private string _url = "";

    public static WebClient GetInstance() => Instance;

    public void DirectUrl(string url) => _url = url;

    /// <summary>The game server's address, which also hosts the room service.</summary>
    public string Url => _url;

    public void Request(NetPacket packet)
    {
        App.Log.Info($"[HTTP_REQUEST::]{Secrets.LeaveOut(packet.request)}");
        StartTask(IRequest(packet));
    }

    protected override void OnAwake() => Owner.KeepAcrossScenes();

    private static void Fail(NetPacket packet, string error)
    {
        packet.error = error;
        GameHttpHelper.InStance.RaiseRequestError(packet);
    }

    /// <summary>Text that is not JSON is not logged, because nothing tells where its secrets are.</summary>
    private static JsonData? Decode(string body)
    {
        if (Base64Util.Decode(body) is not { } text)
            return null;
        try
        {
            var envelope = JsonData.Parse(text.Replace("\r\n", ""));
            App.Log.Info($"[HTTP_RESPONSE::]{Secrets.LeaveOut(envelope.Node)}");
            return envelope;
        }
        catch (JsonException)
        {
            App.Log.Info($"[HTTP_RESPONSE::]{text.Length} characters that are not JSON");
            return null;
        }
    }

    private IEnumerable<Wait> IRequest(NetPacket packet)
    {
        if (!Uri.TryCreate(_url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Fail(packet, CannotConnect);
            yield break;
        }

        var deadline = App.Clock.UtcNow.AddMilliseconds(packet.timeout);

        // The server reads the body raw, so the Base64 text is not form-escaped.
        var body = $"post={Base64Util.Encode(packet.request.ToJsonString(JsonData.Format))}";
        using var exchange = App.Web.Post(_url, Encoding.UTF8.GetBytes(body));
        while (!exchange.IsDone)
        {
            yield return Wait.Frame;
            if (App.Clock.UtcNow >= deadline)
            {
                Fail(packet, TimedOut);
                yield break;
            }
        }

        if (exchange.Error is not null || exchange.Bytes.Length == 0)
            Fail(packet, exchange.Error ?? "");
        else if ((packet.response = Decode(exchange.Text)) is null)
            Fail(packet, DecodeError);
        else
            GameHttpHelper.InStance.OnNetRecvEvent(packet);
    }
}
