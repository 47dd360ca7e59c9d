/*
 * Reads the command line and hands it to the Launcher, whose result becomes the exit code. Without
 * a subcommand the game is played; "serve" runs the server alone. The options are declared first,
 * then the two commands that read them, and parsing comes last, so that a mistake in the arguments
 * ends the program before a folder or window is opened.
 */
using System.CommandLine;
using System.Net;
using Dravo.Desktop;
using Dravo.Server;

// Recursive lets "serve" take this option as well, as it does --port.
var data = new Option<string>("--data")
{
    Description = "Folder for saves, settings and logs",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
    Recursive = true,
};
var port = new Option<ushort>("--port")
{
    Description = "Port of the local server",
    HelpName = "N",
    DefaultValueFactory = _ => LocalServer.DefaultPort,
    CustomParser = result =>
    {
        // Parsing as ushort bounds the range: 65535 passes, while 65536, -1 and "abc" reach the
        // error.
        if (ushort.TryParse(result.Tokens[0].Value, out var number))
            return number;
        result.AddError($"Give --port a number from 0 to {ushort.MaxValue}.");
        // Only a placeholder, since the error keeps the command from being invoked.
        return 0;
    },
    Recursive = true,
};
var account = new Option<string>("--account") { Description = "Play as this account", HelpName = "NAME" };
// When left out it stays null, which makes Launcher.Play start or join a local server. When given,
// --port has no effect on play.
var server = new Option<string>("--server") { Description = "Use this server, not the local one", HelpName = "URL" };
var developer = new Option<bool>("--developer") { Description = "Show the hidden buttons and a list of every window" };
var window = new Option<string[]>("--window")
{
    Description = "Open this window with sample data once the hub shows; it may be given again for more",
    HelpName = "NAME",
    DefaultValueFactory = _ => [],
};
// Checks names while parsing, so an unknown one is reported before the game starts.
window.Validators.Add(result =>
{
    foreach (var name in result.GetValueOrDefault<string[]>() ?? [])
        if (!WindowBench.Names.Contains(name))
            result.AddError($"There is no window \"{name}\". Use --developer for the list of them.");
});
// Nullable, so that null means no tour; any number given also turns on the developer mode, through
// Bench.Developing.
var eachWindow = new Option<float?>("--each-window")
{
    Description = "Open every window, or those given by --window, with sample data in turn, each for SECONDS",
    HelpName = "SECONDS",
};
var checkDrawing = new Option<bool>("--check-drawing")
{
    Description =
        "Check every frame drawn where it changed against the same frame drawn whole, and log each that differs",
};

var listen = new Option<IPAddress>("--listen")
{
    Description = "Let games on other machines play here, reaching this machine at ADDRESS (0.0.0.0 for all)",
    HelpName = "ADDRESS",
    DefaultValueFactory = _ => IPAddress.Loopback,
    CustomParser = result =>
    {
        if (IPAddress.TryParse(result.Tokens[0].Value, out var address))
            return address;
        result.AddError("Give --listen an address of this machine, such as 192.168.1.20 or 0.0.0.0.");
        return IPAddress.Loopback;
    },
};

// Only "serve" has --listen; a game's own server stays on loopback.
var serve = new Command("serve", "Start the server alone") { listen };
serve.SetAction(line =>
    Launcher.Serve(line.GetRequiredValue(data), line.GetValue(port), line.GetRequiredValue(listen))
);

var play = new RootCommand("Dravo, a dress-up and fashion game")
{
    data,
    account,
    server,
    port,
    developer,
    window,
    eachWindow,
    checkDrawing,
    serve,
};
play.SetAction(line =>
    Launcher.Play(
        line.GetRequiredValue(data),
        line.GetValue(port),
        line.GetValue(account),
        line.GetValue(server),
        new Bench(
            line.GetValue(developer),
            line.GetValue(window) ?? [],
            line.GetValue(eachWindow),
            line.GetValue(checkDrawing)
        )
    )
);

var parsed = play.Parse(args);
// Reports the first mistake alone, with an exit code that differs from that of a failed start.
if (parsed.Errors is [var mistake, ..])
{
    Console.Error.WriteLine($"{mistake.Message} Use --help to see the options.");
    return Launcher.UsageExitCode;
}
return parsed.Invoke();
