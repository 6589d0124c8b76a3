using Vornex.Engine.Animation;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using static Vornex.Art.Models.Palette;

namespace Vornex.Art.Models.Chassis;

// Legs move in two sets, which take turns.
public static partial class ChassisLooks
{
    const string FirstLegs = "FirstLegs";
    const string SecondLegs = "SecondLegs";

    static void Strider(Rig rig)
    {
        var hip = new Vector3(0.56f, 0.9f, 0);
        rig.Hull(1.14f, m => m
                .Box(new(0, 0.9f, 0), new(0.92f, 0.48f, 1.2f), Armor, 0.14f)
                .Wedge(new(0, 0.88f, 0.7f), new(0.44f, 0.28f, 0.36f), Brass, 0.2f)
                .Mirror(side => side.Lamp(new(0.3f, 0.98f, 0.58f), 0.1f).Exhaust(new(0.2f, 0.88f, -0.5f), new(0.26f, 1.04f, -0.9f))))
            .Joint(Moving(FirstLegs), hip).Chunk(Moving(FirstLegs), Leg)
            .Joint(Moving(SecondLegs), hip with { X = -hip.X }).Chunk(Moving(SecondLegs), Rig.Mirrored(Leg))
            .Gait = Walking(0.5f, stride: 0.12f)
                .Turn(FirstLegs, Vector3.Left, Swing(0.5f, 24))
                .Turn(SecondLegs, Vector3.Right, Swing(0.5f, 24));

        void Leg(MeshBuilder mesh) => mesh
            .Roller(hip, 0.3f, 0.26f, Gunmetal).Roller(hip, 0.38f, 0.12f, Brass, 6, 0)
            .Profile(new(0.66f, 0, 0), [new(0.16f, 0.82f), new(-0.12f, 1.04f), new(-0.66f, 0.6f), new(-0.5f, 0.42f)], 0.26f, Armor, 0.04f)
            .Roller(new(0.66f, 0.5f, -0.56f), 0.34f, 0.16f, Gunmetal, 9)
            .Cylinder(new(0.66f, 0.5f, -0.56f), new(0.66f, 0.12f, 0), 0.095f, Chrome, 6)
            .At(new(0.66f, 0.1f, 0), foot => foot
                .Box(default, new(0.36f, 0.2f, 0.4f), DarkArmor, 0.05f)
                .At(default, new(0, 180, 0), heel => heel.Wedge(new(0, -0.02f, 0.32f), new(0.16f, 0.16f, 0.3f), Brass, 0.2f))
                .Mirror(side => side.At(default, new(0, 20, 0), toe => toe
                    .Wedge(new(0.03f, -0.01f, 0.42f), new(0.19f, 0.18f, 0.52f), Brass, 0.25f))));
    }

    static void Crab(Rig rig)
    {
        const string Dish = Joints.Hull + "/Dish";
        var mast = new Vector3(0, 1.12f, -1);
        rig.SpiderLegs(1.25f, 1.5f, 48, 132)
            .Hull(0.9f, m => m
                .Lathe(default, [new(0, 0.34f), new(0.5f, 0.36f), new(0.8f, 0.6f), new(0.78f, 0.74f), new(0.58f, 0.9f), new(0, 0.9f)],
                    Armor, 12)
                .Mirror(side => side.Lamp(new(0.2f, 0.66f, 0.78f)))
                .Pipe(0.06f, Gunmetal, new(0, 0.64f, -0.6f), new(0, 0.72f, -1), mast))
            .Joint(Dish, mast).Chunk(Dish, m => m.At(mast, new(45, 0, 0), dish => dish
                .Lathe(default, [new(0, -0.04f), new(0.24f, 0.03f), new(0.38f, 0.18f), new(0.2f, 0.08f), new(0, 0.05f)], White, 12)
                .Cone(default, new(0, 0.36f, 0), 0.06f, Red, sides: 4)))
            .Ambient = new AnimationClip("scan", 3, loops: true).Spin(Dish, Vector3.Up);
    }

