/*
 * Picks which promoted apps the more-games window offers, and in what order, from the static lists
 * and the remote parameters. ChooseApps serves the grid and ChooseBanners the banner; both leave
 * out the app whose id is the local appId, and an absent or empty list gives an empty result. The
 * Read helpers separate a missing text from an unreadable one, as the two can lead to different
 * values.
 */
using Zel.Core;
using Zel.Utils;

namespace Zel.Placements;

public sealed partial class QuelmiMoreGamesWindowManager
{
    static string OwnAppId => Zelcore.GetLocalParameter("appId");

    /// <summary>The grid's apps, in the order that the remote keys ask for.</summary>
    public static List<ZelMGAppInfo> ChooseApps()
    {
        if (ZelMGAppList.mgAppList is not { Count: > 0 } list)
            return [];

        string own = OwnAppId;
        var candidates = list.Where(entry => entry.appId != own).OrderBy(entry => entry.priority).ToList();
        var installed = candidates.Where(entry => Zelcore.AppIsInstalled(entry.appId)).ToList();
        var notInstalled = candidates.Where(entry => !installed.Contains(entry)).ToList();

        // Below 1 means no limit, so a missing or unreadable number shows the whole list. With 5
        // apps not installed, 3 installed and a maximum of 6, the default order gives the 5, then
        // 1 installed.
        int max = ReadInt("ZEL_MG_MAX_APPS", 0, 0);
        bool showInstalled = ReadFlag("ZEL_MG_SHOW_INSTALLED_APPS", true);
        bool notInstalledFirst = ReadFlag("ZEL_MG_SHOW_NOT_INSTALLED_APPS_FIRST", true);
        if (!showInstalled)
            return max < 1 ? notInstalled : [.. notInstalled.Take(max)];

        var (first, then) = notInstalledFirst ? (notInstalled, installed) : (installed, notInstalled);
        var chosen = first.Concat(then);
        return max < 1 ? [.. chosen] : [.. chosen.Take(max)];
    }

    /// <summary>The banner's apps: the cut comes before the sort.</summary>
    public static List<ZelMGAppInfo> ChooseBanners()
    {
        if (ZelMGAppList.mgBannerList is not { Count: > 0 } list)
            return [];

        string own = OwnAppId;
        bool showInstalled = ReadFlag("ZEL_SHOW_BANNERS_INSTALLED_APPS", false);
        var eligible = list.Where(entry => entry.appId != own && (showInstalled || !Zelcore.AppIsInstalled(entry.appId)));
        // Unlike the grid's maximum, 0 or unreadable text gives no banners; only a missing or
        // negative number lifts the limit. Priorities 3, 1, 2 cut to two leave 3 and 1, shown as
        // 1, 3.
        int max = ReadInt("ZEL_MG_MAX_BANNERS", -1, 0);
        return [.. (max < 0 ? eligible : eligible.Take(max)).OrderBy(entry => entry.priority)];
    }

    int CountAppsToShow()
    {
        ZelLogger.Log("CountAppsToShow", ZelLogLevel.LOW);
        return ChooseApps().Count;
    }

    static int ReadInt(string key, int absent, int unparsable) => Zelcore.GetRemoteParameter(key) is { Length: > 0 } text
        ? int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int value) ? value : unparsable
        : absent;

    /// <summary>
    /// A text other than "true", in whatever letter case, reads as false, even where the absent
    /// value is true.
    /// </summary>
    static bool ReadFlag(string key, bool absent) => Zelcore.GetRemoteParameter(key) is { Length: > 0 } text
        ? text.Equals("true", StringComparison.OrdinalIgnoreCase)
        : absent;

    /// <summary>
    /// Text that is no number, such as "0,8", gives 0 and not the absent value.
    /// </summary>
    static float ReadFloat(string key, float absent) => Zelcore.GetRemoteParameter(key) is { Length: > 0 } text
        ? float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float value) ? value : 0
        : absent;
}
