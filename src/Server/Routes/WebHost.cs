using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vornex.Server.Routes;

/// <summary>
/// Kestrel with routing and nothing else, since it starts with the game. Its limits keep a crowd of connections that say nothing,
/// or say it slowly, from taking every descriptor of the process, which the relay and the game need as much as the web does.
/// </summary>
internal sealed class WebHost : IDisposable
{
    public const int MaxBodyBytes = 1 << 20;

    /// <summary>Time for a request's headers, and for a kept connection to start its next request.</summary>
    public static readonly TimeSpan RequestHeadersTimeout = TimeSpan.FromSeconds(10), KeepAliveTimeout = TimeSpan.FromSeconds(15);

    /// <summary>Descriptors kept for the database, the content, the relay and, when the game hosts the server, the game itself.</summary>
    const int ReservedFiles = 256;
    const int MaxConnectionsEver = 10_000;

    /// <summary>A body that arrives slower than this, after a grace of a few seconds, is cut off.</summary>
    static readonly MinDataRate MinDataRate = new(bytesPerSecond: 240, gracePeriod: TimeSpan.FromSeconds(5));

    readonly WebApplication _app;

    public WebHost(ServerOptions options)
    {
        MaxConnections = options.MaxConnections ?? ConnectionsFor(OpenFileLimit.Raise());
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            var limits = kestrel.Limits;
            limits.MaxConcurrentConnections = MaxConnections;
            limits.MaxConcurrentUpgradedConnections = 0;
            limits.MaxRequestBodySize = MaxBodyBytes;
            limits.RequestHeadersTimeout = RequestHeadersTimeout;
            limits.KeepAliveTimeout = KeepAliveTimeout;
            limits.MinRequestBodyDataRate = MinDataRate;
            limits.MinResponseDataRate = MinDataRate;
            kestrel.Listen(options.Bind, options.Port);
        });
        builder.Services.RemoveAll<IConnectionListenerFactory>().AddSingleton<IConnectionListenerFactory>(new SteadyListeners(
            new SocketTransportFactory(Microsoft.Extensions.Options.Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance),
            options.LogError));

        _app = builder.Build();
    }

    /// <summary>Connections beyond these are closed as they arrive. In the game's own process each one costs two descriptors.</summary>
    public long MaxConnections { get; }

    static long ConnectionsFor(long openFiles) => Math.Clamp((openFiles - ReservedFiles) / 2, 16, MaxConnectionsEver);

    /// <summary>Starts listening, and tells on which port.</summary>
    public int Serve(Realm realm)
    {
        MapRoutes(_app, realm);
        _app.Start();
        return new Uri(_app.Urls.First()).Port;
    }

    public void Dispose()
    {
        _app.StopAsync(TimeSpan.FromSeconds(2)).GetAwaiter().GetResult();
        ((IDisposable)_app).Dispose();
    }

    /// <summary>Every group of routes. All hosts under vornex.invalid arrive here, so a group needs a path of its own.</summary>
    static void MapRoutes(IEndpointRouteBuilder routes, Realm realm)
    {
        var game = routes.MapGroup("/vornex");
        BalanceRoutes.Map(game, realm);
        GameRoutes.Map(game, realm);
        LogRoutes.Map(game, realm);
        ConfigurationRoutes.Map(routes, realm);
        ConsentRoutes.Map(routes, realm);
        RewardRoutes.Map(routes, realm);
        ScreenshotRoutes.Map(routes, realm);
        CrossPromoRoutes.Map(routes, realm);
    }

    /// <summary>In place of the console lifetime, which would take the process's signals away from the game.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
