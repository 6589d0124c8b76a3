using Vornex.Battle.Arena;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Engine.Tasks;

namespace Vornex;

public partial class Bullet
{
    const float GroundHeight = 0.1f;
    const float LongestOnGround = 0.25f;
    const float LaunchHeight = 2, TimeToSpare = 1.5f;
    const RigidbodyConstraints Level =
        RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;

    float ground_check_time;
    int _arcNumber;

    static Collider Ground => GroundSingleton.I.GetComponent<Collider>()!;

    // The flight that runs, and its task, kept for the next shot of this pooled shell: a shot lobbed was garbage every time.
    [NotCopied] ArcFlight? _arcFlight;
    [NotCopied] FrameTask? _arcTask;

    /// <summary>Lobs the projectile at a point. A speed of 0 means its own.</summary>
    public void ArcSimulate(Vector3 targetPos, float speed) => ArcSimulateCor(targetPos, speed == 0 ? Speed : speed);

    /// <summary>
    /// Gives a lobbed shell its flight and that flight's task, ended at once, as the pool makes the shell: its first shot, in the
    /// middle of a fight, then aims them afresh and makes neither.
    /// </summary>
    void PrepareArcFlight()
    {
        if (!arc_mode || _arcFlight is not null || !SceneObject.ActiveInHierarchy)
            return;

        _arcFlight = new ArcFlight(this).Ended();
        _arcTask = StartTask(_arcFlight);
    }

    /// <summary>Starts the arc flight at a point at exactly this speed, as a shot at its ground target does.</summary>
    public void ArcSimulateCor(Vector3 targetPos, float speed)
    {
        // A flight still in the air keeps its own until its next step sees that a later arc has ended it.
        bool isFree = _arcFlight is not null && _arcTask is { IsDone: true };
        var flight = (isFree ? _arcFlight! : new ArcFlight(this)).Aim(targetPos, speed);
        (_arcFlight, _arcTask) = (flight, StartTask(flight, isFree ? _arcTask : null));
    }

    /// <summary>
    /// Moves only a kinematic body. A later arc ends an earlier one, which would otherwise go on moving the same shell with its own
    /// speeds. The arc's point is this projectile's own, not a child's that it follows, so its return to the pool has nothing to
    /// put back; the shell rises, faces and lands as it would behind such a child.
    /// </summary>
    int BeginArc(Vector3 targetPos, float speed, out Paraboloid arc)
    {
        int number = ++_arcNumber;
        // The hopping body flies in its place on the grenade, whatever pose an earlier hop left it in.
        if (grenadeAnimator != null)
            (grenadeAnimator.Transform.LocalPosition, grenadeAnimator.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        originalGrenadeOrientation = targetPos - Transform.Position;
        arc = new Paraboloid(Transform.Position + Vector3.Up * (arc_mode ? LaunchHeight : 0), targetPos, speed);
        FreeTimeout = ArcTimeout(arc);
        return number;
    }

    // Never none: an arc aimed at its own start has no length, and a time-out of 0 starts no timer, so it would never return.
    static float ArcTimeout(in Paraboloid arc) => Math.Max(arc.LongestFlight * TimeToSpare, 2 * LongestOnGround);

    /// <summary>The time-out of a shell lobbed as far as it reaches.</summary>
    static float LongestLob(float range, float speed) =>
        ArcTimeout(new Paraboloid(Vector3.Up * LaunchHeight, Vector3.Forward * range, speed));

    /// <summary>False once the arc has ended: landed, exploded, made dynamic or replaced by a later one.</summary>
    bool StepArc(int number, ref Paraboloid arc)
    {
        if (number != _arcNumber || IsExploded || myRigidbody is not { IsKinematic: true })
            return false;

        // At once the frame's time, and after a physics step that step's.
        var next = arc.Advance(Time.DeltaTime);
        if (next.Y <= 0)
        {
            Land(next.WithY(0));
            return false;
        }

        // It faces the way that this step took it, its lift at launch included.
        var delta = next - Transform.Position;
        if (delta.SqrMagnitude > 0)
            Transform.SetPositionAndRotation(next, Quaternion.LookRotation(delta));
        else
            Transform.Position = next;
        return true;
    }

    /// <summary>One arc's steps, one after each physics step, as a task's routine that a shell aims afresh for its next shot.</summary>
    sealed class ArcFlight(Bullet shell) : IEnumerator
    {
        Vector3 _target;
        float _speed;
        int _number;
        Paraboloid _paraboloid;
        bool _isBegun, _isOver;

        public object? Current => Wait.PhysicsStep;

        public ArcFlight Aim(Vector3 target, float speed)
        {
            (_target, _speed, _isBegun, _isOver) = (target, speed, false, false);
            return this;
        }

        /// <summary>A flight that is over before it begins, whose task ends at its first step.</summary>
        public ArcFlight Ended()
        {
            _isOver = true;
            return this;
        }

        public bool MoveNext()
        {
            if (_isOver)
                return false;

            if (!_isBegun)
            {
                _isBegun = true;
                _number = shell.BeginArc(_target, _speed, out _paraboloid);
            }

            _isOver = !shell.StepArc(_number, ref _paraboloid);
            return !_isOver;
        }

        public void Reset() => throw new NotSupportedException();
    }

    protected virtual void OnArcGrounded() { }

    protected override void Update()
    {
        if (Owner == null)
            return;

        if (isDOT)
            TickDamageOverTime();
        else if (!isLandMine && !isGrenade)
            CheckGroundContact();
    }

    /// <summary>Stops it where it is, touching nothing.</summary>
    protected void Halt()
    {
        SphereCol.Enabled = false;
        myRigidbody.IfAlive(part => part.IsKinematic = true);
    }

    /// <summary>Undoes <see cref="Halt"/>.</summary>
    protected void Unhalt()
    {
        SphereCol.Enabled = true;
        myRigidbody.IfAlive(part => part.IsKinematic = false);
    }

    void Launch()
    {
        if (myRigidbody == null)
            return;

        (myRigidbody.UseGravity, myRigidbody.IsKinematic) = (false, arc_mode);
        myRigidbody.Constraints = arc_mode && !isGrenade ? RigidbodyConstraints.None : Level;
        if (!arc_mode)
            myRigidbody.Velocity = Transform.Forward * Speed;
    }

    void Land(Vector3 point)
    {
        Transform.Position = point;
        if (isLandMine)
        {
            Transform.Rotation = Quaternion.Euler(90, 0, 0);
            OnMineGrounded();
        }

        OnArcGrounded();
    }

    // Ends a shot that came down without the physics noticing.
    void CheckGroundContact()
    {
        ground_check_time = Transform.Position.Y < GroundHeight ? ground_check_time + Time.DeltaTime : 0;
        // Again every frame that it stays low: a shot that flies on through the floor meets it anew each time.
        if (ground_check_time > LongestOnGround)
            OnTriggerEnter(Ground);
    }
}
