/*
 * Runs the small motion components against the stage's clock: counters, stamps, scalings, throws,
 * tweens, slides, timed reveals and loops. Most are started by a message or by being added to an
 * object, then stepped and read at chosen moments. The times are part of each check, since a value
 * is often right only between two phases of a motion. Where a component removes or hides its
 * object at the end, the test waits beyond that end.
 */
namespace Dravo.Tests;

public sealed class MotionComponentTests
{
    [Theory]
    [InlineData(1234, "01234")]
    [InlineData(99999, "99999")]
    [InlineData(154321, "04321")]
    public void The_counter_starts_from_zero_and_settles_on_its_target(int score, string digits)
    {
        using var stage = new TestStage();
        var counter = stage.Ui.AddScoreCounter(0, 0).Owner;
        counter.Send("SetDestNum", new ScoreLerp.ScoreInfo(777, false));
        stage.Wait(1);

        // The earlier 777 must leave no trace: with true the count starts again from 00000.
        counter.Send("SetDestNum", new ScoreLerp.ScoreInfo(score, true));
        Assert.Equal("00000", Shown());
        stage.Wait(4);
        Assert.Equal(digits, Shown());

        // Each digit is a picture whose name ends in that digit, so the last characters spell the
        // number shown.
        string Shown() => string.Concat(stage.Pictures.Select(name => name[^1]));
    }

