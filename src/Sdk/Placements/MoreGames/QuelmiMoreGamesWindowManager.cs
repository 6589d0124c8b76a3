using System.Globalization;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Placements;

/// <summary>
/// The full-screen more-games window: a rotating banner of promoted apps over a grid of their icons, each revealed once its picture
/// has arrived. One window exists and is reused; the more-games provider opens it.
/// </summary>
public sealed partial class QuelmiMoreGamesWindowManager : Component
{
    const string Template = "Zelcore/QuelmiMoreGames/QuelmiMoreGamesCanvas", IconTemplate = "Zelcore/QuelmiMoreGames/App";

    // The parts of the window, which it draws each frame rather than keeps as objects. Its canvas (`QelvoMoreGamecCanvas`): active,
    // and enabled while on screen.
    bool canvasActive, canvasEnabled;

    /// <summary>The grid's content: the icons are made under it.</summary>
    public Transform MoreGamesListTransform = null!;

    // Where the grid's content sits in the scroll view, and the dimming background's alpha (`Dimmer`).
    Vector2 contentPosition;
    float dimAlpha;

    // The event system that takes the window's input (`EventSystem`), and the scroll view's layout (`ScrollViewLayout`), hidden or
    // of a preferred height. The scroll view (`ScrollView`), the lists' parent (`MoreGamesParent`) and the close button (`exitButton`)
    // need no field: the window lays them out as it draws, and the close button it draws calls Exit.
    bool eventSystemActive, isScrollViewHidden;
    float scrollViewPreferredHeight;

    public AppBanner banner = null!;
    public bool isVantorn = true;

    public event AdAction? MoreGamesOpened, MoreGamesFailed, MoreGamesClosed;

    readonly bool isLandscape = Screen.Width > Screen.Height;
    int loadedIcons, appsToLoad, iconsFailedToLoad;
    List<AppIcon>? appIconsCreated;
    HashSet<string> appIconsReadyToActivate = [];
    FrameTask? openingTask, iconsTask, focusTask;
    const float iconLoadDelay = 0.01f;

    public static QuelmiMoreGamesWindowManager Instance => Scenes.Find<QuelmiMoreGamesWindowManager>() ?? Create();

    public bool IsOnScreen => canvasEnabled;
    public bool IsGridShown => !isScrollViewHidden;
    public float GridHeight => scrollViewPreferredHeight;
    public IReadOnlyList<AppIcon> Icons => appIconsCreated ?? [];

    static QuelmiMoreGamesWindowManager Create()
    {
        string variant = Screen.Width < Screen.Height ? "Portrait" : "Landscape";
        var template = Templates.Of(Template + variant, Build);
        var window = Instantiate(template).GetComponent<QuelmiMoreGamesWindowManager>()!;
        window.SceneObject.Name = "QuelmiMoreGamesCanvas" + variant;
        window.ApplyDimness();
        return window;
    }

    static SceneObject Build()
    {
        var root = new SceneObject("QuelmiMoreGamesCanvas");
        var window = root.AddComponent<QuelmiMoreGamesWindowManager>();
        window.MoreGamesListTransform = new SceneObject("MoreGamesList").Transform;
        window.MoreGamesListTransform.SetParent(root.Transform);
        window.banner = root.Transform.AddChild<AppBanner>("Banner");
        return root;
    }

    public void Initialize(Transform? parent)
    {
        if (parent != null)
            Transform.SetParent(parent, keepWorldPose: false);
    }

    public int CountMoreGamesAppsToShow() => appsToLoad > 0 ? appsToLoad : appsToLoad = CountAppsToShow();

    public void ShowMoreGames()
    {
        ZelLogger.Log("ShowMoreGames");
        canvasActive = true;
        if (ZelMGAppList.mgAppList is not { Count: > 0 } && ZelMGAppList.mgBannerList is not { Count: > 0 })
        {
            Fail();
            return;
        }

        ZelLogger.Log("SetupBanner - filter apps.");
        banner.StartBannerSequence(ChooseBanners(), this);
        if (appIconsCreated is not null)
        {
            Open();
            return;
        }

        LoadApps();
    }

