/*
 * Decides when the master's role should move and asks the client for the switch. Supervise calls
 * TryPassOnMasterRole when this client is the master and ReplaceSilentMaster when it is not, so
 * the two never run in the same round. Both wait out the minimum interval since the last switch,
 * and both share one limit on repeated warnings.
 */
using Vornex.Engine.Networking;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Session.Room;

namespace Vornex.Session.Monitor;

using Room = Realtime.Client.Room;

public sealed partial class PlayerConnectionMonitor
{
    const string LowPingReason = "LowPing", TimeoutReason = "Timeout";
    const float RepeatedWarningSeconds = 1.5f;
    const float SuccessorActivitySeconds = 2;

    /// <summary>
    /// One time for both callers of WarnSparingly, so a warning from either holds back the next
    /// from the other.
    /// </summary>
    float _lastWarningTime;

    /// <summary>
    /// After StartMonitoring the last switch lies at -999, so the first one need not wait unless
    /// the interval is longer than that.
    /// </summary>
    bool MaySwitchMaster => TimeSinceLastMasterSwitch >= Balance.MinMasterSwitchInterval;

    /// <summary>A master with a bad ping gives the role to a clearly better connected player.</summary>
    bool TryPassOnMasterRole(Room room)
    {
        bool isBattleUnderWay = RoomManager.IsGameStarted() && Now - battleStartTime > Balance.StartMasterSwitchTime;
        int ping = GetLastPingAvg();
        if (!LocalConfig.CanSwitchMasterByPing || !isBattleUnderWay || !MaySwitchMaster || ping <= Balance.MinMasterPingForSwitch)
            return false;

        var best = FindMinPingPlayer(room, Balance.MinMasterPingForSwitch);
        // The gain must exceed the minimum, not just reach it: with a minimum of 50 and an own
        // ping of 200, a best ping of 150 is refused and 149 accepted.
        if (best == null || ping - best.Ping <= Balance.MinPingDifferenceForSwitch)
        {
            WarnSparingly($"Bad ping {ping}, No candidates for switch found. Lowest Ping: {best?.Ping ?? -1}. {DescribeLastSwitch(room)}");
            // False lets Supervise go on to kick silent players in this round.
            return false;
        }

        // The candidate was built from this same room's players, hence no null check.
        var player = room.FindPlayer(best.ActorNumber)!;
        Warn($"Bad ping {ping}, switching master {player.Nickname} {player.UserId} (p{best.Ping}, f{best.Fps}). {DescribeLastSwitch(room)}");
        // Noted before the request, so the next round does not ask again while the switch is under
        // way; OnMasterClientSwitched sets it once more when it happens.
        lastMasterSwitchTime = Now;
        RequestMaster(player, LowPingReason);
        return true;
    }

    void ReplaceSilentMaster(Room room)
    {
        if (TimeSinceLastMasterMessage < Balance.MasterDisconnectTimeout || !MaySwitchMaster)
            return;

        FormattableString timing = $"TimeSinceLastMessage: {TimeSinceLastMasterMessage}, {DescribeLastSwitch(room)}";
        // Only a client that is not the master gets here, so with two players the local one is the
        // only choice.
        if (room.PlayerCount == 2)
        {
            Warn($"Switching master to self in 2-player room. {timing}");
            lastMasterSwitchTime = Now;
            RequestMaster(Network.LocalPlayer, TimeoutReason);
        }
        else if (FindSuccessor(room) is { } player)
        {
            // For the log only: a successor needs no published ping, and -1 stands for none.
            int ping = MasterCandidate.Of(player)?.Ping ?? -1;
            Warn($"Switching master: {player.ActorNumber} ({player.UserId}) (ping: {ping}). Total players: {room.PlayerCount}. {timing}");
            RequestMaster(player, TimeoutReason);
        }
        else
        {
            WarnSparingly($"Min ping player was not found");
        }
    }

    /// <summary>
    /// A ping of 0 or less is not taken as a measurement. Null when nobody passes the filters.
    /// </summary>
    MasterCandidate? FindMinPingPlayer(Room room, int pingLimit) =>
        MasterCandidate.PickBest([.. room.Players
            .Where(player => !player.IsMaster && !player.IsInactive)
            .Where(player => GetTimeSinceLastPlayerActivity(player) < Balance.MinMasterSwitchActivityTime)
            .Select(MasterCandidate.Of)
            .OfType<MasterCandidate>()
            .Where(candidate => candidate.Ping > 0 && candidate.Ping < pingLimit)]);

    // The relay takes the role from a silent master only for the player it would choose itself: the earliest active one heard
    // lately. Published pings cannot be checked, so a pick by them would let a member name itself.
    RoomPlayer? FindSuccessor(Room room) =>
        room.Players
            .Where(player => !player.IsMaster && !player.IsInactive)
            .Where(player => player.IsLocal || GetTimeSinceLastPlayerActivity(player) < SuccessorActivitySeconds)
            .Min(player => player.ActorNumber);

    /// <summary>
    /// The event tells of the request, not of a completed switch.
    /// </summary>
    static void RequestMaster(RoomPlayer player, string reason)
    {
        Client.RequestMasterSwitch(player);
        MasterSwitchForced(reason);
    }

    /// <summary>
    /// Left unformatted so that Warn applies the invariant culture to these numbers too when the
    /// text is nested in a message.
    /// </summary>
    FormattableString DescribeLastSwitch(Room room) => $"TimeSinceLastSwitch: {TimeSinceLastMasterSwitch}. Room: {room.Name}";

    void WarnSparingly(FormattableString message)
    {
        if (Now - _lastWarningTime < RepeatedWarningSeconds)
            return;

        _lastWarningTime = Now;
        Warn(message);
    }
}
