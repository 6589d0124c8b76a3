using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vornex.Server;

/// <summary>Kestrel with routing and nothing else, since it starts with the game.</summary>
internal sealed class WebHost : IDisposable
{
    public const int MaxBodyBytes = 1 << 20;

    readonly WebApplication _app;

    public WebHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Listen(options.Bind, options.Port);
        });

        _app = builder.Build();
    }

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
