/*
 * Matches each of the six banner places to the canvas anchor at the same corner or edge, so
 * up_center gives Anchor.Top and bottom_left gives Anchor.BottomLeft.
 */
using Vornex.Engine.Canvas.Layout;
using Zel.Core;

namespace Zel.Ads.Display;

static class BannerPositions
{
    /// <summary>Null for a value outside the enumeration.</summary>
    public static Anchor? ToAnchor(this BannerPosition position) => position switch
    {
        BannerPosition.bottom_left => Anchor.BottomLeft,
        BannerPosition.bottom_center => Anchor.Bottom,
        BannerPosition.bottom_right => Anchor.BottomRight,
        BannerPosition.up_left => Anchor.TopLeft,
        BannerPosition.up_center => Anchor.Top,
        BannerPosition.up_right => Anchor.TopRight,
        _ => null,
    };
}
