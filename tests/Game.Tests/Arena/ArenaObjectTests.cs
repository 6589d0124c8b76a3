/*
 * Checks the objects of the arena in play: pick-ups and their spawners, booster boxes, thrown
 * pilots, weather, gas, the football, bricks and barrels. Most tests start a match with Play or
 * OpenRoom, which gives them Me and Map, then act on an object directly and let time pass with
 * Step, StepSeconds or StepUntil before they read the scene. Two spawner tests call static
 * functions and need no match. Football tests that need the ball in hand go through TakeBall, and
 * the gas test measures the cloud's mesh through AssertCloudEdgeAt.
 */
using Vornex.App.Quality;
using Vornex.Art.Maps.Builder;
using Vornex.Art.Maps.Props;
using Vornex.Art.Maps.Scenery;
using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Arena.Football;
using Vornex.Battle.Arena.Gas;
using Vornex.Battle.Arena.Models.Wrecks;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Balance;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Arena;

public sealed class ArenaObjectTests : ArenaWorld
{
    static BallBehavior Ball => Map.BallForFootballGameType();
    static List<Powerup> LyingPickUps => Scenes.FindAll<Powerup>();

    [Fact]
    public void The_mine_fills_one_slot_at_a_time_and_refills_what_is_taken()
    {
        Play(BattleType.GrabResource);
        Assert.Single(LyingPickUps);

        // The half period keeps the count away from the moment of a spawn.
        StepSeconds(Balance.GrabResourceItemSpawnTime * 5.5f);
        Assert.Equal(MapBuilder.ResourceSlots, LyingPickUps.Count);

        // Both places are kept before the tank moves, because the pick-up is gone once taken and
        // the refill is looked for at exactly the same point.
        var (place, home) = (LyingPickUps[0].Transform.Position, Me.Transform.Position);
        Me.Transform.Position = place;
        Step(3);
        Me.Transform.Position = home;
        Assert.Equal(1, Me.GetResourceCount());

        StepSeconds(Balance.GrabResourceItemSpawnTime + 0.1f);
        Assert.Contains(LyingPickUps, pickUp => pickUp.Transform.Position == place);
        Assert.Equal(0, Map.PoolMisses);
    }

