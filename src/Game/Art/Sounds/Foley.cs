/*
 * Makes the basic sounds that effects are mixed from. The methods that return a Voice give one
 * layer, from a tone or noise that is bent, filtered and shaped; those that return a Sound stack
 * such layers and mostly end by setting the loudness of the whole. Frequencies are in hertz and
 * times in seconds, and many inner values are shares of the arguments, so a sound keeps its
 * character when its pitch or length changes.
 */
using Vornex.Engine.Audio.Synth;
using static Vornex.Engine.Audio.Synth.Voice;

namespace Vornex.Art.Sounds;

/// <summary>The layers that effects are put together from.</summary>
static class Foley
{
    /// <summary>The low punch under a shot or an impact.</summary>
    public static Voice Thump(float hz, float seconds) => Sine(hz, seconds).To(hz * 0.28f).Drive(1.8f);

    /// <summary>A burst of noise that darkens as it dies.</summary>
    public static Voice Blast(float hz, float seconds) => Noise(seconds).LowPass(hz, hz * 0.07f).Drive(2.6f);

    /// <summary>
    /// Lasts 40 milliseconds at any pitch. The gain makes up for what the narrow band takes away.
    /// </summary>
    public static Voice Clack(float hz) => Noise(0.04f).BandPass(hz, resonance: 4).Gain(2.2f);

    /// <summary>
    /// The ratio of 2.76 is not a whole number, so the overtones do not fit the note and it rings
    /// like metal.
    /// </summary>
    public static Voice Clang(float hz, float seconds) => Sine(hz, seconds).Fm(2.76f, 2.4f).Gain(0.45f);

    public static Voice Knock(float hz) => Triangle(hz, 0.09f).To(hz * 0.7f);

    /// <summary>
    /// Both Held times are shares of the length: 0.45 and 0.5 seconds for a whoosh of one second.
    /// </summary>
    public static Voice Whoosh(float fromHz, float toHz, float seconds) =>
        Noise(seconds).BandPass(fromHz, toHz).Held(seconds * 0.45f, seconds * 0.5f).Gain(1.3f);

    public static Voice Zap(float fromHz, float toHz, float seconds) => Saw(fromHz, seconds).To(toHz).LowPass(5000, 900, 2).Gain(0.55f);

    /// <summary>
    /// The two wobbles run at 47 and 31, rates that seldom line up, which keeps the buzz rough.
    /// </summary>
    public static Voice Arc(float hz, float seconds) =>
        Saw(hz, seconds).Vibrato(47, 0.45f).Tremolo(31, 0.7f).BandPass(2400, 1100, 1.2f).Damped(2.5f);

    /// <summary>
    /// The tremolo's full depth cuts the noise down to silence between beats, which breaks the hiss
    /// into separate crackles.
    /// </summary>
    public static Voice Crackle(float hz, float seconds) => Noise(seconds).BandPass(hz, hz / 2, 1.5f).Tremolo(23, 1).Damped(3);

    /// <summary>
    /// The Held times are fixed here, so a longer servo keeps the same quick edges.
    /// </summary>
    public static Voice Servo(float fromHz, float toHz, float seconds) =>
        Saw(fromHz, seconds).To(toHz).LowPass(1300).Held(0.03f, 0.05f).Gain(0.3f);

    public static Voice Rise(float fromHz, float toHz, float seconds) =>
        Triangle(fromHz, seconds).To(toHz).Vibrato(18, 0.025f).Held(seconds * 0.6f, seconds * 0.3f).Gain(0.5f);

    /// <summary>
    /// With 120, 2000 and 0.5, the thump falls from 120 to about 34 Hz in 0.3 seconds, under a
    /// blast of 0.5 seconds and a click at 1400 Hz.
    /// </summary>
    public static Sound Gun(float thumpHz, float blastHz, float seconds) =>
        Sound.Of(Thump(thumpHz, seconds * 0.6f), Blast(blastHz, seconds), Clack(blastHz * 0.7f)).Loud(0.55f);

    public static Sound Mortar(float hz, float seconds) =>
        Sound.Of(Thump(hz, seconds / 2), Noise(seconds / 2).BandPass(hz * 3, hz, 6).Gain(3), Whoosh(500, 1900, seconds).Gain(0.35f));

    /// <summary>
    /// With 60 and 1, the blast starts at 1440 Hz and the crackle at 1080. The crackle runs from
    /// 0.08 to 0.88 seconds; below a length of 0.4 it would outlast the blast.
    /// </summary>
    public static Sound Explosion(float hz, float seconds) =>
        Sound.Of(Thump(hz, seconds * 0.6f), Blast(hz * 24, seconds), Crackle(hz * 18, seconds * 0.8f).After(0.08f).Gain(0.5f)).Loud(0.75f);

    /// <summary>What sets an ability's shot apart: the plain sound with a bright dive, more weight and an echo.</summary>
    public static Sound Charged(Sound plain, float hz) =>
        plain.With(Zap(hz, hz / 6, plain.Seconds * 0.8f), Thump(95, plain.Seconds * 0.8f).Gain(0.7f)).Echo(0.085f, 0.35f).Loud(0.75f);

    public static Sound Jingle(Instrument instrument, string notes, float stepSeconds) =>
        Sound.Of(Sequencer.Run(instrument, notes, stepSeconds)).Loud(0.42f);

    /// <summary>A brass call with a drum under its first note and bells over its end.</summary>
    public static Sound Fanfare(string notes, float stepSeconds, string bells)
    {
        var call = Jingle(Instruments.Brass, notes, stepSeconds);
        // The bells start halfway through the call, whose length is taken before Ringing is
        // applied.
        var sparkle = Sequencer.Run(Instruments.Bell, bells, 0.06f, call.Seconds / 2).Select(voice => voice.Gain(0.4f));
        // Loud comes last because the drum, the bells and the echo change the level that Jingle
        // set.
        return call.Ringing(0.4f).With([Thump(130, 0.4f), .. sparkle]).Echo(0.13f, 0.3f).Loud(0.6f);
    }

    /// <summary>
    /// The second band lies higher, at 1.9 and 1.7 times the first, and wavers at another rate, so
    /// the two do not pulse together.
    /// </summary>
    public static Sound Crowd(float fromHz, float toHz, float seconds) => Sound.Of(
        Noise(seconds).BandPass(fromHz, toHz, 3).Held(seconds * 0.25f, seconds * 0.6f).Tremolo(6.3f, 0.2f),
        Noise(seconds).BandPass(fromHz * 1.9f, toHz * 1.7f, 4).Held(seconds * 0.3f, seconds * 0.6f).Tremolo(8.9f, 0.3f).Gain(0.5f))
        .Loud(0.45f);
}
