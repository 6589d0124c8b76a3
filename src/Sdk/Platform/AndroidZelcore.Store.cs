/*
 * Hands the game's shop calls to the adapter in storeKit and relays its events to the layer's
 * purchase, restore and touch handlers. AddStoreKit has to run before any of these calls, because
 * the field is used without a null check. Both BuyInapp forms go through BuyWhenPossible, which
 * either starts the purchase or reports a failure for the key; consuming, restoring and price
 * queries are not held back.
 */
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Store;
using Zel.Utils;

namespace Zel.Platform;

// The store's operations, handed to the store adapter; its events, relayed.
public sealed partial class AndroidZelcore
{
    AndroidStoreKitProvider storeKit = null!;

    /// <summary>
    /// MayStartPurchase tests the same three states, so a new screen that should hold purchases
    /// back has to be added in both places.
    /// </summary>
    bool IsPurchasePossible => !adShowed.IsBlocked && !moreGamesShowed && !freePoints.IsDisplayed;

    public override void InitInapps(string[] keys) => storeKit.InitInapps(keys);
    public override void BuyInapp(string key) => BuyWhenPossible(key, () => storeKit.BuyInapp(key));
    public override void BuyInapp(string key, bool isConsumable) => BuyWhenPossible(key, () => storeKit.BuyInapp(key, isConsumable));
    public override void ConsumeInapp(string key) => storeKit.ConsumeIAP(key);
    public override bool IsInappBought(string key) => storeKit.IsInappBought(key);
    public override void RestoreInapps() => storeKit.RestoreInapps();
    public override decimal GetInappDecimalPrice(string key) => storeKit.GetInappDecimalPrice(key);
    public override string GetInappPriceWithoutSpecialCharacters(string key) => storeKit.GetInappPriceWithoutSpecialCharacters(key);
    public override void DisableInappUnlocking(string key) => storeKit.DisableInappUnlocking(key);
    public override void DisplayAppInStore(string appId) => storeKit.DisplayAppInStore(appId);

    public override void DisplayAppInStore(string appId, string campaignId, string affiliateId) =>
        storeKit.DisplayAppInStore(appId, campaignId, affiliateId);

    /// <summary>The store's page of the app is where it is reviewed.</summary>
    public override void DisplayAppReviewPage(string appId) => storeKit.DisplayAppInStore(appId);

    public override string GetInappPrice(string key, bool getFormattedPrice, out string? priceSymbol)
    {
        string price = storeKit.GetInappPrice(key, getFormattedPrice, out string symbol);
        priceSymbol = symbol;
        return price;
    }

    public override string GetInappCurrencyCode(string key)
    {
        string code = storeKit.GetInappCurrency(key);
        ZelLogger.Log("GetInappCurrencyCode", ZelLogLevel.LOW);
        return code;
    }

    public override void UnlockInapp(string key)
    {
        // The adapter goes first and the base class second; if the adapter throws, the base step
        // does not run.
        storeKit.UnlockInapp(key);
        base.UnlockInapp(key);
    }

    public override void DisplayAppInStore(string appId, string banner)
    {
        storeKit.DisplayAppInStore(appId, banner);
        // Opening the store's page takes the player out of the app. The mark keeps the next resume
        // from being handled as the player's own return.
        BlockBackFromBackground();
    }

    // A refused purchase still ends in a failure, or the game's shop waits behind its blocker for an answer that never comes.
    void BuyWhenPossible(string key, Action buy)
    {
        if (IsPurchasePossible)
        {
            buy();
            return;
        }

        ZelLogger.Log("{Zel} Now ad or offer wall or video or more games is displayed must wait some time before ad will hide");
        // The failure waits for the end of the frame, so BuyInapp has returned before the shop
        // hears of it. For example, BuyInapp("coins") with more games open never reaches storeKit,
        // and OnPurchaseFail("coins") follows at the frame's end.
        this.AtEndOfFrame(() => OnPurchaseFail(key));
    }

    void AddStoreKit()
    {
        storeKit = Transform.AddChild<AndroidStoreKitProvider>("StoreKit");
        // The adapter takes a list of ids, so the single key from the local parameters is wrapped
        // in an array of one.
        storeKit.Initialize(Transform, [Zelcore.GetLocalParameter("STORE_APP_KEY")]);
        storeKit.PurchaseSucesfullEvent += OnPurchaseSucesfull;
        storeKit.PurchaseFailEvent += OnPurchaseFail;
        storeKit.RestoreInappsFailEvent += OnRestoreInappsFail;
        storeKit.RestoreInappsSuccessfullEvent += OnRestoreInappsSuccesssfull;
        storeKit.FalseBackFromBackgroundEvent += BlockBackFromBackground;
        storeKit.InitInappsSuccessfullEvent += OnInitInappsSuccessfull;
        storeKit.InitInappsFailEvent += OnInitInappsFail;
        // These two relays belong together: without the enabling one, touches switched off for a
        // store operation would not be switched on again by this route.
        storeKit.DisableAllTouchesEvent += OnDisableAllTouches;
        storeKit.EnableAllTouchesEvent += OnEnableAllTouches;
        storeKit.StoreIsOpenEvent += OnStoreIsOpen;
        storeKit.StoreWasClosedEvent += OnStoreWasClosed;
        storeKit.StoreFailToOpenEvent += OnStoreFailToOpen;
    }
}
