/*
 * Lists the icon sprites of tank parts, commanders, chests and shop packs. All joins the groups,
 * and Portrait.Of wraps a function that builds the mesh, so listing them builds no model. Packs
 * have no look of their own: Heap lays coin stacks or crystals on a spiral that grows with the
 * pack.
 */
using static Vornex.Art.Models.Palette;
using Vornex.Art.Models.Chassis;
using Vornex.Art.Models.Commanders;
using Vornex.Art.Models.Rewards;
using Vornex.Art.Models.Turrets;
using Vornex.Engine.Canvas;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Foundation.Sequences;
using Vornex.Model.Parts;

namespace Vornex.Art.Models.Portraits;

/// <summary>The icons that show models, under the names that the data gives them.</summary>
public static class Portraits
{
    static readonly Vector2 Large = new(160, 160), Medium = new(128, 128), Small = new(96, 96);
    static readonly Surface Jewel = new(Color.Hex(0x4FE8D0), Glow: 0.25f);

    public static IEnumerable<Sprite> All() => [.. Parts(), .. Chests(), .. Packs()];

    /// <summary>
    /// Tank parts show the whole model at both sizes, but a commander's Mini shows just what hangs
    /// on the head joint.
    /// </summary>
    static IEnumerable<Sprite> Parts() =>
    [
        .. TurretLooks.All.SelectMany(part => Part(part.Key, () => part.Value.Build().Merged(), turn: 48, tilt: 20)),
        .. ChassisLooks.All.SelectMany(part => Part(part.Key, () => part.Value.Build().Merged(), turn: 42, tilt: 28)),
        .. CommanderLooks.All.Select(part => Portrait.Of($"{part.Key}", Large, () => part.Value.Build().Merged(), 14, 4)),
        .. CommanderLooks.All.Select(part => Portrait.Of($"{part.Key}Mini", Small, () => part.Value.Build().Merged(Bust.Head), 14, 4)),
    ];

    static IEnumerable<Sprite> Part(TankPartType type, Func<Mesh> model, float turn, float tilt) =>
        [Portrait.Of($"{type}", Large, model, turn, tilt), Portrait.Of($"{type}Mini", Small, model, turn, tilt)];

    static IEnumerable<Sprite> Chests() =>
        ChestLook.All.Select(chest => Portrait.Of($"{chest.Key}", Medium, () => chest.Value.Build().Merged(), -24, 18));

    /// <summary>
    /// The counts grow faster than the size: 3, 8, 21 for gold and 2, 4, 7, 11, 16, 22 for
    /// crystals.
    /// </summary>
    static IEnumerable<Sprite> Packs() =>
    [
        .. LinqExtensions.Range(3)
            .Select(size => Portrait.Of($"gold_{size + 1}", Medium, () => Heap(3 + size * size * 4 + size, CoinStack), 10, 26)),
        .. LinqExtensions.Range(6)
            .Select(size => Portrait.Of($"crystal_{size + 1}", Medium, () => Heap(2 + size * (size + 3) / 2, Shard), 10, 20)),
    ];

    /// <summary>Things on a spiral, each told how far up the heap it is, from 1 in the middle towards 0.</summary>
    static Mesh Heap(int count, Action<MeshBuilder, float> thing)
    {
        var heap = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            // Times the root of count, this hands on sqrt(count) - sqrt(i): with 21 things, 4.58
            // in the middle and 0.11 at the edge.
            float height = 1 - MathF.Sqrt((float)i / count);
            heap.At(default, new(0, i * 137.5f + 290, 0), turned => turned
                .At(new(0, 0, MathF.Sqrt(i) * 0.52f), m => thing(m, height * MathF.Sqrt(count))));
        }

        return heap.Build();
    }

    static void CoinStack(MeshBuilder mesh, float height)
    {
        // A height of 4.58 gives 1 + (int)11.9 = 12 coins; the edge still gets one.
        int coins = 1 + (int)(height * 2.6f);
        for (int i = 0; i < coins; i++)
            mesh.Drum(new(i % 2 * 0.05f, i * 0.17f, i % 3 * 0.02f), 0.15f, 0.4f, Brass.Shade(i % 2 == 0 ? 1 : 0.9f), 14, 0.035f);

        // Repeats the top coin's sideways shift, so that the star follows it.
        mesh.Extrude(new((coins - 1) % 2 * 0.05f, coins * 0.17f - 0.01f, 0), Outline.Star(5, 0.26f, 0.12f), 0.02f, 0xE88A12);
    }

    /// <summary>
    /// Outer shards lean up to 30 degrees; from a height of about 2.14 the clamp keeps them
    /// upright.
    /// </summary>
    static void Shard(MeshBuilder mesh, float height) =>
        mesh.At(default, new(Mathf.Max(30 - height * 14, 0), 0, 0), shard => shard.Crystal(1.1f + height * 0.55f, Jewel));
}
