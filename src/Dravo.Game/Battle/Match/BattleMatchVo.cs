namespace Dravo.Game.Battle;

/// <summary>The two sides of a match. Cloth and colour are avatar strings.</summary>
public sealed class BattleMatchVo
{
    public string selfoid { get; set; } = "";
    public string selfname { get; set; } = "";
    public int selflevel { get; set; }
    public string selfcloth { get; set; } = "";
    public string selfcolor { get; set; } = "";

    public string otheroid { get; set; } = "";
    public string othername { get; set; } = "";
    public int otherlevel { get; set; }
    public string othercloth { get; set; } = "";
    public string othercolor { get; set; } = "";

    /// <summary>Whether this client loads the battle's scene.</summary>
    public bool roomowner { get; set; }

    public BattleHeroInfoVo? selfHeroInfo { get; set; }
    public BattleHeroInfoVo? otherHeroInfo { get; set; }

    /// <summary>The factor on the opponent's hit points, attack and defence.</summary>
    public float aiweaken { get; set; }

    public static BattleMatchVo Read(SCRetFightStart reply)
    {
        var army = HeroHelper.InStance.ReadArmy(reply.otherarmy, reply.aiweaken);
        return new BattleMatchVo
        {
            selfoid = reply.selfoid,
            selfname = reply.selfname,
            selflevel = reply.selflevel,
            selfcloth = reply.selfcloth,
            selfcolor = reply.selfcolor,
            otheroid = reply.otheroid,
            othername = reply.othername,
            otherlevel = reply.otherlevel,
            othercloth = reply.othercloth,
            othercolor = reply.othercolor,
            aiweaken = reply.aiweaken,
            selfHeroInfo = BattleDataHelper.InStance.GetBattleHeroInfoVo(),
            otherHeroInfo = new BattleHeroInfoVo(reply.otherele, army.ToDictionary(hero => hero.tid)),
        };
    }
}

/// <summary>The lobby's summary: <paramref name="count"/> of the day's <paramref name="maxCount"/> matches are left.</summary>
public sealed record FightstartInfoVo(Hero? mainHero, IReadOnlyDictionary<int, Hero> HeroDic, int maxCount, int count);
