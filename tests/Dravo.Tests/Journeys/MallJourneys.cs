/*
 * Buys in the mall and its side windows and checks that client, server and screen agree on the
 * purse afterwards. AtMall starts most journeys from an edited veteran save; the others build
 * their own game to reach the pay page from the hub or to set the calendar first. Counts of server
 * requests show which purchases the client turned down by itself, and the saved amounts show what
 * the server really took.
 */
using Dravo.Server.Events;
using Dravo.Server.Profile;

namespace Dravo.Tests;

public sealed class MallJourneys
{
    /// <summary>
    /// Counted to tell a purchase that was sent from one that the client stopped.
    /// </summary>
    private const int Buy = 8002;
    private const int BallGownGoods = 107;
    private const int BallGown = 7008;
    private const int FiveStars = 105;
    private const int GoldForStars = 201;
    private const int FirstVipGift = 311;

    [Fact]
    public void Short_of_gold_she_tops_up_from_the_pay_tip_and_takes_the_gown_home()
    {
        using var game = AtMall(player => (player.Gold, player.Gems) = (5000, 10));
        game.Settle(MallWindow.Name);
        game.Drag(0, -700, 0, 900);
        game.Settle($"{MallWindow.Name}-scrolled", 2);
        Assert.True(game.Mall.m_ElementList.Scroller.Target > 0.9f);

        game.BuyInMall(BallGownGoods);
        game.Portray(PayTipWindow.Name);
        // The client sees by itself that her 5000 gold is too little, so no purchase has reached
        // the server yet.
        Assert.Equal(0, game.Server.RequestCount(Buy));
        game.Click("去购买");
        game.WaitFor("金币+3200");
        game.Portray(QuickBuyWindow.Name);
        game.Click("Offer-0/Button-Buy");
        game.TakeRewards();
        game.Click("关闭");
        game.BuyInMall(BallGownGoods);
        game.TakeRewards();

        // Her 10 gems bought 3200 gold, which made 8200; the gown took 7800 of it and left 400
        // gold and no gems.
        Assert.Equal((400, 0), (game.Saved.Gold, game.Saved.Gems));
        Assert.True(AttrireDepotHelper.InStance.Owns(BallGown));
        Assert.Contains("400", game.Texts);
        game.AssertPurseIsInStep();

        game.Click("back");
        game.WaitUntil(() => game.CanClick("商城"));
        Assert.Null(Game.Ui.Windows.Find(MallWindow.Name));
    }

    [Fact]
    public void Power_is_sold_while_her_gems_last_and_then_the_gem_page_comes_up()
    {
        using var game = AtMall(player => player.Gems = 5);
        var power = game.Saved.Power;

        game.Click("Purse-icon-power");
        game.Settle($"{QuickBuyWindow.Name}-power");
        game.Click("Offer-7/Button-Buy");
        game.TakeRewards();
        // The 5 gems went on the first 15 power, so this second offer must open the gem page
        // without sending another purchase. The count of one request below proves that.
        game.Click("Offer-6/Button-Buy");
        game.WaitFor("宝石+120");
        game.Settle($"{QuickBuyWindow.Name}-gems");

        Assert.Equal((0, power + 15), (game.Saved.Gems, game.Saved.Power));
        Assert.Equal(1, game.Server.RequestCount(8801));
        game.AssertPurseIsInStep();

        // The first charge uses up its bonus, and the open page says so at once.
        game.Click("Offer-3/Button-Buy");
        game.ConfirmPayment();
        game.TakeRewards();
        game.AssertGems(120);
        game.WaitFor("宝石+66");
    }

    [Fact]
    public void The_exchange_takes_the_stars_that_she_bought_and_no_more()
    {
        using var game = AtMall(_ => { });
        game.BuyInMall(FiveStars);
        game.TakeRewards();
        game.Click("星星兑换");
        game.Settle($"{MallWindow.Name}-exchange");

        game.BuyInMall(GoldForStars);
        game.TakeRewards();
        game.BuyInMall(GoldForStars);

        game.WaitFor("您的星星素材不够啊！");
        // One request bought the stars and one exchanged them. The second exchange would be the
        // third, but the client stops it for want of stars.
        Assert.Equal(2, game.Server.RequestCount(Buy));
        game.AssertPurseIsInStep();
    }

