using Vornex.Realtime.Relay;
using Vornex.Server.Accounts;
using Vornex.Server.Competition;
using Vornex.Server.Storage;
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server;

/// <summary>What the routes of one server share. The stores may be used inside a job of <see cref="Database"/> only.</summary>
internal sealed class Realm
{
    readonly Random _random;

    public Realm(ServerOptions options, Balance balance, Database database, string signingKey)
    {
        Options = options;
        Balance = balance;
        Database = database;
        Signer = new(signingKey);
        Players = new(database);
        Journal = new(database);
        Tournaments = new(database.Connection, Players, balance);
        _random = options.Seed is int seed ? new(seed) : new();
    }

    public ServerOptions Options { get; }
    public Balance Balance { get; }
    public Database Database { get; }
    public Signer Signer { get; }
    public Players Players { get; }
    public Journal Journal { get; }
    public Tournaments Tournaments { get; }
    public ServiceDesk Services { get; } = new();

    /// <summary>Proves to the relay and the chat who a signed-in player is.</summary>
    public required RelayTickets Tickets { get; init; }

    public long Now => Options.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Answers a login of nobody, so that the code of the first real one is already compiled.</summary>
    public void WarmUp()
    {
        var nobody = new Career(new Account(), Balance, new Random(0), Now);
        nobody.Begin();
        nobody.CatchUp();
        Players.Parse(Players.Write(nobody.Account));
        Signer.Seal(new Envelope { User = new(nobody) }, request: null, Now);
    }

    public Career Register(string guid, long now)
    {
        var career = new Career(Players.Add(guid), Balance, _random, now);
        career.Begin();
        career.CatchUp();
        return career;
    }

    public Career Resume(Account account, long now)
    {
        var career = new Career(account, Balance, _random, now);
        career.CatchUp();
        Tournaments.CatchUp(account, now);
        return career;
    }

    /// <summary>Catches up once more first, since a change may have qualified the player for something or reset a timer.</summary>
    public void Save(Career career)
    {
        career.CatchUp();
        Tournaments.CatchUp(career.Account, career.Now);
        Players.Save(career.Account);
    }
}
