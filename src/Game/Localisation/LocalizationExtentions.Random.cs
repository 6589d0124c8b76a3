/*
 * Draws one text at random from a family of table keys that share a prefix. The named methods only
 * supply the prefix; GetRandomKey draws the key and the normal lookup turns it into text. A new
 * variant therefore needs just a new line in the table.
 */
namespace Vornex.Localisation;

public static partial class LocalizationExtentions
{
    public static string GetRandomTip() => GetRandomText("LoadingTip");
    public static string GetRandomDailyChestNotification() => GetRandomText("DailyChestNotification");
    public static string GetRandomHourlyChestNotification() => GetRandomText("HourlyChestNotification");
    public static string GetRandomDailyReminderNotification() => GetRandomText("DailyReminderNotification");
    public static string GetRandomDailyQuestNotification() => GetRandomText("DailyQuestNotification");
    public static string GetRandomSwitchModeNotification() => GetRandomText("ModeSwitchNotification");

    /// <summary>With no key to draw, the prefix itself is reported as missing.</summary>
    public static string GetRandomText(string keyPrefix) => (GetRandomKey(keyPrefix) ?? keyPrefix).Localized();

    /// <summary>
    /// Scans the loaded keys again on each call, so a newly installed table counts at once. The
    /// match is case-sensitive, and any longer key with the same beginning joins the draw.
    /// </summary>
    public static string? GetRandomKey(string keyPrefix) =>
        LocalizationManager.Instance.Data.Keys.Where(key => key.StartsWith(keyPrefix, StringComparison.Ordinal)).ToList().RandomElement();
}
