/*
 * Runs a daily contest in which a player enters one outfit and other players add 1 to 5 points to
 * it. Entries live in call.Contests, while votes and grades given live in the BeautyJudge of the
 * player's save. JudgeOf has to run before votes or the graded set are used, because it adds
 * recovered votes and empties the set on a new day. A judge first asks for an entry, then grades
 * it by uid, and enough grades earn her gold.
 */
using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Contests;

/// <summary>The beauty contest: an outfit a day, graded by the other players.</summary>
internal static class BeautyContest
{
    public const int MostRankingRows = 50;

    /// <summary>Grades from F to S; each gives as many points.</summary>
    public const int LowestGrade = 1;
    public const int HighestGrade = 5;

    /// <summary>
    /// Grades may be spread over several days: CatchUp empties Graded on a new day but leaves Given
    /// alone.
    /// </summary>
    public const int GradesForPrize = 20;
    public const int RaterPrizeGold = 300;

    /// <summary>Brings the caller's votes up to the present and returns her part as a judge.</summary>
    public static BeautyJudge JudgeOf(Call call)
    {
        var judge = call.Player.Judge;
        judge.CatchUp(call.Now, call.Today);
        return judge;
    }

    /// <summary>Tells her her place of each past day on which she entered.</summary>
    public static void TellPlaces(Call call)
    {
        // Settle marks the days it returns as paid, so each is told once. Places count from 1 but
        // the message carries them from 0, so a winner is sent 0.
        foreach (var (_, place) in call.Contests.Settle(Contest.Beauty, call.Today, call.Player.Uid))
            call.Player.Tell(Tiding.BeautyRank, call.Now, place - 1);
    }

    /// <summary>Each player's best entry of last week, best first.</summary>
    public static List<TRow> LastWeek<TRow>(Call call, Contest contest, int most)
        where TRow : ContestScore, new() =>
        Rows<TRow>(call.Contests.WeekRanking(contest, ContestEntries.MondayOf(call.Today).AddDays(-7), most));

    /// <summary>
    /// Keeps the order of the entries, so the sorting done by the query is what the client
    /// receives.
    /// </summary>
    public static List<TRow> Rows<TRow>(IEnumerable<ContestEntry> entries)
        where TRow : ContestScore, new() =>
        [
            .. entries.Select(entry => new TRow
            {
                uid = entry.Uid,
                name = entry.Name,
                avt = entry.Avt,
                score = entry.Score,
            }),
        ];
}

internal sealed class GetBeautyTheme : Command<CSAskBeautyTheme, SCRetBeautyTheme>
{
    public override object RefusalData => new SCRetBeautyTheme();

    /// <summary>
    /// The theme depends on the weekday alone, so it comes round again after seven days.
    /// </summary>
    protected override SCRetBeautyTheme Answer(Call call, CSAskBeautyTheme request) =>
        new() { theme = call.Tables.BeautyThemeOn(call.Today), time = 0 };
}

internal sealed class JoinBeautyContest : Command<CSAskJoinBeautyContest, SCRetJoinBeautyContest>
{
    protected override SCRetJoinBeautyContest Answer(Call call, CSAskJoinBeautyContest request)
    {
        var player = call.Player;
        // Read puts her own face in place of the one sent, so the entry below stores this result
        // and not request.avt.
        var outfit = ContestOutfit.Read(call, request.avt);
        Refusal.If(
            call.Contests.HasEntered(Contest.Beauty, call.Today, player.Uid),
            Notice.ENotice_BeautyContest_HasJoined
        );
        // Starts at 0 because a player's points come only from grades.
        call.Contests.Enter(Contest.Beauty, call.Today, new ContestEntry(player.Uid, player.Name, $"{outfit}", 0));
        call.Report(new PlayerEvent(PlayerEventKind.BeautyContestJoined));
        return new();
    }
}

internal sealed class GetBeautyEntry : Command<CSAskABeautyLady, SCRetBeautyLady>
{
    public override object RefusalData => new SCRetBeautyLady();

