/*
 * Turns AerServ's numeric event codes into the outcomes of the shared adapter. The static
 * callbacks add the kind of request and forward to HandleAerServEvents, which logs the code's
 * name, picks one reaction by code and kind together, and runs it. The flags behind those
 * reactions live in the base class.
 */
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Display;

public partial class AerServProvider
{
    /// <summary>
    /// Indexed by event code, so the order matters and the bound of 9 in the check below must match
    /// the length. Code 6 has a null name and is not logged, nor is a code outside 0 to 8.
    /// </summary>
    static readonly string?[] CodeNames = ["AD_FAILED", "AD_LOADED", "AD_COMPLETED", "AD_CLICKED", "AD_DISMISSED", "PRELOAD_READY", null, "VC_READY", "VC_REWARDED"];

    public void HandleAerServEvents(int eventType, string args, AerServType type)
    {
        if (eventType is >= 0 and < 9 && CodeNames[eventType] is { } name)
            ZelLogger.Log($"AerServProvider :: HandleAerServEvents :: {name} :: {type}");

        // A pair without an arm, such as AD_LOADED for a banner, yields null and changes nothing.
        Action? reaction = (eventType, type) switch
        {
            (AerServ.AD_FAILED, AerServType.banner) => BannerFailed,
            (AerServ.AD_FAILED, AerServType.video) => VideoFailed,
            (AerServ.AD_FAILED, AerServType.interstitial) => InterstitialFailed,
            (AerServ.AD_LOADED, AerServType.video) => () => OnVideoDisplayEvent(ProviderTag),
            (AerServ.AD_LOADED, AerServType.interstitial) => () => OnInterstitialDisplayEvent(ProviderTag),
            (AerServ.AD_COMPLETED, AerServType.video) => () => VideoEnded(isWatched: true),
            (AerServ.AD_COMPLETED or AerServ.AD_DISMISSED, AerServType.interstitial) => InterstitialEnded,
            (AerServ.AD_CLICKED, AerServType.banner) => BannerClicked,
            (AerServ.AD_CLICKED, AerServType.video) => () => OnVideoClickEvent(ProviderTag),
            (AerServ.AD_CLICKED, AerServType.interstitial) => () => OnInterstitialClickedEvent(ProviderTag),
            (AerServ.AD_DISMISSED, AerServType.banner) => BannerDismissed,
            (AerServ.AD_DISMISSED, AerServType.video) => () => VideoEnded(isWatched: false),
            (AerServ.PRELOAD_READY, AerServType.video) => VideoPreloaded,
            (AerServ.PRELOAD_READY, AerServType.interstitial) => InterstitialPreloaded,
            _ => null,
        };
        reaction?.Invoke();
    }

    void BannerFailed()
    {
        if (!Settle(ref isBannerShow))
            return;

        // Killed before the event goes out, so a banner requested by a handler is not the one
        // removed.
        AerServ.killBanner();
        OnBannerIsNotShown();
    }
}
