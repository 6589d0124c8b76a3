using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Session.Match;

namespace Vornex.Battle.Arena.Pooling;

/// <summary>Spawns one queued effect a frame, so that a volley's hits never cost a single frame dearly.</summary>
public sealed class TimeSliceManager : SingletonGameObject<TimeSliceManager>
{
    // Teams beyond these, which only the testers' crowds reach, get a table of their own.
    const int SharedTeamData = 64;

    // Room for the hits of several volleys waiting at once, made with the manager: grown by the first volleys, it left garbage.
    const int WaitingRoom = 32;

    readonly Queue<TimeSliceItem> _itemsQueue = new(WaitingRoom);
    readonly object?[][] _teamData = TablesOfTeams();

    /// <summary>
    /// The <see cref="TimeSliceItem.data"/> of an item that carries only a team: one table for each team, shared by every such
    /// item, as a volley's hits make hundreds. A callback only reads it.
    /// </summary>
    public object?[] TeamData(int team) => (uint)team < SharedTeamData ? _teamData[team] : [team];

    public void PushItem(
        PooledBehaviour pooledObj,
        Vector3 pos,
        Quaternion rot,
        Transform? parent = null,
        bool isLocalCoords = false,
        Vector3? scale = null,
        TimeSliceCallback? callback = null,
        object?[]? data = null,
        bool instantSlice = false) =>
        Push(new TimeSliceItem(pooledObj, null, parent, pos, rot, isLocalCoords, scale, data, callback), instantSlice);

    public void PushItem(
        SceneObject go,
        Vector3 pos,
        Quaternion rot,
        Transform? parent = null,
        bool isLocalCoords = false,
        Vector3? scale = null,
        TimeSliceCallback? callback = null,
        object?[]? data = null,
        bool instantSlice = false) =>
        Push(new TimeSliceItem(null, go, parent, pos, rot, isLocalCoords, scale, data, callback), instantSlice);

    static object?[][] TablesOfTeams()
    {
        var tables = new object?[SharedTeamData][];
        for (int team = 0; team < tables.Length; team++)
            tables[team] = [team];
        return tables;
    }

    protected override void Update()
    {
        if (_itemsQueue.TryDequeue(out var item))
            Process(item);
    }

    void Push(in TimeSliceItem item, bool atOnce)
    {
        if (item.isLocalCoords && item.parent == null)
            Log.Error($"AddTimeSlice: Parent not set for local coords. Prefab: {item.go?.Name ?? item.pooledObject?.Name}");

        if (atOnce)
            Process(item);
        else if (NetworkManager.IsMatchRunning)
            _itemsQueue.Enqueue(item);
    }

    static void Process(in TimeSliceItem item)
    {
        // A request whose parent went while it waited, such as a tank's wreck, has nowhere left to appear.
        if (!NetworkManager.IsMatchRunning || item.parent is { IsDestroyed: true })
            return;

        var pooled = item.pooledObject is { } template ? TakeFromPool(template, item) : null;
        var spawned = pooled?.SceneObject ?? Copy(item.go!, item);
        if (item.scale is { } scale)
            spawned.Transform.LocalScale = scale;

        item.callback?.Invoke(spawned, pooled, item);
    }

    static PooledBehaviour TakeFromPool(PooledBehaviour template, in TimeSliceItem item) => item.isLocalCoords
        ? Pool.Instance.Get(template, localPosition: item.position, localRotation: item.rotation, parent: item.parent)
        : Pool.Instance.Get(template, item.position, item.rotation, parent: item.parent);

    static SceneObject Copy(SceneObject template, in TimeSliceItem item)
    {
        var copy = Instantiate(template, item.isLocalCoords ? item.parent : null);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (item.position, item.rotation);
        return copy;
    }
}
