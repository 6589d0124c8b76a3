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

    /// <summary>True if the tank took it; false leaves it on the ground. Wrecks, planted turrets and spider mines take nothing.</summary>
    /// <remarks>Each kind asks this first and gives nothing when it is false.</remarks>
    public virtual bool Apply(Player tank) => tank.IsAlive && !tank.IsOwnedByOtherPlayer;

    public override void BeforeReturnToPool()
    {
        base.BeforeReturnToPool();
        if (NetworkManager.IsMatchRunning && useClip != null)
            AudioManager.Play3D(useClip, Transform.Position);
    }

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
