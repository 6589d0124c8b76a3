namespace Vornex.Ui.Garage;

/// <summary>
/// The shop's one way to the store. The store's purchase service does not yet say whether it is ready, nor sell, so the shop
/// takes it as not ready: its products wait behind the spinner and nothing is sold for money.
/// </summary>
static class ShopStore
{
    // TODO: MobileIapManager's IsInitialized, Initialize, Initialized, PurchaseProduct, PurchaseSucceed and PurchaseFailed, once it declares them.
    public static bool IsInitialized => false;

    /// <summary>Asks the store to get ready; the shop hears of it through <see cref="Listen"/>.</summary>
    public static void Initialize() { }

    /// <summary>Subscribes to the store's news, or unsubscribes: its readiness, and the end of a purchase with its production flag and reward.</summary>
    public static void Listen(bool on, Action<bool>? initialized = null, Action? purchaseFailed = null, Action<bool, Reward?>? purchaseSucceeded = null) { }

    /// <summary>Calls back with the credited reward, or none on failure.</summary>
    public static void Purchase(string productId, Action<Reward?> callback)
    {
        if (!IsInitialized)
            Log.Error($"PurchaseProduct {productId}: the store is not initialized");
    }

    /// <summary>The store's price text, or the catalogue's base cost in dollars while the store cannot tell.</summary>
    public static string PriceOf(string productId, float baseCost) =>
        MobileIapManager.Instance.GetProduct(productId) is { } product
            ? FormattableString.Invariant($"${product.LocalizedPrice:0.00}")
            : FormattableString.Invariant($"${baseCost:0.00}");
}
