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

    // Only the player's close ends the ad on screen, also one that has failed since it came up. Nothing is left to unload after
    // it: pictures live in the canvas atlas, which starts afresh by itself once it is full.
    public void CloseAd()
    {
        TakeDown();
        isAdShow = false;
        if (!Settle(ref mediationMode))
            OnEndOfAd();
        OnTouchesEnable();
    }

    // The failure path keeps the name of the shared raiser that it hides, and hands on to it. The layout stays up, and the
    // touches held, until the player closes it.
    new void OnAdFail()
    {
        ZelLogger.Log("NAP LOAD FAIL");
        if (!Settle(ref mediationMode))
            base.OnAdFail();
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
            (variantManager.image, variantManager.icon) = (null, null);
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
