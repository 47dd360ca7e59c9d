/*
 * Imitates a chat service on the device, so that the game's chat can run without one. Requests are
 * answered through Report and Deliver inside the call itself, which means the callbacks run before
 * the caller's next line. A text message is delivered twice, first as her own and then as if it
 * came from the other side, while a voice message comes back once. Nothing is stored, so the
 * history requests yield no messages.
 */
namespace Dravo.Game.Social;

/// <summary>The loop-back: every operation answers before it returns, and nothing leaves the device.</summary>
public sealed class DefaultIntegration : HalveksoftIMChatInstance
{
    public override void InitChatPlatform(string appid) => Report(StatusEvent.InitSucceed, "isVoice", "true");

    public override void LogingChatPlatform(string uid, string nickname, string severid, string[] wildCard)
    {
        // The ids are stored before the report because its arguments read them and its listener
        // runs at once. Uid 7 on server 1 gives "7,1".
        userID = selfPlatUserID = $"{uid},{severid}";
        userName = nickname;
        Report(StatusEvent.LoginSucceed, "userID", userID, "userName", userName, "selfPlatUserID", selfPlatUserID);
    }

    public override void LoginOutChatPlatform() => Report(StatusEvent.LoginOutSucceed, "msg", "登出聊天平台了");

    public override void LoginChannel(string wildCard, int channel) =>
        Report(StatusEvent.JoinChannelSucceed, "wildCard", wildCard);

    public override void LoginOutChannel(string wildCard, int channel) =>
        Report(StatusEvent.OutChannelSucceed, "wildCard", wildCard);

    public override void SendTextMessage(string platUserID, string textMsg, string ext)
    {
        // If "7,1" writes to "9,1", the first copy goes from 7,1 to 9,1 with isself true. The
        // second swaps the two ids and clears isself, so it looks like a reply with the same text
        // and ext.
        var own = OwnText(textMsg, ext) with { tageUserID = platUserID };
        Deliver(own);
        Deliver(own with { isself = false, userId = platUserID, tageUserID = own.userId });
    }

    public override void SendChannelTextMessage(string wildCard, string textMsg, string ext)
    {
        // The second copy differs only in isself; it still carries her own id and nickname.
        var own = OwnText(textMsg, ext) with { isChannel = true, wildcard = wildCard };
        Deliver(own);
        Deliver(own with { isself = false });
    }

    public override void SendVoiceMessage(
        string platUserID,
        string filePath,
        string audioTime,
        string ext,
        string txt
    ) => Deliver(OwnVoice(filePath, ext) with { tageUserID = platUserID });

    public override void SendChannelVoiceMessage(
        string wildCard,
        string filePath,
        string audioTime,
        string ext,
        string txt
    ) => Deliver(OwnVoice(filePath, ext) with { isChannel = true, wildcard = wildCard });

    public override void GetChannelHistoryMsg(string wildcard, int count, int index) { }

    public override void GetCloudHistoryMsg(string userId, int appId, int index, int count) { }

    public override void RecordStartRequest(string filePath, int speech, string ext) =>
        Report(StatusEvent.StartRequestSucceed, "msg", "开始录音！");

    /// <summary>
    /// The path and the length are fixed strings; no recording stands behind them.
    /// </summary>
    public override void RecordStopRequest() =>
        Report(StatusEvent.StopRequesSucceed, "strfilepath", "url", "time", "10");

    public override void RecordStartPlayRequest(string filePath, string url, string ext) =>
        Report(StatusEvent.PlayVoiceSucceed, "msg", "语音播放成功了！");

    /// <summary>
    /// ChatHelper has no case for this code, so there it is only logged.
    /// </summary>
    public override void RecordStopPlayRequest() => Report("RecordStopPlayRequest", "msg", "停止播放！");

    /// <summary>
    /// The sender's id and name come from the last log-in and are empty before it. The public
    /// methods add the addressee or the channel with a copy.
    /// </summary>
    private HalveksoftIMChatMasegInfo OwnText(string body, string ext) =>
        new()
        {
            isself = true,
            messageType = HalveksoftIMChatMasegInfo.TextType,
            userId = selfPlatUserID,
            nickname = userName,
            messageBody = body,
            ext = ext,
        };

    /// <summary>
    /// A voice message is a text message whose body is the file path; only the type tells them
    /// apart.
    /// </summary>
    private HalveksoftIMChatMasegInfo OwnVoice(string filePath, string ext) =>
        OwnText(filePath, ext) with
        {
            messageType = HalveksoftIMChatMasegInfo.VoiceType,
        };
}
