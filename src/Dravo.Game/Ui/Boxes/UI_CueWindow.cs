/*
 * Runs one message box that is reused for every message, with one button or two. OnCreated
 * registers the box and wires its buttons once; Open then sets the texts, the button places and
 * the two callbacks, which stay stored until the next Open replaces them. A tap on a button goes
 * through CloseThen, which hides the box and runs the stored callback. The scene objects and
 * labels have to be assigned before OnCreated and Open use them.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

public enum E_DialogType
{
    OneButton = 1,
    TwoButton,
}

/// <summary>The message box of the friend and chat windows. It answers the back key while they are open.</summary>
public sealed class UI_CueWindow : GameBehavior
{
    private Action? mAc_Confirm;
    private Action? mAc_Cancel;

    public static UI_CueWindow? Instance => Placement<UI_CueWindow>.Current;

    public SceneObject mCueObj { get; set; } = null!;

    /// <summary>Everything around the buttons that takes a tap.</summary>
    public SceneObject mBG { get; set; } = null!;

    public Label mContent { get; set; } = null!;
    public SceneObject mButtonConfirm { get; set; } = null!;
    public SceneObject mButtonCancel { get; set; } = null!;
    public Label mConfirmText { get; set; } = null!;
    public Label mCancelText { get; set; } = null!;
    public SceneObject mLeft { get; set; } = null!;
    public SceneObject mMid { get; set; } = null!;
    public SceneObject mRight { get; set; } = null!;

    public static void SetCamera(SceneObject? window, string? cameraPath = null) =>
        Canvas.GiveCamera(window, cameraPath);

    [Kept(KeptFor.Interface)]
    public static void SetFont(SceneObject? window) => PanelHelper.Instance().SetFont(window);

    /// <summary>Shows a message, unless one is shown already. The title is not displayed.</summary>
    public void Open(
        string text,
        string title,
        E_DialogType type,
        Action? onConfirm = null,
        Action? onCancel = null,
        string leftCaption = "确定",
        string rightCaption = "取消"
    )
    {
        // A call made while the box is up is dropped whole, and the caller is not told: neither
        // its text nor its callbacks are kept.
        if (mCueObj.Active)
            return;
        // A canvas that already has a camera keeps it.
        if (Owner.Get<Canvas>().WorldCamera is null)
            SetCamera(Owner);
        mCueObj.Active = true;
        (mContent.Text, mConfirmText.Text, mCancelText.Text) = (text, leftCaption, rightCaption);
        (mAc_Confirm, mAc_Cancel) = (onConfirm, onCancel);

        var asks = type == E_DialogType.TwoButton;
        // A single button sits in the middle; of two, confirm goes left and cancel right. The
        // places are set on each opening because the last message may have been of the other type.
        mButtonConfirm.LocalPosition = (asks ? mLeft : mMid).LocalPosition;
        mButtonCancel.LocalPosition = mRight.LocalPosition;
        mButtonCancel.Active = asks;
        // With one button, a tap beside it counts as confirming. A question clears this handler,
        // or the one left by an earlier message would answer it.
        EventTriggerListener.Get(mBG).onClick = asks ? null : Confirm;
    }

    /// <summary>
    /// Hides the box without running either callback.
    /// </summary>
    public void Close() => mCueObj.Active = false;

    protected override void OnCreated()
    {
        Placement<UI_CueWindow>.Current = this;
        EventTriggerListener.Get(mButtonConfirm).onClick = Confirm;
        // The lambda reads the field at the tap. Passing the callback itself here would fix it at
        // null, as Open has not run yet.
        EventTriggerListener.Get(mButtonCancel).onClick = _ => CloseThen(mAc_Cancel);
    }

    protected override void OnFrame()
    {
        if (App.Input.BackReleased && GlobalConfig.InStance.IsChatOpen)
            ExitQuestion.AskOn(this);
    }

    private void Confirm(SceneObject clicked) => CloseThen(mAc_Confirm);

    private void CloseThen(Action? callback)
    {
        // Closing comes first so that the callback may open the box again: while it is still
        // active, Open would return at once.
        Close();
        callback?.Invoke();
    }
}
