/*
 * Plays the seasonal activities against a test server: when they run, what missions drop, what the
 * exchanges cost and how the wheel pays. The calendar tests move the rig's clock or replace its
 * calendar, while the drop and exchange tests switch festivals on with Calendar.Run. Within a test
 * the requests build on each other, as materials, day counts and earlier exchanges stay in the
 * save, so their order matters.
 */
using Dravo.Server.Events;
using Dravo.Server.Profile;
using Dravo.Tests.Server;

namespace Dravo.Tests.Events;

public sealed class FestivalServerTests
{
    private const int GradeC = 4700;
    private const int StarLight = 87;
    private const int Firecracker = 84;
    private const int Valentine = 3;
    private const int Spring = 4;
    private const int Aries = 8;
    private const int MakingBonus = 6;

    /// <summary>
    /// The dates show that seasons may overlap, as on 10 February 2027, and that Valentine also
    /// runs without Spring, as on 12 February 2028.
    /// </summary>
    [Theory]
    [InlineData("2026-03-25", new[] { Aries })]
    [InlineData("2026-12-01", new int[0])]
    [InlineData("2027-01-31", new[] { Spring })]
    [InlineData("2027-02-10", new[] { Valentine, Spring })]
    [InlineData("2027-02-23", new int[0])]
    [InlineData("2028-02-12", new[] { Valentine })]
    public async Task The_festivals_run_in_their_seasons(string day, int[] festivals)
    {
        await using var rig = await ServerRig.WithPlayer();
        rig.Time.SetUtcNow(DateTimeOffset.Parse($"{day}T10:00:00Z"));
        var running = (await rig.Do(6801, new { status = 0 })).List("activities").Select(entry => entry.Int("id"));
        // Other activities may be running too, so only these three are compared. They are sorted,
        // which is why the rows list ids in rising order.
        Assert.Equal(festivals, running.Where(id => id is Valentine or Spring or Aries).Order());
    }

    /// <summary>The table names Saturday and Sunday, which make one run of two days.</summary>
    [Theory]
    [InlineData("2026-03-07", "2026-03-07 00:00:00 2026-03-09 00:00:00 10")]
    [InlineData("2026-03-08", "2026-03-07 00:00:00 2026-03-09 00:00:00 10")]
    [InlineData("2026-03-09", null)]
    [InlineData("2026-03-06", null)]
    public async Task The_making_bonus_runs_on_the_days_of_the_week_that_its_table_names(string day, string? run)
    {
        await using var rig = await ServerRig.WithPlayer();
        rig.Time.SetUtcNow(DateTimeOffset.Parse($"{day}T10:00:00Z"));
        var making = (await rig.Do(6801, new { status = 0 }))
            .List("activities")
            .Where(entry => entry.Int("id") == MakingBonus)
            .Select(entry => $"{entry.Text("start")} {entry.Text("end")} {entry.Text("flag")}");
        // The end is exclusive: Monday the 9th at midnight closes the run. Sunday must still
        // report Saturday as the start, not a run of its own.
        Assert.Equal(run is null ? [] : [run], making);
    }

    [Fact]
    public async Task A_developers_calendar_runs_every_festival_from_today()
    {
        await using var rig = await ServerRig.WithPlayer(calendar: new ActivityCalendar { Festive = true });
        var running = (await rig.Do(6801, new { status = 0 })).List("activities").Select(entry => entry.Int("id"));
        // The first set must lie within the second, so further activities in the calendar do no
        // harm.
        Assert.Superset(new HashSet<int> { Valentine, Spring, Aries, MakingBonus }, running.ToHashSet());
    }

