/*
 * Collects stateless helpers over float and int, from thin wrappers of the framework to easing and
 * angles. Lerp, SmoothStep and the angle functions build on Clamp01, Repeat and DeltaAngle, so a
 * change to one of those reaches them all. SmoothDamp alone carries motion between calls, in a
 * velocity that the caller keeps.
 */
using Vornex.Engine.Clock;

namespace Vornex.Engine.Maths;

/// <summary>Single-precision maths. Interpolation clamps, and the angle helpers take degrees and the shorter arc.</summary>
public static class Mathf
{
    public const float Pi = MathF.PI;
    public const float Deg2Rad = Pi / 180f;
    public const float Rad2Deg = 180f / Pi;

    public static float Abs(float value) => MathF.Abs(value);
    /// <summary>
    /// Throws an OverflowException for int.MinValue, which has no positive counterpart.
    /// </summary>
    public static int Abs(int value) => Math.Abs(value);
    public static float Min(float a, float b) => a < b ? a : b;
    public static int Min(int a, int b) => a < b ? a : b;
    public static float Max(float a, float b) => a > b ? a : b;
    public static int Max(int a, int b) => a > b ? a : b;
    public static float Sqrt(float value) => MathF.Sqrt(value);
    public static float Pow(float value, float power) => MathF.Pow(value, power);
    public static float Exp(float power) => MathF.Exp(power);
    public static float Sin(float radians) => MathF.Sin(radians);
    public static float Cos(float radians) => MathF.Cos(radians);
    public static float Tan(float radians) => MathF.Tan(radians);
    public static float Asin(float value) => MathF.Asin(value);
    public static float Acos(float value) => MathF.Acos(value);
    public static float Atan(float value) => MathF.Atan(value);
    public static float Atan2(float y, float x) => MathF.Atan2(y, x);
    public static float Floor(float value) => MathF.Floor(value);
    public static float Ceil(float value) => MathF.Ceiling(value);
    public static int FloorToInt(float value) => (int)MathF.Floor(value);
    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Halves go to the even neighbour.</summary>
    public static float Round(float value) => MathF.Round(value);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Zero counts as positive.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Unlike the framework's, this accepts crossed bounds.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);
    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));
    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;
    /// <summary>
    /// Also works on falling ranges: from 10 to 0, the value 2.5 gives -7.5 / -10 = 0.75. An empty
    /// range gives 0 instead of dividing by zero.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));
    /// <summary>
    /// Floor makes negative values wrap upwards: -30 with length 360 gives -30 + 360 = 330. The
    /// clamp catches rounding that would step outside the range. The length must be above zero;
    /// zero yields NaN.
    /// </summary>
    public static float Repeat(float value, float length) => Clamp(value - Floor(value / length) * length, 0f, length);
    /// <summary>
    /// With length 4, the value 5 has passed the top by 1 and comes back as 4 - 1 = 3.
    /// </summary>
    public static float PingPong(float value, float length) => length - Abs(Repeat(value, length * 2f) - length);
    /// <summary>
    /// The tolerance scales with the larger value, about 0.001 at 1000, so only zero itself is
    /// approximately zero.
    /// </summary>
    public static bool Approximately(float a, float b) => Abs(a - b) <= 1e-6f * Max(Abs(a), Abs(b));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        // The cubic is flat at both ends: t = 0.25 gives 0.0625 * 2.5, about 0.156.
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float current, float target, float maxDelta) =>
        Abs(target - current) <= maxDelta ? target : current + Sign(target - current) * maxDelta;

    /// <summary>The turn from one heading to another, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 the difference -340 wraps to 20; the other way, 340 becomes -20.
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360, not 0.
    /// </summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        float delta = DeltaAngle(current, target);
        // On arrival the target is returned as given, so the number may jump by whole turns: 350
        // towards 10 gives 355 with a step of 5, but 10 with a step of 30.
        return Abs(delta) <= maxDelta ? target : current + Sign(delta) * maxDelta;
    }

    /// <summary>One frame of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, Time.DeltaTime);

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        // The lower limit keeps a zero or negative smoothTime from dividing by zero or reversing
        // the spring.
        float stiffness = 2f / Max(smoothTime, 1e-4f);
        float decay = Exp(-stiffness * deltaTime);
        float offset = current - target;
        // Uses the velocity from before this step, so it must be computed before velocity is
        // overwritten. From 0 to 10 at rest, with smoothTime 1 and deltaTime 0.5, the offset is
        // -10, the drift -10 and the decay about 0.368, which returns about 2.64.
        float drift = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
