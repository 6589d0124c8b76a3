/*
 * Covers sign-in, leaderboards and achievements by two separate routes. The Game Center,
 * leaderboard and achievement calls go through `Manager`, do nothing or return a default while it
 * is null, and report through the static events that `RelayGames` connects. The `GameService`
 * members talk to `Phone.GameService` directly, so they work without a manager and answer by
 * return value or callback rather than by these events.
 */
using Vornex.Vendors;
using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
    public static event ZelAction? LoginInGCSuccessfullEvent;
    public static event ZelAction? LoginInGCFailEvent;
    public static event ZelAction? LoggedOutGC;
    public static event ZelActionString? GetWorldRankSucesfullEvent;
    public static event ZelAction<string, string>? GetWorldRankWithLeaderboardKeyEvent;
    public static event ZelAction? GetWorldRankFailEvent;
    public static event ZelActionString? GetBestRankSuccessEvent;
    public static event ZelAction<string, string>? GetBestRankWithLeaderboardEvent;
    public static event ZelAction? GetBestRankFailEvent;

    /// <summary>
    /// Falls back to true, unlike the other bool defaults here, so the icon counts as shown until a
    /// manager says otherwise.
    /// </summary>
    public static bool DisplayGameCenterIcon => Manager?.displayGameCenterIcon ?? true;

    /// <summary>
    /// Returns before the outcome is known; `LoginInGCSuccessfullEvent` or `LoginInGCFailEvent`
    /// carries it, and neither is raised if `Manager` is null.
    /// </summary>
    public static void GameCenterLogIn() => Manager?.GameCenterLogIn();
    public static void GameCenterLogOut() => Manager?.GameCenterLogOut();
    public static bool GameCenterIsSignedIn() => Manager?.GameCenterIsSignedIn() ?? false;
    public static string GetGameCenterPlayerName() => Manager?.GetGameCenterPlayerName() ?? "";
    public static string GetGameCenterPlayerId() => Manager?.GetGameCenterPlayerId() ?? "";

    /// <summary>The phone's game service itself, which answers before the platform manager starts: null while nobody is signed in.</summary>
    public static string? GameServicePlayerId => Phone.GameService.GetUserId();

    /// <summary>
    /// Asks the phone's service, whereas `GetGameCenterPlayerName` asks the manager and gives ""
    /// without one, so the two can differ at startup.
    /// </summary>
    public static string GameServicePlayerName => Phone.GameService.GetUserDisplayName();

    /// <summary>Signs in to the phone's game service with no time-out of its own; the sign-in sheet asks unless the device was signed in.</summary>
    public static void GameServiceSignIn(Action<bool> done) => Phone.GameService.SignIn(done);

    /// <summary>
    /// Nothing in this call raises `LoggedOutGC`; code that listens for that event should not count
    /// on hearing about a sign-out made this way.
    /// </summary>
    public static void GameServiceSignOut() => Phone.GameService.SignOut();

    /// <summary>The game service's proof, for the audience named, that its signed-in player uses this device; null while signed out.</summary>
    public static string? GameServiceToken(string audience) => Phone.GameService.IssueToken(audience);

    /// <summary>
    /// Uses the scope `LeaderboardTimeScope.all`, as the short form of `GetLeaderboardBestScore`
    /// does.
    /// </summary>
    public static void ShowLeaderboard(string leaderboardId) => ShowLeaderboard(leaderboardId, LeaderboardTimeScope.all);

    public static void ShowLeaderboard(string leaderboardId, LeaderboardTimeScope timeScope) => Manager?.ShowLeaderboard(leaderboardId, timeScope);

    public static void ShowLeaderboards(LeaderboardTimeScope timeScope) => Manager?.ShowLeaderboards(timeScope);
    public static void ReportScore(int score, string leaderboardId) => Manager?.ReportScore(score, leaderboardId);
    /// <summary>
    /// The answer comes through the world-rank events: one carries only the text, the other adds
    /// the leaderboard key. Use the keyed one when several boards are asked about at once, since
    /// the plain one does not say which board it answers.
    /// </summary>
    public static void GetWorldRank(string leaderboard) => Manager?.GetWorldRank(leaderboard);

    public static void GetLeaderboardBestScore(string leaderboardId) => GetLeaderboardBestScore(leaderboardId, LeaderboardTimeScope.all);

    public static void GetLeaderboardBestScore(string leaderboardId, LeaderboardTimeScope timeScope) =>
        Manager?.GetLeaderboardBestScore(leaderboardId, timeScope);

    /// <summary>
    /// False is also the answer without a manager, so it does not prove that the achievement is
    /// still open.
    /// </summary>
    public static bool IsAchievementReached(string achievementId) => Manager?.IsAchievementReached(achievementId) ?? false;
    public static void ReportAchievement(string achievemenetId, float percent) => Manager?.ReportAchievement(achievemenetId, percent);
    public static void ReportAchievementStep(string achievemenetId, int step) => Manager?.ReportAchievementStep(achievemenetId, step);
    public static void ResetAchievements() => Manager?.ResetAchievements();
    public static void ShowAchievements() => Manager?.ShowAchievements();

    /// <summary>
    /// The rank handlers come in pairs of overloads, and the delegate type of each event decides
    /// which one is attached. The manager's `LoggedOutGCEvent` is published here under the shorter
    /// name `LoggedOutGC`.
    /// </summary>
    static void RelayGames(IPlatformZelcore manager)
    {
        manager.LoginInGCSuccessfullEvent += OnLoginInGCSuccessfull;
        manager.LoginInGCFailEvent += OnLoginInGCFail;
        manager.LoggedOutGCEvent += OnLoggedOutGC;
        manager.GetWorldRankSucesfullEvent += OnGetWorldRankSucesfull;
        manager.GetWorldRankWithLeaderboardKeyEvent += OnGetWorldRankSucesfull;
        manager.GetWorldRankFailEvent += OnGetWorldRankFail;
        manager.GetBestRankSuccessEvent += OnGetBestRankSuccess;
        manager.GetBestRankWithLeaderboardEvent += OnGetBestRankSuccess;
        manager.GetBestRankFailEvent += OnGetBestRankFail;
    }

    static void OnLoginInGCSuccessfull() => LoginInGCSuccessfullEvent?.Invoke();

    static void OnLoginInGCFail() => LoginInGCFailEvent?.Invoke();

    static void OnLoggedOutGC() => LoggedOutGC?.Invoke();

    static void OnGetWorldRankSucesfull(string score) => GetWorldRankSucesfullEvent?.Invoke(score);

    /// <summary>
    /// The order is score first, leaderboard second; both are strings, so the compiler would not
    /// notice a swap.
    /// </summary>
    static void OnGetWorldRankSucesfull(string score, string leaderboard) =>
        GetWorldRankWithLeaderboardKeyEvent?.Invoke(score, leaderboard);

    static void OnGetWorldRankFail() => GetWorldRankFailEvent?.Invoke();

    static void OnGetBestRankSuccess(string score) => GetBestRankSuccessEvent?.Invoke(score);

    static void OnGetBestRankSuccess(string score, string leaderboard) => GetBestRankWithLeaderboardEvent?.Invoke(score, leaderboard);

    static void OnGetBestRankFail() => GetBestRankFailEvent?.Invoke();
}
