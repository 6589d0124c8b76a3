using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Realtime.Client;
using Vornex.Session.Match;

namespace Vornex;

/// <summary>
/// Owns one kind of pick-up: fixed slots that refill, and drops around a point. The master client decides, and every client creates
/// and removes the pick-ups when its calls arrive. A disabled spawner fills no slots but still serves drops.
/// </summary>
public sealed partial class ObjectSpawner : NetworkComponent
{
    const float Never = float.MaxValue;

    Powerup _prefab = null!;
    bool _canRespawn;
    float _respawnTime = 5f;
    int _maxActiveCount = 1;
    float _spawnRadius = 0.5f;
    float _initialDelay;
    readonly Dictionary<int, Powerup> _activeObjects = new(10);
    Vector3[] _spawnPositions = [];
    int _spawnTotalCount;
    float _nextSpawnTime = Never;

    /// <summary>On every client, for every pick-up created.</summary>
    public static event Action<Powerup> Spawned = delegate { };

    public Powerup Prefab { get => _prefab; init => _prefab = value; }
    public bool CanRespawn { get => _canRespawn; set => _canRespawn = value; }
    public float RespawnTime { get => _respawnTime; set => _respawnTime = value; }

    /// <summary>The number of fixed slots.</summary>
    public int MaxActiveCount { get => _maxActiveCount; set => _maxActiveCount = value; }

    public float SpawnRadius { get => _spawnRadius; init => _spawnRadius = value; }
    public float InitialDelay { get => _initialDelay; set => _initialDelay = value; }

    public void CmdDestroy(Powerup obj)
    {
        if (!Network.IsMaster)
        {
            Log.Error($"{nameof(ObjectSpawner)}: calling CmdDestroy on non-master");
            return;
        }

        foreach (var (index, pickUp) in _activeObjects)
        {
            if (pickUp != obj)
                continue;

            View.Call(nameof(Destroy), CallTarget.All, index);
            return;
        }
    }

    protected override void OnCreate()
    {
        _spawnPositions = new Vector3[MaxActiveCount];
        for (int slot = 0; slot < MaxActiveCount; slot++)
            _spawnPositions[slot] = PositionOf(slot);

        _nextGeneratedPosIndex = MaxActiveCount + 1;
        _brIsHealthSpawner = _prefab is PowerupHealthBatleRoyale;
        Pool.Instance.Prepare(_prefab, PoolGroup.DestroyOnBattleEnd, MaxActiveCount);
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, OnGameStarted);
        WhileEnabled.Listen(h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, OnGameOver);
    }

    protected override void Update()
    {
        if (Network.IsMaster && Time.RealTime >= _nextSpawnTime && _activeObjects.Count < MaxActiveCount)
            View.Call(nameof(Instantiate), CallTarget.All, RandomFreeSlot());
    }

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        if (!Network.IsMaster || player.IsMaster)
            return;

        // A dropped pick-up has no fixed place that the newcomer could look up, so it travels with its position.
        foreach (var (index, pickUp) in _activeObjects)
        {
            if (IsFixedSlot(index))
                View.Call(nameof(Instantiate), player, index);
            else
                View.Call(nameof(InstantiateMultiple), player, new[] { index }, Encode([pickUp.Transform.Position]));
        }
    }

    void OnGameStarted(BattleType type) => _nextSpawnTime = Time.RealTime + InitialDelay;

    void OnGameOver(BattleType type, int winnerTeamIndex) => Enabled = false;

    [RemoteCall(Caller.Master)]
    void Instantiate(int posIndex)
    {
        if (!IsFixedSlot(posIndex))
        {
            Log.Warning($"{nameof(ObjectSpawner)} ({SceneObject.Name}): ignored the unknown slot {posIndex}");
            return;
        }

        Spawn(posIndex, _spawnPositions[posIndex]);
        if (!CanRespawn && _spawnTotalCount >= MaxActiveCount)
            Enabled = false;
        else
            _nextSpawnTime = _activeObjects.Count < MaxActiveCount ? Time.RealTime + RespawnTime : Never;
    }

    [RemoteCall(Caller.Master)]
    void Destroy(int posIndex)
    {
        bool wasFull = _activeObjects.Count == MaxActiveCount;
        if (!_activeObjects.Remove(posIndex, out var pickUp))
            return;

        // With a slot free already, a timer is running.
        if (CanRespawn && wasFull)
            _nextSpawnTime = Time.RealTime + RespawnTime;

        // A pick-up that the pool took back already, as leaving the match takes back every one, is only forgotten here.
        Pool.Instance.TryFree(pickUp);
    }

    void Spawn(int posIndex, Vector3 position)
    {
        if (_activeObjects.ContainsKey(posIndex))
        {
            Log.Error($"{nameof(ObjectSpawner)} ({SceneObject.Name}): dup pos index: {posIndex}. IsMaster: {Network.IsMaster}");
            return;
        }

        bool isCameraTurned = Player.Local != null && Player.Local.GetTeamIndex() != 0;
        var pickUp = Pool.Instance.Get(_prefab, position, Quaternion.Euler(0f, isCameraTurned ? 180f : 0f, 0f));
        pickUp.Spawner = this;
        _activeObjects[posIndex] = pickUp;
        _spawnTotalCount++;

        // Any client may become the master, and must then not hand out this index again.
        _nextGeneratedPosIndex = Math.Max(_nextGeneratedPosIndex, posIndex + 1);
        Spawned(pickUp);
    }

    bool IsFixedSlot(int index) => index >= 0 && index < _spawnPositions.Length;

    Vector3 PositionOf(int slot) => SlotPosition(Transform.Position, slot, MaxActiveCount, SpawnRadius);

    /// <summary>A lone slot is the spawner's own place; more lie on the ground round it, from north towards east.</summary>
    internal static Vector3 SlotPosition(Vector3 centre, int slot, int slotCount, float radius)
    {
        if (slotCount == 1)
            return centre;

        var turn = Quaternion.Euler(0f, 360f / slotCount * slot, 0f);
        return (centre + turn * Vector3.Forward * radius).ChangeY(0f);
    }

    int RandomFreeSlot()
    {
        Span<int> free = stackalloc int[MaxActiveCount];
        int count = 0;
        for (int slot = 0; slot < MaxActiveCount; slot++)
        {
            if (!_activeObjects.ContainsKey(slot))
                free[count++] = slot;
        }

        return free[Rng.Range(0, count)];
    }
}
