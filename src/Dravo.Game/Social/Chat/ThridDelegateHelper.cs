using Dravo.Game.Shell;

namespace Dravo.Game.Social;

/// <summary>
/// The game-wide events of chat and friends, each a declared message. Raising one sends it to every active object, so
/// a window hears it exactly while it is shown and answers it, and nobody keeps a list of listeners. The guild, the
/// head frame, the hub's hero and gift displays and the hero discussion, whose events nothing raised or heard, are not
/// in this game.
/// </summary>
public sealed class ThridDelegateHelper : SceneSingleton<ThridDelegateHelper>
{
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
