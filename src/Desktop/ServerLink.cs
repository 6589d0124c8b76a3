using System.Diagnostics;
using System.Net;
using Vornex.Realtime;
using Vornex.Server;

namespace Vornex.Desktop;

/// <summary>The server that this game talks to: its own, or one that it was told to join.</summary>
public sealed class ServerLink : IDisposable
{
    ServerLink(EndPoint address, string signingKey, GameServer? embedded) => (Address, SigningKey, Embedded) = (address, signingKey, embedded);

    public EndPoint Address { get; }
    public string SigningKey { get; }
    public GameServer? Embedded { get; }

    /// <exception cref="LaunchException"/>
    public static ServerLink Open(HostOptions options) => options.Server is { } address ? Join(address) : Embed(options);

    /// <summary>UDP on the server's port number, unless the server shares a stepped clock, which a socket could not keep up with.</summary>
    public IConnector CreateRelayConnector() => Address switch
    {
        _ when Embedded is { Relay.Clock: SteppedClock } => new MemoryConnector(Embedded.Relay),
        IPEndPoint ip => new UdpConnector(ip.Address.ToString(), ip.Port),
        DnsEndPoint dns => new UdpConnector(dns.Host, dns.Port),
        _ => throw new UnreachableException(),
    };

    public void Dispose() => Embedded?.Dispose();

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

    static ServerLink Embed(HostOptions options)
    {
        var server = Start(new ServerOptions
        {
            DataFolder = FolderIn(options.DataFolder),
            AllowDebug = options.AllowDebug,
            Time = options.Clock,
            Seed = options.Seed,
            LogError = Log.Error,
            LogWarning = Log.Warning,
        });
        return new(server.EndPoint, server.SigningKey, server);
    }

    static ServerLink Join(string address)
    {
        if (!Uri.TryCreate($"vornex://{address}", UriKind.Absolute, out var uri) || uri.Port <= 0 || uri.PathAndQuery != "/")
            throw new LaunchException("--server takes HOST:PORT, as ./run server prints it.");

        string key = SigningKeys.FromEnvironment()
            ?? throw new LaunchException($"Set {SigningKeys.Variable} to the key of the server at {address}; ./run server prints where it is.");
        return new(IPAddress.TryParse(uri.Host, out var ip) ? new IPEndPoint(ip, uri.Port) : new DnsEndPoint(uri.Host, uri.Port), key, null);
    }
}
