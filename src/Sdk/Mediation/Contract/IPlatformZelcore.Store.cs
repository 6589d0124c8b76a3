/*
 * Declares in-app purchases, price queries and the display of an app in the store. Starting a
 * purchase, an initialisation or a restore returns void and the outcome comes through the events,
 * while prices and ownership are read back directly.
 */
namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdAction? InitInappsSuccessfullEvent;
    event AdAction? InitInappsFailEvent;
    event AdAction<string, bool>? PurchaseSucesfullEvent;
    event AdActionString? PurchaseFailEvent;
    event AdAction? RestoreInappsSuccessfullEvent;
    event AdAction? RestoreInappsFailEvent;
    event AdActionString? StoreIsOpenEvent;
    event AdActionString? StoreFailToOpenEvent;
    event AdActionString? StoreWasClosedEvent;

    /// <summary>
    /// The price is the return value and the currency symbol comes out separately; the symbol may
    /// be null, so check it before use.
    /// </summary>
    string GetInappPrice(string key, bool getFormattedPrice, out string? priceSymbol);

    void InitInapps(string[] keys);
    void BuyInapp(string key);
    void BuyInapp(string key, string type, string offerName);
    void BuyInapp(string key, bool isConsumable);
    void ConsumeInapp(string key);
    void RestoreInapps();
    bool IsInappBought(string key);
    bool InappBoughtForRealMoney(string key);
    bool IsInappLock(string key);
    void UnlockInapp(string key);
    string GetInappCurrencyCode(string key);
    decimal GetInappDecimalPrice(string key);
    string GetInappPriceWithoutSpecialCharacters(string key);
    void DisplayAppInStore(string appId);
    void DisplayAppInStore(string appId, string campaignId, string affiliateId);
    void DisplayAppInStore(string appId, string banner);
}
