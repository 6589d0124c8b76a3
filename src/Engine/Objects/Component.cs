namespace Vornex.Engine.Objects;

/// <summary>A piece of a scene object's behaviour. An exception in a hook is logged and ends only that hook.</summary>
public abstract partial class Component : HierarchyObject
{
    [field: NotCopied]
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;
    public string Name { get => SceneObject.Name; set => SceneObject.Name = value; }

    /// <summary>Writing this on an active object runs the enable or disable hook at once.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value && ShapesLayout)
                Canvas.Layout.LayoutPass.Invalidate();
            if (field != value && SceneObject is not null)
                Transform.NotePointerTargetsChanged();
            field = value;
            Synchronise();
        }
    } = true;

    /// <summary>True from the enable hook to the disable hook.</summary>
    [field: NotCopied]
    public bool IsActiveAndEnabled { get; private set; }

    internal override SceneObject Holder => SceneObject;

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update after the first enable.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }

    /// <summary>Once a frame, after the late updates: declares this component's <see cref="Gui"/> controls.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>For the engine's own components: this object or one above it has a new parent.</summary>
    internal virtual void OnAncestorsChanged() { }

    internal virtual void OnLayerChanged() { }

    /// <summary>Whether a layout reads it, so that adding, removing or switching it calls for a new one.</summary>
    internal virtual bool ShapesLayout => false;

    /// <summary>For the engine's base classes, whose set-up must not depend on an override calling its base.</summary>
    internal virtual void BeforeCreate() { }

    /// <summary>See <see cref="Transform.IsWatched"/>.</summary>
    internal virtual void OnMoved() { }
}
