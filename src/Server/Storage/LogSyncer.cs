using System.Collections.Concurrent;

namespace Vornex.Server.Storage;

/// <summary>
/// Syncs the database's log to disk on a thread of its own, and only then lets the batches committed before the sync be answered. A
/// commit of the jobs' thread writes the log without syncing it, so the next batch runs while the last one goes to disk, and batches
/// that were committed meanwhile share the next sync.
/// </summary>
internal sealed class LogSyncer : IDisposable
{
    readonly FileStream _log;
    readonly BlockingCollection<Action<Exception?>> _waiting = [];
    readonly Thread _thread;

    /// <summary>Opens the log, which the database's own connection has already made.</summary>
    public LogSyncer(string logFile)
    {
        _log = new FileStream(logFile, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        _thread = new Thread(Run) { Name = "Database log sync", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Calls the answer once all that is committed so far is on disk, with the failure if the sync failed, for its jobs to report.</summary>
    public void AfterSync(Action<Exception?> answer) => _waiting.Add(answer);

    /// <summary>Syncs and answers what is still waiting first.</summary>
    public void Dispose()
    {
        _waiting.CompleteAdding();
        _thread.Join();
        _log.Dispose();
        _waiting.Dispose();
    }

    void Run()
    {
        foreach (var first in _waiting.GetConsumingEnumerable())
        {
            List<Action<Exception?>> answers = [first];
            while (_waiting.TryTake(out var next))
                answers.Add(next);

            var failure = Sync();
            answers.ForEach(answer => answer(failure));
        }
    }

    IOException? Sync()
    {
        try
        {
            _log.Flush(flushToDisk: true);
            return null;
        }
        catch (IOException error)
        {
            return error;
        }
    }
}
