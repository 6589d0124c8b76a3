using System.Globalization;
using Vornex.App.Startup;
using Vornex.Battle.Arena.Models;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Bots.Spawning;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Session.Match;

public sealed partial class NetworkManager
{
    const int NoWinner = -1;
    const float LeaveRoomTimeout = 5;

    bool isGameOverNotified;

    void ForgetEnd() => isGameOverNotified = false;

    /// <summary>Asks the mode's end rule, and ends the match if it says so.</summary>
    public bool TryGameOver()
    {
        if (!SceneController.IsGameOver(out int winnerTeamIndex))
            return false;

        OnGameOver(winnerTeamIndex);
        return true;
    }

    /// <param name="isRestartMatchMaking">Stays connected, because another match follows.</param>
    public void QuitMatch(bool isRestartMatchMaking, bool isUnloadScene, Action? callback)
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"QuitMatch {Time.RealTime}"));
        StopMatchTasks();
        StartTask(QuitMatchCoroutine(isRestartMatchMaking, isUnloadScene, callback));
    }

    protected override void OnLeftRoom()
    {
        Trace("OnLeftRoom: {0}", Time.RealTime);
        if (!IsInGame)
            return;

        Log.Warning("Left the room during a match");
        TrySilentRestartMatch();
    }

    void OnGameOver(int winnerTeamIndex)
    {
        // Outside a match the end rule always says yes: a late call would end a match that is no longer being played.
        if (isGameOverNotified || !IsInGame)
            return;

        Log.Info($"OnGameOver: winnerTeamIndex {winnerTeamIndex}");
        ConnectionMonitor.StopMonitoring();
        isGameOverNotified = true;
        PostponeMissedWinrateCorrection();

        GameOver(BattleType, winnerTeamIndex);
        ConnectionMonitor.StopCollectPing();
        BattleStats.TryComplete(winnerTeamIndex, OnBattleStatsReady, isDraw: winnerTeamIndex < 0);
    }

    void PostponeMissedWinrateCorrection()
    {
        if (IsWinrateCorrection || !BotSpawner.IsWinrateCorrectionRequired(BattleType))
            return;

        if (BattleType == BattleType.BattleRoyale)
            LocalConfig.NextCheckWinrateTotalMatchesBr++;
        else
            LocalConfig.NextCheckWinrateTotalMatchesNonBr++;
    }

    void OnBattleStatsReady(BattleStats stats)
    {
        Trace("OnBattleStatsReady: {0}", Time.RealTime);

        // A slow reward must not end the match that was started meanwhile.
        if (stats != BattleStats.Current)
            return;

        LeaveGame(forgetScene: false);
        BattleStatsReady(stats);
    }

    IEnumerator QuitMatchCoroutine(bool isRestartMatchMaking, bool isUnloadScene, Action? callback)
    {
        BattleStats.TryComplete(NoWinner, OnBattleStatsReady);

        // Out of the game before the room is left, even while a reward is awaited, or the departure would restart the match.
        LeaveGame(forgetScene: true);
        Player.ClearActivePlayers();
        GameQuitting();
        ConnectionMonitor.StopMonitoring();

        Client.LeaveRoom();
        ResumeDispatch();
        for (float leaveRoomTimeout = LeaveRoomTimeout; Network.IsInRoom;)
        {
            yield return null;
            leaveRoomTimeout -= Time.DeltaTime;
            if (leaveRoomTimeout <= 0)
            {
                Log.Warning("QuitMatchCoroutine: Leave room timed out");
                break;
            }
        }

        Pool.Instance.FreeAll(resetParent: true);
        Pool.Instance.DestroyAll(PoolGroup.DestroyOnBattleEnd);
        TankModelManager.ForgetCopiesAhead();
        PlantedTanks.Forget();
        if (isUnloadScene)
        {
            Scenes.Load(StartupManager.EmptyScene);
            yield return null;
        }

        if (!isRestartMatchMaking)
            Client.Disconnect();
        callback?.Invoke();
    }

    /// <summary>Starts over in another room, unnoticed behind the matchmaking screen. Elsewhere the match is lost.</summary>
    bool TrySilentRestartMatch()
    {
        if (UI.ActiveWindow is not MatchMakingWindow window || UI.Instance.IsSwitchingWindow)
        {
            string active = UI.ActiveWindow == null ? "null" : UI.ActiveWindow.SceneObject.Name;
            Log.Warning($"Can't restart silently, forcing disconnect. Active window: {active}, IsSwitch: {UI.Instance.IsSwitchingWindow}");
            DisconnectedFromMatch();
            return false;
        }

        Log.Warning("Restarting match silently");
        window.HidePlayers(isExceptLocal: true);
        QuitMatch(isRestartMatchMaking: true, isUnloadScene: false, () => StartMatch(slotEntry!, BattleSlotIndex));
        return true;
    }
}
