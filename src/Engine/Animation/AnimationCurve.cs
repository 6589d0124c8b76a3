using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Animation;

public readonly record struct Keyframe(float Time, float Value)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);
}

public enum Interpolation
{
    /// <summary>Eases out of the first key and into the last, and flows through the others without overshooting.</summary>
    Smooth,
    Linear,
    Step,
}

/// <summary>A value over time, given by keys. Before the first key and after the last it holds still.</summary>
[Shared]
public sealed class AnimationCurve
{
    readonly List<Keyframe> _keys = [];
    readonly Interpolation _interpolation;

    public AnimationCurve(params IEnumerable<Keyframe> keys) : this(Interpolation.Smooth, keys) { }

    public AnimationCurve(Interpolation interpolation, params IEnumerable<Keyframe> keys)
    {
        _interpolation = interpolation;
        foreach (var key in keys)
            AddKey(key.Time, key.Value);
    }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<Keyframe> Keys => _keys;

    public static AnimationCurve Linear(params IEnumerable<Keyframe> keys) => new(Interpolation.Linear, keys);

    /// <summary>False, and nothing changes, if there is a key at that time already.</summary>
    public bool AddKey(float time, float value)
    {
        int after = FirstKeyAfter(time);
        if (after > 0 && _keys[after - 1].Time == time)
            return false;

        _keys.Insert(after, new Keyframe(time, value));
        return true;
    }

    public float Evaluate(float time)
    {
        int next = FirstKeyAfter(time);
        if (next == 0)
            return _keys.Count == 0 ? 0 : _keys[0].Value;
        if (next == _keys.Count || _interpolation == Interpolation.Step)
            return _keys[next - 1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        if (_interpolation == Interpolation.Linear)
            return Mathf.Lerp(from.Value, to.Value, t);

        float bend = t * (1 - t) * span * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return Mathf.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on either side is gentle enough never to overshoot a key.
    float SlopeAt(int index)
    {
        if (index == 0 || index == _keys.Count - 1)
            return 0;

        float before = Slope(_keys[index - 1], _keys[index]), after = Slope(_keys[index], _keys[index + 1]);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    static float Slope(Keyframe from, Keyframe to) => (to.Value - from.Value) / (to.Time - from.Time);

    int FirstKeyAfter(float time)
    {
        int low = 0, high = _keys.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = _keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
