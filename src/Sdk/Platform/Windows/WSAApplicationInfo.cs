using System.Globalization;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Web;
using Vornex.Realtime.Wire;
using Zel.Core;
using Zel.Utils;

namespace Zel.WSA;

/// <summary>
/// The Windows layer's client of the install registry: it registers this app's installation once per device, asks which of the
/// maker's apps the device has, and keeps the last answer for the next start. Nothing on this phone makes one.
/// </summary>
public sealed partial class WSAApplicationInfo : Component
{
    static List<string?>? installedApps;

    readonly string lastAppInfoPref = "ZEL_LastInstallList";
    readonly string wasRegisteredPref = "ZEL_WasInstallationRegistered";
    readonly string serverKeyName = "app_info_server";
    readonly string appIdKey = "appId";
    readonly string registerAppInstallRequest = "{0}/cpdev/register?D={1}&A={2}&r={3}";
    readonly string getAppsInstalledRequest = "{0}/cpdev/read?D={1}&r={2}";

    // The registry's shared secret is the deployment's, in the local list, and never written to a log.
    readonly string secretKeyName = "app_info_secret";

    string _serverAddress = "", _deviceUID = "", _appId = "";

    string ServerAddress => _serverAddress.Length > 0 ? _serverAddress : _serverAddress = Zelcore.GetLocalParameter(serverKeyName);
    string DeviceUID => _deviceUID.Length > 0 ? _deviceUID : _deviceUID = CreateMD5(SystemInfo.DeviceId);
    string AppID => _appId.Length > 0 ? _appId : _appId = Zelcore.GetLocalParameter(appIdKey);
    string secret => Zelcore.GetLocalParameter(secretKeyName);

    public void Initialize(Transform? parent)
    {
        ZelLogger.Log("Start Application Info Initialization");
        Transform.MoveUnder(parent);
        InitializeLastInstalledApps();
        if (Preferences.GetInt(wasRegisteredPref) != 0)
            UpdateInstalledApps();
        else
            RegisterAppInstallation();
    }

    public static bool AppIsInstalled(string appId)
    {
        Log.Info("*** IS APP INSTALLED: " + appId);
        if (installedApps is null)
            return false;

        Log.Info(string.Concat(installedApps.Select(app => app + ", ")));
        return installedApps.Contains(appId);
    }

    protected override void Start() => UpdateInstalledApps();

    void InitializeLastInstalledApps()
    {
        if (installedApps is null && TryParseAppList(Preferences.GetString(lastAppInfoPref), out var stored))
            installedApps = stored;
        installedApps ??= [];
        installedApps.Add(Zelcore.GetLocalParameter(appIdKey));
    }

    void UpdateInstalledApps()
    {
        if (!IsServerSet())
            return;

        string token = CreateMD5(secret + DeviceUID + "_");
        MakeRequest(string.Format(CultureInfo.InvariantCulture, getAppsInstalledRequest, ServerAddress, DeviceUID, token),
            GetAppsRequestCallback);
    }

    void RegisterAppInstallation()
    {
        if (!IsServerSet())
            return;

        Log.Info("DeviceUID: " + DeviceUID);
        string token = CreateMD5(secret + DeviceUID + "_" + AppID + "_");
        MakeRequest(string.Format(CultureInfo.InvariantCulture, registerAppInstallRequest, ServerAddress, DeviceUID, AppID, token),
            RegisterAppCallback);
    }

    bool IsServerSet()
    {
        if (ServerAddress.Length > 0)
            return true;

        Log.Warning($"Set '{serverKeyName}' in plist to be able to detect installed apps");
        return false;
    }

    void MakeRequest(string requestUrl, Action<WebRequest> callback)
    {
        Log.Info(")))MakeRequest: " + requestUrl[..(requestUrl.LastIndexOf("&r=", StringComparison.Ordinal) + 3)]);
        StartTask(Request(requestUrl, callback));
    }

    // The engine takes any address: a malformed one fails as a request, and its callback logs the error.
    static IEnumerator Request(string requestUrl, Action<WebRequest> callback)
    {
        using var request = WebRequest.Get(requestUrl);
        yield return request;

        callback(request);
    }

    public static string CreateMD5(string stringToHash) => ProtocolDigest.Md5(stringToHash);
}
