/*
 * Holds a set of applications and picks the next one to promote for a given kind of creative.
 * AddApplication numbers each application and files that number in a queue kept in ascending
 * Priority. The GetNext methods end in the private GetNextApp, which takes a keyword from the
 * mechanism's sequence for the kind, gathers the eligible applications of the first priority that
 * has one, and draws one of them at random. The pick relies on the order made at insertion, since
 * the queue is not sorted again.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.CrossPromo;

public interface IZelCrossPromoLogic
{
    void AddApplication(ZelCrossPromoApplication application);
    ZelCrossPromoApplication? GetNextApp();
    ZelCrossPromoApplication? GetNextAppWithBanner(ZelCrossPromoApplication? lastApp);
    ZelCrossPromoApplication? GetNextAppWithScreenAd();
    ZelCrossPromoApplication? GetNextAppWithVideoAd();
    void CrossPromoWasClicked(ZelCrossPromoApplication application);
    bool CanShowApp(ZelCrossPromoApplication application);
}

/// <summary>Chooses uniformly among the eligible apps of the best priority.</summary>
public sealed class ZelCrossPromoStandardLogic : IZelCrossPromoLogic
{
    int appCounter;
    readonly Dictionary<int, ZelCrossPromoApplication> applications = [];
    readonly List<int> queue = [];

    public void AddApplication(ZelCrossPromoApplication application)
    {
        // The id is the key in both collections, and CanShowApp later looks the application up by
        // it.
        application.id = appCounter;
        applications[appCounter] = application;
        // Inserting before the first greater Priority keeps the queue ascending and equals in
        // order of arrival: with 1, 2, 2, 5 queued, a new 2 goes to index 3. When none is greater,
        // FindIndex gives -1 and the application goes last.
        int at = queue.FindIndex(id => applications[id].Priority > application.Priority);
        queue.Insert(at < 0 ? queue.Count : at, appCounter);
        appCounter++;
    }

    public ZelCrossPromoApplication? GetNextApp() => GetNextApp(ZelCrossPromoCreativeType.rect, null);
    public ZelCrossPromoApplication? GetNextAppWithBanner(ZelCrossPromoApplication? lastApp) => GetNextApp(ZelCrossPromoCreativeType.banner, lastApp);
    public ZelCrossPromoApplication? GetNextAppWithScreenAd() => GetNextApp(ZelCrossPromoCreativeType.screen_ad, null);
    public ZelCrossPromoApplication? GetNextAppWithVideoAd() => GetNextApp(ZelCrossPromoCreativeType.video, null);

    public bool IsAppPossibleToDisplay(int id) => IsAppPossibleToDisplay(id, ZelCrossPromoCreativeType.rect, null, null);

    ZelCrossPromoApplication? GetNextApp(ZelCrossPromoCreativeType type, ZelCrossPromoApplication? lastApp)
    {
        ZelLogger.Log("ZelCrossPromoMechanism :: GetNextApp");
        if (queue.Count == 0)
            return null;

        var sequence = type switch
        {
            ZelCrossPromoCreativeType.video => ZelCrossPromoMechanism.VideoKeywordsSequence,
            ZelCrossPromoCreativeType.screen_ad => ZelCrossPromoMechanism.InterstitialKeywordsSequence,
            ZelCrossPromoCreativeType.banner => ZelCrossPromoMechanism.BannerKeywordsSequence,
            _ => null,
        };
        // A rect has no sequence, so its keyword is null and no application is turned away by
        // keyword.
        var keyword = sequence?.GetNextAd();

        int level = -1;
        var group = new List<int>();
        foreach (int id in queue)
        {
            if (!IsAppPossibleToDisplay(id, type, lastApp, keyword))
                continue;

            int priority = applications[id].Priority;
            // Once the group has a member, a greater priority ends the search. With priorities 1,
            // 1, 3 and both 1s ineligible, the group is still empty at 3, which then becomes the
            // level.
            if (priority > level && group.Count > 0)
                break;
            if (priority > level)
                level = priority;
            group.Add(id);
        }

        if (group.Count == 0)
            return null;

        var chosen = applications[group[Rng.Range(0, group.Count)]];
        chosen.lastKeyword = keyword;
        return chosen;
    }

    bool IsAppPossibleToDisplay(int id, ZelCrossPromoCreativeType type, ZelCrossPromoApplication? lastApp, Ad? keyword)
    {
        var app = applications[id];
        bool hasKind = type switch
        {
            ZelCrossPromoCreativeType.banner => app.IsAnyBanner(),
            ZelCrossPromoCreativeType.rect => app.IsAnyInterstitial(),
            ZelCrossPromoCreativeType.screen_ad => app.IsAnyScreenAd(),
            ZelCrossPromoCreativeType.video => app.IsAnyVideoAd(),
            _ => true,
        };

        // A banner leaves out the app shown last, so if no other is eligible the pick is null. An
        // app without a keyword list passes for any keyword.
        return hasKind && !Zelcore.AppIsInstalled(app.appId) && Time.LocalNow >= app.startTime && app.CanBeDisplayed()
            && !(type == ZelCrossPromoCreativeType.banner && lastApp is not null && lastApp.appId == app.appId)
            && (keyword is null || app.keywords is null || app.keywords.Contains(keyword.Name));
    }

    public void CrossPromoWasClicked(ZelCrossPromoApplication application)
    {
        if (application.trackingLink.Length > 0)
            ZelTrackerBinding.ZelTryOpenUrl(application.trackingLink);
    }

    /// <summary>
    /// Each logic counts its ids from 0, so an id from another logic can match here by chance;
    /// comparing appId rules that out.
    /// </summary>
    public bool CanShowApp(ZelCrossPromoApplication application) =>
        applications.TryGetValue(application.id, out var stored) && stored.appId == application.appId;
}
