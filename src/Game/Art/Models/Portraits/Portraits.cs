using static Vornex.Art.Palette;
using static Vornex.Model.TankPartType;

namespace Vornex.Art;

/// <summary>The icons that show models, under the names that the data gives them.</summary>
public static class Portraits
{
    static readonly Vector2 Large = new(160, 160), Medium = new(128, 128), Small = new(96, 96), Card = new(240, 160);
    static readonly Surface Jewel = new(Color.Hex(0x4FE8D0), Glow: 0.25f);

    public static IEnumerable<Sprite> All() => [.. Parts(), .. Chests(), .. Packs(), .. Modes()];

    /// <summary>A whole tank as one still mesh.</summary>
    public static Mesh Tank(TankPartType chassis, TankPartType turret, bool isCoarse = false)
    {
        var below = ChassisLooks.All[chassis].Build(isCoarse);
        var above = TurretLooks.All[turret].Build(isCoarse);
        return new MeshBuilder().Add(below.Merged()).At(below.PivotOf(Joints.Mount), m => m.Add(above.Merged())).Build();
    }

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

    static IEnumerable<Sprite> Packs() =>
    [
        .. LinqExtensions.Range(3).Select(size => Portrait.Of($"gold_{size + 1}", Medium, () => Heap(3 + size * size * 4 + size, CoinStack), 10, 26)),
        .. LinqExtensions.Range(6).Select(size => Portrait.Of($"crystal_{size + 1}", Medium, () => Heap(2 + size * (size + 3) / 2, Shard), 10, 20)),
    ];

    /// <summary>Things on a spiral, each told how far up the heap it is, from 1 in the middle towards 0.</summary>
    static Mesh Heap(int count, Action<MeshBuilder, float> thing)
    {
        var heap = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            float height = 1 - MathF.Sqrt((float)i / count);
            heap.At(default, new(0, i * 137.5f + 290, 0), turned => turned
                .At(new(0, 0, MathF.Sqrt(i) * 0.52f), m => thing(m, height * MathF.Sqrt(count))));
        }

        return heap.Build();
    }

    static void CoinStack(MeshBuilder mesh, float height)
    {
        int coins = 1 + (int)(height * 2.6f);
        for (int i = 0; i < coins; i++)
            mesh.Drum(new(i % 2 * 0.05f, i * 0.17f, i % 3 * 0.02f), 0.15f, 0.4f, Brass.Shade(i % 2 == 0 ? 1 : 0.9f), 14, 0.035f);

        mesh.Extrude(new((coins - 1) % 2 * 0.05f, coins * 0.17f - 0.01f, 0), Outline.Star(5, 0.26f, 0.12f), 0.02f, 0xE88A12);
    }

    static void Shard(MeshBuilder mesh, float height) =>
        mesh.At(default, new(Mathf.Max(30 - height * 14, 0), 0, 0), shard => shard.Crystal(1.1f + height * 0.55f, Jewel));

    static IEnumerable<Sprite> Modes() =>
    [
        Mode(BattleType.TeamDeathMatch, LightTracks, MediumTurret, Blast),
        Mode(BattleType.TutorialBasic, LightTracks, LightTurret, Blast),
        Mode(BattleType.TutorialSecondary, MediumTracks, ShotgunTurret, Blast),
        Mode(BattleType.GrabResource, SixWheels, MachinegunTurret, Barrels),
        Mode(BattleType.Football, FourWheels, ShotgunTurret, Football),
        Mode(BattleType.BattleRoyale, TwoRoboLegs, HeavyMachinegunTurret, Crown),
        Mode(BattleType.Bounty, Hover, MosinTurret, Star),
        Mode(BattleType.Assault, BulldozerShassis, HeavyTurret, Blast),
        Mode(BattleType.Domination, FourTracks, RailgunTurret, Star),
        Mode(BattleType.Survival, FourSpiderLegs, FlamethrowerTurret, Crown),
        Mode(BattleType.Clash, HeavyTracks, TeslagunTurret, Blast),
    ];

    /// <summary>Two tanks that face each other over what the mode is about.</summary>
    static Sprite Mode(BattleType mode, TankPartType chassis, TankPartType turret, Action<MeshBuilder> prize) =>
        Portrait.Of($"{mode}Card", Card, turn: 0, tilt: 20, model: () => new MeshBuilder()
            .At(new(1.5f, 0, 0.2f), new(0, -38, 0), own => own.Add(Tank(chassis, turret)))
            .At(new(-1.55f, 0, 0), new(0, 38, 0), enemy => enemy.Add(Tank(MediumTracks, LightTurret).Painted(Color.Hex(0xEC4A42))))
            .With(prize)
            .Build());

    static void Blast(MeshBuilder m) => m
        .Cutout(new(0, 2, -1.4f), Outline.Star(9, 1.6f, 1), 0.1f, Lava).Cutout(new(0, 2, -1.3f), Outline.Star(9, 1, 0.6f), 0.1f, Headlight);

    static void Star(MeshBuilder m) => m.Cutout(new(0, 2.2f, -1), Outline.Star(5, 1.2f, 0.6f), 0.4f, Brass, 0.14f);

    static void Barrels(MeshBuilder m) => m.At(new(0, 1.5f, -1), new(12, 0, 14), barrel => barrel
        .Drum(default, 1.6f, 0.62f, Brass, 14, 0.08f).Repeat(2, new(0, 0.8f, 0), hoop => hoop.Drum(new(0, 0.33f, 0), 0.14f, 0.66f, Gunmetal, 14)));

    static void Crown(MeshBuilder m) => m.At(new(0, 2.1f, -0.8f), new(0, 0, 8), crown => crown
        .Cone(default, new(0, 0.45f, 0), 0.72f, Brass, 0.82f, 14)
        .Around(7, point => point
            .Cone(new(0, 0.4f, 0.62f), new(0, 1.1f, 0.88f), 0.28f, Brass, sides: 4).Gem(new(0, 0.22f, 0.78f), 0.13f, Red, Vector3.Forward)));

    static void Football(MeshBuilder m) => m.At(new(0, 2.3f, -0.6f), new(60, 10, 0), ball => ball
        .Ball(default, 0.9f, White, 16).Drum(new(0, 0.8f, 0), 0.11f, 0.32f, Rubber, 5, 0)
        .Around(5, side => side
            .At(default, new(63, 0, 0), patch => patch.Drum(new(0, 0.8f, 0), 0.11f, 0.32f, Rubber, 5, 0))
            .At(default, new(117, 36, 0), patch => patch.Drum(new(0, 0.8f, 0), 0.11f, 0.32f, Rubber, 5, 0))));
}
