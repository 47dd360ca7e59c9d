using Dravo.Rooms;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Dravo.Engine.Rooms;

/// <summary>
/// A client of the room service: players meet in rooms by version and level band, and the service relays scene
/// loads, networked objects and their streams between them. Nothing it learns reaches the listener inside a call:
/// answers and messages come through the background queue, at the start of a later frame. After
/// <see cref="Disconnect"/> only the disconnection follows. A link that <see cref="Resumes"/> takes a broken
/// connection up again on its own, trying again and again at growing intervals, and asks the room for the place it held.
/// </summary>
public sealed class RoomLink(Background background, Uri server, string version) : IAsyncDisposable
{
    private static readonly TimeSpan LastCallsWait = TimeSpan.FromSeconds(2);

    /// <summary>The waits before each new try at a broken connection; the last one repeats.</summary>
    private static readonly TimeSpan[] Backoff = [.. new[] { 0.5, 1, 2, 4 }.Select(TimeSpan.FromSeconds)];

    private readonly List<Action> held = [];
    private HubConnection? connection;

    /// <summary>The last call sent: each waits for the one before, so that the service gets them in order.</summary>
    private Task chain = Task.CompletedTask;
    private int generation;
    private int busy;
    private bool holding;

    /// <summary>The room whose place she is taking up again, while the connection is away.</summary>
    private string? awayFrom;

    public IRoomListener? Listener { get; set; }

    public Uri ServerAddress => new(server, RoomWire.Path.TrimStart('/'));
    public bool IsConnected => connection?.State == HubConnectionState.Connected;

    /// <summary>Whether a broken connection in a room is taken up again, as a battle wants, instead of ending.</summary>
    public bool Resumes { get; set; }

    /// <summary>Whether the connection broke and the link is taking up her place in the room again.</summary>
    public bool IsAway => awayFrom is not null;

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
        if (connection is null)
            Open(() => Listener?.OnConnectedToMaster(), cause => Listener?.OnFailedToConnect(cause));
    }

    /// <summary>
    /// Leaves her room, saying so, and ends the connection; harmless when not connected. Only the disconnection is
    /// told afterwards.
    /// </summary>
    public void Disconnect()
    {
        LeaveRoom();
        if (connection is not { } hub)
        {
            if (awayFrom is null)
                return;
            // A try at the broken connection may be under way; it is forgotten, and only the disconnection follows.
            (generation, awayFrom) = (generation + 1, null);
            background.Post(() => Listener?.OnDisconnected());
            return;
        }
        generation++;
        awayFrom = null;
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

    /// <summary>Her castle stands and she sees the other's: the room begins the battle once every side has said so.</summary>
    public void Ready() => Send(RoomWire.Ready);

    /// <summary>Tells the room how the battle ended as she saw it; the room answers everybody with the one ending.</summary>
    public void EndBattle(BattleClaim claim) => Send(RoomWire.EndBattle, claim);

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

    private void Open(Action opened, Action<string> failed)
    {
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
            .WithServerTimeout(RoomTimes.Silence)
            .WithKeepAliveInterval(RoomTimes.KeepAlive)
            .Build();
        connection = hub;
        var ticket = generation;
        Relay<string>(hub, RoomWire.PlayerJoined, name => Others.Add(name), name => Listener?.OnPlayerJoined(name));
        Relay<string>(hub, RoomWire.PlayerLeft, name => Others.Remove(name), name => Listener?.OnPlayerLeft(name));
        Relay<string>(hub, RoomWire.PlayerAway, null, name => Listener?.OnPlayerAway(name));
        Relay<string>(hub, RoomWire.PlayerBack, null, name => Listener?.OnPlayerBack(name));
        Relay<string>(hub, RoomWire.SceneLoaded, null, scene => Listener?.OnSceneLoaded(scene));
        Relay<ViewRecord>(hub, RoomWire.ViewCreated, null, view => Listener?.OnViewCreated(view));
        Relay<int>(hub, RoomWire.ViewDestroyed, null, id => Listener?.OnViewDestroyed(id));
        Relay<double>(hub, RoomWire.BattleStarted, null, elapsed => Listener?.OnBattleStarted(elapsed));
        Relay<BattleVerdict>(hub, RoomWire.BattleEnded, null, verdict => Listener?.OnBattleEnded(verdict));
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
            _ => opened(),
            cause =>
            {
                Forget(hub);
                _ = hub.DisposeAsync();
                failed(cause);
            }
        );
    }

    /// <summary>Tries the broken connection again after the wait of that try, and asks for her place in the room.</summary>
    private void Resume(string room, int attempt)
    {
        var ticket = generation;
        var wait = Backoff[Math.Min(attempt, Backoff.Length - 1)];
        // The wait is no call under way: nothing waits for it to end, and it comes back as a message would.
        _ = Task.Delay(wait)
            .ContinueWith(
                _ =>
                    background.Post(() =>
                    {
                        if (ticket != generation || awayFrom != room)
                            return;
                        Open(
                            () => Invoke<RoomRecord?>(RoomWire.Rejoin, [room], record => Rejoined(room, record)),
                            _ => Resume(room, attempt + 1)
                        );
                    }),
                TaskScheduler.Default
            );
    }

    private void Rejoined(string room, RoomRecord? record)
    {
        if (awayFrom != room)
            return;
        awayFrom = null;
        if (record is null)
        {
            Listener?.OnPlaceLost();
            return;
        }
        (Room, IsMaster) = (record, record.IsMaster);
        Others.Clear();
        Others.AddRange(record.Others);
        Listener?.OnRejoined(record);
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

    /// <summary>The connection ended without being asked to: in a room that resumes, she is away until it is back.</summary>
    private void Closed(HubConnection hub)
    {
        if (connection != hub)
            return;
        var room = Room?.Name ?? awayFrom;
        Forget(hub);
        _ = hub.DisposeAsync();
        if (!Resumes || room is null)
        {
            awayFrom = null;
            Listener?.OnDisconnected();
            return;
        }
        var first = awayFrom is null;
        awayFrom = room;
        if (first)
            Listener?.OnAway();
        Resume(room, attempt: first ? 0 : 1);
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
