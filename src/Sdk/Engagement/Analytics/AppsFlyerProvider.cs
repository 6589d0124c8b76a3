/*
 * Sends purchases, levels, shares and other game events to the attribution client, and passes
 * purchases and levels on to Facebook as well. Initialize sets up the client, publishes the
 * adapter in the static instance and then runs TrackStart, which prepares the level list and
 * reports return days. The static Track methods work through that instance, while LogEvent goes
 * straight to the client. Milestones pass through TrackEventOncePerUser, which keeps a flag in the
 * preferences for each event name.
 */
using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Vendors;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>The attribution vendor's adapter: installs, purchases, shares, ratings, the game's events, and milestones once an install.</summary>
public sealed partial class AppsFlyerProvider : Component, IProvider, IConsent
{
    const string CallbackReceiver = "AppsFlyerTrackerCallbacks", FirstStartKey = "ZELAF_FirstStart", OnceKeyPrefix = "ZEL_AF_";

    bool isProviderEnable = true;
    /// <summary>
    /// Level numbers as text, split from levels by TrackStart; until then it is empty and no level
    /// counts as a milestone.
    /// </summary>
    HashSet<string> levelsForReport = [];
    static AppsFlyerProvider? instance;
    string levels = "5;10;15;20;25;50;100";
    /// <summary>
    /// Limits in days, kept ascending because TrackPurchase takes the first one that fits.
    /// </summary>
    readonly int[] fastPayment = [1, 2, 3];
    /// <summary>
    /// Neighbouring entries bound a range, so the order must stay ascending: 5.2 days after the
    /// first start falls between 3 and 7 and gives user_return_day_4_7. Past 720 days nothing is
    /// reported.
    /// </summary>
    readonly int[] returns = [1, 3, 7, 14, 30, 50, 90, 180, 360, 540, 720];
    bool consent;

    // Never raised, since nothing of this adapter covers the app, yet its handlers are kept; a field-like event that nothing
    // raises would not build (CS0067).
    AdAction? _falseBackFromBackground;

