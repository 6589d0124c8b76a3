/*
 * Builds the effects that hang on a tank, each parented to the tank's transform. Most recipes pass
 * a mesh shape to Spinning, which goes through Model and Hidden to make an inactive root with one
 * mesh child, then puts a looping player on the root. StartArrow stops at Model and adds its own
 * two clips, while Ram starts from an emitter and hangs a mesh on it. Whatever comes out of Hidden
 * stays off until the caller activates it, and that activation is also what starts its animation.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Art.Effects;

/// <summary>What a tank wears while an ability or a pick-up works on it. Each recipe adds a hidden object at the tank's feet.</summary>
public static partial class TankAuras
{
    /// <summary>
    /// Links meshes to clips: Model gives the mesh child this name and the clips find their target
    /// by it, so both must use the same constant.
    /// </summary>
    const string Body = "Body";

    /// <summary>
    /// Both materials are shared between recipes, so changing one at run time would alter other
    /// auras on other tanks too.
    /// </summary>
    static readonly Material Glass = Material.Transparent(Color.White);
    static readonly Material Glowing = Material.Unlit(Color.White);

    static readonly Color Sky = Color.Hex(0x62D0FF), Gold = Color.Hex(0xFFD84A), Violet = Color.Hex(0xC98BFF);
    static readonly Color Mint = Color.Hex(0x6BF0B0), Ember = Color.Hex(0xFF4A2B);

    /// <summary>A blue bubble with a studded rim.</summary>
    public static SceneObject Shield(Transform tank) => Spinning("Shield", tank, seconds: 4, Glass, Bubble(Sky, 0.3f)
        .Around(8, stud => stud.Box(new(0, 0.3f, 1.8f), new(0.5f, 0.35f, 0.1f), Sky)));

    /// <summary>A golden bubble inside a ring of whirling shields.</summary>
    public static SceneObject Aegis(Transform tank) => Spinning("Aegis", tank, seconds: 1.2f, Glass, Bubble(Gold, 0.35f)
        .Around(4, plate => plate.At(new(0, 1, 1.9f), new(-25, 0, 0), upright => upright
            .Cutout(default, [new(-0.45f, 0.5f), new(0.45f, 0.5f), new(0.45f, -0.1f), new(0, -0.6f), new(-0.45f, -0.1f)], 0.1f, Gold))));

    /// <summary>
    /// The bare bubble without studs or plates. It is the faintest of the three bubbles and has the
    /// slowest spin here, which sets it apart from Shield and Aegis.
    /// </summary>
    public static SceneObject RespawnShield(Transform tank) =>
        Spinning("RespawnShield", tank, seconds: 6, Glass, Bubble(Color.White, 0.25f));

    /// <summary>Violet hoops, like a gyroscope's, round a tank that shots pass through.</summary>
    public static SceneObject PhaseHoops(Transform tank) => Spinning("IgnoreBullets", tank, seconds: 0.9f, Glowing, new MeshBuilder()
        .Around(3, hoop => hoop.Torus(new(0, 0.9f, 0), 1.6f, 0.05f, Violet, sides: 18, axis: new Vector3(0.45f, 1, 0).Normalized)));

    /// <summary>A sweeping beam with a fading wake.</summary>
    public static SceneObject Radar(Transform tank)
    {
        // Seven slices of 10 degrees make a wedge of 70 degrees, and SliceDegrees is also the step
        // that Rim uses.
        const int Slices = 7;
        const float Reach = 3, SliceDegrees = 10;
        var floor = Vector3.Up * 0.05f;
        var sweep = new MeshBuilder().Ring(floor, Reach + 0.06f, Reach, Mint.WithAlpha(0.6f));
        // Opacity climbs with the angle, from 0.55 * 1/7, about 0.08, at slice 0 to the full 0.55
        // at slice 6. Neighbours share a rim point, Rim(i + 1), so no gap shows between them.
        for (int i = 0; i < Slices; i++)
            sweep.Face(Mint.WithAlpha(0.55f * (i + 1) / Slices), floor, Rim(i), Rim(i + 1));
        return Spinning("Radar", tank, seconds: 2.5f, Glass, sweep);

        // Slice 0 lies straight ahead and slice 7, the far edge of the last face, at 70 degrees.
        // The wedge ends at Reach, where the ring's inner edge begins.
        Vector3 Rim(int slice) => floor + Quaternion.Euler(0, slice * SliceDegrees, 0) * Vector3.Forward * Reach;
    }

    /// <summary>A crackling ring of radius 1, to be scaled to the field's reach.</summary>
    public static SceneObject ElectricField(Transform tank)
    {
        // The ring's outer edge is exactly 1 and the bolts end at about 0.98, so a scale of 5
        // gives a field of radius 5 with the bolts still inside. Each bolt segment starts where
        // the one before ends; move such a shared point in both places.
        var floor = Vector3.Up * 0.02f;
        return Spinning("ElectricField", tank, seconds: 0.8f, Glass, new MeshBuilder()
            .Disc(floor, 0.96f, Sky.WithAlpha(0.2f))
            .Ring(floor, 1, 0.96f, Sky)
            .Around(5, bolt => bolt
                .Cylinder(new(0, 0.2f, 0.3f), new(0.12f, 0.15f, 0.55f), 0.02f, Color.White, sides: 3)
                .Cylinder(new(0.12f, 0.15f, 0.55f), new(-0.08f, 0.12f, 0.68f), 0.02f, Color.White, sides: 3)
                .Cone(new(-0.08f, 0.12f, 0.68f), new(0.04f, 0.03f, 0.98f), 0.02f, Color.White, sides: 3)));
    }

    /// <summary>Stars circling over a tank that has been pinned.</summary>
    public static SceneObject Dizziness(Transform tank) => Spinning("Dizziness", tank, seconds: 0.9f, Glowing, new MeshBuilder()
        .Around(4, star => star.Extrude(new(0, 2.1f, 0.9f), Outline.Star(5, 0.34f, 0.15f), 0.08f, Gold)));

    /// <summary>The bow wave of a ramming tank, with flames streaming behind.</summary>
    public static SceneObject Ram(Transform tank)
    {
        // The emitter's object serves as the root, so switching it on or off takes the flames and
        // the wave mesh along together.
        var ram = Emitter("Ram", tank, 0.5f, Flames(Gold, Ember, rate: 70, rise: 0)).SceneObject;
        var wave = new MeshBuilder().Cone(new(0, 0.1f, 0.4f), new(0, 0.1f, 2.2f), 1.4f, Gold.WithAlpha(0.5f)).Build();
        MeshRenderer.Create(Body, ram.Transform, wave, Glass).CastsShadows = false;
        return ram;
    }

    /// <summary>Points at the player's own tank from the side, where no team mate stands; its clip "Stop" shrinks it away.</summary>
    public static AnimationPlayer StartArrow(Transform tank)
    {
        // The tip is at the origin and the shaft runs up to 1.3. After the quarter turn below, the
        // tip sits 1.7 to the tank's left and the shaft points away from it.
        Vector2[] outline =
            [new(0, 0), new(0.6f, 0.7f), new(0.25f, 0.7f), new(0.25f, 1.3f), new(-0.25f, 1.3f), new(-0.25f, 0.7f), new(-0.6f, 0.7f)];
        var shape = new MeshBuilder().At(Vector3.Left * 1.7f, new(0, 0, 90), sideways => sideways
            .Cutout(default, outline, 0.3f, new Surface(Gold).Glowing, bevel: 0.06f));
        // Height and billboard go on the root while the clips move and scale only the Body child,
        // so neither overwrites the other.
        var arrow = Model("Arrow", tank, new Material(), shape);
        arrow.Transform.LocalPosition = new(0, 1.4f, 0);
        arrow.AddComponent<UIBillboard>();
        // Bob ends at the offset it began with, so the loop has no jump. Stop swells to 1.2 and
        // then leaves Body at scale 0; the clip itself does not deactivate the object.
        return arrow.AddComponent(new AnimationPlayer { PlayOnEnable = true }).Add(
            new AnimationClip("Bob", 0.8f, loops: true).Move(Body, Vector3.Left, (0, 0), (0.4f, 0.4f), (0.8f, 0)),
            new AnimationClip("Stop", 0.3f).Scale(Body, (0, 1), (0.1f, 1.2f), (0.3f, 0)));
    }

    /// <summary>
    /// Dome and rim share centre, radius and number of sides, so their corners meet. Opacity thins
    /// the dome only; the rim keeps the colour as given. The builder is returned unbuilt so that
    /// callers can add to it.
    /// </summary>
    static MeshBuilder Bubble(Color color, float opacity) => new MeshBuilder()
        .Dome(Vector3.Up * 0.15f, 1.8f, color.WithAlpha(opacity), sides: 14)
        .Torus(Vector3.Up * 0.15f, 1.8f, 0.05f, color, sides: 14);

    /// <summary>
    /// Switches the object off before anything is attached, so a player added later with
    /// PlayOnEnable waits for the caller's SetActive(true).
    /// </summary>
    static SceneObject Hidden(string name, Transform tank)
    {
        var aura = new SceneObject(name, tank);
        aura.SetActive(false);
        return aura;
    }

    /// <summary>
    /// The mesh sits on a child rather than on the root, which leaves the root's own scale and
    /// position free for callers, as ElectricField needs.
    /// </summary>
    static SceneObject Model(string name, Transform tank, Material material, MeshBuilder shape)
    {
        var aura = Hidden(name, tank);
        MeshRenderer.Create(Body, aura.Transform, shape.Build(name), material).CastsShadows = false;
        return aura;
    }

    /// <summary>
    /// The clip lasts the given seconds and loops, so a smaller number spins faster. Model runs
    /// first because it creates the child that the clip names.
    /// </summary>
    static SceneObject Spinning(string name, Transform tank, float seconds, Material material, MeshBuilder shape)
    {
        var aura = Model(name, tank, material, shape);
        var spin = new AnimationClip("Spin", seconds, loops: true).Spin(Body, Vector3.Up);
        aura.AddComponent(new AnimationPlayer { PlayOnEnable = true }).Add(spin);
        return aura;
    }
}
