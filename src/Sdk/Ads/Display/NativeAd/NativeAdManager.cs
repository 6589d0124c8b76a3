using Vornex.Engine.Objects;

namespace Zel.Ads.Display;

/// <summary>Hears, on the object "NativeAdManager", the native side's requests to load and show the native ad for its own mediation.</summary>
public sealed class NativeAdManager : Component
{
    public NativeAdProvider? providerInstance;

    public void LoadAd(string text)
    {
        if (providerInstance == null)
            return;

        providerInstance.SetMediationMode();
        providerInstance.CacheInterstitial(text);
    }

    public void ShowAd(string text)
    {
        if (providerInstance != null)
            providerInstance.ShowAd(text);
    }
}
