/*
 * Looks through a node's components for enabled ones that implement a handler interface: On and
 * Nearest only find, to decide who owns a gesture, while Send calls each match on a single node
 * and climbs no further.
 */
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Pointers;

/// <summary>Finds and calls the components that handle one kind of pointer event.</summary>
static class Handlers
{
    public static T? On<T>(Transform node) where T : class
    {
        foreach (var component in node.SceneObject.Components)
        {
            if (component is T handler && component.IsActiveAndEnabled)
                return handler;
        }

        return null;
    }

    public static Transform? Nearest<T>(Transform? node) where T : class
    {
        while (node is not null && On<T>(node) is null)
            node = node.Parent;
        return node;
    }

    public static void Send<T>(Transform? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (node == null)
            return;

        var components = node.SceneObject.Components;
        // Count is read again on each turn, since a handler may add or remove components, which
        // would make a foreach throw.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
                components[i].Call(static (_, sent) => sent.call(sent.handler, sent.pointer), (call, handler, pointer));
        }
    }
}
