using Dravo.Game.Shell;

namespace Dravo.Game.Social;

/// <summary>The shape of a method that answers a guild's change.</summary>
public delegate void GuildChangedEventHandler();

/// <summary>The shape of a method that answers a change of her settings, such as her head frame.</summary>
public delegate void GameSettingChangedEventHandler();

/// <summary>The shape of a method that logs her into the chat or out of it.</summary>
public delegate void ChatAccountEventHandler();

/// <summary>The shape of a method that answers a change of the hub's displays.</summary>
public delegate void BaseMainEventHandler();

/// <summary>The shape of a method that answers one of the game's special moments, such as a window's closing.</summary>
public delegate void SpecicalEventHandler();

/// <summary>The shape of a method that answers a change of the friend list.</summary>
public delegate void FriendEventHandler();

/// <summary>The shape of a method that answers a chat message.</summary>
public delegate void ChatMessageEventHandler(HalveksoftIMChatMasegInfo message);

/// <summary>The shape of a method that answers a friend's deletion, given her uid.</summary>
public delegate void FriendDeleteEventHandler(string uid);

/// <summary>
/// The game-wide events of chat and friends, each a declared message. Raising one sends it to every active object, so
/// a window hears it exactly while it is shown and answers it, and nobody keeps a list of listeners. A method that
/// answers one has the shape of its handler type above.
/// </summary>
public sealed class ThridDelegateHelper : SceneSingleton<ThridDelegateHelper>
{
    // The guild, the head frame, the hub's hero and gift displays and the hero discussion are not in this game; their
    // events are declared all the same, and nothing raises or hears them.
    [Kept(KeptFor.Declared)]
    public static readonly Message Self_OnCreateGuildSucceedEvent = new(nameof(Self_OnCreateGuildSucceedEvent));

    [Kept(KeptFor.Declared)]
    public static readonly Message Self_OnExitGuildSucceedEvent = new(nameof(Self_OnExitGuildSucceedEvent));

    [Kept(KeptFor.Declared)]
    public static readonly Message Self_OnQuickJoinGuildSucceedEvent = new(nameof(Self_OnQuickJoinGuildSucceedEvent));

    [Kept(KeptFor.Declared)]
    public static readonly Message Guild_RefreshGuildEvent = new(nameof(Guild_RefreshGuildEvent));

    [Kept(KeptFor.Declared)]
    public static readonly Message Guild_OnGiftBuySucceedEvent = new(nameof(Guild_OnGiftBuySucceedEvent));

    [Kept(KeptFor.Declared)]
    public static readonly Message Guild_FriendApplyChangedEvent = new(nameof(Guild_FriendApplyChangedEvent));

    [Kept(KeptFor.Declared)]
    public static readonly Message OnChangePlayerImageBorderEvent = new(nameof(OnChangePlayerImageBorderEvent));

    [Kept(KeptFor.Declared)]
    public static readonly Message OnBaseMainWindow_ResetDisplayHeroEvent = new(
        nameof(OnBaseMainWindow_ResetDisplayHeroEvent)
    );

    [Kept(KeptFor.Declared)]
    public static readonly Message OnBaseMainWindow_ResetHuodongGiftEvent = new(
        nameof(OnBaseMainWindow_ResetHuodongGiftEvent)
    );

    [Kept(KeptFor.Declared)]
    public static readonly Message OnTrigger_Close_HeroDiscussWindowEvent = new(
        nameof(OnTrigger_Close_HeroDiscussWindowEvent)
    );

    /// <summary>Logs her into the chat's channels.</summary>
    public static readonly Message TriggerLogInChatEvent = new(nameof(TriggerLogInChatEvent));

    public static readonly Message TriggerLogOutChatEvent = new(nameof(TriggerLogOutChatEvent));

    public static readonly Message<HalveksoftIMChatMasegInfo> TriggeReceiveWorldMessageEvent = new(
        nameof(TriggeReceiveWorldMessageEvent)
    );
    public static readonly Message<HalveksoftIMChatMasegInfo> TriggeReceiveGuildMessageEvent = new(
        nameof(TriggeReceiveGuildMessageEvent)
    );
    public static readonly Message<HalveksoftIMChatMasegInfo> TriggeReceiveFriendMessageEvent = new(
        nameof(TriggeReceiveFriendMessageEvent)
    );

    /// <summary>A gift of power was sent or received.</summary>
    public static readonly Message OnTrigger_Friend_MyFriendElementStateChanged = new(
        nameof(OnTrigger_Friend_MyFriendElementStateChanged)
    );

    /// <summary>An invitation was sent.</summary>
    public static readonly Message OnTrigger_Friend_AddFriendElementStateChanged = new(
        nameof(OnTrigger_Friend_AddFriendElementStateChanged)
    );

    /// <summary>A friend was deleted; the payload is her uid.</summary>
    public static readonly Message<string> OnTrigger_Friend_MyFriendDeleteSomeOneEvent = new(
        nameof(OnTrigger_Friend_MyFriendDeleteSomeOneEvent)
    );

    public static void Raise(Message message)
    {
        foreach (var root in App.Scenes.Roots.ToList())
            root.Broadcast(message);
    }

    public static void Raise<T>(Message<T> message, T argument)
    {
        foreach (var root in App.Scenes.Roots.ToList())
            root.Broadcast(message, argument);
    }

    protected override void OnAwake() => Owner.KeepAcrossScenes();
}
