/*
 * Receives the iOS plug-in's messages and turns them into the outcomes of the shared adapter.
 * Interstitials and videos arrive through the same messages, so ByPlacement compares the placement
 * with the two stored ids and runs the matching action. Banner messages skip that comparison and
 * act on the one banner flag. Some messages are only logged.
 */
using Zel.Utils;

namespace Zel.Ads.Display;

public partial class IOSAerServProvider
{
    public void interstitialDidPreload(string plc) => ByPlacement(nameof(interstitialDidPreload), plc, InterstitialPreloaded, VideoPreloaded);
    public void interstitialFailToLoad(string plc) => ByPlacement(nameof(interstitialFailToLoad), plc, InterstitialFailed, VideoFailed);

    /// <summary>
    /// Only tells the mediation of the display; no flag changes here.
    /// </summary>
    public void interstitialLoadedSuccessfully(string plc) => ByPlacement(nameof(interstitialLoadedSuccessfully), plc,
        () => OnInterstitialDisplayEvent(ProviderTag), () => OnVideoDisplayEvent(ProviderTag));

    public void interstitialDidComplete(string plc) =>
        ByPlacement(nameof(interstitialDidComplete), plc, InterstitialEnded, () => VideoEnded(isWatched: true));

    /// <summary>
    /// A video that completes and then disappears is paid once: interstitialDidComplete clears the
    /// shown flag, so this later call finds it over. If this message comes first, the video counts
    /// as cancelled.
    /// </summary>
    public void interstitialWillDisappear(string plc) =>
        ByPlacement(nameof(interstitialWillDisappear), plc, InterstitialEnded, () => VideoEnded(isWatched: false));

    public void interstitialWadTouched(string plc) => ByPlacement(nameof(interstitialWadTouched), plc,
        () => OnInterstitialClickedEvent(ProviderTag), () => OnVideoClickEvent(ProviderTag));

    public void interstitialWillAppear(string plc) => Logged(nameof(interstitialWillAppear), plc);
    public void interstitialDidAppear(string plc) => Logged(nameof(interstitialDidAppear), plc);
    public void interstitialDidDisappear(string plc) => Logged(nameof(interstitialDidDisappear), plc);
    public void interstitialAdInteraction(string plc) => Logged(nameof(interstitialAdInteraction), plc);
    public void bannerDidLoadAd(string plc) => Logged(nameof(bannerDidLoadAd), plc);

    public void bannerFailToLoad(string plc)
    {
        Logged(nameof(bannerFailToLoad), plc);
        // Cleared without asking whether a banner was on, so each such message kills the banner
        // and raises OnBannerIsNotShown, while a click or dismissal counts only with the flag set.
        isBannerShow = false;
        AerServBinding.KillBanner();
        OnBannerIsNotShown();
    }

    public void bannerWasClicked(string plc)
    {
        Logged(nameof(bannerWasClicked), plc);
        BannerClicked();
    }

    public void bannerDidDismiss(string plc)
    {
        Logged(nameof(bannerDidDismiss), plc);
        BannerDismissed();
    }

    // A placement that is neither of ours changes nothing.
    void ByPlacement(string message, string plc, Action interstitial, Action video)
    {
        Logged(message, plc);
        // The interstitial id is compared first, so if both ids were equal the message would count
        // as the interstitial's.
        if (plc == interstitialId)
            interstitial();
        else if (plc == videoId)
            video();
    }

    static void Logged(string message, string plc) => ZelLogger.Log($"IOSAerServProvider :: {message} :: {plc}");
}
