using Vornex.Art.Maps.Format;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Scenery;

/// <summary>Adds one piece of scenery, standing on the origin and about a cell wide.</summary>
public delegate void Prop(MeshBuilder shapes, Lot lot);

/// <summary>The dice of one cell. They fall the same on every client and every load, and leave the game's random source alone.</summary>
public sealed class Lot(Cell cell, int ring = 0)
{
    int _draws;

    /// <summary>How many cells outside the field it lies.</summary>
    public int Ring => ring;

    /// <summary>Alternates from cell to cell, like a chessboard.</summary>
    public bool IsEven => (cell.Column + cell.Row) % 2 == 0;

    /// <summary>From 0 to 1.</summary>
    public static float Hash(int x, int y, int salt)
    {
        uint bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)salt * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits ^ bits >> 15) / (float)uint.MaxValue;
    }

    public float Range(float min, float max) => Mathf.Lerp(min, max, Hash(cell.Column, cell.Row, ++_draws));

    public bool Chance(float probability) => Range(0f, 1f) < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Math.Min((int)Range(0f, choices.Length), choices.Length - 1)];

    /// <summary>A point on the ground, at most so far from the origin along each axis.</summary>
    public Vector3 Spot(float reach) => new(Range(-reach, reach), 0f, Range(-reach, reach));

    /// <summary>Euler angles for any heading.</summary>
    public Vector3 Heading() => new(0f, Range(0f, 360f), 0f);

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Vary(uint rgb, float amount = 0.06f) => Color.Hex(rgb).Shade(Range(1f - amount, 1f + amount));
}
