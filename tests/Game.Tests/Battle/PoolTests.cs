/*
 * Tests the object pool and the sums that decide how many copies a battle prepares. A template is
 * prepared into a group, handed out by Get, and comes back through Free, FreeAll or its own
 * timeout; a Get that finds no usable copy makes one and counts a miss under the template's name.
 * The later tests check the counts for shells, fire walls and pilots against worked cases. The
 * pool is shared state, so the tests read free, busy and total counts to see what became of the
 * copies.
 */
using Vornex.Art.Effects;
using Vornex.Art.Effects.Projectiles;
using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Arena.Culling;
using Vornex.Battle.Arena.Models.Wrecks;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Battle;

public class PoolTests : ShippedBalance
{
    // The warm-up copies the real tank ahead for a planter, which an earlier test may have left replaced by a bare one, or unset.
    public PoolTests() => GameContent.Register();

    static Pool Pool => Pool.Instance;

    [Fact]
    public void Prepared_objects_come_out_in_order_and_only_one_more_is_a_miss()
    {
        var template = Template("Shell");
        Pool.Prepare(template, PoolGroup.Default, 2);
        // Preparing again tops up to two and adds nothing. With four copies, the third Get below
        // would not bring the first one back.
        Pool.Prepare(template, PoolGroup.Default, 2);

        var first = Pool.Get(template, out bool isNew);
        // A returned copy goes to the back of the queue, so the other one is next and this one
        // comes after it.
        Pool.Free(first);
        // A prepared copy counts as new the first time it is handed out; it is not new once it has
        // been out before.
        Assert.True(isNew);
        Assert.NotSame(first, Pool.Get(template));
        Assert.Same(first, Pool.Get(template, out isNew));
        Assert.False(isNew);
        Assert.Empty(Pool.Misses);

        // Both copies are out at this point, so this one has to be made on demand.
        Pool.Get(template);
        Assert.Equal(1, Pool.Misses["Shell"]);
    }

