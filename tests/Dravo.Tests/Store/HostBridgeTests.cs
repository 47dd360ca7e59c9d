/*
 * Checks the traffic between the game and its host platform: calls out through PlatformManager,
 * messages back through SendFromHost, and the log-ins that turn a session id into an account. The
 * tests script the host with Answers and the server with Faults, then read the recorded calls, the
 * log and what the callbacks received. Tests that need only the bridge make the run current first,
 * while the others walk the game to the version check or start window.
 */
using Dravo.Server.Accounts;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class HostBridgeTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so no case sees another's game,
    /// and Dispose ends it.
    /// </summary>
    private readonly TestGame game = new();

    /// <summary>
    /// Read through the static Instance at each use, because a field would be filled before a test
    /// has called MakeCurrent.
    /// </summary>
    private static PlatformManager Bridge => PlatformManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three pauses of one second give one OpenLog call. With 1, 6 and 1 there is none, so the
    /// short pauses on either side of a long one do not add up.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1, 1 }, 1)]
    [InlineData(new[] { 1f, 6, 1 }, 0)]
    public void Two_quick_resumes_in_a_row_open_the_log_once(float[] pauses, int opened)
    {
        game.Run.MakeCurrent();
        // Messages from the host are addressed to this object name in the tests below.
        Assert.Equal("ForeverUI", Bridge.Owner.Name);

        foreach (var seconds in pauses)
        {
            game.Run.SetPaused(true);
            game.Step(seconds);
            game.Run.SetPaused(false);
        }

        Assert.Equal(
            (opened == 1, opened),
            (LogHelper.EnableLog, game.Host.Calls.Count(call => call.Method == "OpenLog"))
        );
    }

    [Fact]
    public void A_payment_gets_the_order_of_the_host_or_an_empty_one_and_the_log_gets_neither()
    {
        game.Run.MakeCurrent();
        List<string> orders = [];
        // When the host throws, the callback gets an empty order. The second payment is accepted,
        // and its order comes only with the PaySuccess message. Exactly two entries show that
        // neither callback ran twice.
        game.Host.Answers["doSdkPay"] = _ => throw new HostException("No such method.");
        Bridge.Pay("600", "宝石", "1", "1", orders.Add);
        game.Host.Answers["doSdkPay"] = _ => "";
        Bridge.Pay("600", "宝石", "1", "1", orders.Add);

        game.Run.SendFromHost("ForeverUI", "PaySuccess", "order_token");
        game.Step();

        Assert.Equal(["", "order_token"], orders);
        Assert.False(game.Logged("order_token"));
    }

    [Fact]
    public void A_structured_answer_goes_to_the_handler_of_its_type_alone()
    {
        const string wanted = """{"type":"anti_report"}""";
        game.Run.MakeCurrent();
        List<string> heard = [];
        Bridge.RegisterNavtiveFuncCallback("anti_report", heard.Add);

        // The unreadable answer comes before the wanted one, so it must not stop later answers.
        // The handler receives the whole JSON text, not a parsed part.
        foreach (var answer in new[] { """{"type":"other"}""", "nonsense", wanted })
            game.Run.SendFromHost("ForeverUI", "OnNavtiveFuncCallback", answer);
        game.Step();

        Assert.Equal([wanted], heard);
    }

    /// <summary>
    /// A guest's "s1" becomes "s1test", while the other channel keeps the id as it is. The last row
    /// holds signs that would split a query, and must still arrive as one value.
    /// </summary>
    [Theory]
    [InlineData(Channels.Guest, "s1", "s1test")]
    [InlineData(Channels.Anzhi, "s1", "s1")]
    [InlineData(Channels.Anzhi, "a+b&plat=uc", "a+b&plat=uc")]
    public void A_session_id_becomes_an_account_and_stays_out_of_the_log(string channel, string sid, string account)
    {
        game.GoToVersionCheck();
        // Logging is switched on before the log-in, so that the absence of the session from the
        // log proves something.
        LogHelper.EnableLog = true;
        if (channel == Channels.Anzhi)
            Config.InStance.loginurl = "";
        string? uid = null;

        var credential = ChannelAccount.Credential(sid, ChannelAccount.NewSecret());
        PlatformHelper.Instance.Login(credential, channel, _ => uid = PlatformHelper.Instance.PlatformUserID());
        game.WaitUntil(() => uid is not null);

        Assert.Equal(ChannelAccount.UidOf(account, channel), uid);
        Assert.False(game.Logged("sid="));
        Assert.False(game.Logged(credential[..16]));
    }

    /// <summary>
    /// The first request meets the HTTP fault, the second sends the bare id without its secret, and
    /// the third repeats the first credential with the fault used up. Only that one adds to the
    /// list.
    /// </summary>
    [Fact]
    public void Only_a_session_that_the_channel_vouches_for_is_passed_on()
    {
        game.GoToStartWindow();
        List<string> verified = [];
        game.Server.Faults.Add("VerifySessionClient.php", Fault.HttpError);

        var credential = ChannelAccount.Credential("s1", ChannelAccount.NewSecret());
        PlatformHelper.Instance.Login(credential, "uc", _ => { });
        ShareManager.GetInit().GetUserID(credential, verified.Add);
        game.WaitFor("登陆失败，请重新登陆！");
        ShareManager.GetInit().GetUserID("s1", verified.Add);
        game.WaitFor("登陆失败，请重新登陆！");
        ShareManager.GetInit().GetUserID(credential, verified.Add);
        game.WaitUntil(() => verified.Count > 0);

        // The expected start comes first here: the value handed on must be a prefix of the
        // account's uid.
        Assert.StartsWith(Assert.Single(verified), ChannelAccount.UidOf("s1", "uc"));
    }

    [Theory]
    [InlineData(E_Platform.Platform_UC, true)]
    [InlineData(E_Platform.Platform_BaiDu, false)]
    public void The_forum_opens_on_its_own_channel_only(E_Platform channel, bool opens)
    {
        game.GoToStartWindow();
        ServerInfo.GetInit().CurPlatform = channel;
        Game.Ui.Windows.Find(StartWindow.Name)!.AddButton("论坛", () => { }, 0, 0).Owner.Add<BBS_Open>();

        game.Click("论坛");
        game.Wait(0.5f);

        Assert.Equal(
            (opens, !opens),
            (game.Host.Calls.Exists(call => call.Method == "OpenBBS"), game.Sees("该功能暂未开放！"))
        );
    }

    /// <summary>
    /// The empty event is dropped although statistics are on, and FinishLevel is dropped because
    /// they are off by then, which leaves StartLevel alone.
    /// </summary>
    [Fact]
    public void Statistics_reach_the_host_only_while_they_are_on()
    {
        game.Run.MakeCurrent();
        Bridge.onEvent("");
        Bridge.StartLevel("3");
        Bridge.SetStatisticsState(false);
        Bridge.FinishLevel("3");

        Assert.Equal(["StartLevel"], game.Host.Calls.Select(call => call.Method));
    }
}
