/*
 * Builds the object trees of three overlay windows, and hands each window's component the objects
 * or the template it works with. AddCurtains serves both halves of the transition: BuildTransition
 * closes the curtains, and TransitionWindow creates the Unveiling template as it hides, whose
 * curtains then open from the same closed pose.
 */
namespace Dravo.Game.Ui;

public static class OverlayLayout
{
    private const float CurtainWidth = 560;
    private const float CurtainSeconds = 0.55f;

    private static Pose CurtainAside => Pose.Of(x: -CurtainWidth);

    [Layout(TransitionWindow.Name)]
    public static void BuildTransition(SceneObject root)
    {
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight);
        // The curtains take 0.55 seconds and the seal starts at 0.35, so it begins to pop in
        // during their last 0.2 seconds, well within the second that TransitionWindow waits.
        AddCurtains(root, Motion.From(CurtainAside, CurtainSeconds), Motion.PopIn with { Delay = 0.35f });
        root.Add<TransitionWindow>().Unveiling = new Template("Curtains", BuildUnveiling);
    }

    [Layout(PicFrameWindow.Name)]
    public static void BuildPictureFrames(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<PicFrameWindow>();
        foreach (var frame in (string[])["frame-roses", "frame-stars", "frame-ribbons"])
            window.m_FrameList.Add(root.AddPicture(frame).Hidden().Owner);
    }

    [Layout(DelayWindow.Name)]
    public static void BuildDelay(SceneObject root)
    {
        root.Layer = Layer.Popup;
        root.AddBackdrop().Playing(Motion.FadeIn());
        // Its scallops, flowers and beads look the same turned by a right angle, and a step of its turn, a fiftieth of
        // that, is copied from a copy turned once to each angle it stands at.
        var doily = root.AddIcon("mask-doily", 0, 60, 480).Playing(Motion.Spin(20));
        (doily.IsRound, doily.Symmetry) = (true, MaskLayout.DoilySymmetry);
        root.AddRibbon("即将开始", 0, -190, 520);
        var window = root.Add<DelayWindow>();
        var pop = Kit.RecurringPop(Motion.PopIn);
        // Runs downwards so that the index equals the seconds elapsed: index 0 holds num-9 and
        // index 9 holds num-0, as DelayWindow.CustomEvent expects.
        for (var left = DelayWindow.Seconds - 1; left >= 0; left--)
            window.m_ElementList.Add(root.AddIcon($"num-{left}", 0, 60, 220).Hidden().Playing(pop).Owner);
    }

    private static void BuildUnveiling(SceneObject root)
    {
        AddCurtains(root, Motion.To(CurtainAside, CurtainSeconds), Motion.PopOut);
        root.AddHandful("star", 0, 60, reach: 560, count: 24);
    }

    private static void AddCurtains(SceneObject root, Motion curtainMotion, Motion sealMotion)
    {
        root.Layer = Layer.Mask;
        foreach (var side in (int[])[1, -1])
        {
            var half = root.AddChild("Half");
            // A scale of -1 mirrors the half, so the left curtain's place and its move aside by
            // -560 also serve the right one.
            half.LocalScale = new Vector3(side, 1, 1);
            half.AddPicture("opening-curtain", (CurtainWidth - Kit.ScreenWidth) / 2).Playing(curtainMotion);
        }
        var seal = root.AddIcon("mask-doily", 0, 60, 520).Playing(sealMotion).Owner;
        seal.AddIcon("opening-dress", 0, 10, 320);
        seal.AddRibbon("闪亮登场", 0, -240, 540);
    }
}
