using System.Text.Json;
using Dravo.Server.Data;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Battle;

/// <summary>
/// Pays a reported win or loss, once for each match that a fight start opened, and spends one of the day's matches;
/// the same report again gets the same answer. The player's level rises only here. Against another player the ending
/// that their room settled decides, whatever either side reports, once both have opened the match; else a reported
/// win counts only when the other side reports her loss or leaves the room before she reports; two sides that both
/// claim the win are paid as losers. A side that left the room before she reported has lost, whatever she reports,
/// and a win that waited for her report is paid when she leaves; one that she left unreported is spent from her day
/// and kept in her records as her loss once the other side's win is paid. A match that the room made void, for it
/// ended a side's connection for a bound, pays nothing, is spent from neither side's day and is kept in no records.
/// </summary>
internal sealed class FinishFight : Command<CSAskFightResult, SCRetFightResult>, IAwaitedCommand
{
    private const int WinGold = 200;
    private const int LossGold = 50;
    private const int WinExp = 30;
    private const int ExpPerOpponentLevel = 5;
    private const int LossExp = 10;
    private const int WinStones = 1;

    /// <summary>Both sides report at the same moment of the battle; a second is plenty for the other's to come.</summary>
    private static readonly TimeSpan OtherSidePatience = TimeSpan.FromSeconds(3);

    /// <summary>How the paid answer is kept with the match, as the keys of its reply.</summary>
    private static readonly JsonSerializerOptions Kept = new() { IncludeFields = true };

    /// <summary>A claimed win against a player waits a moment for the other side's report, so that it is paid at once.</summary>
    public async Task UntilReady(World world, Envelope envelope)
    {
        var request = RequestReader.TryRead<CSAskFightResult>(envelope.Parameters);
        if (request is not { win: > 0, oid: { } opponent } || Robot.TryParse(opponent, out _))
            return;
        var heard = world.FightWitness.Heard(opponent, OtherSidePatience);
        // The other side may be waiting for this one: both claim the win, and neither of them need wait.
        world.FightWitness.Reported(envelope.Caller);
        var waits = world.Saves.Transact(db => IsUnsettled(new Players(db), world, envelope.Caller, opponent));
        if (waits)
            await heard;
    }

    protected override SCRetFightResult Answer(Call call, CSAskFightResult request)
    {
        var player = call.Player;
        var oid = request.oid ?? "";
        Refusal.Unless(player.Fight is { } fight && fight.Opponent == oid, Notice.ENotice_Heart_InvalidOpt);
        var open = player.Fight!;
        if (open.PaidReply is { } paid)
            return JsonSerializer.Deserialize<SCRetFightResult>(paid, Kept)!;
        // The room ended a side's connection for a bound, which neither side conceded: nothing is paid or spent.
        if (call.World.FightWitness.IsVoid(player.Uid, oid, DateTimeOffset.FromUnixTimeSeconds(open.StartedAt)))
        {
            call.World.FightWitness.Reported(player.Uid);
            return Settled(call.Tables, player, open, 0, []);
        }

        player.Today.BattlesPlayed++;
        var settled = TheirSide(call.Players, player.Uid, oid) is null
            ? null
            : RoomVerdict(call.World, player.Uid, open);
        open.ClaimedWin = settled ?? (request.win > 0 && !HasLeft(call.World, player.Uid, open));
        var won =
            open.ClaimedWin.Value
            && (settled is not null || Robot.TryParse(oid, out _) || IsConfirmed(call, player, open));
        open.IsWinPending = open.ClaimedWin.Value && !won && !IsContradicted(call, player, open);
        var (gained, items) = Pay(call.Purse, player, open, won);
        Record(player, open, won, call.Now);
        if (!open.ClaimedWin.Value)
            ConfirmTheOther(call.Players, player);
        else if (won && !Robot.TryParse(oid, out _))
            SettleTheLeaver(call.World, call.Players, player);
        call.World.FightWitness.Reported(player.Uid);
        return Settled(call.Tables, player, open, gained, items);
    }

    /// <summary>What a result paid, kept with the match for a client that asks again.</summary>
    private static SCRetFightResult Settled(
        GameTables tables,
        PlayerSave player,
        OpenFight open,
        int gained,
        Reward[] items
    )
    {
        var reply = new SCRetFightResult
        {
            level = player.Level,
            exp = player.Exp,
            expmax = Experience.Ceiling(player.Level),
            addexp = gained,
            gold = player.Gold,
            gem = player.Gems,
            items = Reward.Items(items),
            battlecount = Matches.Left(tables, player),
        };
        open.PaidReply = JsonSerializer.Serialize(reply, Kept);
        return reply;
    }

    /// <summary>
    /// She has left a room in which her rival stayed, and has not reported their match: she has lost it, and a win
    /// that her rival reported before is paid now.
    /// </summary>
    public static void Deserted(World world, string leaver, string stayer)
    {
        try
        {
            world.Saves.Transact(db =>
            {
                var players = new Players(db);
                if (
                    players.Find(leaver) is { Fight: { ClaimedWin: null } open } player
                    && open.Opponent == stayer
                    && ConfirmTheOther(players, player) is { } winner
                )
                    SettleTheLeaver(world, players, winner);
            });
        }
        catch (DiskFullException)
        {
            // The win waits on, for the leaver's own report, which counts as a loss.
        }
    }

