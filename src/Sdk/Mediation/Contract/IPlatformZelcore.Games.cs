/*
 * Declares sign-in, leaderboards and achievements. Sign-in and rank requests return nothing and
 * have events for success and failure, while the signed-in state, the player's name and id, and a
 * reached achievement are read directly.
 */
using Zel.Core;

namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdAction? LoginInGCSuccessfullEvent;
    event AdAction? LoginInGCFailEvent;
    event AdAction? LoggedOutGCEvent;
    /// <summary>
    /// Carries one string; when several leaderboards are asked at once, the next event, with its
    /// second string, can tell the answers apart.
    /// </summary>
    event AdActionString? GetWorldRankSucesfullEvent;
    event AdActionDoubleString? GetWorldRankWithLeaderboardKeyEvent;
    event AdAction? GetWorldRankFailEvent;
    event AdActionString? GetBestRankSuccessEvent;
    event AdActionDoubleString? GetBestRankWithLeaderboardEvent;
    event AdAction? GetBestRankFailEvent;

    bool displayGameCenterIcon { get; }

    void GameCenterLogIn();
    void GameCenterLogOut();
    bool GameCenterIsSignedIn();
    string GetGameCenterPlayerName();
    string GetGameCenterPlayerId();
    void ShowLeaderboard(string leaderboardId, LeaderboardTimeScope timeScope);
    void ShowLeaderboards(LeaderboardTimeScope timeScope);
    void ReportScore(int score, string leaderboardId);
    void GetWorldRank(string leaderboard);
    void GetLeaderboardBestScore(string leaderboardId, LeaderboardTimeScope timeScope);
    bool IsAchievementReached(string achievementId);
    /// <summary>
    /// Progress is a percentage here, but a whole step in ReportAchievementStep, so the two numbers
    /// are not interchangeable.
    /// </summary>
    void ReportAchievement(string achievemenetId, float percent);
    void ReportAchievementStep(string achievemenetId, int step);
    void ResetAchievements();
    void ShowAchievements();
}
