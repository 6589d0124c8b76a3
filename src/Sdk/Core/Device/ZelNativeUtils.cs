using Vornex.Engine.Diagnostics;
using Zel.Platform;

namespace Zel.Utils;

/// <summary>What the layer asks about the device and the app. What Android cannot answer is fixed.</summary>
public static partial class ZelNativeUtils
{
    static string? deviceTypeString;

    /// <summary>The app's own store id, once a native list has named it.</summary>
    public static string? appId;

    static AndroidUtilitiesManager Android => AndroidUtilitiesManager.Instance;

    public static string GetAppVersion() => Android.GetAppVersion();
    public static string GetBundleIdentifier() => Android.GetBundleIdentifier();
    public static string GetDeviceLang() => Android.GetDeviceLanguage();
    public static string GetAppstoreLang() => Android.GetDeviceLanguage();
    public static float GetOSVersion() => Android.GetSDKVersion();
    public static string GetOSVersionString() => Android.GetOSVersionString();
    public static bool HasAppInstalled(string productName) => Android.HasApp(productName);
    public static bool HasAppInstalledByScheme(string schemeName) => Android.HasApp(schemeName);
    public static bool HasAppInstalledById(string appId) => appId == ZelNativeUtils.appId || Android.HasApp(appId);
    public static void CopyToClipboard(string clipboard) => QuelmiAndroidNative.Instance.CopyToClippboard(clipboard);
    public static string GetDocumentsPath() => ZelUtils.PersistentDataPath;

    // Android names no model, so nothing keeps the answer: no one would read it back.
    public static ZelDeviceType GetDeviceType() => ZelDeviceType.Unknown;
    /// <summary>Android names no model; the text is kept from the first call on, as the other answers about the device are.</summary>
    public static string GetDeviceTypeString() => deviceTypeString ??= "Unknown";
    public static bool IsTablet() => true;
    public static bool IsOpenGL2Enabled() => true;
    public static string GetMCC() => "";
    public static bool IsLimitedAdTracking() => false;
    public static bool IsWhatsAppAvailable() => false;
    public static void SendWhatsAppMessage(string message) { }
    public static void FunWithViews() { }
    public static void ZelClearLocalNotifications() { }
    public static string GetReceipt() => "";
    public static string GetReceiptPath() => "";
    public static float GetFreeVirtualMemory() => 0;
    public static float GetTotalUsedMemory() => 0;
    public static float GetAppUsedMemory() => 0;

    public static string PasteFromClipboard()
    {
        Log.Info("PasteFromClipboard NOT SUPPORTED ON THAT PLATFORM");
        return "";
    }

    public static int GetFPS()
    {
        Log.Warning("GetFPS not available on android device");
        return 0;
    }

    public static bool CanShowAppstoreInWindow()
    {
        Log.Info("ZelNativeUtils CanShowAppstoreInWindow");
        return false;
    }

    /// <summary>
    /// A key/value list of the native app. Android has none: its empty text is one unpaired piece, so this always fails here, and a
    /// caller goes on without the list.
    /// </summary>
    public static Dictionary<string, string> GetPlistDict(string filename) => ParseNativeList(_GetPlist(filename));

    internal static Dictionary<string, string> ParseNativeList(string text)
    {
        Dictionary<string, string> entries = [];
        foreach (string[] pair in text.Split("<;;;>").Chunk(2))
        {
            if (pair is not [var key, var value])
                throw new ArgumentOutOfRangeException(nameof(text), $"The native list ends in a key without a value: '{pair[0].Trim()}'.");

            ZelLogger.Log($"{key} === {value}", ZelLogLevel.LOW);
            entries.Add(key.Trim(), value.Trim());
            if (key.Trim() == "appId")
                appId = value.Trim();
        }

        return entries;
    }

    // Of the other phone platform's native entry points only the list reader is declared: nothing on Android calls the rest (the
    // tablet test `_ZelIsTablet`, the app-by-scheme and app-by-id tests `_HasAppByScheme` and `_HasAppById`, clearing
    // notifications `_ZelClearNotifications`, ...), whose answers above are fixed instead.
    static string _GetPlist(string filename) => "";
}
