namespace Vornex.Server.Tables;

/// <summary>The members of the common table that bound what one match can give: its length, its tanks and its scores.</summary>
internal sealed record MatchTable(
    int MaxRoomPlayers,
    int MaxRoomPlayersBattleRoyale,
    int BattleSceneActiveTime,
    double DeathMatchBattleTime,
    double DeathMatchCountdown,
    double DeathMatchRespawnTime,
    double BountyBattleTime,
    double BountyRespawnTime,
    int BountyMaxPlayerResources,
    double ClashBattleTime,
    double ClashRespawnTime,
    int ClashMaxScore,
    double GrabResourceRespawnTime,
    int FotballMaxScore,
    double BRFogTimeBeforeStart,
    double BRFogTimeToFinish)
{
    const int Teams = 2;

    /// <summary>A tie at the end of the time plays on until somebody leads; as long again is more than any tie lasts.</summary>
    const double Overtime = 2;

    /// <summary>What a tank carries is one byte of the room's properties; only the bounty caps it below that.</summary>
    const int MostCarried = byte.MaxValue;

    public MatchLimit Of(BattleMode mode) => mode switch
    {
        BattleMode.BattleRoyale => Royale(),
        // Resources are won by holding them, with no clock, so only the battle scene's own life bounds the match.
        BattleMode.GrabResource => Team(BattleSceneActiveTime, GrabResourceRespawnTime) with { TeamScore = MostCarried },
        BattleMode.Football => Team(Timed(DeathMatchBattleTime), DeathMatchRespawnTime) with
        {
            TeamScore = FotballMaxScore, Goals = FotballMaxScore,
        },
        BattleMode.Bounty => Team(Timed(BountyBattleTime), BountyRespawnTime) with { Resources = BountyMaxPlayerResources },
        BattleMode.Clash => Team(Timed(ClashBattleTime), ClashRespawnTime) with { TeamScore = ClashMaxScore },
        _ => Team(Timed(DeathMatchBattleTime), DeathMatchRespawnTime),
    };

    double Timed(double battleTime) => DeathMatchCountdown + Overtime * battleTime;

    /// <summary>Each enemy falls at most once a respawn, and a team's score never passes the kills of all of it.</summary>
    MatchLimit Team(double seconds, double respawnSeconds)
    {
        int lives = (int)Math.Ceiling(seconds / respawnSeconds) + 1;
        int enemies = MaxRoomPlayers / Teams;
        return new(seconds, MaxRoomPlayers, Teams, enemies * lives, lives, enemies * lives, Goals: 0, Resources: MostCarried);
    }

    /// <summary>No tank comes back in the battle royale, but the turrets that tanks plant count as kills too, and they come again.</summary>
    MatchLimit Royale()
    {
        int players = MaxRoomPlayersBattleRoyale;
        double seconds = DeathMatchCountdown + Overtime * (BRFogTimeBeforeStart + BRFogTimeToFinish);
        int kills = (players - 1) * ((int)Math.Ceiling(seconds / DeathMatchRespawnTime) + 1);
        return new(seconds, players, Teams: 0, kills, Deaths: 1, TeamScore: 0, Goals: 0, Resources: MostCarried);
    }
}

/// <summary>The most that one match of a mode can give one player.</summary>
/// <param name="Teams">How many scores the match keeps; none in the battle royale, where every tank is for itself.</param>
internal sealed record MatchLimit(double Seconds, int Players, int Teams, int Kills, int Deaths, int TeamScore, int Goals, int Resources);
