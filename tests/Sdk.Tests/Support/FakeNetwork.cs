/*
 * Plays an ad network whose outcomes the test decides. The mediation makes its requests; several
 * are noted in Calls, and availability and show results come from HasFill. An outcome then waits
 * until the test calls a method such as EndAd, FinishVideo or GivePoints, which raises the
 * matching event; only HideBanner, and ShowAd under EndsAtOnce, raise theirs within the request.
 * The switches are read at the moment of the request, so set them before it.
 */
using Vornex.Engine.Objects;

namespace Zel.Tests;

/// <summary>A provider of every kind of ad, which does nothing until the test ends its show.</summary>
public sealed class FakeNetwork
    : Component, IProvider, IConsent, IAdsProvider, ICachedInterstitial, IVideoAds, IBannerProvider, IOfferWallProvider
{
    public event AdAction? FalseBackFromBackgroundEvent, AdFailEvent, EndOfAdEvent, EndOfMoreGamesEvent;
    public event AdAction? FailWhileWathchingVideoEvent, VideoWatchingCaneceledEvent, BannerHideEvent, BannerIsNotShownEvent;
    public event AdAction? EndOfOfferWallEvent, FailToGetOfferWallPointsEvent;
    public event AdActionInt? VideoWatchedWithSuccessEvent;
    public event AdAction<int, string>? GetOfferWallPointsEvent;
    /// <summary>
    /// The empty accessors satisfy the interfaces but drop the handler, so a subscriber to one of
    /// these four events is never called.
    /// </summary>
    public event AdAction? OfferwallDisplayEvent { add { } remove { } }
    public event AdAction? FailWhileOfferWallEvent { add { } remove { } }
    public event AdActionInt? EarnOfferWallRewardEvent { add { } remove { } }
    public event AdActionString? ClickOnBannerEvent { add { } remove { } }

    /// <summary>What the mediation has asked, in order.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Null until Initialize runs, and also when it is given null.
    /// </summary>
    public string[]? Ids { get; private set; }
    public bool HasFill { get; set; } = true;
    public bool EndsAtOnce { get; set; }

    /// <summary>The video player refuses to start.</summary>
    public bool BreaksOnVideo { get; set; }

    public bool IsProviderEnable { get; set; } = true;
    public bool IsVideoEnable { get; set; } = true;
    public bool IsBannerEnable { get; set; } = true;
    public bool IsAdShowed => false;
    public bool IsBannerShowed { get; private set; }
    public ZelVideoAvailability Availability => ZelVideoAvailability.after_cache;

    public void Initialize(Transform parent, string[]? ids) => Ids = ids;
    public void SetConsent(bool hasConsent) => Calls.Add($"consent:{hasConsent}");
    public void ChangeConsent(bool changeConsent) => Calls.Add($"change:{changeConsent}");
    public bool IsInterstitialCached() => HasFill;
    public bool IsVideoAvailable() => HasFill;
    public void CacheInterstitial(string variant) => Calls.Add("cacheAd");
    public void CacheVideo(string variant) => Calls.Add("cacheVideo");
    public void ShowVideoForCoin(string variant)
    {
        Calls.Add($"video:{variant}");
        // The request is noted before the throw, so Calls shows the attempt even when the player
        // breaks.
        if (BreaksOnVideo)
            throw new InvalidOperationException("no player");
    }
    public void ShowOfferWall() => Calls.Add("wall");
    public void GetOfferWallPoints() => Calls.Add("points");
    public bool ShowMoreGames(string variant) => HasFill;
    /// <summary>
    /// A refusal also clears IsBannerShowed, even if a banner was up before.
    /// </summary>
    public bool ShowBanner(BannerPosition position) => IsBannerShowed = HasFill;

    public bool ShowAd(string variant)
    {
        Calls.Add($"ad:{variant}");
        // The end arrives before the caller has its return value, and it comes even when HasFill
        // is false and the show is then refused.
        if (EndsAtOnce)
            EndAd();
        return HasFill;
    }

    public bool HideBanner()
    {
        IsBannerShowed = false;
        BannerHideEvent?.Invoke();
        return true;
    }

    public void LoseBanner()
    {
        // Cleared before the event, so a handler that reads IsBannerShowed already sees false.
        IsBannerShowed = false;
        BannerIsNotShownEvent?.Invoke();
    }

    public void CoverApp() => FalseBackFromBackgroundEvent?.Invoke();
    public void EndAd() => EndOfAdEvent?.Invoke();
    public void FailAd() => AdFailEvent?.Invoke();
    public void EndMoreGames() => EndOfMoreGamesEvent?.Invoke();
    public void FinishVideo() => VideoWatchedWithSuccessEvent?.Invoke(1);
    public void FailVideo() => FailWhileWathchingVideoEvent?.Invoke();
    public void CancelVideo() => VideoWatchingCaneceledEvent?.Invoke();
    public void CloseWall() => EndOfOfferWallEvent?.Invoke();
    public void GivePoints(int points) => GetOfferWallPointsEvent?.Invoke(points, Name);
    public void RefusePoints() => FailToGetOfferWallPointsEvent?.Invoke();
}
