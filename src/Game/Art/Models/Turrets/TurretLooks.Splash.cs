/*
 * Shapes the heavy cannon, the two raised guns, the revolving launcher and the mine. The first
 * four go through Housing, Hatch and Gun; Mortar and Howitzer also pass an angle, which tilts the
 * barrel about its pivot together with the flash and muzzle joints. The muzzle limit is applied
 * along the tilted bore, so a raised gun's shot starts nearer than 1.5 in Z. SpiderMine uses none
 * of these helpers and sets its own joints and animation.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Maths;
using static Vornex.Art.Models.Joints;
using static Vornex.Art.Models.Palette;

namespace Vornex.Art.Models.Turrets;

public static partial class TurretLooks
{
    /// <summary>
    /// The star sits left of the middle to leave room for the hatch on the right. The muzzle brake
    /// ends at 1.31, where the dark bore lies on its face, and its slots are 0.69 wide against 0.68
    /// so that they show at the sides. The flash is at Z 1.72 and the shot starts at 1.5.
    /// </summary>
    static void Hammer(Rig rig) => rig
        .Housing(m => m
            .Box(new(0, 0.35f, -0.12f), new(1.56f, 0.56f, 1.36f), Armor, 0.12f, 0.82f)
            .Star(new(-0.3f, 0.636f, -0.2f), 0.2f)
            .Mirror(side => side
                .Box(new(0.74f, 0.3f, -0.1f), new(0.14f, 0.32f, 0.86f), DarkArmor, 0.04f)
                .Rivets(new(0.81f, 0.3f, -0.4f), new(0, 0, 0.3f), 3)))
        .Hatch(new(0.26f, 0.66f, -0.24f))
        .Gun(new(0, 0.36f, 0.42f), 1.3f, gun => gun
            .Box(new(0, 0, 0.12f), new(0.74f, 0.48f, 0.36f), DarkArmor, 0.09f)
            .Rod(0.2f, 1, 0.19f, Steel).Rod(0.42f, 0.52f, 0.215f, White)
            .Box(new(0, 0, 1.1f), new(0.68f, 0.44f, 0.42f), Gunmetal, 0.08f).Hole(1.31f, 0.135f, Soot)
            .Repeat(2, new(0, 0, 0.14f), slot => slot.Box(new(0, 0, 1.03f), new(0.69f, 0.24f, 0.07f), Soot)));

    /// <summary>
    /// The brass axle and the gun share the point (0, 0.48, 0.15), so the barrel seems to pivot on
    /// it; move them together. At 48 degrees a length of 0.78 puts the muzzle at about Y 1.06, Z
    /// 0.67.
    /// </summary>
    static void Mortar(Rig rig) => rig
        .Housing(m => m
            .Drum(new(0, 0.06f, 0), 0.22f, 0.72f, Armor, 12, 0.08f)
            .Mirror(side => side
                .Profile(new(0.41f, 0.25f, 0.15f), [new(-0.36f, 0), new(-0.14f, 0.42f), new(0.14f, 0.42f), new(0.36f, 0)], 0.13f, Armor,
                    0.03f))
            .Roller(new(0, 0.48f, 0.15f), 1.04f, 0.11f, Brass, 9))
        .Hatch(new(0, 0.36f, -0.56f))
        .Gun(new(0, 0.48f, 0.15f), 0.78f, raised: 48, shapes: gun => gun
            .Ball(default, 0.33f, Gunmetal, 12).Rod(0, 0.6f, 0.32f, Steel).Rod(0.26f, 0.38f, 0.34f, Red)
            .Tube(new(0, 0, 0.56f), new(0, 0, 0.78f), 0.4f, 0.28f, Gunmetal, 12).Hole(0.64f, 0.29f, Soot));

    /// <summary>
    /// At 30 degrees the flash lies 1.95 along the bore, at about Y 1.5, Z 1.79. The shot starts
    /// 1.4 along it, at about Y 1.22, Z 1.31. The shields start 0.12 from the middle, which leaves
    /// a gap for the gun.
    /// </summary>
    static void Howitzer(Rig rig) => rig
        .Housing(m => m
            .Box(new(0, 0.2f, -0.15f), new(1.1f, 0.3f, 1.3f), DarkArmor, 0.08f)
            .Repeat(2, new(0, 0, 0.22f), shell => shell
                .Drum(new(-0.38f, 0.34f, -0.62f), 0.24f, 0.095f, Brass, 6, 0)
                .Cone(new(-0.38f, 0.58f, -0.62f), new(-0.38f, 0.76f, -0.62f), 0.095f, Red, sides: 6)))
        .ChunkPair(Body, m => m.At(new(0.12f, 0.1f, 0.5f), new(-16, 18, 0), shield => shield
            .Cutout(default, [new(0, 0), new(0, 0.95f), new(0.42f, 0.9f), new(0.72f, 0.55f), new(0.72f, 0)], 0.14f, Armor, 0.04f)
            .Star(new(0.38f, 0.42f, 0.076f), 0.18f, new(-90, 180, 0))
            .Rivets(new(0.2f, 0.11f, 0.07f), new(0.2f, 0, 0), 3)))
        .Hatch(new(0.36f, 0.46f, -0.52f))
        .Gun(new(0, 0.52f, 0.1f), 1.95f, raised: 30, shapes: gun => gun
            .Box(new(0, 0, 0.05f), new(0.4f, 0.42f, 0.8f), Gunmetal, 0.06f)
            .Rod(0.4f, 1, 0.2f, Armor).Rod(1, 1.75f, 0.15f, Steel).Rod(1.45f, 1.55f, 0.17f, Brass).Bore(1.68f, 1.95f, 0.23f, Gunmetal));

    /// <summary>
    /// Six chambers at 0.3 from the axis have centres 0.3 apart and are 0.32 thick, so neighbours
    /// overlap slightly and leave no gap. The band's radius of 0.47 just covers their outer edge at
    /// 0.46.
    /// </summary>
    static void Bouncer(Rig rig) => rig
        .Housing(m => m
            .Box(new(0, 0.36f, -0.38f), new(1.04f, 0.58f, 0.72f), Armor, 0.14f, 0.88f)
            .SideStars(new(0.496f, 0.36f, -0.38f), 0.13f, 6))
        .Hatch(new(0, 0.67f, -0.4f))
        .Gun(new(0, 0.44f, 0), 1.14f, gun => gun
            .Rod(-0.02f, 0.66f, 0.3f, Gunmetal)
            .Around(6, chamber => chamber.At(new(0.3f, 0, 0), m => m
                .Rod(0.04f, 0.58f, 0.16f, Steel, 9).Cone(new(0, 0, 0.58f), new(0, 0, 0.72f), 0.115f, 0x7CD23C, 0.05f, 6)), Vector3.Forward)
            .Fine(band => band.Rod(0.24f, 0.36f, 0.47f, DarkArmor))
            .Rod(0.6f, 1, 0.17f, Armor).Bore(0.94f, 1.14f, 0.23f, Brass));

    /// <summary>
    /// There is no gun, so the Muzzle joint is set by hand and no Gun, Flash or Gunner joint
    /// exists.
    /// </summary>
    static void SpiderMine(Rig rig)
    {
        // Names the lamp's joint for the joint itself, its shape and the clip, which have to
        // agree.
        const string Blinker = Body + "/Blinker";
        // The lamp's joint is at 0.58, near the top of the shell at 0.6, so the lamp swells from
        // the shell and not from its own middle. The clip starts and ends at a scale of 1.3, so
        // the loop has no jump: it shrinks to 0.5 by 0.3 seconds, rests until 0.6 and springs back
        // by 0.7.
        rig.Chunk(Body, m => m.At(new(0, 0.22f, 0), ball => ball
                .Ball(default, 0.38f, Gunmetal, 9).Drum(new(0, -0.07f, 0), 0.14f, 0.4f, Armor, 9)
                .Around(6, spike => spike.Cone(new(0.22f, 0.16f, 0), new(0.5f, 0.38f, 0), 0.1f, Chrome, sides: 4))))
            .Joint(Blinker, new(0, 0.58f, 0)).Trim(Blinker, m => m.Ball(new(0, 0.62f, 0), 0.13f, RedLight, 6))
            .Joint(Muzzle, new(0, 0.22f, 0.3f))
            .Ambient = new AnimationClip("blink", 0.7f, loops: true).Scale(Blinker, (0, 1.3f), (0.3f, 0.5f), (0.6f, 0.5f), (0.7f, 1.3f));
    }
}
