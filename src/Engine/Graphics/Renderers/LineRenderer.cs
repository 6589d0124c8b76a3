/*
 * Keeps an editable list of positions and serves them to the base class, which turns them into a
 * band. Positions are converted to world space only when read, so a local line follows its object
 * without being set again.
 */
using System.Runtime.InteropServices;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Renderers;

public sealed class LineRenderer : RibbonRenderer
{
    readonly List<Vector3> _positions = [Vector3.Zero, Vector3.Forward];

    /// <summary>Otherwise the positions are local to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Two at first. New positions are zero.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            int kept = Math.Min(_positions.Count, value);
            CollectionsMarshal.SetCount(_positions, value);
            // SetCount does not clear the slots it adds, so they are zeroed here: going from 2 to
            // 5 clears 2 to 4, and shrinking clears nothing.
            CollectionsMarshal.AsSpan(_positions)[kept..].Clear();
        }
    }

    private protected override int PointCount => _positions.Count;

    public Vector3 GetPosition(int index) => _positions[index];
    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    /// <summary>Replaces them all, and their number.</summary>
    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    private protected override Vector3 WorldPoint(int index) =>
        UseWorldSpace ? _positions[index] : Transform.TransformPoint(_positions[index]);

    /// <summary>
    /// Runs by index, not by length: three positions give 0, 0.5 and 1 however far apart they lie.
    /// It needs two positions, and IsEmpty holds back shorter lines.
    /// </summary>
    private protected override float FractionAt(int index) => index / (_positions.Count - 1f);
}
