namespace Dravo.Game.Battle;

/// <summary>The card of one template. Unless it is given a hero, it shows the one that the player owns just now.</summary>
public sealed class BattleHeroVo(int tid, Hero? given = null)
{
    public int tid { get; } = tid;

    public Hero? hero
    {
        get => field ?? HeroHelper.InStance.GetHeroByTid(tid).FirstOrDefault();
        set;
    } = given;

    public bool isUnLock => hero is not null;
    public int iid => hero?.iid ?? 0;
    public HeroMo? ctx => HeroHelper.InStance.GetHeroTle(tid);
    public string icon => ctx?.icon ?? "";
    public string img => hero?._img ?? "";
    public int powerCost => (int)(Shown?._pow ?? 0);
    public float cd => (float)(Shown?._frz ?? 0);
    public double atkdis => Shown?._adis ?? 0;

    /// <summary>The price of the next level, or of unlocking.</summary>
    public int dustCost => hero?._upgradecost ?? ctx?.getUpgradeCost(0) ?? 0;

    /// <summary>The hero as it will be once unlocked.</summary>
    public Hero? heroUnlock => HeroHelper.InStance.getLevelHero(tid, 1);

    /// <summary>Whose numbers the card shows; null without a template.</summary>
    public Hero? Shown => hero ?? heroUnlock;
}

/// <summary>The cards of one element.</summary>
/// <param name="army">Heroes by template id, to be shown in place of the player's own.</param>
public sealed class BattleHeroInfoVo(int ele, IReadOnlyDictionary<int, Hero>? army = null)
{
    public int ele { get; } = ele;

    public List<BattleHeroVo> heroList { get; } =
        HeroHelper.InStance.GetTidsByEle(ele).ConvertAll(tid => new BattleHeroVo(tid, army?.GetValueOrDefault(tid)));
}

/// <summary>The roster as windows get it.</summary>
public sealed class HeroGroupInfoVo
{
    public int ele { get; init; }
    public Hero? mainHero { get; init; }

    /// <summary>Her heroes by instance id.</summary>
    public IReadOnlyDictionary<int, Hero> heroList { get; init; } = new Dictionary<int, Hero>();

    /// <summary>The cards of every element.</summary>
    public Dictionary<int, BattleHeroInfoVo> totalHeroList { get; } =
        EleHelper.Elements.ToDictionary(element => element, element => new BattleHeroInfoVo(element));
}
