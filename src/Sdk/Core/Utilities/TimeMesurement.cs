using static System.FormattableString;
using Vornex.Engine.Clock;

namespace Zel.Utils;

/// <summary>Logs when a moment came, and how long after the one before.</summary>
public static class TimeMesurement
{
    static float? lastTime;

    public static void Log(string momentInfo)
    {
        float now = Time.RealTime;
        int minutes = (int)(now / 60);
        ZelLogger.Log(Invariant($"TIME :: {minutes / 60}:{minutes % 60}:{now % 60} | {momentInfo}"));
        ZelLogger.Log(Invariant($"PERIOD TIME :: {now - (lastTime ?? now)} | {momentInfo}"));
        lastTime = now;
    }
}
