using Microsoft.AspNetCore.SignalR;

namespace Dravo.Server;

/// <summary>
/// What a client of the room service may ask. Each room is a group; the hub relays a player's scene loads, objects
/// and streams to the others in her room, and never back to her.
/// </summary>
internal sealed class RoomHub(RoomDirectory directory) : Hub
{
    private const int LongestName = 64;
    private const int MostValues = 64;

    private string Me => Context.ConnectionId;

    public override Task OnConnectedAsync()
    {
        var version = Context.GetHttpContext()?.Request.Query["version"].ToString() ?? "";
        directory.Arrive(Me, version);
        return Task.CompletedTask;
    }

    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        await LeaveRoom();
        directory.Depart(Me);
    }

    [HubMethodName(RoomWire.SetName)]
    public void SetName(string name) => directory.Name(Me, Trim(name));

    [HubMethodName(RoomWire.JoinLobby)]
    public int JoinLobby() => directory.LobbyRoomCount(Me);

    [HubMethodName(RoomWire.JoinRandomRoom)]
    public Task<RoomRecord?> JoinRandomRoom(int level) => Entered(directory.JoinRandom(Me, level));

    [HubMethodName(RoomWire.CreateRoom)]
    public Task<RoomRecord?> CreateRoom(string name, int level, int maxPlayers) =>
        Entered(directory.Create(Me, Trim(name), level, maxPlayers));

    [HubMethodName(RoomWire.SetRoomOpen)]
    public void SetRoomOpen(bool open, bool listed) => directory.Close(Me, open, listed);

    [HubMethodName(RoomWire.LeaveRoom)]
    public async Task LeaveRoom()
    {
        if (directory.Leave(Me) is not var (room, name))
            return;
        await Groups.RemoveFromGroupAsync(Me, room.Group);
        await Clients.Group(room.Group).SendAsync(RoomWire.PlayerLeft, name);
    }

    /// <summary>Only the room's master changes the scene of everyone in it.</summary>
    [HubMethodName(RoomWire.LoadScene)]
    public Task LoadScene(string scene) =>
        directory.MastersRoom(Me) is { } room
            ? Clients.OthersInGroup(room.Group).SendAsync(RoomWire.SceneLoaded, scene)
            : Task.CompletedTask;

    /// <returns>The new view's id, or 0 outside a room.</returns>
    [HubMethodName(RoomWire.CreateView)]
    public async Task<int> CreateView(string bundle, float[] position, float[] rotation, int[] data)
    {
        if (position.Length != 3 || rotation.Length != 4 || data.Length > MostValues)
            return 0;
        if (directory.CreateView(Me, Trim(bundle), position, rotation, data) is not { } view)
            return 0;
        await Clients.OthersInGroup(directory.RoomOf(Me)!.Group).SendAsync(RoomWire.ViewCreated, view);
        return view.Id;
    }

    [HubMethodName(RoomWire.DestroyView)]
    public Task DestroyView(int id) =>
        directory.DestroyView(Me, id) is { } room
            ? Clients.OthersInGroup(room.Group).SendAsync(RoomWire.ViewDestroyed, id)
            : Task.CompletedTask;

    /// <summary>Relays a packet of one of the player's own views.</summary>
    [HubMethodName(RoomWire.Stream)]
    public Task Stream(int id, StreamValue[] values) =>
        values.Length is > 0 and <= MostValues && directory.OwnsView(Me, id)
            ? Clients.OthersInGroup(directory.RoomOf(Me)!.Group).SendAsync(RoomWire.ViewStreamed, id, values)
            : Task.CompletedTask;

    private async Task<RoomRecord?> Entered(RoomRecord? room)
    {
        if (room is null)
            return null;
        var group = directory.RoomOf(Me)!.Group;
        await Groups.AddToGroupAsync(Me, group);
        await Clients.OthersInGroup(group).SendAsync(RoomWire.PlayerJoined, directory.NameOf(Me));
        return room;
    }

    private static string Trim(string text) => text.Length <= LongestName ? text : text[..LongestName];
}
