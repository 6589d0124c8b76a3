/*
 * Sends buy, restore and price requests to the host through WSAStoreConnector's static hooks, and
 * points the connector's result hooks at its own methods. The owner speaks in product keys and the
 * host in store ids, so each request is translated on the way out and each purchase result on the
 * way back, before the public delegates are called. Bought flags are read from StoreProducts, not
 * asked of the host. InitializeInApp does not set the hooks itself, so Initialize has to run
 * before it for the start-up result to arrive here.
 */
using Zel.Store;
using Zel.Utils;

namespace Zel.WSA;

/// <summary>The Windows layer's store provider: product keys to the host store's ids, the bought flags, free grants and prices.</summary>
public sealed class WSAStoreProvider
{
    /// <summary>
    /// Kept per instance while the hooks are static: an instance already set up does not take them
    /// back from one that initialised later.
    /// </summary>
    bool initalized;

    public Action<string>? iapSucess;
    public Action<string>? iapFailed;
    public Action? initializeIAPSuccess;
    public Action? initializeIAPFailed;
    public Action? restoreIAPSuccess;
    public Action? restoreIAPFailed;

    /// <summary>The connector's results come to the provider that initialised last.</summary>
    public void Initialize()
    {
        // Assigned rather than added, so a repeated call does not deliver one result twice.
        WSAStoreConnector.buyIAPSucess = IAPSucess;
        WSAStoreConnector.buyIAPFailed = IAPFail;
        WSAStoreConnector.initializeIAPSuccess = OnInitializeIAPSuccess;
        WSAStoreConnector.initializeIAPFailed = OnInitializeIAPFailed;
        WSAStoreConnector.restoreIAPSuccess = OnRestoreIAPSuccess;
        WSAStoreConnector.restoreIAPFailed = OnRestoreIAPFailed;
        initalized = true;
    }

    public void InitializeInApp() => WSAStoreConnector.InitInapps();

    public void BuyInApp(string key)
    {
        EnsureInitialized();
        if (TryGetInapp(key, out string inapp))
            WSAStoreConnector.BuyIAP(inapp);
        else
            ZelLogger.Log($"Key for IAP not found: {key}");
    }

    public void RestoreIAPs()
    {
        EnsureInitialized();
        WSAStoreConnector.RestoreIAPs();
    }

    public bool IsIAPBought(string key) => StoreProducts.IsBought(key);

    public void UnlockInapp(string key)
    {
        // A free grant reaches the owner through the same callback as a purchase, but only when
        // Unlock returns true.
        if (StoreProducts.Unlock(key))
            iapSucess?.Invoke(key);
    }

    public void DisableInappUnlocking(string key) => StoreProducts.SetFlag(key, StoreProducts.NotBought);

    public string GetInappPrice(string key, bool getFormattedPrice, bool priceSymbolInCurrencyCode, out string priceSymbol)
    {
        EnsureInitialized();
        if (!TryGetInapp(key, out string inapp))
        {
            ZelLogger.Log($"Key for IAP not found: {key}");
            priceSymbol = "";
            return "0";
        }

        // The host must answer before this call returns, because the next lines read the last
        // values at once; without an answer they still hold the previous ones. A price of 4.99
        // with currency EUR gives "4.99 EUR" formatted and "4.99" otherwise.
        WSAStoreConnector.GetIAPPrice(inapp, priceSymbolInCurrencyCode);
        priceSymbol = WSAStoreConnector.lastFormattedCurrency;
        return getFormattedPrice
            ? $"{WSAStoreConnector.lastFormattedPrice} {WSAStoreConnector.lastFormattedCurrency}"
            : WSAStoreConnector.lastFormattedPrice;
    }

    public bool TryGetInapp(string key, out string inapp) => StoreProducts.TryGetInapp(key, out inapp);

    public bool TryGetInappKey(string inapp, out string key) => StoreProducts.TryGetInappKey(inapp, out key);

    public void IAPSucess(string inapp)
    {
        EnsureInitialized();
        if (!TryGetInappKey(inapp, out string key))
        {
            ZelLogger.Log($"Key for IAP not found: {inapp}");
            return;
        }

        // Stored before the callback, so a handler that calls IsIAPBought already sees the
        // purchase.
        StoreProducts.SetFlag(key, StoreProducts.Bought);
        iapSucess?.Invoke(key);
    }

    public void IAPFail(string inapp)
    {
        EnsureInitialized();
        if (TryGetInappKey(inapp, out string key))
            iapFailed?.Invoke(key);
        else
            ZelLogger.Log($"Key for IAP not found: {inapp}");
    }

    public void OnInitializeIAPSuccess() => initializeIAPSuccess?.Invoke();
    public void OnInitializeIAPFailed() => initializeIAPFailed?.Invoke();
    public void OnRestoreIAPSuccess() => restoreIAPSuccess?.Invoke();
    public void RestoreIAPSucess() => restoreIAPSuccess?.Invoke();
    public void OnRestoreIAPFailed() => restoreIAPFailed?.Invoke();
    public void RestoreIAPFailed() => restoreIAPFailed?.Invoke();

    void EnsureInitialized()
    {
        if (!initalized)
            Initialize();
    }
}
