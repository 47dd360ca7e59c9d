namespace Dravo.Server;

/// <summary>Opens a run, in place of any that is open: free while the day's free entries last, else for a star.</summary>
internal sealed class JoinHeartArena : ICommand
{
    public int Id => 6301;

    public object Run(Call call)
    {
        var run = call.Player.Arena;
        var free = HeartArena.FreeEntriesLeft(run, call.Today) > 0;
        if (free)
            (run.FreeEntriesOn, run.FreeEntriesUsed) = (
                call.Today,
                HeartArena.FreeEntriesUsedAfterOne(run, call.Today)
            );
        else
            call.Purse.Pay(new Price(Currency.Stars, HeartArena.StarsAnEntry));

        (run.Wins, run.Dead, run.Match, run.SearchBegan) = (0, false, null, null);
        run.Token = call.World.ChanceFor(call.Now.Ticks).Next(1, int.MaxValue);
        HeartArena.DrawLadder(call, run);
        return new
        {
            token = run.Token,
            type = free ? 0 : (int)Currency.Stars,
            cost = free ? 0 : HeartArena.StarsAnEntry,
            freeCount = HeartArena.FreeEntriesLeft(run, call.Today),
            gems = run.PrizeGems,
            cloth = run.PrizeCloths,
        };
    }
}

internal sealed class RerollHeartPrizes : ICommand
{
    public int Id => 6302;

    public object Run(Call call)
    {
        var run = HeartArena.RunOf(call);
        call.Purse.Pay(Price.Gems(HeartArena.RerollGems));
        HeartArena.DrawLadder(call, run);
        return new
        {
            rgems = call.Player.Gems,
            gems = run.PrizeGems,
            cloth = run.PrizeCloths,
        };
    }
}

/// <summary>Looks for an opponent: "not yet" at first, somebody a moment later.</summary>
internal sealed class SearchHeartMatch : ICommand
{
    public int Id => 6303;

    public object Run(Call call)
    {
        var run = HeartArena.RunOf(call);
        HeartArena.SettleStaleMatch(call, run, givenUp: call.Int("time") == 1);
        Refusal.If(run.Dead, ResultCode.RunMustRevive);
        Refusal.If(run.Wins >= HeartArena.MostWins, ResultCode.NotAllowed);
        if (run.Match is { Counted: true })
            run.Match = null;

        if (run.Match is null)
        {
            run.SearchBegan ??= call.Now;
            if (call.Now - run.SearchBegan < HeartArena.SearchTakes)
            {
                call.Result = ResultCode.ArenaNotYet;
                return new { match = "" };
            }
            run.Match = HeartArena.FindOpponent(call, run);
        }
        var match = run.Match;
        var theme = call.Tables.CompetitionThemes[match.Theme];
        return new
        {
            match = match.Id,
            uid = match.OpponentUid,
            name = match.OpponentName,
            score = 0,
            themeid = theme.Id,
            theme = theme.Name,
            cloths = theme.Offered,
        };
    }
}

/// <summary>Takes her outfit for the match; a late one loses it.</summary>
internal sealed class CommitHeartMatchScore : ICommand
{
    public int Id => 6304;

    public object Run(Call call)
    {
        var run = HeartArena.RunOf(call);
        var match = run.Match;
        Refusal.Unless(match is { Counted: false } && call.Text("match") == match.Id, ResultCode.ArenaMatchOver);
        Refusal.If(match.Score is not null, ResultCode.NotAllowed);
        if (call.Now - match.FoundAt > HeartArena.RoundLasts)
        {
            HeartArena.SettleStaleMatch(call, run);
            call.Result = ResultCode.ArenaMatchOver;
            return new { };
        }

        var theme = call.Tables.CompetitionThemes[match.Theme];
        var outfit = Avatar.Parse(call.Text("avt"), call.Tables);
        Refusal.Unless(outfit.Clothes.All(theme.Offered.Contains), ResultCode.InvalidParameter);
        var own = outfit with { Eye = call.Player.Eye, Mouth = call.Player.Mouth, Tattoo = call.Player.Tattoo };
        (match.Avt, match.Score, match.CommittedAt) = ($"{own}", theme.ScoreOf(outfit.Clothes), call.Now);
        return new { };
    }
}

