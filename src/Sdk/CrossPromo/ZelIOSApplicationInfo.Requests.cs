using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Engagement;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.CrossPromo;

public sealed partial class ZelIOSApplicationInfo
{
    public void Initialize(Transform? parent, string serverUrl)
    {
        ZelLogger.Log("Start Application Info Initialization");
        instance = this;
        if (parent != null)
            Transform.SetParent(parent);

        if (serverUrl.Length > 0)
            (_serverAddress, _schemeAddress) = (serverUrl, GetWhitelistConfigUrl());

        AfterConsents(InitAfterConsentReady);
    }

    /// <summary>
    /// Runs <paramref name="then"/> now if the consents are known, or once when they are. Each call waits on its own, as each asks
    /// for its own request; the waits end with this object, so a registry destroyed meanwhile starts none.
    /// </summary>
    void AfterConsents(AdAction then)
    {
        if (ConsentManager.Instance.ConsentsReady)
        {
            then();
            return;
        }

        var wait = WhileAlive.Narrower();
        wait.Listen<AdAction>(h => ConsentManager.Instance.ConsentsReadyEvent += h, h => ConsentManager.Instance.ConsentsReadyEvent -= h, () =>
        {
            wait.Clear();
            then();
        });
    }

    void InitAfterConsentReady()
    {
        if (!ConsentManager.Instance.HasConsent(ConsentType.analytics))
            return;

        InitializeLastInstalledApps();
        if (Preferences.GetInt(wasRegisteredPref) != 0)
            UpdateInstalledApps();
        else
        {
            ZelLogger.Log("ZelIOSApplicationInfo :: Initialize :: RegisterAppInstallation");
            RegisterAppInstallation();
        }

        isInitialized = true;
    }

    void InitializeLastInstalledApps()
    {
        if (installedApps is null && TryParseAppList(Preferences.GetString(lastAppInfoPref), out var cached))
            installedApps = cached;
        installedApps ??= [];
        installedApps.Add(AppID);
    }

    public void UpdateInstalledApps() => AfterConsents(UpdateInstalledAppsAfterConsent);

    void UpdateInstalledAppsAfterConsent()
    {
        ZelLogger.Log("ZelIOSApplicationInfo : UpdateInstalledApps");
        if (!ConsentManager.Instance.HasConsent(ConsentType.analytics))
            return;

        (registeredAppsUpdated, schemeTranslationUpdated) = (false, false);
        if (!IsServerSet)
        {
            (registeredAppsUpdated, schemeTranslationUpdated) = (true, true);
            return;
        }

        MakeRequest(Address(getAppsInstalledRequest, ServerAddress, DeviceUID, ReadToken), GetAppsRequestCallback);

        // The scheme table belongs to the same refresh: without it the list would never count as updated.
        MakeRequest(_schemeAddress, GetSchemeTranslationCallback);
    }

    public void RegisterAppInstallation()
    {
        if (!IsServerSet)
            return;

        // The read token signs every list request for this device, so it stays out of the log.
        ZelLogger.Log($"DeviceUID: {DeviceUID}");
        MakeRequest(Address(registerAppInstallRequest, ServerAddress, DeviceUID, AppID, RegisterToken), RegisterAppCallback);
    }

    public void UpdateServerAddress() => AfterConsents(UpdateServerAddressWhenConsentReady);

    void UpdateServerAddressWhenConsentReady()
    {
        if (!ConsentManager.Instance.HasConsent(ConsentType.analytics))
            return;

        var (server, scheme) = (_serverAddress, _schemeAddress);
        _serverAddress = Zelcore.GetRemoteParameter(serverKeyName) is { Length: > 0 } remote ? remote : Zelcore.GetLocalParameter(serverKeyName);
        _schemeAddress = GetWhitelistConfigUrl();
        if (server == _serverAddress && scheme == _schemeAddress)
            return;

        ZelLogger.Log("ZelIOSApplicationInfo :: UpdateServerAddress :: RegisterAppInstallation");
        UpdateInstalledApps();
        RegisterAppInstallation();
    }

    // The values go in as they are: the device and the tokens are digests, and the app id is the build's own.
    internal static string Address(string template, string server, params string[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, template, [server, .. values]);

    void RegisterAppCallback(WebRequest request)
    {
        if (request.HasFailed || request.Text.Length == 0)
        {
            Log.Info("WWW Register error: " + request.Error);
            return;
        }

        try
        {
            if (WebJson.Parse(request.Text)?["Ss"]?.GetValue<bool>() == true)
            {
                ZelLogger.Log("=== App Registration success");
                Preferences.SetInt(wasRegisteredPref, 1);
            }
            else
                Log.Info("=== App Registration failed");
        }
        // An answer that cannot be read leaves the registration to the next start.
        catch (Exception)
        {
        }
    }

    void GetAppsRequestCallback(WebRequest request)
    {
        ZelLogger.Log("ZelIOSApplicationInfo : GetAppsRequestCallback");
        if (request.HasFailed)
            Log.Info("WWW error: " + request.Error);
        else if (TryParseAppList(request.Text, out var apps))
        {
            installedApps = [.. apps, AppID];
            Preferences.SetString(lastAppInfoPref, request.Text);
        }

        registeredAppsUpdated = true;
        OnRegisteredAppsUpdated();
    }

    void GetSchemeTranslationCallback(WebRequest request)
    {
        ZelLogger.Log("ZelIOSApplicationInfo : GetSchemeTranslationCallback");
        if (request.HasFailed)
            Log.Info("WWW error: " + request.Error);
        else
        {
            schemeTranslator = [];

            // A table saved with Windows line ends would otherwise carry a carriage return at the end of every scheme.
            foreach (string line in request.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.TrimEnd('\r').Split(',', StringSplitOptions.RemoveEmptyEntries) is [var app, var scheme])
                    schemeTranslator.TryAdd(app, scheme);
            }
        }

        schemeTranslationUpdated = true;
        OnRegisteredAppsUpdated();
    }

    static bool TryParseAppList(string? text, out List<string> apps)
    {
        apps = [];
        ZelLogger.Log($")))RESPONSE IS: {text}");
        if (string.IsNullOrEmpty(text))
            return false;

        try
        {
            // A field given as null is there but is neither a flag nor a list, so the answer is unreadable rather than refused.
            var answer = WebJson.Parse(text)!.AsObject();
            if (!answer.TryGetPropertyValue("Ss", out var success) || !success!.GetValue<bool>())
            {
                ZelLogger.Log("Ss not parsed");
                return false;
            }

            if (!answer["Data"]!.AsObject().TryGetPropertyValue("As", out var listed))
            {
                ZelLogger.Log("No As found");
                return false;
            }

            apps = [.. listed!.AsArray().Select(id => id!.GetValue<string>())];
            return true;
        }
        catch (Exception)
        {
            apps = [];
            return false;
        }
    }

    // The token in a request's query is a signature: the log shows where a request goes, not what it carries.
    void MakeRequest(string address, Action<WebRequest> callback)
    {
        Log.Info(")))MakeRequest: " + address.Split('?')[0]);
        StartTask(Request(address, callback));
    }

    static IEnumerator Request(string address, Action<WebRequest> callback)
    {
        WebRequest request;
        try
        {
            request = WebRequest.Get(address);
        }
        catch (Exception)
        {
            yield break;
        }

        using (request)
        {
            yield return request;
            callback(request);
        }
    }
}
