/*
 * Ties the battle window to the match: each event raised by players, the network manager, the ball
 * or the ping monitor ends in a call on another part of the window. Start wires the buttons and
 * gathers the tutorial's tweens, and OnEnable hands WhileEnabled an add and a remove for each
 * event. The own tank's death and return mirror each other: the explosion clears the feedback,
 * locks the controls and shows the killed panel, and the respawn undoes this.
 */
using Vornex.Battle.Arena.Football;
using Vornex.Engine.Canvas.Widgets;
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
        // Layout builds the tutorial's end hidden, so the search must include inactive objects;
        // ShowTutorialEnd later resets and plays the tweens in this list.
        _tutorialTweens.AddRange(_tutorialEndGroup.GetComponentsInChildren<Tween>(includeInactive: true));
        _pauseButton.Clicked += OpenPause;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // C# cannot pass an event as a value, so each call brings two lambdas; both must name the
        // same event, or the handler would stay subscribed.
        WhileEnabled.Listen(h => Player.Exploded += h, h => Player.Exploded -= h, Player_Exploded);
        WhileEnabled.Listen(h => Player.Respawned += h, h => Player.Respawned -= h, Player_Respawned);
        WhileEnabled.Listen(
            h => Player.ShotAbilityChanged += h, h => Player.ShotAbilityChanged -= h, Player_ShotAbilityChanged);
        WhileEnabled.Listen(
            h => Player.LocalPlayerHealthChanged += h, h => Player.LocalPlayerHealthChanged -= h, Player_LocalPlayerHealthChanged);
        WhileEnabled.Listen(h => UI.ApplicationPaused += h, h => UI.ApplicationPaused -= h, UI_ApplicationPaused);
        WhileEnabled.Listen(
            h => UISkillButton.AbilityClicked += h, h => UISkillButton.AbilityClicked -= h, UISkillButton_AbilityClicked);
        // The type is spelled out because RefreshScores has an optional parameter, which keeps the
        // compiler from inferring Action<byte[]> from the method itself.
        WhileEnabled.Listen<Action<byte[]>>(
            h => NetworkManager.TeamScoreChanged += h, h => NetworkManager.TeamScoreChanged -= h, RefreshScores);
        WhileEnabled.Listen(
            h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, NetworkManager_GameStarted);
        WhileEnabled.Listen(
            h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, NetworkManager_GameOver);
        WhileEnabled.Listen(
            h => NetworkManager.BattleStatsReady += h, h => NetworkManager.BattleStatsReady -= h, NetworkManager_BattleStatsReady);
        WhileEnabled.Listen(
            h => NetworkManager.CountdownTimeChanged += h, h => NetworkManager.CountdownTimeChanged -= h, SetCountdown);
        WhileEnabled.Listen(
            h => NetworkManager.OvertimeStarted += h, h => NetworkManager.OvertimeStarted -= h, NetworkManager_OvertimeStarted);
        WhileEnabled.Listen(
            h => PlayerConnectionMonitor.OnLowPing += h, h => PlayerConnectionMonitor.OnLowPing -= h, PlayerConnectionMonitor_OnLowPing);
        WhileEnabled.Listen(h => BallBehavior.OnScore += h, h => BallBehavior.OnScore -= h, BallBehavior_OnScore);
        WhileEnabled.Listen(
            h => AchievementManager.BannerDue += h, h => AchievementManager.BannerDue -= h, ShowAchievment);
    }

    void Player_Exploded(Player tank, Player? killer)
    {
        if (tank.IsMe)
        {
            ClearFeedback();
            ToggleControls(false);

            // After the end there is no respawn to count down to.
            if (!IsOver)
                ShowKilledState(tank, killer);
        }

        // Outside the test for the own tank, since anyone's death changes the number of survivors.
        if (NetworkManager.Instance.BattleType == BattleType.BattleRoyale)
            UpdateGasringPlayersLeftCount(withSound: true);
    }

    void Player_Respawned(Player tank)
    {
        if (!tank.IsMe)
            return;

        // After a goal the tank itself hands the controls back at the kick-off.
        if (!tank.IsWaitingForKickOff)
            ToggleControls(true);
        HideKilledState(instantly: false);
        // Drops the wish for the pulse left from the last life; the next health change decides it
        // anew.
        EndLowHealth();
    }

    void UI_ApplicationPaused(bool paused)
    {
        // Only the return from a pause resets the controls; going into one does nothing here.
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
        // Stops the pulse but leaves _needShowLowHealth as it was, unlike EndLowHealth, so
        // CheckLowHealth may start it again for a tank that is still low.
        StopLowHealthEffect();
        ToggleControls(false);
        ShowGoalState(ballOwner, teamGatesIndex);
    }

    /// <summary>Ends what speaks to a living tank. The start and the end of the match go on.</summary>
    void ClearFeedback()
    {
        // By the task, not the method's name: a native build puts a routine's name together anew each time it is read.
        StopTask(_overtimeAnnouncement);
        // The hiding task goes first, since left running it would go on writing the alpha and
        // could bring a saved text back.
        StopHideMessageCor();
        _messageGroup.Alpha = 0;
        // This leaves the vignette at the alpha its fade had reached; EndLowHealth then sets it to
        // zero.
        StopVignetteEffect();
        EndLowHealth();
    }
}
