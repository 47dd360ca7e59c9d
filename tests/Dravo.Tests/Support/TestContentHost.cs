/*
 * Starts the real server first, then builds a client run on its address that is only prepared,
 * where TestGame starts one, so tests can fetch addresses and content without playing.
 */
using System.Text.Json.Nodes;
using Dravo.Desktop;
using Dravo.Server;
using Dravo.Server.Web;

namespace Dravo.Tests;

/// <summary>A client with no scene beside the real server, for what only downloads.</summary>
public sealed class TestContentHost : Driver
{
    public TestContentHost()
    {
        var options = new ServerOptions
        {
            DataFolder = Scratch["server"],
            PackagedFolder = Settings.PackagedFolder,
            Port = 0,
        };
        // Blocking here is possible because the start runs on the thread pool, away from any
        // synchronization context of the test. Port 0 leaves the choice to the system, so the
        // address is known only afterwards.
        Server = Task.Run(() => LocalServer.StartAsync(options)).Result;
        var settings = Settings.Load(Server.Address);
        Run = new Run(Options(GameClient.Layouts, new StandInHost(settings.Host, Server.Address, _ => { })));
        GameClient.Prepare(Run, settings.Game);
    }

    public LocalServer Server { get; }

    protected override Faults Faults => Server.Faults;

    /// <summary>An address from the server list, such as "cdn".</summary>
    public string AddressOf(string key)
    {
        var list = App.Web.Get($"{Server.ConfigAddress}?plat=1&ver=1");
        WaitUntil(() => list.IsDone);
        // The reply is Base64 around a JSON object. A key missing from it gives an empty string,
        // not an exception.
        return $"{JsonNode.Parse(Convert.FromBase64String(list.Text))![key]}";
    }

    public override void Dispose()
    {
        // The client goes before the server it talks to, and the server has fully stopped before
        // the base class disposes.
        Run.Dispose();
        Task.Run(() => Server.DisposeAsync().AsTask()).Wait();
        base.Dispose();
    }
}
