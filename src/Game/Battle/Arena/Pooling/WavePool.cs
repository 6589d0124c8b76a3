using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Battle.Arena.Pooling;

/// <summary>A pool of fixed size, in which an inactive object is a free one.</summary>
public sealed class WavePool : Component
{
    public SceneObject[] ObjectPool = [];
    public SceneObject ObjectToPool = null!;

    public void CreatePool(SceneObject objectToPool, int numberOfObjects)
    {
        ObjectToPool = objectToPool;
        ObjectPool = [.. LinqExtensions.Range(numberOfObjects).Select(_ => CreateInactive())];
    }

    /// <summary>Null when all are in use. A destroyed one is replaced for a later call.</summary>
    public SceneObject? GetObject()
    {
        foreach (ref var slot in ObjectPool.AsSpan())
        {
            if (slot == null)
                slot = CreateInactive();
            else if (slot.TrySetActive(true))
                return slot;
        }

        return null;
    }

    SceneObject CreateInactive()
    {
        var copy = Instantiate(ObjectToPool);
        copy.SetActive(false);
        return copy;
    }
}
