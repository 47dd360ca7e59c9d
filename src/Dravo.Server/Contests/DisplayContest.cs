/*
 * Runs a daily contest whose score is fixed on entry, as the sum of the marks of the clothes worn.
 * Joining stores the entry, and the ranking commands read the entries back for today or last week.
 * Once a day is over, SettlePrizes looks up the player's place and posts her gems in a letter,
 * paying each day once.
 */
using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Contests;

/// <summary>The display contest: an outfit a day, ranked by the marks of its clothes, with gems for the best.</summary>
internal static class DisplayContest
{
    public const int MostRankingRows = 30;

    private const int LetterTitle = 51710;
    /// <summary>
    /// A format string that is given the month, the day and the place, in that order.
    /// </summary>
    private const int LetterText = 51711;

    /// <summary>Gems by place, from the first; the last amount goes to every place up to <see cref="MostRankingRows"/>.</summary>
    private static readonly (int LastPlace, int Gems)[] Prizes = [(1, 50), (2, 40), (3, 30), (10, 20), (30, 10)];

    /// <summary>
    /// Takes the first row that reaches the place: 7 passes over 1, 2 and 3 and stops at 10, for 20
    /// gems. Place 31 finds no row and gives 0, but place 0 would match the first row, so callers
    /// must rule it out.
    /// </summary>
    public static int PrizeFor(int place) => Prizes.FirstOrDefault(prize => place <= prize.LastPlace).Gems;

    /// <summary>Sends the caller a letter with the gems of each past day on which she entered.</summary>
    public static void SettlePrizes(Call call)
    {
        // Settle gives place 0 below the 30th and marks those days as paid too, so they are not
        // looked at again.
        foreach (
            var (day, place) in call.Contests.Settle(Contest.Display, call.Today, call.Player.Uid, MostRankingRows)
        )
            if (place > 0)
                call.Player.Post(
                    call.Tables.Text(LetterTitle),
                    string.Format(call.Tables.Text(LetterText), day.Month, day.Day, place),
                    call.Now,
                    Reward.Gems(PrizeFor(place))
                );
    }
}

internal sealed class JoinDisplayContest : Command<CSAskJoinFlashing, SCRetJoinFlashing>
{
    protected override SCRetJoinFlashing Answer(Call call, CSAskJoinFlashing request)
    {
        var player = call.Player;
        var outfit = ContestOutfit.Read(call, request.avt);
        Refusal.If(
            call.Contests.HasEntered(Contest.Display, call.Today, player.Uid),
            Notice.ENotice_BeautyContest_HasJoined
        );
        // Worked out here from the clothes, since nothing adds points to a display entry later.
        var score = call.Tables.DisplayScoreOf(outfit.Clothes);
        call.Contests.Enter(Contest.Display, call.Today, new ContestEntry(player.Uid, player.Name, $"{outfit}", score));
        call.Report(new PlayerEvent(PlayerEventKind.DisplayContestJoined));
        return new() { score = score };
    }
}

internal sealed class GetDisplayRanking : Command<CSAskFlashingRanking, SCRetFlashingRanking>
{
    public override object RefusalData => new SCRetFlashingRanking();

    protected override SCRetFlashingRanking Answer(Call call, CSAskFlashingRanking request)
    {
        // Reads every row, so that she learns her place even below the 30 shown. Without an entry
        // today FindIndex gives -1, and she is sent 0.
        var rows = call.Contests.Ranking(Contest.Display, call.Today, int.MaxValue);
        return new()
        {
            ranking = rows.FindIndex(entry => entry.Uid == call.Player.Uid) + 1,
            flashingranking = BeautyContest.Rows<LadiesFlashingScore>(rows.Take(DisplayContest.MostRankingRows)),
        };
    }
}

internal sealed class GetLastWeekDisplayRanking : Command<CSAskLastFlashingRanking, SCRetLastFlashingRanking>
{
    public override object RefusalData => new SCRetLastFlashingRanking();

    protected override SCRetLastFlashingRanking Answer(Call call, CSAskLastFlashingRanking request) =>
        new()
        {
            ranking = BeautyContest.LastWeek<LadiesFlashingScore>(
                call,
                Contest.Display,
                DisplayContest.MostRankingRows
            ),
        };
}
