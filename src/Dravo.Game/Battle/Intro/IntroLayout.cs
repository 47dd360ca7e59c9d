/*
 * Builds the talk panel and passes TalkNext to its stage as the callback; Stage must be set here
 * before initData runs, because Reset clears it before showing a line.
 */
using Dravo.Game.Missions;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

internal static class IntroLayout
{
    [Layout(TalkWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<TalkWindow>();
        window.Stage = TalkLayout.AddStage(root, window.TalkNext);
        root.Child("Scene").Name = "Texture-BG";
        root.AddRibbon("沙滩上的相遇", 0, 865, 620);
        root.AddLabel("点击屏幕继续", 0, -932, TextStyle.OnPicture.Sized(28));
    }

    [Sample(TalkWindow.Name)]
    public static void Sample() => TalkWindow.Open();
}