    public event AdAction? FalseBackFromBackgroundEvent
    {
        add => _falseBackFromBackground += value;
        remove => _falseBackFromBackground -= value;
    }

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }

    static IAppsFlyerClient Client => Phone.AppsFlyer;

    /// <summary>
    /// Only stores the answer, which Initialize hands to the client; without this call before it,
    /// tracking starts disabled. ChangeConsent also tells the client at once.
    /// </summary>
    public void SetConsent(bool hasConsent) => consent = hasConsent;

    public void ChangeConsent(bool changeConsent)
    {
        consent = changeConsent;
        Client.SetDeviceTrackingDisabled(!changeConsent);
    }

    public void Initialize(Transform parent, string[]? ids)
    {
        Transform.MoveUnder(parent);
        ZelLogger.Log("START APPS FLYER INITIALIZE ");
        // The object carries the same name that Init receives below, so the two must change
        // together.
        new SceneObject(CallbackReceiver, parent).AddComponent<AppsFlyerCallbacks>();
        if (ZelLogger.DEBUG)
            Client.SetIsDebug(true);
        Client.SetCollectIMEI(false);
        Client.SetDeviceTrackingDisabled(!consent);
        // The activity's package name, which the layer's native utilities give as the app's bundle identifier.
        if (ZelNativeUtils.GetBundleIdentifier() is { Length: > 0 } package)
            Client.SetAppID(package);
        Client.Init(ids?.FirstOrDefault() ?? "", CallbackReceiver);
        instance = this;

        // A configured list has to replace the default before TrackStart splits it.
        if (Zelcore.GetParameter("ZEL_AF_LEVELS") is { Length: > 0 } configured)
            levels = configured;
        TrackStart();
        ZelLogger.Log("END APPS FLYER INITIALIZE ");
    }

    public static void LogEvent(string eventName, string eventValue)
    {
        if (ZelLogger.DEBUG)
            Log.Info($"AF LOG EVENT {eventName} value: {eventValue}");
        Client.TrackRichEvent(eventName, new Dictionary<string, string> { ["af_value"] = eventValue });
    }

    /// <summary>
    /// A null table is dropped, with a log line in debug only, whereas an empty one is still sent.
    /// </summary>
    public static void LogEvent(string eventName, Dictionary<string, string>? eventParams)
    {
        if (eventParams is null)
        {
            if (ZelLogger.DEBUG)
                Log.Info("AF LOG EVENT ERROR NULL!");
            return;
        }

        Client.TrackRichEvent(eventName, eventParams);
    }

    public static void TrackPurchaseEvent(string purchaseId, float price, int quantity, string currency) =>
        instance.IfAlive(flyer => flyer.TrackPurchase("af_purchase", purchaseId, price, quantity, currency));

    public static void TrackVerifiedPurchaseEvent(string purchaseId, float price, int quantity, string currency) =>
        instance.IfAlive(flyer => flyer.TrackPurchase("af_purchase_verified", purchaseId, price, quantity, currency));

    public static void TrackLevelAchieved(int level, string score)
    {
        // Called outside the instance check, so Facebook gets the level even when no adapter is
        // live.
        FacebookProvider.FacebookLogPurchase(level);
        if (instance != null)
            instance.TrackLevel(level, score);
    }

    public static void TrackTutorial(bool success, string contentId) =>
        instance.IfAlive(flyer => flyer.TrackEventOncePerUser("af_tutorial_completion", new() { ["af_success"] = success ? "True" : "False", ["af_content_id"] = contentId }));

    public static void TrackRate() => instance.IfAlive(flyer => flyer.TrackEventOncePerUser("af_rate", new()
    {
        ["af_rating_value"] = "5",
        ["af_content_type"] = "app",
        ["af_content_id"] = Zelcore.GetLocalParameter("appId"),
        ["af_max_rating_value"] = "5",
    }));

    public static void TrackShare() =>
        instance.IfAlive(flyer => flyer.TrackEventOncePerUser("af_share", new() { ["af_description"] = "Sharing app " + Zelcore.GetLocalParameter("appId") }));

    public static void TrackEventOncePerUser(string eventName) => instance.IfAlive(flyer => flyer.TrackEventOncePerUser(eventName, null));

    void TrackPurchase(string eventName, string purchaseId, float price, int quantity, string currency)
    {
        // Three items at 0.5 give a revenue of 1.5, written with a point whatever the device's
        // culture.
        float revenue = quantity * price;
        LogEvent(eventName, new Dictionary<string, string>
        {
            ["af_revenue"] = revenue.ToString(CultureInfo.InvariantCulture),
            ["af_content_type"] = "purchase",
            ["af_content_id"] = purchaseId,
            ["af_price"] = price.ToString(CultureInfo.InvariantCulture),
            ["af_quantity"] = quantity.ToString(CultureInfo.InvariantCulture),
            ["af_currency"] = currency,
            ["af_order_id"] = "1",
        });
        FacebookProvider.FacebookLogPurchase(revenue, currency, purchaseId);
        // Plain and verified purchases share this flag, so whichever comes first reports the
        // paying user.
        TrackEventOncePerUser("paying_user", null);
        // Picks the smallest limit not yet passed: a purchase after 1.4 days gives
        // user_fast_payment_2, and one after more than 3 days gives none. The cast to a nullable
        // makes "no match" null instead of 0. Each limit has its own flag, so one player can
        // report several.
        if (fastPayment.Where(days => days >= DaysSinceFirstStart()).Select(days => (int?)days).FirstOrDefault() is int within)
            TrackEventOncePerUser("user_fast_payment_" + within.ToString(CultureInfo.InvariantCulture), null);
    }

    void TrackLevel(int level, string score)
    {
        string text = level.ToString(CultureInfo.InvariantCulture);
        var values = new Dictionary<string, string> { ["af_level"] = text, ["af_score"] = score };
        LogEvent("af_level_achieved", values);
        if (levelsForReport.Contains(text))
            TrackEventOncePerUser("af_level_" + text + "achieved", values);
    }

    void TrackEventOncePerUser(string eventName, Dictionary<string, string>? values)
    {
        // The prefixed key is both the preference and the event name sent, so changing the prefix
        // would rename the events and let them go out again.
        string key = OnceKeyPrefix + eventName;
        if (Preferences.HasKey(key))
            return;

        Client.TrackRichEvent(key, values ?? []);
        // Set after the send, so an exception from the client leaves the event to be tried again.
        Preferences.SetInt(key, 1);
    }
}
