/*
 * Builds the mall's objects and hands them to the MallWindow that runs them. The title and the
 * purse row belong to the root, while the shop and the payment page are separate children that the
 * window holds as ShopObj and PayObj. AddShopPage makes the tabs and the list, and the list uses
 * AddGoods to make its cells.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

public static class MallLayout
{
    /// <summary>Above the screens whose prompts lead here.</summary>
    public const int Depth = 10;

    private const float PurseRow = 748;
    private const float MeterRow = 626;
    private const float TabRow = 486;

    [Layout(MallWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Depth = Depth;
        var mall = root.Add<MallWindow>();
        mall.m_Title_Label = new Page(root, "", mall.BackEvent).Title;
        // The four x positions and widths leave 14 between neighbours: gold ends at -360 + 150 =
        // -210, and gems begin at -68 - 128 = -196.
        root.AddHolding(Holding.Gold, -360, PurseRow, 300);
        root.AddHolding(Holding.Gems, -68, PurseRow, 256);
        root.AddHolding(Holding.Power, 188, PurseRow, 228);
        root.AddHolding(Holding.Stars, 413, PurseRow, 194);
        // The assignment inside the argument sets ShopObj before the page is filled.
        AddShopPage(mall, mall.ShopObj = root.AddChild("Shop"));
        // Given the same row as the shop's VIP meter, so both pages line up.
        mall.PayObj = root.AddPayPage(MeterRow);
    }

    private static void AddShopPage(MallWindow mall, SceneObject page)
    {
        page.AddVipMeter(MeterRow);
        page.AddRechargeButton(mall.PayEvent, MeterRow);
        page.AddPlate("panel", 0, -290, 1040, 1400);
        mall.m_ElementList = page.AddDragList(0, -312, 1020, 1296, new Vector2(1000, 284), 1, AddGoods);
        page.AddPicture("shop-awning", 0, 378);
        // The tabs are 334 apart and 322 wide, which leaves a gap of 12.
        AddTab("商品", "hub-mall", EUI_Type.Mall_Buy, -334);
        AddTab("星星兑换", "icon-star", EUI_Type.Mall_Exchange, 0);
        AddTab("礼包", "gift", EUI_Type.Mall_Present, 334);

        void AddTab(string caption, string icon, EUI_Type type, float x)
        {
            // The tab is registered under the same type that its switch carries below; the two
            // must agree for the selected tab to match the goods.
            var tab = mall.m_SelectOn[type] = page.AddTab(caption, null, x, TabRow, 322, 100);
            tab.Owner.AddIcon(icon, -112, 4, 64);
            tab.Owner.Add<MallWindow_Switch>().m_eType = type;
        }
    }

    private static MallWindow_Element AddGoods(SceneObject cell)
    {
        const float width = 960;
        const float text = -196;
        var goods = cell.Add<MallWindow_Element>();
        var card = cell.AddPlate("card", 0, -10, width, 268).Owner;
        goods.Icon = card.AddShowcase(null, -340, 2, 244);
        goods.m_Commend_Flag = card.AddFlag("推荐", "flame", -width / 2, 86);
        // Both flags sit at -480, 86, so they would overlap if shown together.
        goods.m_Vip_Obj = card.AddFlag("VIP", "violet", -width / 2, 86);
        // Moves the caption left to make room for the level icon at 22.
        goods.m_Vip_Obj.Child("Label").LocalPosition = new Vector3(-30, 5, 0);
        goods.m_Vip_Lv = goods.m_Vip_Obj.AddIcon(null, 22, 6, 50);
        goods.m_Label_Title = card.AddLabel("", text, 76, TextStyle.Heading.Sized(42), 640, Anchor.Left);
        goods.m_Label_Desc = card.AddLabel("", text, 16, TextStyle.Hint, 650, Anchor.Left);
        // The price is centred at -196 + 112 = -84; being 220 wide, it begins at -194, almost in
        // line with the text.
        goods.Price = card.AddPriceTag("icon-gold", text + 112, -66, 220);
        goods.m_Button_Buy = card.AddButton("", goods.SelectOne, 330, -66, Tone.Rose, 240, 96).Named("Button-Buy");
        // The button starts without a caption, so its label is kept for the element to write to.
        // It is found by the child name "Label".
        goods.m_Label_Buy = goods.m_Button_Buy.Owner.Child<Label>("Label");
        return goods;
    }
}
