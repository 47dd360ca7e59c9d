namespace Dravo.Protocol;

/// <summary>A request or a reply. The names of its public fields are the keys on the wire, misspellings included.</summary>
public abstract class GameAssumpsit(int op)
{
    /// <summary>The client's op, until posting replaces it by the server's command. A reply's is its request's plus 1.</summary>
    [MayBeLeftOut]
    public int op = op;
}

public abstract class ResultRecord(int op, Notice initially = Notice.ENotice_None) : GameAssumpsit(op)
{
    public int result = (int)initially;
}

/// <summary>The reply of a request that has no record of its own: its keys are read by name.</summary>
public sealed class AnyReply() : GameAssumpsit(0);
