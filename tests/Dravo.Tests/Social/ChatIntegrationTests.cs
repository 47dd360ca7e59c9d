/*
 * Runs each chat layer against an in-memory fake and compares the exact sequence of statuses and
 * messages it reports. Attach puts a layer on the test stage and leads its two callbacks into the
 * shared lists, which start empty because the test class is created anew for each test. The
 * real-time fake records calls, and the test answers for the service through Listener; the voice
 * fake answers inside the call itself. The fake has to be handed to the layer before
 * InitChatPlatform, and login follows that.
 */
namespace Dravo.Tests;

/// <summary>The two chat layers over outside services, each against a stand-in for its service.</summary>
public sealed class ChatIntegrationTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly List<string> statuses = [];
    private readonly List<HalveksoftIMChatMasegInfo> delivered = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_real_time_layer_connects_as_uid_and_server_and_carries_text_and_ext_as_one_payload()
    {
        var client = new FakeRealtimeClient();
        var layer = Attach<RealtimeChatIntegration>();
        // With keeps the listener that the layer passes in, which lets the test raise the
        // service's events on it below.
        layer.ClientFactory = listener => client.With(listener);

        // The argument has no bearing on the connection: the app id checked below is the client's
        // own AppId.
        layer.InitChatPlatform("ignored");
        layer.LogingChatPlatform("42", "安妮", "1", ["World"]);
        // Checked before OnConnected is raised, so the connect request must leave during login,
        // with uid 42 and server 1 joined as "42,1".
        Assert.Equal(("app-7", "1.0", "42,1"), client.Connected);
        client.Listener.OnConnected();
        // The quote in the text and the JSON in ext would break a payload put together without
        // escaping.
        layer.SendChannelTextMessage("World", "你好\"", """{"uid":"42"}""");
        var payload = client.Published.Single();

        // Plays her own payload back beside a text that is no payload. The first must be unpacked
        // into text and ext, the second delivered as it stands with an empty ext.
        client.Listener.OnGetMessages("World", ["42,1", "43,1"], [payload.Payload, "plain"]);
        client.Listener.OnPrivateMessage("43,1", payload.Payload, "43,1:42,1");
        // Neither this update nor the unsubscription below may produce a status, since the
        // expected list holds just three.
        client.Listener.OnStatusUpdate("43,1", 2, false, "");
        client.Listener.OnUnsubscribed(["World"]);
        client.Listener.OnDisconnected();
        // Taken before the two steps, so that the difference shows one Service call for each step.
        var serviced = client.Serviced;
        stage.Step();
        stage.Step();

        Assert.Equal(
            [
                """InitSucceed {"isVoice":"false","msg":"初始化成功"}""",
                """LoginSucceed {"userID":"42,1","userName":"安妮","selfPlatUserID":"42,1"}""",
                """NetStateResults {"NetState":"err","msg":"网路未连接"}""",
            ],
            statuses
        );
        // One entry marked isself is expected although the message is both sent and played back,
        // so she must not see it twice. The private message carries no channel name.
        Assert.Equal(
            [
                (true, true, "World", "你好\"", """{"uid":"42"}"""),
                (false, true, "World", "plain", ""),
                (false, false, "", "你好\"", """{"uid":"42"}"""),
            ],
            delivered.Select(message =>
                (message.isself, message.isChannel, message.wildcard, message.messageBody, message.ext)
            )
        );
        Assert.All(delivered, message => Assert.Equal("42,1", message.tageUserID));
        Assert.Equal(serviced + 2, client.Serviced);
        Assert.Throws<NotSupportedException>(layer.LoginOutChatPlatform);
    }

    [Fact]
    public void The_voice_layer_reports_each_reply_sends_its_own_copy_first_and_lists_channel_history_newest_last()
    {
        var sdk = new FakeVoiceSdk();
        var layer = Attach<VoiceIMIntegration>();
        layer.Sdk = sdk;

        // The id arrives as text and must be parsed, because the fake's Init returns 0 for the
        // number 123 alone.
        layer.InitChatPlatform("123");
        layer.LogingChatPlatform("42", "安妮", "1", ["World", "Guild"]);
        layer.SendChannelTextMessage("World", "你好", "ext");
        // From here each reply is a refusal, until Failing is cleared. The refused private message
        // must give an error and no copy of her own, and the refused login must give two errors,
        // one for the account and one for the channels.
        sdk.Failing = "网络不好";
        layer.SendTextMessage("43,1", "悄悄话", "ext");
        layer.LogingChatPlatform("42", "安妮", "1", ["World"]);
        sdk.Failing = null;
        // Handed over as 43, then 44, and expected as 44, then 43: the layer delivers a history
        // batch in reverse.
        sdk.RaiseChannelHistory(new(2, 43, "贝拉", "e1", "早", "World"), new(2, 44, "可可", "e2", "晚", "World"));
        sdk.Raise(new(2, 45, "朵朵", "e3", "嗨", "World"), new(1, 46, "豆豆", "e4", "私.amr"), network: false);
        // The request status comes from the fake's first answer; the old message then arrives
        // through the PrivateHistory event.
        layer.GetCloudHistoryMsg("43,1", 1, 0, -20);
        layer.RecordStartRequest("", 1, "");
        layer.RecordStopRequest();

        // Each entry is the status code followed by its parameters as JSON. The order follows the
        // calls above, so a status that is added, lost or moved fails the comparison.
        Assert.Equal(
            [
                """InitSucceed {"isVoice":"true","msg":"初始化成功"}""",
                """LoginSucceed {"userID":"42,1","userName":"安妮","selfPlatUserID":"9001"}""",
                """JoinChannelSucceed {"wildCard":"World,Guild"}""",
                """SendSucceed {"msg":"发送成功！"}""",
                """ErrResults {"action":"SendTextMessage","msg":"发送失败！"}""",
                """ErrResults {"action":"login","msg":"账号登录失败，错误消息：网络不好"}""",
                """ErrResults {"action":"joinChannel","msg":"频道登录失败..网络不好"}""",
                """NetStateResults {"NetState":"err","msg":"网路未连接"}""",
                """SendSucceed {"msg":"私聊历史消息请求发送成功！"}""",
                """StartRequestSucceed {"msg":"开始录音"}""",
                """StopRequesSucceed {"strfilepath":"voice.amr","time":"3","text":"你好呀"}""",
            ],
            statuses
        );
        // The account is a JSON text with nickname and joined uid, not the bare uid, and the layer
        // must have switched voice recording on.
        Assert.Equal(("""{"nickname":"安妮","uid":"42,1"}""", true), (sdk.Account, sdk.Recording));
        Assert.EndsWith(".amr", sdk.RecordedTo);
        Assert.Equal(
            [
                (true, true, "9001", "你好"),
                (false, true, "44", "晚"),
                (false, true, "43", "早"),
                (false, true, "45", "嗨"),
                (false, false, "46", "私.amr"),
                (false, false, "43", "旧"),
            ],
            delivered.Select(message => (message.isself, message.isChannel, message.userId, message.messageBody))
        );
        // Her own sent copy comes first and is left out; received messages name the account number
        // 9001 from the login reply as their target.
        Assert.All(delivered.Skip(1), message => Assert.Equal("9001", message.tageUserID));
        // Index 4 is the private voice message: its type 1 is kept as text, and it has no channel.
        Assert.Equal(("1", ""), (delivered[4].messageType, delivered[4].wildcard));

        // An id that can't be parsed must end in an error status rather than an exception.
        layer.InitChatPlatform("not a number");
        Assert.Equal("""ErrResults {"action":"init","msg":"初始化出错"}""", statuses[^1]);
    }

    /// <summary>
    /// Both callbacks are set before the layer is returned, so the statuses of its initialisation
    /// are caught too.
    /// </summary>
    private T Attach<T>()
        where T : HalveksoftIMChatInstance, new()
    {
        var layer = stage.Ui.AddChild("chat").Add<T>();
        layer.chatStatusCallback = status => statuses.Add($"{status.code} {status.leve}");
        layer.chatMessageCallback = delivered.Add;
        return layer;
    }

    private sealed class FakeRealtimeClient : IRealtimeChatClient
    {
        /// <summary>
        /// Stays null until With has run, so the layer must have called its ClientFactory before a
        /// test raises an event here.
        /// </summary>
        public IRealtimeChatListener Listener { get; private set; } = null!;
        public (string AppId, string Version, string UserId) Connected { get; private set; }
        public List<(string Channel, string Payload)> Published { get; } = [];
        public int Serviced { get; private set; }
        public string AppId => "app-7";

        public FakeRealtimeClient With(IRealtimeChatListener listener)
        {
            Listener = listener;
            return this;
        }

        public void Connect(string appId, string version, string userId) => Connected = (appId, version, userId);

        public void Service() => Serviced++;

        /// <summary>
        /// Records nothing, as does SendPrivateMessage, so the tests make no claim about those
        /// calls.
        /// </summary>
        public void Subscribe(string[] channels) { }

        public void Publish(string channel, string payload) => Published.Add((channel, payload));

        public void SendPrivateMessage(string userId, string payload) { }
    }

    /// <summary>Answers every request at once, and with <see cref="Failing"/> set refuses it for that reason.</summary>
    private sealed class FakeVoiceSdk : IVoiceImSdk
    {
        public event Action<VoiceImMessage>? ChannelMessage;
        public event Action<VoiceImMessage>? PrivateMessage;
        public event Action<IReadOnlyList<VoiceImMessage>>? PrivateHistory;
        public event Action<IReadOnlyList<VoiceImMessage>>? ChannelHistory;
        public event Action<bool>? NetworkState;

        public string? Failing { get; set; }
        public string Account { get; private set; } = "";
        public bool Recording { get; private set; }
        public string RecordedTo { get; private set; } = "";

        public void RaiseChannelHistory(params VoiceImMessage[] messages) => ChannelHistory?.Invoke(messages);

        public void Raise(VoiceImMessage inChannel, VoiceImMessage toHer, bool network)
        {
            ChannelMessage?.Invoke(inChannel);
            PrivateMessage?.Invoke(toHer);
            NetworkState?.Invoke(network);
        }

        public int Init(uint appId, string dataFolder) => appId == 123 ? 0 : 1;

        public void Login(
            string account,
            string serverId,
            string[] channels,
            Action<SdkReply<ulong>> loggedIn,
            Action<SdkReply<string[]>> joined
        )
        {
            // Kept even when the login is refused. Both callbacks then run in this order, which
            // fixes the order of the login and channel statuses.
            Account = account;
            loggedIn(Reply(9001UL));
            joined(Reply(channels));
        }

        public void JoinChannels(string[] channels, int kind, Action<SdkReply<string[]>> joined) =>
            joined(Reply(channels));

        public void LeaveChannels(string[] channels, int kind, Action<SdkReply<string[]>> left) =>
            left(Reply(channels));

        public void SetVoiceRecording(bool on) => Recording = on;

        public void SendToChannel(string channel, VoiceImOutgoing message, Action<SdkReply<bool>> sent) =>
            sent(Reply(true));

        public void SendToUser(string userId, VoiceImOutgoing message, Action<SdkReply<bool>> sent) =>
            sent(Reply(true));

        public void FindAccount(string userId, Action<SdkReply<ulong>> found) => found(Reply(7UL));

        public void RequestPrivateHistory(ulong account, int index, int count, Action<SdkReply<bool>> requested)
        {
            // The answer precedes the history, and the history is raised even with Failing set.
            requested(Reply(true));
            PrivateHistory?.Invoke([new VoiceImMessage(2, 43, "贝拉", "e5", "旧")]);
        }

        public void RequestChannelHistory(string channel, int count, int index, Action<SdkReply<bool>> requested) =>
            requested(Reply(true));

        public void StartRecording(string filePath, bool speech) => RecordedTo = filePath;

        public void StopRecording(
            Action<SdkReply<RecordedFile?>> stopped,
            Action<SdkReply<string>> uploaded,
            Action<SdkReply<string>> recognised
        )
        {
            // The recognised text is answered before the file, so the layer has to hold it until
            // the recording is reported.
            recognised(Reply("你好呀"));
            stopped(Reply<RecordedFile?>(new RecordedFile("voice.amr", 3)));
            uploaded(Reply("http://voice.invalid/1"));
        }

        public void Play(string filePath, string url, string ext, Action<SdkReply<bool>> played) => played(Reply(true));

        public void StopPlaying() { }

        /// <summary>
        /// A refusal carries code 1 and the reason but still passes the value, so the layer must
        /// judge by the code.
        /// </summary>
        private SdkReply<T> Reply<T>(T value) => Failing is null ? new(0, "", value) : new(1, Failing, value);
    }
}
