/*
 * Lays out the covers of three guides: the magic guide and two guided purchases. Each step names
 * the object to press, the places to keep lit and what the cat says. The objects are found by
 * path, so these strings must match the names given in ShelfLayout, ShowcaseLayout and the other
 * windows. The steps follow the order in which DepotWindow's handlers move the guides on, from
 * selecting a dress to buying it and beyond.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The guides that have her buy the wardrobe's first three dresses.</summary>
internal static class WardrobeCoverLayout
{
    /// <summary>Over the lower shelf, whose dresses are all still locked.</summary>
    private const float CatY = -690;

    /// <summary>On the hub, over the far end of the map, whose points are still locked: hers and the next stay in view.</summary>
    private const float OverTheMapsEnd = 400;

    private const string Door = $"{Travel.Hub}/衣橱";
    private const string Niche = $"{DepotWindow.Name}/Niche";
    /// <summary>
    /// Texture-BG is the name ShowcaseLayout gives the card; renaming it there would leave these
    /// steps without their light.
    /// </summary>
    private const string Card = $"{DepotWindow.Name}/Container/Texture-BG";
    /// <summary>
    /// Ends in the same word as the buy button's caption in ShowcaseLayout, so change the two
    /// together.
    /// </summary>
    private const string Buy = $"{DepotWindow.Name}/购买";
    private const string Close = "Texture-Button-Close";

    [Layout(CoverMagicWindow.Name)]
    public static void BuildMagic(SceneObject root)
    {
        // Gets no NewbieCover, unlike the purchase guides.
        var cover = new Cover(root);
        cover.Step("Container/Cover-0-Start").PointAt(Door).Say(OverTheMapsEnd);
        cover
            .Step("Container/Cover-1-Start")
            .PointAt(Cell(WardrobeGuides.MagicDress))
            .Say(200, "这里有全世界的衣服喵！\n点一下[FF6D3B]第一条裙子[-]。");
        cover.Step("Container/Cover-2-TryOn").PointAt($"{DepotWindow.Name}/试穿").Light(Niche).Say(CatY);
        cover
            .Step("Container/Cover-3-CloseTry")
            .PointAt($"{TryOnWindow.Name}/close")
            .Light($"{TryOnWindow.Name}/Body")
            .Say(-810);
        // Buying has to come before the magic steps, because the ButtonMagic they point at is
        // hidden until the cloth is owned.
        cover.Step("Container/Cover-4-BuyClick").PointAt(Buy).Light(Niche, Card).Say(CatY);
        cover
            .Step("Container/Cover-5-CloseBuyAlert")
            .PointAt($"{GetItemWindow.WindowName}/收下")
            .Light($"{GetItemWindow.WindowName}/Body")
            .Say(790, "它是你的啦，快[FF6D3B]「收下」[-]！");
        cover.Step("Container/Cover-6-MagicClick").PointAt($"{DepotWindow.Name}/ButtonMagic").Light(Niche).Say(CatY);
        // The confirm button exists in the magic panel, which the previous step's press has
        // opened.
        cover
            .Step("Container/Cover-7-MagicClick1")
            .PointAt($"{DepotWindow.Name}/确认魔化")
            .PointFromBelow()
            .Light(Niche, Card)
            .Say(CatY, "只要一点宝石和魔石。\n点[FF6D3B]「确认魔化」[-]，看好了喵！");
        // This step and the next two point at nothing to press, so each needs TapToContinue to be
        // passed.
        cover.Step("Container/Cover-8-MagicClick2").Light(Niche).Say(-330).TapToContinue(-550);
        // The path leaves out magicBG, which lies between the panel and the row.
        cover.Step("Container/Cover-9-MagicClick3").Light("magicPanel/gainBg").Say(-330).TapToContinue(-550);
        cover.Step("Container/Cover-10-MagicClick4").Light("magicPanel/requireBg").Say(-330).TapToContinue(-550);
        // The remaining steps leave the wardrobe: back to the hub, into the shop there, then out
        // of it by its own close button.
        cover
            .Step("Cover-11/Cover-11-CloseClick")
            .PointAt($"{DepotWindow.Name}/{Close}")
            .Say(380, "本喵带你去认认门。\n先点左上角的[FF6D3B]箭头[-]回地图。");
        cover
            .Step("Cover-12/Cover-12-LimitTimeShop")
            .PointAt($"{Travel.Hub}/ButtonTimeLimitShop")
            .Say(-580, "就是这家[FF6D3B]「限时商店」[-]，\n进去瞧瞧喵！");
        cover
            .Step("Cover-13/Cover-13-LimitTimeShop1")
            .PointAt($"{TimeLimitShopWindow.Name}/{Close}")
            .Light("elementGroup/1")
            .Say(-420);
    }

    [Layout(WardrobeGuides.FirstPurchase)]
    public static void BuildFirstPurchase(SceneObject root) =>
        AddPurchase(
            root,
            WardrobeGuides.FirstPurchaseDress,
            "下一关要去学校喵。\n到[FF6D3B]「衣橱」[-]添一身学院装吧！",
            "每到新的一关都会上新。\n点这条[FF6D3B]背心裙[-]！"
        );

    [Layout(WardrobeGuides.SecondPurchase)]
    public static void BuildSecondPurchase(SceneObject root) =>
        AddPurchase(
            root,
            WardrobeGuides.SecondPurchaseDress,
            "茶会的请柬到啦！\n去[FF6D3B]「衣橱」[-]挑条优雅的裙子。",
            "这条[FF6D3B]奶茶色长裙[-]正合适，\n点它看看喵。"
        );

    /// <summary>
    /// Both purchases share these four steps and differ in the dress's cell, the reason for going
    /// and the praise.
    /// </summary>
    private static void AddPurchase(SceneObject root, int cell, string reason, string praise)
    {
        var cover = new Cover(root, root.Add<NewbieCover>());
        cover.Step("Door").PointAt(Door).Say(OverTheMapsEnd, reason);
        // The wardrobe reopens on the tab it was left on, so she is sent to the dresses first;
        // otherwise the cell in the next step could hold another kind of cloth.
        cover
            .Step("Tab")
            .PointAt($"Texture-Button-Part-{DepotTabs.EPart_To_Index(EAvtPart.DRESS)}")
            .Say(200, "这一排是分类。\n点[FF6D3B]「连衣裙」[-]。");
        cover.Step("Dress").PointAt(Cell(cell)).Say(200, praise);
        cover
            .Step("Buy")
            .PointAt(Buy)
            .Light(Niche, Card)
            .Say(CatY, "穿对场合，分数才高喵。\n点[FF6D3B]「购买」[-]带它回家！");
    }

    /// <summary>
    /// Takes a cell's index on the shelf, not an item ID, so what it points at depends on the tab,
    /// filter and order of the list.
    /// </summary>
    private static string Cell(int index) => $"Cell-{index}/Clothing-Element-Depot";
}