    [Fact]
    public void A_member_buys_the_gift_of_her_level_once_and_none_above_it()
    {
        // A fen is a hundredth of a yuan, so she has paid 12 yuan. That earns the first member
        // level, whose gift she may buy, but not the second.
        using var game = AtMall(player => player.Store.PaidFen = 1200);
        game.Click("礼包");
        game.Settle($"{MallWindow.Name}-gifts");

        game.BuyInMall(FirstVipGift + 1);
        game.WaitFor("会员级别不够，不能购买");
        game.Click("确定");
        game.BuyInMall(FirstVipGift);
        game.TakeRewards();
        game.Settle($"{MallWindow.Name}-bought");
        game.AssertPurseIsInStep();

        // After a restart and a fresh log-in, the gift must still be marked as bought and its
        // button be disabled.
        game.Restart();
        game.GoToHub();
        game.EnterMall();
        game.Click("礼包");
        var gift = game.Mall.m_ElementList.Cells.Single(cell => cell.m_Data.id == FirstVipGift);
        Assert.Equal(("已购买", false), (gift.m_Label_Buy.Text, gift.m_Button_Buy.Enabled));
    }

    [Fact]
    public void The_pay_page_doubles_a_first_pack_and_previews_the_next_level()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("首充", "去充值");
        game.WaitFor("100%免费");
        game.Settle($"{MallWindow.Name}-pay", 1);

        Assert.True(game.Sees("再充值6元，您即可升级为会员1"));
        // Superset takes the texts that must be present first and the texts on screen second, so
        // other texts do no harm.
        Assert.Superset(new HashSet<string> { "120", "0/6", "星星*3" }, game.Texts.ToHashSet());
        // This is the button with the price of 6 yuan; the question that follows names the doubled
        // 120 gems.
        game.Click("6");
        game.WaitFor("你确定要消费6元获得120宝石吗?");
        game.Click("取消", "会员特权", $"{VipDetailWindow.Name}/Body/close", "back");
        game.WaitFor("首充加倍");
    }

    [Fact]
    public void At_the_top_level_in_the_spring_festival_packs_carry_both_bonuses()
    {
        using var game = new TestGame();
        // The festival has to be running before she logs in, and it lasts until a day after the
        // game's present time.
        game.Server.Calendar.Run(
            (ActivityKind)EAcitivityType.EActivity_SpringFestival,
            game.Time.GetUtcNow().AddDays(1)
        );
        game.Server.CreatePlayer(
            game.Uid,
            Players.Name,
            player =>
            {
                Players.Veteran(player);
                // These 120,000 fen are 1200 yuan, enough for the top level, so the progress text
                // reads 1200/0 and no further top-up is suggested.
                player.Store.PaidFen = 120_000;
                // Marks the first-charge bonus as spent, so that doubling does not hide the member
                // and festival bonuses.
                player.Store.OnceFlags.Add(PaidGoods.FirstChargeFlag);
            }
        );
        game.GoToHub();
        game.EnterMall();
        Assert.False(game.Sees("首充加倍"));

        game.Click("充值");
        game.Settle($"{MallWindow.Name}-festival");

        // The pack of 300 gains 36 and the festival's 30, which makes 366; the 66 extra are 22% of
        // 300.
        Assert.Superset(
            new HashSet<string> { "300", "36", "+30(春节赠送)", "366", "22%免费", "暂未开放", "1200/0" },
            game.Texts.ToHashSet()
        );
        Assert.False(game.Sees("再充值"));
    }

    [Fact]
    public void The_starry_gift_is_sold_once_and_gem_packs_still_are_afterwards()
    {
        using var game = AtMall(_ => { });
        game.Click("礼包");
        game.BuyInMall(PaidGoods.GiftPack);
        game.ConfirmPayment();
        game.TakeRewards();
        // The gift pack adds 200 fen to what she has paid. The gem pack below adds 600 more, which
        // makes the final 800 and shows that the refused second gift was not charged.
        Assert.Equal(200, game.Saved.Store.PaidFen);

        game.BuyInMall(PaidGoods.GiftPack);
        game.WaitFor("该礼包只可够买一次！");
        game.Click("确定", "Purse-icon-gem", "Offer-3/Button-Buy");
        game.ConfirmPayment();
        game.TakeRewards();

        Assert.Equal(800, game.Saved.Store.PaidFen);
        game.AssertPurseIsInStep();
    }

    /// <summary>
    /// The caller's edit runs after the veteran's save is filled in, so its amounts win.
    /// </summary>
    private static TestGame AtMall(Action<PlayerSave> edit)
    {
        var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            edit(player);
        });
        game.EnterMall();
        return game;
    }
}
