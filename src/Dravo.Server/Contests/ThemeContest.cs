using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Contests;

/// <summary>The theme contest: a run of every theme, entered once a day, ranked by its total.</summary>
internal static class ThemeContest
{
    public const int StarsARun = 5;
    public const int RetryGems = 5;
    public const int MostRankingRows = 30;
    public const int PrizedPlaces = 10;

    /// <summary>A stage passes with this score, as the client judges it.</summary>
    public const int PassMark = 6000;

    private const int LetterTitle = 51712;
    private const int LetterText = 51713;
    private const int StagePrizeTitle = 51714;
    private const int StagePrizeText = 51715;

    /// <summary>Stages after which a prize is due, from 1; the first two give gold and the last gems.</summary>
    private static readonly int[] PrizedStages = [3, 6, 10];

    public static IReadOnlyList<CompetitionTheme> Themes(GameTables tables) => [.. tables.CompetitionThemes.Values];

    /// <summary>The most that a run can score: the best outfit of every theme.</summary>
    public static int BestTotal(GameTables tables) => Themes(tables).Sum(theme => theme.BestScore);

    public static int RivalTotal(GameTables tables, Random chance) =>
        Themes(tables).Sum(theme => chance.Next(PassMark, theme.BestScore + 1));

    /// <summary>The prize for passing so many stages, by the first theme's table row, or none.</summary>
    public static Reward? StagePrize(GameTables tables, int passed)
    {
        var prizes = tables.CompetitionThemes.Values.First().SessionPrizes;
        var index = Array.IndexOf(PrizedStages, passed);
        return index < 0 || prizes[index] == 0 ? null
            : index < PrizedStages.Length - 1 ? Reward.Gold(prizes[index])
            : Reward.Gems(prizes[index]);
    }

    /// <summary>Sends the prize of the stage just passed to the prize centre, so that a run given up keeps it.</summary>
    public static void PostStagePrize(Call call, int passed)
    {
        if (StagePrize(call.Tables, passed) is { } prize)
            call.Player.Post(
                call.Tables.Text(StagePrizeTitle),
                string.Format(call.Tables.Text(StagePrizeText), passed),
                call.Now,
                prize
            );
    }

    /// <summary>Tells her her place of each past day, and sends each of the ten best a cloth of the best grade.</summary>
    public static void SettlePrizes(Call call)
    {
        foreach (var (day, place) in call.Contests.Settle(Contest.Theme, call.Today, call.Player.Uid))
        {
            object[] told = [place - 1, $"{day:MM-dd}", 0];
            if (place > PrizedPlaces)
            {
                call.Player.Tell(Tiding.ThemeRank, call.Now, told);
                continue;
            }
            var best = call.Tables.BestGradeClothes;
            var cloth = best[call.World.ChanceFor(day.DayNumber * 7L + place).Next(best.Count)];
            told[^1] = cloth;
            call.Player.Tell(
                Tiding.ThemeRank,
                call.Now,
                told,
                call.Tables.Text(LetterTitle),
                string.Format(call.Tables.Text(LetterText), day.Month, day.Day, place),
                Reward.Cloth(cloth)
            );
        }
    }
}

internal sealed class GetCompetitionThemes : Command<CSAskCompetitionTheme, SCRetCompetitionTheme>
{
    public override object RefusalData => new SCRetCompetitionTheme();

    protected override SCRetCompetitionTheme Answer(Call call, CSAskCompetitionTheme request)
    {
        Refusal.If(
            call.Contests.HasEntered(Contest.Theme, call.Today, call.Player.Uid),
            Notice.ENotice_BeautyContest_HasJoined
        );
        return new() { themes = [.. ThemeContest.Themes(call.Tables).Select(theme => theme.Id)] };
    }
}

