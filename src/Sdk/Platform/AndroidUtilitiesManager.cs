namespace Zel.Platform;

// TODO: popups, prompts, toasts and the rest of the bridge.
public sealed partial class AndroidUtilitiesManager : Component
{
    public static AndroidUtilitiesManager Instance => field = Lasting.FindOrCreate(field);

    public string GetAppVersion() => Phone.Utilities.GetAppVersion();
    public string GetBundleIdentifier() => Phone.Utilities.GetBundleIdentifier();
    public string GetDeviceLanguage() => Phone.Utilities.GetDeviceLanguage();
    public int GetSDKVersion() => Phone.Utilities.GetSDKVersion();
    public string GetOSVersionString() => Phone.Utilities.GetOSVersion();
    public string getISOCountry() => Phone.Utilities.Country;

    public bool HasApp(string productName)
    {
        try
        {
            return Phone.Utilities.HasApp(productName);
        }
        catch (DeviceException)
        {
            ZelLogger.Log($"HasApp: {productName} not found.", this);
            return false;
        }
    }
}
