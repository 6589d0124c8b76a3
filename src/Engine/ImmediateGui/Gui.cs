using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;

namespace Vornex.Engine.ImmediateGui;

/// <summary>
/// Immediate-mode controls, for <c>OnGui</c>. Rectangles are pixels from the top left of the screen, or of the enclosing area.
/// They lie over the game's canvases, and answer even while its input is switched off.
/// </summary>
public static class Gui
{
    /// <summary>Each component's pass begins with the default skin.</summary>
    public static GuiSkin Skin { get => field ?? GuiSkin.Default; set; }

    /// <summary>Of the component whose pass is running: the lowest lies in front. Each pass begins at zero.</summary>
    public static int Depth { get => GuiPass.Root.Depth; set => GuiPass.Root.Depth = value; }

    /// <summary>Whether a press that began on a control is still held.</summary>
    public static bool HoldsPointer => GuiSurface.Existing?.Pressed is not null;

    /// <summary>The name of the text field that has the keyboard; empty if none has, or it has no name.</summary>
    public static string FocusedControlName => GuiSurface.Existing?.Focused?.Name ?? "";

    /// <summary>Everything that the last pass declared, from the back to the front.</summary>
    public static IEnumerable<GuiElement> Elements => GuiPass.Shown.SelectMany(root => root.Descendants());

    /// <summary>What a press at this screen point (origin bottom left) would reach.</summary>
    public static GuiElement? ElementAt(Vector2 screenPoint) =>
        EventSystem.TargetAt(screenPoint) is GuiSurface ? GuiPass.Hit(screenPoint) : null;

    /// <summary>Converts between screen points and the GUI's, either way.</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);

    public static void Label(Rect rect, string text, GuiStyle? style = null) => GuiPass.Add(GuiKind.Label, text, style ?? Skin.Label, rect);

    public static void Box(Rect rect, string caption = "", GuiStyle? style = null) =>
        GuiPass.Add(GuiKind.Box, caption, style ?? Skin.Box, rect);

    /// <summary>As large as fits, keeping its shape.</summary>
    public static void Picture(Rect rect, Texture picture) => GuiPass.Add(GuiKind.Picture, "", GuiStyle.None, rect).Picture = picture;

    public static bool Button(Rect rect, string text, GuiStyle? style = null) =>
        GuiPass.Add(GuiKind.Button, text, style ?? Skin.Button, rect).WasClicked;

    /// <returns>The text as edited.</returns>
    public static string TextField(Rect rect, string text, GuiStyle? style = null, string name = "") =>
        GuiPass.Add(GuiKind.TextField, text, style ?? Skin.TextField, rect).Edit(name);

    /// <summary>Lays out what is declared in it below its title. The rectangle follows a drag on any free place.</summary>
    public static GuiScope Window(ref Rect rect, string title, GuiStyle? style = null)
    {
        var window = GuiPass.Add(GuiKind.Window, title, style ?? Skin.Window, rect);
        window.Placed = rect = window.Dragged(rect);
        return GuiPass.Enter(window);
    }

    /// <summary>
    /// A scroll view in a rectangle of its own: what is declared in it is placed from its content's top left, and a drag on any place
    /// in it, a control's too, scrolls it instead of pressing the control.
    /// </summary>
    /// <param name="scroll">Pixels from the top, as in <see cref="GuiLayout.ScrollView"/>.</param>
    public static GuiScope ScrollView(Rect rect, ref float scroll, GuiStyle? bar = null)
    {
        var view = GuiPass.Add(GuiKind.ScrollView, "", GuiStyle.None, rect);
        scroll = view.AgreeOnScroll(scroll, bar ?? Skin.VerticalScrollbar, Skin.VerticalScrollbarThumb);
        return GuiPass.Enter(view);
    }

    /// <summary>The room on the right of a scroll view that its bar takes.</summary>
    public static float ScrollBarRoom(GuiStyle? bar = null) => (bar ?? Skin.VerticalScrollbar).FixedWidth + GuiLayout.Gap;
}

/// <summary>Ends a window, area, row, column or scroll view.</summary>
public readonly struct GuiScope : IDisposable
{
    public void Dispose() => GuiPass.Leave();
}
