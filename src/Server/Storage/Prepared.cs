using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vornex.Server.Storage;

/// <summary>
/// A statement that every request runs, compiled once and run straight through SQLite: its values are bound and its columns read in
/// place, so no object is made for either. Like the connection, it belongs to the database's one thread, and the database finalizes it
/// before the connection closes.
/// </summary>
internal sealed class Prepared : IDisposable
{
    readonly sqlite3 _db;
    readonly sqlite3_stmt _statement;
    readonly Dictionary<string, int> _indexes = [];

    public Prepared(SqliteConnection connection, string sql)
    {
        _db = connection.Handle!;
        Check(raw.sqlite3_prepare_v3(_db, sql, raw.SQLITE_PREPARE_PERSISTENT, out _statement));
    }

    public Prepared Bind(string name, long value) => Checked(raw.sqlite3_bind_int64(_statement, IndexOf(name), value));

    public Prepared Bind(string name, string? value) => Checked(value == null
        ? raw.sqlite3_bind_null(_statement, IndexOf(name))
        : raw.sqlite3_bind_text16(_statement, IndexOf(name), value.AsSpan()));

    public Prepared BindBytes(string name, ReadOnlySpan<byte> value) => Checked(raw.sqlite3_bind_blob(_statement, IndexOf(name), value));

    /// <summary>Runs the statement through with the values bound, and gives the number of rows that it changed.</summary>
    public int Run()
    {
        using var reading = Read();
        while (reading.Next())
        {
        }

        return raw.sqlite3_changes(_db);
    }

    /// <summary>Steps through the rows with the values bound; its end clears them for the next run.</summary>
    public Reading Read() => new(this);

    public void Dispose() => _statement.Dispose();

    void Check(int code)
    {
        if (code != raw.SQLITE_OK)
            SqliteException.ThrowExceptionForRC(code, _db);
    }

    Prepared Checked(int code)
    {
        Check(code);
        return this;
    }

    int IndexOf(string name)
    {
        if (!_indexes.TryGetValue(name, out int index))
        {
            index = raw.sqlite3_bind_parameter_index(_statement, name);
            if (index == 0)
                throw new ArgumentException($"The statement has no parameter {name}.", nameof(name));
            _indexes[name] = index;
        }

        return index;
    }

    /// <summary>The rows of one run. A column's bytes stay valid until the next step.</summary>
    public readonly struct Reading(Prepared prepared) : IDisposable
    {
        readonly sqlite3_stmt _statement = prepared._statement;

        public bool Next()
        {
            int code = raw.sqlite3_step(_statement);
            if (code is not (raw.SQLITE_ROW or raw.SQLITE_DONE))
                SqliteException.ThrowExceptionForRC(code, prepared._db);
            return code == raw.SQLITE_ROW;
        }

        public bool IsNull(int column) => raw.sqlite3_column_type(_statement, column) == raw.SQLITE_NULL;

        public int Int32(int column) => raw.sqlite3_column_int(_statement, column);

        public ReadOnlySpan<byte> Bytes(int column) => raw.sqlite3_column_blob(_statement, column);

        /// <summary>The column's text; an empty one for NULL.</summary>
        public string Text(int column) => raw.sqlite3_column_text(_statement, column).utf8_to_string() ?? "";

        public void Dispose()
        {
            raw.sqlite3_reset(_statement);
            raw.sqlite3_clear_bindings(_statement);
        }
    }
}
