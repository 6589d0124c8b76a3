using Vornex.Engine.Objects;
using Zel.Engagement;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Store;

/// <summary>
/// A store adapter for purchases paid through the social network: nothing stands behind it, so buying does nothing, set-up and
/// restore end well at the end of the frame, and a payment flow reports its results through <see cref="PurchaseSuccessfull"/> and
/// <see cref="PurchaseFail"/>.
/// </summary>
public sealed class FBStoreProvider : Component
{
    public event AdActionString? PurchaseSucesfullEvent;
    public event AdActionString? PurchaseFailEvent;
    public event AdAction? RestoreInappsSuccessfullEvent;
    public event AdAction? FalseBackFromBackgroundEvent;
    public event AdAction? InitInappsSuccessfullEvent;

    public void Initialize(Transform? parent, FacebookProvider? facebook) => Transform.MoveUnder(parent);

    public void InitInapps(string[] keys) => this.AtEndOfFrame(OnInitInappsSuccessfull);

    public void BuyInapp(string key) { }

    public void RestoreInapps() => this.AtEndOfFrame(OnRestoreInappsSuccesssfull);

    public bool IsInappBought(string key) => StoreProducts.IsBought(key);

    public void UnlockInapp(string key)
    {
        if (StoreProducts.Unlock(key))
            OnPurchaseSucesfull(key);
    }

    public void DisableInappUnlocking(string key) => StoreProducts.SetFlag(key, StoreProducts.NotBought);

    public string GetInappPrice(string key, bool getFormattedPrice, out string priceSymbol)
    {
        priceSymbol = "";
        return "";
    }

    /// <summary>A payment that went through is told as one; a product that the local list does not know comes with no key.</summary>
    public void PurchaseSuccessfull(string inapp)
    {
        if (TryGetInappKey(inapp, out string key))
            StoreProducts.SetFlag(key, StoreProducts.Bought);
        OnPurchaseSucesfull(key);
    }

    public void PurchaseFail(string inapp)
    {
        ZelLogger.Log($"PURCHASE FAIL {inapp}");
        TryGetInappKey(inapp, out string key);
        OnPurchaseFail(key);
        ZelLogger.Log($"PURCHASE FAIL {inapp} {key}");
    }

    public bool TryGetInappKey(string inapp, out string key) => StoreProducts.TryGetInappKey(inapp, out key);

    public bool TryGetInapp(string key, out string inapp) => StoreProducts.TryGetInapp(key, out inapp);

    public void OnPurchaseSucesfull(string key) => PurchaseSucesfullEvent?.Invoke(key);
    public void OnPurchaseFail(string key) => PurchaseFailEvent?.Invoke(key);
    public void OnRestoreInappsSuccesssfull() => RestoreInappsSuccessfullEvent?.Invoke();
    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnInitInappsSuccessfull() => InitInappsSuccessfullEvent?.Invoke();
}
