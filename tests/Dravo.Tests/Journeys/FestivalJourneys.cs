using Dravo.Server;

namespace Dravo.Tests;

public sealed class FestivalJourneys
{
    /// <summary>Rows of the wheel's pool without gems, so that her gems move only by what she pays.</summary>
    private static readonly List<int> GemlessWheel = [1, 2, 3, 7, 8, 9, 11, 12, 13];

    private static TestGame AtHubAsDeveloper(Action<PlayerSave> save) =>
        TestGame.AtHub(save, settings => settings with { Game = settings.Game with { Developer = true } });

    [Fact]
    public void A_developer_spins_the_wheel_free_then_for_gems_ten_at_once_and_buys_a_new_set_of_prizes()
    {
        using var game = AtHubAsDeveloper(player =>
        {
            Players.Veteran(player);
            player.Gems = 400;
            player.Festivals.WheelPrizes = [.. GemlessWheel];
        });
        game.Click("幸运转盘");
        game.WaitFor("开始转动");
        game.Settle(LuckyRoll_Preview.Name);
        game.Screenshot("Panel-LuckyRoll_Preview");
        game.Click("开始转动");
        game.WaitFor("免费次数：1");
        game.WaitUntil(() => !Dravo.Game.Windows.IsShown(LuckyRoll_Preview.Name));
        Assert.True(game.Sees("金币2000") && game.Sees("体力20"));

        var window = game.Run.Scenes.Find(LuckyRollWindow.Name)!.Get<LuckyRollWindow>();
        game.Click("spin");
        game.WaitUntil(() => window.m_nRollNum > 0);
        Assert.InRange(window.m_nRollNum, 7, 17);
        Assert.False(game.CanClick("spin"));
        game.Wait(1.5f);
        game.Screenshot("Panel-LuckyRollWindow");
        game.TakeRewards();
        game.WaitUntil(() => game.CanClick("spin"));
        // The pointer rests on the slot of the prize won, and only that prize's cell is lit.
        var lit = window.m_ActiveList.FindIndex(highlight => highlight.Active);
        Assert.Equal(LuckyRollWindow.HighlightOf(window.m_nCurIndex, lit % 2 == 0 ? 0 : 99), lit);
        Assert.Single(window.m_PointerList, pointer => pointer.Active);
        game.AssertGems(400);
        Assert.False(game.Sees("免费次数"));

        game.Click("spin");
        game.WaitUntil(() => game.Saved.Gems == 370);
        game.TakeRewards();
        game.Click("spin-ten");
        game.TakeRewards();
        game.AssertGems(370 - 268);

        game.Click("refresh");
        game.WaitFor("花费5宝石换一批奖品，确定吗？");
        game.Click("确定");
        game.WaitUntil(() => !game.Saved.Festivals.WheelPrizes.SequenceEqual(GemlessWheel));
        game.AssertGems(370 - 268 - 5);
        Assert.Equal(9, game.Saved.Festivals.WheelPrizes.Distinct().Count());

        game.Click("spin-ten");
        game.WaitFor("宝石不够啦！");
    }
}
