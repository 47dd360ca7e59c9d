/*
 * Builds the window with three cards of advice and the question that comes before a paid one.
 * Build puts each card in m_ElementList, through which the window's Reset reaches it, and
 * BuildCost ties the question's buttons to Confirm and to closing.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class FailTipLayout
{
    [Layout(FailTipWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Depth = MissionPieces.BeneathOtherPopups;
        var window = root.Add<FailTipWindow>();
        var dialog = root.AddPopup("", 1140, 960, closeButton: false).WithPurses(Holding.Gold, Holding.Gems);
        window.m_Label_Title = dialog.Title;
        // The cards are 236 high and stand 255 apart (345, 90, -165), which leaves 19 between
        // neighbours.
        window.m_ElementList.Add(AddTip(dialog.Body, EUI_Type.FailTip_Free, "hub-tip", 345));
        window.m_ElementList.Add(AddTip(dialog.Body, EUI_Type.FailTip_Gold, "icon-gold", 90));
        window.m_ElementList.Add(AddTip(dialog.Body, EUI_Type.FailTip_Gem, "icon-gem", -165));
        dialog.Body.AddCat(CatMood.Smug, 335, -420, 270);
        // The button is made without words; its label goes to the window, which writes the text in
        // OnCreated.
        window.m_Label_Close = dialog.Buttons(("", root.Get<CloseDelay>().ScaleEnd))[0].Owner.Child<Label>("Label");
    }

    [Layout(FailTipCostWindow.Name)]
    public static void BuildCost(SceneObject root)
    {
        // One more than the window of tips, from whose cards this question opens, so that the two
        // do not share a depth.
        root.Depth = MissionPieces.BeneathOtherPopups + 1;
        var window = root.Add<FailTipCostWindow>();
        (var dialog, window.m_Label_Info) = root.AddCatQuestion("购买提示", CatMood.Smug);
        dialog.WithPurses(Holding.Gold, Holding.Gems);
        dialog.Buttons(("确定", window.Confirm), ("取消", root.Get<CloseDelay>().ScaleEnd));
    }

    private static FailTip_Element AddTip(SceneObject body, EUI_Type type, string icon, float y)
    {
        // AsButton gets no action here: the press is handled by OnClick of the element added to
        // this same object.
        var card = body.AddPlate("card", 0, y, 840, 236).AsButton().Named(type.ToString()).Owner;
        var cell = card.Add<FailTip_Element>();
        cell.m_eType = type;
        var well = card.AddPlate("well", -305, 0, 170, 170).Owner;
        well.AddIcon(icon, 0, 0, 124);
        cell.Lock = well.AddIcon("mark-lock", 62, -58, 68).Playing(Motion.Sway(8, 1.6f)).Owner;
        cell.m_Label_Text = card.AddParagraph("", -190, 0, 580, 200, TextStyle.Strong.Sized(35), Anchor.Left);
        return cell;
    }

    /// <summary>The offer to buy the gold advice; buying it is left to whoever presses.</summary>
    [Sample(FailTipCostWindow.Name)]
    public static void SampleCost() => Windows.Open(FailTipCostWindow.Name, EUI_Type.FailTip_Gold);
}
