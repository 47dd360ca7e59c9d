/*
 * Checks when an object's hooks run and what becomes of it when it is hidden, copied, moved to
 * another parent or destroyed, and when its scene is replaced. Each test puts Probe components on
 * objects of the shared stage, and they write their hooks into one notes list. The test then
 * advances frames with Step or Wait and compares the list with the order it expects. Take empties
 * the list between stages of a test, so later comparisons see only newer hooks.
 */
namespace Dravo.Tests;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// The catalog is built from the nested Scenes class alone, which is where the scene test gets
    /// "Salon".
    /// </summary>
    private readonly TestStage stage = new(new LayoutCatalog([typeof(Scenes)], _ => true));
    private readonly List<string> notes = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Created_and_enabled_run_at_once_but_after_the_layout_and_start_runs_later()
    {
        var window = stage.Show(root =>
        {
            // While the root is inactive no hook runs, not even created, so setting Notes after
            // Add is still early enough here.
            root.Active = false;
            root.Add<Probe>().Notes = notes;
        });
        Assert.Empty(notes);

        window.Active = true;
        // The message arrives before the first Step, so a component can receive messages ahead of
        // its start hook.
        window.Send("Reset");
        Assert.Equal(["Window:created", "Window:enabled", "Window:Reset"], Take());

        stage.Step();
        // Going off and on again repeats disabled and enabled, but the Step after it brings no
        // second start.
        window.Reactivate();
        stage.Step();
        Assert.Equal(["Window:start", "Window:disabled", "Window:enabled"], Take());
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_starts_in_the_order_added()
    {
        var (first, second) = (stage.Ui.AddChild("a"), stage.Ui.AddChild("b"));
        first.Active = false;
        var probe = Probe.On(first, notes);
        Probe.On(second, notes);
        // The assignment runs from right to left, so NotesFrames is set before the object becomes
        // active. By now b has been created and enabled ahead of a, yet a starts first, because
        // starts follow the order of adding and not of activation.
        first.Active = probe.NotesFrames = true;
        probe.After(0, () => probe.Note("delayed"));
        // Destroy only marks the end: a still passes through all phases of the coming frame, and
        // its disabled and destroyed hooks close that frame.
        first.Destroy();
        Take();

        stage.Step(0.03f);

        string[] expected =
        [
            "a:start",
            "b:start",
            "a:fixed",
            "a:frame",
            "a:delayed",
            "a:late",
            "a:disabled",
            "a:destroyed",
        ];
        Assert.Equal(expected, notes);
    }

    [Fact]
    public void What_a_delayed_call_activates_starts_before_the_next_delayed_call()
    {
        // This probe keeps its own default list, so its hooks stay out of the shared notes.
        var clock = stage.Ui.Add<Probe>();
        clock.After(0, () => Probe.On(stage.Ui.AddChild("new"), notes));
        clock.After(0, () => notes.Add("second call"));

        stage.Step();

        Assert.Equal(["new:created", "new:enabled", "new:start", "second call"], notes);
    }

    [Fact]
    public void A_destroyed_window_lasts_until_the_frames_end_and_is_harmless_afterwards()
    {
        var window = stage.Ui.AddChild("window");
        var probe = Probe.On(window.AddChild("cell"), notes);
        // Falls due within the Wait(2) below, so the empty notes there show that destruction
        // dropped the call.
        probe.After(1, () => probe.Note("delayed"));
        window.Destroy();
        window.Broadcast("Reset");
        Assert.True(probe.Exists());
        Assert.Contains("cell:Reset", Take());

        stage.Step();
        Take();
        // After the Step the window is gone, and activating it, broadcasting to it or adding a
        // probe below it must leave no note and throw nothing.
        window.Active = true;
        window.Broadcast("Reset");
        var late = Probe.On(window.AddChild("late picture"), notes);
        stage.Wait(2);

        Assert.Empty(notes);
        Assert.False(window.Exists() || probe.Exists() || late.Exists() || stage.IsOpen("window"));
        Assert.Equal("cell", probe.Owner.Name);
    }

    [Fact]
    public void A_hook_that_hides_its_own_window_keeps_the_rest_from_being_enabled()
    {
        stage.Show(root =>
        {
            // Both objects are created before either is enabled. The root's hook then hides the
            // root, so the child gets neither enabled nor, in the Step that follows, start.
            Probe.On(root, notes).Enabling = () => root.Active = false;
            Probe.On(root.AddChild("child"), notes);
        });
        stage.Step();

        Assert.Equal(["Window:created", "child:created", "Window:enabled", "Window:disabled"], notes);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        var outside = stage.Ui.AddChild("outside");
        var cell = stage.Show(root =>
        {
            var label = root.AddLabel("old");
            var toggle = root.Add<Toggle>();
            (toggle.OnLook, toggle.OffLook, toggle.Size) = (label.Owner, outside, new Vector2(100));
            // The handler captures the original's label. A click on the copy must still change the
            // copy's label, so Copy has to redirect what handlers capture as well as plain
            // references such as OnLook.
            toggle.Clicked += () => label.Text = "clicked";
        });

        var copy = cell.Copy(stage.Ui);
        stage.Click(copy);

        Assert.Same(copy.Child("Label"), copy.Get<Toggle>().OnLook);
        Assert.Same(outside, copy.Get<Toggle>().OffLook);
        Assert.Equal(("old", "clicked"), (cell.Child<Label>("Label").Text, copy.Child<Label>("Label").Text));
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_or_the_local_values()
    {
        var holder = stage.Ui.AddChild("holder", 480, 0);
        holder.LocalScale = new Vector3(0.5f);
        var (kept, carried) = (stage.Ui.AddChild("kept", 0, 96), stage.Ui.AddChild("carried", 0, 96));

        kept.SetParent(holder);
        carried.SetParent(holder, keepWorld: false);

        // In this layout 960 units make one world unit, so 96 is 0.1. The kept object stays there,
        // and its local scale becomes 1 / 0.5 = 2 to cancel the holder's. The carried one keeps
        // its local 96, which the holder halves to 0.05 and shifts sideways by 480 / 960 = 0.5.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.1f, 0), kept.Position), precision: 5);
        Assert.Equal(2, kept.LocalScale.X, precision: 5);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, 0.05f, 0), carried.Position), precision: 5);
    }

    [Fact]
    public void A_scene_loads_at_the_frames_end_and_spares_persistent_objects()
    {
        var keeper = stage.Ui.AddChild("keeper");
        keeper.KeepAcrossScenes();
        App.Scenes.Load("Salon");
        Assert.True(stage.Ui.Exists());

        stage.Step();
        var mirror = App.Scenes.Find("Salon/mirror");
        Assert.True(!stage.Ui.Exists() && keeper.Exists() && mirror.Exists());
        // Find passes over inactive objects, while FindChild reaches them.
        Assert.Null(App.Scenes.Find("hidden"));
        Assert.NotNull(mirror.FindChild("hidden"));

        // Loading the scene that is already up builds it again, so the old mirror is no longer the
        // one found.
        App.Scenes.Load(App.Scenes.Index);
        stage.Step();
        Assert.NotSame(mirror, App.Scenes.Find("mirror"));
    }

    [Fact]
    public void An_exception_ends_only_its_own_hook_and_fails_a_test_that_did_not_expect_it()
    {
        stage.Show(root =>
        {
            root.Add<Probe>().Enabling = () => throw new InvalidOperationException("broken seam");
            Probe.On(root, notes);
        });

        Assert.Contains("Window:enabled", notes);
        // The fault is held until the next Step, which throws it with the hook's message inside.
        // The second probe was enabled all the same.
        Assert.Contains("broken seam", Assert.ThrowsAny<Exception>(() => stage.Step()).Message);
    }

    private List<string> Take()
    {
        // Copied before clearing, because the probes go on writing to this same list object.
        List<string> taken = [.. notes];
        notes.Clear();
        return taken;
    }

    private static class Scenes
    {
        /// <summary>
        /// Only "hidden" is switched off, since the assignment applies to the last object of the
        /// chain; the mirror stays active.
        /// </summary>
        [Scene(7, "Salon")]
        public static void Build(SceneObject root) => root.AddChild("mirror").AddChild("hidden").Active = false;
    }
}
