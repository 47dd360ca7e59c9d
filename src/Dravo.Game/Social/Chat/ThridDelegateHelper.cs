using Dravo.Game.Shell;

namespace Dravo.Game.Social;

public delegate void ChatAccountEventHandler();

public delegate void ChatMessageEventHandler(HalveksoftIMChatMasegInfo message);

public delegate void FriendEventHandler();

public delegate void FriendDeleteEventHandler(string uid);

public delegate void GuildChangedEventHandler();

public delegate void GameSettingChangedEventHandler();

public delegate void BaseMainEventHandler();

public delegate void SpecicalEventHandler();

/// <summary>The game-wide callback lists of chat and friends. Anyone may raise, join or replace one.</summary>
public sealed class ThridDelegateHelper : SceneSingleton<ThridDelegateHelper>
{
    // The guild, the head frame, the hub's hero and gift displays and the hero discussion are not in this game; their
    // lists are kept for whoever adds them, and nothing raises or hears them yet.
    public GuildChangedEventHandler? Self_OnCreateGuildSucceedEvent { get; set; }
    public GuildChangedEventHandler? Self_OnExitGuildSucceedEvent { get; set; }
    public GuildChangedEventHandler? Self_OnQuickJoinGuildSucceedEvent { get; set; }
    public GuildChangedEventHandler? Guild_RefreshGuildEvent { get; set; }
    public GuildChangedEventHandler? Guild_OnGiftBuySucceedEvent { get; set; }
    public GuildChangedEventHandler? Guild_FriendApplyChangedEvent { get; set; }
    public GameSettingChangedEventHandler? OnChangePlayerImageBorderEvent { get; set; }
    public BaseMainEventHandler? OnBaseMainWindow_ResetDisplayHeroEvent { get; set; }
    public BaseMainEventHandler? OnBaseMainWindow_ResetHuodongGiftEvent { get; set; }
    public SpecicalEventHandler? OnTrigger_Close_HeroDiscussWindowEvent { get; set; }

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
