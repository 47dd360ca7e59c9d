using Dravo.Server;

namespace Dravo.Tests;

public sealed class PowerAndVipJourneys
{
    [Fact]
    public void Power_comes_back_a_point_an_interval_up_to_the_maximum()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            player.Power = player.PowerMax - 2;
        });
        List<int> missing = [];
        GameEventDispatcher.InStance.RegisterEvent(
            EGameActionDefine.EACTION_LADIES_POWERRECOVER,
            (power, max) => missing.Add(max - power)
        );

        for (var seconds = 0f; seconds < 3 * Common.InStance.nPowerRecoverTime; seconds += Clock.LongestFrame)
            game.Step(Clock.LongestFrame);

        Assert.Equal([1, 0, 0], missing);
    }

    [Fact]
    public void The_daily_power_is_taken_once_even_across_a_reconnect()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var before = game.Saved.Power;
        game.Click("领体力");
        game.Wait(1);
        game.Screenshot(GetPowerWindow.Name);
        game.Click("任性领取");
        game.WaitFor("30 体力");
        game.Click("收下", $"{GetPowerWindow.Name}/Body/close");
        game.Click("领体力");
        game.WaitFor("明天再来吧");

        game.Click($"{GetPowerWindow.Name}/Body/close");
        game.Time.Advance(TimeSpan.FromDays(1));
        game.Server.Faults.Add(8616, Fault.HttpError);
        game.Click("领体力");
        game.Click("任性领取", "重新连接");
        game.WaitForQuietLink();

        Assert.Equal((before + 60, before + 60), (PlayerHelper.InStance.mPower, game.Saved.Power));
    }

    [Fact]
    public void A_card_holder_claims_her_gems_and_reads_the_levels_in_yuan()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            (player.Store.PaidFen, player.Store.VipCardEnds) = (2800, new DateOnly(2026, 3, 30));
        });
        game.Click("VIP");
        game.Wait(1);
        game.Screenshot(VipWindow.Name);
        Assert.Contains("27", game.Texts);

        game.Click("领取");
        game.WaitFor("50 宝石");
        game.Click("收下");
        game.WaitFor("已领取");
        Assert.Equal(game.Saved.Gems, PlayerHelper.InStance.mGem);
        game.Click($"{VipWindow.Name}/Body/close");

        Game.Windows.Show(VipDetailWindow.Name);
        game.WaitFor("VIP1　累计充值6元");
        game.Wait(0.5f);
        game.Screenshot(VipDetailWindow.Name);
        Assert.False(game.Sees("VIP6"));
        game.Drag(0, -500, 0, 1000);
        game.Drag(0, -500, 0, 1000);
        game.WaitFor("VIP6　累计充值1000元");
    }
}
