namespace Vornex.Battle.Arena;

public delegate void TimeSliceCallback(SceneObject go, PooledBehaviour? pooledObj, TimeSliceItem item);

public sealed record TimeSliceItem(object[]? data);

// TODO: spread spawns over frames.
public sealed class TimeSliceManager : SingletonGameObject<TimeSliceManager>
{
    public void PushItem(
        PooledBehaviour pooledObj, Vector3 pos, Quaternion rot, TimeSliceCallback? callback = null, object[]? data = null, bool instantSlice = false)
    {
        var spawned = Pool.Instance.Get(pooledObj, pos, rot);
        callback?.Invoke(spawned.SceneObject, spawned, new TimeSliceItem(data));
    }
}
