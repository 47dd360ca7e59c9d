/*
 * Sends friend requests straight to a test server and checks replies, refusals and the saved
 * player. Each test builds its own ServerRig; Do returns the data of an accepted request, and
 * Refused expects a given error code. A caller argument makes another player the sender, which
 * lets one test play both sides of a friendship. Uids and Texts reduce replies to lists of text in
 * the server's order, so equality checks cover the order too.
 */
using System.Text.Json.Nodes;
using Dravo.Tests.Server;

namespace Dravo.Tests.Social;

public sealed class FriendServiceTests
{
    /// <summary>
    /// Request numbers, passed to Do and Refused to choose the operation.
    /// </summary>
    private const int Search = 7500;
    private const int Recommend = 7501;
    private const int Friends = 7502;
    private const int Invite = 7503;
    private const int Accept = 7504;
    private const int Refuse = 7505;
    private const int Delete = 7506;
    private const int Invitations = 7507;
    private const int Give = 7511;
    private const int Receive = 7512;
    private const int Clear = 7513;
    private const int Looks = 7514;

    /// <summary>
    /// Error codes: the first answers a request that doesn't fit the present state, such as a
    /// second gift on one day, the second a uid that is unknown or not the caller's.
    /// </summary>
    private const int InvalidParam = 3;
    private const int InvalidUid = 11;

    /// <summary>Five gifts of 2 a day, in the game's settings.</summary>
    private const int Ceiling = 10;

    /// <summary>
    /// Several uids travel as one text joined by commas, not as a JSON array.
    /// </summary>
    private static object To(params string[] uids) => new { targetUIDList = string.Join(',', uids) };

    private static List<string> Uids(JsonNode data, string key = "fList") =>
        [.. data.List(key).Select(entry => entry.Text("oid"))];

    private static List<string> Texts(JsonNode data, string key) =>
        [.. data[key]!.AsArray().Select(entry => (string)entry!)];

    [Fact]
    public async Task A_new_player_finds_friends_invitations_and_more_gifts_than_a_day_takes_and_sees_nothing_private()
    {
        await using var rig = await ServerRig.WithPlayer();
        var friends = await rig.Do(Friends);
        Assert.True(friends.List("fList").Count > 10);
        var power = friends["powerInfo"]!;
        Assert.Equal(0, power.Int("receiveNum"));
        Assert.Empty(power["presentedList"]!.AsArray());
        // Each gift is worth 2, so more than five must wait for the daily ceiling of 10 to be
        // reachable.
        Assert.True(Texts(power, "receivePowerList").Count * 2 > Ceiling);
        Assert.True(Uids(await rig.Do(Invitations)).Count >= 3);

        // Gold and gems are set well above zero, so the zeros expected below show that the server
        // hides them.
        rig.Server.CreatePlayer("rich_desktop_1", "金主", player => (player.Gold, player.Gems) = (99_999, 888));
        await rig.Do(Friends, caller: "rich_desktop_1");
        var found = (await rig.Do(Search, new { filter = "金主", pageId = 0 })).List("fList").Single();
        // Pins the number of fields, so a new one fails here and has to be checked for private
        // data.
        Assert.Equal(27, found.AsObject().Count);
        Assert.Equal(
            ("rich_desktop_1", "", "", 0, 0, 0, 0),
            (
                found.Text("oid"),
                found.Text("ip"),
                found.Text("platInfo"),
                found.Int("gold"),
                found.Int("gem"),
                found.Int("dust"),
                found.Int("intimacy")
            )
        );
        Assert.True(found.Int("tsreq") > 0);

        // Recommendations and searches leave out her, her friends and those who wait for her answer, and their pages
        // wrap round.
        var first = Uids(await rig.Do(Recommend, new { filter = "", pageId = 0 }));
        Assert.Equal(10, first.Count);
        Assert.DoesNotContain(ServerRig.Uid, first);
        Assert.Empty(first.Intersect(Uids(friends)));
        var pages = new List<List<string>>();
        for (var page = 0; page < 7; page++)
            pages.Add(Uids(await rig.Do(Recommend, new { filter = "", pageId = page })));
        // Page 0 is skipped because it would match itself; one of pages 1 to 6 has to repeat the
        // first batch.
        Assert.Contains(pages.Skip(1), batch => batch.SequenceEqual(first));
        var inviter = Uids(await rig.Do(Invitations))[0];
        Assert.DoesNotContain(pages, batch => batch.Contains(inviter));
        // Even her exact uid must not find a player whose invitation still waits.
        Assert.Empty(Uids(await rig.Do(Search, new { filter = inviter, pageId = 0 })));
    }

