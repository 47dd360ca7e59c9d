using Dravo.Server;
using Dravo.Server.Web;

namespace Dravo.Tests;

/// <summary>Spells in which the server is slow, or stalls, fails or refuses some of its requests.</summary>
public sealed class Weather(LocalServer server, int seed)
{
    private const double FaultShare = 0.2;
    private const float SlowLag = 0.5f;
    private const float FoulLag = 8;

    private static readonly (string Name, Fault Fault)[] Breakdowns =
    [
        ("stall", Fault.Stall),
        ("stalled reply", Fault.StallReply),
        ("truncated reply", Fault.Truncated),
        ("HTTP error", Fault.HttpError),
        ("garbled reply", Fault.Garbled),
    ];

    private static readonly (string Name, Fault Fault)[] CommandFaults =
    [
        .. Breakdowns,
        .. new[]
        {
            Notice.ENotice_Failed,
            Notice.ENotice_Interal_error,
            Notice.ENotice_NotEnoughGems,
            Notice.ENotice_err_msg_anotherlogin,
        }.Select(code => ($"{code}", Fault.Refuse((int)code))),
        ("refusal in words", Fault.Refuse((int)Notice.ENotice_DIY, "服务器正忙")),
    ];

    private static readonly string[] Pages = ["WebConfig.php", "db.ver", "login.php", "order.php"];

    private readonly Random random = new(seed);

    /// <summary>Seconds for which a stalled request is held on average.</summary>
    private float lag;

    public event Action<string>? Struck;

    public bool IsFoul { get; private set; }

    /// <summary>Every reply comes late, but none too late, so the client must end up in step.</summary>
    public void TurnSlow()
    {
        lag = SlowLag;
        server.Faults.Otherwise = _ => Fault.StallReply;
    }

    public void TurnFoul()
    {
        (IsFoul, lag) = (true, FoulLag);
        server.Faults.Add(Pick(Pages), Pick(Breakdowns).Fault);
        server.Faults.Otherwise = Decide;
    }

    public void ClearUp()
    {
        (IsFoul, lag) = (false, 0);
        server.Faults.Clear();
    }

    /// <summary>Call it only while no request is on its way to the server, which draws from the same random source.</summary>
    public void Pass(float seconds)
    {
        if (server.Faults.StalledCount > 0 && random.NextDouble() * lag <= seconds)
            server.Faults.Release();
    }

    public override string ToString() =>
        IsFoul ? "foul"
        : lag > 0 ? "slow"
        : "fair";

    private Fault? Decide(int command)
    {
        if (random.NextDouble() >= FaultShare)
            return null;
        var (name, fault) = Pick(CommandFaults);
        Struck?.Invoke($"the server meets {command} with: {name}");
        return fault;
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
