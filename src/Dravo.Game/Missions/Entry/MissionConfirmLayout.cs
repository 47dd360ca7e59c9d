/*
 * Builds the two questions around a talk, before dressing and before leaving, and hands their
 * labels to the window components, which fill in the words.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class MissionConfirmLayout
{
    [Layout(MissionConfirmWindow.Name)]
    public static void Build(SceneObject root)
    {
        var (dialog, question) = root.AddCatQuestion("开始搭配", CatMood.Happy);
        root.Add<MissionConfirmWindow>().m_Title_Label = question;
        // No handlers here: the components added to the two buttons below answer the clicks.
        var buttons = dialog.Buttons(("去换装", null), ("回地图", null));
        buttons[0].Named("ToChange").Owner.Add<MissionToChange>();
        buttons[1].Owner.Add<MissionToWorldMap>();
    }

    [Layout(MissionExitConfirmWindow.Name)]
    public static void BuildExit(SceneObject root)
    {
        var window = root.Add<MissionExitConfirmWindow>();
        (var dialog, window.m_Title_Label) = root.AddCatQuestion("", CatMood.Shocked);
        window.Heading = dialog.Title;
        // Needs CloseDelay on the root already, as it is fetched while the buttons are built.
        dialog.Buttons(("确定", window.Exit_Confirm), ("取消", root.Get<CloseDelay>().ScaleEnd));
    }
}
