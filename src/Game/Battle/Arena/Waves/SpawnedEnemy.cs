using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Waves;

/// <summary>Ties an enemy to the wave and the spawner that released it.</summary>
public sealed class SpawnedEnemy : Component
{
    public SpawnController spawnController = null!;
    public int waveIndex;
    public int spawnerIndex;

    // It keeps no pool of its own to go back to: no enemy is ever released, and a dead one is destroyed.

    public void Dead()
    {
        var wave = spawnController.waves[waveIndex];
        if (wave.type == SpawnWave.UntilKilled)
            wave.spawnerEnemiesKilled++;

        if (wave.spawners[spawnerIndex].type == SpawnSpawner.OneAtATime)
            CountKill(wave, wave.spawners[spawnerIndex]);

        Destroy(SceneObject);
    }

    void CountKill(SpawnWave wave, SpawnSpawner spawner)
    {
        if (++spawner.enemiesKilled < spawner.enemiesTotal)
            (spawner.spawned, spawner.rate) = (false, spawner._rate);
        else if (spawner.endless)
            spawnController.ResetSpawner(wave, spawnerIndex);
        else
            spawner.complete = true;
    }
}
