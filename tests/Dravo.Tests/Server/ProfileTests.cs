/*
 * Checks what belongs to a player's own save: her name, account, power, daily rewards, letters and
 * heroes. The tests send numbered messages through the rig, for its default player or for a uid
 * given as caller, and compare the answers with the save. Time passes when a test advances the
 * rig's clock, and a restart shows what has really been stored. A new player has to log in with
 * 6002 and choose a name with 6003 before 6004 gives her a profile.
 */
using System.Text;
using Dravo.Server.Accounts;
using Dravo.Server.Events;
using Dravo.Server.Profile;

namespace Dravo.Tests.Server;

public sealed class ProfileTests
{
    /// <summary>
    /// A version that the server accepts until a test raises MinimumVersion above it.
    /// </summary>
    private static readonly object LogIn = new { version = "1.2.2.0000" };

    [Fact]
    public async Task A_new_player_picks_a_name_and_finds_her_profile_after_a_restart()
    {
        await using var rig = await ServerRig.Empty();
        rig.Server.CreatePlayer("other", "Rose");
        // The ampersand in the account name checks that it survives the sign-in and still leads to
        // the same uid.
        var account = await rig.SignIn("a&b", ChannelAccount.NewSecret());
        var uid = $"{account.Text("oid")}_{account.Text("plat")}_1";
        Assert.Equal(ChannelAccount.UidOf("a&b", "desktop"), uid);

        // Code 7 comes with data for a player who has no name yet, so this uses Send, which
        // returns the code, and not Do.
        var (code, data) = await rig.Send(6002, LogIn, uid);
        Assert.Equal((7, 0), (code, data.Int("lockState")));
        foreach (
            var (name, refusal) in new[]
            {
                ("", 9),
                ("一二三四五六七八九", 9),
                ("a b", 8),
                ("rose", 10),
                ("草莓小圆舞", 10),
            }
        )
            await rig.Refused(refusal, 6003, new { name }, uid);
        await rig.Do(6003, new { name = "初选" }, uid);
        await rig.Do(6003, new { name = "一二三四五六七八" }, uid);
        // Sending her own name again must succeed, or a repeated message would find the name taken
        // by herself.
        await rig.Do(6003, new { name = "一二三四五六七八" }, uid);

        await rig.Restart();
        await rig.Do(6002, LogIn, uid);
        var profile = await rig.Do(6004, caller: uid);
        Assert.Equal(
            ("一二三四五六七八", 1, 10),
            (profile.Text("name"), profile.Int("pos"), profile.Int("battleCount"))
        );
        Assert.NotEmpty(profile["clothdepot"].List("info"));
        Assert.Equal(18, profile.Text("cloth").Split(',').Length);
        Assert.Equal("""{"heroEx":{"ele":0,"heroDict":{}}}""", profile["fightInfo"]!.ToJsonString());
        Assert.Equal(rig.Time.GetUtcNow().ToUnixTimeSeconds(), profile.Int("ts"));
        // She could change the name freely while she was still choosing. Now that she has entered
        // the game with it, it is fixed.
        await rig.Refused(40, 6003, new { name = "改名" }, uid);

        rig.Server.Releases.MinimumVersion = new Version(2, 0);
        await rig.Refused(5, 6002, LogIn, uid);
    }

    [Fact]
    public async Task Two_new_players_cannot_take_one_name()
    {
        await using var rig = await ServerRig.Empty();
        string[] uids = [ChannelAccount.UidOf("first", "desktop"), ChannelAccount.UidOf("second", "desktop")];
        // Both are let in before either is named, so the clash can come to light only when the
        // second name arrives.
        foreach (var uid in uids)
            await rig.Send(6002, LogIn, uid);

        await rig.Do(6003, new { name = "小花Ada" }, uids[0]);
        await rig.Refused(10, 6003, new { name = "小花ada" }, uids[1]);
    }

