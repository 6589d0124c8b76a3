/*
 * Maps chassis types to the methods that model them, and holds the building blocks those methods
 * share. A look pairs a method that fills a Rig with the kind of running gear it has. Such a
 * method adds joints and chunks, usually through Hull and Tub, and sets the rig's gait, which
 * starts from Bouncing. The hovering chassis is modelled here in full and also gets an ambient
 * clip for its fans.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Model.Parts;
using static Vornex.Art.Models.Palette;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Art.Models.Chassis;

/// <summary>Every chassis. It stands on its origin, is about 2.2 long, and carries the turret about 0.85 up.</summary>
public static partial class ChassisLooks
{
    /// <summary>
    /// Holds the modelling methods themselves, not finished rigs. Looking up a type without an
    /// entry throws, so a new chassis type needs a line here; a repeated key would silently replace
    /// the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<TankPartType, ChassisLook> All { get; } = new Dictionary<TankPartType, ChassisLook>
    {
        [LightTracks] = new(Terrier, RunningGear.Tracks),
        [MediumTracks] = new(Trooper, RunningGear.Tracks),
        [HeavyTracks] = new(Mammoth, RunningGear.Tracks),
        [FourTracks] = new(Bastion, RunningGear.Tracks),
        [BulldozerShassis] = new(Dozer, RunningGear.Tracks),
        [FourWheels] = new(Buggy, RunningGear.Wheels),
        [SixWheels] = new(Sapper, RunningGear.Wheels),
        [MotoShassis] = new(Comet, RunningGear.Wheels),
        [TwoRoboLegs] = new(Strider, RunningGear.Legs),
        [FourSpiderLegs] = new(Crab, RunningGear.Legs),
        [SixSpiderLegs] = new(Broodmother, RunningGear.Legs),
        [SpiderMineChassis] = new(MineLegs, RunningGear.Legs),
        [Hover] = new(Skimmer, RunningGear.AirCushion),
        [StaticChassis] = new(Tripod, RunningGear.None),
    };

    /// <summary>The start of every gait: the hull's bounce, twice a round.</summary>
    static AnimationClip Bouncing(float seconds, float height) => new AnimationClip("move", seconds, loops: true)
        .Move("Hull", Vector3.Up, (0, 0), (seconds * 0.25f, height), (seconds * 0.5f, 0), (seconds * 0.75f, height), (seconds, 0));

    /// <summary>
    /// Puts a joint under the model's root joint. Use it for the rig's joints and chunks, but give
    /// the gait the bare name.
    /// </summary>
    static string Moving(string joint) => $"{Joints.Model}/{joint}";

    /// <summary>The armour, with the turret on top at the given height.</summary>
    static Rig Hull(this Rig rig, float top, Action<MeshBuilder> shapes) =>
        rig.Chunk(Joints.Hull, shapes).Joint(Joints.Mount, new(0, top, 0));

    /// <summary>A hull with a sloping nose, lamps and an engine deck.</summary>
    static MeshBuilder Tub(this MeshBuilder mesh, float width, float length, float top)
    {
        // Half the length, since the tub is centred on the origin.
        float end = length / 2;
        // The points are distance along the tub and height, with the nose at the positive end. For
        // a length of 2 and a top of 0.8 the deck runs from -0.9 to 0.5, then drops to 0.5 high at
        // 1. The length must stay above 0.6 and the top above 0.52, or the outline folds over
        // itself.
        Vector2[] side =
            [new(0.2f - end, 0.22f), new(-end, 0.45f), new(0.1f - end, top), new(end - 0.5f, top), new(end, top - 0.3f),
                new(end - 0.25f, 0.22f)];
        // The nose falls 0.3 over 0.5, which is 31 degrees, hence the star's tilt. The star sits
        // halfway down, where the armour is at top - 0.15, and so stands 0.008 proud. Change the
        // slope and the star must follow. The vents are likewise lifted 0.005 off the deck.
        return mesh
            .Profile(default, side, width, Armor, 0.08f)
            .Vents(new(0, top + 0.005f, 0.42f - end), width * 0.5f)
            .Star(new(0, top - 0.142f, end - 0.25f), 0.17f, new(-31, 180, 0))
            .Mirror(half => half
                .Lamp(new(width / 2 - 0.19f, top - 0.13f, end - 0.12f))
                .Fine(m => m.Box(new(width / 2 - 0.2f, top - 0.18f, 0.04f - end), new(0.18f, 0.1f, 0.08f), RedLight)));
    }

    /// <summary>
    /// The star's tilt of 35 degrees matches the hull's slope, which drops 0.24 over 0.34.
    /// </summary>
    static void Skimmer(Rig rig)
    {
        // The fans have a clip of their own, apart from the gait, so their pace does not depend on
        // the bounce.
        var ambient = new AnimationClip("fans", 0.4f, loops: true);
        rig.Chunk(ChassisLook.Skirt, m => m
                .Lathe(default, [new(0.7f, 0.16f), new(1.02f, 0.2f), new(1.1f, 0.34f), new(1, 0.5f), new(0, 0.5f)], Rubber, 18)
                .Drum(new(0, 0.08f, 0), 0.1f, 0.82f, Spark, 12, 0)
                .Around(6, lamp => lamp.Box(new(0, 0.37f, 1.04f), new(0.3f, 0.13f, 0.12f), Brass)))
            .Hull(0.82f, m => m
                .Lathe(default, [new(0.98f, 0.48f), new(0.96f, 0.58f), new(0.62f, 0.82f), new(0, 0.82f)], Armor, 18)
                .Star(new(0, 0.712f, 0.79f), 0.16f, new(-35, 180, 0))
                .Mirror(side => side.Lamp(new(0.42f, 0.68f, 0.82f))));

        // The two fans differ just in the sign of x, which also places the foot of the stand.
        foreach (float x in (float[])[-0.68f, 0.68f])
        {
            // The sign keeps the joint names apart: Fan-1 and Fan1.
            var (fan, hub) = ($"{Joints.Hull}/Fan{Math.Sign(x)}", new Vector3(x, 0.88f, -0.92f));
            // The stand begins 0.32 below the hub, inside the ring's wall between 0.3 and 0.38, so
            // its end is hidden. The blades reach 0.16 + 0.135 = 0.295 from the hub and just clear
            // the ring.
            rig.Chunk(Joints.Hull, m => m
                    .Tube(hub + Vector3.Back * 0.16f, hub + Vector3.Forward * 0.16f, 0.38f, 0.3f, White, 12)
                    .Cylinder(hub + Vector3.Down * 0.32f, new(x * 0.7f, 0.55f, -0.55f), 0.11f, DarkArmor, 6))
                .Joint(fan, hub).Trim(fan, m => m.At(hub, blades => blades
                    .Rod(-0.14f, 0.14f, 0.09f, Red, 6)
                    .Around(3, blade => blade.Box(new(0, 0.16f, 0), new(0.15f, 0.27f, 0.04f), Gunmetal), Vector3.Forward)));
            // Spin changes the clip in place, so its result can be dropped. The path must be the
            // one the joint was made with.
            ambient.Spin(fan, Vector3.Forward);
        }

        (rig.Gait, rig.Ambient) = (Bouncing(1, 0.04f), ambient);
    }
}
