using Microsoft.AspNetCore.SignalR;

namespace Dravo.Server.Rooms;

/// <summary>
/// What a client of the room service may ask. The hub relays a player's scene loads, objects and streams to the
/// others in her room, and never back to her. Only a player whose key <see cref="RoomService"/> checked gets here.
/// </summary>
internal sealed class RoomHub(RoomDirectory directory, RoomRelay relay) : Hub
{
    private const int LongestName = 64;
    private const int MostValues = 64;

    private string Me => Context.ConnectionId;

    public override Task OnConnectedAsync()
    {
        var http = Context.GetHttpContext();
        var version = http?.Request.Query["version"].ToString() ?? "";
        directory.Arrive(Me, version, http?.Items[RoomService.PlayerItem] as string ?? "");
        relay.Open(Me, Context);
        return Task.CompletedTask;
    }

    /// <summary>
    /// One whose connection ends in a battle under way without her leaving the room first, as a game that stalls,
    /// is killed or loses its network, keeps her place for a while, to take it again; else she leaves it now.
    /// </summary>
    public override Task OnDisconnectedAsync(Exception? exception)
    {
        // A message larger than the room takes ends the connection, as any other bound that its sender breaks.
        if (exception is InvalidDataException)
            relay.Drop(Me);
        if (relay.Hold(Me))
        {
            relay.Close(Me);
            return Task.CompletedTask;
        }
        LeaveRoom();
        directory.Depart(Me);
        relay.Close(Me);
        return Task.CompletedTask;
    }

    [HubMethodName(RoomWire.JoinLobby)]
    public int JoinLobby() => directory.LobbyRoomCount(Me);

    [HubMethodName(RoomWire.JoinRandomRoom)]
    public RoomRecord? JoinRandomRoom(int level) => Entered(directory.JoinRandom(Me, level));

    [HubMethodName(RoomWire.CreateRoom)]
    public RoomRecord? CreateRoom(string name, int level, int maxPlayers) =>
        Entered(directory.Create(Me, Trim(name), level, maxPlayers));

    /// <summary>Takes again the place that the room held for her, and tells the others that she is back.</summary>
    [HubMethodName(RoomWire.Rejoin)]
    public RoomRecord? Rejoin(string name)
    {
        var room = directory.Rejoin(Me, Trim(name), out var replaced);
        if (replaced is not null)
            relay.Replace(replaced);
        if (room is not null)
            relay.Back(Me);
        return room;
    }

    /// <summary>Her castle stands and she sees the other's; the battle begins when every side has said so.</summary>
    [HubMethodName(RoomWire.Ready)]
    public void Ready()
    {
        if (directory.Ready(Me) is { } everybody)
            relay.Begin(everybody);
    }

    [HubMethodName(RoomWire.EndBattle)]
    public void EndBattle(BattleClaim claim)
    {
        if (
            claim is not null
            && Trim(claim.Reason)
                is BattleEnding.Fell
                    or BattleEnding.Felled
                    or BattleEnding.Surrender
                    or BattleEnding.Timeout
        )
            relay.Claim(Me, claim);
    }

    [HubMethodName(RoomWire.SetRoomOpen)]
    public void SetRoomOpen(bool open, bool listed) => directory.Close(Me, open, listed);

    [HubMethodName(RoomWire.LeaveRoom)]
    public void LeaveRoom() => relay.Leave(Me);

    /// <summary>Only the room's master changes the scene of everyone in it.</summary>
    [HubMethodName(RoomWire.LoadScene)]
    public void LoadScene(string scene)
    {
        if (directory.IsMaster(Me))
            ToOthers(RoomWire.SceneLoaded, Trim(scene));
    }

    /// <returns>The new view's id, or 0 outside a room.</returns>
    [HubMethodName(RoomWire.CreateView)]
    public int CreateView(string bundle, float[] position, float[] rotation, int[] data)
    {
        if (position.Length != 3 || rotation.Length != 4 || data.Length > MostValues)
            return 0;
        if (directory.CreateView(Me, Trim(bundle), position, rotation, data) is not { } view)
        {
            // No battle makes so many; only a client that floods the room does.
            if (directory.IsInRoom(Me))
                relay.Drop(Me);
            return 0;
        }
        ToOthers(RoomWire.ViewCreated, view);
        return view.Id;
    }

    [HubMethodName(RoomWire.DestroyView)]
    public void DestroyView(int id)
    {
        if (directory.DestroyView(Me, id))
            ToOthers(RoomWire.ViewDestroyed, id);
    }

    /// <summary>Relays a packet of one of the player's own views.</summary>
    [HubMethodName(RoomWire.Stream)]
    public void Stream(int id, StreamValue[] values)
    {
        if (values.Length is > 0 and <= MostValues && directory.Streamed(Me, id, values))
            ToOthers(RoomWire.ViewStreamed, id, values);
    }

    private RoomRecord? Entered(RoomRecord? room)
    {
        if (room is not null)
            ToOthers(RoomWire.PlayerJoined, directory.UidOf(Me));
        return room;
    }

    private void ToOthers(string method, params object?[] arguments) => relay.ToOthers(Me, method, arguments);

    private static string Trim(string text) => text.Length <= LongestName ? text : text[..LongestName];
}
