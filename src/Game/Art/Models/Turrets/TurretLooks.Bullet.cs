/*
 * Shapes the turrets with straight barrels, from the light scout to the small sentry. The table of
 * looks holds these methods, and TurretLook.Build calls one on a rig that already has its Model
 * and Body joints. Most go through the same helpers: Housing for the armour on its ring, Hatch for
 * the gunner, then Gun or TwinGuns, which draw the barrel and also place the joints where shots
 * start. Positions are measured from the middle of the ring with +Z forward, but shapes inside a
 * gun are measured from its pivot. A barrel's length argument therefore has to match the shapes
 * drawn for it.
 */
using static Vornex.Art.Models.Joints;
using static Vornex.Art.Models.Palette;
using Vornex.Engine.Maths;

namespace Vornex.Art.Models.Turrets;

public static partial class TurretLooks
{
    /// <summary>
    /// The lathe's points are radius and height, and the last one has radius 0 to close the roof.
    /// The white band's radius of 0.635 just clears the widest armour at 0.62, so it shows. The
    /// gun's pivot at 0.42 plus its length of 1.08 comes to 1.5, right at the muzzle limit.
    /// </summary>
    static void Scout(Rig rig) => rig
        .Housing(m => m
            .Lathe(default, [new(0.5f, 0.06f), new(0.62f, 0.18f), new(0.6f, 0.38f), new(0.46f, 0.58f), new(0.26f, 0.66f), new(0, 0.66f)],
                Armor, 15)
            .Fine(band => band.Drum(new(0, 0.17f, 0), 0.08f, 0.635f, White, 15, 0))
            .Cylinder(new(-0.4f, 0.4f, -0.36f), new(-0.46f, 1.35f, -0.52f), 0.022f, Soot, 4)
            .Profile(new(-0.455f, 1.2f, -0.5f), [new(0, -0.12f), new(0, 0.13f), new(-0.42f, 0)], 0.03f, Brass))
        .Hatch(new(0, 0.65f, -0.08f))
        .Gun(new(0, 0.36f, 0.42f), 1.08f, gun => gun
            .Ball(new(0, 0, 0.08f), 0.23f, DarkArmor, 10).Rod(0.1f, 0.9f, 0.095f, Steel).Bore(0.84f, 1.08f, 0.145f, Gunmetal));

    /// <summary>
    /// The side stars lean by 8.5 degrees to lie on the tapered wall: the box narrows to 0.86 of
    /// its width, which is 0.087 a side over a height of 0.58. Changing the box's size or taper
    /// means working out that angle again. The muzzles land at X -0.26 and 0.26, Z 1.47.
    /// </summary>
    static void Twins(Rig rig) => rig
        .Housing(m => m
            .Box(new(0, 0.36f, -0.05f), new(1.24f, 0.58f, 1.16f), Armor, 0.13f, 0.86f)
            .Box(new(0, 0.36f, -0.68f), new(0.8f, 0.3f, 0.26f), Olive, 0.05f)
            .Mirror(side => side.Tile(new(0.09f, 0.656f, 0.21f), new(0.1f, 0.26f), White))
            .SideStars(new(0.585f, 0.36f, -0.05f), 0.15f, 8.5f))
        .Hatch(new(0, 0.68f, -0.2f))
        .TwinGuns(new(0.26f, 0.35f, 0.42f), 1.05f, gun => gun
            .Rod(0, 0.32f, 0.2f, DarkArmor).Rod(0.3f, 0.9f, 0.115f, Steel).Bore(0.8f, 1.05f, 0.165f, Gunmetal));

    /// <summary>
    /// The motor on the left and the ammunition drum on the right differ, so neither is mirrored.
    /// The vents sit at 0.32, 0.47, 0.62 and 0.77 along the barrel. They are 0.325 across against
    /// the barrel's 0.32, so they just break its surface.
    /// </summary>
    static void Buzzer(Rig rig) => rig
        .Housing(m => m
            .Box(new(0, 0.34f, -0.05f), new(0.86f, 0.56f, 1.06f), Armor, 0.14f, 0.88f)
            .Roller(new(-0.52f, 0.36f, -0.1f), 0.34f, 0.2f, Copper, 9)
            .Roller(new(-0.72f, 0.36f, -0.1f), 0.08f, 0.25f, Gunmetal, 9)
            .Ball(new(-0.78f, 0.36f, -0.1f), 0.11f, Spark, 6))
        .Chunk(Body, m => m
            .Roller(new(0.58f, 0.42f, 0), 0.34f, 0.38f, Olive, 12, 0.05f).Roller(new(0.6f, 0.42f, 0), 0.38f, 0.15f, Brass, 9))
        .Hatch(new(0, 0.64f, -0.18f))
        .Gun(new(0, 0.34f, 0.4f), 1.1f, gun => gun
            .Box(new(0, 0, 0.1f), new(0.44f, 0.38f, 0.26f), DarkArmor, 0.05f)
            .Rod(0.2f, 0.88f, 0.16f, Steel).Bore(0.86f, 1.1f, 0.085f, Gunmetal, 9)
            .Repeat(4, new(0, 0, 0.15f), vent => vent
                .Box(new(0, 0, 0.32f), new(0.09f, 0.325f, 0.08f), Soot)
                .Fine(side => side.Box(new(0, 0, 0.32f), new(0.325f, 0.09f, 0.08f), Soot))));

