using Vornex.Engine.Objects;
using Vornex.Model.Rewards;
using Vornex.Services;

namespace Vornex.Ui.Garage.Shop;

/// <summary>The shop's one way to the store.</summary>
static class ShopStore
{
    public static bool IsInitialized => MobileIapManager.IsInitialized;

    /// <summary>Asks the store to get ready; the shop hears of it through <see cref="Listen"/>.</summary>
    public static void Initialize() => MobileIapManager.Initialize();

    /// <summary>Subscribes to the store's news for as long as the owner of the subscriptions lasts: its readiness, and the end of a purchase with its production flag and reward.</summary>
    public static void Listen(Subscriptions subscriptions, Action<bool>? initialized = null, Action? purchaseFailed = null, Action<bool, Reward?>? purchaseSucceeded = null)
    {
        if (initialized is not null)
            subscriptions.Listen(h => MobileIapManager.Initialized += h, h => MobileIapManager.Initialized -= h, initialized);
        if (purchaseFailed is not null)
            subscriptions.Listen(h => MobileIapManager.PurchaseFailed += h, h => MobileIapManager.PurchaseFailed -= h, purchaseFailed);
        if (purchaseSucceeded is not null)
            subscriptions.Listen(h => MobileIapManager.PurchaseSucceed += h, h => MobileIapManager.PurchaseSucceed -= h, purchaseSucceeded);
    }

    /// <summary>Calls back with the credited reward, or none on failure.</summary>
    public static void Purchase(string productId, Action<Reward?> callback) => MobileIapManager.PurchaseProduct(productId, callback);

    /// <summary>The store's price text, or the catalogue's base cost in dollars while the store cannot tell.</summary>
    public static string PriceOf(string productId, float baseCost) =>
        MobileIapManager.Instance.GetProduct(productId)?.GetFormattedPrice() ?? FormattableString.Invariant($"${baseCost:0.00}");
}
