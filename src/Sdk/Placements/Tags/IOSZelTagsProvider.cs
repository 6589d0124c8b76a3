/*
 * Connects the native tag plug-in to the provider events of the base class. Initialize has to run
 * first: it creates the manager whose events report loading and display, and subscribes to
 * configuration changes. SetConfiguration downloads the tag texts, the caching methods hand a
 * stored text to the plug-in under its placement name, and the plug-in's answers come back by that
 * same name to be turned into interstitial or video events.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Placements;

/// <summary>Interstitial and video tags whose text comes from a downloaded file, which the native tag plug-in shows.</summary>
public sealed class IOSZelTagsProvider() : TagsProviderBase(defaultInter, defaultVideo)
{
    public const string defaultInter = "default_inter_tag", defaultVideo = "default_video_tag";

    ZelTagsManager manager = null!;

    public override void Initialize(Transform parent, string[]? ids)
    {
        manager = new SceneObject("ZelTagsManager").AddComponent<ZelTagsManager>();
        Transform.MoveUnder(parent);
        manager.Transform.MoveUnder(parent);
        tags = [];
        manager.ZelTagsLoadSuccesEvent += LoadSucces;
        manager.ZelTagsLoadFailEvent += LoadFail;
        manager.ZelTagsDisplayDidSucceddEvent += DisplaySuccess;
        // A configuration that is already there is applied at once; the subscription below covers
        // later changes.
        if (Zelcore.IsZelcoreReady)
            SetConfiguration();
        PlatformZelcore.ConfigurationWasChangedEvent += SetConfiguration;
    }

    /// <summary>
    /// True does not mean that an ad is on screen: when no tag is ready, the failure follows as
    /// AdFailEvent at the end of the frame.
    /// </summary>
    public override bool ShowAd(string variant)
    {
        if (ZelTagsBinding.IsTagReady(defaultInter))
            ZelTagsBinding.ShowTag(defaultInter);
        else
            StartTask(WaitBeforeAdFail());
        return true;
    }

    public override void CacheInterstitial(string variant)
    {
        // An empty text means that nothing is stored for the placement, and the plug-in is not
        // called.
        if (GetTag(defaultInter) is { Length: > 0 } tag)
            ZelTagsBinding.LoadTag(defaultInter, tag);
    }

    public override bool IsInterstitialCached() => ZelTagsBinding.IsTagReady(defaultInter);
    public override bool IsVideoAvailable() => ZelTagsBinding.IsTagReady(defaultVideo);

    public override void CacheVideo(string variant)
    {
        if (GetTag(defaultVideo) is { Length: > 0 } tag)
            ZelTagsBinding.LoadTag(defaultVideo, tag);
    }

    public override void ShowVideoForCoin(string variant)
    {
        if (ZelTagsBinding.IsTagReady(defaultVideo))
            ZelTagsBinding.ShowTag(defaultVideo);
    }

    public void SetConfiguration()
    {
        // Deleting the keys turns the downloaded texts off, because GetTag ignores a file without
        // its key. It also lets a later configuration without "FALSE" fetch them anew.
        if (Zelcore.GetRemoteParameter("ZEL_TAGS_REMOTE_ON") == "FALSE")
        {
            Preferences.DeleteKey(defaultInter);
            Preferences.DeleteKey(defaultVideo);
            return;
        }

        string name = Zelcore.GetRemoteParameter("ZEL_TAG_FILE");
        string server = Zelcore.GetLocalParameter("ZEL_TAG_SERVER");
        // Without a file name or a server nothing is fetched, but texts fetched earlier keep their
        // keys and stay in use.
        if (name.Length == 0 || server.Length == 0)
            return;

        // The name comes from the remote configuration; escaped, it can only name a file in the server's "/Tags/".
        if (!Preferences.HasKey(defaultInter))
            StartTask(GetNewTagFile(server + "/Tags/" + Uri.EscapeDataString(name) + "_inter", defaultInter));
        // Each placement has its own key, so one that failed to download is tried again at the
        // next configuration change while the other is left alone. A name "a/b" becomes
        // "a%2Fb_video" at the end of the address.
        if (!Preferences.HasKey(defaultVideo))
            StartTask(GetNewTagFile(server + "/Tags/" + Uri.EscapeDataString(name) + "_video", defaultVideo));
    }

    void LoadSucces(string placement) => Loaded(placement, true);
    void LoadFail(string placement) => Loaded(placement, false);

    void Loaded(string placement, bool isLoaded)
    {
        if (placement == defaultInter)
            InterstitialCached(isLoaded);
        else if (placement == defaultVideo)
            VideoCached(isLoaded);
    }

    void DisplaySuccess(string placement)
    {
        if (placement == defaultInter)
            InterstitialShown();
        else if (placement == defaultVideo)
            VideoShown();
    }
}
