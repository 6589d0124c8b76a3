/*
 * Drives a component's hooks. Synchronise compares the state that should hold with the flags, then
 * runs the create, enable or disable hook. A first enable only queues the component; RunStarts
 * later enters it in the frame lists and runs Start, and SwitchOff takes it out again. Release
 * synchronises once more before the destroy hook. Hooks run through Call, so one that throws does
 * not stop the steps after it.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;

namespace Vornex.Engine.Objects;

public abstract partial class Component
{
    static readonly Queue<Component> AwaitingStart = [];

    internal static readonly HookList FixedUpdates = new(nameof(FixedUpdate), static component => component.FixedUpdate());
    internal static readonly HookList Updates = new(nameof(Update), static component => component.Update());
    internal static readonly HookList LateUpdates = new(nameof(LateUpdate), static component => component.LateUpdate());
    internal static readonly HookList GuiPasses = new(nameof(OnGui), static component =>
    {
        GuiPass.Begin(component);
        component.OnGui();
    });

    static readonly HookList[] FrameHooks = [FixedUpdates, Updates, LateUpdates, GuiPasses];

    /// <summary>
    /// A copy begins with both false, so it gets its own create and start hooks.
    /// </summary>
    [NotCopied] bool _created, _started;

    internal void AttachTo(SceneObject owner)
    {
        SceneObject = SceneObject is null ? owner : throw new InvalidOperationException($"{this} already has an object.");

        // The hooks that a kind overrides are found by reflection, which allocates: at its first object, as a scene or a pool loads,
        // and not when that kind first starts, which may be in the middle of a fight.
        foreach (var hooks in FrameHooks)
            hooks.Learn(GetType());
    }

    /// <summary>Runs whichever hooks are due. Hooks may change the state again, so each step looks afresh.</summary>
    internal void Synchronise()
    {
        if (SceneObject is null)
            return;

        if (!_created && SceneObject.ActiveInHierarchy && !IsDying)
        {
            // Set before the hook, since OnCreate may write Enabled, which re-enters here and
            // would create it twice.
            _created = true;
            BeforeCreate();
            Call(static component => component.OnCreate());
        }

        bool shouldRun = Enabled && SceneObject.ActiveInHierarchy && !IsDying;
        if (shouldRun && !IsActiveAndEnabled)
            SwitchOn();
        else if (!shouldRun && IsActiveAndEnabled)
            SwitchOff();

        // Disabling only the component leaves its tasks running; an inactive object ends them.
        if (!SceneObject.ActiveInHierarchy)
            StopAllTasks();
    }

    // Each frame hook of every running component comes through here, so it calls the hook itself rather than through a second one.
    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    internal void Call<T>(Action<Component, T> hook, T argument)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    internal override void Release()
    {
        // IsDying is already set, so this switches a running component off, giving OnDisable
        // before OnDestroy, and cannot create one that never was.
        Synchronise();
        if (_created)
            Call(static component => component.OnDestroy());

        EndSubscriptions();
        StopAllTasks();
        if (SceneObject is not null)
        {
            foreach (var hooks in FrameHooks)
                hooks.Forget(GetType());
        }

        // Only a component destroyed by itself leaves the list; a dying object's list stays as it
        // is.
        if (SceneObject is { IsDying: false } && SceneObject.Components.Remove(this))
            Transform.NoteLeft(this);
        if (ShapesLayout)
            Canvas.Layout.LayoutPass.Invalidate();
        if (this is Canvas.Canvas)
            Canvas.Canvases.NoteTreeChange();
    }

    internal static void RunStarts()
    {
        // Components that a Start hook enables join the queue and start in this same pass.
        while (AwaitingStart.TryDequeue(out var component))
        {
            // Switching off does not dequeue. On, off and on again before the first start leaves
            // two entries: the first starts it, the second is skipped here.
            if (component._started || !component.IsActiveAndEnabled)
                continue;

            component._started = true;
            // Joins before Start runs: if Start disables the component, SwitchOff can then remove
            // it, where joining afterwards would put a disabled one back.
            component.JoinFrame();
            component.Call(static component => component.Start());
        }
    }

    internal static void AnnouncePause(bool paused) => Announce(component => component.OnApplicationPause(paused));
    internal static void AnnounceQuit() => Announce(static component => component.OnApplicationQuit());

    static void Announce(Action<Component> hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            // An earlier hook in this loop may have destroyed it, and then it equals null.
            if (component != null)
                component.Call(hook);
        }
    }

    void SwitchOn()
    {
        // Set before OnEnable, because WhileEnabled throws while this is false.
        IsActiveAndEnabled = true;
        if (_started)
            JoinFrame();
        else
            AwaitingStart.Enqueue(this);

        Call(static component => component.OnEnable());
    }

    void SwitchOff()
    {
        IsActiveAndEnabled = false;
        foreach (var hooks in FrameHooks)
            hooks.Remove(this);

        // Handlers still hear during OnDisable and are let go after it, even if it throws.
        Call(static component => component.OnDisable());
        EndEnabledSubscriptions();
    }

    void JoinFrame()
    {
        foreach (var hooks in FrameHooks)
            hooks.Add(this);
    }
}
