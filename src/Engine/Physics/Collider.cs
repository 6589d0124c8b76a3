/*
 * Ties a scene object's collider to the simulation through one proxy, which ColliderIndex holds
 * while the collider is enabled. Moves and layer changes only mark that proxy as changed, and the
 * index measures it again at its next refresh. A new setting goes through Reshape, which also
 * reattaches the proxy. Subclasses describe themselves as a RoundedBox, half sizes plus a rounding
 * radius, so queries deal with a single kind of shape.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics.Simulation;

namespace Vornex.Engine.Physics;

/// <summary>A volume that casts hit, bodies bounce off or, as a trigger, reports what touches it. It follows its transform.</summary>
public abstract class Collider : Component
{
    [NotCopied] internal readonly ColliderProxy Proxy;

    private protected Collider() => Proxy = new ColliderProxy(this);

    public bool IsTrigger { get; set => Reshape(ref field, value); }
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Friction { get; set => Reshape(ref field, value); } = 0.6f;

    /// <summary>From 0 to 1. Of two that meet, the higher counts.</summary>
    public float Bounciness { get; set => Reshape(ref field, value); }

    /// <summary>The nearest body on this object or above it.</summary>
    public Rigidbody? AttachedRigidbody => GetComponentInParent<Rigidbody>(includeInactive: true);

    /// <summary>
    /// Measured afresh from the transform, so it does not wait for the index to refresh.
    /// </summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>
    /// At a distance of zero or less the factor is 0, and the point itself comes back.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point) => point - Measure().Gap(point, out float distance) * Math.Max(distance, 0);

    /// <summary>
    /// A mirrored object has a negative scale, which would otherwise turn sizes and radii negative.
    /// </summary>
    internal RoundedBox Measure() => Measure(Transform.TransformPoint(Center), Transform.Rotation, Abs(Transform.LossyScale));

    internal override void OnMoved() => ColliderIndex.MarkChanged(Proxy);
    internal override void OnLayerChanged() => ColliderIndex.MarkChanged(Proxy);

    internal override void OnAncestorsChanged()
    {
        // While off, nothing needs updating: OnEnable adds the proxy, which reads kind and body
        // anew.
        if (IsActiveAndEnabled)
            ColliderIndex.Reattach(Proxy);
    }

    protected override void OnEnable()
    {
        Transform.IsWatched = true;
        ColliderIndex.Add(Proxy);
    }

    protected override void OnDisable() => ColliderIndex.Remove(Proxy);

    private protected abstract RoundedBox Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value) where T : struct, IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        // Stored first, because Reattach reads IsTrigger back from the collider.
        setting = value;
        OnAncestorsChanged();
    }

    static Vector3 Abs(Vector3 v) => System.Numerics.Vector3.Abs(v);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override RoundedBox Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Scale(Size, scale) / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>
    /// The largest axis counts: radius 0.5 at scale (1, 2, 3) gives 1.5.
    /// </summary>
    private protected override RoundedBox Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>Stands along its object's Y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override RoundedBox Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        // Half the height without its cap: height 2 and radius 0.5 leave 0.5 each way. A height
        // below the diameter leaves 0, a sphere.
        return new RoundedBox(center, rotation, Vector3.Up * Math.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
