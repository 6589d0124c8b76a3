using Vornex.Battle.Arena.Football;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Session.Match;
using Vornex.Session.Monitor;
using Vornex.Ui.Battle.Hud.Controls;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Play;

public sealed partial class GameWindow
{
    protected override void Start()
    {
        base.Start();
        _tutorialBattleButton.Clicked += OnTutorialBattleClicled;
        _pauseButton.Clicked += OpenPause;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.Exploded += Player_Exploded;
        Player.Respawned += Player_Respawned;
        Player.ShotAbilityChanged += Player_ShotAbilityChanged;
        Player.LocalPlayerHealthChanged += Player_LocalPlayerHealthChanged;
        UI.ApplicationPaused += UI_ApplicationPaused;
        UISkillButton.AbilityClicked += UISkillButton_AbilityClicked;
        NetworkManager.TeamScoreChanged += RefreshScores;
        NetworkManager.GameStarted += NetworkManager_GameStarted;
        NetworkManager.GameOver += NetworkManager_GameOver;
        NetworkManager.BattleStatsReady += NetworkManager_BattleStatsReady;
        NetworkManager.CountdownTimeChanged += SetCountdown;
        NetworkManager.OvertimeStarted += NetworkManager_OvertimeStarted;
        PlayerConnectionMonitor.OnLowPing += PlayerConnectionMonitor_OnLowPing;
        BallBehavior.OnScore += BallBehavior_OnScore;
        AchievementManager.BannerDue += ShowAchievment;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Player.Exploded -= Player_Exploded;
        Player.Respawned -= Player_Respawned;
        Player.ShotAbilityChanged -= Player_ShotAbilityChanged;
        Player.LocalPlayerHealthChanged -= Player_LocalPlayerHealthChanged;
        UI.ApplicationPaused -= UI_ApplicationPaused;
        UISkillButton.AbilityClicked -= UISkillButton_AbilityClicked;
        NetworkManager.TeamScoreChanged -= RefreshScores;
        NetworkManager.GameStarted -= NetworkManager_GameStarted;
        NetworkManager.GameOver -= NetworkManager_GameOver;
        NetworkManager.BattleStatsReady -= NetworkManager_BattleStatsReady;
        NetworkManager.CountdownTimeChanged -= SetCountdown;
        NetworkManager.OvertimeStarted -= NetworkManager_OvertimeStarted;
        PlayerConnectionMonitor.OnLowPing -= PlayerConnectionMonitor_OnLowPing;
        BallBehavior.OnScore -= BallBehavior_OnScore;
        AchievementManager.BannerDue -= ShowAchievment;
    }

    void Player_Exploded(Player tank, Player? killer)
    {
        if (tank.IsMe)
        {
            ClearFeedback();
            ToggleControls(false);
            if (!IsOver)
                ShowKilledState(tank, killer);
        }

        if (NetworkManager.Instance.BattleType == BattleType.BattleRoyale)
            UpdateGasringPlayersLeftCount(withSound: true);
    }

    void Player_Respawned(Player tank)
    {
        if (!tank.IsMe)
            return;

        ToggleControls(true);
        HideKilledState(instantly: false);
        EndLowHealth();
    }

    void UI_ApplicationPaused(bool paused)
    {
        if (!paused)
            ResetControls();
    }

    void NetworkManager_GameStarted(BattleType type)
    {
        if (type == BattleType.Football)
            _goalScore.ResetScore();
        else if (type == BattleType.BattleRoyale)
            UpdateGasringPlayersLeftCount(withSound: false);
    }

    void BallBehavior_OnScore(Player? ballOwner, int teamGatesIndex)
    {
        StopLowHealthEffect();
        ToggleControls(false);
        ShowGoalState(ballOwner, teamGatesIndex);
    }

    /// <summary>Ends what speaks to a living tank. The start and the end of the match go on.</summary>
    void ClearFeedback()
    {
        StopTask(nameof(AnnounceOvertime));
        StopHideMessageCor();
        _messageGroup.Alpha = 0;
        StopVignetteEffect();
        EndLowHealth();
    }
}
