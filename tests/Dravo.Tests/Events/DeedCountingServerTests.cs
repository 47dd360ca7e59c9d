/*
 * Runs a table of deeds against a test server and compares the counters in the profile before and
 * after. Each entry of Deeds holds its preparation, the deed itself and the changes expected,
 * which Counters and Options build as maps from slot to amount. One test gives every deed a fresh
 * player and looks for exact changes. The other plays them all on one player, claims what was
 * reached, and compares the profile across a restart.
 */
using System.Text.Json.Nodes;
using Dravo.Content;
using Dravo.Server.Profile;
using Dravo.Tests.Server;
using ContentTables = Dravo.Content.Tables.GameTables;

namespace Dravo.Tests.Events;

/// <summary>
/// The server counts what she does for the census and the day's liveness by itself: each deed of the other features
/// must reach its counters, and only them, and the counts must read the same after the server restarts.
/// </summary>
public sealed class DeedCountingServerTests
{
    private const int GetProfile = 6004;
    private const int Stars = 76;
    private const int Daisy = 7001;
    /// <summary>
    /// The takings expected of one piece, so the two pieces sold below must add 1200 to the gold
    /// counter.
    /// </summary>
    private const int DaisyPrice = 600;
    private const int PinkRose = 85;
    private const string Rival = "rival1_local_1";

    /// <summary>Counted from what she owns rather than from what she did, so any prize may move them.</summary>
    private const int FirstOwnedCounter = (int)ELadiesCensusIndx.ECENSUSINDX_CLOTHDEPOT_OWNHAIR;

    /// <summary>The day's liveness options, by their slots.</summary>
    private enum Option
    {
        /// <summary>
        /// Missions is slot 0 and MissionsAtS slot 11. A member put in between shifts the slot of
        /// those after it, and with it what Options expects.
        /// </summary>
        Missions,
        ClothesMade,
        Challenges,
        StreetDraws,
        CounterSales,
        SaleTargets,
        Orders,
        Shares,
        GemDraws,
        ArenaJoins,
        ThemeExchanges,
        MissionsAtS,
    }

    /// <summary>The veteran's tea-party suit.</summary>
    private const string TeaParty = "1148,0,0,0,7099,5094,6108,8064,9001,0,0,0,0,0,15003,0,0,0";

    /// <param name="Ready">What must come first, uncounted.</param>
    /// <param name="Census">The counters it advances, and by how much.</param>
    /// <param name="Liveness">The day's options it advances, and by how much.</param>
    private sealed record Deed(
        Func<ServerRig, Task> Ready,
        Func<ServerRig, Task> Act,
        Dictionary<int, int> Census,
        Dictionary<int, int> Liveness
    );

