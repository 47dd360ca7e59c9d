/*
 * Describes hero statistics as a table: each entry joins a label key and a caption to a function
 * that reads the value from a Hero, and TextOf formats it. The lists group entries for different
 * views, and HeroSheet writes the entries it has labels for.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>A statistic as the pet windows list it. <paramref name="Key"/> names its label.</summary>
public sealed record HeroStat(string Key, string Caption, Func<Hero, double> Read, bool IsRate = false)
{
    public static HeroStat Hp { get; } = new("hp", "生命", hero => hero._hp);
    public static HeroStat Attack { get; } = new("attack", "攻击", hero => hero._atk);
    public static HeroStat Defense { get; } = new("defense", "防御", hero => hero._def);
    public static HeroStat Move { get; } = new("move", "移动速度", hero => hero._mov);

    /// <summary>
    /// Static initialisers run in textual order, so the lists must stay below the entries they use.
    /// </summary>
    public static IReadOnlyList<HeroStat> Main { get; } = [Hp, Attack, Defense];

    /// <summary>
    /// Rates are held as fractions: 0.15 is shown as 15%.
    /// </summary>
    public static IReadOnlyList<HeroStat> Details { get; } =
    [
        new("critical", "暴击率", hero => hero._crl, IsRate: true),
        new("hit", "命中率", hero => hero._hit, IsRate: true),
        new("oppose", "抗暴率", hero => hero._drl, IsRate: true),
        new("evade", "闪避率", hero => hero._mis, IsRate: true),
        Move,
        new("speed", "攻击间隔（秒）", hero => hero._aspd),
        new("distance", "攻击距离", hero => hero._adis),
        new("view", "视野范围", hero => hero._vdis),
        new("energy", "召唤能量", hero => hero._pow),
        new("cd", "召唤冷却（秒）", hero => hero._frz),
    ];

    /// <summary>What the level-up window compares.</summary>
    public static IReadOnlyList<HeroStat> Compared { get; } = [.. Main, Move with { Key = "speed" }];

    /// <summary>Fifteen digits hide the noise of binary fractions.</summary>
    public string TextOf(Hero hero) => IsRate ? $"{Read(hero) * 100:G15}%" : $"{Read(hero):G15}";
}

/// <summary>The widgets that show one hero at one level.</summary>
public sealed record HeroSheet(BundlePicture Head, Label Level)
{
    /// <summary>
    /// Record equality covers the whole entry, not just Key, so the "speed" entries of Details and
    /// Compared are different keys here.
    /// </summary>
    public Dictionary<HeroStat, Label> Values { get; } = [];

    public void Show(Hero hero)
    {
        Head.ShowHero(hero.icon);
        Level.Text = $"{hero._lv}级";
        foreach (var (stat, label) in Values)
            label.Text = stat.TextOf(hero);
    }
}
