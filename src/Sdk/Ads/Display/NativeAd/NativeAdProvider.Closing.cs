using Zel.Utils;

namespace Zel.Ads.Display;

[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "A provider lives as long as the services layer, and disposes of each ad when it closes or fails.")]
public sealed partial class NativeAdProvider
{
    void ImagesLoadingComplete()
    {
        if (!Settle(ref loadingInProgress))
            return;

        addLoaded = true;
        ZelLogger.Log("NAP LOADING SUCCES");
        Unless(mediationMode, () => OnInterstitialCachedSuccessfulEvent(ProviderTag));
    }

    // A close with no native ad up reports nothing, since the mediation would take it for the end of another network's ad.
    public void CloseAd()
    {
        if (!Settle(ref isAdShow))
            return;

        TakeDown();
        if (!Settle(ref mediationMode))
            OnEndOfAd();
        OnTouchesEnable();
    }

    // An ad that fails on screen comes down as well, and gives the touches back, so that nothing is left covering the game.
    void OnShownAdFail()
    {
        ZelLogger.Log("NAP LOAD FAIL");
        bool wasShown = Settle(ref isAdShow);
        if (wasShown)
            TakeDown();
        if (!Settle(ref mediationMode))
            OnAdFail();
        if (wasShown)
            OnTouchesEnable();
    }

    // The pictures are the network's, shared by every ad of the same product: letting go of them is enough.
    void TakeDown()
    {
        addLoaded = false;
        if (variantManager != null)
        {
            variantManager.Hide();
            if (variantManager.image != null)
                variantManager.image.Sprite = null;
            if (variantManager.icon != null)
                variantManager.icon.Sprite = null;
        }

        if (nativeAd == null)
            return;

        nativeAd.ClearTitle();
        nativeAd.ClearSocialContext();
        nativeAd.ClearCallToAction();
        nativeAd.ClearCoverImage();
        nativeAd.ClearIconImage();
    }
}
