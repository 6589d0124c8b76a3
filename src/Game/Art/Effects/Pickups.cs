/*
 * Builds the power-up templates in code. Each public property names a component type, a colour for
 * the ring and a callback that draws the emblem. Of passes the type and a deferred builder to
 * Templates.Of, and Build puts together the root with its trigger, its animation and its two child
 * meshes. The Hover clip finds the emblem by the child's name, so that name has to be the same in
 * the clip and in Build.
 */
using Vornex.Battle.Arena;
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Art.Effects;

using Sounds = Sounds.Sounds;

/// <summary>The power-ups' templates: each an emblem of its own shape and colour that bobs and sways over a ring.</summary>
public static class Pickups
{
    const uint Green = 0x5FE04A, Orange = 0xFF7A2B, Blue = 0x4FB4FF, Teal = 0x3FE8CC, Pink = 0xFF5C8A, Gold = 0xFFD84A, Purple = 0xB56BFF;

    static readonly Vector2[] Crest =
        [new(0, -0.65f), new(0.5f, -0.2f), new(0.55f, 0.45f), new(0, 0.62f), new(-0.55f, 0.45f), new(-0.5f, -0.2f)];
    /// <summary>
    /// The middle of the lower edge (-0.05) lies above the wing ends (-0.4), which makes the shape
    /// an arrow pointing up. Damage stacks two: the upper one's notch is at 0.3 - 0.05 = 0.25 and
    /// the lower one's tip at 0.36 - 0.22 = 0.14, which leaves a gap of 0.11.
    /// </summary>
    static readonly Vector2[] Chevron =
        [new(0, -0.05f), new(0.55f, -0.4f), new(0.55f, 0), new(0, 0.36f), new(-0.55f, 0), new(-0.55f, -0.4f)];
    static readonly Vector2[] Heart =
    [
        new(0, -0.55f), new(0.58f, 0.05f), new(0.58f, 0.35f), new(0.4f, 0.52f), new(0.18f, 0.52f), new(0, 0.3f),
        new(-0.18f, 0.52f), new(-0.4f, 0.52f), new(-0.58f, 0.35f), new(-0.58f, 0.05f),
    ];

    /// <summary>
    /// Both tracks end on the values they start with, so the two-second loop closes without a jump.
    /// </summary>
    static readonly AnimationClip Hover = new AnimationClip("hover", 2, loops: true)
        .Move("Emblem", Vector3.Up, (0, 0), (1, 0.3f), (2, 0))
        .Turn("Emblem", Vector3.Up, (0, -25), (1, 25), (2, -25));

    public static Powerup Health => Of<PowerupHealth>(Green, emblem => emblem
        .Box(default, new(1.15f, 1, 0.45f), 0xF4F7FF, bevel: 0.12f)
        .Box(default, new(0.78f, 0.26f, 0.56f), Surface.Lamp(0x35C22A))
        .Box(default, new(0.26f, 0.78f, 0.56f), Surface.Lamp(0x35C22A)));

    public static Powerup Damage => Of<PowerupDamage>(Orange, emblem => emblem
        .Cutout(new(0, 0.3f, 0), Chevron, 0.3f, Bright(Gold), bevel: 0.05f)
        .Cutout(new(0, -0.22f, 0), Chevron, 0.3f, Bright(Orange), bevel: 0.05f));

    /// <summary>
    /// The inner crest is shrunk to 0.72 in width and height but not in depth. At 0.36 deep against
    /// 0.25 it stands out of the pale one, which remains as a rim.
    /// </summary>
    public static Powerup Shield => Of<PowerupShield>(Blue, emblem => emblem
        .Cutout(default, Crest, 0.25f, Bright(0xEAF4FF), bevel: 0.05f)
        .At(default, default, new(0.72f, 0.72f, 1), face => face.Cutout(default, Crest, 0.36f, Bright(0x2F8FF0), bevel: 0.05f)));

    public static Powerup Resource => Of<PowerupResource>(Teal, emblem => emblem
        .Lathe(default, [new(0, -0.7f), new(0.55f, 0.15f), new(0.34f, 0.5f), new(0, 0.5f)], Bright(Teal), sides: 6));

    public static Powerup HealthBooster => Of<PowerupHealthBatleRoyale>(Pink, emblem => emblem
        .Cutout(default, Heart, 0.4f, Bright(Pink), bevel: 0.08f));

    public static Powerup DamageBooster => Of<PowerupDamageBattleRoyle>(Purple, emblem => emblem
        .Cutout(default, Outline.Star(5, 0.72f, 0.36f), 0.35f, Bright(Purple), bevel: 0.06f));

    static Surface Bright(uint rgb) => new(Color.Hex(rgb), Glow: 0.45f);

    /// <summary>
    /// The component is created inside the builder, so each build gets its own. Because the type is
    /// the key, every power-up needs a component type to itself.
    /// </summary>
    static Powerup Of<T>(uint color, Action<MeshBuilder> emblem) where T : Powerup, new() =>
        Templates.Of(typeof(T), () => Build(new T { useClip = Sounds.PickUp }, color, emblem)).GetComponent<Powerup>()!;

    static SceneObject Build(Powerup kind, uint color, Action<MeshBuilder> emblem)
    {
        var root = new SceneObject(kind.GetType().Name) { Layer = GameLayers.GrabbableResource };
        root.AddComponent(kind);
        // Two units high and centred one unit up, the box reaches from the root's own level to 2.
        var trigger = root.AddComponent(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new(1.4f, 2, 1.4f) });
        root.AddComponent(new AnimationPlayer { DefaultClip = Hover, PlayOnEnable = true }).Add(Hover);

        // It leans back to face the battle camera.
        var leaning = new MeshBuilder().At(default, new(35, 0, 0), Vector3.One * 1.15f, emblem).Build();
        // The lean and the 1.15 scale are already in the mesh, so the clip can turn this transform
        // without undoing them.
        var model = MeshRenderer.Create("Emblem", root.Transform, leaning, position: Vector3.Up);
        var ringMesh = new MeshBuilder().Ring(Vector3.Up * 0.06f, 0.9f, 0.72f, Surface.Lamp(color), sides: 16).Build();
        var ring = MeshRenderer.Create("Ring", root.Transform, ringMesh);
        ring.CastsShadows = false;
        // This kind alone is handed its emblem, ring and trigger, which exist only by this point.
        if (kind is PowerupHealthBatleRoyale booster)
            booster.SetParts(model.SceneObject, ring.SceneObject, trigger);
        return root;
    }
}
