namespace Dravo.Game;

/// <summary>A request or a reply. The names of its public fields are the keys on the wire, misspellings included.</summary>
public abstract class GameAssumpsit(int op)
{
    /// <summary>The client's op, until posting replaces it by the server's command. A reply's is its request's plus 1.</summary>
    public int op = op;
}

/// <summary>A request that names the player who sends it.</summary>
public abstract class PlayerRequest(int op) : GameAssumpsit(op)
{
    /// <summary>Left empty, it becomes <see cref="PlayerHelper.mUID"/> when the request is posted.</summary>
    public string uid = "";
}

public abstract class ResultRecord(int op, Notice initially = Notice.ENotice_None) : GameAssumpsit(op)
{
    public int result = (int)initially;
}
