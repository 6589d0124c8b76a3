/*
 * Adds the battle clock to the two scores and drives the game window's countdown. Init empties the
 * clock and calls UpdateEndTimer, which can be called again at any time because it stops the
 * running task before it starts another. RunTimer then rewrites the clock about twice a second
 * until the game is over or there is no arena.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Play.Panels;

/// <summary>The score with the battle's clock, which also drives the countdown of the last seconds.</summary>
public sealed class UIBattleStatsDM : UIBattleStatsBase
{
    /// <summary>A little under a second, so that every other tick counts even when it comes early.</summary>
    const float CountdownStep = 0.95f;

    static readonly Wait Tick = Wait.Seconds(0.5f);

    Label _timerTitle = null!, _timerLabel = null!;
    FrameTask? _timerTask;

    public static Node Layout(UIBattleStatsDM panel) => Group(
        ScorePlate(out panel._leftScoreLabel, Theme.OwnTeam).At(Anchor.Left),
        ScorePlate(out panel._rightScoreLabel, Theme.Enemy).At(Anchor.Right),
        Picture(Plates.Raised(Theme.Panel, 18)).Size(140, 74).Add(
            Note(out panel._timerTitle, Strings.Keys.TimeHeader).At(Anchor.Top, 0, 4),
            Text(out panel._timerLabel, 36).At(Anchor.Bottom, 0, 9))).Size(316, 74);

    public override void Init()
    {
        base.Init();
        _timerLabel.Text = "";
        UpdateEndTimer();
    }

    public void UpdateEndTimer()
    {
        float battleTime = CommonBalance.GetBattleTime(NetworkManager.Instance.BattleType, canDisableTimer: false);
        // The basic tutorial keeps its clock visible even without a battle time, and then shows
        // the dashes set below.
        bool hasClock = battleTime > 0 || NetworkManager.Instance.BattleType == BattleType.TutorialBasic;
        (_timerTitle.Enabled, _timerLabel.Enabled) = (hasClock, hasClock);

        // Two loops at once would both write the label and count the same seconds.
        StopTask(_timerTask);
        _timerTask = null;
        if (battleTime > 0)
            _timerTask = StartTask(RunTimer(battleTime));
        else
            _timerLabel.Text = "--:--";
    }

    IEnumerator RunTimer(float battleTime)
    {
        var (window, arena) = (UI.GameWindow, SceneController.GetInstance());
        float lastCounted = 1000, left = 0;
        while (arena != null && !SceneController.IsGameOver())
        {
            // The room's start time may not have arrived yet.
            left = RoomManager.GetTimeToEnd() is >= 0 and var known ? known : battleTime;
            // The cast comes before the division: 125.7 becomes 125, shown as 02:05.
            _timerLabel.Format($"{(int)left / 60:00}:{(int)left % 60:00}");
            // The 1000 at the start lets the first tick within the limit count. After a count at
            // 5.0, the tick at 4.5 is only 0.5 away and is passed over, and the one at 4.0 counts.
            if (left <= CommonBalance.Data.DeathMatchCountdown && lastCounted - left >= CountdownStep)
            {
                lastCounted = left;
                window.SetCountdown(left.RoundArithmeticToInt());
            }

            yield return Tick;
        }

        // A game that ends with 3.2 seconds left rounds to 3, so the closing 0 is sent here. If
        // the loop never ran, left is still 0 and nothing is sent.
        if (left.RoundArithmeticToInt() != 0)
            window.SetCountdown(0);
        _timerTask = null;
    }
}