    static void Broodmother(Rig rig) => rig
        .SpiderLegs(1.3f, 1, 38, 84, 126)
        .Hull(0.9f, m => m
            .Box(new(0, 0.64f, 0.08f), new(1.1f, 0.52f, 1.5f), Armor, 0.17f)
            .Mirror(side => side
                .Ball(new(0.14f, 0.7f, 0.82f), 0.1f, RedLight, 6).Fine(eye => eye.Ball(new(0.32f, 0.72f, 0.79f), 0.065f, RedLight, 6))
                .Cone(new(0.2f, 0.52f, 0.76f), new(0.1f, 0.26f, 1.08f), 0.1f, White, sides: 4)))
        .Chunk(Joints.Hull, m => m.At(new(0, 0.68f, -1), pod => pod
            .Ball(default, new Vector3(0.52f, 0.44f, 0.58f), DarkArmor, 12)
            .Ball(new(0, 0.34f, -0.16f), 0.17f, Lava, 6)
            .Mirror(side => side.Ball(new(0.32f, 0.22f, -0.06f), 0.16f, Lava, 6)
                .Fine(egg => egg.Ball(new(0.2f, 0.1f, -0.42f), 0.15f, Lava, 6)))));

    static void MineLegs(Rig rig) => rig
        .SpiderLegs(0.62f, 0.9f, 45, 135)
        .Hull(0.36f, m => m.Drum(new(0, 0.2f, 0), 0.16f, 0.28f, Rubber, 6));

    static void Tripod(Rig rig) => rig.Hull(0.82f, m => m
        .Drum(new(0, 0.3f, 0), 0.44f, 0.15f, Chrome, 9).Drum(new(0, 0.7f, 0), 0.12f, 0.3f, Gunmetal, 9)
        .Drum(new(0, 0.3f, 0), 0.22f, 0.28f, Armor, 9)
        .Around(3, leg => leg
            .Profile(default, [new(0.15f, 0.5f), new(0.82f, 0.16f), new(0.7f, 0.06f), new(0.15f, 0.3f)], 0.2f, Armor, 0.03f)
            .Drum(new(0, 0, 0.8f), 0.1f, 0.22f, Gunmetal, 6).Drum(new(0, 0.1f, 0.86f), 0.12f, 0.08f, Brass, 6, 0)));

    /// <summary>A pair of legs at each of the angles from the front.</summary>
    static Rig SpiderLegs(this Rig rig, float reach, float stoutness, params float[] angles)
    {
        for (int i = 0; i < angles.Length * 2; i++)
        {
            var turn = new Vector3(0, i % 2 == 0 ? angles[i / 2] : -angles[i / 2], 0);
            rig.Chunk(Moving((i + i / 2) % 2 == 0 ? FirstLegs : SecondLegs), m => m.At(default, turn, Vector3.One * reach, Leg));
        }

        rig.Gait = Walking(0.36f, stride: reach * 0.17f);
        return rig;

        void Leg(MeshBuilder leg) => leg
            .Cylinder(new(0, 0.42f, 0.25f), new(0, 0.62f, 0.76f), 0.065f * stoutness, Steel, rig.IsCoarse ? 4 : 8)
            .Fine(m => m.Roller(new(0, 0.6f, 0.76f), 0.24f * stoutness, 0.075f, Brass, 8, 0))
            .Profile(default, [new(0.66f, 0.62f), new(0.8f, 0.76f), new(1, 0.56f), new(1.06f, 0.2f), new(0.88f, 0.2f)], 0.18f * stoutness,
                Armor, 0.03f)
            .Cone(new(0, 0.22f, 0.97f), new(0, 0, 1), 0.085f * stoutness, Rubber, 0.035f, 4);
    }

    static AnimationClip Walking(float seconds, float stride) => Bouncing(seconds, 0.05f)
        .Move(FirstLegs, Vector3.Forward, Swing(seconds, stride))
        .Move(SecondLegs, Vector3.Back, Swing(seconds, stride))
        .Move(FirstLegs, Vector3.Up, (0, 0), (seconds * 0.1f, 0.1f), (seconds * 0.25f, 0), (seconds * 0.75f, 0), (seconds * 0.9f, 0.1f),
            (seconds, 0))
        .Move(SecondLegs, Vector3.Up, (seconds * 0.25f, 0), (seconds * 0.5f, 0.13f), (seconds * 0.75f, 0));

    static Keyframe[] Swing(float seconds, float by) => [(0, 0), (seconds * 0.25f, by), (seconds * 0.75f, -by), (seconds, 0)];
}
