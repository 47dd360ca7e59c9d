/*
 * Builds the counter window as a popup with a row of cells and two buttons, and hands the parts to
 * CounterWindow, which fills in the empty captions.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

public static class CounterLayout
{
    private const float CellPitch = 270;

    [Layout(CounterWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<CounterWindow>();
        var dialog = root.AddPopup("", 760, closeButton: false);
        window.m_Label_Title = dialog.Title;
        // Cells are added in slot order, as CounterWindow matches list position with slot. Slot 1
        // stands in the middle: slots 0, 1 and 2 would be at -270, 0 and 270.
        for (var slot = 0; slot < Common.nShopDefaultCounter; slot++)
            window.m_ElementList.Add(AddCell(dialog.Body, slot, (slot - 1) * CellPitch));
        var buttons = dialog.Buttons(("", window.Confirm), ("", window.Cancel));
        window.m_Label_Confirm = buttons[0].Owner.Child<Label>("Label");
        window.m_Label_Cancel = buttons[1].Owner.Child<Label>("Label");
    }

    private static Counter_Element AddCell(SceneObject body, int slot, float x)
    {
        var item = body.AddItemCell(x, 40, 240, 320);
        item.Root.Name = $"Counter-{slot}";
        item.Root.Add<HitArea>().Size = item.Frame.Size;
        var cell = item.Root.Add<Counter_Element>();
        (cell.m_nIndex, cell.m_Icon_Obj, cell.m_Label_Name) = (slot, item.Icon, item.Name);
        // Holds the invitation to choose a cloth, and is blank once one is chosen.
        cell.m_Label_Tip = item.Root.AddParagraph("", 0, 30, 200, 160, TextStyle.Hint).Named("Tip");
        return cell;
    }
}
