using System.Text.Json.Nodes;
using Dravo.Game.Shell;

namespace Dravo.Game.Net;

/// <summary>One request on its way through the queue and the transport.</summary>
public sealed class NetPacket
{
    public int id;
    public JsonObject request = [];
    public JsonData? response;
    public Action<Reply>? resp_handler;
    public DateTime tmsend;
    public DateTime tmrecv;

    /// <summary>In milliseconds.</summary>
    public int timeout;

    /// <summary>Whether it goes without the busy mask.</summary>
    public bool slice;

    public string error = "";
    public bool reFlag;
    public int reCount;

    public int Command => (int)request["cmd"]!;

    public bool Is<T>()
        where T : Request, new() => Command == Declared.Command<T>();

    public bool Is(Traits trait) => Declared.TraitsOf(Command).HasFlag(trait);

    public double ElapsedMilliseconds => (tmrecv - tmsend).TotalMilliseconds;
}

public sealed class NetPacketFactory : Singleton<NetPacketFactory>
{
    private int id;

    public NetPacket CreatePacket() => new() { id = ++id };
}
