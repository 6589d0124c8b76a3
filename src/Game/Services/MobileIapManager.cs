/*
 * Store events, subscribed in Init, drive this code. Begin asks the store for the product ids and
 * starts a time-out; success, failure or time-out then ends the attempt in FinishInit, which
 * answers the waiting callback and raises Initialized. _isInitializing marks an attempt under way,
 * while _isInitialized, once true, stays true for this instance. Kept receipts are sent to the
 * server at each new attempt, and again when Begin finds the store ready.
 */
using Vornex.App.Startup;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;
using Zel.Core;
using Zel.Utils;

namespace Vornex.Services;

/// <summary>
/// The game's side of store purchases: it readies the gem packs and bundles with the store, starts a purchase, and has the game
/// server credit each one that the store completes, also those that a previous run left unfinished.
/// </summary>
public sealed partial class MobileIapManager : SingletonGameObject<MobileIapManager>
{
    const float InitTimeoutSeconds = 15;

    /// <summary>
    /// Keyed by product id and filled by GetProduct. A price refresh changes the stored objects in
    /// place, so a Product handed out earlier shows the new price.
    /// </summary>
    readonly Dictionary<string, Product> _products = [];

    bool _isInitialized, _isInitializing;
    Action<bool>? _initCallback;
    FrameTask? _timeout;

    public static event Action<bool>? Initialized;

    /// <summary>A production flag, which the stand-in store never sets, and the credited reward.</summary>
    public static event Action<bool, Reward?>? PurchaseSucceed;

    public static event Action? PurchaseFailed;

    public static bool IsInitialized => TryInstance()?._isInitialized ?? false;

    public static void Initialize(Action<bool>? callback = null) => Instance.Begin(callback);

    protected override void Init()
    {
        WhileInstance.Listen<ZelAction>(
            h => Zelcore.InitInappsSuccessfullEvent += h, h => Zelcore.InitInappsSuccessfullEvent -= h, OnInitInappsSuccessfull);
        WhileInstance.Listen<ZelAction>(h => Zelcore.InitInappsFailEvent += h, h => Zelcore.InitInappsFailEvent -= h, OnInitInappsFail);
        WhileInstance.Listen<ZelAction<string, bool>>(
            h => Zelcore.PurchaseInappSucesfullEvent += h, h => Zelcore.PurchaseInappSucesfullEvent -= h, OnPurchaseSucceeded);
        WhileInstance.Listen<ZelActionString>(
            h => Zelcore.PurchaseInappFailEvent += h, h => Zelcore.PurchaseInappFailEvent -= h, OnPurchaseFailed);
        WhileInstance.Listen(h => StartupManager.Restarting += h, h => StartupManager.Restarting -= h, OnRestarting);
    }

    protected override void DeInit()
    {
        // Gives the screen its normal sleep setting back and drops the buyer's callback without
        // calling it.
        EndPurchase();
    }

    void Begin(Action<bool>? callback)
    {
        // Set before the check below, so a call during an attempt replaces the waiting callback:
        // only the latest caller is answered.
        _initCallback = callback;
        if (_isInitializing)
            return;

        if (_isInitialized)
        {
            TakeStorePrices();
            SendUnansweredReceipts();
            callback?.Invoke(true);
            return;
        }

        _isInitializing = true;
        try
        {
            Zelcore.InitInapps([.. ProductIds()]);
        }
        catch (Exception exception)
        {
            // The attempt stays open after an exception, and the time-out below ends it as failed.
            Log.Error($"InitInapps Exception: {exception}");
        }

        StopTask(_timeout);
        _timeout = this.AfterRealSeconds(InitTimeoutSeconds, OnInitTimeout);
        // Crediting goes through the game's server, so it need not wait for the store's answer.
        SendUnansweredReceipts();
    }

    /// <summary>
    /// Union drops repeated ids: packs "a", "", "b" and bundles "b", "c" give a, b, c.
    /// </summary>
    static IEnumerable<string> ProductIds() =>
        GemPack.Groups.SelectMany(group => group.Packs).Select(pack => pack.ProductId)
            .Union(ShopBundle.Data.Select(bundle => bundle.ProductId))
            .Where(id => id.Length > 0);

    void OnInitInappsSuccessfull()
    {
        // A repeated success is ignored, but one that comes after the time-out still makes the
        // store ready.
        if (_isInitialized && !_isInitializing)
            return;

        TakeStorePrices();
        FinishInit(true);
    }

    void OnInitInappsFail()
    {
        if (_isInitializing)
            FinishInit(false);
    }

    // The store may never answer; a shop that is open asks again rather than spin for ever.
    void OnInitTimeout()
    {
        // The store may have answered inside InitInapps, before this timer was started.
        if (!_isInitializing)
            return;

        Log.Warning("MobileIapManager: the store did not answer");
        FinishInit(false);
        // FinishInit has cleared the callback, so this is null unless a listener has asked again
        // meanwhile; the retry's result still reaches Initialized.
        if (UI.ActiveWindow is ShopPopup)
            Begin(_initCallback);
    }

    void FinishInit(bool success)
    {
        StopTask(_timeout);
        (_isInitializing, _isInitialized) = (false, _isInitialized || success);
        // Cleared before the call, so that a callback which calls Begin again does not lose its
        // new one.
        var callback = _initCallback;
        _initCallback = null;
        callback?.Invoke(success);
        Initialized?.Invoke(success);
    }

    void TakeStorePrices()
    {
        foreach (string id in ProductIds())
            GetProduct(id)!.TakeStorePrice();
    }
}
