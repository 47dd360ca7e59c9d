/*
 * Builds the refit list's page and the pop-up that confirms a purchase, wiring their labels and
 * buttons to ShopRefitWindow and RefitConfirmWindow. The rows start blank, and SetRefitData fills
 * them.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

public static class ShopRefitLayout
{
    [Layout(ShopRefitWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<ShopRefitWindow>();
        window.m_Title_Label = new Page(root, "", window.Close).WithPurses(Holding.Gold, Holding.Gems).Title;
        window.m_ElementList = root.AddCardList(-60, "所有的地板和地毯都已经在店里啦", AddRow);
    }

    [Layout(RefitConfirmWindow.Name)]
    public static void BuildConfirm(SceneObject root)
    {
        var window = root.Add<RefitConfirmWindow>();
        var dialog = root.AddPopup("店铺装修", 560, closeButton: false);
        window.m_InfoLabel = dialog.Paragraph().Named("Info");
        // With no close button, she answers here: cancelling returns to the shop at once, buying
        // does so when the reply arrives.
        dialog.Buttons(("购买", window.RefitConfirm), ("取消", window.RefitCancel));
    }

    private static ShopRefit_Element AddRow(SceneObject root)
    {
        var frame = root.AddPlate("card", 0, 0, 980, ShopLists.CellHeight - 16);
        // The hit area matches the whole plate, so a click beside the picture or text also chooses
        // the row.
        root.Add<HitArea>().Size = frame.Size;
        var row = root.Add<ShopRefit_Element>();
        root.AddPlate("well", -300, 0, 340, 180);
        row.Preview = root.AddIcon(null, -300, 0, 320);
        row.m_InfoLabel = root.AddParagraph("", 170, 0, 560, 180, TextStyle.Strong, Anchor.Centre).Named("Info");
        return row;
    }
}
