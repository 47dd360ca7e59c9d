using Dravo.Server;
using Dravo.Tests.Server;

namespace Dravo.Tests.Events;

public sealed class LivenessServerTests
{
    private const int GradeA = 15600;
    private const int GradeS = 20300;

    [Fact]
    public async Task Missions_count_by_the_table_and_each_chest_opens_once_a_day()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            player.Power = 40;
            player.Missions[1] = new MissionRecord { Score = GradeS };
            player.Missions[2] = new MissionRecord { Score = GradeS };
        });
        await rig.Refused(62, 7003, new { prize = 0 });
        foreach (var (mission, score) in new[] { (1, GradeA), (2, GradeS), (1, GradeA), (2, GradeA) })
            await rig.Do(6402, new { mission, score });
        await rig.Do(6911);

        var enlive = (await rig.Do(6004))["enlive"]!;
        // Three missions and a share reach their targets, one S grade reaches its own: 20 each.
        Assert.Equal((60, 0), (enlive.Int("val"), enlive.Int("prize")));
        Assert.Equal([3, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 1], enlive["status"]!.AsArray().Select(n => (int)n!));

        var gold = rig.Save.Gold;
        var chest = await rig.Do(7003, new { prize = 0 });
        Assert.Equal((1, 3000), (chest.Int("prize"), chest.Amount("prizes", RewardKind.Gold)));
        Assert.Equal(gold + 3000, rig.Save.Gold);
        await rig.Refused(84, 7003, new { prize = 0 });
        await rig.Refused(62, 7003, new { prize = 2 });
        await rig.Refused(3, 7003, new { prize = 9 });
        await rig.Refused(3, 7003, new { prize = "x" });

        rig.Time.Advance(TimeSpan.FromDays(1));
        enlive = (await rig.Do(6004))["enlive"]!;
        Assert.Equal((0, 0), (enlive.Int("val"), enlive.Int("prize")));
    }
}
