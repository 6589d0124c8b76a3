/*
 * Relays the Amazon plug-in's banner and interstitial messages to static events. Each public
 * method raises one event with the text unchanged and unparsed, and handlers run before the method
 * returns. Because the events are static, subscribers need no reference to the component, and
 * every instance raises the same lists.
 */
using Vornex.Engine.Objects;

namespace Zel.Ads.Display;

/// <summary>Hears the plug-in's messages on its object and passes each text on to the class-wide list of the same meaning.</summary>
public sealed class AmazonAdListener : Component
{
    /// <summary>
    /// A static event keeps its handlers until they are removed, even after the component is gone,
    /// and a handler added twice runs twice.
    /// </summary>
    public static event Action<string>? BannerAdLoaded, BannerFailedToLoadAd, BannerAdExpanded, BannerAdCollapsed, BannerAdDismissed, BannerAdResized;
    public static event Action<string>? InterstitialFailedToLoadAd, InterstitialAdExpanded, InterstitialAdCollapsed, InterstitialAdDismissed;
    public static event Action<string>? InterstitialAdLoaded, InterstitialAdResized;

    /// <summary>
    /// Without a subscriber the message is dropped, not kept for a later one, so subscribe before
    /// requesting an ad.
    /// </summary>
    public void onBannerAdLoaded(string message) => BannerAdLoaded?.Invoke(message);
    public void onBannerAdFailedToLoad(string message) => BannerFailedToLoadAd?.Invoke(message);
    public void onBannerAdExpanded(string message) => BannerAdExpanded?.Invoke(message);
    public void onBannerAdCollapsed(string message) => BannerAdCollapsed?.Invoke(message);
    public void onBannerAdDismissed(string message) => BannerAdDismissed?.Invoke(message);
    public void onBannerAdResized(string message) => BannerAdResized?.Invoke(message);
    public void onInterstitialAdFailedToLoad(string message) => InterstitialFailedToLoadAd?.Invoke(message);
    public void onInterstitialAdExpanded(string message) => InterstitialAdExpanded?.Invoke(message);
    public void onInterstitialAdCollapsed(string message) => InterstitialAdCollapsed?.Invoke(message);
    public void onInterstitialAdLoaded(string message) => InterstitialAdLoaded?.Invoke(message);
    public void onInterstitialAdDismissed(string message) => InterstitialAdDismissed?.Invoke(message);
    public void onInterstitialAdResized(string message) => InterstitialAdResized?.Invoke(message);
}
