/*
 * Takes a player through heart arena runs, with the state in the ArenaRun of her save and the
 * shared rules in HeartArena. Joining sets a token and draws the prize ladder; then search, commit
 * and result repeat for each match until she claims her prize or loses, after which a revive may
 * let her go on. A match goes from found to scored to counted, and a commit or result for the
 * wrong match is refused. Commands that continue a run fetch it through RunOf, which checks the
 * token, except the result command, which goes by the match id.
 */
using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Contests;

/// <summary>Opens a run, in place of any that is open: free while the day's free entries last, else for a star.</summary>
internal sealed class JoinHeartArena : Command<CSAskJoinHeartMatch, SCRetJoinHeartMatch>
{
    protected override SCRetJoinHeartMatch Answer(Call call, CSAskJoinHeartMatch request)
    {
        var run = call.Player.Arena;
        // Settled before Spend uses up an entry, because the reply's type and cost must still tell
        // how this entry was paid, while freeCount is worked out again afterwards.
        var free = HeartArena.FreeEntriesLeft(run, call.Today) > 0;
        if (free)
            run.Spend(call.Today);
        else
            call.Purse.Pay(new Price(Currency.Stars, HeartArena.StarsAnEntry));

        (run.Wins, run.Dead, run.Match, run.SearchBegan) = (0, false, null, null);
        // The range starts at 1 because token 0 means that no run is open. The token must be set
        // before DrawLadder, which uses it to draw the prizes.
        run.Token = call.World.ChanceFor(call.Now.Ticks).Next(1, int.MaxValue);
        HeartArena.DrawLadder(call, run);
        call.Report(new PlayerEvent(PlayerEventKind.ArenaJoined));
        return new()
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

internal sealed class RerollHeartPrizes : Command<CSAskHeartArenaNewPrize, SCRetHeartArenaNewPrize>
{
    protected override SCRetHeartArenaNewPrize Answer(Call call, CSAskHeartArenaNewPrize request)
    {
        var run = HeartArena.RunOf(call);
        call.Purse.Pay(Price.Gems(HeartArena.RerollGems));
        // The token and the wins stay as they are; the draw also depends on the current time, so
        // the same run can get another ladder.
        HeartArena.DrawLadder(call, run);
        return new()
        {
            rgems = call.Player.Gems,
            gems = run.PrizeGems,
            cloth = run.PrizeCloths,
        };
    }
}

/// <summary>Looks for an opponent: "not yet" at first, somebody a moment later.</summary>
internal sealed class SearchHeartMatch : Command<CSAskSearchHeartMatch, SCRetSearchHeartMatch>
{
    protected override SCRetSearchHeartMatch Answer(Call call, CSAskSearchHeartMatch request)
    {
        var run = HeartArena.RunOf(call);
        // This must come before the check of Dead, since settling may end the run and the search
        // is then refused. A time of 1 gives up an uncommitted match at once; otherwise it is lost
        // only after RoundLasts.
        HeartArena.SettleStaleMatch(call, run, givenUp: request.time == 1);
        Refusal.If(run.Dead, Notice.ENotice_Heart_MustAlive);
        Refusal.If(run.Wins >= HeartArena.MostWins, Notice.ENotice_Heart_InvalidOpt);
        // A counted match has had its verdict and makes room for the next one. A match that is
        // scored but not yet counted stays, and is sent again below.
        if (run.Match is { Counted: true })
            run.Match = null;

        if (run.Match is null)
        {
            // Only the first search sets the start, so the wait runs across requests: asked at 0
            // and 1 seconds she hears "not yet", at 2 seconds an opponent is found.
            run.SearchBegan ??= call.Now;
            if (call.Now - run.SearchBegan < HeartArena.SearchTakes)
            {
                call.Result = Notice.ENotice_HeartArena_NoLadies;
                return new();
            }
            // Each call uses up a match number, which goes into the match id. Storing the match
            // makes a repeated search return the same opponent instead of drawing another.
            run.Match = HeartArena.FindOpponent(call, run);
        }
        var match = run.Match;
        var theme = call.Tables.CompetitionThemes[match.Theme];
        return new()
        {
            match = match.Id,
            uid = match.OpponentUid,
            name = match.OpponentName,
            score = 0,
            themeid = theme.Id,
            theme = theme.Name,
            cloths = [.. theme.Offered],
        };
    }
}

/// <summary>Takes her outfit for the match; a late one loses it.</summary>
internal sealed class CommitHeartMatchScore : Command<CSAskCommitHeartMatchScore, SCRetHeartArenaCommitResult>
{
    protected override SCRetHeartArenaCommitResult Answer(Call call, CSAskCommitHeartMatchScore request)
    {
        var run = HeartArena.RunOf(call);
        var match = run.Match;
        Refusal.Unless(match is { Counted: false } && request.match == match.Id, Notice.ENotice_Heart_NoArena);
        Refusal.If(match.Score is not null, Notice.ENotice_Heart_InvalidOpt);
        // SettleStaleMatch applies the same time limit, so it clears the match and marks the run
        // dead, and the late outfit gets no score.
        if (call.Now - match.FoundAt > HeartArena.RoundLasts)
        {
            HeartArena.SettleStaleMatch(call, run);
            call.Result = Notice.ENotice_Heart_NoArena;
            return new();
        }

        var theme = call.Tables.CompetitionThemes[match.Theme];
        var outfit = Avatar.Parse(request.avt, call.Tables);
        // Every cloth must be among those the theme offers; an outfit without clothes passes this
        // check.
        Refusal.Unless(outfit.Clothes.All(theme.Offered.Contains), Notice.ENotice_Invalid_Param);
        // Eye, mouth and tattoo are taken from her save, not from the request, so the verdict
        // shows her own face. The score counts the clothes alone.
        var own = outfit with { Eye = call.Player.Eye, Mouth = call.Player.Mouth, Tattoo = call.Player.Tattoo };
        (match.Avt, match.Score, match.CommittedAt) = ($"{own}", theme.ScoreOf(outfit.Clothes), call.Now);
        return new();
    }
}

/// <summary>
/// The verdict: "not yet" for a moment after the commit, then the same verdict however often it is asked. A "not yet"
/// carries an empty one.
/// </summary>
internal sealed class GetHeartMatchResult : Command<CSAskHeartArenaMatchResult, SCRetHeartMatchResult>
{
    protected override SCRetHeartMatchResult Answer(Call call, CSAskHeartArenaMatchResult request)
    {
        var run = call.Player.Arena;
        var match = run.Match;
        // No token is compared here, but the match id begins with the run's token, which ties the
        // request to this run.
        Refusal.Unless(run.IsOpen && match is not null && request.match == match.Id, Notice.ENotice_Heart_NoArena);
        if (match.Score is null)
        {
            // Without a commit, settling ends the run if the round's time is up, and the cleared
            // match then leads to the refusal. Otherwise she is told to ask again.
            HeartArena.SettleStaleMatch(call, run);
            Refusal.If(run.Match is null, Notice.ENotice_Heart_NoArena);
            call.Result = Notice.ENotice_HeartArena_NoLadies;
            return new();
        }
        if (!match.Counted)
        {
            if (call.Now - match.CommittedAt < HeartArena.JudgingTakes)
            {
                call.Result = Notice.ENotice_HeartArena_NoLadies;
                return new();
            }
            // Count pays the gold or ends the run, and sets Counted, so asking again skips this
            // block and nothing is paid twice.
            HeartArena.Count(call, run, match);
        }
        // Wins already includes this win, so the gold shown equals the gold granted: a third win
        // gives 100 + 20 * 3 = 160.
        return HeartArena.Verdict(call, match, run.Wins);
    }
}

internal sealed class GetHeartArenaRanking : Command<CSAskHeartArenaRanking, SCRetHeartArenaRanking>
{
    private const int MostRows = 50;

    public override object RefusalData => new SCRetHeartArenaRanking();

    protected override SCRetHeartArenaRanking Answer(Call call, CSAskHeartArenaRanking request) =>
        new()
        {
            ranking =
            [
                .. HeartArena
                    .Ranking(call, ContestEntries.MondayOf(call.Today))
                    .Take(MostRows)
                    .Select(entry => new LadiesHeartArenaRankingScore { name = entry.Name, score = entry.Score }),
            ],
        };
}

/// <summary>Ends the run with the prize of the step she has reached.</summary>
internal sealed class ClaimHeartArenaPrize : Command<CSAskGetHeartArenaPrize, SCRetGetHeartArenaPrize>
{
    public override object RefusalData => new SCRetGetHeartArenaPrize();

    protected override SCRetGetHeartArenaPrize Answer(Call call, CSAskGetHeartArenaPrize request)
    {
        var run = HeartArena.RunOf(call);
        Refusal.If(run.Dead, Notice.ENotice_Heart_MustAlive);
        Refusal.If(run.Wins < HeartArena.FewestWinsForPrize, Notice.ENotice_Heart_InvalidMinPrizeScore);
        // The ladder begins at three wins: 3 wins give step 0, 7 give step 4 and 10 give step 7,
        // the last of eight. Min keeps the step inside the lists.
        var step = Math.Min(run.Wins, HeartArena.MostWins) - HeartArena.FewestWinsForPrize;
        var (gems, cloth) = (run.PrizeGems[step], run.PrizeCloths[step]);
        call.Purse.Grant(Reward.Gems(gems));
        if (cloth != 0)
            call.Purse.Grant(Reward.Cloth(cloth));
        (run.Token, run.Match, run.SearchBegan) = (0, null, null);
        // The run is closed by now, so RunOf refuses a second claim; Wins is left untouched and
        // can still be reported.
        call.Report(new PlayerEvent(PlayerEventKind.ArenaPrizeTaken, Value: run.Wins));
        return new() { gems = gems, cloth = cloth };
    }
}

/// <summary>Brings a lost run with three wins or more back, for more gems the further it had come.</summary>
internal sealed class ReviveHeartArena : Command<CSAskHeartArenaAgain, SCRetHeartArenaAgain>
{
    public override object RefusalData => new SCRetHeartArenaAgain();

    protected override SCRetHeartArenaAgain Answer(Call call, CSAskHeartArenaAgain request)
    {
        var run = HeartArena.RunOf(call);
        // This comes before the check of Dead because an uncommitted match ends the run only when
        // it is settled; without it she would be refused as still alive.
        HeartArena.SettleStaleMatch(call, run, givenUp: true);
        Refusal.Unless(run.Dead, Notice.ENotice_Heart_StillAlive);
        Refusal.If(run.Wins < HeartArena.FewestWinsForPrize, Notice.ENotice_Heart_InvalidOpt);
        // The price rises with the wins, which she keeps: 3 wins cost 5 * 0 + 10 = 10 gems, 5 wins
        // cost 15 * 2 + 10 = 40.
        call.Purse.Pay(Price.Gems(HeartArena.ReviveGems(run.Wins)));
        (run.Dead, run.Match, run.SearchBegan) = (false, null, null);
        return new() { gem = call.Player.Gems };
    }
}

internal sealed class GetHeartArenaTicket : Command<CSAskHeartArenaMatchInfo, SCRetHeartArenaMatchInfo>
{
    protected override SCRetHeartArenaMatchInfo Answer(Call call, CSAskHeartArenaMatchInfo request)
    {
        // The ticket needs no open run, and its type and cost are repeated beside it in the reply
        // from the same object.
        var ticket = HeartArena.Ticket(call);
        return new()
        {
            type = ticket.type,
            cost = ticket.cost,
            ctx = ticket,
        };
    }
}
