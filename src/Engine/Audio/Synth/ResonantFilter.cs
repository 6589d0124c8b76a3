/*
 * Filters one sample per call to Next, carrying two states between calls. Unless the kind is None,
 * Tune must come first, since _scale starts at zero.
 */
namespace Vornex.Engine.Audio.Synth;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
struct ResonantFilter(FilterKind kind, float resonance)
{
    readonly float _damping = 1 / Math.Max(resonance, 0.1f);
    float _gain, _scale, _bandState, _lowState;

    public void Tune(float hz)
    {
        // The cap keeps the tangent clear of its pole at half the sample rate.
        _gain = MathF.Tan(MathF.PI * Math.Min(hz / AudioClip.SampleRate, 0.45f));
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Next(float input)
    {
        if (kind == FilterKind.None)
            return input;

        float band = _scale * (_bandState + _gain * (input - _lowState));
        float low = _lowState + _gain * band;
        // Both states move only after band and low are worked out from the old ones.
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band,
            _ => input - _damping * band - low,
        };
    }
}
