using Zel.Core;

namespace Zel.Mediation;

/// <summary>A show that answers true must end in exactly one of the three events; no other ad shows until it has.</summary>
public interface IAdsProvider
{
    event AdAction? AdFailEvent;
    event AdAction? EndOfAdEvent;
    event AdAction? EndOfMoreGamesEvent;

    bool IsAdShowed { get; }

    bool ShowAd(string variant);
    bool ShowMoreGames(string variant);
}

public interface ICachedInterstitial
{
    void CacheInterstitial(string variant);
    bool IsInterstitialCached();
}

/// <summary>Each event carries the provider's tag, and a request the variant too.</summary>
public interface IInterstitialTracking
{
    event AdActionDoubleString? GetInterstitialRequestEvent;
    event AdActionString? InterstitialCachedSuccessfulEvent;
    event AdActionString? InterstitialCachedFailEvent;
    event AdActionString? InterstitialClickedEvent;
    event AdActionString? InterstitialDisplayEvent;
}

public interface ILocationAdsProvider
{
    bool ShowAdWithLocation(string location);
    bool ShowMoreGamesWithLocation(string location);
}

/// <summary>The percentage is a share from 0 to 1.</summary>
public interface IPercentageAds
{
    bool ShowPercentageBanner(float percentage, BannerPosition position);
    bool ShowPercentageAd(float percentage);
    bool ShowPercentageMoreGames(float percentage);
}

public interface IKillShowedAd
{
    /// <summary>Closes the ad on screen, which then ends as usual.</summary>
    void KillShowedAd();
}
