namespace Vornex;

// TODO: the pick-ups, each kind with its template.
public abstract class Powerup : PooledBehaviour
{
    public ObjectSpawner? Spawner { get; set; }
    public abstract AbilityType Ability { get; }
}

public abstract class PowerupHealthBatleRoyale : Powerup;
