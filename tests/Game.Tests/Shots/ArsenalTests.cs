/*
 * Fires turrets, their abilities and chassis weapons at enemies, and checks both that they hurt
 * and that the pool had enough copies prepared. Pool.Instance.Misses must stay empty through the
 * firing, or a count taken before the first shot is compared with the peak or the computed need.
 * The tests therefore fire in the patterns that keep many copies out at once: bursts, long
 * flights, abilities mixed with plain shots, and a quick change from a far to a near target.
 */
using Vornex.Art.Effects;
using Vornex.Art.Effects.Projectiles;
using Vornex.Art.Models.Turrets;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex.Game.Tests.Shots;

public sealed class ArsenalTests : FiringRange
{
    /// <summary>
    /// The cases come from the keys of TurretLooks.All, so a turret added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<TankPartType> Turrets =>
        [.. TurretLooks.All.Keys.Where(turret => turret is not (TankPartType.SpiderMineTurret or TankPartType.AbilityTurret))];

    [Theory]
    [MemberData(nameof(Turrets))]
    public void A_turret_and_its_ability_hurt_and_need_no_more_than_was_prepared(TankPartType turret)
    {
        Open(turret);
        Player[] targets = [Target(4.5f), Target(4.5f, 3), Target(7.5f)];
        Me.RotateTurret(Vector2.Right);
        StepSeconds(0.5f);

        Assert.True(DamageOf(useAbility: false, keepFiring: true) > 0, "plain shots");
        Recharge();
        // The result is dropped because plain shots are mixed in; this run is there to strain the
        // pool with both kinds at once.
        DamageOf(useAbility: true, keepFiring: true);
        Recharge();
        // These 300 frames without new plain shots let earlier ones run out, so that their damage
        // is not taken for the ability's in the next run.
        DamageOf(useAbility: false, keepFiring: false);
        Assert.True(DamageOf(useAbility: true, keepFiring: false) > 0, "the ability");
        Assert.Empty(Pool.Instance.Misses);

        void Recharge()
        {
            // Firing goes on while the ability charges, for at most 10 rounds of 300 frames.
            for (int round = 0; round < 10 && Me.GetActiveAbilityReadyPercent() < 1; round++)
                DamageOf(useAbility: false, keepFiring: true);
        }

        int DamageOf(bool useAbility, bool keepFiring)
        {
            if (useAbility)
                Me.UseAbility(Me.ActiveAbility);

            int damage = 0;
            for (int frame = 0; frame < 300; frame++)
            {
                // With keepFiring false, a shot leaves only while a shoot ability is active, so
                // the damage comes from the ability and not from plain shots.
                if (Me.CanShoot() && (keepFiring || Me.CurrentShootAbility != AbilityType.None))
                    Me.Shoot(Vector2.Right, targets[0].Transform.Position);

                Step();
                damage += targets.Sum(Loss);
                // Health is refilled each frame so that no target dies and a hit counts once. Hits
                // of 30 and 20 in different frames add up to 50; without the refill the 30 would
                // be added again in each later frame.
                Array.ForEach(targets, target => target.SetHealth(target.InitialHealth));
            }

            return damage;
        }
    }

    [Theory]
    [InlineData(TankPartType.FlamethrowerTurret)]
    [InlineData(TankPartType.MachinegunTurret)]
    [InlineData(TankPartType.ShotgunTurret)]
    public void Shots_held_back_for_a_round_trip_and_those_after_them_need_no_more_than_was_prepared(TankPartType turret)
    {
        Open(turret);
        var (rate, flight) = (Me.TurretConfig.FireRate, Me.TurretConfig.GetBulletFlightDistance(Me) / Me.TurretConfig.GetBulletSpeed(Me));
        // Ping is in milliseconds and the rate is seconds per shot. A ping of 200 and a rate of
        // 0.15, for example, give 1.33, rounded up to 2 shots, which then leave within one frame.
        int heldBack = (int)MathF.Ceiling(CommonBalance.Data.MinPlayerPing / 1000f / rate);
        for (int shot = 0; shot < heldBack; shot++)
            Fire();

        // Firing continues for one full flight time, so the later shots overlap with the burst
        // before it lands.
        for (float fired = 0; fired < flight; fired += rate)
        {
            Fire();
            StepSeconds(rate);
        }

        Assert.Empty(Pool.Instance.Misses);
    }

