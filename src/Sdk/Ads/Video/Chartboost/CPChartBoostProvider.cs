using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Video;

/// <summary>Chartboost's "CrossPromo" location as a video network of its own. Its outcomes come on the Chartboost adapter's events.</summary>
public sealed class CPChartBoostProvider : AdProvider, IVideoAds
{
    ChartBoostProvider? cbProvider;
    CBLocation cbLocation = CBLocation.locationFromName("CrossPromo");

    public override void Initialize(Transform parent, string[]? ids)
    {
        Transform.MoveUnder(parent);
        cbLocation = CBLocation.locationFromName("CrossPromo");
        cbProvider = Scenes.Find<ChartBoostProvider>();
    }

    public void SetCBProvider(ChartBoostProvider cb) => cbProvider = cb;

    public bool IsVideoAvailable() => Chartboost.hasRewardedVideo(cbLocation);

    public void CacheVideo(string variant)
    {
        if (cbProvider != null)
            cbProvider.CacheVideo(cbLocation, variant);
    }

    /// <summary>Unlinked, it has nothing to show from, and says so itself.</summary>
    public void ShowVideoForCoin(string variant)
    {
        if (cbProvider != null)
            cbProvider.ShowVideoForCoin(cbLocation, variant);
        else
            StartTask(WaitBeforeFailWatching());
    }
}
