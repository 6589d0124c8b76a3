/*
 * Builds GUI styles, most of them by copying a base style and changing its font size, wrapping,
 * colours, alignment or background. An overload without a font size takes the device's from
 * ZelDeviceInfo. A background colour becomes a sprite over a one-pixel texture made by Fill, so
 * each call that has one generates a texture too.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;

namespace Zel.Utils;

// Each call makes a new style: build them once and keep them.
public static partial class ZelUtils
{
    public static GuiStyle CreateStyle(GuiStyle baseStyle) => CreateStyle(baseStyle, ZelDeviceInfo.GetFontSizeForGUI());

    public static GuiStyle CreateStyle(GuiStyle baseStyle, int fontSize) => CreateStyle(baseStyle, fontSize, true);

    public static GuiStyle CreateStyle(GuiStyle baseStyle, int fontSize, bool wordWrap) =>
        baseStyle with { WordWrap = wordWrap, FontSize = fontSize };

    /// <summary>
    /// A base without an OnNormal state lends its Normal one, so the style keeps its background
    /// when switched on.
    /// </summary>
    public static GuiStyle CreateStyle(GuiStyle baseStyle, Color textColor, Anchor textAlignment) => CreateStyle(baseStyle) with
    {
        Normal = baseStyle.Normal with { TextColor = textColor },
        OnNormal = (baseStyle.OnNormal ?? baseStyle.Normal) with { TextColor = textColor },
        Alignment = textAlignment,
    };

    /// <summary>
    /// Fully opaque whatever the alpha of bkgColor, as the texture's alpha comes from the opacity
    /// of 1.
    /// </summary>
    public static GuiStyle CreateStyle(GuiStyle baseStyle, Color bkgColor, Color textColor, Anchor textAlignment) =>
        Filled(CreateStyle(baseStyle), bkgColor, 1, textColor) with { Alignment = textAlignment };

    public static GuiStyle CreateStyle(GuiStyle baseStyle, Color bkgColor, float opacity, Color textColor, int fontSize) =>
        Filled(CreateStyle(baseStyle, fontSize), bkgColor, opacity, textColor);

    /// <summary>
    /// Starts from a new style, not from a base, so whatever is not set here keeps the default of
    /// GuiStyle.
    /// </summary>
    public static GuiStyle CreateStyle(Color bkgColor, float opacity, Color textColor, int fontSize, Anchor alignment) =>
        new() { Normal = new(Fill(bkgColor, opacity), textColor), FontSize = fontSize, Alignment = alignment };

    // Only the backgrounds change: each state keeps the box's own text colour.
    public static GuiStyle CreateBackgroundBoxStyle(Color color, float opacity)
    {
        var box = Gui.Skin.Box;
        var fill = Fill(color, opacity);
        return box with { Normal = box.Normal with { Background = fill }, OnNormal = (box.OnNormal ?? box.Normal) with { Background = fill } };
    }

    /// <summary>
    /// Both states share one background and text colour, so the control looks the same switched on
    /// or off.
    /// </summary>
    static GuiStyle Filled(GuiStyle style, Color color, float opacity, Color textColor)
    {
        var state = new GuiStyleState(Fill(color, opacity), textColor);
        return style with { Normal = state, OnNormal = state };
    }

    static Sprite Fill(Color color, float opacity) => new("fill", Vector2.One, CreateColorTexture(color, opacity));
}
