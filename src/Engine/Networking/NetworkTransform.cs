using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Engine.Networking;

/// <summary>How a <see cref="NetworkTransform"/> sends a position; derive from it to send less.</summary>
public class PositionControl
{
    public virtual void Write(WireWriter state, Vector3 position) => state.Write(position);

    public virtual Vector3 Read(ref WireReader state) => state.ReadVector3();
}

/// <summary>How a <see cref="NetworkTransform"/> sends a rotation; derive from it to send less.</summary>
public class RotationControl
{
    public virtual void Write(WireWriter state, Quaternion rotation) => state.Write(rotation);

    public virtual Quaternion Read(ref WireReader state) => state.ReadQuaternion();
}

/// <summary>Streams its object's position and rotation, and glides to each new pose on the other clients.</summary>
public class NetworkTransform : NetworkComponent, IObserved
{
    // Longer than the gap between states, so that one which comes a little late does not stop the object.
    const float GlideSeconds = 2f * Network.StateInterval;

    Vector3 _targetPosition;
    Quaternion _targetRotation;
    float _glideLeft;

    public PositionControl PositionControl { get; set; } = new();
    public RotationControl RotationControl { get; set; } = new();

    /// <summary>A pose further away than this is jumped to.</summary>
    public float TeleportDistance { get; set; } = 5f;

    public void WriteState(WireWriter state)
    {
        PositionControl.Write(state, Transform.Position);
        RotationControl.Write(state, Transform.Rotation);
    }

    public void ReadState(ref WireReader state, MessageInfo info)
    {
        (_targetPosition, _targetRotation) = (PositionControl.Read(ref state), RotationControl.Read(ref state));
        _glideLeft = GlideSeconds;
        if (Vector3.Distance(Transform.Position, _targetPosition) > TeleportDistance)
            MoveTowardsTarget(1f);
    }

    /// <summary>Call it when moving the object by hand, or the glide under way pulls it back.</summary>
    public void StopGliding() => _glideLeft = 0f;

    protected override void OnEnable() => StopGliding();

    protected override void Update()
    {
        if (_glideLeft <= 0f)
            return;

        if (!View.IsMine)
            MoveTowardsTarget(Time.UnscaledDeltaTime / _glideLeft);
        _glideLeft -= Time.UnscaledDeltaTime;
    }

    void MoveTowardsTarget(float fraction)
    {
        Transform.Position = Vector3.Lerp(Transform.Position, _targetPosition, fraction);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, _targetRotation, fraction);
    }
}
