using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// Leadbolt's interstitial ("inapp") and rewarded video ("video"), each loaded into the library's cache and shown from it. The ends,
/// failures and rewards of a show come at the end of the frame, for whichever show the library reports them.
/// </summary>
public partial class AndroidLeadboltProvider : AdProvider, IAdsProvider, ICachedInterstitial, IVideoAds, IVideoTracking, IInterstitialTracking
{
    const string ProviderTag = "LB", Interstitial = "inapp", Video = "video";

    bool isInitialized, _isAdShown, isAdCached, adWhileCaching;

    public bool IsAdShowed => _isAdShown;

    /// <param name="ids">The API key.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START LEADBOLT INITIALIZE");
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 1))
            return;

        new SceneObject(AppTrackerReceiver.ObjectName, parent).AddComponent<AppTrackerReceiver>();
        AppTracker.startSession(ids[0]);
        // The library's callbacks are class-wide; a destroyed adapter lets go of them, so that it reports nothing more.
        WhileAlive.Listen(h => AppTracker.onMediaFinishedEvent += h, h => AppTracker.onMediaFinishedEvent -= h, HandleOnMediaFinishedEvent);
        WhileAlive.Listen(h => AppTracker.onModuleCachedEvent += h, h => AppTracker.onModuleCachedEvent -= h, HandleOnModuleCachedEvent);
        WhileAlive.Listen(h => AppTracker.onModuleClosedEvent += h, h => AppTracker.onModuleClosedEvent -= h, HandleOnModuleClosedEvent);
        WhileAlive.Listen(h => AppTracker.onModuleFailedEvent += h, h => AppTracker.onModuleFailedEvent -= h, HandleOnModuleFailedEvent);
        WhileAlive.Listen(h => AppTracker.onModuleLoadedEvent += h, h => AppTracker.onModuleLoadedEvent -= h, HandleOnModuleLoadedEvent);
        isInitialized = true;
        ZelLogger.Log("END LEADBOLT INITIALIZE");
    }

    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public void CacheInterstitial(string variant)
    {
        if (!isInitialized)
            return;

        Log.Info("LB : CacheInterstitial : before if");
        if (!isAdCached && !_isAdShown && !adWhileCaching)
        {
            OnGetInterstitialRequestEvent(ProviderTag, variant);
            Log.Info("LB : CacheInterstitial : in if");
            adWhileCaching = true;
            AppTracker.loadModuleToCache(Interstitial);
        }

        Log.Info("LB : CacheInterstitial : after if");
    }

    public bool IsInterstitialCached() => isInitialized && isAdCached;

    public bool ShowAd(string variant)
    {
        if (!isInitialized || adWhileCaching)
            return false;

        Log.Info($"LB : ShowAd : {isAdCached}");
        if (isAdCached)
        {
            // The manager hears of the coming background while the interstitial still counts as cached.
            OnFalseBackFromBackground();
            (_isAdShown, isAdCached) = (true, false);
            Log.Info("LB : ShowAd : YES ");
            AppTracker.loadModule(Interstitial);
            return true;
        }

        Log.Info($"LB : ShowAd : NO : {adWhileCaching}");
        _isAdShown = adWhileCaching = false;
        CacheInterstitial(variant);
        return false;
    }
}
