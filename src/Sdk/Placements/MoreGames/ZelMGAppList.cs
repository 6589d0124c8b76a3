namespace Zel.Placements;

/// <summary>One promoted app of the more-games window; its picture is cached under the list's prefix and its id.</summary>
public sealed class ZelMGAppInfo(string appId, int priority, string title, string text, float rating, string prefix)
{
    public string appId = appId;
    public string iconInResources = prefix + appId;
    public int priority = priority;
    public string title = title;
    public string text = text;
    public float rating = rating;

    public void SetPriority(int value) => priority = value;
}

/// <summary>The apps of the more-games grid and banner. Whoever supplies the promoted apps fills them; nothing in the layer does.</summary>
public static class ZelMGAppList
{
    public const string IconPrefix = "ZELII_", BannerPrefix = "ZELMGB_";

    public static List<ZelMGAppInfo>? mgAppList;
    public static List<ZelMGAppInfo>? mgBannerList;

    public static void AddMGApp(string appId, int priority, string title, string text, float rating) =>
        (mgAppList ??= []).Add(new ZelMGAppInfo(appId, priority, title, text, rating, IconPrefix));

    public static void AddMGBanner(string appId, int priority, float rating) =>
        (mgBannerList ??= []).Add(new ZelMGAppInfo(appId, priority, "", "", rating, BannerPrefix));

    public static void ClearMGAppList()
    {
        mgAppList?.Clear();
        mgBannerList?.Clear();
        (mgAppList, mgBannerList) = (null, null);
    }
}
