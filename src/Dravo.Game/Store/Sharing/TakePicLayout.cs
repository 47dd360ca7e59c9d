/*
 * Builds the photo panel with its full-screen hit area, viewfinder and flash. Build hands the last
 * two to TakePicWindow, which switches them as the sequence runs; the flash starts hidden.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

internal static class TakePicLayout
{
    [Layout(TakePicWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<TakePicWindow>();
        root.Layer = Layer.Popup;
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");

        var focusing = Motion.From(Pose.Of(scale: 1.25f, alpha: 0), 0.6f, Ease.BackOut);
        window.Viewfinder = root.AddPicture("viewfinder").Playing(focusing).Owner;
        // Hangs on the viewfinder, so hiding that before the shot hides the cue too.
        var cue = window.Viewfinder.AddPlate("pill-dark", 0, -858, 440, 96).Owner;
        cue.AddIcon("hub-camera", -160, 6, 110).Playing(Motion.Sway(8, period: 0.8f));
        cue.AddLabel("笑一个，茄子～", 44, 0, TextStyle.Light.Sized(38), 300);

        window.Flash = root.AddPlate("white", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight)
            .Playing(Motion.FadeOut(0.45f))
            .Hidden()
            .Owner;
    }
}
