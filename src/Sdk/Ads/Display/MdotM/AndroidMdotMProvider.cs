using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// MdotM's interstitial, asked for only when one is to be shown and put up as soon as it arrives, and one banner. The interstitial
/// ends when the network reports it closed.
/// </summary>
public sealed class AndroidMdotMProvider : AdProvider, IAdsProvider, IBannerProvider, IInterstitialTracking
{
    const string ProviderTag = "MM", NetworkTag = "MdotM", InstallMarker = "MdotM_FirstInstall";
    const int RefreshSeconds = 30;

    bool isAdShow, isBannerShow;

    public bool IsAdShowed => isAdShow;

    /// <summary>A banner was asked for and has neither failed nor been clicked; hiding it leaves this as it was.</summary>
    public bool IsBannerShowed => isBannerShow;

    /// <param name="ids">The app key.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("[Zel] [MM] Start MdotM Initialization");
        Transform.MoveUnder(parent);
        new SceneObject("MdotMManager", parent).AddComponent<MdotMReceiver>();
        if (!HasIds(ids, 1))
            return;

        MdotM.initialize(ids[0], RefreshSeconds, ZelLogger.DEBUG, enableCaching: true);
        if (!Preferences.HasKey(InstallMarker) && Zelcore.GetLocalParameter("MdotM_mail") != "")
        {
            ZelLogger.Log("Install Tracking");
            Preferences.SetString(InstallMarker, "cos");
        }

        // The receiver's events are class-wide; a destroyed adapter lets go of them, so that it reports nothing more.
        WhileAlive.Listen(
            h => MdotMReceiver.adWillLeaveApplicationEvent += h, h => MdotMReceiver.adWillLeaveApplicationEvent -= h, AdClicked);
        WhileAlive.Listen(
            h => MdotMReceiver.onReceiveInterstitialAdEvent += h,
            h => MdotMReceiver.onReceiveInterstitialAdEvent -= h,
            SuccessfullLoadInterestitial);
        WhileAlive.Listen(
            h => MdotMReceiver.onReceiveInterstitialAdErrorEvent += h,
            h => MdotMReceiver.onReceiveInterstitialAdErrorEvent -= h,
            FailToLoadInterestitial);
        WhileAlive.Listen(
            h => MdotMReceiver.onReceiveBannerAdErrorEvent += h, h => MdotMReceiver.onReceiveBannerAdErrorEvent -= h, ShowBannerFail);
        WhileAlive.Listen(h => MdotMReceiver.onBannerClickedEvent += h, h => MdotMReceiver.onBannerClickedEvent -= h, ClickBanner);
        // An interstitial that never ends would hold every later ad back, since the mediation waits for its end without a time-out.
        WhileAlive.Listen(
            h => MdotMReceiver.onDismissInterstitialAdEvent += h, h => MdotMReceiver.onDismissInterstitialAdEvent -= h, InterstitialClosed);
        ZelLogger.Log("Finish MdotM Initialization");
    }

    public bool ShowAd(string variant)
    {
        isAdShow = true;
        OnGetInterstitialRequestEvent(ProviderTag, variant);
        MdotM.requestInterstitial();
        return true;
    }

    public override bool ShowMoreGames(string variant) => ShowAd(variant);

    public bool ShowBanner(BannerPosition position)
    {
        bool isLarge = Screen.Width is 1024 or 2048 || Screen.Height is 1024 or 2048;
        int? location = position switch
        {
            BannerPosition.bottom_left => 4,
            BannerPosition.bottom_center => 5,
            BannerPosition.bottom_right => 6,
            BannerPosition.up_left => 0,
            BannerPosition.up_center => 1,
            BannerPosition.up_right => 2,
            _ => null,
        };
        if (location is { } code)
            MdotM.createBanner(isLarge ? 6 : 1, code);
        isBannerShow = true;
        return true;
    }

    public bool HideBanner()
    {
        OnBannerHide();
        MdotM.destroyBanner();
        return true;
    }

    public void ClickOnBanner() => OnClickOnBanner(ProviderTag);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && isAdShow)
            OnFalseBackFromBackground();
    }

    void AdClicked()
    {
        ZelLogger.Log("[Zel] [MM] adWillLeaveApplicationEvent");
        OnInterstitialClickedEvent(NetworkTag);
    }

    void SuccessfullLoadInterestitial()
    {
        ZelLogger.Log("[Zel] [MM] onReceiveInterstitialAdEvent");
        MdotM.showInterstitial();
        OnInterstitialCachedSuccessfulEvent(NetworkTag);
    }

    // Every request is a show's own, so every error that answers one fails it, whether or not a show was still pending.
    void FailToLoadInterestitial()
    {
        ZelLogger.Log("[Zel] [MM] onReceiveInterstitialAdErrorEvent");
        OnInterstitialCachedFailEvent(NetworkTag);
        isAdShow = false;
        OnAdFail();
    }

    void InterstitialClosed()
    {
        ZelLogger.Log("[Zel] [MM] onDismissInterstitialAdEvent");
        if (Settle(ref isAdShow))
            OnEndOfAd();
    }

    void ShowBannerFail()
    {
        isBannerShow = false;
        MdotM.destroyBanner();
        OnBannerIsNotShown();
    }

    void ClickBanner()
    {
        ZelLogger.Log("[Zel] [MM] clickBanner");
        OnFalseBackFromBackground();
        ClickOnBanner();
        if (isBannerShow)
            OnBannerHide();
        isBannerShow = false;
    }
}
