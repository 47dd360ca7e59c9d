using System.Diagnostics;
using Dravo.Server.Accounts;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Hosting.Internal;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Dravo.Server.Rooms;

/// <summary>
/// The room service on the game server's own port. A connection names its player by "uid" and proves it with her
/// key, as a bearer token; the others in a room know her by that uid alone. Its pipeline is built at the first
/// connection, so that a server on which nobody fights starts as fast as before.
/// </summary>
internal sealed class RoomService(World world) : IAsyncDisposable
{
    /// <summary>Where the proven uid waits for the hub.</summary>
    public const string PlayerItem = "Dravo.Player";

    /// <summary>Ten times the largest message that a battle sends; a client that sends a larger one is dropped.</summary>
    private const int LargestMessage = 16 * 1024;

    private const string Bearer = "Bearer ";

    private readonly Lazy<(ServiceProvider Services, RequestDelegate Pipeline)> hosting = new(() => Build(world));

    public static bool Serves(HttpContext http) => http.Request.Path.StartsWithSegments(RoomWire.Path);

    public async Task Serve(HttpContext http)
    {
        var uid = http.Request.Query["uid"].ToString();
        var authorization = http.Request.Headers.Authorization.ToString();
        var key = authorization.StartsWith(Bearer) ? authorization[Bearer.Length..] : "";
        if (!world.Saves.Transact(db => new Sessions(db).Proves(key, uid)))
        {
            http.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }
        http.Items[PlayerItem] = uid;
        var (services, pipeline) = hosting.Value;
        await using var scope = services.CreateAsyncScope();
        http.RequestServices = scope.ServiceProvider;
        await pipeline(http);
    }

    public async ValueTask DisposeAsync()
    {
        if (!hosting.IsValueCreated)
            return;
        var services = hosting.Value.Services;
        ((ApplicationLifetime)services.GetRequiredService<IHostApplicationLifetime>()).StopApplication();
        await services.DisposeAsync();
    }

    private static (ServiceProvider, RequestDelegate) Build(World world)
    {
        var services = new ServiceCollection()
            .AddSingleton<ILoggerFactory>(NullLoggerFactory.Instance)
            .AddSingleton(typeof(ILogger<>), typeof(NullLogger<>))
            .AddSingleton<IHostApplicationLifetime, ApplicationLifetime>()
            .AddSingleton(new DiagnosticListener("Dravo.Rooms"))
            .AddSingleton(new RoomDirectory(world.Options.Time))
            .AddSingleton(provider => new RoomRelay(
                provider.GetRequiredService<IHubContext<RoomHub>>(),
                provider.GetRequiredService<RoomDirectory>(),
                world.FightWitness,
                world.Options.Time
            ))
            .AddSingleton(world.FightWitness)
            .AddSingleton(new SenderBounds(world.Options.Wire))
            .AddSingleton(provider => new SilenceWatch(
                provider.GetRequiredService<RoomDirectory>(),
                world.Options.Wire
            ))
            // The connections' own pings and timeouts keep to the sockets' clock; a battle's held places and
            // patience keep to the game's (above).
            .AddSingleton(world.Options.Wire)
            .AddRouting();
        services.AddSignalR(options =>
        {
            options.MaximumReceiveMessageSize = LargestMessage;
            // What she sends counts as heard as it comes, before a bound may keep it waiting.
            options.AddFilter<SilenceWatch>();
            options.AddFilter<SenderBounds>();
            (options.KeepAliveInterval, options.ClientTimeoutInterval) = (RoomTimes.KeepAlive, RoomTimes.Silence);
        });
        var provider = services.BuildServiceProvider();
        // The connections' heartbeat, which pings every client and ends one that has been silent too long, begins
        // as the application starts; without it a stalled client would keep her place for ever, and a client that
        // the others are silent to would hear nothing and give up her connection.
        ((ApplicationLifetime)provider.GetRequiredService<IHostApplicationLifetime>()).NotifyStarted();

        var app = new ApplicationBuilder(provider);
        app.UseWebSockets();
        app.UseRouting();
        app.UseEndpoints(endpoints => endpoints.MapHub<RoomHub>(RoomWire.Path));
        return (provider, app.Build());
    }
}
