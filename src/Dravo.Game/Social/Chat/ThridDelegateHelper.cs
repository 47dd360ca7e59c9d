namespace Dravo.Game;

public delegate void ChatAccountEventHandler();

public delegate void ChatMessageEventHandler(HalveksoftIMChatMasegInfo message);

public delegate void FriendEventHandler();

public delegate void FriendDeleteEventHandler(string uid);

/// <summary>The game-wide callback lists of chat and friends. Anyone may raise, join or replace one.</summary>
public sealed class ThridDelegateHelper : SceneSingleton<ThridDelegateHelper>
{
    public ChatAccountEventHandler? TriggerLogInChatEvent { get; set; }
    public ChatAccountEventHandler? TriggerLogOutChatEvent { get; set; }
    public ChatMessageEventHandler? TriggeReceiveWorldMessageEvent { get; set; }
    public ChatMessageEventHandler? TriggeReceiveGuildMessageEvent { get; set; }
    public ChatMessageEventHandler? TriggeReceiveFriendMessageEvent { get; set; }

    /// <summary>A gift of power was sent or received.</summary>
    public FriendEventHandler? OnTrigger_Friend_MyFriendElementStateChanged { get; set; }

    /// <summary>An invitation was sent.</summary>
    public FriendEventHandler? OnTrigger_Friend_AddFriendElementStateChanged { get; set; }

    public FriendDeleteEventHandler? OnTrigger_Friend_MyFriendDeleteSomeOneEvent { get; set; }

    protected override void OnAwake() => Owner.KeepAcrossScenes();
}
