using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics.Simulation;

namespace Vornex.Engine.Physics;

public static partial class Physics
{
    /// <summary>
    /// Room made at once for a busy fight's moving bodies and colliders, its tanks, shells, wrecks' pieces and pilots: grown in the
    /// fight, each list left its outgrown array behind.
    /// </summary>
    internal const int MovingRoom = 128;

    static readonly int[] IgnoredLayers = new int[Layers.Count];
    static readonly List<Rigidbody> DynamicBodies = new(MovingRoom);

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>All layers meet each other until told otherwise. Casts and overlaps go by their own mask instead.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        IgnoredLayers[a] = ignore ? IgnoredLayers[a] | 1 << b : IgnoredLayers[a] & ~(1 << b);
        IgnoredLayers[b] = ignore ? IgnoredLayers[b] | 1 << a : IgnoredLayers[b] & ~(1 << a);
    }

    /// <summary>Sets a layer's whole row of the matrix, and with it its column.</summary>
    public static void CollideOnlyWith(int layer, LayerMask others)
    {
        for (int other = 0; other < Layers.Count; other++)
            IgnoreLayerCollision(layer, other, !others.Contains(other));
    }

    public static LayerMask LayersMetBy(int layer) => ~IgnoredLayers[layer];

    internal static void Step()
    {
        foreach (var body in DynamicBodies)
            body.BeginStep();

        ColliderIndex.BeginStep();
        Solver.Step(DynamicBodies);
        foreach (var body in DynamicBodies)
        {
            if (body.IsInFreeFlight)
                body.Fly();
        }

        ColliderIndex.Refresh();
        Triggers.Find();
        Triggers.Announce();
        Solver.AnnounceCollisions();
    }

    internal static void Interpolate()
    {
        foreach (var body in DynamicBodies)
            body.Interpolate(Time.StepFraction);
    }

    internal static void SetDynamic(Rigidbody body, bool isDynamic)
    {
        DynamicBodies.Remove(body);
        if (isDynamic)
            DynamicBodies.Add(body);
    }

    internal static void Unload()
    {
        Triggers.Clear();
        ColliderIndex.Refresh();
    }
}
