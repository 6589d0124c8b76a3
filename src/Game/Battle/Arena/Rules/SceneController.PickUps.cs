/*
 * Readies the pick-ups for the match's mode when OnCreate calls SetUpPickUps, then counts them as
 * they appear. The resource grab gives the map's spawners their times and fills the pool for them,
 * while the battle royale readies only the two drop spawners. Pool sizes are worked out before
 * play, so that spawning has objects to draw on. During the match the Spawned event leads to
 * ObjectSpawner_Spawned, which stops the grab's map spawners at the configured limit.
 */
using System.Globalization;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Balance;

namespace Vornex;

public sealed partial class SceneController
{
    const int BoosterPoolSize = 30;
    const float FallbackRespawnTime = 10f;

    public int totalResourcesSpawned;
    public SceneObject? bountyModeResourceContainer;
    public SceneObject? grabModeResourceContainer;
    public SceneObject? deathMatchModeResourceContainer;

    ObjectSpawner _destroyedTankResourceSpawner = null!;
    ObjectSpawner _destroyedTankBRDamageSpawner = null!;

    /// <summary>Drops a destroyed tank's resources or, in the battle royale, health boosters.</summary>
    public ObjectSpawner DestroyedTankResourceSpawner { get => _destroyedTankResourceSpawner; init => _destroyedTankResourceSpawner = value; }

    public ObjectSpawner DestroyedTankBRDamageSpawner { get => _destroyedTankBRDamageSpawner; init => _destroyedTankBRDamageSpawner = value; }

    /// <summary>
    /// Searched afresh on each read, and empty on a map without a grab container, so callers need
    /// no null check.
    /// </summary>
    List<ObjectSpawner> GrabSpawners =>
        grabModeResourceContainer == null ? [] : grabModeResourceContainer.GetComponentsInChildren<ObjectSpawner>();

    void SetUpPickUps()
    {
        bountyModeResourceContainer.TrySetActive(Mode == BattleType.Bounty);
        grabModeResourceContainer.TrySetActive(Mode == BattleType.GrabResource);
        deathMatchModeResourceContainer.TrySetActive(false);

        // The bounty's spawners each pool only their own slots though several share a pick-up, so their whole set is pooled here
        // too, or the match would have to create pick-ups.
        if (Mode == BattleType.GrabResource)
            SetUpResources();
        else if (Mode == BattleType.BattleRoyale)
            SetUpBoosters();
        else if (Mode == BattleType.Bounty && bountyModeResourceContainer != null)
            PreparePool([.. bountyModeResourceContainer.GetComponentsInChildren<ObjectSpawner>()], countMultiplier: 1);
    }

    void SetUpResources()
    {
        KeepForDrops(_destroyedTankResourceSpawner);

        ObjectSpawner[] spawners = [.. GrabSpawners];
        int count = PrepareSpawners(spawners, CommonBalance.Data.GrabResourceItemSpawnTime, countMultiplier: 2);
        // One spawner drawn at random loses its delay, so the first resource doesn't wait at least
        // half a respawn time. Without spawners there is no index to draw.
        if (count > 0)
            spawners[Rng.Range(0, count)].InitialDelay = 0f;
    }

    void SetUpBoosters()
    {
        foreach (var spawner in (ObjectSpawner[])[_destroyedTankResourceSpawner, _destroyedTankBRDamageSpawner])
        {
            KeepForDrops(spawner);
            Pool.Instance.Prepare(spawner.Prefab, PoolGroup.DestroyOnBattleEnd, BoosterPoolSize);
        }
    }

    static void KeepForDrops(ObjectSpawner spawner)
    {
        spawner.CanRespawn = false;
        spawner.Enabled = false;
        spawner.Transform.Position = Vector3.Zero;
    }

    static int PrepareSpawners(ObjectSpawner[] spawners, float spawnTime, int countMultiplier)
    {
        foreach (var spawner in spawners)
        {
            spawner.RespawnTime = RespawnTimeOf(spawner, spawnTime);
            spawner.CanRespawn = true;
            // A random first delay keeps the spawners out of step: a respawn time of 10 gives one
            // between 5 and 10.
            spawner.InitialDelay = Rng.Range(spawner.RespawnTime / 2f, spawner.RespawnTime);
        }

        PreparePool(spawners, countMultiplier);
        return spawners.Length;
    }

    static void PreparePool(ObjectSpawner[] spawners, int countMultiplier)
    {
        // Slots are summed per prefab first, so spawners that share one make a single request: 3
        // and 2 slots with a multiplier of 2 prepare 10 objects.
        var totals = new Dictionary<Powerup, int>();
        foreach (var spawner in spawners)
            totals[spawner.Prefab] = totals.GetValueOrDefault(spawner.Prefab) + spawner.MaxActiveCount;

        foreach (var (template, total) in totals)
            Pool.Instance.Prepare(template, PoolGroup.DestroyOnBattleEnd, total * countMultiplier);
    }

    /// <summary>
    /// A prefab without an ability takes the resource time, any other its ability's own setting.
    /// Missing settings count as 0, and a time that is not above 0 is logged and replaced by the
    /// fallback.
    /// </summary>
    static float RespawnTimeOf(ObjectSpawner spawner, float resourceTime)
    {
        var ability = spawner.Prefab.Ability;
        float time = ability == AbilityType.None
            ? resourceTime
            : AbilitySettings.Get<PowerupAbilitySettings>(ability)?.RespawnSeconds ?? 0f;
        if (time > 0f)
            return time;

        Log.Error(string.Create(CultureInfo.InvariantCulture,
            $"PrepareSpawners: Invalid respawn time {time} for {spawner.SceneObject.Name} ({spawner.Prefab.GetType().Name})"));
        return FallbackRespawnTime;
    }

    void ObjectSpawner_Spawned(Powerup pickUp)
    {
        // KeepForDrops disables the drop spawners, so what they spawn doesn't count towards the
        // limit.
        if (pickUp.Spawner!.Enabled)
            totalResourcesSpawned++;

        // Reaching the limit disables the spawners but leaves the pick-ups already lying on the
        // map.
        if (Mode == BattleType.GrabResource && totalResourcesSpawned >= CommonBalance.Data.GrabResourceMaxSpawnedItems)
            GrabSpawners.ForEach(spawner => spawner.Enabled = false);
    }
}
