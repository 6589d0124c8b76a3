using Vornex.Battle.Combat.Abilities;

namespace Vornex;

// All of these are raised on every client that sees the thing happen.
public sealed partial class Player
{
    public static event Action ActivePlayersChanged = delegate { };
    public static event Action LocalPlayerInitialized = delegate { };
    public static event Action LocalPlayerHealthChanged = delegate { };

    /// <summary>Raised after a tank's creation, and after each of its respawns.</summary>
    public static event Action<Player> Spawned = delegate { };

    public static event Action<Player> Respawned = delegate { };

    /// <summary>Raised with the destroyed tank and its killer.</summary>
    public static event Action<Player, Player?> Exploded = delegate { };

    /// <summary>Raised with the victim, the tank that fired, and the damage.</summary>
    public static event Action<Player, Player?, int> DamageTaken = delegate { };

    /// <summary>Raised with the victim, the shot, and the damage, as <see cref="DamageTaken"/> is.</summary>
    public static event Action<Player, Bullet, int> HitBy = delegate { };

    /// <summary>Raised with the tank, its new health, and the change.</summary>
    public static event Action<Player, int, int> HealthChanged = delegate { };

    public static event Action<Player> AmmoChanged = delegate { };
    public static event Action<Player> ShotAbilityChanged = delegate { };
    public static event Action<Player, AbilityType> ShotAbilityReady = delegate { };
    public static event Action<Player, AbilityType> ShotAbilityUsed = delegate { };

    /// <summary>Raised when the pause after a goal ends, once for each tank.</summary>
    public static event Action AfterGoalStarted = delegate { };

    public static void OnActivePlayersChanged() => ActivePlayersChanged();
}
