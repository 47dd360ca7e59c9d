/*
 * Builds the countdown screen, with its five signs stacked in one place, and hands signs and
 * caption to OneVsOne_ReadyToGo, which shows one sign at a time.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class ReadyToGoLayout
{
    [Layout(OneVsOne_ReadyToGo.Name)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Popup;
        root.AddBackdrop();
        // Across the whole screen, where turning rays would be turned anew at each step, with the sign over them.
        root.AddStillRays(0, 60, 1200);
        root.AddIcon("round-rose", 0, 60, 560);
        root.AddIcon("icon-clock", 0, 380, 190).Playing(Motion.Sway(10, 0.5f));
        var caption = root.AddRibbon("", 0, -230, 620);

        var words = TextStyle.Title.Sized(150);
        // A sign's position is the step that shows it: 0 is the first word, 4 the last, and step 5
        // closes the window. Another sign therefore needs another time in OneVsOne_ReadyToGo's
        // list.
        Widget[] signs =
        [
            root.AddLabel("准备", 0, 80, words),
            root.AddIcon("num-3", 0, 70, 340),
            root.AddIcon("num-2", 0, 70, 340),
            root.AddIcon("num-1", 0, 70, 340),
            root.AddLabel("开始", 0, 80, words),
        ];
        var drop = Kit.RecurringPop(Motion.From(Pose.Of(scale: 2.4f, alpha: 0), 0.3f, Ease.BackOut));
        var countdown = root.Add<OneVsOne_ReadyToGo>();
        countdown.Caption = caption;
        // Hidden at first, so that no sign is seen before its step.
        countdown.Signs.AddRange(signs.Select(sign => sign.Playing(drop).Hidden().Owner));
    }
}
