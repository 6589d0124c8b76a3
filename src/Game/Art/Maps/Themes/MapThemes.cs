using static Vornex.Art.Maps.Props.Buildings;
using static Vornex.Art.Maps.Props.Clutters;
using static Vornex.Art.Maps.Props.Plants;
using Vornex.Art.Maps.Props;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Themes;

public static class MapThemes
{
    public static MapTheme Named(string name) => name switch
    {
        "meadow" => Meadow,
        "camp" => Camp,
        "autumn" => Autumn,
        "blossom" => Blossom,
        "desert" => Desert,
        "canyon" => Canyon,
        "volcano" => Volcano,
        "island" => Island,
        "snow" => Snow,
        "yard" => Yard,
        "stadium" => Arena,
        _ => throw new FormatException($"There is no theme \"{name}\"."),
    };

    static MapTheme Meadow => new()
    {
        Ground = new(Soil: 0x86C653, Outskirts: 0x62A846, Path: 0xE9CB90, Verge: 0xC9B068, Bank: 0x9A7B4C),
        Wall = Walls.Masonry(0x98A2B5, cap: 0xC5CCD9, growth: 0x6DB84A),
        Landmark = OnMound(0x8792A8, Broadleaf(0x58B947)),
        Bush = Thicket(0x2F9E4F, tips: 0x63CF5A, berries: 0xFF6B7A),
        Fence = Fences.Rails(0xB9814A),
        Clutter = [Tuft(0x62AE42), Tuft(0xA5D95F), Flowers(0xFFFFFF), Flowers(0xFFD84A), Pebbles(0xB8BFC9), Mushroom],
        Outskirts = [Pine(0x2F8A57), Pine(0x287A55), Broadleaf(0x58B947), Broadleaf(0x7CC843), Boulder(0x98A2B5), Pine(0x37995A)],
        Flotsam = LilyPad,
    };

    static MapTheme Camp => Meadow with
    {
        Ground = Meadow.Ground with { Soil = 0x9BCB5A, Outskirts = 0x79AF4B },
        Wall = Walls.Sandbags,
        Fence = Fences.Palisade(0xA9763F),
        Outskirts = [Pine(0x2F8A57), Pine(0x37995A), Tent(0xE8DDB5), Tent(0x7F9A52), Pine(0x287A55), Drums(0x6F8A4A)],
        Density = 0.45f,
    };

    static MapTheme Autumn => new()
    {
        Ground = new(Soil: 0xAFC25E, Outskirts: 0x939C48, Path: 0xD9BC8A, Verge: 0xAD9058, Bank: 0x80603C, Water: 0x3E9BC4),
        Wall = Walls.Masonry(0x9C8F8A, cap: 0xCDC1B4, growth: 0xE8832E),
        Landmark = OnMound(0x9C8F8A, Broadleaf(0xE8562E)),
        Bush = Thicket(0xC98424, tips: 0xF5C53D, berries: 0xD9382E),
        Fence = Fences.Rails(0xF0E6D2),
        Clutter = [Leaves(0xE8662E), Leaves(0xFFC53D), Leaves(0xC8402E), Tuft(0x9A9B3C), Pumpkin, Mushroom],
        Outskirts = [Broadleaf(0xF0862E), Broadleaf(0xD9482E), Broadleaf(0xF7BE35), Pine(0x4F7D4A), Haystack, Broadleaf(0xF0A02E)],
        Flotsam = Leaves(0xF59A36),
        Daylight = Daylight.Evening,
        Weather = new(Color.Hex(0xF58A2E), Gravity: 0.2f, Amount: 0.6f),
    };

    static MapTheme Blossom => new()
    {
        Ground = new(Soil: 0x7CCB7A, Outskirts: 0x58AD6C, Path: 0xE6DFD3, Verge: 0xA9A7A8, Bank: 0x8D93A3, Water: 0x3DBFD0),
        Wall = Walls.Roofed(0xF5EEDF, roof: 0x4E6591),
        Landmark = OnMound(0xA9AEBB, Broadleaf(0xFFA3C7)),
        Bush = Thicket(0x238F62, tips: 0x4CC47E, berries: 0xFFB3D4),
        Fence = Fences.Rails(0xD9483B),
        Clutter = [Leaves(0xFFC2DA), Leaves(0xFFE3EE), Tuft(0x56B264), Flowers(0xC98BFF), Pebbles(0xD5D8E0)],
        Outskirts = [Broadleaf(0xFFA3C7), Broadleaf(0xFFC9DE), Broadleaf(0xF585B5), Pine(0x2C8A68), StoneLantern, Boulder(0xA9AEBB)],
        Flotsam = LilyPad,
        Raggedness = 0f,
        Weather = new(Color.Hex(0xFFD0E4), Gravity: 0.15f),
    };

    static MapTheme Desert => new()
    {
        Ground = new(Soil: 0xEFCB84, Outskirts: 0xDDAE66, Path: 0xD9A76A, Verge: 0xF8E0A8, Bank: 0x8DB552, Water: 0x2BBCD0),
        Wall = Walls.Temple(0xD99A5B, band: 0x2BB3B0),
        Landmark = OnMound(0xC48A55, Cactus),
        Bush = Thicket(0x5E9440, tips: 0xA6C853, berries: 0xFF8AB0),
        Fence = Fences.Parapet(0xD99A5B, cap: 0xF2CD93),
        Clutter = [Pebbles(0xC99A62), Tuft(0xBDA755), Bones, Pebbles(0xF8E6BC)],
        Outskirts = [Cactus, Palm, Boulder(0xCE9158), Column(0xEBC48C), Boulder(0xE0AC6C), Adobe],
        Density = 0.36f,
        WindVolume = 0.7f,
    };

