using System.Runtime.InteropServices;

namespace Vornex.Engine;

/// <summary>A value over time: straight lines between keys, level before the first and after the last. Copies of an object share it.</summary>
[Shared]
public sealed class Curve
{
    readonly List<(float Time, float Value)> _keys = [];

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        foreach (var (time, value) in keys)
            AddKey(time, value);
    }

    /// <summary>By rising time.</summary>
    public ReadOnlySpan<(float Time, float Value)> Keys => CollectionsMarshal.AsSpan(_keys);

    public static Curve Linear(float from, float to) => new((0f, from), (1f, to));

    /// <summary>False, and no change, if there is a key at that time already.</summary>
    public bool AddKey(float time, float value)
    {
        int place = CountUpTo(time);
        if (place > 0 && _keys[place - 1].Time == time)
            return false;

        _keys.Insert(place, (time, value));
        return true;
    }

    /// <summary>Zero without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0f;

        int next = CountUpTo(time);
        var (from, to) = (_keys[Math.Max(next - 1, 0)], _keys[Math.Min(next, _keys.Count - 1)]);
        return Mathf.Lerp(from.Value, to.Value, Mathf.InverseLerp(from.Time, to.Time, time));
    }

    int CountUpTo(float time)
    {
        int low = 0;
        for (int high = _keys.Count; low < high;)
        {
            int middle = (low + high) / 2;
            (low, high) = _keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
