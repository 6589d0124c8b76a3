/*
 * Draws the pictures that abilities need and turns them into one named sprite per ability.
 * Abilities walks the AbilityType values, asks PicturesOf for a main icon and an optional badge,
 * and has Alias paint the two together under the ability's name. Many pairs reuse icons that also
 * serve elsewhere, so redrawing Bomb or Shield changes several abilities at once. Layers are
 * listed from back to front, and their order decides what covers what.
 */
using static Vornex.Engine.Canvas.Kit.IconArt;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Model.Parts;

namespace Vornex.Art.Icons;

public static partial class Icons
{
    /// <summary>
    /// An upright shell with its tip at (24, 3), centred on x = 24. Shell and Rocket both use it
    /// and tilt it with Turned.
    /// </summary>
    const string ShellShape = "M17 36V17q0-9 7-14 7 5 7 14v19z";

    /// <summary>
    /// Case and base are turned by the same angle; turning only one would pull them apart.
    /// </summary>
    public static readonly Sprite Shell = Draw("shell", Solid(ShellShape, Gold).Turned(45), Solid(Box(15, 35, 18, 7, 2), Fire).Turned(45));
    /// <summary>
    /// Flame, fins and body are drawn upright and then turned. The round window needs no turn, so
    /// it is placed directly on the tilted axis, at 4 right of and 4 above the centre.
    /// </summary>
    public static readonly Sprite Rocket = Draw("rocket", Solid("M20 38h8l-4 11z", Fire).Turned(45),
        Solid("M17 24l-7 15h28l-7-15z", Theme.Danger).Turned(45), Solid(ShellShape, Steel)
            .Turned(45), Mark(Circle(28, 20, 4), Theme.Danger));
    /// <summary>
    /// Three shapes on one centre, each smaller than the last, so the later ones leave a rim of
    /// those beneath.
    /// </summary>
    public static readonly Sprite Mine = Draw("mine", Solid(Spikes(24, 24, 22, 12, 8), Steel), Solid(Circle(24, 24, 14), Theme.Disabled),
        Solid(Circle(24, 24, 5), Theme.Danger));
    /// <summary>
    /// The six legs start near the middle and the body is painted after them, which hides where
    /// they meet.
    /// </summary>
    public static readonly Sprite Spider = Draw("spider",
        Stroke("M24 24L10 13 5 20M24 24l14-11 5 7M24 26H9l-4 9M24 26h15l4 9M24 26L13 35v8M24 26l11 9v8", 2.6f, Steel),
        Solid(Circle(24, 23, 10), Theme.Disabled), Mark(Circle(20, 23, 2.6f) + Circle(28, 23, 2.6f), Theme.Danger));
    public static readonly Sprite Radar = Draw("radar", Solid(Circle(24, 24, 20), Theme.Confirm.Darker(0.55f)),
        Mark("M24 24V5a19 19 0 0 1 17 11z", Theme.Confirm), Scratch(Circle(24, 24, 11), 2, Theme.Confirm),
            Mark(Circle(16, 31, 3.5f), Theme.Danger));
    public static readonly Sprite Ghost =
        Draw("ghost", Solid("M8 43V21a16 16 0 0 1 32 0v22l-8-6-8 6-8-6z"), Mark(Circle(18, 21, 3.4f) + Circle(30, 21, 3.4f)));
    /// <summary>
    /// The pupils sit one unit right of the eyes' centres, which makes the bush glance sideways.
    /// </summary>
    public static readonly Sprite Bush = Draw("bush", Solid(Circle(24, 18, 13) + Circle(14, 31, 11) + Circle(34, 31, 11), Theme.Confirm),
        Solid(Circle(19, 26, 3.5f) + Circle(29, 26, 3.5f)), Mark(Circle(20, 26, 1.8f) + Circle(30, 26, 1.8f)));
    /// <summary>
    /// Five barrels spread from left through up to right, covering the half circle of the Shot180
    /// ability.
    /// </summary>
    public static readonly Sprite Fan =
        Draw("fan", Stroke("M15 36H5M17 29l-8-9M24 26V11M31 29l8-9M33 36h10", 4.5f, Gold), Solid(Circle(24, 37, 4), Fire));
    /// <summary>
    /// The arrow comes last so that it runs across the wall. The two scratched lines keep to its
    /// upper and lower limits, y = 14 and y = 34.
    /// </summary>
    public static readonly Sprite Wall = Draw("wall", Solid(Box(16, 5, 14, 38, 2), Wood), Scratch("M16 14h14M16 34h14", 2),
        Solid("M3 21h31v-7l12 10-12 10v-7H3z", Theme.Gems));

