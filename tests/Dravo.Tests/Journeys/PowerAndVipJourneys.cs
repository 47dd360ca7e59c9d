/*
 * Checks power that returns with time, the daily gift of power, and the card with its membership
 * levels. The tests move the clock or idle for whole intervals, then compare what the windows show
 * with the client's values and the save. Amounts are measured against the veteran's starting
 * values, so a gift paid twice would show.
 */
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class PowerAndVipJourneys
{
    [Fact]
    public void Power_comes_back_a_point_an_interval_up_to_the_maximum()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            // Two points short and three intervals: the events report 1, 0 and 0 missing, so the
            // last must not lift her above the maximum.
            player.Power = player.PowerMax - 2;
        });
        List<int> missing = [];
        GameEventDispatcher.InStance.RegisterEvent(
            EGameActionDefine.EACTION_LADIES_POWERRECOVER,
            (power, max) => missing.Add(max - power)
        );

        game.Idle(3 * Common.InStance.nPowerRecoverTime);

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
        // The second day's claim fails once and is repeated by the reconnect. Two days at 30 make
        // 60, so the repeat must not count twice.
        game.Server.Faults.Add(8616, Fault.HttpError);
        game.Click("领体力");
        game.Click("任性领取", "重新连接");
        game.WaitForQuietLink();

        Assert.Equal((before + 60, before + 60), (PlayerHelper.InStance.mPower, game.Saved.Power));
    }

    [Fact]
    public void The_card_brings_what_it_promises_and_the_levels_agree_with_the_mall()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var gems = game.Saved.Gems;
        game.Click("VIP");
        game.Settle($"{VipWindow.Name}-none");
        Assert.Superset(new HashSet<string> { "宝石*280", "宝石*50" }, game.Texts.ToHashSet());
        game.Click("领取");
        game.WaitFor("还没有开通会员月卡哦");
        game.Click("确定", "28元购买");
        game.ConfirmPayment();
        game.Click("收下", "VIP", "领取");
        game.WaitFor("50 宝石");
        game.Click("收下");
        game.WaitFor("已领取");
        Assert.Contains("30", game.Texts);
        // 280 gems come with the purchase and 50 with the first daily claim.
        game.AssertGems(gems + 280 + 50);

        // Three days use up three of the card's 30, leaving 27, and the daily claim is open again.
        game.Time.Advance(TimeSpan.FromDays(3));
        game.Restart();
        game.GoToHub();
        game.Click("VIP");
        game.Settle(VipWindow.Name);
        Assert.True(game.Texts.Contains("27") && game.CanClick("领取"));
        game.Click($"{VipWindow.Name}/Body/close");

        game.EnterPayPage();
        // The card's 28 yuan count towards the 30 that the next level needs.
        Assert.Contains("28/30", game.Texts);
        game.Click("会员特权");
        game.WaitFor("会员2　累计充值30元");
        game.Settle(VipDetailWindow.Name);
        Assert.False(game.Sees("会员6"));
        // The sixth level lies below the visible part of the list and comes into view only after
        // dragging.
        game.Drag(0, -500, 0, 1000);
        game.Drag(0, -500, 0, 1000);
        game.WaitFor("会员6　累计充值1000元");
    }
}
