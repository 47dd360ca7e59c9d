/*
 * Follows the day's liveness on a test server, from the deeds that fill its slots to the chests it
 * opens. Requests are sent in turn, then the profile is read for the status slots, the total and
 * the chests taken. The second test also checks that the same deeds reach the census.
 */
using Dravo.Server.Missions;
using Dravo.Server.Profile;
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
            // Both missions already hold an S, so the single count in slot 11 below comes from the
            // score of a run and not from the best on record.
            player.Missions[1] = new MissionRecord { Score = GradeS };
            player.Missions[2] = new MissionRecord { Score = GradeS };
        });
        // No liveness yet, so even the first chest is refused with 62.
        await rig.Refused(62, 7003, new { prize = 0 });
        foreach (var (mission, score) in new[] { (1, GradeA), (2, GradeS), (1, GradeA), (2, GradeA) })
            await rig.Do(6402, new { mission, score });
        await rig.Do(6911);

        var enlive = (await rig.Do(6004))["enlive"]!;
        // Three missions and a share reach their targets, one S grade reaches its own: 20 each.
        Assert.Equal((60, 0), (enlive.Int("val"), enlive.Int("prize")));
        // Four missions were passed, yet slot 0 stops at its target of 3. Slot 7 is the share and
        // slot 11 the one S run.
        Assert.Equal([3, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 1], enlive["status"]!.AsArray().Select(n => (int)n!));

        var gold = rig.Save.Gold;
        var chest = await rig.Do(7003, new { prize = 0 });
        Assert.Equal((1, 3000), (chest.Int("prize"), chest.Amount("prizes", RewardKind.Gold)));
        Assert.Equal(gold + 3000, rig.Save.Gold);
        await rig.Refused(84, 7003, new { prize = 0 });
        // 60 is too little for the third chest. Unknown chests and values that are no number get 3
        // instead.
        await rig.Refused(62, 7003, new { prize = 2 });
        await rig.Refused(3, 7003, new { prize = 9 });
        await rig.Refused(3, 7003, new { prize = "x" });

        // The next day starts with no liveness and no chest taken.
        rig.Time.Advance(TimeSpan.FromDays(1));
        enlive = (await rig.Do(6004))["enlive"]!;
        Assert.Equal((0, 0), (enlive.Int("val"), enlive.Int("prize")));
    }

    [Fact]
    public async Task The_arena_the_magic_room_and_the_theme_exchange_count_for_the_day_and_for_the_census()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gold = 1000);
        await rig.Do(6301);
        await rig.Do(7102);
        await rig.Do(7103, new { hits = 10 });
        await rig.Do(7104);
        var theme = await rig.Do(6907);
        // The clothes the theme asks for are known only from its answer, so they are added to the
        // save in the middle of the test.
        rig.Server.EditPlayer(
            ServerRig.Uid,
            player =>
            {
                foreach (var cloth in theme["param"]!.AsArray())
                    player.AddCloth((int)cloth!);
            }
        );
        await rig.Do(6908, new { theme = theme.Int("id") });

        var profile = await rig.Do(6004);
        var status = profile["enlive"]!["status"]!.AsArray().Select(n => (int)n!).ToArray();
        Assert.Equal((1, 1, 1), (status[8], status[9], status[10]));
        var census = profile["achi"]!["cens"]!.AsArray().Select(n => (int)n!).ToArray();
        Assert.Equal((1, 1, 1, 1), (census[7], census[15], census[16], census[17]));
    }
}
