/*
 * Covers what happens to tanks over their lives in a match: damage, shields, scoring, respawn,
 * healing, cover, radar and spider mines. A test starts a match, adds friends or enemies, then
 * hits or kills through the inherited helpers and compares health, scores or visibility after
 * stepping the time a rule needs. The time limits come from the balance and ability settings, so
 * the tests step just short of them or just past them. Handlers put on static events are taken off
 * again.
 */
using Vornex.App.Audio;
using Vornex.Art.Sounds;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Arena.Waves;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Tank.Visibility;
using Vornex.Engine.Audio;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Session.Room;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Tanks;

public sealed class TankLifeTests : TankYard
{
    static readonly Vector3 Far = new(20, 0, 5), AlsoFar = new(20, 0, -5);

    [Fact]
    public void A_hit_deals_at_least_one_and_a_shield_halves_it_until_it_wears_off()
    {
        StartMatch();
        var enemy = Enemy(Far);
        // Without this, health that returns between hits would make the measured loss too small.
        enemy.StopRegenerating();
        Assert.Equal(1, Loss(() => Hit(enemy, Me, 0)));

        enemy.ShieldOn(canResetAbility: false);
        Step(2);
        Assert.Equal(40, Loss(() => Hit(enemy, Me, 80)));

        StepSeconds(AbilitySettings.Get<AbilitySettings>(AbilityType.Shield)!.LifetimeSeconds + 0.1f);
        Assert.Equal(80, Loss(() => Hit(enemy, Me, 80)));

        // Measures a hit by the health before and after it. Nothing steps in between unless the
        // given action does so.
        int Loss(Action hit)
        {
            int before = enemy.GetHealth();
            hit();
            return before - enemy.GetHealth();
        }
    }

    [Fact]
    public void A_tank_dies_and_is_scored_once_whatever_hits_it_in_the_same_step()
    {
        StartMatch();
        var (first, second, friend) = (Enemy(Far), Enemy(AlsoFar), Friend(Vector3.Zero));

        // This small hit is what earns the friend an assist when the tank falls to the next line.
        Hit(first, friend, 10);
        Kill(first, Me);
        // The tank is already dead, so neither this nor the damage after it may add a death, a
        // kill or a second point. Two enemies fall once each, which makes two kills and a score of
        // 2.
        Kill(first, friend);
        first.TakeDamage(100f);
        Kill(second, Me);

        Assert.Equal((false, 1), (first.IsAlive, first.GetDeaths()));
        Assert.Equal((2, 0), (Me.GetKills(), Me.GetAssists()));
        Assert.Equal((0, 1), (friend.GetKills(), friend.GetAssists()));
        Assert.Equal(2, Me.GetKillsInARow());
        Assert.Equal(2, RoomManager.GetScore(checkBattleType: true)[Me.GetTeamIndex()]);
    }

