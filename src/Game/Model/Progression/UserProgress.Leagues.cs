namespace Vornex.Model.Progression;

public sealed partial class UserProgress
{
    /// <summary>The highest league of the table; 0 while it has none.</summary>
    public int GetMaxLeague() => Leagues.Count == 0 ? 0 : Leagues.Keys.Max();

    /// <summary>The highest league whose threshold the trophies reach, or 0.</summary>
    public int GetLeagueByTrophies(int trophies) => Leagues.LastOrDefault(row => row.Value.PromoteTrophies <= trophies).Key;

    /// <summary>The trophies that promote a player of this league; 0 at the top.</summary>
    public int GetNextLeagueTrophies(int currentLeague) => Leagues.GetValueOrDefault(currentLeague + 1)?.PromoteTrophies ?? 0;

    /// <summary>The trophies that demote a player of this league; 0 for never.</summary>
    public int GetPrevLeagueTrophies(int currentLeague) => Leagues.GetValueOrDefault(currentLeague)?.DemoteTrophies ?? 0;
}
