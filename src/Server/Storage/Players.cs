using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Vornex.Server.Accounts;
using Vornex.Server.Wire;

namespace Vornex.Server.Storage;

/// <summary>
/// The accounts. Each is one document, beside copies of the few members that it is searched or ranked by.
/// The account last saved of each recent player is kept as read, and handed out again instead of a fresh reading while its stored
/// document is still the one saved with it: a change undone, a failed commit or a write by anything else makes the document differ,
/// and the account is read afresh. An account is handed out once: a second look in the same job reads its own copy. One saved in the
/// current commit is handed out again only once the replies that show it are written. Documents go in and out as the UTF-8 text that
/// SQLite stores, with no string between, and a kept account keeps its document's text to compare with the stored one. A saved
/// account's document is written on another thread while the next jobs run, and stored just before the commit; until then a look at the
/// account reads the document written, and a step undone takes back the documents that it saved. The members copied beside a kept
/// account are as it was saved, so saving it again in the commit that handed it out leaves them alone unless one has changed.
/// </summary>
internal sealed class Players(Database database)
{
    const int KeptAccounts = 4096, KnownOwners = 65_536;

    readonly SqliteConnection db = database.Connection;
    readonly Dictionary<int, (Lazy<AccountDocument> Document, Account Account, long Batch)> _kept = [];

    /// <summary>The members stored beside each kept account handed out, until it is saved again; good in that commit only.</summary>
    readonly Dictionary<int, (Members Members, long Batch)> _handedOut = [];

    /// <summary>The documents saved in the current commit, not yet stored.</summary>
    readonly Dictionary<int, Lazy<AccountDocument>> _unstored = [];
    long _unstoredBatch;

    /// <summary>The GUIDs of players' own accounts that jobs have looked up, once committed; read from any thread.</summary>
    readonly ConcurrentDictionary<int, string> _owners = [];
    int _ownersAdded;

    public bool IsEmpty => !db.Scalar<bool>("SELECT EXISTS (SELECT 1 FROM players)");

    public static Account Parse(ReadOnlySpan<byte> document) => JsonSerializer.Deserialize(document, WireJson.Default.Account)!;

    public static byte[] Write(Account account) => JsonSerializer.SerializeToUtf8Bytes(account, WireJson.Default.Account);

    public Account? Find(int id) => FindOne(database.Prepare("SELECT id, account FROM players WHERE id = @key").Bind("@key", id));

    /// <summary>The secret of a player's own account; none for a rival's or an unknown id.</summary>
    public string? GuidOf(int id)
    {
        string? guid = db.Scalar<string>("SELECT guid FROM players WHERE id = @id AND NOT is_rival", ("@id", id));
        if (guid != null)
            database.AfterCommit(() => Know(id, guid));
        return guid;
    }

    /// <summary>
    /// From any thread: the secret of a player's own account as a committed job last found it, if one has looked since the start. An
    /// account keeps its GUID and is never made a rival, so inside a job this is still the stored one, unless the account is gone.
    /// </summary>
    public string? KnownGuidOf(int id) => _owners.GetValueOrDefault(id);

    public Account? FindByGuid(string guid) => FindOne(database.Prepare("SELECT id, account FROM players WHERE guid = @key").Bind("@key", guid));

    public Account? FindBySocialId(string socialId) =>
        FindOne(database.Prepare("SELECT id, account FROM players WHERE social_id = @key").Bind("@key", socialId));

    public Account? FindByInvite(string code) =>
        FindOne(database.Prepare("SELECT id, account FROM players WHERE invite_code = @key").Bind("@key", code));

    /// <summary>Takes an id for a new account, which the same job must then save.</summary>
    public Account Add(string guid, bool isRival = false) => new()
    {
        Guid = guid,
        IsRival = isRival,
        Id = db.Scalar<int>(
            "INSERT INTO players (guid, is_rival, nick, league, trophies, account) VALUES (@guid, @isRival, '', 0, 0, '') RETURNING id",
            ("@guid", guid), ("@isRival", isRival)),
    };

    /// <summary>Stores the account; until it is handed out again, nothing may change it.</summary>
    public void Save(Account account)
    {
        // Jobs search and rank by the copied members, so they are set at once. Most saves change none of them, and setting those
        // rewrites their entries in each of their indexes as well.
        int id = account.Id;
        if (!(_handedOut.Remove(id, out var stored) && stored.Batch == database.Batch && stored.Members == Members.Of(account)))
        {
            WithMembers(account, database.Prepare(
                """
                UPDATE players SET social_id = @SocialId, invite_code = @InviteCode, nick = @Nick, league = @League, trophies = @Trophies
                WHERE id = @Id AND NOT (social_id IS @SocialId AND invite_code IS @InviteCode AND nick IS @Nick AND league IS @League
                    AND trophies IS @Trophies)
                """)).Run();
        }

        var document = database.Meanwhile(() => new AccountDocument(account));
        var unstored = Unstored;
        var earlier = unstored.GetValueOrDefault(id);
        unstored[id] = document;
        database.BeforeCommit(() => Store(id, document.Value));
        database.IfUndone(() =>
        {
            Forget(id);
            if (earlier == null)
                unstored.Remove(id);
            else
                unstored[id] = earlier;
        });

        if (_kept.Count >= KeptAccounts && !_kept.ContainsKey(id))
        {
            foreach (var kept in _kept.Values)
                Drop(kept.Document);
            _kept.Clear();
        }

        Forget(id);
        _kept[id] = (document, account, database.Batch);
    }

