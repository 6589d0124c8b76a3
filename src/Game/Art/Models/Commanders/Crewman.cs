/*
 * Builds a small crewman as a jointed rig, along with the clips that move him. OnFoot hangs two
 * stride nodes under Figure; Raise, Run and Fall address these nodes by path, while Flight moves
 * the node at the empty path. Each clip is made on first use and then shared by its callers. Head
 * picks one of two faces by the builder's coarseness.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using static Vornex.Art.Models.Palette;

namespace Vornex.Art.Models.Commanders;

/// <summary>The little fellow who looks out of a turret's hatch, and who runs from its wreck.</summary>
public static class Crewman
{
    /// <summary>
    /// OnFoot makes its nodes under these paths and the clips look them up by the same ones, so
    /// both must change together.
    /// </summary>
    const string Figure = "Figure";
    const string RightStride = "Figure/RightStride";
    const string LeftStride = "Figure/LeftStride";

    /// <summary>
    /// The flip and the drop end together: at 0.66 s the turn completes 360 degrees and the height
    /// is back at 0, before a bounce of 0.2.
    /// </summary>
    public static AnimationClip Raise => field ??= new AnimationClip("raise", 0.9f)
        .Move(Figure, Vector3.Up, (0, 1), (0.3f, 2.6f), (0.5f, 1.8f), (0.66f, 0), (0.78f, 0.2f), (0.9f, 0))
        .Turn(Figure, Vector3.Right, (0, 0), (0.66f, 360));

    /// <summary>
    /// The first and last keys agree, so the loop closes without a jerk. The strides share their
    /// angles but turn about opposite axes, which keeps the legs in opposite phase, with one hop of
    /// the body for each step.
    /// </summary>
    public static AnimationClip Run => field ??= new AnimationClip("run", 0.32f, loops: true)
        .Move(Figure, Vector3.Up, (0, 0), (0.08f, 0.12f), (0.16f, 0), (0.24f, 0.12f), (0.32f, 0))
        .Turn(Figure, Vector3.Forward, (0, 7), (0.16f, -7), (0.32f, 7))
        .Turn(RightStride, Vector3.Right, (0, 38), (0.16f, -38), (0.32f, 38))
        .Turn(LeftStride, Vector3.Left, (0, 38), (0.16f, -38), (0.32f, 38));

    public static AnimationClip Fall => field ??= new AnimationClip("fall", 0.5f)
        .Turn(Figure, Vector3.Left, (0, 0), (0.28f, 96), (0.38f, 80), (0.5f, 88))
        .Move(Figure, Vector3.Up, (0, 0), (0.14f, 0.4f), (0.3f, 0.1f));

    /// <summary>A zigzag of four seconds, for the node that carries the figure.</summary>
    public static AnimationClip Flight => field ??= new AnimationClip("flight", 4)
        .Move("", (0, default), (1, new(0.8f, 0, 2)), (2, new(-0.8f, 0, 3.6f)), (3, new(0.8f, 0, 5.2f)), (4, new(0, 0, 6.5f)))
        .Turn("", Vector3.Up, (0, 20), (0.6f, 25), (1.5f, -50), (2.5f, 50), (3.5f, -35));

    /// <summary>On foot, with his arms in the air. Each leg swings together with the arm above it.</summary>
    public static Rig OnFoot() => new Rig(isCoarse: true)
        .Chunk(Figure, m => m.Box(new(0, 0.52f, 0), new(0.42f, 0.42f, 0.3f), Armor, taper: 0.9f).At(new(0, 0.7f, 0), Head))
        .Joint(RightStride, new(0, 0.45f, 0)).Chunk(RightStride, Limbs)
        .Joint(LeftStride, new(0, 0.45f, 0)).Chunk(LeftStride, Rig.Mirrored(Limbs));

    /// <summary>A helmeted head, resting on the origin.</summary>
    public static void Head(MeshBuilder head) => head
        .Ball(new(0, 0.19f, 0), new Vector3(0.24f, 0.22f, 0.23f), Skin, 12)
        .At(new(0, 0.25f, -0.01f), new(-14, 0, 0), helmet => helmet
            .Dome(default, 0.27f, Olive, 12)
            .Fine(m => m
                .Cylinder(new(0, -0.02f, 0), new(0, 0.02f, 0), 0.29f, Olive.Shade(0.8f), 12)
                .Mirror(side => side
                    .Cylinder(new(0.085f, 0.11f, 0.18f), new(0.095f, 0.135f, 0.265f), 0.08f, Brass, 8)
                    .Disc(new(0.095f, 0.136f, 0.268f), 0.055f, Spark, 8, new Vector3(0.01f, 0.025f, 0.085f)))))
        .With(head.IsCoarse ? PlainFace : SmilingFace);

    static void PlainFace(MeshBuilder head) => head.Mirror(side => side.Box(new(0.085f, 0.205f, 0.21f), new(0.05f, 0.085f, 0.04f), Soot));

    /// <summary>
    /// The pupil reaches 0.02 + 0.018 = 0.038 forwards, past the 0.03 of the white, or it would be
    /// hidden inside it.
    /// </summary>
    static void SmilingFace(MeshBuilder head) => head
        .Ball(new(0, 0.16f, 0.228f), 0.032f, Skin with { Color = Color.Hex(0xFFAE8A) })
        .Mirror(side => side
            .Pipe(0.011f, 0x9C3A32, new(0, 0.09f, 0.2f), new(0.04f, 0.098f, 0.2f), new(0.072f, 0.122f, 0.202f))
            .At(new(0.088f, 0.215f, 0.2f), new(0, 22, 0), eye => eye
                .Ball(default, new Vector3(0.056f, 0.062f, 0.03f), Surface.Lamp(0xFFFFFF), 10)
                .Ball(new(-0.005f, -0.002f, 0.02f), new Vector3(0.033f, 0.041f, 0.018f), Soot, 10)));

    /// <summary>
    /// Heights count from the ground, not from the joint at 0.45: the sole is at 0.05 - 0.05 = 0.
    /// </summary>
    static void Limbs(MeshBuilder side) => side
        .Box(new(0.12f, 0.2f, 0), new(0.16f, 0.3f, 0.17f), DarkArmor)
        .Box(new(0.12f, 0.05f, 0.04f), new(0.18f, 0.1f, 0.27f), Soot)
        .Cylinder(new(0.2f, 0.62f, 0), new(0.4f, 0.92f, 0), 0.08f, Armor, 4)
        .Ball(new(0.42f, 0.97f, 0), 0.1f, Skin, 4);
}
