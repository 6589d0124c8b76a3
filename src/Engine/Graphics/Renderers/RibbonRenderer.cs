/*
 * Turns a row of points into a strip of quads. Subclasses supply the number of points, their world
 * positions and their fractions; WriteGeometry asks EdgesAt for a left and a right vertex at each
 * point and joins neighbouring pairs. The strip is rebuilt for each view, because its sides depend
 * on where the camera looks.
 */
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Renderers;

/// <summary>A band through points, whose width and colour run from its start to its end. The texture's X runs along it.</summary>
public abstract class RibbonRenderer : Renderer
{
    static readonly Material Plain = Material.Transparent(Color.White);

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Lies level, like a track or an aiming guide, instead of turning to the camera.</summary>
    public bool LiesFlat { get; set; }

    public override Bounds Bounds
    {
        get
        {
            // Starts from a real point, since a box begun at the world's origin would stretch to
            // there.
            var bounds = new Bounds(PointCount > 0 ? WorldPoint(0) : Transform.Position, Vector3.Zero);
            for (int i = 1; i < PointCount; i++)
                bounds = bounds.Including(WorldPoint(i));

            // The full width added to the size leaves half on each side, which is as far as an
            // edge reaches from its point.
            return bounds with { Size = bounds.Size + Vector3.One * Mathf.Max(StartWidth, EndWidth) };
        }
    }

    internal override bool IsEmpty => PointCount < 2;

    private protected abstract int PointCount { get; }
    private protected override Material UsualMaterial => Plain;

    internal override void WriteGeometry(Mesh stream, in View view)
    {
        var facing = LiesFlat ? Vector3.Up : -view.Forward;
        var (left, right) = EdgesAt(0, facing);
        for (int i = 1; i < PointCount; i++)
        {
            var (nextLeft, nextRight) = EdgesAt(i, facing);
            // The corners go round the quad. The next quad reuses the last two, so the band has no
            // gaps at its bends.
            stream.AddFace(right, left, nextLeft, nextRight);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private protected abstract Vector3 WorldPoint(int index);

    /// <summary>From 0 at the start to 1 at the end.</summary>
    private protected abstract float FractionAt(int index);

    (Vertex Left, Vertex Right) EdgesAt(int index, Vector3 facing)
    {
        float fraction = FractionAt(index);
        // Runs from the previous point to the next, so a bend gets a direction between its two
        // segments. The clamps leave an end point with its only segment.
        var heading = WorldPoint(Math.Min(index + 1, PointCount - 1)) - WorldPoint(Math.Max(index - 1, 0));
        // Half the width goes to either side: halfway from 0.2 to 0, each edge lies 0.05 from the
        // point.
        var side = Vector3.Cross(facing, heading).Normalized * (Mathf.Lerp(StartWidth, EndWidth, fraction) / 2f);
        var (point, color) = (WorldPoint(index), Color.Lerp(StartColor, EndColor, fraction));
        return (new Vertex(point - side, facing, color, new(fraction, 1f)), new Vertex(point + side, facing, color, new(fraction, 0f)));
    }
}
