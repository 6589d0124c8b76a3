namespace Zel.Ads.Display;

/// <summary>Would tell the native side's mediation how its native ad went. This build has no such side, so nothing is told.</summary>
public static class NativeAdMediationBinding
{
    public static void AdLoaded() => _adMobNativeAdLoaded();
    public static void AdLoadFail() => _adMobNativeAdLoadedFail();
    public static void AdClicked() => _adMobNativeAdClicked();
    public static void AdDismiss() => _adMobNativeAdDismiss();

    static void _adMobNativeAdLoaded()
    {
    }

    static void _adMobNativeAdLoadedFail()
    {
    }

    static void _adMobNativeAdClicked()
    {
    }

    static void _adMobNativeAdDismiss()
    {
    }
}
