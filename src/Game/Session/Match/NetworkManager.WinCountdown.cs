/*
 * Runs the win countdown of resource grab: RefreshCountdownState starts, restarts or clears it on
 * the master as the lead changes, a task lowers it each second through RoomManager, and
 * OnCountdownChanged announces the value and may end the match.
 */
using Vornex.Engine.Networking;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Session.Room;

namespace Vornex.Session.Match;

public sealed partial class NetworkManager
{
    FrameTask? countdownCoroutine;

    /// <summary>In resource grab the master counts down for as long as one team carries enough to win.</summary>
    public void RefreshCountdownState()
    {
        if (!Network.IsMaster || !Network.IsInRoom || BattleType != BattleType.GrabResource)
            return;

        int leader = SceneController.GetLeadingTeamIndex(out int score);
        short countdown = RoomManager.GetCountdown();
        if (leader < 0 || score < Balance.GrabResourceWinItemCount)
        {
            if (countdown >= 1)
                RoomManager.SetCountdown(RoomManager.NoCountdown);
            StopCountdown();
            return;
        }

        // A negative value means that no countdown is set. A change of leader starts again from
        // the full time, while the same leader keeps the seconds already counted.
        if (countdown < 0 || RoomManager.GetCountdownTeam() != leader)
        {
            StopCountdown();
            RoomManager.SetCountdownTeam((short)leader);
            RoomManager.SetCountdown(IsOvertime ? Balance.GrabResourceExtraTimeCountdown : Balance.GrabResourceCountdown);
        }

        // Also covers a countdown that is set but has no task on this client; the new task goes on
        // from the stored value.
        if (!IsRunning(countdownCoroutine))
            countdownCoroutine = StartTask(CountdownCoroutine());
    }

    void StopCountdown()
    {
        StopTask(countdownCoroutine);
        countdownCoroutine = null;
    }

    static IEnumerator CountdownCoroutine()
    {
        // From 3 it writes 2, 1 and 0, a second apart, and then ends.
        for (short timeLeft = RoomManager.GetCountdown(); timeLeft >= 1;)
        {
            yield return OneSecond;
            if (!Network.IsInRoom)
                break;

            RoomManager.SetCountdown(--timeLeft);
        }
    }

    void OnCountdownChanged()
    {
        CountdownTimeChanged(RoomManager.GetCountdown());
        if (BattleType != BattleType.BattleRoyale)
            TryGameOver();
    }
}
