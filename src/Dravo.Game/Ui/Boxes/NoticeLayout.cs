/*
 * Builds three registry windows: the confirm notice, the tip and the achievement toast. The Layout
 * attribute ties each builder to a window's name; the builder adds that window's component to the
 * root it is given and hands it the label that will carry the text. The labels start empty here.
 * The dialogs' buttons call methods of the component, so it has to be added before them.
 */
namespace Dravo.Game.Ui;

/// <summary>Notices lie above the guide's covers, which would otherwise leave no way to close them.</summary>
public static class NoticeLayout
{
    private const int AboveCovers = 100;

    [Layout(ConfirmWindow.Name)]
    public static void BuildNotice(SceneObject root)
    {
        root.Depth = AboveCovers;
        var window = root.Add<ConfirmWindow>();
        var dialog = root.AddPopup("提示", 600, closeButton: false, layer: Layer.Guide);
        window.m_InfoLabel = dialog.AddTextWell().AddWellText();
        dialog.Buttons(("确定", window.Clear));
    }

    [Layout(NewbieTipWindow.Name)]
    public static void BuildTip(SceneObject root)
    {
        root.Depth = AboveCovers;
        var window = root.Add<NewbieTipWindow>();
        var dialog = new Dialog(root, "小贴士", 660, width: 940, layer: Layer.Guide);
        dialog.Body.AddIcon("cat-judge", -280, 45, 290).Playing(Motion.Sway(2, 3));
        dialog.Body.AddPlate("well", 140, 45, 530, 310);
        window.m_Label_Info = dialog.Body.AddParagraph("", 140, 45, 470, 270, TextStyle.Body.Sized(36));
        dialog.Buttons(("知道了", window.Close));
    }

    [Sample(NewbieTipWindow.Name)]
    public static void SampleTip() => Windows.Tip(Guide.LockText(SampleLockedMission));

    private const int SampleLockedMission = 6;

    [Layout(AchieveTipWindow.Name)]
    public static void BuildToast(SceneObject root)
    {
        root.Layer = Layer.MessageBox;
        // The motion plays on the plate, and the icon and text are added to the plate's own
        // object, so they slide and fade along with it.
        var plate = root.AddPlate("panel", 0, AchieveTipWindow.Height, 760, 170).Playing(Toast()).Owner;
        plate.AddIcon("hub-tip", -290, 0, 110);
        root.Add<AchieveTipWindow>().Info = plate.AddParagraph("", 52, 0, 560, 120, TextStyle.Strong);
    }

    /// <summary>A sunken plate that fills the room between a dialog's title and its buttons.</summary>
    internal static Picture AddTextWell(this Dialog dialog)
    {
        // The well starts 10 below the dialog's top and ends 34 above the buttons' upper edge,
        // with ButtonRow taken as their middle. A plate is placed by its centre, hence the half
        // sum: a top of 200 and a bottom of -100 give a centre of 50 and a height of 300.
        var (top, bottom) = (dialog.Top - 10, dialog.ButtonRow + Kit.ButtonHeight / 2 + 34);
        return dialog.Body.AddPlate("well", 0, (top + bottom) / 2, dialog.InnerWidth, top - bottom);
    }

    internal static Label AddWellText(this Picture well) =>
        well.Owner.AddParagraph("", 0, 0, well.Width - 70, well.Height - 30);

    /// <summary>
    /// The toast comes in during the first 8% of its time and leaves during the last 8%. At t =
    /// 0.04 the blend is 0.5 before easing; at t = 0.5 it would be 6.25 and is clamped to 1, which
    /// holds the toast at rest.
    /// </summary>
    private static Motion Toast()
    {
        const float edge = 0.08f;
        var away = Pose.Of(y: 50, alpha: 0);
        return new Motion(
            AchieveTipWindow.Seconds,
            (_, t) => Pose.Blend(away, Pose.Rest, Ease.Out(Maths.Clamp01(Math.Min(t, 1 - t) / edge)))
        );
    }
}
