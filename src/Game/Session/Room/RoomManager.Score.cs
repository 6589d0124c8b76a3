using Vornex.Model.Balance;

namespace Vornex.Session.Room;

public static partial class RoomManager
{
    /// <summary>One byte a team. The array may be the room's own: read it, and write with <see cref="SetScore"/>.</summary>
    /// <param name="checkBattleType">In resource grab, gives the resources that each team carries instead.</param>
    public static byte[] GetScore(bool checkBattleType)
    {
        if (!checkBattleType || Match.BattleType != BattleType.GrabResource)
            return FitToTeams(GetProperty<byte[]>(Property.Score));

        var scores = new byte[Match.TeamCount];
        for (int team = 0; team < scores.Length; team++)
            scores[team] = GetCarriedResources(team);
        return scores;
    }

    // Any client can write the room's score: one of another length is read as one byte a team, the missing ones 0.
    static byte[] FitToTeams(byte[]? stored)
    {
        if (stored != null && stored.Length == Match.TeamCount)
            return stored;

        var scores = new byte[Match.TeamCount];
        stored?.AsSpan(0, Math.Min(stored.Length, scores.Length)).CopyTo(scores);
        return scores;
    }

    /// <summary>A team's score in resource grab. It allocates nothing.</summary>
    public static byte GetCarriedResources(int teamIndex)
    {
        byte total = 0;
        foreach (var tank in Player.ActivePlayers)
        {
            if (tank.GetTeamIndex() == teamIndex)
                total += tank.GetResourceCount();
        }
        return total;
    }

    public static void SetScore(byte[] scores) => SetProperty(Property.Score, scores);

    public static byte[] AddScore(int teamIndex, int count)
    {
        byte[] scores = [.. GetScore(checkBattleType: true)];
        scores[teamIndex] += (byte)count;
        SetScore(scores);
        return scores;
    }

    public static int GetCurrentRound() => 1 + GetScore(checkBattleType: true).Sum(score => score);
}
