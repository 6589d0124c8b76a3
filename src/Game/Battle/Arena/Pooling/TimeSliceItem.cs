using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Pooling;

public delegate void TimeSliceCallback(SceneObject go, PooledBehaviour? pooledObj, TimeSliceItem item);

/// <summary>A request to spawn either a <paramref name="pooledObject"/> or a copy of <paramref name="go"/>.</summary>
public readonly record struct TimeSliceItem(
    PooledBehaviour? pooledObject,
    SceneObject? go,
    Transform? parent,
    Vector3 position,
    Quaternion rotation,
    bool isLocalCoords,
    Vector3? scale,
    object?[]? data,
    TimeSliceCallback? callback);
