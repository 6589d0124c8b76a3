namespace Vornex.Engine.Audio.Synth;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

public enum FilterKind { None, LowPass, BandPass, HighPass }

/// <summary>
/// One oscillator with its envelope and filter: the unit that sounds are layered from. Each method returns a
/// changed copy.
/// </summary>
public sealed record Voice(Wave Wave, float Hz, float Seconds)
{
    internal float Start { get; private init; }
    internal float EndHz { get; private init; } = Hz;
    internal float Level { get; private init; } = 1;
    internal float Attack { get; private init; } = 0.002f;
    internal float Release { get; private init; } = Math.Min(0.03f, Seconds / 3);
    internal float Decay { get; private init; } = 4.5f;
    internal float Overdrive { get; private init; }
    internal (FilterKind Kind, float FromHz, float ToHz, float Resonance) Filter { get; private init; }
    internal (float Hz, float Depth) PitchWobble { get; private init; }
    internal (float Hz, float Depth) LevelWobble { get; private init; }
    internal (float Ratio, float Depth) Modulator { get; private init; }

    internal float End => Start + Seconds;

    public static Voice Sine(float hz, float seconds) => new(Wave.Sine, hz, seconds);
    public static Voice Triangle(float hz, float seconds) => new(Wave.Triangle, hz, seconds);
    public static Voice Square(float hz, float seconds) => new(Wave.Square, hz, seconds);
    public static Voice Saw(float hz, float seconds) => new(Wave.Saw, hz, seconds);
    public static Voice Noise(float seconds) => new(Wave.Noise, 1, seconds);

    /// <summary>Starts this many seconds later.</summary>
    public Voice After(float seconds) => this with { Start = Start + seconds };

    /// <summary>Glides to this pitch over the voice's length.</summary>
    public Voice To(float hz) => this with { EndHz = hz };

    public Voice Gain(float factor) => this with { Level = Level * factor };

    /// <summary>Rises and falls over the given seconds and holds its level between. Without this a voice is struck and dies away.</summary>
    public Voice Held(float attack, float release) => this with { Attack = attack, Release = release, Decay = 0 };

    /// <summary>How fast a struck voice dies: its level falls by e to this power over its length.</summary>
    public Voice Damped(float decay) => this with { Decay = decay };

    public Voice LowPass(float hz, float? toHz = null, float resonance = 0.8f) => Filtered(FilterKind.LowPass, hz, toHz, resonance);
    public Voice BandPass(float hz, float? toHz = null, float resonance = 2) => Filtered(FilterKind.BandPass, hz, toHz, resonance);
    public Voice HighPass(float hz, float? toHz = null, float resonance = 0.8f) => Filtered(FilterKind.HighPass, hz, toHz, resonance);

    public Voice Vibrato(float hz, float depth) => this with { PitchWobble = (hz, depth) };
    public Voice Tremolo(float hz, float depth) => this with { LevelWobble = (hz, depth) };

    /// <summary>Frequency modulation that fades with the voice: whole ratios sound like keys, odd ones like bells and metal.</summary>
    public Voice Fm(float ratio, float depth) => this with { Modulator = (ratio, depth) };

    public Voice Drive(float amount) => this with { Overdrive = amount };

    Voice Filtered(FilterKind kind, float hz, float? toHz, float resonance) => this with { Filter = (kind, hz, toHz ?? hz, resonance) };
}
