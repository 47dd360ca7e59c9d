/*
 * Tests the client side of the heart arena and of the outfit challenge. Some tests feed the
 * helpers canned replies through Answer, while others go through Ask to the server and compare the
 * client's state with the save. A run goes in a fixed order: join, search for a match, commit an
 * outfit, poll for the verdict, then take the prize or pay for a revival. Search, Play and Ask
 * turn these callback requests into plain calls that return a Reply.
 */
namespace Dravo.Tests;

public sealed class HeartArenaTests
{
    /// <summary>
    /// The helper is a shared instance, so the run's state carries over from one request to the
    /// next.
    /// </summary>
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
        // The numeric token 77 is kept as text, and this ticket of type 2 takes its cost of 9 from
        // her gems.
        Assert.Equal(("77", gems - 9), (Arena.mArenaToken, player.mGem));

        Answer(game, 6302, Arena.OnAskUpdateHeartPrize, """{"rgems":4,"gems":[6],"cloth":[7101]}""");
        // The new ladder replaces the old one rather than being added to it.
        Assert.Equal([6], Arena.mPrizeGem);

        Answer(game, 6303, cb => Arena.OnAskSearchHeartMatch(1, cb), Match("m1"));
        // Code 65 means that there is no verdict yet, so the match ID and the win count must stay
        // as they were.
        Answer(game, 6305, Arena.OnAskMatchResult, "{}", result: 65);
        Assert.Equal(("m1", 0), (Arena.mMatchID, Arena.mWins));
        Answer(game, 6305, Arena.OnAskMatchResult, Verdict(succ: 1, money: 300));
        Assert.Equal(("", 1, gold + 300), (Arena.mMatchID, Arena.mWins, player.mGold));

