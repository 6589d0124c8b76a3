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
    readonly List<Action> _beforeCommit = [], _afterCommit = [], _ifUndone = [], _meanwhile = [];
    readonly Dictionary<string, Prepared> _prepared = [];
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

    /// <summary>Counts the commits, so that a job can tell what an earlier job of the same commit left.</summary>
    public long Batch { get; private set; }

    /// <summary>
    /// For use inside a job only: runs this on the jobs' thread after the last job of the commit, just before the commit, never if the
    /// step that asks is undone. If it throws, the whole commit fails.
    /// </summary>
    public void BeforeCommit(Action action) => _beforeCommit.Add(action);

    /// <summary>
    /// For use inside a job only: runs this on the jobs' thread once the job is committed, never if the step that asks is undone or the
    /// commit fails.
    /// </summary>
    public void AfterCommit(Action action) => _afterCommit.Add(action);

    /// <summary>
    /// For use inside a job only: runs this on the jobs' thread at once if the step that asks is undone, or a step or the job that it is
    /// part of; the latest first.
    /// </summary>
    public void IfUndone(Action action) => _ifUndone.Add(action);

    /// <summary>
    /// For use inside a job only: starts work that reads what the job left, on another thread while the next jobs run. The jobs' thread
    /// does it itself if no other thread has begun it by the time it is needed. The work of every step that is not undone is done before
    /// the commit.
    /// </summary>
    public Lazy<T> Meanwhile<T>(Func<T> work)
    {
        var result = new Lazy<T>(work, LazyThreadSafetyMode.ExecutionAndPublication);
        _meanwhile.Add(() => _ = result.Value);
        ThreadPool.UnsafeQueueUserWorkItem(Begin, result, preferLocal: false);
        return result;
    }

    static void Begin<T>(Lazy<T> work)
    {
        try
        {
            _ = work.Value;
        }
        catch (Exception)
        {
            // The work keeps its failure, and the jobs' thread meets it when it takes the value, failing the commit.
        }
    }

    /// <summary>For use inside a job only: waits until the work started meanwhile in this commit is done, before changing what it reads.</summary>
    public void Settle()
    {
        foreach (var take in _meanwhile)
            take();
    }

    /// <summary>For use inside a job only: the statement of this text, compiled at its first use.</summary>
    public Prepared Prepare(string sql)
    {
        if (!_prepared.TryGetValue(sql, out var statement))
            _prepared[sql] = statement = new(Connection, sql);
        return statement;
    }

    /// <summary>
    /// Runs a step of the current job, and undoes that step if it throws: its changes, and what it asked to run before or after the
    /// commit or meanwhile.
    /// </summary>
    public void Atomically(Action step)
    {
        var (before, after, meanwhile, ifUndone) = (_beforeCommit.Count, _afterCommit.Count, _meanwhile.Count, _ifUndone.Count);
        Prepare("SAVEPOINT step").Run();
        try
        {
            step();
            Prepare("RELEASE step").Run();
        }
        catch when (IsInTransaction)
        {
            Connection.Run("ROLLBACK TO step; RELEASE step");
            _beforeCommit.RemoveRange(before, _beforeCommit.Count - before);
            _afterCommit.RemoveRange(after, _afterCommit.Count - after);
            _meanwhile.RemoveRange(meanwhile, _meanwhile.Count - meanwhile);
            for (int undo = _ifUndone.Count - 1; undo >= ifUndone; undo--)
                _ifUndone[undo]();
            _ifUndone.RemoveRange(ifUndone, _ifUndone.Count - ifUndone);
            throw;
        }
    }

    public void Dispose()
    {
        _queue.CompleteAdding();
        _thread.Join();
        _syncer.Dispose();
        _checkpoints.Dispose();
        foreach (var statement in _prepared.Values)
            statement.Dispose();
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
        Batch++;
        try
        {
            Connection.Run(IsInTransaction ? "ROLLBACK; BEGIN IMMEDIATE" : "BEGIN IMMEDIATE");
            batch.ForEach(Attempt);
            Settle();
            _beforeCommit.ForEach(action => action());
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
        finally
        {
            _beforeCommit.Clear();
            _ifUndone.Clear();
            _meanwhile.Clear();
        }

        _afterCommit.ForEach(action => action());
        _afterCommit.Clear();
        _checkpoints.Request();
        _syncer.AfterSync(failure => batch.ForEach(job => job.TryConclude(failure)));
    }

    void Attempt(Job job)
    {
        try
        {
            Atomically(job.Work);
        }
        catch (Exception error) when (IsInTransaction)
        {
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
