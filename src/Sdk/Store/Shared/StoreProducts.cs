using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Utils;

namespace Zel.Store;

/// <summary>
/// What the store adapters beside the phone's own share: a product key's store id and back through the local list; and the bought
/// flag, which the phone's adapter keeps here too.
/// </summary>
static class StoreProducts
{
    public const int NotBought = 0, Bought = 1;

    public static bool TryGetInapp(string key, out string inapp)
    {
        inapp = Zelcore.GetLocalParameter(key);
        if (inapp.Length > 0)
            return true;

        ZelLogger.Log($"Zelcore dont have inapp with key={key} in file with local parameters, please add this tag to local parameters file");
        return false;
    }

    public static bool TryGetInappKey(string inapp, out string key)
    {
        // An empty id names no product, even where some parameter of the local list is empty too.
        key = inapp.Length == 0 ? "" : Zelcore.GetLocalParameterKey(inapp);
        if (key.Length > 0)
            return true;

        ZelLogger.Log($"Zelcore dont have inapp ={inapp} in file with local parameters, please add this tag to local parameters file");
        return false;
    }

    public static bool IsBought(string key) => Flag(key) > NotBought;

    public static void SetFlag(string key, int value)
    {
        Preferences.SetInt(FlagName(key), value);
        Preferences.Save();
    }

    /// <summary>A free grant: true when it was not bought before, and now is.</summary>
    public static bool Unlock(string key)
    {
        if (Zelcore.GetLocalParameter(key).Length == 0)
        {
            ZelLogger.Log($"StoreKitProvider can't Unlock inapp {key}");
            return false;
        }

        ZelLogger.Log($"StoreKitProvider Unlock inapp {key}");
        if (Flag(key) != NotBought)
        {
            ZelLogger.Log($"StoreKitProvider inapp {key} is already unlocked");
            return false;
        }

        SetFlag(key, Bought);
        return true;
    }

    static string FlagName(string key) => $"ZEL_INAPP_BOUGHT_{key}";

    public static int Flag(string key, int fallback = NotBought) => Preferences.GetInt(FlagName(key), fallback);
}
