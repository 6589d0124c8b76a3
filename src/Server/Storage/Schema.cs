using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vornex.Server.Storage;

internal static class Schema
{
    /// <summary>Append to change the schema: a file's user_version is the number of steps that it has had.</summary>
    static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            id INTEGER PRIMARY KEY AUTOINCREMENT, guid TEXT NOT NULL UNIQUE, social_id TEXT UNIQUE, invite_code TEXT UNIQUE,
            is_rival INTEGER NOT NULL, nick TEXT NOT NULL, league INTEGER NOT NULL, trophies INTEGER NOT NULL, account TEXT NOT NULL);
        CREATE INDEX players_by_trophies ON players (trophies DESC);
        CREATE INDEX rivals ON players (trophies) WHERE is_rival;

        CREATE TABLE replies (request TEXT NOT NULL UNIQUE, at INTEGER NOT NULL, body BLOB NOT NULL);
        CREATE INDEX replies_by_age ON replies (at);

        CREATE TABLE purchases (transaction_id TEXT PRIMARY KEY, player INTEGER NOT NULL, product TEXT NOT NULL, at INTEGER NOT NULL);

        CREATE TABLE friends (
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE, friend INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            PRIMARY KEY (player, friend));

        CREATE TABLE seats (
            round INTEGER NOT NULL, player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            league INTEGER NOT NULL, heat INTEGER NOT NULL, score INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (round, player));
        CREATE INDEX seats_by_heat ON seats (round, league, heat);

        CREATE TABLE client_log (
            id INTEGER PRIMARY KEY, at INTEGER NOT NULL, player INTEGER NOT NULL, device TEXT NOT NULL,
            kind TEXT NOT NULL, message TEXT NOT NULL, stack TEXT NOT NULL);
        """,
        """
        CREATE TABLE consents (app TEXT NOT NULL, user TEXT NOT NULL, given TEXT NOT NULL, PRIMARY KEY (app, user)) WITHOUT ROWID;
        CREATE INDEX consents_by_user ON consents (user);

        CREATE TABLE spent_codes (code TEXT PRIMARY KEY, at INTEGER NOT NULL) WITHOUT ROWID;

        CREATE TABLE profiles (id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE, sender TEXT NOT NULL, contents TEXT NOT NULL);
        CREATE INDEX profiles_by_sender ON profiles (sender, id);

        CREATE TABLE screenshots (id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE, sender TEXT NOT NULL, picture BLOB NOT NULL);
        CREATE INDEX screenshots_by_sender ON screenshots (sender, id);

        CREATE TABLE installed_apps (device TEXT NOT NULL, app TEXT NOT NULL, PRIMARY KEY (device, app)) WITHOUT ROWID;
        """,
        // The boards read their rows from these indexes alone: a row of the table holds its whole account, so reading a board from
        // the table read a page for each player on it.
        """
        DROP INDEX players_by_trophies;
        CREATE INDEX players_by_rank ON players (trophies DESC, id, nick, league);
        DROP INDEX rivals;
        CREATE INDEX rivals ON players (trophies, id, nick, league) WHERE is_rival;
        """,
    ];

    /// <summary>Opens or creates the file. Nothing is written to one that is not a database of this server.</summary>
    public static SqliteConnection Open(string file)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            connection.Open();
            CheckIsOurs(connection);
            Once(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            Once(connection, string.Create(CultureInfo.InvariantCulture, $"PRAGMA wal_autocheckpoint = {Checkpoints.WriterPages}"));
            Once(connection, "PRAGMA foreign_keys = ON; PRAGMA temp_store = MEMORY");
            // Every request looks up its reply among all those kept and reads its account, so the pages it walks are kept in memory
            // rather than read again from the file, as far as this many KiB; a small database takes only what it has.
            Once(connection, "PRAGMA cache_size = -65536");
            Upgrade(connection);
            return connection;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            connection.Dispose();
            throw new ServerStartException($"The database {file} cannot be opened: {error.Message}", error);
        }
    }

    static void CheckIsOurs(SqliteConnection connection)
    {
        int version = VersionOf(connection);
        if (version > Steps.Length)
            throw new InvalidDataException("it was written by a newer server.");

        if (version < 0 || (Once(connection, "SELECT EXISTS (SELECT 1 FROM sqlite_schema)") is 1L && version == 0))
            throw new InvalidDataException("it belongs to another program.");
    }

    static void Upgrade(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        for (int version = VersionOf(connection); version < Steps.Length; version++)
            Once(connection, string.Create(CultureInfo.InvariantCulture, $"{Steps[version]}; PRAGMA user_version = {version + 1}"));

        transaction.Commit();
    }

    static int VersionOf(SqliteConnection connection) => (int)(long)Once(connection, "PRAGMA user_version")!;

    /// <summary>Runs statements that are run once a start, so not kept prepared; gives the first column of the first row, if any.</summary>
    static object? Once(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
