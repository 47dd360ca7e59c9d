/*
 * Builds the shared message box for three hosts. BuildSceneBox and BuildPanel both rely on AddBox:
 * the first gives CueWindow a box in its own scene, the second makes the panel that CueWindow
 * opens when its cueObj is null. BuildCanvasBox instead fills a UI_CueWindow, using the same kind
 * of Dialog but its own slots and buttons.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

public static class CueLayout
{
    private const float Height = 600;
    private const float ButtonOffset = 180;

    public static void BuildSceneBox(SceneObject root) => root.Add<CueWindow>().cueObj = AddBox(root).Owner;

    [Layout(CueWindowNew.Name)]
    public static void BuildPanel(SceneObject root) => root.Add<CueWindowNew>().Box = AddBox(root);

    public static void BuildCanvasBox(SceneObject root)
    {
        root.Add<Canvas>();
        var box = root.Add<UI_CueWindow>();
        // The dialog is built inside this child, so the box can be hidden while the component on
        // the root stays active.
        box.mCueObj = root.AddChild("Panel");
        box.mCueObj.Active = false;
        var dialog = new Dialog(box.mCueObj, "提示", Height, layer: Layer.MessageBox);
        var body = dialog.Body;
        body.Name = "bg";
        box.mBG = dialog.Backdrop;
        body.Get<HitArea>().Enabled = false;
        box.mContent = dialog.AddTextWell().AddWellText().Named("value_contentText");
        box.mContent.Owner.SetParent(body);
        // Three empty slots at -180, 0 and 180 on the button row. The two buttons are created at
        // the body's origin, outside the slots.
        box.mLeft = body.AddChild("left", -ButtonOffset, dialog.ButtonRow);
        box.mMid = body.AddChild("mid", 0, dialog.ButtonRow);
        box.mRight = body.AddChild("right", ButtonOffset, dialog.ButtonRow);
        box.mButtonConfirm = body.AddButton("", null, 0, 0, Tone.Rose).Named("ButtonConfirm").Owner;
        box.mButtonCancel = body.AddButton("", null, 0, 0).Named("ButtonCancel").Owner;
        box.mConfirmText = box.mButtonConfirm.Child<Label>("Label").Named("Text");
        box.mCancelText = box.mButtonCancel.Child<Label>("Label").Named("Text");
    }

    private static CueInfo AddBox(SceneObject root)
    {
        var box = root.AddChild("CueObj").Add<CueInfo>().Hidden();
        var dialog = new Dialog(box.Owner, "提示", Height, layer: Layer.MessageBox);
        dialog.Body.Name = "Texture-BG";
        // The backdrop's own button serves as the background button. CueInfo binds a click to it
        // only for the type that a tap closes.
        box.groundBtn = dialog.Backdrop.Get<UIButton>().Named("Texture-Black");

        // Taps on the frame fall through to the background, which closes a box without buttons.
        dialog.Body.Get<HitArea>().Enabled = false;

        var info = dialog.AddTextWell().Named("Sprite-Info-BG");
        box.cueStr = info.AddWellText().Named("Label-Info");
        // The decorated view shares the well with the plain label. CueInfo writes the text to both
        // and shows one of them.
        box.magicUI = info.Owner.AddChild("magic");
        box.magicUI.AddRays(-270, 0, 260);
        box.magicUI.AddIcon("icon-dust", -270, 0, 130);
        box.cueStr1 = box.magicUI.AddParagraph("", 95, 0, 500, info.Height - 30).Named("Label-Info");

        var row = dialog.Body.AddChild("按钮", 0, dialog.ButtonRow);
        // The buttons and the hint overlap in one row, because CueInfo.ShowButtons shows either
        // the outer pair, the middle button or the hint.
        box.okBtn = row.AddButton("确定", null, -ButtonOffset, 0, Tone.Rose).Named("Texture-Button-OK");
        box.okBtnMid = row.AddButton("确定", null, 0, 0, Tone.Rose).Named("Texture-Button-OK_Mid");
        box.cancelBtn = row.AddButton("取消", null, ButtonOffset, 0).Named("Texture-Button-Canel");
        box.BtnStr1 = box.okBtn.Owner.Child<Label>("Label");
        box.BtnStr2 = box.cancelBtn.Owner.Child<Label>("Label");
        box.TapHint = row.AddLabel("点击任意处继续", 0, 0, TextStyle.Hint).Owner;
        return box;
    }
}
