/*
 * Plays whole battles through the game's screens: one against the computer, the others against a
 * scripted peer that joins the same room service over a real socket. PeerInRoom signs the peer in
 * and opens a room, and InBattle carries both sides on to a running battle. Peer writes what the
 * room tells it into the list heard, which the tests search, while Until steps the game as real
 * time passes. Tunnels are cut and mended to play lost connections. The checks compare the
 * screens, the room's verdict and the saved matches, gold and daily count.
 */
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
        // The battle is ready when its clock exists and shows the full three minutes, and the
        // other hero stands on the field.
        game.WaitUntil(() => BattleClock.Current is not null && game.Sees("03:00"), 8);
        game.WaitUntil(() => BattleDataHelper.InStance.redHero.Exists());
        // Opening the match costs nothing yet; the daily count rises with the result below.
        Assert.Equal(0, game.Saved.Today.BattlesPlayed);
        // Exactly one voice may play here, so whatever sounded before the battle must have ended.
        Assert.EndsWith("battle", Assert.Single(App.Audio.Voices).Sound.Name);

        var energy = BattleClock.Current!.mResNum;
        game.Drag("cardItem0/bg", 0, 700);
        // The two on the blue side are her hero and the unit just dragged out.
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

        // The limit of 200 seconds covers the whole three-minute match, 180 seconds, and its
        // closing scenes.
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
    /// <summary>
    /// Counted in real seconds by Until, unlike the waits on the game, which run on its own clock.
    /// </summary>
    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(15);

    [Fact]
    public void Against_a_player_both_sides_see_each_other_mirrored_and_a_surrender_wins_her_the_match()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var heard = new List<string>();
        // The peer must wait in its room before she starts to search, so that the match finds it
        // and not the computer.
        var peer = PeerInRoom(game, heard);

        game.Click("更多", "对战");
        game.WaitFor("今日剩余匹配次数");
        game.Click("开始匹配");
        // Both ends must know of the match: her screen shows it and the peer has heard her join.
        // Either may come first.
        Until(game, () => game.IsOpen(BundlesNameConfig.BattleVSOther) && heard.Contains($"joined {game.Uid}"));
        game.Wait(0.5f);
        Assert.True(game.Sees("小铃兰"));

        peer.LoadScene(RoomConnect.SceneNameGame);
        Until(game, () => BattleClock.Current is not null);
        game.Wait(1.5f);
        // Her time waits for the other side's castle, which comes with the other client a moment later.
        Assert.True(BattleClock.Current!.IsWaiting && game.Sees(BattleClock.WaitingText));
        // The full time is still on the clock, so waiting has cost her nothing.
        Assert.Equal(GlobalParas.InStance.BattleTotalTime, BattleClock.Current.battleTime);
        peer.CreateView("figure-10001", new Vector3(0, 0, -9), Quaternion.Identity, [10001, 1], _ => { });
        Until(game, () => BattleDataHelper.InStance.redHero.Exists());
        game.Wait(0.5f);
        // Both castles stand on her field, but the time runs only once the room has heard both sides say so.
        Assert.True(BattleClock.Current.IsWaiting && game.Sees(BattleClock.WaitingText));
        peer.Ready();
        Until(game, () => !BattleClock.Current.IsWaiting && heard.Contains("battle started"));
        // Stays 0 until the room has given the unit its id, which the callback stores; only then
        // can her field be searched for it.
        var unit = 0;
        peer.CreateView("figure-12001", new Vector3(1, 0, -6), Quaternion.Identity, [12001, 1], id => unit = id);
        Until(game, () => unit > 0 && RoleManager.Instance?.GetRole(unit) is not null);

        var red = BattleDataHelper.InStance.redHero!;
        var theirs = RoleManager.Instance!.GetRole(unit)!;
        // Each side places its own figures at negative z and sees the other's with z turned round:
        // -9 becomes 9 and -6 becomes 6, while x stays 1.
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
        // The open match must be in place before the peer leaves, since its leaving is what the
        // server settles.
        peer.LeaveRoom();
        Until(game, () => game.IsOpen(BundlesNameConfig.BattleWinPVP));
        game.Wait(1.5f);
        game.Screenshot("battle-won");
        Assert.True(game.Sees("胜利") && game.Sees(BattleAdapter.OpponentLeftWord));
        Assert.True(Assert.Single(game.Saved.Fights).Won);
        // The one who left has lost: the match is spent from her day and kept in her records.
        var leaver = game.Server.FindPlayer(PeerUid)!;
        Assert.Equal((1, false), (leaver.Today.BattlesPlayed, Assert.Single(leaver.Fights).Won));
        // Less than the full time is left, so the clock did run once both were ready.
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
        // The peer leaves before it has loaded the battle scene.
        Until(game, () => game.IsOpen(BundlesNameConfig.BattleVSOther));
        peer.LeaveRoom();
        Until(game, () => game.Sees(BattleVersus.OpponentLeft));
        game.Wait(1);
        game.Screenshot("battle-opponent-quit");

        Assert.False(game.IsOpen(BundlesNameConfig.BattleVSOther) || game.IsOpen(BundlesNameConfig.BattleVS));
        Assert.Equal(0, game.Saved.Today.BattlesPlayed);
        Assert.True(game.Sees("10/10"), string.Join("|", game.Texts));
        // The wait gives a battle that might still be loading the time to appear; none may.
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
        // Holds back the reply that opens her match, which makes the order certain: the request is
        // under way, the peer leaves, her link loses the room, and only then does the answer
        // arrive.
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

    [Fact]
    public void A_connection_cut_mid_battle_is_taken_up_again_the_field_catches_up_and_the_clock_keeps_the_room_s_time()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // Her traffic runs through the tunnel while the peer connects directly, so a cut silences
        // her side alone.
        using var tunnel = new Tunnel(game.Server.Address);
        var heard = new List<string>();
        var (peer, castle, began) = InBattle(game, heard, herWay: tunnel);
        game.Wait(2);

        tunnel.Cut();
        // Both sides must notice: she reads that she is away, and the peer hears it of her.
        Until(game, () => game.Sees(BattleNet.SelfAwayText) && heard.Contains($"away {game.Uid}"));
        game.Screenshot("battle-away");
        var unit = 0;
        // Made while she is cut off: the room must keep this unit and the castle's life of 1500
        // until she can be told.
        peer.CreateView("figure-12001", new Vector3(1, 0, -6), Quaternion.Identity, [12001, 1], id => unit = id);
        Until(game, () => unit > 0);
        peer.Stream(castle, CastlePacket(1500));
        game.Wait(5);
        // Meanwhile her cards wait: a unit placed now would reach nobody.
        Assert.False(BattleClock.Current!.Spend(1, () => true));

        tunnel.Mend();
        // Coming back takes two steps: the link is restored, then the missed unit appears. The
        // castle's life is checked after both.
        Until(game, () => !BattleNet.Current!.IsSelfAway && heard.Contains($"back {game.Uid}"));
        Until(game, () => RoleManager.Instance!.GetRole(unit) is not null);
        Assert.Equal(1500, BattleDataHelper.InStance.redHero!.CurHP);
        Assert.False(game.Sees(BattleNet.SelfAwayText));
        // The room's clock ran on during the cut. Of 180 seconds, for example, with 20 gone since
        // the start, 160 must be left, give or take 0.1.
        var roomTime = GlobalParas.InStance.BattleTotalTime - (float)(game.Time.GetUtcNow() - began).TotalSeconds;
        Assert.InRange(BattleClock.Current.battleTime, roomTime - 0.1f, roomTime + 0.1f);

        game.Drag("cardItem0/bg", 0, 700);
        Until(game, () => heard.Exists(said => said.StartsWith("view figure-11001")));
        _ = peer.DisposeAsync();
    }

    /// <summary>
    /// The same cut is played from both ends: only the tunnel of the side that vanishes is cut, and
    /// that side is entered once as beaten.
    /// </summary>
    [Theory]
    [InlineData("the other side")]
    [InlineData("she")]
    public void One_out_of_reach_past_the_bound_has_left_both_screens_end_and_the_one_who_stayed_is_paid_once(
        string vanishes
    )
    {
        using var game = TestGame.AtHub(Players.Veteran);
        using var herWay = new Tunnel(game.Server.Address);
        using var peerWay = new Tunnel(game.Server.Address);
        var heard = new List<string>();
        var (peer, _, _) = InBattle(game, heard, herWay, peerWay);
        var gold = game.Saved.Gold;

        (vanishes == "she" ? herWay : peerWay).Cut();
        var notice = vanishes == "she" ? BattleNet.SelfAwayText : BattleNet.OtherAwayText;
        Until(game, () => game.Sees(notice));
        game.Wait(1);
        game.Screenshot($"battle-away-{(vanishes == "she" ? "self" : "other")}");
        // The notice has shown by now, so waiting the full time that the room holds a place takes
        // the absence past its bound.
        game.Wait((float)RoomTimes.HeldPlace.TotalSeconds);
        if (vanishes == "she")
        {
            // She comes back too late: the room has settled her leaving, and she is told so.
            herWay.Mend();
            Until(game, () => game.IsOpen(BundlesNameConfig.BattleFail));
            game.Wait(1.5f);
            Assert.True(game.Sees($"你与对战断开超过{BattleNet.BoundSeconds}秒"));
            // The loser still gets 50 gold; in the other case she wins and gets 200.
            Assert.Equal((false, 50), (Assert.Single(game.Saved.Fights).Won, game.Saved.Gold - gold));
        }
        else
        {
            Until(game, () => game.IsOpen(BundlesNameConfig.BattleWinPVP));
            game.Wait(1.5f);
            game.Screenshot("battle-won-opponent-gone");
            Assert.True(game.Sees($"对手断线超过{BattleNet.BoundSeconds}秒"));
            Assert.Equal((true, 200), (Assert.Single(game.Saved.Fights).Won, game.Saved.Gold - gold));
            // The one who vanished has lost, once.
            var leaver = game.Server.FindPlayer(PeerUid)!;
            Assert.Equal((1, false), (leaver.Today.BattlesPlayed, Assert.Single(leaver.Fights).Won));
        }
        // Win or lose, the match is spent from her day once.
        Assert.Equal(1, game.Saved.Today.BattlesPlayed);
        _ = peer.DisposeAsync();
    }

    [Theory]
    [InlineData("she")]
    [InlineData("the other side")]
    public void A_surrender_is_told_as_one_and_both_screens_end_on_the_castle_life_that_the_room_settled(string quits)
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var heard = new List<string>();
        var (peer, _, _) = InBattle(game, heard);
        game.Wait(1);
        // Her castle's life before the ending. The peer claims 137 less for it and 170 for its
        // own, so the check below can tell the room's figures from the ones her screen had.
        var life = BattleDataHelper.InStance.blueHero!.CurHP;

        if (quits == "she")
        {
            game.Click("menuBtn");
            game.Click("投降");
        }
        else
            peer.EndBattle(new BattleClaim(BattleEnding.Surrender, 170, life - 137));
        Until(game, () => game.IsOpen(quits == "she" ? BundlesNameConfig.BattleFail : BundlesNameConfig.BattleWinPVP));
        game.Wait(1.5f);
        game.Screenshot($"battle-surrender-{(quits == "she" ? "self" : "other")}");
        // Single throws on a second ending, so the peer must have been told the verdict exactly
        // once.
        var ending = heard.Single(said => said.StartsWith("ended"));
        if (quits == "she")
        {
            Assert.True(game.Sees("你认输了"));
            Assert.StartsWith($"ended: {PeerUid} won, surrender", ending);
        }
        else
        {
            Assert.True(game.Sees(BattleAdapter.OpponentSurrenderedWord) && !game.Sees(BattleAdapter.OpponentLeftWord));
            // Her screen ends on the room's life of both castles, her own as the other side saw it.
            Assert.Equal(
                (life - 137, 170),
                (BattleDataHelper.InStance.blueHero!.CurHP, BattleDataHelper.InStance.redHero!.CurHP)
            );
            Assert.Contains($"ended: {game.Uid} won, surrender", ending);
        }
        Assert.Equal(quits != "she", Assert.Single(game.Saved.Fights).Won);
        _ = peer.DisposeAsync();
    }

    /// <summary>The other side sends more than the room takes, which ends her connection and the match with it.</summary>
    [Fact]
    public void A_match_that_the_room_voids_for_the_other_side_s_flood_costs_her_nothing_and_says_so()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var heard = new List<string>();
        var (peer, castle, _) = InBattle(game, heard);
        game.Wait(1);
        var gold = game.Saved.Gold;

        // One value of 20,000 characters in a single message is enough to pass the room's limit.
        peer.Stream(castle, [new string('x', 20_000)]);
        Until(game, () => game.IsOpen(BundlesNameConfig.BattleFail));
        game.Wait(1.5f);
        game.Screenshot("battle-void");

        Assert.True(
            game.Sees("这一局作废") && game.Sees(BattleFailWindow.VoidTitle) && !game.Sees(BattleFailWindow.LostTitle)
        );
        // A void match leaves no trace: no match spent, no record, no gold either way.
        Assert.Equal((0, 0, gold), (game.Saved.Today.BattlesPlayed, game.Saved.Fights.Count, game.Saved.Gold));
        _ = peer.DisposeAsync();
    }

    [Fact]
    public void A_game_killed_in_the_battle_is_told_at_its_next_start_how_the_room_settled_it()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        using var tunnel = new Tunnel(game.Server.Address);
        var heard = new List<string>();
        var (peer, _, _) = InBattle(game, heard, herWay: tunnel);
        var gold = game.Saved.Gold;

        // Her game ends without a word to anybody, as a killed one does.
        // The other side's messages come no more once her run is gone; the room's clock runs on with the new one's.
        tunnel.Cut();
        game.Restart(kill: true);
        // Real time, not the game's: the server's sockets need a moment to notice the cut before
        // the clock is moved past the held place.
        Thread.Sleep(200);
        // One second more than the room holds her place, so the match is settled as her loss
        // before she returns.
        game.Wait((float)RoomTimes.HeldPlace.TotalSeconds + 1);

        game.GoToHub(greeted: true);
        game.WaitFor(UnfinishedMatch.Told, 10);
        game.Wait(1);
        game.Screenshot("battle-told-at-next-start");
        Assert.True(game.SeesUncovered(UnfinishedMatch.Told));
        // Settled in her absence like any other loss: 50 gold and one match spent.
        Assert.Equal(
            (false, 50, 1),
            (Assert.Single(game.Saved.Fights).Won, game.Saved.Gold - gold, game.Saved.Today.BattlesPlayed)
        );
        game.Click("确定");
        // A normal restart this time; the notice has been read and must not come twice.
        game.Restart();
        game.GoToHub(greeted: true);
        game.Wait(3);
        Assert.False(game.Sees(UnfinishedMatch.Told));
        _ = peer.DisposeAsync();
    }

    [Fact]
    public void The_quit_question_of_the_versus_screen_comes_again_in_the_battle_and_the_close_button_asks_too()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var heard = new List<string>();
        var peer = PeerInRoom(game, heard);
        game.Click("更多", "对战");
        game.WaitFor("今日剩余匹配次数");
        game.Click("开始匹配");
        Until(game, () => game.IsOpen(BundlesNameConfig.BattleVSOther) && heard.Contains($"joined {game.Uid}"));
        // The question stays open while the battle loads, and must return there with the cost
        // added.
        game.PressBack();
        game.WaitFor(ExitQuestion.Text);
        // Leaving the versus screen costs nothing, and the question says nothing of a cost.
        Assert.False(game.Sees("算你输"));

        peer.LoadScene(RoomConnect.SceneNameGame);
        Until(game, () => BattleClock.Current is not null);
        game.Wait(1);
        game.Screenshot("battle-quit-question");
        Assert.True(game.SeesUncovered(ExitQuestion.Text) && game.Sees("就算你输了这一局"));
        game.Click("取消");
        game.Wait(0.5f);
        // Cancelling closes the question and keeps the game running.
        Assert.False(game.Sees(ExitQuestion.Text) || game.Run.HasQuit);

        // The window's own close button asks the same, and goes only once she agrees.
        game.Run.AskToQuit();
        game.WaitFor(ExitQuestion.Text);
        Assert.False(game.Run.HasQuit);
        game.Click("确定");
        Assert.True(game.Run.HasQuit);
        _ = peer.DisposeAsync();
    }

    /// <summary>
    /// She has met the scripted player on the versus screen and entered the battle, both castles stand and the room
    /// has begun it; the other side has opened its match against her. Returns the peer, its castle's view and when
    /// the room began the battle.
    /// </summary>
    /// <param name="herWay">Where her game's requests and room link go, to be cut.</param>
    /// <param name="peerWay">Where the peer's link goes, to be cut.</param>
    private static (RoomLink Peer, int Castle, DateTimeOffset Began) InBattle(
        TestGame game,
        List<string> heard,
        Tunnel? herWay = null,
        Tunnel? peerWay = null
    )
    {
        // Without a tunnel the address is null and the peer goes straight to the server.
        var peer = PeerInRoom(game, heard, peerWay?.Address);
        // Only the port of her address changes, so host and path stay as they were. This must come
        // before the lobby is opened, or her requests and room link would bypass the tunnel.
        if (herWay is not null)
            WebClient
                .GetInstance()
                .DirectUrl(
                    new UriBuilder(WebClient.GetInstance().Url) { Port = herWay.Address.Port }
                        .Uri
                        .AbsoluteUri
                );
        game.Click("更多", "对战");
        game.WaitFor("今日剩余匹配次数");
        game.Click("开始匹配");
        Until(game, () => game.IsOpen(BundlesNameConfig.BattleVSOther) && heard.Contains($"joined {game.Uid}"));
        var name = game.Saved.Name;
        // Gives the peer an open match against her, so that the server has one to settle for that
        // side too.
        game.Server.EditPlayer(PeerUid, player => player.Fight = new OpenFight(game.Uid, name, 1, [], []));
        peer.LoadScene(RoomConnect.SceneNameGame);
        Until(game, () => BattleClock.Current is not null);
        // 0 means that the room has not answered yet; the real id is needed for later streams of
        // the castle.
        var castle = 0;
        peer.CreateView("figure-10001", new Vector3(0, 0, -9), Quaternion.Identity, [10001, 1], id => castle = id);
        Until(game, () => castle > 0 && BattleDataHelper.InStance.redHero.Exists());
        peer.Ready();
        Until(game, () => !BattleClock.Current!.IsWaiting && heard.Contains("battle started"));
        // Taken on the game's clock when the start is seen, so it can lag the room's by a moment;
        // a check against it needs a small tolerance.
        var began = game.Time.GetUtcNow();
        // Starts the castle at full life, as its owner would report it.
        peer.Stream(castle, CastlePacket(BattleDataHelper.InStance.redHero!.MaxHP));
        return (peer, castle, began);
    }

    /// <summary>What the castle's owner streams of it: its life, where it stands, standing idle.</summary>
    private static object[] CastlePacket(int life) => [0, 0, life, 0f, 0f, -9f, -1, -1, -1, "RoleState_Idle"];

    /// <summary>A scripted player of her band, waiting alone in a room of the game's room service.</summary>
    private static RoomLink PeerInRoom(TestGame game, List<string> heard, Uri? way = null)
    {
        // The player must exist on the server before LogIn, whose result SignIn hands to the room
        // link.
        game.Server.CreatePlayer(PeerUid, "小铃兰", Players.Newcomer);
        var peer = new RoomLink(game.Run.Background, way ?? game.Server.Address, RoomConnect.mVersion)
        {
            Listener = new Peer(heard),
        };
        peer.SignIn(PeerUid, game.Server.LogIn(PeerUid));
        peer.Connect();
        Until(game, () => peer.IsConnected);
        // The room is asked for only once connected, and the caller gets the peer only when it
        // stands in it.
        peer.CreateRoom("Room_1_1", 1, 2);
        Until(game, () => peer.Room is not null);
        return peer;
    }

    /// <summary>The peer's messages come over a real socket, at no frame of the game's.</summary>
    private static void Until(TestGame game, Func<bool> condition)
    {
        // Each turn sleeps 2 real milliseconds for the sockets and then steps one frame, so
        // messages and game both move on. The condition is tested first, so one already met costs
        // no frame, and after 15 real seconds the test fails.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > RealPatience)
                Assert.Fail("The other player's messages did not come in time.");
            Thread.Sleep(2);
            game.Step();
        }
    }

    /// <summary>
    /// Turns each call of the room into one line of text. The tests look for these by exact words
    /// or by their start, such as "away " and a player's id, so a change of wording here breaks
    /// their waits.
    /// </summary>
    private sealed class Peer(List<string> heard) : IRoomListener
    {
        public void OnPlayerJoined(string name) => heard.Add($"joined {name}");

        public void OnViewCreated(ViewRecord view) => heard.Add($"view {view.Bundle} at {view.Place}");

        public void OnViewStreamed(int id, IReadOnlyList<StreamValue> values) => heard.Add($"stream {id}");

        public void OnPlayerAway(string name) => heard.Add($"away {name}");

        public void OnPlayerBack(string name) => heard.Add($"back {name}");

        public void OnBattleStarted(double elapsed) => heard.Add("battle started");

        public void OnBattleEnded(BattleVerdict verdict) => heard.Add($"ended: {verdict.Winner} won, {verdict.Reason}");
    }
}
