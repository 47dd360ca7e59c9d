/*
 * Checks that a frame is drawn only when something in it has changed, that only the changed part
 * is painted, and that the pixels still come out right. A test puts widgets on a TestStage,
 * attaches a DrawnFrames to it, steps the stage and then reads the counts and the pixel
 * comparison. Where DrawnFrames is created, and where Reset is called, decides which frames an
 * assertion covers, so set-up is usually stepped through beforehand. Tests with decodesAhead wait
 * in real time, up to LongestDecode, because their pictures become ready independently of the
 * stage's own clock.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Dravo.Tests;

public sealed class FrameChangeTests
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    /// <summary>The edges of what turned by less than half a pixel; a square not drawn again would be 30 times this.</summary>
    private const double TurningEdgesLag = 0.001;

    /// <summary>Real time, for pictures decoded on other threads, on a busy machine.</summary>
    private static readonly TimeSpan LongestDecode = TimeSpan.FromSeconds(10);

    /// <summary>Together more pixels than are kept for a small window.</summary>
    private static readonly string[] LargePictures =
    [
        .. Enumerable.Range(1, 6).Select(lane => $"street-lane-{lane}"),
        "frame-ribbons",
        "frame-roses",
        "frame-stars",
    ];

    /// <summary>
    /// The changes run in turn on one stage and build on each other. After the tint both squares
    /// are red, and after the move the front one spans 50 to 250 by -300 to -100, wholly inside the
    /// back one's -300 to 300. The change of order must still cost a frame, although both have the
    /// same colour.
    /// </summary>
    [Fact]
    public void A_still_screen_is_not_drawn_and_each_change_is_drawn_where_it_happened()
    {
        using var stage = new TestStage();
        var back = Square(stage.Ui, Blue, 600, 0);
        var front = Square(stage.Ui, Red, 200, 100);
        var label = stage.Ui.AddLabel("字", style: TextStyle.Light.Sized(80));
        label.Owner.LocalPosition = new Vector3(-300, 500, 0);
        // Declared after the stage, so it is disposed before the stage it watches.
        using var frames = new DrawnFrames(stage);
        (string Change, Action Make)[] changes =
        [
            ("a move", () => front.Owner.LocalPosition = new Vector3(150, -200, 0)),
            ("a move of less than half a pixel", () => front.Owner.LocalPosition = new Vector3(150.5f, -200, 0)),
            ("a tint", () => back.Tint = Red),
            ("a text", () => label.Text = "字字字"),
            ("the order", () => back.Owner.Depth = 5),
            ("a fade", () => front.Alpha = 0.5f),
            ("going", () => front.Owner.Active = false),
        ];

        stage.Wait(1);
        Assert.Equal(0, frames.Drawn);
        foreach (var (change, make) in changes)
        {
            // Without the reset the counts would add up over the changes, and the expected 0 or 1
            // would hold for the first one only.
            frames.Reset();
            make();
            stage.Wait(1);
            // The step from 150 to 150.5 is too small to show and must cost no frame. The other
            // changes cost exactly one, although a whole second passes, so a change must not keep
            // the screen drawing afterwards.
            var drawn = change == "a move of less than half a pixel" ? 0 : 1;
            Assert.True(frames.Drawn == drawn, $"After {change}, {frames.Drawn} frames were drawn.");
            Assert.True(frames.Mismatches() == 0, $"After {change}, {frames.Mismatches()} pixels are wrong.");
        }
    }

    [Fact]
    public void Particles_are_drawn_in_every_frame_but_only_around_themselves()
    {
        using var stage = new TestStage();
        Square(stage.Ui, Blue, 1080, 0);
        var sparkles = stage.Ui.AddChild("Sparkles").Add<Particles>();
        (sparkles.Sprite, sparkles.Rate, sparkles.Lifetime) = ("white", 4, 5);
        (sparkles.Size, sparkles.ParticleSize, sparkles.Scatter) = (new(600, 600), 40, 30);
        // Lets particles appear before counting starts, since the test expects a drawing in each
        // counted frame, the first included.
        stage.Wait(1);
        using var frames = new DrawnFrames(stage);

        stage.Wait(2);

        Assert.Equal(frames.Frames, frames.Drawn);
        // The emitter's 600 by 600 box is about 17% of a screen of 1080 by 1920. The upper bound
        // therefore leaves room for redrawing around the particles but not for redrawing the blue
        // backdrop with them, and the lower bound shows that something was painted.
        Assert.InRange(frames.ShareDrawn, 0.001, 0.2);
        Assert.Equal(0, frames.Mismatches());
    }

    [Fact]
    public void A_motion_that_moves_on_ten_times_a_second_is_drawn_only_then_and_exactly_where_it_stands()
    {
        using var stage = new TestStage();
        Square(stage.Ui, Blue, 1080, 0);
        Square(stage.Ui, Red, 200, -200).Playing(Motion.Breathe(Pose.Of(y: 30), 1).Stepped(10));
        stage.Wait(1);
        using var frames = new DrawnFrames(stage);

        stage.Wait(2);
        // Ten steps a second for two seconds make 20 drawings. One either way is allowed, as the
        // wait need not begin on a step.
        Assert.InRange(frames.Drawn, 19, 21);
        Assert.Equal(0, frames.Mismatches());
        Assert.Equal(10, stage.Run.Screen.AmbientSteps);

        // The breathing square still plays at ten steps a second beside this one, so the value
        // read below shows that the fastest motion sets the rate: one that moves in every frame
        // turns it into infinity.
        EveryFrame(Square(stage.Ui, Blue, 150, 200), Motion.Spin(24));
        stage.Wait(0.5f);
        Assert.Equal(float.PositiveInfinity, stage.Run.Screen.AmbientSteps);
    }

    /// <summary>
    /// A countdown's numeral popping in and a burst of confetti move on in steps and then end. The screen asks for
    /// frames at their steps while they play, and they play out beneath a dimming sheet, where ambient motion rests.
    /// </summary>
    [Fact]
    public void A_one_off_that_moves_in_steps_is_drawn_at_its_steps_while_it_plays_also_beneath_a_dimming_sheet()
    {
        // Used both to step the motions and as the exact value that AmbientSteps must report while
        // they play.
        const float steps = 20;
        (string OneOff, float Seconds, Action<SceneObject> Start)[] oneOffs =
        [
            ("a pop", 0.25f, parent => EveryFrame(Square(parent, Red, 200, 0), Motion.PopIn.Stepped(steps))),
            (
                "a burst",
                1,
                parent =>
                    parent
                        .AddChild("Burst")
                        .Add<Particles>(burst =>
                        {
                            (burst.Sprite, burst.Burst, burst.Lifetime) = ("white", 12, 1);
                            (burst.ParticleSize, burst.Scatter, burst.StepsPerSecond) = (40, 300, steps);
                        })
            ),
        ];
        foreach (var (oneOff, seconds, start) in oneOffs)
        {
            // A new stage for each one-off, so that what the first leaves behind can't add frames
            // to the second.
            using var stage = new TestStage();
            Square(stage.Ui, Blue, 1080, 0);
            var beneath = stage.Ui.AddChild("Beneath");
            var sheet = stage.Ui.AddChild("Sheet").Add<Shade>();
            (sheet.Size, sheet.Tint) = (new Vector2(1080, 1920), new Colour(0, 0, 0, 0.6f));
            stage.Wait(1);
            using var frames = new DrawnFrames(stage);

            start(beneath);
            // Reads the rate early, while both are still playing: the shorter one, the pop, lasts
            // 0.25 seconds.
            stage.Wait(0.1f);
            Assert.True(stage.Run.Screen.AmbientSteps == steps, $"{oneOff} asks {stage.Run.Screen.AmbientSteps}");
            stage.Wait(seconds);
            // The pop takes 0.25 × 20 = 5 steps, so 4 to 7 drawings pass. The burst takes 1 × 20 =
            // 20, so 19 to 22 pass. The spare ones above allow for the first and the last frame.
            var (most, fewest) = ((int)(seconds * steps) + 2, (int)(seconds * steps) - 1);
            Assert.True(frames.Drawn >= fewest && frames.Drawn <= most, $"{oneOff}: {frames.Drawn} frames");
            Assert.True(frames.Mismatches() == 0, $"{oneOff} ends with {frames.Mismatches()} pixels wrong");
            // Counts afresh once the one-off is over, to show that it has stopped asking for
            // frames and not merely slowed down.
            frames.Reset();
            stage.Wait(1);
            Assert.True(frames.Drawn == 0, $"{oneOff} has ended, but {frames.Drawn} frames were drawn");
            Assert.Equal(0, stage.Run.Screen.AmbientSteps);
        }
    }

    [Fact]
    public void Ambient_motion_beneath_a_dimming_sheet_rests_but_for_what_shows_through_its_holes()
    {
        using var stage = new TestStage();
        Square(stage.Ui, Blue, 1080, 0);
        // At its largest the square is 220 wide. The hole, 300 wide around x = 300, holds the
        // right square even then, while the left one at -300 lies wholly under the dimming.
        var pulse = Motion.Breathe(Pose.Of(scale: 1.1f), 1).Stepped(10);
        Square(stage.Ui, Red, 200, -300).Playing(pulse);
        Square(stage.Ui, Red, 200, 300).Playing(pulse);
        var sheet = stage.Ui.AddChild("Sheet").Add<Shade>();
        (sheet.Size, sheet.Tint, sheet.Holes) = (
            new Vector2(1080, 1920),
            new Colour(0, 0, 0, 0.6f),
            [new(150, -150, 450, 150)]
        );
        stage.Wait(1);
        using var frames = new DrawnFrames(stage);

        stage.Wait(2);
        // The square in the hole is 1/52 of the screen, and only it moves.
        Assert.InRange(frames.Drawn, 19, 21);
        // ShareDrawn is an average over all stepped frames, including those not drawn. Multiplying
        // by Frames / Drawn turns it into the share painted in a drawn frame: with 120 frames, 20
        // of them drawn, 0.0033 becomes 0.02, near the 1/52 of the square.
        Assert.InRange(frames.ShareDrawn * frames.Frames / frames.Drawn, 0.01, 0.04);
        Assert.Equal(10, stage.Run.Screen.AmbientSteps);

        sheet.Holes = [];
        // Closing the hole changes the picture and has to be drawn once. This step takes that
        // frame, and the reset keeps it out of the count, which must then stay at 0.
        stage.Step();
        frames.Reset();
        stage.Wait(1);
        Assert.Equal(0, frames.Drawn);
    }

    /// <summary>
    /// Beneath a window's dimming sheet all rests, and what was copied from pictures apart, around a motion that now
    /// rests, is copied from one: a frame of the window's own motion paints little more than the part that moved.
    /// </summary>
    [Fact]
    public void Still_widgets_beneath_a_dimming_sheet_are_copied_as_one_picture_around_a_window_motion()
    {
        using var stage = new TestStage();
        var pulse = Motion.Breathe(Pose.Of(scale: 1.1f), 1).Stepped(10);
        Square(stage.Ui, Blue, 1080, 0);
        Translucent(Blue);
        Square(stage.Ui, Red, 200, -300).Playing(pulse);
        Translucent(Red);
        using var frames = new DrawnFrames(stage);
        // Gives the screen time to settle around the breathing square while it still moves, so
        // that the sheet arrives when the widgets are already split around a motion. The second
        // wait does the same for the state with the sheet.
        stage.Wait(3);
        var sheet = stage.Ui.AddChild("Sheet").Add<Shade>();
        (sheet.Size, sheet.Tint) = (new Vector2(1080, 1920), new Colour(0, 0, 0, 0.6f));
        Square(stage.Ui, Red, 200, 300).Playing(pulse);
        stage.Wait(3);
        frames.Reset();

        stage.Wait(2);
        var (painted, drawn) = (frames.ScreensPainted / frames.Drawn, frames.ShareDrawn * frames.Frames / frames.Drawn);
        // The ratio says how many layers are painted over a redrawn pixel. Around x = 300 there
        // are nine: the backdrop, two sets of three translucent squares, the sheet and the moving
        // square. One copied picture with the square on top makes about two, so 2.5 fails if the
        // layers are painted singly.
        Assert.InRange(painted / drawn, 1, 2.5);
        Assert.Equal(0, frames.Mismatches());

        // Three half-transparent squares over one another: none hides those beneath it, so
        // painting them singly can't skip any.
        void Translucent(Colour colour)
        {
            for (var i = 0; i < 3; i++)
                Square(stage.Ui, colour.Faded(0.5f), 900, 0);
        }
    }

    [Fact]
    public void A_turning_picture_that_is_round_is_drawn_again_only_within_its_circle()
    {
        using var stage = new TestStage();
        var rays = EveryFrame(stage.Ui.AddIcon("rays", 0, 0, 400), Motion.Spin(6));
        rays.IsRound = true;
        stage.Wait(1);
        using var frames = new DrawnFrames(stage);

        stage.Wait(1);
        // Its box is 1/13 of the screen; turned, its corners would reach twice as far.
        Assert.Equal(frames.Frames, frames.Drawn);
        // The circle is π × 200² of 1080 × 1920, or 0.061 of the screen, and the unturned box
        // 0.077. The box around the turned square would reach 0.154, which the upper bound rules
        // out.
        Assert.InRange(frames.ShareDrawn, 0.05, 0.1);
        Assert.InRange(frames.ShareWrong, 0, TurningEdgesLag);
    }

    /// <summary>
    /// Copies of still widgets could go stale, so each kind of change is made beneath and above the
    /// spinning square and the pixels are compared straight after one step. The changes build on
    /// each other.
    /// </summary>
    [Fact]
    public void Still_widgets_around_ambient_motion_are_copied_and_a_change_among_them_shows_at_once()
    {
        using var stage = new TestStage();
        var back = Square(stage.Ui, Blue, 1080, 0);
        Square(stage.Ui, Red, 200, -200);
        var plain = Square(stage.Ui, Red, 300, 200);
        Square(stage.Ui, Blue, 150, 200).Playing(Motion.Spin(24));
        var above = Enumerable.Range(0, 3).Select(i => Square(stage.Ui, Blue.Faded(0.5f), 100, 150 + 40 * i)).ToList();
        using var frames = new DrawnFrames(stage);
        List<bool> lively = [];
        // Notes the state once for each step, so the list also tells how many steps were taken.
        stage.Stepped += _ => lively.Add(stage.Run.Screen.IsLively);

        stage.Wait(1);
        Assert.InRange(frames.Drawn, 10, frames.Frames);
        // A spinning square alone must not count as lively; only a change among the still widgets
        // does, as the loop below shows.
        Assert.DoesNotContain(true, lively);
        Assert.InRange(frames.ShareWrong, 0, TurningEdgesLag);

        (string Change, Action Make)[] beneath =
        [
            ("a tint of the backdrop", () => back.Tint = Red),
            ("a move beneath the spinning square", () => plain.Owner.LocalPosition = new Vector3(100, 300, 0)),
            ("a tint above it", () => above[1].Tint = Red),
            ("going", () => plain.Owner.Active = false),
            ("going above it", () => above[0].Owner.Active = false),
        ];
        foreach (var (change, make) in beneath)
        {
            lively.Clear();
            make();
            stage.Step();
            // The pattern asks for exactly one entry, so it checks both that one frame was stepped
            // and that this frame was lively.
            Assert.True(lively is [true], $"After {change}, the frame was not found lively.");
            Assert.True(
                frames.ShareWrong <= TurningEdgesLag,
                $"After {change}, {frames.ShareWrong:P} of pixels are wrong."
            );
            // The first check sees the frame of the change itself. This one looks again after a
            // second of spinning, when the widgets have been still long enough to be copied once
            // more.
            stage.Wait(1);
            Assert.True(frames.ShareWrong <= TurningEdgesLag, $"Later, {frames.ShareWrong:P} of pixels are wrong.");
        }
    }

    [Fact]
    public void A_live_figure_texture_is_drawn_again_only_when_what_its_camera_sees_changes()
    {
        using var stage = new TestStage();
        var studio = new SceneObject("studio") { Channel = Channel.Figure };
        var camera = studio.Add<Camera>();
        (camera.Mask, camera.Target) = (1 << Channel.Figure, new CameraTexture(camera));
        var figure = Square(studio, Blue, 0.4f, 0);
        // Two icons share the one texture, yet a change in the studio must still cost a single
        // frame.
        foreach (var x in new[] { -300f, 300f })
            stage.Ui.AddIcon(null, x, 300, 400).Texture = camera.Target;
        stage.Wait(1);
        using var frames = new DrawnFrames(stage);

        stage.Wait(1);
        Assert.Equal(0, frames.Drawn);

        figure.Owner.LocalPosition = new Vector3(0.2f, 0, 0);
        stage.Wait(1);
        // Needs no reset, since the count was still 0 before the move.
        Assert.Equal(1, frames.Drawn);
        Assert.Equal(0, frames.Mismatches());

        frames.Reset();
        figure.Tint = Red;
        stage.Wait(1);
        Assert.Equal((1, 0), (frames.Drawn, frames.Mismatches()));
    }

    [Fact]
    public void A_figure_that_appears_whole_waits_for_its_pictures_and_then_shows_them_all_in_one_frame()
    {
        using var stage = new TestStage(decodesAhead: true);
        using var frames = new DrawnFrames(stage);
        var figure = stage.Ui.AddChild("Figure");
        (figure.IsCached, figure.AppearsWhole) = (true, true);
        // Large pictures, which take longer to decode than a frame.
        figure.AddIcon("title-picture", -250, 0, 500);
        figure.AddIcon("opening-town", 250, 0, 500);

        List<int> layersShown = [];
        var clock = Stopwatch.StartNew();
        // An empty list does not match the pattern, so at least one step is taken. The loop then
        // ends when both pictures show or when the time is up, and in the latter case the
        // assertions below fail.
        while (clock.Elapsed < LongestDecode && layersShown is not [.., 2])
        {
            stage.Step();
            // Samples the centres of both icons. Nothing else is on the stage, so a pixel that is
            // not black means that its picture shows, and the count runs from 0 to 2.
            layersShown.Add(frames.Shown((-250, 0), (250, 0)).Count(pixel => pixel != SKColors.Black));
        }

        Assert.Equal(0, layersShown[0]);
        Assert.Equal(2, layersShown[^1]);
        // A 1 would mean that one picture was shown while the other was still being decoded.
        Assert.DoesNotContain(1, layersShown);
        Assert.Equal(0, frames.Mismatches());
    }

    [Fact]
    public void A_frame_with_a_picture_slow_to_decode_is_held_back_until_its_pixels_are_ready()
    {
        using var stage = new TestStage(decodesAhead: true);
        var square = Square(stage.Ui, Blue, 200, -300);
        stage.Step();
        using var frames = new DrawnFrames(stage);

        // The tint needs no decoding, but it falls in the same frame as the new picture and so has
        // to wait with it. Were it drawn alone first, the count at the end would be 2 instead of
        // 1.
        square.Tint = Red;
        stage.Ui.AddIcon("opening-town", 200, 0, 600);
        var clock = Stopwatch.StartNew();
        stage.Step();
        Assert.True(stage.Run.Screen.IsHolding);
        while (clock.Elapsed < LongestDecode && frames.Drawn == 0)
            stage.Step();

        Assert.Equal(1, frames.Drawn);
        Assert.False(stage.Run.Screen.IsHolding);
        Assert.Equal(0, frames.Mismatches());
    }

    [Fact]
    public void A_picture_in_view_keeps_its_pixels_while_others_come_and_go()
    {
        using var stage = new TestStage(decodesAhead: true);
        using var frames = new DrawnFrames(stage);
        stage.Ui.AddIcon("rays", -300, 600, 300);
        ShowWhenReady();
        // The pictures are shown one after another and destroyed, so that room has to be found
        // again and again while the first one stays in view.
        foreach (var other in LargePictures)
        {
            var shown = stage.Ui.AddIcon(other, 0, -400, 600).Owner;
            ShowWhenReady();
            shown.Destroy();
            stage.Step();
            // Had the still picture been let go to make room, the frame would wait for it to be decoded again.
            Assert.False(stage.Run.Screen.IsHolding, $"The still picture was let go for {other}.");
        }

        void ShowWhenReady()
        {
            // Steps before asking, because a picture just added can make the screen hold only once
            // a frame has been tried.
            var clock = Stopwatch.StartNew();
            do stage.Step();
            while (clock.Elapsed < LongestDecode && stage.Run.Screen.IsHolding);
        }
    }

    /// <summary>
    /// Beneath a dimming sheet what breathes rests as it was last shown, but one that fades in there while it breathes,
    /// as the girl beneath a guide's cover, is drawn as it fades, and rests again once it stands; particles there stay
    /// where they were shown. Each frame that a test steps is checked against the same frame drawn whole.
    /// </summary>
    [Fact]
    public void Beneath_a_sheet_a_figure_that_fades_in_while_it_breathes_is_drawn_as_it_fades_and_then_rests()
    {
        using var stage = new TestStage();
        Square(stage.Ui, Blue, 1080, 0);
        var breathing = stage.Ui.AddChild("Breathing");
        // The breathing is on the parent and the fade comes on its child, so the fade has to be
        // drawn inside something that is itself at rest.
        breathing.Add<Animator>().WithDefault("breathe", Motion.Breathe(Pose.Of(scale: 1.05f), 1).Stepped(10));
        var figure = breathing.AddChild("Figure");
        var sparkles = figure.AddChild("Sparkles").Add<Particles>();
        (sparkles.Sprite, sparkles.Rate, sparkles.Lifetime, sparkles.Scatter) = ("white", 20, 1, 300);
        var sheet = stage.Ui.AddChild("Sheet").Add<Shade>();
        (sheet.Size, sheet.Tint) = (new Vector2(1080, 1920), new Colour(0, 0, 0, 0.6f));
        stage.Wait(1);
        using var frames = new DrawnFrames(stage);

        figure.Add<Animator>().WithDefault("show", Motion.FadeIn(0.5f));
        Square(figure, Red, 300, 0);
        stage.Wait(1);
        // Beneath the sheet she fades in steps, ten a second.
        Assert.InRange(frames.Drawn, 4, 8);
        // Full red under a black sheet of 0.6 leaves 0.4 × 255 = 102. A figure stuck halfway
        // through its fade would give about 51, so this shows that the fade reached its end.
        Assert.InRange(frames.Shown((0, 0))[0].Red, 90, 110);
        frames.Reset();
        stage.Wait(1);
        // The breathing and the particles have no end of their own, so a count of 0 shows that
        // they rest under the sheet.
        Assert.Equal(0, frames.Drawn);
    }

    /// <summary>
    /// Size comes before x. The square is centred on x at the middle height, in the units in which
    /// the screen is 1080 by 1920.
    /// </summary>
    private static Picture Square(SceneObject parent, Colour colour, float size, float x) =>
        parent.AddPlate("white", x, 0, size, size).Tinted(colour);

    /// <summary>Plays a motion that moves on in every frame, as the kit's would not.</summary>
    private static T EveryFrame<T>(T widget, Motion motion)
        where T : Component
    {
        // A motion that was already given steps keeps them, as the pop in the one-off test does.
        widget.Owner.Add<Animator>().WithDefault("show", motion);
        return widget;
    }
}