    /// <summary>
    /// The maps name just the slots that move, so an empty one demands that nothing moved. The
    /// functions take the rig as a parameter and read tokens and ids when they run, because these
    /// exist only once the server has answered.
    /// </summary>
    private static readonly Dictionary<string, Deed> Deeds = new()
    {
        ["beauty entry"] = new(
            Nothing,
            rig => rig.Do(2700, new { name = "", avt = TeaParty }),
            Counters((ELadiesCensusIndx.ECENSUSINDX_BEAUTYCONTEST_JOIN, 1)),
            []
        ),
        ["beauty grade"] = new(
            Nothing,
            async rig => await rig.Do(2704, new { oid = (await rig.Do(2702)).Text("uid"), eva = 5 }),
            Counters((ELadiesCensusIndx.ECENSUSINDX_BEAUTYCONTEST_RATER, 1)),
            []
        ),
        ["display entry"] = new(
            Nothing,
            rig =>
                rig.Do(
                    3100,
                    new
                    {
                        name = "",
                        avt = TeaParty,
                        score = 1,
                    }
                ),
            Counters((ELadiesCensusIndx.ECENSUSINDX_FLASHING_TIMES, 1)),
            []
        ),
        ["theme contest run"] = new(
            Nothing,
            rig => rig.PlayThemeRun(),
            Counters((ELadiesCensusIndx.ECENSUSINDX_BEAUTYCOMPETITION_JOIN, 1)),
            []
        ),
        ["challenge won"] = new(
            rig => StoreChallenge(rig, score: 1_000_000),
            rig => rig.Do(7203, new { defier = Rival }),
            Counters((ELadiesCensusIndx.ECENSUSINDX_CHALLEAGE_WIN, 1)),
            Options((Option.Challenges, 1))
        ),
        ["challenge lost"] = new(
            rig => StoreChallenge(rig, score: 0),
            rig => rig.Do(7203, new { defier = Rival }),
            Counters((ELadiesCensusIndx.ECENSUSINDX_CHALLEAGE_LOSE, 1)),
            Options((Option.Challenges, 1))
        ),
        ["arena entry"] = new(Nothing, rig => rig.Do(6301), [], Options((Option.ArenaJoins, 1))),
        ["arena prize after three wins"] = new(
            async rig =>
            {
                // Entering counts as an arena join in its own right. It happens here, before the
                // first count is taken, so the prize's entry can expect no liveness.
                await rig.Do(6301);
                // Three wins are written straight into the save, which spares the test from
                // playing the matches.
                rig.Edit(player => player.Arena.Wins = 3);
            },
            rig => rig.Do(6307, new { token = $"{rig.Save.Arena.Token}" }),
            Counters((ELadiesCensusIndx.ECENSUSINDX_HEARTARENA_THREEHITS, 1)),
            []
        ),
        ["takings of a sale"] = new(
            async rig =>
            {
                // Puts two pieces on the first of six places; Slots fills the other five with 0.
                await rig.Do(6505, new { ids = Slots(Daisy), num = Slots(2) });
                // The takings are collected only after an hour on the rig's clock, which gives the
                // pieces time to sell.
                rig.Time.Advance(TimeSpan.FromHours(1));
            },
            rig => rig.Do(6506),
            // A sale counts once for its cloth's part, whatever the pieces.
            Counters(
                (ELadiesCensusIndx.ECENSUSINDX_SHOPSALE_TOTALGOLD, 2 * DaisyPrice),
                (ELadiesCensusIndx.ECENSUSINDX_SHOPSALE_DRESSSALE, 1)
            ),
            Options((Option.CounterSales, 2))
        ),
        ["street draw"] = new(
            Nothing,
            rig => rig.Do(6602, new { street = 1 }),
            Counters((ELadiesCensusIndx.ECENSUSINDX_BSTREET_EXPLORTIME, 1)),
            Options((Option.StreetDraws, 1))
        ),
        ["cloth made"] = new(
            rig =>
            {
                // The amounts are set, not added, so the recipe finds the same materials whatever
                // earlier deeds left in the save.
                rig.Edit(player => (player.Materials[1], player.Materials[2], player.Materials[PinkRose]) = (3, 2, 1));
                return Task.CompletedTask;
            },
            rig => rig.Do(6201, new { recipe = 1, lucky = 6 }),
            Counters((ELadiesCensusIndx.ECENSUSINDX_CLOTHMAKE_MAKETIMES, 1)),
            Options((Option.ClothesMade, 1))
        ),
        ["order fulfilled"] = new(
            async rig =>
            {
                // This request comes before the edit, so whatever it does to the orders cannot
                // replace the one set next.
                await rig.Do(6407);
                // Fixes the day's orders to number 1, which the deed then fulfils with a daisy.
                rig.Edit(player => player.Today.ShopOrders = [1]);
            },
            rig => rig.Do(6408, new { order = 1, cloth = Daisy }),
            Counters((ELadiesCensusIndx.ECENSUSINDX_MISSIONORDER_FINISHNUM, 1)),
            Options((Option.Orders, 1))
        ),
    };

    /// <summary>
    /// The rows carry names alone, since xUnit can serialise a string but not the functions of a
    /// Deed; the test looks the deed up again.
    /// </summary>
    public static TheoryData<string> DeedNames => [.. Deeds.Keys];

    [Theory]
    [MemberData(nameof(DeedNames))]
    public async Task Each_deed_advances_its_own_counters_and_no_other(string name)
    {
        var deed = Deeds[name];
        await using var rig = await ServerRig.WithPlayer(Equip);
        await deed.Ready(rig);
        // Counted after Ready, so that what the preparation moved does not show up as the deed's
        // own change.
        var (census, liveness) = Counts(await rig.Do(GetProfile));

        await deed.Act(rig);

        var (censusAfter, livenessAfter) = Counts(await rig.Do(GetProfile));
        // The maps must match in full: a counter that should have moved and one that should not
        // both fail here. Counters from FirstOwnedCounter on are left out.
        Assert.Equal(deed.Census, Changes(census, censusAfter, FirstOwnedCounter));
        // Passing the whole length compares every option of the day, with none left out.
        Assert.Equal(deed.Liveness, Changes(liveness, livenessAfter, liveness.Length));
    }

