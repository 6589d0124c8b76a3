/*
 * Runs the life of one Audience Network banner at a time, from request to disposal. ShowBanner
 * builds the view and raises tryShowBanner; OnBannerLoaded places it on screen and raises
 * isBannerVisible, and RefreshBanner takes it down when its time is up. HideBanner and
 * OnBannerFailed are the other ways out. Each ending disposes of the view and lowers the flags
 * before a task reports it to the mediation, so a new banner can be asked for in reply.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Tasks;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Utils;

namespace Zel.Ads.Display;

[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "A provider lives as long as the services layer, and disposes of each ad when it closes or fails.")]
public partial class FANProvider
{
    const float BannerSeconds = 30, LargeScreenInches = 6.5f;

    bool isBannerVisible;
    FanAdView? bannerAd;
    string bannerPlacementID = "";
    BannerPosition bannerPosition = BannerPosition.bottom_left;
    bool tryShowBanner;
    /// <summary>
    /// The Time.RealTime of the last failure; zero means none yet, which IsResting treats as free
    /// to load.
    /// </summary>
    float lastNoFillBanner;
    bool bannerDidActualyShoved;
    /// <summary>
    /// A hide asked for while the banner was still loading, kept until the load or impression
    /// report can carry it out.
    /// </summary>
    bool bannerShouldBeDestroyed;

    public bool IsBannerShowed => isBannerVisible;

    public bool ShowBanner(BannerPosition position)
    {
        if (IsResting(lastNoFillBanner, bannerDelay) || !isInitialized || isBannerVisible)
            return false;
        // A request is already on its way, so the answer is true without a second view.
        if (tryShowBanner)
            return true;

        (bannerPosition, tryShowBanner) = (position, true);
        // The screen's diagonal in inches: 1080 by 1920 pixels at 320 dpi is about 2203 / 320 =
        // 6.9, above 6.5, so the 90-high banner; at 420 dpi it is about 5.2, so the 50-high one.
        float inches = MathF.Sqrt(Screen.Width * (float)Screen.Width + Screen.Height * (float)Screen.Height) / Screen.Dpi;
        var view = bannerAd = new FanAdView(bannerPlacementID, inches > LargeScreenInches ? AdSize.BANNER_HEIGHT_90 : AdSize.BANNER_HEIGHT_50);
        view.Register(SceneObject);
        view.AdViewDidLoad = OnBannerLoaded;
        view.AdViewDidFailWithError = OnBannerFailed;
        view.AdViewWillLogImpression = OnBannerImpression;
        view.AdViewDidClick = () =>
        {
            DebugLine("FAN: Ad view clicked.");
            OnClickOnBanner(ProviderTag);
        };
        view.LoadAd();
        return true;
    }

    public bool HideBanner()
    {
        // A banner not yet up cannot be hidden now. The wish is noted and the answer is false;
        // OnBannerHide follows when the banner is dropped.
        if (!bannerDidActualyShoved)
        {
            if (tryShowBanner)
                bannerShouldBeDestroyed = true;
            return false;
        }

        DisposeBanner();
        isBannerVisible = bannerDidActualyShoved = false;
        StartTask(WaitBeforeHideBanner());
        return true;
    }

    void OnBannerLoaded()
    {
        DebugLine("FAN: Ad view loaded.");
        bannerDidActualyShoved = true;
        StartTask(RefreshBanner());
        if (Settle(ref bannerShouldBeDestroyed))
        {
            DropBanner();
            return;
        }

        (tryShowBanner, isBannerVisible) = (false, true);
        bool isUp = bannerPosition is BannerPosition.up_left or BannerPosition.up_center or BannerPosition.up_right;
        float size = bannerAd!.Size.Height();
        // Show takes the top edge in dp, so a bottom banner starts one banner height above the
        // screen's end: 640 - 50 = 590.
        bannerAd.Show(isUp ? 0 : AudienceNetwork.ConvertPixelsToDp(Screen.Height) - size);
    }

    void OnBannerFailed(string error)
    {
        // Noted before the check below, so any failure starts the rest. With a delay of 30, a
        // failure at 100 s blocks ShowBanner until 130 s.
        lastNoFillBanner = Time.RealTime;
        if (!Settle(ref tryShowBanner))
            return;

        DisposeBanner();
        DebugLine($"FAN: Ad view failed to load with error: {error}");
        isBannerVisible = false;
        StartTask(WaitBeforeFailBanner());
    }

    void OnBannerImpression()
    {
        DebugLine("FAN: Ad view logged impression.");
        if (bannerShouldBeDestroyed || !(tryShowBanner || bannerDidActualyShoved || isBannerVisible))
        {
            bannerShouldBeDestroyed = false;
            DropBanner();
        }
        else
        {
            bannerDidActualyShoved = true;
            StartTask(RefreshBanner());
        }

        tryShowBanner = false;
    }

    void DropBanner()
    {
        DisposeBanner();
        bannerDidActualyShoved = isBannerVisible = tryShowBanner = false;
        StartTask(WaitBeforeHideBanner());
    }

    // It acts on whatever banner is up when it runs out, which need not be the one that started it.
    IEnumerator RefreshBanner()
    {
        float start = Time.RealTime;
        while (Time.RealTime - start < BannerSeconds)
            yield return Wait.EndOfFrame;

        // A banner hidden or dropped in the meantime has already been reported.
        if (!bannerDidActualyShoved)
            yield break;

        DisposeBanner();
        isBannerVisible = bannerDidActualyShoved = false;
        // Running out is reported as not shown, not as hidden. lastNoFillBanner stays as it was,
        // so this starts no rest.
        StartTask(WaitBeforeFailBanner());
    }

    IEnumerator WaitBeforeHideBanner() => ComponentExtensions.AfterEndOfFrame(OnBannerHide);
    IEnumerator WaitBeforeFailBanner() => ComponentExtensions.AfterEndOfFrame(OnBannerIsNotShown);

    void DisposeBanner()
    {
        bannerAd?.Dispose();
        bannerAd = null;
    }
}
