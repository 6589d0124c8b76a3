/*
 * Times the battle from a start time shared through the room. The master writes it once the server
 * time is known; the property change then brings each client to OnStartTimeChanged, which runs a
 * local timer to the end of the battle. When that timer runs out, it sets IsOvertime, tries the
 * end rule and announces overtime. Both the master's write and the timer depend on
 * WaitForServerTime.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Model.Balance;
using Vornex.Session.Room;

namespace Vornex.Session.Match;

public sealed partial class NetworkManager
{
    const float ServerTimeSyncTimeout = 5;

    public bool IsOvertime { get; private set; }

    void ForgetOvertime() => IsOvertime = false;

    void TrySetStartTime()
    {
        // A start time already in the room is kept, so a new master taking over does not begin the
        // battle's time afresh.
        if (!Network.IsMaster || CommonBalance.GetBattleTime(BattleType, canDisableTimer: true) <= 0 || RoomManager.HasStartTime)
            return;

        if (!RoomManager.HasServerTime)
        {
            StartTask(SetStartTimeOnSync());
            return;
        }

        Trace("SetStartTime {0}, real time: {1}", Network.ServerTime, Time.RealTime);
        RoomManager.SetStartTime(Network.ServerTime);
    }

    IEnumerator SetStartTimeOnSync()
    {
        Log.Warning("SetStartTimeOnSync: the server time is not synchronised at the battle start");
        yield return WaitForServerTime();

        // Checked again because the wait can last about five seconds, in which the master role may
        // have moved or another master may have written the time.
        if (RoomManager.HasServerTime && Network.IsMaster && !RoomManager.HasStartTime)
        {
            Trace("SetStartTimeOnSync: done {0}, real time: {1}", Network.ServerTime, Time.RealTime);
            RoomManager.SetStartTime(Network.ServerTime);
        }
    }

    /// <summary>Gives the match up when the time does not come.</summary>
    IEnumerator WaitForServerTime()
    {
        float deadline = Time.RealTime + ServerTimeSyncTimeout;
        while (!RoomManager.HasServerTime && Time.RealTime < deadline)
            yield return HalfSecond;

        // The coroutine ends normally here too, so its callers must check HasServerTime themselves
        // before they use the time.
        if (!RoomManager.HasServerTime)
        {
            Log.Error("The server time was not initialised in time");
            TrySilentRestartMatch();
        }
    }

    void OnStartTimeChanged()
    {
        Trace("StartTime changed: {0}", RoomManager.GetStartTime());
        BattleStartTimeChanged();

        // A master's own forced timer may time a mode that has no length here; its game over then ends the match for everyone.
        if (!RoomManager.HasBattleLength)
        {
            Log.Warning($"The master timed a {BattleType} battle, which has no length on this device: its end comes from the master");
            return;
        }

        // Only logged: with -3 seconds left, say, the timer started below skips its waiting loop
        // and goes straight to overtime.
        if (RoomManager.GetTimeToEnd() is < 0 and var timeToEnd)
        {
            Log.Warning($"Time to end is negative: {timeToEnd}. Time: {(uint)Network.ServerTime}, StartTime: {RoomManager.GetStartTime()}, "
                + $"{BattleType}, Master: {Network.IsMaster}");
        }

        // Two masters in quick succession may both write the start time.
        StopTask(nameof(BattleEndTimerCoroutine));
        // The old timer is stopped first, as two running together would each announce overtime.
        StartTask(BattleEndTimerCoroutine());
    }

    IEnumerator BattleEndTimerCoroutine()
    {
        Trace("BattleEndTimerCoroutine: started {0}", Time.RealTime);
        yield return WaitForServerTime();
        if (!RoomManager.HasServerTime)
            yield break;

        TraceBattleTime("running");
        // The time left is read anew every half second, so the end may be noticed up to about half
        // a second late.
        while (Network.IsInRoom && RoomManager.GetTimeToEnd() > 0)
            yield return HalfSecond;
        // Leaving the room also ends the loop, and must not count as the time running out.
        if (!Network.IsInRoom)
            yield break;

        TraceBattleTime("completed");
        // Set first, so that it already reads true while TryGameOver and OvertimeStarted run.
        IsOvertime = true;
        TryGameOver();
        OvertimeStarted(BattleType);
    }

    static void TraceBattleTime(string stage) =>
        Trace("BattleEndTimerCoroutine: {0} {1}, time left: {2}, server time: {3}",
            stage, Time.RealTime, RoomManager.GetTimeToEnd(), Network.ServerTime);
}
