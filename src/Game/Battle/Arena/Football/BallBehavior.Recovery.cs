/*
 * Checks the ball about every two seconds. A carried ball is put back on its carrier's holding
 * point; a free one that is below zero height or off the navigation mesh goes to the nearest
 * reachable spot, or to its start.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Battle.Arena.Football;

// A ball that has left the ground which tanks can reach is brought back to it.
public sealed partial class BallBehavior
{
    const float CheckInterval = 2f;
    const float Tolerance = 0.2f;
    const float RecoveryReach = 3f;

    /// <summary>
    /// Far enough back that the first Update already checks.
    /// </summary>
    float _lastUpdateTime = -1000f;

    protected override void Update()
    {
        if (Time.Now - _lastUpdateTime <= CheckInterval)
            return;

        _lastUpdateTime = Time.Now;
        if (_ballIsTaken)
            Transform.LocalPosition = Vector3.Zero;
        else
            Recover();
    }

    void Recover()
    {
        // Height is dropped first, so a ball flying over reachable ground is left alone.
        var below = Transform.Position.ChangeY(0f);
        if (Transform.Position.Y >= 0f && NavMesh.SamplePosition(below, out _, Tolerance))
            return;

        Transform.Position = NavMesh.SamplePosition(below, out var nearest, RecoveryReach) ? nearest : _startPos;
    }
}
