using Vornex.Server.Accounts;

namespace Vornex.Server;

/// <summary>Direct access to accounts, for tools and tests. A GUID is the one that the game keeps in its preferences.</summary>
public sealed class AccountDesk
{
    readonly Realm _realm;

    internal AccountDesk(Realm realm) => _realm = realm;

    /// <summary>
    /// Changes an account, creating it first if need be, and gives a copy of it as stored. A running game sees the change with its next
    /// player record.
    /// </summary>
    public Account Prepare(string guid, Action<Career>? change = null) => Run(() =>
    {
        long now = _realm.Now;
        var career = _realm.Players.FindByGuid(guid) is { } account ? _realm.Resume(account, now) : _realm.Register(guid, now);
        change?.Invoke(career);
        _realm.Save(career);

        // The saved object is kept for the account's next request, so the caller gets the one that a fresh look hands out.
        return _realm.Players.Find(career.Account.Id)!;
    });

    /// <summary>A copy of the account as stored; none if there is no such account.</summary>
    public Account? Read(string guid) => Run(() => _realm.Players.FindByGuid(guid));

    T Run<T>(Func<T> job) => _realm.Database.RunAsync(job).GetAwaiter().GetResult();
}
