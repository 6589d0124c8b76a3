using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// AerServ on iOS, through our own native plug-in, which answers by message to this object with the placement. Nothing creates it on
/// Android, where the plug-in does nothing and no message comes.
/// </summary>
public partial class IOSAerServProvider : AerServAdapter
{
    protected override bool IsLargeDevice => ZelNativeUtils.IsTablet();

    /// <param name="ids">The site id, the phone and tablet banners, the video and the interstitial placements.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START INIT AS IOS");
        Transform.SetParent(parent);
        if (!HasIds(ids, 5))
            return;

        AerServBinding.Init(ids[0]);
        (bannerSmallId, bannerBigId, videoId, interstitialId) = (ids[1], ids[2], ids[3], ids[4]);
        ZelLogger.Log("END INIT AS IOS");
    }

    protected override void RequestBanner(string placement, int width, int height, int position) =>
        AerServBinding.ShowBanner(placement, width, height, position);

    protected override void KillBanner() => AerServBinding.KillBanner();
    protected override void PreloadInterstitial() => AerServBinding.CacheInterstitial(interstitialId);
    protected override void ShowInterstitial() => AerServBinding.ShowInterstitial();

    // The plug-in shows what it has loaded only when asked.
    protected override void LoadInterstitialToShow() => AerServBinding.CacheInterstitial(interstitialId);

    protected override void PreloadVideo() => AerServBinding.CacheVideo(videoId);
    protected override void StartVideo() => AerServBinding.ShowVideo();
}
