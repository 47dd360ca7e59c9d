/*
 * Checks how a message, sent by name or as a declared Message, finds the handlers that Probe marks
 * with the Message attribute, how its payload is converted, and when a send counts as a fault. The
 * tests open their own stage, and most clear the notes of creation before sending, then read what
 * the handlers wrote. The last test instead creates the client's panels and checks that they begin
 * inactive.
 */
namespace Dravo.Tests;

public sealed class MessageTests
{
    private readonly List<string> notes = [];

    [Fact]
    public void A_message_reaches_every_component_of_an_active_object_and_none_of_an_inactive_one()
    {
        using var stage = new TestStage();
        var window = stage.Ui.AddChild("w");
        Probe.On(window, notes);
        // A disabled component still receives messages, which is why each message below is noted
        // twice. Only the object's activity decides.
        Probe.On(window, notes).Enabled = false;
        notes.Clear();

        // Reset takes no parameter, so the surplus argument is dropped instead of being refused.
        window.Send("Reset", "an argument that nobody wants");
        window.Send("Whole", 1);
        Assert.Equal(["w:Reset", "w:Reset", "w:int 1", "w:int 1"], notes);
        // The new child has no component, and Send does not climb to the probes of its parent, so
        // the count stays at 4.
        window.AddChild("silent").Send("Reset");
        Assert.Equal(4, notes.Count);

        // The window's own switch is untouched; an inactive parent is enough to silence it.
        stage.Ui.Active = false;
        notes.Clear();
        window.Send("Reset");
        window.Broadcast("Reset");
        Assert.Empty(notes);
    }

    [Theory]
    [InlineData("Whole", DayOfWeek.Friday, "int 5")]
    [InlineData("Fraction", 3, "float 3")]
    [InlineData("Fraction", DayOfWeek.Friday, "float 5")]
    [InlineData("Day", 1, "Monday")]
    public void Numbers_and_enumerations_convert_where_nothing_is_lost(string message, object argument, string expected)
    {
        using var stage = new TestStage();
        Probe.On(stage.Ui, notes).Owner.Send(message, argument);
        // Friday has the value 5, so it arrives as int 5 or float 5, and 1 arrives as Monday. Only
        // the last note is compared, because the creation hooks come before it.
        Assert.Equal($"Camera:{expected}", notes[^1]);
    }

    [Theory]
    [InlineData("Whole", 2.9f, "Probe cannot take \"Whole\" with Single")]
    [InlineData("Whole", "2", "Probe cannot take \"Whole\" with String")]
    [InlineData("Rest", null, "No component handles the message \"Rest\", sent to Stage/UI Root/Camera/w.")]
    public void A_payload_that_no_handler_takes_and_a_name_that_none_handles_are_faults(
        string message,
        object? argument,
        string fault
    )
    {
        using var stage = new TestStage();
        var window = stage.Ui.AddChild("w");
        Probe.On(window, notes);
        notes.Clear();
        // Announced beforehand, since the stage fails a test on a fault that it did not expect.
        stage.ExpectFault(fault);

        window.Send(message, argument);
        window.Active = false;
        window.Send(message, argument);

        Assert.Equal(["w:disabled"], notes);
        // An unknown name is a fault even on the inactive window, so "Rest" is logged twice. A
        // payload that does not fit is found only when a handler is tried, so it is logged once,
        // for the active window.
        Assert.Equal(
            message == "Rest" ? 2 : 1,
            stage.Log.Count(entry => entry is { Level: LogLevel.Fault } && entry.Text.Contains(fault))
        );
    }

    [Fact]
    public void A_declared_message_carries_its_payload()
    {
        using var stage = new TestStage();
        var probe = Probe.On(stage.Ui.AddChild("w"), notes);
        notes.Clear();

        probe.Owner.Send(Probe.WholeMessage, 7);
        probe.Owner.Parent!.Broadcast(Probe.DayMessage, DayOfWeek.Sunday);
        // The upward send begins at the owner itself, so the probe beside it gets the message.
        probe.Owner.SendUpwards(Probe.ResetMessage);

        Assert.Equal(["w:int 7", "w:Sunday", "w:Reset"], notes);
    }

    [Fact]
    public void A_broadcast_reaches_each_once_while_receivers_switch_off_and_on()
    {
        using var stage = new TestStage();
        var window = stage.Ui.AddChild("w");
        foreach (var owner in new[] { window, window.AddChild("a"), window.AddChild("b") })
            owner.Add<Probe>();
        var received = 0;

        window.Broadcast(
            "Do",
            () =>
            {
                received++;
                // Switches all three receivers off and on in the middle of the broadcast. The
                // count of 3 shows that none is skipped and none is served twice.
                window.Reactivate();
            }
        );

        Assert.Equal(3, received);
    }

    [Fact]
    public void Every_window_is_created_inactive()
    {
        using var stage = new TestStage();
        var windows = GameClient.Layouts.Names.Where(name => name.StartsWith("Panel-")).ToList();

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(windows);
        Assert.All(windows, name => Assert.False(App.Resources.Create(name, stage.Ui)!.Active));
    }
}