    [Fact]
    public async Task After_a_restart_and_a_new_log_in_every_count_and_claim_reads_the_same_and_every_reached_goal_pays()
    {
        await using var rig = await ServerRig.WithPlayer(Equip);
        // Each run scores 20300, the score that LivenessServerTests names GradeS, so these three
        // also serve the S option.
        foreach (var mission in new[] { 1, 2, 3 })
            await rig.Do(6402, new { mission, score = 20300 });
        await rig.Do(6911);
        foreach (var deed in Deeds.Values)
        {
            await deed.Ready(rig);
            await deed.Act(rig);
        }

        var profile = await rig.Do(GetProfile);
        var census = Counts(profile).Census;
        // Without this the comparison after the restart could pass on counters that were zero all
        // along.
        Assert.All(Deeds.Values.SelectMany(deed => deed.Census.Keys), counter => Assert.NotEqual(0, census[counter]));
        // Goes through every goal of the table, so each one is tested from one side: a reached
        // goal must pay, and another must be refused with 51.
        foreach (var (id, type, target) in AchievementGoals())
        {
            if (census[type] >= target)
                await rig.Do(6704, new { aid = id });
            else
                await rig.Refused(51, 6704, new { aid = id });
        }
        // Three missions, one at S, a share, a making, two challenges and an arena entry: 110 of liveness.
        foreach (var chest in new[] { 0, 1, 2 })
            await rig.Do(7003, new { prize = chest });

        // Taken after the claims and chests, so that they too must survive the restart.
        var before = Progress(await rig.Do(GetProfile));
        // Makes sure that at least one known claim is among what is compared.
        Assert.Contains(1001, before["achi"]!["infos"]!.AsArray().Select(info => info.Int("id")));
        await rig.Restart();
        // The restarted server is asked with the key of a new log-in, so the request goes out raw
        // with that key in its body.
        var key = rig.Server.LogIn(ServerRig.Uid);
        var (code, again) = await rig.SendRaw(ServerRig.Body(GetProfile, key: key));
        Assert.Equal((ServerRig.Ok, before.ToJsonString()), (code, Progress(again).ToJsonString()));
    }

    private static Task Nothing(ServerRig rig) => Task.CompletedTask;

    /// <summary>
    /// A counter named twice throws, since the keys of a map must differ.
    /// </summary>
    private static Dictionary<int, int> Counters(params (ELadiesCensusIndx Counter, int By)[] moves) =>
        moves.ToDictionary(move => (int)move.Counter, move => move.By);

    private static Dictionary<int, int> Options(params (Option Option, int By)[] moves) =>
        moves.ToDictionary(move => (int)move.Option, move => move.By);

    /// <summary>The veteran, with enough for every deed of the table.</summary>
    private static void Equip(PlayerSave player)
    {
        // The veteran comes first, because the lines below overwrite parts of that save.
        Players.Veteran(player);
        (player.Power, player.PowerMax) = (60, 60);
        player.Materials[Stars] = 50;
        // Ten are enough for the two put on sale and the one given for the order, even when all
        // deeds share one player.
        player.AddCloth(Daisy, 10);
    }

    /// <summary>Stores her challenge outfit, then gives it the score that wins or loses against any rival.</summary>
    private static async Task StoreChallenge(ServerRig rig, int score)
    {
        await rig.Do(
            7202,
            new
            {
                name = "",
                avt = TeaParty,
                score = 1,
            }
        );
        // The edit must follow the request, which carries a score of its own, 1. With 1,000,000
        // she wins and with 0 she loses, whatever the rival has.
        rig.Edit(player => player.Challenge.Score = score);
    }

    /// <summary>
    /// Both lists are copied into arrays, so a later answer can be compared with them slot by slot.
    /// </summary>
    private static (int[] Census, int[] Liveness) Counts(JsonNode profile) =>
        (Ints(profile["achi"]!["cens"]!), Ints(profile["enlive"]!["status"]!));

    private static int[] Ints(JsonNode list) => [.. list.AsArray().Select(n => (int)n!)];

    /// <summary>
    /// Compares the first counted slots and keeps those that differ: [5, 0, 2] to [5, 1, 4] gives 1
    /// for slot 1 and 2 for slot 2.
    /// </summary>
    private static Dictionary<int, int> Changes(int[] before, int[] after, int counted) =>
        Enumerable.Range(0, counted).Where(i => after[i] != before[i]).ToDictionary(i => i, i => after[i] - before[i]);

    /// <summary>What the log-in tells of her goals: the census and claims, the day's liveness, suits and the bank.</summary>
    private static JsonObject Progress(JsonNode profile) =>
        new()
        {
            ["achi"] = profile["achi"]!.DeepClone(),
            ["enlive"] = profile["enlive"]!.DeepClone(),
            ["suit"] = profile["suit"]!.DeepClone(),
            ["coilb"] = profile["coilb"]!.DeepClone(),
        };

    /// <summary>
    /// ExpType is used as a slot of the census and ExpParam as the count to reach there.
    /// </summary>
    private static IEnumerable<(int Id, int Type, int Target)> AchievementGoals() =>
        ContentTables
            .Load(ContentFolders.OfCheckout(), new Problems())
            .Rows("achieve")
            .Select(row => (row.Int("ID"), row.Int("ExpType"), row.Int("ExpParam")));

    /// <summary>
    /// The requests take lists of six, so a single 7001 becomes 7001 and five zeros. More than six
    /// values would throw for a negative length.
    /// </summary>
    private static int[] Slots(params int[] first) => [.. first, .. new int[6 - first.Length]];
}
