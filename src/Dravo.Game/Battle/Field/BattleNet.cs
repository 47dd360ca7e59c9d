using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// The battle scene's side of the room: it streams the player's own roles to the other client twenty times a second,
/// and turns what the other client sends into its roles. It tells the room when both castles stand, and starts the
/// clock when the room begins the battle. A broken connection is taken up again and the field catches up from the
/// room's state; the screen says meanwhile who is away, and one away for longer than the room's bound has left.
/// Against the computer it does nothing.
/// </summary>
public sealed class BattleNet : Component, IRoomListener
{
    public const float StreamPeriod = 0.05f;

    public const string SelfAwayText = "与对战的连接中断了，正在重新连接……";
    public const string OtherAwayText = "对手的连接中断了，正在等对手回来……";

    /// <summary>The whole seconds left before one who is away has left the battle, as the screen counts them.</summary>
    public static readonly int BoundSeconds = (int)RoomTimes.AwayBound.TotalSeconds;

    private const float BoundCheckPeriod = 0.25f;

    private DateTimeOffset? selfAwaySince;
    private DateTimeOffset? otherAwaySince;
    private bool readySaid;

    public static BattleNet? Current => Placement<BattleNet>.Current;

    private static RoomLink? Link => AIManager.mActive ? null : RoomConnect.Link;

    /// <summary>Whether her own connection is away, while the link takes it up again; her cards wait meanwhile.</summary>
    public bool IsSelfAway => selfAwaySince is not null;

    /// <summary>What the screen says of a side that is away, with the seconds left; empty while both are there.</summary>
    public string AwayText =>
        (selfAwaySince ?? otherAwaySince) is not { } since
            ? ""
            : $"{(selfAwaySince is not null ? SelfAwayText : OtherAwayText)}（{SecondsLeft(since)}）";

    protected override void OnCreated() => Placement<BattleNet>.Current = this;

    protected override void OnStart()
    {
        if (Link is not { } link)
            return;
        link.Listener = this;
        link.Resumes = true;
        UnfinishedMatch.Keep(BattleAdapter.otherUID);
        // What the other client sent while this scene loaded comes now, when its roles have somewhere to go.
        link.IsHolding = false;
        Every(StreamPeriod, Stream);
        Every(BoundCheckPeriod, CheckBound);
    }

    protected override void OnDestroyed()
    {
        if (Link is { } link && link.Listener == this)
        {
            link.Listener = null;
            link.Resumes = false;
            link.Disconnect();
        }
    }

    /// <summary>She closes the game in the battle: she leaves the room saying so, and the other side need not wait.</summary>
    protected override void OnQuit()
    {
        if (Link is { } link && link.Listener == this)
            (link.Resumes, link.Listener) = (false, null);
        Link?.Disconnect();
    }

    void IRoomListener.OnViewCreated(ViewRecord view) => RoleManager.Instance?.CreateNewRoomView(view);

    void IRoomListener.OnViewDestroyed(int id) => RoleManager.Instance?.RemoveRoomView(id);

    void IRoomListener.OnViewStreamed(int id, IReadOnlyList<StreamValue> values) => Follow(id, values);

    void IRoomListener.OnPlayerLeft(string name) => BattleAdapter.Instance?.OnRoomPlayerDisconnected(name);

    void IRoomListener.OnDisconnected() => App.Log.Info("与房间服务断开连接");

    void IRoomListener.OnAway()
    {
        App.Log.Info("与房间服务断开连接，正在重新连接");
        selfAwaySince ??= App.Clock.UtcNow;
    }

    void IRoomListener.OnRejoined(RoomRecord room)
    {
        App.Log.Info("重新连接房间成功");
        selfAwaySince = null;
        RoleManager.Instance?.CatchUp(room);
        foreach (var stream in room.Streams)
            Follow(stream.Id, stream.Values);
        if (room.Elapsed is { } elapsed)
            BattleClock.Current?.Begin(elapsed);
        else
            readySaid = false;
        if (room.Verdict is { } verdict)
            BattleAdapter.Instance?.Settle(verdict);
        else
            BattleAdapter.Instance?.ClaimAgain();
    }

    void IRoomListener.OnPlaceLost() => LeftTooLong();

    void IRoomListener.OnPlayerAway(string name) => otherAwaySince ??= App.Clock.UtcNow - RoomTimes.Silence;

    void IRoomListener.OnPlayerBack(string name) => otherAwaySince = null;

    void IRoomListener.OnBattleStarted(double elapsed) => BattleClock.Current?.Begin(elapsed);

    void IRoomListener.OnBattleEnded(BattleVerdict verdict) => BattleAdapter.Instance?.Settle(verdict);

    private int SecondsLeft(DateTimeOffset since) =>
        Math.Max(0, (int)Math.Ceiling((RoomTimes.AwayBound - (App.Clock.UtcNow - since)).TotalSeconds));

    private static void Follow(int id, IReadOnlyList<StreamValue> values)
    {
        if (BattleOptionHelper.InStance.GAME_OVER || RoleManager.Instance?.GetRole(id) is not { isNPC: true } role)
            return;
        if (role.ReadStream(values))
            role.checkMasterIsDead();
    }

    /// <summary>Her own connection has been away for longer than the room holds a place: she has left the battle.</summary>
    private void CheckBound()
    {
        if (selfAwaySince is { } since && SecondsLeft(since) == 0)
            LeftTooLong();
    }

    private void LeftTooLong()
    {
        selfAwaySince = null;
        if (Link is { } link)
            (link.Resumes, link.Listener) = (false, null);
        Link?.Disconnect();
        BattleAdapter.Instance?.Finish(EBattleRet.Fail, BattleAdapter.SelfGone);
    }

    /// <summary>Every own role's packet. The one during which the game ends still goes out: it tells the other side.</summary>
    private void Stream()
    {
        if (
            BattleOptionHelper.InStance.GAME_OVER
            || Link is not { IsConnected: true } link
            || RoleManager.Instance is not { } roles
        )
            return;
        SayReady(link);
        foreach (var role in roles.Roles.Values.ToList())
        {
            if (!role.Exists() || role.isNPC)
                continue;
            link.Stream(role.IID, role.WriteStream());
            role.checkMasterIsDead();
        }
    }

    /// <summary>Once both castles stand on her field, the room hears that she is ready to begin.</summary>
    private void SayReady(RoomLink link)
    {
        var data = BattleDataHelper.InStance;
        if (readySaid || link.Room is null || !data.blueHero.Exists() || !data.redHero.Exists())
            return;
        readySaid = true;
        link.Ready();
    }
}