    /// <summary>
    /// The star's 38.7 degrees is the slope of the front plate, which drops 0.36 over a run of
    /// 0.45. A coarse rig gets three square tubes a side instead of five round ones. The muzzle
    /// joints lie on the axis of each cluster, not in a tube.
    /// </summary>
    static void Shredder(Rig rig) => rig
        .Housing(m => m
            .Profile(default, [new(-0.55f, 0.06f), new(-0.55f, 0.66f), new(0.15f, 0.66f), new(0.6f, 0.3f), new(0.6f, 0.06f)], 0.66f, Armor,
                0.07f)
            .Star(new(0, 0.49f, 0.38f), 0.16f, new(38.7f, 0, 0)))
        .ChunkPair(Body, m => m
            .Box(new(0.56f, 0.36f, -0.46f), new(0.42f, 0.46f, 0.5f), Olive, 0.05f)
            .Box(new(0.56f, 0.6f, -0.26f), new(0.26f, 0.08f, 0.5f), Brass))
        .Hatch(new(0, 0.68f, -0.2f))
        .TwinGuns(new(0.52f, 0.35f, 0.1f), 1.25f, gun => gun
            .Rod(-0.3f, 0.36f, 0.25f, DarkArmor).Rod(0.98f, 1.1f, 0.22f, Gunmetal, 9)
            .Around(rig.IsCoarse ? 3 : 5, tube => tube.At(new(0, 0.125f, 0), m => m
                .Rod(0.3f, 1.25f, 0.065f, Chrome, rig.IsCoarse ? 4 : 8).Fine(end => end.Hole(1.25f, 0.042f, Soot, 8))), Vector3.Forward));

    /// <summary>
    /// The barrel is longer than the muzzle limit allows, so its two joints part: the flash shows
    /// at Z 2.25, by the tip, while the shot starts at 1.5, which is 1.1 along the bore. The rails
    /// leave a gap of 0.2 between them, and the glowing strips line its inner sides.
    /// </summary>
    static void Railgun(Rig rig) => rig
        .Housing(m => m
            .Extrude(new(0, 0.33f, 0),
                [new(-0.3f, 0.6f), new(0.3f, 0.6f), new(0.62f, -0.2f), new(0.42f, -0.72f), new(-0.42f, -0.72f), new(-0.62f, -0.2f)],
                0.52f, Armor, 0.11f)
            .Mirror(side => side
                .At(new(0.48f, 0.5f, -0.35f), new(0, 0, -25), fin => fin.Wedge(new(0, 0.15f, -0.1f), new(0.08f, 0.42f, 0.75f), White))
                .At(new(0.22f, 0.33f, -0.7f), cell => cell.Rod(-0.2f, 0, 0.13f, Spark, 6))))
        .Hatch(new(0, 0.61f, -0.2f))
        .Gun(new(0, 0.35f, 0.4f), 1.85f, gun => gun
            .Box(new(0, 0, 0.2f), new(0.62f, 0.36f, 0.4f), DarkArmor, 0.05f)
            .Mirror(rail => rail
                .Extrude(default, [new(0.1f, 0.3f), new(0.1f, 1.88f), new(0.25f, 1.6f), new(0.25f, 0.3f)], 0.2f, Chrome, 0.03f)
                .Box(new(0.11f, 0, 1.05f), new(0.09f, 0.23f, 1.3f), Spark))
            .Repeat(2, new(0, 0, 0.42f), clamp => clamp.Box(new(0, 0, 0.68f), new(0.58f, 0.29f, 0.11f), Gunmetal, 0.03f)));

    /// <summary>
    /// The step between shells goes inward as well as back, so that the row follows the round
    /// housing: the three lie 0.62, 0.59 and 0.61 from its centre. A coarse rig has two a side. The
    /// bell's outline turns back inside itself to look hollow, and the dark disc at 0.86 closes its
    /// throat.
    /// </summary>
    static void Boomstick(Rig rig) => rig
        .Housing(m => m
            .Drum(new(0, 0.06f, -0.08f), 0.56f, 0.58f, Armor, 12, 0.14f)
            .Mirror(side => side.Repeat(rig.IsCoarse ? 2 : 3, new(-0.04f, 0, -0.17f), shell => shell
                .Drum(new(0.62f, 0.26f, -0.02f), 0.3f, 0.08f, Red, 6, 0)
                .Fine(cap => cap.Drum(new(0.62f, 0.17f, -0.02f), 0.1f, 0.088f, Brass, 6, 0)))))
        .Hatch(new(0, 0.64f, -0.14f))
        .Gun(new(0, 0.37f, 0.36f), 1.02f, gun => gun
            .Rod(0, 0.24f, 0.24f, DarkArmor).Rod(0.2f, 0.6f, 0.15f, Steel)
            .Lathe(default, [new(0.16f, 0.55f), new(0.21f, 0.8f), new(0.38f, 0.98f), new(0.38f, 1.03f), new(0.31f, 1.03f),
                new(0.16f, 0.84f)],
                Brass, 12, Vector3.Forward)
            .Hole(0.86f, 0.19f, Soot)
            .Box(new(0, -0.16f, 0.48f), new(0.36f, 0.2f, 0.42f), Wood, 0.05f));

