using Vornex.Engine.Diagnostics;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.WSA;

/// <summary>
/// The switchboard between the Windows store provider and the host's store. The host sets the request hooks and answers a price or
/// an ownership question from inside its hook; the provider reads those answers from the last values.
/// </summary>
public sealed class WSAStoreConnector
{
    public static Action? initializeIAP;
    public static Action<string>? buyIAP;
    public static Action<string>? isIAPBought;
    public static Action<string, bool>? getIAPPrice;
    public static Action? restoreIAPs;

    public static Action<string>? buyIAPSucess;
    public static Action<string>? buyIAPFailed;
    public static Action? initializeIAPSuccess;
    public static Action? initializeIAPFailed;
    public static Action? restoreIAPSuccess;
    public static Action? restoreIAPFailed;

    public static bool lastIsIAPBought;
    public static string lastFormattedPrice = "0";
    public static string lastFormattedCurrency = "USD";

    public event AdAction? FalseBackFromBackgroundEvent;

    public static void InitInapps() => initializeIAP?.Invoke();

    /// <summary>Handed to the host, so that a purchase started through the provider reaches its store.</summary>
    public static void BuyIAP(string inapp) => buyIAP?.Invoke(inapp);

    public static bool IsIAPBought(string inapp)
    {
        isIAPBought?.Invoke(inapp);
        return lastIsIAPBought;
    }

    public static void GetIAPPrice(string inapp, bool priceSymbolInCurrencyCode) => getIAPPrice?.Invoke(inapp, priceSymbolInCurrencyCode);

    public static void GetIAPPriceCallback(string price) => lastFormattedPrice = price;

    public static void RestoreIAPs() => restoreIAPs?.Invoke();

    public static void BuyIAPSucess(string inapp) => buyIAPSucess?.Invoke(inapp);

    public static void BuyIAPFailed(string inapp) => buyIAPFailed?.Invoke(inapp);

    public static void BuyIAPFailed(string inapp, string message)
    {
        if (ZelLogger.DEBUG)
            Log.Warning($"WARNING! BuyIAPFailed: {inapp}. Why?: {message}");
        buyIAPFailed?.Invoke(inapp);
    }

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
}
