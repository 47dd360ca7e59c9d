using Dravo.Server;

namespace Dravo.Tests;

public sealed class ArenaJourneys
{
    private const int Search = 6303;

    [Fact]
    public void Three_wins_in_the_best_clothes_lead_to_the_prize_and_back_to_the_entry()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("更多", "心跳");
        game.WaitFor("3胜起可以领取宝石奖励", seconds: 5);
        game.Wait(2);
        game.Screenshot(PrizeTip_1v1.Name);
        game.Tap(0, 0);
        game.WaitUntil(() => !game.Sees("轻触任意处关闭"));
        game.Screenshot(OneVsOne_Entry.Name);

        game.Click("开始挑战");
        game.WaitFor("心跳奖励");
        game.Wait(1);
        game.Screenshot(OneVsOne_Prize.Name);
        for (var match = 1; match <= 3; match++)
            Win(game, screenshots: match == 1);

        game.WaitFor("领取奖励");
        game.Screenshot(OneVsOne_PrizeTip.Name);
        var gems = game.Saved.Gems;
        var step = game.Saved.Arena.PrizeGems[0];
        game.Click("领取奖励");
        game.WaitFor("开始挑战");
        Assert.Equal(gems + step, game.Saved.Gems);
        Assert.Equal(0, game.Saved.Arena.Token);
        Assert.True(game.Server.RequestCount(Search) >= 6);
    }

    private static void Win(TestGame game, bool screenshots)
    {
        game.Click("开始匹配");
        game.WaitFor("匹配成功", seconds: 10);
        game.Wait(0.6f);
        if (screenshots)
            game.Screenshot(OneVsOne_MatchOK.Name);
        game.WaitFor("准备", seconds: 5);
        var play = Dravo.Game.Windows.Find(OneVsOne_Play.Name)!.Get<OneVsOne_Play>();
        var theme = CompetitionThemeTleHelper.InStance.FindCompetTheme(play.m_Data.themeid)!;
        game.WaitUntil(() => play.m_bStart);
        if (screenshots)
            game.Screenshot(OneVsOne_Play.Name);
        var worth = theme
            .mCloths.Zip(theme.mClothVal)
            .SelectMany(part => part.First.Zip(part.Second))
            .Where(offer => offer.First != 0)
            .ToDictionary(offer => (int)offer.First, offer => offer.Second);
        foreach (var group in play.m_AttireData.Chunk(5))
        {
            var best = group.MaxBy(id => worth[id]);
            game.Click(AttireTleHelper.InStance.FindAttireTle(best)!.strName, "下一组");
        }
        game.Click("完成");
        game.WaitFor("胜利", seconds: 10);
        game.Wait(0.5f);
        if (screenshots)
            game.Screenshot(OneVsOne_Result.Name);
        game.Wait(7);
    }
}
