using Vornex.App.Startup;
using Vornex.Backend;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Tutorials;

/// <summary>
/// What a new player sees first: a loading view, then the start of the training, held over the menu scene and the tutorial map
/// until the first battle's window opens.
/// </summary>
public sealed partial class TutorialUI : Component
{
    const float StartViewSeconds = 1.3f;

    SceneObject _loadingWindow = null!;
    SceneObject _startTutorialWindow = null!;
    Tween[] _startTutorialTweens = [];
    readonly RectTransform[] _scalableContainers = new RectTransform[1];
    bool _loaded;

    public static TutorialUI? Instance;

    /// <summary>Shows the start view, loads the menu behind it, and hands <paramref name="callback"/> the start of the first battle.</summary>
    public static void ShowMatchMaking(Action<Action<bool>>? callback)
    {
        if (Instance == null)
            throw new InvalidOperationException($"{nameof(TutorialUI)} was not found");

        Instance._startTutorialWindow.SetActive(true);
        Instance._loadingWindow.SetActive(false);
        foreach (var tween in Instance._startTutorialTweens)
            tween.Play();
        Instance.StartTask(Instance.LoadingCoroutine(callback));
    }

    /// <summary>Whatever an earlier start left behind. True when there was one.</summary>
    public static bool DestroyInstance()
    {
        if (Instance == null)
            return false;

        DestroyImmediate(Instance.SceneObject);
        Instance = null;
        return true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var tween in _startTutorialTweens)
            tween.SetOpen(false);

        _loadingWindow.SetActive(true);
        _startTutorialWindow.SetActive(false);
        foreach (var container in _scalableContainers)
            container.SizeDelta = UIUtils.HorizontalOffset;

        _loaded = false;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => NetworkManager.ReadyTimerTicked += h, h => NetworkManager.ReadyTimerTicked -= h, NetworkManager_ReadyTimerTicked);
        WhileEnabled.Listen(
            h => NetworkManager.SceneLoaded += h, h => NetworkManager.SceneLoaded -= h, NetworkManager_SceneLoaded);
        WhileEnabled.Listen(
            h => Player.LocalPlayerInitialized += h, h => Player.LocalPlayerInitialized -= h, Player_LocalPlayerInitialized);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    IEnumerator LoadingCoroutine(Action<Action<bool>>? callback)
    {
        yield return Wait.Seconds(StartViewSeconds);
        yield return Scenes.LoadAsync(StartupManager.MainScene);

        UI.Instance.Preload();
        TeamPaintManager.GetInstance();
        callback?.Invoke(StartFirstBattle);
    }

    // The start action that the caller runs, at once or after the sign-in sheet. Whether the schedule changed does not matter:
    // the training's map is always the same.
    static void StartFirstBattle(bool _) => SceneSchedule.EnsureActuality(_ =>
        NetworkManager.Instance.StartMatch(BattleSlotEntry.GetDefault(BattleType.TutorialBasic), -1));

    static void NetworkManager_SceneLoaded(float seconds)
    {
        if (TutorialBasicController.Instance != null)
            TutorialBasicController.Instance.Preload();
    }

    // Without the controller the battle cannot start anyway, and says so; the bots are simply not spawned.
    static void Player_LocalPlayerInitialized()
    {
        if (TutorialBasicController.Instance == null)
            Log.Error($"{nameof(TutorialBasicController)} was not found");
        else
            TutorialBasicController.Instance.PreloadWaypoints();
    }

    void NetworkManager_ReadyTimerTicked(BattleType type)
    {
        if (_loaded)
            return;

        _loaded = true;
        GameWindow.Show(type);
        Destroy(SceneObject);
    }
}
