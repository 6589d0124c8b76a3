/*
 * Events through which the manager tells the game how rewarded videos and offer walls went; an int
 * carries the reward or points and a string carries a name, and the fields stay null until
 * somebody subscribes.
 */
namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdActionInt? VideoWatchedWithSuccessEvent;
    public event AdAction? FailWhileWathchingVideoEvent;
    public event AdAction? VideoWatchingCancelledEvent;
    public event AdActionString? VideoWillShowEvent;
    public event AdActionString? VideoDisplayedEvent;
    public event AdActionString? VideoClickedEvent;
    public event AdActionString? VideoRequestedEvent;
    public event AdActionString? VideoAvailableEvent;
    public event AdAction? FailWhileShowingOfferWallEvent;
    public event AdActionInt? EarnPointsByOfferWallEvent;
    public event AdAction<int, string>? GetOfferWallPointsEvent;
    public event AdActionInt? GetAllOfferWallPointsEvent;
    public event AdAction? FailToGetOfferWallPointsEvent;
}
