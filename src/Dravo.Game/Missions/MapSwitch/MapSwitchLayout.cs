/*
 * Builds the map list's dialog and the template for its rows. Build hands BuildRow to the drag
 * list, and each row's parts are stored on its MapSwitch_Element, which fills them in when it is
 * given a map.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class MapSwitchLayout
{
    /// <summary>A locked map's tip stands under the window, over the hub's foot, so that it hides no map.</summary>
    public const float TipY = -835;

    private const float RowWidth = 840;
    private const float RowPitch = 224;

    [Layout(MapSwitchWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<MapSwitchWindow>();
        var dialog = new Dialog(root, Texts.Of(MapTexts.ListTitle), height: 1440, width: 960);
        // The view is five row pitches high, 5 × 224 = 1120, so further maps are reached by
        // dragging.
        window.List = dialog.Body.AddDragList(
            0,
            56,
            RowWidth + 20,
            5 * RowPitch,
            new Vector2(RowWidth, RowPitch),
            1,
            BuildRow
        );
        dialog.Body.AddButton(Texts.Of(MapTexts.ListClose), window.Close, 0, dialog.ButtonRow);
    }

    private static MapSwitch_Element BuildRow(SceneObject root)
    {
        var row = root.Add<MapSwitch_Element>();
        // The whole card answers a tap with the tip, and a pressed scale of 1 keeps it at full
        // size. It is 12 lower than the pitch, which leaves a gap between rows.
        root.Add<Picture>(card => (card.Sprite, card.Size) = ("card", new Vector2(RowWidth, RowPitch - 12)))
            .AsButton(row.MapSwitch_Tip)
            .PressedScale = 1;
        // The walker and its label are added to the plate's own object, so switching that one
        // object shows or hides all three.
        row.m_CurMap_Sign = root.AddPlate("card-selected", 0, 0, RowWidth, RowPitch - 12).Owner;
        row.m_CurMap_Sign.AddIcon("walker", 310, 26, 124);
        row.m_CurMap_Sign.AddLabel("我在这里", 310, -58, TextStyle.Heading.Sized(30));

        // Has no sprite yet; SetMapData names the view from the map's id.
        row.View = root.AddIcon(null, -280, 2, 240);
        row.Lock = root.AddIcon("mark-lock", -280, 2, 84).Owner;
        row.m_Name_Label = root.AddLabel("", -138, 36, TextStyle.Heading, 340, Anchor.Left);
        row.Condition = root.Add<MapConditionInfo>();
        row.Condition.m_Label_Info = root.AddLabel("", -138, -34, TextStyle.Hint.Sized(28), 360, Anchor.Left);
        row.m_Button_Switch = root.AddButton("前往", row.SelectOne, 314, 0, Tone.Rose, width: 170, height: 92);
        return row;
    }
}
