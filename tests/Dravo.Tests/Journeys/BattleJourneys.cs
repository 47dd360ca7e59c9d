using Dravo.Server.Battle;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class BattleJourneys
{
    private const string Lobby = "对战";
    private const string Start = "开始匹配";

    [Fact]
    public void Against_the_computer_a_lone_hero_loses_and_the_loss_panel_leads_to_her_team()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("更多", Lobby);
        game.WaitFor("今日剩余匹配次数");
        game.Wait(2);
        game.Screenshot("battle-lobby");
        Assert.True(game.Sees("10/10"), string.Join("|", game.Texts));

        game.Click(Start);
        game.WaitFor("正在寻找对手");
        game.Screenshot("battle-searching");
        game.WaitUntil(() => game.IsOpen(BundlesNameConfig.BattleVSOther), 8);
        game.Wait(1);
        game.Screenshot("battle-versus");
        game.WaitUntil(() => BattleClock.Current is not null && game.Sees("03:00"), 8);
        game.WaitUntil(() => BattleDataHelper.InStance.redHero.Exists());
        Assert.Equal(0, game.Saved.Today.BattlesPlayed);
        Assert.EndsWith("battle", Assert.Single(App.Audio.Voices).Sound.Name);

        var energy = BattleClock.Current!.mResNum;
        game.Drag("cardItem0/bg", 0, 700);
        game.WaitUntil(() => RoleManager.Instance!.Roles.Values.Count(role => role.Camp == E_Camp.Blue) == 2);
        Assert.True(BattleClock.Current!.mResNum < energy);
        game.Wait(6);
        game.Screenshot("battle-deployed");

        // The menu pauses nothing, and says so where she reads it.
        game.Click("menuBtn");
        game.WaitFor("继续战斗");
        game.Screenshot("battle-menu");
        Assert.True(game.SeesUncovered("战斗仍在继续"));
        game.Click("继续战斗");

        game.WaitFor("惜败", 200);
        game.Wait(1);
        game.Screenshot("battle-result");
        var fight = Assert.Single(game.Saved.Fights);
        Assert.Equal(1, game.Saved.Today.BattlesPlayed);
        Assert.False(fight.Won);
        Assert.StartsWith("robot_", fight.OtherOid);

        game.Click("强化精灵");
        game.WaitUntil(() => game.IsOpen(BundlesNameConfig.TeamWindow), 10);
        Assert.False(BattleOptionHelper.InStance.GAME_OVER && BattleClock.Current.Exists());
    }
}

/// <summary>A match against another player of the same band, played by a scripted peer on the same room service.</summary>
public sealed class RoomBattleJourneys
{
    private const string PeerUid = "peer_local_1";
    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(15);

    [Fact]
    public void Against_a_player_both_sides_see_each_other_mirrored_and_a_surrender_wins_her_the_match()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var heard = new List<string>();
        var peer = PeerInRoom(game, heard);

        game.Click("更多", "对战");
        game.WaitFor("今日剩余匹配次数");
        game.Click("开始匹配");
        Until(game, () => game.IsOpen(BundlesNameConfig.BattleVSOther) && heard.Contains($"joined {game.Uid}"));
        game.Wait(0.5f);
        Assert.True(game.Sees("小铃兰"));

        peer.LoadScene(RoomConnect.SceneNameGame);
        Until(game, () => BattleClock.Current is not null);
        game.Wait(1.5f);
        // Her time waits for the other side's castle, which comes with the other client a moment later.
        Assert.True(BattleClock.Current!.IsWaiting && game.Sees(BattleClock.WaitingText));
        Assert.Equal(GlobalParas.InStance.BattleTotalTime, BattleClock.Current.battleTime);
        peer.CreateView("figure-10001", new Vector3(0, 0, -9), Quaternion.Identity, [10001, 1], _ => { });
        var unit = 0;
        peer.CreateView("figure-12001", new Vector3(1, 0, -6), Quaternion.Identity, [12001, 1], id => unit = id);
        Until(game, () => unit > 0 && RoleManager.Instance?.GetRole(unit) is not null);

        var red = BattleDataHelper.InStance.redHero!;
        var theirs = RoleManager.Instance!.GetRole(unit)!;
        Assert.Equal((new Vector3(0, 0, 9), true), (red.Owner.Position, red.isNPC));
        Assert.Equal((E_Camp.Red, 1f, 6f), (theirs.Camp, theirs.Owner.Position.X, theirs.Owner.Position.Z));
        Assert.Contains(heard, said => said.StartsWith("view figure-10001 at <0, 0, -9>"));

        game.Drag("cardItem0/bg", 0, 700);
        Until(game, () => heard.Exists(said => said.StartsWith("view figure-11001")));
        var ours = heard.Find(said => said.StartsWith("view figure-11001"))!;
        Until(game, () => heard.Exists(said => said.StartsWith("stream ")));
        game.Screenshot("battle-against-a-player");

