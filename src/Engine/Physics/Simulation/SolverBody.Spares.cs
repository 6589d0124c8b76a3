using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Physics.Simulation;

// A stand-in outlives its turn: put away when its body loses its solids or its obstacle changes, it serves the next, shapes and all.
sealed partial class SolverBody
{
    // What it wore last, reshaped for the next where the kinds agree.
    readonly List<RigidBodyShape> _shapes = [];
    readonly TimeSpan _restingTime;

    SolverBody(Jitter2.World space)
    {
        _body = space.CreateRigidBody();
        _restingTime = _body.DeactivationTime;
    }

    /// <summary>A spare that stands still in the solver's world, so that only obstacles may take it.</summary>
    public bool IsObstacle => _body.MotionType != MotionType.Dynamic;

    /// <summary>
    /// Spares made in a world that nothing else uses yet, each with the box that loose pieces wear. They are dropped on a floor in a
    /// heap first, so that the world's tables of contacts have grown to a battle's before its first break.
    /// </summary>
    public static SolverBody[] MadeAhead(Jitter2.World space, int count, float step)
    {
        var floor = space.CreateRigidBody();
        floor.AddShape(new BoxShape(new JVector(100, 1, 100)));
        floor.MotionType = MotionType.Static;

        var made = new SolverBody[count];
        var box = new RoundedBox(Vector3.Zero, Quaternion.Identity, Vector3.One / 2, 0);
        for (int i = 0; i < count; i++)
        {
            made[i] = new SolverBody(space);
            made[i].Wear(0, box, Vector3.Zero, Quaternion.Identity, MassInertiaUpdateMode.Update);
            made[i]._body.Position = new JVector(i % 4, 1 + i / 16, i / 4 % 4) * 0.9f;
        }

        for (int i = 0; i < 3; i++)
            space.Step(step, multiThread: false);
        foreach (var spare in made)
            spare.PutAway();

        space.Remove(floor);
        return made;
    }

    /// <summary>
    /// Takes the stand-in out of the simulation, shapeless. A body's stays awake, weightless and still, so that it takes part in the
    /// very step in which it serves again, as a new one would; an obstacle's stays as still as it was.
    /// </summary>
    public void PutAway()
    {
        foreach (var shape in _shapes)
            _body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);

        _body.BeginCollide -= Solver.NoteCollision;
        _body.Tag = null;
        if (IsObstacle)
        {
            _body.MotionType = MotionType.Static;
            return;
        }

        // Gravity and forces reach a body through the change of velocity that its last step left, which a new one starts without.
        ref var motion = ref _body.Data;
        (motion.Velocity, motion.AngularVelocity, motion.DeltaVelocity, motion.DeltaAngularVelocity) = (default, default, default, default);
        (_body.AffectedByGravity, _body.DeactivationTime) = (false, TimeSpan.MaxValue);
    }

    SolverBody Awaken()
    {
        // A mass of zero is never a body's, so the next read sets it afresh.
        (_body.DeactivationTime, _body.AffectedByGravity, _mass) = (_restingTime, true, 0);
        return this;
    }

    /// <summary>Adds the shape in that place, its last one there if that is of the same kind.</summary>
    void Wear(int place, in RoundedBox shape, Vector3 offset, Quaternion rotation, MassInertiaUpdateMode mass)
    {
        var worn = place < _shapes.Count ? Refitted(_shapes[place], shape, offset, rotation) : null;
        worn ??= Placed(ShapeOf(shape), offset, rotation);
        if (place < _shapes.Count)
            _shapes[place] = worn;
        else
            _shapes.Add(worn);

        _body.AddShape(worn, mass);
    }

    void WearOnly(int count) => _shapes.RemoveRange(count, _shapes.Count - count);

    // Each setter leaves the shape as its constructor would have made it.
    static RigidBodyShape? Refitted(RigidBodyShape old, in RoundedBox shape, Vector3 offset, Quaternion rotation)
    {
        bool isPlaced = offset != Vector3.Zero || rotation != Quaternion.Identity;
        var placed = old as TransformedShape;
        if (isPlaced != placed is not null || !TryResize(placed?.OriginalShape ?? old, shape))
            return null;

        if (placed is not null)
            (placed.Translation, placed.Transformation) = (offset.ToJitter(), JMatrix.CreateFromQuaternion(rotation.ToJitter()));
        return old;
    }

    static bool TryResize(RigidBodyShape old, in RoundedBox shape)
    {
        switch (old)
        {
            case BoxShape box when shape.Radius <= 0:
                box.Size = BoxSize(shape);
                return true;
            case SphereShape sphere when shape.Radius > 0 && shape.IsSphere:
                sphere.Radius = shape.Radius;
                return true;
            case CapsuleShape capsule when shape.Radius > 0 && !shape.IsSphere:
                (capsule.Radius, capsule.Length) = (shape.Radius, shape.HalfSize.Y * 2);
                return true;
            default:
                return false;
        }
    }
}
