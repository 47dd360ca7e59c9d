/*
 * Builds the achievements window: a page with a scrolling list, a note for when the list is empty
 * and a button to the suits. AddRow only makes blank rows and stores their parts on an
 * Achieve_Element, whose SetData fills them later.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class AchieveLayout
{
    private const float RowPitch = 300;
    private const float RowWidth = 980;
    private const float ListTop = 740;
    private const float ListBottom = -800;
    private const float BarWidth = 330;

    [Layout(AchieveWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<AchieveWindow>();
        new Page(root, Texts.Of(50315), window.Close);
        window.m_ElementList = root.AddRows(ListTop, ListBottom, RowPitch, AddRow);
        window.m_ElementList.EmptyNote = root.AddEmptyNote("所有成就都已领取，真了不起！", 0, 100);
        var toSuit = root.AddButton(Texts.Of(50316), window.AchieveWindow_ToSuit, 0, -880, Tone.Rose, 360, 110);
        // The button shows only if the suit window can be found among the resources. Its name is
        // part of the path by which the achievements guide points at it, as is the name "claim"
        // below.
        toSuit.Named("to-suits").Owner.Active = App.Resources.Find(AchieveWindow.SuitEntry) is not null;
    }

    private static Achieve_Element AddRow(SceneObject cell)
    {
        const float text = -RowWidth / 2 + 220;
        var row = cell.Add<Achieve_Element>();
        var card = cell.AddPlate("card", 0, 0, RowWidth, RowPitch - 24).Owner;
        card.AddPlate("well", -RowWidth / 2 + 110, 0, 180, 200);
        row.m_Icon = card.AddIcon(null, -RowWidth / 2 + 110, 0, 150);
        row.m_NameLabel = card.AddLabel("", text, 88, TextStyle.Heading.Sized(42), 460, Anchor.Left);
        row.m_Info_Label = card.AddParagraph("", text, 8, 470, 100, TextStyle.Body.Sized(30), Anchor.Left);
        // The bar is placed by its centre: text is -270, so the bar's centre is -105, it ends at
        // 60, and the progress figures begin at 80.
        row.m_ProgressBar_FG = card.AddProgressBar(text + BarWidth / 2, -84, BarWidth, 36);
        row.m_Progress_Label = card.AddLabel("", text + BarWidth + 20, -84, TextStyle.Small, 160, Anchor.Left);

        const float buttonX = RowWidth / 2 - 130;
        row.m_Button_GetPrize = card.AddButton("领取", row.GetPrize, buttonX, 0, Tone.Rose, 200, 96).Named("claim");
        row.m_Sign_Tip = card.AddIcon("badge", buttonX + 90, 42, 44).Owner;
        // Shares the button's place at x 360, which works because SetData shows only one of the
        // two.
        row.m_Label_State = card.AddLabel("", buttonX, 0, TextStyle.Strong, 200);
        return row;
    }
}
