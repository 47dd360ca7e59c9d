/*
 * Walks the chain of timed gifts from first to last: request 8627 tells which gift is next and how
 * long it takes, and 8626 claims it. Every claim starts the next wait, so the clock is advanced by
 * one gift's time between claims.
 */
using Dravo.Server.Events;
using Dravo.Tests.Server;

namespace Dravo.Tests.Events;

public sealed class OnlineGiftServerTests
{
    [Fact]
    public async Task Each_gift_waits_its_own_time_from_the_last_and_the_chain_ends_with_an_unknown_number()
    {
        await using var rig = await ServerRig.WithPlayer();
        await rig.Refused(61, 8626, new { id = 1 });
        var chain = await rig.Do(8627);
        Assert.Equal((1, 60, 5), (chain.Int("id"), chain.Int("time"), chain.List("gift").Count));

        rig.Time.Advance(TimeSpan.FromSeconds(59));
        await rig.Refused(61, 8626, new { id = 1 });
        rig.Time.Advance(TimeSpan.FromSeconds(1));
        // The first gift is ripe at 60 seconds, yet asking for the second is still refused: gifts
        // come only in order.
        await rig.Refused(61, 8626, new { id = 2 });
        Assert.Equal(2, (await rig.Do(8626, new { id = 1 })).Int("next"));
        Assert.Equal((2, 300), ((await rig.Do(8627)).Int("id"), (await rig.Do(8627)).Int("time")));

        foreach (var (id, wait) in new[] { (2, 300), (3, 600), (4, 1200), (5, 1800) })
        {
            rig.Time.Advance(TimeSpan.FromSeconds(wait));
            await rig.Do(8626, new { id });
        }
        Assert.Equal(6, (await rig.Do(8627)).Int("id"));
        await rig.Refused(61, 8626, new { id = 6 });

        rig.Server.Calendar.Stop(ActivityKind.OnlineGift);
        await rig.Refused(12, 8627);
    }
}
