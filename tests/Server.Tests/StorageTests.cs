/*
 * Checks that committed data reaches the main database file, that racing requests keep their own
 * results, and that LogSyncer answers every waiting commit. The file checks poll through
 * SoonAsync, because copying from the log goes on after a reply is sent. Each poll opens a fresh
 * copy of server.db without its log, so data found there must have been moved into the file
 * itself.
 */
using System.Collections.Concurrent;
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

    [Fact]
    public async Task An_account_is_stored_as_the_text_of_its_document_and_read_back_changed_by_its_next_request()
    {
        var player = NewPlayer(career => career.Account.Nick = "TEXTED");
        // A missing row gives null, which fails the pattern and keeps the polling going. The
        // quotes around the nick keep TEXTED from matching inside RETEXTED.
        Assert.True(await SoonAsync(() => AccountInFileAlone(player.Id) is ("text", { } document) && document.Contains("\"TEXTED\"")));

        player.Do("User/SetNick", new { nick = "RETEXTED" });

        Assert.Equal("RETEXTED", player.Account.Nick);
        Assert.True(await SoonAsync(() => AccountInFileAlone(player.Id) is ("text", { } document) && document.Contains("\"RETEXTED\"")));
    }

    [Fact]
    public async Task Racing_requests_on_one_account_each_show_the_account_as_they_left_it()
    {
        var player = NewPlayer(career => (career.Account.Coins, career.Account.Gems) = (0, 1_000_000));
        var requests = Enumerable.Range(0, 48).Select(_ => player.Write("User/BuyCoinPack", new { coins = 500 })).ToList();
        var replies = await Task.WhenAll(requests.Select(PostAsync));

        // The 48 purchases of 500 must show 500, 1000 and so on up to 24000, each once. A lost
        // update or a reply showing another request's state would repeat a sum. Replies finish in
        // any order, hence the sort.
        Assert.Equal(
            [.. Enumerable.Range(1, requests.Count).Select(purchases => 500 * purchases)],
            replies.Select(reply => reply.Succeeded().User.Number("Coins")).Order());
    }

    [Fact]
    public void Every_commit_waiting_for_the_log_to_be_synced_is_answered_once_and_in_order_even_at_shutdown()
    {
        string log = Path.Combine(Options.DataFolder, "log");
        File.WriteAllText(log, "frames");
        var answered = new ConcurrentQueue<(int Commit, Exception? Failure)>();

        using (var syncer = new LogSyncer(log))
        {
            for (int commit = 0; commit < 500; commit++)
            {
                // A for loop has one variable for all its rounds, so each callback needs its own
                // copy of the number.
                int number = commit;
                syncer.AfterSync(failure => answered.Enqueue((number, failure)));
            }
        }

        // The using block has ended, so this relies on Dispose answering whatever was still
        // waiting. Null means the sync did not fail.
        Assert.Equal([.. Enumerable.Range(0, 500).Select(commit => (commit, (Exception?)null))], answered);
    }

    string? NickInFileAlone(int id) => InFileAlone(db => db.Scalar<string>("SELECT nick FROM players WHERE id = @id", ("@id", id)));

    (string Type, string Document)? AccountInFileAlone(int id) => InFileAlone<(string, string)?>(db => db.Rows(
        "SELECT typeof(account), account FROM players WHERE id = @id", row => (row.GetString(0), row.GetString(1)), ("@id", id))
        .SingleOrDefault());

    /// <summary>
    /// What the file says without its log, read from a copy; none while a copy catches a page half-written or before the row is copied.
    /// </summary>
    T? InFileAlone<T>(Func<SqliteConnection, T> read)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Options.DataFolder, $"copy-{Guid.NewGuid():N}"));
        string copy = Path.Combine(folder.FullName, "server.db");
        // Only the main file is copied; rows that are still in the log are missing from the copy.
        File.Copy(Path.Combine(Options.DataFolder, "server.db"), copy);
        using var db = new SqliteConnection($"Data Source={copy};Pooling=false");
        try
        {
            db.Open();
            return db.Scalar<bool>("SELECT EXISTS (SELECT 1 FROM sqlite_schema WHERE name = 'players')") ? read(db) : default;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is 11 or 26)
        {
            // SQLite's codes for a corrupt file (11) and for a file that is no database (26) mean
            // the copy came too early, so the caller polls again. Other errors fail the test.
            return default;
        }
    }
}
