using System.Diagnostics.CodeAnalysis;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads;

/// <summary>
/// What all ad adapters have in common: the switches, the consent, and every provider event with its raiser. The mediation uses only
/// those whose interfaces the adapter names.
/// </summary>
public abstract partial class AdProvider : Component, IProvider
{
    /// <summary>The reward of a video, whatever the network says that it is worth.</summary>
    protected const int OneReward = 1;

    protected bool consent;

    public event AdAction? FalseBackFromBackgroundEvent, TouchesEnableEvent, TouchesDisableEvent;
    public event AdAction? AdFailEvent, EndOfAdEvent, EndOfMoreGamesEvent;
    public event AdAction? FailWhileWathchingVideoEvent, VideoWatchingCaneceledEvent;
    public event AdActionInt? VideoWatchedWithSuccessEvent;
    public event AdAction? BannerHideEvent, BannerIsNotShownEvent;
    public event AdActionString? ClickOnBannerEvent;
    public event AdAction? EndOfOfferWallEvent, OfferwallDisplayEvent, FailWhileOfferWallEvent, FailToGetOfferWallPointsEvent;
    public event AdActionInt? EarnOfferWallRewardEvent;
    public event AdAction<int, string>? GetOfferWallPointsEvent;

    // The enabled switches that the platform manager reads and sets; all start on.
    // The Solad, Leadbolt and Amazon adapters keep theirs here too, which they name _isProviderEnable and _isBannerEnable.
    protected bool isProviderEnable = true, isVideoEnable = true, isBannerEnable = true;

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }
    public bool IsVideoEnable { get => isVideoEnable; set => isVideoEnable = value; }
    public bool IsBannerEnable { get => isBannerEnable; set => isBannerEnable = value; }

    public virtual ZelVideoAvailability Availability => ZelVideoAvailability.after_cache;

    public abstract void Initialize(Transform parent, string[]? ids);

    public void SetConsent(bool hasConsent) => consent = hasConsent;
    public virtual void ChangeConsent(bool changeConsent) => consent = changeConsent;
    public virtual bool ShowMoreGames(string variant) => false;

    /// <summary>An adapter that was given too few says so, and stays without ads.</summary>
    protected bool HasIds([NotNullWhen(true)] string[]? ids, int count)
    {
        if (ids?.Length >= count)
            return true;

        Log.Error($"{GetType().Name} needs {count} ids, and its registry record has {ids?.Length ?? 0}.");
        return false;
    }

    protected void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    protected virtual void OnTouchesEnable() => TouchesEnableEvent?.Invoke();
    protected virtual void OnTouchesDisable() => TouchesDisableEvent?.Invoke();

    protected void OnAdFail() => AdFailEvent?.Invoke();
    protected void OnEndOfAd() => EndOfAdEvent?.Invoke();
    protected void OnEndOfMoreGames() => EndOfMoreGamesEvent?.Invoke();

    // The outcome raisers may be taken over by an adapter that has to let go of something first, such as the game's touches.
    protected virtual void OnVideoWatchedWithSuccess(int points = OneReward) => VideoWatchedWithSuccessEvent?.Invoke(points);
    protected virtual void OnFailWhileWathchingVideo() => FailWhileWathchingVideoEvent?.Invoke();
    protected virtual void OnVideoWatchingCaneceled() => VideoWatchingCaneceledEvent?.Invoke();

    protected void OnClickOnBanner(string providerTag) => ClickOnBannerEvent?.Invoke(providerTag);
    protected void OnBannerHide() => BannerHideEvent?.Invoke();
    protected void OnBannerIsNotShown() => BannerIsNotShownEvent?.Invoke();

    protected void OnOfferwallDisplay() => OfferwallDisplayEvent?.Invoke();
    protected void OnEndOfOfferWall() => EndOfOfferWallEvent?.Invoke();
    protected void OnFailWhileOfferWall() => FailWhileOfferWallEvent?.Invoke();
    protected void OnEarnOfferWallReward(int points) => EarnOfferWallRewardEvent?.Invoke(points);
    protected void OnGetOfferWallPoints(int points, string providerTag) => GetOfferWallPointsEvent?.Invoke(points, providerTag);
    protected void OnFailToGetOfferWallPoints() => FailToGetOfferWallPointsEvent?.Invoke();

    // Each makes a task for the adapter to start; it waits for the end of the frame, so that the outcome never reaches a caller
    // who is still inside the request.
    protected IEnumerator WaitBeforeAdFail() => ComponentExtensions.AfterEndOfFrame(OnAdFail);
    protected IEnumerator WaitBeforeEndOfAd() => ComponentExtensions.AfterEndOfFrame(OnEndOfAd);
    protected IEnumerator WaitBeforeWatchingSuccess() => ComponentExtensions.AfterEndOfFrame(() => OnVideoWatchedWithSuccess());
    protected IEnumerator WaitBeforeFailWatching() => ComponentExtensions.AfterEndOfFrame(OnFailWhileWathchingVideo);
    protected IEnumerator WaitBeforeCancelWatching() => ComponentExtensions.AfterEndOfFrame(OnVideoWatchingCaneceled);

    /// <summary>
    /// Clears a flag and tells whether it was set, so that only the first report of a pending show ends it. It is cleared before the
    /// report goes out, so that a show which a listener starts on hearing the report keeps its own flag and is ended in its turn.
    /// </summary>
    protected static bool Settle(ref bool isPending)
    {
        bool wasPending = isPending;
        isPending = false;
        return wasPending;
    }
}
