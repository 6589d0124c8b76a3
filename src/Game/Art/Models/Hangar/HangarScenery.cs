/*
 * Builds the static scenery of the hangar menu from code. Build makes the floor, walls and props
 * as one mesh each, so every helper adds to a shared builder, and then lays dark decals where
 * shadows would fall. Television and StudioBackdrop are separate pieces that go under a parent of
 * the caller's choice. The viewer is on the -Z side, so whatever must be seen in front has the
 * smaller z.
 */
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Art.Models.Hangar;

/// <summary>The workshop behind the menu. The menu draws no shadows, so they are painted on.</summary>
public static class HangarScenery
{
    const float Floor = -0.5f, Wall = 6;
    const uint Steel = 0x46568A, DarkSteel = 0x2B3560, Wood = 0xC9823F, Yellow = 0xFFC93C, Black = 0x232A45;

    public static void Build(Transform room)
    {
        MeshRenderer.Create("Floor", room, new MeshBuilder().With(Tiles).Build());
        MeshRenderer.Create("Walls", room, new MeshBuilder().With(BackWall).Build()).CastsShadows = false;
        MeshRenderer.Create("Props", room, new MeshBuilder().With(Props).Build());
        // The layers above the floor are spaced to keep them from flickering through each other:
        // tiles at 0, the striped ring at 0.015 and shadows at 0.03.
        Shade(room, new(0, Floor + 0.03f, 0.1f), 8.4f, 0.75f);
        // This one lies half a unit higher, just above height 0, where the tank stands.
        Shade(room, new(0.15f, 0.03f, 0.1f), 4.8f, 0.7f);
        // The last two lie under the stacked crates on the right and the barrels and tyres on the
        // left, and must move with them.
        Shade(room, new(4.6f, Floor + 0.03f, 3.8f), 4.6f, 0.6f);
        Shade(room, new(-4.6f, Floor + 0.03f, 4.2f), 4, 0.6f);
    }

    /// <summary>A screen that hangs from the ceiling, centred on its parent.</summary>
    public static void Television(Transform set, Texture picture)
    {
        MeshRenderer.Create("Case", set, new MeshBuilder()
            .Box(new(0, -0.06f, 0.2f), new(1.85f, 1.95f, 0.5f), Yellow, bevel: 0.12f)
            .Box(new(0, 0.02f, 0), new(1.62f, 1.62f, 0.16f), Black, bevel: 0.05f)
            .Ball(new(0.65f, -0.9f, -0.05f), 0.05f, Surface.Lamp(0x8CF05A))
            .Mirror(side => side.Cylinder(new(0.55f, 0.8f, 0.2f), new(0.55f, 8, 0.2f), 0.05f, Black, sides: 6))
            .Build());
        // The picture needs a material of its own, hence a second mesh. It sits at z = -0.09, just
        // ahead of the black frame, whose front is at 0 - 0.08.
        var screen = new MeshBuilder().Panel(new(0, 0.02f, -0.09f), new(1.5f, 1.5f), 0xFFFFFF).Build();
        MeshRenderer.Create("Screen", set, screen, Material.Unlit(Color.White, picture));
    }

    /// <summary>What stands behind a commander who is on the TV.</summary>
    public static (SceneObject Back, SceneObject Rays) StudioBackdrop(Transform studio)
    {
        var back = MeshRenderer.Create("Back", studio,
            new MeshBuilder().Panel(new(0, 1.35f, 2), new(5, 5), Surface.Lamp(0x2F8FE8)).Build());
        var fan = new MeshBuilder();
        // Each strip runs through the centre and shows as two rays, so six strips at steps of 30
        // degrees fill the circle with twelve.
        for (int ray = 0; ray < 6; ray++)
            fan.At(new(0, 1.35f, 1.9f), new(0, 0, ray * 30), beam => beam.Panel(default, new(0.3f, 6), Surface.Lamp(0x62B8FF)));

        // The rays hang under the back panel, so activating or hiding the panel does the same for
        // both. They start hidden, and the caller must activate Back.
        var rays = MeshRenderer.Create("Rays", back.Transform, fan.Build());
        back.SceneObject.SetActive(false);
        return (back.SceneObject, rays.SceneObject);
    }

    static void Shade(Transform room, Vector3 at, float size, float strength) =>
        new SceneObject("Shadow", room).AddComponent(new Decal { Size = new(size, size), Color = Color.Hex(0x0B1030, strength) })
            .Transform.LocalPosition = at;

    static void Tiles(MeshBuilder mesh)
    {
        // Tiles are 2 wide, so these ranges cover x from -20 to 20 and z from -10 to 6, where the
        // floor meets the wall.
        for (int x = -9; x <= 10; x++)
        {
            for (int z = -5; z <= 2; z++)
            {
                // A pool of light around the tank.
                var center = new Vector3(x * 2 - 1, Floor, z * 2 + 1);
                // Brightness falls with distance from the origin, and odd tiles are darker by 8
                // percent. The tile at x = 1, z = 0 has its centre about 1.5 away: 1.12 - 0.5 *
                // 1.5 / 11 is about 1.05, and times 0.92 gives 0.97.
                float light = Mathf.Lerp(1.12f, 0.62f, center.Magnitude / 11) * ((x + z) % 2 == 0 ? 1 : 0.92f);
                mesh.Tile(center, new(2, 2), Color.Hex(0x5869A3).Shade(light));
            }
        }

        // 32 steps of 11.25 degrees make a full circle, and the even count keeps the colours
        // alternating where it closes. At radius 3.15 each step is about 0.62 long, so tiles of
        // 0.64 just overlap.
        for (int stripe = 0; stripe < 32; stripe++)
            mesh.At(new(0, Floor + 0.015f, 0), new(0, stripe * 11.25f, 0), at =>
                at.Tile(new(0, 0, 3.15f), new(0.64f, 0.3f), stripe % 2 == 0 ? Yellow : Black));
    }

