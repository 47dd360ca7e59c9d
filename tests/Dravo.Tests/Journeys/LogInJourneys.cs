/*
 * Drives the game client against a test server and checks who ends up logged in, or what keeps her
 * out. A journey builds a TestGame, sets up accounts, server faults or host answers before the
 * step that meets them, then clicks by label and waits for a text or a state. Results are read
 * from the client's singletons, the server's request counts and the saved player. Because faults
 * and answers take effect on the next matching call, their place in the sequence is part of what
 * is tested. Private helpers build the guest and after-battle starts and the save that an account
 * switch has to leave behind.
 */
using Dravo.Server.Accounts;
using Dravo.Server.Profile;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class LogInJourneys
{
    /// <summary>
    /// Faults and request counts are both looked up by this number, so it has to match the command
    /// that the client sends.
    /// </summary>
    private const int LogInCommand = 6002;
    private const int PlayerDataCommand = 6004;

    [Fact]
    public void A_second_log_in_that_was_still_under_way_does_not_empty_her_data()
    {
        // Holds the same value as PlayerDataCommand, so the two have to change together.
        const int playerData = 6004;
        using var game = TestGame.AtStartWindow();
        game.Server.CreatePlayer(game.Uid, Players.Name, Players.Veteran);
        // Two faults wait on one command: the first request has its reply held back, and a further
        // one would be refused. That leaves an early log-in pending while a later one can fail.
        game.Server.Faults.Add(playerData, Fault.StallReply);
        game.Server.Faults.Add(playerData, Fault.Refuse(1));

        game.Click("进入游戏");
        // The first log-in has to be in flight before the second starts; without this wait the two
        // might not overlap.
        game.WaitUntil(() => game.Server.Faults.StalledCount == 1);
        // Starts the second log-in by message, not through the button.
        StartWindow.Tell(StartWindow.LogInMessage);
        game.Server.Faults.Release();
        game.WaitUntil(() => game.IsOpen(WorldMap.Name));

        // Compares what the client holds with the server's save; an empty result means that
        // neither log-in wiped or altered her belongings.
        Assert.Empty(Belongings.Differences(game.Saved));
    }

    [Fact]
    public void A_locked_guest_gets_in_by_her_password()
    {
        using var game = GuestAtStartWindow(out var guest);
        // Binding ties the guest's existing player to a name and password and returns the uid that
        // the final assertion expects, so a log-in that made a fresh player would fail there.
        var uid = game.Server.BindAccount(guest, "molly", "rosebud");
        game.Wait(1);
        game.Screenshot("Panel-StartWindow-guest");

        game.Click("游客登录");
        game.Type("请输入账号", "molly");
        // A wrong password comes first: the second click closes the refusal, and she must still be
        // logged out before the right one is typed over it.
        game.Type("请输入密码", "tulip");
        game.Screenshot("Panel-StartWindow-account");
        game.Click("登录", "确定");
        Assert.False(CommonData.InStance.bGameLogIn);
        game.Type("请输入密码", "rosebud");
        game.Click("登录");
        game.WaitForHub();

        Assert.Equal((uid, "小游客"), (PlayerHelper.InStance.mUID, PlayerHelper.InStance.mName));
        // The password must not turn up in the client's log.
        Assert.False(game.Logged("rosebud"));
    }

    [Fact]
    public void Wrong_passwords_in_a_row_make_her_wait_and_say_for_how_long()
    {
        using var game = GuestAtStartWindow(out var guest);
        game.Server.BindAccount(guest, "molly", "rosebud");
        game.Wait(1);

        game.Click("游客登录");
        game.Type("请输入账号", "molly");
        // Five wrong guesses, tulip0 to tulip4, use up her tries. The sixth attempt has the right
        // password and is still turned away, which shows that the wait does not depend on what she
        // types.
        for (var guess = 0; guess < 5; guess++)
        {
            game.Type("请输入密码", $"tulip{guess}");
            game.Click("登录", "确定");
        }
        game.Type("请输入密码", "rosebud");
        game.Click("登录");
        game.WaitFor("密码错误的次数太多，请1分钟后再试。");
        game.Wait(1);
        game.Screenshot("Panel-StartWindow-wait");
        // The refusal must come as the message about waiting, not as the general data error.
        Assert.False(game.Sees("数据异常"));
        game.Click("确定");

        // Moves the game's clock on by the minute that the message names. The right password is
        // still in its field, so one click is enough.
        game.Time.Advance(TimeSpan.FromMinutes(1));
        game.Click("登录");
        game.WaitForHub();
    }

    /// <summary>
    /// With a receiver, the host sends it the message along with the new session id. With null, the
    /// message serves as the label of a button, and the host logs the other player in when that
    /// button asks it to.
    /// </summary>
    [Theory]
    [InlineData("ForeverUI", "ChangleAccountSuccess")]
    [InlineData("ShareManager", "onChangleAccountSuccess")]
    [InlineData(null, "切换账号")]
    public void A_switch_of_accounts_leads_to_the_other_player_with_nothing_left_of_the_first(
        string? receiver,
        string message
    )
    {
        // The characters &, = and + have a meaning of their own in a query string, so this id
        // survives there only if it is escaped.
        const string other = "b&plat=x+y";
        using var game = TestGame.AtHub(RaisedFireTeam);
        game.Server.CreatePlayer(ChannelAccount.UidOf(other, "desktop"), "小蔷薇", Players.Newcomer);
        // Plants values that differ from a fresh start, here and in the next lines; the zeros
        // asserted after the switch would prove nothing if they had been zero all along.
        GlobalConfig.InStance.LoadType = GlobalConfig.LoadBattle;
        var data = GameData.GetInit();
        (Base.m_nNewMissionPoint, data.m_nMessageMax, data.m_nPrizeMax) = (7, 9, 9);
        // Confirms that the first player's level 6 from RaisedFireTeam has reached the client, so
        // the level 1 asserted later is a real change.
        Assert.Equal(6, HeroHelper.InStance.mainHero!._lv);

        if (receiver is null)
        {
            game.Host.Answers["doSdkLogin"] = _ => LogInAsOther();
            game.Click(message);
        }
        else
        {
            game.Run.SendFromHost(receiver, message, Players.SessionIdOf(other));
        }
        game.Wait(2);
        game.GoToHub();

        Assert.Equal(("小蔷薇", 0), (PlayerHelper.InStance.mName, Base.m_nNewMissionPoint));
        Assert.Equal((1, 0, 0), (data.m_nCurPoint, data.m_nMessageMax, data.m_nPrizeMax));
        var heroes = HeroHelper.InStance;
        Assert.Equal((1, 1), (heroes.mainEle, heroes.mainHero!._lv));
        // The newcomer has exactly three heroes at level 1, so the fourth hero and the raised
        // levels of the first player must be gone. Sorting makes the comparison independent of the
        // dictionary's order.
        Assert.Equal(
            [(1, 11001, 1), (2, 11002, 1), (3, 11003, 1)],
            heroes.GetAllHeros().Values.Select(hero => (hero.iid, hero.tid, hero._lv)).Order()
        );

        // Answers the host call by sending the log-in message while the call is still running; the
        // empty return value carries no session, which arrives only through the message.
        string LogInAsOther()
        {
            game.Run.SendFromHost("ForeverUI", "LoginSuccess", Players.SessionIdOf(other));
            return "";
        }
    }

    [Fact]
    public void Refused_player_data_keeps_her_on_the_start_window()
    {
        using var game = TestGame.AtStartWindow();
        game.Server.CreatePlayer(game.Uid, Players.Name, Players.Veteran);
        // One refusal is queued, so the first click meets it and the later log-in through GoToHub
        // gets its data.
        game.Server.Faults.Add(PlayerDataCommand, Fault.Refuse(4));

        game.Click("进入游戏");
        game.WaitUntil(() => game.IsOpen(ConfirmWindow.Name));
        Assert.False(CommonData.InStance.bGameLogIn);

        game.Click("确定");
        game.GoToHub();
    }

    [Theory]
    [InlineData(LogInCommand)]
    [InlineData(PlayerDataCommand)]
    public void A_log_in_that_gets_no_answer_lets_her_try_again(int command)
    {
        using var game = TestGame.AtStartWindow();
        game.Server.CreatePlayer(game.Uid, Players.Name, Players.Veteran);
        game.Server.Faults.Add(command, Fault.Stall);

        game.Click("进入游戏");
        game.WaitFor("网络通讯异常");
        // Lets the stalled request go after the client has given up on it. She must still count as
        // logged out, so a late answer may not complete the old attempt.
        game.Server.Faults.Release();
        game.Click("确定");
        Assert.False(CommonData.InStance.bGameLogIn);

        game.GoToHub();
    }

    [Fact]
    public void A_damaged_database_keeps_her_on_the_start_window()
    {
        using var game = TestGame.AtStartWindow();
        game.Server.CreatePlayer(game.Uid, Players.Name, Players.Veteran);
        // The file is overwritten once the start window is up, so the damage is met when she
        // clicks to enter.
        File.WriteAllText(Path.Join(game.Run.Folders.Data, DBTNameHelper.strDBEtcName), "not a database");

        game.Click("进入游戏");
        game.WaitFor(StartupBoxes.DataUnreadable);
        game.Click("确定");

        game.Reach("进入游戏");
        // No request for player data may have gone out: the unreadable database stops the log-in
        // before that step.
        Assert.Equal((false, 0), (CommonData.InStance.bGameLogIn, game.Server.RequestCount(PlayerDataCommand)));
    }

    [Fact]
    public void An_old_client_is_told_so()
    {
        using var game = TestGame.AtStartWindow();
        // Puts the server's minimum above the client's version, so that the log-in is refused with
        // the message below.
        game.Server.Releases.MinimumVersion = new Version(9, 0);

        game.Click("进入游戏");

        game.WaitFor("您的版本太旧了");
    }

    [Theory]
    [InlineData("""{"err":3,"errmsg":"账号已冻结","oid":"frozen","plat":"x"}""", "登陆失败:账号已冻结")]
    [InlineData("[]", "登陆失败:服务器的回复无法识别")]
    [InlineData(null, "登陆失败:网络连接异常")]
    [InlineData("stalled", "登陆失败:网络连接异常")]
    public void After_a_failed_channel_log_in_the_button_tries_the_channel_again(string? reply, string told)
    {
        using var game = new TestGame();
        game.Server.CreatePlayer(game.Uid, Players.Name, Players.Veteran);
        // Null becomes an HTTP error and "stalled" a request without an answer, and both end in
        // the same network message. Other strings are sent back as the body, as with the refusal
        // that has err 3 and the empty array.
        var fault = reply switch
        {
            null => Fault.HttpError,
            "stalled" => Fault.Stall,
            _ => Fault.Reply(reply),
        };
        // Has to be in place before the start window is reached, because the channel log-in
        // already runs on the way there. That is why this journey begins with a bare TestGame.
        game.Server.Faults.Add("login.php", fault);
        game.GoToStartWindow();
        game.WaitFor(told);
        // The refusal with err 3 also carries an oid, which must not be taken as her user id.
        Assert.DoesNotContain("frozen", PlatformHelper.Instance.PlatformUserID());

        game.Click("确定", "进入游戏");
        game.WaitUntil(() => CommonData.InStance.bPlatformLogIn);
        // The first click on the button only repeats the channel log-in; the game's own log-in has
        // not been sent yet and follows in GoToHub.
        Assert.Equal(0, game.Server.RequestCount(LogInCommand));
        game.GoToHub();
    }

    [Fact]
    public void A_cancelled_channel_log_in_lifts_the_mask_and_a_host_without_one_cannot_prove_the_device()
    {
        using var game = new TestGame();
        // The host accepts the call but no result message follows, so the log-in stays pending and
        // the button stays covered until LoginCancel arrives.
        game.Host.Answers["doSdkLogin"] = _ => "";
        game.GoToStartWindow();
        game.Wait(1);
        Assert.False(game.CanClick("进入游戏"));

        game.Run.SendFromHost("ForeverUI", "LoginCancel", "");
        // A device's id is no secret: anybody may send it.
        game.Host.Answers["doSdkLogin"] = _ => throw new HostException("No such method.");
        game.Click("进入游戏");
        game.WaitFor("登陆失败:请在渠道的登录窗口中登录");
        Assert.False(CommonData.InStance.bPlatformLogIn);
    }

    [Fact]
    public void A_channel_with_two_log_ins_remembers_her_choice_until_she_logs_out()
    {
        using var game = TestGame.AtStartWindow(settings =>
            settings with
            {
                Host = settings.Host with { Channel = Channels.Tencent },
            }
        );
        game.Wait(1);
        game.Screenshot("Panel-StartWindow-choice");
        game.Click("微信登录");
        game.WaitFor("进入游戏");

        // After the restart the enter button has to appear without a new click on a log-in choice.
        game.Restart();
        game.GoToStartWindow();
        game.WaitFor("进入游戏");
        Assert.Contains(game.Host.Calls, call => call.Method == "doSdkLoginWX");

        // Logging out forgets the remembered choice, so the start window offers both log-ins
        // again.
        ShareManager.GetInit().LogOutPlatform(isUpdate: false);
        game.GoToStartWindow();
        game.WaitFor("QQ登录");
    }

    /// <summary>
    /// The wardrobe opens in place of the hub, while the team window lies over it; with nothing
    /// asked for, the hub itself is the window to wait for.
    /// </summary>
    [Theory]
    [InlineData(GlobalConfig.None, Travel.Hub, true)]
    [InlineData(GlobalConfig.OpenWardrobe, BundlesNameConfig.DepotWindow, false)]
    [InlineData(GlobalConfig.OpenHeroTeam, BundlesNameConfig.TeamWindow, true)]
    public void The_way_back_from_a_battle_skips_the_log_in_and_opens_what_she_asked_for(
        int openType,
        string window,
        bool overHub
    )
    {
        using var game = AfterBattle(openType);

        // Loads the scene directly, with the flags from AfterBattle set, as the way out of a
        // battle would.
        game.Run.Scenes.Load(SceneIndex.Loading);
        game.WaitUntil(() => game.IsOpen(window));

        Assert.Equal((overHub, false), (game.IsOpen(Travel.Hub), game.IsOpen(StartWindow.Name)));
        AssertBattleIsForgotten();
    }

    [Fact]
    public void One_who_was_logged_out_after_her_battle_must_log_in_again()
    {
        using var game = AfterBattle(GlobalConfig.OpenWardrobe);
        GlobalConfig.InStance.LoadType = GlobalConfig.LoadBattle;

        // Logging out has to clear the after-battle flags; otherwise the next pass would skip the
        // log-in and open the wardrobe.
        GameData.ReLoginGame();
        game.GoToStartWindow();

        AssertBattleIsForgotten();
    }

    /// <summary>
    /// Enters the battle scene for a step and then sets the two flags that mark a finished online
    /// battle and the window wanted next. The caller owns the returned game and disposes of it.
    /// </summary>
    private static TestGame AfterBattle(int openType)
    {
        var game = TestGame.AtHub(Players.Veteran);
        game.Run.Scenes.Load(SceneIndex.Battle);
        game.Step();
        (StartWindow.mOnlineGameOver, GlobalConfig.InStance.OpenType) = (true, openType);
        return game;
    }

    /// <summary>
    /// Both values live outside the TestGame, so they must be back at their defaults once used or
    /// dropped.
    /// </summary>
    private static void AssertBattleIsForgotten() =>
        Assert.Equal((false, GlobalConfig.None), (StartWindow.mOnlineGameOver, GlobalConfig.InStance.OpenType));

    /// <summary>More heroes than a newcomer, raised, of another element, and a higher level of her own.</summary>
    private static void RaisedFireTeam(PlayerSave player)
    {
        // Runs first, because the lines below override parts of the veteran's save.
        Players.Veteran(player);
        (player.Element, player.Level) = (2, 6);
        player.AddHero(4).Level = 7;
        player.Heroes[0].Level = 5;
    }

    /// <summary>A guest with a veteran's save, whose device logs in without a channel.</summary>
    private static TestGame GuestAtStartWindow(out string guest)
    {
        var game = TestGame.AtStartWindow(settings =>
            settings with
            {
                Game = settings.Game with { LogInKind = PlatformKind.Guest },
            }
        );
        // The id is built from the device's own id, so the game must exist first, and the save
        // must be created under exactly this id for the guest log-in to find it.
        guest = $"{game.Host.DeviceId}_guest_1";
        game.Server.CreatePlayer(guest, "小游客", Players.Veteran);
        return game;
    }
}
