/*
 * Forwards video-ad and offer-wall requests to the platform manager and relays what becomes of
 * them as static events. Apart from the availability query, the requests return nothing, so a
 * caller follows progress, rewards and failures by subscribing. RelayVideo attaches one private
 * handler to each manager event while the layer is being built, and that handler raises the public
 * event with the same arguments.
 */
using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
    /// <summary>
    /// Carries the points reported for the watched video; cancelling and failing have their own
    /// events, without arguments.
    /// </summary>
    public static event ZelActionInt? VideoWatchedWithSuccessEvent;
    public static event ZelAction? FailWhileWathchingVideoEvent;
    public static event ZelAction? VideoWatchingCancelledEvent;
    public static event ZelActionString? VideoWillShowEvent;
    public static event ZelActionString? VideoDisplayedEvent;
    public static event ZelActionString? VideoClickedEvent;
    public static event ZelActionString? VideoRequestedEvent;
    public static event ZelActionString? VideoAvailableEvent;
    public static event ZelAction? FailWhileShowingOfferWallEvent;
    public static event ZelActionInt? EarnPointsByOfferWallEvent;
    /// <summary>
    /// Gives points together with a tag, whereas GetAllOfferWallPointsEvent gives a number alone; a
    /// listener that wants both has to subscribe to both.
    /// </summary>
    public static event ZelAction<int, string>? GetOfferWallPointsEvent;
    public static event ZelActionInt? GetAllOfferWallPointsEvent;
    public static event ZelAction? FailToGetOfferWallPointsEvent;

    /// <summary>
    /// False both when the manager has no video for the variant and when there is no manager.
    /// </summary>
    public static bool IsAnyVideoAdAvaileable(string variant) => Manager?.IsAnyVideoAdAvaileable(variant) ?? false;

    // Unless asked otherwise, a block on all ads holds the video back too.
    public static void ShowVideoForCoin(string variant) => ShowVideoForCoin(variant, false);

    public static void ShowVideoForCoin(string variant, bool ignoreBlockAllAds) => Manager?.ShowVideoForCoin(variant, ignoreBlockAllAds);

    public static void CacheVideo(string variant) => Manager?.CacheVideo(variant);
    public static void ShowOfferWall(string variant) => Manager?.ShowOfferWall(variant);
    /// <summary>
    /// Returns before any points are known to the caller; they come by the points events or
    /// FailToGetOfferWallPointsEvent.
    /// </summary>
    public static void GetOfferWallPoints(string variant) => Manager?.GetOfferWallPoints(variant);

    /// <summary>
    /// A new manager event needs three parts to reach the game: a public event, a handler and a
    /// line here. Without the line the public event compiles but stays silent.
    /// </summary>
    static void RelayVideo(IPlatformZelcore manager)
    {
        manager.VideoWatchedWithSuccessEvent += OnVideoWatchedSuccess;
        manager.FailWhileWathchingVideoEvent += OnFailWhileWathchingVideo;
        manager.VideoWatchingCancelledEvent += OnVideoWatchingCancelled;
        manager.VideoWillShowEvent += OnVideoWillShow;
        manager.VideoDisplayedEvent += OnVideoDisplayed;
        manager.VideoClickedEvent += OnVideoClicked;
        manager.VideoRequestedEvent += OnVideoRequested;
        manager.VideoAvailableEvent += OnVideoAvailable;
        manager.FailWhileShowingOfferWallEvent += OnFailWhileShowingOfferWall;
        manager.EarnPointsByOfferWallEvent += OnEarnPointsByOfferWall;
        manager.GetOfferWallPointsEvent += OnGetOfferWallPoints;
        manager.GetAllOfferWallPointsEvent += OnGetAllOfferWallPoints;
        manager.FailToGetOfferWallPointsEvent += OnFailToGetOfferWallPoints;
    }

    static void OnFailWhileWathchingVideo() => FailWhileWathchingVideoEvent?.Invoke();

    static void OnVideoWatchingCancelled() => VideoWatchingCancelledEvent?.Invoke();

    /// <summary>
    /// With no listener the call is dropped, not stored, so one who subscribes later misses it.
    /// </summary>
    static void OnVideoWillShow(string providerTag) => VideoWillShowEvent?.Invoke(providerTag);

    static void OnVideoDisplayed(string provider) => VideoDisplayedEvent?.Invoke(provider);

    static void OnVideoClicked(string provider) => VideoClickedEvent?.Invoke(provider);

    static void OnVideoRequested(string provider) => VideoRequestedEvent?.Invoke(provider);

    static void OnVideoAvailable(string provider) => VideoAvailableEvent?.Invoke(provider);

    static void OnFailWhileShowingOfferWall() => FailWhileShowingOfferWallEvent?.Invoke();

    static void OnEarnPointsByOfferWall(int points) => EarnPointsByOfferWallEvent?.Invoke(points);

    static void OnGetOfferWallPoints(int points, string tag) => GetOfferWallPointsEvent?.Invoke(points, tag);

    static void OnGetAllOfferWallPoints(int points) => GetAllOfferWallPointsEvent?.Invoke(points);

    static void OnFailToGetOfferWallPoints() => FailToGetOfferWallPointsEvent?.Invoke();

    static void OnVideoWatchedSuccess(int points) => VideoWatchedWithSuccessEvent?.Invoke(points);
}
