namespace Dravo.Game;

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
        new CSAskFightStart { oid = oid }.Post(
            reply => Player.battleCount = reply.Int("battlecount"),
            reply => callback?.Invoke(reply.Result, reply.Ok ? BattleMatchVo.Read(reply) : new BattleMatchVo())
        );

    /// <param name="callback">Runs after a refusal too, with no gains: the result panel is the only way out of a battle.</param>
    public void OnAskFightResult(int win, string oid, Action<BattleResultVo>? callback) =>
        new CSAskFightResult { win = win, oid = oid }.PostLit(cb: reply =>
        {
            var result = WithoutGains(won: win > 0);
            if (reply.Ok)
                result = Collect(reply, result);
            else
                CueWindow.GetInit().Open(ResultRefused);
            callback?.Invoke(result);
        });

    public void OnAskFightRecords(Action<BattleRecordsVo>? callback) =>
        new CSAskFightRecords().Ask(reply =>
        {
            var records = new BattleRecordsVo();
            records.Init(reply["reclist"]);
            callback?.Invoke(records);
        });

    public void OnAskFightLevelRank(Action<BattleRinkInfoVo>? callback) =>
        new CSAskLevelRink().Ask(reply =>
        {
            DebugLogManager.Log("战斗等级排行榜通信中。。。。");
            callback?.Invoke(BattleRinkInfoVo.Read(reply["rinkInfo"]));
        });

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

    private static BattleResultVo Collect(Reply reply, BattleResultVo before)
    {
        var (gold, gem, prizes) = (reply.Int("gold"), reply.Int("gem"), reply.Items("items"));
        prizes.ForEach(Player.AddItem);
        var result = before with
        {
            level = reply.Int("level"),
            exp = reply.Int("exp"),
            expmax = reply.Int("expmax"),
            addexp = reply.Int("addexp"),
            gold = gold - Player.GetMoney(),
            gem = gem - Player.GetGem(),
            prizes = prizes,
        };
        Player.ModifyExp(result.level, result.exp, result.expmax);
        (Player.mGold, Player.mGem, Player.battleCount) = (gold, gem, reply.Int("battlecount"));
        return result;
    }
}
