/*
 * Composes the music as note strings. Each score method returns a Sequencer with a tempo, a number
 * of bars and a track per instrument; Piece or Endless turns that into a Sound with echo and
 * level, and Music chooses by cue. Many patterns are shorter than their piece and are written to
 * be repeated across it, so a pattern should fill a whole number of times into the bars it covers.
 */
using Vornex.App.Audio;
using Vornex.Engine.Audio.Synth;
using static Vornex.Art.Sounds.Instruments;

namespace Vornex.Art.Sounds;

// The menu's pieces share a key and a tempo, so that each runs into the next.
public static partial class Sounds
{
    /// <summary>
    /// In beats per minute, so a bar of four beats lasts about 2.14 s. The victory piece uses it as
    /// well as the three menu pieces, so a change here moves all four.
    /// </summary>
    const float MenuTempo = 112;
    /// <summary>
    /// The level that Piece and Endless give to a score. Three cues in Music follow it with a
    /// quieter Loud of their own.
    /// </summary>
    const float MusicPeak = 0.34f;

    /// <summary>
    /// Returns null for a cue that is not music, and NewClip then tries the battlefield table.
    /// PrepareBattleCues does not ask this table, so it leaves out the battle pieces too.
    /// </summary>
    static Sound? Music(SoundType cue) => cue switch
    {
        SoundType.MainMusic => Piece(MainTheme()),
        SoundType.MainToBackgroundMusic => Piece(Transition()).Loud(0.26f),
        SoundType.BackgroundMusic => Endless(Background()).Loud(0.22f),
        SoundType.VictoryMusic => Piece(Victory()),
        SoundType.DefeatMusic => Piece(Defeat()).Loud(0.28f),
        SoundType.BattleMusic1 => Endless(Charge()),
        SoundType.BattleMusic2 => Endless(Skirmish()),
        SoundType.QueueMusic => Endless(Tension()),
        _ => null,
    };

    /// <summary>
    /// For a score that plays once and ends; Endless differs only in the loop.
    /// </summary>
    static Sound Piece(Sequencer score) => score.ToSound().Echo(0.2f, 0.2f).Loud(MusicPeak);

    /// <summary>
    /// Looped comes before Echo, as in the Radar cue, so the echo is applied to a sound already
    /// marked as a loop.
    /// </summary>
    static Sound Endless(Sequencer score) => score.ToSound().Looped().Echo(0.2f, 0.2f).Loud(MusicPeak);

    /// <summary>
    /// Without stepsPerBeat a beat has two steps, so a bar is eight symbols; with 1 it is four and
    /// with 4 it is sixteen. The bar lines take no step: the pad's 8 × 4 symbols fill the 32 beats
    /// exactly. The cymbal's sixteen symbols at one per beat span four bars, so it strikes at bars
    /// 0 and 4.
    /// </summary>
    static Sequencer MainTheme() => new Sequencer(MenuTempo, bars: 8)
        .Track(Brass, """
            G4 - . G4 C5 - E5 - | D5 - C5 A4 C5 - - . | B4 - . B4 D5 - G5 - | E5 - D5 C5 G4 - - . |
            A4 - . A4 C5 - E5 - | F5 - E5 C5 A4 - C5 - | D5 - . B4 G4 - D5 - | C5 - - - - - . .
            """, 0.7f)
        .Track(Pad, """
            E3+G3+C4 - - - | F3+A3+C4 - - - | G3+B3+D4 - - - | E3+G3+C4 - - - |
            E3+A3+C4 - - - | F3+A3+C4 - - - | G3+B3+D4 - - - | E3+G3+C4 - - -
            """, 0.18f, stepsPerBeat: 1)
        .Track(Bass, "C2 G2 C2 G2 | F2 C3 F2 C3 | G2 D2 G2 B1 | C2 G2 C2 B1 | A1 E2 A1 E2 | F2 C2 F2 F#2 | G2 D2 G2 B1 | C2 G2 C2 .",
            0.4f, stepsPerBeat: 1)
        .Track(Kick, "x . . . x . . .", 0.7f)
        .Track(Snare, ". . . . x . . x . . x . x . . . | . . . . x . . x . . x . x . x x", 0.3f, stepsPerBeat: 4)
        .Track(Cymbal, "x . . . . . . . . . . . . . . .", 0.14f, stepsPerBeat: 1);

