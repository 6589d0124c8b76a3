using Vornex.Model.Parts;

namespace Vornex.Model.Progression;

/// <summary>One row of the league table.</summary>
public sealed class LeagueSettings
{
    public static SortedDictionary<int, LeagueSettings> Data => UserProgress.Data.Leagues;

    public int League;
    public int Group;
    public string Icon = "";

    /// <summary>The trophies from which a player belongs to this league.</summary>
    public int PromoteTrophies;

    /// <summary>The trophies at or below which a player drops out of it; 0 for never.</summary>
    public int DemoteTrophies;

    /// <summary>Leagues have no time limit.</summary>
    [JsonIgnore]
    public TimeSpan TimeRemaining => TimeSpan.Zero;

    /// <summary>The parts that this league unlocks, in the catalogue's order. Each enumeration reads the current catalogue.</summary>
    public IEnumerable<TankPartType> GetParts()
    {
        foreach (var part in TankPart.Data.Values)
        {
            if (part.LeagueRequired == League)
                yield return part.Type;
        }
    }
}
