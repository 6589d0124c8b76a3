using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.ImmediateGui;

/// <summary>
/// Runs the <c>OnGui</c> hooks and keeps what each declares as a tree. The tree is laid out after the pass, and is what gets drawn
/// and what the next frame's pointer meets, so a hook runs only once a frame.
/// </summary>
static class GuiPass
{
    static readonly Dictionary<Component, GuiElement> Roots = [];
    static Component? _owner;
    static GuiElement? _root, _parent;

    /// <summary>The trees of the components that declared something, from the back to the front.</summary>
    public static List<GuiElement> Shown { get; } = [];

    public static GuiElement Root => _root ??= OpenRoot();
    public static GuiElement Last => Parent.Children[^1];

    static GuiElement Parent => _parent ?? Root;

    public static void Run()
    {
        Shown.Clear();
        Component.GuiPasses.Run();
        Begin(null);
        if (Roots.Count == 0)
            return;

        foreach (var (owner, root) in Roots)
        {
            if (!Shown.Contains(root))
                Roots.Remove(owner);
        }

        SortByDepth();
        foreach (var root in Shown)
            root.Arrange(new Rect(Vector2.Zero, Screen.Size));
        GuiSurface.Get().EndPass();
    }

    public static void Begin(Component? owner) => (_owner, _root, _parent, Gui.Skin) = (owner, null, null, null!);

    public static void Reset()
    {
        Roots.Clear();
        Shown.Clear();
    }

    public static GuiElement Add(GuiKind kind, string text, GuiStyle style, Rect? rect) => Parent.Declare(kind, text, style, rect);

    public static GuiScope Enter(GuiElement group)
    {
        _parent = group;
        return default;
    }

    public static void Leave() => _parent = Parent.Parent;

    public static GuiElement? Hit(Vector2 screenPoint)
    {
        for (int i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].Hit(Gui.Flip(screenPoint)) is { } hit)
                return hit;
        }

        return null;
    }

    static GuiElement OpenRoot()
    {
        var owner = _owner ?? throw new InvalidOperationException("Immediate-mode controls belong in OnGui.");
        if (!Roots.TryGetValue(owner, out var root))
            Roots[owner] = root = new GuiElement(GuiKind.Column, parent: null);

        root.Restart();
        Shown.Add(root);
        return root;
    }

    // Among equals, the component that appeared later lies in front.
    static void SortByDepth() => Shown.Sort(static (a, b) => (b.Depth, a.FirstFrame).CompareTo((a.Depth, b.FirstFrame)));
}
