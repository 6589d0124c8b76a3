/*
 * Keeps products given for free apart from those paid for, with one preference per product as the
 * mark. The lock and real-money checks combine that mark with IsInappBought, and UnlockInapps
 * applies the remote lists.
 */
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    /// <summary>Remembers that the product was given for free; the platform's store does the giving.</summary>
    public virtual void UnlockInapp(string key) => Preferences.SetInt(GrantKey(key), 1);

    public bool InappBoughtForRealMoney(string key) => IsInappBought(key) && !WasGranted(key);

    public bool IsInappLock(string key) => !IsInappBought(key) && !WasGranted(key);

    protected void OnPurchaseSucesfull(string key) => PurchaseSucesfullEvent?.Invoke(key, false);

    protected void OnRestoreInappsSuccesssfull()
    {
        if (IsOn("ZEL_RESTORE_POPUP_ON"))
            Zelcore.ShowPopup("", "Restore Purchase successful", "OK");
        RestoreInappsSuccessfullEvent?.Invoke();
    }

    static string GrantKey(string key) => $"ZEL_FREE_INAPP_{key}";

    static bool WasGranted(string key) => Preferences.GetInt(GrantKey(key)) == 1;

    void UnlockInapps()
    {
        // Bought products are passed over, since a grant mark would make InappBoughtForRealMoney
        // deny the purchase.
        foreach (string key in Lenient.List(Remote("ZEL_FREE_INAPPS")).Where(key => !IsInappBought(key)))
            Zelcore.UnlockInapp(key);

        // Runs after the grants, so a product on both lists ends up without its mark.
        foreach (string key in Lenient.List(Remote("ZEL_DISABLE_FREE_INAPPS")).Where(WasGranted))
        {
            Preferences.DeleteKey(GrantKey(key));
            DisableInappUnlocking(key);
        }
    }
}
