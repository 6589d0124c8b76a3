using System.Globalization;
using Microsoft.Data.Sqlite;
using Vornex.Server.Storage;

namespace Vornex.Server.Services;

/// <summary>
/// A table that keeps each sender's newest rows and the newest of all, so that a write costs the same however long the server
/// has run. Its rows have an id that grows with each insert, and a sender.
/// </summary>
internal sealed class CappedTable(SqliteConnection db, string table, int perSender, int kept)
{
    readonly string _trim = string.Create(CultureInfo.InvariantCulture, $"""
        DELETE FROM {table} WHERE id IN (SELECT id FROM {table} WHERE sender = @sender ORDER BY id DESC LIMIT -1 OFFSET {perSender});
        DELETE FROM {table} WHERE id <= (SELECT max(id) FROM {table}) - {kept};
        """);

    /// <summary>Inserts a row, with the sender among its values, and drops the oldest beyond the caps.</summary>
    public void Add(string insert, string sender, params ReadOnlySpan<(string Name, object? Value)> values)
    {
        db.Run(insert, values);
        db.Run(_trim, ("@sender", sender));
    }
}
