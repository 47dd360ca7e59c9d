/*
 * Follows the game from launch to the hub and through what can go wrong on the way: server
 * address, database download, server list, version check and login. Most tests plant a fault in
 * the local server under a step's file name or command number, play up to that step, and check the
 * message and where its button leads. SkipOpening, GoToVersionCheck and GoToStartWindow each carry
 * the game one stage further, so a fault has to be planted before the stage that meets it.
 */
using System.Text.Json.Nodes;
using Dravo.Server;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class StartupJourneys
{
    /// <summary>
    /// A port where no server is expected to listen, so the connection itself fails instead of
    /// bringing a bad answer.
    /// </summary>
    private const int ClosedPort = 1;

    [Fact]
    public void A_fresh_installation_leads_from_the_notice_to_a_named_player()
    {
        using var game = new TestGame();
        game.Wait(1);
        game.Screenshot("Scene-Notice");
        game.Click("备案信息查询");
        Assert.Equal([game.Settings.Game.FilingAddress], game.Host.OpenedAddresses);

        // Holds the first request back so that the message and the download panel stay up long
        // enough to be seen; Release below lets it go on.
        game.Server.Faults.Add("WebConfig.php", Fault.Stall);
        game.SkipOpening();
        game.WaitFor("获取服务器地址......");
        game.Wait(3);
        game.Screenshot("Panel-DownLoad");
        game.Server.Faults.Release();

        game.WaitFor("欢迎来到多拉沃王国");
        game.Wait(0.5f);
        game.Screenshot(GamePlacardWindow.Name);
        var text = game.Run.Scenes.FindAll<GamePlacardWindow>().Single().m_Text_Label.Owner;
        // The notice fits its board, so a drag moves the text down for a moment and it must spring
        // back to this height, within 0.002, after two seconds.
        var top = text.Position.Y;
        game.Drag("Board", 0, -200);
        Assert.True(text.Position.Y < top - 0.1f);
        game.Wait(2);
        Assert.Equal(top, text.Position.Y, 0.002f);
        // The version check has to wait until the notice is dismissed.
        Assert.Equal(0, game.Server.RequestCount(6001));

        game.Click("知道了");
        game.WaitUntil(() => game.Run.Scenes.Index == SceneIndex.Loading);
        game.Wait(0.8f);
        game.Screenshot("Scene-Loading");

        game.WaitFor("进入游戏");
        game.Wait(4);
        game.Screenshot(StartWindow.Name);
        // The version that every request carries.
        Assert.Contains("当前版本: 1.2.2.0000", game.Texts);
        Assert.Contains(game.Run.Scenes.FindAll<SoundSource>(), source => source.Sound!.Name.EndsWith("bgm-1"));
        game.Click("客服");
        game.WaitFor($"客服电话：{game.Settings.Game.ServicePhone}");
        game.Click("确定", "进入游戏");

        game.WaitUntil(() => game.IsOpen("Panel-UserName"));
        game.Type("输入名字", "小铃兰");
        game.Click("就叫这个");
        game.WaitForHub();
        Assert.Equal("小铃兰", game.Saved.Name);
        Assert.True(game.IsOpen(Travel.Hub) && !game.IsOpen(StartWindow.Name));
    }

    [Fact]
    public void The_opening_ends_by_itself()
    {
        using var game = new TestGame();
        game.WaitUntil(() => game.IsOpen(MoviePlay.Film));
        foreach (var shot in Enumerable.Range(1, 4))
        {
            // The waits add up to 1.2 + 3 * 1.9 = 6.9 seconds without a click; after that the film
            // may take two more to give way to the update scene.
            game.Wait(shot == 1 ? 1.2f : 1.9f);
            game.Screenshot($"Opening-{shot}");
        }
        game.WaitUntil(() => game.Run.Scenes.Index == SceneIndex.Update, seconds: 2);
    }

    [Theory]
    [InlineData("WebConfig.php", "error")]
    [InlineData("WebConfig.php", "garbled")]
    [InlineData("WebConfig.php", "stall")]
    [InlineData("db.ver", "stall")]
    [InlineData("db.bytes", "garbled")]
    [InlineData("6901", "error")]
    [InlineData("6901", "refused")]
    [InlineData("6901", "empty")]
    [InlineData("6001", "refused")]
    [InlineData("db.bytes", "stall")]
    [InlineData("db.ver", "garbled")]
    [InlineData("6901", "stall")]
    public void A_failed_step_offers_a_retry_that_goes_through(string step, string trouble)
    {
        using var game = new TestGame();
        // Turns the readable case into a fault. The "empty" reply is well formed and encoded like
        // a real one but has nothing in its result; the last branch serves "refused".
        var fault = trouble switch
        {
            "error" => Fault.HttpError,
            "garbled" => Fault.Garbled,
            "stall" => Fault.Stall,
            "empty" => Fault.Reply(Base64Util.Encode("""{"err":2,"msgid":"0","result":{}}""")),
            _ => Fault.Refuse(4),
        };
        game.Server.Faults.Add(step, fault);
        game.SkipOpening();
        // The version check lies behind the notice, so its fault is met only after going there;
        // the other steps already run once the opening is skipped.
        if (step == "6001")
            game.GoToVersionCheck();

        game.WaitFor("是否重试");
        game.Click("确定");

        game.GoToStartWindow();
        // The retry must not leave a second ServerInfo beside the first.
        Assert.Single(game.Run.Scenes.FindAll<ServerInfo>());
    }

    [Fact]
    public void A_server_that_is_down_can_be_tried_again_once_it_is_up()
    {
        using var game = new TestGame();
        // The settings are swapped while the game runs, and the real ones are put back before the
        // retry, so the retry has to read the address afresh.
        game.Run.Provide(
            game.Settings.Game with
            {
                LiveEndpoint = $"{LocalServer.AddressOf(ClosedPort)}WebConfig.php",
            }
        );
        game.SkipOpening();
        game.WaitFor("获取服务器列表异常，是否重试？");

        game.Run.Provide(game.Settings.Game);
        game.Click("确定");
        game.GoToStartWindow();
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("stalled")]
    [InlineData("error")]
    public void A_lost_version_check_starts_the_update_over(string trouble)
    {
        using var game = new TestGame();
        var fault = trouble switch
        {
            "truncated" => Fault.Truncated,
            "stalled" => Fault.Stall,
            _ => Fault.HttpError,
        };
        game.Server.Faults.Add(6001, fault);
        game.GoToVersionCheck();
        // Unlike the earlier steps, this one has no retry of its own: confirming leads back
        // through the update to the start window.
        game.WaitFor("网络通讯异常");
        game.Click("确定");
        game.GoToStartWindow();
    }

    [Theory]
    [InlineData("""{"url":"","size":0,"sum":"","ver":""}""")]
    [InlineData("""{"url":"","size":"big","sum":"","type":"","ver":""}""")]
    [InlineData("""{"url":[],"size":0,"sum":"","type":"","ver":""}""")]
    public void A_version_reply_without_its_five_values_means_maintenance(string data)
    {
        using var game = new TestGame();
        // The reply succeeds, but its data is unusable: one case lacks type, one has a word for
        // size, one has a list for url.
        game.SucceedWith(6001, JsonNode.Parse(data)!);
        game.GoToVersionCheck();
        game.WaitFor("服务器维护中......");
    }

    [Theory]
    [InlineData(6001)]
    [InlineData(6901)]
    public void Maintenance_ends_the_game(int command)
    {
        using var game = new TestGame();
        game.Server.Faults.Add(command, Fault.Refuse(73));
        game.SkipOpening();
        // Command 6901 is refused on the way in, while 6001 is not sent until the notice has been
        // passed.
        if (command == 6001)
            game.GoToVersionCheck();

        game.WaitFor("服务器维护中......");
        game.Click("确定");

        Assert.True(game.Run.HasQuit);
    }

    [Fact]
    public void The_main_scene_cannot_be_entered_past_the_version_check()
    {
        using var game = new TestGame();
        // Jumps straight to the main scene; the game must fall back to the notice and send no
        // login.
        game.Run.Scenes.Load(SceneIndex.Main);

        game.WaitFor("游戏公告");

        Assert.Equal(0, game.Server.RequestCount("login.php"));
    }

    [Fact]
    public void Settings_outlast_a_restart_and_the_back_key_asks_before_quitting()
    {
        using var game = TestGame.AtStartWindow();
        // Clicking the two labels switches sound and light effects off, seen after the restart as
        // volume 0 and no Particles on screen.
        game.Click("设置", "声音：", "光效：");

        game.Restart();
        game.SkipOpening();
        game.WaitFor("游戏公告");
        Assert.Equal(0, game.Run.Audio.Volume);
        Assert.DoesNotContain(game.Run.Screen.Contents(), placed => placed.Item is Particles);
        game.PressBack();
        game.WaitFor("您是否要退出游戏?");
        game.Click("取消");
        game.GoToStartWindow();

        // Looked at again here because the start window is another scene with contents of its own.
        Assert.DoesNotContain(game.Run.Screen.Contents(), placed => placed.Item is Particles);
        game.PressBack();
        game.Click("确定");
        Assert.True(game.Run.HasQuit);
    }
}
