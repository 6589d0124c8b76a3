using Vornex.Engine.Tasks;
using Vornex.Vendors;
using Zel.Engagement;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Store;

// A purchase asks the iaps consent first, and runs one at a time.
public sealed partial class AndroidStoreKitProvider
{
    static ConsentManager Consent => ConsentManager.Instance;

    public void BuyInapp(string key) => BuyInapp(key, !CheckIfNonconsumable(key));

    public void BuyInapp(string key, string type, string offerName)
    {
        IAPMeta.TryAdd(key, (type, offerName));
        BuyInapp(key);
    }

    public void BuyInapp(string key, string type, string offerName, bool isConsumable)
    {
        IAPMeta.TryAdd(key, (type, offerName));
        BuyInapp(key, isConsumable);
    }

    public void BuyInapp(string key, bool isConsumable)
    {
        if (!Consent.ConsentsReady)
        {
            StartTask(WaitForInappFail(key));
        }
        else if (Consent.IsConsentRequired(ConsentType.iaps) && !Consent.HasConsent(ConsentType.iaps))
        {
            // A newer request replaces the waiting one's key and flag, so the answer decides the newer one as often as it was asked for.
            (lastInapp, isLastInappConsumable) = (key, isConsumable);
            _consentWait.Listen<AdAction>(h => Consent.ConsentsReadyEvent += h, h => Consent.ConsentsReadyEvent -= h, WaitForInappConsent);
            Consent.ShowConsent(ConsentType.iaps);
        }
        else
        {
            BuyInappWithConsent(key, isConsumable);
        }
    }

    /// <summary>Whether the product is consumed is the non-consumable list's affair alone.</summary>
    public void BuyInappWithConsent(string key, bool isConsumable)
    {
        bool isListed = TryGetInapp(key, out string inapp);
        // A purchase already running will end in its own event, which brings the shop's blocker down.
        if (purchaseInProgress)
            return;

        // A key that the local list lacks, as one that the server's shop tables may name, is answered as failed: the shop's blocker
        // waits for an answer, and has no time-out.
        if (!isListed)
        {
            StartTask(WaitForInappFail(key));
            return;
        }

        purchaseInProgress = true;
        ZelLogger.Log("TRY BUY INAPP");
        if (prePopup != null && prePopup.ShouldBeUsed && Catalogued(key) is { } product)
        {
            ZelLogger.Log("PREPOPUP BUY INAPP");
            prePopup.ShowPopup(inapp, product.Title, product.Description, product.Price);
            return;
        }

        Billing.Purchase(inapp);
    }

    public void WaitForInappConsent()
    {
        _consentWait.Clear();
        if (Consent.HasConsent(ConsentType.iaps))
            BuyInappWithConsent(lastInapp, isLastInappConsumable);
        else
            StartTask(WaitForInappFail(lastInapp));
    }

    /// <summary>The failure task: the failure never arrives inside the call that caused it.</summary>
    public IEnumerator WaitForInappFail(string key)
    {
        yield return Wait.EndOfFrame;
        OnPurchaseFail(key);
    }

    public void PurchaseFail(string inapp)
    {
        ZelLogger.Log($"[AndroidStoreKitProvider] Purchase fail. Prepopup cancel pressed while buying inapp: {inapp} Returning response code -1");
        PurchaseFail(inapp, -1);
    }

    public void PurchaseFail(string inapp, int response)
    {
        purchaseInProgress = false;
        ZelLogger.Log($"[AndroidStoreKitProvider] Purchase fail while buying inapp: {inapp} response code: {response}");
        if (TryGetInappKey(inapp, out string key))
        {
            OnPurchaseFail(key);
        }
        else if (response == IStore.UserCancelled)
        {
            ZelLogger.Log("[AndroidStoreKitProvider] UserCancel");
            OnPurchaseFail("User Cancelled");
        }
        else
        {
            ZelLogger.Log("[AndroidStoreKitProvider] NO KEY FAIL");
            OnPurchaseFail($"Error: {inapp}");
        }
    }

    // The engine's pause callback: paused is true when the app is being paused, false when it resumes.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && (purchaseInProgress || restoreInProgress))
            OnFalseBackFromBackground();
    }
}
