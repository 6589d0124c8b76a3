using Vornex.Foundation;

namespace Vornex.Battle.Bots.Tuning;

/// <summary>How a bot plays one type of turret. A value of 0 leaves it to the difficulty's default.</summary>
public sealed class BotTurretSettings
{
    /// <summary>How far to either side of its target the bot may aim.</summary>
    public float AimErrorRange { get; set; }

    /// <summary>The pause between two shots.</summary>
    public FloatRange AimTime { get; set; } = new();

    /// <summary>Whether a bot with this turret may hold a hiding place and shoot from it, as the difficulty's chance of a camper says.</summary>
    public bool MayCamp { get; set; }
}
