namespace Vornex.Battle.Arena;

// TODO: marks the map's ground.
public sealed class GroundSingleton : Component;
