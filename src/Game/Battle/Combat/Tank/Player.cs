namespace Vornex;

// TODO: the networked tank.
public sealed partial class Player : Component
{
    public TurretLevel TurretLevelConfig { get; private set; } = null!;
    public Chassis ChassisConfig { get; private set; } = null!;
    public Commander CommanderConfig { get; private set; } = null!;
    public CommanderLevel CommanderLevelConfig { get; private set; } = null!;

    public static event Action LocalPlayerInitialized = delegate { };

    /// <summary>Raised with the victim, the attacker and the damage.</summary>
    public static event Action<Player, Player?, int> DamageTaken = delegate { };

    /// <summary>Raised with the destroyed tank and its killer.</summary>
    public static event Action<Player, Player?> Exploded = delegate { };

    public static Player? Local { get; private set; }
    public static List<Player> ActivePlayers { get; } = [];

    public bool IsMe { get; private set; }
    public bool IsOwnedByOtherPlayer { get; private set; }
    public bool IsAlive { get; private set; }
    public int UserId { get; private set; }
    public int Trophies { get; private set; }

    // TODO: read these from the room.
    public int GetTeamIndex() => 0;
    public int GetKills() => 0;
    public int GetAssists() => 0;
    public int GetDeaths() => 0;
    public int GetFootballGoals() => 0;
    public byte GetResourceCount() => 0;
}
