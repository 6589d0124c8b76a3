/*
 * Forwards in-app purchase and store-page requests to the platform manager and relays their
 * outcomes as static events. Queries answer at once, with false, zero or a fixed text when Manager
 * is null, while purchases, restores and store pages return nothing and report through events.
 * RelayStore connects the two sides during the build of the layer, before the manager is
 * initialized.
 */
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Core;

public sealed partial class Zelcore
{
    public static event ZelAction? InitInappsSuccessfullEvent;
    public static event ZelAction? InitInappsFailEvent;
    public static event ZelAction<string, bool>? PurchaseInappSucesfullEvent;
    public static event ZelActionString? PurchaseInappFailEvent;
    public static event ZelAction? RestoreInappsSuccessfullEvent;
    public static event ZelAction? RestoreInappsFailEvent;
    public static event ZelActionString? StoreIsOpenEvent;
    public static event ZelAction? StoreFailToOpenEvent;
    public static event ZelActionString? StoreWasClosedEvent;

    public static void InitInapps(string[] keys) => Manager?.InitInapps(keys);
    public static void BuyInapp(string key) => Manager?.BuyInapp(key);
    public static void BuyInapp(string key, string type, string offerName) => Manager?.BuyInapp(key, type, offerName);
    public static void BuyInapp(string key, bool isConsumable) => Manager?.BuyInapp(key, isConsumable);
    public static void ConsumeInapp(string key) => Manager?.ConsumeInapp(key);
    public static void RestoreInapps() => Manager?.RestoreInapps();
    /// <summary>
    /// False also comes back when there is no manager, so it does not prove that the item was never
    /// bought.
    /// </summary>
    public static bool IsInappBought(string key) => Manager?.IsInappBought(key) ?? false;
    public static bool InappBoughtForRealMoney(string key) => Manager?.InappBoughtForRealMoney(key) ?? false;
    public static bool IsInappLock(string key) => Manager?.IsInappLock(key) ?? false;
    public static void UnlockInapp(string key) => Manager?.UnlockInapp(key);
    public static string GetInappCurrencyCode(string key) => Manager?.GetInappCurrencyCode(key) ?? "";
    public static decimal GetInappDecimalPrice(string key) => Manager?.GetInappDecimalPrice(key) ?? 0;
    /// <summary>
    /// Falls back on "0" rather than the empty text of the other price strings, so the result still
    /// parses as a number.
    /// </summary>
    public static string GetInappPriceWithoutSpecialCharacters(string key) => Manager?.GetInappPriceWithoutSpecialCharacters(key) ?? "0";
    public static void DisplayAppInStore(string appId) => Manager?.DisplayAppInStore(appId);

    public static void DisplayAppInStore(string appId, string campaignId, string affiliateId) =>
        Manager?.DisplayAppInStore(appId, campaignId, affiliateId);

    /// <summary>
    /// With two arguments the second text is a banner; with three it is a campaign id.
    /// </summary>
    public static void DisplayAppInStore(string appId, string banner) => Manager?.DisplayAppInStore(appId, banner);

    public static string GetInappPrice(string key) => GetInappPrice(key, out _);
    public static string GetInappFormattedPrice(string key) => Manager?.GetInappPrice(key, getFormattedPrice: true, out _) ?? "";

    public static string GetInappPrice(string key, out string? priceSymbol)
    {
        // The null-conditional call below may be skipped, and an out parameter must be set on
        // every path; without a manager the caller gets a null symbol and an empty price.
        priceSymbol = null;
        return Manager?.GetInappPrice(key, getFormattedPrice: false, out priceSymbol) ?? "";
    }

    /// <summary>
    /// The purchase events change name on the way: the manager's PurchaseSucesfullEvent comes out
    /// as PurchaseInappSucesfullEvent, and PurchaseFailEvent as PurchaseInappFailEvent.
    /// </summary>
    static void RelayStore(IPlatformZelcore manager)
    {
        manager.InitInappsSuccessfullEvent += OnInitInappsSuccessfull;
        manager.InitInappsFailEvent += OnInitInappsFail;
        manager.PurchaseSucesfullEvent += OnPurchaseSucesfull;
        manager.PurchaseFailEvent += OnPurchaseFail;
        manager.RestoreInappsSuccessfullEvent += OnRestoreInappsSuccesssfull;
        manager.RestoreInappsFailEvent += OnRestoreInappsFail;
        manager.StoreIsOpenEvent += OnStoreIsOpen;
        manager.StoreFailToOpenEvent += OnStoreFailToOpen;
        manager.StoreWasClosedEvent += OnStoreWasClosed;
    }

    /// <summary>
    /// The flag lets a listener tell a restored purchase from a new one, as both arrive here.
    /// </summary>
    static void OnPurchaseSucesfull(string key, bool isRestored) => PurchaseInappSucesfullEvent?.Invoke(key, isRestored);

    static void OnPurchaseFail(string key) => PurchaseInappFailEvent?.Invoke(key);

    static void OnRestoreInappsSuccesssfull() => RestoreInappsSuccessfullEvent?.Invoke();

    static void OnRestoreInappsFail() => RestoreInappsFailEvent?.Invoke();

    /// <summary>
    /// Logs before raising the event, so the log call is made even if a listener throws.
    /// </summary>
    static void OnInitInappsSuccessfull()
    {
        ZelLogger.Log("Zelcore OnInitInappsSuccessfull");
        InitInappsSuccessfullEvent?.Invoke();
    }

    static void OnInitInappsFail()
    {
        ZelLogger.Log("Zelcore OnInitInappsFail");
        InitInappsFailEvent?.Invoke();
    }

    static void OnStoreIsOpen(string appId)
    {
        ZelLogger.Log($"OnStoreIsOpen {appId}");
        StoreIsOpenEvent?.Invoke(appId);
    }

    /// <summary>
    /// The app id goes only to the log, since StoreFailToOpenEvent has no argument; the opened and
    /// closed events do carry it.
    /// </summary>
    static void OnStoreFailToOpen(string appId)
    {
        ZelLogger.Log($"OnStoreFailToOpen {appId}");
        StoreFailToOpenEvent?.Invoke();
    }

    static void OnStoreWasClosed(string appId)
    {
        ZelLogger.Log($"OnStoreWasClosed {appId}");
        StoreWasClosedEvent?.Invoke(appId);
    }
}
