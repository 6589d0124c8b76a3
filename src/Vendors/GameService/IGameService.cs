namespace Vornex.Vendors;

public static partial class Phone
{
    public static IGameService GameService => Get<GameService.GameService>();
}

/// <summary>
/// The phone's game service: a player signs in with an account name and a password, which are the same player on every device. Scores,
/// achievements and saved games are kept in the device's files. Every answer comes in a later frame.
/// </summary>
public interface IGameService : IStandIn
{
    /// <summary>While on, each request is written to the log, as the service's own debug log does.</summary>
    bool DebugLogEnabled { get; set; }

    bool IsSignedIn { get; }

    /// <summary>Null while nobody is signed in.</summary>
    string? GetUserId();

    /// <summary>Empty while nobody is signed in.</summary>
    string GetUserDisplayName();

    /// <summary>A device that was signed in before signs in again without asking; otherwise the sign-in sheet asks.</summary>
    void SignIn(Action<bool> done);

    void SignOut();

    /// <summary>
    /// Proof for the game's own server that the signed-in player is using this device, for the one audience named (the device's
    /// account). Anybody can check it against <see cref="GetUserId"/>; nobody without the password can make one. Null while signed out.
    /// </summary>
    string? IssueToken(string audience);

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    /// <summary>Progress of 100 unlocks the achievement.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void IncrementAchievement(string achievementId, int steps, Action<bool> done);

    void ShowLeaderboards();

    /// <summary>The one board given.</summary>
    void ShowLeaderboardUI(string leaderboardId);

    void ShowAchievements();

    long? ScoreOf(string leaderboardId);

    double ProgressOf(string achievementId);

    /// <summary>Readies the service with its configuration; saved-game requests fail unless it was activated with saved games.</summary>
    void Activate(bool savedGames);

    void FetchAllSavedGames(Action<bool, IReadOnlyList<string>> done);

    /// <summary>Null when the player picked nothing.</summary>
    void ShowSelectSavedGameUI(string title, int most, Action<string?> done);

    /// <summary>Opening makes a saved game that did not exist.</summary>
    void OpenWithAutomaticConflictResolution(string name, Action<SavedGameRequestStatus> done);

    void ReadBinaryData(string name, Action<bool, byte[]> done);

    void CommitUpdate(string name, string description, byte[]? cover, byte[] data, Action<bool> done);

    void Delete(string name);
}

/// <summary>How a saved-game request ended: any but <see cref="Success"/> is a failure.</summary>
public enum SavedGameRequestStatus
{
    Success,

    /// <summary>The service did not answer.</summary>
    TimeoutError,

    /// <summary>Nobody is signed in.</summary>
    AuthenticationError,

    /// <summary>The service was activated without saved games.</summary>
    InternalError,
}
