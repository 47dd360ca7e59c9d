using Dravo.Rooms;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Dravo.Engine.Rooms;

/// <summary>
/// A client of the room service: players meet in rooms by version and level band, and the service relays scene
/// loads, networked objects and their streams between them. Nothing it learns reaches the listener inside a call:
/// answers and messages come through the background queue, at the start of a later frame. After
/// <see cref="Disconnect"/> only the disconnection follows.
/// </summary>
public sealed class RoomLink(Background background, Uri server, string version) : IAsyncDisposable
{
    private static readonly TimeSpan LastCallsWait = TimeSpan.FromSeconds(2);

    private readonly List<Action> held = [];
    private HubConnection? connection;

    /// <summary>The last call sent: each waits for the one before, so that the service gets them in order.</summary>
    private Task chain = Task.CompletedTask;
    private int generation;
    private int busy;
    private bool holding;

    public IRoomListener? Listener { get; set; }

    public Uri ServerAddress => new(server, RoomWire.Path.TrimStart('/'));
    public bool IsConnected => connection?.State == HubConnectionState.Connected;

    /// <summary>Whether no call is under way, so that a new one may begin.</summary>
    public bool IsIdle => busy == 0 && connection?.State is null or HubConnectionState.Connected;

    /// <summary>Her uid, by which the others in a room know her.</summary>
    public string PlayerName { get; private set; } = "";

    private string key = "";
    public int LobbyRoomCount { get; private set; }

    /// <summary>The room the player is in, or null.</summary>
    public RoomRecord? Room { get; private set; }

    /// <summary>The others in the room, by name, as they came and went.</summary>
    public List<string> Others { get; } = [];

    public int PlayerCount => Room is null ? 0 : Others.Count + 1;
    public bool IsMaster { get; private set; }

    /// <summary>While set, what the others send waits, as while a scene loads; clearing it lets it all through.</summary>
    public bool IsHolding
    {
        get => holding;
        set
        {
            holding = value;
            if (value)
                return;
            var waiting = held.ToArray();
            held.Clear();
            foreach (var message in waiting)
                message();
        }
    }

    public void Connect()
    {
        if (connection is not null)
            return;
        var hub = new HubConnectionBuilder()
            .WithUrl(
                new Uri(
                    $"{ServerAddress}?version={Uri.EscapeDataString(version)}&uid={Uri.EscapeDataString(PlayerName)}"
                ),
                options =>
                {
                    (options.Transports, options.SkipNegotiation) = (HttpTransportType.WebSockets, true);
                    options.WebSocketConfiguration = socket => socket.Proxy = null;
                    var presented = key;
                    options.AccessTokenProvider = () => Task.FromResult<string?>(presented);
                }
            )
            .Build();
        connection = hub;
        var ticket = generation;
        Relay<string>(hub, RoomWire.PlayerJoined, name => Others.Add(name), name => Listener?.OnPlayerJoined(name));
        Relay<string>(hub, RoomWire.PlayerLeft, name => Others.Remove(name), name => Listener?.OnPlayerLeft(name));
        Relay<string>(hub, RoomWire.SceneLoaded, null, scene => Listener?.OnSceneLoaded(scene));
        Relay<ViewRecord>(hub, RoomWire.ViewCreated, null, view => Listener?.OnViewCreated(view));
        Relay<int>(hub, RoomWire.ViewDestroyed, null, id => Listener?.OnViewDestroyed(id));
        hub.On<int, StreamValue[]>(
            RoomWire.ViewStreamed,
            (id, values) => Arrive(ticket, () => Listener?.OnViewStreamed(id, values))
        );
        hub.Closed += _ =>
        {
            background.Post(() => Closed(hub));
            return Task.CompletedTask;
        };
        Call(
            async cancel =>
            {
                await hub.StartAsync(cancel);
                return "";
            },
            _ => Listener?.OnConnectedToMaster(),
            cause =>
            {
                Forget(hub);
                _ = hub.DisposeAsync();
                Listener?.OnFailedToConnect(cause);
            }
        );
    }

    /// <summary>Harmless when not connected. Only the disconnection is told afterwards.</summary>
    public void Disconnect()
    {
        if (connection is not { } hub)
            return;
        generation++;
        held.Clear();
        Forget(hub);
        var sent = chain;
        background.Start(
            new Operation(),
            async _ =>
            {
                // What was sent before, such as leaving the room, still goes out; a start that hangs does not hold it up.
                await Task.WhenAny(sent, Task.Delay(LastCallsWait));
                await hub.DisposeAsync();
                return 0;
            },
            _ => Listener?.OnDisconnected()
        );
    }

    /// <summary>Who the next connection is for: the player's uid, and the key of her log-in that proves it.</summary>
    public void SignIn(string uid, string key)
    {
        PlayerName = uid;
        this.key = key;
    }

