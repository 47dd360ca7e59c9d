using System.Collections.Concurrent;
using Dravo.Desktop;
using Dravo.Server;
using Dravo.Server.Accounts;
using Dravo.Server.Profile;
using Dravo.Server.Web;

namespace Dravo.Tests;

/// <summary>A fresh client and the real server on a free loopback port, both in temporary folders.</summary>
public sealed partial class TestGame : Driver
{
    private readonly ConcurrentQueue<Exception> serverErrors = new();

    /// <summary>Starts both. The client has not run a frame yet, so the server can still be prepared.</summary>
    public TestGame(Func<Settings, Settings>? adjust = null)
    {
        var options = new ServerOptions
        {
            DataFolder = Scratch["server"],
            PackagedFolder = Settings.PackagedFolder,
            Port = 0,
            Time = Time,
            Seed = 1,
            OnError = serverErrors.Enqueue,
        };
        Server = Task.Run(() => LocalServer.StartAsync(options)).Result;
        var settings = Settings.Load(Server.Address);
        Settings = adjust?.Invoke(settings) ?? settings;
        StartClient();
    }

    public LocalServer Server { get; }

    /// <summary>The settings of the next <see cref="Restart"/>.</summary>
    public Settings Settings { get; set; }

    public RecordingHost Host { get; private set; } = null!;

    /// <summary>The id under which the server keeps the host's account.</summary>
    public string Uid => ChannelAccount.UidOf(Settings.Host.Account, Settings.Host.Channel);

    /// <summary>What the stand-in platform proves her account with, once it has signed in on this device.</summary>
    public string SessionId =>
        ChannelAccount.Credential(
            Settings.Host.Account,
            Run.Preferences.GetString(StandInHost.SecretPreference + Settings.Host.Account)
        );

    /// <summary>The player as the server has her saved now.</summary>
    public PlayerSave Saved => Server.FindPlayer(Uid) ?? throw new InvalidOperationException("She has no save yet.");

    protected override Faults Faults => Server.Faults;

    /// <summary>Closes the client, or kills it, and starts it again on the same data folder.</summary>
    public void Restart(bool kill = false)
    {
        if (!kill)
            Run.Quit();
        Run.Dispose();
        StartClient();
    }

    public override void Dispose()
    {
        Run.Dispose();
        Task.Run(() => Server.DisposeAsync().AsTask()).Wait();
        base.Dispose();
        Assert.Empty(serverErrors);
    }

    private void StartClient()
    {
        Host = new RecordingHost(new StandInHost(Settings.Host, Server.Address, _ => { }));
        Run = GameClient.Start(Options(GameClient.Layouts, Host), Settings.Game);
    }
}
