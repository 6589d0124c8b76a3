using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Vornex.Server.Storage;

/// <summary>
/// The SQLite file and the one thread that uses it. Jobs run one at a time, each whole or not at all, and a job's task
/// ends only when its changes are on disk. Jobs that arrive together share one commit, the commits that follow one another share
/// a sync of the log (<see cref="LogSyncer"/>), and the log is copied into the file beside them (<see cref="Checkpoints"/>).
/// </summary>
internal sealed class Database : IDisposable
{
    const int MaxJobsPerCommit = 64;

    readonly BlockingCollection<Job> _queue = [];
    readonly Thread _thread;
    readonly Checkpoints _checkpoints;
    readonly LogSyncer _syncer;
    readonly List<Action> _afterCommit = [];
    bool _doesCommitSync = true;

    public Database(string file, Action<string> logWarning)
    {
        Connection = Schema.Open(file);
        Checkpoints? checkpoints = null;
        try
        {
            checkpoints = new(file, logWarning);
            _syncer = new($"{file}-wal");
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            checkpoints?.Dispose();
            Connection.Dispose();
            throw new ServerStartException($"The database {file} cannot be opened: {error.Message}", error);
        }

        _checkpoints = checkpoints;

        _thread = new Thread(RunJobs) { Name = "Database", IsBackground = true };
        _thread.Start();
    }

    /// <summary>For use inside a job only.</summary>
    public SqliteConnection Connection { get; }

    public async Task<T> RunAsync<T>(Func<T> work)
    {
        T result = default!;
        await RunAsync(() => { result = work(); }).ConfigureAwait(false);
        return result;
    }

    public Task RunAsync(Action work)
    {
        var job = new Job(work);
        _queue.Add(job);
        return job.Task;
    }

    /// <summary>For use inside a job only: runs this on the jobs' thread once the job is committed, never if the job or its commit fails.</summary>
    public void AfterCommit(Action action) => _afterCommit.Add(action);

    /// <summary>Runs a step of the current job, and undoes that step if it throws.</summary>
    public void Atomically(Action step)
    {
        Connection.Run("SAVEPOINT step");
        try
        {
            step();
            Connection.Run("RELEASE step");
        }
        catch when (IsInTransaction)
        {
            Connection.Run("ROLLBACK TO step; RELEASE step");
            throw;
        }
    }

    public void Dispose()
    {
        _queue.CompleteAdding();
        _thread.Join();
        _syncer.Dispose();
        _checkpoints.Dispose();
        Connection.Dispose();
    }

    // SQLite rolls the whole transaction back by itself on errors such as a full disk.
    bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(Connection.Handle) == 0;

    void RunJobs()
    {
        foreach (var first in _queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxJobsPerCommit && _queue.TryTake(out var next))
                batch.Add(next);

            Commit(batch);
        }
    }

    void Commit(List<Job> batch)
    {
        try
        {
            Connection.Run(IsInTransaction ? "ROLLBACK; BEGIN IMMEDIATE" : "BEGIN IMMEDIATE");
            batch.ForEach(Attempt);
            _checkpoints.Commit(() => Connection.Run("COMMIT"));
            if (_doesCommitSync)
            {
                // SQLite's own sync at the first commit also makes sure of the log's entry in its folder; the syncer syncs the rest.
                Connection.Run("PRAGMA synchronous = NORMAL");
                _doesCommitSync = false;
            }
        }
        catch (Exception error)
        {
            _afterCommit.Clear();
            batch.ForEach(job => job.TrySetException(error));
            return;
        }

        _afterCommit.ForEach(action => action());
        _afterCommit.Clear();
        _checkpoints.Request();
        _syncer.AfterSync(failure => batch.ForEach(job => job.TryConclude(failure)));
    }

    void Attempt(Job job)
    {
        int earlier = _afterCommit.Count;
        try
        {
            Atomically(job.Work);
        }
        catch (Exception error) when (IsInTransaction)
        {
            _afterCommit.RemoveRange(earlier, _afterCommit.Count - earlier);
            job.SetException(error);
        }
    }

    sealed class Job(Action work) : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Action Work => work;

        /// <summary>Ends a job that has been committed, unless it had already failed.</summary>
        public void TryConclude(Exception? failure)
        {
            if (failure == null)
                TrySetResult();
            else
                TrySetException(failure);
        }
    }
}
