using System.Globalization;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Vendors;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>The analytics vendor's adapter: the standard parameters, the waiting queue and the sessions.</summary>
public sealed partial class ExponeaProvider : Component, IProvider
{
    const string SessionNumberKey = "ZEL_SESSION_NUMBER", TimeInGameKey = "ZEL_SESSION_TIME_IN_GAME", CountryKey = "ZEL_EXP_COUNTRY";

    static ExponeaProvider? instance;
    static string? country;
    static bool canSendingEvent, isPluginDisabled;
    static readonly Dictionary<string, object> standardExponeaParameters = [];

    DateTime startSessionTime;
    bool isSessionActive, isExponeaReady;
    bool isProviderEnable = true;

    // Never raised, since nothing of this adapter covers the app, yet its handlers are kept; a field-like event that nothing
    // raises would not build (CS0067).
    AdAction? _falseBackFromBackground;

    public event AdAction? FalseBackFromBackgroundEvent
    {
        add => _falseBackFromBackground += value;
        remove => _falseBackFromBackground -= value;
    }

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }

    /// <summary>The country is known, and the game has set its parameters once.</summary>
    public static bool CanSendingEvent => canSendingEvent && country is not null;

    internal static bool HasInstance => instance != null;

    static IExponeaClient Client => Phone.Exponea;

    public void Initialize(Transform parent, string[]? ids)
    {
        Transform.MoveUnder(parent);
        StartTask(CheckCountry());
        if (Zelcore.GetParameter("EXPONEA_TURNED_ON") != ZelPlistValues.TRUE)
        {
            isPluginDisabled = true;
            return;
        }

        instance = this;
        ZelLogger.Log("START EXPONEA INITIALIZE");
        Client.SessionStarted += OnSessionStart;
        Client.SessionEnded += OnSessionEnd;
        Client.Initialize(ids?.FirstOrDefault() ?? "", ZelNativeUtils.GetAppVersion());
        // The facade and its events are class-wide, so the adapter raises them through it directly and keeps no facade of its own.
        Exponea.OnUpdateExponeaParameters();
        SetStandardParameters();

        (startSessionTime, isSessionActive) = (Time.LocalNow, true);
        Exponea.TrackEvent("session_start");
        if (CanSendingEvent)
            StartTask(ResolveWaitingQueue());
        ZelLogger.Log("END EXPONEA INITIALIZE");
    }

    public static void UpdateExponeaParemeter(string key, object value) => standardExponeaParameters[key] = value;

    public static void UpdateExponeaParemeters(Dictionary<string, object>? parameters)
    {
        foreach (var (key, value) in parameters ?? [])
            standardExponeaParameters[key] = value;
    }

    public static int GetSessionNumber() => Preferences.GetInt(SessionNumberKey, 1);

    public static string GetBaseCost(string inappKey) => Zelcore.GetParameter("base_cost_" + inappKey);

    /// <summary>The store's word that a purchase was verified.</summary>
    public static void OnPurchaseSuccesfull(string iapKey, string price, string currency, string baseCost) =>
        Exponea.OnPurchaseSuccesfull(iapKey, price, currency, baseCost);

    // Only the live adapter reports, so that a second one made under another tag cannot hand the vendor each pause twice.
    protected override void OnApplicationPause(bool paused)
    {
        if (instance == this && CanSendingEvent)
            Client.ReportPause(paused, standardExponeaParameters);
    }

    static void SetStandardParameters()
    {
        var hardware = Phone.Utilities.Hardware;
        standardExponeaParameters["game_version"] = ZelNativeUtils.GetAppVersion();
        standardExponeaParameters["os_version"] = ZelNativeUtils.GetOSVersion().ToString(CultureInfo.InvariantCulture);
        standardExponeaParameters["platform"] = "Android";
        standardExponeaParameters["CPU"] = hardware.ProcessorMegahertz;
        standardExponeaParameters["Cores"] = hardware.ProcessorCores;
        standardExponeaParameters["RAM"] = hardware.Memory;
        standardExponeaParameters["vantorn_uid"] = ZelNativeUtils.GetVantornId();
        // Empty until the lookup ends: the map holds no null, and the vendor reads a country not yet known as empty text either way.
        standardExponeaParameters["country"] = country ?? "";
    }
}
