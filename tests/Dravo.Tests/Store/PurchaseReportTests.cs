/*
 * Covers what happens around a real-money purchase: the report to the server once goods are paid
 * for, the log-in that must come before paying, and the escaping of query values. The tests script
 * the reply to the report or the host's doSdkPay, call ShareManager, and then compare the player's
 * balances, flags and callback results.
 */
using System.Text.Json;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class PurchaseReportTests
{
    private const int Report = 8804;

    [Fact]
    public void The_reported_goods_set_each_flag_once_and_prizes_are_added_except_for_gems()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.WaitForQuietLink();
        var player = PlayerHelper.InStance;
        var (gold, stones) = (player.mGold, player.item1);
        ItemDesc[] prizes = [ItemDesc.Gems(10), ItemDesc.Stones(2), ItemDesc.Gold(100)];
        var reply = new
        {
            gem = 77,
            prizes = prizes.Select(item => new { item.type, item.param }),
            rmb = 600,
            goodsid = 2,
        };
        // The Valentine activity must be running for the payments to be added up in
        // mValentinePayRMB.
        ActivitiesHelper.InStance.mActivities.Add(new ActivityCtx { id = (int)EAcitivityType.EActivity_Valentine });

        (int Goods, int[] Flags)[] reports =
        [
            (0, []),
            (1, []),
            (11, []),
            (28, [8028]),
            (10, [8028, 8000]),
            (5, [8028, 8000]),
        ];
        foreach (var (goods, flags) in reports)
        {
            game.SucceedWith(Report, JsonSerializer.SerializeToNode(reply)!);
            ShareManager.GetInit().OnAskBuyGem("", 0, goods, 1);
            game.WaitForQuietLink();
            Assert.Equal(flags, player.mLadiesWealFlag);
        }

        // Six reports add 6 x 100 gold and 6 x 2 stones. Gems are set to the reply's total of 77,
        // so adding the prize of 10 as well would count it twice. The paid sum is 6 x 600 = 3600.
        Assert.Equal((77, gold + 600, stones + 12), (player.mGem, player.mGold, player.item1));
        Assert.Equal(3600, ValentineHelper.InStance.mValentinePayRMB);
    }

    /// <summary>
    /// The callback must run on a refusal too, or its caller would wait for ever; no charge is
    /// noted.
    /// </summary>
    [Fact]
    public void A_refused_report_still_reaches_its_callback()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.WaitForQuietLink();
        game.Server.Faults.Add(Report, Fault.Refuse(7));
        var result = 0;

        ShareManager.GetInit().OnAskBuyGem("", 600, 2, 1, reply => result = reply.Result);
        game.WaitForQuietLink();

        Assert.Equal((7, false), (result, PaidGoods.HasCharged));
    }

    [Fact]
    public void A_host_without_payments_is_explained_and_a_purchase_before_the_log_in_only_logs_in()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Host.Answers["doSdkPay"] = _ => throw new HostException("No such method.");
        CommonData.InStance.bPlatformLogIn = false;

        // This first call is spent on the log-in and does not resume the purchase, so the same
        // call is made again.
        ShareManager.GetInit().Pay_360(199, 10, 1);
        game.WaitUntil(() => CommonData.InStance.bPlatformLogIn);
        Assert.DoesNotContain(game.Host.Calls, call => call.Method == "doSdkPay");

        ShareManager.GetInit().Pay_360(199, 10, 1);
        game.WaitFor("测试包暂不支持支付功能！");
        Assert.Equal(["199", " 1元宝石", "10", "1"], game.LastCall("doSdkPay"));
    }

    /// <summary>
    /// The plus, ampersand and equals signs are escaped, so "a+b&amp;uid=1" stays the value of
    /// token and adds no uid.
    /// </summary>
    [Fact]
    public void A_value_cannot_add_to_a_query() =>
        Assert.Equal("page?token=a%2Bb%26uid%3D1&n=2", QueryAddress.Of("page", ("token", "a+b&uid=1"), ("n", 2)));
}
