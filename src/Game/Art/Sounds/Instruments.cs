/*
 * Turns a pitch in hertz and a note length in seconds into the voices of one note. The instruments
 * share one signature, so a method name can be handed to a sequencer track or a jingle as its
 * player. A parameter named with underscores is ignored: Marimba, Pluck and Timpani sound for a
 * fixed time, and Kick, Snare, Hat and Cymbal have a fixed pitch too.
 */
using Vornex.Engine.Audio.Synth;
using static Vornex.Engine.Audio.Synth.Voice;

namespace Vornex.Art.Sounds;

/// <summary>The band that plays the music and the jingles.</summary>
static class Instruments
{
    public static Voice[] Marimba(float hz, float _) => [Sine(hz, 0.45f), Sine(hz * 4, 0.09f).Gain(0.22f)];

    public static Voice[] Bell(float hz, float seconds) => [Sine(hz, seconds + 0.55f).Fm(3.5f, 1.1f), Sine(hz * 2, 0.3f).Gain(0.2f)];

    public static Voice[] Keys(float hz, float seconds) => [Sine(hz, seconds + 0.3f).Fm(1, 1.4f).Damped(2.6f)];

    public static Voice[] Pluck(float hz, float _) => [Saw(hz, 0.24f).LowPass(hz * 8, hz * 1.2f, 1.4f)];

    public static Voice[] Lead(float hz, float seconds) =>
        [Square(hz, seconds + 0.03f).Held(0.012f, 0.06f).LowPass(hz * 5, hz * 2.5f).Vibrato(5.5f, 0.004f).Gain(0.6f)];

    /// <summary>
    /// The second Held value is a third of the note but at least 0.08: a 0.6 s note gets 0.2, and
    /// anything under 0.24 s gets the floor.
    /// </summary>
    public static Voice[] Brass(float hz, float seconds) =>
        Detuned(hz, tuned => Saw(tuned, seconds + 0.06f).Held(0.025f, Math.Max(0.08f, seconds / 3)).LowPass(hz * 6, hz * 2.5f));

    public static Voice[] Pad(float hz, float seconds) => Detuned(hz, tuned => Saw(tuned, seconds + 0.4f).Held(0.35f, 0.5f).LowPass(950));

    public static Voice[] Bass(float hz, float seconds) =>
    [
        Sine(hz, seconds).Held(0.006f, 0.05f),
        Saw(hz, seconds).LowPass(900, 220, 1.3f).Damped(1.5f).Gain(0.6f),
    ];

    public static Voice[] Timpani(float hz, float _) => [Sine(hz * 1.15f, 0.7f).To(hz * 0.92f), Noise(0.1f).LowPass(600).Gain(0.9f)];

    public static Voice[] Kick(float _, float __) => [Sine(135, 0.22f).To(38).Damped(3.2f), Sine(420, 0.02f).To(120).Gain(0.4f)];

    public static Voice[] Snare(float _, float __) =>
        [Noise(0.17f).BandPass(2600, 1700, 0.7f).Gain(1.5f), Triangle(200, 0.09f).To(150).Gain(0.6f)];

    public static Voice[] Hat(float _, float __) => [Noise(0.05f).HighPass(7500)];

    public static Voice[] Cymbal(float _, float __) => [Noise(1.3f).HighPass(5200, 7500)];

    /// <summary>
    /// Calls the builder twice, 0.3% below and above the pitch, so 440 Hz becomes 438.68 and
    /// 441.32, which beat about 2.6 times a second. Each voice has half gain so that the pair does
    /// not double the level.
    /// </summary>
    static Voice[] Detuned(float hz, Func<float, Voice> voice) => [voice(hz * 0.997f).Gain(0.5f), voice(hz * 1.003f).Gain(0.5f)];
}
