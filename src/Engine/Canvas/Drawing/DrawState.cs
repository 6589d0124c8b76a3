using System.Numerics;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Drawing;

/// <summary>What a widget inherits from those above it while it is drawn. The clip is in pixels; in the world there is none.</summary>
record struct DrawState(Matrix4x4 Projection, float PixelsPerUnit, Quad? Clip)
{
    public float Alpha = 1;
    public bool IsGrey;

    /// <summary>From -1 (black) to 1 (white).</summary>
    public float Light;

    /// <summary>How far down a pressed control has sunk, in units.</summary>
    public float Sink;

    public readonly Matrix4x4 MatrixOf(Transform node)
    {
        var matrix = node.LocalToWorld * Projection;
        matrix.M42 -= Sink * PixelsPerUnit;
        return matrix;
    }
}
