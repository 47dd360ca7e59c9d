/*
 * Follows the payment SDK from the host's pay callback to the server's verification of a receipt.
 * A paid receipt is kept in the preferences under StoredReceipt.Key until it is verified or found
 * malformed, so that it outlives a killed game. Some tests play a whole iPhone session from log-in
 * onwards, while others keep a receipt by hand and call HalvekGameSDKIOS directly against scripted
 * replies. The last one checks which calls the SDK makes to a host that supports little.
 */
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class PlatformSdkTests
{
    private const string ReceiptService = "iospay.php";
    /// <summary>
    /// Eight fields parted by "&amp;=&amp;", two of them empty. The second, 2, is the goods number
    /// that the order below also names.
    /// </summary>
    private const string Payment = "DV0000000001&=&2&=&user&=&order&=&否&=&&=&&=&address";

    [Fact]
    public void On_an_iPhone_she_logs_in_socially_can_buy_nothing_and_logs_out_again()
    {
        using var game = OnIPhone();
        // A receipt is already waiting before the log-in, so its verification is tried on this
        // host as well as the purchase.
        game.Run.Preferences.Set(StoredReceipt.Key, Payment);
        LogIn(game);
        Assert.Equal(Players.Name, PlayerHelper.InStance.mName);
        // The device id is cut out of each entry first, so the session's text does not count where
        // it is only part of that id.
        Assert.DoesNotContain(game.Log, entry => entry.Text.Replace(game.Host.DeviceId, "").Contains("secret-session"));

        game.Click("商城", "Purse-icon-gem", "Offer-3/Button-Buy");
        Assert.True(game.Logged("has no IOSPay") && game.Logged("has no VerfiyCert"));

        game.Click("关闭", "back", "切换账号");
        game.GoToStartWindow();
        game.WaitFor("微信登录");
        game.Settle("Panel-StartWindow-iPhone");
    }

    [Fact]
    public void A_paid_receipt_is_kept_through_a_kill_and_forgotten_once_it_is_credited()
    {
        using var game = OnIPhone();
        LogIn(game);
        // The order is placed on the server directly, because the test starts from the host's
        // answer and never presses a buy button.
        game.Run.Web.PostForm(
            $"{game.Server.Address}order.php",
            [
                new("uid", game.Uid),
                new("sid", game.SessionId),
                new("channel", "ios"),
                new("goods", "2"),
                new("amount", "600"),
                new("count", "1"),
            ]
        );
        game.Run.SendFromHost(
            HalvekGameSDKCallBack.ObjectName,
            "OnIOSPayCallback",
            $$"""{"code":"paySuccees","data":"{{Payment}}"}"""
        );
        game.WaitFor("从苹果商店购买完毕");
        game.Restart(kill: true);
        LogIn(game);
        Assert.Equal(Payment, game.Run.Preferences.GetString(StoredReceipt.Key));

        // Verification is started by hand with a fresh SDK object, so the receipt text is all that
        // it has to go on.
        new HalvekGameSDKIOS().VerfiyCert(Payment);
        game.AssertGems(120);
        Assert.False(game.Run.Preferences.Has(StoredReceipt.Key) || game.Logged("DV00"));
    }

    /// <summary>
    /// White space around "succeed" is ignored and the receipt is forgotten. Only the reply
    /// "Message: busy" is asked again, up to three posts in all, while "MESSAGE" and an empty reply
    /// stop after one. The receipt stays in those three cases.
    /// </summary>
    [Theory]
    [InlineData(" succeed\n", 1, false)]
    [InlineData("Message: busy", 3, true)]
    [InlineData("MESSAGE", 1, true)]
    [InlineData("", 1, true)]
    public void A_receipt_is_posted_again_only_when_asked_and_kept_unless_verified(string reply, int posts, bool kept)
    {
        using var game = TestGame.AtHub(Players.Veteran);
        StoredReceipt.Keep(Payment);
        // Five scripted replies are more than the three posts expected, so a client that went on
        // posting would be noticed.
        game.Server.Faults.Add(ReceiptService, Fault.Reply(reply), times: 5);

        new HalvekGameSDKIOS().VerfiyCert(Payment);
        game.Wait(1);

        Assert.Equal(
            (posts, kept),
            (game.Server.RequestCount(ReceiptService), game.Run.Preferences.Has(StoredReceipt.Key))
        );
    }

    /// <summary>
    /// In a raw string the \r\n of the first row is four plain characters after the JSON, which the
    /// reader must tolerate. A null code means that none was heard, and a null reply stands for a
    /// server that never answers.
    /// </summary>
    [Theory]
    [InlineData("""{"err":"0"}\r\n""", "123", false)]
    [InlineData("""{"err":2,"msg":"no"}""", null, true)]
    [InlineData("<html>", null, true)]
    [InlineData("", "payErr", true)]
    [InlineData(null, "payErr", true)]
    public void The_orders_own_verification_reports_to_the_pay_callback(string? reply, string? code, bool kept)
    {
        using var game = TestGame.AtStartWindow();
        StoredReceipt.Keep(Payment);
        game.Server.Faults.Add(ReceiptService, reply is null ? Fault.Stall : Fault.Reply(reply));
        string? heard = null;
        var sdk = new HalvekGameSDKIOS { OnIOSPayCallback = result => heard = result.code };

        sdk.GetVerifyCert(new() { callbackurl = Config.InStance.iospay }, "receipt");
        // The idle time must outlast the wait after which a stalled request is reported as
        // "payErr".
        game.Idle(26);

        Assert.Equal((code, kept), (heard, game.Run.Preferences.Has(StoredReceipt.Key)));
    }

    /// <summary>
    /// Two fields instead of eight can never be verified, so keeping them would only repeat the
    /// failure.
    /// </summary>
    [Fact]
    public void A_malformed_receipt_is_dropped()
    {
        using var stage = new TestStage();
        StoredReceipt.Keep("a&=&b");
        new HalvekGameSDKIOS().VerfiyCert("a&=&b");
        Assert.False(App.Preferences.Has(StoredReceipt.Key));
    }

    [Fact]
    public void The_host_is_called_only_for_what_it_supports_and_its_errors_go_no_further()
    {
        using var game = new TestGame();
        var sdk = HalvekGameSDK.Instance;
        // Only SDKExit is supported, and the exception for any other name must count as a no.
        // Logout therefore ends after its question, SDKExit asks and then calls exit, and pay is
        // called without asking.
        game.Host.Answers["isSupport"] = name => name is ["SDKExit"] ? "true" : throw new HostException("Unknown.");

        Assert.Equal((false, true), (sdk.Logout(), sdk.SDKExit(null)));
        sdk.Pay(new HalvekGamePayData { Product_Id = "2" });

        Assert.Equal(["isSupport", "isSupport", "exit", "pay"], game.Host.Calls.Select(call => call.Method));
        Assert.Equal(["0"], game.LastCall("exit"));
        Assert.StartsWith("""{"Product_Id":"2","Product_Name":null,""", game.LastCall("pay")[0]);
    }

    private static TestGame OnIPhone() => TestGame.OnHost(Channels.IPhone, "secret-session", HostSystem.IPhone);

    private static void LogIn(TestGame game)
    {
        game.GoToStartWindow();
        game.Click("微博登录");
        game.GoToHub();
    }
}
