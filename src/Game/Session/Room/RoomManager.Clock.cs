/*
 * Keeps the match's clock in room properties: the wait before the battle, the start time and a
 * countdown with its team. Times are in seconds, and the start is a server time, so each client
 * works out the time left for itself by comparing it with Network.ServerTime. Callers of
 * GetTimeToEnd should check HasBattleLength first, since an unknown length throws.
 */
using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Model.Balance;
using Vornex.Model.Settings;

namespace Vornex.Session.Room;

public static partial class RoomManager
{
    /// <summary>
    /// A short, because GetCountdown asks for that exact type. New resource grab and battle royale
    /// rooms start with it as both time and team.
    /// </summary>
    public const short NoCountdown = -1;

    /// <summary>A server time below this has not been set, or not been synchronised.</summary>
    const double UnknownTime = 0.0001;

    /// <summary>
    /// The range of a 32-bit millisecond count, in seconds: 4294967.295.
    /// </summary>
    const double ServerTimeWrap = uint.MaxValue / 1000.0;
    const double MaxClockJitter = 6;

    public static bool HasServerTime => Network.ServerTime >= UnknownTime;
    public static bool HasStartTime => GetStartTime() >= UnknownTime;

    public static byte GetTimeToStart() => GetProperty<byte>(Property.TimeToStart);
    public static void SetTimeToStart(byte seconds) => SetProperty(Property.TimeToStart, seconds);
    /// <summary>
    /// GetTimeToStart also gives 0 when the property is missing.
    /// </summary>
    public static bool IsGameStarted() => GetTimeToStart() == 0;

    public static short GetCountdown() => GetProperty<short>(Property.CountdownTime);
    public static void SetCountdown(short seconds) => SetProperty(Property.CountdownTime, seconds);

    public static short GetCountdownTeam() => GetProperty<short>(Property.CountdownTeam);
    public static void SetCountdownTeam(short teamIndex) => SetProperty(Property.CountdownTeam, teamIndex);

    /// <summary>
    /// A room without a start time is normal, so no warning is logged; the 0 it gives counts as
    /// unknown.
    /// </summary>
    public static double GetStartTime() => GetProperty<double>(Property.StartTime, mustExit: false);
    public static void SetStartTime(double serverTime) => SetProperty(Property.StartTime, serverTime);

    /// <summary>A fresh draw of the seconds from a room's creation to its battle.</summary>
    public static byte GenerateTimeToStart(BattleType type)
    {
        int readyTime = CommonBalance.Data.ReadyStateTimeout;
        // Without matchmaking the wait is at least 1, because 0 would read as a started game.
        return LocalConfig.IsMatchMakingEnabled
            ? (byte)(CommonBalance.GenerateMatchMakingTimeout(type) + CommonBalance.GetBotSpawnTimeout(type) + readyTime)
            : (byte)Math.Max(readyTime, 1);
    }

    /// <summary>Whether this client can time the match's battle: a guest cannot apply the master's forced timer.</summary>
    public static bool HasBattleLength => CommonBalance.GetBattleTime(Match.BattleType, canDisableTimer: Network.IsMaster) > 0;

    /// <summary>The seconds left of the regular time; -1 before the start time is known.</summary>
    public static float GetTimeToEnd() => GetTimeToEnd(GetStartTime(), Network.ServerTime);

    internal static float GetTimeToEnd(double start, double now)
    {
        if (start <= UnknownTime || now <= UnknownTime)
            return -1;

        float length = CommonBalance.GetBattleTime(Match.BattleType, canDisableTimer: Network.IsMaster);
        if (length <= 0)
            throw new InvalidOperationException($"GetEndTimeRemaining: Unknown battle type: {Match.BattleType}");

        // Also true when now is past start. A clock up to 6 seconds behind counts as no time
        // elapsed: start 100, now 97 and length 180 leave 180; now 130 leaves 150.
        if (start - now < MaxClockJitter)
            return RemainingAfter(Math.Max(0, now - start));
        // The battle spans the wrap. With start 4294900, now 20 and length 180, 87.295 seconds
        // have elapsed and 92.705 are left.
        if (start + length >= ServerTimeWrap)
            return RemainingAfter(ServerTimeWrap - start + now);

        Log.Error(string.Create(CultureInfo.InvariantCulture, $"GetEndTimeRemaining: current time < start time. Time: {(uint)now}, "
            + $"StartTime: {(uint)start}, diff: {(long)now - (long)start}; {Match.BattleType}, Master: {Network.IsMaster}"));
        return -1;

        // Stops at 0, which keeps an ended battle apart from the -1 of an unknown time.
        float RemainingAfter(double elapsed) => (float)Math.Max(0, length - elapsed);
    }
}