    [Fact]
    public void A_drop_never_takes_an_index_that_another_master_has_used()
    {
        Play(BattleType.GrabResource);
        var drops = Map.DestroyedTankResourceSpawner;
        // This drop asks for an index of its own choosing, above MaxActiveCount. The three drops
        // of the next call must not land on it, or fewer than 1 + 3 = 4 would lie there.
        drops.CmdInstantiateMultiple([drops.MaxActiveCount + 1], [new Vector3(-1.239f, 0, 9)]);
        drops.CmdInstantiateAroundPosition(new Vector3(8, 0, 0), radius: 2, count: 3, minDistance: 0.5f);
        Step(5);

        // The mine lays pick-ups in this mode as well, so only those of this spawner are counted.
        var dropped = LyingPickUps.FindAll(pickUp => pickUp.Spawner == drops);
        Assert.Equal(4, dropped.Count);
        // The X of -1.239 arrives as -1.23: the third decimal is cut off. Rounding would give
        // -1.24, and an unchanged value would be 0.009 away, and both would fail here.
        Assert.Contains(dropped, pickUp => Mathf.Abs(pickUp.Transform.Position.X + 1.23f) < 0.001f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Drops_placed_at_once_and_one_after_another_each_lay_all_their_pick_ups_around_their_own_centre()
    {
        Play(BattleType.GrabResource);
        var drops = Map.DestroyedTankResourceSpawner;
        // The two centres of a round are used within one frame, and the rounds are five frames
        // apart. That makes 2 rounds of 2 centres with 3 pick-ups each, 12 in all.
        Vector3[][] rounds = [[new(8, 0, 0), new(-8, 0, 0)], [new(0, 0, 8), new(0, 0, -8)]];
        foreach (var centres in rounds)
        {
            foreach (var centre in centres)
                drops.CmdInstantiateAroundPosition(centre, radius: 2, count: 3, minDistance: 0.5f);
            Step(5);
        }

        var dropped = LyingPickUps.FindAll(pickUp => pickUp.Spawner == drops);
        Assert.Equal(12, dropped.Count);
        foreach (var centre in rounds.SelectMany(centres => centres))
        {
            // A pick-up counts for a centre within 5.05 units. The nearest two centres, such as
            // (8, 0, 0) and (0, 0, 8), are about 11.3 apart, more than twice that, so none can
            // count for two centres.
            Assert.Equal(3, dropped.Count(pickUp =>
                Vector3.Distance(pickUp.Transform.Position with { Y = 0 }, centre) < 2 + 3 + 0.05f));
        }

        Assert.Empty(Errors);
    }

    /// <summary>
    /// Four slots stand a quarter turn apart at radius 2 round (10, 1, 5): slot 0 at Z 7, slot 1 at
    /// X 12, and so on, with Y at 0 instead of the spawner's 1. A lone slot is the spawner's own
    /// position, height included.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 10f, 0f, 7f)]
    [InlineData(4, 1, 12f, 0f, 5f)]
    [InlineData(4, 2, 10f, 0f, 3f)]
    [InlineData(4, 3, 8f, 0f, 5f)]
    [InlineData(1, 0, 10f, 1f, 5f)]
    public void Fixed_slots_lie_on_the_ground_round_their_spawner_from_north_towards_east(int slots, int slot, float x, float y, float z)
    {
        var place = ObjectSpawner.SlotPosition(new Vector3(10, 1, 5), slot, slots, radius: 2);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), place) < 0.0001f, $"slot {slot} of {slots} lies at {place}");
    }

    [Fact]
    public void A_drop_point_keeps_its_distance_even_where_the_search_fails()
    {
        var center = new Vector3(8, 0, 0);
        Vector3[] taken = [center];
        // A draw of zero counts as a failed search. It is passed over although it lies 8 units
        // from the taken point, and the next draw is used.
        var draws = new Queue<Vector3>([Vector3.Zero, new Vector3(9, 0, 1)]);
        Assert.Equal(new Vector3(9, 0, 1), ObjectSpawner.FindFreePoint(draws.Dequeue, center, minDistance: 0.5f, taken));

        int drawn = 0;
        // When every draw fails, the search gives up after 11 draws and falls back on the centre,
        // even though the centre is itself among the taken points.
        Assert.Equal(center, ObjectSpawner.FindFreePoint(() => { drawn++; return Vector3.Zero; }, center, minDistance: 0.5f, taken));
        Assert.Equal(11, drawn);
    }

    [Fact]
    public void A_box_takes_several_volleys_and_drops_one_booster()
    {
        Play(BattleType.BattleRoyale);
        var box = Scenes.Find<PowerupBox>()!;
        // However strong the hits, one volley takes no more than one share of the box's health, so
        // the box must outlast all volleys but the last. The half second after each pair of hits
        // lets the volley's window close.
        for (int volley = 0; volley < Balance.BRPowerBoxMinShootCount; volley++)
        {
            Assert.True(box.SceneObject.ActiveSelf);
            box.Explode(100_000, null, null);
            box.Explode(100_000, null, null);
            StepSeconds(0.5f);
        }

        Assert.False(box.SceneObject.ActiveSelf);
        // Assert.Single both proves that just one booster dropped and hands it over for the
        // distance check.
        Assert.InRange(Vector3.Distance(box.Transform.Position, Assert.Single(LyingPickUps).Transform.Position), 0, 0.1f);
    }

    [Fact]
    public void A_box_of_no_known_kind_breaks_and_drops_nothing()
    {
        Play(BattleType.BattleRoyale);
        var box = Scenes.Find<PowerupBox>()!;

        // The map's data names the kind, and a kind that the game does not know of has no booster to drop.
        typeof(PowerupBox).GetProperty(nameof(PowerupBox.BoxType))!.SetValue(box, (BattleRoyalePowerUpType)7);
        for (int volley = 0; volley < Balance.BRPowerBoxMinShootCount; volley++)
        {
            box.Explode(100_000, null, null);
            StepSeconds(0.5f);
        }

        Assert.False(box.SceneObject.ActiveSelf);
        Assert.Empty(LyingPickUps);
    }

    [Fact]
    public void A_hit_that_heals_the_box_leaves_its_volley_no_more_than_its_share()
    {
        Play(BattleType.BattleRoyale);
        var box = Scenes.Find<PowerupBox>()!;
        int health = box.GetHealth(), share = health / Balance.BRPowerBoxMinShootCount;

        box.Explode(-10, null, null);
        box.Explode(100_000, null, null);
        // The healing adds 10 and the big hit then takes one share, no more. If the healing
        // counted towards the volley, the hit could take share + 10 and the box would end at
        // health - share.
        Assert.Equal(health + 10 - share, box.GetHealth());
    }

    [Fact]
    public void A_box_volley_window_closes_by_itself_and_the_next_hit_takes_a_full_share_again()
    {
        Play(BattleType.BattleRoyale);
        var box = Scenes.Find<PowerupBox>()!;
        int health = box.GetHealth(), share = health / Balance.BRPowerBoxMinShootCount;

        // Each hit is 15 above the share. The excess is dropped, and the second hit in the same
        // window takes nothing.
        box.Explode(share + 15, null, null);
        box.Explode(share + 15, null, null);
        Assert.Equal(health - share, box.GetHealth());

        StepSeconds(0.3f);
        // At 0.3 seconds the window is still open, so this hit takes nothing either.
        box.Explode(share + 15, null, null);
        Assert.Equal(health - share, box.GetHealth());

        StepSeconds(0.2f);
        // This comes 0.5 seconds after the first hit but only 0.2 after the last one. It takes a
        // full share, so a hit inside the window does not prolong it.
        box.Explode(share + 15, null, null);
        Assert.Equal(health - 2 * share, box.GetHealth());
    }

    // The bright line on the ground, the cloud's innermost ring, lies on the safe circle's edge as the circle closes in.
    static void AssertCloudEdgeAt(float radius)
    {
        // Corners are measured from the mesh's own origin, so the smallest distance is the radius
        // of the innermost ring.
        var corners = Scenes.Find<GasCloud>()!.GetComponent<MeshRenderer>()!.Mesh!.Vertices;
        float nearest = float.MaxValue;
        foreach (var corner in corners)
            nearest = Math.Min(nearest, corner.Position.ToVector2XZ().Magnitude);

        Assert.Equal(radius, nearest, 0.05f);
    }

    [Fact]
    public void A_pilot_is_knocked_over_once_even_after_his_own_fall_and_not_once_he_sinks()
    {
        Play(BattleType.TeamDeathMatch);
        // The tests pass this collider to OnContact by hand, so the moment of contact does not
        // depend on the physics.
        var wall = new SceneObject("Wall").AddComponent(new BoxCollider());
        Pilot Throw() => Pool.Instance.Get(Pilot.Template, new Vector3(3, 0.1f, 3));
        static Transform Body(Pilot pilot) => pilot.Transform.Find("Runner/Body")!;
        static float TurnOf(Pilot pilot) => Quaternion.Angle(Body(pilot).LocalRotation, Quaternion.Identity);

        var fallen = Throw();
        // Six seconds in, the pilot can still be knocked over. The later one, touched at 8.5
        // seconds, is already past it and keeps his body unturned.
        StepSeconds(1 + 4 + 1);
        fallen.OnContact(wall);
        float turned = TurnOf(fallen);
        Assert.InRange(turned, 139.5f, 180f);
        fallen.OnContact(wall);
        // The second contact must leave the turn as it was; a further push would change the angle.
        Assert.Equal(turned, TurnOf(fallen), 0.01f);

        var sinking = Throw();
        StepSeconds(8.5f);
        sinking.OnContact(wall);
        Assert.Equal(0, TurnOf(sinking), 0.01f);
    }

    [Fact]
    public void A_pilot_freezes_before_he_sinks_and_then_goes_back_to_the_pool()
    {
        Play(BattleType.TeamDeathMatch);
        var pilot = Pool.Instance.Get(Pilot.Template, new Vector3(3, 0.1f, 3));
        var pelvis = pilot.GetComponentInChildren<SphereCollider>()!;
        float frozenAt = 0;
        // Besides answering, this notes the height at each poll while the pelvis collider is on.
        // When it turns true, frozenAt holds the height seen at the last poll before the freeze.
        bool HasFrozen()
        {
            if (!pelvis.Enabled)
                return true;

            frozenAt = pilot.Transform.Position.Y;
            return false;
        }

        StepUntil(HasFrozen, seconds: 9);

        // The comparison is exact, because the frame that freezes him must not move him. Sinking
        // shows only in the frame after.
        Assert.Equal(frozenAt, pilot.Transform.Position.Y);
        Step();
        Assert.True(pilot.Transform.Position.Y < frozenAt);
        // He is still active 5.5 units down and must be switched off within the next second.
        // Returning him earlier would make him vanish in view of the check above.
        StepUntil(() => pilot.Transform.Position.Y < frozenAt - 5.5f, seconds: 4);
        Assert.True(pilot.SceneObject.ActiveSelf);
        StepUntil(() => !pilot.SceneObject.ActiveSelf, seconds: 1);
    }

    [Fact]
    public void The_weather_falls_only_from_the_middle_quality_up()
    {
        // The level is set before the room opens, so the weather has to start switched off. The
        // later change of level must then switch it on in a scene already running.
        QualityManager.SetQualityLevel(QualityManager.Level.Low);
        OpenRoom(BattleType.BattleRoyale);
        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(Map.clouds);
        Assert.All(Map.clouds, weather => Assert.False(weather.SceneObject.ActiveSelf));

        QualityManager.NextQualityLevel();
        Assert.All(Map.clouds, weather => Assert.True(weather.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_gas_closes_in_and_hurts_only_those_inside_it()
    {
        Play(BattleType.BattleRoyale);
        var (gas, hurt) = (FogEffectController.Instance!, new HashSet<Player>());
        // PlayerDamaged is a static event that outlives the test, so Listen is given the way to
        // unsubscribe along with the way to subscribe.
        Listen<Action<Player>>(
            tank => hurt.Add(tank), on => FogEffectController.PlayerDamaged += on, off => FogEffectController.PlayerDamaged -= off);
        Me.Transform.Position = new Vector3(-4, 0, 0);
        float startRadius = gas.Radius;

        // One second before the delay ends, the radius must still be the one it started with.
        StepSeconds(Balance.BRFogTimeBeforeStart - 1);
        Assert.Equal(startRadius, gas.Radius, 0.01f);
        AssertCloudEdgeAt(gas.Radius);

        StepUntil(() => hurt.Count > 0, Balance.BRFogTimeToFinish);
        // Distance is taken from the origin, where the circle is centred, with one unit of
        // tolerance.
        Assert.All(hurt, tank => Assert.True(tank.Transform.Position.Magnitude > gas.Radius - 1));
        Assert.True(gas.Radius < startRadius - 1);
        AssertCloudEdgeAt(gas.Radius);

        gas.Enable(false);
        float pausedAt = gas.Radius;
        // Cleared after the pause, so that a tank found in the set later must have been hurt while
        // the gas was off.
        hurt.Clear();
        StepSeconds(3);
        Assert.Equal(pausedAt, gas.Radius, 0.01f);
        Assert.Empty(hurt);
    }

    [Fact]
    public void The_gas_begins_to_shrink_one_frame_after_its_delay_and_then_by_a_frame_a_frame()
    {
        Play(BattleType.BattleRoyale);
        var gas = FogEffectController.Instance!;
        var startScale = gas.Transform.LocalScale;

        // The gas turns from its start at two degrees a second, which tells how long it has run.
        StepUntil(() => gas.Transform.LocalScale != startScale, Balance.BRFogTimeBeforeStart + 2);
        // Half the angle is the running time in seconds, so this is the time since the delay
        // ended. The range of 1.5 to 2.5 frames means two whole frames, with room for rounding. A
        // full turn takes 180 seconds, so the angle tells the time only in a shorter run.
        float frame = 1f / 60, shrinking = gas.Transform.LocalEulerAngles.Y / 2f - Balance.BRFogTimeBeforeStart;
        Assert.InRange(shrinking, 1.5f * frame, 2.5f * frame);

        float shrunk = startScale.X - gas.Transform.LocalScale.X;
        Step();
        // One more frame doubles the loss of scale, so the shrinking is linear and its first step
        // is one frame's worth, not a jump that makes up for the delay.
        Assert.Equal(2 * shrunk, startScale.X - gas.Transform.LocalScale.X, 4);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_ball_in_a_goal_scores_for_the_other_side_and_goes_back_to_the_middle(int defender, bool isThrown)
    {
        Play(BattleType.Football);
        TakeBall();
        var goal = Map.footballGates[defender].gates;
        // Points from the spot in front of the goal to its centre, which serves both for the throw
        // and for driving in with the ball.
        var inwards = (goal.CenterPosition - goal.PreparePosition).Normalized;
        Me.Transform.SetPositionAndRotation(goal.PreparePosition, Quaternion.LookRotation(inwards));
        Step(3);
        // Waiting in front of the goal with the ball must not score yet.
        Assert.Equal([0, 0], RoomManager.GetScore(checkBattleType: true));

        if (isThrown)
            Ball.ThrowTheBall(inwards, 80);
        else
            Me.Transform.Position += inwards * 3.5f;
        StepSeconds(1);

        Assert.Equal(1, RoomManager.GetScore(checkBattleType: true)[1 - defender]);
        // The defender's index doubles as the expected count. With defender 1 the tank has scored
        // one goal and no own goal; with defender 0 it is one own goal and no goal.
        Assert.Equal((defender, 1 - defender), (Me.GetFootballGoals(), Me.GetFootballAutoGoals()));
        Assert.InRange(Ball.Transform.Position.Magnitude, 0, 1);
        Assert.False(Ball.CanTakeBall);
        Assert.Empty(Errors);
    }

    [Fact]
    public void After_a_goal_every_tank_is_back_at_its_spawn_when_the_banner_ends_and_may_move_a_second_later()
    {
        Play(BattleType.Football);
        GameWindow.Show(BattleType.Football);
        StepUntil(() => UI.GameWindow.MovementJoystickArea.SceneObject.ActiveInHierarchy);
        // Read from the banner itself, so the waits below follow its animation if that is made
        // longer or shorter.
        float celebration = UI.GameWindow.GoalScore.GetLongestTweenTime();
        // Moves the tank off its spawn, so that standing there later shows it was brought back.
        Me.Transform.Position = Ball.Transform.Position.ChangeY(0) + Vector3.Right * 6;

        Ball.AnnounceGoal(0);
        Step(2);
        Assert.All(Player.ActivePlayers, tank => Assert.False(tank.Enabled));

        StepSeconds(celebration + 0.3f);
        Assert.All(Player.ActivePlayers, tank => Assert.True(tank.Enabled && tank.IsAlive));
        var spawn = Me.Transform.Position;
        Assert.Equal(spawn.ToVector2XZ(), Map.GetSpawnPosition(Me.UserId, out _, isRespawn: false).ToVector2XZ());
        // The tank is enabled again but must not yet answer the key, so driving leaves it exactly
        // at its spawn.
        Assert.Equal(spawn, Driven());

        StepSeconds(1);
        Assert.NotEqual(spawn, Driven());

        // Holds W for 0.3 seconds, steps two frames after letting go and gives the tank's place.
        // Each call uses up game time, which counts towards the wait before tanks may move.
        Vector3 Driven()
        {
            InputQueue.Press(Key.W);
            StepSeconds(0.3f);
            InputQueue.Release(Key.W);
            Step(2);
            return Me.Transform.Position;
        }
    }

    [Fact]
    public void A_throw_carries_the_ball_a_good_way_and_keeps_it_on_the_pitch()
    {
        Play(BattleType.Football);
        TakeBall();
        Me.Transform.Position = new Vector3(-8, 0, -11);
        var start = Ball.Transform.Position;
        Ball.ThrowTheBall(Vector3.Right, 80);
        StepSeconds(4);

        Assert.InRange(Ball.Transform.Position.X - start.X, 14, 24);
        // A ball whose centre is one radius up is lying on the ground, not in the air or under the
        // floor.
        Assert.Equal(BallBehavior.Radius, Ball.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void A_ball_under_the_floor_is_put_on_the_nearest_point_of_the_navigation_mesh_and_stays_on_the_pitch()
    {
        Play(BattleType.Football);
        var lost = Ball.Transform.Position.ChangeY(0) + new Vector3(3, 0, 2);
        // The expected point is sampled before the ball is sunk, and doing so also proves that the
        // mesh reaches this place.
        Assert.True(NavMesh.SamplePosition(lost, out var nearest, 0.1f));
        Ball.Transform.Position = lost + Vector3.Down * 5;

        StepUntil(() => Ball.Transform.Position.Y > -0.5f, seconds: 2.5f);
        // Exact equality holds only because StepUntil stops as soon as the ball is back up, before
        // it can roll or settle.
        Assert.Equal(nearest, Ball.Transform.Position);

        StepSeconds(1);
        Assert.Equal(BallBehavior.Radius, Ball.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void Bricks_fall_only_to_an_active_ability_and_stand_again_after_a_goal_even_off_screen()
    {
        Play(BattleType.Football);
        // Switched off first, so that the camera does not follow the tank back. At X 500 it leaves
        // the bricks off screen.
        TankCameraController.Instance.Enabled = false;
        TankCameraController.Instance.Transform.Position = new Vector3(500, 22, 0);
        var bricks = Scenes.Find<DestructibleObstacle>()!;
        var ability = AbilitySettings.Get<ShotAbilitySettings>(AbilityType.Nuke);
        // Standing bricks leave no walkable mesh within 0.1 of this point, so finding some means
        // that the way through is open.
        bool IsOpen() => NavMesh.SamplePosition(bricks.Transform.Position + Vector3.Forward * 0.5f, out _, 0.1f);

        // Three hits of the same damage that must leave the bricks standing: a turret's config in
        // the ability's place, no ability, and the Kamikaze's settings. Only the Nuke's settings
        // below break them.
        bricks.Explode(500, Me.TurretConfig, Me.TurretConfig);
        bricks.Explode(500, null, null);
        bricks.Explode(500, Me.TurretConfig, AbilitySettings.Get<ShotAbilitySettings>(AbilityType.Kamikaze));
        Assert.False(IsOpen());

        bricks.Explode(500, Me.TurretConfig, ability);
        Assert.True(IsOpen());

        Ball.AnnounceGoal(0);
        // Comes in the same frame as the goal that rebuilds the bricks, and must not break them
        // again.
        bricks.Explode(500, Me.TurretConfig, ability);
        Assert.False(IsOpen());
        Assert.True(bricks.GetComponent<Collider>()!.IsActiveAndEnabled);
    }

    [Fact]
    public void Rubble_shows_where_bricks_broke_until_a_goal_rebuilds_them_and_not_when_they_break_again()
    {
        Play(BattleType.Football);
        var bricks = Scenes.Find<DestructibleObstacle>()!;
        var ability = AbilitySettings.Get<ShotAbilitySettings>(AbilityType.Nuke);
        var rubble = bricks.BaseGo!;
        List<(bool IsStanding, bool IsRubbleShown)> seen = [];
        void Look() => seen.Add((bricks.GetComponent<Collider>()!.IsActiveAndEnabled, rubble.Enabled));

        Look();
        bricks.Explode(500, Me.TurretConfig, ability);
        Look();
        Ball.AnnounceGoal(0);
        Look();
        // Bricks rebuilt by a goal withstand a hit straight after it, so the second break has to
        // wait.
        StepSeconds(3.5f);
        bricks.Explode(500, Me.TurretConfig, ability);
        Look();

        // The rubble's renderer is on from the start, while the bricks still stand over it. The
        // goal switches it off, and the second break does not bring it back.
        Assert.Equal([(true, true), (false, true), (true, false), (false, false)], seen);
    }

    [Fact]
    public void A_barrel_that_is_run_over_leaves_debris_that_returns_to_the_pool()
    {
        Play(BattleType.TeamDeathMatch);
        TankCameraController.Instance.OnGameWindowShown();
        var barrel = Scenes.FindAll<Destructible>().First(thing => thing.SceneObject.Tag == GameTags.Pickup);
        Me.Transform.Position = barrel.Transform.Position + Vector3.Back * 3;
        StepSeconds(3);
        Me.Transform.Position = barrel.Transform.Position;
        Step(15);

        Assert.False(barrel.SceneObject.ActiveSelf);
        // Fifteen frames after the crash the chunks must still be in the air, between 1 and 4
        // units up.
        Assert.All(Scenes.Find<DestructiblePrefab>()!.Chunks, chunk => Assert.InRange(chunk.Transform.Position.Y, 1, 4));

        StepSeconds(4);
        // A free count equal to the pool's size means that no plank is still out.
        Assert.Equal(Debris.PoolSize, Pool.Instance.GetFreeCount(Debris.Planks));
    }

    /// <summary>
    /// Stands the tank on the ball and waits, since the ball changes owner only in the frames that
    /// follow.
    /// </summary>
    void TakeBall()
    {
        Me.Transform.Position = Ball.Transform.Position.ChangeY(0);
        StepUntil(() => Ball.BallOwner == Me, seconds: 3);
    }
}