    [Fact]
    public async Task A_bound_guest_is_locked_and_her_password_leads_to_her_save()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gold = 77);
        var uid = rig.Server.BindAccount(ServerRig.Uid, "mina", "open-sesame");

        // Binding moves the save to a new uid. The guest's old one is told that it is locked and
        // can neither read a profile nor take a name.
        Assert.Equal(1, (await rig.Send(6002, LogIn)).Data.Int("lockState"));
        await rig.Refused(11, 6004);
        await rig.Refused(11, 6003, new { name = "冒名" });
        Assert.Equal(0, (await rig.Do(6009, new { account = "mina", pass = "wrong" })).Int("ret"));
        // An unknown account gets the same answer as a wrong password, so the answer does not tell
        // which accounts exist.
        Assert.Equal(0, (await rig.Do(6009, new { account = "nobody", pass = "open-sesame" })).Int("ret"));

        var verified = await rig.Do(6009, new { account = "mina", pass = "open-sesame" });
        Assert.Equal(uid, verified.Text("oid") + "_guest_1");
        Assert.Equal(0, (await rig.Do(6002, LogIn, uid)).Int("lockState"));
        Assert.Equal(77, (await rig.Do(6004, caller: uid)).Int("gold"));

        await rig.Restart();
        Assert.DoesNotContain(
            "open-sesame",
            File.ReadAllText(Path.Combine(rig.Options.DataFolder, "saves.db"), Encoding.Latin1)
        );
    }

    [Fact]
    public async Task Power_follows_the_servers_clock_and_forgives_a_slightly_early_timer()
    {
        await using var rig = await ServerRig.WithPlayer(player => (player.Power, player.PowerMax) = (10, 20));
        (int Seconds, int Power)[] steps = [(90, 10), (89, 11), (0, 11), (181, 12), (360, 14), (36000, 20)];
        foreach (var (seconds, power) in steps)
        {
            rig.Time.Advance(TimeSpan.FromSeconds(seconds));
            Assert.Equal(power, (await rig.Do(6005, new { power = 999 })).Int("power"));
        }

        // Time spent at the maximum is not saved up.
        await rig.Do(6402, new { mission = 1, score = 0 });
        // The run cost 4 of the 20. If the hours at the maximum had counted, the power would be
        // full again at once.
        Assert.Equal(16, (await rig.Do(6005)).Int("power"));
    }

    [Fact]
    public async Task Daily_power_and_the_share_reward_come_back_at_local_midnight()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
            (player.Power, player.PowerMax, player.Gems) = (20, 20, 0)
        );
        rig.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null));

        // The daily gift adds 30 on top of full power, so it may exceed the maximum of 20.
        Assert.Equal(50, (await rig.Do(8616)).Int("power"));
        Assert.Equal(5, (await rig.Do(6911)).Int("gem"));
        // In this time zone midnight is six hours after the rig's start. One second before it the
        // day's gifts are still spent; sharing is not refused then, but pays nothing more.
        rig.Time.Advance(TimeSpan.FromHours(6) - TimeSpan.FromSeconds(1));
        await rig.Refused(75, 8616);
        Assert.Equal(0, (await rig.Do(8615)).Int("prize"));
        Assert.Equal(5, (await rig.Do(6911)).Int("gem"));

        rig.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, (await rig.Do(8615)).Int("prize"));
        Assert.Equal(80, (await rig.Do(8616)).Int("power"));
        Assert.Equal(10, (await rig.Do(6911)).Int("gem"));
        // Three shares were counted but two were paid: the unpaid one of the first day enters the
        // lasting total, and today's starts again at midnight.
        Assert.Equal((3, 1), (rig.Save.Totals[PlayerEventKind.Shared], rig.Save.Today.Totals[PlayerEventKind.Shared]));
    }

    [Fact]
    public async Task The_hub_hears_of_activities_and_of_letters_whose_prize_is_paid_once()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 0);
        rig.Edit(player => player.Post("你好", "欢迎", rig.Time.GetLocalNow()));
        rig.Edit(player => player.Post("礼物", "请收下", rig.Time.GetLocalNow(), Reward.Gems(9)));

        var poll = await rig.Do(6801, new { status = 1 });
        Assert.Equal("礼物", Assert.Single(poll.List("tidings")).Text("title"));
        var groupBuy = poll.List("activities")[0];
        Assert.Equal([1, 7], poll.List("activities").Select(activity => activity.Int("id")));
        // The activity runs for seven full days, from midnight to midnight.
        Assert.Equal(
            (1, "2026-03-02 00:00:00", "2026-03-09 00:00:00"),
            (groupBuy.Int("id"), groupBuy.Text("start"), groupBuy.Text("end"))
        );

        // The flag from the list of letters is what 6803 pays by. Once paid, the letter leaves the
        // list and the same flag is refused.
        var flag = Assert.Single((await rig.Do(6802, new { flag = 0 })).List("prizes")).Int("flag");
        await rig.Do(6803, new { flag });
        await rig.Refused(24, 6803, new { flag });
        Assert.Equal(9, rig.Save.Gems);
        Assert.Empty((await rig.Do(6802, new { flag = 0 })).List("prizes"));
    }

    [Fact]
    public async Task Heroes_cost_dust_and_keep_their_levels_in_another_element()
    {
        await using var rig = await ServerRig.WithPlayer(player => (player.Dust, player.Gems) = (150, 60));
        // Before she has chosen an element she can neither change it nor recruit, and 4 is not
        // among the choices.
        await rig.Refused(90, 7401, new { ele = 4 });
        await rig.Refused(90, 7404, new { ele = 2 });
        await rig.Refused(91, 7402, new { tid = 10001 });
        Assert.Equal(3, (await rig.Do(7401, new { ele = 1 }))["herolist"]!.AsObject().Count);
        await rig.Refused(89, 7401, new { ele = 2 });

        // The second digit of a tid is its element, so 12004 does not belong to element 1. 11001
        // does, but she has had it from the start.
        await rig.Refused(91, 7402, new { tid = 12004 });
        await rig.Refused(40, 7402, new { tid = 11001 });
        var iid = (await rig.Do(7402, new { tid = 11004 }))["hero"].Int("iid");
        await rig.Refused(92, 7403, new { iid });
        await rig.Refused(91, 7403, new { iid = 99 });
        await rig.Do(7403, new { iid = 1 });
        // The recruit and the one upgrade together have cost exactly the 150 dust.
        Assert.Equal(0, rig.Save.Dust);

        await rig.Refused(90, 7404, new { ele = 1 });
        // The change costs 50 of the 60 gems, and the remaining 10 do not pay for another.
        Assert.Equal(10, (await rig.Do(7404, new { ele = 3 })).Int("gem"));
        await rig.Refused(55, 7404, new { ele = 2 });
        var heroes = (await rig.Do(6004))["fightInfo"]!["heroEx"]!["heroDict"]!;
        // Hero 1 keeps iid and level, and its tid moves from 11001 to 13001 with the element.
        Assert.Equal("""{"iid":1,"tid":13001,"level":2}""", heroes["1"]!.ToJsonString());

        // With dust in plenty, the refusal can come only from level 9 being the highest.
        rig.Edit(player => (player.Dust, player.Heroes[0].Level) = (9999, 9));
        await rig.Refused(40, 7403, new { iid = 1 });
    }
}
