/*
 * Builds the jointed figure of a commander from a few colours, numbers and drawing actions. Build
 * makes the joints and hands the private drawing methods to the rig, which runs them on a mesh
 * builder. Shapes are drawn in the bust's own space, and a joint adds the point about which its
 * part turns or stretches. Arms and brows are described for the right side and mirrored for the
 * left. The joint paths are public because the mood clips address the joints by them.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using static Vornex.Art.Models.Palette;

namespace Vornex.Art.Models.Commanders;

/// <summary>A commander from the waist up. What he wears on his head is given about its middle; the head's radius is 0.6.</summary>
public sealed record Bust(Surface Coat, Surface Hair, Action<MeshBuilder> Headwear)
{
    /// <summary>
    /// A path names its parents, so what hangs under Body moves with it, and the face moves with
    /// the head.
    /// </summary>
    public const string Body = "Body";
    public const string RightArm = "Body/RightArm";
    public const string LeftArm = "Body/LeftArm";
    public const string Head = "Body/Head";
    public const string Eyes = Head + "/Eyes";
    public const string RightBrow = Head + "/RightBrow";
    public const string LeftBrow = Head + "/LeftBrow";
    public const string Mouth = Head + "/Mouth";

    /// <summary>
    /// Multiplied into the complexion, it keeps the red and lowers green and blue, so the nose
    /// comes out rosier on whatever skin colour is set.
    /// </summary>
    static readonly Color Blush = new(1, 0.84f, 0.8f);
    /// <summary>
    /// The head's centre and the right shoulder, in the bust's space.
    /// </summary>
    static readonly Vector3 Middle = new(0, 1.32f, 0), Shoulder = new(0.62f, 0.6f, 0);
    /// <summary>
    /// Measured from Middle and for the right side: the eye ends up at height 1.32 + 0.03 = 1.35.
    /// </summary>
    static readonly Vector3 Eye = new(0.23f, 0.03f, 0.53f), Brow = new(0.24f, 0.25f, 0.56f), Lips = new(0, -0.31f, 0.575f);

    /// <summary>It shines a little, so that a face stays warm in the shade of a hat.</summary>
    public Surface Complexion { get => field with { Glow = Skin.Glow }; init; } = Skin;

    /// <summary>Of collar, cuffs and buttons.</summary>
    public Surface Trim { get; init; } = Brass;

    /// <summary>Degrees by which the brows slope down towards the nose: stern above zero, mild below.</summary>
    public float Frown { get; init; }

    /// <summary>
    /// Scales the eye about its own centre, lashes included.
    /// </summary>
    public float EyeSize { get; init; } = 1;
    /// <summary>
    /// Adds two lashes to an eye, thins the brows from 0.08 to 0.045 and changes the colour of the
    /// mouth.
    /// </summary>
    public bool HasLashes { get; init; }

    /// <summary>A mask hides nose, ears and mouth.</summary>
    public bool IsMasked { get; init; }

    /// <summary>
    /// Drawn after the torso, in the bust's space and not the head's. It moves with the body, not
    /// with the arms.
    /// </summary>
    public Action<MeshBuilder> Outfit { get; init; } = _ => { };

    /// <summary>
    /// Returns a new rig on each call. The head turns about the neck at 0.85, well below its
    /// middle. The eyes share one joint on the middle line at eye height, so squashing it shuts
    /// both in place. A masked bust keeps an empty mouth joint, so the mood clips still have one to
    /// move.
    /// </summary>
    public Rig Build() => new Rig()
        .Chunk(Body, Torso)
        .Joint(RightArm, Shoulder).Chunk(RightArm, Arm)
        .Joint(LeftArm, Left(Shoulder)).Chunk(LeftArm, Rig.Mirrored(Arm))
        .Joint(Head, new(0, 0.85f, 0)).Chunk(Head, m => m.At(Middle, head => head.With(Skull).With(Headwear)))
        .Joint(Eyes, Middle + Eye with { X = 0 }).Trim(Eyes, m => m.Mirror(RightEye))
        .Joint(RightBrow, Middle + Brow).Trim(RightBrow, Eyebrow)
        .Joint(LeftBrow, Middle + Left(Brow)).Trim(LeftBrow, Rig.Mirrored(Eyebrow))
        .Joint(Mouth, Middle + Lips).Trim(Mouth, IsMasked ? _ => { } : Smile);

    /// <summary>
    /// Flips a point to the other side: X of 0.62 becomes -0.62.
    /// </summary>
    static Vector3 Left(Vector3 right) => right with { X = -right.X };

    /// <summary>
    /// The buttons sit at heights 0.48 and 0.28. The outfit comes last and is placed against a coat
    /// whose front is at Z = 0.4.
    /// </summary>
    void Torso(MeshBuilder mesh) => mesh
        .Box(new(0, 0.38f, 0), new(1.2f, 0.78f, 0.8f), Coat, 0.2f, 0.94f)
        .Torus(new(0, 0.78f, 0), 0.32f, 0.18f, Trim)
        .Repeat(2, new(0, -0.2f, 0.005f), button => button.Ball(new(0, 0.48f, 0.39f), 0.05f, Trim, 6))
        .With(Outfit);

    /// <summary>
    /// The arm starts at the point its joint turns about, so the shoulder ball stays in place as
    /// the arm swings. The cuff is 0.015 wider than the sleeve and so covers it.
    /// </summary>
    void Arm(MeshBuilder mesh) => mesh
        .Ball(Shoulder, 0.21f, Coat, 10)
        .Cylinder(Shoulder, new(0.77f, 0.2f, 0.08f), 0.17f, Coat)
        .Cylinder(new(0.76f, 0.24f, 0.07f), new(0.78f, 0.17f, 0.085f), 0.185f, Trim)
        .Ball(new(0.8f, 0.09f, 0.1f), 0.17f, Complexion, 10);

    /// <summary>
    /// Drawn about the head's middle; Build moves it into place.
    /// </summary>
    void Skull(MeshBuilder mesh)
    {
        // Radius and height, from chin to crown. Both ends have radius 0, which closes the shape.
        // The widest radius, 0.6, is what the headwear is sized to clear.
        Vector2[] outline =
        [
            new(0, -0.54f), new(0.36f, -0.52f), new(0.55f, -0.4f), new(0.6f, -0.2f),
            new(0.6f, 0.24f), new(0.52f, 0.44f), new(0.3f, 0.56f), new(0, 0.58f),
        ];
        mesh.Lathe(default, outline, Complexion, 18);
        // The skull is drawn even under a mask; just the nose and ears are left out here.
        if (!IsMasked)
        {
            mesh.Ball(new(0, -0.12f, 0.6f), new Vector3(0.1f, 0.085f, 0.1f), Complexion with { Color = Complexion.Color * Blush })
                .Mirror(side => side.Ball(new(0.61f, -0.04f, 0), new Vector3(0.09f, 0.14f, 0.1f), Complexion));
        }
    }

    /// <summary>
    /// The turn of 20 degrees follows the curve of the face. White, pupil and glint end at depths
    /// 0.075, 0.09 and 0.111, so each shows in front of the last. A repeat count of 0 leaves the
    /// lashes out.
    /// </summary>
    void RightEye(MeshBuilder mesh) => mesh.At(Middle + Eye, new(0, 20, 0), Vector3.One * EyeSize, eye => eye
        .Ball(default, new Vector3(0.145f, 0.165f, 0.075f), new Surface(Color.White, Glow: 0.6f), 12)
        .Ball(new(-0.015f, -0.005f, 0.05f), new Vector3(0.085f, 0.105f, 0.04f), Soot, 12)
        .Ball(new(0.012f, 0.04f, 0.085f), 0.026f, Surface.Lamp(0xFFFFFF), 6)
        .Repeat(HasLashes ? 2 : 0, new(0.04f, -0.06f, 0), lash => lash
            .Cone(new(0.08f, 0.11f, 0.03f), new(0.2f, 0.18f, 0.03f), 0.03f, Soot, sides: 4)));

    /// <summary>
    /// Frown is the resting slope, built into the mesh. The moods turn the joint on top of it.
    /// </summary>
    void Eyebrow(MeshBuilder mesh) =>
        mesh.At(Middle + Brow, new(0, 22, Frown), brow => brow.Box(default, new(0.28f, HasLashes ? 0.045f : 0.08f, 0.09f), Hair, 0.02f));

    /// <summary>
    /// Broad above and narrow below, it reads as a smile; the moods turn it upside down for a
    /// frown.
    /// </summary>
    void Smile(MeshBuilder mesh) => mesh.At(Middle + Lips, mouth => mouth
        .Cutout(default, [new(-0.19f, 0.055f), new(0.19f, 0.055f), new(0.13f, -0.04f), new(0, -0.08f), new(-0.13f, -0.04f)], 0.07f,
            HasLashes ? 0xD02F4Au : 0x7A2630u)
        .Box(new(0, 0.026f, 0.005f), new(0.27f, 0.042f, 0.07f), new Surface(Color.White, Glow: 0.6f)));
}
