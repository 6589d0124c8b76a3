/*
 * Models the chassis that run on wheels, as chains of calls on a Rig. Axle comes first in a chain:
 * it makes the wheel joint, adds the wheels, and starts or extends the rig's gait with their spin.
 * Hull then adds the armour and the turret mount, and further chunks on the hull joint carry the
 * decoration, so they ride along with its bounce.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using static Vornex.Art.Models.Palette;

namespace Vornex.Art.Models.Chassis;

public static partial class ChassisLooks
{
    /// <summary>
    /// Length of the looping gait clip. The axles of a rig share one clip, so this also sets the
    /// bounce: at 0.5 the hull peaks at 0.125 and 0.375 seconds.
    /// </summary>
    const float WheelTurnSeconds = 0.5f;

    /// <summary>
    /// The rear hubs are higher than the front ones, which makes the rear wheels bigger too. The
    /// dynamite sticks lie 0.125 off their common middle and are 0.115 thick in radius, so the
    /// leather band of 0.245 just wraps their outer edge at 0.24.
    /// </summary>
    static void Buggy(Rig rig) => rig
        .Axle("Front", new(0.8f, 0.42f, 0.74f), 0.4f, Brass)
        .Axle("Rear", new(0.84f, 0.5f, -0.62f), 0.5f, Brass)
        .Hull(0.92f, m => m
            .At(new(0, 0.12f, 0.05f), body => body.Tub(0.98f, 2, 0.8f))
            .Pipe(0.06f, Chrome, new(-0.4f, 0.44f, 0.9f), new(-0.4f, 0.48f, 1.2f), new(0.4f, 0.48f, 1.2f), new(0.4f, 0.44f, 0.9f)))
        .Chunk(Joints.Hull, m => m.At(new(0, 0.86f, -1.08f), dynamite => dynamite
            .Around(3, stick => stick.Roller(new(0, 0.125f, 0), 0.8f, 0.115f, Red, 8, 0), Vector3.Right)
            .Roller(default, 0.14f, 0.245f, Leather, 6, 0)
            .Fine(fuse => fuse.Pipe(0.02f, White, new(0.4f, 0.12f, 0), new(0.52f, 0.3f, 0))
                .Ball(new(0.53f, 0.33f, 0), 0.06f, Headlight, 4))));

    /// <summary>
    /// The first mine sits at -0.42 and the step is 0.42, which centres the row: -0.42, 0 and 0.42.
    /// Changing the count or the step means moving that start as well.
    /// </summary>
    static void Sapper(Rig rig) => rig
        .Axle("Front", new(0.76f, 0.33f, 0.8f), 0.34f, White)
        .Axle("Middle", new(0.76f, 0.33f, 0), 0.34f, White)
        .Axle("Rear", new(0.76f, 0.33f, -0.8f), 0.34f, White)
        .Hull(0.9f, m => m
            .Tub(1.2f, 2.4f, 0.9f)
            .Box(new(0, 0.75f, -0.3f), new(1.6f, 0.12f, 1.5f), DarkArmor, 0.04f)
            .Box(new(0, 0.56f, -1.3f), new(1.3f, 0.08f, 0.36f), Gunmetal))
        .Chunk(Joints.Hull, m => m.Repeat(3, new(0.42f, 0, 0), rack => rack.At(new(-0.42f, 0.76f, -1.24f), new(-50, 0, 0), mine => mine
            .Drum(default, 0.13f, 0.2f, Brass, 9).Cone(new(0, 0.13f, 0), new(0, 0.2f, 0), 0.09f, RedLight, sides: 5))));

    /// <summary>
    /// Hubs at X = 0 make Axle put a single wide wheel in the middle. The pipes are drawn two to a
    /// side, and the Lava cone starts at the very point where the chrome one ends, so the two must
    /// be moved together.
    /// </summary>
    static void Comet(Rig rig) => rig
        .Axle("Front", new(0, 0.42f, 0.92f), 0.52f, Red)
        .Axle("Rear", new(0, 0.48f, -0.86f), 0.72f, Red)
        .Hull(0.94f, m => m
            .Profile(default, [new(-0.35f, 0.26f), new(-0.6f, 0.94f), new(0.55f, 0.94f), new(0.4f, 0.26f)], 0.9f, Armor, 0.1f)
            .Wedge(new(0, 0.92f, 0.85f), new(0.5f, 0.16f, 0.8f), Armor, 0.3f)
            .At(new(0, 1.02f, -0.9f), new(0, 180, 0), tail => tail.Wedge(default, new(0.66f, 0.14f, 0.8f), Armor, 0.3f))
            .Lamp(new(0, 0.95f, 1.22f), 0.14f)
            .SideStars(new(0.456f, 0.7f, 0.08f), 0.14f)
            .Mirror(side => side.Pipe(0.06f, Chrome, new(0.34f, 0.85f, 0.45f), new(0.34f, 0.42f, 0.92f))))
        .ChunkPair(Joints.Hull, m => m.Repeat(2, new(0.08f, -0.2f, 0.1f), pipe => pipe
            .Pipe(0.07f, Chrome, new(0.38f, 0.5f, 0.15f), new(0.56f, 0.5f, -0.2f))
            .Cone(new(0.56f, 0.5f, -0.16f), new(0.66f, 0.76f, -1.15f), 0.07f, Chrome, 0.13f, 6)
            .Cone(new(0.66f, 0.76f, -1.15f), new(0.69f, 0.83f, -1.42f), 0.1f, Lava, sides: 5)));

    /// <summary>Wheels whose hubs are as high as their radius: a pair, or just one where the hub is on the middle line.</summary>
    static Rig Axle(this Rig rig, string name, Vector3 hub, float width, Surface rim)
    {
        // The joint sits on the middle line, so both wheels of a pair turn about one shared axle.
        rig.Joint(Moving(name), hub with { X = 0 });
        // The first axle creates the clip and later ones add their spin to it. The clip takes the
        // bare name, as Bouncing does for the hull, while the joint takes the path from Moving.
        rig.Gait = (rig.Gait ?? Bouncing(WheelTurnSeconds, 0.03f)).Spin(name, Vector3.Right);
        // A hub at exactly zero gets one wheel. Otherwise the wheel is paired and a shaft of twice
        // hub.X joins the hubs, 1.6 long for a hub at 0.8.
        return hub.X == 0
            ? rig.Chunk(Moving(name), Wheel)
            : rig.ChunkPair(Moving(name), Wheel).Trim(Moving(name), m => m.Roller(hub with { X = 0 }, hub.X * 2, 0.08f, Gunmetal, 4, 0));

        // Sizes follow the hub's height: at 0.5 the tyre's radius is 0.475 and the lugs reach
        // 0.495, just short of the ground. A lug box runs right through the wheel and shows at
        // both ends, so 7 boxes give 14 lugs and 3 give 6. Keep the count odd, or opposite ends
        // fall on each other.
        void Wheel(MeshBuilder mesh) => mesh.At(hub, wheel => wheel
            .Roller(default, width, hub.Y * 0.95f, Rubber, rig.IsCoarse ? 12 : 14, 0.075f)
            .Roller(default, width + 0.04f, hub.Y * 0.52f, rim, 9)
            .Fine(m => m.Roller(default, width + 0.12f, hub.Y * 0.2f, Gunmetal, 6, 0))
            .Around(rig.IsCoarse ? 3 : 7, lugs => lugs.Box(default, new(width * 0.66f, hub.Y * 1.98f, 0.11f), Gunmetal), Vector3.Right));
    }
}
