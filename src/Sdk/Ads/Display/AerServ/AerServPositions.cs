using Zel.Core;

namespace Zel.Ads.Display;

static class AerServPositions
{
    /// <summary>0 at the top, 1 at the bottom: the network places a banner no finer.</summary>
    public static int CodeOf(BannerPosition position) =>
        position is BannerPosition.up_left or BannerPosition.up_center or BannerPosition.up_right ? 0 : 1;
}
