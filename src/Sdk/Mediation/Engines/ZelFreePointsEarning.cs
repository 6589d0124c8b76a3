/*
 * Picks a rewarded video by priority and carries the request through to one result.
 * ShowVideoForCoin starts a fresh request, Show finds a usable and ready provider, and the
 * provider's events end it as watched, cancelled or failed. A failure may send the request to
 * another provider before the game hears of it. _onScreen holds the ad in progress, and together
 * with the offer wall it tells the manager that the screen is taken.
 */
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

/// <summary>Chooses the network for a rewarded video, and turns what the networks report into one outcome for each request.</summary>
public sealed partial class ZelFreePointsEarning(ZelProvidersManager registry)
{
    /// <summary>
    /// Counts replacements after a failure, so one request makes at most two attempts.
    /// </summary>
    const int MAX_TRY_COUNT = 1;
    const int DefaultCacheLimit = 3;

    readonly AdSequences _videos = new("VIDEO_SEQUENCE", ZelSequenceType.video);
    readonly HashSet<IProvider> _heard = [];

    int _cacheLimit = DefaultCacheLimit;
    Ad? _onScreen;
    int _retries;

    public event AdActionString? VideoWillShowEvent;
    public event AdActionInt? VideoWatchedWithSuccessEvent;
    public event AdAction? FailWhileWathchingVideoEvent;
    public event AdAction? VideoWatchingCancelledEvent;

    /// <summary>A video or an offer wall.</summary>
    public bool IsDisplayed => _onScreen is not null || _wallOnScreen is not null;

    public string LastVariant { get; private set; } = "default";

    public void Configure(Dictionary<string, string> parameters)
    {
        _videos.Load(parameters);
        _walls.Load(parameters);
        _cacheLimit = Lenient.Int(parameters.GetValueOrDefault("ZEL_MAX_VID_CACH"), DefaultCacheLimit);
    }

    /// <summary>A provider is listened to once, however many tags it has.</summary>
    public void AddNewProvider(IProvider provider)
    {
        if (!_heard.Add(provider))
            return;

        if (provider is IVideoAds video)
        {
            video.VideoWatchedWithSuccessEvent += OnVideoWatched;
            video.FailWhileWathchingVideoEvent += OnVideoFailed;
            video.VideoWatchingCaneceledEvent += OnVideoCancelled;
        }

        if (provider is IOfferWallProvider wall)
            ListenTo(wall);
    }

    /// <summary>Outside gameplay it also has the networks that it passes start loading.</summary>
    public bool IsAnyVideoAdAvailable(string variant)
    {
        if (_videos.OrDefault(variant) is not { } sequence)
            return false;

        // With nothing left to load during gameplay, the loop only checks for readiness.
        int loadsLeft = Zelcore.GetGameState() == ZelGameState.gameplay ? 0 : _cacheLimit;
        foreach (var ad in sequence.ByPriority())
        {
            // A provider that cannot verify its videos never makes this answer true, though Show
            // may still pick it if it reports one available.
            if (Usable(ad) is not { Availability: not ZelVideoAvailability.impossible_to_verify } video)
                continue;

            bool isReady = video.IsVideoAvailable();
            // With a limit of 3 and five providers not ready, the first three start loading and
            // the other two are only checked. A ready provider with unfilled placements uses up a
            // load too.
            if ((!isReady || WantsMorePlacements(video)) && loadsLeft-- > 0)
                video.CacheVideo(ad.Variant);
            if (isReady)
                return true;
        }

        return false;
    }

    public void ShowVideoForCoin(string variant)
    {
        _retries = 0;
        Show(variant, except: null);
    }

    /// <summary>
    /// Null covers an unknown network, one with video switched off and an ad at its day limit, so
    /// callers need a single test.
    /// </summary>
    IVideoAds? Usable(Ad ad) => registry[ad.Name] is IVideoAds { IsVideoEnable: true } video && !ad.IsAtDayLimit ? video : null;

    /// <summary>
    /// At a limit of 2 or less, a ready provider is not asked to fill further placements.
    /// </summary>
    bool WantsMorePlacements(IVideoAds video) => _cacheLimit > 2 && video is IManyPlacementsVideo many && !many.AreAllPlacementCached();

    void Show(string variant, IProvider? except)
    {
        // The provider that has just failed is passed over, even if another ad in the sequence
        // names it; a first attempt excludes nobody.
        var ad = _videos.OrDefault(variant)?.ByPriority()
            .Find(ad => Usable(ad) is { } video && video != except && video.IsVideoAvailable());
        if (ad is null)
        {
            FailWhileWathchingVideoEvent?.Invoke();
            return;
        }

        // All is noted first, because a provider may fail before its call returns.
        var chosen = Usable(ad)!;
        (_onScreen, LastVariant) = (ad, ad.Variant);
        ad.AdShowed();
        ZelActivityTracker.StartShow(ad);
        VideoWillShowEvent?.Invoke(ad.Name);
        chosen.ShowVideoForCoin(ad.Variant);
    }

    void OnVideoWatched(int reward)
    {
        // The screen is freed before the event, so a listener may start the next video at once.
        EndShow();
        VideoWatchedWithSuccessEvent?.Invoke(reward);
    }

    void OnVideoCancelled()
    {
        EndShow();
        VideoWatchingCancelledEvent?.Invoke();
    }

    void OnVideoFailed()
    {
        // Kept aside because EndShow clears the field that the retry needs.
        var failed = _onScreen;
        EndShow();
        // The first failure compares 0 with 1 and tries again; the second compares 1 with 1 and is
        // reported. A failure with no ad in progress is reported at once.
        if (failed is not null && _retries++ < MAX_TRY_COUNT)
            Show(failed.Variant, except: registry[failed.Name]);
        else
            FailWhileWathchingVideoEvent?.Invoke();
    }

    void EndShow()
    {
        _onScreen = null;
        ZelActivityTracker.EndShow();
    }
}
