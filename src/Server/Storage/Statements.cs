using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Vornex.Server.Storage;

/// <summary>
/// The statements of the jobs, each compiled once and then reused for the life of its connection, which disposes them when it closes.
/// Like the connection, they belong to the database's one thread. Those that every request runs are <see cref="Prepared"/> instead.
/// </summary>
internal static class Statements
{
    static readonly ConditionalWeakTable<SqliteConnection, Dictionary<string, SqliteCommand>> Prepared = [];

    /// <summary>The statement of this text, its parameters set to these values; a null value is SQL's NULL.</summary>
    public static SqliteCommand Statement(this SqliteConnection db, string sql, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        var commands = Prepared.GetOrCreateValue(db);
        if (!commands.TryGetValue(sql, out var command))
        {
            command = db.CreateCommand();
            command.CommandText = sql;
            commands[sql] = command;
        }

        command.Parameters.Clear();
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    public static int Run(this SqliteConnection db, string sql, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        db.Statement(sql, parameters).ExecuteNonQuery();

    /// <summary>Every row that the statement gives, each read by the function, while its reader is open.</summary>
    public static List<T> Rows<T>(
        this SqliteConnection db, string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        using var reader = db.Statement(sql, parameters).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or the default if there is no row or it holds NULL.</summary>
    public static T? Scalar<T>(this SqliteConnection db, string sql, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        db.Statement(sql, parameters).ExecuteScalar() switch
        {
            null or DBNull => default,
            T value => value,
            var other => (T)Convert.ChangeType(other, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), System.Globalization.CultureInfo.InvariantCulture),
        };
}
