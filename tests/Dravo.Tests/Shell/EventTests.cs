/*
 * Checks two dispatchers by recording what their listeners hear. GameEventDispatcher is an
 * instance keyed by an enum that hands over two numbers, while EventDispatcher is called
 * statically by name with an optional payload, so its test opens a TestStage first.
 */
namespace Dravo.Tests;

public sealed class EventTests
{
    private const EGameActionDefine Finished = EGameActionDefine.EACTION_EVENT_MAPMISSION_FINISH;

    [Fact]
    public void Game_events_reach_their_listeners_only_between_start_and_clear()
    {
        var events = new GameEventDispatcher();
        List<(int, int)> heard = [];
        void Listen(int param, int val) => heard.Add((param, val));

        events.Clear();
        events.RegisterEvent(Finished, Listen);
        events.OnActiveEvent(Finished, 1, 0);
        events.Start();
        events.RegisterEvent(Finished, Listen);
        events.RegisterEvent(Finished, Listen);
        events.OnActiveEvent(Finished, 2, 4700);
        events.OnActiveEvent(EGameActionDefine.EACTION_LADIES_MATERIAL_MAXOVER, 3, 0);
        events.UnRegisterEvent(Finished, Listen);
        events.OnActiveEvent(Finished, 4, 0);
        events.Clear();
        events.OnActiveEvent(Finished, 5, 0);

        // Event 1 comes before Start and 5 after Clear, so neither is heard. The registration made
        // before Start is lost too, or 2 would be heard three times. One UnRegisterEvent takes
        // away one of the two later registrations, so 4 is heard once.
        Assert.Equal([(2, 4700), (2, 4700), (4, 0)], heard);
    }

    [Fact]
    public void A_change_of_listeners_during_a_dispatch_counts_from_the_next_one()
    {
        using var stage = new TestStage();
        List<string> heard = [];
        void Second(object? payload) => heard.Add($"second {payload}");
        EventDispatcher.AddEventListener("tea", _ => heard.Add("replaced"));
        EventDispatcher.SetEventListener("tea", _ => EventDispatcher.RemoveEventListener("tea", Second));
        EventDispatcher.AddEventListener("tea", Second);

        EventDispatcher.DispatchEvent("tea", 1);
        EventDispatcher.DispatchEvent("tea", 2);
        EventDispatcher.DispatchEvent("cake");

        // Second still hears 1 although the listener ahead of it has just removed it.
        Assert.Equal(["second 1"], heard);
    }
}
