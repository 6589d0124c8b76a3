using static Vornex.Art.Models.Palette;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Models.Chassis;

public static partial class ChassisLooks
{
    const string Treads = "Treads";
    const float CleatPitch = 0.26f;

    static void Terrier(Rig rig) => rig
        .Tracks(new(0.66f, 0, 0), new(0.38f, 0.58f, 1.9f), wheels: 3)
        .Hull(0.8f, m => m.Tub(1, 1.8f, 0.8f).Exhaust(new(0.32f, 0.6f, -0.8f), new(0.34f, 0.86f, -1.06f)));

    static void Trooper(Rig rig) => rig
        .Tracks(new(0.72f, 0, 0), new(0.46f, 0.6f, 2.2f), wheels: 4)
        .Hull(0.86f, m => m.Tub(1.1f, 2.05f, 0.86f).Roller(new(0, 0.7f, -1.1f), 0.7f, 0.17f, Olive, 9))
        .ChunkPair(Joints.Hull, m => m
            .Profile(new(0.74f, 0.66f, 0),
                [new(0.35f, 0), new(0.35f, 0.1f), new(0.95f, 0.1f), new(1.2f, -0.14f), new(1.12f, -0.18f), new(0.9f, 0)],
                0.54f, PaleArmor, 0.025f)
            .Box(new(0.74f, 0.71f, -0.76f), new(0.54f, 0.1f, 0.66f), PaleArmor, 0.03f)
            .Tile(new(0.74f, 0.765f, 0.62f), new(0.48f, 0.13f), White)
            .Fine(box => box.Box(new(0.76f, 0.83f, -0.78f), new(0.3f, 0.16f, 0.42f), Wood, 0.03f)));

    static void Mammoth(Rig rig) => rig
        .Tracks(new(0.76f, 0, 0), new(0.66f, 0.68f, 2.45f), wheels: 5)
        .Hull(0.94f, m => m
            .Tub(1.16f, 2.2f, 0.94f)
            .Mirror(side => side
                .Exhaust(new(0.42f, 0.7f, -1.08f), new(0.42f, 1.2f, -1.14f), 0.1f)
                .Cone(new(0.3f, 0.42f, 0.9f), new(0.34f, 0.5f, 1.42f), 0.13f, White, sides: 6)))
        .ChunkPair(Joints.Hull, m => m
            .Box(new(0.82f, 0.77f, -0.1f), new(0.66f, 0.12f, 1.3f), Armor, 0.04f)
            .Repeat(3, new(0, 0, 0.6f), skirt => skirt
                .Box(new(1.14f, 0.55f, -0.66f), new(0.12f, 0.48f, 0.55f), DarkArmor, 0.04f)
                .Rivets(new(1.2f, 0.66f, -0.8f), new(0, 0, 0.28f), 2)));

    static void Bastion(Rig rig) => rig
        .Tracks(new(0.84f, 0, 0.7f), new(0.52f, 0.56f, 1.08f), wheels: 2)
        .Tracks(new(0.84f, 0, -0.7f), new(0.52f, 0.56f, 1.08f), wheels: 2)
        .Hull(0.92f, m => m
            .Drum(new(0, 0.34f, 0), 0.58f, 0.8f, Armor, rig.IsCoarse ? 12 : 8, 0.12f)
            .Box(new(0, 0.52f, 0), new(0.8f, 0.36f, 1.9f), DarkArmor, 0.08f)
            .Mirror(side => side
                .Lamp(new(0.2f, 0.54f, 0.96f))
                .Repeat(2, new(0, 0, -1.28f), cap => cap
                    .Box(new(0.76f, 0.68f, 0.64f), new(0.66f, 0.18f, 0.5f), Armor, 0.05f, 0.85f)
                    .Tile(new(0.8f, 0.775f, 0.64f), new(0.14f, 0.34f), Brass))));

