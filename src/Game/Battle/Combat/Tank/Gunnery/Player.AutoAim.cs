using Vornex.Battle.Arena;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;

namespace Vornex;

// With the setting on, the turret settles on an enemy near its line and leads it.
public sealed partial class Player
{
    const float AutoAimDelay = 0.2f;
    const float OnTargetAngle = 5;

    readonly List<Player> _inRangeAutoAim = [];
    readonly Dictionary<Player, Vector3> _autoAimPrevPositions = [];
    Player? _lastAutoAimTarget;
    Vector2 _prevAutoAimDirection;
    Vector2 _curAutoAimVelocity;

    // How the turret eases onto auto-aim's heading: the smoothing's time in seconds and its top speed.
    readonly float _autoAimSmoothTime = 0.08f, _autoAimMaxSpeed = 80;

    void ForgetAutoAim() => _prevAutoAimDirection = Vector2.Zero;

    /// <summary>The point aimed at, or zero for none.</summary>
    /// <param name="touchTime">How long the fire joystick has been held; negative for a finger on the arena.</param>
    Vector3 AutoAim(float touchTime)
    {
        if (!IsMe || !LocalConfig.CanAutoAim || touchTime is >= 0 and < AutoAimDelay)
        {
            _prevAutoAimDirection = Vector2.Zero;
            return Vector3.Zero;
        }

        FindAutoAimCandidates();
        var point = CurrentShootAbility == AbilityType.None ? AimAtCandidate() : Vector3.Zero;
        if (_lastAutoAimTarget == null)
            EaseTurretTowards(turretDirection);

        _autoAimPrevPositions.Clear();
        foreach (var tank in _inRangeAutoAim)
            _autoAimPrevPositions[tank] = tank.Transform.Position;
        return point;
    }

    void FindAutoAimCandidates()
    {
        _inRangeAutoAim.Clear();
        float radius = Math.Min(TurretConfig.GetBulletFlightDistance(this), CommonBalance.Data.MaxAutoAimDistance);
        var cols = CollidersWithin(radius, LayerMaskManager.PLAYER_MASK);
        foreach (var collider in cols)
        {
            if (collider.GetComponent<Player>() is not { IsAlive: true, IsCamouflageActive: false } tank || _inRangeAutoAim.Contains(tank))
                continue;

            // The target already held is tried first.
            if (IsEnemyOf(tank) && tank.IsVisibleForLocalPlayer(checkRadar: true))
                _inRangeAutoAim.Insert(tank == _lastAutoAimTarget ? 0 : _inRangeAutoAim.Count, tank);
        }

        cols.Clear();
    }

    Vector3 AimAtCandidate()
    {
        _lastAutoAimTarget = null;
        foreach (var tank in _inRangeAutoAim)
        {
            var point = TryAutoAim(tank);
            if (point != Vector3.Zero)
                return point;
        }

        return Vector3.Zero;
    }

    Vector3 TryAutoAim(Player target)
    {
        var position = target.Transform.Position;
        var offset = (position - Transform.Position).WithY(0);
        bool isNearLine = Vector3.Angle(offset, Holder.TurretTransform.Forward.WithY(0)) < CommonBalance.Data.MaxAutoAimAngle;
        // A target is led only from a place seen in the frame before, and a place at the origin counts as none.
        if (!isNearLine || !_autoAimPrevPositions.TryGetValue(target, out var previous) || previous == Vector3.Zero)
            return Vector3.Zero;

        _lastAutoAimTarget = target;
        var predicted = position + (position - previous).Normalized * (Speed * offset.Magnitude / TurretConfig.GetBulletSpeed(this));
        var aim = (predicted - Transform.Position).ToVector2XZ();
        EaseTurretTowards(aim);

        if (Vector2.Angle(turretDirection, aim) < OnTargetAngle && HasLineOfFire(position))
        {
            _curAutoAimVelocity = Vector2.Zero;
            if (LocalConfig.CanAutoShoot)
                Shoot(Vector2.Zero, predicted);
        }

        return predicted;
    }

    bool HasLineOfFire(Vector3 target)
    {
        var muzzle = Holder.Turret.ShotPoints[0].Position;
        return CanShootThroughWall() || !Physics.Linecast(muzzle, target.WithY(muzzle.Y), LayerMaskManager.WALL_MASK, hitTriggers: false);
    }

    void EaseTurretTowards(Vector2 aim)
    {
        var from = _prevAutoAimDirection == Vector2.Zero ? turretDirection : _prevAutoAimDirection;
        var withinReach = Vector2.MoveTowards(from, aim, _autoAimMaxSpeed * _autoAimSmoothTime);
        _prevAutoAimDirection = Vector2.SmoothDamp(from, withinReach, ref _curAutoAimVelocity, _autoAimSmoothTime);
        RotateTurret(_prevAutoAimDirection);
    }
}
