/*
 * Translates between the chat layer and a voice messaging SDK. InitChatPlatform attaches handlers
 * to the SDK's events, and these deliver incoming and past messages through Received. Requests go
 * to the SDK with a callback that turns its reply into a status report. A sent message is shown to
 * the player only after the SDK has accepted it, by way of Sent and Own. Sdk must be set before
 * initialisation; while it is null, the requests passed on to it do nothing.
 */
using System.Globalization;

namespace Dravo.Game.Social;

/// <summary>
/// The chat layer over a voice and instant-messaging SDK: text and voice in channels and between two players, history,
/// recording, playback and speech recognition. The layer's accessor never selects it; whoever does sets <see cref="Sdk"/>.
/// </summary>
public sealed class VoiceIMIntegration : HalveksoftIMChatInstance
{
    private const string Text = "text";
    private const string Voice = "voice";

    /// <summary>The channel kind that -1 stands for.</summary>
    private const int UsualChannelKind = 2;

    /// <summary>
    /// Shared by the recording calls: cleared when a recording starts, filled when speech
    /// recognition answers, and read when the stop is reported.
    /// </summary>
    private string recognised = "";

    public IVoiceImSdk? Sdk { get; set; }

    /// <summary>Where the last recording was uploaded.</summary>
    public string RecordedUrl { get; private set; } = "";

    public override void InitChatPlatform(string appid)
    {
        // The SDK wants an unsigned number as its id. "1024" passes, while "", "abc" and "-5" are
        // reported as an init error before any handler is attached.
        if (Sdk is not { } sdk || !uint.TryParse(appid, CultureInfo.InvariantCulture, out var id))
        {
            Report(StatusEvent.ErrResults, "action", "init", "msg", "初始化出错");
            return;
        }
        // The handlers are attached before Init, so nothing the SDK raises while starting is
        // missed.
        sdk.ChannelMessage += message => Deliver(Received(message, inChannel: true));
        sdk.PrivateMessage += OnPrivateMessage;
        sdk.PrivateHistory += OnPrivateHistory;
        sdk.ChannelHistory += OnChannelHistory;
        sdk.NetworkState += OnNetworkState;
        // Zero is the SDK's success code; any other value is reported as an error.
        if (sdk.Init(id, App.Folders.Data) == 0)
            Report(StatusEvent.InitSucceed, "isVoice", "true", "msg", "初始化成功");
        else
            Report(StatusEvent.ErrResults, "action", "init", "msg", "初始化出错");
    }

    public override void LogingChatPlatform(string uid, string nickname, string severid, string[] wildCard)
    {
        var account = $"{uid},{severid}";
        // The SDK gets one descriptive string holding the nickname and an account such as "7,1".
        // The account and the joining of channels are answered separately, through LoggedIn and
        // Joined.
        var described = StatusEvent.MosaicStatusValue("nickname", nickname, "uid", account);
        Sdk?.Login(described, severid, wildCard, LoggedIn, Joined);

        void LoggedIn(SdkReply<ulong> reply)
        {
            if (!reply.Ok)
            {
                // The SDK's reason is appended to the text because ChatHelper searches it for
                // "login timeout" to decide whether to log in again.
                Report(StatusEvent.ErrResults, "action", "login", "msg", "账号登录失败，错误消息：" + reply.Reason);
                return;
            }
            // The ids change only on this path, so a failed log-in leaves the earlier ones in
            // place. The SDK's own id goes into selfPlatUserID, while the "uid,server" account
            // goes into userID; they must be set before the report reads them.
            Sdk!.SetVoiceRecording(true);
            (userID, userName, selfPlatUserID) = (account, nickname, $"{reply.Value}");
            Report(StatusEvent.LoginSucceed, "userID", userID, "userName", userName, "selfPlatUserID", selfPlatUserID);
        }

        void Joined(SdkReply<string[]> reply) => ReportChannels(reply, StatusEvent.JoinChannelSucceed, ",");
    }

    public override void LoginChannel(string wildCard, int channel) =>
        Sdk?.JoinChannels([wildCard], KindOf(channel), reply => ReportChannels(reply, StatusEvent.JoinChannelSucceed));

    public override void LoginOutChannel(string wildCard, int channel) =>
        Sdk?.LeaveChannels(
            [wildCard],
            KindOf(channel),
            reply =>
            {
                // Leaving does not use ReportChannels, because that would label a failure as
                // "joinChannel".
                if (reply.Ok)
                    Report(StatusEvent.OutChannelSucceed, "wildCard", EachFollowedByComma(reply.Value));
                else
                    Report(StatusEvent.ErrResults, "action", "outChannel", "msg", "退出频道失败..");
            }
        );

    public override void LoginOutChatPlatform() => Report(StatusEvent.LoginOutSucceed, "msg", "登出聊天成功");

    /// <summary>
    /// The method's name becomes the "action" of a failure report, so renaming the method changes
    /// what status listeners see.
    /// </summary>
    public override void SendChannelTextMessage(string wildCard, string textMsg, string ext) =>
        SendToChannel(nameof(SendChannelTextMessage), wildCard, new VoiceImOutgoing(Text, textMsg, ext));