    /// <summary>
    /// The sprite name is built from the enum member's name, so Dash becomes "AbilityDash" and
    /// renaming a member renames its sprite.
    /// </summary>
    static IEnumerable<Sprite> Abilities() => Enum.GetValues<AbilityType>().Select(ability =>
    {
        var (icon, badge) = PicturesOf(ability);
        return Alias($"Ability{ability}", icon, badge);
    });

    /// <summary>
    /// The first picture is the large one, the second its corner badge, and null leaves the icon at
    /// full size. A value without a case gets the question mark instead of an exception, so a
    /// forgotten ability shows up as that.
    /// </summary>
    static (Sprite Icon, Sprite? Badge) PicturesOf(AbilityType ability) => ability switch
    {
        AbilityType.Invisibility => (Ghost, null),
        AbilityType.TurretPlanter => (Turret, Repair),
        AbilityType.MineStatic => (Mine, null),
        AbilityType.FirePool => (Flame, Bomb),
        AbilityType.ElectricField => (Orb(Theme.Secondary), Bolt),
        AbilityType.ClusterGrenade => (Bomb, Bomb),
        AbilityType.Shot180 => (Fan, null),
        AbilityType.Dash => (Speed, Damage),
        AbilityType.StaticCharge => (Chassis, Bolt),
        AbilityType.Aegis => (Shield, Star),
        AbilityType.Camouflage => (Bush, null),
        AbilityType.Kamikaze => (Bomb, Skull),
        AbilityType.AdaptiveArmor => (Heart, Upgrade),
        AbilityType.Shield => (Shield, null),
        AbilityType.IgnoreBullets => (Ghost, Shell),
        AbilityType.UltimateShotLight => (Shell, Flame),
        AbilityType.UltimateShotHeavy => (Shell, Damage),
        AbilityType.UltimateShotMachinegun => (Ammo, Speed),
        AbilityType.UltimateShotArtillery => (Range, Shell),
        AbilityType.UltimateShotPlasma => (Orb(Theme.Confirm), null),
        AbilityType.FireWall => (Flame, Flame),
        AbilityType.Radar => (Radar, null),
        AbilityType.AutoLandMine => (Mine, Clock),
        AbilityType.AutoSpiderMine => (Spider, null),
        AbilityType.IgnoreMines => (Mine, Shield),
        AbilityType.ExplodeMines => (Mine, Damage),
        AbilityType.SpeedMultiplier => (Speed, null),
        AbilityType.DamageMultiplier or AbilityType.BRDamageMultiplier => (Damage, Upgrade),
        AbilityType.Repair => (Repair, null),
        AbilityType.Nuke => (Rocket, null),
        AbilityType.PiercingShot => (Wall, null),
        AbilityType.PenetrateShot => (Wall, Kills),
        AbilityType.LightningSphere => (Orb(Theme.Epic), Bolt),
        AbilityType.LightningCharge => (Bolt, Lock),
        _ => (Question, null),
    };

    /// <summary>
    /// Makes a new sprite on each call, with the name "orb" whatever the tone; the Alias around it
    /// supplies the ability's own name.
    /// </summary>
    static Sprite Orb(Tone tone) =>
        Draw("orb", Solid(Spikes(24, 24, 22, 16, 12), tone), Mark(Circle(24, 24, 12), tone.Darker(0.8f)),
            Mark(Circle(24, 24, 7), Theme.White));
}
