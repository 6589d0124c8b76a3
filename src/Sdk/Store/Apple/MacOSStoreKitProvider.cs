/*
 * Offers the store adapter's operations where no store can answer, so requests end in failure
 * events instead of waiting. Free grants still work: UnlockInapp checks the local parameters,
 * stores the flag through StoreProducts and raises the purchase event. Lookups between keys and
 * store ids read Zelcore's local parameters directly, in both directions. The public result
 * methods clear their progress flag first and then raise the matching event.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Store;

/// <summary>
/// The desktop platform's store adapter. This build never runs as that platform's own app, so its catalogue and restore fail at once
/// and buying does nothing; the bought flags are the phone adapter's. Nothing on this phone makes one.
/// </summary>
public sealed class MacOSStoreKitProvider : Component
{
    const string AppStorePage = "https://apps.apple.com/app/id";

    /// <summary>
    /// isStandaloneOSX stays false from construction on, which selects the failing branch in
    /// InitInapps and RestoreInapps.
    /// </summary>
    bool purchaseInProgress, restoreInProgress, isStandaloneOSX;

    public event AdActionString? PurchaseSucesfullEvent;
    public event AdActionString? PurchaseFailEvent;
    public event AdAction? RestoreInappsSuccessfullEvent;
    public event AdAction? RestoreInappsFailEvent;
    public event AdAction? FalseBackFromBackgroundEvent;
    public event AdAction? InitInappsSuccessfullEvent;
    public event AdAction? InitInappsFailEvent;
    public event AdAction? DisableAllTouchesEvent;
    public event AdAction? EnableAllTouchesEvent;

    public void Initialize() => Initialize(null);

    public void Initialize(Transform? parent)
    {
        isStandaloneOSX = false;
        Transform.MoveUnder(parent);
        purchaseInProgress = false;
    }

    public void InitInapps(string[] keys)
    {
        // Decided before the keys are looked at, so an empty or unknown list gives the same
        // failure event.
        if (!isStandaloneOSX)
        {
            OnInitInappsFail();
            return;
        }

        for (int i = 0; i < keys.Length; i++)
        {
            if (!TryGetInapp(keys[i], out string inapp))
                return;

            ZelLogger.Log($"MacOSStoreKitProvider.InitInapps[{i}]: {inapp}");
        }
    }

    public void BuyInapp(string key) { }

    public void RestoreInapps()
    {
        // The failure event is raised before RestoreInapps returns, so handlers must be attached
        // before the call.
        if (!isStandaloneOSX)
            RestoreFail("RestoreInapps NOT IMPLEMENTED in EDITOR");
        else
            restoreInProgress = true;
    }

    public void RestoreFail(string info)
    {
        // The log is the only place the reason appears, as the event has no argument.
        ZelLogger.Log($"RestoreFail: {info}");
        restoreInProgress = false;
        OnRestoreInappsFail();
    }

    public void RestoreSuccessfull()
    {
        restoreInProgress = false;
        OnRestoreInappsSuccesssfull();
    }

    public void PurchaseFail(string inapp)
    {
        purchaseInProgress = false;
        // An unknown id is passed on unchanged, so handlers may get either form: an id
        // "shop.coins" filed under "coins" raises "coins", while an unlisted "shop.gems" raises
        // "shop.gems".
        OnPurchaseFail(TryGetInappKey(inapp, out string key) ? key : inapp);
    }

    public void UnlockInapp(string key)
    {
        // A key with no local parameter, or an empty one, is refused: no flag is stored and no
        // event is raised.
        if (Zelcore.GetLocalParameter(key).Length == 0)
        {
            ZelLogger.Log($"StoreKitProvider can't Unlock inapp: {key}");
            return;
        }

        ZelLogger.Log($"StoreKitProvider Unlock inapp: {key}");
        // Any flag other than NotBought counts as unlocked, so a second call for the same key
        // raises no second purchase event.
        if (StoreProducts.Flag(key) != StoreProducts.NotBought)
        {
            ZelLogger.Log($"StoreKitProvider inapp {key} is already unlocked");
            return;
        }

        // The flag is stored first, so a handler of the event already finds the product bought.
        StoreProducts.SetFlag(key, StoreProducts.Bought);
        OnPurchaseSuccessful(key);
    }

    /// <summary>
    /// Clearing the flag also lets a later UnlockInapp grant the product again.
    /// </summary>
    public void DisableInappUnlocking(string key) => StoreProducts.SetFlag(key, StoreProducts.NotBought);

    public bool IsInappBought(string key) => StoreProducts.IsBought(key);

    /// <summary>
    /// With no catalogue to read, price and symbol are both empty for any key, so callers must not
    /// parse the result as a number.
    /// </summary>
    public string GetInappPrice(string key, bool getFormattedPrice, out string priceSymbol)
    {
        priceSymbol = "";
        return "";
    }

    public void DisplayAppInStore(string appId)
    {
        // Raised ahead of the address, so the owner is warned before the browser or store takes
        // over.
        OnFalseBackFromBackground();
        // The id is escaped so that no character of it can turn the address into another page.
        Application.OpenUrl(AppStorePage + Uri.EscapeDataString(appId));
    }

    public void DisplayAppInStore(string appId, string banner) => DisplayAppInStore(appId);

    public bool TryGetInapp(string key, out string inapp)
    {
        // Assigned even when the method returns false, and it is then the empty string.
        inapp = Zelcore.GetLocalParameter(key);
        if (inapp.Length > 0)
            return true;

        ZelLogger.Log($"Zelcore doesn't have inapp with key = '{key}' in file with local parameters, please add this tag to local parameters file");
        return false;
    }

    public bool TryGetInappKey(string inapp, out string key)
    {
        // An empty id names no product, even where some parameter of the local list is empty too.
        key = inapp.Length == 0 ? "" : Zelcore.GetLocalParameterKey(inapp);
        // On failure the key is the empty string, which is why PurchaseFail tests the result and
        // does not use the key unchecked.
        if (key.Length > 0)
            return true;

        ZelLogger.Log($"Zelcore doesn't have inapp = '{inapp}' in file with local parameters, please add this tag to local parameters file");
        return false;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Reports a pause only while a purchase or restore is pending, so ordinary switches away
        // from the app stay silent.
        if (paused && (purchaseInProgress || restoreInProgress))
            OnFalseBackFromBackground();
    }

    public void OnPurchaseSuccessful(string key) => PurchaseSucesfullEvent?.Invoke(key);
    public void OnPurchaseFail(string key) => PurchaseFailEvent?.Invoke(key);
    public void OnRestoreInappsSuccesssfull() => RestoreInappsSuccessfullEvent?.Invoke();
    public void OnRestoreInappsFail() => RestoreInappsFailEvent?.Invoke();
    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnDisableAllTouches() => DisableAllTouchesEvent?.Invoke();
    public void OnEnableAllTouches() => EnableAllTouchesEvent?.Invoke();

    public void OnInitInappsSuccessfull()
    {
        ZelLogger.Log("MacOSStoreKitProvider.OnInitInappsSuccessfull");
        InitInappsSuccessfullEvent?.Invoke();
    }

    /// <summary>
    /// In this build each InitInapps call ends here, logging the failure and then telling the
    /// owner.
    /// </summary>
    public void OnInitInappsFail()
    {
        ZelLogger.Log("MacOSStoreKitProvider.OnInitInappsFail");
        InitInappsFailEvent?.Invoke();
    }
}
