/*
 * Connects the owner's product keys to the store client: Initialize attaches the client's
 * handlers, InitInapps starts the client with the matching skus, and BuyInapp asks it for one
 * purchase. Answers arrive later through those handlers and leave as events. A popup is created
 * once the core services report ready; its buy answer goes straight to the client, and its cancel
 * is reported as a failed purchase. The progress flags tell a pause that falls within a purchase
 * or restore from an ordinary one.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors;
using Zel.Core;
using Zel.Mediation;
using Zel.Tools;
using Zel.Utils;

namespace Zel.Store;

/// <summary>
/// The store adapter for the other app store: its client is started with the products' ids, owned entitlements are granted again
/// with every purchase update, and the bought flags are the phone adapter's. No start-up on this phone makes one.
/// </summary>
public sealed partial class AmazonIAPProvider : Component
{
    /// <summary>
    /// purchaseInProgress spans the time from BuyInapp to its outcome, and OnApplicationPause reads
    /// both flags.
    /// </summary>
    bool purchaseInProgress, restoreInProgress;
    PreIAPPopup? prePopup;
    /// <summary>
    /// Filed by product key, while _availableItems is filed by sku. Null until the first successful
    /// catalogue answer, and price lookups then answer "0".
    /// </summary>
    Dictionary<string, AmazonItem>? products;
    bool _isListening;

    // From the latest start until the services are ready, heard once.
    [NotCopied] readonly Subscriptions _untilZelcoreReady = new();

    public event AdActionString? PurchaseSucesfullEvent;
    public event AdActionString? PurchaseFailEvent;
    public event AdAction? RestoreInappsSuccessfullEvent;
    public event AdAction? RestoreInappsFailEvent;
    public event AdAction? FalseBackFromBackgroundEvent;
    public event AdActionString? StoreFailToOpenEvent;
    public event AdActionString? StoreIsOpenEvent;
    public event AdActionString? StoreWasClosedEvent;
    public event AdAction? InitInappsSuccessfullEvent;
    public event AdAction? InitInappsFailEvent;
    public event AdAction? DisableAllTouchesEvent;
    public event AdAction? EnableAllTouchesEvent;

    /// <summary>
    /// The last successful purchase answer; a failed purchase leaves it unchanged.
    /// </summary>
    AmazonPurchaseResponse? receipt;
    List<string> _unavailableSkus = [];
    Dictionary<string, AmazonItem> _availableItems = [];
    List<AmazonReceipt> listReceipts = [];

    static IAmazonPurchasing Client => Phone.AmazonPurchasing;

    public AmazonPurchaseResponse? LastReceipt => receipt;

    public void Initialize(Transform? parent)
    {
        Transform.MoveUnder(parent);
        purchaseInProgress = false;
        ZelLogger.Log("<<< AmazonIAPProvider Initialize");
        // Initialize may be called again, for example with another parent. A second set of client
        // handlers would process each purchase twice, so they are attached once.
        if (!_isListening)
        {
            _isListening = true;
            WhileAlive.Listen(h => Client.ItemDataReceived += h, h => Client.ItemDataReceived -= h, OnItemDataReceived);
            WhileAlive.Listen(h => Client.PurchaseReceived += h, h => Client.PurchaseReceived -= h, OnPurchaseReceived);
            WhileAlive.Listen(
                h => Client.PurchaseUpdatesReceived += h, h => Client.PurchaseUpdatesReceived -= h, OnPurchaseUpdatesReceived);
            WhileAlive.Listen(h => Client.UserDataReceived += h, h => Client.UserDataReceived -= h, OnGetUserId);
        }

        // Dropping the earlier wait first keeps a repeated start from creating two popups when the
        // services become ready.
        _untilZelcoreReady.Clear();
        _untilZelcoreReady.Listen<ZelAction>(h => Zelcore.ZelcoreIsReadyEvent += h, h => Zelcore.ZelcoreIsReadyEvent -= h, OnZelcoreReady);
    }

    public void InitInapps(string[] keys)
    {
        if (ZelLogger.DEBUG)
            Log.Info("A AMAZON InitInapps: \n" + string.Concat(keys.Select(key => $"A Inapp: {key}\n")));

        var skus = new List<string>();
        foreach (string key in keys)
        {
            // All keys must be known: the first one without a store id ends the method before the
            // client is started, and neither start-up event is raised.
            if (!TryGetInapp(key, out string inapp))
                return;

            skus.Add(inapp);
        }

        if (ZelLogger.DEBUG)
            Log.Info("B AMAZON InitInapps: \n" + string.Concat(skus.Select(sku => $"B Inapp: {sku}\n")) + "AmazonIAPProvider InitInapps before Initialize");
        Client.Initiate(skus);
    }

    public void BuyInapp(string key) => BuyInapp(key, isConsumable: true);

    public void BuyInapp(string key, bool isConsumable)
    {
        Log.Info($"AMAZON BuyInapp: {key}");
        // An unknown key stops here, before the flag is set, and raises no event.
        if (!TryGetInapp(key, out string inapp))
            return;

        Log.Info("AMAZON BuyInapp key retreived successfully!");
        // Set before the call, so that an answer arriving inside Purchase can clear it; set
        // afterwards, it would stay true with nothing pending.
        purchaseInProgress = true;
        Client.Purchase(inapp);
    }

    public bool IsInappBought(string key) => StoreProducts.IsBought(key);

    public void RestoreInapps() => ZelLogger.Log("RestoreInapp NOT NEEDED ON KINDLE");

    public void UnlockInapp(string key)
    {
        // A free grant raises the same event as a purchase, and only when Unlock returns true.
        if (StoreProducts.Unlock(key))
            OnPurchaseSucesfull(key);
    }

    public void DisableInappUnlocking(string key) => StoreProducts.SetFlag(key, StoreProducts.NotBought);

    public bool TryGetInapp(string key, out string inapp) => StoreProducts.TryGetInapp(key, out inapp);

    public bool TryGetInappKey(string inapp, out string key) => StoreProducts.TryGetInappKey(inapp, out key);

    public void DisplayAppInStore(string appId)
    {
        Log.Info("[Zel] DisplayAppInStore");
        // Raised before the page opens, so handlers know of the switch before the app leaves the
        // foreground.
        OnFalseBackFromBackground();
        if (ZelNativeUtils.CanShowAppstoreInWindow())
        {
            ZelLogger.Log($"DisplayAppInStore Show Appstore in window with appId={appId}");
            return;
        }

        ZelLogger.Log("DisplayAppInStore Show Appstore in Appstore ;)");
        // The id goes into the address's query, so it is escaped; the letters, digits and dots of a store id stay as they are.
        Application.OpenUrl("amzn://apps/android?p=" + Uri.EscapeDataString(appId));
    }

    public void DisplayAppInStore(string appId, string banner) =>
        Log.Warning("METHOD DisplayAppInStore in AmazonIAPProvider NOT IMPLEMENTED");

    protected override void OnApplicationPause(bool paused)
    {
        // A pause during a purchase or restore is put down to the store, and the owner is told
        // that the coming return is not a real one. Other pauses raise nothing.
        if (paused && (purchaseInProgress || restoreInProgress))
            OnFalseBackFromBackground();
    }

    protected override void OnDestroy()
    {
        // The ready event is static, so a wait left on it would keep this component reachable and
        // call it after its destruction.
        _untilZelcoreReady.Clear();
    }

    void OnZelcoreReady()
    {
        // Let go before the popup is built, so a second ready signal cannot add another.
        _untilZelcoreReady.Clear();
        Log.Info("AmazonIAPProvider ZelcoreIsReadyEvent");
        prePopup = Transform.AddChild<PreIAPPopup>("PreIAPPopup");
        prePopup.Initialize(Transform);
        prePopup.DisableAllTouchesEvent += OnDisableAllTouches;
        prePopup.EnableAllTouchesEvent += OnEnableAllTouches;
        prePopup.CancelBuyInappEvent += PurchaseFail;
        // The value goes to the client without a lookup, so the popup has to supply a store sku
        // here, not a product key.
        prePopup.BuyInappEvent += inapp =>
        {
            Log.Info("ABBA PREPOPUP BUYINAPPEVENT");
            Client.Purchase(inapp);
        };
    }
}
