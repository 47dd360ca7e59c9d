/*
 * Builds the two consignment windows and wires their parts to the components that run them. Build
 * lays out the slots of CheckWindow in a grid, and BuildConfirm makes the pricing dialog of
 * CheckConfirmWindow. Captions left empty here are filled in by those components when they start
 * or are enabled.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

public static class CheckLayout
{
    private const float FirstRow = 190;

    private static readonly PageGrid Slots = new(
        Columns: 3,
        ShopHelper.OfflineCounters,
        ColumnPitch: 270,
        RowPitch: 330
    );

    [Layout(CheckWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<CheckWindow>();
        var dialog = root.AddPopup("", 960);
        window.m_Label_Title = dialog.Title;
        // Cells are added in slot order, since CheckWindow uses a slot's number as its index in
        // m_ElementList.
        for (var slot = 0; slot < ShopHelper.OfflineCounters; slot++)
        {
            var (x, y) = Slots.PlaceOf(slot);
            window.m_ElementList.Add(AddSlot(dialog.Body, slot, x, FirstRow + y));
        }
        dialog.Body.AddParagraph(
            "其他玩家逛到你的小店时，可以用宝石买下寄售的衣服。",
            0,
            -330,
            760,
            90,
            TextStyle.Hint
        );
    }

    [Layout(CheckConfirmWindow.Name)]
    public static void BuildConfirm(SceneObject root)
    {
        var window = root.Add<CheckConfirmWindow>();
        var dialog = root.AddPopup("定价寄售", 820, closeButton: false);
        dialog.Body.AddPlate("well", 0, 180, 220, 220);
        window.m_IconObj = dialog.Body.AddIcon(null, 0, 180, 200);
        window.m_Label_Tip = dialog.Body.AddLabel("", 0, 20, TextStyle.Body, 760).Named("Tip");
        // Four digits allow 9999, the highest price. The field itself accepts less than the
        // lowest, such as 50, which SetPrice then raises to 100.
        var field = dialog.Body.AddField("价格", 0, -90, 300);
        (field.DigitsOnly, field.MaxLength) = (true, 4);
        window.m_Label_Price = field;
        dialog.Body.AddIcon("icon-gem", 190, -90, 64);
        AddStep(dialog.Body, "left", add: false, -250);
        AddStep(dialog.Body, "right", add: true, 290);
        var buttons = dialog.Buttons(("", window.Confirm), ("", window.Cancel));
        window.m_Label_Confirm = buttons[0].Owner.Child<Label>("Label");
        window.m_Label_Cancel = buttons[1].Owner.Child<Label>("Label");
    }

    private static Check_Element AddSlot(SceneObject body, int slot, float x, float y)
    {
        var item = body.AddItemCell(x, y, 240, 300);
        item.Root.Name = $"Slot-{slot}";
        item.Root.Add<HitArea>().Size = item.Frame.Size;
        var cell = item.Root.Add<Check_Element>();
        (cell.m_nIndex, cell.m_Icon_Obj, cell.m_Price_Obj) = (slot, item.Icon, item.Name);
        // The item cell's name label shows the price here, so the gem hangs on that label's
        // object.
        item.Name.Owner.AddIcon("icon-gem", -88, 0, 40);
        // The button's object is kept so that SetData can hide it while the slot is empty.
        cell.Withdraw = item
            .Root.AddRoundButton("close", cell.DeleteOne, 96, 126, Tone.Sky, 72)
            .Named($"Withdraw-{slot}")
            .Owner;
        return cell;
    }

    /// <summary>
    /// The button gets no action of its own, because the CheckPrice_Add_Or_Reduce on the same
    /// object handles both the click and the hold.
    /// </summary>
    private static void AddStep(SceneObject body, string glyph, bool add, float x) =>
        body.AddRoundButton(glyph, null, x, -90, add ? Tone.Rose : Tone.Sky, 92)
            .Named(add ? "Price-Up" : "Price-Down")
            .Owner.Add<CheckPrice_Add_Or_Reduce>()
            .m_bAdd = add;
}
