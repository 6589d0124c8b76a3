/*
 * Answers the app's questions about the phone from the desktop's culture, the application's own
 * data and values that a test or host can set. Country and Hardware are worked out on first read
 * unless they were set before. The queries that may fail run through Answer, and the
 * data-collection calls also depend on their package being in InstalledApps.
 */
using System.Globalization;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Engine.Storage;

namespace Vornex.Vendors.Device;

sealed class NativeUtilities : StandIn, INativeUtilities
{
    const int ApiLevel = 25;
    const string AndroidVersion = "7.1";

    public string Country { get => field ??= HomeCountry(); set; }
    public Hardware Hardware { get => field ??= Hardware.OfThisDesktop(); set; }
    public ISet<string> InstalledApps { get; } = new HashSet<string> { Application.Identifier };
    public bool IsAndroidTV { get; set; }
    public bool IsKindleFire { get; set; }
    public bool IsFromAmazonStore { get; set; }

    public string GetAppVersion() => Application.Version;
    public string GetBundleIdentifier() => Application.Identifier;
    /// <summary>
    /// The invariant culture has an empty name and no real language code, so it counts as English.
    /// </summary>
    public string GetDeviceLanguage() =>
        CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.TwoLetterISOLanguageName : "en";
    public int GetSDKVersion() => ApiLevel;
    public string GetOSVersion() => AndroidVersion;
    public void CopyToClipboard(string text) => Clipboard.Text = text;
    public void OpenApp(string package) => Log.Info($"The phone opens {package}.");
    public bool HasApp(string package) => Answer(() => InstalledApps.Contains(package));
    public string? GetAdvertisingID() => Answer(ReadOrMakeAdvertisingId);

    public int DataCollectionSends { get; private set; }

    public void PreloadDataCollection() => Answer(RequireDataCollection);

    /// <summary>
    /// The package is checked before the count goes up, so a send that throws is not counted.
    /// </summary>
    public void SendDataCollection() => Answer(() => RequireDataCollection() ? ++DataCollectionSends : 0);

    /// <summary>
    /// Gives true or throws, never false; the result is there so that the check can be passed to
    /// Answer as a query.
    /// </summary>
    bool RequireDataCollection() => InstalledApps.Contains(INativeUtilities.DataCollectionPackage)
        ? true
        : throw new DeviceException($"{INativeUtilities.DataCollectionPackage} is not installed");

    /// <summary>
    /// The invariant culture and a neutral one such as "en" name no country, so they give "USA";
    /// with a specific one the current region decides, as "DEU" for Germany.
    /// </summary>
    static string HomeCountry() =>
        CultureInfo.CurrentCulture is { Name: not "", IsNeutralCulture: false }
            ? RegionInfo.CurrentRegion.ThreeLetterISORegionName
            : "USA";

    // Plain text rather than a DeviceFile: this is read at every start, and the JSON reader is slow to warm up.
    static string ReadOrMakeAdvertisingId()
    {
        // A missing file, or one whose text is not a GUID, leads to a new id. A stored one is
        // parsed and printed again, so it comes out in the same form however it was written.
        string file = Path.Combine(Phone.Folder, "advertising-id");
        if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var stored))
            return stored.ToString();

        string id = Guid.NewGuid().ToString();
        // Written before it is returned, so that the next start finds the same id.
        AtomicFile.Write(file, id);
        return id;
    }
}
