/*
 * Builds the guided tour of clothes making: from the hub's wardrobe door to the dress tab, the
 * dress, its making window, one material, the odds and the make button. The steps stand in the
 * order in which she meets them. Inside the making window they are moved on by Guide.Next, which
 * the window's own handlers call. The last step lights the make button with its price but goes on
 * at a tap.
 */
using Dravo.Game.Dress;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>From the hub to the wardrobe's dress, its making window, a look at a material and a bought step of odds.</summary>
internal static class MakingCoverLayout
{
    private const string Compose = DepotWindow.ComposeWindow;

    /// <summary>Over the cloth's picture, clear of the rate and the make button below it.</summary>
    private const float OverPicture = 560;

    [Layout(MakingGuide.Cover)]
    public static void Build(SceneObject root)
    {
        var cover = new Cover(root, root.Add<NewbieCover>());
        cover
            .Step("Door")
            .PointAt($"{Travel.Hub}/衣橱")
            .Say(500, "衣服不光能买，还能自己做喵！\n去[FF6D3B]「衣橱」[-]看看。");
        cover
            .Step("Tab")
            .PointAt($"Texture-Button-Part-{DepotTabs.EPart_To_Index(EAvtPart.DRESS)}")
            .Say(200, "先点[FF6D3B]「连衣裙」[-]。");
        // The cell number is the dress's zero-based place among all dresses, so the fourth dress
        // gives Cell-3. That fits a cell only on the first page, which MakingGuide.IsDressInSight
        // tests.
        cover
            .Step("Dress")
            .PointAt($"Cell-{MakingGuide.DressPlace()}/Clothing-Element-Depot")
            .Say(200, $"这条[FF6D3B]{MakingGuide.Dress?.strName}[-]\n用材料就能做出来，点它看看。");
        cover
            .Step("Make")
            .PointAt($"{DepotWindow.Name}/制作")
            .Say(-690, "有配方的衣服可以自己做。\n点[FF6D3B]「制作」[-]！");
        cover.Step("Stuff").PointAt($"{Compose}/Stuff-0").Say(-700, "做它要这些材料。\n点一个材料，看看去哪里找喵。");
        cover
            .Step("Info")
            .PointAt($"{MaterialInfo.Name}/close")
            .Light($"{MaterialInfo.Name}/Body")
            .Say(-700, "任务奖励和商城里都有材料。\n看好了就关掉吧。");
        cover
            .Step("Odds")
            .PointAt($"{Compose}/Rate-Up")
            .Light($"{Compose}/Rate")
            .Say(OverPicture, "做衣服不一定成功喵。\n点[FF6D3B]右箭头[-]，花点金币加成功率。");
        cover
            .Step("Ready")
            .Light($"{Compose}/Button-Make", $"{Compose}/Price")
            .Say(OverPicture, "材料攒齐了，就点\n[FF6D3B]「开始制作」[-]，成了就归你喵！")
            .TapToGoOn(-800);
    }
}
