using Zel.Core;
using Zel.Utils;

namespace Zel.Store;

// One number a product on the device: 0 not bought, 1 bought or granted, 2 bought and reported to purchase tracking.
public sealed partial class AndroidStoreKitProvider
{
    const int NotBought = 0, Bought = 1, Tracked = 2;

    public bool IsInappBought(string key) => Flag(key) > NotBought;
    public bool IsInappTracked(string key) => Flag(key) > Bought;

    public void UnlockInapp(string key)
    {
        if (Zelcore.GetLocalParameter(key).Length == 0)
        {
            ZelLogger.Log($"AndroidStoreKitProvider can't Unlock inapp {key}");
            return;
        }

        ZelLogger.Log($"AndroidStoreKitProvider Unlock inapp {key}");
        if (Flag(key) == NotBought)
        {
            SetFlag(key, Bought);
            OnPurchaseSucesfull(key);
        }
        else
        {
            ZelLogger.Log($"AndroidStoreKitProvider inapp {key} is already unlocked");
        }
    }

    public void DisableInappUnlocking(string key) => SetFlag(key, NotBought);

    // The other stores read and write the same flag, so it has one home.
    static int Flag(string key) => StoreProducts.Flag(key);
    static void SetFlag(string key, int value) => StoreProducts.SetFlag(key, value);
}
