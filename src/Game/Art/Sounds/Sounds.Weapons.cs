/*
 * Maps shots, shell explosions, hits and their ultimate versions to recipes. NewClip asks this
 * table last, so a null from here ends in its exception, while PrepareBattleCues takes a null as a
 * cue with nothing to prepare. Most ultimates call this method again for the ordinary weapon and
 * pass the result through Charged, so retuning a base shot retunes its ultimate as well.
 */
using Vornex.App.Audio;
using Vornex.Engine.Audio.Synth;
using static Vornex.App.Audio.SoundType;
using static Vornex.Art.Sounds.Foley;
using static Vornex.Engine.Audio.Synth.Voice;

namespace Vornex.Art.Sounds;

public static partial class Sounds
{
    /// <summary>
    /// The recursion goes one level deep, since no base arm calls back. MgTurretUltimate, for
    /// example, builds MgTurret with its Loud of 0.38, wraps it in Charged with 2800 and then sets
    /// 0.5. The null-forgiving marks hold only while the named base arms exist, here and for
    /// LandMine in the battlefield table; removing one would pass a null on.
    /// </summary>
    static Sound? Weapon(SoundType cue) => cue switch
    {
        LightTurret => Gun(330, 4200, 0.2f).With(Zap(1100, 260, 0.1f)),
        MediumTurret => Gun(210, 3200, 0.36f).With(Clang(420, 0.14f).Gain(0.5f)),
        HeavyTurret => Gun(135, 2200, 0.65f).With(Clack(900).After(0.38f).Gain(0.4f)).Loud(0.7f),
        MgTurret => Gun(420, 6500, 0.09f).Loud(0.38f),
        HeavyMgTurret => Gun(240, 4400, 0.15f).With(Square(110, 0.06f).LowPass(900).Gain(0.5f)).Loud(0.48f),
        LightArtTurret => Mortar(260, 0.42f),
        HeavyArtTurret => Mortar(150, 0.7f).With(Blast(1100, 0.3f).Gain(0.6f)),
        LightArtExplosion => Explosion(140, 0.6f).Loud(0.62f),
        HeavyArtExplosion => Explosion(95, 1.05f),
        RailgunTurret => Sound.Of(Zap(3400, 130, 0.45f), Clang(1500, 0.55f).To(1100), Thump(170, 0.2f), Clack(5200)),
        Flamer => Sound.Of(Noise(0.5f).LowPass(500, 1700).Held(0.06f, 0.3f).Drive(3), Crackle(3200, 0.5f).Gain(0.4f)).Loud(0.42f),
        Tesla => Sound.Of(Arc(120, 0.36f), Zap(2100, 700, 0.12f), Crackle(5200, 0.3f).Gain(0.6f)).Loud(0.5f),
        TeslaSecondaryHit => Sound.Of(Arc(210, 0.18f), Crackle(6500, 0.15f)).Loud(0.36f),
        Shotgun => Gun(190, 7000, 0.3f).Ringing(0.15f).With(Clack(1500).After(0.27f).Gain(0.5f), Clack(2200).After(0.37f).Gain(0.5f)),
        HeavyShotgun => Gun(140, 5200, 0.45f).Ringing(0.15f).With(Blast(3600, 0.3f).After(0.04f), Clack(1000).After(0.5f)).Loud(0.68f),

        LightTurretUltimate => Charged(Weapon(LightTurret)!, 2200),
        MediumTurretUltimate => Charged(Weapon(MediumTurret)!, 1500),
        HeavyTurretUltimate => Charged(Weapon(HeavyTurret)!, 800),
        MgTurretUltimate => Charged(Weapon(MgTurret)!, 2800).Loud(0.5f),
        HeavyMgTurretUltimate => Charged(Weapon(HeavyMgTurret)!, 1800).Loud(0.58f),
        LightArtTurretUltimate => Charged(Weapon(LightArtTurret)!, 1250),
        HeavyArtTurretUltimate => Charged(Weapon(HeavyArtTurret)!, 650),
        LightArtExplosionUltimate => Charged(Battlefield(LandMine)!.With(Blast(4200, 0.5f)), 560),
        HeavyArtExplosionUltimate => Charged(Explosion(75, 1.4f), 380).Loud(0.85f),
        RailgunTurretUltimate => Charged(Weapon(RailgunTurret)!, 4200),
        FlamerUltimate => Sound.Of(Whoosh(250, 1500, 0.9f).Drive(4), Thump(110, 0.5f), Crackle(2400, 0.9f).Gain(0.5f)),
        FlamerUltimateHit => Sound.Of(Blast(1300, 0.55f), Crackle(4200, 0.8f), Thump(100, 0.25f).Gain(0.6f)),
        TeslaUltimate => Charged(Sound.Of(Arc(70, 0.7f), Arc(105, 0.6f), Crackle(4600, 0.6f)), 3000),
        TeslaUltimateHit => Sound.Of(Arc(160, 0.45f), Blast(8000, 0.3f).Gain(0.6f), Thump(150, 0.3f)),
        ShotgunUltimate => Charged(Weapon(Shotgun)!, 1900),
        HeavyShotgunUltimate => Charged(Weapon(HeavyShotgun)!, 1000),
        _ => null,
    };
}
