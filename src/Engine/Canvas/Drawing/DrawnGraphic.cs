namespace Vornex.Engine.Canvas.Drawing;

/// <summary>
/// A graphic as the screen showed it, in pixels from the bottom left: its rectangle, what it inks (a label's letters, which may
/// reach beyond the rectangle; otherwise the rectangle), the clip it was drawn in, its opacity after its groups', and how much
/// larger it is than it was laid out (a popping or scaled widget), so that a font size can be read in layout units.
/// </summary>
public readonly record struct DrawnGraphic(Graphic Graphic, Quad Box, Quad Ink, Quad Clip, float Alpha, float Scale);
