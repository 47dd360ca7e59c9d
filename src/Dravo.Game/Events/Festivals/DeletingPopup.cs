using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>A festival's pop-up that plays its closing animation and then deletes itself, to be built anew next time.</summary>
public abstract class DeletingPopup : Component
{
    protected abstract string WindowName { get; }

    public void Close()
    {
        Owner.Send(Messages.ScaleEnd);
        After(CommonData.ftCloseDelay, () => Windows.Delete(WindowName));
    }
}

internal static class DeletingPopupLayout
{
    private const float CloseSize = 96;
    private const float CloseInset = 44;

    /// <summary>A pop-up whose corner button closes it through <paramref name="popup"/>.</summary>
    public static Dialog AddDeletingPopup(this SceneObject root, DeletingPopup popup, string title, float height)
    {
        var dialog = root.AddPopup(title, height, closeButton: false);
        var corner = new Vector2(dialog.InnerWidth / 2 + 70 - CloseInset, height / 2 - CloseInset);
        dialog.Body.AddRoundButton("close", popup.Close, corner.X, corner.Y, size: CloseSize);
        return dialog;
    }

    /// <summary>A text of rules, read from the left, between the title and the buttons.</summary>
    public static Label AddRules(this Dialog dialog, string text, float height) =>
        dialog.Body.AddParagraph(
            text,
            -dialog.InnerWidth / 2,
            40,
            dialog.InnerWidth,
            height,
            TextStyle.Body.Sized(34),
            Anchor.Left
        );
}
