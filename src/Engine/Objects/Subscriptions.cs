namespace Vornex.Engine.Objects;

/// <summary>
/// Handlers that one owner subscribes and lets go of together. Each is added and removed in one call, so the removal
/// cannot drift from the subscription; the owner calls <see cref="Clear"/> at the end of its lifetime.
/// </summary>
public sealed class Subscriptions
{
    // Each entry keeps its handler beside the step that takes it off, so that listening makes no closure of its own: a tank that
    // lands in the middle of a fight subscribes to the match then.
    readonly List<Removal> _removals = [];

    public int Count => _removals.Count;

    /// <summary>Subscribes at once, for example <c>Listen&lt;Action&gt;(h =&gt; Store.Ready += h, h =&gt; Store.Ready -= h, Refresh)</c>.</summary>
    public void Listen<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler) where THandler : Delegate
    {
        add(handler);
        _removals.Add(new Removal(Removal.Of<THandler>.Remove, remove, handler));
    }

    /// <summary>
    /// A group for a shorter span inside this one: it lets go at its own <see cref="Clear"/>, or with this group if that comes first,
    /// as when a window is destroyed while it is shown.
    /// </summary>
    public Subscriptions Narrower()
    {
        var narrower = new Subscriptions();
        _removals.Add(new Removal(Removal.ClearNarrower, narrower, null));
        return narrower;
    }

    /// <summary>Lets go of every handler, the latest first.</summary>
    public void Clear()
    {
        while (_removals is [.., var last])
        {
            _removals.RemoveAt(_removals.Count - 1);
            last.Run(last.Target, last.Handler);
        }
    }

    /// <summary>What <see cref="Run"/> does with the target and the handler: takes the handler off, or clears a narrower group.</summary>
    readonly record struct Removal(Action<object, Delegate?> Run, object Target, Delegate? Handler)
    {
        public static readonly Action<object, Delegate?> ClearNarrower = (narrower, _) => ((Subscriptions)narrower).Clear();

        public static class Of<THandler> where THandler : Delegate
        {
            public static readonly Action<object, Delegate?> Remove = (remove, handler) => ((Action<THandler>)remove)((THandler)handler!);
        }
    }
}
