using Vornex.Engine.Diagnostics;
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Video;

public partial class SupersonicProvider
{
    public void ShowOfferWall()
    {
        if (!isInitialized || !Agent.isOfferwallAvailable())
        {
            OnFailWhileOfferWall();
            return;
        }

        OnFalseBackFromBackground();
        ZelLogger.Log("SUPERSONIC SHOW OFFERWALL");
        Agent.showOfferwall();
    }

    /// <summary>Credits come by themselves once the wall closes, so there are never any to ask for.</summary>
    public void GetOfferWallPoints()
    {
    }

    void ListenToOfferWall()
    {
        IronSourceEvents.onOfferwallClosedEvent += OnOfferwallClosed;
        IronSourceEvents.onOfferwallOpenedEvent += OnOfferwallOpened;
        IronSourceEvents.onOfferwallShowFailedEvent += OnOfferwallShowFailed;
        IronSourceEvents.onOfferwallAdCreditedEvent += OnOfferwallCredited;
        IronSourceEvents.onGetOfferwallCreditsFailedEvent += OnOfferwallCreditsFailed;
        IronSourceEvents.onOfferwallAvailableEvent += OnOfferwallAvailable;
    }

    void OnOfferwallClosed()
    {
        ZelLogger.Log("SUPERSONIC OFFERWALL CLOSED");
        Agent.getOfferwallCredits();
        OnEndOfOfferWall();
    }

    void OnOfferwallOpened()
    {
        ZelLogger.Log("SUPERSONIC OFFERWALL OPENED");
        OnOfferwallDisplay();
    }

    void OnOfferwallShowFailed(IronSourceError error)
    {
        ZelLogger.Log("SUPERSONIC OFFERWALL FAILED");
        OnFailWhileOfferWall();
    }

    // Credits may also come unasked, for offers completed away from the game; those are paid as well.
    void OnOfferwallCredited(Dictionary<string, object> entries)
    {
        // A report without a whole number of credits would throw inside IronSource's callback; it pays nothing and says so instead.
        var credits = entries.GetValueOrDefault("credits");
        if (!int.TryParse(Convert.ToString(credits, System.Globalization.CultureInfo.InvariantCulture), out int points))
        {
            Log.Warning($"SupersonicProvider :: OnOfferwallCredited without a number of credits: {credits}");
            return;
        }

        if (points != 0)
            OnEarnOfferWallReward(points);
    }

    void OnOfferwallCreditsFailed(IronSourceError error) => ZelLogger.Log("SUPERSONIC OFFERWALL CREDITS FAILED");

    void OnOfferwallAvailable(bool isAvailable)
    {
    }
}
