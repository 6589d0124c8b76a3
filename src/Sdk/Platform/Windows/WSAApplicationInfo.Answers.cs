using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Engine.Web;
using Zel.Core;

namespace Zel.WSA;

// The registry's answers: a list of app ids under "Data"/"As", and a plain "Ss" for a registration.
public sealed partial class WSAApplicationInfo
{
    void GetAppsRequestCallback(WebRequest request)
    {
        if (request.HasFailed)
        {
            Log.Info("WWW error: " + request.Error);
            return;
        }

        if (!TryParseAppList(request.Text, out var appList))
            return;

        installedApps = appList;
        installedApps.Add(Zelcore.GetLocalParameter(appIdKey));
        Preferences.SetString(lastAppInfoPref, request.Text);
    }

    void RegisterAppCallback(WebRequest request)
    {
        if (request.HasFailed || request.Text.Length == 0)
        {
            Log.Info("WWW Register error: " + request.Error);
            return;
        }

        try
        {
            if (WebJson.Parse(request.Text) is JsonObject { } answer && answer["Ss"]?.GetValueKind() == JsonValueKind.True)
            {
                Log.Info("=== App Registration success");
                Preferences.SetInt(wasRegisteredPref, 1);
            }
            else
                Log.Info("=== App Registration failed");
        }
        catch (Exception)
        {
            // A garbled answer leaves the registration to the next start.
        }
    }

    public static bool TryParseAppList(string? jsonResponse, [NotNullWhen(true)] out List<string?>? appList)
    {
        appList = null;
        Log.Info(")))RESPONSE IS: " + jsonResponse);
        if (string.IsNullOrEmpty(jsonResponse))
            return false;

        try
        {
            if (WebJson.Parse(jsonResponse) is not JsonObject answer)
                return false;

            // Only a missing or false "Ss" is told; a null one is there but is no boolean, and fails as a garbled answer does.
            if (answer.TryGetPropertyValue("Ss", out var success) && success is null)
                return false;

            if (success is null || !success.GetValue<bool>())
            {
                Log.Info("Ss not parsed");
                return false;
            }

            if (answer["Data"] is not JsonObject data)
                return false;

            if (!data.ContainsKey("As"))
            {
                Log.Info("No As found");
                return false;
            }

            if (data["As"] is not JsonArray apps)
                return false;

            appList = [.. apps.Select(app => app?.GetValue<string>())];
            return true;
        }
        catch (Exception)
        {
            appList = null;
            return false;
        }
    }
}
