using Zel.Core;
using Zel.Engagement;

namespace Zel;

/// <summary>
/// What the game calls for its analytics. Events wait in order until the country is known and the game has set its parameters once;
/// <see cref="ExponeaReadyEvent"/> tells when they start to flow.
/// </summary>
public static class Exponea
{
    /// <summary>Raised before each event and identification is sent: the game is to push its current parameters now.</summary>
    public static event ZelAction? UpdateExponeaParametersEvent;

    /// <summary>Just before a session's start is reported.</summary>
    public static event ZelAction? SessionStartEvent;

    /// <summary>Once, when events can first be sent.</summary>
    public static event ZelAction? ExponeaReadyEvent;

    /// <summary>In-app key, price, currency and base cost of a verified purchase.</summary>
    public static event ZelAction<string, string, string, string>? PurchaseSuccsefullEvent;

    public static void TrackEvent(string eventName) => ExponeaProvider.TrackEvent(eventName);
    public static void TrackEvent(string eventName, Dictionary<string, object> properties) => ExponeaProvider.TrackEvent(eventName, properties);
    public static void Identify(string playerIdentity) => ExponeaProvider.Identify(playerIdentity);

    public static void UpdateExponeaParemeter(string key, object value)
    {
        ExponeaProvider.AnyParametersWasSet();
        ExponeaProvider.UpdateExponeaParemeter(key, value);
    }

    public static void UpdateExponeaParemeters(Dictionary<string, object>? parameters)
    {
        ExponeaProvider.AnyParametersWasSet();
        ExponeaProvider.UpdateExponeaParemeters(parameters);
    }

    public static int GetSessionNumber() => ExponeaProvider.GetSessionNumber();
    public static string GetBaseCost(string inappKey) => ExponeaProvider.HasInstance ? ExponeaProvider.GetBaseCost(inappKey) : "";

    internal static void OnUpdateExponeaParameters() => UpdateExponeaParametersEvent?.Invoke();
    internal static void OnSessionStart() => SessionStartEvent?.Invoke();
    internal static void OnExponeaReady() => ExponeaReadyEvent?.Invoke();

    internal static void OnPurchaseSuccesfull(string iapKey, string price, string currency, string baseCost) =>
        PurchaseSuccsefullEvent?.Invoke(iapKey, price, currency, baseCost);
}
