/*
 * Passes ad calls on to the static AolPlugin. Each public method goes through a private one whose
 * name starts with an underscore, and that one makes the plug-in call. No state is kept here, so
 * the two readiness checks ask the plug-in afresh each time, and a load is followed up by polling
 * them before a show.
 */
using Vornex.Vendors.Ads.Clients;

namespace Zel.Ads.Display;

/// <summary>The native AOL plug-in's calls, one each.</summary>
public static class ZelAolBinding
{
    public static void Initialize(string urlString, string interstitialId, string bannerId, string videoId, bool consent) =>
        _Initialize(urlString, interstitialId, bannerId, videoId, consent);

    public static void LoadInterstitial() => _LoadInterstitial();
    public static void ShowInterstitial() => _ShowInterstitial();
    public static void ShowBanner() => _ShowBanner();
    public static void HideBanner() => _HideBanner();
    public static void LoadVideo() => _LoadVideo();
    public static void ShowVideo() => _ShowVideo();
    public static bool IsInterstitialReady() => _IsInterstitialReady();
    public static bool IsVideoReady() => _IsVideoReady();
    public static void SetVerbose(bool verbose) => _SetVerboseLogin(verbose);
    /// <summary>
    /// Carries a later change of consent; the first value goes in with Initialize.
    /// </summary>
    public static void ChangeConsent(bool consent) => _ChangeConsent(consent);

    static void _Initialize(string urlString, string interstitialId, string bannerId, string videoId, bool consent)
    {
        AolPlugin.InitAOL(urlString, interstitialId, bannerId, videoId, consent);
        // Runs after InitAOL on each initialization, so a SetVerbose(false) made earlier is
        // overridden. To keep debug off, call SetVerbose(false) after Initialize.
        _SetVerboseLogin(true);
    }

    static void _LoadInterstitial() => AolPlugin.LoadInterstitial();
    static void _ShowInterstitial() => AolPlugin.ShowInterstitial();
    static void _ShowBanner() => AolPlugin.ShowBanner();
    static void _HideBanner() => AolPlugin.HideBanner();
    static void _LoadVideo() => AolPlugin.LoadVideo();
    static void _ShowVideo() => AolPlugin.ShowVideo();
    static bool _IsInterstitialReady() => AolPlugin.IsInterstitialReady();
    static bool _IsVideoReady() => AolPlugin.IsVideoReady();
    static void _SetVerboseLogin(bool verbose) => AolPlugin.SetDebug(verbose);
    static void _ChangeConsent(bool consent) => AolPlugin.SetGDPRConsent(consent);
}