    public override void SendChannelVoiceMessage(
        string wildCard,
        string filePath,
        string audioTime,
        string ext,
        string txt
    ) =>
        SendToChannel(
            nameof(SendChannelVoiceMessage),
            wildCard,
            new VoiceImOutgoing(Voice, filePath, ext, Seconds(audioTime), txt)
        );

    public override void SendTextMessage(string platUserID, string textMsg, string ext) =>
        SendToUser(nameof(SendTextMessage), platUserID, new VoiceImOutgoing(Text, textMsg, ext));

    public override void SendVoiceMessage(
        string platUserID,
        string filePath,
        string audioTime,
        string ext,
        string txt
    ) =>
        SendToUser(
            nameof(SendVoiceMessage),
            platUserID,
            new VoiceImOutgoing(Voice, filePath, ext, Seconds(audioTime), txt)
        );

    /// <summary>
    /// The SDK's history request needs its own id for the user, so the account is looked up first.
    /// A failed lookup is recast as a failed request, so that Requested reports both kinds of
    /// failure alike. The messages themselves come later through OnPrivateHistory.
    /// </summary>
    public override void GetCloudHistoryMsg(string userId, int appId, int index, int count) =>
        Sdk?.FindAccount(
            userId,
            found =>
            {
                if (found.Ok)
                    Sdk.RequestPrivateHistory(found.Value, index, count, Requested);
                else
                    Requested(new SdkReply<bool>(found.Code, found.Reason, false));
            }
        );

    /// <summary>
    /// Success here means that the request went out. The messages arrive separately through
    /// OnChannelHistory.
    /// </summary>
    public override void GetChannelHistoryMsg(string wildcard, int count, int index) =>
        Sdk?.RequestChannelHistory(
            wildcard,
            count,
            index,
            reply =>
            {
                if (reply.Ok)
                    Report(StatusEvent.SendSucceed, "msg", "获取频道历史消息发送成功！");
            }
        );

    public override void RecordStartRequest(string filePath, int speech, string ext)
    {
        // Cleared so that a stop report cannot carry the text of the previous recording.
        recognised = "";
        // An empty path gets a file in the data folder named after the current file time, which
        // keeps one recording from overwriting another.
        var path = filePath != "" ? filePath : Path.Join(App.Folders.Data, $"{App.Clock.LocalNow.ToFileTime()}.amr");
        Sdk?.StartRecording(path, speech: true);
        Report(StatusEvent.StartRequestSucceed, "msg", "开始录音");
    }

    public override void RecordStopRequest() =>
        Sdk?.StopRecording(
            stopped =>
            {
                // Needs both a good reply and a file. The text is whatever recognition has
                // delivered by this moment, and empty if it has not answered yet.
                if (stopped is { Ok: true, Value: { } file })
                    Report(
                        StatusEvent.StopRequesSucceed,
                        "strfilepath",
                        file.Path,
                        "time",
                        $"{file.Seconds}",
                        "text",
                        recognised
                    );
                else
                    Report(StatusEvent.ErrResults, "action", "StopRequest", "msg", "录音失败！");
            },
            uploaded =>
            {
                // RecordedUrl changes only when an upload succeeds. Failures of upload and
                // recognition are logged and do not reach the status callback.
                if (uploaded.Ok)
                    RecordedUrl = uploaded.Value;
                else
                    App.Log.Error($"上传失败:{uploaded.Code},{uploaded.Reason}");
            },
            heard =>
            {
                if (heard.Ok)
                    recognised = heard.Value;
                else
                    App.Log.Error($"识别失败，原因:{heard.Code},{heard.Reason}");
            }
        );

    /// <summary>
    /// An empty ext is replaced by the current file time, so the SDK always gets a non-empty string
    /// there. Both outcomes return filePath and url, which lets a listener tell which playback is
    /// meant.
    /// </summary>
    public override void RecordStartPlayRequest(string filePath, string url, string ext) =>
        Sdk?.Play(
            filePath,
            url,
            ext != "" ? ext : $"{App.Clock.LocalNow.ToFileTime()}",
            played =>
            {
                if (played.Ok)
                    Report(StatusEvent.PlayVoiceSucceed, "msg", "播放语音成功", "filePath", filePath, "url", url);
                else
                    Report(
                        StatusEvent.ErrResults,
                        "action",
                        "StartPlayReques",
                        "msg",
                        "播放语音失败!",
                        "filePath",
                        filePath,
                        "url",
                        url
                    );
            }
        );

    public override void RecordStopPlayRequest() => Sdk?.StopPlaying();

    /// <summary>
    /// Own runs inside the reply callback, so the copy shown to the player carries the id and name
    /// that hold when the SDK answers.
    /// </summary>
    private void SendToChannel(string action, string channel, VoiceImOutgoing message) =>
        Sdk?.SendToChannel(
            channel,
            message,
            reply => Sent(reply, action, Own(message) with { isChannel = true, wildcard = channel })
        );

