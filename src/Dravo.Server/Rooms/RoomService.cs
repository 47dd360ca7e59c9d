using System.Diagnostics;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Hosting.Internal;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Dravo.Server;

/// <summary>
/// The room service on the game server's own port. Its pipeline is built at the first connection, so that a server
/// on which nobody fights starts as fast as before.
/// </summary>
internal sealed class RoomService : IAsyncDisposable
{
    private readonly Lazy<(ServiceProvider Services, RequestDelegate Pipeline)> hosting = new(Build);

    public static bool Serves(HttpContext http) => http.Request.Path.StartsWithSegments(RoomWire.Path);

    public async Task Serve(HttpContext http)
    {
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

    private static (ServiceProvider, RequestDelegate) Build()
    {
        var services = new ServiceCollection()
            .AddSingleton<ILoggerFactory>(NullLoggerFactory.Instance)
            .AddSingleton(typeof(ILogger<>), typeof(NullLogger<>))
            .AddSingleton<IHostApplicationLifetime, ApplicationLifetime>()
            .AddSingleton(new DiagnosticListener("Dravo.Rooms"))
            .AddSingleton<RoomDirectory>()
            .AddRouting();
        services.AddSignalR();
        var provider = services.BuildServiceProvider();

        var app = new ApplicationBuilder(provider);
        app.UseWebSockets();
        app.UseRouting();
        app.UseEndpoints(endpoints => endpoints.MapHub<RoomHub>(RoomWire.Path));
        return (provider, app.Build());
    }
}
