using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Dravo.Tests.Server;

/// <summary>Two clients of the room service of a real server, on one client run.</summary>
public sealed class RoomServiceTests : IAsyncLifetime
{
    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(10);

    private readonly TestStage stage = new();
    private ServerRig rig = null!;

    public async ValueTask InitializeAsync() => rig = await ServerRig.Empty();

    public async ValueTask DisposeAsync()
    {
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
        Assert.Equal(["connected", "random join failed", "created room", "joined room as master"], blueHeard);

        red.JoinRandomRoom(2);
        Until(() => redHeard.Contains("random join failed"));
        red.JoinRandomRoom(3);
        Until(() => redHeard.Contains("joined room") && blueHeard.Contains("player red joined"));
        Assert.Equal(["blue"], red.Others);
        Assert.Equal((2, false), (red.PlayerCount, red.IsMaster));

        var id = 0;
        blue.CreateView("hero-11001", new Vector3(1, 0, -6), Quaternion.Identity, [11001, 3], created => id = created);
        Until(() => id != 0);
        blue.Stream(id, [7, 2.5f, "run"]);
        Until(() => redHeard.Count(said => said.StartsWith("stream")) == 1);
        Assert.True(id >= 2, $"The first view got id {id}.");
        Assert.Contains($"view {id} hero-11001 at <1, 0, -6> with 11001,3", redHeard);
        Assert.Contains($"stream {id}: 7 Int32, 2.5 Single, run String", redHeard);

        red.IsHolding = true;
        blue.Stream(id, [8]);
        red.Stream(id, [666]);
        blue.DestroyView(id);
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
        Until(() => blueHeard.Contains("random join failed") && redHeard.Contains("random join failed"));

        blue.CreateRoom("Room_4_1", 4, 2);
        Until(() => blue.Room is not null);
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
        Until(() => blueHeard.Contains("lobby of 0"));

        red.JoinRandomRoom(1);
        red.CreateRoom("closed", 1, 2);
        Until(() => redHeard.Contains("create room failed"));
        Assert.Contains("random join failed", redHeard);

        blue.JoinLobby();
        blue.Disconnect();
        blue.Disconnect();
        blue.LeaveRoom();
        Until(() => blueHeard.Contains("disconnected"));
        await Task.Delay(100);
        stage.Step();
        Assert.Equal(["disconnected"], blueHeard[^1..]);
        Assert.Single(blueHeard, said => said.StartsWith("lobby"));
        Assert.False(blue.IsConnected);
        await red.DisposeAsync();
    }

    [Fact]
    public void A_service_that_is_not_there_is_told_as_a_failure_to_connect()
    {
        var link = new RoomLink(stage.Run.Background, new Uri("http://127.0.0.1:1/"), "1.0.0.0");
        var heard = new Listener();
        link.Listener = heard;

        link.Connect();
        Until(() => heard.Said.Count > 0);

        Assert.StartsWith("failed: ", Assert.Single(heard.Said));
        Assert.False(link.IsConnected);
    }

    private async Task<(RoomLink Link, List<string> Heard)> Connected(string name)
    {
        var link = new RoomLink(stage.Run.Background, rig.Server.Address, "1.0.0.0");
        var heard = new Listener();
        link.Listener = heard;
        link.SetPlayerName(name);
        link.Connect();
        Until(() => heard.Said.Contains("connected"), string.Join("; ", heard.Said));
        await Task.CompletedTask;
        return (link, heard.Said);
    }

    /// <summary>Messages of the other client come over a real socket, at no frame of this one.</summary>
    private void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > RealPatience)
                Assert.Fail(
                    $"The room service did not answer in time: {what}. {string.Join("; ", stage.Log.Select(entry => entry.Text))}"
                );
            Thread.Sleep(1);
            stage.Step();
        }
    }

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

        public void OnJoinedRoom(RoomRecord room) => Said.Add(room.IsMaster ? "joined room as master" : "joined room");

        public void OnPlayerJoined(string name) => Said.Add($"player {name} joined");

        public void OnPlayerLeft(string name) => Said.Add($"player {name} left");

        public void OnViewCreated(ViewRecord view) =>
            Said.Add($"view {view.Id} {view.Bundle} at {view.Place} with {string.Join(",", view.Data)}");

        public void OnViewDestroyed(int id) => Said.Add($"view {id} destroyed");

        public void OnViewStreamed(int id, IReadOnlyList<StreamValue> values) =>
            Said.Add($"stream {id}: " + string.Join(", ", values.Select(v => $"{v.Value} {v.Value?.GetType().Name}")));
    }
}
