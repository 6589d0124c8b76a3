/*
 * Fires shots, mines, grenades and turret crates at placed tanks and walls, and checks where they
 * end, whom they hurt and when they return to the pool. Each test calls Open first, spawns a shot
 * with Fire or SpawnClone, may send it on an arc with ShootBomb or ArcSimulate, and then steps
 * time. Damage is mostly compared with the shot's own GetDamage(null), so the expected values
 * follow the balance data. The last tests cover repair kits, the queue that spreads effects over
 * frames, and decals.
 */
using Newtonsoft.Json.Linq;
using Vornex.Art.Effects;
using Vornex.Battle.Arena.Models;
using Vornex.Battle.Arena.Models.Ingame;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Session.Match;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Shots;

public sealed class HitTests : FiringRange
{
    [Theory]
    [InlineData(LightTurret, 1)]
    [InlineData(MosinTurret, 1)]
    [InlineData(RailgunTurret, 2)]
    public void A_shot_passes_friends_and_ends_at_an_enemy_or_for_a_railgun_at_a_wall(TankPartType turret, int victims)
    {
        Open(turret);
        var friend = Friend(new Vector3(3, 0, 0));
        Player[] enemies = [Target(6), Target(9), Target(13)];
        BuildWall(11);

        var shot = Fire();
        StepUntilGone(shot);
        Assert.Equal(0, Loss(friend));
        // The enemies stand in order of distance, so the first ones are the victims. The railgun
        // hits those at 6 and 9, and the wall at 11 shields the one at 13.
        Assert.Equal(enemies.Select((_, i) => i < victims ? shot.GetDamage(null) : 0), enemies.Select(Loss));
    }

