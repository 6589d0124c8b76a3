using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Model.Settings;

namespace Vornex.Battle.Arena.Waves;

/// <summary>Runs a sequence of enemy waves for offline play. It is dormant: it keeps the books but releases no enemy.</summary>
public sealed partial class SpawnController : Component
{
    public int playWave;
    public bool playOnStart = true;

    /// <summary>Above 0, the number (from 1) of the wave that follows the last.</summary>
    public int restart;

    public float timeBeforeFirstWave = 2f;
    public float timeBetweenWaves = 4f;
    public List<SpawnWave> waves = [];

    float timer;
    float deltaTime;

    // No table of breeds is kept beside the waves: nothing would ever read it.

    public void ResetWaves()
    {
        for (int i = 0; i < waves.Count; i++)
            ResetWave(i);
    }

    public void ResetWave(int index)
    {
        var wave = waves[index];
        for (int i = 0; i < wave.spawners.Count; i++)
            ResetSpawner(wave, i);

        wave.reset();
    }

    public void ResetSpawner(SpawnWave wave, int index)
    {
        wave.spawners[index].enemies.ForEach(enemy => enemy.reset());
        wave.spawners[index].reset();
    }

    protected override void OnCreate()
    {
        // A rig without a parent has nothing to switch off but itself, which it then leaves on rather than fail.
        if (LocalConfig.GameNetworkMode != NetworkMode.Offline && Transform.Parent != null)
            Transform.Parent.SceneObject.SetActive(false);
    }

    protected override void Start()
    {
        wavesLength = waves.Count;
        PlayWave(playWave);
        isPaused = !playOnStart;
    }

    protected override void Update()
    {
        // Checked before the forced reset, which would otherwise look up a wave in an empty list.
        if (waves.Count == 0)
            return;

        if (forcedWave)
        {
            ResetWave(currentWave);
            forcedWave = false;
        }

        if (isPaused)
            return;

        deltaTime = Time.DeltaTime;

        if (spawnState == SpawnStates.beforeWave)
            AwaitWave(timeBeforeFirstWave);
        else if (spawnState == SpawnStates.betweenWaves)
            AwaitWave(timeBetweenWaves);
        else if (spawnState == SpawnStates.inWave && Advance(waves[currentWave]))
            CompleteWave();
    }

    void AwaitWave(float seconds)
    {
        timer += deltaTime;
        if (timer < seconds)
            return;

        timer = 0f;
        Enter(SpawnStates.inWave);
    }

    /// <summary>True when the wave is completed.</summary>
    bool Advance(SpawnWave wave)
    {
        switch (wave)
        {
            case { type: SpawnWave.Timed, stranglers: true }:
                wave.spawners.ForEach(Work);
                return wave.AreSpawnersComplete;

            case { type: SpawnWave.Timed }:
                wave.length -= deltaTime;
                if (wave.length >= 0f)
                    wave.spawners.ForEach(Work);

                return wave.length < 0f;

            case { type: SpawnWave.UntilKilled } when wave.spawnerEnemiesKilled != wave.spawnerEnemiesTotal:
                wave.spawners.ForEach(Work);
                return false;

            default:
                return wave.type == SpawnWave.UntilKilled && wave.AreSpawnersComplete;
        }
    }

    void Work(SpawnSpawner spawner)
    {
        if (spawner.complete)
            return;

        if (spawner.initDelay >= 0f)
        {
            spawner.initDelay -= deltaTime;
            return;
        }

        spawner.rate -= deltaTime;
        bool mayRelease = spawner is { type: SpawnSpawner.Continuous } or { type: SpawnSpawner.OneAtATime, spawned: false };
        if (spawner.rate > 0f || !mayRelease)
            return;

        spawner.spawned |= spawner.type == SpawnSpawner.OneAtATime;
        throw new NotSupportedException(
            $"{nameof(SpawnController)}: bot spawn not implemented, remove and rework this bullshit if it ever will be used");
    }

    void CompleteWave()
    {
        Log.Info("waveCompleted");
        if (currentWave < wavesLength - 1)
        {
            NextWave();
            Enter(SpawnStates.betweenWaves);
        }
        else if (restart > 0)
        {
            PlayWave(restart - 1);
        }
        else
        {
            Enter(SpawnStates.finishedLast);
        }
    }
}
