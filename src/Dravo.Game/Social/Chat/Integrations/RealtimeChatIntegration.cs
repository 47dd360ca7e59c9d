/*
 * Carries the chat layer's text messages over a client that ClientFactory supplies.
 * InitChatPlatform makes the client with this object as its listener, log-in connects it, and
 * OnFrame services it so that its news arrives through the listener methods. Those turn the news
 * into the layer's reports and messages. Text and ext are packed into one payload by Payload and
 * taken apart by Received, so the two must agree on the keys. Operations outside this scope either
 * do nothing or throw.
 */
using Dravo.Game.Net;

namespace Dravo.Game.Social;

/// <summary>
/// The chat layer over a real-time chat service: text in channels and between two players, nothing else. The layer's
/// accessor never selects it; whoever does sets <see cref="ClientFactory"/>.
/// </summary>
public sealed class RealtimeChatIntegration : HalveksoftIMChatInstance, IRealtimeChatListener
{
    private const string Version = "1.0";
    private const string NetDown = "网路未连接";
    private const string Initialised = "初始化成功";

    /// <summary>Makes the client, over UDP with sending in the background, for its listener.</summary>
    public Func<IRealtimeChatListener, IRealtimeChatClient>? ClientFactory { get; set; }

    /// <summary>
    /// Null until InitChatPlatform has succeeded. Sending, subscribing and the frame update then
    /// simply do nothing.
    /// </summary>
    public IRealtimeChatClient? chatClient { get; private set; }

    public override void InitChatPlatform(string appid)
    {
        // Both a missing factory and a factory that returns null end in the error report, so
        // ChatHelper's flag stays false and it attempts no log-in. The client takes its
        // application id from its own settings, not from appid.
        chatClient = ClientFactory?.Invoke(this);
        if (chatClient is null)
            Report(StatusEvent.ErrResults, "action", "init", "msg", "初始化出错");
        else
            Report(StatusEvent.InitSucceed, "isVoice", "false", "msg", Initialised);
    }

    public override void LogingChatPlatform(string uid, string nickname, string severid, string[] wildCard)
    {
        if (chatClient is null)
            return;
        // Stored before connecting, because OnConnected reports these values and OnGetMessages
        // compares senders with them. No success is reported here; that waits for OnConnected.
        userID = selfPlatUserID = $"{uid},{severid}";
        userName = nickname;
        chatClient.Connect(chatClient.AppId, Version, userID);
        App.Log.Info("Connecting as: " + userID);
    }

    public override void LoginChannel(string wildCard, int channel) => chatClient?.Subscribe([wildCard]);

    /// <summary>
    /// Nothing is delivered locally on sending. Her own line appears when the service hands it back
    /// through OnGetMessages.
    /// </summary>
    public override void SendChannelTextMessage(string wildCard, string textMsg, string ext) =>
        chatClient?.Publish(wildCard, Payload(textMsg, ext));

    public override void SendTextMessage(string platUserID, string textMsg, string ext) =>
        chatClient?.SendPrivateMessage(platUserID, Payload(textMsg, ext));

    public override void LoginOutChannel(string wildCard, int channel) { }

    /// <summary>
    /// The history requests return quietly where other operations throw, so asking for history over
    /// this service is harmless but brings no messages.
    /// </summary>
    public override void GetChannelHistoryMsg(string wildcard, int count, int index) { }

    public override void GetCloudHistoryMsg(string userId, int appId, int index, int count) { }

    /// <summary>
    /// Throws instead of reporting ErrResults, so the failure reaches the caller and not the status
    /// callback.
    /// </summary>
    public override void LoginOutChatPlatform() => throw NotOffered(nameof(LoginOutChatPlatform));

    public override void SendVoiceMessage(
        string platUserID,
        string filePath,
        string audioTime,
        string ext,
        string txt
    ) => throw NotOffered(nameof(SendVoiceMessage));

    public override void SendChannelVoiceMessage(
        string wildCard,
        string filePath,
        string audioTime,
        string ext,
        string txt
    ) => throw NotOffered(nameof(SendChannelVoiceMessage));

