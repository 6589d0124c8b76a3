using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena;

/// <summary>Marks the map's ground, whose collider is on the same object.</summary>
public sealed class GroundSingleton : Component
{
    public static GroundSingleton I { get; private set; } = null!;

    protected override void OnCreate() => I = this;
}
