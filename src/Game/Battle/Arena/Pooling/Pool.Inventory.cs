namespace Vornex.Battle.Arena.Pooling;

// Where a template is optional, none means every template.
public sealed partial class Pool
{
    public void FreeAll(PooledBehaviour? template = null, bool resetParent = true)
    {
        // One object's return may bring back another of the list, which is then no double free to warn of.
        foreach (var busy in Busy(template))
            TryFree(busy, resetParent);
    }

    public void DestroyAll(PooledBehaviour template)
    {
        FreeAll(template);
        foreach (var waiting in Waiting(template))
            Destroy(waiting.SceneObject);

        _freeObjects.Remove(template);
    }

    public void DestroyAll(PoolGroup group)
    {
        foreach (var template in _copiesAhead.Keys.Where(template => template == null || template.Group == group).ToList())
            _copiesAhead.Remove(template);
        DestroyAllOf([.. _freeObjects.Keys], group);

        // Looked at only now: a return above may have handed out an object of a template that is already gone.
        DestroyAllOf([.. _busyObjects.Values], group);
    }

    public void ApplyToAll(PooledBehaviour template, Action<PooledBehaviour> action)
    {
        // A copy destroyed while it waited is passed over, as nothing can be done to it.
        List<PooledBehaviour> all = [.. Waiting(template), .. Busy(template)];
        all.FindAll(pooled => pooled != null).ForEach(action);
    }

    public int GetTotalCount(PooledBehaviour? template = null) => Waiting(template).Count + Busy(template).Count;

    public int GetFreeCount(PooledBehaviour template) => _freeObjects.TryGetValue(template, out var queue) ? queue.Count : 0;

    public Dictionary<PooledBehaviour, int> GetFreeCounts() => _freeObjects.Keys.ToDictionary(template => template, GetFreeCount);

    public Dictionary<PooledBehaviour, int> GetBusyCounts()
    {
        Dictionary<PooledBehaviour, int> counts = [];
        foreach (var template in _busyObjects.Values)
            counts[template] = counts.GetValueOrDefault(template) + 1;

        return counts;
    }

    void DestroyAllOf(List<PooledBehaviour> templates, PoolGroup group)
    {
        foreach (var template in templates.FindAll(template => template.Group == group))
            DestroyAll(template);
    }

    List<PooledBehaviour> Waiting(PooledBehaviour? template) =>
        [.. _freeObjects.Where(pair => Matches(pair.Key, template)).SelectMany(pair => pair.Value).Select(entry => entry.Object)];

    List<PooledBehaviour> Busy(PooledBehaviour? template) =>
        [.. _busyObjects.Where(pair => Matches(pair.Value, template)).Select(pair => pair.Key)];

    static bool Matches(PooledBehaviour template, PooledBehaviour? wanted) => wanted == null || ReferenceEquals(template, wanted);
}
