using Vornex.Engine.Device;
using Vornex.Engine.Tasks;
using Zel.Core;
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
}
