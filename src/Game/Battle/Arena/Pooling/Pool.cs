using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Foundation;

namespace Vornex.Battle.Arena.Pooling;

/// <summary>Keeps copies of templates, made ahead of time, so that a battle creates and destroys nothing.</summary>
public sealed partial class Pool : SingletonGameObject<Pool>
{
    readonly Dictionary<PooledBehaviour, Queue<QueueEntry>> _freeObjects = [];
    readonly Dictionary<PooledBehaviour, PooledBehaviour> _busyObjects = [];
    readonly List<PooledBehaviour> _due = [];

    // No object out of the pool returns itself before this, so the frames until then look at none of them.
    float _soonestReturn = float.NegativeInfinity;
    readonly int _capacity = 500;

    // Copies made ahead, asleep, for preparations due in the middle of a fight, which wake them rather than copy.
    readonly Dictionary<PooledBehaviour, Queue<SceneObject>> _copiesAhead = [];
    bool _isPreparingAhead, _isWakingAhead;

    readonly record struct QueueEntry(PooledBehaviour Object, bool IsNew);

    /// <summary>Raised with the template and its copy whenever one had to be created on demand.</summary>
    public static event Action<PooledBehaviour, PooledBehaviour> EntryInstantiated = delegate { };

    public Transform DefaultParent => Transform;

    /// <summary>
    /// How many objects have had to be created on demand, for each template's name, over the whole run: the arena counts them per
    /// match, this says whether any run of matches ever ran short.
    /// </summary>
    public Dictionary<string, int> Misses { get; } = [];

    /// <summary>Tops the template's objects up to the count, or with <paramref name="forceAddNew"/> adds that many.</summary>
    public void Prepare(PooledBehaviour template, PoolGroup group, int count, Transform? parent = null, bool forceAddNew = false)
    {
        if (count < 1)
            Log.Error($"{nameof(Pool)}: Preparing {count} objects of {template.Name} ({template.GetType().Name}). Is count valid?");

        int missing = forceAddNew ? count : count - GetTotalCount(template);
        if (missing < 1)
            return;

        template.Group = group;
        if (_isPreparingAhead)
        {
            CopyAhead(template, missing);
            return;
        }

        var queue = QueueOf(template, missing);
        for (int i = 0; i < missing; i++)
        {
            var copy = (_isWakingAhead ? TakeCopyAhead(template, OrDefault(parent)) : null) ?? Instantiate(template, OrDefault(parent));
            copy.SpawnFromPool();
            copy.SceneObject.SetActive(false);
            queue.Enqueue(new QueueEntry(copy, IsNew: true));
        }

        KeepRoomForAll();
    }

    public T Get<T>(
        T template,
        Vector3? position = null,
        Quaternion? rotation = null,
        Vector3? localPosition = null,
        Quaternion? localRotation = null,
        Transform? parent = null) where T : PooledBehaviour =>
        Get(template, out _, position, rotation, localPosition, localRotation, parent);

    public T Get<T>(
        T template,
        out bool isNew,
        Vector3? position = null,
        Quaternion? rotation = null,
        Vector3? localPosition = null,
        Quaternion? localRotation = null,
        Transform? parent = null) where T : PooledBehaviour
    {
        ArgumentNullException.ThrowIfNull(template);
        (var taken, isNew) = TakeOrCreate(template, OrDefault(parent));

        var transform = taken.Transform;
        transform.SetParent(OrDefault(parent));
        transform.LocalPosition = localPosition ?? transform.LocalPosition;
        transform.LocalRotation = localRotation ?? transform.LocalRotation;
        if (position is { } worldPosition)
            transform.Position = worldPosition;
        if (rotation is { } worldRotation)
            transform.Rotation = worldRotation;

        taken.SceneObject.SetActive(true);
        taken.SpawnFromPool();
        _busyObjects[taken] = template;
        NoteReturnTime(taken.ReturnTime);
        return (T)taken;
    }

    public void Free(PooledBehaviour obj, bool resetParent = true)
    {
        // The engine's log has no context object to point at, so the line names the object.
        if (!TryFree(obj, resetParent))
            Log.Warning($"Pool: Double free object: {obj.Name}");
    }