    /// <summary>
    /// The door's slats are 5.4 wide and so fit exactly between the first posts, whose inner faces
    /// are at x = 2.7 on either side. The yellow bands stand outside the bay's Repeat, so only
    /// those two posts get them.
    /// </summary>
    static void BackWall(MeshBuilder mesh) => mesh
        .Panel(new(1, 4, Wall), new(44, 9), DarkSteel)
        .Box(new(1, Floor + 0.25f, Wall - 0.15f), new(44, 0.5f, 0.3f), Black)
        .Cylinder(new(-21, 2.55f, Wall - 0.3f), new(-3, 2.55f, Wall - 0.3f), 0.11f, 0xD8534A, sides: 6)
        .Cylinder(new(3, 2.55f, Wall - 0.3f), new(23, 2.55f, Wall - 0.3f), 0.11f, 0x3FA9C9, sides: 6)
        .Repeat(9, new(0, 0.62f, 0), slat => slat.Box(new(0, -0.15f, Wall - 0.3f), new(5.4f, 0.58f, 0.3f), Steel, bevel: 0.06f))
        .Mirror(side => side
            .Repeat(6, new(3.4f, 0, 0), bay => bay
                .Box(new(3, 4, Wall - 0.4f), new(0.6f, 9, 0.7f), 0x3A4878, bevel: 0.08f)
                .Box(new(4.7f, 1.9f, Wall - 0.1f), new(1.7f, 0.12f, 0.14f), Surface.Lamp(0x9FE4FF))
                .Box(new(4.7f, 0.95f, Wall - 0.05f), new(2.2f, 1.3f, 0.1f), 0x35426F, bevel: 0.04f))
            .Repeat(4, new(0, 0.36f, 0), band => band.Box(new(3, -0.3f, Wall - 0.42f), new(0.64f, 0.18f, 0.72f), Yellow))
            .Ball(new(3, 2.1f, Wall - 0.8f), 0.15f, Surface.Lamp(0xFF9A4A)));

    /// <summary>
    /// A crate is 1.1 high, which is where the third one stands. The tyres shift by 0.03 each, so
    /// the stack leans a little.
    /// </summary>
    static void Props(MeshBuilder mesh) => mesh
        .At(new(3.9f, Floor, 3.9f), new(0, 12, 0), Crate)
        .At(new(5.15f, Floor, 3.6f), new(0, -8, 0), Crate)
        .At(new(4.5f, Floor + 1.1f, 3.8f), new(0, 26, 0), Crate)
        .At(new(9.4f, Floor, 3), new(0, 30, 0), Crate)
        .At(new(-8.6f, Floor, 3.4f), new(0, -20, 0), Crate)
        .With(Barrel(new(-4, Floor, 4.4f), 0xE0483E))
        .With(Barrel(new(-5, Floor, 4), 0x3FA9C9))
        .With(Barrel(new(7.4f, Floor, 4.5f), 0x5DBB46))
        .Repeat(3, new(0.03f, 0.34f, 0), tyre => tyre.Torus(new(-6.5f, Floor + 0.18f, 4.2f), 0.42f, 0.19f, Black))
        .At(new(4.3f, Floor, 0.6f), new(0, -25, 0), toolbox => toolbox
            .Box(new(0, 0.22f, 0), new(0.9f, 0.44f, 0.45f), 0xE0483E, bevel: 0.06f)
            .Box(new(0, 0.5f, 0), new(0.4f, 0.07f, 0.08f), 0xC8CEDC));

    static void Crate(MeshBuilder mesh) => mesh
        .Box(new(0, 0.55f, 0), new(1.05f, 1.05f, 1.05f), Wood, bevel: 0.05f)
        .Mirror(side => side.Box(new(0.42f, 0.55f, 0), new(0.17f, 1.1f, 1.1f), 0x8F5526, bevel: 0.03f))
        .Box(new(0, 0.55f, -0.53f), new(0.36f, 0.26f, 0.02f), 0xF4E3BE);

    /// <summary>
    /// Returns a closure because With takes only an action on the builder; the foot and the paint
    /// are captured in it.
    /// </summary>
    static Action<MeshBuilder> Barrel(Vector3 foot, uint paint) => mesh => mesh
        .Cylinder(foot, foot + Vector3.Up * 1.15f, 0.42f, paint, sides: 12, bevel: 0.05f)
        .Repeat(2, new(0, 0.45f, 0), hoop => hoop.Torus(foot + Vector3.Up * 0.35f, 0.42f, 0.035f, Black));
}
