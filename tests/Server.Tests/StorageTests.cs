using Microsoft.Data.Sqlite;
using Vornex.Server.Storage;

namespace Vornex.Server.Tests;

public sealed class StorageTests : ServerTest
{
    [Fact]
    public async Task Committed_changes_reach_the_database_file_itself_long_before_the_log_is_full()
    {
        var player = NewPlayer(career => career.Account.Nick = "Copied");

        Assert.True(await SoonAsync(() => NickInFileAlone(player.Id) == "Copied"));
    }

    /// <summary>What the file says without its log, read from a copy; none while a copy catches a page half-written.</summary>
    string? NickInFileAlone(int id)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Options.DataFolder, $"copy-{Guid.NewGuid():N}"));
        string copy = Path.Combine(folder.FullName, "server.db");
        File.Copy(Path.Combine(Options.DataFolder, "server.db"), copy);
        using var db = new SqliteConnection($"Data Source={copy};Pooling=false");
        try
        {
            db.Open();
            return db.Scalar<bool>("SELECT EXISTS (SELECT 1 FROM sqlite_schema WHERE name = 'players')")
                ? db.Scalar<string>("SELECT nick FROM players WHERE id = @id", ("@id", id))
                : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is 11 or 26)
        {
            return null;
        }
    }
}
