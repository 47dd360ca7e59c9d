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

    /// <summary>
    /// Locks a button until the player has reached a mission, under a padlock that names the mission and, when it is
    /// tapped, says that the button opens there.
    /// </summary>
    public static UIButton LockedUntil(this UIButton button, int mission)
    {
        const float height = 40;
        button.Owner.Add<NewbieButton>().m_nMissionID = mission;
        var sign = button.AddLockSign();
        sign.Add<NewbieTip>().m_nMissionID = mission;
        var text = Guide.MissionTag(mission);
        var width = text.Length * height * 0.62f + 20;
        var tag = sign.AddPlate("pill", button.Box.Right - LockSize * 0.35f, button.Box.Top - LockSize, width, height)
            .Tinted(Palette.Plum)
            .Owner;
        tag.AddLabel(text, 0, 1, TextStyle.Light.Sized(26), width - 12).Named("Mission");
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

    private const float LockSize = 56;

    private static SceneObject AddLockSign(this UIButton button)
    {
        const float size = LockSize;
        var sign = button.Owner.AddHitArea(0, 0, button.Width, button.Height).Named("Lock").Owner;
        sign.AddIcon("mark-lock", button.Box.Right - size * 0.35f, button.Box.Top - size * 0.35f, size).KeepsColour =
            true;
        return sign;
    }
}
