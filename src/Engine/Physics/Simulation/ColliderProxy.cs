using Jitter2.Collision;
using Jitter2.LinearMath;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Physics.Simulation;

/// <summary>What the simulation knows of one collider.</summary>
sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public RoundedBox Shape;
    public Extent Extent;

    /// <summary>The extent of its whole way through this step.</summary>
    public Extent SweptExtent;

    /// <summary>Where its centre was when this step began.</summary>
    public Vector3 Origin;

    /// <summary>Where its centre was when the last step ended, if it took part in that.</summary>
    public Vector3? LastCenter;

    public int Layer;
    public bool IsTrigger, IsChanged, IsInTree;
    public int MoverIndex = -1;

    /// <summary>New each time the collider is switched on and zero while it is off, so a pooled object's contacts start afresh.</summary>
    public int Life;

    public int FirstStep;
    public Rigidbody? Body;

    /// <summary>Its stand-in for the solver, made once a dynamic body has come near.</summary>
    public SolverBody? Obstacle;

    public Collider Collider => collider;
    public Vector3 Travel => MoverIndex < 0 ? Vector3.Zero : Shape.Center - Origin;

    int IDynamicTreeProxy.NodePtr { get; set; }
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => Extent.ToJitter();
    public int SetIndex { get; set; } = -1;

    public void Tell(ContactKind kind, Collider other)
    {
        var carrier = Body?.SceneObject;
        Tell(collider.SceneObject, kind, other);
        if (carrier is not null && !ReferenceEquals(carrier, collider.SceneObject))
            Tell(carrier, kind, other);
    }

    static void Tell(SceneObject listener, ContactKind kind, Collider other)
    {
        for (int i = 0; i < listener.Components.Count; i++)
            listener.Components[i].Receive(kind, other);
    }
}