    private void SendToUser(string action, string userId, VoiceImOutgoing message) =>
        Sdk?.SendToUser(userId, message, reply => Sent(reply, action, Own(message) with { tageUserID = userId }));

    /// <summary>A message that went out comes back to her own list first.</summary>
    private void Sent(SdkReply<bool> reply, string action, HalveksoftIMChatMasegInfo own)
    {
        // A rejected message is reported and never delivered, so it does not show up in her list
        // as if it had been sent.
        if (!reply.Ok)
        {
            Report(StatusEvent.ErrResults, "action", action, "msg", "发送失败！");
            return;
        }
        // Delivered before the success report, so a listener to that report can count on the
        // message having been handled.
        Deliver(own);
        Report(StatusEvent.SendSucceed, "msg", "发送成功！");
    }

    /// <summary>
    /// Copies neither the length nor the recognised text of a voice message, so voiceDuration stays
    /// empty.
    /// </summary>
    private HalveksoftIMChatMasegInfo Own(VoiceImOutgoing message) =>
        new()
        {
            isself = true,
            messageType =
                message.Kind == Voice ? HalveksoftIMChatMasegInfo.VoiceType : HalveksoftIMChatMasegInfo.TextType,
            userId = selfPlatUserID,
            nickname = userName,
            ext = message.Ext,
            messageBody = message.Body,
        };

    /// <summary>
    /// Shared end of the private history request, reached from a failed account lookup as well as
    /// from the SDK's own answer.
    /// </summary>
    private void Requested(SdkReply<bool> reply)
    {
        if (reply.Ok)
            Report(StatusEvent.SendSucceed, "msg", "私聊历史消息请求发送成功！");
        else
            Report(StatusEvent.ErrResults, "action", "GetCloudHistoryMsg", "msg", "获取私聊历史消息失败！");
    }

    private void OnPrivateMessage(VoiceImMessage message)
    {
        App.Log.Info("接收到私聊消息...");
        Deliver(Received(message, inChannel: false));
    }

    private void OnPrivateHistory(IReadOnlyList<VoiceImMessage> messages)
    {
        App.Log.Info("获取私聊消息条数：" + messages.Count);
        // Past messages take the same way as new ones, so listeners get no sign that they are old.
        foreach (var message in messages)
            Deliver(Received(message, inChannel: false));
    }

    private void OnChannelHistory(IReadOnlyList<VoiceImMessage> messages)
    {
        App.Log.Info("获取频道聊天历史消息数：" + messages.Count);
        // Walked from the end, unlike private history: a list of c, b, a is delivered as a, b, c.
        // Reverse yields a new sequence and leaves the SDK's list as it was.
        foreach (var message in messages.Reverse())
            Deliver(Received(message, inChannel: true));
    }

    /// <summary>
    /// The words in "NetState" are what a listener compares with, so they must stay exactly as
    /// written. RealtimeChatIntegration reports a lost connection with the same "err".
    /// </summary>
    private void OnNetworkState(bool connected) =>
        Report(
            StatusEvent.NetStateResults,
            "NetState",
            connected ? "succes" : "err",
            "msg",
            connected ? "网络已连接" : "网路未连接"
        );

    /// <summary>
    /// The SDK's type is carried over in its printed form, which has to read "1" for voice or "2"
    /// for text to match the constants. The flag isself stays false; only Own sets it.
    /// </summary>
    private HalveksoftIMChatMasegInfo Received(VoiceImMessage message, bool inChannel) =>
        new()
        {
            isChannel = inChannel,
            messageType = $"{message.Type}",
            userId = $"{message.UserId}",
            nickname = message.Nickname,
            ext = message.Ext,
            messageBody = message.Body,
            wildcard = inChannel ? message.Channel : "",
            tageUserID = selfPlatUserID,
        };

    /// <param name="separator">How the log-in's own channel reply joins the names; a later one follows each with a comma.</param>
    private void ReportChannels(SdkReply<string[]> reply, string code, string? separator = null)
    {
        // Any failure goes out as "joinChannel", so this suits joins only.
        if (!reply.Ok)
        {
            Report(StatusEvent.ErrResults, "action", "joinChannel", "msg", "频道登录失败.." + reply.Reason);
            return;
        }
        // For World and Guild the log-in reports "World,Guild", while a later join reports
        // "World,Guild," with a closing comma. Code that splits the names must allow for an empty
        // last part.
        var names = separator is null ? EachFollowedByComma(reply.Value) : string.Join(separator, reply.Value);
        Report(code, "wildCard", names);
    }

    private static string EachFollowedByComma(string[] names) => string.Concat(names.Select(name => name + ","));

    /// <summary>
    /// So -1 becomes 2, and any other number reaches the SDK unchanged.
    /// </summary>
    private static int KindOf(int channel) => channel == -1 ? UsualChannelKind : channel;

    /// <summary>
    /// "12" gives 12. Empty text, "1.5" and numbers too large for an int give 0, so a bad length
    /// does not stop the message from being sent.
    /// </summary>
    private static int Seconds(string audioTime) =>
        int.TryParse(audioTime, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
}
