namespace Vornex.Model.Balance;

/// <summary>The rule of one place on the mode selection screen.</summary>
public sealed class BattleSlot
{
    public int ResetHours { get; set; }

    /// <summary>The mode that the slot always plays. Without one it follows the schedule.</summary>
    public BattleType? FixedBattle { get; set; }

    public bool IsTournament { get; set; }
}
