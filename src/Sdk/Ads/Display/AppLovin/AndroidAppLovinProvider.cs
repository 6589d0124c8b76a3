/*
 * Drives AppLovin's interstitial and banner and sets up the SDK for the whole class. Initialize
 * must run first, as it gives the network the key and the name of the object that its reports go
 * to. CacheInterstitial and ShowAd raise the flags here, and the event handlers in the class's
 * other half lower them when the network reports a load, a close or a failure. The banner needs no
 * separate load call: ShowBanner asks for it directly.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// AppLovin's interstitials (also for more games), banner and rewarded video. The network reports everything as one word to the
/// adapter's object, and a failure word is charged to the banner, else the interstitial on screen, else the video.
/// </summary>
public partial class AndroidAppLovinProvider
    : AdProvider, IAdsProvider, IBannerProvider, IKillShowedAd, IVideoAds, ICachedInterstitial, IVideoTracking, IInterstitialTracking
{
    const string ProviderTag = "AL", ListenerName = "AppLovinProvider";

    bool isAdShow, isBannerShow, hasCachedInterstitial, whileCachingInterstitial;

    public bool IsAdShowed => isAdShow;
    public bool IsBannerShowed => isBannerShow;

    /// <param name="ids">The SDK key.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("Start AppLovin Initialization");
        Transform.MoveUnder(parent);
        // The object must bear the same name that SetUnityAdListener is given below, or the
        // network's reports would not find this adapter.
        SceneObject.Name = ListenerName;
        if (!HasIds(ids, 1))
            return;

        AppLovin.SetSdkKey(ids[0]);
        AppLovin.InitializeSdk();
        AppLovin.SetVerboseLoggingOn(ZelLogger.DEBUG ? "true" : "false");
        AppLovin.SetUnityAdListener(ListenerName);
        ZelLogger.Log("End AppLovin Initialization");
    }

    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public void CacheInterstitial(string variant)
    {
        // Refuses while an ad is loaded or on its way, so each request event stands for one
        // preload.
        if (hasCachedInterstitial || whileCachingInterstitial)
            return;

        OnGetInterstitialRequestEvent(ProviderTag, variant);
        whileCachingInterstitial = true;
        AppLovin.PreloadInterstitial();
    }

    public bool IsInterstitialCached() => hasCachedInterstitial;

    public bool ShowAd(string variant)
    {
        // Nothing loaded means a preload and false: the caller has to ask again once the load is
        // reported.
        if (!hasCachedInterstitial)
        {
            CacheInterstitial(variant);
            return false;
        }

        (isAdShow, hasCachedInterstitial) = (true, false);
        AppLovin.ShowInterstitial();
        return true;
    }

    public override bool ShowMoreGames(string variant) => ShowAd(variant);

    /// <summary>The network is not told; its later report of the close finds nothing on screen.</summary>
    public void KillShowedAd()
    {
        if (Settle(ref isAdShow))
            OnEndOfAd();
    }

    public bool ShowBanner(BannerPosition position)
    {
        Log.Info($"Zel_AppLovin ShowBanner: {position}");
        // Raised before the network is called, because BannerDidLoad hides a banner that arrives
        // while this is false.
        isBannerShow = true;
        if (Codes(position) is var (horizontal, vertical))
            AppLovin.ShowAd(horizontal, vertical);
        return true;
    }

    public bool HideBanner()
    {
        // With no banner up, neither the network nor the mediation is told.
        if (!Settle(ref isBannerShow))
            return false;

        AppLovin.HideAd();
        OnBannerHide();
        return true;
    }

    /// <summary>
    /// The first number depends only on left, centre or right, the second only on up or bottom:
    /// up_left gives (-20000, -40000), bottom_left (-20000, -50000). A value outside the
    /// enumeration gives null.
    /// </summary>
    static (float, float)? Codes(BannerPosition position) => position switch
    {
        BannerPosition.bottom_left => (-20000, -50000),
        BannerPosition.bottom_center => (-10000, -50000),
        BannerPosition.bottom_right => (-30000, -50000),
        BannerPosition.up_left => (-20000, -40000),
        BannerPosition.up_center => (-10000, -40000),
        BannerPosition.up_right => (-30000, -40000),
        _ => null,
    };
}
