using System.Runtime.InteropServices;
using Jitter2.Collision;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Physics.Simulation;

/// <summary>
/// All enabled colliders. Those that stand still lie in a tree and cost nothing until something comes near. The few that have a
/// body, or have been seen to move, are the movers: a plain list, which is cheaper to scan than a tree is to keep up.
/// </summary>
static class ColliderIndex
{
    // A longer jump between two steps is a teleport, which touches nothing on its way.
    const float LongestSweptMove = 3;

    static readonly DynamicTree Still = new(static (_, _) => false);
    static readonly List<ColliderProxy> MoverList = new(Physics.MovingRoom), Changed = [], Found = [];
    static readonly List<IDynamicTreeProxy> FoundInTree = [];
    static int _lastLife, _step;

    public static ReadOnlySpan<ColliderProxy> Movers => CollectionsMarshal.AsSpan(MoverList);

    public static void Add(ColliderProxy proxy)
    {
        (proxy.Life, proxy.FirstStep, proxy.LastCenter) = (++_lastLife, _step, null);
        Reattach(proxy);
    }

    public static void Remove(ColliderProxy proxy)
    {
        proxy.Life = 0;
        Detach(proxy);
        LeaveTree(proxy);
        if (proxy.MoverIndex < 0)
            return;

        var last = MoverList[^1];
        (MoverList[proxy.MoverIndex], last.MoverIndex) = (last, proxy.MoverIndex);
        MoverList.RemoveAt(MoverList.Count - 1);
        proxy.MoverIndex = -1;
    }

    /// <summary>The collider's shape, kind or body may have changed.</summary>
    public static void Reattach(ColliderProxy proxy)
    {
        Detach(proxy);
        proxy.IsTrigger = proxy.Collider.IsTrigger;
        proxy.Body = proxy.Collider.GetComponentInParent<Rigidbody>() is { IsDying: false } body ? body : null;
        if (!proxy.IsTrigger)
            Solver.Attach(proxy);

        MarkChanged(proxy);
    }

    public static void MarkChanged(ColliderProxy proxy)
    {
        if (proxy.IsChanged || proxy.Life == 0)
            return;

        proxy.IsChanged = true;
        Changed.Add(proxy);
    }

    public static void Refresh()
    {
        foreach (var proxy in Changed)
        {
            proxy.IsChanged = false;
            if (proxy.Life != 0)
                Place(proxy);
        }

        Changed.Clear();
    }

    public static void BeginStep()
    {
        Refresh();
        _step++;
        foreach (var mover in Movers)
        {
            var center = mover.Shape.Center;
            mover.Origin = mover.LastCenter is { } last && Vector3.Distance(last, center) < LongestSweptMove ? last : center;
        }
    }

    /// <summary>The colliders whose extent touches the given one. The result lasts until the next call.</summary>
    public static ReadOnlySpan<ColliderProxy> Near(in Extent extent, LayerMask mask, bool includeMovers = true)
    {
        Found.Clear();
        FoundInTree.Clear();
        Still.Query(FoundInTree, extent.ToJitter());
        foreach (ColliderProxy proxy in FoundInTree)
        {
            if (mask.Contains(proxy.Layer))
                Found.Add(proxy);
        }

        foreach (var mover in includeMovers ? Movers : [])
        {
            if (mask.Contains(mover.Layer) && mover.Extent.Overlaps(extent))
                Found.Add(mover);
        }

        return CollectionsMarshal.AsSpan(Found);
    }

    static void Place(ColliderProxy proxy)
    {
        var shape = proxy.Collider.Measure();
        bool hasMoved = proxy.FirstStep != _step && proxy.IsInTree && shape.Center != proxy.Shape.Center;
        LeaveTree(proxy);
        (proxy.Shape, proxy.Extent, proxy.Layer) = (shape, shape.Extent, proxy.Collider.SceneObject.Layer);
        if (proxy.MoverIndex >= 0)
            return;

        Solver.DropObstacle(proxy);
        if (proxy.Body is not null || hasMoved)
        {
            (proxy.MoverIndex, proxy.Origin) = (MoverList.Count, shape.Center);
            MoverList.Add(proxy);
        }
        else
        {
            Still.AddProxy(proxy, active: false);
            proxy.IsInTree = true;
        }
    }

    static void Detach(ColliderProxy proxy)
    {
        Solver.Detach(proxy);
        proxy.Body = null;
    }

    static void LeaveTree(ColliderProxy proxy)
    {
        if (proxy.IsInTree)
            Still.RemoveProxy(proxy);

        proxy.IsInTree = false;
    }
}
