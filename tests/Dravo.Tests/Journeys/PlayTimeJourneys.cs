/*
 * Checks the limits on play time and payments for minors, both those the server reports through
 * antiaddict.php and those run by the host through its anti_ calls. Most steps use PlayFor, which
 * jumps the clock and then plays long enough for one report to be sent and answered. Notices
 * therefore appear at a poll, not at the moment a limit is passed. SwitchTo changes the account in
 * a running game, to show that limits follow the player who is logged in.
 */
using Dravo.Server.Accounts;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class PlayTimeJourneys
{
    private const float PollSeconds = 121;
    private const string Warning = "记得休息一下";

    [Theory]
    [InlineData("minor")]
    [InlineData("minor-host")]
    public void A_minor_is_warned_after_an_hour_kept_from_large_payments_and_sent_to_bed(string account)
    {
        using var game = TestGame.OnHost(account: account);
        game.GoToHub();
        game.EnterPayPage();
        // 68 yuan is over the limit of 50 for one payment and must be stopped before the host is
        // asked; 6 yuan goes through.
        game.OrderPack(68);
        game.WaitFor("健康系统信息:未成年人单次充值不能超过50元(-2)");
        game.Settle("play-time-payment");
        Assert.DoesNotContain(game.Host.Calls, call => call.Method == "doSdkPay");
        game.Click("确定");
        game.OrderPack(6);
        game.ConfirmPayment();
        game.Click("收下");

        // 13 minutes of clock and 121 seconds of play make about 15, so four rounds just pass the
        // hour. The warning must be missing before each round.
        for (var quarters = 0; quarters < 4; quarters++)
        {
            Assert.False(game.Sees(Warning));
            PlayFor(game, minutes: 13);
        }
        game.WaitFor(Warning);
        game.Settle("play-time-warning");
        game.Click("确定");
        // One more poll within the same step must not repeat the warning.
        PlayFor(game, minutes: 0);
        Assert.False(game.Sees(Warning) || game.Run.HasQuit);

        PlayFor(game, minutes: 11 * 60);
        game.WaitFor("休息时间");
        // Neither the back key nor the cancel button gets her past the curfew; confirming it quits
        // the game.
        game.PressBack();
        game.Click("取消");
        game.WaitFor("休息时间");
        game.Click("确定");
        Assert.True(game.Run.HasQuit);
    }

    [Fact]
    public void A_pause_stops_the_reports_and_a_late_answer_to_it_does_not_stop_those_after_the_resume()
    {
        using var game = TestGame.OnHost(account: "minor");
        game.GoToHub();
        game.Run.SetPaused(true);
        game.Wait(1);
        PlayFor(game, minutes: 13 * 60);
        // Three requests in all by now; a poll that ran on during the 13 paused hours would raise
        // the number.
        Assert.Equal(3, game.Server.RequestCount("antiaddict.php"));

        game.Time.Advance(TimeSpan.FromHours(10));
        game.Run.SetPaused(false);
        game.Wait(1);
        // Holds the answer to the pause until she has resumed. If that late answer stopped the new
        // polling, the curfew notice at the end would not come.
        game.Server.Faults.Add("antiaddict.php", Fault.StallReply);
        game.Run.SetPaused(true);
        game.Step();
        game.Run.SetPaused(false);
        game.Wait(1);
        game.Server.Faults.Release();
        PlayFor(game, minutes: 13 * 60);
        game.WaitFor("休息时间");
    }

    [Fact]
    public void The_limits_end_when_an_adult_logs_in()
    {
        using var game = TestGame.OnHost(account: "minor");
        game.GoToHub();
        SwitchTo(game, "mother");
        PlayFor(game, minutes: 13 * 60);
        Assert.False(game.Sees("休息时间"));
    }

    [Fact]
    public void The_host_control_switches_off_for_an_adult_and_on_again_for_the_next_minor()
    {
        using var game = TestGame.OnHost(account: "adult-host-mother");
        game.Host.Answers["anti_report"] = _ =>
        {
            const string adult = """{"type":"anti_report","code":0,"data":{"IsRealName":1,"IsAdult":1}}""";
            game.Run.SendFromHost("ForeverUI", "OnNavtiveFuncCallback", adult);
            return "";
        };
        game.GoToHub();
        game.Run.SetPaused(true);
        game.Run.SetPaused(false);
        // Once the host has named her an adult, the control is ended, and the payment of 68 yuan
        // below reaches the sheet.
        Assert.Equal(
            ["anti_game_start", "anti_report", "anti_game_end"],
            game.Host.Calls.Select(call => call.Method).Where(method => method.StartsWith("anti_"))
        );
        game.Click("商城", "充值");
        game.OrderPack(68);
        game.Click("取消支付");

        // Removes the adult's answer, so that the next player is judged afresh and meets the limit
        // again.
        game.Host.Answers.Clear();
        SwitchTo(game, "minor-host-daughter");
        game.EnterPayPage();
        game.OrderPack(68);
        game.WaitFor("(-2)");
    }

    [Fact]
    public void An_error_of_the_service_ends_the_game()
    {
        using var game = TestGame.OnHost(account: "minor");
        game.Server.Faults.Add("antiaddict.php", Fault.Reply("""{"code":-1,"msg":"服务繁忙"}"""));
        game.GoToStartWindow();
        game.WaitFor("健康系统信息:服务繁忙(-1)");
        game.Click("确定");
        Assert.True(game.Run.HasQuit);
    }

    [Fact]
    public void Each_step_from_sixty_on_is_shown_once_and_the_curfew_always()
    {
        // The order matters, because a report is judged against those before it: 65 opens a step,
        // 69 is still in it and 70 begins the next. With the curfew on, a repeated 70 and even 5
        // are shown.
        using var stage = new TestStage();
        (int Time, int Curfew)[] reports = [(59, 0), (65, 0), (69, 0), (70, 0), (70, 1), (5, 1)];
        Assert.Equal(
            [false, true, false, true, true, true],
            reports
                .Select(report => new AntiAddInfoVo { currentTime = report.Time, curfew = report.Curfew }.needShowModal)
                .ToList()
        );
    }

    /// <summary>Moves the wall clock on, and then plays through one poll.</summary>
    [Theory]
    [InlineData(0, new[] { "anti_game_start", "anti_game_end" })]
    [InlineData(1, new[] { "anti_game_start", "anti_game_start" })]
    public void A_host_that_calls_the_control_off_is_obeyed_except_in_the_test_environment(int sandbox, string[] calls)
    {
        using var game = TestGame.AtStartWindow();
        game.Host.Answers["anti_game_start"] = _ => "";
        var control = PlatformHelper.InitAntiAddListener(2, _ => { }, error => Assert.Fail($"{error}"), sandbox)!;

        // Code -4 calls the control off. With sandbox 0 the second call is then an end, with 1 the
        // start is simply made again.
        game.Run.SendFromHost("ForeverUI", "OnNavtiveFuncCallback", """{"type":"anti_game_start","code":-4}""");
        game.Wait(0.1f);
        control.SetGameStart();

        Assert.Equal(calls, game.Host.Calls.Select(call => call.Method).Where(method => method.StartsWith("anti_")));
    }

    private static void PlayFor(TestGame game, int minutes)
    {
        game.Time.Advance(TimeSpan.FromMinutes(minutes));
        game.Idle(PollSeconds);
    }

    private static void SwitchTo(TestGame game, string account)
    {
        // The account must exist on the server before the host announces the switch, since the
        // client logs in with it straight away.
        game.Server.CreatePlayer(ChannelAccount.UidOf(account, "desktop"), "小蔷薇", Players.Veteran);
        game.Run.SendFromHost("ForeverUI", "ChangleAccountSuccess", Players.SessionIdOf(account));
        game.Wait(2);
        game.GoToHub();
    }
}
