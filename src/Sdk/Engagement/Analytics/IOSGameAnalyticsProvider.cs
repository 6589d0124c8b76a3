using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>
/// The game-analytics provider of the other mobile platform: dimensions, currencies and the service's keys at set-up, and the layer's
/// analytics calls turned into the binding's. Nothing here lists it, and on this phone the binding reaches nothing.
/// </summary>
public sealed class IOSGameAnalyticsProvider : Component, IProvider
{
    // Unlike the other providers it starts switched off.
    bool isProviderEnable;
    static bool initialized;

    // Behind an event that nothing raises: a field-like one would not build (CS0067).
    AdAction? _falseBackFromBackground;

    /// <summary>This provider never covers the app, so this is never raised; its handlers are kept all the same.</summary>
    public event AdAction? FalseBackFromBackgroundEvent
    {
        add => _falseBackFromBackground += value;
        remove => _falseBackFromBackground -= value;
    }

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }

    /// <param name="ids">The game key, then the secret key.</param>
    public void Initialize(Transform? parent, string[]? ids)
    {
        Transform.MoveUnder(parent);
        ZelLogger.Log("START GAMEANALYTICS INITIALIZE");
        ConfigureDimensions();
        ConfigureCurrency();
        if (ids is not { Length: >= 2 })
        {
            // The keys are the service's own: say how many came, never what they are.
            Log.Error($"IOSGameAnalyticsProvider needs a game key and a secret key, and its registry record has {ids?.Length ?? 0}.");
            return;
        }

        GameAnalyticsBinding.GameAnalyticsInitializeWithGameKey(ids[0], ids[1]);
        initialized = true;
    }

    public static bool IsInitialized() => initialized;

    public static void LogEvent(params string[] parameters)
    {
        ZelLogger.Log("GAMEANALYTICS LogEvent");
        GameAnalyticsBinding.GameAnalyticsSendCustomEvent(Joined(parameters));
    }

    public static void LogEventWithValue(string[] parameters, float value)
    {
        ZelLogger.Log("GAMEANALYTICS LogEvent with value");
        GameAnalyticsBinding.GameAnalyticsSendCustomEvent(Joined(parameters), value);
    }

    public static void LogProgressionEvent(GAProgressionStatus progressionStatus, string progression1, string progression2, string progression3)
    {
        ZelLogger.Log("GAMEANALYTICS LOG PROGRESSION EVENT");
        GameAnalyticsBinding.GameAnalyticsSendProgressEventWithProgressionStatus(progressionStatus, progression1, progression2, progression3);
    }

    public static void LogProgressionEvent(
        GAProgressionStatus progressionStatus, string progression1, string progression2, string progression3, int score)
    {
        ZelLogger.Log("GAMEANALYTICS LOG PROGRESSION EVENT WITH VALUE");
        GameAnalyticsBinding.GameAnalyticsSendProgressEventWithProgressionStatus(progressionStatus, progression1, progression2, progression3, score);
    }

    public static void LogResourcessEvent(GAResourceFlowType flowType, string currency, float amount, string itemType, string itemId)
    {
        ZelLogger.Log("GAMEANALYTICS LOG RESOURCESS EVENT");
        GameAnalyticsBinding.GameAnalyticsSendResourcessEvent(
            flowType, currency, amount.ToString(CultureInfo.InvariantCulture), itemType, itemId);
    }

    public static void LogBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt)
    {
        ZelLogger.Log("GAMEANALYTICS LOG BUSINESS EVENT");
        GameAnalyticsBinding.GameAnalyticsSendBusinessEvent(currency, amount, itemType, itemId, cartType, receipt);
    }

    public static void SetDimension1(GADimensionDef1 value)
    {
        ZelLogger.Log("GAMEANALYTICS SET DIMENSION 1");
        GameAnalyticsBinding.GameAnalyticsSetDimension1(value.ToString());
    }

    public static void SetDimension2(GADimensionDef2 value)
    {
        ZelLogger.Log("GAMEANALYTICS SET DIMENSION 2");
        GameAnalyticsBinding.GameAnalyticsSetDimension2(value.ToString());
    }

    public static void SetDimension3(GADimensionDef3 value)
    {
        ZelLogger.Log("GAMEANALYTICS SET DIMENSION 3");
        GameAnalyticsBinding.GameAnalyticsSetDimension3(value.ToString());
    }

    public static void ConfigureDimensions()
    {
        ZelLogger.Log("GameAnalyticsProvider.ConfigureDimensions");
        GameAnalyticsBinding.GameAnalyticsConfigureDimensions(Names<GADimensionDef1>(), Names<GADimensionDef2>(), Names<GADimensionDef3>());
    }

    public static void ConfigureCurrency() => GameAnalyticsBinding.GameAnalyticsConfigureCurrency(
        Zelcore.GetLocalParameter("GA_currencyTypes"), Zelcore.GetLocalParameter("GA_itemTypes"));

    /// <summary>The texts in order, with ":" before each one once the text so far is not empty.</summary>
    internal static string Joined(IEnumerable<string> parameters) =>
        parameters.Aggregate("", (joined, parameter) => joined.Length == 0 ? parameter : joined + ":" + parameter);

    internal static string Names<T>() where T : struct, Enum =>
        string.Join(";", Enum.GetValues<T>().OrderBy(value => Convert.ToInt32(value, CultureInfo.InvariantCulture)).Select(value => value.ToString()));
}
