using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.MoreGames;
using Zel.Utils;

namespace Zel.Placements;

/// <summary>One cell of the more-games grid: the app's picture, name and rating, with an installed or a not-installed look.</summary>
public sealed class AppIcon : AppButton
{
    public Texture? icon;
    // The template's shadow is faded out as soon as the cell wakes, so the window draws none.

    /// <summary>The name label's text: the entry's title.</summary>
    public string appName = "";
    // The template's price and stars drive nothing here: the window draws the rating as stars, lit up to the rating.
    public float rating;

    string _appid = "";
    string currentRequestetdResource = "";

    // While a picture that this waits for is loading.
    [NotCopied] readonly Subscriptions _loading = new();

    /// <summary>The frame (appFrame) is everything visible of the cell; the window draws it whole while this is set.</summary>
    public bool IsFrameShown { get; private set; }

    // One flag for the frame's two looks: the installed one ("HasApp") while it is set, the not-installed one ("DontHaveApp")
    // otherwise.
    public bool HasApp { get; private set; }

    public override string appId => _appid;
    public string AppId => _appid;

    internal static SceneObject Build() => new SceneObject("App").AddComponent<AppIcon>().SceneObject;

    public void SetActive(bool isShown) => IsFrameShown = isShown;

    public bool IsAppInstalled() => isInstalled;

    public void SetAndLoad(ZelMGAppInfo? entry)
    {
        if (entry is null)
            return;

        (_appid, appName, rating) = (entry.appId, entry.title, entry.rating);
        SetInstalledAppGraphics();
        ZelActivityTracker.TrackAppImpression(appId, ZelImpressionType.more_games_icon);
        currentRequestetdResource = entry.iconInResources;
        Subscribe(true);
        ZelNewResourceManager.LoadResource(currentRequestetdResource, true);
    }

    public void SetInstalledAppGraphics() => HasApp = isInstalled;

    public void AppWasInstalled(bool updateButton)
    {
        QuelmiMoreGamesWindowManager.Instance.AppIconFailed(this);
        Destroy(SceneObject);
    }

    protected override void OnDestroy() => Subscribe(false);

    void Subscribe(bool isOn) => ZelNewResourceManager.Listen(_loading, isOn, Loaded, Failed);

    void Loaded(EngineObject resource, string tag)
    {
        if (tag != currentRequestetdResource)
            return;

        Subscribe(false);
        ZelLogger.Log($"Loaded: {tag}");
        icon = resource as Texture;
        QuelmiMoreGamesWindowManager.Instance.AppIconLoaded(this);
    }

    void Failed(string tag)
    {
        if (tag != currentRequestetdResource)
            return;

        Subscribe(false);
        ZelLogger.Log($"Failed to load: {tag}");
        QuelmiMoreGamesWindowManager.Instance.AppIconFailed(this);
    }
}
