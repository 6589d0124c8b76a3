/*
 * Turns a tank's battle counters into a score with the weights of the mode played. Each concrete
 * mode carries its own weights and sums counter times weight in Calculate, while the two-team
 * modes share the kill weight and the trophy tables through their base class.
 */
namespace Vornex.Model.Battle;

/// <summary>One mode's share of the scoring table.</summary>
public abstract class ModeScore
{
    public int BattleTickets { get; init; }

    public abstract float Calculate(BattleCounters counters);
}

/// <summary>A mode of two teams.</summary>
public abstract class TeamModeScore : ModeScore
{
    public int Kill { get; init; }
    /// <summary>
    /// Starts empty rather than null, so a table without this entry can still be searched.
    /// </summary>
    public Dictionary<string, int> WinTrophies { get; init; } = [];
    public Dictionary<string, int> DefeatTrophies { get; init; } = [];
}

public sealed class TeamDeathMatchScore : TeamModeScore
{
    public float Assist { get; init; }
    public float Death { get; init; }
    public int ScoreAdvantage { get; init; }

    /// <summary>
    /// A plain weighted sum: with Kill 10, Assist 5 and Death -2, a tank with 3 kills, 2 assists
    /// and 1 death gets 30 + 10 - 2 = 38. Deaths lower the score only if their weight is negative.
    /// </summary>
    public override float Calculate(BattleCounters counters) => counters.Kills * Kill + counters.Assists * Assist + counters.Deaths * Death;
}

public sealed class FootballScore : TeamModeScore
{
    public int Goal { get; init; }
    public int[] ScoreAdvantages { get; init; } = [];

    public override float Calculate(BattleCounters counters) => counters.Kills * Kill + counters.Goals * Goal;
}

public sealed class GrabResourceScore : TeamModeScore
{
    public int Resource { get; init; }
    public int[] TimeToWin { get; init; } = [];

    public override float Calculate(BattleCounters counters) => counters.Kills * Kill + counters.Resources * Resource;
}

public sealed class BattleRoyaleScore : ModeScore
{
    public Dictionary<string, int> PlaceTrophies { get; init; } = [];

    // Only the place counts.
    public override float Calculate(BattleCounters counters) => 0;
}
