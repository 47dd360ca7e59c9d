/*
 * Defines what the game may ask of a chat service and gives access to the one layer in use.
 * Instance creates that layer on first use and hands out the same one while it exists. Requests
 * return nothing: an integration answers through Report for outcomes and Deliver for messages,
 * which call the two callbacks. A listener must therefore be set before the first request.
 */
namespace Dravo.Game.Social;

/// <summary>The boundary to a chat service. Every outcome arrives through the two callbacks, at once or later.</summary>
public abstract class HalveksoftIMChatInstance : Component
{
    public const string DefaultChat = "DefaultChat";
    public const string RealtimeChat = "RealtimeChat";

    private const string ObjectName = "(HalvekChat)";

    public delegate void ChatStatusCallback(StatusEvent status);

    public delegate void ChatMessageCallback(HalveksoftIMChatMasegInfo message);

    /// <summary>The service that <see cref="Instance"/> speaks to.</summary>
    public static string PlatformName => DefaultChat;

    public static HalveksoftIMChatInstance Instance
    {
        get
        {
            // Slot is private, so the shared layer can be replaced only from within this class.
            var slot = App.Shared<Slot>();
            // True on first use, when the slot is still empty, and again whenever the layer no
            // longer exists.
            if (!slot.Layer.Exists())
            {
                slot.Layer = new SceneObject(ObjectName).Add<DefaultIntegration>();
                // Keeps the layer, with its callbacks and log-in ids, alive through a scene
                // change.
                slot.Layer.Owner.KeepAcrossScenes();
            }
            return slot.Layer;
        }
    }

    /// <summary>The player's uid, a comma and the server's id.</summary>
    public string userID { get; protected set; } = "";

    /// <summary>Her id on the chat service.</summary>
    public string selfPlatUserID { get; protected set; } = "";

    public string userName { get; protected set; } = "";
    /// <summary>
    /// Plain assignment replaces the earlier listener. While it is null, reports are dropped and
    /// not kept for later.
    /// </summary>
    public ChatStatusCallback? chatStatusCallback { get; set; }
    public ChatMessageCallback? chatMessageCallback { get; set; }

    public abstract void InitChatPlatform(string appid);

    /// <param name="wildCard">The channels to join.</param>
    public abstract void LogingChatPlatform(string uid, string nickname, string severid, string[] wildCard);

    public abstract void LoginOutChatPlatform();

    [Kept(KeptFor.ChatService)]
    public abstract void LoginChannel(string wildCard, int channel);

    [Kept(KeptFor.ChatService)]
    public abstract void LoginOutChannel(string wildCard, int channel);

    public abstract void SendTextMessage(string platUserID, string textMsg, string ext);

    /// <param name="audioTime">In seconds.</param>
    /// <param name="txt">The recognised speech.</param>
    [Kept(KeptFor.ChatService)]
    public abstract void SendVoiceMessage(string platUserID, string filePath, string audioTime, string ext, string txt);

    public abstract void SendChannelTextMessage(string wildCard, string textMsg, string ext);

    [Kept(KeptFor.ChatService)]
    public abstract void SendChannelVoiceMessage(
        string wildCard,
        string filePath,
        string audioTime,
        string ext,
        string txt
    );

    /// <summary>
    /// Takes count before index, while GetCloudHistoryMsg takes index before count. All are ints,
    /// so swapped arguments would compile.
    /// </summary>
    public abstract void GetChannelHistoryMsg(string wildcard, int count, int index);

    public abstract void GetCloudHistoryMsg(string userId, int appId, int index, int count);

    [Kept(KeptFor.ChatService)]
    public abstract void RecordStartRequest(string filePath, int speech, string ext);

    [Kept(KeptFor.ChatService)]
    public abstract void RecordStopRequest();

    [Kept(KeptFor.ChatService)]
    public abstract void RecordStartPlayRequest(string filePath, string url, string ext);

    [Kept(KeptFor.ChatService)]
    public abstract void RecordStopPlayRequest();

    /// <param name="parameters">Keys and values in turn.</param>
    protected void Report(string code, params object[] parameters) =>
        chatStatusCallback?.Invoke(new StatusEvent(code, StatusEvent.MosaicStatusValue(parameters)));

    /// <summary>
    /// The listener runs inside this call, so whatever an integration does after Deliver happens
    /// once the message has been handled.
    /// </summary>
    protected void Deliver(HalveksoftIMChatMasegInfo message) => chatMessageCallback?.Invoke(message);

    /// <summary>
    /// A private type of its own keeps this entry in App.Shared apart from those of other classes.
    /// </summary>
    private sealed class Slot
    {
        public HalveksoftIMChatInstance? Layer { get; set; }
    }
}
