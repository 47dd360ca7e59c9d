/*
 * Builds the prize centre's page: the scrolling list, the note for an empty list and the card of
 * each row. AddRow hands its labels to the Prize_Element, whose SetData writes them later, and
 * binds the button to that row's GetPrize, which reads the prize the row holds when pressed.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class PrizeCentreLayout
{
    private const float RowPitch = 300;
    private const float ListTop = 620;
    private const float ListBottom = -930;

    public static PrizeCenter AddPage(SceneObject page)
    {
        var centre = page.Add<PrizeCenter>();
        centre.m_ElementList = page.AddRows(ListTop, ListBottom, RowPitch, AddRow);
        centre.m_ElementList.EmptyNote = page.AddEmptyNote(
            "暂时没有待领取的奖励，\n闯关、参加活动都有机会获得哦",
            0,
            100
        );
        return centre;
    }

    private static Prize_Element AddRow(SceneObject cell)
    {
        const float width = 980;
        // Texts start at -490 + 170 = -320. The 560 wide paragraph then ends at 240, 20 short of
        // the button, which is centred on 360 and 200 wide.
        const float text = -width / 2 + 170;
        var row = cell.Add<Prize_Element>();
        var card = cell.AddPlate("card", 0, 0, width, RowPitch - 24).Owner;
        card.AddIcon("gift", -width / 2 + 90, 10, 120);
        row.m_Name_Label = card.AddLabel("", text, 80, TextStyle.Strong.Sized(40), 500, Anchor.Left);
        row.m_Info_Label = card.AddParagraph("", text, -10, 560, 120, TextStyle.Body.Sized(32), Anchor.Left);
        row.m_Time_Label = card.AddLabel("", text, -98, TextStyle.Hint.Sized(28), 500, Anchor.Left);
        card.AddButton(Texts.Of(50609), row.GetPrize, width / 2 - 130, 0, Tone.Rose, 200, 96).Named("take");
        return row;
    }
}
