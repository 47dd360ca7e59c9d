/*
 * Walks once through the battle ranking window, from the hub's menu to the list, a tapped row, her
 * own place and the rewards. All steps share one game and one window, so each check rests on the
 * taps before it. After each choice the test compares the player on show with the rows that are
 * marked.
 */
namespace Dravo.Tests;

public sealed class BattleRankingTests
{
    [Fact]
    public void The_ranking_shows_the_first_girl_a_tapped_one_and_her_own_and_tells_the_rewards_without_dressing_her()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // Read before the window opens and compared at the very end, since showing other girls
        // must leave her own outfit alone.
        var (outfit, colours) = (GameData.GetInit().m_Avt, GameData.GetInit().m_AvtColor);
        game.Click("更多", "对战");
        game.WaitFor("今日剩余匹配次数");
        game.Click("排行");
        game.WaitFor("魔法师排名");
        game.Wait(2);
        game.Screenshot("battle-ranking-dress");

        var window = game.Run.Scenes.Find(BundlesNameConfig.BattleRank)!.Get<BattleRankWindow>();
        var ranked = window.info!.rinkList;
        Assert.True(ranked.Count > 2);
        Assert.Equal(ranked[1].id, window.curSelectShowOId);
        Assert.Equal([true, false], Marked().Take(2));

        game.Click(ranked[2].name);
        Assert.Equal(ranked[2].id, window.curSelectShowOId);
        Assert.Equal([false, true], Marked().Take(2));

        game.Click("我的排名");
        game.Wait(2);
        game.Screenshot("battle-ranking-own");
        Assert.Equal(game.Uid, window.curSelectShowOId);
        // Holds whether or not she is ranked: if she is not in the list, no row may be marked.
        Assert.Equal(ranked.Values.Select(player => player.id == game.Uid), Marked().Take(ranked.Count));

        game.Click("排名奖励");
        game.Wait(0.5f);
        game.Screenshot("battle-ranking-rewards");
        Assert.True(game.Sees("第1名：宝石200"));
        game.Tap(0, -700);
        Assert.False(window.mRewardTipsObj.Active);
        Assert.Equal((outfit, colours), (GameData.GetInit().m_Avt, GameData.GetInit().m_AvtColor));

        // A lazy query, so each call reads the rows as they stand after the latest tap.
        IEnumerable<bool> Marked() => window.Rows.Cells.Select(row => row.IsSelected);
    }
}
