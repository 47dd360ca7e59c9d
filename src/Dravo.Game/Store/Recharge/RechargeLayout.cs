/*
 * Builds the mall's pay page: a VIP meter, a panel about the next level and a draggable grid of
 * gem packs. AddPayPage creates the page and hands its parts to PayGemWindow, which later fills
 * them from the player's level and the store. Each pack cell is decorated by its place in the
 * grid, not by the pack it will hold. The contents of a cell come later, through
 * BuyGemInfo.SetData.
 */
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

internal static class RechargeLayout
{
    private const int Columns = 3;
    private const int PreviewCells = 4;
    /// <summary>
    /// Places count from 0 along the rows of three, so 1 is the middle of the first row and 5 the
    /// right end of the second.
    /// </summary>
    private const int HotPack = 1;
    private const int BestValuePack = 5;

    public static PayGemWindow AddPayPage(this SceneObject root, float meterY)
    {
        // The page starts hidden, and PayGemWindow refreshes itself whenever it is enabled. The
        // meter, its button and the panel follow meterY, while the pack list keeps its fixed
        // position.
        var page = root.AddChild("Pay").Add<PayGemWindow>().Hidden();
        AddNextLevel(page, page.Owner.AddPlate("panel", 0, meterY - 226, 980, 390).Owner);
        page.Meter = page.Owner.AddVipMeter(meterY);
        page.Owner.AddButton("会员特权", PayGemWindow.Open_VipDetailWindow, 366, meterY - 6, Tone.Sky, 230, 96);

        // Captured by the cell builder below and raised at each call, so the decoration depends on
        // the order in which cells are built.
        var place = 0;
        page.m_ElementList = page.Owner.AddDragList(
            0,
            -376,
            1060,
            1144,
            new Vector2(340, 570),
            Columns,
            cell => AddPack(cell, place++)
        );
        return page;
    }

    private static void AddNextLevel(PayGemWindow page, SceneObject panel)
    {
        const float row = -76;
        page.m_Label_Info = panel.AddParagraph("", 0, 88, 880, 104, TextStyle.Strong.Sized(33));
        // Shares the panel with the Next group; RefreshUI shows one or the other, depending on
        // whether there is a next level.
        var top = page.m_Label_LvOverFlow = panel.AddChild("TopLevel", 0, -16);
        top.AddRays(-250, 0, 320);
        top.AddIcon("hub-vip", -250, 0, 220);
        top.AddLabel("您已是最高等级的会员", -100, 36, TextStyle.Heading, anchor: Anchor.Left);
        top.AddLabel("更高等级", -100, -36, TextStyle.Hint.Sized(34), anchor: Anchor.Left);
        top.AddLabel("暂未开放", 36, -36, TextStyle.Hint.Sized(34), anchor: Anchor.Left);
        var next = page.m_NextLv = panel.AddChild("Next", 0, row);
        next.AddIcon("packet-vip", -366, 26, 150);
        next.AddLabel("会员", -388, -68, TextStyle.Small, anchor: Anchor.Right);
        page.m_NextVipLv = next.AddIcon(null, -366, -68, 48);
        next.AddLabel("礼包", -344, -68, TextStyle.Small, anchor: Anchor.Left);
        for (var i = 0; i < PreviewCells; i++)
        {
            // The four wells are centred at -172, 8, 188 and 368. RefreshUI gives a well beyond
            // the gift's items an empty ItemDesc.
            var well = next.AddPlate("well", -172 + 180 * i, 0, 170, 180).Owner;
            page.m_PrizeElementList.Add(
                well.Add<VipPreview_Element>(cell =>
                {
                    cell.Icon = well.AddIcon(null, 0, 24, 100);
                    cell.Caption = well.AddLabel("", 0, -56, TextStyle.Small.Sized(28), 156);
                })
            );
        }
    }

    private static BuyGemInfo AddPack(SceneObject cell, int place)
    {
        const float width = 322;
        var pack = cell.Add<BuyGemInfo>();
        cell.AddPlate(place is HotPack or BestValuePack ? "card-gold" : "card", 0, 0, width, 550);
        pack.Pile = cell.AddShowcase(null, 0, 124, 256);
        // The column decides the number of extra heaps: none for place 3, one for place 4, two for
        // place 5.
        AddSpill(cell, heaps: place % Columns);
        // Each cell gets its own interval, from 1.7 at place 0 to 3.2 at place 5, so the glints
        // drift apart.
        cell.AddGlint(40, 170, interval: 1.7f + 0.3f * place);
        if (place == HotPack)
            cell.AddFlag("热销", "flame", -width / 2, 222);
        if (place == BestValuePack)
            cell.AddFlag("超值", "violet", -width / 2, 222);

        // SetData hides this plate, and with it the label inside, when the pack has no festival
        // gems.
        pack.FestivalSign = cell.AddPlate("pill", 0, 44, 270, 48).Owner;
        pack.m_Label_NewYear_Reward = pack.FestivalSign.AddLabel("", 0, 1, TextStyle.Highlight.Sized(28), 240);
        pack.m_Label_ForFree = cell.AddPlate("pill-rose", 0, -4, 190, 46)
            .Owner.AddLabel("", 0, 1, TextStyle.Light.Sized(28), 166);
        cell.AddIcon("icon-gem", -100, -68, 58);
        pack.m_Label_TotalNum = cell.AddLabel("", 22, -68, TextStyle.Heading.Sized(56), 176);
        pack.m_Label_BaseGem = cell.AddLabel("", -40, -126, TextStyle.Small, 110, Anchor.Right);
        cell.AddLabel("+送", -2, -126, TextStyle.Highlight.Sized(30));
        pack.m_Label_Reward = cell.AddLabel("", 32, -126, TextStyle.Highlight.Sized(30), 110, Anchor.Left);
        pack.Price = cell.AddPriceButton(pack.Buy, 0, -204, 256);
        return pack;
    }

    /// <summary>The packs of a row share a picture, so the dearer ones spill over.</summary>
    private static void AddSpill(SceneObject cell, int heaps)
    {
        // A single heap goes to the right, at 100; the second is added at -100.
        foreach (var x in ((float[])[100, -100]).Take(heaps))
            cell.AddIcon("pile-gems-few", x, 64, 116);
    }
}
