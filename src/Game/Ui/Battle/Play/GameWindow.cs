/*
 * Runs the battle screen from its entrance until it is hidden. Show stores the battle type that
 * the later steps read, OnShown lays the cover over the arena and resets the overlays, and
 * AfterShown starts GameStartWaiter. That task waits for the room's start time, hands over the
 * controls, switches on the score panel and fades the cover. While the window is active, Update
 * reads the keys and keeps the skill button and the low health state current. OnHidden stops the
 * window's tasks and drops the score panel, so that the next showing asks for one again.
 */
using Vornex.App.Audio;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud.KillLog;
using Vornex.Ui.Battle.Play.Panels;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Play;

/// <summary>The screen of a running battle: its controls, its score and all that is announced over the arena.</summary>
public sealed partial class GameWindow : Window
{
    const float CoverFadeSeconds = 0.7f;
    const float GoFadeSeconds = 1;

    /// <summary>Makes the window invisible when it is next shown. Its controls still work.</summary>
    public static bool ForceDisableUI;

    readonly List<BattleStatsPair> _statsUI = [];
    RawImage _commanderView = null!;
    SceneObject _commanderWindow = null!;
    CanvasGroup _initialPlane = null!;
    UIAchievementGroup _achievmentGroup = null!;
    CanvasGroup _battleStartGroup = null!;
    Label _battleStartLabel = null!, _modeName = null!, _modeGoal = null!, _gasringLeftPlayersCount = null!;
    UIGoalScore _goalScore = null!;
    UIBattleStatsBase? _battleStats;
    BattleType _battleType;

    public override bool IsPopup => false;
    public override bool HasComander => true;
    public override bool CanPlayOpenSound => true;
    public override bool HideBackgroundWindow => true;
    public override bool HasMultitouch => true;
    public override bool IsClearWindowStack => true;
    public override float ShadowDistance => 30;

    public UIGoalScore GoalScore => _goalScore;
    public UIGoalScore UIGoalScore => _goalScore;

    public static void Show(BattleType battleType, Action<GameWindow>? callback = null)
    {
        var window = UI.GetWindow<GameWindow>();
        // Stored before ShowWindow, because BeforeShow and ShowCover read it while the window
        // opens.
        window._battleType = battleType;
        UI.ShowWindow(window, callback, isGoBack: false);
    }

    /// <summary>
    /// Half of the room's limit for the current battle type, so a limit of 6 gives 3. The division
    /// is between whole numbers, and an odd limit loses its remainder.
    /// </summary>
    public static int GetMaxTeamPlayers() => CommonBalance.Data.GetMaxRoomPlayer(NetworkManager.Instance.BattleType) / 2;

    /// <summary>The cover is this window's entrance, and each of its widgets plays its own tweens.</summary>
    public override void BakeTweens() => tweens = [];

    public override bool Preload()
    {
        // Both preloads run before the base's, but the value returned is the base's alone.
        KillLogManager.Preload();
        _ingameChat.Preload();
        return base.Preload();
    }

    public override bool BeforeShow()
    {
        if (_battleType == BattleType.BattleRoyale)
            UpdateGasringPlayersLeftCount(withSound: false);

        return base.BeforeShow();
    }

    public override void Refresh()
    {
        base.Refresh();
        // With no scene controller there is no arena to read skills or scores from, so only the
        // base refresh runs.
        if (SceneController.GetInstance() == null)
            return;

        RefreshSkillButton();
        RefreshScores();
    }

    public void ShowBattleStart() => (_battleStartGroup.Alpha, _battleStartLabel.Text) = (1, Strings.BattleStartReady);

    public void HideBattleStart() => StartTask(HideBattleStartCor());

