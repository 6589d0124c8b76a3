using Vornex.Engine.Clock;
using Vornex.Engine.Tasks;
using Zel.Utils;

namespace Zel.Core;

public sealed partial class ZelFPS
{
    // Both rings are made at initialisation, this long.
    ZelPair<int, float>[] frameTimeTable = [];
    int frameTimeIndex, frameTimesNoted;
    float[] fpsTable = [];
    int fpsTableIndex;
    readonly int measurePointsCount = 40;
    Wait? pause;
    float pauseSeconds;

    // Real time, so that a game with its clock stopped is still measured.
    IEnumerator Sampling()
    {
        while (true)
        {
            if (timePassed > 0 && frames > 0)
                TakeSample();
            yield return refreshFrequency > 0 ? Pause() : Wait.Frame;
        }
    }

    // A wait is read when it is yielded, so one serves every pause of the same length.
    Wait Pause()
    {
        if (pause is null || pauseSeconds != refreshFrequency)
            (pause, pauseSeconds) = (Wait.RealSeconds(refreshFrequency), refreshFrequency);
        return pause;
    }

    void TakeSample()
    {
        currentFps = frames / timePassed;
        ToFPSTable(currentFps);
        (frames, timePassed, lastRealTime) = (0, 0, Time.RealTime);
        if (currentFps <= 0)
            return;

        frameTimeTable[frameTimeIndex].Key = Time.FrameCount;
        frameTimeTable[frameTimeIndex].Value = Time.RealTime;
        averageFPS = GetAverageFps();
        minFPSt = GetMinFpsT();
        if (frameTimesNoted < measurePointsCount)
            frameTimesNoted++;
        frameTimeIndex = (frameTimeIndex + 1) % measurePointsCount;

        if (minFPS == 0 || minFPS > currentFps)
            minFPS = currentFps;
        if (currentFps > maxFPS)
            maxFPS = currentFps;
    }

    /// <summary>Between the newest point and the oldest in the ring; since the start while the ring is empty.</summary>
    public float GetAverageFps()
    {
        if (frameTimesNoted < 1)
            return Time.RealTime > 0 ? Time.FrameCount / Time.RealTime : averageFPS;

        var newest = frameTimeTable[frameTimeIndex];
        var oldest = frameTimeTable[frameTimesNoted < measurePointsCount ? 0 : (frameTimeIndex + 1) % measurePointsCount];
        return (newest.Key - oldest.Key) / (newest.Value - oldest.Value);
    }

    void InitFrameTimeTable()
    {
        frameTimeTable = new ZelPair<int, float>[measurePointsCount];
        for (int i = 0; i < measurePointsCount; i++)
            frameTimeTable[i] = new ZelPair<int, float>(0, 0);
    }

    void ToFPSTable(float fps)
    {
        fpsTable[fpsTableIndex] = fps;
        fpsTableIndex = (fpsTableIndex + 1) % measurePointsCount;
    }

    float GetMinFpsT()
    {
        float lowest = fpsTable[0];
        foreach (float fps in fpsTable.AsSpan(1))
        {
            if (fps > 0 && fps < lowest)
                lowest = fps;
        }

        return lowest;
    }
}