    [Fact]
    public void A_time_out_counts_from_the_last_hand_out_and_runs_under_a_hidden_parent()
    {
        var (template, tank) = (Template("Effect", timeout: 2), new SceneObject());
        Pool.Free(Pool.Get(template));
        StepSeconds(1);
        Pool.Get(template, parent: tank.Transform);
        // Hiding the tank hides the effect under it, which shows that the timeout does not depend
        // on the effect being active.
        tank.SetActive(false);

        StepSeconds(1.5f);
        // The second hand-out was at 1 s, so the timeout of 2 ends at 3 s. It is now 2.5 s;
        // counted from the first hand-out, the copy would already be back.
        Assert.Equal(0, Pool.GetFreeCount(template));
        StepSeconds(0.6f);
        Assert.Equal(1, Pool.GetFreeCount(template));
    }

    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(1.2f, 1)]
    public void A_time_out_set_while_out_runs_on_time_though_another_comes_later(float seconds, int returned)
    {
        var (later, template) = (Template("Later effect", timeout: 5), Template("Timed effect"));
        Pool.Get(later);
        var taken = Pool.Get(template);
        StepSeconds(1);

        // The new timeout counts from this moment, not from the hand-out a second ago, or the copy
        // would be due at once. The effect handed out earlier, with its 5 s, must not hold it up.
        taken.FreeTimeout = 1;
        StepSeconds(seconds);
        Assert.Equal(returned, Pool.GetFreeCount(template));
        Assert.Equal(0, Pool.GetFreeCount(later));
    }

    [Fact]
    public void An_object_destroyed_with_its_holder_is_dropped()
    {
        var (template, tank) = (Template("Effect"), new SceneObject());
        Pool.Prepare(template, PoolGroup.Default, 2);
        Pool.Get(template, parent: tank.Transform);
        var survivor = Pool.Get(template);
        // Destroying the tank takes the copy under it along while the pool still has that copy
        // down as handed out. FreeAll must pass over it and return the survivor.
        EngineObject.DestroyImmediate(tank);
        Pool.FreeAll();

        Assert.Same(survivor, Pool.Get(template));
        Assert.Empty(Pool.Misses);
    }

    [Fact]
    public void A_copy_destroyed_while_it_waited_is_replaced_by_a_new_one_and_counted()
    {
        var template = Template("Effect");
        Pool.Prepare(template, PoolGroup.Default, 2);
        var (first, second) = (Pool.Get(template), Pool.Get(template));
        Pool.Free(first);
        Pool.Free(second);
        // The destroyed copy was returned first, so it stands at the front of the queue when the
        // next Get comes.
        EngineObject.DestroyImmediate(first.SceneObject);

        var replacement = Pool.Get(template, out bool isNew);
        Assert.True(isNew);
        // The pool puts a new copy in the dead one's place instead of moving on to the second,
        // which keeps its turn and comes out next.
        Assert.NotSame(second, replacement);
        Assert.Equal(1, Pool.Misses["Effect"]);
        Assert.Same(second, Pool.Get(template));
    }

    [Fact]
    public void The_end_of_a_battle_destroys_only_its_own_group()
    {
        var (shell, sound) = (Template("Shell"), Template("Sound"));
        Pool.Prepare(shell, PoolGroup.DestroyOnBattleEnd, 2);
        Pool.Prepare(sound, PoolGroup.Default, 3);
        // One shell is out and one waits, so the test covers both; the three objects left at the
        // end are the sounds.
        var flying = Pool.Get(shell);

        Pool.DestroyAll(PoolGroup.DestroyOnBattleEnd);
        Step();
        Assert.True(flying.IsDestroyed);
        Assert.Equal(3, Pool.GetTotalCount());
    }

    [Fact]
    public void The_end_of_a_battle_also_destroys_what_a_returning_object_hands_out()
    {
        var (spark, shell) = (Template("Spark"), Templates.Of("Handing shell", () =>
            new SceneObject("Handing shell").AddComponent(new HandsOutOnReturn { Next = Template("Spark") }).SceneObject)
            .GetComponent<HandsOutOnReturn>()!);
        Pool.Prepare(spark, PoolGroup.DestroyOnBattleEnd, 1);
        Pool.Prepare(shell, PoolGroup.DestroyOnBattleEnd, 1);
        Pool.Get(shell);

        Pool.DestroyAll(PoolGroup.DestroyOnBattleEnd);
        // One spark was prepared, yet the returning shell counts a miss: the waiting spark was
        // already gone when the shell asked for it. The one made on demand must be destroyed as
        // well, or it would outlive the battle.
        Assert.Equal(1, Pool.Misses["Spark"]);
        Assert.Empty(Pool.GetBusyCounts());
        Assert.Equal(0, Pool.GetTotalCount());
    }

    [Fact]
    public void A_preparation_run_ahead_only_copies_and_only_its_run_later_wakes_those_copies()
    {
        var template = Templates.Of("Counted spark", () =>
            new SceneObject("Counted spark").AddComponent(new CountsSpawns()).SceneObject).GetComponent<CountsSpawns>()!;
        // The counter is static because the pool makes the copies itself, so it has to be cleared
        // before use.
        CountsSpawns.Spawns = 0;
        Pool.PrepareAhead(() => Pool.Prepare(template, PoolGroup.DestroyOnBattleEnd, 2, forceAddNew: true));
        // Instance ids grow with each object made, so this one separates the copies made ahead
        // from those made later.
        var madeBetween = new SceneObject("Between");
        Assert.Equal((0, 0), (Pool.GetTotalCount(template), CountsSpawns.Spawns));

        // Outside WakeCopiesAhead the copies made ahead are left alone, so this makes a new one.
        Pool.Prepare(template, PoolGroup.DestroyOnBattleEnd, 1, forceAddNew: true);
        // Of the three copies asked for here, two are those made ahead and one has to be made new.
        using (Pool.WakeCopiesAhead())
            Pool.Prepare(template, PoolGroup.DestroyOnBattleEnd, 3, forceAddNew: true);
        var (other, first, second, third) = (Pool.Get(template), Pool.Get(template), Pool.Get(template), Pool.Get(template));
        // Four copies each count one spawn when prepared and one when handed out, which makes
        // eight. The copying ahead adds none.
        Assert.Equal(8, CountsSpawns.Spawns);
        Assert.True(other.InstanceId > madeBetween.InstanceId && third.InstanceId > madeBetween.InstanceId);
        Assert.True(first.InstanceId < madeBetween.InstanceId && second.InstanceId < madeBetween.InstanceId);
        Assert.Empty(Pool.Misses);
    }

    [Fact]
    public void The_warm_up_returns_everything_and_creates_nothing_on_demand()
    {
        LocalConfig.SetAllTutorialsState(isCompleted: true);
        // Every ability is prepared first so that the warm-up has the copies of them all to hand
        // out and take back.
        foreach (var ability in Enum.GetValues<AbilityType>())
            AssetsManager.Instance.PrepareAbilityPool(ability);

        var task = AssetsManager.Instance.StartTask(AssetsManager.Instance.PreloadAssets(BattleType.BattleRoyale));
        StepUntil(() => task.IsDone);
        Assert.Empty(Pool.GetBusyCounts());
        // A miss here would mean that something handed out in the warm-up needed a copy nobody had
        // prepared.
        Assert.Empty(Pool.Misses);
        Assert.Equal(11, Pool.GetFreeCount(Effects.OilStain));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_culling_list_grows_and_closes_its_gaps()
    {
        var items = Enumerable.Range(0, 1100).Select(_ => Spawn<CullableItem>()).ToList();
        // Taking out the second item moves those behind it up by one: index 4 becomes 3, and the
        // item added last gets 1099 instead of 1100.
        items[1].Enabled = false;
        var last = Spawn<CullableItem>();

        Assert.Equal((3, 1099), (items[4].index, last.index));
        Assert.Equal((false, true), (items[1].IsItemVisible(), last.IsItemVisible()));
    }

    [Fact]
    public void A_turret_needs_as_many_shells_as_it_can_have_in_the_air()
    {
        var turret = new Turret { BurstShotCount = 3, TotalBurstCount = 2, BurstReloadSeconds = 1.5f };
        // Dividing by 6 × 2 leaves three shells: a shot each 0.5 s with a life of 1.2 s has those
        // fired at 0, 0.5 and 1 s in the air.
        Assert.Equal(36, Bullet.CalculatePoolCount(6, 2, turret, fireRate: 0.5f, existTime: 1.2f));
        // Here the division leaves seven, fewer than a shot each 0.1 s would give over 1.2 s, so
        // the bursts limit the count too.
        Assert.Equal(84, Bullet.CalculatePoolCount(6, 2, turret, fireRate: 0.1f, existTime: 1.2f));
    }

    // One shot a tank in the air, at most: what each template is prepared with is the count alone.
    [Theory]
    [InlineData(TankPartType.LightTurret, 1)]
    [InlineData(TankPartType.RailgunTurret, 3)]
    public void A_shot_is_prepared_with_no_copies_to_spare_and_only_a_railgun_marks_several_tanks_a_shot(
        TankPartType type, int marksPerShot)
    {
        var shell = Projectiles.ShotOf(type);
        var turret = new Turret { BurstShotCount = 1, TotalBurstCount = 1, BurstReloadSeconds = 100, FireRate = 100 };
        shell.PreparePool(maxTanks: 2, gunCount: 1, turret, bulletExistTime: 1, fireRate: 0);

        Assert.Equal(2, Pool.GetFreeCount(shell));
        // Two tanks with one shot each need 2 × 1 = 2 marks for the light turret and 2 × 3 = 6 for
        // the railgun, while the shells stay at two.
        Assert.Equal(2 * marksPerShot, Pool.GetFreeCount(shell._tankDamageFX!));
        Assert.Equal(2 * marksPerShot, Pool.GetFreeCount(shell.hitFXPrefab!));
    }

    [Theory]
    [InlineData(AbilityType.TurretPlanter, "StaticChassisCorpse", "AbilityTurretCorpse")]
    [InlineData(AbilityType.AutoSpiderMine, "SpiderMineTurretCorpse", "SpiderMineChassisCorpse")]
    public void A_planted_tank_has_its_two_models_prepared_in_their_order(AbilityType ability, string first, string second)
    {
        AssetsManager.Instance.PrepareAbilityPool(ability);

        var prepared = Pool.GetFreeCounts().Keys.Select(template => template.Name).ToList();
        // A name that is missing has index -1, which puts the first below the range or turns the
        // upper bound into -2, so the check also fails if either model was not prepared.
        Assert.InRange(prepared.IndexOf(first), 0, prepared.IndexOf(second) - 1);
    }

    [Fact]
    public void A_flamethrower_holds_the_patches_of_a_wall_fired_while_its_last_one_still_burns()
    {
        var wall = AbilitySettings.Get<ShotAbilitySettings>(AbilityType.FireWall)!;
        AssetsManager.Instance.PrepareAbilityPool(AbilityType.FireWall, TankPart.Get<Turret>(TankPartType.FlamethrowerTurret));

        // Twice the patches of one wall are needed because the old wall still holds its own when
        // the next is fired.
        Assert.True(Pool.GetFreeCount(AssetsManager.Instance.BulletFireWallLandmine) >= 2 * Bullet.PatchesPerFireWall(wall));
    }

    // A wall burns 0.6 s in flight and 4 s on the ground.
    [Theory]
    [InlineData(3600, 84, 0, 0.07f, 5)]
    [InlineData(3600, 84, 0, 0.5f, 1)]
    [InlineData(100_000, 84, 0, 0.07f, 1)]
    [InlineData(0, 84, 2f, 0.07f, 3)]
    [InlineData(0, 84, 5f, 0.07f, 1)]
    public void As_many_walls_burn_at_once_as_recharge_within_one_burning(
        int cooldownDamage, int damage, float cooldownSeconds, float fireRate, int walls)
    {
        // A flight of 12 at a speed of 20 takes 0.6 s, and with 4 s on the ground a wall burns for
        // 4.6 s.
        var wall = new ShotAbilitySettings { BulletSpeed = 20, BulletFlightDistance = 12, DamagePerSecondTime = 4 };
        var level = new TurretLevel
        {
            Level = 1, BaseDamage = damage, AbilityCooldownDamage = cooldownDamage, AbilityCooldownSeconds = cooldownSeconds,
        };
        var turret = new Turret { FireRate = fireRate, Levels = [level] };

        // With a cooldown of 2 s, walls fired at 0, 2 and 4 s burn together before the first goes
        // out at 4.6 s, which makes three. A cooldown of 5 s outlasts the burning, so one is
        // enough.
        Assert.Equal(walls, Bullet.FireWallsBurningAtOnce(wall, turret));
    }

    sealed class CountsSpawns : PooledBehaviour
    {
        public static int Spawns;

        public override void SpawnFromPool()
        {
            base.SpawnFromPool();
            Spawns++;
        }
    }

    sealed class HandsOutOnReturn : PooledBehaviour
    {
        public PooledBehaviour? Next;

        /// <summary>
        /// Asks the pool for another object in the middle of its own return, so the pool's state
        /// changes while it is still clearing up. Next has to be set before a copy goes back.
        /// </summary>
        public override void BeforeReturnToPool() => Pool.Get(Next!);
    }

    /// <summary>
    /// The name also becomes the key under which the pool counts misses. A timeout of 0 leaves a
    /// copy out until it is returned or given a timeout.
    /// </summary>
    static PooledBehaviour Template(string name, float timeout = 0) =>
        Templates.Of(name, () => new SceneObject(name).AddComponent(new PooledBehaviour { FreeTimeout = timeout }).SceneObject)
            .GetComponent<PooledBehaviour>()!;

    // A respawned tank can die again once its shield is down (3 s), while its last pilot (11 s) is still about.
    [Theory]
    [InlineData(BattleType.BattleRoyale, -1f, 11)]
    [InlineData(BattleType.TeamDeathMatch, 4f, 13)]
    [InlineData(BattleType.TeamDeathMatch, 9f, 7)]
    [InlineData(BattleType.TeamDeathMatch, 1f, 19)]
    public void Every_pilot_that_can_be_about_at_once_is_prepared(BattleType mode, float respawnSeconds, int pilots) =>
        Assert.Equal(pilots, MeatDestruction.PilotsNeeded(mode, respawnSeconds));
}