    [Fact]
    public void A_stamp_lands_shakes_and_comes_to_rest_where_it_was()
    {
        using var stage = new TestStage();
        var stamp = stage.Ui.AddIcon("grade-S", 0, 200, 300).AsStamp().Owner;
        stamp.Send("Reset");
        Assert.Equal(5, stamp.LocalScale.X);
        // Waits for the shake itself to be seen. Without this, a stamp that never moved would pass
        // the check of its resting place.
        stage.WaitUntil(() => Math.Abs(stamp.LocalPosition.Y - 200) > 5, seconds: 1);
        stage.Wait(1);
        Assert.Equal(200, stamp.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_scaled_window_swells_before_it_shrinks_and_then_hides_its_parent()
    {
        using var stage = new TestStage();
        var body = stage.Ui.AddChild("Window").AddChild("Body").Add<UIScale>().Owner;
        stage.Wait(1);
        Assert.Equal(Vector3.One, body.LocalScale);

        body.Send("ScaleEnd");
        // The swell past 1.19 has to come before the parent is hidden, so the two waits fix the
        // order of the phases.
        stage.WaitUntil(() => body.LocalScale.X > 1.19f, seconds: 1);
        stage.WaitUntil(() => !stage.IsOpen("Window"), seconds: 1);
        Assert.Equal(Vector3.Zero, body.LocalScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_throw_whose_speed_lands_exactly_on_zero_still_ends(float apex)
    {
        using var stage = new TestStage();
        var flight = new SceneObject("Word").Add<ParabolicTweenTools>();
        (flight.direction, flight.highPosition, flight.highTime) = (ParabolicDirection.Y, new(0, apex, 0), 0.5f);
        // A sixteenth of a second is exact in binary, so eight frames add up to exactly the 0.5
        // seconds to the apex and the speed there is exactly zero. The 24 frames last 1.5 seconds,
        // longer than the way out and back.
        for (var frame = 0; frame < 24; frame++)
            stage.Step(0.0625f);
        Assert.True(flight.IsDestroyed);
    }

    [Fact]
    public void Tweens_reach_their_ends_and_then_remove_their_objects()
    {
        using var stage = new TestStage();
        var faded = new SceneObject("Faded");
        faded.Add<AlphaTween>(fade =>
            (fade.alphaCtrlBase, fade.to, fade.keepTime) = (faded.Add<CanvasGroupAlpha>(), 0.5f, 5)
        );
        var moved = new SceneObject("Moved").Add<SimpleTween>(tween => tween._positionTo = Vector3.One).Owner;

        for (var frame = 0; frame < 5; frame++)
            stage.Step();
        // The fade, with a keepTime of 5, is over after five steps, while the move is still under
        // way and needs the longer wait below.
        Assert.Equal((true, 0.5f, false), (faded.IsDestroyed, faded.Alpha, moved.IsDestroyed));
        stage.Wait(1.1f);
        Assert.Equal((true, Vector3.One), (moved.IsDestroyed, moved.LocalPosition));
    }

    [Theory]
    [InlineData(new float[0], 100)]
    [InlineData(new float[] { 300, -200 }, -200)]
    public void A_slide_ends_at_its_last_waypoint(float[] waypoints, float end)
    {
        using var stage = new TestStage();
        var slide = stage.Ui.AddChild("Slide").Add<UI_Anim_H>();
        (slide.m_ft_X_Init, slide.m_X_List, slide.m_ftRate) = (100, [.. waypoints], 2);
        slide.Owner.Send("ToAnim", 0);
        stage.Wait(2);
        // Without waypoints the slide stays at its initial X of 100; otherwise the last one, -200,
        // decides.
        Assert.Equal(end, slide.Owner.LocalPosition.X, tolerance: 10);
    }

    [Fact]
    public void A_timed_reveal_only_goes_forwards_and_a_countdown_ends_once()
    {
        using var stage = new TestStage();
        List<int> steps = [];
        var reveal = new TimedReveal([1, 2, 3], steps.Add);
        var ends = 0;
        stage.Ui.AddLabel("").CountDown(() => 2 - (long)App.Clock.Now, Countdown.Minutes, () => ends++);
        Assert.Equal(["00:02"], stage.Texts);

        reveal.Start();
        reveal.Tick();
        // Start performs step 0, and step n falls due at the nth time. Jumping to 2 skips step 1,
        // and the tick at 1.5 seconds, when only step 1 is due, must not go back to it. At 3.5
        // seconds step 3 follows.
        reveal.GoTo(2);
        stage.Wait(1.5f);
        reveal.Tick();
        stage.Wait(2);
        reveal.Tick();
        Assert.Equal([0, 2, 3], steps);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_timed_reveal_caught_up_performs_each_step_in_order_and_the_rest_on_the_clock()
    {
        using var stage = new TestStage();
        List<int> steps = [];
        var reveal = new TimedReveal([1, 2, 3], steps.Add);

        reveal.Start();
        // Unlike GoTo, CatchUp performs the steps it passes, here 1 and 2, and the tick after it
        // must not repeat them.
        reveal.CatchUp(2);
        reveal.Tick();
        Assert.Equal([0, 1, 2], steps);
        stage.Wait(3.5f);
        reveal.Tick();
        Assert.Equal([0, 1, 2, 3], steps);

        reveal.Start();
        reveal.Finish();
        // A second finish has nothing left to perform, so the list gains only one more run of 0 to
        // 3.
        reveal.Finish();
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3], steps);
    }

    [Fact]
    public void A_strip_wraps_around_and_a_bob_returns_to_where_it_began()
    {
        using var stage = new TestStage();
        var strip = new SceneObject("Strip");
        strip.Add<bgMove>(move =>
            (move.obj, move.speed, move.overPosition, move.startPosition) = (
                strip,
                1,
                -Vector3.UnitX / 2,
                Vector3.UnitX
            )
        );
        var gem = new SceneObject("Gem").Add<GemAnim>().Owner;

        stage.Wait(1);
        // The strip moves left from 0, reaches -0.5 after half a second, jumps to 1 and is back at
        // 0.5 when the second is over.
        Assert.Equal(0.5f, strip.Position.X, 0.05f);
        // One height for each second of a four-second swing, which goes down first.
        foreach (var height in (float[])[-0.1f, 0, 0.1f, 0])
        {
            Assert.Equal(height, gem.Position.Y, 0.01f);
            stage.Wait(1);
        }
    }
}