    protected override SCRetBeautyLady Answer(Call call, CSAskABeautyLady request)
    {
        var judge = BeautyContest.JudgeOf(call);
        // Needs the graded set of today; yesterday's would hide players who have entered again.
        var waiting = call.Contests.Ungraded(call.Today, call.Player.Uid, judge.Graded);
        Refusal.If(waiting.Count == 0, Notice.ENotice_BeautyContest_NoLadies);
        // The refusal above keeps the list from being empty here. Showing an entry costs no vote,
        // and it can come up again until it is graded.
        var entry = waiting[call.World.ChanceFor(call.Now.Ticks).Next(waiting.Count)];
        return new()
        {
            uid = entry.Uid,
            name = entry.Name,
            avt = entry.Avt,
            free = judge.Votes,
            use = judge.Given,
            time = judge.SecondsToNextVote(call.Now),
        };
    }
}

internal sealed class GradeBeautyEntry : Command<CSAskBeautyLadyEva, SCRetBeautyLadyEva>
{
    public override object RefusalData => new SCRetBeautyLadyEva();

    protected override SCRetBeautyLadyEva Answer(Call call, CSAskBeautyLadyEva request)
    {
        var (other, grade) = (request.oid, request.eva);
        var judge = BeautyContest.JudgeOf(call);
        Refusal.If(judge.Votes <= 0, Notice.ENotice_BeautyContest_NotEnoughRaterPt);
        Refusal.Unless(
            grade is >= BeautyContest.LowestGrade and <= BeautyContest.HighestGrade,
            Notice.ENotice_BeautyContest_InvaildEvaLv
        );
        // The uid comes from the client, so it is looked up in today's list again. Her own uid,
        // one she has graded and one without an entry today are all refused.
        var gradable = call.Contests.Ungraded(call.Today, call.Player.Uid, judge.Graded).Exists(e => e.Uid == other);
        Refusal.Unless(gradable, Notice.ENotice_BeautyContest_NoLadies);

        // Every refusal comes before this step, so a refused grade adds no points and costs no
        // vote.
        call.Contests.AddPoints(Contest.Beauty, call.Today, other, grade);
        judge.Graded.Add(other);
        // With all 10 votes in hand, CatchUp has just set VotesCountedAt to now, so spending one
        // leaves 9 and a wait of 180 seconds.
        judge.Votes--;
        judge.Given++;
        call.Report(new PlayerEvent(PlayerEventKind.BeautyEntryGraded));
        return new()
        {
            eva = grade,
            free = judge.Votes,
            time = judge.SecondsToNextVote(call.Now),
        };
    }
}

internal sealed class ClaimRaterPrize : Command<CSAskRaterPrize, SCRetRaterPrize>
{
    public override object RefusalData => new SCRetRaterPrize();

    protected override SCRetRaterPrize Answer(Call call, CSAskRaterPrize request)
    {
        var judge = call.Player.Judge;
        Refusal.If(judge.Given < BeautyContest.GradesForPrize, Notice.ENotice_BeautyRater_NotEnoughEva);
        // Starts again from 0 instead of subtracting 20, so a claim after 27 grades pays 300 gold
        // once and carries nothing over.
        judge.Given = 0;
        call.Purse.Grant(Reward.Gold(BeautyContest.RaterPrizeGold));
        return new() { money = BeautyContest.RaterPrizeGold, eva = 0 };
    }
}

internal sealed class GetBeautyRanking : Command<CSAskBeautyTodayRanking, SCRetBeautyTodayRanking>
{
    public override object RefusalData => new SCRetBeautyTodayRanking();

    /// <summary>
    /// Looking at the day first lets the rivals enter, so there are rows even before any player
    /// joins.
    /// </summary>
    protected override SCRetBeautyTodayRanking Answer(Call call, CSAskBeautyTodayRanking request) =>
        new()
        {
            ranking = BeautyContest.Rows<LadiesBeautyContestScore>(
                call.Contests.Ranking(Contest.Beauty, call.Today, BeautyContest.MostRankingRows)
            ),
        };
}

internal sealed class GetLastWeekBeautyRanking : Command<CSAskLastWeenkRanking, SCRetLastWeekRanking>
{
    public override object RefusalData => new SCRetLastWeekRanking();

    /// <summary>
    /// Covers the full week before the current one: asked on a Wednesday, it starts at the Monday
    /// nine days earlier.
    /// </summary>
    protected override SCRetLastWeekRanking Answer(Call call, CSAskLastWeenkRanking request) =>
        new()
        {
            ranking = BeautyContest.LastWeek<LadiesBeautyContestScore>(
                call,
                Contest.Beauty,
                BeautyContest.MostRankingRows
            ),
        };
}
