/*
 * Gives each kind of control a default look, built from immutable styles and canvas sprites. Most
 * styles start from Plate, which pairs a background with heavy, outlined, centred text, and then
 * change what differs through a with expression. Label and TextField start from a bare GuiStyle
 * instead, so they keep its regular font and have no outline.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.ImmediateGui;

/// <summary>The styles that controls take when they are given none.</summary>
[Shared]
public sealed record GuiSkin
{
    const float Radius = 8, Lip = 3;

    public static GuiSkin Default { get; } = new();

    public GuiStyle Label { get; init; } = new() { WordWrap = true, Padding = 2 };

    public GuiStyle Box { get; init; } = Plate(Plates.Flat(Theme.Panel, Radius)) with { Alignment = Anchor.Top, Padding = 6 };

    public GuiStyle Window { get; init; } = Plate(Plates.Raised(Theme.Panel, Radius, Lip)) with { Alignment = Anchor.Top, Padding = 8 };

    public GuiStyle Button { get; init; } = Plate(Plates.Raised(Theme.Secondary, Radius, Lip));

    /// <summary>
    /// Only the background differs between off and on; font, outline, alignment and padding hold
    /// for both.
    /// </summary>
    public GuiStyle Toggle { get; init; } = Plate(Plates.Raised(Theme.Disabled, Radius, Lip)) with
    {
        OnNormal = new(Plates.Raised(Theme.Confirm, Radius, Lip), Color.White),
    };

    public GuiStyle TextField { get; init; } = new()
    {
        Normal = new(Plates.Flat(Theme.Well, Radius), Color.White),
        OnNormal = new(Plates.Flat(Theme.Backdrop, Radius), Color.White),
        Alignment = Anchor.Left,
        Padding = new Insets(8, 3, 8, 3),
    };

    public GuiStyle VerticalScrollbar { get; init; } = Plate(Plates.Bare(Theme.Well, Radius)) with { FixedWidth = 20 };

    /// <summary>As wide as its bar.</summary>
    public GuiStyle VerticalScrollbarThumb { get; init; } = Plate(Plates.Raised(Theme.Muted, Radius, Lip));

    /// <summary>
    /// The last inset is 3 + Lip = 6, so changing Lip moves the content as well as the raised edge.
    /// Flat and bare plates get this inset too, unless they set their own Padding as Box does.
    /// </summary>
    static GuiStyle Plate(Sprite plate) => new()
    {
        Normal = new(plate, Color.White),
        Font = Font.Heavy,
        Outline = 0.1f,
        Alignment = Anchor.Center,
        Padding = new Insets(8, 3, 8, 3 + Lip),
    };
}