    // Kills closer together than the streak's time-out climb to a triple kill; further apart, each is a kill of its own.
    [Theory]
    [InlineData(0.5f, "Kill DoubleKill TripleKill", 3)]
    [InlineData(1.5f, "Kill Kill Kill", 1)]
    public void A_kill_streak_climbs_while_the_kills_come_within_its_time_out(float gapInTimeOuts, string achievements, int streak)
    {
        StartMatch();
        var enemies = new[] { Enemy(Far), Enemy(AlsoFar), Enemy(new Vector3(-20, 0, 5)) };
        List<Achievement> heard = [];
        // Kept in a variable so that the same delegate can be taken off again. Achievements
        // outside the in-game list are left out of the comparison.
        Action<Achievement> listen = achievement =>
        {
            if (AchievementManager.InGameAchievments.Contains(achievement))
                heard.Add(achievement);
        };
        AchievementManager.AchievementDone += listen;
        try
        {
            foreach (var enemy in enemies)
            {
                Kill(enemy, Me);
                StepSeconds(gapInTimeOuts * CommonBalance.Data.KillInARowTimeout);
            }
        }
        finally
        {
            AchievementManager.AchievementDone -= listen;
        }

        Assert.Equal(achievements, string.Join(' ', heard));
        // The wait also follows the last kill, so after 1.5 time-outs the streak still reads 1:
        // the count keeps its last value until another kill comes.
        Assert.Equal(streak, Me.GetKillsInARow());
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 0)]
    public void A_hit_earns_an_assist_only_within_the_assist_time_out_of_the_kill(float agoInTimeOuts, int assists)
    {
        StartMatch();
        var (enemy, friend) = (Enemy(Far), Friend(Vector3.Zero));
        enemy.StopRegenerating();

        Hit(enemy, friend, 10);
        StepSeconds(agoInTimeOuts * CommonBalance.Data.AssistTimeout);
        Kill(enemy, Me);

        Assert.Equal(assists, friend.GetAssists());
    }

    [Theory]
    [InlineData(0, Achievement.Kill)]
    [InlineData(1, Achievement.Kill)]
    [InlineData(2, Achievement.DoubleKill)]
    [InlineData(3, Achievement.TripleKill)]
    [InlineData(4, Achievement.Kill)]
    [InlineData(5, Achievement.Kill)]
    public void A_streak_beyond_three_counts_as_a_kill_again(int killsInARow, Achievement expected) =>
        Assert.Equal(expected, Player.GetKillAchievement(killsInARow));

    [Fact]
    public void A_shell_whose_tank_has_left_the_battle_hurts_nobody()
    {
        StartMatch();
        var (shooter, friend) = (Enemy(Far), Friend(AlsoFar));
        friend.StopRegenerating();
        // Both shells are made while their owner is in the battle. The first one lands before it
        // leaves and shows that such a shell does hurt.
        var (first, second) = (Shell(), Shell());
        int full = friend.GetHealth();
        friend.TakeDamage(first, 1);
        int afterFirst = friend.GetHealth();

        EngineObject.Destroy(shooter.SceneObject);
        Step();
        friend.TakeDamage(second, 1);

        Assert.True(afterFirst < full);
        Assert.Equal((afterFirst, 0), (friend.GetHealth(), shooter.GetKills()));

        Bullet Shell() => new() { Owner = shooter, Config = shooter.TurretConfig };
    }

    [Fact]
    public void A_tank_of_an_offline_wave_counts_for_its_wave_when_destroyed_and_is_removed()
    {
        StartMatch();
        var spawner = new SpawnSpawner { type = SpawnSpawner.OneAtATime, enemies = [new SpawnEnemy()] };
        var wave = new SpawnWave { type = SpawnWave.UntilKilled, spawners = [spawner] };
        var waves = Spawn<SpawnController>();
        (waves.playOnStart, waves.waves) = (false, [wave]);
        Step();

        var enemy = Enemy(Far);
        // This link is how the tank's death reaches the wave. The wave is the controller's first,
        // and its spawner lists a single enemy, so one kill completes it.
        enemy.SceneObject.AddComponent<SpawnedEnemy>().spawnController = waves;
        Kill(enemy, Me);
        Step();

        Assert.Equal((1, 1, true), (wave.spawnerEnemiesKilled, spawner.enemiesKilled, spawner.complete));
        Assert.True(enemy.IsDestroyed);
    }

    [Fact]
    public void A_second_pin_replaces_the_time_left_and_a_pin_of_no_whole_second_holds_nothing()
    {
        StartMatch();
        Me.StopMoveFromAbility(0);
        Assert.True(Me.CanMove);

        // The first pin's own end would free the tank a second after the second pin came.
        Me.StopMoveFromAbility(2);
        StepSeconds(1);
        Me.StopMoveFromAbility(3);
        // This is 3.8 seconds after the first pin, whose end at 2 has passed, while the second pin
        // runs from 1 to 4. The tank is still held here and free at 4.2.
        StepSeconds(2.8f);
        Assert.False(Me.CanMove);

        StepSeconds(0.4f);
        Assert.True(Me.CanMove);
    }

    [Fact]
    public void A_wreck_comes_back_whole_protected_and_better_armoured()
    {
        StartMatch(chassis: MediumTracks);
        var enemy = Enemy(Far);
        int health = Me.InitialHealth;
        MoveMeTo(Vector3.Zero);
        // The tank dies moved, pinned for 30 seconds and with a burst spent, so that there is
        // something for the respawn to undo.
        Me.StopMoveFromAbility(30);
        Me.Shoot(default, default);

        Kill(Me, enemy);
        StepUntil(() => Me.IsAlive, CommonBalance.GetBattleRespawnTime(BattleType.TeamDeathMatch) + 0.2f);
        // This kill comes straight after the return and must do nothing, because the respawn
        // protection is still on.
        Kill(Me, enemy);

        Assert.True(Me.InitialHealth > health);
        Assert.Equal((true, true, Me.InitialHealth), (Me.IsAlive, Me.CanMove, Me.GetHealth()));
        Assert.Equal(Me.TurretConfig.TotalBurstCount, Me.LoadedBurstCount);
        // The tank died at x = 0, so being about 20 from it shows that it came back at a spawn
        // place.
        Assert.InRange(Math.Abs(Me.Transform.Position.X), 18, 22);

        StepSeconds(CommonBalance.Data.RespawnShieldSeconds + 0.1f);
        Kill(Me, enemy);
        Assert.False(Me.IsAlive);
    }

    [Fact]
    public void A_health_change_reports_its_difference_and_only_the_own_tank_tells_the_battle_screen()
    {
        StartMatch();
        var enemy = Enemy(Far);
        enemy.StopRegenerating();
        var (enemyFull, ownFull) = (enemy.GetHealth(), Me.GetHealth());
        List<(Player, int, int)> seen = [];
        int ownChanges = 0;
        void Note(Player tank, int health, int change) => seen.Add((tank, health, change));
        void NoteOwn() => ownChanges++;
        Player.HealthChanged += Note;
        Player.LocalPlayerHealthChanged += NoteOwn;
        try
        {
            Hit(enemy, Me, 50);
            // Setting health directly must be reported as well, here as a gain of 50.
            enemy.SetHealth(enemyFull);
            Hit(Me, enemy, 30);
        }
        finally
        {
            Player.HealthChanged -= Note;
            Player.LocalPlayerHealthChanged -= NoteOwn;
        }

        Assert.Equal([(enemy, enemyFull - 50, -50), (enemy, enemyFull, 50), (Me, ownFull - 30, -30)], seen);
        Assert.Equal(1, ownChanges);
    }

    [Fact]
    public void Health_returns_only_after_a_pause_and_no_further_than_full()
    {
        StartMatch();
        var enemy = Enemy(Far);
        Hit(enemy, Me, 333);

        StepSeconds(CommonBalance.Data.HealthRestoreDamageTimeout);
        // When just the pause has passed, no health may have come back yet; the ten seconds after
        // it must restore all 333 and stop at full.
        Assert.Equal(enemy.InitialHealth - 333, enemy.GetHealth());

        StepSeconds(10);
        Assert.Equal(enemy.InitialHealth, enemy.GetHealth());
    }

    [Fact]
    public void The_aegis_stops_shots_for_a_moment_but_not_the_gas()
    {
        StartMatch();
        var enemy = Enemy(Far, HeavyTracks);
        // Takes away four fifths of the health, which must leave the aegis up for the next shot.
        Hit(enemy, Me, enemy.InitialHealth * 4 / 5);
        int health = enemy.GetHealth();

        Kill(enemy, Me);
        enemy.TakeDamage(5f);
        // The gas takes its number as a percentage of full health: a tank of 1000 left with 200
        // would drop to 150. The shot before it must have taken nothing.
        Assert.Equal(health - enemy.InitialHealth * 5 / 100, enemy.GetHealth());

        StepSeconds(AbilitySettings.Get<AegisSettings>(AbilityType.Aegis)!.ShieldActiveTime + 0.1f);
        Kill(enemy, Me);
        Assert.False(enemy.IsAlive);
    }

    [Fact]
    public void A_bounty_pays_what_the_victim_carried_and_one_more()
    {
        StartMatch(mode: BattleType.Bounty);
        var enemy = Enemy(Far);
        enemy.SetResourceCount(3);

        Kill(enemy, Me);

        Assert.Equal((0, 1), (enemy.GetResourceCount(), Me.GetResourceCount()));
        // The victim carried 3, so the team gains 3 + 1 = 4, while the killer's own count goes up
        // by just one.
        Assert.Equal(4, RoomManager.GetScore(checkBattleType: true)[Me.GetTeamIndex()]);
    }

    [Fact]
    public void A_bush_hides_a_tank_until_it_is_hit_or_an_enemy_joins_it()
    {
        StartMatch();
        var enemy = Enemy(BushCentre);
        Assert.False(IsSeenAfter(0.3f));

        Hit(enemy, Me, 1);
        // No waiting here: the hit must show the tank at once.
        Assert.True(IsSeenAfter(0));
        Assert.False(IsSeenAfter(CommonBalance.Data.BushShotHideTime + 0.3f));

        // The friend is an enemy to the hidden tank, and standing in the same bush it must reveal
        // it.
        Friend(BushCentre + Vector3.Right);
        Assert.True(IsSeenAfter(0.3f));

        bool IsSeenAfter(float seconds)
        {
            StepSeconds(seconds);
            bool isDrawn = enemy.Holder.GetComponentsInChildren<MeshRenderer>().Exists(piece => piece.Enabled);
            // What is drawn and what the rules say can be seen must agree at each check, or a
            // player could aim at a tank that is not shown.
            Assert.Equal(isDrawn, Me.CanSeePlayer(enemy, checkRadar: true));
            return isDrawn;
        }
    }

    /// <summary>
    /// The squared range of 9 means a radius of 3, yet cover ends between 1.7 and 1.8. A centre
    /// inside the bush is not enough: the tank needs about 1.2 more on each side.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.7f, true)]
    [InlineData(1.8f, false)]
    [InlineData(3, false)]
    public void A_round_bush_holds_a_tank_only_with_its_length_inside(float distance, bool isCovered)
    {
        StartMatch();
        var bush = Scenes.FindAll<Bush>().Find(candidate => candidate.Transform.Position == BushCentre)!;

        Assert.Equal(9, bush.SqrRange);
        Assert.Equal(isCovered, bush.Covers(new Vector2(BushCentre.X + distance, BushCentre.Z)));
    }

    [Fact]
    public void A_teammate_in_cover_is_drawn_as_one_in_the_open()
    {
        StartMatch();
        var (hidden, open) = (Friend(BushCentre), Friend(Far));
        StepSeconds(0.3f);

        Assert.True(hidden.IsHiddenByBush);
        Assert.Equal(Looks(open), Looks(hidden));

        // Lists blend and opacity piece by piece, so a single see-through part would make the two
        // lists differ.
        static List<(Blend?, float?)> Looks(Player tank) =>
            [.. tank.Holder.GetComponentsInChildren<MeshRenderer>().Select(piece => (piece.SharedMaterial?.Blend, piece.SharedMaterial?.Color.A))];
    }

    [Fact]
    public void A_radar_finds_an_invisible_enemy_only_within_its_radius()
    {
        StartMatch(chassis: FourSpiderLegs);
        float radius = AbilitySettings.Get<RadarSettings>(AbilityType.Radar)!.Radius;
        var enemy = Enemy(Vector3.Zero);
        enemy.InvisOn();

        MoveMeTo(Vector3.Left * (radius + 1));
        Assert.False(Me.CanSeePlayer(enemy, checkRadar: true));

        MoveMeTo(Vector3.Left * (radius - 1));
        // The same enemy at the same distance stays unseen when the radar is left out, so the
        // radar alone finds it.
        Assert.Equal((true, false), (Me.CanSeePlayer(enemy, checkRadar: true), Me.CanSeePlayer(enemy, checkRadar: false)));
    }

    [Fact]
    public void The_own_radar_hums_while_the_tank_lives_and_again_from_the_moment_it_is_back()
    {
        StartMatch(chassis: FourSpiderLegs);
        Assert.True(IsRadarHeard());

        Kill(Me, Enemy(Far));
        Step();
        Assert.False(IsRadarHeard());

        bool? isHeardOnReturn = null;
        Player.Respawned += Note;
        StepUntil(() => isHeardOnReturn != null, seconds: 30);
        Player.Respawned -= Note;
        Assert.True(isHeardOnReturn);

        // Listens at the moment of the event, not a step later. Another tank's return gives null,
        // so the wait goes on until the own tank is back, and the first answer is kept.
        void Note(Player tank) => isHeardOnReturn ??= tank == Me ? IsRadarHeard() : null;

        static bool IsRadarHeard() =>
            Scenes.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip == Sounds.Of(SoundType.Radar));
    }

    [Fact]
    public void The_own_radar_hums_from_the_tank_centre_wherever_it_drives()
    {
        StartMatch(chassis: FourSpiderLegs);
        // The move comes after the hum has started, so a source left at the spawn place would fail
        // the distance check.
        MoveMeTo(Vector3.Left * 7);

        var hum = Scenes.FindAll<AudioSource>().Find(source => source.IsPlaying && source.Clip == Sounds.Of(SoundType.Radar))!;
        Assert.Same(Me.Transform, hum.Transform.Parent);
        Assert.True(Vector3.Distance(Me.Transform.Position, hum.Transform.Position) < 0.01f);
    }

    [Fact]
    public void The_own_radar_hums_from_the_tank_centre_on_a_source_that_was_last_used_elsewhere()
    {
        EnterRoom(LightTurret, FourSpiderLegs, BattleType.TeamDeathMatch);
        // No radar may hum before the battle starts, so that the source it takes is one of those
        // moved away on the next line.
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), IsRadarHum);
        LeaveEveryFreeLoopAt(Vector3.Left * 30);
        StartBattle();

        var hum = Scenes.FindAll<AudioSource>().Find(IsRadarHum)!;
        Assert.Same(Me.Transform, hum.Transform.Parent);
        Assert.True(Vector3.Distance(Me.Transform.Position, hum.Transform.Position) < 0.01f);

        static bool IsRadarHum(AudioSource source) => source.IsPlaying && source.Clip == Sounds.Of(SoundType.Radar);
    }

    // The pool hands its free sources out in turn, so once the first one given back comes round again, every free one has been moved.
    static void LeaveEveryFreeLoopAt(Vector3 place)
    {
        var moved = new HashSet<AudioSource>();
        while (AudioManager.PlayLooped3D(null, 1) is { } source)
        {
            source.Stop();
            // The source is moved before it is given back, so it waits in the pool at the wrong
            // place and the radar has to set its position itself.
            source.Transform.Position = place;
            Pool.Instance.Free(source.GetComponent<PooledBehaviour>()!);
            if (!moved.Add(source))
                break;
        }
    }

    [Fact]
    public void A_brood_mother_keeps_at_most_three_spider_mines()
    {
        StartMatch(chassis: SixSpiderLegs);
        for (int i = 0; i < 5; i++)
        {
            Me.UseAbility(AbilityType.AutoSpiderMine);
            StepSeconds(0.5f);
        }

        // The mines are told from the other tanks by having another player as owner. Five were
        // laid, so the two beyond the limit must also be gone from this list.
        var mines = Player.ActivePlayers.FindAll(tank => tank.IsOwnedByOtherPlayer);
        Assert.Equal([true, true, true], mines.Select(mine => mine.IsAlive));
    }
}
