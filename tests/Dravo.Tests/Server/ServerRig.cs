using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dravo.Server;
using Dravo.Server.Accounts;
using Dravo.Server.Events;
using Dravo.Server.Profile;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Dravo.Tests.Server;

/// <summary>A real server in a folder of its own, and a bare client that speaks to it over loopback HTTP.</summary>
internal sealed class ServerRig : IAsyncDisposable
{
    public const string Uid = "tester_desktop_1";
    public const int Ok = 2;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dravo-server-");
    private readonly List<Exception> errors = [];
    private readonly Dictionary<string, string> keys = [];

    /// <summary>Starts on a Wednesday morning outside the monthly sale.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 4, 10, 0, 0, TimeSpan.Zero));
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    public LocalServer Server { get; private set; } = null!;

    public PlayerSave Save => Server.FindPlayer(Uid)!;

    /// <summary>The clock of the sockets, real unless a test hands in another before it restarts the server.</summary>
    public TimeProvider Wire { get; set; } = TimeProvider.System;

    public ServerOptions Options =>
        new()
        {
            DataFolder = folder.FullName,
            PackagedFolder = Path.Combine(AppContext.BaseDirectory, "../../../packaged"),
            Time = Time,
            Wire = Wire,
            OnError = errors.Add,
            Calendar = calendar,
        };

    private ActivityCalendar calendar = new();

    public static async Task<ServerRig> Empty(ActivityCalendar? calendar = null)
    {
        var rig = new ServerRig { calendar = calendar ?? new() };
        rig.Server = await LocalServer.StartAsync(rig.Options);
        return rig;
    }

    public static async Task<ServerRig> WithPlayer(Action<PlayerSave>? edit = null, ActivityCalendar? calendar = null)
    {
        var rig = await Empty(calendar);
        rig.Server.CreatePlayer(Uid, "小测", edit);
        return rig;
    }

    public static JsonNode Decode(string base64) => JsonNode.Parse(Convert.FromBase64String(base64))!;

    public static string Body(int command, object? paras = null, string caller = Uid, string key = "") =>
        GameEnvelope.Body(command, paras, caller, key);

    /// <summary>A request of the caller with the key that her log-in would have been given.</summary>
    public string Signed(int command, object? paras = null, string caller = Uid) =>
        Body(command, paras, caller, KeyOf(caller));

    /// <summary>The key of a player who has logged in; none for the empty caller.</summary>
    public string KeyOf(string caller)
    {
        if (caller == "")
            return "";
        if (!keys.TryGetValue(caller, out var key))
            keys[caller] = key = Server.LogIn(caller);
        return key;
    }

    /// <summary>Signs in with a channel's account from a device that keeps this secret, as the stand-in platform does.</summary>
    public Task<JsonNode> SignIn(string account, string secret, string plat = "desktop") =>
        Get($"login.php?sid={Uri.EscapeDataString(ChannelAccount.Credential(account, secret))}&plat={plat}");

    /// <summary>All that the saves hold of a player, as stored: every row of any table that names her uid.</summary>
    public string Footprint(string uid)
    {
        using var saves = new SqliteConnection(
            $"Data Source={Options.DataFolder}/saves.db;Mode=ReadOnly;Pooling=False"
        );
        saves.Open();
        var tables = Rows(saves, "SELECT name FROM sqlite_master WHERE type = 'table'").Select(row => row[0]);
        return string.Join(
            '\n',
            tables.SelectMany(table =>
                Rows(saves, $"SELECT * FROM {table}")
                    .Where(row => row.Contains(uid))
                    .Select(row => table + ": " + string.Join(" | ", row))
            )
        );

        static List<string[]> Rows(SqliteConnection db, string sql)
        {
            using var command = new SqliteCommand(sql, db);
            using var reader = command.ExecuteReader();
            var rows = new List<string[]>();
            while (reader.Read())
                rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(i => $"{reader.GetValue(i)}")]);
            return rows;
        }
    }

    public async Task Restart()
    {
        await Server.DisposeAsync();
        Server = await LocalServer.StartAsync(Options);
    }

    public void Edit(Action<PlayerSave> edit) => Server.EditPlayer(Uid, edit);

    /// <summary>Lets the server's clock run on, a second at a time, until a request that waits on it is answered.</summary>
    public async Task<JsonNode> Patiently(Task<JsonNode> reply)
    {
        while (!reply.IsCompleted)
        {
            Time.Advance(TimeSpan.FromSeconds(1));
            await Task.Delay(20);
        }
        return await reply;
    }

    public async Task<string> Post(string path, string body, CancellationToken cancel = default)
    {
        using var content = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var response = await Http.PostAsync(new Uri(Server.Address, path), content, cancel);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancel);
    }

    public async Task<JsonNode> Get(string path) =>
        JsonNode.Parse(await Http.GetStringAsync(new Uri(Server.Address, path)))!;

    public async Task<(int Code, JsonNode Data)> SendRaw(string body)
    {
        var reply = Decode(await Post("game.php", body));
        Assert.NotNull(reply["msgid"]);
        return (reply.Int("err"), reply["result"]!.AsObject());
    }

    public Task<(int Code, JsonNode Data)> Send(int command, object? paras = null, string caller = Uid) =>
        SendRaw(Signed(command, paras, caller));

    /// <summary>Sends a command that must succeed.</summary>
    public async Task<JsonNode> Do(int command, object? paras = null, string caller = Uid)
    {
        var (code, data) = await Send(command, paras, caller);
        Assert.Empty(errors);
        Assert.Equal(Ok, code);
        return data;
    }

    /// <summary>Plays a theme contest run from its start to its entry, each stage passed with the least mark.</summary>
    /// <returns>The run's total.</returns>
    public async Task<int> PlayThemeRun()
    {
        var themes = (await Do(3000)).List("themes").Count;
        await Do(3006);
        for (var stage = 0; stage < themes; stage++)
            await Do(3008, new { stage, score = 6000 });
        await Do(3002, new { name = "", score = 6000 * themes });
        return 6000 * themes;
    }

    /// <summary>Sends a command that must get the code and leave the save as it was.</summary>
    public async Task Refused(int code, int command, object? paras = null, string caller = Uid)
    {
        var before = JsonSerializer.Serialize(Server.FindPlayer(caller));
        Assert.Equal(code, (await Send(command, paras, caller)).Code);
        Assert.Equal(before, JsonSerializer.Serialize(Server.FindPlayer(caller)));
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        folder.Delete(recursive: true);
        Assert.Empty(errors);
    }
}

internal static class ReplyReading
{
    public static int Int(this JsonNode? node, string key) => (int)node![key]!;

    public static string Text(this JsonNode? node, string key) => (string)node![key]!;

    public static List<JsonNode> List(this JsonNode? node, string key) =>
        [.. node![key]!.AsArray().Select(item => item!)];

    /// <summary>The amount or id, and the count, of each item of a type.</summary>
    public static List<(int High, int Low)> Items(this JsonNode node, string key, RewardKind kind) =>
        [
            .. node.List(key)
                .Where(item => item.Int("type") == (int)kind)
                .Select(item => (item.Int("param") >> 11, item.Int("param") & 2047)),
        ];

    public static int Amount(this JsonNode node, string key, RewardKind kind) =>
        node.Items(key, kind).Sum(item => item.High);
}
