using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics.Simulation;

namespace Vornex.Engine.Physics;

// A step takes the body from one pose to the next, and the frames in between show it on its way.
public sealed partial class Rigidbody
{
    static readonly List<Collider> CollidersBelow = [];

    // Made with the room that a first collider would grow it to, so that a pooled body which first wakes in a fight grows nothing.
    [NotCopied] internal readonly List<ColliderProxy> Solids = new(4);

    [NotCopied] (Vector3 Position, Quaternion Rotation) _from, _to, _shown;

    /// <summary>The game has changed something that the solver has yet to hear of.</summary>
    [field: NotCopied]
    internal bool WasTouched { get; set; }

    /// <summary>A contact's hook has stopped or turned the body, so the rest of this step's way was never travelled.</summary>
    [field: NotCopied]
    internal bool WasIntercepted { get; private set; }

    [field: NotCopied]
    internal SolverBody? Solved { get; set; }

    internal bool IsDynamic => IsActiveAndEnabled && !IsKinematic;
    internal bool IsInFreeFlight => IsDynamic && Solids.Count == 0;

    internal void BeginStep()
    {
        AdoptOutsideMoves();
        _from = _to;
        WasIntercepted = false;
        Show(1);
    }

    internal void Fly()
    {
        const float Step = Time.FixedDeltaTime;
        var velocity = UseGravity ? Velocity + Physics.Gravity * Step : Velocity;
        Velocity = WithoutFrozen(velocity, RigidbodyConstraints.FreezePositionX) * Math.Max(1 - Drag * Step, 0);
        AngularVelocity = WithoutFrozen(AngularVelocity, RigidbodyConstraints.FreezeRotationX) * Math.Max(1 - AngularDrag * Step, 0);

        var rotation = _to.Rotation;
        if (AngularVelocity != Vector3.Zero)
            rotation = Quaternion.AngleAxis(AngularVelocity.Magnitude * Step * Mathf.Rad2Deg, AngularVelocity.Normalized) * rotation;

        Arrive(_to.Position + Velocity * Step, rotation);
    }

    internal void Arrive(Vector3 position, Quaternion rotation)
    {
        _to = (position, rotation);
        Show(1);
    }

    /// <summary>Puts the body at a fraction of its last step, unless the game has placed it since.</summary>
    internal void Interpolate(float fraction)
    {
        AdoptOutsideMoves();
        Show(fraction);
    }

    internal void ResumeAfterContact(Vector3 velocityBefore)
    {
        WasIntercepted = !IsDynamic || Velocity != velocityBefore || !Transform.Position.Equals(_shown.Position);
        if (WasIntercepted)
            _from.Position = _to.Position = _shown.Position = Transform.Position;
        else
            Interpolate(1);
    }

    internal bool IsFrozen(RigidbodyConstraints axis) => (Constraints & axis) != 0;

    void Rejoin()
    {
        _from = _to = _shown = (Transform.Position, Transform.Rotation);
        Physics.SetDynamic(this, IsDynamic);
        AddComponentsInChildren(CollidersBelow, includeInactive: true);
        foreach (var collider in CollidersBelow)
            collider.OnAncestorsChanged();

        CollidersBelow.Clear();
    }

    void AdoptOutsideMoves()
    {
        if (!Transform.Position.Equals(_shown.Position))
        {
            _from.Position = _to.Position = _shown.Position = Transform.Position;
            WasTouched = true;
        }

        if (!Transform.Rotation.Equals(_shown.Rotation))
        {
            _from.Rotation = _to.Rotation = _shown.Rotation = Transform.Rotation;
            WasTouched = true;
        }
    }

    void Show(float fraction)
    {
        if (!_from.Position.Equals(_to.Position) || !_shown.Position.Equals(_to.Position))
            Transform.Position = Vector3.Lerp(_from.Position, _to.Position, fraction);
        if (!_from.Rotation.Equals(_to.Rotation) || !_shown.Rotation.Equals(_to.Rotation))
            Transform.Rotation = Quaternion.Lerp(_from.Rotation, _to.Rotation, fraction);

        _shown = (Transform.Position, Transform.Rotation);
    }

    // The flags for Y and Z are the two bits above the one for X.
    Vector3 WithoutFrozen(Vector3 v, RigidbodyConstraints flagForX)
    {
        int frozen = (int)Constraints, x = (int)flagForX;
        return new Vector3((frozen & x) != 0 ? 0 : v.X, (frozen & x << 1) != 0 ? 0 : v.Y, (frozen & x << 2) != 0 ? 0 : v.Z);
    }
}
