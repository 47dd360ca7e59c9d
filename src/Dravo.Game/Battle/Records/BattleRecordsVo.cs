/*
 * Turns fights given oldest first into records with the latest at the front, reading both armies
 * through HeroHelper. The list is built once with the object, so a later fight must be inserted at
 * index 0 to keep the order.
 */
namespace Dravo.Game.Battle;

/// <summary>Her past battles, the latest first.</summary>
public sealed class BattleRecordsVo(IEnumerable<FightRecord> oldestFirst)
{
    /// <summary>
    /// Starts with an empty list, for callers that add records themselves.
    /// </summary>
    public BattleRecordsVo()
        : this([]) { }

    public List<BattleRecordItemVo> reclist { get; } = [.. oldestFirst.Reverse().Select(BattleRecordItemVo.Of)];
}

public sealed class BattleRecordItemVo
{
    public List<Hero> myarmy = [];
    public List<Hero> otarmy = [];

    public string myoid { get; set; } = "";
    public string myname { get; set; } = "";
    public string otoid { get; set; } = "";
    public string otname { get; set; } = "";

    /// <summary>1 when she won.</summary>
    public int win { get; set; }

    /// <summary>Seconds since 1970.</summary>
    public long ts { get; set; }

    /// <summary>
    /// Names, ids, result and time are copied as they come.
    /// </summary>
    public static BattleRecordItemVo Of(FightRecord fight) =>
        new()
        {
            myoid = fight.myoid,
            myname = fight.myname,
            myarmy = HeroHelper.InStance.ReadArmy(fight.myarmy),
            otoid = fight.otoid,
            otname = fight.otname,
            otarmy = HeroHelper.InStance.ReadArmy(fight.otarmy),
            win = fight.win,
            ts = fight.ts,
        };
}
