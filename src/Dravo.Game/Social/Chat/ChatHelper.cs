/*
 * Runs the chat session: it initialises the layer, logs in and out on game events and reacts to
 * the layer's status reports. OnAwake must hook up the callbacks before InitChatSDK is called,
 * since a report without a listener is lost. InitSucceed then sets IsSDKInitSucceed, which log-in
 * requires. A log-in that times out raises the log-in event again and so takes the same path once
 * more.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Social;

/// <summary>The game's only user of the chat layer: it logs her in, sends, and routes what arrives.</summary>
public sealed partial class ChatHelper : SceneSingleton<ChatHelper>
{
    public const string Chat_WorldWild = "World";
    public const string Chat_GuildWild = "Guild";
    public const string Chat_FriendWild = "Friend";

    private const string ServerId = "1";

    public static int ChatAppID => GameSettings.Current.ChatAppID;

    /// <summary>
    /// Set by the InitSucceed report and not by the call to InitChatSDK. Logging out leaves it
    /// true, so a later log-in needs no new initialisation.
    /// </summary>
    public bool IsSDKInitSucceed { get; private set; }
    /// <summary>
    /// Both ids are empty until a log-in stores them. They are equal under DefaultIntegration,
    /// while VoiceIMIntegration keeps the SDK's own id in selfPlatUserID.
    /// </summary>
    public string getReceive_ChatPlatformUID => Service.selfPlatUserID;
    public string getProvided_ChatPlatformUID => Service.userID;

    private static HalveksoftIMChatInstance Service => HalveksoftIMChatInstance.Instance;

    public void InitChatSDK()
    {
        if (!IsSDKInitSucceed)
            Service.InitChatPlatform($"{ChatAppID}");
    }

    protected override void OnAwake()
    {
        Owner.KeepAcrossScenes();
        // The layer may answer inside the very call that asks, as DefaultIntegration does, so
        // these have to be in place before the first request.
        Service.chatStatusCallback = SdkStatusCallBack;
        Service.chatMessageCallback = SdkMasegCallBack;
    }

    [Message(nameof(ThridDelegateHelper.TriggerLogInChatEvent))]
    private void OnTriggerLoginChatEvent()
    {
        if (!IsSDKInitSucceed)
        {
            LogHelper.Log("聊天尚未初始化，无法登陆");
            return;
        }
        var player = PlayerHelper.InStance;
        Service.LogingChatPlatform(player.mUID, player.mName, ServerId, [Chat_WorldWild, Chat_GuildWild]);
        LogHelper.Log("开始登陆了");
    }

    [Message(nameof(ThridDelegateHelper.TriggerLogOutChatEvent))]
    private void OnTriggerLogOutChatEvent() => Service.LoginOutChatPlatform();

    private void SdkStatusCallBack(StatusEvent status)
    {
        LogHelper.Log($"code:{status.code}----leve:{status.leve}");
        // Codes without a case, and errors other than a log-in timeout, end with the log line
        // above.
        switch (status.code)
        {
            case StatusEvent.InitSucceed:
                IsSDKInitSucceed = true;
                break;
            case StatusEvent.LoginSucceed:
                foreach (var key in (string[])["userID", "userName", "selfPlatUserID"])
                    LogHelper.Log($"{key}:{status.GetVauleByKey(key)}");
                LogHelper.Log("聊天登陆成功");
                break;
            case StatusEvent.LoginOutSucceed:
                LogHelper.Log(status.code);
                break;
            case StatusEvent.ErrResults when IsLogInTimeOut(status):
                LogHelper.Log("聊天登陆超时，重新登陆");
                ThridDelegateHelper.Raise(ThridDelegateHelper.TriggerLogInChatEvent);
                break;
        }
    }

    /// <summary>
    /// The timeout is looked for inside the message because an integration may put its own words
    /// before the service's reason, as VoiceIMIntegration does.
    /// </summary>
    private static bool IsLogInTimeOut(StatusEvent error) =>
        error.GetVauleByKey("action") == "login" && error.GetVauleByKey("msg").Contains("login timeout");
}
