namespace Dravo.Protocol;

/// <summary>
/// Marks a public method that nothing in the game calls, the name of a window that nothing opens, a request that
/// neither side sends nor serves or an event that nothing raises, kept all the same for the reason that it names. Any
/// other such method, window or request fails the unused-member test, so what is kept on purpose stands apart from
/// what is dead.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeptAttribute(KeptFor reason) : Attribute
{
    public KeptFor Reason { get; } = reason;
}

/// <summary>Why a method that nothing calls, or a window that nothing opens, is kept.</summary>
public enum KeptFor
{
    /// <summary>The host application calls it through the bridge, or a channel's build of the host does.</summary>
    Host,

    /// <summary>The other phone platform's branch of the host bridge, which only the builds for that platform call.</summary>
    OtherPlatform,

    /// <summary>A statistics or account hook that a channel's SDK expects, called by channels that report such things.</summary>
    ChannelStatistics,

    /// <summary>
    /// The chat service's interface, kept whole: voice, channels and private messages, of which the world chat uses
    /// only a part.
    /// </summary>
    ChatService,

    /// <summary>
    /// One half of a pair whose halves undo each other or speak one format (a reader and its writer, a start and its
    /// stop, an insert and its delete), kept so that neither half is left alone.
    /// </summary>
    Pair,

    /// <summary>A piece of the shared toolbox (texts, times, files, numbers, pictures) that any feature may take up.</summary>
    Toolbox,

    /// <summary>
    /// One of a window's or helper's operations, kept with the rest of its interface for the flows that come to it:
    /// its closing, its resetting, its asking again.
    /// </summary>
    Interface,

    /// <summary>
    /// A screen of its feature, built whole, that no other screen opens in this version of the game; the window bench
    /// reaches it.
    /// </summary>
    Screen,

    /// <summary>
    /// Part of the contract between the game, its server and its host as it is declared: a request and its reply, an
    /// event or a hook that this version never sends, raises or calls, kept so that a later version or a peer that
    /// relies on the declaration finds it.
    /// </summary>
    Declared,
}
