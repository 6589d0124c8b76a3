using Vornex.Engine.Maths;

namespace Vornex.Engine.ImmediateGui;

/// <summary>
/// <see cref="Gui"/>'s controls without rectangles: they go one below the other, or side by side in a <see cref="Row"/>.
/// A width left at zero shares the room, and a height left at zero fits the content.
/// </summary>
public static class GuiLayout
{
    /// <summary>Between neighbours.</summary>
    public const float Gap = 4;

    /// <summary>How far below the top of its parent's content the element just declared lay in the frame before.</summary>
    public static float LastTop => GuiPass.Last.Local.Y;

    public static void Label(string text, GuiStyle? style = null, float width = 0, float height = 0) =>
        Add(GuiKind.Label, text, style ?? Gui.Skin.Label, width, height);

    public static bool Button(string text, GuiStyle? style = null, float width = 0, float height = 0) =>
        Add(GuiKind.Button, text, style ?? Gui.Skin.Button, width, height).WasClicked;

    /// <summary>True in every frame in which it is held down.</summary>
    public static bool RepeatButton(string text, GuiStyle? style = null, float width = 0, float height = 0) =>
        Add(GuiKind.Button, text, style ?? Gui.Skin.Button, width, height).IsHeld;

    public static bool Toggle(bool isOn, string text, GuiStyle? style = null, float width = 0, float height = 0)
    {
        var toggle = Add(GuiKind.Toggle, text, style ?? Gui.Skin.Toggle, width, height);
        return toggle.IsOn = isOn != toggle.WasClicked;
    }

    /// <returns>The text as edited.</returns>
    public static string TextField(string text, GuiStyle? style = null, float width = 0, float height = 0, string name = "") =>
        Add(GuiKind.TextField, text, style ?? Gui.Skin.TextField, width, height).Edit(name);

    /// <summary>A column in a rectangle of its own. With a background it stops the pointer.</summary>
    public static GuiScope Area(Rect rect, GuiStyle? style = null) =>
        GuiPass.Enter(GuiPass.Add(GuiKind.Column, "", style ?? GuiStyle.None, rect));

    public static GuiScope Row() => GuiPass.Enter(Add(GuiKind.Row, "", GuiStyle.None, 0, 0));

    public static GuiScope Column(float width = 0) => GuiPass.Enter(Add(GuiKind.Column, "", GuiStyle.None, width, 0));

    /// <summary>A column that takes the height its parent has left, and scrolls by wheel, drag and bar.</summary>
    /// <param name="scroll">Pixels from the top. <see cref="float.MaxValue"/> goes to the end of this frame's content.</param>
    public static GuiScope ScrollView(ref float scroll, GuiStyle? bar = null)
    {
        var view = Add(GuiKind.ScrollView, "", GuiStyle.None, 0, 0);
        scroll = view.AgreeOnScroll(scroll, bar ?? Gui.Skin.VerticalScrollbar, Gui.Skin.VerticalScrollbarThumb);
        return GuiPass.Enter(view);
    }

    static GuiElement Add(GuiKind kind, string text, GuiStyle style, float width, float height)
    {
        var element = GuiPass.Add(kind, text, style, rect: null);
        element.Wanted = new Vector2(width > 0 ? width : style.FixedWidth, height);
        return element;
    }
}
