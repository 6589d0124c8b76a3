using Vornex.Engine.Objects;
using Zel.Core;
using Zel.CrossPromo;
using Zel.Mediation;
using Zel.Placements;
using Zel.Utils;

namespace Zel.Platform;

// The layer's own placements: house ads, the more-games window, the rate prompt and the registry of the maker's installed apps.
public sealed partial class AndroidZelcore
{
    QuelmiAdsProvider? houseAds;

    /// <summary>Not under a tag: the mediation never shows it, and a caller reaches it here.</summary>
    public QuelmiAdsProvider? HouseAds => houseAds;

    void AddHouseAds()
    {
        houseAds = new SceneObject("QuelmiAdsProvider").AddComponent<QuelmiAdsProvider>();
        houseAds.Initialize(Transform, null);
        houseAds.EndOfAdEvent += EndOfAd;
        if (QuelmiBanner.Instance == null)
            ZelLogger.Log("{Zel} QuelmiBanner is not initialized");
    }

    void AddInstalledAppsRegistry()
    {
        string server = Zelcore.GetRemoteParameter("app_info_server");
        var registry = new SceneObject("IOSAppsInfo").AddComponent<ZelIOSApplicationInfo>();
        registry.Initialize(Transform, server);
        registry.UpdateInstalledApps();
    }

    void AddMoreGames()
    {
        if (providers.ContainsKey("MG"))
            return;

        var moreGames = new SceneObject("MoreGamesProvider").AddComponent<QelvoMoreGamesProvider>();
        providers.Add("MG", moreGames);
        moreGames.Initialize(Transform, null);
        moreGames.EndOfAdEvent += EndOfAd;
        moreGames.AdFailEvent += AdFail;
        // Its own screens do not mark the next resume: the return from them counts as the player's.
        moreGames.FalseBackFromBackgroundEvent += () => { };
        moreGames.TouchesEnableEvent += OnEnableAllTouches;
        moreGames.TouchesDisableEvent += OnDisableAllTouches;
    }

    void AddRatePrompt()
    {
        if (providers.ContainsKey("RTA") || !AdSequenceReader.usedTags.Contains("RTA"))
            return;

        var rate = new SceneObject("RTAProvider").AddComponent<RTAProvider>();
        providers.Add("RTA", rate);
        rate.Initialize(Transform, null);
        rate.EndOfAdEvent += EndOfAd;
        rate.FalseBackFromBackgroundEvent += BlockBackFromBackground;
        providers.Add("Rate", rate);
    }
}
