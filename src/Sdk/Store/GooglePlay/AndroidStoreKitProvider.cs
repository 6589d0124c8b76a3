using Vornex.Engine.Objects;
using Vornex.Vendors;
using Vornex.Vendors.Store;
using Zel.Core;
using Zel.Mediation;
using Zel.Tools;
using Zel.Utils;

namespace Zel.Store;

/// <summary>
/// The layer's adapter over the phone's store: product keys to store ids and back, the catalogue and its prices, the purchase flow,
/// and a bought flag per product on the device.
/// </summary>
public sealed partial class AndroidStoreKitProvider : Component
{
    bool purchaseInProgress;
    bool restoreInProgress;
    PreIAPPopup? prePopup;
    bool storeInitialized;
    bool firstQueryIAP;
    readonly Dictionary<string, (string type, string offerName)> IAPMeta = [];
    Dictionary<string, StoreProduct>? products;

    public event AdActionString? StoreFailToOpenEvent;
    public event AdActionString? StoreIsOpenEvent;
    public event AdActionString? StoreWasClosedEvent;
    public event AdActionString? PurchaseSucesfullEvent;
    public event AdActionString? PurchaseFailEvent;
    public event AdAction? RestoreInappsSuccessfullEvent;
    public event AdAction? RestoreInappsFailEvent;
    public event AdAction? FalseBackFromBackgroundEvent;
    public event AdAction? InitInappsSuccessfullEvent;
    public event AdAction? InitInappsFailEvent;

    string[]? inapps;
    List<string>? SplittedNonconsumable;

    public event AdAction? DisableAllTouchesEvent;
    public event AdAction? EnableAllTouchesEvent;

    // The purchase request that waits for the player's consent.
    string lastInapp = "";
    bool isLastInappConsumable;

    bool _isListening;

    // From the latest start until the services are ready, heard once.
    [NotCopied] readonly Subscriptions _untilZelcoreReady = new();

    // While a purchase waits for the player's consent: one subscription a request, all let go by the first that hears the answer.
    [NotCopied] readonly Subscriptions _consentWait = new();

    static IStore Billing => Phone.Store;

    public void Initialize(string[] ids) => Initialize(null, ids);

    public void Initialize(Transform? parent, string[] ids)
    {
        Transform.MoveUnder(parent);
        purchaseInProgress = false;
        // An empty list leaves the store without its set-up value, where taking its first element would stop the layer's start.
        Billing.Init(ids.FirstOrDefault() ?? "");
        Listen();
        Billing.IsLogging = ZelLogger.DEBUG;
        _untilZelcoreReady.Clear();
        _untilZelcoreReady.Listen<ZelAction>(h => Zelcore.ZelcoreIsReadyEvent += h, h => Zelcore.ZelcoreIsReadyEvent -= h, OnZelcoreReady);
    }

    public void StoreIsOpen(string appid) => StoreIsOpenEvent?.Invoke(appid);
    public void StoreFailToOpen(string appid) => StoreFailToOpenEvent?.Invoke(appid);
    public void StoreWasClosed(string appid) => StoreWasClosedEvent?.Invoke(appid);

    protected override void OnDestroy()
    {
        _untilZelcoreReady.Clear();
    }

    // The store outlives this adapter, so its handlers go on once and come off with the adapter.
    void Listen()
    {
        if (_isListening)
            return;

        _isListening = true;
        WhileAlive.Listen(h => Billing.PurchaseSucceeded += h, h => Billing.PurchaseSucceeded -= h, PurchaseSuccessfull);
        WhileAlive.Listen<Action<string, int>>(h => Billing.PurchaseFailed += h, h => Billing.PurchaseFailed -= h, PurchaseFail);
        WhileAlive.Listen(h => Billing.ConsumeSucceeded += h, h => Billing.ConsumeSucceeded -= h, PurchaseConsumedSuccessful);
        WhileAlive.Listen(h => Billing.ConsumeFailed += h, h => Billing.ConsumeFailed -= h, PurchaseConsumeFailed);
        WhileAlive.Listen(h => Billing.ProductListReceived += h, h => Billing.ProductListReceived -= h, RecivedProductList);
        // The store's reason is not passed on: the game hears only that there is no catalogue.
        WhileAlive.Listen<Action<string>>(
            h => Billing.ProductQueryFailed += h, h => Billing.ProductQueryFailed -= h, _ => OnInitInappsFail());
    }

    void OnZelcoreReady()
    {
        _untilZelcoreReady.Clear();
        prePopup = Transform.AddChild<PreIAPPopup>("PreIAPPopup");
        prePopup.Initialize(Transform);
        prePopup.DisableAllTouchesEvent += OnDisableAllTouches;
        prePopup.EnableAllTouchesEvent += OnEnableAllTouches;
        prePopup.CancelBuyInappEvent += PurchaseFail;
        prePopup.BuyInappEvent += Billing.Purchase;

        storeInitialized = true;
        if (inapps is not null && !firstQueryIAP)
            QueryFirst();
    }

    void QueryFirst()
    {
        firstQueryIAP = true;
        QueryProducts();
    }

    void QueryProducts() => Billing.QueryProducts(inapps!);

    void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    void OnDisableAllTouches() => DisableAllTouchesEvent?.Invoke();
    void OnEnableAllTouches() => EnableAllTouchesEvent?.Invoke();
    void OnPurchaseSucesfull(string key) => PurchaseSucesfullEvent?.Invoke(key);
    void OnInitInappsSuccessfull() => InitInappsSuccessfullEvent?.Invoke();
    void OnInitInappsFail() => InitInappsFailEvent?.Invoke();
    void OnRestoreInappsSuccesssfull() => RestoreInappsSuccessfullEvent?.Invoke();
    void OnRestoreInappsFail() => RestoreInappsFailEvent?.Invoke();

    void OnPurchaseFail(string key)
    {
        if (key.Length > 0)
            PurchaseFailEvent?.Invoke(key);
    }
}
