using System.Diagnostics;

namespace Vornex.Playtest;

/// <summary>The cost of the frames that ran while it was <see cref="Run.Meter"/>.</summary>
sealed class FrameMeter
{
    readonly List<double> _simMs = [], _frameMs = [];
    long _bytes;

    public static double PeakMb => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);

    public static double Percentile(IEnumerable<double> samples, double percent) =>
        samples.Order().ToList() is { Count: > 0 } sorted ? sorted[(int)((sorted.Count - 1) * percent / 100)] : 0;

    public void Add(TimeSpan simulation, TimeSpan frame, long bytes)
    {
        _simMs.Add(simulation.TotalMilliseconds);
        _frameMs.Add(frame.TotalMilliseconds);
        _bytes += bytes;
    }

    public void ReportTo(Run run)
    {
        run.Report["frames"] = _simMs.Count;
        run.Report["simMsP50"] = Percentile(_simMs, 50);
        run.Report["simMsP99"] = Percentile(_simMs, 99);
        run.Report["bytesPerFrame"] = _bytes / Math.Max(_simMs.Count, 1);
        if (!run.HasWindow)
            return;

        run.Report["frameMsP50"] = Percentile(_frameMs, 50);
        run.Report["frameMsP99"] = Percentile(_frameMs, 99);
        run.Report["peakMb"] = PeakMb;
    }
}