/// <summary>The verdict: "not yet" for a moment after the commit, then the same verdict however often it is asked.</summary>
internal sealed class GetHeartMatchResult : ICommand
{
    public int Id => 6305;

    public object Run(Call call)
    {
        var run = call.Player.Arena;
        var match = run.Match;
        Refusal.Unless(run.IsOpen && match is not null && call.Text("match") == match.Id, ResultCode.ArenaMatchOver);
        if (match.Score is null)
        {
            HeartArena.SettleStaleMatch(call, run);
            Refusal.If(run.Match is null, ResultCode.ArenaMatchOver);
            call.Result = ResultCode.ArenaNotYet;
            return new { };
        }
        if (!match.Counted)
        {
            if (call.Now - match.CommittedAt < HeartArena.JudgingTakes)
            {
                call.Result = ResultCode.ArenaNotYet;
                return new { };
            }
            HeartArena.Count(call, run, match);
        }
        return HeartArena.Verdict(call, match, run.Wins);
    }
}

internal sealed class GetHeartArenaRanking : ICommand
{
    private const int MostRows = 50;

    public int Id => 6306;

    public object RefusalData => new { ranking = Array.Empty<object>() };

    public object Run(Call call)
    {
        var week = ContestEntries.MondayOf(call.Today);
        var chance = call.World.ChanceFor(week.DayNumber);
        var rivals = call.World.Rivals.Select(rival => new RankedScore(
            rival.Uid,
            rival.Name,
            chance.Next(HeartArena.MostWins + 1)
        ));
        var players = call.Players.ArenaBest(week);
        return new
        {
            ranking = players
                .Concat(rivals)
                .OrderByDescending(entry => entry.Score)
                .Take(MostRows)
                .Select(entry => new { name = entry.Name, score = entry.Score }),
        };
    }
}

/// <summary>Ends the run with the prize of the step she has reached.</summary>
internal sealed class ClaimHeartArenaPrize : ICommand
{
    public int Id => 6307;

    public object RefusalData => new { gems = 0, cloth = 0 };

    public object Run(Call call)
    {
        var run = HeartArena.RunOf(call);
        Refusal.If(run.Dead, ResultCode.RunMustRevive);
        Refusal.If(run.Wins < HeartArena.FewestWinsForPrize, ResultCode.TooFewWinsForPrize);
        var step = Math.Min(run.Wins, HeartArena.MostWins) - HeartArena.FewestWinsForPrize;
        var (gems, cloth) = (run.PrizeGems[step], run.PrizeCloths[step]);
        call.Purse.Grant(Reward.Gems(gems));
        if (cloth != 0)
            call.Purse.Grant(Reward.Cloth(cloth));
        (run.Token, run.Match, run.SearchBegan) = (0, null, null);
        return new { gems, cloth };
    }
}

/// <summary>Brings a lost run with three wins or more back, for more gems the further it had come.</summary>
internal sealed class ReviveHeartArena : ICommand
{
    public int Id => 6308;

    public object RefusalData => new { gem = 0 };

    public object Run(Call call)
    {
        var run = HeartArena.RunOf(call);
        HeartArena.SettleStaleMatch(call, run, givenUp: true);
        Refusal.Unless(run.Dead, ResultCode.RunStillAlive);
        Refusal.If(run.Wins < HeartArena.FewestWinsForPrize, ResultCode.NotAllowed);
        call.Purse.Pay(Price.Gems(HeartArena.ReviveGems(run.Wins)));
        (run.Dead, run.Match, run.SearchBegan) = (false, null, null);
        return new { gem = call.Player.Gems };
    }
}

internal sealed class GetHeartArenaTicket : ICommand
{
    public int Id => 6309;

    public object Run(Call call) => new { ctx = HeartArena.Ticket(call) };
}
