/*
 * Hands leaderboards, achievements, scores, ranks, sign-in and saved games to the adapter in
 * gameCenter, and relays its events to the layer's own handlers. AddGameCenter makes the adapter
 * and has to run first, since most calls here use the field without a null check. Calls that open
 * a leaderboard or achievement screen pass through OverTheBanner, which may refuse them; the
 * others go straight to the adapter. Most of them return nothing, and their results come back
 * later through the events wired in AddGameCenter.
 */
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Store;
using Zel.Utils;

namespace Zel.Platform;

// The game service's operations and saved games, handed to its adapter; its events, relayed.
public sealed partial class AndroidZelcore
{
    AndroidGameCenterProvider gameCenter = null!;

    public override void ShowLeaderboard(string leaderboardId, LeaderboardTimeScope timeScope) =>
        OverTheBanner(() => gameCenter.ShowLeaderboard(leaderboardId, timeScope));

    public override void ShowLeaderboards(LeaderboardTimeScope timeScope) => OverTheBanner(() => gameCenter.ShowLeaderboards(timeScope));
    public override void ShowAchievements() => OverTheBanner(gameCenter.ShowAchievements);

    /// <summary>Always false: the game service does not tell, whatever its adapter answers.</summary>
    public override bool IsAchievementReached(string achievementId)
    {
        _ = gameCenter.IsAchievementReached(achievementId);
        return false;
    }

    public override void ReportAchievement(string achievemenetId, float percent) => gameCenter.ReportAchievement(achievemenetId, percent);
    /// <summary>
    /// Steps and percent both go to the adapter's ReportAchievement, and only the argument's type,
    /// int here and float above, can tell them apart there. Keep step an int.
    /// </summary>
    public override void ReportAchievementStep(string achievemenetId, int step) => gameCenter.ReportAchievement(achievemenetId, step);
    public override void ResetAchievements() => gameCenter.ResetAchievements();
    public override void ReportScore(int score, string leaderboardId) => gameCenter.ReportScore(score, leaderboardId);
    public override void GetWorldRank(string leaderboard) => gameCenter.GetWorldRank(leaderboard);

    public override void GetLeaderboardBestScore(string leaderboardId, LeaderboardTimeScope timeScope) =>
        gameCenter.GetLeaderboardBestScore(leaderboardId, timeScope);

    public override string GetGameCenterPlayerName() => gameCenter.GetGameCenterPlayerName();
    public override string GetGameCenterPlayerId() => gameCenter.GetGameCenterPlayerId();
    /// <summary>
    /// Sign-in state, log-in and log-out may be called before AddGameCenter has run: the state is
    /// then false and the other two do nothing.
    /// </summary>
    public override bool GameCenterIsSignedIn() => gameCenter != null && gameCenter.IsSignedIn();

    public override void GameCenterLogIn()
    {
        if (gameCenter != null)
            gameCenter.LogIn();
    }

    public override void GameCenterLogOut()
    {
        if (gameCenter != null)
            gameCenter.LogOut();
    }

    public override void CheckCloudSaves() => gameCenter.CheckCloudSaves();
    public override void ShowSelectUI() => gameCenter.ShowSelectUI();
    public override void SaveGame(string fileName, byte[] data) => gameCenter.SaveGame(fileName, data);
    public override void SaveGame(string fileName, byte[] data, byte[] texture) => gameCenter.SaveGame(fileName, data, texture);
    public override void DeleteGame(string fileName) => gameCenter.DeleteSaveGame(fileName);
    public override void LoadGameData(string fileName) => gameCenter.LoadGameData(fileName);

    // Not over an ad, a wall, a video, another game-service screen, a popup or a purchase.
    void OverTheBanner(Action show)
    {
        // A refusal is silent: show is not run, no event is raised here, and the banner stays
        // where it was, because it is hidden only after this test has passed.
        if (!IsShowingLeaderboardPossible())
            return;

        HideBannerIfShowed();
        show();
    }

    void AddGameCenter()
    {
        gameCenter = Transform.AddChild<AndroidGameCenterProvider>("GameCenterProivider");
        // The handlers are attached after Initialize, so an event raised during that call would
        // not be heard here.
        gameCenter.Initialize(Transform);
        gameCenter.LoginInGCSuccessfullEvent += OnLoginInGCSuccessfull;
        gameCenter.LoginInGCFailEvent += OnLoginInGCFail;
        gameCenter.SignOutEvent += OnLoggedOutGC;
        gameCenter.GetWorldRankFailEvent += OnGetWorldRankFail;
        gameCenter.GetWorldRankSucesfullEvent += OnGetWorldRankSucesfull;
        // The adapter's own screens pause the app. This sets the mark that makes
        // OnApplicationPause skip OnBackFromBackground on the next resume.
        gameCenter.FalseBackFromBackgroundEvent += BlockBackFromBackground;
        gameCenter.GetBestRankFailEvent += OnGetBestRankFail;
        gameCenter.GetBestRankSuccessEvent += OnGetBestRankSuccess;
        // The plain event and the one with a leaderboard share a handler name, and the compiler
        // picks the overload from the event's delegate type. The world rank events are wired the
        // same way.
        gameCenter.GetBestRankWithLeaderboardEvent += OnGetBestRankSuccess;
        gameCenter.GetWorldRankWithLeaderboardKeyEvent += OnGetWorldRankSucesfull;
        gameCenter.CheckCloudSuccessEvent += OnCheckCloudSuccess;
        gameCenter.CheckCloudFailEvent += OnCheckCloudFail;
        gameCenter.LoadCloudSuccessEvent += OnLoadCloudSuccess;
        gameCenter.LoadCloudFailEvent += OnLoadCloudFail;
        gameCenter.SaveCloudSuccessEvent += OnSaveCloudSuccess;
        gameCenter.SaveCloudFailEvent += OnSaveCloudFail;
        // Deletions are reported through the save handlers, so a deleted game reaches the layer as
        // a save that succeeded or failed. Code behind those handlers cannot tell the two apart by
        // the event alone.
        gameCenter.DeleteCloudSuccessEvent += OnSaveCloudSuccess;
        gameCenter.DeleteCloudFailEvent += OnSaveCloudFail;
        gameCenter.SelectCloudSuccessEvent += OnSelectCloudSuccess;
        gameCenter.SelectCloudFailEvent += OnSelectCloudFail;
    }
}
