namespace Dravo.Tests;

/// <summary>
/// What a monkey has in mind on one outing: a round of controls, by name or caption. With even chances it would hardly
/// ever press the dozen in a row that play a mission.
/// </summary>
public sealed record Errand(string Name, string[] Round)
{
    private const string ToDressing = "下一关 开始 开始任务 跳过 Scene 去换装";
    private const string Submit = "换好了 Shell-0 Shell-3 继续";

    private Errand(string name, string round)
        : this(name, round.Split(' ')) { }

    public static IReadOnlyList<Errand> All { get; } =
    [
        new("wander", "VIP 排行 领体力 过关有礼 地图切换 Cell 下一站 Button-Settings"),
        new("play missions", $"{ToDressing} 连衣裙 Card {Submit}"),
        new("play missions well dressed", $"{ToDressing} 提示 上衣 Card menu 发型 Card menu 鞋子 Card {Submit}"),
        new("play missions from memory", $"{ToDressing} 记忆 card-gold {Submit}"),
        new("dress up", "换装 连衣裙 Card 背景 Cell 美容 Cell 拍照 衣橱 换好了 确定"),
        new("fill her wardrobe", "衣橱 Clothing-Element-Depot 试穿 购买 去购买"),
        new("raise her clothes", "衣橱 Clothing-Element-Depot 购买 魔化 确认魔化"),
        new("go shopping", "商城 Button-Buy 礼包 Button-Buy 充值 6 确定 去购买 确认支付 限时商店 团购"),
        new("raise her heroes", "阵容 去升级 升级 解锁 确定 就选它们"),
    ];

    /// <summary>The places in the round, beginning with the one after <paramref name="last"/>.</summary>
    public IEnumerable<int> PlacesAfter(int last) =>
        Enumerable.Range(last + 1, Round.Length).Select(place => place % Round.Length);
}
