using Vornex.Engine.Objects;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>
/// Where the agent's callbacks arrive: class-wide, on the main thread. They are plain delegates, so that whatever stands for the
/// vendor's native side, a test too, can raise them.
/// </summary>
public sealed class IronSourceEvents : Component
{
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

    internal static void Raise(Action? handlers) => handlers?.Invoke();
    internal static void Raise<T>(Action<T>? handlers, T value) => handlers?.Invoke(value);
}
