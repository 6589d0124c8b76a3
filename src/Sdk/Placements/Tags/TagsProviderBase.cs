/*
 * Gives tag providers their event plumbing and their store of tag texts. A subclass passes its two
 * placement names to the constructor and calls the protected helpers when its plug-in reports
 * something; these raise the public events under the shared "MZ" name. GetNewTagFile and GetTag
 * are the two halves of the store: one writes a text to disk and sets a preference key, the other
 * returns that text only while both are present.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Tasks;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Mediation;

namespace Zel.Placements;

/// <summary>What the two tag providers share: the interfaces' events, reported as "MZ".</summary>
public abstract class TagsProviderBase(string interPlacement, string videoPlacement)
    : Component, IProvider, IAdsProvider, ICachedInterstitial, IInterstitialTracking, IVideoTracking, IVideoAds
{
    protected const string Tag = "MZ";

    // The tag texts that came with the app, by placement.
    protected Dictionary<string, string>? tags;

    public event AdAction? FalseBackFromBackgroundEvent, AdFailEvent, EndOfAdEvent, EndOfMoreGamesEvent, FailWhileWathchingVideoEvent, VideoWatchingCaneceledEvent;
    public event AdActionDoubleString? GetInterstitialRequestEvent, GetVideoRequestEvent;
    public event AdActionString? InterstitialCachedSuccessfulEvent, InterstitialCachedFailEvent, InterstitialClickedEvent, InterstitialDisplayEvent;
    public event AdActionString? VideoCachedSuccessfulEvent, VideoCachedFailEvent, VideoClickEvent, VideoDisplayEvent;
    public event AdActionInt? VideoWatchedWithSuccessEvent;

    // Plain switches behind the provider's properties; nothing here reads them.
    bool isProviderEnable = true, isVideoEnable = true;

    public bool IsProviderEnable { get => isProviderEnable; set => isProviderEnable = value; }
    public bool IsVideoEnable { get => isVideoEnable; set => isVideoEnable = value; }
    public bool IsAdShowed => false;
    public ZelVideoAvailability Availability => ZelVideoAvailability.after_cache;

    public abstract void Initialize(Transform parent, string[]? ids);
    /// <summary>
    /// Passes a null parent on, so an override has to cope with one.
    /// </summary>
    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public abstract bool ShowAd(string variant);
    public bool ShowMoreGames(string variant) => false;
    public abstract void CacheInterstitial(string variant);
    public abstract bool IsInterstitialCached();
    public abstract bool IsVideoAvailable();
    public abstract void CacheVideo(string variant);
    public abstract void ShowVideoForCoin(string variant);

    public void OnEndOfAd() => EndOfAdEvent?.Invoke();
    public void OnAdFail() => AdFailEvent?.Invoke();
    public void OnEndOfMoreGames() => EndOfMoreGamesEvent?.Invoke();
    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnFailWhileWatching() => FailWhileWathchingVideoEvent?.Invoke();
    public void OnVideoCanceled() => VideoWatchingCaneceledEvent?.Invoke();
    public void OnInterstitialRequest(string variant) => GetInterstitialRequestEvent?.Invoke(Tag, variant);
    public void OnVideoRequest(string variant) => GetVideoRequestEvent?.Invoke(Tag, variant);
    public void OnInterstitialClicked() => InterstitialClickedEvent?.Invoke(Tag);
    public void OnVideoClicked() => VideoClickEvent?.Invoke(Tag);

    /// <summary>
    /// Exactly one of the two events is chosen and raised, and without subscribers the call does
    /// nothing.
    /// </summary>
    protected void InterstitialCached(bool isCached) => (isCached ? InterstitialCachedSuccessfulEvent : InterstitialCachedFailEvent)?.Invoke(Tag);
    protected void VideoCached(bool isCached) => (isCached ? VideoCachedSuccessfulEvent : VideoCachedFailEvent)?.Invoke(Tag);

    /// <summary>
    /// Display is reported before the end of the ad, so a listener to both hears them in that
    /// order. Subclasses call this once for a showing and need not call OnEndOfAd themselves.
    /// </summary>
    protected void InterstitialShown()
    {
        InterstitialDisplayEvent?.Invoke(Tag);
        OnEndOfAd();
    }

    /// <summary>
    /// One call reports both the display and the successful watching, the latter with a fixed value
    /// of 1.
    /// </summary>
    protected void VideoShown()
    {
        VideoDisplayEvent?.Invoke(Tag);
        VideoWatchedWithSuccessEvent?.Invoke(1);
    }

    /// <summary>A shipped text first, then the downloaded file of a default placement; otherwise none.</summary>
    public string GetTag(string placement)
    {
        // Covers a call made before Initialize has set the dictionary.
        tags ??= [];
        if (tags.TryGetValue(placement, out var known))
            return known;

        string file = Path.Combine(XmlLoader.GetXmlDirectoryPath(), placement);
        // Both the key and the file are needed: deleting the key alone disables a text that is
        // still on disk, and a key whose file has gone gives an empty text instead of an
        // exception. The placement test keeps other names from being read as files of this folder.
        if ((placement == interPlacement || placement == videoPlacement) && Preferences.HasKey(placement) && File.Exists(file))
            return File.ReadAllText(file);

        // The maker's other apps ship tags of their own under "Zelcore/Tags/"; this app is not among them.
        return "";
    }

    /// <summary>Keeps the fetched text as the placement's file, and marks the placement as fetched; a failure keeps nothing.</summary>
    protected static IEnumerator GetNewTagFile(string url, string placement)
    {
        using var request = WebRequest.Get(url);
        yield return request;
        // Leaving here touches neither file nor key, so HasKey stays as it was and a caller that
        // tests it can try again later.
        if (request.HasFailed)
            yield break;

        string folder = XmlLoader.GetXmlDirectoryPath();
        Directory.CreateDirectory(folder);
        AtomicFile.Write(Path.Combine(folder, placement), request.Text);
        // Set only after the write has succeeded. In the other order, a failed write would leave
        // the placement marked as fetched with no new text behind it, and callers that test the
        // key would not download it again.
        Preferences.SetInt(placement, 1);
    }

    /// <summary>
    /// The wait lets the ShowAd that started this task return its true before AdFailEvent is
    /// raised, so a listener does not get the failure in the middle of that call.
    /// </summary>
    protected IEnumerator WaitBeforeAdFail()
    {
        yield return Wait.EndOfFrame;
        OnAdFail();
    }
}
