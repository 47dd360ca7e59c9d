/*
 * Tests the prize eggs that follow a finished mission, both the draw itself and the window over
 * it. The first test draws straight from MissionLottoHelper; the others start from WithEggs, which
 * finishes a mission and opens the window with five prizes in the cache, and then compare that
 * cache, the saved player and the requests sent.
 */
using System.Text.Json;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class EggTests
{
    private const int BreakEgg = 6404;
    private const int BreakAllEggs = 6409;
    private const int GradeS = 20300;

    [Fact]
    public void Prizes_are_drawn_by_weight_and_weightless_ones_last()
    {
        using var stage = new TestStage();
        var lottery = MissionLottoHelper.InStance;
        ItemDesc[] set = [ItemDesc.Power(5), ItemDesc.Attire(1001), ItemDesc.Gems(4), ItemDesc.Gold(300)];
        var goldFirst = 0;
        for (var round = 0; round < 1000; round++)
        {
            // Each draw takes its prize out of the cache, so four draws empty it and every round
            // starts from the same set.
            lottery.mPrizesCache.AddRange(set);
            var drawn = set.Select(_ => lottery.Play()).ToList();
            Assert.Equal(set[0], drawn[^1]);
            Assert.Equal(set.Length, drawn.Distinct().Count());
            goldFirst += drawn[0] == set[^1] ? 1 : 0;
        }
        // Gold must come first in 84 to 91.5 percent of the thousand rounds, a band wide enough
        // for chance.
        Assert.InRange(goldFirst, 840, 915);
    }

    [Fact]
    public void A_refused_draw_loses_neither_the_egg_nor_its_prize()
    {
        using var game = WithEggs();
        game.Server.Faults.Add(BreakEgg, Fault.Refuse(56));
        game.Click("Shell-0", "确定");
        // All five prizes are still there, and the next tap on the same shell succeeds, so the
        // refusal holds for one request only.
        Assert.Equal(5, MissionLottoHelper.InStance.mPrizesCache.Count);

        game.Click("Shell-0");
        game.TakeRewards();
        Assert.Equal(4, MissionLottoHelper.InStance.mPrizesCache.Count);
    }

    [Fact]
    public void A_reopened_window_asks_the_price_that_the_server_will_take()
    {
        using var game = WithEggs();
        game.Click("Shell-0");
        game.TakeRewards();
        // One egg is gone, so the next costs a gem. With no gems and one gold too few for all the
        // eggs, both controls must lead to the pay window.
        game.Click("离开");
        (PlayerHelper.InStance.mGem, PlayerHelper.InStance.mGold) = (0, EggWindow.BuyAllGold - 1);

        Game.Ui.Windows.Open(EggWindow.Name, GradeS);
        game.WaitFor("需要 1 宝石");
        foreach (var control in new[] { "Shell-0", "全部敲开" })
        {
            game.Click(control);
            game.WaitForWindow(PayTipWindow.Name);
            game.Click("取消");
        }
        Assert.Equal(4, game.Saved.Eggs.Prizes.Count);
    }

    [Fact]
    public void No_egg_is_drawn_before_the_shuffle_has_ended_or_after_all_were_bought()
    {
        using var game = WithEggs();
        game.WaitForWindow(EggWindow.Name);
        // Sends the click message straight to the window while the shuffle still runs; the request
        // count of 0 at the end shows that it was ignored.
        Game.Ui.Windows.Tell(EggWindow.Name, EggWindow.EggClickMessage, 0);

        var gold = PlayerHelper.InStance.mGold;
        // Six prizes for five eggs: all are paid, 6 × 10 = 60 gold, but only five can be shown.
        var oneTooMany = Enumerable.Repeat(new { type = 1, ItemDesc.Gold(10).param }, 6);
        game.SucceedWith(BreakAllEggs, JsonSerializer.SerializeToNode(new { gold, prizes = oneTooMany })!);
        game.Click("全部敲开");
        game.TakeRewards();
        Game.Ui.Windows.Tell(EggWindow.Name, EggWindow.EggClickMessage, 0);
        game.WaitForQuietLink();

        Assert.Equal((0, gold + 60), (game.Server.RequestCount(BreakEgg), PlayerHelper.InStance.mGold));
        Assert.Equal(5, game.Texts.Count(text => text == "金币*10"));
    }

    private static TestGame WithEggs()
    {
        var game = TestGame.AtHub(Players.Veteran);
        // The window opens in the answer's callback, so it may not be open yet when this method
        // returns.
        PlayerMissionHelper.InStance.OnAskFinishMapMission(
            1,
            GradeS,
            _ => Game.Ui.Windows.Open(EggWindow.Name, GradeS)
        );
        return game;
    }
}
