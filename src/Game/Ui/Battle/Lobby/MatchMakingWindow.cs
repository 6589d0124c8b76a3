using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Lobby;

/// <summary>Starts a match, shows the team as it gathers, and hands over to the battle screen.</summary>
public sealed partial class MatchMakingWindow : Window
{
    /// <summary>How long after the expected start the player may give up.</summary>
    const int OverdueSeconds = 5;

    Image _battleTypeIcon = null!;
    Label _battleTypeLabel = null!;
    Label _battleDescLabel = null!;
    Label _searchingLabel = null!;
    SceneObject _loadingImage = null!;
    SceneObject _battleStartGroup = null!;
    SceneObject _foundedGroup = null!;
    SceneObject _tutorialGroup = null!;
    SceneObject _tutorialMsgPanel = null!;
    Label _tutorialMessage = null!;
    SceneObject _holdDeviceTutorial = null!;
    SceneObject _lines = null!;
    Button _backButton = null!;

    BattleSlotEntry _slotEntry = null!;
    int _slotIndex = -1;
    bool _isTutorialMode, _isSceneLoaded;

    public override bool IsPopup => false;
    public override bool IsClearWindowStack => true;

    public BattleType BattleType => _slotEntry.Type;

    public static void Show(BattleSlotEntry slotEntry, int slotIndex, Action<MatchMakingWindow>? callback = null)
    {
        var window = UI.GetWindow<MatchMakingWindow>();
        (window._slotEntry, window._slotIndex) = (slotEntry, slotIndex);
        UI.ShowWindow(window, _ =>
        {
            SceneSchedule.EnsureActuality(OnSceneScheduleEnsured);
            callback?.Invoke(window);
        });
    }

    public override bool BeforeShow()
    {
        _isTutorialMode = BattleType != BattleType.TutorialSecondary && CommonBalance.IsTutorialBattle(BattleType);
        return base.BeforeShow();
    }

    public override void Refresh()
    {
        _backButton.SceneObject.SetActive(!_isTutorialMode);
        RefreshTeams();
    }

    protected override void OnCreate() => _backButton.Clicked += OnBackClicked;

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled.Listen(h => NetworkManager.TeamEntryChanged += h, h => NetworkManager.TeamEntryChanged -= h, RefreshTeams);
        WhileEnabled.Listen(h => Player.ActivePlayersChanged += h, h => Player.ActivePlayersChanged -= h, RefreshTeams);
        WhileEnabled.Listen(h => NetworkManager.SceneLoaded += h, h => NetworkManager.SceneLoaded -= h, OnSceneLoaded);
        WhileEnabled.Listen(h => NetworkManager.RoomJoined += h, h => NetworkManager.RoomJoined -= h, OnJoinedRoom);
        WhileEnabled.Listen(
            h => NetworkManager.ReadyTimerTicked += h, h => NetworkManager.ReadyTimerTicked -= h, OnReadyTimerTicked);
    }

    protected override void OnShown()
    {
        _isSceneLoaded = false;
        _lines.SetActive(false);
        HidePlayers(isExceptLocal: false);
        UI.MatchmakingScene.SetActive(true);
        _searchingLabel.SceneObject.SetActive(true);
        _loadingImage.SetActive(true);
        ShowMode();

        _battleStartGroup.SetActive(!_isTutorialMode);
        _foundedGroup.SetActive(!_isTutorialMode);
        _tutorialGroup.SetActive(_isTutorialMode);
        if (_isTutorialMode)
            ShowTutorial();
        else
            ShowEmptyTeam();
    }

    protected override void OnHidden()
    {
        // Among the menus a hidden screen stays active, only faded, and this search's wait would show the back button in the next.
        StopAllTasks();
        _isSceneLoaded = false;
        UI.MatchmakingScene.SetActive(false);
        HidePlayers(isExceptLocal: false);
    }

    void ShowMode()
    {
        var pictured = BattleType is BattleType.TutorialBasic or BattleType.TutorialSecondary ? BattleType.TeamDeathMatch : BattleType;
        _battleTypeIcon.Sprite = IconManager.GetIcon($"{pictured}Icon");
        _tutorialPicture.Sprite = IconManager.GetIcon($"{pictured}Card");
        _battleTypeLabel.Text = BattleType.GetBattleTypeName();
        _battleDescLabel.Text = BattleType.GetBattleTypeDesc();
    }

    void ShowTutorial()
    {
        _holdDeviceTutorial.SetActive(BattleType == BattleType.TutorialBasic);
        _tutorialMsgPanel.SetActive(BattleType != BattleType.TutorialBasic);
        _tutorialMessage.Text = BattleType == BattleType.Football ? Strings.TutorialFootballStart : Strings.TutorialBRStart;
    }

    // The match starts even if the schedule could not be reloaded, with the entry that the one screen was given.
    static void OnSceneScheduleEnsured(bool hasChanges)
    {
        var window = UI.GetWindow<MatchMakingWindow>();
        NetworkManager.Instance.StartMatch(window._slotEntry, window._slotIndex);
    }

    void OnSceneLoaded(float seconds)
    {
        _isSceneLoaded = true;
        _lines.SetActive(!_isTutorialMode);
        TeamPaintManager.GetInstance();
    }

    void OnJoinedRoom()
    {
        // A silent restart joins another room, whose wait replaces the first: an earlier end would bring the button back too soon.
        StopTask(nameof(WithholdBackButton));
        StartTask(WithholdBackButton());
    }

    IEnumerator WithholdBackButton()
    {
        _backButton.SceneObject.SetActive(false);
        yield return Wait.Seconds(RoomManager.GenerateTimeToStart(NetworkManager.Instance.BattleType) + OverdueSeconds);
        _backButton.SceneObject.SetActive(true);
    }

    // The loading screen on its way means the player has chosen to leave, and the battle must not open over it.
    static void OnReadyTimerTicked(BattleType type)
    {
        if (UI.ActiveWindow is not (GameWindow or LoadingWindow))
            GameWindow.Show(type);
    }

    static void OnBackClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        UI.ProcessQuitMatchToMain();
    }
}
