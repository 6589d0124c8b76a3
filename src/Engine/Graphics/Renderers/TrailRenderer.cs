using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Renderers;

/// <summary>A band along the way that its object has come. It starts at the object, and is forgotten when disabled.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    // Oldest first; the object itself is the newest point. At most a point a frame: room for half a second at 60 frames,
    // made with the object, so that a trail first drawn in the fight does not grow its list there.
    [NotCopied] readonly List<(Vector3 Position, float Time)> _points = new(32);

    public TrailRenderer() => EndWidth = 0f;

    /// <summary>Seconds for which a point stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float MinVertexDistance { get; set; } = 0.3f;

    /// <summary>Off, what is there fades where it lies.</summary>
    public bool Emitting { get; set; } = true;

    private protected override int PointCount => _points.Count + (Emitting ? 1 : 0);

    /// <summary>Call it after moving the object by a jump.</summary>
    public void Clear() => _points.Clear();

    protected override void LateUpdate()
    {
        // The oldest point stays until the next has expired too, so that the tail shrinks to nothing instead of snapping off.
        while (_points.Count > 0 && Time.Now - _points[Math.Min(1, _points.Count - 1)].Time > Lifetime)
            _points.RemoveAt(0);

        if (Emitting && (_points.Count == 0 || Vector3.Distance(_points[^1].Position, Transform.Position) >= MinVertexDistance))
            _points.Add((Transform.Position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override Vector3 WorldPoint(int index) => PointAt(index).Position;
    private protected override float FractionAt(int index) => Mathf.Clamp01((Time.Now - PointAt(index).Time) / Lifetime);

    (Vector3 Position, float Time) PointAt(int index) =>
        Emitting && index == 0 ? (Transform.Position, Time.Now) : _points[PointCount - 1 - index];
}