    /// <summary>
    /// One bar on F and one on G, which lead to the C that the background piece opens with. It
    /// lasts about 4.3 s.
    /// </summary>
    static Sequencer Transition() => new Sequencer(MenuTempo, bars: 2)
        .Track(Marimba, "C6 A5 F5 C5 A5 F5 C5 A4 | G5 D5 B4 G4 D5 - B4 -", 0.5f)
        .Track(Pad, "F3+A3+C4 - - - G3+B3+D4 - - -", 0.22f, stepsPerBeat: 1)
        .Track(Bass, "F2 - - - G2 - - .", 0.3f, stepsPerBeat: 1)
        .Track(Hat, ". x", 0.08f);

    /// <summary>
    /// Bars count from zero and toBar is exclusive: the marimba's 64 steps fill bars 4 to 11, and
    /// the bell's 16 beats fill bars 12 to 15. The first four bars have no melody, so each return
    /// of the loop starts on the accompaniment alone.
    /// </summary>
    static Sequencer Background() => new Sequencer(MenuTempo, bars: 16)
        .Track(Keys, """
            E4+G4+B4 - - E4+G4+B4 - - . . | E4+G4+C5 - - E4+G4+C5 - - . . | F4+A4+C5 - - F4+A4+C5 - - . . | F4+G4+B4 - - D4+G4+B4 - - . .
            """, 0.16f)
        .Track(Bass, "C2 - . G2 C2 - . . | A1 - . E2 A1 - . . | D2 - . A2 D2 - . . | G1 - . D2 G2 - B1 .", 0.34f)
        .Track(Marimba, """
            E5 . G5 . . E5 D5 . | C5 . . A4 C5 . . . | D5 . F5 . . A5 F5 . | D5 . . B4 G4 . . . |
            E5 . G5 . . C6 B5 . | A5 . . E5 G5 . . . | F5 . E5 . D5 . A4 . | B4 . D5 . G5 . . .
            """, 0.42f, fromBar: 4, toBar: 12)
        .Track(Bell, "G5 . . E5 | . . C5 . | A5 . . F5 | . . D5 .", 0.16f, stepsPerBeat: 1, fromBar: 12)
        .Track(Kick, "x . . . . x . .", 0.35f)
        .Track(Hat, ". . x . . . x x", 0.09f);

    /// <summary>
    /// The bell's sixteen steps at four per beat make one bar, and fromBar 2 puts them in the last
    /// of the three, so the flourish is heard once, over the final chord.
    /// </summary>
    static Sequencer Victory() => new Sequencer(MenuTempo, bars: 3)
        .Track(Brass, "G4 C5 E5 G5 - E5 G5 - | A5 - F5 A5 B5 - G5 B5 | C6 - - - - - . .", 0.55f)
        .Track(Brass, "C4+E4+G4 - - - | C4+F4+A4 - D4+G4+B4 - | E4+G4+C5 - - .", 0.25f, stepsPerBeat: 1)
        .Track(Timpani, "C2 . G2 . C2 . G2 G2 | F2 . . . G2 . G2 G2 | C2 . . . . . . .", 0.7f)
        .Track(Cymbal, "x . . . . . . .", 0.2f, stepsPerBeat: 1)
        .Track(Bell, "C6 E6 G6 C7 . . . . . . . . . . . .", 0.22f, stepsPerBeat: 4, fromBar: 2);

    /// <summary>
    /// Has its own slower tempo, so a change to MenuTempo leaves it alone. Eight beats at 84 last
    /// about 5.7 s.
    /// </summary>
    static Sequencer Defeat() => new Sequencer(84, bars: 2)
        .Track(Brass, "E4 - D4 - C4 - B3 - | A3 - - - - - . .", 0.6f)
        .Track(Pad, "F3+A3 - E3+G#3 - | C3+E3 - - .", 0.3f, stepsPerBeat: 1)
        .Track(Timpani, "D2 . E2 . | A1 . . .", 0.6f, stepsPerBeat: 1);

