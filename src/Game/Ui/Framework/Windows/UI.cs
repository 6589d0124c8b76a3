using Vornex.App.Scene;
using Vornex.Backend;
using Vornex.Engine.Audio;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Hud;
using Vornex.Ui.Battle.Hud.KillLog;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Framework.Menu.Hangar;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Garage.Rewards;
using Vornex.Ui.Garage.Shop;
using Vornex.Ui.Progress.Notifications;

namespace Vornex.Ui.Framework.Windows;

/// <summary>The window manager. It lives from the load of the menu scene to the next restart.</summary>
public sealed partial class UI : Component
{
    Canvas _canvas = null!;
    AudioListener _audioListener = null!;
    SceneObject _ui3dContainer = null!, _uiEffectsContainer = null!, _matchmakingScene = null!;
    SceneObject _splashOverlay = null!, _xEmulator = null!;
    RectTransform _windowsContainer = null!, _notificationContainer = null!, _notificationContainerScalable = null!;
    ResponseWaitBlocker _waitBlockerInstance = null!;
    QuestNotificationCard _questNotificationCardInstance = null!;
    ChestInfoBubble _chestInfoBubble = null!;
    TextInfoBubble _textInfoBubble = null!;
    AchievementCard _achievementCardInstance = null!;
    KillLogCard _killedCardInstance = null!;
    TutorialMessageUI _tutorialMessage = null!;
    UIHangar _hangar = null!;
    UICommander _commander = null!;
    UIUserInfo _userInfo = null!;
    UIChestHelper _chestHelper = null!;
    UIRewardItemPreview _rewardItemPreview = null!;

    // Asked without the installed fonts that fill its gaps when drawing: those stand for the system font of a player's label.
    readonly Font _tmpFontAsset = Font.Heavy;

    public static event Action<bool> ApplicationPaused = delegate { };
    public static event Action ApplicationQuit = delegate { };

    public static UI Instance = null!;
    public static bool IsApplicationQuit { get; private set; }

    public static Canvas Canvas => Instance._canvas;
    public static UIHangar Hangar => Instance._hangar;
    public static UICommander Commander => Instance._commander;
    public static UIChestHelper ChestHelper => Instance._chestHelper;
    public static SceneObject MatchmakingScene => Instance._matchmakingScene;

    public AudioListener AudioListener => _audioListener;
    public RectTransform WindowsContainer => _windowsContainer;

    /// <summary>In front of every window.</summary>
    public RectTransform NotificationContainer => _notificationContainer;

    public RectTransform NotificationContainerScalable => _notificationContainerScalable;
    public ChestInfoBubble ChestInfoBubble => _chestInfoBubble;
    public TextInfoBubble TextInfoBubble => _textInfoBubble;
    public UIUserInfo UserInfo => _userInfo;
    public UIRewardItemPreview RewardItemPreview => _rewardItemPreview;

    /// <summary>False when there was no manager.</summary>
    public static bool DestroyInstance()
    {
        if (Instance == null)
            return false;

        Destroy(Instance.SceneObject);
        Destroy(Instance._ui3dContainer);
        Destroy(Instance._uiEffectsContainer);

        // A switch that is cut short would never give the input back.
        EventSystemHolder.IsInputEnabled = true;
        return true;
    }

    /// <summary>
    /// The characters of the text that the interface's own font cannot draw, none when there is no manager. A loop that makes a
    /// list only for a missing character, as a kill's names ask it in the fight.
    /// </summary>
    public static IReadOnlyList<char> GetMissingSymbolsInTMPFont(string textData)
    {
        if (Instance == null)
            return [];

        List<char>? missing = null;
        foreach (char symbol in textData)
        {
            if (!char.IsControl(symbol) && !Instance._tmpFontAsset.HasCharacter(symbol))
                (missing ??= []).Add(symbol);
        }
        return missing ?? (IReadOnlyList<char>)[];
    }

    /// <summary>Covers the screen, and calls back a frame later.</summary>
    public void ShowSplashOverlay(Action callback)
    {
        _splashOverlay.SetActive(true);
        StartTask(NextFrame(callback));
    }

    public void UpdateXEmulatorState() => _xEmulator.SetActive(LocalConfig.EmulateIphoneXScreen);

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Log.Warning("Duplicate UI Awake");
            Destroy(SceneObject);
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
        _ui3dContainer.KeepAcrossScenes();
        _uiEffectsContainer.KeepAcrossScenes();
        UpdateXEmulatorState();

        AchievementCard.InitInstance(_achievementCardInstance);
        KillLogCard.InitInstance(_killedCardInstance);
        TutorialMessageUI.InitInstance(_tutorialMessage);
        ResponseWaitBlocker.InitInstance(_waitBlockerInstance);
        QuestNotificationCard.InitInstance(_questNotificationCardInstance);
        WhileAlive.Listen(h => ShopUtility.CoinsShort += h, h => ShopUtility.CoinsShort -= h, NoMoneyPopup.ShowGoldConfirm);
        WhileAlive.Listen(h => ShopUtility.GemsShort += h, h => ShopUtility.GemsShort -= h, NoMoneyPopup.ShowGemsConfirm);
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(
            h => PHPNetwork.RestorableUserLoaded += h, h => PHPNetwork.RestorableUserLoaded -= h, PHPNetwork_RestorableUserLoaded);
        WhileEnabled.Listen(
            h => NetworkManager.DisconnectedFromMatch += h, h => NetworkManager.DisconnectedFromMatch -= h,
            NetworkManager_DisconnectedFromMatch);
        WhileEnabled.Listen(
            h => User.TimeToReloadChanged += h, h => User.TimeToReloadChanged -= h, User_TimeToReloadChanged);
        WhileEnabled.Listen(
            h => AndroidBackBtnListener.OnBackBtnClick += h, h => AndroidBackBtnListener.OnBackBtnClick -= h, OnBackClicked);
    }

    // The device's settings are kept first, before anything else hears that the game may be closed.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            LocalConfig.Save();
        ApplicationPaused(paused);
    }

    protected override void OnApplicationQuit()
    {
        IsApplicationQuit = true;
        LocalConfig.Save();
        ApplicationQuit();
    }

    static IEnumerator NextFrame(Action callback)
    {
        yield return null;
        callback();
    }
}