    /// <summary>Whether the room's ending of this match made her the winner; null where the room settled none.</summary>
    private static bool? RoomVerdict(World world, string uid, OpenFight open) =>
        world.FightWitness.Verdict(uid, open.Opponent, DateTimeOffset.FromUnixTimeSeconds(open.StartedAt));

    private static bool HasLeft(World world, string uid, OpenFight open) =>
        world.FightWitness.SawLeave(uid, open.Opponent, DateTimeOffset.FromUnixTimeSeconds(open.StartedAt));

    /// <summary>
    /// The other side left the battle without reporting it, which won this one her match: the leaver has lost it, as a
    /// surrender would have, so it is spent from her day and kept in her records, and a report of hers that comes
    /// later gets this answer.
    /// </summary>
    private static void SettleTheLeaver(World world, Players players, PlayerSave player)
    {
        var leaver = players.Find(player.Fight!.Opponent);
        if (leaver?.Fight is not { ClaimedWin: null, PaidReply: null } theirs || theirs.Opponent != player.Uid)
            return;
        var now = world.Now;
        Call.TurnTheDay(leaver, DateOnly.FromDateTime(now.DateTime));
        leaver.Today.BattlesPlayed++;
        theirs.ClaimedWin = false;
        var (gained, items) = Pay(new Purse(leaver, _ => { }), leaver, theirs, won: false);
        Record(leaver, theirs, false, now);
        Settled(world.Tables, leaver, theirs, gained, items);
        players.Store(leaver);
    }

    /// <summary>The other side's own open match, if it is against this player.</summary>
    private static OpenFight? TheirSide(Players players, string uid, string opponent) =>
        players.Find(opponent)?.Fight is { Opponent: var against } theirs && against == uid ? theirs : null;

    /// <summary>Whether her claim waits on the other side: neither has reported or left the room yet.</summary>
    private static bool IsUnsettled(Players players, World world, string uid, string opponent) =>
        players.Find(uid)?.Fight is { PaidReply: null } mine
        && mine.Opponent == opponent
        && TheirSide(players, uid, opponent)?.ClaimedWin is null
        && !world.FightWitness.SawLeave(opponent, uid, DateTimeOffset.FromUnixTimeSeconds(mine.StartedAt))
        && !HasLeft(world, uid, mine)
        && RoomVerdict(world, uid, mine) is null;

    /// <summary>
    /// The other side owns her loss, or left the room after she opened the match and before she reported it. One who
    /// opened no match against her is no side of it, and her leaving a room pays nobody.
    /// </summary>
    private static bool IsConfirmed(Call call, PlayerSave player, OpenFight open) =>
        TheirSide(call.Players, player.Uid, open.Opponent) is { } theirs
        && (theirs.ClaimedWin is { } claimed ? !claimed : HasLeft(call.World, open.Opponent, theirs));

    private static bool IsContradicted(Call call, PlayerSave player, OpenFight open) =>
        TheirSide(call.Players, player.Uid, open.Opponent)?.ClaimedWin == true;

    /// <summary>She owns her loss: the other side's win that waited for it is paid in full now.</summary>
    /// <returns>The other side, whose win it paid; null when none waited.</returns>
    private static PlayerSave? ConfirmTheOther(Players players, PlayerSave player)
    {
        var other = players.Find(player.Fight!.Opponent);
        if (other?.Fight is not { IsWinPending: true } theirs || theirs.Opponent != player.Uid)
            return null;
        var purse = new Purse(other, _ => { });
        var (lossExp, _) = Payout(other, theirs, won: false);
        var (winExp, stones) = Payout(other, theirs, won: true);
        Experience.Gain(other, winExp - lossExp);
        purse.Grant([Reward.Gold(WinGold - LossGold), .. stones]);
        theirs.IsWinPending = false;
        if (other.Fights.FindLastIndex(log => log.OtherOid == player.Uid) is var last and >= 0)
            other.Fights[last] = other.Fights[last] with { Won = true };
        players.Store(other);
        return other;
    }

    private static (int Gained, Reward[] Items) Pay(Purse purse, PlayerSave player, OpenFight open, bool won)
    {
        var (gained, items) = Payout(player, open, won);
        Experience.Gain(player, gained);
        purse.Grant([Reward.Gold(won ? WinGold : LossGold), .. items]);
        return (gained, items);
    }

    private static (int Exp, Reward[] Items) Payout(PlayerSave player, OpenFight open, bool won) =>
        won
            ? (
                WinExp + ExpPerOpponentLevel * Math.Min(open.OpponentLevel, player.Level + 5),
                [new Reward(RewardKind.Stones, WinStones)]
            )
            : (LossExp, []);

    private static void Record(PlayerSave player, OpenFight fight, bool won, DateTimeOffset now)
    {
        player.Fights.Add(
            new FightLog(
                player.Uid,
                player.Name,
                Matches.Shown(fight.Army),
                fight.Opponent,
                fight.OpponentName,
                Matches.Shown(fight.OpponentArmy),
                won,
                now.ToUnixTimeSeconds()
            )
        );
        if (player.Fights.Count > GetFightRecords.MostFights)
            player.Fights.RemoveRange(0, player.Fights.Count - GetFightRecords.MostFights);
    }
}
