using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Session.Match;

namespace Vornex.Battle.Arena.Pooling;

/// <summary>Spawns one queued effect a frame, so that a volley's hits never cost a single frame dearly.</summary>
public sealed class TimeSliceManager : SingletonGameObject<TimeSliceManager>
{
    readonly Queue<TimeSliceItem> _itemsQueue = [];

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
