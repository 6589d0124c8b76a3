using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Video;

/// <summary>Rewarded interactive presentations from one AppOnboard zone, which the library downloads by itself.</summary>
public sealed class AppOnboardProvider : AdProvider, IVideoAds, IVideoTracking, IConsent
{
    const string ProviderTag = "AOB";

    string zoneId = "";
    bool isInitialized, isVideoShowed, permanentFail;

    public AppOnboardProvider() => IsProviderEnable = false;

    static AppOnboard Library => AppOnboard.Instance;

    // Its reports go straight out: the library's callbacks that cause them log themselves already.
    protected override bool LogsReports => false;

    /// <param name="ids">The app id and the zone id.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        if (!consent)
            Log.Error("==== apponboard no consent");
        if (!HasIds(ids, 2))
            return;

        zoneId = ids[1];
        Transform.MoveUnder(parent);
        Library.Initialize(ids[0], [zoneId]);
        WhileAlive.Listen(h => Library.ExperienceCompleted += h, h => Library.ExperienceCompleted -= h, AppOnboardCompleted);
        Library.PresentationDownloadFailed += OnAppOnboardFail;
        Library.ExperienceBegan += OnExpBegan;
        Library.PresentationReadyInZone += OnReadyInZone;
        Library.ErrorUpdatingPlaylists += OnUpdatingPlaylists;
        Library.PlaylistsUpdated += OnUpdatedPlaylists;
        Library.PresentationScheduledForDownloading += OnScheduleDownloading;
        Library.PresentationBeganDownloading += OnStartDownloading;
        isInitialized = IsProviderEnable = true;
    }

    public bool IsVideoAvailable()
    {
        bool isAvailable = isInitialized && !permanentFail && Library.IsZoneReady(zoneId);
        ZelLogger.Log($"AppOnboard : is video available: {isAvailable}");
        return isAvailable;
    }

    /// <summary>The library downloads by itself, so there is only the request to report.</summary>
    public void CacheVideo(string variant)
    {
        if (!isInitialized)
            return;

        OnGetVideoRequestEvent(ProviderTag, variant);
        if (!permanentFail)
            OnVideoCachedSuccessfulEvent(ProviderTag);
    }

    public void ShowVideoForCoin(string variant)
    {
        if (!isInitialized)
            return;

        if (permanentFail)
        {
            StartTask(WaitBeforeFail());
            return;
        }

        if (isVideoShowed)
            return;

        ZelLogger.Log("AppOnboard : show ad");
        if (!Library.IsZoneReady(zoneId))
        {
            OnFailWhileWathchingVideo();
            return;
        }

        isVideoShowed = true;
        Library.ShowPresentation(zoneId);
    }

    void AppOnboardCompleted(bool reachedEnd, bool visitedStore)
    {
        ZelLogger.Log($"AppOnBoard AppOnboardCompleted {reachedEnd} {visitedStore}");
        if (!Settle(ref isVideoShowed))
            return;

        if (!reachedEnd)
        {
            OnVideoWatchingCaneceled();
            return;
        }

        if (visitedStore)
            OnVideoClickEvent(ProviderTag);
        OnVideoDisplayEvent(ProviderTag);
        OnVideoWatchedWithSuccess();
    }

    void OnAppOnboardFail(string presentationId, string errorMessage, bool permanent)
    {
        ZelLogger.Log($"AppOnBoard OnAppOnboardFail {permanent} {errorMessage} {presentationId}");
        // Recorded before the failure is told: the game's handler asks for videos again at once, and would otherwise still be offered
        // this zone after a permanent failure.
        permanentFail = permanent;
        if (Settle(ref isVideoShowed))
            OnFailWhileWathchingVideo();
    }

    // A zone that will never download again fails each request, though never inside the call that made it.
    IEnumerator WaitBeforeFail() => WaitBeforeFailWatching();

    void OnExpBegan() => ZelLogger.Log("AppOnBoard OnExpBegan");
    void OnReadyInZone(string zone) => ZelLogger.Log($"AppOnBoard OnReadyInZone {zone}");
    void OnUpdatingPlaylists(string message) => ZelLogger.Log($"AppOnBoard OnUpdatingPlaylists {message}");
    void OnUpdatedPlaylists() => ZelLogger.Log("AppOnBoard OnUpdatedPlaylists");
    void OnScheduleDownloading(string id) => ZelLogger.Log($"AppOnBoard OnScheduleDownloading {id}");
    void OnStartDownloading(string id) => ZelLogger.Log($"AppOnBoard OnStartDownloading {id}");
}
