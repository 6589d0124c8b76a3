using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Zel.Utils;

public static class ComponentExtensions
{
    /// <summary>A new child object that carries one component, and is named after it unless told otherwise.</summary>
    public static T AddChild<T>(this Transform parent, string? name = null) where T : Component, new() =>
        new SceneObject(name ?? typeof(T).Name, parent).AddComponent<T>();

    /// <summary>Without a parent it stays where it is.</summary>
    public static void MoveUnder(this Transform child, Transform? parent)
    {
        if (parent != null)
            child.SetParent(parent);
    }

    /// <summary>For an outcome that must not reach the caller before its request has returned.</summary>
    public static void AtEndOfFrame(this Component owner, Action action) => owner.StartTask(AfterEndOfFrame(action));

    /// <summary>A task, for its owner to start, that runs the action once the current frame has ended.</summary>
    public static IEnumerator AfterEndOfFrame(Action action) => After(Wait.EndOfFrame, action);

    public static FrameTask AfterRealSeconds(this Component owner, float seconds, Action action) =>
        owner.StartTask(After(Wait.RealSeconds(seconds), action));

    static IEnumerator After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
