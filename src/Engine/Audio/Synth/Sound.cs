namespace Vornex.Engine.Audio.Synth;

/// <summary>A recipe for a clip: voices laid out in time. Its length is known without rendering it.</summary>
public sealed record Sound
{
    const float LoopOverlap = 0.25f;

    internal Sound(IEnumerable<Voice> voices, float seconds) => (Voices, Seconds) = (voices, seconds);

    public float Seconds { get; private init; }
    public bool IsLoop { get; private init; }

    internal IEnumerable<Voice> Voices { get; private init; }
    internal bool KeepsTime { get; init; }
    internal float Peak { get; private init; } = 0.6f;
    internal (float Delay, float Feedback) EchoTap { get; private init; }

    /// <summary>A sound that lasts until its last voice ends.</summary>
    public static Sound Of(params Voice[] voices) => new(voices, voices.Max(voice => voice.End));

    /// <summary>A loop of steady voices, each held throughout and faded into itself at the seam.</summary>
    public static Sound Drone(float seconds, params Voice[] voices) =>
        new(voices.Select(voice => (voice with { Seconds = seconds + LoopOverlap }).Held(LoopOverlap, LoopOverlap)), seconds)
        {
            IsLoop = true,
        };

    /// <summary>Adds voices without changing the length.</summary>
    public Sound With(params Voice[] voices) => this with { Voices = Voices.Concat(voices) };

    /// <summary>Sets the level of the loudest sample, from 0 to 1.</summary>
    public Sound Loud(float peak) => this with { Peak = peak };

    public Sound Looped() => this with { IsLoop = true };

    /// <summary>Lets the last voices ring on past the end of the written length.</summary>
    public Sound Ringing(float seconds) => this with { Seconds = Seconds + seconds };

    /// <summary>Adds a fading repeat. A loop and a sequenced piece keep their length; any other sound grows to let it die away.</summary>
    public Sound Echo(float delay, float feedback) =>
        this with { EchoTap = (delay, feedback), Seconds = Seconds + (IsLoop || KeepsTime ? 0 : 3 * delay) };
}
