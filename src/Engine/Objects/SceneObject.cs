namespace Vornex.Engine.Objects;

/// <summary>A named node of the scene, with a transform and any number of components.</summary>
public sealed partial class SceneObject : HierarchyObject
{
    internal readonly List<Component> Components = [];

    public SceneObject(string name = "Object", Transform? parent = null) : this(name, asleep: parent != null || Assembling.IsUnderWay)
    {
        if (parent != null)
            Transform.SetParent(parent, keepWorldPose: false);
        else
            Assembling.Adopt(this);
    }

    internal SceneObject(string name, bool asleep)
    {
        Name = name;
        Transform = new Transform(this);
        IsAsleep = asleep;
        Refresh();
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var component in Components)
                component.OnLayerChanged();
        }
    }

    internal override SceneObject Holder => this;
    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>On an active object, the component's creation and enable hooks have run by the time this returns.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a new component that the caller has already set up, so that its hooks see those values.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        Components.Add(component);
        Transform.NoteJoined(component);
        if (component is Canvas.Canvas)
            Canvas.Canvases.NoteTreeChange();
        if (component.ShapesLayout)
            Canvas.Layout.LayoutPass.Invalidate();
        component.Synchronise();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>Lets a top-level object, with all under it, outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesSceneLoads = true;

        // A service first asked for by a template's recipe is not part of that template.
        if (IsAsleep && Transform.Parent is null)
            WakeInPlace();
    }

    public override string ToString() => Name;

    internal override void Release()
    {
        Refresh();
        while (Components.Find(component => !component.IsDying) is { } component)
            DestroyImmediate(component);

        foreach (var child in Transform.Children.ToArray())
            DestroyImmediate(child.SceneObject);

        DestroyImmediate(Transform);
        Refresh();
    }
}
