namespace Vornex.Engine.Objects;

/// <summary>
/// Handlers that one owner subscribes and lets go of together. Each is added and removed in one call, so the removal
/// cannot drift from the subscription; the owner calls <see cref="Clear"/> at the end of its lifetime.
/// </summary>
public sealed class Subscriptions
{
    readonly List<Action> _removals = [];

    public int Count => _removals.Count;

    /// <summary>Subscribes at once, for example <c>Listen&lt;Action&gt;(h =&gt; Store.Ready += h, h =&gt; Store.Ready -= h, Refresh)</c>.</summary>
    public void Listen<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler) where THandler : Delegate
    {
        add(handler);
        _removals.Add(() => remove(handler));
    }

    /// <summary>
    /// A group for a shorter span inside this one: it lets go at its own <see cref="Clear"/>, or with this group if that comes first,
    /// as when a window is destroyed while it is shown.
    /// </summary>
    public Subscriptions Narrower()
    {
        var narrower = new Subscriptions();
        _removals.Add(narrower.Clear);
        return narrower;
    }

    /// <summary>Lets go of every handler, the latest first.</summary>
    public void Clear()
    {
        while (_removals is [.., var last])
        {
            _removals.RemoveAt(_removals.Count - 1);
            last();
        }
    }
}
