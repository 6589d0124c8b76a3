using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Realtime.Client;

namespace Vornex.Session.Monitor;

using Room = Realtime.Client.Room;

public sealed partial class PlayerConnectionMonitor
{
    readonly HashSet<int> disconnectedPlayers = [];
    int _lastAckTime;
    float lastAckUpdateTime;

    IEnumerator ForcedPingCoroutine()
    {
        // Each start of the task, at every balance load, begins with no warning held back.
        _lastWarningTime = 0;
        while (true)
        {
            // A self-kick needs no wait for the leaving: the client is out of the room when it returns.
            yield return forcedPingWaiter;
            if (IsInOnlineRoom && !SceneController.IsGameOver() && CheckLocalPlayerActivity())
                Supervise(Network.Room!);
        }
    }

    void Supervise(Room room)
    {
        SendKeepAlive();
        if (!IsMonitoring || room.PlayerCount < 2)
            return;

        if (!Network.IsMaster)
            ReplaceSilentMaster(room);
        else if (!TryPassOnMasterRole(room))
            KickSilentPlayers(room);

        SetVotedMasterId(NoVote);
    }

    void SendKeepAlive()
    {
        bool isQuietMaster = Network.IsMaster && TimeSinceLastMasterMessage > Balance.MasterForcedPingInterval;
        if (isQuietMaster || GetTimeSinceLastPlayerActivity(Network.LocalPlayer) > Balance.PlayerForcedPingInterval)
            View.Call(nameof(PingRpc), CallTarget.All);
    }

    void KickSilentPlayers(Room room)
    {
        foreach (var player in room.Players)
        {
            float silence = GetTimeSinceLastPlayerActivity(player);
            if (player.IsLocal || silence <= Balance.PlayerDisconnectTimeout || !disconnectedPlayers.Add(player.ActorNumber))
                continue;

            Warn($"Kicking player {player.ActorNumber} ({player.UserId}) from room due to inactivity time: {silence}. Room: {room.Name}");
            Client.Kick(player);
            PlayerDisconnectedOnTimeout(player);
        }
    }

    /// <summary>Leaves the room when the service has not been heard for too long. True when this client may stay.</summary>
    bool CheckLocalPlayerActivity()
    {
        if (!IsInOnlineRoom)
            return true;

        float silence = Now - lastAckUpdateTime;
        if (silence > Balance.PlayerDisconnectTimeout)
        {
            var (player, room) = (Network.LocalPlayer, Network.Room!);
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"{LogName}: Self-kicking {player.ActorNumber} ({player.UserId}) "
                + $"from room due to inactivity time: {silence}. Room: {room.Name}"));
            Client.LeaveRoom(stayInactive: true);
            return false;
        }

        if (_lastAckTime != Client.LastAcknowledgementTime)
            (_lastAckTime, lastAckUpdateTime) = (Client.LastAcknowledgementTime, Now);
        return true;
    }

    // Every number of the line, the message's own too, is written the same whatever the device's language.
    static void Warn(FormattableString message) => Log.Warning(string.Create(CultureInfo.InvariantCulture, $"{LogName} {Now}: {message}"));
}
