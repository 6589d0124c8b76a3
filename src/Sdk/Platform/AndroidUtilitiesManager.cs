using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>The bridge to the utility plug-in: questions about the app and the device, native popups and prompts, data collection.</summary>
public sealed partial class AndroidUtilitiesManager : Component
{
    static AndroidUtilitiesManager? _instance;

    public static AndroidUtilitiesManager Instance => _instance = Lasting.FindOrCreate(_instance);

    // The phone's utilities answer these directly, so no handle of the plug-in's singleton (`_plugin`) is kept.
    public string GetAppVersion() => Phone.Utilities.GetAppVersion();
    public string GetBundleIdentifier() => Phone.Utilities.GetBundleIdentifier();
    public string GetDeviceLanguage() => Phone.Utilities.GetDeviceLanguage();
    public bool IsKindleFire() => Phone.Utilities.IsKindleFire;
    public bool IsFromAmazonStore() => Phone.Utilities.IsFromAmazonStore;
    public bool IsAndroidTV() => Phone.Utilities.IsAndroidTV;
    public int GetSDKVersion() => Phone.Utilities.GetSDKVersion();
    public string GetOSVersionString() => Phone.Utilities.GetOSVersion();
    public string getISOCountry() => Phone.Utilities.Country;
    public string getISOLanguage() => Phone.Utilities.GetDeviceLanguage();
    public void OpenApp(string appId) => Phone.Utilities.OpenApp(appId);

    /// <summary>The major and minor version as one number; a version of one part is that part.</summary>
    public float GetOSVersion()
    {
        string[] parts = GetOSVersionString().Split('.');
        float.TryParse(string.Join('.', parts.Take(2)), NumberStyles.Float, CultureInfo.InvariantCulture, out float version);
        Log.Info($"OS version {version.ToString(CultureInfo.InvariantCulture)}");
        return version;
    }

    /// <summary>Whether the package has a launch intent, which the phone's package manager tells.</summary>
    public bool HasApp(string productName)
    {
        try
        {
            return Phone.Utilities.HasApp(productName);
        }
        catch (Exception)
        {
            ZelLogger.Log($"HasApp: {productName} not found.");
            return false;
        }
    }

    // However it was made, the plug-in's answers find it by its name for the life of the process.
    protected override void OnCreate()
    {
        Name = nameof(AndroidUtilitiesManager);
        Transform.Root.SceneObject.KeepAcrossScenes();
        Initialize();
    }

    // The phone's utilities answer in place of the Java utility plug-in's instance, so there is no plug-in object to fetch or to put
    // in its debug mode.
    void Initialize()
    {
        if (ZelLogger.DEBUG)
            Log.Info("AndroidUtilitiesManager Initialize");
        isParvexEnabled = false;
    }
}
