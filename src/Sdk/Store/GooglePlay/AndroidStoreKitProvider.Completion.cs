using Vornex.Vendors.Store;
using Zel.Ads.Video;
using Zel.Engagement;
using Zel.Utils;

namespace Zel.Store;

// A completed purchase is granted: kept, or consumed first; each success event is preceded by its own purchase's details.
public sealed partial class AndroidStoreKitProvider
{
    public void PurchaseSuccessfull(StorePurchase purchase)
    {
        purchaseInProgress = false;
        ZelLogger.Log($"ANDROID PurchaseSuccessfull {purchase}");
        GooglePurchaseDetails.Write(purchase);
        if (!TryGetInappKey(purchase.ProductId, out string key))
        {
            OnPurchaseFail("Unknown Product purchase failed");
            return;
        }

        if (CheckIfNonconsumable(key) && IsInappBought(key))
        {
            ZelLogger.Log("Fast Purchase Success");
            OnPurchaseSucesfull(key);
            return;
        }

        Grant(key, purchase);
    }

    public void PurchaseConsumedSuccessful(StorePurchase purchase)
    {
        ZelLogger.Log($"PurchaseConsumedSuccessful {purchase}");
        if (!TryGetInappKey(purchase.ProductId, out string key))
        {
            ZelLogger.Log("Unknown Product consumed successfully");
            return;
        }

        ZelLogger.Log($"Product {key} consumed successfully");
        SetFlag(key, Bought);
        // Another purchase may have completed while this one was being consumed: without this, the game would report that one's
        // receipt for this product.
        GooglePurchaseDetails.Write(purchase);
        OnPurchaseSucesfull(key);
        Track(key, purchase, reported: null);
    }

    public void PurchaseConsumeFailed(string inapp)
    {
        if (TryGetInappKey(inapp, out string key))
        {
            ZelLogger.Log($"Product {key} consumption failed");
            OnPurchaseFail(key);
        }
        else
        {
            OnPurchaseFail("Unknown Product consumption failed");
        }
    }

    public void ConsumeIAP(string key)
    {
        if (!TryGetInapp(key, out string inapp))
            return;

        ZelLogger.Log($"TRY CONSUME INAPP - value: {inapp}, key: {key}");
        Billing.Consume(inapp);
    }

    public void ConsumeAllIAPs()
    {
        if (inapps is not { Length: > 0 })
        {
            ZelLogger.LogWarning("Can't consume IAPs, none found!");
            return;
        }

        // Entries after a key that had no id stay empty. The store can only fail to consume an empty id, and that failure would come
        // back under whichever local parameter is empty (the non-consumable list's), as a failed purchase of a product that is none.
        foreach (string inapp in inapps.Where(inapp => inapp.Length > 0))
        {
            ZelLogger.Log($"TRY CONSUME INAPP - value: {inapp}");
            Billing.Consume(inapp);
        }
    }

    /// <summary>Android has no restore of its own: the owned purchases come back with a fresh product list.</summary>
    public void RestoreInapps()
    {
        ZelLogger.Log("PROBABLY NOT IMPLEMENTED ON ANDROID: RestoreInapps");
        if (storeInitialized && inapps is not null)
            QueryProducts();
    }

    public void RestoreSuccessfull()
    {
        restoreInProgress = false;
        OnRestoreInappsSuccesssfull();
    }

    public void RestoreFail(string info)
    {
        restoreInProgress = false;
        OnRestoreInappsFail();
    }

    // A product bought before any product list came has no price to report, but it is granted all the same.
    void Grant(string key, StorePurchase purchase)
    {
        ReportPayment(key, purchase);
        if (!CheckIfNonconsumable(key))
        {
            Billing.Consume(purchase.ProductId);
            return;
        }

        if (!IsInappBought(key))
            SetFlag(key, Bought);
        OnPurchaseSucesfull(key);
        if (!IsInappTracked(key))
            Track(key, purchase, reported: () => SetFlag(key, Tracked));
    }

    // Both trackers hear of the purchase before either line is logged, and a kept product counts as tracked by then.
    void Track(string key, StorePurchase purchase, Action? reported)
    {
        if (Catalogued(key) is not { } product)
            return;

        float price = product.PriceAmountMicros / 1000000f;
        AppsFlyerProvider.TrackPurchaseEvent(purchase.ProductId, price, 1, product.CurrencyCode);
        TapjoyProvider.TrackPurchaseAndroid(product.OriginalJson, purchase.OriginalJson, purchase.Signature);
        reported?.Invoke();
        ZelLogger.Log($"Tracking iaps Appflyer: {purchase.ProductId} {price} {product.CurrencyCode}");
        // The purchase's own record and signature are a receipt, which stays out of the log.
        ZelLogger.Log($"Tracking iaps Tapjoy: {product.OriginalJson}");
    }
}
