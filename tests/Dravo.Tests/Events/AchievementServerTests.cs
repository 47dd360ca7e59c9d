/*
 * Drives a test server through one achievement, from refusal through reaching the goal to a single
 * paid claim, and reads the census from the profile on the way.
 */
using Dravo.Server;
using Dravo.Tests.Server;

namespace Dravo.Tests.Events;

public sealed class AchievementServerTests
{
    [Fact]
    public async Task The_census_counts_what_she_did_and_owns_and_an_achievement_is_claimed_once()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            player.Power = 20;
            foreach (var accessory in new[] { 9002, 10038, 14049, 15001 })
                player.AddCloth(accessory);
        });
        // The same claim succeeds further down, so 51 here means a goal not yet reached; the id 77
        // gets 3 instead.
        await rig.Refused(51, 6704, new { aid = 1001 });
        await rig.Refused(3, 6704, new { aid = 77 });
        await rig.Do(6402, new { mission = 1, score = 4700 });
        await rig.Do(6911);

        var census = (await rig.Do(6004))["achi"]!["cens"]!.AsArray().Select(n => (int)n!).ToArray();
        Assert.Equal((44, 1, 1), (census.Length, census[0], census[14]));
        // Whole thousands give the cloth's part, as in 10038 / 1000 = 10, so all four accessories
        // added above count.
        Assert.Equal(rig.Save.Clothes.Keys.Count(id => id / 1000 >= 8), census[43]);

        // Read after the mission and the share, so that the difference is the prize of 500 alone.
        var gold = rig.Save.Gold;
        var claimed = await rig.Do(6704, new { aid = 1001 });
        Assert.Equal((1001, gold + 500), (claimed.Int("aid"), rig.Save.Gold));
        await rig.Refused(50, 6704, new { aid = 1001 });
        Assert.Equal(1, Assert.Single((await rig.Do(6004))["achi"].List("infos")).Int("prize"));
    }
}
