using System.Reflection;

namespace Vornex.Engine.Objects;

/// <summary>The running components that override one hook, in the order in which they joined.</summary>
sealed class HookList(string hookName, Action<Component> hook)
{
    readonly Dictionary<Type, bool> _overrides = [];
    readonly Dictionary<Component, int> _places = [];
    readonly List<Component?> _members = [];

    // Those attached that override the hook, which may all join at once, and the room made for them.
    int _attached, _room;

    public int Count => _places.Count;

    public void Add(Component component)
    {
        if (Overrides(component.GetType()) && _places.TryAdd(component, _members.Count))
            _members.Add(component);
    }

    /// <summary>
    /// Finds out at once whether this kind of component overrides the hook, and makes room for one more of them to join: as a
    /// scene or a pool loads, so that joining in the middle of a fight grows nothing.
    /// </summary>
    public void Learn(Type type)
    {
        if (Overrides(type) && ++_attached > _room)
            MakeRoom();
    }

    /// <summary>A component that was learnt of is gone for good.</summary>
    public void Forget(Type type)
    {
        if (Overrides(type))
            _attached--;
    }

    public void Remove(Component component)
    {
        if (_places.Remove(component, out int place))
            _members[place] = null;
    }

    /// <summary>Those that join during a run wait for the next; those that leave are skipped at once.</summary>
    public void Run()
    {
        if (_members.Count > _places.Count)
            CloseGaps();

        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } member && World.MayRun(member))
                member.Call(hook);
        }
    }

    void MakeRoom()
    {
        _room = Math.Max(_attached, 2 * _room);
        _places.EnsureCapacity(_room);
        _members.EnsureCapacity(_room);
    }

    // Those before the first gap keep their places, so only those after it are numbered again.
    void CloseGaps()
    {
        int firstGap = _members.IndexOf(null);
        _members.RemoveAll(static member => member is null);
        for (int i = firstGap; i < _members.Count; i++)
            _places[_members[i]!] = i;
    }

    bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out bool overrides))
        {
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
