using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Kit;

public static partial class Kit
{
    /// <summary>An ordinary blue button; its content, most often one caption, is a row.</summary>
    public static Node Button(out Button button, params IEnumerable<Node?> content) => Button(out button, Theme.Secondary, content);

    public static Node Button(out Button button, Tone tone, params IEnumerable<Node?> content) =>
        Plate(tone, content.Select(part => part?.TextSize(24))).Named("Button").With(new Button(), out button)
            .Across().Gap(8).Pad(18, 4, 18, 4 + Plates.Lip).MinSize(170).Height(Theme.ControlHeight);

    /// <summary>A square button with an icon.</summary>
    public static Node IconButton(out Button button, Sprite icon, Tone? tone = null, float size = Theme.ControlHeight) =>
        Plate(Plates.Raised(tone ?? Theme.Panel, size / 4, size / 14), Icon(icon, size * 0.6f)).Named($"Button {icon.Name}")
            .With(new Button(), out button).Pad(0, 0, 0, size / 14).Size(size);

    public static Node RoundButton(out Button button, Sprite icon, Tone? tone = null, float size = 44) =>
        IconButton(out button, icon, tone, size)
            .With<Image>(plate => plate.Sprite = Plates.Raised(tone ?? Theme.Panel, Plates.Round, size / 14));

    /// <summary>Makes any node a button, such as a whole card.</summary>
    public static Node Clickable(this Node node, out Button button) => Pressable(node).With(new Button(), out button);

    /// <summary>An invisible button over the whole parent.</summary>
    public static Node Hotspot(out Button button) => new Node("Hotspot").Cover().Clickable(out button);

    /// <summary>An invisible area over the whole parent that stops the pointer; add handlers to it with <c>With</c>.</summary>
    public static Node TouchArea(params IEnumerable<Node?> children) => Pressable(Group(children).Named("TouchArea"));

    /// <summary>A toggle that shows one of two looks, and its other children over both. Give it a size.</summary>
    public static Node Choice<T>(out T toggle, Node on, Node? off, params IEnumerable<Node?> children) where T : Toggle, new() =>
        Pressable(Group(off, on.Hidden()).Add(children)).Named("Toggle")
            .With(new T { OnLook = on.Object, OffLook = off?.Object }, out toggle);

    public static Node Switch(out Toggle toggle)
    {
        return Choice(out toggle, Look(Theme.Confirm, Anchor.Right), Look(Theme.Well, Anchor.Left)).Size(88, 46);

        static Node Look(Tone tone, Anchor side) =>
            Picture(Plates.Flat(tone, Plates.Round)).Add(Picture(Plates.Raised(Theme.White, Plates.Round, 3)).Size(40).At(side, 3));
    }

    public static Node Checkbox(out Toggle toggle) =>
        Choice(out toggle, on: Icon(Symbols.Check, 38), off: null)
            .With<Image>(box => (box.Sprite, box.Color) = (Plates.Flat(Theme.Well, 11), Color.White))
            .Size(44);

    /// <summary>A row of <see cref="Tab"/>s of equal width, of which the first starts on.</summary>
    public static Node Tabs(params Node[] tabs)
    {
        var row = Row(Theme.SmallGap, tabs).Named("Tabs").Ref(out ToggleGroup group).FillWidth();
        foreach (var toggle in row.Object.GetComponentsInChildren<Toggle>(includeInactive: true))
            (toggle.Group, toggle.IsOn) = (group, group.Toggles.Count == 0);
        return row;
    }

    public static Node Tab<T>(out T toggle, params IEnumerable<Node?> content) where T : Toggle, new() =>
        Choice(out toggle, Picture(Plates.Raised(Theme.Secondary)), Picture(Plates.Raised(Theme.Card.Darker(0.8f))),
            Row(8, content.Select(part => part?.TextSize(22))).Pad(12, 0, 12, Plates.Lip).Fill()).Height(58).MinSize(170);

    static Node Pressable(Node node)
    {
        var graphic = node.Object.GetComponent<Graphic>() ?? node.Object.AddComponent(new Image { Color = Color.Clear });
        graphic.RaycastTarget = true;
        return node;
    }
}
