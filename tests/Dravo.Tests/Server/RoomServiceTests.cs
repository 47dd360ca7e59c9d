/*
 * Drives room clients against a real server over real sockets and checks meeting, relaying, lost
 * connections and the payment of matches. Linked starts a client and Connected waits for it; Met
 * brings blue and red into one room, and Fighting takes them on to a started battle. Each client's
 * Listener writes what it hears as text into a list, and Until steps the client run until the list
 * or the link shows what the test expects. Two kinds of time are in play: the sockets and Until
 * run in real time, while the rig's clock moves when a test advances it.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Dravo.Tests.Server;

/// <summary>Two clients of the room service of a real server, on one client run.</summary>
public sealed class RoomServiceTests : IAsyncLifetime
{
    /// <summary>
    /// Numbers of the game messages that report and open a match. They go to the server through
    /// rig.Do, apart from the room connection.
    /// </summary>
    private const int FightResult = 7301;
    private const int FightStart = 7302;
    /// <summary>
    /// Measured in real time, since advancing the rig's clock does not make a socket deliver
    /// sooner.
    /// </summary>
    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(15);

    /// <summary>
    /// The clients of a test share this run, and one Step lets them all take in what has arrived.
    /// </summary>
    private readonly TestStage stage = new();
    private ServerRig rig = null!;

    public async ValueTask InitializeAsync() => rig = await ServerRig.Empty();

    public async ValueTask DisposeAsync()
    {
        // The client run ends before the server that its links talk to.
        stage.Dispose();
        await rig.DisposeAsync();
    }

    [Fact]
    public async Task Two_players_of_one_band_meet_and_the_room_relays_their_objects_and_streams_in_order()
    {
        var (blue, blueHeard) = await Connected("blue");
        var (red, redHeard) = await Connected("red");

        blue.JoinRandomRoom(3);
        Until(() => blueHeard.Contains("random join failed"));
        blue.CreateRoom("blue's room", 3, 2);
        Until(() => blueHeard.Contains("joined room as master"));
        // The full list is compared, so an extra or misplaced event fails the test too.
        Assert.Equal(["connected", "random join failed", "created room", "joined room as master"], blueHeard);

        // The room is of band 3, so a search in band 2 must fail although a place is free.
        red.JoinRandomRoom(2);
        Until(() => redHeard.Contains("random join failed"));
        red.JoinRandomRoom(3);
        Until(() => redHeard.Contains("joined room") && blueHeard.Contains("player red joined"));
        Assert.Equal(["blue"], red.Others);
        Assert.Equal((2, false), (red.PlayerCount, red.IsMaster));

        // The server gives out the id, so the view can be streamed to only after the callback has
        // set it.
        var id = 0;
        blue.CreateView("hero-11001", new Vector3(1, 0, -6), Quaternion.Identity, [11001, 3], created => id = created);
        Until(() => id != 0);
        // An integer, a float and a string, because the receiver must get each value back with its
        // own type.
        blue.Stream(id, [7, 2.5f, "run"]);
        Until(() => redHeard.Count(said => said.StartsWith("stream")) == 1);
        Assert.True(id >= 2, $"The first view got id {id}.");
        Assert.Contains($"view {id} hero-11001 at <1, 0, -6> with 11001,3", redHeard);
        Assert.Contains($"stream {id}: 7 Int32, 2.5 Single, run String", redHeard);

        // While she is holding, red's events wait and are delivered in their order afterwards.
        // Without that order the view could be destroyed before its last stream was heard.
        red.IsHolding = true;
        blue.Stream(id, [8]);
        // The view is blue's, so what red streams to it must not reach blue.
        red.Stream(id, [666]);
        blue.DestroyView(id);
        // Real time for the packet to cross the socket and one step to deliver it. Without both,
        // the check that nothing was heard would prove nothing.
        await Task.Delay(100);
        stage.Step();
        Assert.DoesNotContain(redHeard, said => said.StartsWith("stream " + id + ": 8"));
        red.IsHolding = false;
        Until(() => redHeard.Contains($"view {id} destroyed"));
        Assert.Equal([$"stream {id}: 8 Int32", $"view {id} destroyed"], redHeard[^2..]);
        Assert.DoesNotContain(blueHeard, said => said.Contains("666"));

        await blue.DisposeAsync();
        Until(() => redHeard.Contains("player blue left"));
        await red.DisposeAsync();
    }

    [Fact]
    public async Task Two_players_who_both_found_no_room_meet_in_the_room_that_the_first_of_them_makes()
    {
        var (blue, blueHeard) = await Connected("blue");
        var (red, redHeard) = await Connected("red");
        blue.JoinRandomRoom(4);
        red.JoinRandomRoom(4);
        // Both searches have to fail before either makes a room, or red would simply find blue's.
        Until(() => blueHeard.Contains("random join failed") && redHeard.Contains("random join failed"));

        blue.CreateRoom("Room_4_1", 4, 2);
        Until(() => blue.Room is not null);
        // Red asks for a room of her own but is put into blue's, which is waiting in the same
        // band. Otherwise both would sit alone in separate rooms.
        red.CreateRoom("Room_4_2", 4, 2);
        Until(() => red.Room is not null && blueHeard.Contains("player red joined"));

        Assert.Equal(("Room_4_1", "Room_4_1"), (blue.Room!.Name, red.Room!.Name));
        Assert.Equal((true, false, 2, 2), (blue.IsMaster, red.IsMaster, blue.PlayerCount, red.PlayerCount));
        Assert.Equal(["blue"], red.Others);
        await blue.DisposeAsync();
        await red.DisposeAsync();
    }

    [Fact]
    public async Task A_closed_room_takes_nobody_and_after_a_disconnect_only_the_disconnection_is_heard()
    {
        var (blue, blueHeard) = await Connected("blue");
        var (red, redHeard) = await Connected("red");
        blue.CreateRoom("closed", 1, 2);
        Until(() => blue.Room is not null);
        blue.SetRoomOpen(false, false);
        blue.JoinLobby();
        // The closed room is no longer counted, and this answer also shows that the closing has
        // reached the server before red tries to get in.
        Until(() => blueHeard.Contains("lobby of 0"));

        red.JoinRandomRoom(1);
        // The name is that of the room that still exists, so making it fails as well.
        red.CreateRoom("closed", 1, 2);
        Until(() => redHeard.Contains("create room failed"));
        Assert.Contains("random join failed", redHeard);

        // The answer to this request may be on its way when the link closes and must not be heard
        // afterwards. The second Disconnect and the LeaveRoom on a closed link must do no harm.
        blue.JoinLobby();
        blue.Disconnect();
        blue.Disconnect();
        blue.LeaveRoom();
        Until(() => blueHeard.Contains("disconnected"));
        await Task.Delay(100);
        stage.Step();
        Assert.Equal(["disconnected"], blueHeard[^1..]);
        // This is the answer from before the disconnection; the second request has brought none.
        Assert.Single(blueHeard, said => said.StartsWith("lobby"));
        Assert.False(blue.IsConnected);
        await red.DisposeAsync();
    }

    [Fact]
    public void A_service_that_is_not_there_is_told_as_a_failure_to_connect()
    {
        // Built by hand and not by Linked, which would lead to the rig's server. The address is
        // one where no service answers.
        var link = new RoomLink(stage.Run.Background, new Uri("http://127.0.0.1:1/"), "1.0.0.0");
        var heard = new Listener();
        link.Listener = heard;

        link.Connect();
        Until(() => heard.Said.Count > 0);

        Assert.StartsWith("failed: ", Assert.Single(heard.Said));
        Assert.False(link.IsConnected);
    }

    [Fact]
    public async Task Only_a_player_with_her_key_comes_in_and_the_others_know_her_by_the_uid_it_proves()
    {
        var (blue, blueHeard) = await Connected("blue");
        // No key, a made-up one and a real one that belongs to another uid. Each attempt must end
        // in exactly one failure, while blue's own connection stays up.
        foreach (var key in new[] { "", "0123456789abcdef", rig.KeyOf("stranger") })
        {
            var (_, strangerHeard) = Linked("blue", key);
            Until(() => strangerHeard.Count > 0);
            Assert.StartsWith("failed: ", Assert.Single(strangerHeard));
        }

        // Her second connection neither takes the other place of her own room nor passes for somebody else.
        blue.CreateRoom("Room_2_1", 2, 2);
        Until(() => blue.Room is not null);
        var (again, againHeard) = await Connected("blue");
        // The room has a free place, but its one member has the same uid, so the search passes it
        // over. Red, who searches next, gets the place.
        again.JoinRandomRoom(2);
        Until(() => againHeard.Contains("random join failed"));
        var (red, redHeard) = await Connected("red");
        red.JoinRandomRoom(2);
        Until(() => redHeard.Contains("joined room") && blueHeard.Contains("player red joined"));
        Assert.Equal(["blue"], red.Others);
        await again.DisposeAsync();
        await red.DisposeAsync();
        await blue.DisposeAsync();
    }

    [Fact]
    public async Task Once_two_players_have_met_in_a_room_its_free_place_is_the_one_who_left_and_nobody_else_s()
    {
        var (blue, blueHeard, red, _) = await Met(5);
        // The room now has one player and one free place, just like a room that waits for a first
        // rival. What sets it apart is that two have already met in it.
        red.LeaveRoom();
        Until(() => blueHeard.Contains("player red left"));

        var (green, greenHeard) = await Connected("green");
        green.JoinRandomRoom(5);
        // Neither the search nor the request for a room may lead green to blue, so she ends up
        // alone in a room of her own name.
        green.CreateRoom("Room_5_2", 5, 2);
        Until(() => green.Room is not null);
        Assert.Equal(("Room_5_2", 1), (green.Room!.Name, green.PlayerCount));
        Assert.DoesNotContain("player green joined", blueHeard);

        red.JoinRandomRoom(5);
        // The first of the two was heard when they met, so the count has to reach 2 before red is
        // back.
        Until(() => blueHeard.Count(said => said == "player red joined") == 2);
        Assert.Equal("Room_5_1", red.Room!.Name);
        await green.DisposeAsync();
        await red.DisposeAsync();
        await blue.DisposeAsync();
    }

    [Fact]
    public async Task Leaving_a_room_loses_no_match_that_she_never_opened()
    {
        foreach (var (uid, name) in new[] { ("blue", "小蓝"), ("red", "小红") })
            rig.Server.CreatePlayer(uid, name, Players.Newcomer);
        var (blue, _, red, redHeard) = await Met(4);
        // Red alone opens the match. Blue leaves the room without having opened hers, so she has
        // no match to lose and red no win to be paid.
        await rig.Do(FightStart, new { oid = "blue" }, "red");
        var gold = rig.Server.FindPlayer("red")!.Gold;

        blue.LeaveRoom();
        Until(() => redHeard.Contains("player blue left"));
        var claim = await rig.Patiently(rig.Do(FightResult, new { win = 1, oid = "blue" }, "red"));

        // Red gets the 50 of an unconfirmed claim, not the 200 of a win, and the fight is not
        // recorded as won.
        Assert.Equal((false, 50), (rig.Server.FindPlayer("red")!.Fights[^1].Won, claim.Int("gold") - gold));
        await red.DisposeAsync();
        await blue.DisposeAsync();
    }

    [Theory]
    [InlineData("left and then claims the win")]
    [InlineData("left long after her rival claimed it")]
    public async Task A_side_that_leaves_the_room_before_she_reports_has_lost_and_the_win_that_waited_for_her_is_paid(
        string story
    )
    {
        foreach (var (uid, name) in new[] { ("blue", "小蓝"), ("red", "小红") })
            rig.Server.CreatePlayer(uid, name, Players.Newcomer);
        var (blue, blueHeard, red, _) = await Met(4);
        await rig.Do(FightStart, new { oid = "red" }, "blue");
        await rig.Do(FightStart, new { oid = "blue" }, "red");
        // Read before either claim, so the differences below hold everything that the match pays.
        var (blueGold, redGold) = (Gold("blue"), Gold("red"));

        // The text has to match the test data word for word, as other wording would run the second
        // story unnoticed.
        if (story == "left and then claims the win")
        {
            red.LeaveRoom();
            Until(() => blueHeard.Contains("player red left"));
            // Red claims a win after leaving, but the leaving has already decided against her, so
            // blue's claim is the one that is paid in full.
            await rig.Do(FightResult, new { win = 1, oid = "blue" }, "red");
            await rig.Do(FightResult, new { win = 1, oid = "red" }, "blue");
        }
        else
        {
            var claim = await rig.Patiently(rig.Do(FightResult, new { win = 1, oid = "red" }, "blue"));
            // Red has not reported yet, so blue gets 50 for now. When red leaves, the win is
            // settled and blue receives the other 150, which makes the 200 checked below.
            Assert.Equal(50, claim.Int("gold") - blueGold);
            red.LeaveRoom();
            Until(() => blueHeard.Contains("player red left"));
        }

        var (blueSave, redSave) = (rig.Server.FindPlayer("blue")!, rig.Server.FindPlayer("red")!);
        Assert.Equal((true, 200), (blueSave.Fights[^1].Won, blueSave.Gold - blueGold));
        // The one who left has lost, once: the match is spent from her day and kept in her records.
        Assert.Equal(
            (1, false, 50),
            (redSave.Today.BattlesPlayed, Assert.Single(redSave.Fights).Won, redSave.Gold - redGold)
        );
        await red.DisposeAsync();
        await blue.DisposeAsync();

        int Gold(string uid) => rig.Server.FindPlayer(uid)!.Gold;
    }

    [Theory]
    [InlineData("views")]
    [InlineData("message")]
    [InlineData("reader")]
    public async Task A_client_past_a_bound_is_dropped_and_the_others_go_on_unhindered(string bound)
    {
        // More than the sockets hold for a reader who has stopped, and the most that may wait for her besides.
        const int Packets = 12_000;
        if (bound == "reader")
        {
            // A clock of the sockets that leaps a second at every look, so that blue is never slowed for them.
            rig.Wire = new FakeTimeProvider { AutoAdvanceAmount = TimeSpan.FromSeconds(1) };
            // The server is started anew to run with this clock, before the first client connects.
            await rig.Restart();
        }
        // Three places leave one free for green, who plays a part in each of the cases.
        var (blue, blueHeard, red, redHeard) = await Met(1, places: 3);
        var id = 0;
        blue.CreateView("figure-10001", Vector3.Zero, Quaternion.Identity, [10001, 1], made => id = made);
        Until(() => id != 0);

        switch (bound)
        {
            case "views":
                // Counts 0 to 256, so red asks for 257 views.
                for (var view = 0; view <= 256; view++)
                    red.CreateView("figure-12001", Vector3.Zero, Quaternion.Identity, [12001, 1], _ => { });
                break;
            case "message":
                // One message of 20,000 characters. Packets of 15 KB pass in the flooding test, so
                // the bound lies between the two.
                red.Stream(id, [new string('x', 20_000)]);
                break;
            case "reader":
                // A third who never reads what the room sends her.
                using (var silent = await SilentMember("green", 1))
                {
                    Until(() => blueHeard.Contains("player green joined"));
                    var watch = Stopwatch.StartNew();
                    for (var packet = 0; packet < Packets; packet++)
                        blue.Stream(id, [packet, new string('s', 2000)]);
                    // Red must get the last packet while green is still holding up her own, so one
                    // reader who stops does not stop the other.
                    Until(() => redHeard.Contains($"stream {id}: {Packets - 1} Int32, {new string('s', 2000)} String"));
                    Until(() => blueHeard.Contains("player green left"));
                    Assert.True(watch.Elapsed < RealPatience, $"The room took {watch.Elapsed} for its streams.");
                }
                // A value that the loop did not send, so hearing it proves that the room still
                // relays after green has gone.
                blue.Stream(id, [-1]);
                Until(() => redHeard.Contains($"stream {id}: -1 Int32"));
                await red.DisposeAsync();
                await blue.DisposeAsync();
                // What follows expects red to have been dropped, but in this case it was green.
                return;
        }
        Until(() => redHeard.Contains("disconnected"));
        Until(() => blueHeard.Contains("player red left"));
        // A newcomer shows that the room outlived the drop: she can join it, hears its streams and
        // is told of the view made before she came.
        var (green, greenHeard) = await Connected("green");
        green.JoinRandomRoom(1);
        Until(() => greenHeard.Contains("joined room"));
        blue.Stream(id, [7]);
        Until(() => greenHeard.Contains($"stream {id}: 7 Int32"));
        Assert.Contains(green.Room!.Views, view => view.Id == id);
        await green.DisposeAsync();
        await blue.DisposeAsync();
    }

    /// <remarks>
    /// One side brings three guests into a room of five places, and the four of them send packets of 15 KB as fast as
    /// their sockets take them, to the other side, who reads through a line of 2 MB a second.
    /// </remarks>
    [Fact]
    public async Task Senders_who_flood_the_room_are_slowed_and_neither_push_the_other_side_out_nor_win_by_it()
    {
        const int Level = 3;
        const int Places = 5;
        foreach (var (uid, name) in new[] { ("blue", "小蓝"), ("red", "小红") })
            rig.Server.CreatePlayer(uid, name, Players.Newcomer);
        // Just red goes through this line. At 2,097,152 bytes a second it carries about 136 of the
        // packets, shared by four senders.
        using var line = new Tunnel(rig.Server.Address, bytesPerSecond: 2 << 20);
        // Blue and her guests are raw members, so that the test controls how fast they send and no
        // client of the game holds them back.
        var flooders = new List<RawRoomMember>
        {
            await RawRoomMember.Connect(rig.Server.Address, "blue", rig.KeyOf("blue")),
        };
        await flooders[0].Invoke(RoomWire.CreateRoom, $"Room_{Level}_1", Level, Places);
        var (red, redHeard) = await Connected("red", line.Address);
        red.JoinRandomRoom(Level);
        Until(() => redHeard.Contains("joined room"));
        foreach (var guest in new[] { "guest1_guest_1", "guest2_guest_1", "guest3_guest_1" })
        {
            flooders.Add(await RawRoomMember.Connect(rig.Server.Address, guest, rig.KeyOf(guest)));
            await flooders[^1].Invoke(RoomWire.JoinRandomRoom, Level);
        }
        // Red has to see the last guest before the match is opened, so that the room is full when
        // the flood begins.
        Until(() => redHeard.Contains("player guest3_guest_1 joined"));
        await rig.Do(FightStart, new { oid = "red" }, "blue");
        await rig.Do(FightStart, new { oid = "blue" }, "red");
        var views = new List<int>();
        // The answer to CreateView is the id of the view as text. The views stand in the order of
        // the flooders, and the flood below pairs them by index.
        foreach (var flooder in flooders)
            views.Add(
                int.Parse(
                    await flooder.Invoke(
                        RoomWire.CreateView,
                        "figure-10001",
                        new[] { 0f, 0, 0 },
                        new[] { 0f, 0, 0, 1 },
                        new[] { 10001, 1 }
                    )
                )
            );
        // Red must know the four views before the packets for them arrive.
        Until(() => redHeard.Count(said => said.StartsWith("view ")) == flooders.Count);

        // Their sockets take far more than the room reads of them meanwhile, which waits in the sockets for later.
        var packet = new string('x', 15 * 1024);
        // The four flood at the same time, each into her own view, for four seconds.
        await Task.WhenAll(flooders.Select((flooder, i) => flooder.Flood(views[i], packet, TimeSpan.FromSeconds(4))));
        // The packets are strings, so a stream entry that ends in this type name shows that some
        // of the flood came through to red.
        Until(() => redHeard.Exists(said => said.EndsWith(" String")));
        Assert.DoesNotContain("disconnected", redHeard);

        var blueGold = Gold("blue");
        var claim = await rig.Patiently(rig.Do(FightResult, new { win = 1, oid = "red" }, "blue"));
        // Red is still in the room and has not reported, so blue gets 50 and not the 200 of a win.
        // Had the flood pushed red out, it would have counted as her leaving.
        Assert.Equal(50, claim.Int("gold") - blueGold);
        Assert.DoesNotContain("disconnected", redHeard);
        foreach (var flooder in flooders)
            flooder.Dispose();
        await red.DisposeAsync();
    }

    /// <summary>The room ends a connection for a bound to keep the room going for the others, which she concedes nothing by.</summary>
    [Theory]
    [InlineData("views")]
    [InlineData("message")]
    public async Task A_side_whom_the_room_drops_for_a_bound_has_not_deserted_and_the_match_is_void(string bound)
    {
        var (blue, blueHeard, red, redHeard) = await Fighting(null);
        var (blueGold, redGold) = (Gold("blue"), Gold("red"));
        var unit = 0;
        red.CreateView("figure-12001", Vector3.Zero, Quaternion.Identity, [12001, 1], made => unit = made);
        // The message case streams to this view, so its id must be known first.
        Until(() => unit != 0);

        if (bound == "views")
            for (var view = 0; view <= 256; view++)
                red.CreateView("figure-12001", Vector3.Zero, Quaternion.Identity, [12001, 1], _ => { });
        else
            red.Stream(unit, [new string('x', 20_000)]);
        Until(() => redHeard.Contains("disconnected") && blueHeard.Contains("player red left"));

        // A void ending names no winner and no lives. That sets it apart from a player who leaves
        // of her own accord and thereby loses.
        Assert.Contains("ended: nobody won, void", blueHeard);
        // Both claim a win, and neither claim may bring anything, not even the 50 that a loser
        // gets.
        foreach (var (uid, other) in new[] { ("blue", "red"), ("red", "blue") })
            await rig.Patiently(rig.Do(FightResult, new { win = 1, oid = other }, uid));
        var (blueSave, redSave) = (rig.Server.FindPlayer("blue")!, rig.Server.FindPlayer("red")!);
        // Besides the gold, the match must not count against the day or appear in the records of
        // either side.
        Assert.Equal((0, 0, 0), (blueSave.Gold - blueGold, blueSave.Today.BattlesPlayed, blueSave.Fights.Count));
        Assert.Equal((0, 0, 0), (redSave.Gold - redGold, redSave.Today.BattlesPlayed, redSave.Fights.Count));
        await blue.DisposeAsync();
        await red.DisposeAsync();
    }

    [Fact]
    public async Task A_side_whose_network_breaks_keeps_her_place_catches_up_and_past_the_bound_has_left_once()
    {
        using var tunnel = new Tunnel(rig.Server.Address);
        var (blue, blueHeard, red, redHeard) = await Fighting(tunnel);
        // With this set, a broken connection makes red go away and try to return, where the link
        // would otherwise end.
        red.Resumes = true;

        tunnel.Cut();
        Until(() => redHeard.Contains("away"), string.Join(";", redHeard));
        Until(() => blueHeard.Contains("player red away"), string.Join(";", blueHeard));
        var unit = 0;
        // Made while red is away, so she can learn of the view and its packet only from what the
        // room hands her on her return.
        blue.CreateView("figure-12001", Vector3.UnitX, Quaternion.Identity, [12001, 1], made => unit = made);
        Until(() => unit != 0);
        blue.Stream(unit, [7]);
        // The rig's clock also measures the battle, so these seconds appear in what red is told
        // when she is back.
        rig.Time.Advance(TimeSpan.FromSeconds(5));
        tunnel.Mend();
        // Back within the bound: she has her place, the views made while she was away and their last packets.
        Until(() => redHeard.Exists(said => said.StartsWith("rejoined")) && blueHeard.Contains("player red back"));
        // The three views are the two castles and the new unit, for which the packet sent in her
        // absence is handed over.
        Assert.Contains($"rejoined: 3 views, stream {unit}: 7, 5 s in, no ending", redHeard);
        Assert.Equal(["blue"], red.Others);
        blue.Stream(unit, [8]);
        // Besides the catching up, new packets must reach her again.
        Until(() => redHeard.Contains($"stream {unit}: 8 Int32"));

        tunnel.Cut();
        // The first absence has left one such entry, so a second one shows that the new cut has
        // been noticed. Advancing the clock before that would not count towards the held place.
        Until(() => blueHeard.Count(said => said == "player red away") == 2);
        // The bound starts anew with each absence. If the earlier 5 seconds counted too, she would
        // already be out here, one second before the bound. The 2 seconds that follow take her one
        // second past it.
        rig.Time.Advance(RoomTimes.HeldPlace - TimeSpan.FromSeconds(1));
        await Task.Delay(100);
        stage.Step();
        Assert.DoesNotContain("player red left", blueHeard);
        rig.Time.Advance(TimeSpan.FromSeconds(2));
        Until(() => blueHeard.Contains("player red left"));
        Assert.Contains("ended: blue won, gone", blueHeard);

        var (blueGold, redGold) = (Gold("blue"), Gold("red"));
        // Blue reports twice, and the checks below allow for one payment of 200 and one match of
        // the day.
        await rig.Do(FightResult, new { win = 1, oid = "red" }, "blue");
        await rig.Do(FightResult, new { win = 1, oid = "red" }, "blue");
        tunnel.Mend();
        Until(() => redHeard.Contains("place lost"));
        // Red returns too late and claims the win. The room's ending stands, so she gets the
        // loser's 50 and one lost fight.
        var late = await rig.Do(FightResult, new { win = 1, oid = "blue" }, "red");
        var (blueSave, redSave) = (rig.Server.FindPlayer("blue")!, rig.Server.FindPlayer("red")!);
        Assert.Equal((true, 200, 1), (blueSave.Fights[^1].Won, blueSave.Gold - blueGold, blueSave.Today.BattlesPlayed));
        Assert.Equal(
            (false, 50, 1),
            (Assert.Single(redSave.Fights).Won, redSave.Gold - redGold, redSave.Today.BattlesPlayed)
        );
        Assert.Equal(redSave.Gold, late.Int("gold"));
        await red.DisposeAsync();
        await blue.DisposeAsync();
    }

    [Theory]
    [InlineData("surrender 2263 2400 | -", "blue won, surrender: blue 2400, red 2263")]
    [InlineData("fell 0 1800 | felled 1800 0", "blue won, fell: blue 1800, red 0")]
    [InlineData("timeout 900 700 | timeout 650 880", "red won, timeout: blue 650, red 900")]
    [InlineData("timeout 800 800 | timeout 800 800", "nobody won, timeout: blue 800, red 800")]
    [InlineData("- | felled 1200 0", "blue won, fell: blue 1200, red 0")]
    public async Task Every_side_is_told_the_one_ending_that_the_room_settles_and_it_alone_is_paid(
        string claims,
        string ending
    )
    {
        var (blue, blueHeard, red, redHeard) = await Fighting(null);
        var (redClaim, blueClaim) = (Claim(claims.Split(" | ")[0]), Claim(claims.Split(" | ")[1]));
        if (redClaim is not null)
            red.EndBattle(redClaim);
        if (blueClaim is not null)
            blue.EndBattle(blueClaim);
        // A lone word waits for the other side's on the server's clock, which runs on here a second at a time.
        Until(() =>
        {
            // The condition moves the server's clock each time Until checks it, and it does so
            // just when one side is silent. With two claims the ending has to come without
            // waiting.
            if (redClaim is null || blueClaim is null)
                rig.Time.Advance(TimeSpan.FromSeconds(1));
            return blueHeard.Exists(said => said.StartsWith("ended"))
                && redHeard.Exists(said => said.StartsWith("ended"));
        });
        // Single also fails when a side is told two endings.
        Assert.Equal("ended: " + ending, blueHeard.Single(said => said.StartsWith("ended")));
        Assert.Equal(
            blueHeard.Single(said => said.StartsWith("ended")),
            redHeard.Single(said => said.StartsWith("ended"))
        );

        // What either side claims, the room's ending is paid, once.
        var (blueGold, redGold) = (Gold("blue"), Gold("red"));
        // Red says that she won and blue that she lost, whatever the ending was. The payment has
        // to follow the room, so in most cases these reports are overruled or merely agree by
        // chance.
        await rig.Do(FightResult, new { win = 1, oid = "blue" }, "red");
        await rig.Do(FightResult, new { win = 0, oid = "red" }, "blue");
        // The first word is blue, red or nobody. With nobody, neither comparison matches and both
        // sides get 50.
        var winner = ending.Split(' ')[0];
        Assert.Equal(winner == "blue" ? 200 : 50, Gold("blue") - blueGold);
        Assert.Equal(winner == "red" ? 200 : 50, Gold("red") - redGold);
        await red.DisposeAsync();
        await blue.DisposeAsync();

        // Three words make a claim. The dash is a single word and gives null, and so would a
        // mistyped claim, which would turn that side silent.
        static BattleClaim? Claim(string said) =>
            said.Split(' ') is [var reason, var own, var other]
                ? new BattleClaim(reason, int.Parse(own), int.Parse(other))
                : null;
    }

    [Fact]
    public async Task A_side_whose_game_stalls_in_a_battle_is_held_away_while_the_room_keeps_the_other_connected()
    {
        using var tunnel = new Tunnel(rig.Server.Address);
        var (blue, blueHeard, red, _) = await Fighting(tunnel);
        red.Resumes = true;

        // Red's machine stops: nothing more comes from her, though her socket stays open.
        tunnel.Freeze();
        var watch = Stopwatch.StartNew();
        // The test leaves the rig's clock alone, so the silence passes in real time, and the wait
        // gets a patience of its own to cover it.
        Until(() => blueHeard.Contains("player red away"), patience: RoomTimes.Silence * 2);
        // The lower limit is a second short because red's last sign of life may have come a little
        // before the watch started.
        Assert.InRange(watch.Elapsed, RoomTimes.Silence - TimeSpan.FromSeconds(1), RoomTimes.Silence * 2);
        // Blue, to whom nobody sent anything all that while, kept her connection: the room pinged her.
        Assert.True(blue.IsConnected);
        Assert.DoesNotContain("disconnected", blueHeard);
        tunnel.Thaw();
        await red.DisposeAsync();
        await blue.DisposeAsync();
    }

    /// <summary>Both have opened their match, set their castles on the field and been told that the battle began.</summary>
    private async Task<(RoomLink Blue, List<string> BlueHeard, RoomLink Red, List<string> RedHeard)> Fighting(
        Tunnel? redWay
    )
    {
        foreach (var (uid, name) in new[] { ("blue", "小蓝"), ("red", "小红") })
            rig.Server.CreatePlayer(uid, name, Players.Newcomer);
        var met = await Met(4, redWay: redWay);
        // The match is opened by both before the battle, so that an ending in the room has a match
        // to settle.
        await rig.Do(FightStart, new { oid = "red" }, "blue");
        await rig.Do(FightStart, new { oid = "blue" }, "red");
        // Gives the room one view for each side. Tests that count views have to include these two.
        foreach (var side in new[] { met.Blue, met.Red })
            side.CreateView("figure-10001", Vector3.Zero, Quaternion.Identity, [10001, 1], _ => { });
        met.Blue.Ready();
        // Time for a wrong start to arrive: the battle must not begin while blue alone is ready.
        await Task.Delay(50);
        stage.Step();
        Assert.DoesNotContain("battle started", met.BlueHeard);
        met.Red.Ready();
        Until(() => met.BlueHeard.Contains("battle started") && met.RedHeard.Contains("battle started"));
        return met;
    }

    /// <summary>
    /// Looks the save up anew at each call, so it shows the present balance. The player must have
    /// been created before.
    /// </summary>
    private int Gold(string uid) => rig.Server.FindPlayer(uid)!.Gold;

    /// <summary>Blue makes a room of the band and red joins her there.</summary>
    private async Task<(RoomLink Blue, List<string> BlueHeard, RoomLink Red, List<string> RedHeard)> Met(
        int level,
        int places = 2,
        Tunnel? redWay = null
    )
    {
        var (blue, blueHeard) = await Connected("blue");
        blue.CreateRoom($"Room_{level}_1", level, places);
        // Red may search only after the room exists, or her search would fail.
        Until(() => blue.Room is not null);
        // Without a tunnel the address is null, and the link goes straight to the server.
        var (red, redHeard) = await Connected("red", redWay?.Address);
        red.JoinRandomRoom(level);
        Until(() => redHeard.Contains("joined room") && blueHeard.Contains("player red joined"));
        return (blue, blueHeard, red, redHeard);
    }

    private async Task<(RoomLink Link, List<string> Heard)> Connected(string uid, Uri? through = null)
    {
        var (link, heard) = Linked(uid, rig.KeyOf(uid), through);
        // The list is joined before the wait starts, so a failure message shows what had been
        // heard by then and not what came later.
        Until(() => heard.Contains("connected"), string.Join("; ", heard));
        await Task.CompletedTask;
        return (link, heard);
    }

    private (RoomLink Link, List<string> Heard) Linked(string uid, string key, Uri? through = null)
    {
        var link = new RoomLink(stage.Run.Background, through ?? rig.Server.Address, "1.0.0.0");
        var heard = new Listener();
        // Listener and identity are set before Connect, so the first event cannot be missed and
        // the connection carries the key. The method returns without waiting, which lets a test
        // watch a sign-in fail.
        link.Listener = heard;
        link.SignIn(uid, key);
        link.Connect();
        // The list goes on growing after the return, so a test can keep looking at the same one.
        return (link, heard.Said);
    }

    /// <summary>A client of the service's own protocol that joins a room and then reads nothing more.</summary>
    private async Task<RawRoomMember> SilentMember(string uid, int level)
    {
        var member = await RawRoomMember.Connect(rig.Server.Address, uid, rig.KeyOf(uid), reads: false);
        // Send and not Invoke, whose answer this member would never read.
        await member.Send(RoomWire.JoinRandomRoom, level);
        return member;
    }

    /// <summary>Messages of the other client come over a real socket, at no frame of this one.</summary>
    private void Until(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "",
        TimeSpan? patience = null
    )
    {
        var watch = Stopwatch.StartNew();
        // A condition that already holds returns at once, without a step. A test that something
        // does not happen therefore has to wait and step by itself.
        while (!condition())
        {
            if (watch.Elapsed > (patience ?? RealPatience))
                Assert.Fail(
                    $"The room service did not answer in time: {what}. {string.Join("; ", stage.Log.Select(entry => entry.Text))}"
                );
            // Leaves the sockets a moment of real time before the next step takes in what they
            // brought.
            Thread.Sleep(1);
            stage.Step();
        }
    }

    /// <summary>
    /// Turns each event into one line of text in the order of arrival. The tests compare these
    /// lines word for word, so a change of wording here has to be made there too.
    /// </summary>
    private sealed class Listener : IRoomListener
    {
        public List<string> Said { get; } = [];

        public void OnConnectedToMaster() => Said.Add("connected");

        public void OnFailedToConnect(string cause) => Said.Add("failed: " + cause);

        public void OnDisconnected() => Said.Add("disconnected");

        public void OnJoinedLobby(int roomCount) => Said.Add($"lobby of {roomCount}");

        public void OnRandomJoinFailed() => Said.Add("random join failed");

        public void OnCreateRoomFailed() => Said.Add("create room failed");

        public void OnCreatedRoom() => Said.Add("created room");

        /// <summary>
        /// The two texts differ on purpose: the tests look for whole entries, so a master's entry
        /// does not pass for an ordinary join.
        /// </summary>
        public void OnJoinedRoom(RoomRecord room) => Said.Add(room.IsMaster ? "joined room as master" : "joined room");

        public void OnPlayerJoined(string name) => Said.Add($"player {name} joined");

        public void OnPlayerLeft(string name) => Said.Add($"player {name} left");

        public void OnViewCreated(ViewRecord view) =>
            Said.Add($"view {view.Id} {view.Bundle} at {view.Place} with {string.Join(",", view.Data)}");

        public void OnViewDestroyed(int id) => Said.Add($"view {id} destroyed");

        /// <summary>
        /// The type name is added because 7 as an integer and 7 as a float would read the same.
        /// </summary>
        public void OnViewStreamed(int id, IReadOnlyList<StreamValue> values) =>
            Said.Add($"stream {id}: " + string.Join(", ", values.Select(v => $"{v.Value} {v.Value?.GetType().Name}")));

        public void OnAway() => Said.Add("away");

        public void OnRejoined(RoomRecord room) =>
            Said.Add(
                $"rejoined: {room.Views.Length} views, "
                    + string.Join(
                        ", ",
                        room.Streams.Select(s => $"stream {s.Id}: {string.Join(" ", s.Values.Select(v => v.Value))}")
                    )
                    + $", {room.Elapsed:0} s in, {(room.Verdict is null ? "no ending" : "ended")}"
            );

        public void OnPlaceLost() => Said.Add("place lost");

        public void OnPlayerAway(string name) => Said.Add($"player {name} away");

        public void OnPlayerBack(string name) => Said.Add($"player {name} back");

        public void OnBattleStarted(double elapsed) => Said.Add("battle started");

        public void OnBattleEnded(BattleVerdict verdict) =>
            Said.Add(
                $"ended: {(verdict.Winner == "" ? "nobody" : verdict.Winner)} won, {verdict.Reason}"
                    + (
                        verdict.Lives.Count == 0
                            ? ""
                            : ": "
                                + string.Join(", ", verdict.Lives.OrderBy(l => l.Key).Select(l => $"{l.Key} {l.Value}"))
                    )
            );
    }
}
