using System.Globalization;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Realtime.Wire;
using Vornex.Session.Room;

namespace Vornex.Session.Match;

// The clock lives in the room's properties, so every client reads the same one and a new master can carry it on.
public sealed partial class NetworkManager
{
    const int TracedLastSeconds = 2;

    static readonly Wait OneSecond = Wait.Seconds(1), HalfSecond = Wait.Seconds(0.5f);

    FrameTask? matchmakingTimerCoroutine;
    // A rejoin or a second start of the local tank finds the clock at 0 again; the battle still starts only once.
    bool _isGameStartNotified;

    /// <summary>The match went offline for bots to even out the player's winrate.</summary>
    public bool IsWinrateCorrection { get; private set; }

    /// <summary>The time to start at which the room closes and bots fill it.</summary>
    public int BotSpawnStartTime =>
        Balance.ReadyStateTimeout + (LocalConfig.IsMatchMakingEnabled ? CommonBalance.GetBotSpawnTimeout(BattleType) : 0);

    protected override void OnRoomPropertiesChanged(PropertyTable changes)
    {
        if (changes.ContainsKey(RoomManager.Property.TimeToStart))
            OnTimeToStartChanged(RoomManager.GetTimeToStart());

        if (changes.ContainsKey(RoomManager.Property.Teams))
            TeamEntryChanged();

        if (changes.ContainsKey(RoomManager.Property.Score))
        {
            OnTeamScoreChanged(RoomManager.GetScore(checkBattleType: true));
            TryGameOver();
        }

        if (changes.ContainsKey(RoomManager.Property.StartTime))
            OnStartTimeChanged();

        if (changes.ContainsKey(RoomManager.Property.CountdownTime))
            OnCountdownChanged();
    }

    void TakeOverClock()
    {
        if (!RoomManager.IsGameStarted())
        {
            RunStartWait();
            return;
        }

        TrySetStartTime();
        RefreshCountdownState();
    }

    void HandOverClock()
    {
        StopTask(matchmakingTimerCoroutine);
        StopCountdown();
    }

    // Again for a client that is master a second time before the start: the task ended when the role went, and if a finished
    // one barred it the room's clock would stand still under the new master.
    void RunStartWait()
    {
        if (!IsRunning(matchmakingTimerCoroutine))
            matchmakingTimerCoroutine = StartTask(MatchMakingTimerCoroutine());
    }

    IEnumerator MatchMakingTimerCoroutine()
    {
        Trace("MatchMakingTimerCoroutine: started {0}", Time.RealTime);
        for (byte timeLeft = RoomManager.GetTimeToStart(); timeLeft != 0 && Network.IsInRoom && Network.IsMaster;)
        {
            yield return OneSecond;
            if (Network.Room is not { } room)
                break;

            if (!IsForcedMatchMaking)
                timeLeft--;
            else if (room.PlayerCount >= LocalConfig.ForceMatchPlayerCount)
                timeLeft = 0;

            if (Network.IsMaster)
                RoomManager.SetTimeToStart(timeLeft);
        }

        Trace("MatchMakingTimerCoroutine: completed {0}, IsMaster: {1}", Time.RealTime, Network.IsMaster);
    }

    void OnTimeToStartChanged(int timeToStart)
    {
        if (timeToStart <= TracedLastSeconds)
            Trace("TimeToStart: {0}", timeToStart);
        TimeToStartChanged(timeToStart);

        if (timeToStart <= BotSpawnStartTime && Network.IsMaster)
        {
            CloseRoom();
            BotSpawnTimerTick();
        }

        TryNotifyGameStarted();
    }

    void CloseRoom()
    {
        if (Client.IsOffline)
            return;

        Client.SetRoomAccess(isOpen: false, isVisible: false);
        if (Network.Room is { PlayerCount: < 2 })
            TrySwitchRoomToOffline();
    }

    bool TrySwitchRoomToOffline()
    {
        if (Client.IsOffline)
            return false;

        Trace("Switching room to offline");
        if (!IsInGame || !Client.TakeRoomOffline())
        {
            Log.Warning(IsInGame ? "SwitchRoomToOffline: not in room" : "SwitchRoomToOffline: not in game");
            return false;
        }

        IsWinrateCorrection = BotSpawner.IsWinrateCorrectionRequired(BattleType);
        return true;
    }

    void ForgetStart() => (IsWinrateCorrection, _isGameStartNotified) = (false, false);

    void Player_LocalPlayerInitialized() => TryNotifyGameStarted();

    bool TryNotifyGameStarted()
    {
        if (!isSceneLoaded || _isGameStartNotified || Player.Local == null || !Network.IsInRoom)
            return false;

        int timeToStart = RoomManager.GetTimeToStart();
        if (timeToStart <= Balance.ReadyStateTimeout)
            ReadyTimerTicked(BattleType);
        if (timeToStart != 0)
            return false;

        _isGameStartNotified = true;

        // The tanks were made after the loading screen's collection, and nothing has moved yet: what their making left goes
        // now, not in the midst of the fight, and so does the room it took.
        Collect();
        TrySetStartTime();
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"GameStarted, {Time.RealTime}"));
        GameStarted(BattleType);
        ConnectionMonitor.StartCollectPing();
        return true;
    }
}