    static MapTheme Canyon => Desert with
    {
        Ground = new(Soil: 0xD4B083, Outskirts: 0xBA875C, Path: 0xE8D6AE, Verge: 0xB8905F, Bank: 0xA85E3C),
        Wall = Walls.Strata(0x94483A, top: 0xCF8F68),
        Landmark = OnMound(0xA9503A, Cactus),
        Bush = Thicket(0x4F8A5B, tips: 0x93BF74, berries: 0xFFD84A),
        Fence = Fences.Rails(0x7A4E32),
        Clutter = [Pebbles(0xB5633F), Tuft(0xC9B75F), Bones, Pebbles(0xF5CFA0)],
        Outskirts = [Mesa(0xB5573B, top: 0xEDAA72), Mesa(0xA04A38, top: 0xE09560), Cactus, Boulder(0xB5633F), DeadTree(0x6B4630)],
        Density = 0.5f,
        Daylight = Daylight.Evening,
    };

    static MapTheme Volcano => new()
    {
        Ground = new(0x7A7885, Outskirts: 0x55526A, Path: 0xA39EA3, Verge: 0x5E5B6E, Bank: 0x3A2B38, 0xFF6A1F, 0xFFD84A, WaterGlow: 1f),
        Wall = Walls.Basalt(0x47425E, top: 0x8E89AD),
        Landmark = OnMound(0x47425E, Crystals(0xFF8A3D)),
        Bush = Thicket(0x6B2F8F, tips: 0xB85FD1, berries: 0xFFC53D),
        Fence = Fences.Rocks(0x47425E),
        Clutter = [Pebbles(0x4A4258), Embers, Pebbles(0x968CA3), Bones],
        Outskirts = [Mesa(0x433C55, top: 0x6F6685), Vent, Boulder(0x574F6B), DeadTree(0x2E2838), Crystals(0xFF8A3D)],
        Coast = 4,
        Flotsam = Pebbles(0x5A2A28),
        Daylight = Daylight.Evening with { Lamps = new(0.5f, 0.14f, -0.1f) },
        Weather = new(Color.Hex(0xFFA63D), Gravity: -0.2f, Amount: 0.7f),
    };

    static MapTheme Island => new()
    {
        Ground = new(Soil: 0xF5DFA0, Outskirts: 0xF0D692, Path: 0x93D061, Verge: 0x6FB850, Bank: 0xD9B977, Water: 0x1FB8D9),
        Wall = Walls.Masonry(0x7C9A9A, cap: 0xAFC7BD, growth: 0x4FBF5A),
        Landmark = OnMound(0x8FA5A3, Palm),
        Bush = Thicket(0x149660, tips: 0x4FD66F, berries: 0xFF7A45),
        Fence = Fences.Rope,
        Clutter = [Starfish, Pebbles(0xFFF6E0), Tuft(0x8CC85A), Pebbles(0xD4BA80)],
        Outskirts = [Palm, Palm, Boulder(0x8FA5A3), Parasol, Palm],
        Density = 0.5f,
        Coast = 2,
    };

    static MapTheme Snow => new()
    {
        Ground = new(Soil: 0xD9E5F2, Outskirts: 0xC9D9EE, Path: 0xA9CCE3, Verge: 0xFAFDFF, Bank: 0xA9DDF5, Water: 0x2A7FC9),
        Wall = Walls.Snowed(0x52699E),
        Landmark = OnMound(0x8399BD, SnowyPine),
        Bush = Thicket(0x1F7F72, tips: 0x8FDCCB, berries: 0xFF5A5A),
        Fence = Fences.Palisade(0x8A6244),
        Clutter = [Pebbles(0x93A5C2), Tuft(0x8FB3B0), Pebbles(0xFFFFFF)],
        Outskirts = [SnowyPine, SnowyPine, SnowyPine, SnowyPine, Boulder(0x93A5C2), SnowyPine, Snowman, Crystals(0x9FE3FF)],
        Flotsam = Floe,
        Daylight = Daylight.Winter,
        Weather = new(Color.White, Gravity: 0.25f),
        WindVolume = 0.7f,
    };

    static MapTheme Yard => new()
    {
        Ground = new(Soil: 0x979A99, Outskirts: 0x62686E, Path: 0x666873, Verge: 0xF2C33D, Bank: 0x3A415A, Water: 0x1E4F8F),
        Wall = Walls.Container,
        Landmark = Floodlight,
        Bush = Thicket(0x22805E, tips: 0x52BF7A, berries: 0xD8FF8A),
        Fence = Fences.Barrier,
        Clutter = [Drain, Pebbles(0x8F99B2), Tuft(0x4C9470), Puddle],
        Outskirts = [ContainerStack, ContainerStack, Drums(0xD9483B), Drums(0x2F8FF0), Tyres, ContainerStack, Silo],
        Density = 0.42f,
        Raggedness = 0f,
        Daylight = Daylight.Night,
        Weather = new(Color.Hex(0xE8FF9A), Gravity: 0f, Amount: 0.3f),
    };

    static MapTheme Arena => new()
    {
        Ground = new(Soil: 0x63C24F, Outskirts: 0x3F6FB0, Path: 0xD9734A, Verge: 0xFFFFFF, Bank: 0x9A7B4C),
        Wall = Walls.Padded,
        Landmark = Floodlight,
        Bush = Thicket(0x1F8A45, tips: 0x4CBF52, berries: 0xFFFFFF),
        Fence = Stadium.Hoarding,
        Stands = Stadium.Terrace,
        IsMown = true,
        WindVolume = 0.15f,
    };
}
