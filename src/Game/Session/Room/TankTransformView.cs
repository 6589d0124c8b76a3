using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Realtime.Wire;

namespace Vornex.Session.Room;

/// <summary>Streams a tank's place on the ground and its heading in six bytes.</summary>
public sealed class TankTransformView : NetworkTransform
{
    public TankTransformView()
    {
        PositionControl = new TankTransformViewPositionControl();
        RotationControl = new TankTransformViewRotationControl();
    }

    /// <summary>Moves the tank at once, as a respawn does on every client.</summary>
    public void ForceSet(Vector3 position, Quaternion rotation)
    {
        StopGliding();
        Transform.SetPositionAndRotation(position, rotation);
        ((TankTransformViewPositionControl)PositionControl).HoldAt(position);
    }
}

/// <summary>X and Z in hundredths of a unit.</summary>
public sealed class TankTransformViewPositionControl : PositionControl
{
    const float HoldSeconds = 0.4f, HoldRadius = 4;

    Vector3 _heldPosition;
    float _holdEndTime = float.MinValue;

    /// <summary>States sent from the wreck are still under way after a respawn; for a moment those from afar are not believed.</summary>
    public void HoldAt(Vector3 position) => (_heldPosition, _holdEndTime) = (position, Time.RealTime + HoldSeconds);

    public override void Write(WireWriter state, Vector3 position) =>
        state.Write((short)(int)(position.X * 100)).Write((short)(int)(position.Z * 100));

    public override Vector3 Read(ref WireReader state)
    {
        var position = new Vector3(state.ReadInt16() * 0.01f, 0, state.ReadInt16() * 0.01f);
        return Time.RealTime < _holdEndTime && Vector3.Distance(position, _heldPosition) > HoldRadius ? _heldPosition : position;
    }
}

/// <summary>The yaw, from -180 to 180, in hundredths of a degree.</summary>
public sealed class TankTransformViewRotationControl : RotationControl
{
    public override void Write(WireWriter state, Quaternion rotation) =>
        state.Write((short)(Mathf.DeltaAngle(0, rotation.EulerAngles.Y) * 100));

    public override Quaternion Read(ref WireReader state) => Quaternion.Euler(0, state.ReadInt16() * 0.01f, 0);
}
