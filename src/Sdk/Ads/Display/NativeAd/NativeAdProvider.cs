using Vornex.Engine.Canvas;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// An Audience Network native ad, shown full-screen in one of our own layouts. The native side's own mediation may drive it too,
/// and then its outcomes are kept from ours: only the touches are held and given back in both.
/// </summary>
public sealed partial class NativeAdProvider : AdProvider, IAdsProvider, ICachedInterstitial, IInterstitialTracking, ITouchesDisablingPossible
{
    const string ProviderTag = "NativeAdInterstitial";

    NativeAdVariantManager? variantManager;
    bool isAdShow;
    FanNativeAd? nativeAd;
    bool addLoaded;
    string placementId = "";
    bool loadingInProgress, mediationMode;

    // The current ad's images, heard until the ad is replaced or this provider goes.
    [NotCopied] Subscriptions? _currentAd;

    public bool IsAdShowed => isAdShow;

    /// <param name="ids">The placement.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("NAP INITIALIZATION START");
        if (!HasIds(ids, 1))
            return;

        placementId = ids[0];
        var template = Instantiate(Templates.Of(NativeAdTemplate.Path, NativeAdTemplate.Build), parent);
        Transform.MoveUnder(parent);
        new SceneObject(nameof(NativeAdManager), parent).AddComponent<NativeAdManager>().providerInstance = this;
        variantManager = template.GetComponent<NativeAdVariantManager>();
        if (variantManager != null)
            variantManager.closeButtonPressedEvent += CloseAd;
        ZelLogger.Log("NAP INITIALIZATION DONE");
    }

    public void SetMediationMode() => mediationMode = true;

    public bool IsInterstitialCached() => addLoaded && nativeAd is { CoverImage: not null, IconImage: not null };

    public void CacheInterstitial(string variant)
    {
        // Without its layouts (a record with no placement) there is nothing to load into.
        if (variantManager == null)
            return;

        if (loadingInProgress)
        {
            ZelLogger.Log("NAP LOADING ALREADY IN PROGRESS");
            return;
        }

        ZelLogger.Log("NAP LOADING START");
        variantManager.Initialize();
        var currentAd = _currentAd ??= WhileAlive.Narrower();
        currentAd.Clear();

        // The old ad lets go of the layout's buttons, which the new one takes over, so that a click is told to the new one only.
        nativeAd?.Dispose();
        var ad = nativeAd = new FanNativeAd(placementId);
        currentAd.Listen(h => ad.ImagesLoaded += h, h => ad.ImagesLoaded -= h, ImagesLoadingComplete);
        ad.RegisterGameObjectForImpression(SceneObject, variantManager.button != null ? [variantManager.button] : []);
        ad.NativeAdDidLoad = () =>
        {
            StartTask(ad.LoadIconImage(ad.IconImageURL!));
            StartTask(ad.LoadCoverImage(ad.CoverImageURL!));
            loadingInProgress = true;
        };
        ad.LoadAd();
    }

    public bool ShowAd(string variant)
    {
        ZelLogger.Log("NAP SHOW START");
        if (!addLoaded || nativeAd is not { CoverImage: { } cover, IconImage: { } icon } ad || variantManager == null)
        {
            ZelLogger.Log("NAP NOT LOADED");
            return false;
        }

        Fill(variantManager, ad, cover, icon);
        variantManager.Show();
        ad.NativeAdDidFailWithError = _ =>
        {
            loadingInProgress = false;
            OnAdFail();
        };
        ad.NativeAdWillLogImpression = () => Unless(mediationMode, () => OnInterstitialDisplayEvent(ProviderTag));
        ad.NativeAdDidClick = () => Unless(mediationMode, () => OnInterstitialClickedEvent(ProviderTag));
        (isAdShow, addLoaded) = (true, false);
        OnTouchesDisable();
        return true;
    }

    static void Fill(NativeAdVariantManager layout, FanNativeAd ad, Sprite cover, Sprite icon)
    {
        if (layout.title != null)
            layout.title.Text = ad.Title ?? "";
        if (layout.socialContext != null)
            layout.socialContext.Text = ad.SocialContext ?? "";
        if (layout.callToAction != null)
            layout.callToAction.Text = ad.CallToAction ?? "";
        if (layout.image != null)
            layout.image.Sprite = cover;
        if (layout.icon != null)
            layout.icon.Sprite = icon;
    }

    static void Unless(bool condition, Action action)
    {
        if (!condition)
            action();
    }
}
