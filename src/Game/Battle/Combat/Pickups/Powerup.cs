using Vornex.App.Audio;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Audio;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Session.Match;

namespace Vornex;

/// <summary>A pick-up on the map. The master client decides who takes it, and its spawner removes it everywhere.</summary>
public abstract class Powerup : PooledBehaviour
{
    /// <summary>Plays when it leaves a running battle.</summary>
    public AudioClip? useClip;

    public ObjectSpawner Spawner { get; set; } = null!;

    /// <summary>Raised on the master client with the pick-up and the tank that took it.</summary>
    // No battle rule hears it; Playtest does, to check what each pick-up gave.
    public static event Action<Powerup, Player> Taken = delegate { };

    /// <summary>The ability whose record has its numbers.</summary>
    public abstract AbilityType Ability { get; }

    /// <summary>True if the tank took it. Wrecks, planted turrets and spider mines take nothing.</summary>
    public bool Apply(Player tank) => tank.IsAlive && !tank.IsOwnedByOtherPlayer && Give(tank);

    public override void BeforeReturnToPool()
    {
        if (NetworkManager.IsMatchRunning && useClip != null)
            AudioManager.Play3D(useClip, Transform.Position);
    }

    /// <summary>False leaves it on the ground.</summary>
    protected abstract bool Give(Player tank);

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (Network.IsMaster && other.GetComponentInParent<Player>() is { } tank && Apply(tank))
        {
            Taken(this, tank);
            Spawner.CmdDestroy(this);
        }
    }
}
