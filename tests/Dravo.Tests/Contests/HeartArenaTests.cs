namespace Dravo.Tests;

public sealed class HeartArenaTests
{
    private static HeartArenaHelper Arena => HeartArenaHelper.InStance;

    [Fact]
    public void A_run_is_paid_for_counts_its_wins_and_ends_with_its_prize()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var player = PlayerHelper.InStance;
        var (gold, gems) = (player.mGold, player.mGem);

        Answer(
            game,
            6301,
            Arena.OnAskJoinHeartArena,
            """{"token":77,"type":2,"cost":9,"freeCount":0,"gems":[5,10],"cloth":[0,7101]}"""
        );
        Assert.Equal(("77", gems - 9), (Arena.mArenaToken, player.mGem));

        Answer(game, 6302, Arena.OnAskUpdateHeartPrize, """{"rgems":4,"gems":[6],"cloth":[7101]}""");
        Assert.Equal([6], Arena.mPrizeGem);

        Answer(game, 6303, cb => Arena.OnAskSearchHeartMatch(1, cb), """{"match":"m1"}""");
        Answer(game, 6305, Arena.OnAskMatchResult, "{}", result: 65);
        Assert.Equal(("m1", 0), (Arena.mMatchID, Arena.mWins));
        Answer(game, 6305, Arena.OnAskMatchResult, """{"succ":1,"money":300}""");
        Assert.Equal(("", 1, gold + 300), (Arena.mMatchID, Arena.mWins, player.mGold));

        Arena.OnAskHeartArenaAgain(_ => Assert.Fail("She cannot pay for it."));
        Answer(game, 6307, Arena.OnAskHeartArenaPrize, """{"gems":6,"cloth":7101}""");
        Assert.Equal(("", 0, 10), (Arena.mArenaToken, Arena.mWins, player.mGem));
        Assert.True(AttrireDepotHelper.InStance.Owns(7101));
    }

    [Fact]
    public void A_lost_run_is_revived_for_gems_and_its_ticket_terms_outlive_it()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        Answer(game, 6309, Arena.OnAskHeartMatchTicketInfo, """{"ctx":{"type":1,"cost":500,"freeCount":2}}""");

        Answer(game, 6304, cb => Arena.OnAskCommitMatchScore(1, "", cb), "{}");
        Answer(game, 6305, Arena.OnAskMatchResult, """{"succ":0}""");
        Answer(game, 6308, Arena.OnAskHeartArenaAgain, """{"gem":7}""");
        Assert.Equal((true, 0, 7), (Arena.mDead, Arena.mWins, PlayerHelper.InStance.mGem));

        Arena.Clear();
        Assert.True(
            Arena is { mDead: false, mTicketType: HeartArenaHelper.GoldTicket, mTicketCost: 500, mFreeCount: 2 }
        );
    }

    /// <summary>The local server has no arena, so the test speaks for it.</summary>
    private static void Answer(TestGame game, int command, Action<Action<Reply>> ask, string data, int result = 2)
    {
        var answered = false;
        game.AnswerWith(command, $$"""{"err":{{result}},"result":{{data}},"msgid":"0"}""");
        ask(_ => answered = true);
        game.WaitUntil(() => answered);
    }
}
