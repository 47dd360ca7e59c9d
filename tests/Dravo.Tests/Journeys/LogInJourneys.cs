using Dravo.Server;

namespace Dravo.Tests;

public sealed class LogInJourneys
{
    private const int LogInCommand = 6002;
    private const int PlayerDataCommand = 6004;

    [Fact]
    public void A_locked_guest_gets_in_by_her_password()
    {
        using var game = TestGame.AtStartWindow(settings =>
            settings with
            {
                Game = settings.Game with { LogInKind = PlatformKind.Guest },
            }
        );
        var guest = $"{game.Host.DeviceId}_guest_1";
        game.Server.CreatePlayer(guest, "小游客", Players.Veteran);
        var uid = game.Server.BindAccount(guest, "molly", "rosebud");
        game.Wait(1);
        game.Screenshot("Panel-StartWindow-guest");

        game.Click("游客登录");
        game.Type("请输入账号", "molly");
        game.Type("请输入密码", "tulip");
        game.Screenshot("Panel-StartWindow-account");
        game.Click("登录", "确定");
        Assert.False(CommonData.InStance.bGameLogIn);
        game.Type("请输入密码", "rosebud");
        game.Click("登录");
        game.WaitForHub();

        Assert.Equal((uid, "小游客"), (PlayerHelper.InStance.mUID, PlayerHelper.InStance.mName));
        Assert.False(game.Logged("rosebud"));
    }

    [Theory]
    [InlineData("ForeverUI", "ChangleAccountSuccess")]
    [InlineData("ShareManager", "onChangleAccountSuccess")]
    public void A_switch_of_accounts_leads_to_the_other_player_with_nothing_left_of_the_first(
        string receiver,
        string message
    )
    {
        const string other = "b&plat=x+y";
        using var game = TestGame.AtHub(Players.Veteran);
        game.Server.CreatePlayer(ChannelAccount.UidOf(other, "desktop"), "小蔷薇", Players.Newcomer);
        GlobalConfig.InStance.LoadType = GlobalConfig.LoadBattle;
        (Base.m_nNewMissionPoint, GameData.GetInit().m_nMessageMax) = (7, 9);

        game.Run.SendFromHost(receiver, message, other);
        game.Wait(2);
        game.GoToHub();

        Assert.Equal(("小蔷薇", 0), (PlayerHelper.InStance.mName, Base.m_nNewMissionPoint));
        Assert.Equal((1, 0), (GameData.GetInit().m_nCurPoint, GameData.GetInit().m_nMessageMax));
    }

    [Fact]
    public void Refused_player_data_keeps_her_on_the_start_window()
    {
        using var game = TestGame.AtStartWindow();
        game.Server.CreatePlayer(game.Uid, Players.Name, Players.Veteran);
        game.Server.Faults.Add(PlayerDataCommand, Fault.Refuse(4));

        game.Click("进入游戏");
        game.WaitUntil(() => game.IsOpen(ConfirmWindow.Name));
        Assert.False(CommonData.InStance.bGameLogIn);

        game.Click("确定");
        game.GoToHub();
    }

    [Fact]
    public void An_old_client_is_told_so()
    {
        using var game = TestGame.AtStartWindow();
        game.Server.Releases.MinimumVersion = new Version(9, 0);

        game.Click("进入游戏");

        game.WaitFor("您的版本太旧了");
    }

    [Theory]
    [InlineData("""{"err":3,"errmsg":"账号已冻结","oid":"frozen","plat":"x"}""", "登陆失败:账号已冻结")]
    [InlineData("[]", "登陆失败:")]
    [InlineData(null, "登陆失败:")]
    public void After_a_failed_channel_log_in_the_button_tries_the_channel_again(string? reply, string told)
    {
        using var game = new TestGame();
        game.Server.CreatePlayer(game.Uid, Players.Name, Players.Veteran);
        game.Server.Faults.Add("login.php", reply is null ? Fault.HttpError : Fault.Reply(reply));
        game.GoToStartWindow();
        game.WaitFor(told);
        Assert.DoesNotContain("frozen", PlatformHelper.Instance.PlatformUserID());

        game.Click("确定", "进入游戏");
        game.WaitUntil(() => CommonData.InStance.bPlatformLogIn);
        Assert.Equal(0, game.Server.RequestCount(LogInCommand));
        game.GoToHub();
    }

    [Fact]
    public void A_cancelled_channel_log_in_lifts_the_mask_and_a_host_without_one_uses_the_device()
    {
        using var game = new TestGame();
        game.Host.Answers["doSdkLogin"] = _ => "";
        game.GoToStartWindow();
        game.Wait(1);
        Assert.False(game.CanClick("进入游戏"));

        game.Run.SendFromHost("ForeverUI", "LoginCancel", "");
        game.Host.Answers["doSdkLogin"] = _ => throw new HostException("No such method.");
        game.Click("进入游戏");
        game.WaitUntil(() => CommonData.InStance.bPlatformLogIn);

        Assert.Equal(ChannelAccount.UidOf(game.Host.DeviceId, "desktop"), CommonData.InStance.strUserID);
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
        game.Click("微信账号登陆");
        game.WaitFor("进入游戏");

        game.Restart();
        game.GoToStartWindow();
        game.WaitFor("进入游戏");
        Assert.Contains(game.Host.Calls, call => call.Method == "doSdkLoginWX");

        ShareManager.GetInit().LogOutPlatform(isUpdate: false);
        game.GoToStartWindow();
        game.WaitFor("QQ账号登陆");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_way_back_from_a_battle_skips_the_log_in_only_while_she_is_logged_in(bool loggedIn)
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Run.Scenes.Load(SceneIndex.Battle);
        game.Step();
        StartWindow.mOnlineGameOver = true;
        GlobalConfig.InStance.OpenType = GlobalConfig.OpenWardrobe;

        if (loggedIn)
        {
            game.Run.Scenes.Load(SceneIndex.Loading);
            game.Wait(3);
        }
        else
        {
            GameData.ReLoginGame();
            game.GoToStartWindow();
        }

        Assert.Equal(!loggedIn, game.IsOpen(StartWindow.Name));
        Assert.Equal((false, GlobalConfig.None), (StartWindow.mOnlineGameOver, GlobalConfig.InStance.OpenType));
    }
}
