/*
 * Shapes the turrets that throw fire, acid-like liquid from a vat, electricity and plasma. They
 * use the same steps as the other looks: Housing, extra chunks on the Body joint, Hatch, then Gun.
 * Tanks, vats and batteries belong to Body and turn with the turret, while whatever is drawn
 * inside Gun hangs on the gun's joint. Pulsar alone here adds a joint of its own and a looping
 * animation, so its names and centre have to agree in several places.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using static Vornex.Art.Models.Joints;
using static Vornex.Art.Models.Palette;

namespace Vornex.Art.Models.Turrets;

public static partial class TurretLooks
{
    /// <summary>
    /// The hoses start inside the fuel tank and end at the barrel's side, which hides their open
    /// ends. They belong to Body, so they would not follow if the Gun joint moved. The flame at the
    /// nozzle runs on to 1.14, past the muzzle at 0.92.
    /// </summary>
    static void Torch(Rig rig) => rig
        .Housing(m => m
            .Box(new(0, 0.33f, 0.06f), new(0.98f, 0.52f, 0.9f), Armor, 0.15f, 0.85f)
            .Mirror(side => side.Pipe(0.055f, Rubber, new(0.5f, 0.5f, -0.5f), new(0.6f, 0.34f, 0), new(0.5f, 0.3f, 0.5f),
                new(0.12f, 0.32f, 0.72f))))
        .Chunk(Body, m => m
            .Roller(new(0, 0.48f, -0.64f), 1.24f, 0.35f, Red, 12, 0.08f)
            .Mirror(side => side.Roller(new(0.3f, 0.48f, -0.64f), 0.1f, 0.37f, Brass)))
        .Hatch(new(0, 0.61f, 0.02f))
        .Gun(new(0, 0.33f, 0.42f), 0.92f, gun => gun
            .Rod(0, 0.56f, 0.14f, Steel).Repeat(2, new(0, 0, 0.16f), fin => fin.Rod(0.16f, 0.23f, 0.21f, Copper, 9))
            .Cone(new(0, 0, 0.5f), new(0, 0, 0.92f), 0.15f, Gunmetal, 0.31f, 12).Hole(0.92f, 0.24f, Soot)
            .Cone(new(0, 0, 0.92f), new(0, 0.04f, 1.14f), 0.13f, Lava, sides: 6));

    /// <summary>
    /// The coils shrink from 0.27 to 0.16 towards the ball. The ball is centred at 1.08 with a
    /// radius of 0.25, so the muzzle at 1.2 lies inside it and both flash and shot come out of the
    /// ball.
    /// </summary>
    static void Tesla(Rig rig) => rig
        .Housing(m => m
            .Lathe(new(0, 0, -0.12f), [new(0.62f, 0.06f), new(0.62f, 0.26f), new(0.42f, 0.6f), new(0, 0.6f)], Armor, 12)
            .Mirror(side => side.At(new(0.44f, 0.36f, -0.36f), new(-14, 0, -22), post => post
                .Cone(default, new(0, 0.5f, 0), 0.13f, White, 0.05f, 6)
                .Fine(discs => discs.Repeat(2, new(0, 0.14f, 0), disc => disc.Drum(new(0, 0.18f, 0), 0.05f, 0.15f, White, 9, 0)))
                .Ball(new(0, 0.56f, 0), 0.12f, Spark, 6))))
        .Hatch(new(0, 0.62f, -0.14f))
        .Gun(new(0, 0.37f, 0.3f), 1.2f, gun => gun
            .Rod(0, 1, 0.1f, Rubber, 6)
            .Torus(new(0, 0, 0.26f), 0.27f, 0.17f, Copper, 12, Vector3.Forward)
            .Torus(new(0, 0, 0.48f), 0.22f, 0.16f, Copper, 12, Vector3.Forward)
            .Torus(new(0, 0, 0.69f), 0.16f, 0.15f, Copper, 12, Vector3.Forward)
            .Ball(new(0, 0, 1.08f), 0.25f, new Surface(Color.Hex(0xB8E8FF), Glow: 0.55f), 12));

    /// <summary>
    /// The vat is a stack in which each drum starts where the last one ends. Its top is at 0.42 +
    /// 0.56 + 0.09 = 1.07, which is the hatch's height, so a change to one drum moves all above it.
    /// The spout tips down by 32 degrees from 0.14 above the bore, and its mouth comes back to the
    /// axis at about 1.06, close to the gun's length of 1.05.
    /// </summary>
    static void Scorcher(Rig rig) => rig
        .Housing(m => m.Box(new(0, 0.24f, 0), new(1.14f, 0.38f, 1.2f), Armor, 0.11f, 0.9f))
        .Chunk(Body, m => m.At(new(0, 0.42f, -0.2f), vat => vat
            .Drum(default, 0.1f, 0.46f, Gunmetal)
            .Drum(new(0, 0.1f, 0), 0.34f, 0.41f, Lava, 12, 0).Drum(new(0, 0.44f, 0), 0.12f, 0.41f, 0xD5F2FF, 12, 0)
            .Drum(new(0, 0.56f, 0), 0.09f, 0.46f, Armor)
            .Fine(bars => bars.Around(4, bar => bar
                .Box(new(0.3f, 0.33f, 0.3f), new(0.07f, 0.5f, 0.07f), Gunmetal)
                .Ball(new(0.39f, 0.22f, 0.08f), 0.045f, Headlight, 6).Ball(new(0.39f, 0.34f, -0.06f), 0.035f, Headlight, 6)))))
        .Hatch(new(0, 1.07f, -0.2f))
        .Gun(new(0, 0.36f, 0.4f), 1.05f, gun => gun
            .Rod(0, 0.24f, 0.21f, DarkArmor)
            .Pipe(0.125f, Copper, new(0, 0, 0.1f), new(0, 0.22f, 0.48f), new(0, 0.22f, 0.72f), new(0, 0.1f, 0.9f))
            .At(new(0, 0.14f, 0.84f), new(32, 0, 0), spout => spout
                .Cone(default, new(0, 0, 0.26f), 0.14f, Gunmetal, 0.22f, 12).Hole(0.26f, 0.16f, Lava))
            .Fine(drip => drip.Ball(new(0, -0.24f, 1.02f), new Vector3(0.06f, 0.1f, 0.06f), Lava)));

    /// <summary>
    /// The battery's terminals have different colours, so they are placed one by one. The arc is
    /// drawn outside Mirror for the same reason: it is a single crooked line from one prong's ball
    /// at X -0.29 to the other's at 0.29, and moving the balls means moving its ends.
    /// </summary>
    static void Zapper(Rig rig) => rig
        .Housing(m => m.Box(new(0, 0.32f, 0.02f), new(0.96f, 0.5f, 0.92f), Armor, 0.13f, 0.85f)
            .SideStars(new(0.452f, 0.32f, 0.02f), 0.12f, 8))
        .Chunk(Body, m => m
            .Box(new(0, 0.42f, -0.62f), new(1.06f, 0.62f, 0.46f), Brass, 0.06f)
            .Box(new(0, 0.7f, -0.62f), new(1.1f, 0.14f, 0.5f), Rubber, 0.04f)
            .Drum(new(0.33f, 0.76f, -0.62f), 0.16f, 0.12f, Red, 6).Drum(new(-0.33f, 0.76f, -0.62f), 0.16f, 0.12f, Chrome, 6))
        .Hatch(new(0, 0.59f, -0.02f))
        .Gun(new(0, 0.34f, 0.4f), 1.1f, gun => gun
            .Rod(0, 0.34f, 0.17f, Gunmetal).Ball(new(0, 0, 0.42f), 0.12f, Spark, 6)
            .Mirror(prong => prong
                .Extrude(default, [new(0, 0.14f), new(0.46f, 0.32f), new(0.5f, 0.8f), new(0.28f, 1.2f), new(0.31f, 0.78f),
                    new(0.28f, 0.46f), new(0, 0.34f)],
                    0.17f, Chrome, 0.025f)
                .Ball(new(0.29f, 0, 1.16f), 0.1f, Spark, 6))
            .Pipe(0.022f, Spark, new(-0.29f, 0, 1.16f), new(-0.1f, 0.09f, 1.22f), new(0.08f, -0.07f, 1.08f), new(0.29f, 0, 1.16f)));

    /// <summary>
    /// The glowing ball takes up the roof, so there is no Hatch and no Gunner joint.
    /// </summary>
    static void Pulsar(Rig rig)
    {
        // The joint, its chunk and the spin must use the same name, or the animation would not
        // turn the rings.
        const string Rings = Body + "/Rings";
        // Centre of the ball, of the rings and of the joint. Because the joint sits there, the
        // rings turn in place; a joint elsewhere would swing them around the ball.
        var core = new Vector3(0, 0.74f, -0.08f);
        // Shapes are given in the turret's space even on a joint of their own, hence core again in
        // the rings. Both rings are tilted, since a level one would not seem to move when spun
        // about the upright axis. Ambient is a property, so setting it has to end the chain.
        rig.Housing(m => m
                .Lathe(new(0, 0, -0.08f), [new(0.5f, 0.06f), new(0.68f, 0.22f), new(0.62f, 0.42f), new(0.46f, 0.48f), new(0, 0.48f)],
                    Armor, 12))
            .Chunk(Body, m => m.Ball(core, 0.42f, Plasma, 12))
            .Joint(Rings, core).Chunk(Rings, m => m
                .Torus(core, 0.54f, 0.1f, Brass, 15, new Vector3(0.5f, 1, 0))
                .Torus(core, 0.5f, 0.09f, White, 15, new Vector3(-0.9f, 1, 0.3f)))
            .Gun(new(0, 0.32f, 0.42f), 0.85f, gun => gun
                .Rod(0, 0.3f, 0.24f, DarkArmor).Rod(0.3f, 0.66f, 0.15f, Plasma, 9).Rod(0.58f, 0.76f, 0.24f, White)
                .Hole(0.76f, 0.16f, Plasma)
                .Around(3, claw => claw.Wedge(new(0, 0.25f, 0.62f), new(0.11f, 0.14f, 0.8f), Gunmetal, 0.3f), Vector3.Forward))
            .Ambient = new AnimationClip("orbit", 2.5f, loops: true).Spin(Rings, Vector3.Up);
    }
}
