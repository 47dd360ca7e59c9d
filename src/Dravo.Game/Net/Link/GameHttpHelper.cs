using System.Text.Json;
using System.Text.Json.Nodes;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Net;

public enum ENetStatus
{
    ENS_IDLE,
    ENS_BUSY,
    ENS_ERROR,
    ENS_HALT,
}

/// <summary>
/// The request layer: it sends one request at a time, in posting order, and never retries by itself. It ends with its
/// scene, and so do the requests still waiting. Features use it through <see cref="Requests"/>.
/// </summary>
public sealed partial class GameHttpHelper : SceneSingleton<GameHttpHelper>
{
    private const string LogMark = "************";

    private readonly Queue<NetPacket> mPacketQueue = new();

    public static GameHttpHelper InStance => Instance;

    public ENetStatus mNetStatus { get; private set; }

    /// <summary>No request waits or is in flight, and no failure is unanswered.</summary>
    public bool IsQuiet => mNetStatus == ENetStatus.ENS_IDLE && mPacketQueue.Count == 0;

    public void Initialize(string endpoint) => WebClient.GetInstance().DirectUrl(endpoint);

    [Kept(KeptFor.Interface)]
    public void ChangeNetStatus(ENetStatus status) => mNetStatus = status;

    /// <param name="timeout">In milliseconds.</param>
    /// <param name="slice">True leaves out the busy mask.</param>
    public void Post(Request request, int timeout, Action<Reply>? callback, bool slice = false)
    {
        DebugLogManager.Log(new string('*', 26));
        Enqueue(request, timeout, callback, slice, resend: false);
    }

    /// <summary>Posts without the busy mask.</summary>
    public void PostLit(Request request, int timeout, Action<Reply>? callback, bool resend = false)
    {
        DebugLogManager.Log(new string('%', 35));
        Enqueue(request, timeout, callback, slice: true, resend);
    }

    /// <summary>Queues a packet again, wrapped so that the server can tell it from a new request.</summary>
    [Kept(KeptFor.Interface)]
    public void PostRe(NetPacket packet)
    {
        packet.request = WrapForResending(packet.request);
        mPacketQueue.Enqueue(packet);
    }

    public void OnNetRecvEvent(NetPacket packet)
    {
        Reply reply;
        try
        {
            reply = ConvertJsonFromPhp(packet.response!, Declared.Requests.GetValueOrDefault(packet.Command)?.Reply);
        }
        catch (JsonException error)
        {
            App.Log.Error(error.Message);
            packet.error = WebClient.DecodeError;
            RaiseRequestError(packet);
            return;
        }

        packet.tmrecv = App.Clock.LocalNow;
        mNetStatus = ENetStatus.ENS_IDLE;
        if (!packet.slice)
            SmallLoading.GetInit().Close(E_CloseType.Small);
        ReadCommonKeys(reply, TimeSpan.FromMilliseconds(Math.Max(0, packet.ElapsedMilliseconds)), packet);
        App.Log.Info($"{LogMark}消息成功返回:{packet.id} 总耗时:{packet.ElapsedMilliseconds}");
        packet.resp_handler?.Invoke(reply);
    }

    protected override void OnFrame()
    {
        if (mNetStatus is not (ENetStatus.ENS_HALT or ENetStatus.ENS_BUSY) && mPacketQueue.TryDequeue(out var packet))
            Send(packet);
    }

    private static void ReadCommonKeys(Reply reply, TimeSpan travel, NetPacket packet)
    {
        ReplyTags.Read(reply);
        if (reply.Result == (int)Notice.ENotice_DIY && reply.Has("log"))
            CueWindow.GetInit().Open(reply.Text("log"));
        // A resend is answered with the first reply as the server kept it, which tells the time of the first.
        if (reply.Has("ts") && !packet.Is<CSAskRequestAgain>())
            SetServerClock(reply["ts"], travel);
    }

    private static void SetServerClock(JsonData stamp, TimeSpan travel)
    {
        if (stamp.ExactInt is { } seconds)
            TimeTicker.Instance.Hear(seconds, travel);
        else
            App.Log.Error($"The server's time {stamp} is not a 32-bit integer.");
    }

    private void Enqueue(Request request, int timeout, Action<Reply>? callback, bool slice, bool resend)
    {
        ConvertOpToPhp(request);
        try
        {
            var packet = NetPacketFactory.InStance.CreatePacket();
            packet.request = CreatePhpPacket(request);
            (packet.resp_handler, packet.timeout, packet.slice, packet.reFlag) = (callback, timeout, slice, resend);
            mPacketQueue.Enqueue(packet);
        }
        catch (JsonException error)
        {
            App.Log.Error(error.Message);
        }
    }

    private void Send(NetPacket packet)
    {
        if (!packet.slice)
            SmallLoading.GetInit().Open(0, false);
        mNetStatus = ENetStatus.ENS_BUSY;
        packet.tmsend = App.Clock.LocalNow;
        packet.reCount++;
        App.Log.Info($"{LogMark}开始发送消息:{packet.id}");
        WebClient.GetInstance().Request(packet);
    }
}
