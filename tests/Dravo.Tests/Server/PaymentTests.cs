/*
 * Files payments through the server's web pages and checks what the game's messages then pay out,
 * to whom and how often. Pay posts an order and returns the page's answer, after which message
 * 8804 collects what was filed; on the balance channel a purchase by 8806 has to come in between.
 * Other tests ask the verification, spending-limit and play-time pages directly, with a key or a
 * channel credential as proof of who is asking. The rig's clock stands still until a test advances
 * it, so days and curfews pass on command.
 */
using System.Text;
using System.Text.Json.Nodes;
using Dravo.Server.Accounts;
using Dravo.Server.Profile;
using Dravo.Server.Store;

namespace Dravo.Tests.Server;

public sealed class PaymentTests
{
    /// <summary>
    /// Names no filed order. The server answers 8804 from the orders that it has on file, so the
    /// amounts and goods here do not decide what is credited.
    /// </summary>
    private static readonly object Collect = new
    {
        strOrdreID = "1",
        rmb = 1,
        goodsid = 1,
        num = 1,
    };
    private static readonly object Poll = new { status = 0 };

    [Fact]
    public async Task Only_a_filed_order_is_credited_and_only_once_even_across_a_restart()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 0);
        rig.Server.CreatePlayer("thief", "小偷");
        // Claims far more than will be paid: the order filed below is for goods 2 at 600, and the
        // answer must report those and not the 64800, goods 7 and number 9 given here.
        var forged = new
        {
            strOrdreID = "DV0000000001",
            rmb = 64800,
            goodsid = 7,
            num = 9,
        };
        await rig.Refused(1, 8804, forged);
        // An order for goods 7 at 600 is turned down at filing, so it leaves nothing to collect.
        Assert.Equal(-1, (await Pay(rig, "7", 600)).Int("code"));

        await Pay(rig, "2", 600);
        await rig.Refused(1, 8804, forged, "thief");
        // The order is filed but not yet collected, so it has to survive the restart for the poll
        // to announce it and for 8804 to pay it.
        await rig.Restart();
        Assert.NotNull((await rig.Do(6801, Poll))["tag"]?["payitems"]);
        var first = await rig.Do(8804, forged);
        Assert.Equal(
            (120, 120, 600, 2),
            (first.Int("gem"), first.Amount("prizes", RewardKind.Gems), first.Int("rmb"), first.Int("goodsid"))
        );

        await rig.Refused(1, 8804, forged);
        // With nothing waiting, this body gets an empty success, while the forged one before it is
        // refused.
        var nothing = await rig.Do(8804, Collect);
        Assert.Equal((120, 0, 0), (nothing.Int("gem"), nothing.List("prizes").Count, nothing.Int("rmb")));
        Assert.Null((await rig.Do(6801, Poll))["tag"]);

        await Pay(rig, "2", 600);
        // The second order of the same goods brings 66 gems, 186 - 120, where the first brought
        // 120. The larger amount comes once, and the profile's oncelist records it.
        Assert.Equal(186, (await rig.Do(8804, Collect)).Int("gem"));
        var profile = await rig.Do(6004);
        // The VIP progress adds up both payments: 2 * 600 = 1200.
        Assert.Equal(
            ("[8000]", 1, 1200),
            (profile["oncelist"]!.ToJsonString(), profile["vipinfo"].Int("lv"), profile["vipinfo"].Int("cur"))
        );
    }

    [Theory]
    [InlineData("28", 200)]
    [InlineData("30", 600)]
    public async Task A_once_only_pack_cannot_be_paid_for_twice(string goods, int fen)
    {
        await using var rig = await ServerRig.WithPlayer();
        await rig.Do(8005);
        Assert.Equal(0, (await Pay(rig, goods, fen)).Int("code"));
        // The first order is filed and not yet collected, and already blocks a second one. After
        // collection the pack stays blocked, so neither state leaves a gap for a double payment.
        Assert.Equal(-1, (await Pay(rig, goods, fen)).Int("code"));

        Assert.NotEmpty((await rig.Do(8804, Collect)).List("prizes"));
        Assert.Equal(-1, (await Pay(rig, goods, fen)).Int("code"));
        // Buying a once-only pack must not use up the bonus of the first ordinary charge.
        Assert.DoesNotContain(StoreRecord.FirstChargeFlag, rig.Save.Store.OnceFlags);
    }

    [Fact]
    public async Task The_VIP_card_pays_once_a_day_for_thirty_days()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 0);
        // Refusal 1111 means that no card is running, and 84 below that today's share has been
        // taken.
        await rig.Refused(1111, 8609);
        await Pay(rig, "vipcard30", 2800);
        await rig.Do(8804, Collect);

        Assert.Equal(330, (await rig.Do(8609)).Int("sum"));
        await rig.Refused(84, 8609);
        // The day of purchase counts as the first, so 29 days later is the thirtieth and last: one
        // day left and its reward not yet taken. One more day and the card has run out.
        rig.Time.Advance(TimeSpan.FromDays(29));
        var card = await rig.Do(8610);
        Assert.Equal((1, 0), (card.Int("vipCardDay"), card.Int("vipCardReward")));
        await rig.Do(8609);
        rig.Time.Advance(TimeSpan.FromDays(1));
        await rig.Refused(1111, 8609);
    }

    [Fact]
    public async Task On_the_balance_channel_a_payment_tops_up_and_the_purchase_draws_on_it()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 0);
        var purchase = new
        {
            amount = 600,
            itemId = 2,
            itemNum = 1,
        };
        await rig.Refused(83, 8806, purchase);

        await Pay(rig, "2", 600, "tencent");
        // On this channel the payment adds to a balance and delivers no gems. They come when 8806
        // has spent the balance and 8804 has collected the purchase.
        Assert.Equal(0, (await rig.Do(8804, Collect)).Int("gem"));
        // The payment of 600 appears as 600 in save_amt and as 6 in balance, which counts in
        // hundreds of it.
        Assert.Equal("""{"ret":0,"balance":6,"save_amt":600}""", (await rig.Do(8805))["ret"]!.ToJsonString());
        // The amount of 600 does not fit item 7, so the purchase is refused although the balance
        // would cover 600. The refusal takes nothing, as the right purchase still goes through
        // next.
        await rig.Refused(3, 8806, purchase with { itemId = 7 });
        Assert.Equal(0, (await rig.Do(8806, purchase)).Int("ret"));
        await rig.Refused(83, 8806, purchase);
        Assert.Equal(120, (await rig.Do(8804, Collect)).Int("gem"));
    }

    /// <remarks>Order numbers count up, so a stranger who heard of any order would learn how many there are.</remarks>
    [Fact]
    public async Task The_verification_services_confirm_filed_orders_to_their_payer_only()
    {
        await using var rig = await ServerRig.WithPlayer();
        rig.Server.CreatePlayer("stranger_desktop_1", "路人");
        var order = (await Pay(rig, "2", 600)).Text("order");
        var (hers, strangers) = (rig.KeyOf(ServerRig.Uid), rig.KeyOf("stranger_desktop_1"));

        var cases = new[]
        {
            (order, hers, true),
            ("DV0000000099", hers, false),
            (order, strangers, false),
            (order, "", false),
            (order, "0123456789abcdef", false),
        };
        foreach (var (receipt, key, paid) in cases)
            Assert.Equal((receipt, key, paid), (receipt, key, await Verify(rig, receipt, ServerRig.Uid, key)));
        // A stranger's key is valid for her own uid, but the order is not hers, so it is not
        // confirmed to her.
        Assert.False(await Verify(rig, order, "stranger_desktop_1", strangers));

        // The channel shows its account's session id.
        var secret = ChannelAccount.NewSecret();
        await rig.SignIn("payer", secret);
        var payer = ChannelAccount.UidOf("payer", "desktop");
        rig.Server.CreatePlayer(payer, "付款人");
        var channelOrder = (await Pay(rig, "2", 600, uid: payer)).Text("order");
        // A channel account proves itself by sid, its name and secret, in place of the sig that
        // the other calls carry. It too confirms just the order of its own player: the one filed
        // earlier under the rig's default uid gives -1.
        var sid = Uri.EscapeDataString(ChannelAccount.Credential("payer", secret));
        Assert.Equal(
            0,
            (await rig.Get($"queryorder.php?plat=desktop&token={Token(channelOrder)}&sid={sid}")).Int("code")
        );
        Assert.Equal(-1, (await rig.Get($"queryorder.php?plat=desktop&token={Token(order)}&sid={sid}")).Int("code"));
    }

    /// <summary>Asks each of the three services, which must agree.</summary>
    private static async Task<bool> Verify(ServerRig rig, string receipt, string uid, string key)
    {
        // This service expects the receipt wrapped in JSON before it is encoded. In the raw string
        // the doubled braces mark the inserted value and the single ones belong to the JSON.
        var receiptJson = Token($$"""{"data":"{{receipt}}"}""");
        // One service is asked twice, without and with the uid, since the key alone must already
        // tell whose order it may confirm. The first service answers in plain text, the others
        // with a code of 0 for a paid order.
        var verdicts = new[]
        {
            await rig.Post("iospay.php", $"post={receiptJson}&sig={key}") == "succeed",
            (await rig.Get($"queryorder.php?plat=oppo&token={Token(receipt)}&sig={key}")).Int("code") == 0,
            (await rig.Get($"huawei5pay.php?purchaseToken={receipt}&sig={key}")).Int("code") == 0,
            (await rig.Get($"huawei5pay.php?purchaseToken={receipt}&uid={uid}&sig={key}")).Int("code") == 0,
        };
        Assert.Single(verdicts.Distinct());
        return verdicts[0];
    }

    /// <summary>
    /// Base64 can contain plus, slash and equals signs, which have a meaning of their own in a
    /// query or form, so the result is escaped as well.
    /// </summary>
    private static string Token(string text) =>
        Uri.EscapeDataString(Convert.ToBase64String(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public async Task A_minor_is_stopped_by_the_daily_limit_the_curfew_and_the_spending_limits()
    {
        await using var rig = await ServerRig.Empty();
        var minor = ChannelAccount.UidOf("minor", "desktop");
        // The sign-in states no age; antiaddOpen = 1 shows that the server takes this account for
        // a minor's.
        var account = await rig.SignIn("minor", ChannelAccount.NewSecret());
        Assert.Equal(1, account.Int("antiaddOpen"));
        rig.Server.CreatePlayer(minor, "小未");

        // Nine reports of 600 seconds make 90 minutes, and the ninth is the first to be answered
        // with canConti = 0. The clock does not move here, so the time comes from the reports.
        for (var minutes = 10; minutes <= 90; minutes += 10)
        {
            var warning = (await Ask("report", 600))["antiaddInfo"];
            Assert.Equal((minutes, minutes < 90 ? 1 : 0), (warning.Int("currentTime"), warning.Int("canConti")));
        }
        rig.Time.Advance(TimeSpan.FromHours(20));
        // A new day has set the counted time back to 0, so it is the curfew alone that stops her
        // now.
        var atDawn = (await Ask("report", 0))["antiaddInfo"];
        Assert.Equal((0, 1, 0), (atDawn.Int("currentTime"), atDawn.Int("curfew"), atDawn.Int("canConti")));

        // A payment of 6800 is too large by itself and gives -2. Payments of 3000 pass until their
        // sum is too large, which gives -3: six make 18000, and a seventh would make 21000.
        Assert.Equal(-2, (await Ask("check_pay", 6800)).Int("code"));
        for (var i = 0; i < 6; i++)
        {
            Assert.Equal(0, (await Ask("check_pay", 3000)).Int("code"));
            await Pay(rig, "3", 3000, uid: minor);
        }
        Assert.Equal(-3, (await Ask("check_pay", 3000)).Int("code"));

        // The token parameter carries seconds for report and the amount for check_pay.
        Task<JsonNode> Ask(string option, int token) =>
            rig.Get($"antiaddict.php?uid={minor}&option={option}&token={token}&sig={account.Text("sig")}");
    }

    [Fact]
    public async Task A_minor_cannot_pay_beyond_her_limits_whatever_the_request_says_of_her()
    {
        await using var rig = await ServerRig.Empty();
        var minor = ChannelAccount.UidOf("minor", "desktop");
        var key = (await rig.SignIn("minor", ChannelAccount.NewSecret())).Text("sig");
        rig.Server.CreatePlayer(minor, "小未");

        // The amount comes last so that each call can append its own. The claims to be adult must
        // change nothing: the answers are the same -2 and -3 that a minor gets without them.
        var claimsAdult = $"checkpayment.php?uid={minor}&sig={key}&IsRealName=1&IsAdult=1&amount=";
        Assert.Equal(-2, (await rig.Get(claimsAdult + 64800)).Int("code"));
        Assert.Equal(-1, (await Pay(rig, "7", 64800, uid: minor)).Int("code"));
        for (var i = 0; i < 6; i++)
            Assert.Equal(0, (await Pay(rig, "3", 3000, uid: minor)).Int("code"));
        Assert.Equal(-3, (await rig.Get(claimsAdult + 3000)).Int("code"));
        Assert.Equal(-1, (await Pay(rig, "3", 3000, uid: minor)).Int("code"));

        // One message collects the six orders that were accepted, and the refused ones add nothing
        // to the sum.
        var collected = await rig.Do(8804, Collect, minor);
        Assert.Equal(6 * 3000, collected.Int("rmb"));
    }

    [Fact]
    public async Task The_channel_pages_act_only_for_the_player_herself_and_keep_nothing_of_a_stranger()
    {
        await using var rig = await ServerRig.Empty();
        var (victimSecret, strangerSecret) = (ChannelAccount.NewSecret(), ChannelAccount.NewSecret());
        var victim = ChannelAccount.UidOf("minor-mia", "desktop");
        var key = (await rig.SignIn("minor-mia", victimSecret)).Text("sig");
        rig.Server.CreatePlayer(victim, "小米");
        var strangersKey = (await rig.SignIn("stranger", strangerSecret)).Text("sig");
        rig.Server.CreatePlayer(ChannelAccount.UidOf("stranger", "desktop"), "路人");
        // A very long uid that nobody has signed in with, to show that the pages store nothing
        // under a name just because it was sent.
        var made = new string('x', 1400) + "_desktop_1";
        var before = rig.Footprint(victim);

        // In turn: no proof, another player's key, another account's credential, the right account
        // with a wrong secret, and the right credential presented for a different channel.
        string[] forged =
        [
            "",
            $"&sig={strangersKey}",
            $"&sid={Uri.EscapeDataString(ChannelAccount.Credential("stranger", strangerSecret))}",
            $"&sid={Uri.EscapeDataString(ChannelAccount.Credential("minor-mia", strangerSecret))}",
            $"&sid={Uri.EscapeDataString(ChannelAccount.Credential("minor-mia", victimSecret))}&channel=uc",
        ];
        foreach (var uid in new[] { victim, made })
        foreach (var proof in forged)
        {
            var order = $"uid={uid}&channel=desktop&goods=2&amount=600&count=1" + proof;
            Assert.Equal(-1, JsonNode.Parse(await rig.Post("order.php", order)).Int("code"));
            foreach (var option in new[] { "game_start", "report", "check_pay" })
                Assert.Equal(
                    -1,
                    (await rig.Get($"antiaddict.php?uid={uid}&option={option}&token=600{proof}")).Int("code")
                );
            var check = await rig.Get($"checkpayment.php?uid={uid}&amount=6800&IsRealName=1&IsAdult=1{proof}");
            Assert.Equal((-1, "请先登录游戏"), (check.Int("code"), check.Text("msg")));
        }
        Assert.Equal(before, rig.Footprint(victim));
        Assert.Equal("", rig.Footprint(made));

        // She herself may, by her key or, for the channel's payment, by her account's secret.
        Assert.Equal(-2, (await rig.Get($"checkpayment.php?uid={victim}&amount=6800&sig={key}")).Int("code"));
        var credential = Uri.EscapeDataString(ChannelAccount.Credential("minor-mia", victimSecret));
        var paid = await rig.Post(
            "order.php",
            $"uid={victim}&channel=desktop&goods=2&amount=600&count=1&sid={credential}"
        );
        Assert.Equal(0, JsonNode.Parse(paid).Int("code"));
    }

    /// <summary>
    /// Files an order with the key that belongs to the given uid and returns the answer without
    /// checking it, so that tests can assert refusals too. The code is 0 for a filed order, whose
    /// number is then in the answer's order field.
    /// </summary>
    private static async Task<JsonNode> Pay(
        ServerRig rig,
        string goods,
        int fen,
        string channel = "desktop",
        string uid = ServerRig.Uid
    ) =>
        JsonNode.Parse(
            await rig.Post(
                "order.php",
                $"uid={uid}&channel={channel}&goods={goods}&amount={fen}&count=1&sig={rig.KeyOf(uid)}"
            )
        )!;
}
