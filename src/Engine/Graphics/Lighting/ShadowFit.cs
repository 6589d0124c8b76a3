using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics.Lighting;

/// <summary>Aims the sun's view at just the part of the world in which one camera can show shadows.</summary>
sealed class ShadowFit
{
    /// <summary>How far towards the sun a thing may be and still throw its shadow into the view.</summary>
    const float CasterReach = 40f;

    /// <summary>The map's area is kept until it is too small or this much too large, for a change makes the edges jump.</summary>
    const float Slack = 1.3f;

    Vector2 _size;

    /// <summary>The width of one pixel of the shadow map, in the world.</summary>
    public float TexelSize { get; private set; }

    public bool TryFit(in View view, Bounds receivers, Quaternion sun, int mapSize, out View fitted)
    {
        fitted = default;
        Span<Vector3> points = stackalloc Vector3[24];
        float nearest = view.Far;
        foreach (var point in Slice(view, view.Near, view.Far, receivers, points))
            nearest = Mathf.Min(nearest, view.DepthOf(point));

        nearest = Mathf.Max(nearest, view.DepthOf(receivers.Center) - Reach(receivers, view.Forward));
        var seen = Slice(view, nearest, Mathf.Min(view.Far, nearest + QualitySettings.ShadowDistance), receivers, points);
        if (seen.IsEmpty)
            return false;

        // With the map's edges along the world's axes, a view down the map's length wastes least of it.
        var rotation = Quaternion.LookRotation(sun * Vector3.Forward, Vector3.Forward);
        var area = AreaOf(seen, receivers, rotation);
        _size = new Vector2(Steady(_size.X, area.Size.X), Steady(_size.Y, area.Size.Y));
        TexelSize = Mathf.Max(_size.X, _size.Y) / mapSize;

        // Moving by whole pixels of the map keeps the edges from crawling as the camera moves.
        var center = new Vector3(Snap(area.Center.X, _size.X / mapSize), Snap(area.Center.Y, _size.Y / mapSize), area.Min.Z - CasterReach);
        fitted = new View(rotation * center, rotation, _size / 2f, 0f, area.Size.Z + CasterReach + 1f, orthographic: true);
        return area.Size is { X: > 0f, Y: > 0f };
    }

    /// <summary>The corners of the part of the view that lies between two depths and within the receivers' heights.</summary>
    static Span<Vector3> Slice(in View view, float near, float far, Bounds receivers, Span<Vector3> points)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
            corners[i] = view.ToWorld(new Vector3(i & 1, i >> 1 & 1, i < 4 ? near : far));

        var (floor, ceiling) = (receivers.Min.Y - 0.1f, receivers.Max.Y + 0.1f);
        int count = 0;
        for (int i = 0; i < 8; i++)
        {
            for (int bit = 1; bit < 8; bit *= 2)
            {
                var (a, b) = (corners[i], corners[i ^ bit]);
                if (a.Y >= floor && a.Y <= ceiling)
                    points[count++] = a;
                else if (a.Y < floor ? b.Y >= floor : b.Y <= ceiling)
                    points[count++] = Vector3.Lerp(a, b, Mathf.InverseLerp(a.Y, b.Y, Mathf.Clamp(a.Y, floor, ceiling)));
            }
        }

        return points[..count];
    }

    /// <summary>As the sun sees it, the box around the points, cut to the box around the receivers.</summary>
    static Bounds AreaOf(ReadOnlySpan<Vector3> points, Bounds receivers, Quaternion sun)
    {
        var toSun = Quaternion.Inverse(sun);
        var seen = new Bounds(toSun * points[0], Vector3.Zero);
        foreach (var point in points)
            seen = seen.Including(toSun * point);

        var center = toSun * receivers.Center;
        var reach = new Vector3(
            Reach(receivers, sun * Vector3.Right), Reach(receivers, sun * Vector3.Up), Reach(receivers, sun * Vector3.Forward));
        return Bounds.FromMinMax(Vector3.Max(seen.Min, center - reach), Vector3.Min(seen.Max, center + reach));
    }

    static float Reach(Bounds bounds, Vector3 direction) => Vector3.Dot(bounds.Extents, System.Numerics.Vector3.Abs(direction));
    static float Steady(float kept, float needed) => needed <= kept && kept <= needed * Slack + 1f ? kept : needed * 1.08f + 0.5f;
    static float Snap(float value, float step) => Mathf.Round(value / step) * step;
}
