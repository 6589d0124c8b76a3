/*
 * Covers game-centre sign-in, leaderboards and achievements for platforms without such a service.
 * Queries answer signed out, no name, no id and nothing reached, while actions call
 * NotImplemented. Rank results come back through events, in one form with the score alone and
 * another that adds the board. Whether to display the icon is decided by a configuration key and
 * not by the sign-in state.
 */
using Zel.Core;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdAction? LoginInGCSuccessfullEvent;
    public event AdAction? LoginInGCFailEvent;
    public event AdAction? LoggedOutGCEvent;
    public event AdActionString? GetWorldRankSucesfullEvent;
    public event AdActionDoubleString? GetWorldRankWithLeaderboardKeyEvent;
    public event AdAction? GetWorldRankFailEvent;
    public event AdActionString? GetBestRankSuccessEvent;
    public event AdActionDoubleString? GetBestRankWithLeaderboardEvent;
    public event AdAction? GetBestRankFailEvent;

    /// <summary>
    /// The key hides the icon, so the check is inverted: when IsOnInAnyCase gives true for
    /// HIDE_GAMECENTER_ICON this is false, otherwise true. It is not virtual, so a platform cannot
    /// override it.
    /// </summary>
    public bool displayGameCenterIcon => !IsOnInAnyCase("HIDE_GAMECENTER_ICON");

    /// <summary>
    /// Does not consult GameCenterIsSignedIn, so overriding one leaves the other at false.
    /// </summary>
    public virtual bool IsSocialGamingSignedIn() => false;

    public virtual void GameCenterLogIn() => NotImplemented();
    public virtual void GameCenterLogOut() => NotImplemented();
    public virtual bool GameCenterIsSignedIn() => false;
    public virtual string GetGameCenterPlayerName() => "";
    public virtual string GetGameCenterPlayerId() => "";
    public virtual void ShowLeaderboard(string leaderboardId, LeaderboardTimeScope timeScope) => NotImplemented();
    public virtual void ShowLeaderboards(LeaderboardTimeScope timeScope) => NotImplemented();
    public virtual void ReportScore(int score, string leaderboardId) => NotImplemented();
    public virtual void GetWorldRank(string leaderboard) => NotImplemented();
    public virtual void GetLeaderboardBestScore(string leaderboardId, LeaderboardTimeScope timeScope) => NotImplemented();
    public virtual bool IsAchievementReached(string achievementId) => false;
    /// <summary>
    /// Takes a float percentage, whereas ReportAchievementStep takes whole steps; neither converts
    /// into the other.
    /// </summary>
    public virtual void ReportAchievement(string achievemenetId, float percent) => NotImplemented();
    public virtual void ReportAchievementStep(string achievemenetId, int step) => NotImplemented();
    public virtual void ResetAchievements() => NotImplemented();
    public virtual void ShowAchievements() => NotImplemented();

    protected void OnLoginInGCSuccessfull() => LoginInGCSuccessfullEvent?.Invoke();
    protected void OnLoginInGCFail() => LoginInGCFailEvent?.Invoke();
    protected void OnLoggedOutGC() => LoggedOutGCEvent?.Invoke();
    protected void OnGetWorldRankSucesfull(string score) => GetWorldRankSucesfullEvent?.Invoke(score);
    /// <summary>
    /// Raises only the event that names the leaderboard. For example, score "12" with board
    /// "weekly" reaches GetWorldRankWithLeaderboardKeyEvent and leaves GetWorldRankSucesfullEvent
    /// silent, so listeners of the plain event need the one-argument call.
    /// </summary>
    protected void OnGetWorldRankSucesfull(string score, string board) => GetWorldRankWithLeaderboardKeyEvent?.Invoke(score, board);
    protected void OnGetWorldRankFail() => GetWorldRankFailEvent?.Invoke();
    protected void OnGetBestRankSuccess(string score) => GetBestRankSuccessEvent?.Invoke(score);
    /// <summary>
    /// Keeps the same split for the best rank: two arguments reach GetBestRankWithLeaderboardEvent
    /// only.
    /// </summary>
    protected void OnGetBestRankSuccess(string score, string board) => GetBestRankWithLeaderboardEvent?.Invoke(score, board);
    protected void OnGetBestRankFail() => GetBestRankFailEvent?.Invoke();
}
