using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

public enum EBattleRet
{
    None,
    Fail,
    Suc,
    DisConn,

    /// <summary>Not a verdict: the battle's ending turns it into one.</summary>
    Timeout,
}

/// <summary>The current match and its two masters.</summary>
public sealed class BattleDataHelper : Singleton<BattleDataHelper>
{
    /// <summary>The player's master. One of an earlier battle is destroyed, and counts as absent.</summary>
    public Role? blueHero { get; set; }

    /// <summary>The opponent's master.</summary>
    public Role? redHero { get; set; }

    public BattleMatchVo? battleMatchVo { get; set; }

    public BattleHeroInfoVo GetBattleHeroInfoVo() => new(HeroHelper.InStance.mainEle);

    [Kept(KeptFor.Interface)]
    public BattleMatchVo? GetBattleMatchInfoVo() => battleMatchVo;

    public List<string> GetPreLoadResList() =>
        [
            .. GetBattleHeroInfoVo().heroList.Where(card => card.isUnLock).Select(card => card.img),
            BundlesNameConfig.DenfMoveScope,
        ];

    /// <summary>A tie is a loss, for both sides.</summary>
    public EBattleRet TimeoutSucFailCheck() =>
        blueHero.Exists() && (!redHero.Exists() || blueHero.CurHP > redHero.CurHP) ? EBattleRet.Suc : EBattleRet.Fail;

    /// <summary>Both castles stand with the same life: at the time-out neither side has won.</summary>
    public bool IsEvenAtTimeout => blueHero.Exists() && redHero.Exists() && blueHero.CurHP == redHero.CurHP;

    /// <summary>A sample for the level result window.</summary>
    public BattleResultVo GetBattleResult() =>
        new()
        {
            suc = true,
            gold = 100,
            exp = 50,
            star = 2,
            prizes = [ItemDesc.Material(76, 200), ItemDesc.Material(78, 3)],
            stars = [true, false, true],
            descs = ["15秒内灭掉对方", "消灭敌方单位20以上", "获得隐藏物品奖励"],
        };

    /// <summary>Nothing needs forgetting: each battle replaces all that is kept here.</summary>
    [Kept(KeptFor.Interface)]
    public void Reset() { }
}
