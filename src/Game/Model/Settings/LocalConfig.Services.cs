/*
 * Holds the switches and identifiers used around the account, ads, analytics, social features and
 * the shop. Every accessor goes directly to Preferences, and only UserGuid also forces a save.
 * Optional texts read as null while their key is absent, and the two winrate thresholds read as -1
 * until they are set.
 */
using Vornex.Engine.Storage;

namespace Vornex.Model.Settings;

public static partial class LocalConfig
{
    public static bool IsRejectAuthentication { get => GetSwitch(false); set => SetSwitch(value); }
    public static bool AppRated { get => GetSwitch(false); set => SetSwitch(value); }
    /// <summary>
    /// Analytics and ads are on until a false is stored, while the other switches of this group
    /// start off.
    /// </summary>
    public static bool IsAnalyticsEnabled { get => GetSwitch(true); set => SetSwitch(value); }
    public static bool IsAdEnabled { get => GetSwitch(true); set => SetSwitch(value); }
    public static bool IsAdVideoStarted { get => GetSwitch(false); set => SetSwitch(value); }
    public static bool IsSocialEnable { get => GetSwitch(false); set => SetSwitch(value); }

    /// <summary>The key to the player's account, so it goes to disk at once.</summary>
    // The preferences alone keep it: the keychain helper that an iOS build would add is empty on Android, so the game has none.
    public static string UserGuid
    {
        get => Preferences.GetString(Keys.UserGuid);
        set
        {
            Preferences.SetString(Keys.UserGuid, value);
            Preferences.Save();
        }
    }

    public static string? PlatformSocialId
    {
        get => GetOptionalText(Keys.PlatformSocialId);
        set => Preferences.SetString(Keys.PlatformSocialId, value);
    }

    public static string? LastAdVideoSource
    {
        get => GetOptionalText(Keys.LastAdVideoSource);
        set => Preferences.SetString(Keys.LastAdVideoSource, value);
    }

    public static string? LastAdLocation
    {
        get => GetOptionalText(Keys.LastAdLocation);
        set => Preferences.SetString(Keys.LastAdLocation, value);
    }

    /// <summary>
    /// This threshold and the Br one below have separate keys, so setting one leaves the other as
    /// it was.
    /// </summary>
    public static int NextCheckWinrateTotalMatchesNonBr
    {
        get => Preferences.GetInt(Keys.NextCheckWinrateTotalMatchesNonBr, -1);
        set => Preferences.SetInt(Keys.NextCheckWinrateTotalMatchesNonBr, value);
    }

    public static int NextCheckWinrateTotalMatchesBr
    {
        get => Preferences.GetInt(Keys.NextCheckWinrateTotalMatchesBr, -1);
        set => Preferences.SetInt(Keys.NextCheckWinrateTotalMatchesBr, value);
    }

    /// <summary>
    /// The key comes from a constant whose name differs from the property's, so GetSwitch could
    /// look up another key here. The flag is written to Preferences at once, whereas
    /// ShopBundlesEndDate itself waits in memory for Save.
    /// </summary>
    public static bool ShopBundlesEndDateViewed
    {
        get => GetBoolValue(Keys.ShopBundleEndDateViewed, false);
        set => SetBoolValue(Keys.ShopBundleEndDateViewed, value);
    }
}
