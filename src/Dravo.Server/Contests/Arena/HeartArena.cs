using Dravo.Server.Dress;
using Dravo.Server.Missions;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Contests;

/// <summary>The rules of the heart arena, which every arena command shares.</summary>
internal static class HeartArena
{
    public const int FreeEntriesADay = 1;
    public const int StarsAnEntry = 1;
    public const int RerollGems = 10;
    public const int FewestWinsForPrize = 3;
    public const int MostWins = 10;

    /// <summary>The client searches about every two seconds; the second search finds somebody.</summary>
    public static readonly TimeSpan SearchTakes = TimeSpan.FromSeconds(2);

    /// <summary>The server takes a moment over its verdict; the client asks again every two seconds.</summary>
    public static readonly TimeSpan JudgingTakes = TimeSpan.FromSeconds(2);

    /// <summary>The ready count, thirty seconds of dressing and the way there, with some room to spare.</summary>
    public static readonly TimeSpan RoundLasts = TimeSpan.FromSeconds(45);

    private const int WinGold = 100;
    private const int WinGoldAWin = 20;

    /// <summary>The least gems of each step of the ladder. A step is drawn up to two gem steps above its least, and
    /// always above the step before: one more win never pays less.</summary>
    private static readonly int[] LadderGems = [10, 15, 20, 30, 40, 50, 70, 100];
    private const int GemsStep = 5;

    /// <summary>The steps of the ladder that come with a cloth.</summary>
    private static readonly int[] ClothSteps = [2, 5, 7];

    /// <summary>An opponent dresses this share of the theme's best outfit, more with every win.</summary>
    private const double FirstStrength = 0.35;
    private const double StrengthAWin = 0.05;

    public static int FreeEntriesLeft(ArenaRun run, DateOnly today) => run.Left(FreeEntriesADay, today);

    /// <summary>What an entry costs her now, as the hub and the entry window show it.</summary>
    public static LadiesHeartTicket Ticket(Call call) =>
        new()
        {
            type = (int)Currency.Stars,
            cost = StarsAnEntry,
            freeCount = FreeEntriesLeft(call.Player.Arena, call.Today),
        };

    public static int ReviveGems(int wins) => (5 * wins - 10) * (wins - 3) + 10;

    public static int GoldFor(int wins) => WinGold + WinGoldAWin * wins;

    /// <summary>The open run, under the token that the request names. The client keeps the token as text.</summary>
    public static ArenaRun RunOf(Call call)
    {
        var run = call.Player.Arena;
        var named = call.OptionalText("token") ?? "";
        Refusal.Unless(run.IsOpen && named == $"{run.Token}", Notice.ENotice_Heart_InvalidToken);
        return run;
    }

    public static void DrawLadder(Call call, ArenaRun run)
    {
        var chance = call.World.ChanceFor(run.Token * 31L + call.Now.Ticks);
        var prizes = call.Tables.Attires.Keys.ToArray();
        run.PrizeGems = [];
        foreach (var least in LadderGems)
            run.PrizeGems.Add(Math.Max(least + chance.Next(3) * GemsStep, run.PrizeGems.LastOrDefault() + GemsStep));
        run.PrizeCloths =
        [
            .. LadderGems.Select((_, step) => ClothSteps.Contains(step) ? prizes[chance.Next(prizes.Length)] : 0),
        ];
    }

    /// <summary>
    /// A match that she never committed is lost once its time is up, or as soon as she shows that she gave it up. The
    /// client reports no end of a round, so a revive, or the first search of another match, is that sign.
    /// </summary>
    public static void SettleStaleMatch(Call call, ArenaRun run, bool givenUp = false)
    {
        if (run.Match is { Score: null, Counted: false } match && (givenUp || call.Now - match.FoundAt > RoundLasts))
        {
            run.Match = null;
            run.Dead = true;
        }
    }

    public static ArenaMatch FindOpponent(Call call, ArenaRun run)
    {
        var chance = call.World.ChanceFor(run.Token * 131L + run.MatchesPlayed);
        var themes = call.Tables.CompetitionThemes;
        var theme = themes.Values.ElementAt(chance.Next(themes.Count));
        var rival = call.World.Rivals[chance.Next(call.World.Rivals.Count)];
        var strength = FirstStrength + StrengthAWin * run.Wins;
        var outfit = theme
            .Parts.Values.Select(offered => chance.NextDouble() < strength ? offered.Best : offered.Worst)
            .ToList();
        return new ArenaMatch
        {
            Id = $"{run.Token}-{++run.MatchesPlayed}",
            OpponentUid = rival.Uid,
            OpponentName = rival.Name,
            OpponentAvt = Avatar.Of(outfit, chance.Next(ChangeFace.Eyes), chance.Next(ChangeFace.Mouths)),
            OpponentScore = theme.ScoreOf(outfit),
            Theme = theme.Id,
            FoundAt = call.Now,
        };
    }

    /// <summary>The week's ranking of the most wins in one run: players and the made-up rivals, best first.</summary>
    public static IEnumerable<RankedScore> Ranking(Call call, DateOnly monday)
    {
        var chance = call.World.ChanceFor(monday.DayNumber);
        var rivals = call.World.Rivals.Select(rival => new RankedScore(
            rival.Uid,
            rival.Name,
            chance.Next(MostWins + 1)
        ));
        return call.Players.ArenaBest(monday).Concat(rivals).OrderByDescending(entry => entry.Score);
    }

    /// <summary>Once a week of hers is over, tells her where her best run of it placed her.</summary>
    public static void TellLastWeek(Call call)
    {
        var run = call.Player.Arena;
        var week = run.BestWinsWeek;
        if (run.BestWins == 0 || week >= ContestEntries.MondayOf(call.Today) || run.ToldWeek == week)
            return;
        var place = Ranking(call, week).ToList().FindIndex(entry => entry.Uid == call.Player.Uid);
        call.Player.Tell(Tiding.ArenaRank, call.Now, place, $"{week:MM-dd}", run.BestWins);
        run.ToldWeek = week;
    }

    /// <summary>Counts a judged match once: a win and its gold, or the end of the run.</summary>
    public static void Count(Call call, ArenaRun run, ArenaMatch match)
    {
        if (match.Won)
        {
            run.Wins++;
            call.Purse.Grant(Reward.Gold(GoldFor(run.Wins)));
            var week = ContestEntries.MondayOf(call.Today);
            TellLastWeek(call);
            run.BestWins = run.BestWinsWeek == week ? Math.Max(run.BestWins, run.Wins) : run.Wins;
            run.BestWinsWeek = week;
        }
        else
            run.Dead = true;
        match.Counted = true;
        run.SearchBegan = null;
    }

    public static SCRetHeartMatchResult Verdict(Call call, ArenaMatch match, int wins) =>
        new()
        {
            theme = call.Tables.CompetitionThemes[match.Theme].Name,
            succ = match.Won ? 1 : 0,
            money = match.Won ? GoldFor(wins) : 0,
            uid = match.OpponentUid,
            name = match.OpponentName,
            avt = match.OpponentAvt,
            score = match.OpponentScore,
            savt = match.Avt,
            sscore = match.Score ?? 0,
        };
}
