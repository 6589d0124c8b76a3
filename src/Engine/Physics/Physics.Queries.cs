/*
 * Answers casts and overlaps in two stages. Candidates brings the index up to date and picks
 * colliders by layer and by axis-aligned box, then each query tests their exact shapes. Raycast
 * and Linecast are sphere casts of radius 0, and CheckSphere is an overlap with room for one
 * result. The candidates lie in a list that the next query overwrites, so a loop over them must
 * not start another query.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics.Simulation;

namespace Vornex.Engine.Physics;

/// <summary>
/// For a sphere cast, Distance is how far the centre travelled, not how far Point lies from the
/// origin.
/// </summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>
    /// Throws after a miss, which leaves Collider null.
    /// </summary>
    public Transform Transform => Collider.Transform;
}

// Queries see every collider where its transform is now, and allocate nothing. A cast ignores the colliders that it starts in.
public static partial class Physics
{
    /// <summary>
    /// Keeps the swept box finite: an infinite length times a direction's 0 would give NaN.
    /// </summary>
    const float FarthestCast = 10_000;

    public static bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null, bool hitTriggers = true) =>
        SphereCast(ray.Origin, 0, ray.Direction, out hit, maxDistance, mask, hitTriggers);

    /// <summary>Adds every hit along the ray, in no order.</summary>
    public static void RaycastAll(Ray ray, List<RaycastHit> hits, float maxDistance, LayerMask? mask = null)
    {
        // Triggers are included, as there is no filter for them here.
        foreach (var proxy in Candidates(Extent.Around(ray.Origin, 0).Swept(ray.Direction * maxDistance), mask))
        {
            if (proxy.Shape.Cast(ray.Origin, 0, ray.Direction, maxDistance, out float distance, out var normal) && distance > 0)
                hits.Add(new RaycastHit(proxy.Collider, ray.GetPoint(distance), normal, distance));
        }
    }

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask? mask = null, bool hitTriggers = true) =>
        Linecast(from, to, out _, mask, hitTriggers);

    public static bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, LayerMask? mask = null, bool hitTriggers = true) =>
        SphereCast(from, 0, to - from, out hit, Vector3.Distance(from, to), mask, hitTriggers);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool hitTriggers = true)
    {
        hit = default;
        direction = direction.Normalized;
        float nearest = Math.Min(maxDistance, FarthestCast);
        foreach (var proxy in Candidates(Extent.Around(origin, radius).Swept(direction * nearest), mask))
        {
            if ((hitTriggers || !proxy.IsTrigger)
                && proxy.Shape.Cast(origin, radius, direction, nearest, out float distance, out var normal) && distance > 0)
            {
                // Each hit shortens the casts that follow, so the nearest wins whatever the order:
                // after a hit at 5, one at 8 is out of reach.
                nearest = distance;
                // From the centre at impact back to the surface: radius 1 dropped from height 5
                // onto ground at 0 travels 4, and the point is at 1 - 1 = 0.
                hit = new RaycastHit(proxy.Collider, origin + direction * distance - normal * radius, normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills the buffer, as far as it reaches, with the colliders that touch a sphere, and returns their number.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerMask? mask = null, bool hitTriggers = true)
    {
        int count = 0;
        foreach (var proxy in Candidates(Extent.Around(center, radius), mask))
        {
            // Once the buffer is full the rest are dropped, so a count equal to its length may
            // mean that there are more.
            if (count < found.Length && (hitTriggers || !proxy.IsTrigger) && proxy.Shape.DistanceTo(center) <= radius)
                found[count++] = proxy.Collider;
        }

        return count;
    }

    public static bool CheckSphere(Vector3 center, float radius, LayerMask? mask = null, bool hitTriggers = true)
    {
        Collider any = null!;
        return OverlapSphere(center, radius, new Span<Collider>(ref any), mask, hitTriggers) > 0;
    }

    static ReadOnlySpan<ColliderProxy> Candidates(in Extent extent, LayerMask? mask)
    {
        // Must come first, or colliders moved since the last refresh would be sought at their old
        // places.
        ColliderIndex.Refresh();
        return ColliderIndex.Near(extent, mask ?? LayerMask.All);
    }
}