    public void Remove(int id)
    {
        Forget(id);
        _handedOut.Remove(id);
        _owners.TryRemove(id, out _);
        database.AfterCommit(() => _owners.TryRemove(id, out _));
        db.Run("DELETE FROM players WHERE id = @id", ("@id", id));
    }

    public IEnumerable<BoardRow> Best(int count) => Rows(
        database.Prepare("SELECT id, nick, league, trophies FROM players ORDER BY trophies DESC, id LIMIT @count").Bind("@count", count));

    public IEnumerable<BoardRow> RivalsNear(int trophies, int count) => Rows(database.Prepare(
        "SELECT id, nick, league, trophies FROM players WHERE is_rival ORDER BY abs(trophies - @trophies), id LIMIT @count")
        .Bind("@trophies", trophies).Bind("@count", count));

    public IEnumerable<BoardRow> InHeat(TournamentSeat seat) => Rows(database.Prepare(
        """
        SELECT id, nick, players.league, score FROM seats JOIN players ON id = player
        WHERE round = @Round AND seats.league = @League AND heat = @Heat ORDER BY id
        """)
        .Bind("@Round", seat.Round).Bind("@League", seat.League).Bind("@Heat", seat.Heat));

    public IEnumerable<Account> FriendsOf(int id) =>
        db.Rows(
            "SELECT id, account FROM friends JOIN players ON id = friend WHERE player = @id ORDER BY trophies DESC",
            row => Unstored.TryGetValue(row.GetInt32(0), out var unstored) ? Parse(unstored.Value.Text) : Parse(row.GetFieldValue<byte[]>(1)),
            ("@id", id));

    public void Befriend(int one, int other) =>
        db.Run("INSERT OR IGNORE INTO friends VALUES (@one, @other), (@other, @one)", ("@one", one), ("@other", other));

    public bool TryUnfriend(int one, int other) =>
        db.Run("DELETE FROM friends WHERE (player, friend) IN (VALUES (@one, @other), (@other, @one))", ("@one", one), ("@other", other)) > 0;

    void Know(int id, string guid)
    {
        if (_ownersAdded >= KnownOwners)
        {
            _owners.Clear();
            _ownersAdded = 0;
        }

        if (!_owners.ContainsKey(id))
            _ownersAdded++;
        _owners[id] = guid;
    }

    /// <summary>The documents saved in the current commit and not undone; a failed commit leaves its own behind.</summary>
    Dictionary<int, Lazy<AccountDocument>> Unstored
    {
        get
        {
            if (_unstoredBatch != database.Batch)
            {
                _unstored.Clear();
                _unstoredBatch = database.Batch;
            }

            return _unstored;
        }
    }

    void Store(int id, AccountDocument document)
    {
        database.Prepare("UPDATE players SET account = CAST(@document AS TEXT) WHERE id = @Id")
            .Bind("@Id", id).BindBytes("@document", document.Text).Run();
        document.Stored();
    }

    static Prepared WithMembers(Account account, Prepared update) => update
        .Bind("@Id", account.Id).Bind("@SocialId", account.SocialId).Bind("@InviteCode", account.InviteCode).Bind("@Nick", account.Nick)
        .Bind("@League", account.League).Bind("@Trophies", account.Trophies);

    Account? FindOne(Prepared query)
    {
        using var row = query.Read();
        if (!row.Next() || row.IsNull(1))
            return null;

        int id = row.Int32(0);
        var unstored = Unstored.GetValueOrDefault(id);
        var document = unstored != null ? unstored.Value.Text : row.Bytes(1);
        if (_kept.Remove(id, out var kept) && IsStill(kept.Document, unstored, document))
        {
            Debug.Assert(Write(kept.Account).AsSpan().SequenceEqual(document), "An account was changed after it was saved.");

            // A reply of this commit that shows the account may still be being written.
            if (kept.Batch == database.Batch)
                database.Settle();
            if (_handedOut.Count >= KeptAccounts)
                _handedOut.Clear();
            _handedOut[id] = (Members.Of(kept.Account), database.Batch);
            return kept.Account;
        }

        return Parse(document);
    }

    /// <summary>
    /// Whether a kept account's document, which this drops, is still the one stored or about to be; one of a failed commit never is.
    /// </summary>
    static bool IsStill(Lazy<AccountDocument> kept, Lazy<AccountDocument>? unstored, ReadOnlySpan<byte> document)
    {
        bool isStill = kept == unstored || (unstored == null && kept.IsValueCreated && kept.Value.Text.SequenceEqual(document));
        Drop(kept);
        return isStill;
    }

    void Forget(int id)
    {
        if (_kept.Remove(id, out var kept))
            Drop(kept.Document);
    }

    /// <summary>A document not yet written when it is dropped keeps its buffer, which is left to the collector.</summary>
    static void Drop(Lazy<AccountDocument> document)
    {
        if (document.IsValueCreated)
            document.Value.Dropped();
    }

    readonly record struct Members(string? SocialId, string? InviteCode, string Nick, int League, int Trophies)
    {
        public static Members Of(Account account) =>
            new(account.SocialId, account.InviteCode, account.Nick, account.League, account.Trophies);
    }

    static List<BoardRow> Rows(Prepared query)
    {
        using var row = query.Read();
        List<BoardRow> rows = [];
        while (row.Next())
            rows.Add(new(row.Int32(0), row.Text(1), row.Int32(2), row.Int32(3)));
        return rows;
    }
}
