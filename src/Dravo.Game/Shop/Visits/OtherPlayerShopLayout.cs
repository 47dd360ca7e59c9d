/*
 * Builds the scene and the two windows of a visit to another player's shop, each in a method tied
 * by its Layout attribute to a name. The methods create the objects, attach the components and
 * fill the fields and lists that those components use later. Owner, icons and prices stay blank
 * until a shop record reaches the components through their Reset. Icons and cells are listed in
 * slot order, because entry k is drawn from slot k of that record.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

public static class OtherPlayerShopLayout
{
    private const float IconSize = 100;

    /// <summary>The owner's assistant stands behind the middle of a row of six counters, which hide her feet.</summary>
    private const float BehindCounters = AinShop.CounterY + 0.3f;
    private const float CellHeight = 320;
    private const float FirstRow = 210;

    /// <summary>
    /// Three columns put the six counters in two rows. A column pitch of 270 leaves 30 between
    /// cells 240 wide, and a row pitch of 390 leaves 70 between cells 320 high, which the buy
    /// button hanging over a cell's lower edge needs.
    /// </summary>
    private static readonly PageGrid Cells = new(
        Columns: 3,
        ShopHelper.OfflineCounters,
        ColumnPitch: 270,
        RowPitch: 390
    );

    [Layout(ShopVisits.SceneName)]
    public static void BuildScene(SceneObject root)
    {
        var shop = root.Add<OtherPlayerShop>();
        (shop.Decor, var counters, shop.m_CounterLeft, shop.m_CounterRight) = root.AddShopFront();
        foreach (var counter in counters)
            counter.Add<OtherPlayerCounter_Open>();
        shop.m_CounterList.AddRange(counters);
        var aide = root.AddAide(0, BehindCounters);
        aide.Add<OtherPlayerAide_Open>();
        aide.Add<OtherPlayerAide_Close>();
    }

    [Layout(OtherPlayerShop_UI.Name)]
    public static void BuildWindow(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<OtherPlayerShop_UI>();
        root.Add<Aide_OtherPlayer>();
        window.m_Label_Title = root.AddShopHeader(window.Close, "Button-Home");

        var sign = root.AddPlate("card-gold", 0, 560, 760, 300).Named("Sign").Owner;
        window.m_Name_Label = sign.AddLabel("", 0, 80, TextStyle.Heading.Sized(46), 680).Named("Owner");
        sign.AddLabel("点一点柜台，看看店主寄售的衣服吧", 0, 16, TextStyle.Hint, 680);
        sign.AddButton("看看柜台", window.Open_Counter, -240, -88, Tone.Rose, 220).Named("Button-Counter");
        sign.AddButton("挑战", window.PK_To_OtherPlayer, 0, -88, Tone.Gold, 220).Named("Button-PK");
        // Kept in a local because the cool-down shade is laid over this button at the same width
        // of 220; the window's OnFrame then shows, fills and hides the shade.
        var next = sign.AddButton("下一家", window.ToNextOne, 240, -88, Tone.Sky, 220).Named("Button-Next");
        var tries = sign.AddPlate("pill-dark", 0, -196, 340, 56).Named("Tries").Owner;
        window.m_PK_Label = tries.AddLabel("", 0, 1, TextStyle.Light.Sized(30), 320).Named("Label-PK");
        window.m_RandomShopCD_Obj = next
            .Owner.AddPlate("button-sky", 0, 0, 220, Kit.ButtonHeight)
            .Tinted(Palette.Plum.Faded(0.45f))
            .Named("CoolDown")
            .Hidden();

        var counters = root.AddChild("Counters");
        // The icons all start at the origin, and the window's Reset moves icon k to where counter
        // k of the scene is drawn.
        for (var k = 0; k < ShopHelper.OfflineCounters; k++)
            window.m_ItemList.Add(counters.AddIcon(null, 0, 0, IconSize).Named($"Item-{k}"));
    }

    [Layout(OtherPlayerCounter_Window.Name)]
    public static void BuildCounter(SceneObject root)
    {
        var window = root.Add<OtherPlayerCounter_Window>();
        var dialog = root.AddPopup("", 1000);
        window.m_Label_Title = dialog.Title;
        for (var k = 0; k < ShopHelper.OfflineCounters; k++)
        {
            var (x, y) = Cells.PlaceOf(k);
            window.m_ElementList.Add(AddCell(dialog.Body, k, x, FirstRow + y));
        }
        dialog.Body.AddParagraph("看中了哪件，就用宝石买下来吧。", 0, -430, 760, 70, TextStyle.Hint);
    }

    private static OtherPlayerCounter_Element AddCell(SceneObject body, int k, float x, float y)
    {
        var item = body.AddItemCell(x, y, 240, CellHeight);
        item.Root.Name = $"Offer-{k}";
        var cell = item.Root.Add<OtherPlayerCounter_Element>();
        (cell.m_Icon_Obj, cell.m_Price_Obj) = (item.Icon, item.Name);
        // No click action is passed, because the OtherPlayerCounter_Buy component added next takes
        // the click and sends its index to the list window. Were m_nIndex not set, it would stay 0
        // and each button would ask for the first slot.
        cell.BuyButton = item.Root.AddButton("购买", null, 0, -186, Tone.Rose, 180, 72).Named($"Buy-{k}");
        cell.BuyButton.Owner.Add<OtherPlayerCounter_Buy>().m_nIndex = k;
        return cell;
    }
}
