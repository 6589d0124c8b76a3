/*
 * Ties a body in Jitter's world to what it stands for: a rigidbody with its solids, or one
 * collider that acts as an obstacle. Each For takes a spare or makes a body, tags it with a proxy
 * and fits its shapes. Around the slices of a step, Solver calls Read to bring in outside changes,
 * SetDrag once the slice length is known, and Write to hand the result back. Moving obstacles are
 * steered by Follow instead.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Physics.Simulation;

/// <summary>One body of the solver's world: a dynamic <see cref="Rigidbody"/>, or a collider that such bodies run into.</summary>
sealed partial class SolverBody
{
    const float SmallestSize = 0.01f;

    static readonly (RigidbodyConstraints Frozen, MotionAxes Axis)[] Axes =
    [
        (RigidbodyConstraints.FreezePositionX, MotionAxes.LinearX),
        (RigidbodyConstraints.FreezePositionY, MotionAxes.LinearY),
        (RigidbodyConstraints.FreezePositionZ, MotionAxes.LinearZ),
        (RigidbodyConstraints.FreezeRotationX, MotionAxes.AngularX),
        (RigidbodyConstraints.FreezeRotationY, MotionAxes.AngularY),
        (RigidbodyConstraints.FreezeRotationZ, MotionAxes.AngularZ),
    ];

    readonly RigidBody _body;

    // The solver turns a body about its origin, so that origin is the middle of the colliders, not the object's pivot.
    Vector3 _centerOfMass;
    float _mass;

    public static SolverBody For(ColliderProxy obstacle)
    {
        var made = Solver.TryTakeSpare(out var spare, isForObstacle: true) ? spare.Awaken() : new SolverBody(Solver.Space);
        made.TakeUp(obstacle);
        made.Wear(0, obstacle.Shape, Vector3.Zero, Quaternion.Identity, MassInertiaUpdateMode.Preserve);
        // A spare may still list shapes from a body of several solids. They must go, since PutAway
        // takes every listed shape off Jitter's body.
        made.WearOnly(1);
        var body = made._body;
        (body.Position, body.Orientation) = (obstacle.Shape.Center.ToJitter(), obstacle.Shape.Rotation.ToJitter());
        body.MotionType = obstacle.MoverIndex < 0 ? MotionType.Static : MotionType.Kinematic;

        // The higher of two frictions counts, and it should be the moving body's that decides.
        body.Friction = 0;
        return made;
    }

    /// <summary>A spare, refitted, where there is one, so that the pieces of a break cost the solver nothing new.</summary>
    public static SolverBody For(Rigidbody source)
    {
        var made = Solver.TryTakeSpare(out var spare, isForObstacle: false) ? spare.Awaken() : new SolverBody(Solver.Space);
        made.TakeUp(source.Solids[0]);
        made._body.BeginCollide += Solver.NoteCollision;
        var unturn = Quaternion.Inverse(source.Transform.Rotation);
        var center = Vector3.Zero;
        // The plain average of the centers, whatever the solids' sizes: two at x = 0 and x = 4
        // give 2, and in an unturned object are worn at offsets -2 and 2.
        foreach (var solid in source.Solids)
            center += solid.Shape.Center / source.Solids.Count;

        for (int i = 0; i < source.Solids.Count; i++)
        {
            var shape = source.Solids[i].Shape;
            made.Wear(i, shape, unturn * (shape.Center - center), unturn * shape.Rotation, MassInertiaUpdateMode.Update);
        }

        made.WearOnly(source.Solids.Count);
        made._centerOfMass = unturn * (center - source.Transform.Position);
        made._body.Friction = source.Solids[0].Collider.Friction;
        source.WakeUp();
        return made;
    }

    public void Remove() => Solver.Space.Remove(_body);

    /// <summary>Drives an obstacle along its collider's way, so that it pushes what it meets.</summary>
    public void Follow(ColliderProxy mover)
    {
        // The slices add up to one fixed step, so this velocity covers the whole travel: 0.1 in a
        // step of 0.02 s is 5 a second.
        var (velocity, rotation) = (mover.Travel / Time.FixedDeltaTime, mover.Shape.Rotation);
        if (_body.Position.ToEngine() != mover.Origin || _body.Orientation.ToEngine() != rotation)
            (_body.Position, _body.Orientation) = (mover.Origin.ToJitter(), rotation.ToJitter());
        if (_body.Velocity.ToEngine() != velocity)
            _body.Velocity = velocity.ToJitter();
    }

    /// <summary>
    /// NoteCollision and the layer filter cast the tag back to a proxy, so it must be set before
    /// the world steps.
    /// </summary>
    void TakeUp(ColliderProxy main) => (_body.Tag, _body.Restitution) = (main, main.Collider.Bounciness);

    public void Read(Rigidbody source)
    {
        // A body left alone keeps the solver's own state; copying it in regardless would also wake
        // it at each step.
        if (!source.WasTouched)
            return;

        if (_mass != source.Mass)
            _body.SetMassInertia(_mass = source.Mass);

        var allowed = MotionAxes.All;
        foreach (var (frozen, axis) in Axes)
            allowed &= source.IsFrozen(frozen) ? ~axis : MotionAxes.All;

        // Write undoes this sum, so the two must agree. With the pivot at 0 and a center of (0, 1,
        // 0), a half turn about X puts the body at (0, -1, 0).
        var rotation = source.Transform.Rotation;
        (_body.Position, _body.Orientation) = ((source.Transform.Position + rotation * _centerOfMass).ToJitter(), rotation.ToJitter());
        (_body.AllowedMotion, _body.AffectedByGravity) = (allowed, source.UseGravity);
        (_body.Velocity, _body.AngularVelocity) = (source.Velocity.ToJitter(), source.AngularVelocity.ToJitter());
        _body.SetActivationState(true);
    }

    /// <summary>
    /// Damping is the share of velocity lost per slice: a drag of 0.5 over 0.02 s gives 0.01. The
    /// clamp makes a huge drag stop the body, not reverse it.
    /// </summary>
    public void SetDrag(Rigidbody source, float seconds) =>
        _body.Damping = (Mathf.Clamp01(source.Drag * seconds), Mathf.Clamp01(source.AngularDrag * seconds));

    public void Write(Rigidbody target)
    {
        (target.Velocity, target.AngularVelocity) = (_body.Velocity.ToEngine(), _body.AngularVelocity.ToEngine());
        target.WasTouched = false;
        if (!_body.IsActive)
            return;

        var rotation = _body.Orientation.ToEngine();
        target.Arrive(_body.Position.ToEngine() - rotation * _centerOfMass, rotation);
    }

    /// <summary>
    /// Radius is tested first, so a shape with neither size nor radius becomes a tiny box, not a
    /// sphere. TryResize must sort the kinds alike, or a spare would be refitted as the wrong one.
    /// </summary>
    static RigidBodyShape ShapeOf(in RoundedBox shape) => shape switch
    {
        { Radius: <= 0 } => new BoxShape(BoxSize(shape)),
        { IsSphere: true } => new SphereShape(shape.Radius),
        _ => new CapsuleShape(shape.Radius, shape.HalfSize.Y * 2),
    };

    static JVector BoxSize(in RoundedBox shape) => Vector3.Max(shape.HalfSize * 2, Vector3.One * SmallestSize).ToJitter();

    static RigidBodyShape Placed(RigidBodyShape shape, Vector3 offset, Quaternion rotation) =>
        offset == Vector3.Zero && rotation == Quaternion.Identity
            ? shape
            : new TransformedShape(shape, offset.ToJitter(), JMatrix.CreateFromQuaternion(rotation.ToJitter()));
}
