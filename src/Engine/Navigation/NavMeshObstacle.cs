using Vornex.Engine.Maths;
using Vornex.Engine.Navigation.Geometry;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Navigation;

/// <summary>Cuts a box out of the walkable area while it is enabled, at the place where it stood when it was switched on.</summary>
public sealed class NavMeshObstacle : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    [field: NotCopied]
    internal Blocker? Cutout { get; set; }

    internal Footprint Measure()
    {
        var (center, size) = (Transform.TransformPoint(Center), Vector3.Scale(Size, Transform.LossyScale));
        var right = new Vector2(Transform.Right.X, Transform.Right.Z).Normalized;
        return new Footprint(new Vector2(center.X, center.Z), new Vector2(Math.Abs(size.X), Math.Abs(size.Z)) / 2, right);
    }

    protected override void OnEnable() => NavMesh.Update(this);
    protected override void OnDisable() => NavMesh.Update(this);
}
