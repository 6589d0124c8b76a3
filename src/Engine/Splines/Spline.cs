using Vornex.Engine.Maths;

namespace Vornex.Engine.Splines;

public enum SplineWrapMode { Once, Loop }

/// <summary>A smooth point's handles are kept in line with each other; a corner's are free.</summary>
public enum SplinePointType { Corner, Smooth }

/// <summary>A control point. Its handles are offsets from its position, so they move with it.</summary>
public sealed class SplinePoint(Vector3 position, Vector3 previousHandle = default, Vector3 nextHandle = default)
{
    public Vector3 Position { get; set; } = position;
    public Vector3 PreviousHandle { get; set; } = previousHandle;
    public Vector3 NextHandle { get; set; } = nextHandle;
    public SplinePointType Type { get; set; }

    internal Vector3 Approach =>
        Position + (Type == SplinePointType.Smooth ? -NextHandle.Normalized * PreviousHandle.Magnitude : PreviousHandle);
}

/// <summary>Cubic Bezier segments through control points. A loop also joins the last point to the first.</summary>
public sealed class Spline
{
    const int SamplesPerSegment = 32;

    readonly List<Segment> _segments = [];
    readonly List<float> _distances = [];

    readonly record struct Segment(Vector3 A, Vector3 B, Vector3 C, Vector3 D)
    {
        public Vector3 PositionAt(float t) => (A * (1 - t) + B * (3 * t)) * ((1 - t) * (1 - t)) + (C * (3 * (1 - t)) + D * t) * (t * t);

        // A handle of no length gives no direction at its very end, so look just inside.
        public Vector3 TangentAt(float t) => Slope(Math.Clamp(t, 0.001f, 0.999f)).Normalized;

        Vector3 Slope(float t) => (B - A) * ((1 - t) * (1 - t)) + (C - B) * (2 * t * (1 - t)) + (D - C) * (t * t);
    }

    /// <summary>Call <see cref="Build"/> after changing them.</summary>
    public List<SplinePoint> Points { get; } = [];

    public SplineWrapMode WrapMode { get; set; }

    /// <summary>Known once built.</summary>
    public float Length => _distances.Count == 0 ? 0 : _distances[^1];

    public void Build()
    {
        _segments.Clear();
        _distances.Clear();
        _distances.Add(0);
        for (int i = 0; i < (WrapMode == SplineWrapMode.Loop ? Points.Count : Points.Count - 1); i++)
        {
            var (from, to) = (Points[i], Points[(i + 1) % Points.Count]);
            var segment = new Segment(from.Position, from.Position + from.NextHandle, to.Approach, to.Position);
            _segments.Add(segment);
            for (float sample = 0; sample < SamplesPerSegment; sample++)
            {
                var stretch = segment.PositionAt((sample + 1) / SamplesPerSegment) - segment.PositionAt(sample / SamplesPerSegment);
                _distances.Add(Length + stretch.Magnitude);
            }
        }
    }

    public SplineIterator GetIterator()
    {
        if (_distances.Count == 0)
            Build();

        return new SplineIterator(this);
    }

    internal (Vector3 Position, Vector3 Tangent) At(float distance)
    {
        if (Length == 0)
            return (Points.Count > 0 ? Points[0].Position : Vector3.Zero, Vector3.Zero);

        distance = WrapMode == SplineWrapMode.Loop ? Mathf.Repeat(distance, Length) : distance;
        int found = _distances.BinarySearch(distance);
        int sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, _distances.Count - 2);
        float between = Mathf.InverseLerp(_distances[sample], _distances[sample + 1], distance);
        float t = (sample % SamplesPerSegment + between) / SamplesPerSegment;
        var segment = _segments[sample / SamplesPerSegment];
        return (segment.PositionAt(t), segment.TangentAt(t));
    }
}