    /// <summary>
    /// Turning the duct by 90 degrees points its top forward, so the taper of 1.3 flares the mouth.
    /// The dark box reaches 0.73, just past the brass frame's 0.72, or the frame would hide the
    /// opening.
    /// </summary>
    static void Broadside(Rig rig) => rig
        .Housing(m => m
            .Extrude(new(0, 0.28f, 0),
                [new(-0.88f, 0.5f), new(0.88f, 0.5f), new(0.88f, 0.15f), new(0.4f, -0.72f), new(-0.4f, -0.72f), new(-0.88f, 0.15f)],
                0.44f, Armor, 0.1f)
            .Mirror(side => side.Star(new(0.52f, 0.506f, 0.16f), 0.16f).Rivets(new(0.12f, 0.5f, 0.33f), new(0.12f, 0, 0), 2)))
        .Hatch(new(0, 0.53f, -0.24f))
        .TwinGuns(new(0.4f, 0.31f, 0.42f), 0.72f, gun => gun
            .At(new(0, 0, 0.3f), new(90, 0, 0), duct => duct.Box(default, new(0.42f, 0.6f, 0.28f), Steel, 0.03f, 1.3f))
            .Box(new(0, 0, 0.64f), new(0.64f, 0.44f, 0.16f), Brass, 0.04f)
            .Box(new(0, 0, 0.68f), new(0.48f, 0.28f, 0.1f), Soot));

    /// <summary>
    /// The flash is at Z 2.35, but the shot starts at 1.5 because of the muzzle limit. The scope is
    /// drawn with the gun, so it follows the barrel. The side stars lean by 12 degrees to match the
    /// wall, which goes in 0.1 over a height of 0.48.
    /// </summary>
    static void Marksman(Rig rig) => rig
        .Housing(m => m
            .Box(new(0, 0.3f, -0.1f), new(1, 0.48f, 1.15f), Armor, 0.14f, 0.8f)
            .Profile(default, [new(-0.5f, 0.2f), new(-0.5f, 0.44f), new(-1.1f, 0.5f), new(-1.1f, 0.08f)], 0.26f, Wood, 0.04f)
            .SideStars(new(0.46f, 0.3f, -0.1f), 0.11f, 12))
        .Hatch(new(0, 0.55f, -0.28f))
        .Gun(new(0, 0.35f, 0.3f), 2.05f, gun => gun
            .Box(new(0, -0.04f, 0.52f), new(0.27f, 0.24f, 1.05f), Wood, 0.06f)
            .Rod(0.2f, 1.9f, 0.07f, Gunmetal, 9).Bore(1.8f, 2.05f, 0.11f, Steel, 9)
            .Box(new(0, -0.02f, 0.85f), new(0.29f, 0.27f, 0.08f), Brass)
            .Box(new(0, 0.2f, 0.22f), new(0.08f, 0.24f, 0.2f), Gunmetal)
            .At(new(0, 0.37f, 0), scope => scope
                .Rod(-0.2f, 0.45f, 0.085f, Rubber, 9).Rod(0.4f, 0.62f, 0.14f, Brass, 9).Hole(0.62f, 0.1f, Spark, 9)));

    /// <summary>
    /// Has no crew: it skips Housing and Hatch, so it gets neither the rubber ring nor a Gunner
    /// joint, and it draws its own foot. The short gun stays under the muzzle limit, so flash and
    /// shot share one point at Z 1.
    /// </summary>
    static void Sentry(Rig rig) => rig
        .Chunk(Body, m => m
            .Drum(default, 0.14f, 0.24f, Rubber, 9)
            .Box(new(0, 0.38f, -0.04f), new(0.74f, 0.56f, 0.76f), Armor, 0.14f)
            .Roller(new(0, 0.36f, -0.04f), 0.88f, 0.17f, Gunmetal, 9)
            .At(new(0, 0.55f, 0.2f), eye => eye.Rod(0, 0.17f, 0.17f, White).Ball(new(0, 0, 0.15f), 0.115f, RedLight)))
        .Gun(new(0, 0.27f, 0.3f), 0.7f, gun => gun.Rod(0, 0.55f, 0.08f, Steel, 9).Bore(0.5f, 0.7f, 0.125f, Gunmetal, 9));
}
