/*
 * Joins three ad slots, for rewarded video, interstitial and offer wall, to the class-wide
 * delegates of IronSourceEvents. The private constructor wires the slots when Agent is first read;
 * init then keeps the video and the offer wall loaded, while an interstitial loads only through
 * loadInterstitial. Calls that load or show return nothing, and their outcomes arrive through the
 * delegates. Each callback reads its delegate as it is raised, so handlers set after the agent was
 * made are heard too.
 */
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>The shared agent: rewarded videos and an offer wall that load by themselves, and interstitials on request.</summary>
public sealed class IronSource
{
    internal const string Vendor = "IronSource";

    /// <summary>
    /// Made on the first read of Agent and then kept, so all callers share one set of slots.
    /// </summary>
    static IronSource? _agent;

    readonly AdSlot _video, _interstitial, _offerwall;

    IronSource()
    {
        // A load raises availability with true and an expiry with false. A failed load raises
        // nothing, as the slot has no LoadFailed here.
        _video = new(Vendor, AdFormat.Video)
        {
            Loaded = () => IronSourceEvents.Raise(IronSourceEvents.onRewardedVideoAvailabilityChangedEvent, true),
            Expired = () => IronSourceEvents.Raise(IronSourceEvents.onRewardedVideoAvailabilityChangedEvent, false),
            ShowFailed = error => IronSourceEvents.Raise(IronSourceEvents.onRewardedVideoAdShowFailedEvent, new IronSourceError(error)),
            Opened = () =>
            {
                // One opening stands for two vendor events, raised in this order: opened, then
                // started.
                IronSourceEvents.Raise(IronSourceEvents.onRewardedVideoAdOpenedEvent);
                IronSourceEvents.Raise(IronSourceEvents.onRewardedVideoAdStartedEvent);
            },
            Completed = () =>
            {
                // The reward hangs on Completed, not on Closed, so a video that closes without
                // completing pays nothing. The ended event goes out first, then the reward, which
                // is 1 "coins" whatever was shown.
                IronSourceEvents.Raise(IronSourceEvents.onRewardedVideoAdEndedEvent);
                IronSourceEvents.Raise(IronSourceEvents.onRewardedVideoAdRewardedEvent, new IronSourcePlacement("DefaultRewardedVideo", "coins", 1));
            },
            Closed = _ => IronSourceEvents.Raise(IronSourceEvents.onRewardedVideoAdClosedEvent),
        };
        // This slot reports failed loads, unlike the other two, because the game asks for each
        // load and waits for an answer.
        _interstitial = new(Vendor, AdFormat.Interstitial)
        {
            Loaded = () => IronSourceEvents.Raise(IronSourceEvents.onInterstitialAdReadyEvent),
            LoadFailed = error => IronSourceEvents.Raise(IronSourceEvents.onInterstitialAdLoadFailedEvent, new IronSourceError(error)),
            ShowFailed = error => IronSourceEvents.Raise(IronSourceEvents.onInterstitialAdShowFailedEvent, new IronSourceError(error)),
            Opened = () =>
            {
                IronSourceEvents.Raise(IronSourceEvents.onInterstitialAdOpenedEvent);
                IronSourceEvents.Raise(IronSourceEvents.onInterstitialAdShowSucceededEvent);
            },
            Clicked = () => IronSourceEvents.Raise(IronSourceEvents.onInterstitialAdClickedEvent),
            Closed = _ => IronSourceEvents.Raise(IronSourceEvents.onInterstitialAdClosedEvent),
        };
        // Opening and closing carry no credits; the game collects those through
        // getOfferwallCredits.
        _offerwall = new(Vendor, AdFormat.OfferWall)
        {
            Loaded = () => IronSourceEvents.Raise(IronSourceEvents.onOfferwallAvailableEvent, true),
            ShowFailed = error => IronSourceEvents.Raise(IronSourceEvents.onOfferwallShowFailedEvent, new IronSourceError(error)),
            Opened = () => IronSourceEvents.Raise(IronSourceEvents.onOfferwallOpenedEvent),
            Closed = _ => IronSourceEvents.Raise(IronSourceEvents.onOfferwallClosedEvent),
        };
    }

    public static IronSource Agent => _agent ??= new();

    /// <summary>
    /// The message carries only the word, not the id itself.
    /// </summary>
    public void setUserId(string userId) => AdNetwork.Tell(Vendor, "userId");

    /// <summary>From now on the rewarded video and the offer wall keep themselves loaded.</summary>
    public void init(string appKey)
    {
        AdNetwork.Tell(Vendor, "init");
        _video.KeepLoaded();
        _offerwall.KeepLoaded();
    }

    public void setConsent(bool consent) => AdNetwork.Tell(Vendor, $"consent {consent}");
    public void onApplicationPause(bool isPaused) => AdNetwork.Tell(Vendor, $"pause {isPaused}");

    public bool isRewardedVideoAvailable() => _video.IsReady;
    public void showRewardedVideo() => _video.Show();

    public bool isInterstitialReady() => _interstitial.IsReady;
    public void loadInterstitial() => _interstitial.Load();
    public void showInterstitial() => _interstitial.Show();

    public bool isOfferwallAvailable() => _offerwall.IsReady;
    public void showOfferwall() => _offerwall.Show();

    /// <summary>Pays out what the wall owes, and forgets it.</summary>
    public void getOfferwallCredits() => AdNetwork.Ask(PayCredits, () =>
        IronSourceEvents.Raise(IronSourceEvents.onGetOfferwallCreditsFailedEvent, new IronSourceError(AdError.NetworkError)));

    /// <summary>
    /// Runs when the network answers getOfferwallCredits. With 30 points owed it adds -30 to the
    /// balance and reports 30 as both credits and totalCredits. With none owed the event still
    /// comes, with 0.
    /// </summary>
    static void PayCredits()
    {
        int credits = AdNetwork.Current.PointsAt(Vendor);
        // Taken off before the event is raised, so a handler that looks at the balance no longer
        // finds the points it is being paid.
        AdNetwork.Current.AddPoints(Vendor, -credits);
        var entries = new Dictionary<string, object> { ["credits"] = credits, ["totalCredits"] = credits, ["totalCreditsFlag"] = false };
        IronSourceEvents.Raise(IronSourceEvents.onOfferwallAdCreditedEvent, entries);
    }
}

public sealed class IronSourceConfig
{
    public static IronSourceConfig Instance { get; } = new();

    public void setClientSideCallbacks(bool isClientSide) => AdNetwork.Tell(IronSource.Vendor, $"clientSideCallbacks {isClientSide}");
}

public sealed record IronSourcePlacement(string PlacementName, string RewardName, int RewardAmount)
{
    public string getRewardName() => RewardName;
}

public sealed class IronSourceError(AdError error)
{
    /// <summary>
    /// The code is the enum member's number, so reordering AdError changes what handlers receive.
    /// </summary>
    public int getCode() => (int)error;
    public string getDescription() => error.ToString();
}
