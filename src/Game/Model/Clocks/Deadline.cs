using Vornex.Engine.Clock;

namespace Vornex.Model.Clocks;

/// <summary>A moment on the real-time clock, which changing the device's date cannot move. The default is the app's start.</summary>
readonly record struct Deadline(float Moment)
{
    public static Deadline In(float seconds) => new(Time.RealTime + seconds);

    /// <summary>Negative once the moment has passed.</summary>
    public float SecondsRemaining => Moment - Time.RealTime;

    public bool IsAhead => SecondsRemaining > 0;
}
