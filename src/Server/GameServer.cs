using System.Net;
using System.Net.Sockets;
using System.Text;
using Vornex.Realtime.Relay;
using Vornex.Realtime.Transport;
using Vornex.Server.Competition;
using Vornex.Server.Routes;
using Vornex.Server.Services;
using Vornex.Server.Storage;
using Vornex.Server.Tables;

namespace Vornex.Server;

/// <summary>The stand-in for the game's outside servers: HTTP over TCP and the relay over UDP, on one port number.</summary>
public sealed class GameServer : IDisposable
{
    const int FreePortAttempts = 10;

    readonly Stack<IDisposable> _owned = [];

    GameServer(ServerOptions options)
    {
        try
        {
            // The game waits for this, so the three slow steps run side by side.
            var balance = Task.Run(() => new Balance(Path.Combine(options.ContentFolder, "balance")));
            var web = Task.Run(() => new WebHost(options));
            string databaseFile = Path.Combine(Directory.CreateDirectory(options.DataFolder).FullName, "server.db");
            var database = Own(new Database(databaseFile, options.LogWarning));
            KeyFile = options.SigningKey == null ? Path.GetFullPath(Path.Combine(options.DataFolder, "signing.key")) : null;
            SigningKey = options.SigningKey ?? SigningKeys.ReadOrCreate(KeyFile!);

            // Unlike the signing key, which every player holds, this one never leaves the server.
            var tickets = new RelayTickets(Encoding.ASCII.GetBytes(SigningKeys.ReadOrCreate(Path.Combine(options.DataFolder, "relay.key"))),
                options.Time);
            var realm = new Realm(options, balance.GetAwaiter().GetResult(), database, SigningKey) { Tickets = tickets };
            Accounts = new(realm);
            Services = realm.Services;
            Relay = new(options.Time, options.LogWarning)
            {
                Tickets = tickets,
                MasterSilence = TimeSpan.FromSeconds(realm.Balance.Common.MasterDisconnectTimeout),
            };
            _ = GetReadyAsync(realm);
            EndPoint = Listen(realm, web.GetAwaiter().GetResult());
        }
        catch (Exception error)
        {
            Dispose();
            if (error is IOException or UnauthorizedAccessException or SocketException)
                throw new ServerStartException($"The server cannot start: {error.Message}", error);

            throw;
        }
    }

    public IPEndPoint EndPoint { get; }

    public Relay Relay { get; }

    public string SigningKey { get; }

    /// <summary>Where the key is kept; none when it was given.</summary>
    public string? KeyFile { get; }

    public AccountDesk Accounts { get; }

    public ServiceDesk Services { get; }

    /// <summary>Returns once the server is listening.</summary>
    /// <exception cref="ServerStartException"/>
    public static GameServer Start(ServerOptions options) => new(options);

    public void Dispose()
    {
        while (_owned.TryPop(out var part))
            part.Dispose();
    }

    /// <summary>
    /// The start need not wait for this: jobs run in order, so the rivals and the services' old records are there before the first
    /// request.
    /// </summary>
    static async Task GetReadyAsync(Realm realm)
    {
        try
        {
            await Task.WhenAll(
                realm.Database.RunAsync(() => Rivals.PopulateIfEmpty(realm)), ServiceFiles.ImportAsync(realm), Task.Run(realm.WarmUp));
        }
        catch (Exception error)
        {
            realm.Options.LogError($"The server could not get ready: {error}");
        }
    }

    IPEndPoint Listen(Realm realm, WebHost web)
    {
        var options = realm.Options;
        for (int attempt = 1; ; attempt++, web = new(options))
        {
            int port = Own(web).Serve(realm);
            try
            {
                Own(new UdpRelayHost(Relay, port, options.Bind));
                return new(options.Bind, port);
            }
            catch (IOException) when (options.Port == 0 && attempt < FreePortAttempts)
            {
                // A port that is free for TCP may be taken for UDP.
                _owned.Pop().Dispose();
            }
        }
    }

    T Own<T>(T part) where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }
}
