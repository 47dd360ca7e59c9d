/*
 * Builds the popup in which the talk can be read again: a clipped well with a draggable paragraph,
 * a hint and a button that closes it. MissionTipWindow fills in the texts and sets how far the
 * content scrolls.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class MissionTipLayout
{
    [Layout(MissionTipWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<MissionTipWindow>();
        var dialog = root.AddPopup("", 1280, 960);
        window.m_Label_Title = dialog.Title;

        var size = new Vector2(760, 840);
        var view = dialog.Body.AddPlate("well", 0, 85, 840, 890).Owner.AddClip(0, 0, size.X, size.Y);
        view.Add<HitArea>().Size = size;
        view.Add<Drag_Target>().m_Target = view;
        var content = view.AddChild("Content");
        window.Scroller = view.Add<Drag_Common>(scroller => (scroller.m_PosObj, scroller.IsLocal) = (content, true));
        // The paragraph hangs from the top left corner of the 760 by 840 clip, at (-380, 420), so
        // that scroll position 0 shows its beginning.
        window.m_Text_Label = content.AddParagraph(
            "",
            -size.X / 2,
            size.Y / 2,
            size.X,
            0,
            TextStyle.Body.Sized(42),
            Anchor.TopLeft
        );

        dialog.Body.AddLabel("橙色的那句话里藏着搭配的线索", 0, -402, TextStyle.Hint);
        dialog.Body.AddCat(CatMood.Smug, 345, -480, 260);
        dialog.Buttons(("知道了", window.Close));
    }
}
