/*
 * Checks what happens as game time passes: delayed and repeating calls, tasks, the clock,
 * downloads, animations and the events of motions. The constructor puts one probe on an object
 * named p, and the tests schedule work through it, let time run with Wait or Step, and read the
 * notes. The probe writes to its own list until a test gives it the shared one, so tests that
 * leave it alone see only what they note themselves.
 */
namespace Dravo.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly List<string> notes = [];
    private readonly Probe probe;

    public TimeTests() => probe = stage.Ui.AddChild("p").Add<Probe>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Delayed_and_repeating_calls_go_on_while_their_object_is_inactive_until_cancelled()
    {
        probe.After(1.45f, Once);
        probe.Every(1, Tick);
        probe.Owner.Active = false;
        Assert.Empty(notes);

        stage.Wait(1.5f);
        // The first tick comes without waiting out the interval, though not within Every itself,
        // and the second after one second. Both precede the call at 1.45.
        Assert.Equal(["tick", "tick", "once"], notes);
        Assert.Equal((false, true), (probe.IsScheduled(Once), probe.IsScheduled(Tick)));

        // Delegates made from the same method and target are equal, so naming the method again
        // finds the scheduled call.
        probe.Cancel(Tick);
        stage.Wait(3);
        Assert.Equal(3, notes.Count);

        void Once() => notes.Add("once");
        void Tick() => notes.Add("tick");
    }

    [Fact]
    public void A_task_runs_to_its_first_wait_at_once_nests_and_stops_with_its_object()
    {
        var task = probe.StartTask(Outer());
        // StartTask runs the code up to the first real wait before it returns, through the nested
        // sequence as well.
        Assert.Equal(["outer", "inner"], notes);

        stage.Wait(1.1f);
        Assert.Equal("back", notes[^1]);

        // Switching the object off ends the task during its second wait, and switching it on does
        // not resume it. The finally block still runs, but "too late" is never noted.
        probe.Owner.Reactivate();
        stage.Wait(2);
        Assert.Equal(["outer", "inner", "back", "cleaned up"], notes);
        Assert.True(task.IsDone);

        IEnumerable<Wait> Outer()
        {
            notes.Add("outer");
            try
            {
                yield return Wait.For(Inner());
                notes.Add("back");
                yield return Wait.Seconds(1);
                notes.Add("too late");
            }
            finally
            {
                notes.Add("cleaned up");
            }
        }

        IEnumerable<Wait> Inner()
        {
            notes.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void Stopping_tasks_by_name_ends_every_task_of_that_name_and_no_other()
    {
        var first = probe.StartTask("blink", Ticking("a"));
        var second = probe.StartTask("blink", Ticking("b"));
        var other = probe.StartTask("walk", Ticking("w"));
        var unnamed = probe.StartTask(Ticking("u"));
        stage.Wait(1.05f);

        probe.StopTasks("blink");
        // A name that no task bears is accepted without effect.
        probe.StopTasks("nothing");
        notes.Clear();
        stage.Wait(1.05f);

        Assert.Equal((true, true, false, false), (first.IsDone, second.IsDone, other.IsDone, unnamed.IsDone));
        // Sorted and reversed, so the result does not depend on which task ticks first.
        Assert.Equal(["w", "u"], notes.Distinct().Order().Reverse());
        Assert.Equal("blink", first.Name);

        IEnumerable<Wait> Ticking(string note)
        {
            while (true)
            {
                yield return Wait.Seconds(0.5f);
                notes.Add(note);
            }
        }
    }

    [Fact]
    public void A_long_frame_counts_as_a_tenth_of_a_second_of_game_time()
    {
        stage.Step(5);
        // Only game time is capped: Delta and Now move by 0.1, while RealTime takes the full 5
        // seconds.
        Assert.Equal((0.1f, 0.1f, 5f), (App.Clock.Delta, App.Clock.Now, App.Clock.RealTime));
    }

    [Fact]
    public void Downloads_and_host_callbacks_arrive_in_a_later_frame()
    {
        var path = Path.Join(App.Folders.Data, "note.txt");
        File.WriteAllText(path, "你好");
        probe.Notes = notes;

        var (found, missing) = (App.Web.Get($"file://{path}"), App.Web.Get($"file://{path}.gone"));
        stage.Run.SendFromHost("p", "Reset", "");
        // Waits until the background work has ended, so the check below shows that finished
        // results are still held back until a frame delivers them.
        Assert.True(SpinWait.SpinUntil(() => stage.Run.Background.Running == 0, TimeSpan.FromMinutes(1)));
        Assert.False(found.IsDone || missing.IsDone || notes.Contains("p:Reset"));

        stage.Step();
        Assert.Equal(("你好", null), (found.Text, found.Error));
        Assert.True(missing is { IsDone: true, Error: not null } && notes.Contains("p:Reset"));
    }

    [Fact]
    public void An_animation_moves_only_the_drawing_and_starts_over_on_activation()
    {
        var animator = probe.Owner.Add<Animator>().WithDefault("show", Motion.FadeIn(1));
        animator.With("toLeft", Motion.To(Pose.Of(x: -100), 0.5f)).Play("toLeft");

        stage.Wait(1);
        // The motion ended after half a second and its pose stays, but the object's position has
        // not moved.
        Assert.Equal((Pose.Of(x: -100), Vector3.Zero), (probe.Owner.Pose, probe.Owner.Position));

        probe.Owner.Reactivate();
        // Activation returns to the default "show" at its first moment, fully transparent, and not
        // to the motion played last.
        Assert.Equal(("show", Pose.Of(alpha: 0)), (animator.State, probe.Owner.Pose));
    }

    [Fact]
    public void A_motion_sends_its_events_as_it_passes_them_once_a_lap_and_again_only_when_it_starts_over()
    {
        // Gets the start hook over with before the shared list is attached.
        stage.Step();
        probe.Notes = notes;
        // The motion returns its starting pose unchanged, so only its events matter.
        var swing = new Motion(1, (start, _) => start) { Events = [MotionEvent.Of(0.5f, Probe.ResetMessage)] };
        var walk = new Motion(1, (start, _) => start)
        {
            Loops = true,
            Events = [MotionEvent.Of(0, Probe.WholeMessage, 1), MotionEvent.Of(0.5f, Probe.WholeMessage, 2)],
        };
        var animator = probe.Owner.Add<Animator>().With("swing", swing).With("walk", walk);

        animator.Play("swing");
        stage.Wait(0.4f);
        // Starts over at 0.4, so after another 0.4 the event at 0.5 is still ahead although 0.8
        // seconds have passed. The further second passes it once, and without a loop it does not
        // return.
        animator.Play("swing");
        stage.Wait(0.4f);
        Assert.Empty(notes);
        stage.Wait(1);
        Assert.Equal(["p:Reset"], notes);

        notes.Clear();
        animator.Play("walk");
        stage.Wait(1.2f);
        // In 1.2 seconds the walk passes its events at 0 and 0.5 and, on the second lap, the one
        // at 0 again; the next would come at 1.5.
        Assert.Equal(["p:int 1", "p:int 2", "p:int 1"], notes);
    }
}
