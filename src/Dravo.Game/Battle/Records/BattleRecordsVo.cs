namespace Dravo.Game;

/// <summary>Her past battles, the latest first.</summary>
public sealed class BattleRecordsVo
{
    public List<BattleRecordItemVo> reclist { get; } = [];

    public void Init(JsonData token)
    {
        foreach (var entry in token.AsList())
        {
            var battle = new BattleRecordItemVo();
            battle.Init(entry);
            reclist.Add(battle);
        }
        reclist.Reverse();
    }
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

    public void Init(JsonData token)
    {
        CommHelper.LoadObject(token.Node, this);
        (myarmy, otarmy) = (
            HeroHelper.InStance.ReadArmy(token["myarmy"]),
            HeroHelper.InStance.ReadArmy(token["otarmy"])
        );
    }
}
