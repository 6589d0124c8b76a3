namespace Vornex.Playtest;

/// <summary>The cost of the frames that ran while it was <see cref="Run.Meter"/>, and of the memory of each match it watched.</summary>
sealed class FrameMeter
{
    // Room for long matches up front, so that growing adds no garbage to the frames it measures.
    readonly List<double> _simMs = new(1 << 15), _frameMs = new(1 << 15);
    readonly List<MatchMemory> _matches = [];
    long _bytes;
    int _collectionsAtStart, _fullCollectionsAtStart;

    public static double Percentile(IEnumerable<double> samples, double percent) =>
        samples.Order().ToList() is { Count: > 0 } sorted ? sorted[(int)((sorted.Count - 1) * percent / 100)] : 0;

    public void Add(TimeSpan simulation, TimeSpan frame, long bytes)
    {
        _simMs.Add(simulation.TotalMilliseconds);
        _frameMs.Add(frame.TotalMilliseconds);
        _bytes += bytes;
    }

    /// <summary>Starts watching the memory of one match: its peak, and the collections in it.</summary>
    public void StartMatch()
    {
        ProcessMemory.TryResetPeak();
        (_collectionsAtStart, _fullCollectionsAtStart) = (GC.CollectionCount(0), GC.CollectionCount(2));
    }

    public void EndMatch()
    {
        // Every collection counts the youngest generation, whichever it reached.
        int collections = GC.CollectionCount(0) - _collectionsAtStart, fullCollections = GC.CollectionCount(2) - _fullCollectionsAtStart;
        double peakMb = ProcessMemory.PeakMb;

        // What is still held once everything unreachable has gone, less this meter's own samples: a leak shows here first.
        long samples = (_simMs.Capacity + _frameMs.Capacity) * (long)sizeof(double);
        double heapMb = (GC.GetTotalMemory(forceFullCollection: true) - samples) / (double)(1 << 20);
        _matches.Add(new MatchMemory(peakMb, heapMb, collections, fullCollections));
    }

    public void ReportTo(Run run)
    {
        run.Report["frames"] = _simMs.Count;
        run.Report["simMsP50"] = Percentile(_simMs, 50);
        run.Report["simMsP99"] = Percentile(_simMs, 99);
        run.Report["bytesPerFrame"] = _bytes / Math.Max(_simMs.Count, 1);
        if (_matches.Count > 0)
            ReportMatches(run.Report);
        if (!run.HasWindow)
            return;

        run.Report["frameMsP50"] = Percentile(_frameMs, 50);
        run.Report["frameMsP99"] = Percentile(_frameMs, 99);
        run.Report["peakMb"] = ProcessMemory.LifetimePeakMb;
    }

    void ReportMatches(Report report)
    {
        report["collections"] = _matches.Sum(match => match.Collections);
        report["fullCollections"] = _matches.Sum(match => match.FullCollections);
        report["peakMbFirst"] = _matches[0].PeakMb;
        report["peakMbLast"] = _matches[^1].PeakMb;
        report["heapMbFirst"] = _matches[0].HeapMb;
        report["heapMbLast"] = _matches[^1].HeapMb;

        // The first matches still fill caches, such as the models of parts first met; a leak goes on growing after the middle.
        var middle = _matches[_matches.Count / 2];
        report["peakMbMiddle"] = middle.PeakMb;
        report["heapMbMiddle"] = middle.HeapMb;
        report["heapMbByMatch"] = _matches.ConvertAll(match => Math.Round(match.HeapMb, 1));
    }

    readonly record struct MatchMemory(double PeakMb, double HeapMb, int Collections, int FullCollections);
}