/// <summary>Takes a run's stars as it starts, and opens it; a run left unfinished is replaced by the next.</summary>
internal sealed class StartCompetitionRun : Command<CSAskCompetitionStart, SCRetCompetitionStart>
{
    protected override SCRetCompetitionStart Answer(Call call, CSAskCompetitionStart request)
    {
        var player = call.Player;
        Refusal.If(
            call.Contests.HasEntered(Contest.Theme, call.Today, player.Uid),
            Notice.ENotice_BeautyContest_HasJoined
        );
        call.Purse.Pay(new Price(Currency.Stars, ThemeContest.StarsARun));
        player.ThemeRun = new ThemeRun();
        return new() { star = player.Materials[Purse.StarMaterial] };
    }
}

/// <summary>Counts the next stage of the open run as passed, with a score that its theme can give.</summary>
internal sealed class PassCompetitionStage : Command<CSAskCompetitionStage, SCRetCompetitionStage>
{
    protected override SCRetCompetitionStage Answer(Call call, CSAskCompetitionStage request)
    {
        var run = call.Player.ThemeRun ?? throw new Refusal(Notice.ENotice_Heart_InvalidOpt);
        var themes = ThemeContest.Themes(call.Tables);
        Refusal.Unless(request.stage == run.Passed && run.Passed < themes.Count, Notice.ENotice_Invalid_Param);
        Refusal.Unless(
            request.score >= ThemeContest.PassMark && request.score <= themes[run.Passed].BestScore,
            Notice.ENotice_Invalid_Param
        );
        run.Passed++;
        run.Total += request.score;
        ThemeContest.PostStagePrize(call, run.Passed);
        return new();
    }
}

/// <summary>A retry of a failed stage of the open run, once its free retries are used, for gems.</summary>
internal sealed class RetryCompetitionStage : Command<CSAskCompetitionRetry, SCRetCompetitionRetry>
{
    protected override SCRetCompetitionRetry Answer(Call call, CSAskCompetitionRetry request)
    {
        Refusal.If(call.Player.ThemeRun is null, Notice.ENotice_Heart_InvalidOpt);
        call.Purse.Pay(Price.Gems(ThemeContest.RetryGems));
        return new() { gem = call.Player.Gems };
    }
}

/// <summary>Enters the open run once every stage is passed, with the total that its stages made.</summary>
internal sealed class CommitCompetitionScore : Command<CSAskCompetitionCommitScore, SCRetCompetitionCommitScore>
{
    protected override SCRetCompetitionCommitScore Answer(Call call, CSAskCompetitionCommitScore request)
    {
        var player = call.Player;
        Refusal.If(
            call.Contests.HasEntered(Contest.Theme, call.Today, player.Uid),
            Notice.ENotice_Competition_CommitAgain
        );
        var run = player.ThemeRun ?? throw new Refusal(Notice.ENotice_Heart_InvalidOpt);
        Refusal.Unless(
            run.Passed == ThemeContest.Themes(call.Tables).Count && request.score == run.Total,
            Notice.ENotice_Invalid_Param
        );
        player.ThemeRun = null;
        call.Contests.Enter(Contest.Theme, call.Today, new ContestEntry(player.Uid, player.Name, "", run.Total));
        call.Report(new PlayerEvent(PlayerEventKind.ThemeContestJoined));
        return new();
    }
}

internal sealed class GetCompetitionRanking : Command<CSAskCompetitionRanking, SCRetCompetitionRanking>
{
    public override object RefusalData => new SCRetCompetitionRanking();

    protected override SCRetCompetitionRanking Answer(Call call, CSAskCompetitionRanking request)
    {
        var rows = call.Contests.Ranking(Contest.Theme, call.Today, int.MaxValue);
        return new()
        {
            mineranking = rows.FindIndex(entry => entry.Uid == call.Player.Uid) + 1,
            ranking =
            [
                .. rows.Take(ThemeContest.MostRankingRows)
                    .Select(entry => new LadiesCompetitionScore
                    {
                        uid = entry.Uid,
                        name = entry.Name,
                        score = entry.Score,
                    }),
            ],
        };
    }
}

/// <summary>A run of the theme contest that she has paid for and not yet entered.</summary>
public sealed class ThemeRun
{
    /// <summary>Stages passed, which is also the number of the stage she plays, from 0.</summary>
    public int Passed { get; set; }

    public int Total { get; set; }
}
