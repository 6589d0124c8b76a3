using Vornex.Backend;
using Vornex.Model.Account;
using Vornex.Model.Clocks;

namespace Vornex.Model.Competition;

public sealed partial class Leaderboard
{
    const float SecondsPerHour = 3600;

    static WallDeadline _tournamentEndTime = WallDeadline.Now;
    static Deadline _nextTournamentStateUpdate;

    /// <summary>The place in a finished tournament whose reward waits; 0 when none does.</summary>
    public static int TournamentRewardPlace { get; set; }

    public static int TournamentRewardLeague { get; set; }
    public static int TournamentRewardCycle { get; set; }
    public static bool HasTournamentReward => TournamentRewardPlace > 0;
    public static bool IsInActiveTournament { get; set; }

    /// <summary>Negative once the tournament has ended. Setting it counts as fresh news and postpones the next state check.</summary>
    public static float TournamentSecondsRemaining
    {
        get => (float)_tournamentEndTime.SecondsRemaining;
        set
        {
            _tournamentEndTime = WallDeadline.In(value);
            PostponeStateUpdate();
        }
    }

    /// <summary>Asks the server for the tournament state when it may have changed, or when forced.</summary>
    public static void UpdateTournamentState(Action<bool>? callback, bool isForced = false)
    {
        if (!isForced && !IsStateUpdateDue())
        {
            callback?.Invoke(true);
            return;
        }

        PostponeStateUpdate();
        PHPNetwork.Instance.UpdateTournamentState(callback);
    }

    static bool IsStateUpdateDue()
    {
        if (_nextTournamentStateUpdate.SecondsRemaining >= 0)
            return false;

        var settings = TournamentSettings.Data;
        float remaining = TournamentSecondsRemaining;
        bool isRunning = remaining > 0;
        bool areRewardsProcessed = -remaining > settings.RewardProcessingSeconds;
        if (!isRunning && !areRewardsProcessed)
            return false;

        bool hasEnded = remaining < 0;
        if (IsInActiveTournament)
            return hasEnded;

        bool isOpenToJoin = remaining / SecondsPerHour > settings.CloseHours;
        return User.Current.Trophies >= settings.StartTrophies && (hasEnded || isOpenToJoin);
    }

    static void PostponeStateUpdate() => _nextTournamentStateUpdate = Deadline.In(TournamentSettings.Data.UpdateStateSeconds);
}
