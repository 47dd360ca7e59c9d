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
        Probe.On(window, notes).Enabled = false;
        notes.Clear();

        window.Send("Reset", "an argument that nobody wants");
        window.Send("Unknown");
        Assert.Equal(["w:Reset", "w:Reset"], notes);

        stage.Ui.Active = false;
        notes.Clear();
        window.Send("Reset");
        window.Broadcast("Reset");
        Assert.Empty(notes);
    }

    [Theory]
    [InlineData("Whole", 2.9f, "int 2")]
    [InlineData("Whole", DayOfWeek.Friday, "int 5")]
    [InlineData("Fraction", 3, "float 3")]
    [InlineData("Day", 1, "Monday")]
    public void Numbers_and_enumerations_convert(string message, object argument, string expected)
    {
        using var stage = new TestStage();
        Probe.On(stage.Ui, notes).Owner.Send(message, argument);
        Assert.Equal($"Camera:{expected}", notes[^1]);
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

        Assert.NotEmpty(windows);
        Assert.All(windows, name => Assert.False(App.Resources.Create(name, stage.Ui)!.Active));
    }
}
