using Microsoft.Data.Sqlite;

namespace Vornex.Server.Storage;

/// <summary>
/// Copies committed pages from the log back into the database file on a connection and a thread of their own, so that a commit of
/// the jobs' thread only appends to the log. Checkpoints that are due while one runs are taken together when it ends.
/// </summary>
/// <remarks>
/// The log starts again from its beginning only at a commit that finds it wholly copied since the writer's transaction began, which
/// under steady load never happens here. So the writer keeps its own automatic checkpoint, at a much longer log
/// (<see cref="WriterPages"/>): by then this has copied nearly all of it, the writer's checkpoint is short, and its next commit
/// starts the log again. The writer's checkpoint gives up if it meets one of these running, so from then on the writer commits
/// while these wait (<see cref="Commit"/>).
/// </remarks>
internal sealed class Checkpoints : IDisposable
{
    /// <summary>The log's length in pages at which the writer checkpoints by itself.</summary>
    public const int WriterPages = 8192;

    readonly SqliteConnection _connection;
    readonly SqliteCommand _checkpoint;
    readonly Action<string> _logWarning;
    readonly AutoResetEvent _due = new(false);
    readonly Thread _thread;
    readonly Lock _turn = new();
    volatile bool _stopping;
    volatile int _logPages;
    string? _lastFailure;

    public Checkpoints(string file, Action<string> logWarning)
    {
        _logWarning = logWarning;
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        _connection.Open();
        using (var setUp = _connection.CreateCommand())
        {
            // A checkpoint copies pages into the file and syncs it before the log may start again over them.
            setUp.CommandText = "PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 0";
            setUp.ExecuteNonQuery();
        }

        _checkpoint = _connection.CreateCommand();
        _checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        _thread = new Thread(Run) { Name = "Database checkpoints", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Asks for a checkpoint of what has been committed so far, and returns at once.</summary>
    public void Request() => _due.Set();

    /// <summary>Runs the writer's commit, with no checkpoint of these beside it once the writer's own is due.</summary>
    public void Commit(Action commit)
    {
        if (_logPages < WriterPages)
        {
            commit();
            return;
        }

        lock (_turn)
            commit();
    }

    public void Dispose()
    {
        _stopping = true;
        Request();
        _thread.Join();
        _checkpoint.Dispose();
        _connection.Dispose();
        _due.Dispose();
    }

    void Run()
    {
        while (true)
        {
            _due.WaitOne();
            if (_stopping)
                return;

            Checkpoint();
        }
    }

    // A passive checkpoint that finds the writer's own one running copies nothing and says so; the next request takes it up again.
    void Checkpoint()
    {
        try
        {
            lock (_turn)
            {
                using var result = _checkpoint.ExecuteReader();
                result.Read();
                _logPages = result.GetInt32(1);
            }

            _lastFailure = null;
        }
        catch (SqliteException error)
        {
            // The log still holds every page, and the writer's own checkpoint remains, so nothing is lost; each new failure is told once.
            if (error.Message != _lastFailure)
                _logWarning($"A checkpoint of the database failed: {error.Message}");

            _lastFailure = error.Message;
        }
    }
}
