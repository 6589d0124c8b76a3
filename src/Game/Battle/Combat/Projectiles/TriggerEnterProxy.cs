using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Battle.Combat.Projectiles;

/// <summary>Tells a projectile what touches a trigger of one of its parts.</summary>
public sealed class TriggerEnterProxy : Component
{
    public Bullet? owner;

    protected override void OnTriggerEnter(Collider other)
    {
        if (owner != null)
            owner.ChildColliderEntered(other);
    }
}