    public override void RecordStartRequest(string filePath, int speech, string ext) =>
        throw NotOffered(nameof(RecordStartRequest));

    public override void RecordStopRequest() => throw NotOffered(nameof(RecordStopRequest));

    public override void RecordStartPlayRequest(string filePath, string url, string ext) =>
        throw NotOffered(nameof(RecordStartPlayRequest));

    public override void RecordStopPlayRequest() => throw NotOffered(nameof(RecordStopPlayRequest));

    /// <summary>
    /// The client sends and receives only while it is serviced, so without this nothing would move
    /// and no listener method would be called.
    /// </summary>
    protected override void OnFrame() => chatClient?.Service();

    public void DebugReturn(int level, string message)
    {
        switch (level)
        {
            case 1:
                App.Log.Error(message);
                break;
            case 2:
                App.Log.Warning(message);
                break;
            default:
                App.Log.Info(message);
                break;
        }
    }

    public void OnConnected() =>
        Report(StatusEvent.LoginSucceed, "userID", userID, "userName", userName, "selfPlatUserID", selfPlatUserID);

    /// <summary>
    /// Reported as a network state and not as a log-out; the stored ids stay as they are.
    /// </summary>
    public void OnDisconnected() => Report(StatusEvent.NetStateResults, "NetState", "err", "msg", NetDown);

    public void OnChatStateChange(string state) => App.Log.Info("state:" + state);

    public void OnGetMessages(string channel, string[] senders, string[] payloads)
    {
        // Senders and payloads belong together by position, and Zip stops at the end of the
        // shorter array.
        foreach (var (sender, payload) in senders.Zip(payloads))
            Deliver(
                Received(sender, payload) with
                {
                    isChannel = true,
                    wildcard = channel,
                    isself = sender == selfPlatUserID,
                }
            );
    }

    /// <summary>
    /// The flags isself and isChannel and the wildcard keep their defaults, which marks the message
    /// as a private one from someone else.
    /// </summary>
    public void OnPrivateMessage(string sender, string payload, string channel) => Deliver(Received(sender, payload));

    public void OnSubscribed(string[] channels, bool[] results) =>
        Report(StatusEvent.JoinChannelSucceed, "wildCard", string.Join(",", channels));

    /// <summary>The layer has no use for these; they are only noted.</summary>
    public void OnUnsubscribed(string[] channels) => App.Log.Info("unsubscribed:" + string.Join(",", channels));

    /// <inheritdoc cref="OnUnsubscribed"/>
    public void OnStatusUpdate(string user, int status, bool gotMessage, string message) =>
        App.Log.Info($"status of {user}:{status}");

    /// <summary>The text and the ext travel together as one JSON object.</summary>
    private static string Payload(string textMsg, string ext) =>
        StatusEvent.MosaicStatusValue("textMsg", textMsg, "ext", ext);

    private HalveksoftIMChatMasegInfo Received(string sender, string payload)
    {
        var parsed = JsonData.ParseOrNothing(payload);
        // Only an object with both keys is unpacked: {"textMsg":"hi","ext":"x"} gives the body hi
        // and the ext x. Anything else, such as a plain "hi", becomes the body as it stands with
        // an empty ext, and ChatHelper then finds no chatType and raises no event.
        var (body, ext) =
            parsed.Node is System.Text.Json.Nodes.JsonObject json
            && json["textMsg"] is { } text
            && json["ext"] is { } extension
                ? ($"{text}", $"{extension}")
                : (payload, "");
        // The service names a sender only by id, so the id serves as nickname too. The name she
        // chose travels in the ext.
        return new HalveksoftIMChatMasegInfo
        {
            messageType = HalveksoftIMChatMasegInfo.TextType,
            userId = sender,
            nickname = sender,
            tageUserID = selfPlatUserID,
            messageBody = body,
            ext = ext,
        };
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets the methods above be single throw
    /// expressions.
    /// </summary>
    private static NotSupportedException NotOffered(string operation) =>
        new($"{operation} is not implemented over the real-time chat service.");
}
