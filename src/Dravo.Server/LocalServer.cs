using System.Net;
using Dravo.Server.Accounts;
using Dravo.Server.Events;
using Dravo.Server.Profile;
using Dravo.Server.Shell;
using Dravo.Server.Social;
using Dravo.Server.Web;

namespace Dravo.Server;

/// <summary>
/// Every service the client talks to, on one port: of this machine only, unless it is started to listen elsewhere, as
/// it may since every request proves whom it plays for.
/// </summary>
public sealed class LocalServer : IAsyncDisposable
{
    /// <summary>The client files its download cache under the address, so a real game keeps to one port.</summary>
    public const int DefaultPort = 27460;

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(3);

    private readonly World world;
    private readonly WebListener listener;

    private LocalServer(World world, WebListener listener)
    {
        this.world = world;
        this.listener = listener;
    }

    /// <summary>Ends with a slash.</summary>
    public Uri Address => AddressOf(listener.EndPoint.Address, listener.EndPoint.Port);

    public Uri ConfigAddress => new(Address, Paths.Config);
    public Faults Faults => world.Options.Faults;
    public Releases Releases => world.Options.Releases;
    public ActivityCalendar Calendar => world.Options.Calendar;

    /// <exception cref="PortTakenException"/>
    /// <exception cref="SavesUnreadableException">The saves are damaged, cannot be written or are from a newer version.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var world = new World(options);
        try
        {
            return new LocalServer(world, await WebListener.StartAsync(world).ConfigureAwait(false));
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    public static Uri AddressOf(int port) => AddressOf(IPAddress.Loopback, port);

    public static Uri AddressOf(IPAddress host, int port) =>
        new UriBuilder(Uri.UriSchemeHttp, (host.IsIPv4MappedToIPv6 ? host.MapToIPv4() : host).ToString(), port).Uri;

    /// <summary>Whether a Dravo server answers on the port, so that a second game can join it.</summary>
    public static async Task<bool> IsRunningAt(int port)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = ProbeTimeout };
        try
        {
            var answer = await http.GetStringAsync(new Uri(AddressOf(port), Paths.Identity)).ConfigureAwait(false);
            return answer == Router.Identity;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    /// <summary>How often a command has arrived, whatever became of it.</summary>
    public int RequestCount(int command) => RequestCount(command.ToString());

    /// <summary>How often a file or page, such as "db.bytes", has been asked for.</summary>
    public int RequestCount(string fileName) => listener.RequestCount(fileName);

    /// <summary>A copy of the save as it is stored.</summary>
    public PlayerSave? FindPlayer(string uid) => world.Saves.Transact(db => new Players(db).Find(uid));

    /// <summary>Stores a player with the starter profile, as if she had just picked her name.</summary>
    public void CreatePlayer(string uid, string name, Action<PlayerSave>? edit = null)
    {
        var player = StarterProfile.Create(uid, name, world);
        edit?.Invoke(player);
        world.Saves.Transact(db => new Players(db).Store(player));
    }

    /// <summary>Makes friends of them at once, as if each had accepted the other.</summary>
    public void Befriend(string uid, params string[] others) =>
        world.Saves.Transact(db =>
        {
            foreach (var other in others)
                new FriendBook(db).Befriend(uid, other);
        });

    public List<string> FriendsOf(string uid) => world.Saves.Transact(db => new FriendBook(db).FriendsOf(uid));

    public void EditPlayer(string uid, Action<PlayerSave> edit) =>
        world.Saves.Transact(db =>
        {
            var players = new Players(db);
            var player = players.Find(uid) ?? throw new ArgumentException($"There is no player {uid}.", nameof(uid));
            edit(player);
            players.Store(player);
        });

    /// <summary>Hands out a key for the player, as her log-in would.</summary>
    public string LogIn(string uid) => world.Saves.Transact(db => new Sessions(db).Issue(uid, world.Now));

    /// <summary>Puts a guest's progress behind a password and locks the guest id.</summary>
    /// <returns>The uid under which she plays from now on.</returns>
    public string BindAccount(string guestUid, string account, string password) =>
        world.Saves.Transact(db => new PasswordAccounts(db).Bind(guestUid, account, password));

    public async ValueTask DisposeAsync()
    {
        await listener.DisposeAsync().ConfigureAwait(false);
        world.Dispose();
    }
}
