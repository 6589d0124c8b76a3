using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// AerServ on Android: a banner, interstitials (preloaded, or loaded and shown at once) and rewarded video, which plays as an
/// interstitial of a placement of its own. Each request's callback says of which kind its ad's event codes are.
/// </summary>
public partial class AerServProvider : AerServAdapter
{
    static AerServProvider? instance;

    // Android reports no iPad, so the phone's banner it is.
    protected override bool IsLargeDevice => (int)Zelcore.GetDeviceType() is >= 22 and <= 32;

    /// <param name="ids">The site id, the phone and tablet banners, the video and the interstitial placements.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START AerServ INITIALIZE");
        instance = this;
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 5))
            return;

        AerServ.initialize(ids[0]);
        (bannerSmallId, bannerBigId, videoId, interstitialId) = (ids[1], ids[2], ids[3], ids[4]);
        ZelLogger.Log("STOP AerServ INITIALIZE");
    }

    protected override void RequestBanner(string placement, int width, int height, int position) =>
        AerServ.showBanner(placement, width, height, position, AerServBannerEventCallBack);

    protected override void KillBanner() => AerServ.killBanner();
    protected override void PreloadInterstitial() => AerServ.preloadInterstitial(interstitialId, AerServInterstitialEventCallBack);
    protected override void ShowInterstitial() => AerServ.showInterstitial();
    protected override void LoadInterstitialToShow() => AerServ.loadInterstitial(interstitialId, AerServInterstitialEventCallBack);
    protected override void PreloadVideo() => AerServ.preloadInterstitial(videoId, AerServVideoEventCallBack);

    protected override void StartVideo()
    {
        OnFalseBackFromBackground();
        AerServ.showInterstitial();
    }

    public static void AerServBannerEventCallBack(int eventType, string args) => Forward(eventType, args, AerServType.banner);
    public static void AerServInterstitialEventCallBack(int eventType, string args) => Forward(eventType, args, AerServType.interstitial);
    public static void AerServVideoEventCallBack(int eventType, string args) => Forward(eventType, args, AerServType.video);

    static void Forward(int eventType, string args, AerServType type)
    {
        if (instance != null)
            instance.HandleAerServEvents(eventType, args, type);
    }
}
