/*
 * Adapts the shared QuelmiBanner to the mediation interfaces. Initialize takes the existing banner
 * or builds one, then listens for the end of its full-screen ad; the show and hide methods look up
 * QuelmiBanner.Instance on each call and answer false when there is none. Both kinds of
 * full-screen show end through EndOfFullscreenAd, which raises EndOfAdEvent. The public On methods
 * let other code raise the remaining events.
 */
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Placements;

/// <summary>The house ads: an interstitial or more-games request shows the full-screen banner, a banner request the small one.</summary>
public sealed class QuelmiAdsProvider : Component, IProvider, IAdsProvider, IBannerProvider
{
    public QuelmiBanner.InterestitialProvider ProviderName { get; set; } = QuelmiBanner.InterestitialProvider.Qelvo;

    // isProviderEnable and isBannerEnable are plain switches behind the provider's properties; nothing here reads them.
    bool isProviderEnable = true;
    bool isAdShow;
    bool isBannerEnable = true;

    // The banner that this provider last initialised on: a later banner replaces it, and the provider's end lets go of it.
    [NotCopied] Subscriptions? _banner;

    public event AdAction? FalseBackFromBackgroundEvent, AdFailEvent, EndOfAdEvent, EndOfMoreGamesEvent, BannerHideEvent, BannerIsNotShownEvent;
    public event AdActionString? ClickOnBannerEvent;

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }
    public bool IsBannerEnable { get => isBannerEnable; set => isBannerEnable = value; }
    public bool IsAdShowed => isAdShow;
    public bool IsBannerShowed => false;

    public void Initialize(string[]? ids) => Initialize(null, ids);

    public void Initialize(Transform? parent, string[]? ids)
    {
        ZelLogger.Log("Start Quelmi Ads Initialization");
        if (parent != null)
            Transform.SetParent(parent);

        // A banner that already exists is reused, so only the first initialisation builds one.
        var banner = QuelmiBanner.Instance;
        if (banner == null)
        {
            banner = Instantiate(Templates.Of(QuelmiBanner.Template, QuelmiBanner.Build), Transform).GetComponent<QuelmiBanner>()!;
            banner.SceneObject.Name = "QuelmiBannerAll";
        }

        // A closed full-screen banner is the end of the ad: nothing else would end it.
        var heard = _banner ??= WhileAlive.Narrower();
        // Without this, a second Initialize would leave two listeners, and one closed ad would
        // raise EndOfAdEvent twice.
        heard.Clear();
        // Both lambdas hold the local banner, so the handler is removed from the very object it
        // was added to, even if Instance has changed since.
        heard.Listen<QuelmiBannerDelegate>(h => banner.EndOfFullscreenAdEvent += h, h => banner.EndOfFullscreenAdEvent -= h, EndOfFullscreenAd);
        ZelLogger.Log("Finish Quelmi Ads Initialization");
    }

    public bool ShowAd(string variant)
    {
        // Leaves before anything has changed, so a false answer owes no end event.
        if (QuelmiBanner.Instance is not { } banner)
            return false;

        // The choice is set for this one call and put back to whatever straight after, so it does
        // not carry over to a later ShowMoreGames.
        banner.interestitialProvider = ProviderName;
        banner.ShowFullScreen();
        banner.interestitialProvider = QuelmiBanner.InterestitialProvider.whatever;
        isAdShow = true;
        return true;
    }

    public bool ShowMoreGames(string variant)
    {
        if (QuelmiBanner.Instance is not { } banner)
            return false;

        banner.ShowFullScreen();
        return true;
    }

    public bool ShowBanner(BannerPosition position)
    {
        if (QuelmiBanner.Instance is not { } banner)
            return false;

        bool landscape = Zelcore.GetLocalParameter("isLandscape") == "true";
        // Only top or not is passed on: up_left, up_center and up_right give the same place, and
        // every other position counts as not at the top.
        bool atTop = position is BannerPosition.up_left or BannerPosition.up_center or BannerPosition.up_right;
        var (left, top, width, height) = banner.StandardPlace(landscape, atTop);
        banner.ShowSmallBannerWithSpecificPosition(left, top, width, height);
        return true;
    }

    public bool HideBanner()
    {
        if (QuelmiBanner.Instance is not { } banner)
            return false;

        banner.HideSmallBanner();
        // Raised before HideBanner returns, so handlers run inside the caller's own call.
        OnBannerHide();
        return true;
    }

    public void OnAdFail() => AdFailEvent?.Invoke();
    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnEndOfAd() => EndOfAdEvent?.Invoke();
    public void OnEndOfMoreGames() => EndOfMoreGamesEvent?.Invoke();
    public void OnBannerHide() => BannerHideEvent?.Invoke();
    public void OnBannerNotShown() => BannerIsNotShownEvent?.Invoke();
    /// <summary>
    /// The tag sent is fixed and does not follow ProviderName.
    /// </summary>
    public void OnClickOnBanner() => ClickOnBannerEvent?.Invoke("Qelvo");

    public void EndOfFullscreenAd()
    {
        ZelLogger.Log("Quelmi Banners end of fullscreen");
        OnEndOfAd();
    }

    public void InitEventHandlers() { }
}
