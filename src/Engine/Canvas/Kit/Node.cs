using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Kit;

/// <summary>
/// A widget under construction. No hook runs until the finished tree is put <see cref="Into"/> a live parent, so every component
/// finds its fields filled. A string or a text key stands for its <see cref="Kit.Text(Caption, float?)"/> wherever a node is expected.
/// </summary>
public sealed partial class Node
{
    Node? _body, _container;

    public Node(string name)
    {
        Object = new SceneObject(name, asleep: true) { Layer = Layers.UI };
        Rect = Object.RectTransform;
    }

    public SceneObject Object { get; }
    public RectTransform Rect { get; }

    /// <summary>Set on text whose size was not given, which then follows the control that it is put on.</summary>
    internal bool TakesTextSize { get; set; }

    /// <summary>What sizes apply to: a popup's panel, not its dimmer.</summary>
    Node Body => _body ?? this;

    /// <summary>What holds the children: a scroll view's content, not its frame.</summary>
    Node Container => _container ?? this;

    public static implicit operator Node(string text) => Kit.Text(text);

    public static implicit operator Node(Enum key) => Kit.Text(key);

    public static implicit operator SceneObject(Node node) => node.Object;

    public SceneObject Into(HierarchyObject parent) => Object.Wake(parent.Holder.Transform);

    /// <summary>Adds children. A null is skipped, which suits optional parts.</summary>
    public Node Add(params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.Into(Container.Object);
        return this;
    }

    public Node Named(string name) => Do(() => Object.Name = name);

    public Node Tagged(string tag) => Do(() => Object.Tag = tag);

    /// <summary>Starts switched off.</summary>
    public Node Hidden() => Do(() => Object.SetActive(false));

    public Node Ref(out SceneObject self)
    {
        self = Object;
        return this;
    }

    /// <summary>Hands out the component of that type, adding one if there is none.</summary>
    public Node Ref<T>(out T component) where T : Component, new()
    {
        component = Object.GetOrAddComponent<T>();
        return this;
    }

    public Node With(Component component) => Do(() => Object.AddComponent(component));

    public Node With<T>(T component, out T same) where T : Component => With(same = component);

    /// <summary>Changes the component of that type, adding one if there is none.</summary>
    public Node With<T>(Action<T> change) where T : Component, new() => Do(() => change(Object.GetOrAddComponent<T>()));

    internal Node Around(Node container, bool sizesIt = false) => Do(() => (_container, _body) = (container, sizesIt ? container : null));

    Node Do(Action change)
    {
        change();
        return this;
    }

    T Required<T>() where T : Component =>
        Object.GetComponent<T>() ?? throw new InvalidOperationException($"\"{Object.Name}\" has no {typeof(T).Name} to change.");
}
