using System.Net;
using System.Net.Sockets;
using Vornex.Realtime;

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
            var balance = new Balance(Path.Combine(options.ContentFolder, "balance"));
            var database = Own(new Database(Path.Combine(Directory.CreateDirectory(options.DataFolder).FullName, "server.db")));
            KeyFile = options.SigningKey == null ? Path.GetFullPath(Path.Combine(options.DataFolder, "signing.key")) : null;
            SigningKey = options.SigningKey ?? SigningKeys.ReadOrCreate(KeyFile!);

            var realm = new Realm(options, balance, database, SigningKey);
            Accounts = new(realm);

            // Not awaited: jobs run in order, so the rivals are there before the first player, and the start need not wait.
            database.RunAsync(() => Rivals.PopulateIfEmpty(realm))
                .ContinueWith(job => options.LogError($"No rivals were created: {job.Exception}"), TaskContinuationOptions.OnlyOnFaulted);
            Relay = new Relay(options.Time, options.LogWarning);
            EndPoint = Listen(realm);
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

    /// <summary>Returns once the server is listening.</summary>
    /// <exception cref="ServerStartException"/>
    public static GameServer Start(ServerOptions options) => new(options);

    public void Dispose()
    {
        while (_owned.TryPop(out var part))
            part.Dispose();
    }

    IPEndPoint Listen(Realm realm)
    {
        var options = realm.Options;
        for (int attempt = 1; ; attempt++)
        {
            var web = new WebHost(realm);
            try
            {
                Own(new UdpRelayHost(Relay, web.Port, options.Bind));
                return new(options.Bind, Own(web).Port);
            }
            catch (IOException)
            {
                // A port that is free for TCP may be taken for UDP.
                web.Dispose();
                if (options.Port != 0 || attempt == FreePortAttempts)
                    throw;
            }
        }
    }

    T Own<T>(T part) where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }
}
