using Vornex.Engine.Maths;

namespace Vornex.Battle.Combat.Projectiles;

/// <summary>
/// A ballistic arc in a frame that looks from its start at its target, so it passes through both whatever their heights.
/// </summary>
struct Paraboloid
{
    const float firingAngle = 55 * Mathf.Deg2Rad, gravity = 9.8f, speedCoef = 0.25f;

    readonly Quaternion _frame = Quaternion.Identity;
    readonly float _pace, _forwardSpeed, _upwardSpeed;
    Vector3 _position;
    float _elapsed;

    public Paraboloid(Vector3 start, Vector3 target, float speed)
    {
        float distance = Vector3.Distance(start, target);

        // With no speed or no way to go, it is there at once: the arc's speeds would divide by zero, and the shell never land.
        if (speed <= 0 || distance == 0)
        {
            _position = target.WithY(0);
            return;
        }

        (_position, _frame, _pace) = (start, Quaternion.LookRotation(target - start), speed * speedCoef);
        float launchSpeed = MathF.Sqrt(distance * gravity / MathF.Sin(2 * firingAngle) / _pace);
        (_forwardSpeed, _upwardSpeed) = (launchSpeed * MathF.Cos(firingAngle), launchSpeed * MathF.Sin(firingAngle));
        LongestFlight = distance / _forwardSpeed;
    }

    /// <summary>The seconds that it would take at a pace of 1.</summary>
    public float LongestFlight { get; }

    readonly Vector3 Heading => _frame * new Vector3(0, _upwardSpeed - gravity * _elapsed, _forwardSpeed);

    /// <summary>Returns where it then is.</summary>
    public Vector3 Advance(float seconds)
    {
        _position += Heading * (_pace * seconds);
        _elapsed += seconds;
        return _position;
    }
}
