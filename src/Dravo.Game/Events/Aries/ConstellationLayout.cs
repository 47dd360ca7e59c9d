/*
 * Builds the Aries exchange window and its explanation pop-up, and hands the labels and cells to
 * the components that fill them. Most texts start empty: ConstellationWindow and
 * ConstellationDetail write them when they start, are enabled or refresh.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class ConstellationLayout
{
    /// <summary>
    /// Also the most prizes that can be seen at once, since the window fills only the cells built
    /// here.
    /// </summary>
    private const int Pieces = 6;
    private const float FirstRow = 96;

    private static readonly PageGrid Grid = new(Columns: 3, Pieces, ColumnPitch: 320, RowPitch: 432);

    [Layout(ConstellationWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<ConstellationWindow>();
        var dialog = root.AddFestivalBoard(window.Close);
        window.m_Label_Title = dialog.Title;
        var body = dialog.Body;
        body.AddIcon("aries-banner", 0, 610, 920);
        window.m_Label_0 = body.AddParagraph("", 0, 452, 900, 110, TextStyle.Body.Sized(34));
        window.m_Label_CountDown = body.AddLabel("", 0, 364, TextStyle.Strong, 880).Named("Countdown");
        for (var k = 0; k < Pieces; k++)
        {
            // Cells are added in grid order, and the window gives the prize at index k to cell k;
            // with 3 columns, cells 0 to 2 take the first row and 3 to 5 the second.
            var (x, y) = Grid.PlaceOf(k);
            window.m_ElementList.Add(body.AddClothCard<Constellation_Element>($"Piece-{k}", x, FirstRow + y));
        }
        window.m_Label_1 = body.AddParagraph("", 0, -632, 900, 100, TextStyle.Body.Sized(32));
        // The caption is left empty here; the window keeps the button's child label and writes the
        // text in OnStart.
        var detail = body.AddButton("", window.ShowDetailWindow, -230, -740, Tone.Sky, 320, 100).Named("detail");
        window.m_Label_Detail = detail.Owner.Child<Label>("Label");
        var missions = body.AddButton("", window.ToMissions, 230, -740, Tone.Rose, 360, 100).Named("to-missions");
        window.m_Label_GetMaterial = missions.Owner.Child<Label>("Label");
    }

    [Layout(ConstellationDetail.Name)]
    public static void BuildDetail(SceneObject root)
    {
        var detail = root.Add<ConstellationDetail>();
        var dialog = root.AddDeletingPopup(detail, "", 900);
        detail.m_Label_Title = dialog.Title;
        detail.m_Label_Content = dialog.AddRules("", 620);
        dialog.Buttons(("知道了", detail.Close));
    }

    [Sample(ConstellationWindow.Name)]
    public static void Sample() => Windows.Show(ConstellationWindow.Name);
}
