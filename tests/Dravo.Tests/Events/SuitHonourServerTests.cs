/*
 * Claims a suit's honour prize with request 6702: refused while a piece is missing, paid once when
 * complete, refused again after that. The profile from request 6004 then lists the suit.
 */
using Dravo.Tests.Server;

namespace Dravo.Tests.Events;

public sealed class SuitHonourServerTests
{
    [Fact]
    public async Task A_suit_is_paid_once_and_only_when_she_owns_every_piece_and_the_census_counts_it()
    {
        // The cat weekend: hair, top, trousers, socks and shoes, of which she lacks the shoes.
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            foreach (var cloth in new[] { 1001, 2001, 3001, 5001, 6001 })
                player.AddCloth(cloth);
            // Adding all five first and removing one leaves the shoes as the only piece missing,
            // whatever she began with.
            player.Clothes.Remove(6001);
        });
        await rig.Refused(53, 6702, new { sid = 102 });
        await rig.Refused(3, 6702, new { sid = 999 });
        Assert.Equal(0, Census(await rig.Do(6004)));

        rig.Server.EditPlayer(ServerRig.Uid, player => player.AddCloth(6001));
        var gold = rig.Save.Gold;
        var claimed = await rig.Do(6702, new { sid = 102 });
        Assert.Equal((102, gold + 800), (claimed.Int("sid"), rig.Save.Gold));
        await rig.Refused(52, 6702, new { sid = 102 });

        var profile = await rig.Do(6004);
        Assert.True(Census(profile) >= 1);
        Assert.Equal(102, Assert.Single(profile["suit"].List("info")).Int("id"));
    }

    /// <summary>
    /// The census count sits at index 6; a profile without it makes this throw.
    /// </summary>
    private static int Census(System.Text.Json.Nodes.JsonNode profile) => (int)profile["achi"]!["cens"]![6]!;
}
