/*
 * Counts nested holds: the first one swaps the runtime's latency mode for SustainedLowLatency, and
 * the release that brings the count back to zero restores the mode saved then.
 */
using System.Runtime;

namespace Vornex.App.Memory;

/// <summary>Holds off the collector's long, blocking collections. The calls nest.</summary>
public static class GcControl
{
    static int _holds;
    static GCLatencyMode _usualMode;

    public static bool IsHeld => _holds > 0;

    public static void GC_disable()
    {
        // The right side is read in full before either assignment, so the old mode is what gets
        // saved.
        if (_holds++ == 0)
            (_usualMode, GCSettings.LatencyMode) = (GCSettings.LatencyMode, GCLatencyMode.SustainedLowLatency);
    }

    public static void GC_enable()
    {
        // A release without a hold is ignored, which keeps the count from going below zero.
        if (IsHeld && --_holds == 0)
            GCSettings.LatencyMode = _usualMode;
    }
}
