/*
 * Buys gem packs and the card, and checks that what was paid for arrives once, whatever step is
 * lost, repeated or forged. A normal purchase goes through the host's payment sheet and order.php,
 * is verified on some channels, and is then reported with 8804, which brings the gems. A channel
 * with a balance uses 8805 and 8806 instead. Tests break one of these steps and then compare the
 * gems, the notices and the request counts. AtPayPage and AtHubWithBalance prepare the two kinds
 * of game.
 */
using System.Text.Json.Nodes;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class PaymentJourneys
{
    private const int Report = 8804;
    /// <summary>
    /// The first charge makes the 6 yuan pack worth 120 gems; afterwards the page lists 66 for it.
    /// </summary>
    private const int FirstPack = 120;
    private const int LaterPack = 66;
    private const int FirstVipGift = 311;

    [Fact]
    public void The_first_charge_is_doubled_and_makes_her_a_member_at_the_next_log_in()
    {
        using var game = AtPayPage();
        game.Click("6");
        game.WaitFor("你确定要消费6元获得120宝石吗?");
        game.Click("确定");
        game.WaitFor("这是模拟支付");
        game.Settle("Host-PaySheet");
        game.Click("取消支付");
        game.AssertGems(0);
        // The price goes to the host in fen, so 6 yuan is "600"; then come the name with its
        // leading space, the goods ID and the count.
        Assert.Equal(["600", " 6元宝石", "2", "1"], game.LastCall("doSdkPay"));

        game.OrderPack(6);
        game.ConfirmPayment();
        game.WaitFor("120 宝石");
        game.Settle("first-charge");
        game.Click("收下");
        game.AssertGems(FirstPack);
        Assert.Contains($"{LaterPack}", game.Texts);
        // Order numbers begin with DV00, and none may show up in the log.
        Assert.False(game.Logged("DV00"));

        game.Click("back");
        game.WaitFor("星星兑换");
        game.Click("back");
        game.WaitUntil(() => game.CanClick("商城"));
        Assert.False(game.Sees("首充"));

        // Her level and paid total are checked after a fresh log-in, which loads them from the
        // server.
        game.Click("切换账号");
        game.Wait(2);
        game.GoToHub();
        Assert.Equal((1, 600), (PlayerHelper.InStance.mVipLev, PlayerHelper.InStance.mPayRmb));
        game.EnterMall();
        game.Click("礼包");
        game.BuyInMall(FirstVipGift);
        game.TakeRewards();
        game.WaitFor("已购买");
    }

    [Fact]
    public void The_card_is_bought_under_the_channels_own_id_and_pays_from_that_day()
    {
        using var game = TestGame.OnHost();
        game.GoToHub();
        game.Click("VIP", "28元购买");
        game.ConfirmPayment();
        game.Click("收下", "VIP", "领取", "收下");

        Assert.Equal(["2800", " 28元礼包", "vipcard30", "1"], game.LastCall("doSdkPay"));
        // The card does not use up the first charge. It brings 280 gems at once and 50 for the
        // day's claim, 330 in all.
        Assert.False(PaidGoods.HasCharged);
        game.AssertGems(280 + 50);
    }

    /// <summary>
    /// Stall holds the request before the server acts, StallReply holds only the answer. Before
    /// order.php nothing is paid, so no gems come. After it, or before 8804, the order is paid but
    /// not reported, so the next start collects it with a notice. After 8804 the gems are already
    /// credited and no notice is due.
    /// </summary>
    [Theory]
    [InlineData("order.php", true, 0, false)]
    [InlineData("order.php", false, FirstPack, true)]
    [InlineData("8804", true, FirstPack, true)]
    [InlineData("8804", false, FirstPack, false)]
    public void Killed_at_any_step_she_has_what_she_paid_for_once(string step, bool beforeIt, int gems, bool collected)
    {
        using var game = AtPayPage();
        game.Server.Faults.Add(step, beforeIt ? Fault.Stall : Fault.StallReply);
        game.OrderPack(6);
        game.Click("确认支付");
        game.WaitUntil(() => game.Server.Faults.StalledCount == 1);

        // The second restart proves that neither the gems nor the notice come twice.
        for (var restarts = 0; restarts < 2; restarts++)
        {
            game.Restart(kill: true);
            game.GoToHub();
            game.AssertGems(gems);
            Assert.Equal(collected && restarts == 0, game.Sees("120 宝石"));
            Assert.Equal(gems > 0, PaidGoods.HasCharged);
        }
    }

    [Fact]
    public void A_payment_whose_answer_is_lost_arrives_with_the_next_poll()
    {
        using var game = AtPayPage();
        game.Server.Faults.Add("order.php", Fault.Truncated);
        game.OrderPack(6);
        game.Click("确认支付");
        game.WaitFor("没有收到支付结果");
        game.Settle("Host-PaySheet-failed");
        Assert.False(game.CanClick("确认支付"));
        game.Click("知道了");

        // Idling for one power recovery interval is enough for the poll to bring in the paid
        // order.
        game.Idle(Common.InStance.nPowerRecoverTime);
        game.WaitFor("120 宝石");
        game.AssertGems(FirstPack);
    }

    [Fact]
    public void After_a_lost_reply_to_the_report_reconnecting_shows_the_gems()
    {
        using var game = AtPayPage();
        game.Server.Faults.Add(Report, Fault.Truncated);
        game.OrderPack(6);
        // The report did its work and only its reply was cut, so the reconnect has to show the
        // gems already credited.
        game.Click("确认支付", "重新连接");

        game.AssertGems(FirstPack);
        Assert.True(PaidGoods.HasCharged);
    }

    [Fact]
    public void Repeated_and_forged_successes_bring_nothing()
    {
        using var game = AtPayPage();
        game.OrderPack(6);
        // Before she confirms, the forged messages must bring nothing; after she confirms, the
        // same messages must leave the 120 gems unchanged.
        Forge();
        game.AssertGems(0);
        Assert.False(PaidGoods.HasCharged);

        game.ConfirmPayment();
        Forge();
        game.AssertGems(FirstPack);

        // Claims success for one order number along several host messages, and finally by a direct
        // call that names a far higher price than the pack's.
        void Forge()
        {
            const string order = "DV0000000001";
            game.Run.SendFromHost("ForeverUI", "PaySuccess", order);
            game.Run.SendFromHost("ShareManager", "onBuySuccess", order);
            game.Run.SendFromHost("ForeverUI", "OnHuawei5ObtainOwnedPurchases", $"{order}_7_0");
            game.Run.SendFromHost("ForeverUI", "OnQueryOrder", $$"""{"plat":"desktop","order":"{{order}}"}""");
            ShareManager.GetInit().OnAskBuyGem(order, 64800, 7, 9);
        }
    }

    [Fact]
    public void A_channel_that_verifies_is_asked_before_the_report()
    {
        using var game = AtPayPage(Channels.Huawei);
        game.OrderPack(6);
        game.ConfirmPayment();
        // A further answer from the host must not start a second verification, so the count below
        // stays at one.
        game.Run.SendFromHost("ForeverUI", "OnHuawei5ObtainOwnedPurchases", "token_2");

        game.AssertGems(FirstPack);
        Assert.Equal(1, game.Server.RequestCount("huawei5pay.php"));
        Assert.True(game.Logged("""Pay_Huawei5验证信息为：{"code":0"""));
        Assert.False(game.Logged("DV00"));
    }

    /// <summary>The first token's Base64 holds a "+", the second token an "&amp;"; either would be cut short in a raw query.</summary>
    [Theory]
    [InlineData("OnQueryOrder", """{"plat":"oppo","note":"~","order":"DV0000000001"}""", "QueryOrder")]
    [InlineData("OnHuawei5ObtainOwnedPurchases", "q&DV0000000001_2_0", "Pay_Huawei5")]
    public void An_order_that_the_host_finds_unfinished_is_verified_by_its_whole_token(
        string answer,
        string token,
        string verification
    )
    {
        using var game = TestGame.OnHost();
        game.GoToHub();
        // Posting the order directly leaves a paid order on the server that the client has not
        // heard of, as after a crash in mid-purchase.
        game.Run.Web.PostForm(
            $"{game.Server.Address}order.php",
            [
                new("uid", game.Uid),
                new("sid", game.SessionId),
                new("channel", "desktop"),
                new("goods", "2"),
                new("amount", "600"),
                new("count", "1"),
            ]
        );

        game.Run.SendFromHost("ForeverUI", answer, token);

        game.AssertGems(FirstPack);
        Assert.True(game.Logged($$"""{{verification}}验证信息为：{"code":0"""));
    }

    [Fact]
    public void A_short_balance_is_topped_up_and_polled_until_the_money_shows()
    {
        // 500 fen against a price of 600 leaves 1.00 yuan to pay.
        using var game = AtHubWithBalance(500);
        game.EnterPayPage();
        game.OrderPack(6);
        game.WaitFor("¥1.00");
        game.Settle("Host-PaySheet-balance");
        // These scripted answers hold the purchase up: an error, a balance still at the old 5
        // yuan, and a failed 8806. They account for two of the four balance queries and one of the
        // two 8806 requests counted below.
        game.SucceedWith(8805, new JsonObject { ["ret"] = new JsonObject { ["ret"] = 1018 } });
        game.SucceedWith(8805, JsonNode.Parse("""{"ret":{"ret":"0","balance":"5","save_amt":"500"}}""")!);
        game.SucceedWith(8806, new JsonObject { ["ret"] = 1004 });
        game.Click("确认支付");
        // Nothing may arrive in 22 seconds, yet the gems must show within two more, which fixes
        // how long the polling takes.
        game.Idle(22);
        game.AssertGems(0);

        game.WaitFor("120 宝石", seconds: 2);
        game.AssertGems(FirstPack);
        Assert.Equal(
            (4, 2, 0),
            (game.Server.RequestCount(8805), game.Server.RequestCount(8806), game.Saved.Store.BalanceFen)
        );
        Assert.False(game.Logged("\"openkey\":\"openkey\""));
    }

    [Fact]
    public void A_full_balance_pays_at_once_even_before_the_mall_was_opened_and_a_refusal_ends_the_purchase()
    {
        using var game = AtHubWithBalance(2800);
        // The refusal must end the purchase: ten idle seconds bring no gems, and only a new click
        // buys the card. As 2800 fen cover the price, the host's payment is not called.
        game.Server.Faults.Add(8806, Fault.Refuse(39));
        game.Click("VIP", "28元购买", "确定");
        game.Idle(10);
        game.AssertGems(0);

        game.Click("VIP", "28元购买", "收下");
        game.AssertGems(280);
        Assert.DoesNotContain(game.Host.Calls, call => call.Method == "doSdkPay");
    }

    /// <summary>
    /// The first token has five fields; the second has six but starts with a word instead of a
    /// number. Either must stop the purchase before the balance is queried.
    /// </summary>
    [Theory]
    [InlineData("1,id,key,token,pf")]
    [InlineData("qq,id,key,token,pf,pfkey")]
    public void A_bad_token_stops_the_purchase(string token)
    {
        using var game = AtHubWithBalance(2800);
        game.Host.Answers["GetToken"] = _ => token;
        game.Click("VIP", "28元购买");
        game.WaitFor("获取Token异常!!!");
        Assert.Equal(0, game.Server.RequestCount(8805));
    }

    private static TestGame AtPayPage(string channel = "desktop")
    {
        var game = TestGame.OnHost(channel);
        game.GoToHub();
        game.EnterPayPage();
        return game;
    }

    private static TestGame AtHubWithBalance(int fen)
    {
        var game = TestGame.OnHost(Channels.Tencent);
        // Edited before the log-in, so that the client loads the balance with the rest of the
        // player.
        game.Server.EditPlayer(game.Uid, player => player.Store.BalanceFen = player.Store.ToppedUpFen = fen);
        game.GoToStartWindow();
        game.Click("QQ登录");
        game.GoToHub();
        return game;
    }
}