    protected override void OnShown()
    {
        base.OnShown();
        UI.Instance.SwitchManagementMode(true);
        ToggleMenuBars(false);
        if (ForceDisableUI)
            CanvasGroup.Alpha = 0;

        AudioManager.Instance.PlayMusic(Rng.Range(0, 2) == 0 ? SoundType.BattleMusic1 : SoundType.BattleMusic2);
        SceneController.PlayEmbient();
        // `is var` matches null as well, so the separate null test is what guards the light.
        if (SceneController.GetInstance() is var arena && arena != null)
            arena.gameLight.Enabled = true;

        // OnHidden clears the field, so the first showing after it asks for a panel again, while a
        // repeated call without a hide in between keeps the one it has.
        if (_battleStats == null)
            _battleStats = InitBattleStatsUI();
        ShowCover();
        ResetOverlays();
        ResetEnd();
        PrepareControls();
        ShowCommander();
    }

    protected override void AfterShown()
    {
        base.AfterShown();
        TankCameraController.Instance.OnGameWindowShown();
        StartTask(GameStartWaiter());
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Ends GameStartWaiter if the window closes during its wait; it would otherwise switch the
        // controls on later. The goal banner's HideAfter runs on the window manager and is not
        // stopped here.
        StopAllTasks();
        ResetOverlays();
        TutorialMessageUI.HideTutorialMessage(0, true);

        // The kill log lies over every window, and a kill after the game over would still be listed over the result screen.
        KillLogCard.GetInstance()?.ResetKillLogItems();
        _battleStats = null;
        ToggleMenuBars(true);
    }

    protected override void Update()
    {
        if (!IsActive)
            return;

        _skillButton.RefreshProgress();
        ReadKeys();
        CheckLowHealth();
    }

    static void ToggleMenuBars(bool areShown)
    {
        UI.Instance.UserInfo.ToggleInfo(areShown);
        UI.Instance.NotificationContainerScalable.SceneObject.SetActive(areShown);
    }

    void ShowCover()
    {
        (_modeName.Text, _modeGoal.Text) = (_battleType.GetBattleTypeName(), _battleType.GetBattleTypeDesc());
        // GameStartWaiter leaves the cover transparent and inactive, so both have to be undone for
        // the next battle.
        _initialPlane.Alpha = 1;
        _initialPlane.SceneObject.SetActive(true);
    }

    void ResetOverlays()
    {
        ClearFeedback();
        HideKilledState(instantly: true);
        SetCountdown(-1);
        ResetWifiIconState();
        _achievmentGroup.HideAchievment();
        // This only switches the banner's object off. Its IsPlaying stays as it is until HideAfter
        // has run its time.
        _goalScore.SceneObject.SetActive(false);
    }

    void ShowCommander()
    {
        // The player must have an active commander, or reading its type throws. The commander is
        // set up whatever the league is; only its window depends on the highest league reached.
        UI.Commander.Show(User.Current.GetActiveCommander()!.Type, false, false);
        _commanderView.Texture = UI.Commander.CommanderRT;
        _commanderWindow.SetActive(User.Current.MaxLeague >= CommonBalance.Data.LeagueCommanderUnlock);
    }

    IEnumerator GameStartWaiter()
    {
        ShowBattleStart();
        // The fade's length is taken off the wait, so that the cover is gone just as the battle
        // starts: with 5 seconds left it waits 4.3 and then fades for 0.7. The time left is read
        // once, here.
        yield return Wait.Seconds(RoomManager.GetTimeToStart() - CoverFadeSeconds);

        // Started as its own task and not waited for, so its fade of 1 second runs beside the
        // cover's 0.7 and ends a little after it.
        HideBattleStart();
        RefreshSkillButton();
        ToggleControls(true);
        EndLowHealth();
        if (TutorialBasicController.NeedBasicTutorial)
        {
            ShowTutorialJoystick();
        }
        else
        {
            // OnShown has already set the panel. Init switches it on and, on a panel with a clock,
            // starts the clock too.
            _battleStats!.Init();

            // Scores that changed before the start would otherwise read 0 until the next goal or kill.
            RefreshScores();
        }

        yield return _initialPlane.Fade(1, 0, CoverFadeSeconds);
        _initialPlane.SceneObject.SetActive(false);
    }

    IEnumerator HideBattleStartCor()
    {
        _battleStartLabel.Text = Strings.BattleStartGo;
        yield return _battleStartGroup.Fade(1, 0, GoFadeSeconds);
    }
}
