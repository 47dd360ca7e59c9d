/*
 * Builds the four windows of the shop's orders: the day's list, one order's detail, the question
 * before handing a cloth in, and the customer's answer. Each Build method creates its component,
 * wires the labels and pictures that the component later fills, and binds the buttons to its
 * methods. The detail and the answer share AddCustomer, so the girl stands in the same place in
 * both.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

public static class OrderLayout
{
    /// <summary>As many as the server gives in a day; the list does not scroll.</summary>
    private const int Cells = 6;

    /// <summary>
    /// A cell is 20 shorter than the pitch, which leaves that gap between rows. Six rows run from y
    /// = 560 down to 560 - 5 * 232 = -600.
    /// </summary>
    private const float CellPitch = 232;
    private const float FirstCellY = 560;

    [Layout(OrderWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<OrderWindow>();
        window.m_Title_Label = new Page(root, "", window.Close).Title;
        // Cells are added from top to bottom, as OrderWindow.Reset gives the order at index i to
        // the cell at index i.
        for (var i = 0; i < Cells; i++)
            window.m_ElementList.Add(AddCell(root, i, FirstCellY - i * CellPitch));
        window.EmptyNote = root.AddEmptyNote("今天的订单都完成啦，明天再来看看吧", 0, 120);
    }

    [Layout(OrderDeTail.Name)]
    public static void BuildDetail(SceneObject root)
    {
        var detail = root.Add<OrderDeTail>();
        // Without a close button she leaves through the two buttons below, whose methods also
        // bring up the next window.
        var dialog = root.AddPopup("", 720, closeButton: false);
        detail.m_Title_Label = dialog.Title;
        detail.Customer = AddCustomer(dialog.Body);
        detail.m_NameObj = dialog.Body.AddParagraph("", 90, 60, 560, 300, TextStyle.Body, Anchor.Centre).Named("Wish");
        dialog.Buttons(("挑选衣服", detail.OrderDetailToClothingList), ("返回", detail.Close));
    }

    [Layout(OrderConfirm.Name)]
    public static void BuildConfirm(SceneObject root)
    {
        var confirm = root.Add<OrderConfirm>();
        var dialog = root.AddPopup("交付订单", 540, closeButton: false);
        confirm.m_InfoLabel = dialog.Paragraph().Named("Info");
        dialog.Buttons(("交给她", confirm.CommitOrder), ("再想想", confirm.Cancel));
    }

    [Layout(OrderResultWindow.Name)]
    public static void BuildResult(SceneObject root)
    {
        var result = root.Add<OrderResultWindow>();
        var dialog = root.AddPopup("", 720, closeButton: false);
        result.m_Title_Label = dialog.Title;
        result.Customer = AddCustomer(dialog.Body);
        result.Pleased = AddSign(result.Customer, "sign-ok");
        result.Disappointed = AddSign(result.Customer, "sign-fail");
        result.m_NameObj = dialog
            .Body.AddParagraph("", 90, 60, 560, 300, TextStyle.Body, Anchor.Centre)
            .Named("Verdict");
        dialog.Buttons(("好的", result.Close));
    }

    private static Order_Element AddCell(SceneObject root, int index, float y)
    {
        var frame = root.AddPlate("card", 0, y, 980, CellPitch - 20).Named($"Order-{index}");
        var card = frame.Owner;
        card.Add<HitArea>().Size = frame.Size;
        var cell = card.Add<Order_Element>();
        // A placeholder picture: the empty order has id 0, which gives customer 1 until
        // SetOrderData replaces it.
        cell.Customer = card.AddPicture(OrderCustomer.Of(MissionOrderTle.Empty), -400, 0);
        cell.m_NameObj = card.AddLabel("", -310, 46, TextStyle.Heading, 640, Anchor.Left).Named("Name");
        cell.Wish = card.AddParagraph("", -310, -30, 700, 110, TextStyle.Hint, Anchor.Left).Named("Wish");
        card.AddIcon("glyph-right", 440, 0, 56).Tinted(Palette.Rose);
        return cell;
    }

    private static Picture AddCustomer(SceneObject body)
    {
        var customer = body.AddPicture(OrderCustomer.Of(MissionOrderTle.Empty), -320, 60).Named("Customer");
        customer.Owner.LocalScale = new Vector3(1.6f);
        return customer;
    }

    /// <summary>
    /// As a child of the customer the sign takes on her scale of 1.6, so its size of 80 shows as
    /// 128. Both signs sit on the same spot, so at most one should be active.
    /// </summary>
    private static SceneObject AddSign(Picture customer, string sign) =>
        customer.Owner.AddIcon(sign, 0, 110, 80).Named(sign).Owner;
}
