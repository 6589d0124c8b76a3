/*
 * Declares video ads shown for coins and the offer wall, with the events that report a watched,
 * cancelled or failed video and the points earned.
 */
namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdActionInt? VideoWatchedWithSuccessEvent;
    event AdAction? FailWhileWathchingVideoEvent;
    event AdAction? VideoWatchingCancelledEvent;
    event AdActionString? VideoWillShowEvent;
    event AdActionString? VideoDisplayedEvent;
    event AdActionString? VideoClickedEvent;
    event AdActionString? VideoRequestedEvent;
    event AdActionString? VideoAvailableEvent;
    event AdAction? FailWhileShowingOfferWallEvent;
    event AdActionInt? EarnPointsByOfferWallEvent;
    event AdAction<int, string>? GetOfferWallPointsEvent;
    event AdActionInt? GetAllOfferWallPointsEvent;
    event AdAction? FailToGetOfferWallPointsEvent;

    bool IsAnyVideoAdAvaileable(string variant);
    /// <summary>
    /// Returns void, so a caller learns whether the video was watched, cancelled or failed only
    /// from the events above.
    /// </summary>
    void ShowVideoForCoin(string variant, bool ignoreBlockAllAds);
    void CacheVideo(string variant);
    void ShowOfferWall(string variant);
    void GetOfferWallPoints(string variant);
}
