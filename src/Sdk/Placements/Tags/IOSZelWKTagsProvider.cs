using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.CrossPromo;
using Zel.Utils;

namespace Zel.Placements;

/// <summary>Playable ads from the cross-promotion campaign, which the native web-view plug-in loads and shows.</summary>
public sealed class IOSZelWKTagsProvider() : TagsProviderBase(defaultInter, defaultVideo)
{
    public const string defaultInter = "default_wk_inter_tag", defaultVideo = "default_wk_video_tag";

    ZelWKTagsManager manager = null!;
    bool isInterstitialAvailable, isVideoAvailable;

    public override void Initialize(Transform parent, string[]? ids)
    {
        manager = new SceneObject("ZelWKTagsManager").AddComponent<ZelWKTagsManager>();
        Transform.MoveUnder(parent);
        manager.Transform.MoveUnder(parent);
        tags = [];
        manager.ZelWKTagsLoadSuccesEvent += LoadSucces;
        manager.ZelWKTagsLoadFailEvent += LoadFail;
        manager.ZelWKTagsDisplayDidSucceedEvent += DisplaySuccess;
    }

    // Only a tag that the plug-in holds can be shown: anything else fails, so that no showing is reported that did not happen.
    public override bool ShowAd(string variant)
    {
        Log.Info("==== tags provider ShowAd");
        if (IsInterstitialCached())
            ZelWKTagsBinding.ShowTag("interstitial");
        else
            StartTask(WaitBeforeAdFail());
        return true;
    }

    public override void CacheInterstitial(string variant)
    {
        // A campaign without a playable address gives the plug-in nothing to load, and the mediation hears so instead of waiting.
        string url = ZelCrossPromoPlayableDataCollection.getPlayableAdURL_inter();
        if (url.Length == 0)
        {
            InterstitialCached(false);
            return;
        }

        ZelWKTagsBinding.LoadTag(url, "interstitial");
        isInterstitialAvailable = true;
    }

    // Cached only once the plug-in holds the tag: a phone without it would have the tag chosen, shown as nothing, and never ended.
    public override bool IsInterstitialCached() => isInterstitialAvailable && ZelWKTagsBinding.IsTagReady("interstitial");

    public override void CacheVideo(string variant)
    {
        string url = ZelCrossPromoPlayableDataCollection.getPlayableAdURL_video();
        if (url.Length == 0)
        {
            VideoCached(false);
            return;
        }

        ZelWKTagsBinding.LoadTag(url, "video");
        isVideoAvailable = true;
    }

    public override bool IsVideoAvailable() => isVideoAvailable && ZelWKTagsBinding.IsTagReady("video");

    // A video that the plug-in cannot play fails, rather than leaving the player waiting for a reward that never comes.
    public override void ShowVideoForCoin(string variant)
    {
        if (IsVideoAvailable())
            ZelWKTagsBinding.ShowTag("video");
        else
            OnFailWhileWatching();
    }

    void LoadSucces(string type)
    {
        ZelLogger.Log("IOSZelWKTagsProvider :: LoadSucces");
        if (type == "video")
            VideoCached(true);
    }

    void LoadFail(string type)
    {
        ZelLogger.Log("IOSZelWKTagsProvider :: LoadFail");
        if (type == defaultInter)
            InterstitialCached(false);
        else if (type == defaultVideo)
            VideoCached(false);
    }

    void DisplaySuccess(string type)
    {
        ZelLogger.Log("IOSZelWKTagsProvider :: DisplaySuccess");
        if (type == "interstitial")
        {
            InterstitialShown();
            isInterstitialAvailable = false;
        }
        else if (type == "video")
        {
            VideoShown();
            isVideoAvailable = false;
        }
    }
}
