using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Battle.Combat.Projectiles;

/// <summary>The taser's beam. Every shot and every hit keeps it alive a little longer.</summary>
public sealed class ChargeEffect : PooledBehaviour
{
    const float Afterglow = 0.1f;

    public Transform _shootPoint = null!, _targetPoint = null!;

    Player _player = null!;
    Player? _playerTarget;
    Vector3 _targetPosition;
    bool _isAtack;
    float _lastUpdateTime = -1000, _timeOut = 1;

    public void SetupPlayer(Player tank)
    {
        _player = tank;
        Transform.SetParent(tank.Holder.TurretTransform);
        _shootPoint.Position = _targetPoint.Position = tank.Holder.Turret.ShotPoints[0].Position;
        // Like every shot effect of a turret it wears its side's colours: it holds a bolt for each, of which one shows.
        GetComponent<TeamColorSet>()?.SetTeamColorSettings(tank.GetTeamIndex());
        SceneObject.SetActive(false);
    }

    /// <summary>In free aim the point is ignored: a new beam goes along the turret, and one that shows stays where it is.</summary>
    public void SetTargetPoint(Vector3 targetPos, float timeOut, bool isFree)
    {
        if (!isFree)
            _targetPosition = targetPos;
        else if (!_isAtack)
            _targetPosition = PointAhead();

        Refresh(timeOut);
    }

    public void SetTargetPointAbility(Player targetTank, float timeOut)
    {
        _playerTarget = targetTank;
        Refresh(timeOut);
    }

    protected override void Update()
    {
        if (_player == null)
            return;

        FollowTarget();
        if (Time.Now - _lastUpdateTime <= _timeOut + Afterglow)
            return;

        (_isAtack, _playerTarget) = (false, null);
        SceneObject.SetActive(false);
    }

    void Refresh(float timeOut)
    {
        (_timeOut, _isAtack, _lastUpdateTime) = (timeOut, true, Time.Now);
        // At once too: a beam shown after this frame's update would be drawn once to where the last one ended.
        FollowTarget();
        SceneObject.SetActive(true);
    }

    void FollowTarget() => _targetPoint.Position = _playerTarget == null ? _targetPosition : _playerTarget.Transform.Position;

    Vector3 PointAhead()
    {
        var (turret, muzzle) = (_player.Holder.TurretTransform, _shootPoint.Position);
        var farthest = turret.Position + turret.Forward * _player.TurretConfig.GetBulletFlightDistance(_player);
        return Physics.Linecast(muzzle, farthest.WithY(muzzle.Y), out var hit, LayerMaskManager.WEAPON_MASK) ? hit.Point : farthest;
    }
}
