using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Physics;

/// <summary>A force or an acceleration acts for one physics step; an impulse or a change of velocity is given whole.</summary>
public enum ForceMode { Force, Impulse, VelocityChange, Acceleration }

[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 2,
    FreezePositionY = 4,
    FreezePositionZ = 8,
    FreezeRotationX = 16,
    FreezeRotationY = 32,
    FreezeRotationZ = 64,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// Lets physics move an object. With a solid collider it bounces and rolls; with only triggers, or none, it flies freely, which
/// costs next to nothing. Writing to the transform places it. A kinematic body is moved by its transform alone.
/// </summary>
public sealed partial class Rigidbody : Component
{
    const float FastestSpinFromTorque = 7;

    public float Mass { get; set => Change(ref field, value); } = 1;
    public float Drag { get; set => Change(ref field, value); }
    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;
    public bool UseGravity { get; set => Change(ref field, value); } = true;
    public RigidbodyConstraints Constraints { get; set => Change(ref field, value); }
    public Vector3 Velocity { get; set => Change(ref field, value); }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => Change(ref field, value); }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Sleep();
            if (IsActiveAndEnabled)
                Rejoin();
        }
    }

    public bool FreezeRotation
    {
        get => Constraints.HasFlag(RigidbodyConstraints.FreezeRotation);
        set => Constraints = value ? Constraints | RigidbodyConstraints.FreezeRotation : Constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += force * Effect(mode, Mass);

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Transform.Rotation * force, mode);

    /// <summary>Every body resists a torque as a unit cube of its mass would.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AngularVelocity = Vector3.ClampMagnitude(AngularVelocity + torque * Effect(mode, Mass / 6), FastestSpinFromTorque);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Transform.Rotation * torque, mode);

    /// <summary>Takes all motion out of the body.</summary>
    public void Sleep() => (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    /// <summary>Makes a body that has come to rest take part in the next step.</summary>
    public void WakeUp() => WasTouched = true;

    protected override void OnEnable() => Rejoin();

    protected override void OnDisable()
    {
        Sleep();
        Rejoin();
    }

    float Effect(ForceMode mode, float inertia) => IsKinematic ? 0 : mode switch
    {
        ForceMode.Force => Time.FixedDeltaTime / inertia,
        ForceMode.Impulse => 1 / inertia,
        ForceMode.Acceleration => Time.FixedDeltaTime,
        _ => 1,
    };

    void Change<T>(ref T setting, T value) => (setting, WasTouched) = (value, true);
}