    /// <summary>
    /// Bass and pluck go round every four bars. The brass melody takes bars 4 to 11 and the pad the
    /// last four, so the 16 bars, about 27.8 s, build up and thin out before the loop returns.
    /// </summary>
    static Sequencer Charge() => Drums(new Sequencer(138, bars: 16), kick: "x . . . x . . . x . . . x . x .")
        .Track(Bass, "A1 A1 A2 A1 A1 A2 G2 A2 | F1 F1 F2 F1 F1 F2 E2 F2 | C2 C2 C3 C2 C2 C3 G2 C3 | G1 G1 G2 G1 G1 G2 B1 G2", 0.4f)
        .Track(Pluck, "A3 E4 A4 E4 C5 E4 A4 E4 | A3 F4 A4 F4 C5 F4 A4 F4 | G3 E4 G4 E4 C5 E4 G4 E4 | G3 D4 G4 D4 B4 D4 G4 D4", 0.3f)
        .Track(Brass, """
            A4 - - E5 - - D5 C5 | C5 - - A4 - - . . | G4 - - C5 - - D5 E5 | D5 - - - B4 - . . |
            A4 - - E5 - - G5 E5 | F5 - - C5 - - A4 C5 | E5 - - G5 - - E5 C5 | D5 - B4 - G4 - B4 -
            """, 0.42f, fromBar: 4, toBar: 12)
        .Track(Pad, "A3+C4+E4 - - - A3+C4+F4 - - - G3+C4+E4 - - - G3+B3+D4 - - -", 0.2f, stepsPerBeat: 1, fromBar: 12);

    /// <summary>
    /// Laid out like Charge: four bars of accompaniment, eight of lead, then four in which the
    /// marimba replaces it. The marimba gives no stepsPerBeat, so its 32 notes fill those four
    /// bars.
    /// </summary>
    static Sequencer Skirmish() => Drums(new Sequencer(126, bars: 16), kick: "x . . x . . x . . . x . . . . .")
        .Track(Bass, "D2 . D2 F2 . D2 C2 D2 | D2 . D2 F2 . G2 F2 C2 | Bb1 . Bb1 D2 . Bb1 F2 Bb1 | C2 . C2 E2 . G2 A2 C2", 0.45f)
        .Track(Keys, """
            . D4+F4+A4 . . D4+F4+A4 . . . | . D4+F4+A4 . . D4+F4+A4 . . . |
            . D4+F4+Bb4 . . D4+F4+Bb4 . . . | . E4+G4+C5 . . E4+G4+C5 . . .
            """, 0.14f)
        .Track(Lead, """
            D5 . F5 G5 A5 - G5 F5 | D5 - . C5 D5 - . . | F5 . F5 G5 F5 - D5 Bb4 | C5 - E5 - G5 - . . |
            A5 . A5 C6 A5 - G5 F5 | G5 - F5 D5 F5 - . . | D5 . F5 Bb5 A5 - F5 D5 | E5 - C5 - A4 - C5 -
            """, 0.3f, fromBar: 4, toBar: 12)
        .Track(Marimba, "D5 A5 F5 A5 D6 A5 F5 A5 | D5 A5 F5 A5 C6 A5 F5 A5 | D5 Bb5 F5 Bb5 D6 Bb5 F5 Bb5 | E5 C6 G5 C6 E6 C6 G5 E5",
            0.22f, fromBar: 12);

    /// <summary>
    /// Does without Drums: timpani and a hat on each quarter of a beat keep the pulse. The brass
    /// enters at bar 4, so the second half of the 12.8 s loop is fuller than the first.
    /// </summary>
    static Sequencer Tension() => new Sequencer(150, bars: 8)
        .Track(Bass, "E2 E2 E2 E2 E2 E2 F2 E2 | E2 E2 E2 E2 G2 E2 F2 E2", 0.42f)
        .Track(Pluck, "E4 B4 E5 B4 E4 C5 E5 C5", 0.26f, stepsPerBeat: 4)
        .Track(Brass, "E4+B4 - - . | F4+C5 - - . | G4+D5 - - . | F4+C5 - F#4+D#5 -", 0.24f, stepsPerBeat: 1, fromBar: 4)
        .Track(Timpani, "E2 . . E2 . . B1 .", 0.55f)
        .Track(Hat, "x", 0.1f, stepsPerBeat: 4);

    /// <summary>
    /// The kick pattern is read at four steps per beat, so a bar takes sixteen symbols. The snare
    /// stays at two steps per beat, which puts it on the second and fourth beats, and its fourth
    /// bar ends in a fill. The result is the score itself for chaining, so callers add their
    /// melodic tracks after it.
    /// </summary>
    static Sequencer Drums(Sequencer score, string kick) => score
        .Track(Kick, kick, 0.7f, stepsPerBeat: 4)
        .Track(Snare, ". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . x x x", 0.34f)
        .Track(Hat, "x x . x", 0.09f, stepsPerBeat: 4)
        .Track(Cymbal, "x . . . . . . . . . . . . . . .", 0.12f, stepsPerBeat: 1);
}