    [Fact]
    public void A_gun_that_turns_from_a_far_tank_to_a_near_one_has_a_dent_for_every_hit_at_once()
    {
        Open(TankPartType.MachinegunTurret);
        // Read before the first shot, while the free count still equals the prepared count.
        int prepared = Pool.Instance.GetFreeCount(Effects.Dent);
        Player[] targets = [Target(11f), Target(1, 3)];
        int most = 0;

        FireFor(seconds: 0.6f, Downrange);
        // Identity faces +Z, towards the tank at (1, 3), while shots at the far tank may still be
        // flying. Dents from both bursts then overlap, and most keeps the peak over the two.
        FireFor(seconds: 0.6f, Quaternion.Identity);

        Assert.True(most <= prepared, $"{most} dents at once, {prepared} prepared");
        Assert.Empty(Pool.Instance.Misses);

        void FireFor(float seconds, Quaternion heading)
        {
            float rate = Me.TurretConfig.FireRate;
            for (float fired = 0; fired < seconds; fired += rate)
            {
                Fire(heading: heading);
                for (int frame = 0; frame < Mathf.CeilToInt(rate * 60); frame++)
                {
                    Step();
                    most = Math.Max(most, Out(Effects.Dent));
                    Array.ForEach(targets, target => target.SetHealth(target.InitialHealth));
                }
            }
        }
    }

    [Fact]
    public void A_shell_that_stops_over_a_tank_that_lets_shots_through_leaves_a_copy_for_every_shot_until_it_returns()
    {
        Open(TankPartType.LightArtilleryTurret);
        int prepared = Pool.Instance.GetFreeCount(Projectiles.ShotOf(TankPartType.LightArtilleryTurret));
        var target = Target(8, 0, TankPartType.FourTracks);
        // A third of its health brings the tank into the state in which it ignores bullets, which
        // the next line waits for.
        target.SetHealth(target.InitialHealth / 3);
        StepUntil(() => target.IsIgnoreBulletsActive);

        var (shell, fired) = (Fire(), Time.Now);
        Me.ShootBomb(shell, target.Transform.Position);
        StepUntilGone(shell);

        var turret = Me.TurretConfig;
        Assert.True(shell.IsExploded);
        // The prepared count is the value checked; the lower bound is the pool size computed for
        // the time that this shell really stayed out.
        Assert.InRange(prepared, Bullet.CalculatePoolCount(1, 1, turret, turret.FireRate, Time.Now - fired), int.MaxValue);
    }

    [Theory]
    [InlineData(TankPartType.LightTracks)]
    [InlineData(TankPartType.FourWheels)]
    [InlineData(TankPartType.SixWheels)]
    [InlineData(TankPartType.SixSpiderLegs)]
    public void A_chassis_charge_or_mine_hurts_an_enemy_who_comes_close(TankPartType chassis)
    {
        Open(TankPartType.LightTurret, chassis);
        var enemy = Target(20);
        // The enemy waits 20 units off while the chassis has 15 seconds to charge or lay its mine,
        // and is then put on the centre.
        StepSeconds(15);
        enemy.GetComponent<NavMeshAgent>()!.Warp(Vector3.Zero);
        if (chassis == TankPartType.FourWheels)
            Kill(Me, enemy);

        StepUntil(() => Loss(enemy) > 0);
        StepSeconds(1);
        Assert.Empty(Pool.Instance.Misses);
    }
}
