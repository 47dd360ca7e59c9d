/*
 * Tests touch effects, emitters, timed overlays and picture helpers. Tests of a single component
 * build it on a bare TestStage, while those that open windows or need the game's interface use
 * UiStage. They move time on through the stage and then read the scene's state; the prize and
 * viewport tests call one function and need no stage.
 */
namespace Dravo.Tests;

public sealed class EffectComponentTests
{
    [Fact]
    public void A_still_finger_makes_one_burst_which_the_next_touch_reuses()
    {
        using var stage = UiStage.Create();
        App.Input.PointerDown(new Vector2(100, 100));
        stage.Wait(1);
        App.Input.PointerUp(new Vector2(100, 100));
        stage.Tap(200, 300);

        // Two touches must leave one burst, and its height of 300 shows that it moved to the
        // second touch.
        var burst = Assert.Single(Base.GetInit().m_TouchEffect_UI!.FindAll<CheckParticleState>()).Owner;
        Assert.True(burst.Active);
        Assert.Equal(300, burst.LocalPosition.Y, 0.1f);
    }

    [Fact]
    public void Petals_and_bubbles_keep_coming_without_piling_up()
    {
        using var stage = UiStage.Create();
        var (leaves, bubbles) = (stage.Ui.AddLeaves().Owner, stage.Ui.AddBubbles().Owner);
        stage.Settle("Effects", 30);
        // Fewer than 5 children would mean that the emitter dries up, more than 15 that old ones
        // are not cleared away.
        Assert.All([leaves, bubbles], emitter => Assert.InRange(emitter.Children.Count, 5, 15));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_result_gets_as_many_stars_as_it_asks_for(int count)
    {
        using var stage = new TestStage();
        var made = 0;
        // The template builds nothing and only counts how often it is created.
        stage.Ui.Add<ScoreStar>(stars => stars.Effect = new Template("Star", _ => made++)).SetNum(count);
        stage.Wait(3);
        Assert.Equal(count, made);
    }

    [Fact]
    public void A_sheet_that_does_not_loop_begins_at_its_second_frame_and_goes_after_its_last()
    {
        using var stage = new TestStage();
        var sheet = stage.Ui.AddPicture("star");
        sheet.Owner.Add<uv_animation>(frames => (frames.m_nX, frames.m_nY, frames.m_bLoop) = (4, 2, false));
        stage.Step();
        // In a grid of 4 by 2 a frame is 0.25 wide and 0.5 high. With y up, this is the second
        // column of the top row; the last frame, below, is the fourth column of the bottom row.
        Assert.Equal(new Rect(0.25f, 0.5f, 0.5f, 1), sheet.Region);
        stage.Wait(1);
        Assert.Equal((false, new Rect(0.75f, 0, 1, 0.5f)), (sheet.Enabled, sheet.Region));
    }

    [Theory]
    [InlineData(WhiteCoverWindow.Name, 1, 5)]
    [InlineData(WhiteCoverWindow.Name, 7, 5)]
    [InlineData(DelayWindow.Name, 0, 10)]
    public void An_overlay_hides_itself_on_time(string window, int argument, float seconds)
    {
        using var stage = UiStage.Create();
        stage.Wait(1);
        Game.Ui.Windows.Open(window, argument);
        stage.Settle($"{window}-{argument}");
        // For 5 seconds, the window must be open 4.2 seconds after Settle and gone at 4.5.
        stage.Wait(seconds - 0.8f);
        Assert.True(stage.IsOpen(window));
        stage.Wait(0.3f);
        Assert.False(stage.IsOpen(window));
    }

    [Fact]
    public void The_transition_waits_a_second_from_its_latest_destination()
    {
        using var stage = UiStage.Create();
        TransitionWindow.Begin(TransitionWindow.ETransitionTo.MissionScore);
        stage.Settle(TransitionWindow.Name, 0.8f);
        // Comes before the first wait is over. The window is still open 0.9 seconds later, so this
        // call must have started the second anew.
        TransitionWindow.Begin(TransitionWindow.ETransitionTo.StartToWorldMap);
        stage.Wait(0.9f);
        Assert.True(stage.IsOpen(TransitionWindow.Name));
        stage.Settle($"{TransitionWindow.Name}-opening", 0.5f);
        stage.Wait(0.8f);
        Assert.Empty(stage.Texts);
    }

    /// <summary>
    /// Stages 2, 5 and 9 pay the three amounts in turn, the last one in gems; stage 3 lies between
    /// and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 100, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(5, 200, 0)]
    [InlineData(9, 0, 30)]
    public void Three_stages_of_a_theme_run_pay_a_prize(int progress, int gold, int gems) =>
        Assert.Equal((gold, gems), ThemeProgress.StagePrize(progress, [100, 200, 30]));

    [Fact]
    public void A_photograph_gets_exactly_one_frame()
    {
        using var stage = UiStage.Create();
        for (var photograph = 0; photograph < 6; photograph++)
        {
            var frame = Assert.Single(Game.Ui.Windows.Show(PicFrameWindow.Name)!.Children, child => child.Active);
            stage.Screenshot($"{PicFrameWindow.Name}-{frame.Name}");
            Game.Ui.Windows.Hide(PicFrameWindow.Name);
        }
    }

    [Fact]
    public void Materials_decide_the_order_and_the_colour_of_pictures()
    {
        using var stage = new TestStage();
        var star = stage.Ui.AddPicture("star");
        stage.Ui.AddPicture("heart");
        // The star was added first, yet its higher queue puts it after the heart.
        star.Owner.Add<RenderQueue>().renderQueue = 3001;
        stage.Step();
        Assert.Equal(["heart", "star"], stage.Pictures);

        ShaderUtils.InStance.ChangeUITextureToGary(star, true);
        // Greying twice must not lose the way back: one call with false still restores the
        // standard shader and queue 3001.
        ShaderUtils.InStance.ChangeUITextureToGary(star, true);
        Assert.True(star.Grey);
        ShaderUtils.InStance.ChangeUITextureToGary(star, false);
        Assert.Equal(new Material(Shader.Standard, 3001), star.Material);
    }

    /// <summary>
    /// At 1440 high the picture keeps 0.75 of the width, 810 of 1080, which is the same shape as
    /// 1080 by 1920. Taller screens get no bars.
    /// </summary>
    [Theory]
    [InlineData(1920, 0)]
    [InlineData(2400, 0)]
    [InlineData(1440, 0.125f)]
    public void A_wide_screen_gets_bars_at_its_sides(float height, float bar) =>
        Assert.Equal(new Rect(bar, 0, 1 - bar, 1), CameraViewPort.ViewportFor(new Vector2(1080, height)));
}
