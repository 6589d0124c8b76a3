using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Session.Room;

namespace Vornex.Playtest;

/// <summary>How one process saw the end of the match, for the coordinator to set beside the others'.</summary>
sealed record MatchSight
{
    public int Winner { get; init; } = -1;
    public int[] Scores { get; init; } = [];
    public TankSight[] Tanks { get; init; } = [];

    /// <summary>In a battle royale, the place of this process's own tank; 0 elsewhere.</summary>
    public int Place { get; init; }

    /// <summary>Wall-clock milliseconds of this process's game over, which in a battle royale is its own death.</summary>
    public long EndedAt { get; init; }

    public int UserId { get; init; }

    /// <summary>Taken as the game ends the match, before any later message can change the room.</summary>
    public static MatchSight Take(int winner) => new()
    {
        Winner = winner,
        Scores = NetworkManager.Instance.BattleType == BattleType.BattleRoyale ? [] : Array.ConvertAll(RoomManager.GetScore(checkBattleType: true), score => (int)score),
        Tanks = [.. Player.ActivePlayers.Where(tank => !tank.IsOwnedByOtherPlayer).Select(TankSight.Of).OrderBy(tank => tank.UserId)],
        EndedAt = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
        UserId = Player.Local != null ? Player.Local.UserId : 0,
    };
}

sealed record TankSight(int UserId, string Nick, bool IsBot, int Kills, int Deaths, bool IsAlive)
{
    public static TankSight Of(Player tank) => new(tank.UserId, tank.Nick, tank.IsBot, tank.GetKills(), tank.GetDeaths(), tank.IsAlive);
}
