/*
 * Builds each icon's sprite in a static initializer, from a path string and in most cases a stroke
 * width, so readers of a property share one instance.
 */
using static Vornex.Engine.Canvas.Kit.IconArt;

namespace Vornex.Engine.Canvas.Kit;

/// <summary>The few icons that the kit's own controls wear.</summary>
public static class Symbols
{
    public static Sprite Close { get; } = Draw("close", Stroke("M12 12l24 24M36 12L12 36", 9));

    public static Sprite Check { get; } = Draw("check", Stroke("M9 26l10 10 20-23", 9, Theme.Confirm));

    public static Sprite Back { get; } = Draw("back", Solid("M4 24L23 6v11h20v14H23v11z"));

    public static Sprite Spinner { get; } = Draw("spinner", Stroke("M24 7a17 17 0 1 1-17 17", 7));
}
