/*
 * Turns a moment of an animation into a number, vector or colour by running a curve on t /
 * duration and scaling the result by the change. The table of curves is built once, from families
 * of four made mostly by mirroring and joining one way in. CurveOf picks from it by the enum's
 * number. The duration must not be 0, a case AnimationContainerZelGUI.Apply keeps out.
 */
using Vornex.Engine.Maths;

namespace Zel.GuiKit;

/// <summary>The easing curves. Time is not clamped, and an unknown curve gives zero.</summary>
public static partial class EquationsZelGUI
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>Curves from 0 to 1. Most families are one way in, mirrored for the way out and joined to it in the middle.</summary>
    sealed record Family(Func<float, float> In, Func<float, float> Out, Func<float, float> InOut)
    {
        /// <summary>
        /// Joining halves the height of a swing, so forInOut can bring a stronger curve. BackIn
        /// dips by about 0.1 with Overshoot and 0.2 with 1.525 times as much, which halved is 0.1
        /// again.
        /// </summary>
        public static Family Of(Func<float, float> easeIn, Func<float, float>? forInOut = null) =>
            new(easeIn, Mirrored(easeIn), Joined(forInOut ?? easeIn, Mirrored(forInOut ?? easeIn)));

        public Func<float, float>[] Curves => [In, Out, InOut, Joined(Out, In)];
    }

    // In the order of EaseZelGUI.
    static readonly Func<float, float>[] Curves =
    [
        x => x,
        .. Family.Of(x => x * x).Curves,
        .. Family.Of(x => x * x * x).Curves,
        .. Family.Of(x => x * x * x * x).Curves,
        .. Family.Of(x => x * x * x * x * x).Curves,
        .. Family.Of(x => 1 - Mathf.Cos(x * Mathf.Pi / 2)).Curves,
        .. new Family(ExpoIn, ExpoOut, ExpoInOut).Curves,
        .. Family.Of(x => 1 - Mathf.Sqrt(1 - x * x)).Curves,
        .. Family.Of(x => ElasticIn(x, ElasticPeriod), x => ElasticIn(x, ElasticPeriod * 1.5f)).Curves,
        .. Family.Of(x => BackIn(x, Overshoot), x => BackIn(x, Overshoot * 1.525f)).Curves,
        .. Family.Of(Mirrored(BounceOut)).Curves,
    ];

    public static float ChangeFloat(float t, float begin, float change, float duration, EaseZelGUI ease) =>
        CurveOf(ease) is { } curve ? begin + change * curve(t / duration) : 0;

    public static Vector3 ChangeVector(float t, Vector3 begin, Vector3 change, float duration, EaseZelGUI ease) =>
        CurveOf(ease) is { } curve ? begin + change * curve(t / duration) : Vector3.Zero;

    public static Color ChangeColor(float t, Color begin, Color change, float duration, EaseZelGUI ease) =>
        CurveOf(ease) is { } curve ? begin + change * curve(t / duration) : Color.Clear;

    /// <summary>
    /// The cast makes a negative number huge, so one comparison covers both bounds.
    /// </summary>
    static Func<float, float>? CurveOf(EaseZelGUI ease) => (uint)ease < Curves.Length ? Curves[(int)ease] : null;
    static Func<float, float> Mirrored(Func<float, float> curve) => x => 1 - curve(1 - x);

    /// <summary>
    /// For the square family at 0.75, the mirrored curve gives 0.75 at 0.5, and (1 + 0.75) / 2 =
    /// 0.875.
    /// </summary>
    static Func<float, float> Joined(Func<float, float> first, Func<float, float> second) =>
        x => x < 0.5f ? first(2 * x) / 2 : (1 + second(2 * x - 1)) / 2;

    // A power of two never reaches 0, so these are nudged by a thousandth to start where they should.
    static float ExpoIn(float x) => x == 0 ? 0 : Mathf.Pow(2, 10 * (x - 1)) - 0.001f;
    /// <summary>
    /// Just before the end this is about 1.001 * (1 - 1 / 1024) = 1.00002, so the step to an exact
    /// 1 cannot be seen.
    /// </summary>
    static float ExpoOut(float x) => x == 1 ? 1 : 1.001f * (1 - Mathf.Pow(2, -10 * x));
    static float ExpoInOut(float x) => x < 0.5f ? ExpoIn(2 * x) / 2 : x == 1 ? 1 : 1.0005f / 2 * (2 - Mathf.Pow(2, -10 * (2 * x - 1)));

    static float ElasticIn(float x, float period) =>
        x is 0 or 1 ? x : -Mathf.Pow(2, 10 * (x - 1)) * Mathf.Sin((x - 1 - period / 4) * 2 * Mathf.Pi / period);

    static float BackIn(float x, float overshoot) => x * x * ((overshoot + 1) * x - overshoot);

    static float BounceOut(float x)
    {
        // Four arcs of one parabola, each meeting the next at 1: where x * 2.75 is 2, both 0.5 *
        // 0.5 + 0.75 and 0.25 * 0.25 + 0.9375 give 1. An arc is lowest at peak, where its value is
        // height.
        var (peak, height) = (x * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return Mathf.Pow(x * 2.75f - peak, 2) + height;
    }
}
