/*
 * Holds the recipes of the battlefield in two forms: clips read straight from a property, and cues
 * looked up by SoundType in a switch. A property builds its clip on the first read and keeps it,
 * so later reads return the same object. The switch builds a new recipe on each call and returns
 * null for a cue it does not list. Of reaches that switch through NewClip, which keeps the
 * finished clip per cue.
 */
using Vornex.App.Audio;
using Vornex.Engine.Audio;
using Vornex.Engine.Audio.Synth;
using static Vornex.App.Audio.SoundType;
using static Vornex.Art.Sounds.Foley;
using static Vornex.Art.Sounds.Instruments;
using static Vornex.Engine.Audio.Synth.Voice;

namespace Vornex.Art.Sounds;

public static partial class Sounds
{
    /// <summary>
    /// In the drones here, each tremolo or vibrato rate times the drone's first argument is a whole
    /// number, here 12 × 2 = 24. Keep that when changing either, so that a repeat of that length
    /// meets the wave at the same phase.
    /// </summary>
    public static AudioClip EngineIdle => field ??= new(nameof(EngineIdle),
        Sound.Drone(2, Saw(48, 1).LowPass(240).Tremolo(12, 0.5f), Noise(1).LowPass(180).Gain(1.5f)).Loud(0.2f));

    public static AudioClip MoveTracks => field ??= new(nameof(MoveTracks),
        Sound.Drone(2, Saw(64, 1).LowPass(380).Tremolo(16, 0.4f), Noise(1).BandPass(1300).Tremolo(13, 1).Gain(0.35f)).Loud(0.2f));

    public static AudioClip Gas => field ??= new(nameof(Gas),
        Sound.Drone(4, Noise(1).BandPass(2200, resonance: 1).Tremolo(0.5f, 0.4f), Sine(73, 1).Tremolo(2, 0.7f).Gain(0.3f)).Loud(0.25f));

    public static AudioClip PickUp => field ??= new(nameof(PickUp), Jingle(Marimba, "G5 C6 G6", 0.05f));

    public static AudioClip Whistle => field ??= new(nameof(Whistle),
        Sound.Of(Sine(2350, 0.6f).Vibrato(34, 0.03f).Held(0.02f, 0.1f), Whoosh(2400, 2300, 0.6f).Gain(0.4f)).Loud(0.28f));

    /// <summary>
    /// Run yields separate voices, so each horn is turned down to 0.3 before it joins the crowd;
    /// the closing Loud then covers the whole mix.
    /// </summary>
    public static AudioClip Goal => field ??= new(nameof(Goal),
        Crowd(650, 950, 3).With([.. Sequencer.Run(Brass, "Bb3+F4 . Bb3+F4 - - - -", 0.14f).Select(horn => horn.Gain(0.3f))]).Loud(0.7f));

    /// <summary>
    /// Variants numbers the clips from one, which gives Crowd1, Crowd2 and Crowd3. The array is
    /// built once and shared, so a caller must not write to its elements.
    /// </summary>
    public static AudioClip[] CrowdCalls =>
        field ??= Variants("Crowd", Crowd(480, 760, 2.2f), Crowd(720, 420, 1.8f), Crowd(560, 600, 2.8f));

    public static AudioClip[] BallKicks => field ??=
        Variants("BallKick", Sound.Of(Thump(230, 0.16f), Clack(700)), Sound.Of(Thump(280, 0.13f), Clack(950), Whoosh(600, 1500, 0.25f)));

    public static AudioClip[] BallBounces => field ??=
        Variants("BallBounce", Sound.Of(Sine(150, 0.17f).To(290), Knock(210)).Loud(0.45f), Sound.Of(Sine(190, 0.14f).To(380)).Loud(0.45f));

