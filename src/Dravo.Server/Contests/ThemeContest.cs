namespace Dravo.Server;

/// <summary>The theme contest: a run of every theme, entered once a day, ranked by its total.</summary>
internal static class ThemeContest
{
    public const int StarsARun = 5;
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

    /// <summary>The prizes of the stages that a run of so many themes passed, by the first theme's table row.</summary>
    public static Reward[] StagePrizes(GameTables tables)
    {
        var prizes = tables.CompetitionThemes.Values.First().SessionPrizes;
        var stages = Themes(tables).Count;
        return
        [
            .. PrizedStages
                .Index()
                .Where(stage => stage.Item <= stages && prizes[stage.Index] > 0)
                .Select(stage => stage.Index < 2 ? Reward.Gold(prizes[stage.Index]) : Reward.Gems(prizes[stage.Index])),
        ];
    }

    public static void PostStagePrizes(Call call)
    {
        if (StagePrizes(call.Tables) is { Length: > 0 } prizes)
            call.Player.Post(
                call.Tables.Text(StagePrizeTitle),
                string.Format(call.Tables.Text(StagePrizeText), Themes(call.Tables).Count),
                call.Now,
                prizes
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
    public override object RefusalData => new { themes = Array.Empty<int>() };

    protected override SCRetCompetitionTheme Answer(Call call, CSAskCompetitionTheme request)
    {
        Refusal.If(
            call.Contests.HasEntered(Contest.Theme, call.Today, call.Player.Uid),
            Notice.ENotice_BeautyContest_HasJoined
        );
        return new() { themes = [.. ThemeContest.Themes(call.Tables).Select(theme => theme.Id)] };
    }
}

/// <summary>Takes a finished run's total, and only now its stars: a run given up costs nothing.</summary>
internal sealed class CommitCompetitionScore : Command<CSAskCompetitionCommitScore>
{
    protected override object Run(Call call, CSAskCompetitionCommitScore request)
    {
        var player = call.Player;
        var score = request.score;
        Refusal.If(
            call.Contests.HasEntered(Contest.Theme, call.Today, player.Uid),
            Notice.ENotice_Competition_CommitAgain
        );
        var themes = ThemeContest.Themes(call.Tables).Count;
        Refusal.Unless(
            score >= ThemeContest.PassMark * themes && score <= ThemeContest.BestTotal(call.Tables),
            Notice.ENotice_Invalid_Param
        );
        call.Purse.Pay(new Price(Currency.Stars, ThemeContest.StarsARun));
        call.Contests.Enter(Contest.Theme, call.Today, new ContestEntry(player.Uid, player.Name, "", score));
        ThemeContest.PostStagePrizes(call);
        call.Report(new PlayerEvent(PlayerEventKind.ThemeContestJoined));
        return new { };
    }
}

internal sealed class GetCompetitionRanking : Command<CSAskCompetitionRanking, SCRetCompetitionRanking>
{
    public override object RefusalData => new { mineranking = 0, ranking = Array.Empty<object>() };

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
