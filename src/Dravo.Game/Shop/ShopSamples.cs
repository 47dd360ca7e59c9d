/*
 * Opens each of the shop's windows on sample data, one method to a window, found by the name in
 * its Sample attribute. A method first puts in place what its window reads from shared helpers,
 * then opens it, then sends it messages or calls it for the rest. Slot 0 of the ShopHelper arrays
 * is overwritten by some samples and is not put back afterwards.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The shop's windows as the window bench opens them, with a few of her clothes and materials.</summary>
public static class ShopSamples
{
    private const int Daisy = 7001;
    private const int PolkaDress = 7017;

    /// <summary>
    /// Looked up anew at each read; with no orders in the table the windows get the Empty order
    /// instead of null.
    /// </summary>
    private static MissionOrderTle Order =>
        MissionOrderTleHelper.InStance.All.FirstOrDefault() ?? MissionOrderTle.Empty;

    /// <summary>
    /// The slots and prices pair by index: Daisy in slot 0 goes with 150, 2003 in slot 2 with 220,
    /// PolkaDress in slot 4 with 300. Keep both arrays the same length when changing one.
    /// </summary>
    private static SCLadyShopInfo Shop =>
        new()
        {
            uid = "rival1_local_1",
            name = "竹影清风",
            floor = 3,
            carpet = 2,
            slots = [Daisy, 0, 2003, 0, PolkaDress, 0],
            price = [150, 0, 220, 0, 300, 0],
        };

    [Sample(AinShopWindow.Name)]
    public static void SampleShop()
    {
        // The goods are set before the window opens, so that they are there for its first look:
        // twelve of Daisy in slot 0.
        ShopHelper.InStance.mOffLineSaleItemID[0] = Daisy;
        ShopHelper.InStance.mOffLineSaleItemNum[0] = 12;
        // As from the hub's button, which leaves the hub for the shop's street.
        Travel.HideHub();
        AinShopWindow.Return();
    }

    [Sample(ClothingList.Name)]
    public static void SamplePicker()
    {
        // The messages go to the object that Show returns; if it is null, both sends are skipped.
        var picker = Windows.Show(ClothingList.Name);
        picker?.Send(ClothingList.SetCounterIndexMessage, 0);
        picker?.Send(ClothingList.ResetMessage, EAvtPart.DRESS);
    }

    [Sample(OrderDeTail.Name)]
    public static void SampleOrderDetail() =>
        Windows.Open(OrderDeTail.Name)?.Send(OrderDeTail.SetOrderDataMessage, Order);

    [Sample(OrderConfirm.Name)]
    public static void SampleOrderConfirm()
    {
        var confirm = Windows.Show(OrderConfirm.Name);
        confirm?.Send(OrderConfirm.SetOrderDataMessage, Order);
        confirm?.Send(OrderConfirm.SetAttireIDMessage, Daisy);
    }

    [Sample(OrderResultWindow.Name)]
    public static void SampleOrderResult()
    {
        // Both messages speak of the same order, since the result carries the id of the order sent
        // just before it.
        var result = Windows.Open(OrderResultWindow.Name);
        result?.Send(OrderResultWindow.SetOrderDataMessage, Order);
        result?.Send(OrderResultWindow.SetOrderResultMessage, new OrderResult(Order.nOrderID, 1));
    }

    /// <summary>
    /// Takes the first refit on offer, or ShopRefit.None when there is none, so the window still
    /// gets a message.
    /// </summary>
    [Sample(RefitConfirmWindow.Name)]
    public static void SampleRefitConfirm() =>
        Windows
            .Show(RefitConfirmWindow.Name)
            ?.Send(
                RefitConfirmWindow.SetRefitDataMessage,
                ShopRefitWindow.Choices().FirstOrDefault() ?? ShopRefit.None
            );

    [Sample(CheckWindow.Name)]
    public static void SampleConsignment()
    {
        (ShopHelper.InStance.mOnlineSaleItemID[0], ShopHelper.InStance.mOnlineSalePrize[0]) = (Daisy, 150);
        Windows.Open(CheckWindow.Name, false);
    }

    [Sample(CheckConfirmWindow.Name)]
    public static void SampleConsignPrice() => Windows.Open(CheckConfirmWindow.Name, Daisy);

    [Sample(OtherPlayerShop_UI.Name)]
    public static void SampleVisit() => ShopVisits.Show(Shop);

    [Sample(OtherPlayerCounter_Window.Name)]
    public static void SampleOffers() => Windows.Open(OtherPlayerCounter_Window.Name, Shop);

    [Sample(ClothingCompose.Name)]
    public static void SampleMaking()
    {
        // Without the dress in the attire table there is nothing to make, and no window opens.
        if (AttireTleHelper.InStance.FindAttireTle(PolkaDress) is { } cloth)
            Windows.Open(ClothingCompose.Name, cloth);
    }

    /// <summary>The sewing as it ends, which leaves her the screen that it covered: it goes by itself in two seconds.</summary>
    [Sample(ComposeEffectWindow.Name)]
    public static void SampleSewing() => Windows.Open(ComposeEffectWindow.Name)?.Get<ComposeEffectWindow>().Finish();

    [Sample(MaterialInfo.Name)]
    public static void SampleMaterial() =>
        Windows.Show(MaterialInfo.Name)?.Send(MaterialInfo.SetMaterialID_1Message, 1);

    [Sample(StreetWindow.Name)]
    public static void SampleStreets() => StreetWindow.Open(StreetWindow.FromWardrobe, 1);

    [Sample(StreetDetailWindow.Name)]
    public static void SampleStreetGoods() => Windows.Open(StreetDetailWindow.Name, 1);

    [Sample(DialWindow.Name)]
    public static void SampleDial()
    {
        // The dial's Reset hides its board and buttons, so ShowButton has to come after the
        // opening; the other way round they would end up hidden.
        Windows.Open(DialWindow.Name, 1);
        Windows.Tell(DialWindow.Name, DialWindow.ShowButtonMessage);
    }

    [Sample(AttireMagicWindow.Name)]
    public static void SampleMagic()
    {
        var window = Windows.Open(AttireMagicWindow.Name)?.Get<AttireMagicWindow>();
        window?.m_Src_Button.SetData(PolkaDress);
        // If the window did not open, the empty list makes the loop do nothing. Otherwise card 0
        // gets 7001, card 1 gets 7002 and so on, so the ids after Daisy are used in sequence.
        foreach (var (i, card) in window?.m_Card_List.Index() ?? [])
        {
            card.Owner.Active = true;
            card.SetData(Daisy + i);
        }
    }

    [Sample(AttireMagicConfirm.Name)]
    public static void SampleMagicConfirm() => Windows.Open(AttireMagicConfirm.Name, "晴空小雏菊");
}
