/*
 * Starts delayed, conditional and repeated calls as tasks on a host component, and holds two small
 * helpers for layers and the active flag. A component hosts its own tasks, while a scene object
 * gets a Bodies component for them. HostOf usually picks the host, or logs a warning and gives
 * null, and then no task is started.
 */
using System.Runtime.CompilerServices;
using Bodies = Vornex.Foundation.CustomGameObjectExtensions;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;

namespace Vornex.Foundation;

/// <summary>Delayed calls in game time. They end without a call when their host's object is deactivated or destroyed.</summary>
public static class StaticGameObjectExtension
{
    public static void InvokeWithDelay(this SceneObject self, float delay, string methodName)
    {
        var host = self.GetOrAddComponent<Bodies>();
        host.StartTask(host.InvokeWithDelay(delay, methodName));
    }

    public static void InvokeWithDelay(this SceneObject self, float delay, Action method) =>
        HostOf(self)?.StartTask(Bodies.InvokeWithDelay(delay, method));

    /// <summary>
    /// The second function tells whether to go on waiting. Here it is constantly true, so there is
    /// no time limit.
    /// </summary>
    public static void InvokeWhenConditionIsTrue(this SceneObject self, Func<bool> condition, Action method) =>
        HostOf(self)?.StartTask(Bodies.InvokeWhenConditionIsTrue(condition, () => true, method));

    /// <summary>
    /// Returns null when the component is not enabled and the call was refused.
    /// </summary>
    public static FrameTask? InvokeWithDelay(this Component self, float delay, Action method) =>
        HostOf(self)?.StartTask(Bodies.InvokeWithDelay(delay, method));

    public static FrameTask? InvokeWithFrameDelay(this Component self, int frames, Action method) =>
        HostOf(self)?.StartTask(Bodies.InvokeWithFrameDelay(frames, method));

    /// <summary>A <paramref name="timeout"/> above 0 makes the call when it expires, whatever the condition.</summary>
    public static void InvokeWhenConditionIsTrue(this Component self, Func<bool> condition, Action method, float timeout = 0f)
    {
        // Time counts from this call, not from the task's first step. With a start of 10 and a
        // timeout of 2, waiting goes on until the clock reads 12; a timeout of 0 never ends it.
        float start = Time.Now;
        HostOf(self)?.StartTask(Bodies.InvokeWhenConditionIsTrue(condition, () => timeout <= 0f || Time.Now - start < timeout, method));
    }

    public static void InvokeWithInterval(
        this Component self, float interval, float duration, Action<float>? method, Action? onFinished = null) =>
        HostOf(self)?.StartTask(Bodies.InvokeWithInterval(interval, duration, method, onFinished));

    public static void SetLayerRecursively(this SceneObject obj, int newLayer)
    {
        obj.Layer = newLayer;
        foreach (Transform child in obj.Transform.Children)
            child.SceneObject.SetLayerRecursively(newLayer);
    }

    /// <summary>True when the object exists and its active flag changed.</summary>
    public static bool TrySetActive(this SceneObject? obj, bool value)
    {
        // Compares the object's own flag, not its parents', so a change under an inactive parent
        // also returns true.
        if (obj == null || obj.ActiveSelf == value)
            return false;

        obj.SetActive(value);
        return true;
    }

    /// <summary>
    /// The compiler fills in the caller's name for the warning, so call this directly from the
    /// public method. The state is tested first, so a refused object gains no component.
    /// </summary>
    static Component? HostOf(SceneObject self, [CallerMemberName] string operation = "") =>
        self.ActiveInHierarchy ? self.GetOrAddComponent<Bodies>() : Refuse(operation, nameof(SceneObject));

    static Component? HostOf(Component self, [CallerMemberName] string operation = "") =>
        self.Enabled ? self : Refuse(operation, nameof(Component));

    /// <summary>
    /// The null result makes the callers' "?." skip StartTask together with its arguments, so the
    /// task is not even built.
    /// </summary>
    static Component? Refuse(string operation, string hostKind)
    {
        Log.Warning($"{operation} couldn't be called from inactive {hostKind}");
        return null;
    }
}
