/*
 * Plays through the magic room in one journey: gold draws, the tap game and gem draws, whose
 * prices are checked against the texts on screen. The steps share one purse, so each amount is
 * measured from a value read just before its part begins. The client's figures are then compared
 * with the server's save.
 */
using Dravo.Server;

namespace Dravo.Tests;

public sealed class MagicRoomJourneys
{
    [Fact]
    public void Free_gold_draws_run_out_the_tap_game_sends_its_taps_and_gem_draws_grow_dearer()
    {
        using var game = TestGame.AtHub(
            player =>
            {
                Players.Veteran(player);
                (player.Gold, player.Gems) = (5000, 200);
            },
            settings => settings with { Game = settings.Game with { Developer = true } }
        );
        game.Click("魔法屋");
        game.WaitFor("今日免费次数：2/2");
        game.Wait(0.6f);
        game.Screenshot(GamingWindow.Name);
        Assert.False(game.CanClick("draw"));

        // Two free draws, then one for 1000 gold.
        for (var draw = 0; draw < 3; draw++)
        {
            game.Click("enter", "draw");
            game.TakeRewards();
        }
        game.WaitFor("今日免费次数：0/2");
        Assert.Equal(3, game.Saved.Today.GoldDraws);
        Assert.True(game.Sees("本次花费1000金币"));

        game.Click("疯狂点击");
        game.WaitFor("300金币一局");
        var gold = PlayerHelper.InStance.GetMoney();
        game.Click("enter");
        game.Wait(5.1f);
        // Twelve taps at 25 gold win 300, which is just the stake, so her gold must end where it
        // began.
        for (var tap = 0; tap < 12; tap++)
            game.Click("tap");
        game.Screenshot($"{GamingWindow.Name}-tapping");
        game.Wait(4);
        game.TakeRewards();
        // Each tap is worth 25 gold, and the game costs 300.
        Assert.Equal(gold - 300 + 12 * 25, PlayerHelper.InStance.GetMoney());
        Assert.Equal(game.Saved.Gold, PlayerHelper.InStance.GetMoney());

        game.Click("宝石抽奖");
        game.WaitFor("本次免费（0宝石）");
        var gems = game.Saved.Gems;
        // The texts are awaited before the draw that they price. The four draws cost 0 + 30 + 50 +
        // 80 = 160 gems, and the price then stays at 80.
        foreach (var price in new[] { 0, 30, 50, 80 })
        {
            game.WaitFor(price == 0 ? "本次免费（0宝石）" : $"本次花费{price}宝石");
            game.Click("enter", "draw");
            game.TakeRewards();
        }
        Assert.Equal(gems - 160, game.Saved.Gems);
        game.WaitFor("本次花费80宝石");

        // A draw that the server refuses counts for no goal.
        var raised = 0;
        GameEventDispatcher.InStance.RegisterEvent(
            EGameActionDefine.EACTION_EVENT_MAGICROOM_HACOMPLETE,
            (_, _) => raised++
        );
        game.Server.EditPlayer(game.Uid, player => player.Gems = 0);
        // The client believes that she has the 80 gems while the server has none, so the draw is
        // sent and refused there.
        PlayerHelper.InStance.SetGem(80);
        game.Click("enter", "draw");
        game.WaitFor("宝石不够了");
        Assert.Equal(0, raised);
    }
}
