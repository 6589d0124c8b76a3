/*
 * Gives a platform without a store immediate negative answers. Initialising, buying and restoring
 * raise their fail events during the call itself, so listeners must subscribe beforehand, and
 * price and ownership queries return empty, zero or false. A platform with a store overrides these
 * methods.
 */
namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdAction? InitInappsSuccessfullEvent;
    public event AdAction? InitInappsFailEvent;
    public event AdAction<string, bool>? PurchaseSucesfullEvent;
    public event AdActionString? PurchaseFailEvent;
    public event AdAction? RestoreInappsSuccessfullEvent;
    public event AdAction? RestoreInappsFailEvent;
    public event AdActionString? StoreIsOpenEvent;
    public event AdActionString? StoreFailToOpenEvent;
    public event AdActionString? StoreWasClosedEvent;

    /// <summary>
    /// One assignment does both jobs: it sets the out symbol and, because an assignment yields its
    /// value, returns the same empty text as the price.
    /// </summary>
    public virtual string GetInappPrice(string key, bool getFormattedPrice, out string? priceSymbol) => priceSymbol = "";
    public virtual void DisableInappUnlocking(string key) => NotImplemented();

    public virtual void InitInapps(string[] keys) => OnInitInappsFail();
    /// <summary>
    /// Raises the failure before returning: BuyInapp("coins") sends "coins" to the
    /// PurchaseFailEvent listeners, and only then does the caller go on.
    /// </summary>
    public virtual void BuyInapp(string key) => OnPurchaseFail(key);
    /// <summary>
    /// Drops the type and the offer name and goes through the virtual one-argument form, so a
    /// platform that overrides only BuyInapp(key) handles this form too.
    /// </summary>
    public virtual void BuyInapp(string key, string type, string offerName) => BuyInapp(key);
    /// <summary>
    /// Raises the failure directly and does not go through BuyInapp(key), so an override of that
    /// form has no effect here and this one needs its own.
    /// </summary>
    public virtual void BuyInapp(string key, bool isConsumable) => OnPurchaseFail(key);
    public virtual void ConsumeInapp(string key) => NotImplemented();
    public virtual void RestoreInapps() => OnRestoreInappsFail();
    public virtual bool IsInappBought(string key) => false;
    public virtual string GetInappCurrencyCode(string key) => "";
    public virtual decimal GetInappDecimalPrice(string key) => 0;
    /// <summary>
    /// Returns "0" and not empty text, so a caller that parses it gets the same zero as from
    /// GetInappDecimalPrice.
    /// </summary>
    public virtual string GetInappPriceWithoutSpecialCharacters(string key) => "0";
    public virtual void DisplayAppInStore(string appId) => NotImplemented();
    public virtual void DisplayAppInStore(string appId, string campaignId, string affiliateId) => NotImplemented();
    public virtual void DisplayAppInStore(string appId, string banner) => NotImplemented();

    protected void OnInitInappsSuccessfull() => InitInappsSuccessfullEvent?.Invoke();
    protected void OnInitInappsFail() => InitInappsFailEvent?.Invoke();
    protected void OnPurchaseFail(string key) => PurchaseFailEvent?.Invoke(key);
    protected void OnRestoreInappsFail() => RestoreInappsFailEvent?.Invoke();
    protected void OnStoreIsOpen(string appId) => StoreIsOpenEvent?.Invoke(appId);
    protected void OnStoreFailToOpen(string appId) => StoreFailToOpenEvent?.Invoke(appId);
    protected void OnStoreWasClosed(string appId) => StoreWasClosedEvent?.Invoke(appId);
}
