using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Vendors;
using Zel.CrossPromo;

namespace Zel.Utils;

public static partial class ZelNativeUtils
{
    const string UnknownId = "ABBA";

    static string? idForVendor;
    static string? vantornId;
    static string? advertisingId = UnknownId;

    /// <summary>Android gives the layer no vendor id, so it is fixed at the first query for the rest of the run.</summary>
    public static string GetIdForVendor()
    {
        idForVendor ??= UnknownId;
        ZelLogger.Log($"ID FOR VENDOR={idForVendor}", ZelLogLevel.LOW);
        return idForVendor;
    }

    /// <summary>
    /// Asks the device each time, since the player can reset it; the last answer bridges a failure. It is never logged, not even under
    /// the developer's switch, since it names the player to every app that shows ads.
    /// </summary>
    public static string? GetAdvertisingId()
    {
        try
        {
            // The phone's utilities answer for the layer's own Android activity and its static GetAdvertisingID.
            advertisingId = Phone.Utilities.GetAdvertisingID();
        }
        // The device's refusal, or an id that it cannot read or keep.
        catch (Exception)
        {
            Log.Info("GetAdvertisingId ERROR!");
        }

        return advertisingId;
    }

    /// <summary>The same for all of one maker's apps on this device, and fixed for the run.</summary>
    public static string GetVantornId()
    {
        vantornId ??= VantornIdOf(Application.Identifier);
        ZelLogger.Log($"ZelNativeUtils :: GetVantornId :: {vantornId}");
        return vantornId;
    }

    internal static string VantornIdOf(string package)
    {
        if (package is "dav.overuvavuved.Lumbrook" or "dav.overuvavuved.Pellory")
            return GetIdForVendor();

        string maker = package.SplitWithoutEmpty('.') is [var first, var second, ..] ? $"{first}.{second}" : package;
        return ZelIOSApplicationInfo.CreateMD5(maker + GetAdvertisingId());
    }
}
