/*
 * Turns the store client's answers into stored flags and events for the owner. A successful
 * catalogue answer rebuilds the item lists and then asks for the purchase updates, whose entitled
 * receipts are granted along the same path as a new purchase. That path, Grant, maps the sku to a
 * product key, stores the bought flag and raises the event. The public methods let a caller report
 * the same outcomes directly, and they clear the matching progress flag before raising anything.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Store;

// What the client reports, and the raisers that the owner or a popup may call.
public sealed partial class AmazonIAPProvider
{
    void OnItemDataReceived(bool success)
    {
        if (!success)
        {
            Client.StatusText = "Initialization failed!";
            OnInitInappsFail();
            return;
        }

        // Both collections are copied, so later changes to the client's own ones do not show up
        // here.
        _unavailableSkus = [.. Client.UnavailableSkus];
        _availableItems = new(Client.AvailableItems);
        if (ZelLogger.DEBUG)
            LogItems();

        // Rebuilt from empty, so a product missing from the newest answer also loses its price. A
        // sku "shop.coins" whose key is "coins" is filed under "coins"; a sku without a key is
        // left out.
        products = [];
        foreach (var (sku, item) in _availableItems)
        {
            if (!TryGetInappKey(sku, out string key))
                continue;

            if (ZelLogger.DEBUG)
                Log.Info($"RecivedProductList productIdentifier={sku}\nRecivedProductList title={item}");
            products[key] = item;
        }

        // This request is how owned entitlements get their flags back after a start, since
        // RestoreInapps only writes a log line.
        Client.GetPurchaseUpdates();
        OnInitInappsSuccessfull();
        Client.StatusText = "Initialization  success!";
    }

    void OnPurchaseReceived(AmazonPurchaseResponse result)
    {
        // Cleared for success and failure alike, so that a later pause is no longer put down to
        // the store.
        purchaseInProgress = false;
        if (result.Success)
        {
            receipt = result;
            Client.StatusText = $"Purchase success with {result.Sku}";
            if (ZelLogger.DEBUG)
                Log.Info("ABBA PurchaseSuccessfull");
            Grant(result.Sku);
            return;
        }

        Client.StatusText = $"Purchase failed with reason {result.Status}";
        if (ZelLogger.DEBUG)
            Log.Info("ABBA PurchaseFail");
        // The key is passed on only when the answer has a receipt id and its sku is known. In
        // other cases handlers get an empty string, so they must not rely on the key to end a
        // purchase in progress.
        OnPurchaseFail(result.ReceiptId.Length > 0 && TryGetInappKey(result.Sku, out string key) ? key : "");
    }

    void OnPurchaseUpdatesReceived(bool success)
    {
        if (!success)
        {
            PurchaseUpdateRequestFailed();
            Client.StatusText = "OnPurchaseUpdatesRequestFailed!";
            return;
        }

        listReceipts = [.. Client.Receipts];
        if (ZelLogger.DEBUG)
        {
            Log.Info($"Printing Receipts list, total items: {listReceipts.Count}");
            foreach (var entry in listReceipts)
                Log.Info($"{entry.Sku}\n{entry.ReceiptId}\n{entry.PurchaseDate}\n{entry.CancelDate}\n{entry.ProductType}");
        }

        Client.StatusText = "OnPurchaseUpdatesRequestSuccessful!";
        ZelLogger.Log("AMAZON PurchaseUpdateRequestSuccessfull");
        // Receipts of other product types stay in listReceipts without being granted, as granting
        // them here would repeat the grant with each update.
        foreach (var entry in listReceipts.Where(entry => entry.ProductType == IAmazonPurchasing.Entitled))
        {
            PurchaseSuccessfull(entry);
            ZelLogger.Log($"Repurchasing: {entry.Sku}");
        }
    }

    void OnGetUserId(AmazonUserData result)
    {
        Client.StatusText = $"GetUserData status {result.Status}";
        if (ZelLogger.DEBUG)
            Log.Info($"Received user data: {result.RequestId} {result.UserId} {result.Marketplace} {result.Status}");
    }

    /// <summary>
    /// Takes a receipt from the updates, not a purchase answer. The parameter hides the field of
    /// the same name, so LastReceipt keeps its earlier value.
    /// </summary>
    public void PurchaseSuccessfull(AmazonReceipt receipt)
    {
        Log.Info("ABBA PurchaseSuccessfull");
        purchaseInProgress = false;
        Grant(receipt.Sku);
    }

    /// <summary>A product that the local list does not know is told as bought with no key, and no flag is stored for it.</summary>
    void Grant(string sku)
    {
        // The flag goes in before the event is raised, so a handler that calls IsInappBought gets
        // the new state.
        if (TryGetInappKey(sku, out string key))
            StoreProducts.SetFlag(key, StoreProducts.Bought);
        OnPurchaseSucesfull(key);
    }

    /// <summary>
    /// Also handles the popup's cancel. The argument is raised as it came, with no lookup from sku
    /// to key.
    /// </summary>
    public void PurchaseFail(string inapp)
    {
        Log.Info("ABBA PurchaseFail");
        purchaseInProgress = false;
        OnPurchaseFail(inapp);
    }

    public void RestoreSuccessfull()
    {
        restoreInProgress = false;
        OnRestoreInappsSuccesssfull();
    }

    /// <summary>
    /// The reason goes no further, because the event carries no argument.
    /// </summary>
    public void RestoreFail(string info)
    {
        restoreInProgress = false;
        OnRestoreInappsFail();
    }

    public void OnInitInappsSuccessfull()
    {
        Log.Info("AmazonIAPProvider OnInitInappsSuccessfull");
        InitInappsSuccessfullEvent?.Invoke();
    }

    /// <summary>
    /// Only logs; the event for a finished start is raised by OnInitInappsSuccessfull.
    /// </summary>
    public void InitSuccessfull(bool ready) => ZelLogger.Log("AMAZON Init inapps successfull");

    /// <summary>
    /// Grants each receipt in the list whatever its product type, unlike the client's own update
    /// handler, so the caller must pass only those that should be granted.
    /// </summary>
    public void PurchaseUpdateRequestSuccessfull(List<string> stringList, List<AmazonReceipt> receiptList)
    {
        ZelLogger.Log("AMAZON PurchaseUpdateRequestSuccessfull");
        foreach (var entry in receiptList)
        {
            PurchaseSuccessfull(entry);
            ZelLogger.Log($"Repurchasing: {entry.Sku}");
        }
    }

    /// <summary>
    /// A failed update is logged and raises no event; flags stored earlier stay as they are.
    /// </summary>
    public void PurchaseUpdateRequestFailed() => ZelLogger.Log("AMAZON PurchaseUpdateRequestFailed");

    public void OnInitInappsFail() => InitInappsFailEvent?.Invoke();
    public void StoreIsOpen(string appid) => StoreIsOpenEvent?.Invoke(appid);
    public void StoreFailToOpen(string appid) => StoreFailToOpenEvent?.Invoke(appid);
    public void StoreWasClosed(string appid) => StoreWasClosedEvent?.Invoke(appid);
    public void OnPurchaseSucesfull(string key) => PurchaseSucesfullEvent?.Invoke(key);
    public void OnPurchaseFail(string key) => PurchaseFailEvent?.Invoke(key);
    public void OnRestoreInappsSuccesssfull() => RestoreInappsSuccessfullEvent?.Invoke();
    public void OnRestoreInappsFail() => RestoreInappsFailEvent?.Invoke();
    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnDisableAllTouches() => DisableAllTouchesEvent?.Invoke();
    public void OnEnableAllTouches() => EnableAllTouchesEvent?.Invoke();

    /// <summary>
    /// Reads the two copied collections, so it must run after they are filled.
    /// </summary>
    void LogItems()
    {
        Log.Info($"Printing Unavaliuable items, total items: {_unavailableSkus.Count}");
        foreach (string sku in _unavailableSkus)
            Log.Info(sku);
        Log.Info($"Printing Avaliuable items, total items: {_availableItems.Count}");
        foreach (var item in _availableItems.Values)
            Log.Info($"**************\n{item.Sku}\n{item.Price}\n{item.Description}\n{item.Title}\n{item.ProductType}\n{item.SmallIconUrl}");
        Log.Info("RecivedProductList");
    }
}
