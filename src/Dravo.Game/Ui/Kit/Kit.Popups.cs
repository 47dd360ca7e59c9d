namespace Dravo.Game.Ui;

public static partial class Kit
{
    /// <summary>
    /// A <see cref="Dialog"/> whose root closes with an animation when it is sent "ScaleEnd". Its close button sends
    /// that message, so that whatever else on the root takes it hears of the closing too.
    /// </summary>
    public static Dialog AddPopup(
        this SceneObject root,
        string title,
        float height,
        float width = 900,
        bool closeButton = true,
        int layer = Layer.Popup
    )
    {
        var closer = root.Add<CloseDelay>();
        var dialog = new Dialog(
            root,
            title,
            height,
            closeButton ? () => root.Send(Messages.ScaleEnd) : null,
            width,
            layer
        );
        dialog.Backdrop.Get<Animator>().With("end", Motion.FadeOut());
        (closer.m_Scale_Obj, closer.Backdrop) = (dialog.Body, dialog.Backdrop);
        closer.Shield = root.AddHitArea(0, 0, ScreenWidth, ScreenHeight).Named("Shield").Hidden().Owner;
        closer.Shield.Depth = 100;
        return dialog;
    }

    /// <summary>Locks a button, under a padlock that says when it opens, until the player has reached a mission.</summary>
    public static UIButton LockedUntil(this UIButton button, int mission)
    {
        button.Owner.Add<NewbieButton>().m_nMissionID = mission;
        button.AddLockSign().Add<NewbieTip>().m_nMissionID = mission;
        return button;
    }

    /// <summary>Covers the button with a reason that is told when it is tapped while grey.</summary>
    public static GreyReason AddGreyReason(this UIButton button) =>
        button.Owner.AddHitArea(0, 0, button.Width, button.Height).Named("Why").Owner.Add<GreyReason>();

    /// <summary>Locks the button of a feature that is not open yet.</summary>
    [Kept(KeptFor.Toolbox)]
    public static UIButton Locked(this UIButton button)
    {
        button.Enabled = false;
        button.AddLockSign().Add<LockTip>();
        return button;
    }

    /// <summary>Makes a button close its pop-up as soon as it is pressed.</summary>
    public static UIButton Closing(this UIButton button, SceneObject popup)
    {
        button.Owner.Add<UI_Close>().m_TargetObj = popup;
        return button;
    }

    private static SceneObject AddLockSign(this UIButton button)
    {
        const float size = 56;
        var sign = button.Owner.AddHitArea(0, 0, button.Width, button.Height).Named("Lock").Owner;
        sign.AddIcon("mark-lock", button.Box.Right - size * 0.35f, button.Box.Top - size * 0.35f, size).KeepsColour =
            true;
        return sign;
    }
}
