namespace Vornex.Battle.Arena.Waves;

// In these records a member with a leading underscore is the configured value, from which its namesake is reset.
// Where and what a spawner would release (spawn points, templates, messages, the enemy's pool) is not kept, as none is released:
// nor whether it picks them at random (`isRandom`), which enemy is next (`enemyIndex`, `_enemyIndex`) or the messages' values
// (`sendMessagesValues`).

public sealed class SpawnWave
{
    public const int Timed = 0;
    public const int UntilKilled = 1;

    public int type = Timed;
    public float length = 10f;
    public float _length = 10f;

    /// <summary>A timed wave waits for its spawners to complete instead of counting down.</summary>
    public bool stranglers = true;

    public List<SpawnSpawner> spawners = [];
    public int spawnerEnemiesTotal;
    public int spawnerEnemiesKilled;

    public bool AreSpawnersComplete => spawners.TrueForAll(static spawner => spawner.complete);

    public void reset()
    {
        (length, spawnerEnemiesKilled, spawnerEnemiesTotal) = (_length, 0, 0);
        foreach (var spawner in spawners)
            spawnerEnemiesTotal += spawner.enemiesTotal;
    }
}

public sealed class SpawnSpawner
{
    public const int Continuous = 0;
    public const int OneAtATime = 1;

    public int type = Continuous;
    public bool complete;

    /// <summary>Starts over when all its enemies are dead.</summary>
    public bool endless;

    /// <summary>Seconds to the next release.</summary>
    public float rate = 1f;

    public float _rate = 1f;
    public float initDelay;
    public float _initDelay;
    public List<SpawnEnemy> enemies = [];
    public int enemiesTotal;
    public int enemiesKilled;
    public bool spawned;

    public void reset()
    {
        (complete, rate, initDelay) = (false, _rate, _initDelay);
        (enemiesKilled, enemiesTotal) = (0, 0);
        foreach (var enemy in enemies)
            enemiesTotal += enemy.repeat;
    }
}

public sealed class SpawnEnemy
{
    public int repeat = 1;
    public int _repeat = 1;

    public void reset() => repeat = _repeat;
}
