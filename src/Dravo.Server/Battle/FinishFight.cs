using System.Text.Json;

namespace Dravo.Server;

/// <summary>
/// Pays a reported win or loss, once for each match that a fight start opened, and spends one of the day's matches;
/// the same report again gets the same answer. The player's level rises only here.
/// </summary>
internal sealed class FinishFight : Command<CSAskFightResult, SCRetFightResult>
{
    private const int WinGold = 200;
    private const int LossGold = 50;
    private const int WinExp = 30;
    private const int ExpPerOpponentLevel = 5;
    private const int LossExp = 10;
    private const int WinStones = 1;

    /// <summary>How the paid answer is kept with the match, as the keys of its reply.</summary>
    private static readonly JsonSerializerOptions Kept = new() { IncludeFields = true };

    protected override SCRetFightResult Answer(Call call, CSAskFightResult request)
    {
        var player = call.Player;
        var oid = request.oid ?? "";
        var won = request.win > 0;
        Refusal.Unless(player.Fight is { } fight && fight.Opponent == oid, Notice.ENotice_Heart_InvalidOpt);
        var open = player.Fight!;
        if (open.PaidReply is { } paid)
            return JsonSerializer.Deserialize<SCRetFightResult>(paid, Kept)!;

        player.Today.BattlesPlayed++;
        var gained = won ? WinExp + ExpPerOpponentLevel * Math.Min(open.OpponentLevel, player.Level + 5) : LossExp;
        Experience.Gain(player, gained);
        Reward[] items = won ? [new Reward(RewardKind.Stones, WinStones)] : [];
        call.Purse.Grant([Reward.Gold(won ? WinGold : LossGold), .. items]);
        Record(player, open, won, call.Now);

        var reply = new SCRetFightResult
        {
            level = player.Level,
            exp = player.Exp,
            expmax = Experience.Ceiling(player.Level),
            addexp = gained,
            gold = player.Gold,
            gem = player.Gems,
            items = Reward.Items(items),
            battlecount = Matches.Left(call),
        };
        open.PaidReply = JsonSerializer.Serialize(reply, Kept);
        return reply;
    }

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
