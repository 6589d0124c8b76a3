/*
 * Picks an enemy, works out where to aim and decides what deserves a shot. On each frame in
 * control, ChooseEnemy runs first and leaves its velocity estimate in _enemyVelocity, which Lead
 * reads when Shoot fires at that same enemy. Shoot is reached only while the mouse is idle,
 * because FireAt queues a gesture that takes several frames to play out.
 */
using Vornex.Battle.Arena;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Playtest;

sealed partial class Autopilot
{
    const float SightRange = 22;
    const float GoalShotRange = 12;
    const float SkillSeconds = 1;

    readonly Dictionary<Player, Vector3> _lastPositions = [];
    Vector3 _enemyVelocity;
    float _nextSkillTime;

    static float Range => Tank.TurretConfig.GetBulletFlightDistance(Tank);

    static bool IsEnemy(Player tank) => tank.IsAlive && tank.IsEnemyOf(Tank);

    /// <summary>
    /// Both ends are put at height 1, so only the walls between them count. A hit on the target's
    /// own collider still leaves the line clear.
    /// </summary>
    static bool IsInLineOfFire(Component target) =>
        Tank.CanShootThroughWall()
        || !Physics.Linecast(Position.WithY(1), target.Transform.Position.WithY(1), out var hit, LayerMaskManager.WALL_MASK, false)
        || hit.Transform.IsChildOf(target.Transform);

    /// <summary>Of those that a player would see, a near and weak one in the open.</summary>
    Player? ChooseEnemy()
    {
        // The lowest cost wins: an enemy 10 away at full health in the open costs 16, and beats
        // one 6 away at half health behind a wall, at 6 + 3 + 8 = 17.
        var enemy = Least(Player.ActivePlayers,
            static tank => IsEnemy(tank) && DistanceTo(tank) < SightRange && Tank.CanSeePlayer(tank, checkRadar: true),
            static tank => DistanceTo(tank) + 6 * tank.GetHealthPercent() + (IsInLineOfFire(tank) ? 0 : 8));
        if (enemy == null)
            return null;

        var position = enemy.Transform.Position;
        // The clamp bounds the estimate when the stored position is many frames old, or is the
        // default zero for an enemy not chosen before.
        _enemyVelocity = Vector3.ClampMagnitude((position - _lastPositions.GetValueOrDefault(enemy)) / Time.DeltaTime, enemy.Speed);
        _lastPositions[enemy] = position;
        return enemy;
    }

    void Shoot(Player? enemy)
    {
        // With the ball in hand, only the goal is shot at; enemies and boxes are passed over.
        if (Tank.IsHaveBall)
        {
            if (DistanceTo(EnemyGoal) < GoalShotRange && IsInLineOfFire(EnemyGoal))
                FireAt(EnemyGoal.CenterPosition, Range);
        }
        else if (enemy != null && DistanceTo(enemy) < Range && IsInLineOfFire(enemy))
        {
            UseAbility();
            if (Tank.CanShoot() && !enemy.IsRespawnShieldActive)
                FireAt(Lead(enemy), Range);
        }
        else if (Tank.CanShoot() && NearestBox is { } box && DistanceTo(box) < Range && IsInLineOfFire(box))
        {
            FireAt(box.Transform.Position, Range);
        }
    }

    Vector3 Lead(Player enemy)
    {
        // A target 15 away and a bullet speed of 20 give 0.75 seconds, so an enemy moving at 4 is
        // led by 3. The floor of 10 keeps a low or zero speed from stretching the lead without
        // limit.
        float flightSeconds = DistanceTo(enemy) / Math.Max(Tank.TurretConfig.GetBulletSpeed(Tank), 10);
        return enemy.Transform.Position + _enemyVelocity * flightSeconds;
    }

    void UseAbility()
    {
        bool isReady = Tank.GetActiveAbilityReadyPercent() >= 1 && Tank.CurrentShootAbility == AbilityType.None;
        if (!UsesAbility || !isReady || Time.Now < _nextSkillTime)
            return;

        _nextSkillTime = Time.Now + SkillSeconds;
        PressSkill();
    }
}
