using System.Globalization;
using Zel.Core;

namespace Zel.Engagement;

/// <summary>
/// The game-analytics service's native side on the other mobile platform. Its entries take texts only; on this phone they are empty
/// and nothing calls them, so each operation stops once its numbers are texts.
/// </summary>
// The native entries themselves are not declared: no operation would call them here, and that side is not on this phone.
public static class GameAnalyticsBinding
{
    public static void GameAnalyticsInitializeWithGameKey(string gameKey, string secretKey) { }

    public static void GameAnalyticsSendCustomEvent(string content) { }

    public static void GameAnalyticsSendCustomEvent(string content, float value) => _ = Text(value);

    public static void GameAnalyticsSendProgressEventWithProgressionStatus(
        GAProgressionStatus progressionStatus, string progression1, string progression2, string progression3) => _ = Text((int)progressionStatus);

    public static void GameAnalyticsSendProgressEventWithProgressionStatus(
        GAProgressionStatus progressionStatus, string progression1, string progression2, string progression3, int value) =>
        _ = (Text((int)progressionStatus), Text(value));

    public static void GameAnalyticsSendResourcessEvent(
        GAResourceFlowType flowType, string currency, string amount, string itemType, string itemId) => _ = Text((int)flowType);

    public static void GameAnalyticsSendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt) =>
        _ = Text(amount);

    public static void GameAnalyticsConfigureDimensions(string dim1, string dim2, string dim3) { }

    public static void GameAnalyticsSetDimension1(string value) { }

    public static void GameAnalyticsSetDimension2(string value) { }

    public static void GameAnalyticsSetDimension3(string value) { }

    public static void GameAnalyticsConfigureCurrency(string currencyTypes, string itemTypes) { }

    static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
