using Dravo.Game.Dress;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The three guides that lead her from the hub into the shop and through one of its errands.</summary>
internal static class ShopCoverLayout
{
    private const string Door = $"{Travel.Hub}/小店";
    private const string More = $"{Travel.Hub}/Button-More";

    /// <summary>Above the hub's open drawer, which stands low on the right: high, or else in the middle.</summary>
    private static readonly float[] AboveDrawer = [540, 150];

    /// <summary>Over her shins, clear of the clothes list on the right.</summary>
    private const float DressingY = -560;

    /// <summary>Low over the street, below the counters.</summary>
    private const float StreetY = -560;

    [Layout(ShopGuides.Counter)]
    public static void BuildCounter(SceneObject root)
    {
        var cover = EnterShop(root, "街角的铺子归你啦！\n点[FF6D3B]「小店」[-]，自己当老板喵。");
        cover
            .Step("Sale")
            .PointAt($"{AinShopWindow.Name}/Button-Sale")
            .Say(StreetY, "柜台还空着呢。\n点[FF6D3B]「摆上柜台」[-]，把衣服摆出来卖。");
        cover
            .Step("Counter")
            .PointAt($"{CounterWindow.Name}/Counter-0")
            .Say(StreetY, "每个柜台能摆一种衣服，\n最多二十件。点[FF6D3B]第一个柜台[-]。");
        // She chooses freely: only she knows which of her clothes she can spare.
        cover.Step("Pick").SeeThrough(ClothingList.Name).Say(-700, "挑一件多出来的衣服喵，\n卖掉的钱都归你。");
        cover
            .Step("Open")
            .PointAt($"{CounterWindow.Name}/开始营业")
            .Say(StreetY, "摆好啦！点[FF6D3B]「开始营业」[-]，\n客人会自己进门来买。");
    }

    [Layout(ShopGuides.Check)]
    public static void BuildCheck(SceneObject root)
    {
        var cover = EnterShop(root, "小店还能替你寄售喵。\n点[FF6D3B]「小店」[-]看看。");
        cover
            .Step("Check")
            .PointAt($"{AinShopWindow.Name}/Texture-Button-Check")
            .Say(StreetY, "点[FF6D3B]「寄售」[-]，把衣服摆给\n逛街的玩家，换些宝石。");
        cover
            .Step("Slot")
            .PointAt($"{CheckWindow.Name}/Slot-0")
            .Say(-700, "点一个[FF6D3B]空格子[-]，\n挑好衣服再定价格。");
    }

    [Layout(ShopGuides.Challenge)]
    public static void BuildChallenge(SceneObject root)
    {
        var cover = EnterShop(root, "别家店主来下战书了喵！\n点[FF6D3B]「小店」[-]应战。");
        cover
            .Step("Attire")
            .PointAt($"{AinShopWindow.Name}/Texture-Button-SetAttire")
            .Say(StreetY, "挑战比的是[FF6D3B]擂台装[-]。\n点它，换一身最拿手的搭配。");
        cover
            .Step("Dress")
            .PointAt($"{ChangeClothing.Name}/back")
            .Allow(
                $"{ChangeClothing.Name}/就穿这身",
                $"{ChangeClothing.Name}/Clothes",
                $"{ChangeExitConfirmWindow.Name}/确定",
                "知道了"
            )
            .Faint()
            .Say(DressingY, "换好后点[FF6D3B]「就穿这身」[-]记下来，\n再点左上角的[FF6D3B]箭头[-]回小店。");
        cover
            .Step("Visit")
            .PointAt($"{AinShopWindow.Name}/Texture-Button-ToOthers")
            .Say(StreetY, "穿好啦！点[FF6D3B]「逛逛」[-]，\n去别人家的小店看看。");
        cover
            .Step("Challenge")
            .PointAt($"{OtherPlayerShop_UI.Name}/Button-PK")
            .Say(StreetY, "和店主比比谁更会搭配，\n点[FF6D3B]「挑战」[-]，赢了有星星喵！");
    }

    /// <summary>The first step, on the hub, whose shop waits in the drawer behind "更多", which the guide opens.</summary>
    private static Cover EnterShop(SceneObject root, string reason)
    {
        var cover = new Cover(root, root.Add<NewbieCover>());
        cover.Step("Door").PointAt(Door).Allow(More).SayOnTheMap(AboveDrawer, reason);
        return cover;
    }
}
