using Vornex.Engine.Clock;
using static System.FormattableString;

namespace Zel.Utils;

/// <summary>Logs when a moment came, and how long after the one before.</summary>
public static class TimeMesurement
{
    // No moment has been logged yet.
    static float lastTime = -1;

    public static void Log(string momentInfo)
    {
        if (lastTime == -1)
            lastTime = Time.RealTime;

        if (ZelLogger.DEBUG)
        {
            ZelLogger.Log(Invariant($"TIME :: {ClockText(Time.RealTime)} | {momentInfo}"));
            ZelLogger.Log(Invariant($"PERIOD TIME :: {Time.RealTime - lastTime} | {momentInfo}"));
        }

        lastTime = Time.RealTime;
    }

    static string ClockText(float t)
    {
        float seconds = t % 60;
        float totalMinutes = (t - seconds) / 60;
        float minutes = totalMinutes % 60;
        float hours = (totalMinutes - minutes) / 60;
        return Invariant($"{hours}:{minutes}:{seconds}");
    }
}
