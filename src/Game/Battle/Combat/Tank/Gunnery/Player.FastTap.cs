/*
 * Fires for a tap without aiming: FastTapShoot turns the turret to the nearest enemy tank or
 * powerup box in range and shoots, or shoots where the turret already points when there is none.
 * The search result, found or not, is kept and reused by taps that follow within half a second.
 */
using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Destructibles;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Foundation;

namespace Vornex;

// A tap on the fire joystick fires at whatever is nearest.
public sealed partial class Player
{
    const float FastShotSearchSeconds = 0.5f;

    /// <summary>
    /// One buffer serves every tank, so a second search overwrites the span that the first
    /// returned; finish with one before starting the next.
    /// </summary>
    static readonly Collider[] NearColliders = new Collider[64];

    Transform? _fastShotTarget;
    float _fastShotNextTime = -1;

    void FastTapShoot()
    {
        if (!CanShoot())
            return;

        if (Time.RealTime > _fastShotNextTime)
            (_fastShotNextTime, _fastShotTarget) = (Time.RealTime + FastShotSearchSeconds, GetFastShotTargetPoint());
        if (_fastShotTarget != null)
            RotateTurret((_fastShotTarget.Position - Transform.Position).ToVector2XZ());

        // A lobbed shot needs a place to land, so with no target it gets the point at full range
        // along the turret.
        if (!IsArcShooting())
            Shoot0();
        else if (_fastShotTarget != null)
            Shoot(Vector2.Zero, _fastShotTarget.Position);
        else
            Shoot(Vector2.Zero, Transform.Position + Holder.TurretTransform.Forward * ShotRange);
    }

    Transform? GetFastShotTargetPoint()
    {
        Transform? nearest = null;
        float nearestDistance = float.MaxValue;
        var near = CollidersWithin(ShotRange, LayerMaskManager.PLAYER_FAST_SHOT_MASK);
        foreach (var collider in near)
        {
            // Squared distances sort as true ones do, and testing them first spares the sight
            // check for colliders no nearer than the best.
            float distance = (collider.Transform.Position - Transform.Position).SqrMagnitude;
            if (distance < nearestDistance && IsFastShotTarget(collider))
                (nearest, nearestDistance) = (collider.Transform, distance);
        }

        near.Clear();
        return nearest;
    }

    bool IsFastShotTarget(Collider collider) => collider.GetComponent<Player>() is { } tank
        ? tank.IsAlive && IsEnemyOf(tank) && CanSeePlayer(tank, checkRadar: true)
        : collider.GetComponent<PowerupBox>() != null;

    // Clear what it returns after use: the buffer outlives the match, and what it still held would keep that whole scene alive.
    Span<Collider> CollidersWithin(float radius, LayerMask mask) =>
        NearColliders.AsSpan(0, Physics.OverlapSphere(Transform.Position, radius, NearColliders, mask));
}
