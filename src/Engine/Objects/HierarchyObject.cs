using System.Diagnostics.CodeAnalysis;
using Vornex.Engine.Canvas;

namespace Vornex.Engine.Objects;

/// <summary>What a scene object, its transform and its components have in common: they all reach the same components.</summary>
public abstract class HierarchyObject : EngineObject
{
    /// <summary>The object's rectangle on a canvas; it is given one on first use.</summary>
    public RectTransform RectTransform => Holder.Transform.Rectangle ?? Holder.AddComponent<RectTransform>();

    internal abstract SceneObject Holder { get; }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in Holder.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) is not null;

    public List<T> GetComponents<T>() where T : class => [.. Holder.Components.OfType<T>()];

    /// <summary>Searches this object, then its descendants depth first. Switched-off descendants count only on request.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Holder.Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="GetComponentInChildren"/>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        AddComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetComponentsInChildren"/>, adding to a list that the caller keeps.</summary>
    public void AddComponentsInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in Holder.Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Holder.Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.AddComponentsInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches this object, then its ancestors. Inactive ones count only on request.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var node = Holder.Transform; node is not null; node = node.Parent)
        {
            if ((includeInactive || node.SceneObject.ActiveInHierarchy) && node.GetComponent<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Calls the method of that name on every component of this object that has one, if the object is active.</summary>
    public void SendMessage(string method, object? argument = null) => Messages.Send(Holder, method, argument);

    /// <summary>As <see cref="SendMessage"/>, to the descendants too.</summary>
    public void BroadcastMessage(string method, object? argument = null)
    {
        SendMessage(method, argument);
        foreach (var child in Holder.Transform.Children.ToArray())
            child.BroadcastMessage(method, argument);
    }
}
