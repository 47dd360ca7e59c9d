namespace Dravo.Protocol;

/// <summary>What the request layer must know of a request besides its keys.</summary>
[Flags]
public enum Traits
{
    None = 0,

    /// <summary>After it has failed, client and server may disagree about what the player has.</summary>
    ChangesPlayer = 1,

    /// <summary>Its failures show the player nothing.</summary>
    FailsSilently = 2,
}

/// <summary>
/// A request, declared once: its client op, the server command that carries it out, its traits and, through
/// <see cref="Request{TReply}"/>, its reply. Get-only members are not keys.
/// </summary>
public abstract class Request(int op, int command, Traits traits) : GameAssumpsit(op)
{
    /// <summary>The number of the server command that carries it out.</summary>
    public int Command { get; } = command;

    public Traits Traits { get; } = traits;

    public abstract Type ReplyType { get; }
}

public abstract class Request<TReply>(int op, int command, Traits traits = Traits.None) : Request(op, command, traits)
    where TReply : GameAssumpsit
{
    public override Type ReplyType => typeof(TReply);
}

/// <summary>A request that names the player who sends it.</summary>
public interface INamesPlayer
{
    /// <summary>Names her unless another player is named already.</summary>
    void SignFor(string player);
}

public abstract class PlayerRequest<TReply>(int op, int command, Traits traits = Traits.None)
    : Request<TReply>(op, command, traits),
        INamesPlayer
    where TReply : GameAssumpsit
{
    /// <summary>Left empty, it becomes the player's id when the request is posted.</summary>
    [MayBeLeftOut]
    public string uid = "";

    public void SignFor(string player)
    {
        if (uid == "")
            uid = player;
    }
}

/// <summary>A key that the server does not insist on.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeLeftOutAttribute : Attribute;