        // The other side's client had opened its match against her, and now closes without reporting it.
        var name = game.Saved.Name;
        game.Server.EditPlayer(PeerUid, player => player.Fight = new OpenFight(game.Uid, name, 1, [], []));
        peer.LeaveRoom();
        Until(game, () => game.IsOpen(BundlesNameConfig.BattleWinPVP));
        game.Wait(1.5f);
        game.Screenshot("battle-won");
        Assert.True(game.Sees("胜利") && game.Sees(BattleAdapter.OpponentLeftWord));
        Assert.True(Assert.Single(game.Saved.Fights).Won);
        // The one who left has lost: the match is spent from her day and kept in her records.
        var leaver = game.Server.FindPlayer(PeerUid)!;
        Assert.Equal((1, false), (leaver.Today.BattlesPlayed, Assert.Single(leaver.Fights).Won));
        Assert.True(BattleClock.Current.battleTime < GlobalParas.InStance.BattleTotalTime);
        Assert.Contains("at <", ours);
        _ = peer.DisposeAsync();

        game.Click("再来一局");
        game.WaitFor("今日剩余匹配次数", 30);
        game.Click("战报");
        game.WaitFor("战斗记录");
        game.Wait(2);
        game.Screenshot("battle-records");
        Assert.True(game.Sees("胜利") && game.Sees("小铃兰"));
        game.Click("close");
        game.Click("排行");
        game.WaitFor("魔法师排名");
        game.Wait(2);
        game.Screenshot("battle-ranking");
        Assert.True(game.Sees("我的排名"));
    }

    [Fact]
    public void An_opponent_who_quits_on_the_versus_screen_costs_her_no_match_and_she_is_told_why()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var peer = PeerInRoom(game, []);

        game.Click("更多", "对战");
        game.WaitFor("今日剩余匹配次数");
        game.Click("开始匹配");
        Until(game, () => game.IsOpen(BundlesNameConfig.BattleVSOther));
        peer.LeaveRoom();
        Until(game, () => game.Sees(BattleVersus.OpponentLeft));
        game.Wait(1);
        game.Screenshot("battle-opponent-quit");

        Assert.False(game.IsOpen(BundlesNameConfig.BattleVSOther) || game.IsOpen(BundlesNameConfig.BattleVS));
        Assert.Equal(0, game.Saved.Today.BattlesPlayed);
        Assert.True(game.Sees("10/10"), string.Join("|", game.Texts));
        game.Wait(4);
        Assert.Null(BattleAdapter.Instance);
        _ = peer.DisposeAsync();
    }

    /// <summary>The room is gone by the time that the server's answer opens her match, so it opens no battle.</summary>
    [Fact]
    public void An_opponent_who_leaves_while_her_match_is_being_opened_calls_it_off_at_no_cost()
    {
        const int fightStart = 7302;
        using var game = TestGame.AtHub(Players.Veteran);
        var peer = PeerInRoom(game, []);
        game.Server.Faults.Add(fightStart, Fault.StallReply);

        game.Click("更多", "对战");
        game.WaitFor("今日剩余匹配次数");
        game.Click("开始匹配");
        Until(game, () => game.Server.Faults.StalledCount == 1);
        peer.LeaveRoom();
        Until(game, () => RoomConnect.Link?.Room is null);
        game.Server.Faults.Release();
        game.WaitFor(BattleVersus.OpponentLeft);

        Assert.False(game.IsOpen(BundlesNameConfig.BattleVSOther) || game.IsOpen(BundlesNameConfig.BattleVS));
        game.Wait(4);
        Assert.Null(BattleAdapter.Instance);
        Assert.Equal(0, game.Saved.Today.BattlesPlayed);
        _ = peer.DisposeAsync();
    }

    /// <summary>A scripted player of her band, waiting alone in a room of the game's room service.</summary>
    private static RoomLink PeerInRoom(TestGame game, List<string> heard)
    {
        game.Server.CreatePlayer(PeerUid, "小铃兰", Players.Newcomer);
        var peer = new RoomLink(game.Run.Background, game.Server.Address, RoomConnect.mVersion)
        {
            Listener = new Peer(heard),
        };
        peer.SignIn(PeerUid, game.Server.LogIn(PeerUid));
        peer.Connect();
        Until(game, () => peer.IsConnected);
        peer.CreateRoom("Room_1_1", 1, 2);
        Until(game, () => peer.Room is not null);
        return peer;
    }

    /// <summary>The peer's messages come over a real socket, at no frame of the game's.</summary>
    private static void Until(TestGame game, Func<bool> condition)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > RealPatience)
                Assert.Fail("The other player's messages did not come in time.");
            Thread.Sleep(2);
            game.Step();
        }
    }

    private sealed class Peer(List<string> heard) : IRoomListener
    {
        public void OnPlayerJoined(string name) => heard.Add($"joined {name}");

        public void OnViewCreated(ViewRecord view) => heard.Add($"view {view.Bundle} at {view.Place}");

        public void OnViewStreamed(int id, IReadOnlyList<StreamValue> values) => heard.Add($"stream {id}");
    }
}