    /// <summary>
    /// The null for an unlisted cue carries meaning: NewClip then goes on to the weapon table, and
    /// PrepareBattleCues skips a cue that both tables refuse. A cue added here is therefore also
    /// prepared on the loading screen. The light artillery ultimate takes its base from the
    /// LandMine arm, so that arm must stay and a change to it is heard in both.
    /// </summary>
    static Sound? Battlefield(SoundType cue) => cue switch
    {
        TankDestroyed => Explosion(110, 1.3f)
            .With(Clang(310, 0.5f).After(0.05f), Clang(740, 0.25f).After(0.45f).Gain(0.4f))
            .With(Clang(560, 0.3f).After(0.7f).Gain(0.25f)).Loud(0.85f),
        WoodDestroyed => Sound.Of(Knock(240), Knock(330).After(0.05f), Knock(190).After(0.13f).Gain(0.6f), Crackle(1900, 0.3f).Gain(1.6f)),
        TreeDestroyed => Sound.Of(Knock(150), Crackle(1100, 0.25f).Gain(2), Whoosh(4200, 1800, 0.55f).Gain(0.3f)).Loud(0.5f),
        Wound => Sound.Of(Clang(380, 0.16f), Thump(220, 0.1f).Gain(0.7f), Clack(2600)).Loud(0.45f),
        HitRico => Sound.Of(Clack(4200), Sine(2700, 0.3f).To(1200).Vibrato(40, 0.02f).Gain(0.4f)).Loud(0.32f),
        LandMine => Explosion(170, 0.55f).With(Clang(900, 0.2f)),
        StaticCharge => Sound.Of(Arc(300, 0.3f).To(620), Rise(500, 1500, 0.3f).Gain(0.4f)).Loud(0.4f),
        Aegis => Sound.Of(Rise(220, 440, 0.5f), Rise(330, 660, 0.5f), Clang(1320, 0.5f).After(0.25f)).Echo(0.09f, 0.35f).Loud(0.42f),
        Camouflage => Sound.Of(Whoosh(3400, 500, 0.4f), Sine(900, 0.4f).To(220).Tremolo(20, 0.8f).Gain(0.4f)).Loud(0.38f),
        Radar => Sound.Of(Sine(1175, 0.45f)).Ringing(1.95f).Looped().Echo(0.27f, 0.3f).Loud(0.16f),
        Reload => Sound.Of(Clack(1300), Clack(2300).After(0.09f), Knock(420).After(0.09f).Gain(0.4f)).Loud(0.28f),
        Respawn => Sound.Of([Rise(180, 880, 0.45f), .. Sequencer.Run(Bell, "A5 E6", 0.08f, 0.36f)]).Loud(0.42f),
        SuperAttackBtn => Sound.Of(Zap(280, 1500, 0.22f), Thump(180, 0.15f), Clang(1760, 0.3f).After(0.12f)).Loud(0.5f),
        CountdownTimer => Sound.Of(Keys(880, 0.05f)).Loud(0.42f),
        SurvivorsCounter => Sound.Of([.. Timpani(98, 0), Clang(392, 0.7f)]).Loud(0.5f),
        DoubleKill => Fanfare("D4+A4 G4+D5 - -", 0.1f, "G5 D6"),
        TripleKill => Fanfare("E4+B4 G4+D5 B4+F#5 - - -", 0.1f, "B5 F#6 B6"),

        MoveWheel => Sound.Drone(2, Saw(82, 1).LowPass(480).Vibrato(3, 0.015f).Tremolo(20, 0.3f), Noise(1).LowPass(600)).Loud(0.2f),
        MoveWheelEnd => Sound.Of(Saw(82, 0.4f).To(46).LowPass(480, 220).Damped(2), Whoosh(2600, 1700, 0.25f).Gain(0.15f)).Loud(0.2f),
        MoveGlide => Sound.Drone(2, Triangle(156, 1).Vibrato(6, 0.02f), Sine(234, 1).Gain(0.4f), Noise(1).BandPass(900)).Loud(0.16f),
        MoveGlideEnd => Sound.Of(Triangle(156, 0.5f).To(80).Damped(2), Noise(0.5f).BandPass(900, 300)).Loud(0.16f),
        DesertAmbient => Sound.Drone(8, Gust(420, 0.125f), Gust(760, 0.375f).Gain(0.5f), Gust(230, 0.25f)).Loud(0.1f),
        HangarAmbient => Sound.Drone(8, Sine(60, 1).Gain(0.12f), Noise(1).LowPass(260).Tremolo(0.25f, 0.3f))
            .With(Clang(520, 0.6f).After(1.7f).Gain(0.15f), Servo(140, 190, 0.8f).After(5.2f).Gain(0.2f)).Echo(0.23f, 0.35f).Loud(0.06f),
        _ => null,
    };

    /// <summary>
    /// The tremolo makes the swell: 0.125 per second is one gust in eight seconds, 0.375 is three
    /// and 0.25 is two. DesertAmbient layers these three rates, so its bands rise and fall apart
    /// from each other.
    /// </summary>
    static Voice Gust(float hz, float gustsPerSecond) => Noise(1).BandPass(hz, resonance: 3).Tremolo(gustsPerSecond, 0.8f);
}