    void LoadApps()
    {
        if (ZelMGAppList.mgAppList is not { Count: > 0 } list)
        {
            ZelLogger.Log("Can't LoadApps, mgAppList is empty.");
            isScrollViewHidden = true;
            openingTask = StartTask(Opening());
            return;
        }

        ZelLogger.Log($"LoadApps/filter: {list.Count}");
        iconsFailedToLoad = 0;
        var chosen = ChooseApps();
        if (chosen.Count == 0)
        {
            Fail();
            return;
        }

        (appIconsCreated, appIconsReadyToActivate, appsToLoad, iconsTask) = ([], [], chosen.Count, null);
        openingTask = StartTask(Opening());
        iconsTask = StartTask(CreateIcons(chosen));
    }

    IEnumerator Opening()
    {
        while (true)
        {
            if (ZelMGAppList.mgAppList is null && ZelMGAppList.mgBannerList is null)
            {
                Fail();
                yield break;
            }

            if (loadedIcons >= 1 || banner.isSetUp)
                break;
            if (IsHopeless)
            {
                Fail();
                yield break;
            }

            yield return null;
        }

        Open();
    }

    IEnumerator CreateIcons(List<ZelMGAppInfo> chosen)
    {
        var template = Templates.Of(IconTemplate + (isLandscape ? "Landscape" : "Portrait"), AppIcon.Build);
        foreach (var entry in chosen)
        {
            var icon = Instantiate(template, MoreGamesListTransform).GetComponent<AppIcon>()!;
            icon.Transform.LocalScale = Vector3.One;
            icon.SetActive(false);
            // A failure made the list absent while the icons were still being made: the icon is made but not listed, not a crash.
            appIconsCreated?.Add(icon);
            icon.SetAndLoad(entry);
            yield return Wait.RealSeconds(iconLoadDelay);
        }
    }

    void Open()
    {
        eventSystemActive = true;
        SetGridHeight();
        canvasEnabled = true;
        contentPosition = Vector2.Zero;
        MoreGamesOpened?.Invoke();
        ZelLogger.Log("[More Games] More games showed");
    }

    void Fail()
    {
        // Off screen as well as hidden: a back key after a failure must not close, and report closed, a window that is not there.
        (eventSystemActive, canvasActive, canvasEnabled) = (false, false, false);
        StopTask(focusTask);
        StopTask(openingTask);
        RemoveIcons();
        MoreGamesFailed?.Invoke();
        ZelLogger.LogWarning("More Games failed!");
    }

    public void Exit()
    {
        canvasEnabled = false;
        eventSystemActive = false;
        StopTask(iconsTask);
        StopTask(focusTask);
        StopTask(openingTask);
        banner.StopBannerSequence();
        canvasActive = false;
        RemoveIcons();
        MoreGamesClosed?.Invoke();
        ZelLogger.Log("More Games closed");
    }

    void RemoveIcons()
    {
        if (appIconsCreated is not { Count: > 0 } icons)
            return;

        icons.ForEach(icon => Destroy(icon.SceneObject));
        icons.Clear();
        (loadedIcons, appIconsCreated) = (0, null);
    }

    void SetGridHeight()
    {
        int rows = (int)Math.Ceiling(appsToLoad / 3.0);
        if (isVantorn)
            scrollViewPreferredHeight = Math.Min(isLandscape ? 470 : 933, 270 * rows);
        else if (isLandscape)
            scrollViewPreferredHeight = Math.Min(490, 290 * rows);
    }

    void ApplyDimness()
    {
        float alpha = Math.Clamp(ReadFloat("ZEL_MG_DIMNESS", 0.8f), 0, 1);
        // Set at once: a fade of a hundredth of a second would be over before the first frame that shows it.
        dimAlpha = alpha;
        ZelLogger.Log($"[More Games] Set dimness: {alpha.ToString(CultureInfo.InvariantCulture)}");
    }

    protected override void Update()
    {
        if (canvasEnabled && Input.GetKeyUp(Key.Escape))
            Exit();
    }
}
