/*
 * Lays out the outfit memory dialog as two large cards, one for the last outfit and one for the
 * best, and hands their buttons and labels to MemoryWindow, which enables and names them.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class MemoryLayout
{
    [Layout(MemoryWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<MemoryWindow>();
        var dialog = new Dialog(root, "搭配记忆", 700, window.Close);
        (window.m_Button_LastAvt, window.m_Label_LastAvt) = AddChoice(
            dialog.Body,
            "card-selected",
            "hub-memory",
            window.LastAvt,
            -195
        );
        (window.m_Button_BestAvt, window.m_Label_BestAvt) = AddChoice(
            dialog.Body,
            "card-gold",
            "hub-rank",
            window.BestAvt,
            195
        );
        dialog.Body.AddLabel("一键穿回你在这一关提交过的搭配", 0, -245, TextStyle.Hint.Sized(32));
    }

    /// <summary>
    /// The label starts empty and is filled in OnStart. Cards 350 wide at -195 and 195 leave 40
    /// between them.
    /// </summary>
    private static (UIButton, Label) AddChoice(SceneObject body, string plate, string icon, Action onClick, float x)
    {
        var button = body.AddPlate(plate, x, 30, 350, 410).AsButton(onClick);
        button.Owner.AddIcon(icon, 0, 45, 240);
        return (button, button.Owner.AddLabel("", 0, -135, TextStyle.Strong.Sized(40), 300));
    }
}
