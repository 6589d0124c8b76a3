using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena;

// The map carries no third-person controller, network migration manager or network discovery component beside it
// (`myThirdPersonController`, `NetworkMigrationManagerCustom`, `NetworkDiscoveryCustom`): such components would have no fields or
// behaviour of their own and nothing in the game refers to them, so none is built.

/// <summary>Marks the map's ground, whose collider is on the same object.</summary>
public sealed class GroundSingleton : Component
{
    public static GroundSingleton I = null!;

    protected override void OnCreate() => I = this;
}
