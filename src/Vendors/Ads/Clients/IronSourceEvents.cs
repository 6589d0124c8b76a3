namespace Vornex.Vendors;

/// <summary>Where the agent's callbacks arrive: class-wide events, which its component delivers on the main thread.</summary>
public sealed class IronSourceEvents : Component
{
#pragma warning disable CA1707, CA2211 // The vendor's own names, fields as its events are.
    public static Action? onRewardedVideoAdOpenedEvent, onRewardedVideoAdClosedEvent, onRewardedVideoAdStartedEvent, onRewardedVideoAdEndedEvent;
    public static Action<IronSourcePlacement>? onRewardedVideoAdRewardedEvent;
    public static Action<bool>? onRewardedVideoAvailabilityChangedEvent;
    public static Action<IronSourceError>? onRewardedVideoAdShowFailedEvent;

    public static Action? onInterstitialAdReadyEvent, onInterstitialAdClosedEvent, onInterstitialAdOpenedEvent, onInterstitialAdClickedEvent;
    public static Action? onInterstitialAdRewardedEvent, onInterstitialAdShowSucceededEvent;
    public static Action<IronSourceError>? onInterstitialAdShowFailedEvent, onInterstitialAdLoadFailedEvent;

    public static Action? onOfferwallClosedEvent, onOfferwallOpenedEvent;
    public static Action<IronSourceError>? onOfferwallShowFailedEvent, onGetOfferwallCreditsFailedEvent;
    public static Action<Dictionary<string, object>>? onOfferwallAdCreditedEvent;
    public static Action<bool>? onOfferwallAvailableEvent;
#pragma warning restore CA1707, CA2211

    internal static void Raise(Action? handlers) => handlers?.Invoke();
    internal static void Raise<T>(Action<T>? handlers, T value) => handlers?.Invoke(value);
}
