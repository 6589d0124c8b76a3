using Vornex.Battle.Combat.Abilities;
using Vornex.Model.Balance;

namespace Vornex.Model.Parts;

public sealed class Chassis : TankPart
{
    // Screens show speeds ten times as large, to spare the player a decimal point.
    const float DisplaySpeedFactor = 10f;

    public AbilityType PassiveAbility;
    public float BaseSpeed;
    public float TurretDamageMultiplier;

    /// <summary>The heaviest turret that does not slow the tank down.</summary>
    public int MaxWeight;

    public float GetBaseSpeed(bool isGameplay) => (isGameplay ? 1f : DisplaySpeedFactor) * BaseSpeed;

    public float GetSpeed(Turret turret, bool isGameplay) =>
        GetBaseSpeed(isGameplay) * CommonBalance.GetWeightSpeedMultilplier(turret.Weight, MaxWeight);
}
