/*
 * Lays out the window over the player's own shop and converts scene positions to layout units, so
 * that icons and counts line up with the counters drawn beneath. Build adds the components first,
 * then the header, sign, counters and side buttons, handing each part to a field or list of
 * AinShopWindow. That window supplies the changing content: its Reset places the counter pieces,
 * and its OnFrame refreshes counts, sale caption and cool-down. The visited shop's window uses
 * ToScreen too.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

public static class AinShopLayout
{
    /// <summary>The height, in scene units, of the piece counts over the counters.</summary>
    public const float CountRow = -5.5f;

    /// <summary>The sale button's caption in each <see cref="CounterSale"/>.</summary>
    public static readonly string[] SaleCaptions = ["摆上柜台", "营业中", "收取金币"];

    private const float SignY = 560;
    /// <summary>
    /// Measured from the sign, not from the window: AddSign passes it as the button's place within
    /// the sign, while SaleButtonY adds it to SignY, giving 560 - 88 = 472.
    /// </summary>
    private const float SaleButtonOffset = -88;

    /// <summary>The height of the sale button, into which the takings' coins fly.</summary>
    public const float SaleButtonY = SignY + SaleButtonOffset;
    private const float SideX = 432;
    private const float IconSize = 150;

    /// <summary>Where a counter of the scene is, on the screen, at a height in scene units.</summary>
    public static Vector3 OverCounter(int slot, float sceneY) =>
        ToScreen(AinShop.CounterPosition(slot) with { Y = sceneY });

    /// <summary>Where a point of a shop's scene is drawn, in layout units.</summary>
    public static Vector3 ToScreen(Vector3 scene) =>
        new(scene.X * AinShopSceneLayout.LayoutPerUnit, scene.Y * AinShopSceneLayout.LayoutPerUnit, 0);

    [Layout(AinShopWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<AinShopWindow>();
        root.Add<Aide_Window>();

        // The header has to come first, since AddPurses is given the title label that it returns.
        window.m_Title_Label = root.AddShopHeader(AinShopWindow.Close, "Button-Close");
        Page.AddPurses(window.m_Title_Label, Holding.Gold, Holding.Gems);

        AddSign(root, window);
        AddCounters(root, window);
        AddSideButtons(root, window);
    }

    private static void AddSign(SceneObject root, AinShopWindow window)
    {
        var sign = root.AddPlate("card-gold", 0, SignY, 760, 300).Named("Sign").Owner;
        window.m_ShopName_Label = sign.AddLabel("", 0, 96, TextStyle.Heading.Sized(46), 680).Named("ShopName");
        window.m_Label_Sale = sign.AddParagraph("", 0, 14, 680, 90, TextStyle.Strong.Sized(34)).Named("Label-Sale");
        window.m_Button_Sale = sign.AddButton("", window.SetCounter, 0, SaleButtonOffset, Tone.Rose, 340)
            .Named("Button-Sale");
        // The caption is looked up by the child's name, "Label", and kept because OnFrame rewrites
        // it from SaleCaptions, using the sale state's number as the index. The captions must
        // therefore keep the order of CounterSale.
        window.SaleCaption = window.m_Button_Sale.Owner.Child<Label>("Label");
    }

    private static void AddCounters(SceneObject root, AinShopWindow window)
    {
        var counters = root.AddChild("Counters");
        // Each pass adds one entry to all four lists, so that list index and slot agree. Reset and
        // OnFrame index them up to OfflineCounters and would fail on a shorter list. The pieces
        // share the origin until Reset spreads them over the counters.
        for (var slot = 0; slot < ShopHelper.OfflineCounters; slot++)
        {
            var frame = counters.AddPlate("card-selected", 0, 0, IconSize + 20, IconSize + 20).Named($"Select-{slot}");
            window.m_SelectOn.Add(frame.Hidden().Owner);
            window.m_ItemList.Add(counters.AddIcon(null, 0, 0, IconSize).Named($"Item-{slot}"));
            var count = counters.AddPlate("pill-dark", 0, 0, 84, 52).Named($"Count-{slot}");
            window.m_NumBG.Add(count);
            count.Owner.Add<HitArea>().Size = count.Size;
            count.Owner.Add<AinShop_InfoBG_Switch>().m_nIndex = slot;
            window.m_CounterNum.Add(count.Owner.AddLabel("", 0, 1, TextStyle.Light.Sized(32), 76));
        }
    }

    /// <summary>A shade over a button that wanes over the seconds after a visit was asked for.</summary>
    public static Picture AddCoolDown(SceneObject button)
    {
        // The shade takes its size from the width of the button's picture, so the button must
        // carry a Picture. ShowCoolDown later sets the fill: 0.75 seconds after a request it is 1
        // - 0.75 / 3 = 0.75, and past 3 seconds the shade is hidden.
        var shade = button.AddIcon("round-cream", 0, 0, button.Get<Picture>().Size.X).Tinted(Palette.Plum.Faded(0.45f));
        shade.Owner.Name = "CoolDown";
        return shade.Hidden();
    }

    private static void AddSideButtons(SceneObject root, AinShopWindow window)
    {
        // Two columns mirror each other at SideX and -SideX, with rows 180 apart from 250
        // downwards. The window's OnStart sets whether the visit, consignment and challenge outfit
        // buttons show, so their objects must be in its fields by then.
        var side = root.AddChild("Side");
        window.mButtonSaleTarget = side.AddIconButton("hub-task", "目标", AinShopWindow.OpenSaleTarget, SideX, 250)
            .Named("Texture-Button-SaleTarget")
            .Owner;
        window.mButtonOrder = side.AddIconButton("hub-mail", "订单", OrderWindow.OrderWindow_Open, SideX, 70)
            .Named("Texture-Button-Order")
            .Owner;
        window.mButtonToOthers = side.AddIconButton("hub-shop", "逛逛", AinShopWindow.ToStrangerShop, -SideX, 250)
            .Named("Texture-Button-ToOthers")
            .Owner;
        window.m_RandomShopCD_Obj = AddCoolDown(window.mButtonToOthers);
        window.mButtonSetAttire = side.AddIconButton("hub-dress", "擂台装", AinShopWindow.SetAin_PK_Attire, -SideX, 70)
            .Named("Texture-Button-SetAttire")
            .Owner;
        window.mButtonCheck = side.AddIconButton("hub-group-buy", "寄售", AinShopWindow.CheckWindow_Open, SideX, -290)
            .Named("Texture-Button-Check")
            .Owner;
        side.AddIconButton("hub-background", "装修", ShopRefitWindow.ShopRefitWindow_Open, SideX, -110)
            .Named("Button-Refit");
    }
}
