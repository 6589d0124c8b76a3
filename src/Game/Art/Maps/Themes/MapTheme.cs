using Vornex.Art.Maps.Props;
using Vornex.Art.Maps.Scenery;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Themes;

/// <summary>How a map looks. It changes nothing about how the map plays.</summary>
public sealed record MapTheme
{
    public required GroundColors Ground { get; init; }
    public required Prop Wall { get; init; }
    public required Prop Landmark { get; init; }
    public required Prop Bush { get; init; }

    /// <summary>One cell's length of it, along X, with the field towards +Z.</summary>
    public required Prop Fence { get; init; }

    /// <summary>Small things to drive over.</summary>
    public Prop[] Clutter { get; init; } = [];

    /// <summary>What stands beyond the fence. A prop that is listed twice is twice as common.</summary>
    public Prop[] Outskirts { get; init; } = [];

    /// <summary>The share of the cells beyond the fence on which something stands.</summary>
    public float Density { get; init; } = 0.55f;

    /// <summary>In place of the outskirts: set on every cell, in rows that face the field.</summary>
    public Prop? Stands { get; init; }

    /// <summary>So many cells beyond the field, the land ends.</summary>
    public int Coast { get; init; } = 100;

    public Prop Flotsam { get; init; } = Clutters.Ripple;

    /// <summary>How much the edges of paths and shores wander.</summary>
    public float Raggedness { get; init; } = 0.24f;

    /// <summary>Stripes in place of the chequer.</summary>
    public bool IsMown { get; init; }

    public Daylight Daylight { get; init; } = Daylight.Noon;
    public Weather? Weather { get; init; }
    public float WindVolume { get; init; } = 0.35f;
}

public sealed record GroundColors(
    uint Soil, uint Outskirts, uint Path, uint Verge, uint Bank, uint Water = 0x35A7E8, uint Foam = 0xE6FAFF, float WaterGlow = 0f);

/// <param name="Shade">Multiplies the ambient light of a clear day.</param>
/// <param name="Lamps">The light that each landmark throws on the ground.</param>
public sealed record Daylight(Color Sun, Color Shade, Color? Lamps = null)
{
    public static Daylight Noon { get; } = new(new(0.54f, 0.46f, 0.29f), Color.White);
    public static Daylight Evening { get; } = new(new(0.6f, 0.44f, 0.24f), new(1f, 0.96f, 0.98f));
    public static Daylight Winter { get; } = new(new(0.46f, 0.39f, 0.25f), new(1f, 1.04f, 1.06f));
    public static Daylight Night { get; } = new(new(0.36f, 0.38f, 0.4f), new(0.84f, 0.88f, 1.02f), Lamps: new(1.05f, 0.72f, 0.1f));
}

/// <summary>Specks in the air: snow, leaves, embers.</summary>
public sealed record Weather(Color Color, float Gravity, float Amount = 1f);
