/*
 * Checks widgets that depend on time or on the end of a frame: queued tips, deferred actions and
 * signs that close themselves.
 */
namespace Dravo.Tests;

public sealed class TimedWidgetTests
{
    [Fact]
    public void Tips_that_come_together_leave_two_seconds_apart()
    {
        using var stage = new TestStage();
        var tips = stage.Ui.Add<TipInfo>();
        tips.m_Label.AddRange(stage.Ui.AddLabel(""), stage.Ui.AddLabel(""));
        stage.Wait(5);
        Array.ForEach(["一", "二", "三"], tips.Add);

        // Two labels share three tips, so the third waits for a free one. Looks at 0.5, 2.5, 4.5
        // and 6.5 seconds fall between the departures, which are two seconds apart.
        foreach (var lines in (string[])["一二", "二三", "三", ""])
        {
            stage.Wait(0.5f);
            Assert.Equal(lines, string.Concat(stage.Texts));
            stage.Wait(1.5f);
        }
    }

    [Fact]
    public void An_action_that_is_queued_at_the_end_of_a_frame_still_runs_in_it_and_only_once()
    {
        using var stage = new TestStage();
        var executor = stage.Ui.Add<EndOfFrameExecutor>();
        List<object> ran = [];
        // This action queues "last" only while it runs, after "first" is already waiting, hence
        // the order. Both must still run in the same step.
        executor.AddAction(_ => executor.AddAction(ran.AddRange, "last"));
        executor.AddAction(ran.AddRange, "first");

        stage.Step();
        Assert.Equal(["first", "last"], ran);
        stage.Step();
        Assert.Equal(2, ran.Count);
    }

    [Fact]
    public void Late_animations_appear_together_and_a_reset_keeps_a_sign_for_four_seconds_more()
    {
        using var stage = new TestStage();
        var sign = stage.Ui.AddChild("Sign");
        sign.AddLabel("早");
        sign.AddLabel("晚").Playing(Motion.Spin(1));
        sign.Add<LateShowAnimator>();
        sign.Add<AutoClose>();

        stage.Wait(0.4f);
        Assert.Equal(["早"], stage.Texts);
        // Starts the four seconds anew, so the sign is still there 3.9 seconds later and gone at
        // 4.1.
        sign.Send("Reset");
        stage.Wait(3.9f);
        Assert.Equal(["早", "晚"], stage.Texts);
        stage.Wait(0.2f);
        Assert.Empty(stage.Texts);
    }
}