    [Fact]
    public async Task A_passed_mission_drops_a_rose_and_star_light_up_to_the_days_limit()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Power = 100);
        // Both festivals are made to run until tomorrow, so the drops do not depend on the date of
        // the rig's clock.
        rig.Server.Calendar.Run(ActivityKind.Valentine, rig.Time.GetUtcNow().AddDays(1));
        rig.Server.Calendar.Run(ActivityKind.Aries, rig.Time.GetUtcNow().AddDays(1));

        // One point below the passing score: the mission is played but must drop no material.
        var failed = await rig.Do(6402, new { mission = 1, score = GradeC - 1 });
        Assert.Empty(failed.Items("gift", RewardKind.Material));

        var passed = await rig.Do(6402, new { mission = 1, score = GradeC });
        var drops = passed.Items("gift", RewardKind.Material).ToDictionary(item => item.High, item => item.Low);
        // Roses come in two kinds, 85 and 86. The sum of 1 demands one rose in all and leaves the
        // kind to chance.
        Assert.Equal(1, drops.GetValueOrDefault(85) + drops.GetValueOrDefault(86));
        Assert.InRange(drops[StarLight], 1, 3);
        var today = rig.Save.Today.Festive;
        Assert.Equal((drops[StarLight], 1), (today.StarLight, today.PinkRoses + today.BlueRoses));

        // One short of the day's limit of 30. A drop is otherwise 1 to 3, so the next must be cut
        // to exactly 1.
        rig.Edit(player => player.Today.Festive.StarLight = 29);
        var nearly = await rig.Do(6402, new { mission = 1, score = GradeC });
        Assert.Contains((StarLight, 1), nearly.Items("gift", RewardKind.Material));
        // The limit is reached now, so the mission still passes but brings no star light.
        var full = await rig.Do(6402, new { mission = 1, score = GradeC });
        Assert.DoesNotContain(full.Items("gift", RewardKind.Material), item => item.High == StarLight);
        var aries = await rig.Do(8624);
        Assert.Equal(30, aries.Int("td"));
    }

    [Fact]
    public async Task Each_exchange_takes_its_price_once_and_refuses_without_changing_her_save()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            (player.Materials[StarLight], player.Materials[85], player.Materials[Firecracker]) = (25, 20, 20);
            player.Store.ValentineFen = 600;
        });
        // Before Calendar.Run each of the three festivals answers 12, though she already holds the
        // materials.
        foreach (var command in new[] { 8624, 8621, 8617 })
            await rig.Refused(12, command);
        foreach (var kind in new[] { ActivityKind.Aries, ActivityKind.Valentine, ActivityKind.SpringFestival })
            rig.Server.Calendar.Run(kind, rig.Time.GetUtcNow().AddDays(1));

        // 25 star lights less 5 left make a price of 20.
        var aries = await rig.Do(8625, new { id = 1 });
        Assert.Equal(
            (StarLight, 5, 1012, 1),
            (aries.Int("mate"), aries.Int("mateHas"), aries.Int("cloth"), aries.Int("clotHas"))
        );
        // Takes 15 of the 20 pink roses, and the cloth below takes 8 of the 20 firecrackers.
        var rose = await rig.Do(8622, new { id = 2 });
        Assert.Equal((8064, 85, 5), (rose.Int("prize"), rose.Int("costid"), rose.Int("costhas")));
        var gift = await rig.Do(8623, new { id = 1 });
        Assert.Equal(2, gift.List("prize").Count);
        var cloth = await rig.Do(8620, new { suit = 2, cloth = 8003 });
        Assert.Equal((Firecracker, 12, 8003), (cloth.Int("costid"), cloth.Int("costhas"), cloth.Int("prizeid")));

        (int Code, int Command, object Paras)[] refusals =
        [
            (81, 8625, new { id = 1 }),
            (80, 8625, new { id = 2 }),
            (3, 8625, new { id = 99 }),
            (81, 8622, new { id = 2 }),
            (80, 8622, new { id = 1 }),
            (79, 8622, new { id = 0 }),
            (84, 8623, new { id = 1 }),
            (83, 8623, new { id = 2 }),
            (82, 8623, new { id = 42 }),
            (78, 8620, new { suit = 2, cloth = 8003 }),
            (77, 8620, new { suit = 2, cloth = 4003 }),
            (3, 8620, new { suit = 1, cloth = 4003 }),
            (3, 8620, new { suit = 1, cloth = 0 }),
        ];
        // These rely on the exchanges above. Repeating one gives 81, 81, 84 or 78, and the other
        // rows ask for different ids with only 5 star lights, 5 roses and 12 firecrackers left.
        foreach (var (code, command, paras) in refusals)
            await rig.Refused(code, command, paras);
    }

    [Fact]
    public async Task The_wheel_gives_one_free_spin_a_day_and_stops_the_pointer_on_the_slot_of_the_prize_won()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 300);
        var wheel = await rig.Do(8611);
        Assert.Equal((1, 9), (wheel.Int("freeLuckRoulCount"), wheel.List("prize").Count));
        // Maps the place of a prize in the list of nine to one of six pointer slots. The first six
        // share slots in pairs, so the prize at place 4 stops the pointer on slot 2, and the last
        // three have one each.
        int[] slots = [0, 0, 1, 1, 2, 2, 3, 4, 5];

        var free = await rig.Do(8613);
        // The prize won is found by type and param together. If none matches, the place is -1 and
        // the lookup in slots throws, which fails the test.
        var place = wheel
            .List("prize")
            .FindIndex(prize =>
                prize.Int("param") == free["item"]!.Int("param") && prize.Int("type") == free["item"]!.Int("type")
            );
        Assert.Equal(slots[place], free.Int("lucky"));
        Assert.Equal(0, (await rig.Do(8611)).Int("freeLuckRoulCount"));
        // The free spin is spent by now, so this one must be paid for with gems.
        await rig.Do(8613);
        var ten = await rig.Do(8614);
        Assert.Equal(10, ten.List("items").Count);
        Assert.Equal(ten.Int("gems"), rig.Save.Gems);
        var refreshed = await rig.Do(8612);
        Assert.Equal(rig.Save.Gems, refreshed.Int("gem"));

        // With 29 gems neither a single spin nor ten can be paid for, and with 4 not even new
        // prizes.
        rig.Edit(player => player.Gems = 29);
        await rig.Refused(55, 8613);
        await rig.Refused(55, 8614);
        rig.Edit(player => player.Gems = 4);
        await rig.Refused(55, 8612);
        // A new day brings the free spin back, even though she has just 4 gems.
        rig.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(1, (await rig.Do(8611)).Int("freeLuckRoulCount"));
    }
}
