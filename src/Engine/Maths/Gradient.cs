using Vornex.Engine.Animation;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Maths;

/// <summary>A colour over time. Copies of an object share it.</summary>
[Shared]
public sealed class Gradient
{
    readonly AnimationCurve _red = Channel(), _green = Channel(), _blue = Channel(), _alpha = Channel();

    public Gradient(params ReadOnlySpan<(float Time, Color Color)> keys)
    {
        foreach (var (time, color) in keys)
        {
            _red.AddKey(time, color.R);
            _green.AddKey(time, color.G);
            _blue.AddKey(time, color.B);
            _alpha.AddKey(time, color.A);
        }
    }

    /// <summary>White, and fading away from the given time until 1.</summary>
    public static Gradient FadeOut(float from = 0f) => new((from, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Evaluate(float time) => new(_red.Evaluate(time), _green.Evaluate(time), _blue.Evaluate(time), _alpha.Evaluate(time));

    static AnimationCurve Channel() => new(Interpolation.Linear);
}
