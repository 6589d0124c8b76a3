using Vornex.Backend;
using Vornex.Backend.Requests;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Model.Rewards;
using Zel.Core;
using Zel.Store;

namespace Vornex.Services;

// A purchase keeps the screen awake while the store has it, and ends in exactly one call back.
public sealed partial class MobileIapManager
{
    string? _buying;
    Action<Reward?>? _buyingCallback;

    /// <summary>A purchase is with the store or the server: a pause now is the player paying, not leaving.</summary>
    public static bool IsPurchasing => TryInstance()?._buying is not null;

    /// <summary>The callback receives the credited reward, or none when the purchase failed.</summary>
    public static void PurchaseProduct(string productId, Action<Reward?> callback)
    {
        if (!IsInitialized)
        {
            Log.Error($"PurchaseProduct {productId}: the store is not initialized");
            return;
        }

        Instance.Buy(productId, callback);
    }

    void Buy(string productId, Action<Reward?> callback)
    {
        if (_buying is not null)
        {
            Log.Warning($"PurchaseProduct {productId}: {_buying} is still being bought");
            callback(null);
            return;
        }

        (_buying, _buyingCallback) = (productId, callback);
        Screen.SleepTimeout = SleepTimeout.NeverSleep;
        Zelcore.BuyInapp(productId, isConsumable: true);
    }

    void OnPurchaseSucceeded(string productId, bool isRestored)
    {
        // A free grant, or a kept product that the store lists again, brings no receipt of its own, and the server credits receipts.
        if (GooglePurchaseDetails.PurchaseId is not { Length: > 0 } transaction || !_received.Add(transaction))
        {
            Log.Info($"{productId} came without a new receipt");
            // The store's answer to the purchase, with nothing the server could credit: it ends here, as a failure does.
            if (productId == _buying)
                EndUncredited();
            return;
        }

        var product = new Product
        {
            Id = productId,
            TransactionId = transaction,
            ReceiptJson = ReceiptOf(productId),
        };
        Keep(product);
        Credit(product, productId == _buying ? TakeCallback() : null);
    }

    void OnPurchaseFailed(string reason)
    {
        Log.Warning($"Purchase failed: {reason}");
        EndUncredited();
    }

    // The caller hears of no reward, and the screens that wait take down their blockers.
    void EndUncredited()
    {
        TakeCallback()?.Invoke(null);
        PurchaseFailed?.Invoke();
    }

    void Credit(Product product, Action<Reward?>? callback)
    {
        if (!_inFlight.Add(product.TransactionId ?? ""))
            return;

        PHPNetwork.Instance.BuyProduct(product, (credited, isProduction, reward, errors) =>
        {
            _inFlight.Remove(credited.TransactionId ?? "");
            // A receipt the server refuses as already used has been credited before.
            if (reward is not null || errors.Contains(ResponseError.PurchaseValidationFailed))
                Forget(credited);

            if (reward is not null)
                PurchaseSucceed?.Invoke(isProduction, reward);
            else
                PurchaseFailed?.Invoke();
            callback?.Invoke(reward);
        });
    }

    Action<Reward?>? TakeCallback()
    {
        var callback = _buyingCallback;
        EndPurchase();
        return callback;
    }

    void EndPurchase()
    {
        if (_buying is not null)
            Screen.SleepTimeout = SleepTimeout.SystemSetting;
        (_buying, _buyingCallback) = (null, null);
    }
}
