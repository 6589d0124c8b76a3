/*
 * Keeps the players' scores, achievements and sign-in state in one device file and answers
 * requests through Reply. SignIn answers at once within its reply when a key is stored, and
 * otherwise opens the account sheet, which ends in SignedIn. Writes go through Update, which finds
 * the player by id and changes the record inside the file's Change; reads use Player. The id is
 * derived from the stored key and cached, so the cache and the key have to change together.
 */
using System.Globalization;

namespace Vornex.Vendors.GameService;

sealed partial class GameService : StandIn, IGameService
{
    readonly DeviceFile<GameServiceRecords> _records = new("gameservice.json", DeviceJson.Default.GameServiceRecords);

    /// <summary>
    /// Cached because deriving it means importing the private key and hashing its public half.
    /// SignedIn sets it and SignOut clears it; a stale value would write to another player's
    /// record.
    /// </summary>
    string? _playerId;

    public bool DebugLogEnabled { get; set; }

    // A device signed in before players were keys has no key, and signs in again.
    public bool IsSignedIn => _records.Value is { IsSignedIn: true, Account.Length: > 0, Key.Length: > 0 };

    public string? GetUserId() => IsSignedIn ? _playerId ??= IdOfStoredKey() : null;
    public string GetUserDisplayName() => IsSignedIn ? _records.Value.Account : "";

    /// <summary>
    /// Gives an unstored blank record when the player has none, so changes made to it are lost. Use
    /// it for reading and Update for writing.
    /// </summary>
    PlayerRecord Player => _records.Value.Players.GetValueOrDefault(GetUserId() ?? "") ?? new();

    public void SignIn(Action<bool> done)
    {
        Log("sign in");
        Reply(() => { if (IsSignedIn) done(true); else AskAccount(done); }, fail: () => done(false));
    }

    public void SignOut()
    {
        // The account name and the players' records stay, so the sheet can offer the name again
        // and the same key finds its old scores.
        _playerId = null;
        _records.Change(records => (records.IsSignedIn, records.Key) = (false, ""));
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        Log($"report score {score} to {leaderboardId}");
        // Keeps the best score, with a missing one counting as 0: after 500, a report of 300
        // leaves 500.
        Update(player => player.Scores[leaderboardId] = Math.Max(score, player.Scores.GetValueOrDefault(leaderboardId)), done);
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        Log($"report progress {percent.ToString(CultureInfo.InvariantCulture)} of {achievementId}");
        // Progress never falls: a report of 20 after 50 leaves 50.
        Update(player => player.Achievements[achievementId] = Math.Max(percent, player.Achievements.GetValueOrDefault(achievementId)), done);
    }

    public void IncrementAchievement(string achievementId, int steps, Action<bool> done)
    {
        Log($"increment {achievementId} by {steps}");
        // Steps are added as percentage points and stop at 100, so 95 plus 10 gives 100.
        Update(player => player.Achievements[achievementId] = Math.Min(100, player.Achievements.GetValueOrDefault(achievementId) + steps), done);
    }

    public long? ScoreOf(string leaderboardId) => Player.Scores.TryGetValue(leaderboardId, out long score) ? score : null;

    public double ProgressOf(string achievementId) => Player.Achievements.GetValueOrDefault(achievementId);

    void SignedIn(string account, string password)
    {
        using var key = KeyOf(account, password);
        _playerId = IdOf(key.ExportSubjectPublicKeyInfo());
        string privateKey = Convert.ToBase64String(key.ExportPkcs8PrivateKey());
        _records.Change(records => (records.Account, records.Key, records.IsSignedIn) = (account.Trim(), privateKey, true));
    }

    string IdOfStoredKey()
    {
        using var key = StoredKey();
        return IdOf(key.ExportSubjectPublicKeyInfo());
    }

    void Log(string request)
    {
        if (DebugLogEnabled)
            Engine.Diagnostics.Log.Info($"Game service: {request}");
    }

    /// <summary>
    /// Narrows the status to success or failure for callers that need no reason.
    /// </summary>
    void Update(Action<PlayerRecord> change, Action<bool> done) => Update(change, status => done(status == SavedGameRequestStatus.Success));

    void Update(Action<PlayerRecord> change, Action<SavedGameRequestStatus> done) => Reply(() =>
    {
        if (GetUserId() is not { } id)
        {
            done(SavedGameRequestStatus.AuthenticationError);
            return;
        }

        _records.Change(records =>
        {
            // A player's record is created on the first write, not at sign-in.
            var player = records.Players.TryGetValue(id, out var found) ? found : records.Players[id] = new();
            change(player);
        });
        done(SavedGameRequestStatus.Success);
    }, fail: () => done(SavedGameRequestStatus.TimeoutError));
}
