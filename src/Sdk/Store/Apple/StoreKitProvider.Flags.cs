/*
 * Keeps a product's bought flag behind GetInAppPrefs and SetInAppPrefs, which choose the place
 * anew at each call from two parameters and the cloud's availability. The unlock, disable and
 * query methods all go through that pair, so they agree on the place. Without the cloud, both fall
 * back to the preferences.
 */
using Zel.Core;
using Zel.Utils;

namespace Zel.Store;

// The bought flag lives in the preferences, in the cloud key/value store, or in both, as two switches say.
public sealed partial class StoreKitProvider
{
    const string CloudOnly = "ZEL_SAVE_INAPP_ON_ICLOUD", CloudAndPrefs = "ZEL_SAVE_INAPP_ON_ICLOUD_AND_PREFS";

    public bool IsInappBought(string key) => GetInAppPrefs(key, StoreProducts.NotBought) > StoreProducts.NotBought;

    public void UnlockInapp(string key)
    {
        if (Zelcore.GetLocalParameter(key).Length == 0)
        {
            ZelLogger.Log($"StoreKitProvider can't Unlock inapp {key}");
            return;
        }

        ZelLogger.Log($"StoreKitProvider Unlock inapp {key}");
        if (GetInAppPrefs(key, StoreProducts.NotBought) != StoreProducts.NotBought)
        {
            ZelLogger.Log($"StoreKitProvider inapp {key} is already unlocked");
            return;
        }

        SetInAppPrefs(key, StoreProducts.Bought);
        // False marks the grant as new, not restored.
        OnPurchaseSucesfull(key, false);
    }

    public void DisableInappUnlocking(string key) => SetInAppPrefs(key, StoreProducts.NotBought);

    public static int GetInAppPrefs(string prefsKey, int defaultPrefsValue)
    {
        // Checked first, so it wins when both switches are on, and the preferences are then not
        // read.
        if (IsOn(CloudOnly) && CloudSave.isAvailable)
            return CloudSave.GetInt(CloudName(prefsKey), defaultPrefsValue);
        // Either place is enough: cloud 0 with preferences 1 still gives 1.
        if (IsOn(CloudAndPrefs) && CloudSave.isAvailable && CloudSave.GetInt(CloudName(prefsKey), 0) == 1)
            return 1;
        return StoreProducts.Flag(prefsKey, defaultPrefsValue);
    }

    public static void SetInAppPrefs(string prefsKey, int prefsValue)
    {
        if (IsOn(CloudOnly) && CloudSave.isAvailable)
        {
            CloudSave.SetInt(CloudName(prefsKey), prefsValue);
            CloudSave.Synchronize();
        }
        else if (IsOn(CloudAndPrefs) && CloudSave.isAvailable)
        {
            // Both places are written, because a 1 left in the cloud would outvote a cleared
            // preference.
            StoreProducts.SetFlag(prefsKey, prefsValue);
            CloudSave.SetInt(CloudName(prefsKey), prefsValue);
            CloudSave.Synchronize();
        }
        else
            StoreProducts.SetFlag(prefsKey, prefsValue);
    }

    /// <summary>
    /// The match is exact, so "true" in lower case counts as off.
    /// </summary>
    static bool IsOn(string name) => Zelcore.GetParameter(name) == "TRUE";

    static string CloudName(string key) => $"ZEL_INAPP_BOUGHT_{key}";
}
