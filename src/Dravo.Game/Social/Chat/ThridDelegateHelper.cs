using Dravo.Game.Shell;

namespace Dravo.Game.Social;

/// <summary>
/// The game-wide events of chat and friends, each a declared message. Raising one sends it to every active object, so
/// a window hears it exactly while it is shown and answers it, and nobody keeps a list of listeners.
/// </summary>
public sealed class ThridDelegateHelper : SceneSingleton<ThridDelegateHelper>
{
    // The guild, the head frame, the hub's hero and gift displays and the hero discussion are not in this game; their
    // events are declared for whoever adds them, and nothing raises or hears them yet.
    public static readonly Message Self_OnCreateGuildSucceedEvent = new(nameof(Self_OnCreateGuildSucceedEvent));
    public static readonly Message Self_OnExitGuildSucceedEvent = new(nameof(Self_OnExitGuildSucceedEvent));
    public static readonly Message Self_OnQuickJoinGuildSucceedEvent = new(nameof(Self_OnQuickJoinGuildSucceedEvent));
    public static readonly Message Guild_RefreshGuildEvent = new(nameof(Guild_RefreshGuildEvent));
    public static readonly Message Guild_OnGiftBuySucceedEvent = new(nameof(Guild_OnGiftBuySucceedEvent));
    public static readonly Message Guild_FriendApplyChangedEvent = new(nameof(Guild_FriendApplyChangedEvent));
    public static readonly Message OnChangePlayerImageBorderEvent = new(nameof(OnChangePlayerImageBorderEvent));
    public static readonly Message OnBaseMainWindow_ResetDisplayHeroEvent = new(
        nameof(OnBaseMainWindow_ResetDisplayHeroEvent)
    );
    public static readonly Message OnBaseMainWindow_ResetHuodongGiftEvent = new(
        nameof(OnBaseMainWindow_ResetHuodongGiftEvent)
    );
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
