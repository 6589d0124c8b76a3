using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Battle.Arena.Models.Wrecks;

/// <summary>Tells a pilot what one of his colliders has touched.</summary>
public sealed class OnTriggerSender : Component
{
    public Pilot pilot = null!;

    protected override void OnTriggerEnter(Collider other) => pilot.OnContact(other);
}
