using Vornex.Engine.Device;
using Vornex.Engine.Tasks;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Mediation;
using Zel.Tools;
using Zel.Utils;

namespace Zel.Platform;

public sealed partial class AndroidZelcore
{
    public override bool AppIsInstalled(string appId) => ZelNativeUtils.HasAppInstalledById(appId);

    /// <summary>Answers two frame ends later, or at once with none when the phone has no network.</summary>
    public override void CheckThatAppsAreInstalled(string[] appIds)
    {
        ZelLogger.Log("{Zel}  CheckThatAppsAreInstalled for ANDROID");
        if (Application.InternetReachability == NetworkReachability.NotReachable)
        {
            OnCheckAppsInstalled([]);
            return;
        }

        string[] installed = [.. appIds.Where(Zelcore.AppIsInstalled)];
        StartTask(SendInstalledApps(installed));
    }

    public override bool IsSocialGamingSignedIn()
    {
        ZelLogger.Log("Not implemented on Android");
        return true;
    }

    public override bool IsOpenGL2Enabled() => ZelNativeUtils.IsOpenGL2Enabled();
    public override ZelDeviceType GetDeviceType() => ZelNativeUtils.GetDeviceType();
    public override string GetDeviceTypeString() => ZelNativeUtils.GetDeviceTypeString();

    public override void SetPushNotificationAlert(bool enable) => ZelLogger.Log("Not implemented yet on android -> SetPushNotificationAlert");

    IEnumerator SendInstalledApps(string[] installed)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        OnCheckAppsInstalled(installed);
    }

    /// <summary>
    /// Asks the store's lookup service for each app's product name and the phone whether it has that product; nothing starts this
    /// variant. The installed ids come in the order their lookups finished.
    /// </summary>
    public void CheckAppsInstalled(string[] appIds) => StartTask(CheckingAppsInstalled(appIds));

    /// <summary>The last piece of the answer's bundle id; empty when the answer names none.</summary>
    public static string GetProductNameFromAppInfo(string appInfo) =>
        AppStoreLookup.Member(appInfo, "bundleId").Split('.')[^1];

    IEnumerator CheckingAppsInstalled(string[] appIds)
    {
        var lookups = new ZelSemafor();
        List<string> installed = [];
        foreach (string appId in appIds)
        {
            lookups.Block();
            StartTask(CheckAppInstalled(appId, installed, lookups));
        }

        while (lookups.IsBlocked)
            yield return Wait.EndOfFrame;
        OnCheckAppsInstalled([.. installed]);
    }

    // A lookup that fails counts the app as not installed.
    static IEnumerator CheckAppInstalled(string appId, List<string> installed, ZelSemafor lookups)
    {
        using var request = WebRequest.Get($"{ToolSettings.AppStoreService}/lookup?id={Uri.EscapeDataString(appId)}");
        yield return request;

        if (request.HasFailed)
            ZelLogger.LogWarning($"{{Zel}} WARNING problem with connections to get itunes info about app {appId}");
        else if (GetProductNameFromAppInfo(request.Text) is { Length: > 0 } product && ZelNativeUtils.HasAppInstalled(product))
            installed.Add(appId);
        lookups.Unblock();
    }
}