    [Fact]
    public async Task Gifts_give_power_up_to_the_ceiling_once_a_friend_a_day_and_a_made_up_friend_returns_one()
    {
        await using var rig = await ServerRig.WithPlayer();
        var friends = await rig.Do(Friends);
        var waiting = Texts(friends["powerInfo"]!, "receivePowerList");
        var before = rig.Save.Power;

        var two = await rig.Do(Receive, To(waiting[0], waiting[1]));
        // Two gifts of 2 give 4, both in the day's count and in her power.
        Assert.Equal((4, before + 4), (two.Int("receiveNum"), two.Int("power")));
        Assert.Equal(waiting.Skip(2), Texts(two, "receivePowerList"));
        // The first gift was taken above, so the pair is refused as a whole and waiting[2] stays
        // for the next request.
        await rig.Refused(InvalidParam, Receive, To(waiting[2], waiting[0]));

        // Takes the remaining gifts together. Only 6 of the 10 are still free, yet the request
        // succeeds, pays up to the ceiling and empties the list.
        var rest = await rig.Do(Receive, To([.. waiting.Skip(2)]));
        Assert.Equal((Ceiling, before + Ceiling), (rest.Int("receiveNum"), rest.Int("power")));
        Assert.Empty(Texts(rest, "receivePowerList"));

        var friend = Uids(friends)[^1];
        var given = await rig.Do(Give, To(friend));
        Assert.Equal([friend], Texts(given, "presentedList"));
        await rig.Refused(InvalidParam, Give, To(friend));
        // The made-up friend has answered the gift with one of her own, which now waits to be
        // received.
        Assert.Equal([friend], Texts((await rig.Do(Friends))["powerInfo"]!, "receivePowerList"));

        // Clearing removes the waiting gift without paying: the count stays at 10 and her power is
        // unchanged.
        var cleared = await rig.Do(Clear, To(friend));
        Assert.Equal(Ceiling, cleared.Int("receiveNum"));
        Assert.Equal(before + Ceiling, rig.Save.Power);

        // A day later the count is back at 0, and the same friend can be given to again.
        rig.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, (await rig.Do(Friends))["powerInfo"]!.Int("receiveNum"));
        Assert.Equal([friend], Texts(await rig.Do(Give, To(friend)), "presentedList"));
    }

    [Fact]
    public async Task Invitations_are_answered_wholly_or_not_at_all_and_a_deleted_friend_leaves_both_lists()
    {
        await using var rig = await ServerRig.WithPlayer();
        var count = Uids(await rig.Do(Friends)).Count;
        var inviters = Uids(await rig.Do(Invitations));

        // The first uid is a real inviter, the second is not. That nothing was accepted shows when
        // inviters[0] can still be accepted below.
        await rig.Refused(InvalidParam, Accept, To(inviters[0], "rival1_local_1"));
        await rig.Refused(InvalidParam, Accept, To(ServerRig.Uid));
        await rig.Refused(InvalidUid, Accept, To("nobody_desktop_1"));
        await rig.Do(Accept, To(inviters[0]));
        await rig.Do(Refuse, To(inviters[1]));
        await rig.Refused(InvalidParam, Refuse, To(inviters[1]));
        Assert.Equal(inviters.Skip(2), Uids(await rig.Do(Invitations)));

        // A made-up stranger takes an invitation at once; a second one on the same day is refused.
        var stranger = Uids(await rig.Do(Recommend, new { filter = "", pageId = 0 }))
            .First(uid => uid.StartsWith("rival"));
        var applied = await rig.Do(Invite, To(stranger));
        Assert.Equal(stranger, applied.List("applied").Single().Text("uid"));
        await rig.Refused(InvalidParam, Invite, To(stranger));
        var friends = Uids(await rig.Do(Friends));
        // The accepted inviter and the invited stranger make the two.
        Assert.Equal(count + 2, friends.Count);
        Assert.Contains(stranger, friends);

        // Deletion names a single targetUID, unlike the requests that take a list.
        await rig.Do(Delete, new { targetUID = stranger });
        await rig.Refused(InvalidParam, Delete, new { targetUID = stranger });
        Assert.DoesNotContain(stranger, Uids(await rig.Do(Friends)));
        // Searches leave out friends, so finding the stranger again shows that the friendship has
        // ended.
        Assert.Contains(stranger, Uids(await rig.Do(Search, new { filter = stranger, pageId = 0 })));
    }

    [Fact]
    public async Task Two_players_befriend_each_other_give_each_other_power_and_see_each_others_looks()
    {
        const string other = "second_desktop_1";
        // The element chosen here gives her the team of three checked below; the second player
        // chooses none and has an empty team.
        await using var rig = await ServerRig.WithPlayer(player => player.ChooseElement(1));
        rig.Server.CreatePlayer(other, "二号");
        await rig.Do(Friends, caller: other);

        Assert.Equal([other], Uids(await rig.Do(Search, new { filter = "二号", pageId = 0 })));
        await rig.Do(Invite, To(other));
        // Between real players the invitation waits for an answer, and while it waits the invited
        // player can't send one back.
        Assert.Contains(ServerRig.Uid, Uids(await rig.Do(Invitations, caller: other)));
        await rig.Refused(InvalidParam, Invite, To(ServerRig.Uid), other);
        await rig.Do(Accept, To(ServerRig.Uid), other);

        Assert.Contains(other, Uids(await rig.Do(Friends)));
        await rig.Do(Give, To(other));
        await rig.Do(Give, To(ServerRig.Uid), other);
        Assert.Contains(ServerRig.Uid, Texts((await rig.Do(Friends, caller: other))["powerInfo"]!, "receivePowerList"));
        // The gift from the other side pays 2 here, as one from a made-up friend does.
        Assert.Equal(2, (await rig.Do(Receive, To(ServerRig.Uid), other)).Int("receiveNum"));

        var looks = await rig.Do(Looks, new { targetUID = ServerRig.Uid }, other);
        // An outfit is one text of 18 entries separated by commas.
        Assert.Equal(18, looks["roleEx"]!.Text("cloth").Split(',').Length);
        Assert.Equal([11001, 11002, 11003], looks.List("fight").Select(hero => hero.Int("fightId")));
        Assert.Empty((await rig.Do(Looks, new { targetUID = other })).List("fight"));

        // Nobody acts for another by naming her.
        await rig.Refused(InvalidUid, Give, new { uid = other, targetUIDList = ServerRig.Uid });
    }

    [Fact]
    public async Task The_made_up_players_include_one_without_an_outfit_and_one_without_a_team()
    {
        await using var rig = await ServerRig.WithPlayer();
        var looks = new List<JsonNode>();
        foreach (var uid in Uids(await rig.Do(Friends)))
            looks.Add(await rig.Do(Looks, new { targetUID = uid }));
        // Both bare cases have to occur among her friends, so that whoever shows their looks meets
        // an empty outfit and an empty team.
        Assert.Contains(looks, look => look["roleEx"]!.Text("cloth") == "");
        Assert.Contains(looks, look => look.List("fight").Count == 0);
        Assert.All(
            looks.Where(look => look["roleEx"]!.Text("cloth") != ""),
            look => Assert.Equal(18, look["roleEx"]!.Text("cloth").Split(',').Length)
        );
    }
}