    public void JoinLobby() =>
        Invoke<int>(
            RoomWire.JoinLobby,
            [],
            count =>
            {
                LobbyRoomCount = count;
                Listener?.OnJoinedLobby(count);
            }
        );

    public void JoinRandomRoom(int level) =>
        Invoke<RoomRecord?>(RoomWire.JoinRandomRoom, [level], room => Entered(room, created: false));

    public void CreateRoom(string name, int level, int maxPlayers) =>
        Invoke<RoomRecord?>(RoomWire.CreateRoom, [name, level, maxPlayers], room => Entered(room, created: true));

    public void SetRoomOpen(bool open, bool listed) => Send(RoomWire.SetRoomOpen, open, listed);

    /// <summary>Harmless outside a room.</summary>
    public void LeaveRoom()
    {
        if (Room is null)
            return;
        (Room, IsMaster) = (null, false);
        Others.Clear();
        Send(RoomWire.LeaveRoom);
    }

    /// <summary>Asks the others to load a scene; the caller loads its own.</summary>
    public void LoadScene(string scene)
    {
        if (Room is not null)
            Send(RoomWire.LoadScene, scene);
    }

    /// <summary>Makes a networked object; <paramref name="created"/> gets its id, or 0 outside a room.</summary>
    public void CreateView(string bundle, Vector3 position, Quaternion rotation, int[] data, Action<int> created)
    {
        if (Room is null)
            return;
        float[] place = [position.X, position.Y, position.Z];
        float[] turn = [rotation.X, rotation.Y, rotation.Z, rotation.W];
        Invoke(RoomWire.CreateView, [bundle, place, turn, data], created);
    }

    public void DestroyView(int id) => Send(RoomWire.DestroyView, id);

    /// <summary>Sends a packet of a view; an empty one is not sent.</summary>
    public void Stream(int id, IReadOnlyList<object> values)
    {
        if (values.Count > 0 && Room is not null)
            Send(RoomWire.Stream, id, values.Select(StreamValue.Of).ToArray());
    }

    public async ValueTask DisposeAsync()
    {
        generation++;
        if (connection is { } hub)
        {
            Forget(hub);
            await hub.DisposeAsync();
        }
    }

    private void Entered(RoomRecord? room, bool created)
    {
        if (room is null)
        {
            if (created)
                Listener?.OnCreateRoomFailed();
            else
                Listener?.OnRandomJoinFailed();
            return;
        }
        (Room, IsMaster) = (room, room.IsMaster);
        Others.Clear();
        Others.AddRange(room.Others);
        if (created)
            Listener?.OnCreatedRoom();
        Listener?.OnJoinedRoom(room);
    }

    private void Relay<T>(HubConnection hub, string method, Action<T>? note, Action<T> tell)
    {
        var ticket = generation;
        hub.On<T>(
            method,
            value =>
                Arrive(
                    ticket,
                    () =>
                    {
                        note?.Invoke(value);
                        tell(value);
                    }
                )
        );
    }

    /// <summary>Brings a message of the others to the main thread, where it may have to wait its turn.</summary>
    private void Arrive(int ticket, Action message) =>
        background.Post(() =>
        {
            if (ticket != generation)
                return;
            if (holding)
                held.Add(message);
            else
                message();
        });

    private void Send(string method, params object?[] arguments)
    {
        if (connection is { State: HubConnectionState.Connected } hub)
            Call(
                async cancel =>
                {
                    await hub.SendCoreAsync(method, arguments, cancel);
                    return "";
                },
                null,
                null
            );
    }

    private void Invoke<T>(string method, object?[] arguments, Action<T> answered)
    {
        if (connection is { } hub)
            Call(cancel => hub.InvokeCoreAsync<T>(method, arguments, cancel), answered, null);
    }

    /// <summary>Runs a call of the hub in the background and answers in a later frame, unless disconnected since.</summary>
    private void Call<T>(Func<CancellationToken, Task<T>> call, Action<T>? answered, Action<string>? failed)
    {
        var ticket = generation;
        busy++;
        var previous = chain;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        chain = done.Task;
        background.Start(
            new Operation(),
            async cancel =>
            {
                try
                {
                    await previous;
                    return (Value: await call(cancel), Error: (string?)null);
                }
                catch (Exception e) when (e is not OperationCanceledException || !cancel.IsCancellationRequested)
                {
                    return (Value: default(T)!, Error: e.Message);
                }
                finally
                {
                    done.SetResult();
                }
            },
            outcome =>
            {
                busy--;
                if (ticket != generation)
                    return;
                if (outcome.Error is null)
                    answered?.Invoke(outcome.Value);
                else
                    failed?.Invoke(outcome.Error);
            }
        );
    }

    private void Closed(HubConnection hub)
    {
        if (connection != hub)
            return;
        Forget(hub);
        Listener?.OnDisconnected();
    }

    private void Forget(HubConnection hub)
    {
        if (connection != hub)
            return;
        connection = null;
        (Room, IsMaster) = (null, false);
        Others.Clear();
    }
}
