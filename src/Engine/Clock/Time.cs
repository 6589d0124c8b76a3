using Vornex.Engine.Maths;

namespace Vornex.Engine.Clock;

/// <summary>The three clocks: game time (scaled, read once a frame), real time and the wall clock.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    // After a stall the game slows down rather than jumping.
    const float LongestFrame = 0.25f;

    static long _startStamp;
    static double _now, _frameRealTime, _sceneStart;
    static float _frameDelta, _unstepped;

    /// <summary>The source of real and wall time, to hand to whatever runs beside the game.</summary>
    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    /// <summary>Game seconds at the start of this frame.</summary>
    public static float Now => (float)_now;

    public static float SinceSceneLoad => (float)(_now - _sceneStart);

    /// <summary>Game seconds that this frame, or this physics step, covers.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Real seconds since the start. They run on through a pause.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static double PreciseRealTime => Clock.GetElapsedTime(_startStamp).TotalSeconds;

    /// <summary>Real seconds at the start of this frame.</summary>
    public static float UnscaledNow => (float)_frameRealTime;

    public static float UnscaledDeltaTime { get; private set; }
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Clock.GetUtcNow().LocalDateTime;
    public static int FrameCount { get; private set; }
    public static float Scale { get; set; } = 1f;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => _unstepped / FixedDeltaTime;

    internal static void Start(TimeProvider clock)
    {
        Clock = clock;
        _startStamp = clock.GetTimestamp();
        _now = _frameRealTime = _sceneStart = 0;
        DeltaTime = UnscaledDeltaTime = _frameDelta = _unstepped = 0f;
        FrameCount = 0;
        Scale = 1f;
    }

    internal static void BeginFrame(bool standsStill)
    {
        double real = PreciseRealTime;
        UnscaledDeltaTime = (float)(real - _frameRealTime);
        _frameRealTime = real;
        DeltaTime = _frameDelta = standsStill ? 0 : Mathf.Min(UnscaledDeltaTime, LongestFrame) * Scale;
        _now += DeltaTime;
        _unstepped += DeltaTime;
        FrameCount++;
    }

    internal static bool TryBeginPhysicsStep()
    {
        bool due = _unstepped >= FixedDeltaTime;
        if (due)
            _unstepped -= FixedDeltaTime;

        DeltaTime = due ? FixedDeltaTime : _frameDelta;
        return due;
    }

    internal static void BeginScene() => _sceneStart = _now;
}
