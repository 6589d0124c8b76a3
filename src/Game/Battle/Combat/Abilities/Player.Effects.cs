using Vornex.Battle.Combat.Abilities;

namespace Vornex;

// What a tank wears at this moment, one answer for the aura, the sound and anyone who watches the match.
public sealed partial class Player
{
    /// <summary>Raised where an ability acts without damage or a state of its own: a mine laid, floated over or cleared.</summary>
    public static event Action<Player, AbilityType> AbilityActed = delegate { };

    /// <summary>Whether a timed state of this ability is on the tank now.</summary>
    public bool HasEffect(AbilityType ability) => ability switch
    {
        AbilityType.Shield => _isShieldActive,
        AbilityType.DamageMultiplier => _isDamageMultiplierActive,
        AbilityType.ElectricField => isElectricFieldActive,
        AbilityType.Aegis => isAegisActive,
        AbilityType.IgnoreBullets => IsIgnoreBulletsActive,
        AbilityType.Invisibility => IsInvisibilityActive,
        AbilityType.Camouflage => IsCamouflageActive,
        AbilityType.Dash => IsDashActive,
        _ => false,
    };

    internal static void OnAbilityActed(Player tank, AbilityType ability) => AbilityActed(tank, ability);
}
