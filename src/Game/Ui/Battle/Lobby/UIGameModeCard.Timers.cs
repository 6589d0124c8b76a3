/*
 * Runs a card's two countdowns, the slot's and the tournament's. Each has its own label and task,
 * and starting one stops its predecessor, so two tasks never write to one label. A countdown that
 * runs out refreshes the whole window.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Competition;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Lobby;

public sealed partial class UIGameModeCard
{
    /// <summary>
    /// The late colour starts below this: 600 seconds left still has the usual colour, 599 the late
    /// one.
    /// </summary>
    static readonly TimeSpan LastMinutes = TimeSpan.FromMinutes(10);

    SceneObject _timerGo = null!;
    Label _timerLabel = null!;
    FrameTask? _timerTask, _tournamentTimerTask;

    /// <summary>The timers run on the window manager, so they would outlive the screen.</summary>
    public void OnHiden()
    {
        StopTask(_timerTask);
        StopTask(_tournamentTimerTask);
    }

    void ShowSlotTimer()
    {
        int seconds = SlotEntry.SecondsRemaining;
        _timerGo.SetActive(seconds >= 1);
        if (seconds >= 1)
            StartTimer(seconds);
    }

    void StartTimer(float seconds)
    {
        StopTask(_timerTask);
        _timerTask = UI.Instance.StartTask(CountDown(_timerLabel, seconds, usual: _timerWhite, late: _timerRed));
    }

    void StartTournamentTimer(float seconds)
    {
        // A player who is in the tournament but below the starting trophies gets the white timer.
        bool isCompeting = Leaderboard.IsInActiveTournament && HasTournamentTrophies;
        StopTask(_tournamentTimerTask);
        _tournamentTimerTask = UI.Instance.StartTask(
            CountDown(_tournamentTimerLabel, seconds, usual: isCompeting ? _timerOrange : _timerWhite, late: _timerWhite));
    }

    static IEnumerator CountDown(Label label, float seconds, Color usual, Color late)
    {
        var second = Wait.Seconds(1);
        // The text is written before the first wait, so 3 shows 3, 2 and 1 for a second each, and
        // then the window refreshes.
        do
        {
            var left = TimeSpan.FromSeconds(seconds);
            label.Text = left.Format(days: false, hours: true, minutes: true, seconds: true);
            label.Color = left < LastMinutes ? late : usual;
            yield return second;
        }
        while (--seconds > 0);

        Window.RefreshWindow();
    }
}
