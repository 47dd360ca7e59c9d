/*
 * Plays a day of gold and gem draws against the server through numbered requests: free draws are
 * used up first, then paid ones are refused or charged. Each step relies on the purse and counters
 * that the earlier steps left.
 */
using Dravo.Tests.Server;

namespace Dravo.Tests.Events;

public sealed class MagicRoomServerTests
{
    [Fact]
    public async Task Draws_are_paid_as_the_state_says_and_a_tap_count_beyond_reach_earns_no_more()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 0);
        var state = await rig.Do(7101);
        Assert.Equal(
            (2, 1, 1000, 300),
            (state.Int("freemi"), state.Int("hufree"), state.Int("micost"), state.Int("mecost"))
        );
        Assert.Equal((1, 0), ((await rig.Do(7102)).Int("time"), (await rig.Do(7104)).Int("gen")));
        await rig.Do(7102);
        await rig.Refused(55, 7104);

        rig.Server.EditPlayer(ServerRig.Uid, player => player.Gold = 999);
        await rig.Refused(54, 7102);
        rig.Server.EditPlayer(ServerRig.Uid, player => player.Gold = 300);
        var tapped = await rig.Do(7103, new { hits = 100000 });
        var won = tapped["prizes"]!
            .AsArray()
            .Where(prize => (int)prize!["type"]! == 1)
            .Sum(prize => (int)prize!["param"]! >> 11);
        // All 300 gold go on the fee, so the purse holds the winnings alone: 45 * 25 = 1125,
        // however many taps are claimed.
        Assert.Equal((300, 45 * 25, 45 * 25), (tapped.Int("cost"), won, rig.Save.Gold));
        await rig.Refused(3, 7103, new { hits = -1 });
        Assert.Equal((2, 1), (rig.Save.Today.GoldDraws, rig.Save.Today.GemDraws));
    }
}
