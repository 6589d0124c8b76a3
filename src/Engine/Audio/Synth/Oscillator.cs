namespace Vornex.Engine.Audio.Synth;

struct Oscillator(Wave wave, int seed)
{
    float _phase;
    uint _noise = (uint)seed * 2654435761u | 1;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="shift">Cycles added to the phase for this sample only.</param>
    public float Next(float step, float shift)
    {
        float phase = Fraction(_phase + shift);
        _phase = Fraction(_phase + step);
        return wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau),
            Wave.Triangle => 4 * Math.Abs(Fraction(phase + 0.75f) - 0.5f) - 1,
            Wave.Square => (phase < 0.5f ? 1 : -1) + Rounding(phase, step) - Rounding(Fraction(phase + 0.5f), step),
            Wave.Saw => 2 * phase - 1 - Rounding(phase, step),
            _ => NextNoise(),
        };
    }

    static float Fraction(float value) => value - MathF.Floor(value);

    // A bare jump in the wave folds back as inharmonic fizz; this rounds it over one sample on each side.
    static float Rounding(float phase, float step)
    {
        if (phase < step)
            return -Square(1 - phase / step);

        return phase > 1 - step ? Square(1 - (1 - phase) / step) : 0;
    }

    static float Square(float value) => value * value;

    float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
