namespace Vornex.Engine.Maths;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through <paramref name="point"/>, unless that is behind it or nowhere.</summary>
    public bool TryHitPlane(Vector3 normal, Vector3 point, out Vector3 hit)
    {
        float distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        bool hits = float.IsFinite(distance) && distance >= 0f;
        hit = hits ? GetPoint(distance) : default;
        return hits;
    }
}
