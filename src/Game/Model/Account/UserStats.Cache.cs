using Vornex.Backend;
using Vornex.Model.Balance;
using Vornex.Model.Clocks;
using Vornex.Session.Match;

namespace Vornex.Model.Account;

public sealed partial class UserStats
{
    static readonly Dictionary<int, UserStats> _cache = [];

    Deadline _nextReloadTime;

    static UserStats()
    {
        NetworkManager.GameStarted += _ => _cache.Clear();
    }

    /// <summary>Calls back with the user's profile, from the cache or the server, or with null when the server has none.</summary>
    public static void Get(int usrId, Action<UserStats?> callback, bool isForceReload = false)
    {
        if (_cache.TryGetValue(usrId, out var cached))
        {
            if (!isForceReload && cached._nextReloadTime.IsAhead)
            {
                callback(cached);
                return;
            }

            // Whoever asks while the request runs gets the old profile at once.
            cached.PostponeReload();
        }

        PHPNetwork.Instance.GetUserStats(usrId, stats =>
        {
            if (stats != null)
            {
                _cache[stats.UsrId] = stats;
                stats.PostponeReload();
            }

            callback(stats);
        });
    }

    void PostponeReload() => _nextReloadTime = Deadline.In(CommonBalance.Data.LeaderboardReloadSeconds);
}
