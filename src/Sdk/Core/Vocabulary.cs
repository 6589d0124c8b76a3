/*
 * Declares the enums and small value records that name the SDK's states, placements, log levels,
 * analytics terms and messages; it holds no logic.
 */
namespace Zel.Core;

public enum ZelGameState { gameplay, main_menu, store }

public enum ZelFunctionality { banners, interestitials, videos, more_games, offer_walls, interactive_icons, game_center, facebook }

public enum AdVariant { standard, background, main_menu }

public enum BannerPosition { bottom_left, bottom_center, bottom_right, up_left, up_center, up_right }

public enum LeaderboardTimeScope { all, today, week }

public enum GPLogLevel { VERBOSE, INFO, WARNING, ERROR }

/// <summary>
/// Counts from 1, so a default value of 0 matches no named status.
/// </summary>
public enum GAProgressionStatus { Start = 1, Complete, Fail }

public enum GAResourceFlowType { Source = 1, Sink }

public enum GADimensionDef1 { MusicSettings_On, MusicSettings_Off, AB_level_test_100818, AB_level_test_100817 }

public enum GADimensionDef2 { test2 }

public enum GADimensionDef3 { test3 }

public enum ZelFBSite { vantorn }

public enum HTTPMethod { GET, POST }

/// <summary>
/// Each unit is a bit of its own, so units combine with |: Year, Month and Day together are 4 + 8 +
/// 16 = 28.
/// </summary>
[Flags]
public enum ZelCalendarUnit
{
    Era = 2,
    Year = 4,
    Month = 8,
    Day = 16,
    Hour = 32,
    Minute = 64,
    Second = 128,
    Week = 256,
    Weekday = 512,
    WeekdayOrdinal = 1024,
    Quarter = 2048,
}

public readonly record struct ZelFacebookInfo(string id, string name);

/// <param name="when">"START", "BACKGROUND" or "NORMAL".</param>
public readonly record struct ZelPush(string text, string additionalData, string when, bool isORVIX);

/// <summary>
/// Equality compares the parameters by reference: two notifications with the same entries in
/// separate dictionaries are not equal.
/// </summary>
public readonly record struct ZelGameNotif(string message, DateTime fireDate, Dictionary<object, object>? parameters);
