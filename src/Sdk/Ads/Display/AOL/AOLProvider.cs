using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// AOL's interstitial, banner and rewarded video through our own native plug-in, which places the banner itself. A video has no
/// completion message, so its dismissal pays the reward.
/// </summary>
public sealed partial class AOLProvider
    : AdProvider, IAdsProvider, ICachedInterstitial, IBannerProvider, IInterstitialTracking, IVideoAds, IVideoTracking, IConsent
{
    const string ProviderTag = "AOL";

    bool loadInProgres, whileShowingVideo, whileCachingvideo;
    string bannerId = "", interstitialId = "", videoId = "", siteId = "";
    AOLManager? manager;

    public bool IsAdShowed => false;
    public bool IsBannerShowed => false;

    // The receiver logs every message of the plug-in and the handlers theirs, so the reports go out without a line of their own.
    protected override bool LogsReports => false;

    /// <param name="ids">The site id, and the stem of every placement.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        manager = new SceneObject(AolPlugin.Receiver, parent).AddComponent<AOLManager>();
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 2))
            return;

        string orientation = Screen.Width <= Screen.Height ? "_portrait" : "_landscape";
        string device = ZelNativeUtils.IsTablet() ? "_tablet" : "_phone";
        (siteId, bannerId) = (ids[0], ids[1] + "_banner");
        interstitialId = ids[1] + "_inter" + orientation + device;
        videoId = ids[1] + "_video" + orientation + device;
        ZelAolBinding.Initialize(siteId, interstitialId, bannerId, videoId, consent);
        ZelLogger.Log("AOLProvider : init");
        ZelLogger.Log($"AOLProvider : inter id: {interstitialId}");
        ZelLogger.Log($"AOLProvider : video id: {videoId}");
        Listen(subscribe: true);
    }

    protected override void OnDestroy()
    {
        if (manager != null)
            Listen(subscribe: false);
    }

    public override void ChangeConsent(bool changeConsent)
    {
        consent = changeConsent;
        ZelAolBinding.ChangeConsent(changeConsent);
    }

    public void CacheInterstitial(string variant)
    {
        if (ZelAolBinding.IsInterstitialReady() || loadInProgres)
            return;

        ZelLogger.Log("AOLProvider : cache interstitial");
        ZelAolBinding.LoadInterstitial();
        loadInProgres = true;
    }

    public bool IsInterstitialCached()
    {
        // The line asks the plug-in on its own, and only while logging is on.
        ZelLogger.Log($"AOLProvider : is interstitial cached : {ZelAolBinding.IsInterstitialReady()}");
        return ZelAolBinding.IsInterstitialReady();
    }

    /// <summary>Whether or not one is loaded: the plug-in reports a show that fails.</summary>
    public bool ShowAd(string variant)
    {
        ZelLogger.Log("AOLProvider : show ad");
        OnFalseBackFromBackground();
        ZelAolBinding.ShowInterstitial();
        return true;
    }

    public bool ShowBanner(BannerPosition position)
    {
        ZelLogger.Log("AOLProvider : show banner");
        ZelAolBinding.ShowBanner();
        return true;
    }

    public bool HideBanner()
    {
        ZelLogger.Log("AOLProvider : hide banner");
        ZelAolBinding.HideBanner();
        return true;
    }
}
