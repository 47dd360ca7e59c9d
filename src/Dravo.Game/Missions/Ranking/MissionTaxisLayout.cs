/*
 * Builds the scene of the ranking window: a panel with the mission's name and a scrolling list,
 * and below it a gold card for the player's own place. Build hands each label and the list to
 * MissionTaxisWindow, which fills them when it is enabled. BuildRow is passed to the list as its
 * row maker and does the same for one MissionTaxis_Element.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class MissionTaxisLayout
{
    private const float RowWidth = 920;
    private const float RowPitch = 130;

    [Layout(MissionTaxisWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<MissionTaxisWindow>();
        // The page gets no back action, because MissionTaxis_Close on the same button handles the
        // click.
        new Page(root, "关卡排行", onBack: null).Back.Owner.Add<MissionTaxis_Close>();

        root.AddPlate("panel", 0, -60, 1010, 1300);
        root.AddRays(0, 690, 380);
        root.AddIcon("hub-rank", 0, 706, 160);
        root.AddSparkles(0, 700, 700, 160);
        window.m_Label_MissionName = root.AddRibbon("", 0, 576, 760);
        window.List = root.AddDragList(
            0,
            -92,
            RowWidth + 20,
            9 * RowPitch,
            new Vector2(RowWidth, RowPitch),
            1,
            BuildRow
        );

        var own = root.AddPlate("card-gold", 0, -826, 1010, 180).Owner;
        own.AddIcon("walker", -390, 6, 150);
        window.m_Title_Label = own.AddLabel("", -290, 34, TextStyle.Heading, 720, Anchor.Left);
        // A player's name is shown as it is spelt, not read as markup.
        window.m_Title_Label.ReadsMarkup = false;
        window.m_AinInfo_Label = own.AddLabel("", -290, -32, TextStyle.Strong, 720, Anchor.Left);
    }

    private static MissionTaxis_Element BuildRow(SceneObject root)
    {
        var row = root.Add<MissionTaxis_Element>();
        root.AddPlate("card", 0, 0, RowWidth, RowPitch - 8);
        row.OwnMark = root.AddPlate("card-selected", 0, 0, RowWidth, RowPitch - 8).Owner;
        // Medal and place number share a spot, so the number stands on the medal in the first
        // three rows and alone below them.
        row.Medal = root.AddIcon(null, -384, -4, 108);
        row.m_Index_Label = root.AddLabel("", -384, 4, TextStyle.Strong with { Colour = Palette.Plum, Size = 40 });
        row.m_Name_Label = root.AddLabel("", -300, 2, TextStyle.Strong, 400, Anchor.Left);
        row.m_Name_Label.ReadsMarkup = false;
        row.m_Score_Label = root.AddLabel("", 300, 2, TextStyle.Highlight.Sized(40), 180, Anchor.Right);
        row.Grade = root.AddIcon(null, 378, 2, 116);
        return row;
    }
}
