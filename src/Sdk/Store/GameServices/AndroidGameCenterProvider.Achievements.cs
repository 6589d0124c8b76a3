/*
 * Reports scores and achievement progress to Play Games, and merely logs for the rank, best-score,
 * reached and reset calls. Both achievement overloads resolve their id through Lookup and send
 * nothing when it gives null; a score's id goes straight from Zelcore to the platform.
 */
using System.Globalization;
using Zel.Core;
using Zel.Utils;

namespace Zel.Store;

public sealed partial class AndroidGameCenterProvider
{
    const float Unlocked = 100;

    public void ReportScore(int score, string leaderboardId) => PlayGamesPlatform.ReportScore(score, Zelcore.GetLocalParameter(leaderboardId), _ => { });

    public void ReportAchievement(string achevemenetId, float percent)
    {
        if (Lookup(achevemenetId, "Zelcore dont have achievement=") is not { } id)
            return;

        if (ZelLogger.DEBUG)
            ZelLogger.Log($"Try report achievement {id} with percent={percent.ToString(CultureInfo.InvariantCulture)}");
        // Exactly 100 unlocks; anything else is cut to a whole number and sent as an increment, so
        // 99.9 goes out as 99.
        if (percent == Unlocked)
            PlayGamesPlatform.ReportProgress(id, Unlocked, done => ZelLogger.Log(done ? "Succesfully reported achievement" : "Failed to report achievement"));
        else
            PlayGamesPlatform.IncrementAchievement(id, (int)percent,
                done => ZelLogger.Log(done ? "Succesfully reported progress in achievement" : "Failed to report progress"));
    }

    /// <summary>
    /// The argument's type picks the overload: 100 lands here and adds 100 steps, while 100f
    /// unlocks.
    /// </summary>
    public void ReportAchievement(string achievementID, int step)
    {
        if (Lookup(achievementID, "Zelcore dont have achievement=") is not { } id)
            return;

        if (ZelLogger.DEBUG)
            ZelLogger.Log($"Try report achievement {id} with step={step}");
        PlayGamesPlatform.IncrementAchievement(id, step, _ => { });
    }

    public void GetWorldRank(string leaderboard) => ZelLogger.Log("AndroidGameCenterProvider GetWorldRank");

    public bool IsAchievementReached(string achievementId)
    {
        ZelLogger.Log("AndroidGameCenterProvider IsAchievementReached");
        // The answer is the same for every id, so false does not mean the achievement is still
        // locked.
        return false;
    }

    public void GetLeaderboardBestScore(string leaderboardId, LeaderboardTimeScope timeScope) =>
        ZelLogger.Log("NOT IMPLEMENTED ON ANDROID: GetLeaderboardBestScore");

    public void ResetAchievements() => ZelLogger.Log("NOT IMPLEMENTED ON ANDROID: ResetAchievements");
}
