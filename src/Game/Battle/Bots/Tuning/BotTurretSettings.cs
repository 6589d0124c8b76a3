using Vornex.Foundation;

namespace Vornex.Battle.Bots.Tuning;

/// <summary>How a bot aims one type of turret. A value of 0 leaves it to the difficulty's default.</summary>
public sealed class BotTurretSettings
{
    /// <summary>How far to either side of its target the bot may aim.</summary>
    public float AimErrorRange { get; set; }

    /// <summary>The pause between two shots.</summary>
    public FloatRange AimTime { get; set; } = new();
}
