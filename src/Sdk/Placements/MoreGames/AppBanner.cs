using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.MoreGames;
using Zel.Utils;

namespace Zel.Placements;

/// <summary>The banner strip of the more-games window: it loads the chosen apps' banners one after another and slides through them.</summary>
public sealed partial class AppBanner : AppButton
{
    const float SlideSeconds = 0.3f;

    public bool enableBannerStartAnimation = true;
    public int bannerExpandAnimFrames = 5;

    // The window whose canvas the strip lies on; that canvas covers the whole screen, so its rectangle (`canvasRectTransform`) is
    // the screen's.
    QuelmiMoreGamesWindowManager? window;
    Vector2 bannerTextureSize;
    float bannerTargetHeight;
    // The window draws the strip each frame, so the parent layout (`parentLayoutElement`) is kept as its minimum height.
    float parentMinHeight;
    // The two images of the strip, each held as the picture it shows: the one on display, and the one that slides in.
    readonly List<Texture?> bannerChildObjectsImages = [null, null];
    List<ZelMGAppInfo> apps = [];
    readonly List<Texture> bannersTexture = [];
    readonly List<string> loadedBanners = [], registeredResources = [];
    int _currentBanner = -1;
    string currentRequestedResource = "", currentRequestedBannerId = "";
    // Kept as figures too: the strip's own rectangle (`thisRectTransform`) is its width (StripWidth), and the holder of the two
    // images (`bannerImgRoot`) is its offset and whether it is shown.
    float holderOffset;
    bool isHolderShown;
    public bool isSetUp;
    bool isWaitingForBannerToLoad, settingBannerGraphic, isBannerCollapsed = true, animatingBanner, bannerClicked;
    string _appId = "";

    // While a picture that this waits for is loading.
    [NotCopied] readonly Subscriptions _loading = new();
    FrameTask? mainLoop;

    /// <summary>The app of the banner on display, which is the incoming one from the moment its slide starts.</summary>
    public override string appId => _appId;

    public float VisibleHeight => isHolderShown ? parentMinHeight : 0;
    public Texture? Shown => isHolderShown ? bannerChildObjectsImages[0] : null;
    public Texture? Incoming => isHolderShown && holderOffset != 0 ? bannerChildObjectsImages[1] : null;

    /// <summary>A share of the strip's width that the slide has gone.</summary>
    public float SlideShare => holderOffset;

    /// <summary>Neither a picture nor a request that could still bring one.</summary>
    internal bool HasNothingToShow => !isSetUp && apps.Count == 0 && !isWaitingForBannerToLoad && bannersTexture.Count == 0;

    int currentBanner
    {
        get => _currentBanner >= bannersTexture.Count ? _currentBanner = 0 : _currentBanner;
        set => _currentBanner = value >= bannersTexture.Count ? 0 : value;
    }

    public void StartBannerSequence(List<ZelMGAppInfo> chosen, QuelmiMoreGamesWindowManager owner)
    {
        (window, apps) = (owner, chosen);
        holderOffset = 0;
        (bannerChildObjectsImages[0], bannerChildObjectsImages[1]) = (null, null);
        _currentBanner = -1;
        isWaitingForBannerToLoad = false;
        if (Zelcore.GetParameter(ZelRemoteParameters.ZEL_MG_FIRST_BANNER_ANIM) is { Length: > 0 } animation)
            enableBannerStartAnimation = animation.Equals("TRUE", StringComparison.OrdinalIgnoreCase);

        parentMinHeight = 0;
        isHolderShown = false;
        StopTask(mainLoop);
        mainLoop = StartTask(MainLoop());
    }

    /// <summary>A picture still on its way keeps its listener: it joins the loaded ones, so that the next stop lets go of it in the cache.</summary>
    public void StopBannerSequence()
    {
        StopTask(mainLoop);
        bannersTexture.Clear();
        loadedBanners.Clear();
        registeredResources.ForEach(ZelNewResourceManager.ReleaseResource);
        registeredResources.Clear();
        isBannerCollapsed = true;
    }

    public override void OnSubmit()
    {
        bannerClicked = true;
        base.OnSubmit();
    }

    IEnumerator MainLoop()
    {
        while (true)
        {
            if (apps.Count > 0)
            {
                isWaitingForBannerToLoad = true;
                RequestNextBanner();
                ZelLogger.Log($"Start waiting for BANNER to load: {isWaitingForBannerToLoad}", ZelLogLevel.LOW);
                while (isWaitingForBannerToLoad)
                    yield return null;
                ZelLogger.Log("Finished waiting for BANNER to load", ZelLogLevel.LOW);
            }

            settingBannerGraphic = true;
            SetBannerTexture();
            while (settingBannerGraphic)
                yield return null;

            ShowBanner();
            yield return RefreshWait();
        }
    }

    void RequestNextBanner()
    {
        while (apps.Count > 0 && Zelcore.AppIsInstalled(apps[0].appId))
            apps.RemoveAt(0);

        if (apps.Count == 0)
        {
            ZelLogger.Log("Can't request next banner resource. All resources requested.");
            isWaitingForBannerToLoad = false;
            return;
        }

        Subscribe(true);
        (currentRequestedResource, currentRequestedBannerId) = (apps[0].iconInResources, apps[0].appId);
        apps.RemoveAt(0);
        ZelNewResourceManager.LoadResource(currentRequestedResource, true);
    }

    void Subscribe(bool isOn) => ZelNewResourceManager.Listen(_loading, isOn, Loaded, Failed);

    void Loaded(EngineObject resource, string tag)
    {
        if (tag != currentRequestedResource)
            return;

        Subscribe(false);
        // A cached file that is no picture cannot be shown: it is skipped as a failed banner and given back to the cache.
        if (resource is not Texture texture)
        {
            ZelNewResourceManager.ReleaseResource(tag);
            isWaitingForBannerToLoad = false;
            return;
        }

        ZelLogger.Log($"OnBannerLoaded: {tag}, size: {texture.Width}, {texture.Height}");
        bannerTextureSize = texture.Size;
        registeredResources.Add(tag);
        bannersTexture.Add(texture);
        loadedBanners.Add(currentRequestedBannerId);
        isWaitingForBannerToLoad = false;
    }

    void Failed(string tag)
    {
        if (tag != currentRequestedResource)
            return;

        ZelLogger.LogWarning($"FAILED to load banner: {tag}");
        Subscribe(false);
        isWaitingForBannerToLoad = false;
    }

    protected override void OnDestroy() => Subscribe(false);
}
