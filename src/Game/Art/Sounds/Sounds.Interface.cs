/*
 * Maps the cues of menus, shop, quests and rewards to recipes. NewClip asks this table first, so a
 * cue listed here wins over the same cue in the music, battlefield or weapon table, and a null
 * passes it on to them. Tunes are note strings given to Jingle or Fanfare with an instrument,
 * while mechanical sounds are layered from voices that After shifts in time.
 */
using Vornex.App.Audio;
using Vornex.Engine.Audio.Synth;
using static Vornex.App.Audio.SoundType;
using static Vornex.Art.Sounds.Foley;
using static Vornex.Art.Sounds.Instruments;
using static Vornex.Engine.Audio.Synth.Voice;

namespace Vornex.Art.Sounds;

public static partial class Sounds
{
    /// <summary>
    /// Offsets are matched by hand to the lengths of the layers before them. In Hangar the servo
    /// lasts 0.35 s, and the thump and clang both start at 0.32 s, so they land as one blow just
    /// before it stops; SelectWeapon does the same with 0.16 and 0.15. Change a length and its
    /// offsets together. Snare and Cymbal are called with zeros because they ignore both arguments.
    /// </summary>
    static Sound? Interface(SoundType cue) => cue switch
    {
        Click => Sound.Of(Sine(620, 0.07f).To(940), Clack(2800).Gain(0.15f)).Loud(0.36f),
        Tab => Sound.Of(Knock(760), Knock(1010).After(0.035f).Gain(0.6f)).Loud(0.3f),
        OpenWindow => Sound.Of(Whoosh(500, 2300, 0.17f), Sine(330, 0.15f).To(660).After(0.04f).Gain(0.4f)).Loud(0.24f),
        CloseWindow => Sound.Of(Whoosh(2000, 450, 0.15f), Sine(560, 0.13f).To(280).Gain(0.4f)).Loud(0.2f),
        Pause => Jingle(Keys, "A5 E5", 0.09f),
        Hangar => Sound.Of(Servo(90, 170, 0.35f), Thump(140, 0.2f).After(0.32f), Clang(260, 0.3f).After(0.32f)).Loud(0.45f),
        SoundType.Battle => Jingle(Brass, "G3+D4 C4+G4 - -", 0.09f).With(Snare(0, 0)).With(Thump(140, 0.3f).After(0.09f)).Loud(0.55f),

        BuyGem => Jingle(Bell, "E6 G#6 B6 E7", 0.055f),
        BuyGold => Jingle(Bell, "B5 E6 B5 E6 -", 0.06f).With(Clack(3400)),
        Buy4Gems => Jingle(Bell, "B6 F#6 D#7", 0.07f),
        Buy4Gold => Jingle(Marimba, "E6 B5 G#6", 0.06f).With(Clack(2100), Clang(2640, 0.3f).After(0.12f)),
        CoinsEffect => Jingle(Coin, "E6 B6 G6 D7 A6 E7 B6", 0.055f).Loud(0.26f),

        SelectWeapon => Sound.Of(Servo(220, 380, 0.16f), Clack(1700).After(0.15f), Clang(640, 0.2f).After(0.15f)).Loud(0.4f),
        SelectWheels => Sound.Of(Saw(60, 0.4f).To(125).LowPass(520).Tremolo(22, 0.6f).Held(0.04f, 0.2f), Clack(800)).Loud(0.4f),
        SelectCommander => Jingle(Lead, "G4 C5 . E5 -", 0.06f).Loud(0.3f),
        PartEquip => Sound.Of(Clack(1900), Clack(1900).After(0.05f), Thump(190, 0.2f).After(0.12f))
            .With(Clang(470, 0.3f).After(0.12f)).Loud(0.5f),
        UpgradeWeapon => Sound.Of([Clang(520, 0.2f), Clang(590, 0.2f).After(0.14f), .. Sequencer.Run(Keys, "C5 E5 G5 C6 -", 0.07f, 0.28f)]),
        SkillUnlock => Sound.Of([Rise(260, 1040, 0.4f), .. Sequencer.Run(Bell, "F5+A5+C6 - F6", 0.09f, 0.36f)]).Echo(0.12f, 0.3f),

        QuestOpen => Jingle(Marimba, "D5 F#5 A5 D6", 0.07f),
        QuestRefresh => Jingle(Pluck, "A5 F5 D5 A5", 0.05f).With(Whoosh(900, 2600, 0.25f)),
        LeagueInfo => Jingle(Keys, "F4+C5 A4+F5 -", 0.12f),
        SuperPack => Fanfare("F4 A4 C5 F4+A4+F5 - - -", 0.09f, "F6 A6 C7 A6 C7"),
        OpenEpicCard => Fanfare("Eb4+Bb4 - G4+Bb4+Eb5 - - -", 0.11f, "Eb6 G6 Bb6 Eb7"),
        OpenLegCard => Fanfare("Ab3+Eb4+C5 - Bb3+F4+D5 - C4+G4+E5 - - - - -", 0.13f, "C6 E6 G6 C7 G6 C7 E7").With(Cymbal(0, 0)),
        Mvp => Fanfare("G4 G4 G4 E4+G4+C5 - - - -", 0.1f, "G6 E6 G6 C7"),
        NewLeague => Fanfare("D4 . D4 F#4 A4 - F#4 A4 D4+F#4+D5 - - - - -", 0.11f, "D6 F#6 A6 D7 F#7"),
        _ => null,
    };

    /// <summary>
    /// Has the instruments' signature so that Jingle can play it. The note length is ignored, so
    /// each coin of a run sounds for the same 0.16 s.
    /// </summary>
    static Voice[] Coin(float hz, float _) => [Sine(hz, 0.16f).Fm(2.41f, 0.7f)];
}
