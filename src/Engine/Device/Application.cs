using System.Globalization;
using Vornex.Engine.Diagnostics;

namespace Vornex.Engine.Device;

using Web = Web.Web;

public enum NetworkReachability { NotReachable, CarrierDataNetwork, LocalAreaNetwork }

/// <summary>The running app as its device sees it.</summary>
public static class Application
{
    public const string ProductName = "Vornex";
    public const string Identifier = "invalid.vornex.game";

    /// <summary>The desktop stands in for an Android phone, and says so to whoever asks.</summary>
    public const string Platform = "Android";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>Holds the game's own folder and, beside it, those of the server and the device's stand-ins.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>The game's own folder.</summary>
    public static string PersistentDataPath { get; private set; } = "";

    /// <summary>The English name of the user's language, such as "German".</summary>
    public static string SystemLanguage { get; set; } = LanguageOf(CultureInfo.CurrentUICulture);

    /// <summary>Frames a second; zero or less is no limit.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Opens a web address outside the game. The host sets it.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>Takes store addresses and those of our own stand-in hosts. The vendors' stand-ins set it.</summary>
    public static Action<Uri>? DeviceLinkHandler { get; set; }

    /// <summary>The host ends the game after this frame.</summary>
    public static NetworkReachability InternetReachability =>
        !Web.HasServer ? NetworkReachability.NotReachable : NetworkReachability.LocalAreaNetwork;

    public static void Quit() => IsQuitting = true;

    public static bool CanOpenUrl(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var url) && (IsWeb(url) || IsStore(url));

    public static void OpenUrl(string? address)
    {
        if (!CanOpenUrl(address))
        {
            Log.Warning("A link that is neither a web nor a store address was not opened.");
            return;
        }

        var url = new Uri(address!);
        if ((IsStore(url) || Web.IsOwnHost(url.Host) ? DeviceLinkHandler : Browser) is { } open)
            open(url);
        else
            Log.Info($"Nothing here opens {url.Scheme}://{url.Host}.");
    }

    internal static void Start(string dataFolder)
    {
        DataFolder = Path.GetFullPath(dataFolder);
        SystemInfo.ForgetDeviceId();
        PersistentDataPath = Directory.CreateDirectory(Path.Combine(DataFolder, "game")).FullName;
        TargetFrameRate = 60;
        IsQuitting = false;
    }

    static bool IsWeb(Uri url) => url.Scheme is "http" or "https";
    static bool IsStore(Uri url) => url.Scheme is "market" or "amzn" or "itms-apps" or "ms-windows-store";

    static string LanguageOf(CultureInfo culture) => culture.Name == "" ? "English" : culture.EnglishName.Split(" (")[0];
}