        // The reroll left her 4 gems. The request must stop before its callback, which fails the
        // test if it runs.
        Arena.OnAskHeartArenaAgain(_ => Assert.Fail("She cannot pay for it."));
        Answer(game, 6307, Arena.OnAskHeartArenaPrize, """{"gems":6,"cloth":7101}""");
        // The 10 gems are the 4 left after the reroll plus the prize of 6; the token and the wins
        // are cleared with the run.
        Assert.Equal(("", 0, 10), (Arena.mArenaToken, Arena.mWins, player.mGem));
        Assert.True(AttrireDepotHelper.InStance.Owns(7101));
    }

    [Fact]
    public void A_lost_run_is_revived_for_gems_and_its_ticket_terms_outlive_it()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        Answer(
            game,
            6309,
            Arena.OnAskHeartMatchTicketInfo,
            """{"type":1,"cost":500,"ctx":{"type":1,"cost":500,"freeCount":2}}"""
        );

        Answer(game, 6304, cb => Arena.OnAskCommitMatchScore(1, "", cb), "{}");
        Answer(game, 6305, Arena.OnAskMatchResult, Verdict(succ: 0, money: 0));
        Answer(game, 6308, Arena.OnAskHeartArenaAgain, """{"gem":7}""");
        // The 7 in the revival reply is the new balance, not an amount to add or take away.
        Assert.Equal((true, 0, 7), (Arena.mDead, Arena.mWins, PlayerHelper.InStance.mGem));

        // Clear ends the lost state but must keep the ticket's type, cost and free count, which
        // belong to the player's next entry and not to the run.
        Arena.Clear();
        Assert.True(
            Arena is { mDead: false, mTicketType: HeartArenaHelper.GoldTicket, mTicketCost: 500, mFreeCount: 2 }
        );
    }

    [Fact]
    public void Against_the_server_a_free_run_wins_its_way_up_the_ladder_and_takes_its_prize()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var player = PlayerHelper.InStance;
        var (gold, gems) = (player.mGold, player.mGem);

        Assert.True(Ask(game, Arena.OnAskJoinHeartArena).Ok);
        // The free entry is used up and no gems are taken.
        Assert.Equal((0, gems), (Arena.mFreeCount, player.mGem));
        Assert.Equal(8, Arena.mPrizeGem.Count);
        var ladder = Arena.mPrizeGem[0];

        Assert.True(Ask(game, Arena.OnAskUpdateHeartPrize).Ok);
        Assert.Equal(gems - 10, player.mGem);
        // The client must show the ladder that the server saved, since the prize is paid from
        // there.
        Assert.Equal(game.Saved.Arena.PrizeGems, Arena.mPrizeGem);

        var won = 0;
        // Wearing the best clothes on offer must win every time; the gold of the three verdicts is
        // added up to check the balance.
        for (var match = 1; match <= 3; match++)
        {
            var verdict = Play(game, best: true);
            Assert.Equal(1, verdict.Int("succ"));
            won += verdict.Int("money");
        }
        Assert.Equal((3, "", gold + won), (Arena.mWins, Arena.mMatchID, player.mGold));
        Assert.Equal(game.Saved.Gold, player.mGold);

        // After three wins the prize due is the first step of the ladder. It is read before the
        // request because collecting ends the run.
        var step = Arena.mPrizeGem[0];
        var prize = Ask(game, Arena.OnAskHeartArenaPrize);
        Assert.Equal(step, prize.Int("gems"));
        Assert.Equal(("", 0, gems - 10 + step), (Arena.mArenaToken, Arena.mWins, player.mGem));
        Assert.Equal(player.mGem, game.Saved.Gems);
        Assert.NotEqual(0, ladder);
    }

    [Fact]
    public void Against_the_server_a_lost_run_is_revived_only_after_three_wins_and_an_abandoned_match_is_lost()
    {
        using var game = TestGame.AtHub(save =>
        {
            Players.Veteran(save);
            save.Materials[Common.nMaterialStarID] = 2;
        });
        var player = PlayerHelper.InStance;
        Ask(game, Arena.OnAskJoinHeartArena);
        // Without a win there is no prize to collect.
        Assert.Equal(45, Ask(game, Arena.OnAskHeartArenaPrize).Result);
        Assert.Equal(0, Play(game, best: false).Int("succ"));
        Assert.True(Arena.mDead);
        // A lost run can search for no further match, and with no wins behind it the revival is
        // refused too.
        Assert.Equal(47, Ask(game, cb => Arena.OnAskSearchHeartMatch(1, cb)).Result);
        Assert.Equal(40, Ask(game, Arena.OnAskHeartArenaAgain).Result);

        var stars = Stars();
        Assert.True(Ask(game, Arena.OnAskJoinHeartArena).Ok);
        // This second entry is paid with one star, out of the two put in the save.
        Assert.Equal(stars - 1, Stars());
        for (var match = 1; match <= 3; match++)
            Play(game, best: true);
        // The run has its three wins but is not lost, so there is nothing to revive.
        Assert.Equal(46, Ask(game, Arena.OnAskHeartArenaAgain).Result);

        // The match found here is left without committing an outfit. The next search is refused
        // with 47, the same code as after a loss, and the run can then be revived.
        Search(game);
        Assert.Equal(47, Ask(game, cb => Arena.OnAskSearchHeartMatch(1, cb)).Result);
        var gems = player.mGem;
        Assert.True(Ask(game, Arena.OnAskHeartArenaAgain).Ok);
        // Revival costs 10 gems and keeps the three wins, so the next win makes four.
        Assert.Equal((gems - 10, 3, game.Saved.Gems), (player.mGem, Arena.mWins, player.mGem));
        Assert.Equal(1, Play(game, best: true).Int("succ"));
        Assert.Equal(4, Arena.mWins);
    }

    /// <summary>
    /// A material that she does not hold counts as 0.
    /// </summary>
    private static int Stars() => MaterialDepotHelper.InStance.FindMaterial(Common.nMaterialStarID)?.num ?? 0;

    [Fact]
    public void A_challenge_brings_back_the_stored_outfit_and_its_stars_and_shows_both_girls()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var challenge = ChallengeHelper.InStance;
        var stars = Stars();
        // The commit request takes only a callback, so the outfit has to be set on the helper
        // first.
        challenge.mChallengeAvts = "1148,0,0,0,7099,5094,6108,8064,9001,0,0,0,0,0,15003,0,0,0";
        Assert.True(Ask(game, challenge.OnAskCommitChalleageAvt).Ok);
        var verdict = Ask(game, cb => challenge.OnAskChallengeToOtherLadies("rival2_local_1", cb));
        Assert.True(verdict.Ok);
        // One of the six daily challenges is spent, which leaves 5.
        Assert.Equal(
            (5, game.Saved.Challenge.Score, stars + verdict.Int("star")),
            (challenge.mChallengeFreeTimes, challenge.mChallengeScore, Stars())
        );
        Travel.HideHub();
        PK_UI.Show(verdict.As<SCRetChallengeResult>());
        game.WaitFor("胜利", seconds: 10);
        game.Wait(0.5f);
        game.Screenshot(PK_UI.Name);
        var show = Dravo.Game.Ui.Windows.Find(PK_UI.Name)!.Get<PK_UI>();
        // Just one of the two win marks may show, on the side that the verdict names.
        Assert.Equal(
            (verdict.Int("win") == 1, verdict.Int("win") == 0),
            (show.m_Board.m_Win_Ain.Active, show.m_Board.m_Win_Other.Active)
        );
    }

    /// <summary>Searches until an opponent is found, and returns the search's reply.</summary>
    private static Reply Search(TestGame game)
    {
        // The attempt number starts at 1 and goes up with every retry. Only code 65 leads to
        // another try; any other refusal fails the test.
        for (var time = 1; ; time++)
        {
            var reply = Ask(game, cb => Arena.OnAskSearchHeartMatch(time, cb));
            if (reply.Ok)
                return reply;
            Assert.Equal(65, reply.Result);
            game.Wait(2);
        }
    }

    /// <summary>Plays a match in the best or the worst of the offered clothes, and returns the verdict.</summary>
    private static Reply Play(TestGame game, bool best)
    {
        var found = Search(game);
        var theme = CompetitionThemeTleHelper.InStance.FindCompetTheme(found.Int("themeid"))!;
        // Pairs a part's clothes with their values, skips parts that offer nothing (a first ID of
        // 0), and takes one piece from each of the others. For values 9 and 8, best sorts by -9
        // and -8 and takes the 9; worst takes the 8.
        var outfit = theme
            .mCloths.Zip(theme.mClothVal)
            .Where(part => part.First[0] != 0)
            .Select(part =>
                (int)part.First.Zip(part.Second).OrderBy(offer => best ? -offer.Second : offer.Second).First().First
            );
        var avt = GameData.AvtData_To_String(MissionRun.OutfitOf(outfit));
        Assert.True(Ask(game, cb => Arena.OnAskCommitMatchScore(found.Int("themeid"), avt, cb)).Ok);
        // The pause sits in the loop's step, so the first poll is immediate and later ones come
        // after a wait of 2.
        for (; ; game.Wait(2))
        {
            var verdict = Ask(game, Arena.OnAskMatchResult);
            if (verdict.Ok)
                return verdict;
            Assert.Equal(65, verdict.Result);
        }
    }

    private static Reply Ask(TestGame game, Action<Action<Reply>> ask)
    {
        Reply? answer = null;
        ask(reply => answer = reply);
        // The game has to keep running for the reply to arrive; a callback that has already run
        // ends the wait at once.
        game.WaitUntil(() => answer is not null);
        return answer!;
    }

    /// <summary>
    /// The double dollar sign makes double braces the placeholders, so the single braces of the
    /// JSON stay as they are.
    /// </summary>
    private static string Match(string id) =>
        $$"""{"match":"{{id}}","uid":"u","name":"n","score":0,"themeid":1,"theme":"t","cloths":[]}""";

    private static string Verdict(int succ, int money) =>
        $$"""{"theme":"t","succ":{{succ}},"money":{{money}},"uid":"u","name":"n","avt":"","score":1,"savt":"","sscore":2}""";

    /// <summary>Where the test speaks for the server, to try replies that it would never give.</summary>
    private static void Answer(TestGame game, int command, Action<Action<Reply>> ask, string data, int result = 2)
    {
        var answered = false;
        // The canned reply must be in place before the request is made. The default code 2 stands
        // for success, and the tests pass 65 for a verdict still pending.
        game.AnswerWith(command, $$"""{"err":{{result}},"result":{{data}},"msgid":"0"}""");
        ask(_ => answered = true);
        game.WaitUntil(() => answered);
    }
}
