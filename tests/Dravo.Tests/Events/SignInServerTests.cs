/*
 * Checks two sign-in calendars against the server: a week that starts when it is first offered,
 * and a month whose signed days are kept as bits of one number. Requests 6902 and 6904 show the
 * state, 6903 and 6905 sign today, and 6906 makes up a missed day for gems. The tests move the
 * clock by whole days, so each expected date follows from the steps before it.
 */
using Dravo.Server;
using Dravo.Tests.Server;

namespace Dravo.Tests.Events;

public sealed class SignInServerTests
{
    [Fact]
    public async Task The_seven_days_follow_the_calendar_from_the_first_offer_and_each_is_signed_once()
    {
        await using var rig = await ServerRig.WithPlayer();
        Assert.Equal(1, (await rig.Do(6004)).Int("week"));
        // Signing is refused until request 6902 has offered the week.
        await rig.Refused(32, 6903);

        var week = await rig.Do(6902);
        Assert.Equal((0, 0, 7), (week.Int("sign"), week.Int("flag"), week.List("prizes").Count));
        var gold = rig.Save.Gold;
        var signed = await rig.Do(6903);
        Assert.Equal((1, 1000, gold + 1000), (signed.Int("type"), signed.Int("num"), rig.Save.Gold));
        await rig.Refused(32, 6903);
        Assert.Equal(-1, (await rig.Do(6902)).Int("sign"));

        // Two days on, the index is 2 although only day 0 was signed: a skipped day is lost, not
        // postponed.
        rig.Time.Advance(TimeSpan.FromDays(2));
        week = await rig.Do(6902);
        Assert.Equal((2, 1), (week.Int("sign"), week.Int("flag")));

        rig.Time.Advance(TimeSpan.FromDays(5));
        Assert.Equal((-1, 0), ((await rig.Do(6902)).Int("sign"), (await rig.Do(6004)).Int("week")));
    }

    [Fact]
    public async Task Today_is_signed_with_the_vip_gems_and_a_missed_cloth_day_costs_gems()
    {
        // The rig's clock stands on the 4th of March; she began before it.
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            player.Gems = 20;
            player.Began = new DateOnly(2026, 2, 1);
        });
        var month = await rig.Do(6904);
        Assert.Equal((4, 0, 31), (month.Int("days"), month.Int("flag"), month.List("ctx").Count));
        await rig.Refused(49, 6905, new { days = 3 });
        await rig.Do(6905, new { days = 4 });
        await rig.Refused(48, 6905, new { days = 4 });

        rig.Time.Advance(TimeSpan.FromDays(27));
        Assert.Equal(1 << 4, (await rig.Do(6904)).Int("flag"));
        // The clock now reads the 31st. Today and day 0 are no missed days, the 6th was missed but
        // cannot be made up, and the 4th is signed already.
        foreach (var (day, code) in new[] { (31, 66), (0, 66), (6, 49), (4, 48) })
            await rig.Refused(code, 6906, new { day });
        var resigned = await rig.Do(6906, new { day = 7 });
        // The 4th brought 5 gems.
        Assert.Equal((20, 5), (resigned.Int("cost"), rig.Save.Gems));
        Assert.True(rig.Save.Clothes.ContainsKey(9003));
        await rig.Refused(55, 6906, new { day = 14 });

        await rig.Do(6905, new { days = 31 });
        // Day n sets bit n, so the 31st lands in the sign bit of the int.
        Assert.Equal(1 << 4 | 1 << 7 | 1 << 31, (await rig.Do(6904)).Int("flag"));
        rig.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal((1, 0), ((await rig.Do(6904)).Int("days"), (await rig.Do(6904)).Int("flag")));
    }

    [Fact]
    public async Task Her_first_month_begins_on_her_first_day_and_what_came_before_was_not_missed()
    {
        await using var rig = await ServerRig.WithPlayer();
        rig.Time.Advance(TimeSpan.FromDays(4));
        rig.Edit(player => player.Began = new DateOnly(2026, 3, 8));

        var month = await rig.Do(6904);
        // Range takes a start and a count: 24 days from the 8th end on the 31st.
        Assert.Equal(Enumerable.Range(8, 24), month.List("ctx").Select(day => day.Int("days")));
        // The 7th's cloth was never hers to miss.
        await rig.Refused(66, 6906, new { day = 7 });

        rig.Time.Advance(TimeSpan.FromDays(24));
        Assert.Equal(30, (await rig.Do(6904)).List("ctx").Count);
    }
}