    static void Dozer(Rig rig) => rig
        .Tracks(new(0.72f, 0, -0.16f), new(0.52f, 0.72f, 2), wheels: 3)
        .Hull(0.94f, m => m
            .Box(new(0, 0.6f, -0.12f), new(1.06f, 0.68f, 1.8f), Armor, 0.1f)
            .Vents(new(0, 0.945f, -0.68f), 0.5f)
            .Exhaust(new(-0.42f, 0.8f, -0.9f), new(-0.42f, 1.5f, -0.94f), 0.1f)
            .Drum(new(0.38f, 0.92f, -0.86f), 0.2f, 0.1f, Lava, 6)
            .Mirror(side => side.Pipe(0.075f, Chrome, new(0.36f, 0.74f, 0.6f), new(0.46f, 0.5f, 1.08f))))
        .Chunk(Joints.Hull, m => m.At(new(0, 0, 1.08f), blade => blade
            .Profile(default, [new(0.34f, 0.08f), new(-0.06f, 0.1f), new(-0.1f, 0.5f), new(0.04f, 0.86f), new(0.2f, 0.84f),
                new(0.1f, 0.48f)],
                2.2f, Brass, 0.03f)
            .Repeat(5, new(0.46f, 0, 0), tooth => tooth
                .Wedge(new(-0.92f, 0.14f, 0.38f), new(0.2f, 0.16f, 0.3f), Chrome)
                .At(new(-0.92f, 0.67f, 0.135f), new(15.5f, 0, 0), stripe => stripe
                    .Cutout(default, [new(-0.15f, -0.17f), new(-0.03f, 0.17f), new(0.15f, 0.17f), new(0.03f, -0.17f)], 0.05f, Rubber)))));

    /// <summary>A track on each side; the right one stands on the given point.</summary>
    static Rig Tracks(this Rig rig, Vector3 at, Vector3 size, int wheels)
    {
        var belt = Belt(size.Z / 2, size.Y);
        rig.ChunkPair(Joints.Model, m => m.At(at, track => track
            .Profile(default, belt, size.X, Rubber)
            .Fine(cleats => WrapInCleats(cleats, belt, size.X))
            .With(side => RoadWheels(side, size, wheels))));

        // From the battle camera only the top shows. Its cleats slide by one pitch and start again.
        if (rig.IsCoarse)
        {
            int count = (int)((size.Z - size.Y * 0.4f) / CleatPitch);
            var first = at + new Vector3(0, size.Y + 0.012f, -count * CleatPitch / 2);
            rig.Trim(Moving(Treads), m => m.Mirror(side => side
                .Repeat(count, Vector3.Forward * CleatPitch, cleat => cleat.Tile(first, new(size.X, 0.11f), Gunmetal.Shade(1.2f)))));
        }

        rig.Gait = Bouncing(0.24f, 0.018f).Linear()
            .Move(Treads, Vector3.Forward, (0, 0), (0.119f, CleatPitch), (0.12f, 0), (0.24f, CleatPitch));
        return rig;
    }

    static Vector2[] Belt(float end, float height) =>
    [
        new(height * 0.45f - end, 0.03f), new(end - height * 0.55f, 0.03f), new(end - height * 0.08f, height * 0.36f),
        new(end, height * 0.7f),
        new(end - height * 0.3f, height), new(height * 0.3f - end, height), new(-end, height * 0.68f),
        new(height * 0.06f - end, height * 0.32f),
    ];

    static void WrapInCleats(MeshBuilder mesh, Vector2[] belt, float width)
    {
        for (int i = 0; i < belt.Length; i++)
        {
            var edge = belt[(i + 1) % belt.Length] - belt[i];
            int count = Math.Max(1, (int)MathF.Round(edge.Magnitude / 0.22f));
            var (step, pitch) = (new Vector3(0, edge.Y, edge.X) / count, -MathF.Atan2(edge.Y, edge.X) * Mathf.Rad2Deg);
            var first = new Vector3(0, belt[i].Y, belt[i].X) + step / 2;
            mesh.Repeat(count, step, m => m
                .At(first, new(pitch, 0, 0), cleat => cleat.Box(default, new(width + 0.05f, 0.07f, 0.12f), Gunmetal)));
        }
    }

    static void RoadWheels(MeshBuilder mesh, Vector3 size, int count)
    {
        float spacing = (size.Z - size.Y * 1.1f) / (count - 1), radius = Mathf.Min(size.Y * 0.38f, spacing * 0.48f);
        var hub = new Vector3(size.X / 2 + 0.01f, size.Y * 0.5f, -spacing * (count - 1) / 2);
        mesh.Repeat(count, Vector3.Forward * spacing, wheel => wheel
            .Disc(hub, radius, Steel, 9, Vector3.Right)
            .Fine(m => m.Roller(hub, 0.1f, radius, Steel).Roller(hub, 0.16f, radius * 0.42f, Brass, 6, 0)));
    }
}
