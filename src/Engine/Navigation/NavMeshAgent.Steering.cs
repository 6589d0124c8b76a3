/*
 * Moves the agent over the ground, one frame at a time. Update calls KeepUpWithPath while there is
 * a path, then Drive in either case. The first trims the path so that Corners[1] is the point to
 * aim at; the second turns that into a velocity, bends it round the others in Agents and places
 * the agent on walkable ground. WatchForJam then compares the distance really covered with the
 * speed, and may suspend avoidance through _squeezesUntil.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Navigation;

public sealed partial class NavMeshAgent
{
    const float Arrived = 0.05f;
    const float CornerLookahead = 1.5f;
    const float AvoidanceSeconds = 0.5f;
    const float SeparationSpeed = 4;
    const float Patience = 1;

    [NotCopied] float _heldUpFor, _squeezesUntil;

    // It aims a little inside the stopping distance, so that whoever measures against that distance finds it has arrived.
    float DistanceToGo => RemainingDistance - Math.Max(StoppingDistance - 3 * Arrived, 0);

    void KeepUpWithPath()
    {
        var position = Transform.Position;
        Path.MoveStart(position);
        // More than two corners must be left, since HasPassedCorner reads Corners[2] and the end
        // of the path must stay.
        while (Path.Corners.Length > 2 && HasPassedCorner(position))
            Path.PassCorner();

        // SetDestination keeps the old path when the goal shifts only a little, and its end is
        // then not the destination. Clearing it there would also stop Update from planning again.
        // With a stopping distance of 2, the path is cleared at about 1.9 to go.
        if (_plannedFor == Destination && DistanceToGo <= Arrived)
            Path.Clear();
    }

    bool HasPassedCorner(Vector3 position)
    {
        float distance = Vector3.Distance(position, Path.Corners[1]);
        return distance < Arrived + Speed * Time.DeltaTime || (distance < CornerLookahead && NavMesh.IsClear(position, Path.Corners[2]));
    }

    void Drive()
    {
        var position = Transform.Position;
        var wanted = HasPath && !IsStopped ? WantedVelocity(position) : Vector3.Zero;
        // Avoid also rewrites the wanted velocity, so it must run before the velocity moves
        // towards it.
        var push = IsStopped || Speed <= 0 || Time.Now < _squeezesUntil ? Vector3.Zero : Avoid(position, ref wanted);
        Velocity = Vector3.MoveTowards(Velocity, wanted, Acceleration * Time.DeltaTime);

        // The push goes into the step and not into Velocity, so it does not build up from frame to
        // frame.
        var step = (Velocity + push) * Time.DeltaTime;
        if ((step != Vector3.Zero || HasPath) && NavMesh.SamplePosition(position + step, out var next, WarpReach))
            Transform.Position = next;

        if (AngularSpeed > 0 && wanted != Vector3.Zero)
            TurnTowards(Quaternion.LookRotation(wanted));

        WatchForJam(Vector3.Distance(position, Transform.Position));
    }

    void TurnTowards(Quaternion facing) =>
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, AngularSpeed * Time.DeltaTime);

    // In a lane too narrow for two, driving through each other is better than standing there for the rest of the match.
    void WatchForJam(float moved)
    {
        bool isHeldUp = HasPath && !IsStopped && moved < Speed * Time.DeltaTime / 4;
        // The time runs down again rather than dropping to zero, so a short jerk forward does not
        // hide a jam.
        _heldUpFor = isHeldUp ? _heldUpFor + Time.DeltaTime : Math.Max(_heldUpFor - Time.DeltaTime, 0);
        if (_heldUpFor > Patience)
            (_heldUpFor, _squeezesUntil) = (0, Time.Now + Patience);
    }

    Vector3 WantedVelocity(Vector3 position)
    {
        // Braking at the full rate from this speed takes half the distance left. At an
        // acceleration of 40, a speed of 3.5 starts to fall about 0.3 before the end.
        float brakingSpeed = MathF.Sqrt(Acceleration * Math.Max(DistanceToGo, 0));
        return (Path.Corners[1] - position).WithY(0).Normalized * Math.Min(Speed, brakingSpeed);
    }

    /// <summary>Bends the wanted velocity round the agents ahead, and returns the push out of those that are too close already.</summary>
    Vector3 Avoid(Vector3 position, ref Vector3 wanted)
    {
        Vector3 push = Vector3.Zero, swerve = Vector3.Zero, heading = wanted.Normalized;
        float speed = wanted.Magnitude;
        foreach (var other in Agents)
        {
            var offset = (other.Transform.Position - position).WithY(0);
            float room = Radius + other.Radius, distance = offset.Magnitude;
            float noticed = room + 1 + Speed * AvoidanceSeconds;
            if (ReferenceEquals(other, this) || distance > noticed)
                continue;

            // The weight grows from 0 at the edge of notice to 1 where the two touch.
            swerve += Swerve(heading, offset, room) * Mathf.InverseLerp(noticed, room, distance);
            if (distance >= room)
                continue;

            // Agents on the same spot have no direction between them, so the sign of the id
            // difference sends them opposite ways.
            var away = distance > 0.001f ? -offset / distance : Vector3.Right * Math.Sign(InstanceId - other.InstanceId);
            push += away * ((room - distance) * SeparationSpeed);
            // Straight ahead this stops the agent, and to the side or behind it changes nothing.
            if (GivesWayTo(other))
                speed *= 1 - Math.Max(Vector3.Dot(heading, -away), 0);
        }

        wanted = (heading + swerve).Normalized * speed;
        return Vector3.ClampMagnitude(push, Speed / 2);
    }

    // Two that meet head on both keep right.
    Vector3 Swerve(Vector3 heading, Vector3 offset, float room)
    {
        var right = Vector3.Cross(Vector3.Up, heading);
        float aside = Vector3.Dot(offset, right), ahead = Vector3.Dot(offset, heading);
        bool isInTheWay = ahead > 0 && ahead < DistanceToGo && Math.Abs(aside) < room;
        // Strongest at 2 dead ahead, fading to 0 at the edge of the room. With a room of 2.4,
        // another agent 1.2 to the right gives a swerve of 1 to the left.
        return isInTheWay ? right * ((aside > 0.1f ? -2 : 2) * (1 - Math.Abs(aside) / room)) : Vector3.Zero;
    }

    // One of two must go first, or both would press on the same spot for ever.
    bool GivesWayTo(NavMeshAgent other) => other is { HasPath: true, IsStopped: false, Speed: > 0 } && other.InstanceId < InstanceId;
}
