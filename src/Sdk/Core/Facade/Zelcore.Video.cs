using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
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
    public static event ZelAction<int, string>? GetOfferWallPointsEvent;
    public static event ZelActionInt? GetAllOfferWallPointsEvent;
    public static event ZelAction? FailToGetOfferWallPointsEvent;

    public static bool IsAnyVideoAdAvaileable(string variant) => Manager?.IsAnyVideoAdAvaileable(variant) ?? false;

    public static void ShowVideoForCoin(string variant, bool ignoreBlockAllAds = false) =>
        Manager?.ShowVideoForCoin(variant, ignoreBlockAllAds);

    public static void CacheVideo(string variant) => Manager?.CacheVideo(variant);
    public static void ShowOfferWall(string variant) => Manager?.ShowOfferWall(variant);
    public static void GetOfferWallPoints(string variant) => Manager?.GetOfferWallPoints(variant);

    static void RelayVideo(IPlatformZelcore manager)
    {
        manager.VideoWatchedWithSuccessEvent += OnVideoWatchedSuccess;
        manager.FailWhileWathchingVideoEvent += () => FailWhileWathchingVideoEvent?.Invoke();
        manager.VideoWatchingCancelledEvent += () => VideoWatchingCancelledEvent?.Invoke();
        manager.VideoWillShowEvent += provider => VideoWillShowEvent?.Invoke(provider);
        manager.VideoDisplayedEvent += provider => VideoDisplayedEvent?.Invoke(provider);
        manager.VideoClickedEvent += provider => VideoClickedEvent?.Invoke(provider);
        manager.VideoRequestedEvent += provider => VideoRequestedEvent?.Invoke(provider);
        manager.VideoAvailableEvent += provider => VideoAvailableEvent?.Invoke(provider);
        manager.FailWhileShowingOfferWallEvent += () => FailWhileShowingOfferWallEvent?.Invoke();
        manager.EarnPointsByOfferWallEvent += points => EarnPointsByOfferWallEvent?.Invoke(points);
        manager.GetOfferWallPointsEvent += (points, tag) => GetOfferWallPointsEvent?.Invoke(points, tag);
        manager.GetAllOfferWallPointsEvent += points => GetAllOfferWallPointsEvent?.Invoke(points);
        manager.FailToGetOfferWallPointsEvent += () => FailToGetOfferWallPointsEvent?.Invoke();
    }

    static void OnVideoWatchedSuccess(int points) => VideoWatchedWithSuccessEvent?.Invoke(points);
}
