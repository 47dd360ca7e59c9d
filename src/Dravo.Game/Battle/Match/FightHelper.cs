/*
 * Sends the requests around a battle and turns the replies into value objects for the callers'
 * callbacks, keeping the player's record in step. A start reply updates the battle count. A result
 * reply begins from WithoutGains and, when it succeeded, goes through Collect, which pays items,
 * experience and money into PlayerHelper. The result request also clears the match kept by
 * UnfinishedMatch.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>The requests around a battle.</summary>
public sealed class FightHelper : Singleton<FightHelper>
{
    private const string ResultRefused = "本场战斗的结果未能记录，没有获得奖励。";

    private static PlayerHelper Player => PlayerHelper.InStance;

    public FightstartInfoVo getFightStartVo() =>
        new(
            HeroHelper.InStance.mainHero,
            HeroHelper.InStance.GetAllHeros(),
            GlobalParas.InStance.BattleNumber,
            Player.battleCount
        );

    /// <param name="callback">Gets the result code, and a match that is empty unless the request succeeded.</param>
    public void OnAskFightStart(string oid, Action<int, BattleMatchVo>? callback) =>
        new CSAskFightStart { oid = oid }.Post(cb: reply =>
        {
            var match = new BattleMatchVo();
            if (reply.Ok)
            {
                var start = reply.Record<SCRetFightStart>();
                // The server's count replaces the local one before the callback runs, so the
                // callback already sees the new number.
                Player.battleCount = start.battlecount;
                match = BattleMatchVo.Read(start);
            }
            callback?.Invoke(reply.Result, match);
        });

    /// <param name="callback">Runs after a refusal too, with no gains: the result panel is the only way out of a battle.</param>
    public void OnAskFightResult(int win, string oid, Action<BattleResultVo>? callback) =>
        new CSAskFightResult { win = win, oid = oid }.PostLit(cb: reply =>
        {
            // Serves both as the answer after a refusal and as the "before" state for Collect. A
            // win of 0 is a loss, which is what UnfinishedMatch.Tell sends.
            var result = WithoutGains(won: win > 0);
            if (reply.Ok)
                result = Collect(reply.Record<SCRetFightResult>(), result);
            else
                CueWindow.GetInit().Open(ResultRefused);
            // Forgotten after a refusal too, and before the callback, so the next log-in does not
            // ask for this match again.
            UnfinishedMatch.Forget();
            callback?.Invoke(result);
        });

    public void OnAskFightRecords(Action<BattleRecordsVo>? callback) =>
        new CSAskFightRecords().Ask(reply =>
        {
            callback?.Invoke(new BattleRecordsVo(reply.Record<SCRetFightRecords>().reclist));
        });

    public void OnAskFightLevelRank(Action<BattleRinkInfoVo>? callback) =>
        new CSAskLevelRink().Ask(reply =>
        {
            App.Log.Info("战斗等级排行榜通信中。。。。");
            callback?.Invoke(BattleRinkInfoVo.Read(reply.Record<SCRetLevelRink>().rinkInfo));
        });

    /// <summary>
    /// Old and new values are equal here, so nothing appears gained; Collect later replaces the new
    /// ones and leaves the old ones as the starting point.
    /// </summary>
    private static BattleResultVo WithoutGains(bool won) =>
        new()
        {
            suc = won,
            exp = Player.exp,
            expold = Player.exp,
            expmax = Player.expMax,
            expmaxold = Player.expMax,
            level = Player.level,
            levelold = Player.level,
        };

    private static BattleResultVo Collect(SCRetFightResult paid, BattleResultVo before)
    {
        paid.items.ForEach(Player.AddItem);
        // The reply carries totals, not gains, so the purse is subtracted while it still holds the
        // old amount: 1500 paid against 1200 held shows 300.
        var result = before with
        {
            level = paid.level,
            exp = paid.exp,
            expmax = paid.expmax,
            addexp = paid.addexp,
            gold = paid.gold - Player.GetMoney(),
            gem = paid.gem - Player.GetGem(),
            prizes = paid.items,
        };
        // The player's record is overwritten only now that the result is built; done earlier, the
        // gold and gem differences would come out as 0.
        Player.ModifyExp(result.level, result.exp, result.expmax);
        (Player.mGold, Player.mGem, Player.battleCount) = (paid.gold, paid.gem, paid.battlecount);
        return result;
    }
}
