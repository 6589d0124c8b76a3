using Vornex.Engine.Device;
using Vornex.Engine.Storage;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Settings;

namespace Vornex.Backend;

/// <summary>The game server's client: one operation for each of its scripts. Every start and restart makes a new one.</summary>
public sealed partial class PHPNetwork : SingletonGameObject<PHPNetwork>
{
    public const int NetworkVersion = 259;

    /// <summary>The text that the build writes with its date, "yyyy-MM-dd HH:mm:ss".</summary>
    // The shipped file at this path stands for the template's `_buildDateDetail` text resource.
    public const string BuildDateDetail = "text/BuildDate.txt";

    /// <summary>The text that the build writes with its bundle version.</summary>
    // The shipped file at this path stands for the template's `_buildBundleVersion` text resource.
    public const string BuildBundleVersion = "text/BundleVersion.txt";

    static string? _baseUrl;

    public static BackendSettings Settings { get; set; } = new();
    public static string ServerPath => Settings.ServerPath;

    // The desktop has no Android secure settings store (`Settings.Secure`) to ask for "android_id": the engine's own lasting id
    // of this device stands for it.
    public static string DeviceId => SystemInfo.DeviceId;

    public static AppPlatform AppPlatform => Enum.TryParse(Application.Platform, out AppPlatform platform)
        ? platform
        : throw new PlatformNotSupportedException($"Unknown platform: {Application.Platform}");

    /// <summary>The address of the server's scripts, without any port that the host names. It is kept until reset.</summary>
    public static string BaseUrl =>
        _baseUrl ??= BuildBaseUrl(Settings.UseLocalServer ? Settings.LocalServerHost : AppVersioning.Data.ServerHost);

    public string HashKey => Settings.HashKey;

    public static void ResetBaseUrl() => _baseUrl = null;

    /// <summary>The secret by which the server knows this device's account; empty before the first one is created.</summary>
    public static string GetUserGuid(bool canCreate = false)
    {
        if (canCreate && string.IsNullOrEmpty(LocalConfig.UserGuid))
            LocalConfig.UserGuid = Guid.NewGuid().ToString();
        return LocalConfig.UserGuid;
    }

    /// <summary>The build's bundle version, as the build wrote it; a missing text fails.</summary>
    public string BundleVersion() =>
        (Content.ReadText(BuildBundleVersion) ?? throw new FileNotFoundException($"The game lacks {BuildBundleVersion}.")).TrimEnd('\r', '\n');

    /// <summary>From the text that the build writes; a missing or malformed one fails.</summary>
    public DateTime GetBuildDate() =>
        ReadBuildDate(Content.ReadText(BuildDateDetail) ?? throw new FileNotFoundException($"The game lacks {BuildDateDetail}."));

    /// <summary>The text's own line end is no part of the date.</summary>
    public static DateTime ReadBuildDate(string text) => text.TrimEnd('\r', '\n').DeserializeDateTime();

    protected override void DeInit()
    {
        base.DeInit();
        StopAllTasks();
        ResetBaseUrl();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            KeepEmulatedUser();
    }

    protected override void OnApplicationQuit() => KeepEmulatedUser();

    static string BuildBaseUrl(string host) =>
        new UriBuilder(host.Contains("://") ? host : $"http://{host}") { Path = ServerPath, Port = -1 }.ToString();

    static void KeepEmulatedUser()
    {
        if (LocalConfig.IsEmulateBackendOffline && User.Current.IsValid)
            LocalConfig.SetEmulatedUser(User.Current);
    }
}
