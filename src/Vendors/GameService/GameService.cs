using System.Security.Cryptography;
using System.Text;

namespace Vornex.Vendors;

sealed partial class GameService : StandIn, IGameService
{
    readonly DeviceFile<GameServiceRecords> _records = new("gameservice.json");

    public bool IsSignedIn => _records.Value is { IsSignedIn: true, Account.Length: > 0 };
    public string? PlayerId => IsSignedIn ? IdOf(_records.Value.Account) : null;
    public string PlayerName => IsSignedIn ? _records.Value.Account : "";

    PlayerRecord Player => _records.Value.Players.GetValueOrDefault(PlayerId ?? "") ?? new();

    public void SignIn(Action<bool> done) =>
        Reply(() => { if (IsSignedIn) done(true); else AskAccount(done); }, fail: () => done(false));

    public void SignOut() => _records.Change(records => records.IsSignedIn = false);

    public void ReportScore(long score, string leaderboardId, Action<bool> done) =>
        Update(player => player.Scores[leaderboardId] = Math.Max(score, player.Scores.GetValueOrDefault(leaderboardId)), done);

    public void ReportProgress(string achievementId, double percent, Action<bool> done) =>
        Update(player => player.Achievements[achievementId] = Math.Max(percent, player.Achievements.GetValueOrDefault(achievementId)), done);

    public void IncrementAchievement(string achievementId, int steps, Action<bool> done) =>
        Update(player => player.Achievements[achievementId] = Math.Min(100, player.Achievements.GetValueOrDefault(achievementId) + steps), done);

    public long? ScoreOf(string leaderboardId) => Player.Scores.TryGetValue(leaderboardId, out long score) ? score : null;

    public double ProgressOf(string achievementId) => Player.Achievements.GetValueOrDefault(achievementId);

    /// <summary>The same account is the same player on any device.</summary>
    internal static string IdOf(string account) =>
        "g" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(account.Trim().ToLowerInvariant())))[..16].ToLowerInvariant();

    void SignedIn(string account) => _records.Change(records => (records.Account, records.IsSignedIn) = (account.Trim(), true));

    void Update(Action<PlayerRecord> change, Action<bool> done) => Reply(() =>
    {
        if (PlayerId is not { } id)
        {
            done(false);
            return;
        }

        _records.Change(records =>
        {
            var player = records.Players.TryGetValue(id, out var found) ? found : records.Players[id] = new();
            change(player);
        });
        done(true);
    }, fail: () => done(false));
}
