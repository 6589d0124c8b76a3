using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Kit;

/// <summary>The words that layouts are written in; see docs/interface.md. Rows, columns and plates are as large as their content.</summary>
public static partial class Kit
{
    /// <summary>A component together with its own layout, on the layout's root object.</summary>
    public static Node Widget<T>(out T widget, Func<T, Node> layout) where T : Component, new()
    {
        widget = new T();
        return layout(widget).With(widget).Named(typeof(T).Name);
    }

    public static Node Widget<T>(Func<T, Node> layout) where T : Component, new() => Widget(out T _, layout);

    /// <summary>A widget that never runs, to instantiate rows and cards from.</summary>
    public static T Template<T>(Func<T, Node> layout) where T : Component, new()
    {
        Widget(out T template, layout);
        return template;
    }

    /// <summary>Fills its parent and places nothing: its children lie over each other in the middle, unless they are pinned.</summary>
    public static Node Group(params IEnumerable<Node?> children) => new Node("Group").Fill().Add(children);

    /// <summary>The 1280×720 in the middle of the screen, for a composition that must not spread with the window.</summary>
    public static Node Stage(params IEnumerable<Node?> children) => Group(children).Size(Theme.ReferenceSize.X, Theme.ReferenceSize.Y);

    public static Node Row(params IEnumerable<Node?> children) => Row(Theme.Gap, children);

    public static Node Row(float gap, params IEnumerable<Node?> children) => Stack("Row", Axis.Horizontal, gap).Add(children);

    public static Node Column(params IEnumerable<Node?> children) => Column(Theme.Gap, children);

    public static Node Column(float gap, params IEnumerable<Node?> children) => Stack("Column", Axis.Vertical, gap).Add(children);

    /// <param name="columns">Zero fills the parent's width with as many as fit.</param>
    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node?> children)
    {
        var layout =
            new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = Theme.Gap, Alignment = Anchor.Top };
        var grid = new Node("Grid").With(layout).FitHeight().Add(children);
        return columns > 0 ? grid.FitWidth() : grid.FillWidth();
    }

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Node Spacer() => new Node("Spacer").Fill();

    public static Node Space(float size) => new Node("Space").Size(size);

    /// <summary>A column on any background.</summary>
    public static Node Plate(Sprite background, params IEnumerable<Node?> children) =>
        Stack("Plate", Axis.Vertical, Theme.Gap).With(new Image { Sprite = background }).Pad(Theme.Gap).Add(children);

    /// <summary>A column on a raised plate.</summary>
    public static Node Plate(Tone tone, params IEnumerable<Node?> children) =>
        Plate(Plates.Raised(tone), children).Pad(16, 12, 16, 12 + Plates.Lip);

    public static Node Panel(params IEnumerable<Node?> children) => Plate(Theme.Panel, children);

    /// <summary>A lighter plate, for what lies on a panel or in a well.</summary>
    public static Node Card(params IEnumerable<Node?> children) => Plate(Theme.Card, children);

    /// <summary>A dark hollow in a panel.</summary>
    public static Node Well(params IEnumerable<Node?> children) => Plate(Plates.Flat(Theme.Well), children);

    /// <summary>A row on a small plate with round ends.</summary>
    public static Node Pill(Tone tone, params IEnumerable<Node?> children) =>
        Plate(Plates.Flat(tone, Plates.Round), children).Across().Gap(Theme.SmallGap).Pad(14, 5);

    public static Node Divider() =>
        Picture(Plates.Bare(Theme.Outline, Plates.Round)).Tint(Color.White.WithAlpha(0.5f)).FillWidth().Height(3);

    static Node Stack(string name, Axis direction, float gap) =>
        new Node(name).With(new StackLayout { Direction = direction, Spacing = gap }).FitWidth().FitHeight();
}
