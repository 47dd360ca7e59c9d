/*
 * Checks what happens between a client's request and its reply: the envelope, the queue, resends,
 * failures, refusals and the log. xUnit builds the class anew for each test, so each has its own
 * game and leaves no faults or tokens to the next. A test first lines up faults or ready replies
 * on the server by command number, then posts, and then waits for a notice or for the link to fall
 * quiet. Replies lined up for one command are used up in order.
 */
using System.Text.Json.Nodes;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class RequestLayerTests : IDisposable
{
    private const int BuyCloth = 6205;
    private const int CardInfo = 8610;
    private const string RequestMark = "[HTTP_REQUEST::]";

    private readonly TestGame game = TestGame.AtHub(Players.Veteran);

    /// <summary>
    /// Requests still under way from the log-in would otherwise meet the test's faults or upset its
    /// counts.
    /// </summary>
    public RequestLayerTests() => game.WaitForQuietLink();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_envelope_carries_the_command_the_player_and_the_last_tokens()
    {
        game.AnswerWith(CardInfo, """{"err":2,"result":{"result":9},"msgid":1,"sig":"first"}""");
        // This reply has a new msgid but no sig, so the next envelope must keep "first" and pair
        // it with 17. The msgid comes as a number and goes out as text, and the line break inside
        // the JSON must do no harm.
        game.AnswerWith(CardInfo, "{\"err\":2,\r\n\"result\":{},\"msgid\":17}");
        Assert.True(game.Exchange(new CSAskVipCardInfo()).Ok);
        game.Exchange(new CSAskVipCardInfo());

        var request = new CSAskOfflineShopSale();
        GameHttpHelper.ConvertOpToPhp(request);
        var envelope = GameHttpHelper.InStance.CreatePhpPacket(request).ToJsonString();

        Assert.StartsWith($$"""{"oid":"{{game.Uid}}","sig":"first","msgid":"17","ver":""", envelope);
        // Command 6505 travels with its group 6500, and the empty request still writes its ids as
        // six zeros.
        Assert.Contains(
            """
            "ope":6500,"cmd":6505,"paras":{"ids":[0,0,0,0,0,0],
            """,
            envelope
        );
        Assert.Matches(
            $$"""
            "uid":"{{game.Uid}}","op":6505},"ts":\d{10}\.\d+}$
            """,
            envelope
        );
    }

    [Fact]
    public void Two_identical_purchases_posted_in_one_frame_are_two_and_the_key_is_never_logged()
    {
        // There has to be a key before its absence from the log means anything.
        Assert.NotEqual("", Conversation.InStance.Key);
        Assert.False(game.Logged(Conversation.InStance.Key));
        var gems = game.Saved.Gems;
        new CSAskPurchaseForGold { gold = 3200 }.Post();
        new CSAskPurchaseForGold { gold = 3200 }.Post();
        game.WaitForQuietLink();
        // One such purchase costs 10 gems, so 20 shows that the second was not taken for a resend
        // of the first.
        Assert.Equal(gems - 20, game.Saved.Gems);
    }

    /// <summary>The server answers a resend with the first reply as it kept it, and so with the first one's time.</summary>
    [Fact]
    public void A_purchase_resent_late_is_charged_once_and_leaves_the_server_clock_where_it_is()
    {
        var gems = game.Saved.Gems;
        var purchase = new CSAskPurchaseForGold { gold = 3200 };
        GameHttpHelper.ConvertOpToPhp(purchase);
        // Built once and posted twice, so both postings carry the same tokens; a second
        // CreatePhpPacket would make it a new purchase.
        var envelope = GameHttpHelper.InStance.CreatePhpPacket(purchase);
        // The first pass is the purchase itself, the second its resend 90 s later.
        foreach (var lateSeconds in (int[])[0, 90])
        {
            game.Time.Advance(TimeSpan.FromSeconds(lateSeconds));
            // Read after the advance, so that it holds the later time: the kept reply is 90 s old
            // and would set the clock back if its time were believed.
            var before = TimeTicker.Instance.current;
            // A deep copy goes out, so nothing done to the packet on its way can alter the
            // envelope for the resend.
            GameHttpHelper.InStance.PostRe(
                new NetPacket { request = envelope.DeepClone().AsObject(), timeout = 10_000 }
            );
            game.WaitForQuietLink();
            Assert.True(
                TimeTicker.Instance.current >= before,
                $"{lateSeconds} s late: {before} went back to {TimeTicker.Instance.current}"
            );
        }
        Assert.Equal(gems - 10, game.Saved.Gems);
    }

    [Fact]
    public void Requests_leave_one_at_a_time_and_only_a_masked_one_blocks_the_screen()
    {
        List<string> answered = [];
        // Both replies are held back, which lets the test look at the queue between them. PostLit
        // sends without blocking the screen, Post with it.
        game.Server.Faults.Add(8615, Fault.Stall);
        game.Server.Faults.Add(CardInfo, Fault.Stall);
        new CSAskDailyPowerInfo().PostLit(_ => answered.Add("power"));
        new CSAskVipCardInfo().Post(_ => answered.Add("card"));

        game.Wait(1);
        // After a second the card request has not even reached the server, and its mask is not up
        // either: it waits for the one ahead.
        Assert.Equal((0, false), (game.Server.RequestCount(CardInfo), SmallLoading.GetInit().NetLoadingObj!.Active));
        // Frees only the reply held now. The card request then leaves, stalls in its turn and
        // raises the mask, so a second release is needed.
        game.Server.Faults.Release();
        game.Wait(1);
        Assert.True(SmallLoading.GetInit().NetLoadingObj!.Active);
        game.Server.Faults.Release();
        game.WaitForQuietLink();

        Assert.Equal(["power", "card"], answered);
        Assert.False(SmallLoading.GetInit().NetLoadingObj!.Active);
    }

    [Fact]
    public void A_reply_that_is_no_envelope_is_a_failure_and_its_callback_never_runs()
    {
        // Each reply is wrong in one way: no JSON, no object, err or msgid missing, a result that
        // is a list, an err that is text or a fraction, a key given twice.
        string[] replies =
        [
            "not json",
            "[]",
            "null",
            """{"result":{},"msgid":"0"}""",
            """{"err":2,"result":{}}""",
            """{"err":2,"result":[],"msgid":"0"}""",
            """{"err":"2","result":{},"msgid":"0"}""",
            """{"err":2.5,"result":{},"msgid":"0"}""",
            """{"err":2,"result":{"a":1,"a":2},"msgid":"0"}""",
        ];
        game.Server.Faults.Add(BuyCloth, Fault.Garbled);
        foreach (var reply in replies)
            game.AnswerWith(BuyCloth, reply);

        // The garbled reply comes on top of the nine in the list, so there are ten passes, hence
        // <=.
        for (var i = 0; i <= replies.Length; i++)
        {
            new CSAskBuyDepotCloth().Post(cb: _ => Assert.Fail("The callback ran."));
            game.WaitFor("数据格式无法解析");
            // A failed purchase offers a reconnect where a failed query offers 确定, since it may
            // have been carried out. The link must be quiet again before the next pass.
            game.Click("重新连接");
            game.WaitForQuietLink();
        }
    }

    [Fact]
    public void A_failed_query_halts_the_queue_and_its_notice_outlasts_other_boxes()
    {
        var answered = false;
        game.Server.Faults.Add(CardInfo, Fault.Garbled);
        new CSAskVipCardInfo().Post();
        new CSAskDailyPowerInfo().Post(_ => answered = true);
        game.WaitFor("网络通讯失败");

        // Another box takes the notice's place; once it is cancelled the notice must come back,
        // and the queue must still stand.
        CueWindow.GetInit().Open("您是否要退出游戏?", E_CueType.TwoButton);
        game.Click("取消");
        game.WaitFor("网络通讯失败");
        Assert.False(answered);

        // Only this answer to the notice lets the waiting request go.
        game.Click("确定");
        game.WaitUntil(() => answered);
    }

    [Fact]
    public void A_failed_log_out_is_passed_over_and_a_missing_address_is_named()
    {
        game.Server.Faults.Add(6007, Fault.HttpError);
        new CSAskLogout().PostLit();
        // The next request succeeding shows that the failed log-out did not hold up the queue.
        Assert.True(game.Exchange(new CSAskVipCardInfo()).Ok);
        Assert.False(CueWindow.GetInit().IsOpen);

        GameHttpHelper.InStance.Initialize("");
        new CSAskBuyDepotCloth().Post();
        game.WaitFor("无法连接到服务器");
    }

    [Fact]
    public void A_request_that_cannot_be_written_is_dropped_and_the_next_one_leaves()
    {
        // The null name makes writing fail, so the request never reaches the server; the exchange
        // after it shows that the queue is not stuck.
        new CSAskCreateLady { name = null! }.Post();

        Assert.True(game.Exchange(new CSAskVipCardInfo()).Ok);
        Assert.Equal(0, game.Server.RequestCount(6003));
    }

    [Fact]
    public void A_tag_for_paid_items_queues_their_collection_whatever_its_value()
    {
        // The log-in may have collected items already, so the test compares with the count so far.
        var before = game.Server.RequestCount(8804);
        // The value is null on purpose: the key's presence is what queues the collection.
        game.SucceedWith(CardInfo, JsonNode.Parse("""{"tag":{"payitems":null}}""")!);

        game.Exchange(new CSAskVipCardInfo());
        game.WaitForQuietLink();

        Assert.Equal(before + 1, game.Server.RequestCount(8804));
    }

    [Fact]
    public void The_servers_time_sets_the_clock_and_a_bad_one_does_not_lose_the_reply()
    {
        var anHourAhead = game.Time.GetUtcNow().ToUnixTimeSeconds() + 3600;
        game.SucceedWith(CardInfo, new JsonObject { ["ts"] = anHourAhead });
        // 2^40 seconds lies tens of thousands of years ahead, past the year 9999 where .NET dates
        // end. The exchange must still return, and the clock must keep the hour set by the reply
        // before.
        game.SucceedWith(CardInfo, new JsonObject { ["ts"] = 1L << 40 });

        game.Exchange(new CSAskVipCardInfo());
        game.Exchange(new CSAskVipCardInfo());

        Assert.InRange(PlayerHelper.InStance.GetCurrentUnixTimeStamp(), anHourAhead - 1, anHourAhead + 1);
        Assert.InRange(Countdown.Until(anHourAhead), -1, 1);
    }

    [Fact]
    public void Each_refusal_shows_its_own_notice()
    {
        (int Code, string Text)[] refusals =
        [
            (55, "宝石不够了"),
            (80, "素材不足"),
            (93, "数据异常！ 93"),
            (11, "数据异常！ 11"),
            (4, "服务器出了点问题，这次操作没有生效，请稍后再试。"),
        ];
        foreach (var (code, text) in refusals)
        {
            game.Server.Faults.Add(CardInfo, Fault.Refuse(code));
            // Ask runs its callback only for an accepted reply, so a refusal must show its notice
            // and nothing else.
            new CSAskVipCardInfo().Ask(_ => Assert.Fail("A refusal was applied."));
            game.WaitFor(text);
            game.Click("确定");
        }

        // A text sent with the refusal is shown as it stands, and the caller still gets the code.
        game.Server.Faults.Add(CardInfo, Fault.Refuse(1111, "今晚停服维护"));
        Assert.Equal(1111, game.Exchange(new CSAskVipCardInfo()).Result);
        game.WaitFor("今晚停服维护");
        game.Click("确定");

        foreach (var silent in (int[])[2, 36, 65])
            GameData.ShowNotice(silent);
        // Gives a box time to appear, so that its absence counts.
        game.Wait(1);
        Assert.False(game.Sees("确定"));
    }

    [Fact]
    public void No_secret_reaches_the_log_however_deep_it_lies()
    {
        const string secret = "hunter2";
        game.AnswerWith(
            6009,
            $$"""{"err":2,"result":{"rows":[{"token":"{{secret}}"}]},"msgid":"0","sig":"{{secret}}"}"""
        );
        game.Exchange(new CSVerify { account = "molly", pass = secret });

        var payment = new CSPayTencent
        {
            openkey = secret,
            pay_token = secret,
            pfkey = secret,
        };
        // Cut off in the middle, this reply cannot be read as JSON, so hiding the secret must not
        // depend on parsing it.
        game.AnswerWith(9901, $$"""{"sig":"{{secret}}", broken""");
        GameHttpHelper.InStance.PostRe(
            new NetPacket { request = GameHttpHelper.InStance.CreatePhpPacket(payment), timeout = 10_000 }
        );
        game.WaitFor("网络通讯失败");

        // These two asserts prove that the requests were logged at all; without them an empty log
        // would pass the last check. The account may be seen, the password not.
        Assert.Contains(game.Log, entry => entry.Text.StartsWith(RequestMark) && entry.Text.Contains("molly"));
        // The payment's own command 8806 must show in the same entry as 9901, under which the
        // server receives it.
        Assert.Contains(game.Log, entry => entry.Text.Contains("\"cmd\":9901") && entry.Text.Contains("\"cmd\":8806"));
        Assert.False(game.Logged(secret));
    }
}
