using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex;

public sealed partial class Player : IObserved
{
    /// <summary>The turret's yaw in the world, in whole degrees. The controller streams it to the others.</summary>
    public short turretRotation;

    Vector2 turretDirection;

    /// <param name="direction">On the ground: X and Z of the world.</param>
    public void RotateTurret(Vector2 direction)
    {
        if (direction == Vector2.Zero)
            return;

        // A hair left of north repeats to 360 once rounded to a float; it is 359 and some.
        turretRotation = (short)Math.Min(Mathf.Repeat(YawOf(direction), 360), 359);
        turretDirection = direction;
        OnTurretRotation();
    }

    /// <summary>
    /// A bot's aim: the model turns to this yaw at once, and the streamed yaw follows, cut to whole degrees but not brought into one
    /// turn, so a turn past north may stream a little below 0 or above 359.
    /// </summary>
    public void TurnTurretTo(float heading)
    {
        Holder.TurretTransform.Rotation = Yaw(heading);
        turretRotation = (short)heading;
    }

    void IObserved.WriteState(WireWriter state) => state.Write(turretRotation);

    void IObserved.ReadState(ref WireReader state, MessageInfo info)
    {
        turretRotation = state.ReadInt16();
        OnTurretRotation();
    }

    // In double precision, so that a quarter turn is not cut down to 89 degrees.
    static float YawOf(Vector2 direction) => (float)double.RadiansToDegrees(Math.Atan2(direction.X, direction.Y));

    void OnTurretRotation()
    {
        if (Holder.TurretTransform == null)
            Log.Error("turret null");
        else
            Holder.TurretTransform.Rotation = Yaw(turretRotation);
    }

    void ResetTurretRotation() => RotateTurret(isFireJoystickInverted ? Vector2.Left : Vector2.Right);
}
