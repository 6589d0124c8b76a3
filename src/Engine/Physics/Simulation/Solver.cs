using System.Diagnostics.CodeAnalysis;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Physics.Simulation;

/// <summary>
/// Bouncing and rolling, by Jitter. Its world holds only the dynamic bodies that have solid colliders and what they have come near,
/// and is not stepped while there are none.
/// </summary>
static class Solver
{
    const float Lookahead = 0.5f;
    const int MostSlices = 8;

    // Enough for the pieces of a battle's first breaks and wrecks, a dozen or two at a time, and the walls that they land by; more are
    // kept as they come back.
    const int SparesMadeAhead = 48;
    const int MostSpares = 64;

    static readonly List<(ColliderProxy A, ColliderProxy B)> Collisions = [];

    // Those of bodies are awake, as new ones are; those of obstacles stand still, which only an obstacle may.
    static readonly Stack<SolverBody> Spares = new(MostSpares), StillSpares = new(MostSpares);
    static Task<(Jitter2.World, SolverBody[])>? _warmUp;

    public static Jitter2.World Space => field ??= Join((_warmUp ?? Task.FromResult((NewSpace(), Array.Empty<SolverBody>()))).Result);

    public static void Attach(ColliderProxy solid)
    {
        if (solid.Body is not { } body)
            return;

        _warmUp ??= StartWarmUp();
        body.Solids.Add(solid);
        DropBody(body);
    }

    public static void Detach(ColliderProxy proxy)
    {
        DropObstacle(proxy);
        if (proxy.Body is { } body && body.Solids.Remove(proxy))
            DropBody(body);
    }

    public static void DropObstacle(ColliderProxy proxy)
    {
        PutAway(proxy.Obstacle);
        proxy.Obstacle = null;
    }

    public static void Step(List<Rigidbody> bodies)
    {
        int slices = 0;
        foreach (var body in bodies)
        {
            if (body.Solids.Count == 0)
                continue;

            slices = Math.Max(slices, SlicesFor(body));
            (body.Solved ??= SolverBody.For(body)).Read(body);
            AddObstaclesNear(body);
        }

        if (slices == 0)
            return;

        foreach (var mover in ColliderIndex.Movers)
            mover.Obstacle?.Follow(mover);

        float slice = Time.FixedDeltaTime / slices;
        foreach (var body in bodies)
            body.Solved?.SetDrag(body, slice);
        for (int i = 0; i < slices; i++)
            Space.Step(slice, multiThread: false);
        foreach (var body in bodies)
            body.Solved?.Write(body);
    }

    /// <summary>A stand-in that was put away, or made ahead while the solver warmed up.</summary>
    public static bool TryTakeSpare([NotNullWhen(true)] out SolverBody? spare, bool isForObstacle)
    {
        // The spares made ahead join with the world itself.
        _ = Space;
        return (isForObstacle && StillSpares.TryPop(out spare)) || Spares.TryPop(out spare);
    }

    public static void NoteCollision(Arbiter arbiter)
    {
        var pair = ((ColliderProxy)arbiter.Body1.Tag!, (ColliderProxy)arbiter.Body2.Tag!);
        if (!Collisions.Contains(pair))
            Collisions.Add(pair);
    }

    public static void AnnounceCollisions()
    {
        foreach (var (a, b) in Collisions)
        {
            if (a.Life == 0 || b.Life == 0)
                continue;

            a.Tell(ContactKind.CollisionEnter, b.Collider);
            b.Tell(ContactKind.CollisionEnter, a.Collider);
        }

        Collisions.Clear();
    }

    // A ball must not jump farther than its radius, or it passes through walls. Jitter's own sweep would stop it dead, with no bounce.
    static int SlicesFor(Rigidbody body) => body.Solids[0].Shape is { IsSphere: true } ball
        ? Math.Clamp(Mathf.CeilToInt(body.Velocity.Magnitude * Time.FixedDeltaTime / ball.Radius), 1, MostSlices)
        : 1;

    static void AddObstaclesNear(Rigidbody body)
    {
        float reach = Lookahead + body.Velocity.Magnitude * Time.FixedDeltaTime;
        foreach (var solid in body.Solids)
        {
            foreach (var other in ColliderIndex.Near(solid.Extent.Grown(reach), Physics.LayersMetBy(solid.Layer)))
            {
                if (!other.IsTrigger && other.Body is not { IsDynamic: true })
                    other.Obstacle ??= SolverBody.For(other);
            }
        }
    }

    static void DropBody(Rigidbody body)
    {
        PutAway(body.Solved);
        body.Solved = null;
    }

    static void PutAway(SolverBody? solved)
    {
        if (solved is null)
            return;

        var spares = solved.IsObstacle ? StillSpares : Spares;
        if (spares.Count == MostSpares)
        {
            solved.Remove();
            return;
        }

        solved.PutAway();
        spares.Push(solved);
    }

    static Jitter2.World NewSpace() => new() { Gravity = Physics.Gravity.ToJitter() };

    static Jitter2.World Join((Jitter2.World Space, SolverBody[] Spares) warmed)
    {
        foreach (var spare in warmed.Spares)
            Spares.Push(spare);

        warmed.Space.BroadPhaseFilter = new LayerFilter();
        return warmed.Space;
    }

    static Task<(Jitter2.World, SolverBody[])> StartWarmUp()
    {
        PrepareNarrowPhase();
        return Task.Run(WarmUp);
    }

    // Each thread keeps its own working memory for testing two shapes against each other, about 38 KB, made at its first test. The
    // warm-up below makes that of a thread of its own: the game's thread makes its own here, not at the battle's first collision.
    static void PrepareNarrowPhase()
    {
        BoxShape one = new(1), other = new(1);
        NarrowPhase.MprEpa(one, other, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, 0.5f * JVector.UnitX, out _, out _, out _, out _);
    }

    // Compiling the solver takes many frames' time, and its world's tables take their memory, which the first explosion of a battle
    // should not have to wait for: both are done beside the game as soon as the first solid arrives, usually as the map loads, and so
    // are the spare bodies that the first pieces take.
    static (Jitter2.World, SolverBody[]) WarmUp()
    {
        using var scratch = new Jitter2.World();
        for (int i = 0; i < 3; i++)
        {
            var body = scratch.CreateRigidBody();
            body.AddShape(i == 2 ? new SphereShape(0.5f) : new BoxShape(1));
            body.Position = (Vector3.Up * i).ToJitter();
            body.MotionType = i == 0 ? MotionType.Static : MotionType.Dynamic;
        }

        for (int i = 0; i < 5; i++)
            scratch.Step(Time.FixedDeltaTime, multiThread: false);

        var space = NewSpace();
        return (space, SolverBody.MadeAhead(space, SparesMadeAhead, Time.FixedDeltaTime));
    }

    sealed class LayerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => Physics.LayersMetBy(LayerOf(a)).Contains(LayerOf(b));

        static int LayerOf(IDynamicTreeProxy shape) => ((ColliderProxy)((RigidBodyShape)shape).RigidBody.Tag!).Layer;
    }
}
