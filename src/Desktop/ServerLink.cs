using System.Diagnostics;
using System.Net;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Realtime.Transport;
using Vornex.Server;

namespace Vornex.Desktop;

/// <summary>The server that this game talks to: one that it was told to join, or its own, which starts while the window opens.</summary>
public sealed class ServerLink : IDisposable
{
    readonly Task<GameServer>? _starting;
    readonly (EndPoint Address, string Key)? _joined;

    /// <exception cref="LaunchException"/>
    public ServerLink(HostOptions options)
    {
        if (options.Server is { } address)
            _joined = (Parse(address), KeyFor(address));
        else
            _starting = Task.Run(() => Start(OptionsFor(options)));
        Listening = _starting is null ? Task.FromResult<EndPoint?>(_joined!.Value.Address) : EndPointOf(_starting);
    }

    /// <summary>Completes once the server listens; fails with a <see cref="LaunchException"/> when it could not start.</summary>
    public Task<EndPoint?> Listening { get; }

    /// <summary>Waits until it has started; none for a game that joined another server.</summary>
    /// <exception cref="LaunchException"/>
    public GameServer? Embedded => _starting?.GetAwaiter().GetResult();

    public EndPoint Address => _joined?.Address ?? Embedded!.EndPoint;
    public string SigningKey => _joined?.Key ?? Embedded!.SigningKey;

    /// <summary>
    /// UDP on the server's port number, unless the server shares a stepped clock, which a socket could not keep up with. It waits
    /// for a server that is still starting when it is first used.
    /// </summary>
    public IConnector CreateRelayConnector() => new ConnectorOnceStarted(() => Address switch
    {
        _ when Embedded is { Relay.Clock: SteppedClock } => new MemoryConnector(Embedded.Relay),
        IPEndPoint ip => new UdpConnector(ip.Address.ToString(), ip.Port),
        DnsEndPoint dns => new UdpConnector(dns.Host, dns.Port),
        _ => throw new UnreachableException(),
    });

    /// <summary>A server inside this process that could not start ends the game, as one that fails before the window opens does.</summary>
    /// <exception cref="LaunchException"/>
    public void ThrowIfFailed()
    {
        if (_starting is { IsFaulted: true })
            _starting.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        if (_starting != null && Task.WhenAny(_starting).Result.IsCompletedSuccessfully)
            _starting.Result.Dispose();
    }

    static async Task<EndPoint?> EndPointOf(Task<GameServer> starting) => (await starting).EndPoint;

    internal static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "server");

    internal static GameServer Start(ServerOptions options)
    {
        try
        {
            return GameServer.Start(options);
        }
        catch (ServerStartException failure)
        {
            throw new LaunchException(failure.Message, failure);
        }
    }

    static ServerOptions OptionsFor(HostOptions host) => new()
    {
        DataFolder = FolderIn(host.DataFolder),
        AllowDebug = host.AllowDebug,
        Time = host.Clock,
        Seed = host.Seed,
        LogError = Log.Error,
        LogWarning = Log.Warning,
    };

    static EndPoint Parse(string address)
    {
        if (!Uri.TryCreate($"vornex://{address}", UriKind.Absolute, out var uri) || uri.Port <= 0 || uri.PathAndQuery != "/")
            throw new LaunchException("--server takes HOST:PORT, as ./run server prints it.");

        return IPAddress.TryParse(uri.Host, out var ip) ? new IPEndPoint(ip, uri.Port) : new DnsEndPoint(uri.Host, uri.Port);
    }

    static string KeyFor(string address) => SigningKeys.FromEnvironment()
        ?? throw new LaunchException($"Set {SigningKeys.Variable} to the key of the server at {address}; ./run server tells where it is.");

    sealed class ConnectorOnceStarted(Func<IConnector> create) : IConnector
    {
        readonly Lazy<IConnector> _connector = new(create);

        public TimeProvider Clock => _connector.Value.Clock;

        public IConnection Open() => _connector.Value.Open();
    }
}