    // The shot processing gives a shot that its ability's lifetime outlasts that longer time-out after it was fired. A sphere
    // that keeps its own time-out goes back to the pool as it reaches its full size.
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(1.5f, 2 / 3f)]
    [InlineData(2f, 0.75f)]
    public void A_lightning_sphere_swells_over_its_flight_at_the_pace_of_its_time_out(float lengthening, float halfWayShare)
    {
        Open(TeslagunTurret);
        var radius = AbilitySettings.Get<LightningSphereSettings>(AbilityType.LightningSphere)!.BulletRadius;
        var sphere = Fire(Assets.LightingSpherePrefab, AbilityType.LightningSphere);
        float flight = sphere.FreeTimeout;
        sphere.FreeTimeout = flight * lengthening;

        StepSeconds(flight / 2);
        // The scale is a diameter, hence the factor 2. The expected shares equal 1 - 0.5 /
        // lengthening: a time-out 1.5 times as long gives 1 - 1/3 = 2/3 at half the flight.
        Assert.Equal(2 * float.Lerp(radius.Min, radius.Max, halfWayShare), sphere.Transform.LocalScale.X, tolerance: 0.05f);
        StepSeconds(flight / 2 + 0.05f);
        // At the end of the normal flight a lengthened sphere is still out and already at full
        // size, while one with its own time-out has gone back.
        Assert.Equal(lengthening > 1, sphere.SceneObject.ActiveSelf);
        if (lengthening > 1)
            Assert.Equal(2 * radius.Max, sphere.Transform.LocalScale.X, tolerance: 0.001f);
    }

    [Fact]
    public void Lightning_spheres_keep_the_record_that_the_first_took_until_the_balance_is_loaded_again()
    {
        Open(TeslagunTurret);
        var first = Fire(Assets.LightingSpherePrefab, AbilityType.LightningSphere);
        StepSeconds(first.FreeTimeout / 2);
        float halfWay = first.Transform.LocalScale.X;

        var table = JObject.Parse(Table("AbilitySettings"));
        // A sphere that used this new record would have radius 3 throughout, so an unchanged
        // half-way size shows that the first record is still in use.
        table["LightningSphere"]!["BulletRadius"] = new JObject { ["Min"] = 3, ["Max"] = 3 };
        AbilitySettings.Load(table.ToString());
        var second = Fire(Assets.LightingSpherePrefab, AbilityType.LightningSphere);
        StepSeconds(second.FreeTimeout / 2);
        Assert.Equal(halfWay, second.Transform.LocalScale.X, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(900, true)]
    [InlineData(1100, false)]
    public void A_chain_finds_no_tank_a_thousand_units_away_whatever_its_range(float distance, bool isFound)
    {
        Open(TeslagunTurret);
        var far = Target(6);
        far.Transform.Position = new Vector3(distance, 0, 0);
        var shot = Fire();
        // The range of 5000 exceeds both distances, so what separates 900 from 1100 is the limit
        // of a thousand units.
        Assert.Equal(isFound ? far : null, shot.GetNearestPlayer(5000, Me.Transform));
    }

    [Fact]
    public void A_taser_hit_points_the_beam_at_the_tank_itself()
    {
        Open(TaserTurret);
        var enemy = Target(6);
        var shot = Fire();
        StepUntilGone(shot);
        var beamEnd = Me.Holder.Turret.LightningChargeEffect!._targetPoint.Position;
        Assert.Equal(0, Vector3.Distance(enemy.Transform.Position, beamEnd), tolerance: 0.001f);
    }

    [Fact]
    public void A_piercing_beam_goes_through_walls_and_ends_once()
    {
        Open(RailgunTurret);
        var enemy = Target(9);
        BuildWall(5);
        var (beam, ends) = (Fire(Assets.PiercingBulletPrefab, AbilityType.PiercingShot), 0);
        beam.ReturningToPool += _ => ends++;

        StepSeconds(0.6f);
        // The return has been told although the beam object is still active. The count is checked
        // again once the object is gone, so a second telling at that point would show.
        Assert.Equal((1, true), (ends, beam.SceneObject.ActiveSelf));
        Assert.Equal(Muzzle.X + beam.FlightDistance, beam.Transform.Position.X, tolerance: 2f);
        StepUntilGone(beam);
        Assert.Equal((1, beam.GetDamage(null)), (ends, Loss(enemy)));
    }

    [Fact]
    public void A_return_is_told_once_and_forgets_every_listener_also_one_added_while_it_was_told()
    {
        Open(LightTurret);
        var shot = Fire();
        var (told, toldLater) = (0, 0);
        shot.ReturningToPool += bullet =>
        {
            told++;
            // This listener is added while the event is being raised, and it must be dropped along
            // with the first.
            bullet.ReturningToPool += _ => toldLater++;
        };
        StepUntilGone(shot);

        // The pool hands its copies out in turn, so this one comes round again.
        for (var next = Fire(); ; next = Fire())
        {
            StepUntilGone(next);
            if (next == shot)
                break;
        }

        // The same object has now returned twice. A listener that survived the first return would
        // have made told 2 or toldLater at least 1.
        Assert.Equal((1, 0), (told, toldLater));
    }

    [Fact]
    public void A_lobbed_shell_clears_a_wall_and_hurts_less_towards_the_edge_of_its_blast()
    {
        Open(HeavyArtilleryTurret);
        // The blast is aimed at (12, 0): one tank stands 2.2 units to the side and takes a reduced
        // share, the other stands 5 units away and takes nothing.
        var (near, outside) = (Target(12, 2.2f), Target(12, -5));
        BuildWall(5);

        var shell = Fire();
        Me.ShootBomb(shell, new Vector3(12, 0, 0));
        StepUntilGone(shell);
        Assert.Equal(12, shell.Transform.Position.X, tolerance: 0.8f);
        Assert.InRange(Loss(near) / (float)shell.GetDamage(null), 0.55f, 0.7f);
        Assert.Equal(0, Loss(outside));
    }

    [Fact]
    public void An_arc_of_twenty_units_at_speed_forty_takes_its_first_step_at_once_over_the_frame()
    {
        Open(HeavyArtilleryTurret);
        var shell = Fire(new Vector3(0, 1, 0));
        shell.Speed = 40;
        float frame = Time.DeltaTime;

        // Lifted two units, the shell sees its target level with it and twenty units on.
        shell.ArcSimulate(new Vector3(20, 3, 0), 0);
        // If the frame time equalled the fixed step, the test could not tell which of the two the
        // arc uses.
        Assert.NotEqual(Time.FixedDeltaTime, frame);
        // Both speeds are multiplied by 10 and by the frame time. Their ratio, 3.741 / 2.620 =
        // 1.43, is a climb of about 55 degrees. Y is measured from 3, the start height of 1 plus
        // the lift of 2.
        Assert.Equal(10 * 2.620f * frame, shell.Transform.Position.X, tolerance: 0.005f);
        Assert.Equal(10 * 3.741f * frame, shell.Transform.Position.Y - 3, tolerance: 0.005f);
        Assert.Equal(11.45f, shell.FreeTimeout, tolerance: 0.01f);

        // It faces the way that the step took it: from the muzzle, its lift included.
        var travel = (shell.Transform.Position - new Vector3(0, 1, 0)).Normalized;
        Assert.Equal(1, Vector3.Dot(travel, shell.Transform.Forward), tolerance: 0.0001f);
    }

    [Fact]
    public void A_grenade_s_arc_puts_its_hopping_body_back_in_place()
    {
        Open(GrenadierTurret);
        var grenade = Fire();
        // The body is moved and tilted by hand, as if caught in mid-hop, so that the reset by
        // ArcSimulate can be seen.
        var body = grenade.grenadeAnimator!.Transform;
        (body.LocalPosition, body.LocalRotation) = (new Vector3(0, 0.7f, 0.2f), Quaternion.Euler(30, 0, 0));

        grenade.ArcSimulate(grenade.Transform.Position + new Vector3(0, 0, 5), 0);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (body.LocalPosition, body.LocalRotation));
    }

    [Fact]
    public void A_shell_without_speed_drops_on_its_target()
    {
        Open(LightArtilleryTurret);
        var (enemy, shell) = (Target(8), Fire());
        // Speed 0 gives the arc no pace to work with, yet the shell must still come down and hurt
        // the enemy.
        shell.Speed = 0;
        shell.ArcSimulate(enemy.Transform.Position, 0);
        StepUntilGone(shell);
        Assert.True(Loss(enemy) > 0);
    }

    [Fact]
    public void Lightning_jumps_twice_and_ever_weaker()
    {
        Open(TeslagunTurret);
        // The first three tanks stand 4 units apart and form the chain: the hit, then two jumps at
        // 0.6 and 0.35 of the damage. The fourth is 9 units from the first and stays unhurt.
        Player[] enemies = [Target(5), Target(5, 4), Target(5, 8), Target(5, -9)];
        var spark = Fire();
        StepUntilGone(spark);
        // The jumps come after the spark itself has gone, so a few more frames are needed before
        // the two lightning copies are counted.
        Step(6);

        Assert.Equal(2, Out(Assets.TeslagunLightningPrefab));
        foreach (var (enemy, share) in enemies.Zip([1, 0.6f, 0.35f, 0]))
            Assert.Equal(share * spark.GetDamage(null), Loss(enemy), tolerance: 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_grenade_rebounds_and_lies_until_its_fuse_ends_or_an_enemy_touches_it(bool isTouched)
    {
        Open(GrenadierTurret);
        var enemy = Target(20);
        BuildWall(6);
        var grenade = Fire(heading: Quaternion.Euler(0, 45, 0));

        StepSeconds(1.4f);
        var rest = grenade.Transform.Position;
        // Thrown at 45 degrees, the grenade meets the wall face at X = 5.5 and comes back. Resting
        // below X = 3 but beyond Z = 6 shows that it rebounded and kept its sideways travel.
        Assert.True(rest is { X: < 3, Y: < 0.5f, Z: > 6 } && grenade.SceneObject.ActiveSelf, $"{rest}");
        // The enemy is set beside the grenade, offset by its own half depth plus 0.45, so that it
        // touches the grenade without standing centred on it.
        if (isTouched)
            enemy.GetComponent<NavMeshAgent>()!.Warp(rest.WithY(0) + Vector3.Forward * (enemy.GetComponent<Collider>()!.Bounds.Extents.Z + 0.45f));

        StepSeconds(0.3f);
        // At about 1.7 seconds only the touched grenade has exploded; by 2.7 seconds the fuse must
        // have set off the other as well.
        Assert.Equal((isTouched, isTouched), (grenade.IsExploded, Loss(enemy) > 0));
        StepSeconds(1);
        Assert.True(grenade.IsExploded);
    }

    [Fact]
    public void A_grenade_does_not_fly_through_a_prop_as_a_shot_does()
    {
        Open(GrenadierTurret);
        var barrel = new SceneObject("Barrel") { Tag = GameTags.Pickup };
        barrel.AddComponent(new BoxCollider { Center = new(5, 1, 0), Size = new(1, 2, 1) });

        var grenade = Fire();
        StepSeconds(1);
        // The barrel spans X from 4.5 to 5.5, so a grenade still short of 5 after a second has
        // been stopped by it.
        Assert.True(grenade.Transform.Position.X < 5, $"{grenade.Transform.Position}");
    }

    [Theory]
    [InlineData(90)]
    [InlineData(45)]
    public void A_cluster_grenade_sends_both_parts_unturned_in_the_open_whichever_way_it_was_thrown(float yaw)
    {
        Open(GrenadierTurret);
        var record = AbilitySettings.Get<ShotAbilitySettings>(AbilityType.ClusterGrenade)!;
        StepUntilGone(Assets.ClusterGrenadePrefab.SpawnClone(Me, record, Muzzle, Quaternion.Euler(0, yaw, 0), false));
        StepSeconds(0.3f);
        var parts = Scenes.FindAll<Bullet>().Where(bullet => bullet.isGrenade).Select(part => part.Transform.Forward).ToList();
        Assert.Equal(2, parts.Count);
        // Both parts face +Z for either yaw, so the heading of the throw is not handed on to them.
        Assert.All(parts, heading => Assert.True(Vector3.Distance(heading, Vector3.Forward) < 0.01f, $"{heading}"));
    }

    /// <summary>
    /// The two flags are separate because the bulldozer chassis sets the mine off without being
    /// hurt, while the hover chassis does not set it off at all.
    /// </summary>
    [Theory]
    [InlineData(HeavyTracks, true, true)]
    [InlineData(Hover, false, false)]
    [InlineData(BulldozerShassis, true, false)]
    public void A_mine_waits_for_an_enemy_who_does_not_float_or_plough(TankPartType chassis, bool goesOff, bool hurts)
    {
        Open(LightArtilleryTurret);
        var (enemy, mine) = (Target(20, 0, chassis), Fire(Assets.LandMinePrefab, AbilityType.MineStatic));
        Me.ShootBomb(mine, new Vector3(8, 0, 0));
        // The longer time-out keeps the mine lying through the four seconds of waiting and the
        // enemy's arrival.
        mine.FreeTimeout = 25;
        StepSeconds(4);
        Assert.Equal((false, true, 0f), (mine.IsExploded, mine.landMineRenderer!.Enabled, mine.Transform.Position.Y));

        enemy.GetComponent<NavMeshAgent>()!.Warp(mine.Transform.Position);
        Step(5);
        Assert.Equal((goesOff, hurts), (mine.IsExploded, Loss(enemy) > 0));
    }

    [Fact]
    public void An_enemy_mine_hides_after_a_while()
    {
        Open(LightTurret);
        var mine = Fire(Assets.LandMinePrefab, AbilityType.AutoLandMine, owner: Target(20));
        (mine.Transform.Position, mine.FreeTimeout) = (new Vector3(8, 0, 0), 25);
        // The mine was placed by hand and not thrown, so its landing has to be reported by hand
        // before the hide time is stepped through.
        mine.OnMineGrounded();
        StepSeconds(CommonBalance.Data.MineHideTimeout + 0.1f);
        Assert.False(mine.landMineRenderer!.Enabled);
    }

    [Fact]
    public void A_burning_patch_ticks_each_second_and_a_reused_one_only_a_second_after_its_last_tick()
    {
        Open(LightTurret);
        var enemy = Target(1.5f);
        var patch = Fire(Assets.BulletFireWallLandmine, AbilityType.FireWall);
        StepSeconds(2.5f);
        // The ticks fall at about 0, 1 and 2 seconds, which makes three within 2.5.
        Assert.Equal(3 * patch.GetDamage(null), Loss(enemy));

        // Its last tick came about half a second ago.
        Pool.Instance.Free(patch);
        // Getting the same object back matters: a fresh copy would have no earlier tick to
        // remember.
        Assert.Same(patch, Fire(Assets.BulletFireWallLandmine, AbilityType.FireWall));
        StepSeconds(0.4f);
        // About 0.9 seconds have passed since the last tick, so the reuse must not have added one.
        // Another 0.3 seconds carry it past the full second, and the fourth tick lands.
        Assert.Equal(3 * patch.GetDamage(null), Loss(enemy));
        StepSeconds(0.3f);
        Assert.Equal(4 * patch.GetDamage(null), Loss(enemy));

        // Given back and taken again well over a second after that tick, it ticks at once.
        StepSeconds(0.5f);
        Pool.Instance.Free(patch);
        StepSeconds(1.1f);
        Assert.Same(patch, Fire(Assets.BulletFireWallLandmine, AbilityType.FireWall));
        Step(2);
        Assert.Equal(5 * patch.GetDamage(null), Loss(enemy));
    }

    [Fact]
    public void A_dart_that_flies_low_meets_the_floor_again_every_frame_that_it_stays_low()
    {
        Open(RailgunTurret);
        var dart = Assets.PenetrateBulletPrefab.SpawnClone(
            Me, AbilitySettings.Get<ShotAbilitySettings>(AbilityType.PenetrateShot)!, Muzzle.WithY(0.05f), Downrange, false);
        var ricochet = dart.hitFXPrefab!;

        StepSeconds(0.5f);
        // One contact with the floor would leave a single ricochet out, so more than three need
        // repeated contacts.
        Assert.True(Out(ricochet) > 3, $"{Out(ricochet)} ricochets");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fire_wall_lays_its_patches_until_it_ends_also_when_its_shooter_leaves_on_the_way(bool isShooterLeaving)
    {
        Open(LightTurret);
        var shooter = Enemy(new Vector3(0, 0, -8));
        var wall = Fire(Assets.FireWallBulletPrefab, AbilityType.FireWall, shooter);
        // Fire only spawns the wall bullet; this call starts the laying of patches.
        wall.FireWallBulletAttack();
        var patch = Assets.BulletFireWallLandmine;

        StepSeconds(0.1f);
        // Counted before the shooter may leave, so the three further patches must have been laid
        // afterwards in both cases.
        int before = Out(patch);
        if (isShooterLeaving)
            EngineObject.Destroy(shooter.SceneObject);
        StepSeconds(0.2f);
        Assert.True(Out(patch) >= before + 3, $"{before} patches, then {Out(patch)}");
    }

    [Fact]
    public void A_shooter_has_one_planted_turret_which_a_second_crate_moves()
    {
        Open(MediumTurret);
        foreach (float x in (float[])[8, -6])
        {
            Me.ShootBomb(Fire(Assets.TurretPlanterBulletPrefab, AbilityType.TurretPlanter), new Vector3(x, 0, 0));
            StepSeconds(2.5f);
            // On the second pass, Single fails if the new crate added a turret instead of moving
            // the first, and the X check then shows that it did move.
            var sentry = Assert.Single(Player.ActivePlayers, tank => tank.IsOwnedByOtherPlayer);
            Assert.True(sentry.IsAlive);
            Assert.Equal(x, sentry.Transform.Position.X, tolerance: 1f);
        }
    }

    [Fact]
    public void A_planted_turret_comes_up_hidden_and_not_alive_until_its_show_delay_has_passed()
    {
        Open(MediumTurret);
        Me.ShootBomb(Fire(Assets.TurretPlanterBulletPrefab, AbilityType.TurretPlanter), new Vector3(8, 0, 0));

        Player? sentry = null;
        // Stepping frame by frame stops at the turret's first appearance, so the show delay is
        // measured from there. The checks below fall 0.1 seconds before and after its end.
        for (int frame = 0; frame < 300 && sentry == null; frame++)
        {
            Step();
            sentry = Player.ActivePlayers.Find(tank => tank.IsOwnedByOtherPlayer);
        }

        Assert.NotNull(sentry);
        Assert.Equal((false, false), (sentry.IsAlive, sentry.Enabled));
        StepSeconds(Assets.TurretShowTimeout - 0.1f);
        Assert.False(sentry.IsAlive);
        StepSeconds(0.2f);
        Assert.Equal((true, true), (sentry.IsAlive, sentry.Enabled));
    }

    [Fact]
    public void A_crate_whose_shooter_has_left_plants_nothing_and_still_shows_its_landing()
    {
        Open(MediumTurret);
        var shooter = Enemy(new Vector3(0, 0, -8));
        var turret = AbilitySettings.Get<TurretPlanterSettings>(AbilityType.TurretPlanter)!.TurretType;
        // The landing effect is taken from the turret's own model, since Out counts pool copies by
        // their template.
        var landing = TankModelManager.LoadModel(turret, true)!.GetComponent<TankTurretIngame>()!.ExplosionFX!;
        shooter.ShootBomb(Fire(Assets.TurretPlanterBulletPrefab, AbilityType.TurretPlanter, shooter), new Vector3(8, 0, 0));
        EngineObject.Destroy(shooter.SceneObject);

        bool isShown = false;
        // The step runs in the loop header, and the flag keeps a sighting even when the effect has
        // returned to the pool before the loop ends.
        for (int frame = 0; frame < 150; frame++, Step())
            isShown |= Out(landing) > 0;
        Assert.True(isShown);
        Assert.DoesNotContain(Player.ActivePlayers, tank => tank.IsOwnedByOtherPlayer);
    }

    [Fact]
    public void A_repair_kit_heals_a_share_and_never_beyond_full()
    {
        Open(LightTurret);
        int full = Me.InitialHealth;
        // The kit adds 40 percent of full health, cut to a whole number: with 1000 as full, 10
        // becomes 410. Apply reports true even for a tank that is already full.
        foreach (var (before, after) in new[] { (10, 10 + (int)(full * 0.4f)), (full - 1, full), (full, full) })
        {
            Me.SetHealth(before);
            Assert.True(Pickups.Health.Apply(Me));
            Assert.Equal(after, Me.GetHealth());
        }
    }

    [Fact]
    public void Queued_effects_appear_one_a_frame_after_those_that_cannot_wait()
    {
        Open(LightTurret);
        List<int> order = [];
        // Number 0 is pushed last but marked instantSlice, so it overtakes the queue. The first
        // step shows it together with 1, and 2 has to wait for the second step.
        foreach (int number in (int[])[1, 2, 0])
        {
            TimeSliceManager.Instance.PushItem(
                Effects.Dent, Muzzle, Downrange, callback: (_, _, _) => order.Add(number), instantSlice: number == 0);
        }

        Step();
        Assert.Equal([0, 1], order);
        Step();
        Assert.Equal([0, 1, 2], order);
    }

    [Fact]
    public void Effects_still_queued_when_the_match_ends_are_dropped_and_none_are_taken_outside_a_match()
    {
        Open(LightTurret);
        int spawned = 0;
        for (int i = 0; i < 100; i++)
            TimeSliceManager.Instance.PushItem(Effects.Dent, Muzzle, Downrange, callback: (_, _, _) => spawned++);
        Step();
        Assert.Equal(1, spawned);

        NetworkManager.Instance.QuitMatch(isRestartMatchMaking: false, isUnloadScene: false, null);
        StepUntil(() => !NetworkManager.IsMatchRunning);
        int whenEnded = spawned;
        // A few queued effects may still appear while the match shuts down, but fewer than 100
        // shows that the rest were dropped.
        Assert.InRange(whenEnded, 1, 99);

        // Both the queued and the instant way are tried, as neither may spawn anything once the
        // match is over.
        TimeSliceManager.Instance.PushItem(Effects.Dent, Muzzle, Downrange, callback: (_, _, _) => spawned++);
        TimeSliceManager.Instance.PushItem(Effects.Dent, Muzzle, Downrange, callback: (_, _, _) => spawned++, instantSlice: true);
        Step(120);
        Assert.Equal(whenEnded, spawned);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_decal_index_out_of_range_is_logged_and_gives_the_first_decal(int index)
    {
        Open(LightTurret);
        var decals = DecalManager.Instance;
        // Index 1 already counts as out of range here, and each bad index must give the same
        // object as index 0.
        Assert.Same(decals.GetBloodDecal(0), decals.GetBloodDecal(index));
        // RemoveAll counts the expected failure and also takes it out of Logs, so it does not
        // remain there as an error.
        Assert.Equal(1, Logs.RemoveAll(entry => entry.IsFailure && entry.Text == $"Invalid decal index - {index}"));
    }
}
