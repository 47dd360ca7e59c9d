using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

/// <summary>The templates of "hero-infos", and the player's element and heroes.</summary>
public sealed partial class HeroHelper : ModuleHelper<HeroHelper, HeroMo>
{
    /// <summary>What the checks answer when she lacks the dust; else they answer 0.</summary>
    public const int ShortOfDust = -1;

    private readonly Dictionary<int, Hero> _heroDict = [];
    private Hero? _mainHero;

    /// <summary>Counts the instance ids that are made here, far above the server's.</summary>
    private int _testHeroIid = 99000;

    public int mainEle { get; set; }

    /// <summary>The master of her side, whose level is her own. The server never lists it.</summary>
    public Hero? mainHero => _mainHero ??= MakeLocalHero(HeroMo.MainHeroId, PlayerHelper.InStance.level);

    public HeroMo? GetHeroTle(int tid) => Find(tid);

    /// <summary>In the module's order, which is that of the cards.</summary>
    public List<int> GetTidsByEle(int ele) =>
        [.. Records.Where(entry => entry.Value.ele == ele).Select(entry => entry.Key)];

    public Hero? getLevelHero(int tid, int lv, double weaken = 1) =>
        GetHeroTle(tid) is { } template ? Hero.InitFromMo(template, lv, weaken) : null;

    /// <summary>Makes the units of levels by template id, leaving out the templates that this client does not know.</summary>
    public List<Hero> ReadArmy(IReadOnlyDictionary<int, int> army, double weaken = 1) =>
        [.. army.Select(unit => getLevelHero(unit.Key, unit.Value, weaken)).OfType<Hero>()];

    /// <summary>Replaces all that the previous log-in left.</summary>
    public void LoadAccount(JsonData heroEx)
    {
        _heroDict.Clear();
        (_mainHero, mainEle) = (null, heroEx.Int("ele"));
        Initialize(heroEx.Read<Dictionary<int, HeroRecord>>("heroDict"));
    }

    /// <summary>Adds the heroes of a list, by instance id, to those she has.</summary>
    public void Initialize(IReadOnlyDictionary<int, HeroRecord> heroes)
    {
        foreach (var (iid, record) in heroes)
        {
            if (ReadHero(record) is { } hero)
                _heroDict[iid] = hero;
        }
    }

    /// <summary>Adds or replaces one hero; null when its template is unknown.</summary>
    public Hero? updateHero(HeroRecord record) => ReadHero(record) is { } hero ? _heroDict[hero.iid] = hero : null;

    public Hero? GetHeroByIid(int iid) => _heroDict.GetValueOrDefault(iid);

    public List<Hero> GetHeroByTid(int tid) => [.. _heroDict.Values.Where(hero => hero.tid == tid)];

    /// <summary>By instance id.</summary>
    public IReadOnlyDictionary<int, Hero> GetAllHeros() => _heroDict;

    public HeroGroupInfoVo getHeroGroupInfoVo() =>
        new()
        {
            ele = mainEle,
            mainHero = mainHero,
            heroList = _heroDict,
        };

    /// <summary>Replaces the roster without asking the server.</summary>
    public void InitTestData(int element, IEnumerable<int> ids, IEnumerable<int> lvs)
    {
        mainEle = element;
        _heroDict.Clear();
        foreach (var hero in ids.Zip(lvs, MakeLocalHero).OfType<Hero>())
        {
            _heroDict[hero.iid] = hero;
            if (hero.type == 0)
                _mainHero = hero;
        }
    }

    public int checkUnlockHeroCondition(int tid) => CheckDust(Records[tid].getUpgradeCost(0));

    public int checkUpgradeHeroCondition(int tid) => CheckDust(GetHeroByTid(tid)[0]._upgradecost);

    public bool CheckCanExchangeEleForGem() =>
        PlayerHelper.InStance.GetGem() >= GlobalParas.InStance.EleExchangeGemCost;

    public void ExchangeAllHerosEle(int ele)
    {
        mainEle = ele;
        foreach (var hero in _heroDict.Values)
            hero.EleExchange(ele);
    }

    private static int CheckDust(int cost) => PlayerHelper.InStance.dust < cost ? ShortOfDust : 0;

    private Hero? ReadHero(HeroRecord record)
    {
        var hero = getLevelHero(record.tid, record.level);
        hero?.iid = record.iid;
        return hero;
    }

    private Hero? MakeLocalHero(int tid, int level)
    {
        var hero = getLevelHero(tid, level);
        hero?.iid = ++_testHeroIid;
        return hero;
    }
}
