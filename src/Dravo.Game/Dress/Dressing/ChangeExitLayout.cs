/*
 * Builds the exit question as a pop-up without a close button; its paragraph stays empty until
 * ChangeExitConfirmWindow.Reset writes the question for the mode.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public static class ChangeExitLayout
{
    [Layout(ChangeExitConfirmWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<ChangeExitConfirmWindow>();
        var dialog = root.AddPopup("退出换装", height: 520, closeButton: false);
        window.m_Title_Label = dialog.Paragraph();
        dialog.Buttons(("确定", window.Exit_Confirm), ("取消", root.Get<CloseDelay>().ScaleEnd));
    }
}