    /// <summary>False if the object is not out of the pool.</summary>
    public bool TryFree(PooledBehaviour obj, bool resetParent = true)
    {
        if (!_busyObjects.Remove(obj, out var template))
            return false;

        // It was destroyed along with its holder.
        if (obj.IsDestroyed)
            return true;

        QueueOf(template, _capacity).Enqueue(new QueueEntry(obj, IsNew: false));
        obj.BeforeReturnToPool();
        obj.SceneObject.SetActive(false);
        if (resetParent)
            obj.Transform.SetParent(DefaultParent);

        return true;
    }

    /// <summary>An object's return time was set: the pool looks at its objects again once that time has come.</summary>
    internal void NoteReturnTime(float time) => _soonestReturn = Math.Min(_soonestReturn, time);

    protected override void Update()
    {
        if (Time.Now < _soonestReturn)
            return;

        _due.Clear();
        _soonestReturn = float.PositiveInfinity;
        foreach (var busy in _busyObjects.Keys)
        {
            if (busy.IsDue)
                _due.Add(busy);
            NoteReturnTime(busy.ReturnTime);
        }

        // One's return may free another and hand it out afresh.
        foreach (var pooled in _due)
        {
            if (pooled.IsDue)
                pooled.OnFreeTimeout();
        }
    }

    /// <summary>
    /// Runs preparations that are due later, in the middle of a fight, so far as to copy what they will add: when they run then,
    /// they wake those copies. The copies' hooks, which draw on the match's random source, still run only then.
    /// </summary>
    public void PrepareAhead(Action preparations)
    {
        bool wasAhead = _isPreparingAhead;
        _isPreparingAhead = true;
        try
        {
            preparations();
        }
        finally
        {
            _isPreparingAhead = wasAhead;
        }
    }

    /// <summary>
    /// Until disposed, preparations wake the copies that <see cref="PrepareAhead"/> made for them. Any other preparation of the
    /// same templates, such as another tank's as the battle loads, copies anew and leaves them to the one they were made for.
    /// </summary>
    public WakingAhead WakeCopiesAhead()
    {
        _isWakingAhead = true;
        return new WakingAhead(this);
    }

    public readonly struct WakingAhead(Pool pool) : IDisposable
    {
        public void Dispose() => pool._isWakingAhead = false;
    }

    void CopyAhead(PooledBehaviour template, int count)
    {
        if (!_copiesAhead.TryGetValue(template, out var copies))
            _copiesAhead[template] = copies = new Queue<SceneObject>(count);
        for (int i = 0; i < count; i++)
        {
            var copy = CopyAhead(template.SceneObject);
            copy.GetComponent<PooledBehaviour>()!.CopiedAhead();
            copies.Enqueue(copy);
        }

        KeepRoomForAll();
    }

    // Room in the busy table for every copy out at once, kept as copies are made, so that handing them out in a fight grows it not.
    void KeepRoomForAll()
    {
        int copies = _busyObjects.Count;
        foreach (var queue in _freeObjects.Values)
            copies += queue.Count;
        foreach (var ahead in _copiesAhead.Values)
            copies += ahead.Count;
        _busyObjects.EnsureCapacity(copies);
    }

    PooledBehaviour? TakeCopyAhead(PooledBehaviour template, Transform parent) =>
        _copiesAhead.TryGetValue(template, out var copies) && copies.TryDequeue(out var copy)
            ? PlaceCopyAhead(copy, parent).GetComponent<PooledBehaviour>()
            : null;

    QueueEntry TakeOrCreate(PooledBehaviour template, Transform parent)
    {
        // One entry a call: a copy destroyed while it waited is replaced, and that counts as a creation.
        if (_freeObjects.GetValueOrDefault(template) is { } queue && queue.TryDequeue(out var waiting) && waiting.Object != null)
            return waiting;

        var copy = Instantiate(template, parent);
        Misses[template.Name] = Misses.GetValueOrDefault(template.Name) + 1;
        EntryInstantiated(template, copy);
        return new QueueEntry(copy, IsNew: true);
    }

    Queue<QueueEntry> QueueOf(PooledBehaviour template, int capacity) =>
        _freeObjects.TryGetValue(template, out var queue) ? queue : _freeObjects[template] = new Queue<QueueEntry>(capacity);

    Transform OrDefault(Transform? parent) => parent == null ? DefaultParent : parent;
}
