using Vornex.Engine.Diagnostics;

namespace Vornex.Vendors.Analytics;

/// <summary>
/// Writes the analytics vendors' lines beside the game, in the order their events were sent, as a vendor's library sends its
/// events off the game's thread: making the line and opening its file in the midst of a frame would take the frame's time and
/// leave garbage in it.
/// </summary>
static class LineAppender
{
    // A file that cannot be written is not waited for at the exit any longer than this.
    static readonly TimeSpan LongestExitWait = TimeSpan.FromSeconds(2);

    static readonly object Gate = new();
    static readonly Lock Writing = new();
    static readonly Queue<Entry> Waiting = new();
    static readonly Drain Drainer = new();

    // From the first event that waits until the last is in its file.
    static bool _isDraining;

    static LineAppender() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush(LongestExitWait);

    /// <summary>An event as it was sent: its values are copied, so that the sender's later changes do not reach it.</summary>
    public sealed record Entry(
        AnalyticsLog Log, DateTime At, string Kind, string Subject, KeyValuePair<string, string>[]? Texts, KeyValuePair<string, object>[]? Properties);

    public static void Add(Entry entry)
    {
        lock (Gate)
        {
            Waiting.Enqueue(entry);
            if (_isDraining)
                return;

            _isDraining = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(Drainer, preferLocal: false);
    }

    /// <summary>Waits until every event added so far is in its file, or the time has passed; false if it has.</summary>
    public static bool Flush(TimeSpan timeout)
    {
        long deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (Gate)
        {
            while (_isDraining)
            {
                long left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(Gate, TimeSpan.FromMilliseconds(left)))
                    return !_isDraining;
            }
        }

        return true;
    }

    // One writes at a time, so that the lines keep their order even if a second drain is ever asked for.
    sealed class Drain : IThreadPoolWorkItem
    {
        public void Execute()
        {
            lock (Writing)
            {
                while (Next() is { } entry)
                    Write(entry);
            }
        }

        static Entry? Next()
        {
            lock (Gate)
            {
                if (Waiting.TryDequeue(out var entry))
                    return entry;

                _isDraining = false;
                Monitor.PulseAll(Gate);
                return null;
            }
        }

        static void Write(Entry entry)
        {
            try
            {
                entry.Log.Append(entry);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Exception(failure);
            }
        }
    }
}
