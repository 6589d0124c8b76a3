using System.Runtime.Serialization;
using Vornex.Backend;
using Vornex.Model.Balance;
using Vornex.Model.Clocks;
using Vornex.Session.Match;

namespace Vornex.Model.Competition;

/// <summary>One page of ranked players, global or of the player's tournament.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class Leaderboard
{
    static Leaderboard? _globalCache;
    static Leaderboard? _tournamentCache;

    Deadline _nextReloadTime;
    WallDeadline _endTime = WallDeadline.Never;

    static Leaderboard()
    {
        NetworkManager.GameStarted += NetworkManager_GameStarted;
    }

    // A battle changes trophies and tournament scores, so both pages are fetched afresh after it.
    static void NetworkManager_GameStarted(BattleType type) => _globalCache = _tournamentCache = null;

    /// <summary>The rows, best first.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public LeaderboardItem[] Items = [];

    [OnDeserialized]
    void RefuseEmptyRows(StreamingContext context)
    {
        if (Array.Exists(Items, item => item is null))
            throw new JsonSerializationException("The leaderboard lists an empty row");
    }

    // These two pick the tournament rewards that apply to the page.
    [JsonProperty] public int League;
    [JsonProperty] public int RewardCycle;

    [JsonProperty]
    int SecondsRemaining
    {
        get => (int)GetTimeRemaining().TotalSeconds;
        set => _endTime = WallDeadline.In(value);
    }

    /// <summary>False for a page that came without an end time, as the global one does.</summary>
    public bool HasEnd => _endTime != WallDeadline.Never;

    public TimeSpan GetTimeRemaining() => _endTime.Remaining;

    /// <summary>Calls back with the global page, unless the server's answer has none.</summary>
    public static void GetGlobal(Action<Leaderboard> callback)
    {
        if (_globalCache is { _nextReloadTime.IsAhead: true })
        {
            callback(_globalCache);
            return;
        }

        _globalCache?.PostponeReload();
        PHPNetwork.Instance.GetGlobalLeaderboard(page => Receive(page, out _globalCache, callback));
    }

    /// <summary>Calls back with the tournament's page, unless the server's answer has none.</summary>
    public static void GetTournament(Action<Leaderboard> callback)
    {
        if (_tournamentCache is { _nextReloadTime.IsAhead: true, _endTime.IsAhead: true })
        {
            callback(_tournamentCache);
            return;
        }

        _tournamentCache?.PostponeReload();
        PHPNetwork.Instance.GetTournamentLeaderboard(page => Receive(page, out _tournamentCache, callback));
    }

    public static void ClearTournamentCache() => _tournamentCache = null;

    static void Receive(Leaderboard? page, out Leaderboard? cache, Action<Leaderboard> callback)
    {
        cache = page;
        if (page == null)
            return;

        page.PostponeReload();
        callback(page);
    }

    // A stale page is postponed too, so that whoever asks while its request runs gets the old page at once.
    void PostponeReload() => _nextReloadTime = Deadline.In(CommonBalance.Data.LeaderboardReloadSeconds);
}
