using Vornex.Vendors.Device;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static INativeUtilities Utilities => Get<NativeUtilities>();
}

/// <summary>
/// What the phone tells about itself and the app. The queries that need another service of the phone can fail, and so can the
/// data-collection plug-in, which is there only while its package is installed.
/// </summary>
public interface INativeUtilities : IStandIn
{
    const string DataCollectionPackage = "duz.quelmi.Parvex";

    /// <summary>Three letters; the desktop's own region unless it is set.</summary>
    string Country { get; set; }

    Hardware Hardware { get; set; }

    /// <summary>What kind of Android this is, and where the app came from; a plain phone from the Play store at first.</summary>
    bool IsAndroidTV { get; set; }

    bool IsKindleFire { get; set; }
    bool IsFromAmazonStore { get; set; }

    /// <summary>By package name; at first only the game.</summary>
    ISet<string> InstalledApps { get; }

    string GetAppVersion();
    string GetBundleIdentifier();

    /// <summary>Two lower-case letters.</summary>
    string GetDeviceLanguage();

    int GetSDKVersion();
    string GetOSVersion();
    void CopyToClipboard(string text);

    /// <summary>Starts an installed app, which here only takes note of it.</summary>
    void OpenApp(string package);

    /// <exception cref="DeviceException"/>
    bool HasApp(string package);

    /// <exception cref="DeviceException"/>
    string? GetAdvertisingID();

    /// <summary>What the data-collection plug-in has sent so far.</summary>
    int DataCollectionSends { get; }

    /// <exception cref="DeviceException"/>
    void PreloadDataCollection();

    /// <exception cref="DeviceException"/>
    void SendDataCollection();
}
