using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Realtime.Wire;
using Zel.Core;
using Zel.Engagement;
using Zel.Utils;

namespace Zel.CrossPromo;

/// <summary>
/// The maker's apps installed on this device, as the registry service knows them: each app announces itself once and reads back the
/// list. The last good answer is kept, so that the list is there at the next start before the server answers.
/// </summary>
public sealed partial class ZelIOSApplicationInfo : Component
{
    const string lastAppInfoPref = "ZEL_LastInstallList", wasRegisteredPref = "ZEL_WasInstallationRegistered";
    const string serverKeyName = "app_info_server", appIdKey = "appId", secretKeyName = "app_info_secret";
    const string registerAppInstallRequest = "{0}/cpdev/register?D={1}&A={2}&r={3}", getAppsInstalledRequest = "{0}/cpdev/read?D={1}&r={2}";

    static ZelIOSApplicationInfo? instance;
    static List<string>? installedApps;
    static bool registeredAppsUpdated, schemeTranslationUpdated, isInitialized;

    Dictionary<string, string>? schemeTranslator;
    string _serverAddress = "", _schemeAddress = "", _deviceUID = "", _appId = "";

    public static event ZelAction? RegisteredAppsUpdatedEvent;

    public static bool RegisteredAppsUpdated => registeredAppsUpdated && schemeTranslationUpdated;
    public static bool IsInitialized => isInitialized;

    /// <summary>Of the UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string CreateMD5(string text) => ProtocolDigest.Md5(text);

    // A device that has not told its advertising id yet is digested as the empty id rather than failing the registry's start.
    public string DeviceUID => _deviceUID.Length > 0 ? _deviceUID
        : _deviceUID = ConsentManager.Instance.HasConsent(ConsentType.analytics) ? CreateMD5(ZelNativeUtils.GetAdvertisingId() ?? "") : "NO_CONSENT";

    public string AppID => _appId.Length > 0 ? _appId : _appId = Zelcore.GetLocalParameter(appIdKey);

    public string ServerAddress
    {
        get
        {
            if (_serverAddress.Length == 0)
                _serverAddress = Zelcore.GetRemoteParameter(serverKeyName) is { Length: > 0 } remote ? remote : Zelcore.GetLocalParameter(serverKeyName);
            if (_schemeAddress.Length == 0)
                _schemeAddress = GetWhitelistConfigUrl();
            return _serverAddress;
        }
    }

    bool IsServerSet
    {
        get
        {
            if (ServerAddress.Length > 0)
                return true;

            Log.Warning("Set '" + serverKeyName + "' in plist to be able to detect installed apps");
            return false;
        }
    }

    // The registry's shared secret is a setting of the build; it signs the requests and is never sent or logged itself.
    static string secret => Zelcore.GetLocalParameter(secretKeyName);

    string RegisterToken => CreateMD5(secret + DeviceUID + "_" + AppID + "_");
    string ReadToken => CreateMD5(secret + DeviceUID + "_");

    public static bool AppIsInstalled(string appId)
    {
        ZelLogger.Log($"ZelIOSApplicationInfo : IS APP INSTALLED: {appId}", ZelLogLevel.LOW);
        if (ZelLogger.DEBUG && ZelLogger.LogLevel == ZelLogLevel.LOW && installedApps is { } listed)
            ZelLogger.Log(string.Concat(listed.Select(id => id + ", ")), ZelLogLevel.LOW);
        return installedApps?.Contains(appId) ?? false;
    }

    public static string TranslateAppIdToScheme(string appId) =>
        (instance != null ? instance.schemeTranslator?.GetValueOrDefault(appId) : null) ?? "";

    public static void UpdateRegisteredApps()
    {
        if (IsInitialized)
            if (instance != null)
                instance.UpdateInstalledApps();
    }

    public static string GetWhitelistConfigUrl()
    {
        if (Zelcore.GetRemoteParameter("ZEL_SCHEME_TRANSLATION") is { Length: > 0 } address)
            return address;

        string host = Zelcore.GetLocalParameter("ZEL_SCHEME_HOST");
        string bundle = Application.Identifier;
        return bundle.StartsWith("dav.overuvavuved", StringComparison.Ordinal) || bundle.StartsWith("duz.dravik", StringComparison.Ordinal)
            ? host + "/Schemes/dav.overuvavuved.translation.csv"
            : host + "/Schemes/default.translation.csv";
    }

    static void OnRegisteredAppsUpdated()
    {
        if (RegisteredAppsUpdated)
            RegisteredAppsUpdatedEvent?.Invoke();
    }
}
