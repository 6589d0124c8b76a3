using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Engagement;
using Zel.Mediation;
using Zel.Tools;
using Zel.Utils;

namespace Zel.Store;

/// <summary>
/// The other mobile platform's store adapter, with the phone adapter's operations and events but no store behind it: prices are fixed
/// answers, and a purchase that passes the consent goes no further, since nothing can sell it. Nothing on this phone makes one.
/// </summary>
public sealed partial class StoreKitProvider : Component
{
    bool purchaseInProgress, restoreInProgress;
    int restoreSemafor;
    PreIAPPopup? prePopup;
    readonly Dictionary<string, (string type, string offerName)> IAPMeta = [];
    // Without that platform's purchase flow nothing would read afterFirstPurchase, tryToBuyIaps, correctTransactionId or the class-wide
    // lastTransactionId, so none of them is kept.
    readonly HashSet<string> restoredTransactions = [];
    string lastInapp = "";

    // From the latest start until the services are ready, heard once.
    [NotCopied] readonly Subscriptions _untilZelcoreReady = new();

    // While a purchase waits for the player's consent: one subscription a request, all let go by the first that hears the answer.
    [NotCopied] readonly Subscriptions _consentWait = new();

    public event AdActionString? StoreFailToOpenEvent;
    public event AdActionString? StoreIsOpenEvent;
    public event AdActionString? StoreWasClosedEvent;
    public event AdAction<string, bool>? PurchaseSucesfullEvent;
    public event AdActionString? PurchaseFailEvent;
    public event AdAction? RestoreInappsSuccessfullEvent;
    public event AdAction? RestoreInappsFailEvent;
    public event AdAction? FalseBackFromBackgroundEvent;
    public event AdAction? InitInappsSuccessfullEvent;
    public event AdAction? InitInappsFailEvent;
    public event AdAction? DisableAllTouchesEvent;
    public event AdAction? EnableAllTouchesEvent;

    static ConsentManager Consent => ConsentManager.Instance;

    /// <summary>Products that the platform's store would restore; kept for a purchase flow that this build does not have.</summary>
    public IReadOnlyCollection<string> RestoredTransactions => restoredTransactions;

    public void Initialize() => Initialize(null);

    public void Initialize(Transform? parent)
    {
        Transform.MoveUnder(parent);
        foreach (string key in Zelcore.GetLocalParameter("NonconsumableIaps").SplitWithoutEmpty(';'))
            restoredTransactions.Add(key);
        purchaseInProgress = false;
        _untilZelcoreReady.Clear();
        _untilZelcoreReady.Listen<ZelAction>(h => Zelcore.ZelcoreIsReadyEvent += h, h => Zelcore.ZelcoreIsReadyEvent -= h, OnZelcoreReady);
    }

    public void InitInapps(string[] keys)
    {
        foreach (string key in keys)
            if (!TryGetInapp(key, out _))
                return;
    }

    public void BuyInapp(string key, string type, string offerName)
    {
        IAPMeta.TryAdd(key, (type, offerName));
        BuyInapp(key);
    }

    public void BuyInapp(string key)
    {
        if (!Consent.ConsentsReady)
            StartTask(WaitForInappFail(key));
        else if (Consent.IsConsentRequired(ConsentType.iaps) && !Consent.HasConsent(ConsentType.iaps))
        {
            // A newer request replaces the waiting one's key, so the answer decides the newer one as often as it was asked for.
            lastInapp = key;
            _consentWait.Listen<AdAction>(h => Consent.ConsentsReadyEvent += h, h => Consent.ConsentsReadyEvent -= h, WaitForInappConsent);
            Consent.ShowConsent(ConsentType.iaps);
        }
        else
            BuyInappWithConsent(key);
    }

    /// <summary>No purchase flow of that platform is in this build: the product is looked up, and nothing is bought or answered.</summary>
    public void BuyInappWithConsent(string key) => TryGetInapp(key, out _);

    public void WaitForInappConsent()
    {
        Log.Info("SKSKSK BuyInapp 5");
        _consentWait.Clear();
        if (Consent.HasConsent(ConsentType.iaps))
        {
            Log.Info("SKSKSK BuyInapp 6");
            BuyInappWithConsent(lastInapp);
        }
        else
        {
            Log.Info("SKSKSK BuyInapp 7");
            StartTask(WaitForInappFail(lastInapp));
        }
    }

    IEnumerator WaitForInappFail(string key) => ComponentExtensions.AfterEndOfFrame(() => OnPurchaseFail(key));

    public void PurchaseFail(string inapp)
    {
        purchaseInProgress = false;
        OnPurchaseFail(TryGetInappKey(inapp, out string key) ? key : "");
    }

    public void RestoreInapps() { }

    public void RestoreSuccessfull()
    {
        ZelLogger.Log("StoreKitProvider :: RestoreSuccessfull");
        if (!restoreInProgress || restoreSemafor >= 1)
            return;

        restoreInProgress = false;
        OnRestoreInappsSuccesssfull();
    }

    public void RestoreFail(string info)
    {
        restoreSemafor = 0;
        restoreInProgress = false;
        OnRestoreInappsFail();
    }

    public string GetInappCurrency(string key) => "USD";

    public string GetInappPrice(string key, bool getFormattedPrice, out string priceSymbol)
    {
        priceSymbol = "";
        return "";
    }

    public decimal GetInappDecimalPrice(string key) => 0;

    public string GetInappPriceWithoutSpecialCharacters(string key) => "0";

    public void DisplayAppInStore(string appId) { }

    public void DisplayAppInStore(string appId, string campaignId, string affiliateId) { }

    public void DisplayAppInStore(string appId, string banner) { }

    public void RequestStoreKitReview() { }

    public bool TryGetInapp(string key, out string inapp) => StoreProducts.TryGetInapp(key, out inapp);

    public bool TryGetInappKey(string inapp, out string key) => StoreProducts.TryGetInappKey(inapp, out key);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && (purchaseInProgress || restoreInProgress))
            OnFalseBackFromBackground();
    }

    protected override void OnDestroy()
    {
        _untilZelcoreReady.Clear();
        _consentWait.Clear();
    }

    void OnZelcoreReady()
    {
        _untilZelcoreReady.Clear();
        prePopup = Transform.AddChild<PreIAPPopup>("PreIAPPopup");
        prePopup.Initialize(Transform);
        prePopup.DisableAllTouchesEvent += OnDisableAllTouches;
        prePopup.EnableAllTouchesEvent += OnEnableAllTouches;
        prePopup.CancelBuyInappEvent += PurchaseFail;
    }

    public void StoreIsOpen(string appid) => StoreIsOpenEvent?.Invoke(appid);
    public void StoreFailToOpen(string appid) => StoreFailToOpenEvent?.Invoke(appid);
    public void StoreWasClosed(string appid) => StoreWasClosedEvent?.Invoke(appid);
    public void OnPurchaseSucesfull(string key, bool isRestored) => PurchaseSucesfullEvent?.Invoke(key, isRestored);
    public void OnPurchaseFail(string key) => PurchaseFailEvent?.Invoke(key);
    public void OnRestoreInappsSuccesssfull() => RestoreInappsSuccessfullEvent?.Invoke();
    public void OnRestoreInappsFail() => RestoreInappsFailEvent?.Invoke();
    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnInitInappsSuccessfull() => InitInappsSuccessfullEvent?.Invoke();
    public void OnInitInappsFail() => InitInappsFailEvent?.Invoke();
    public void OnDisableAllTouches() => DisableAllTouchesEvent?.Invoke();
    public void OnEnableAllTouches() => EnableAllTouchesEvent?.Invoke();
}
