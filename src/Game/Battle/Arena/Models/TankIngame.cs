namespace Vornex.Battle.Arena;

// TODO: the tank's model in a battle.
public sealed partial class TankIngame : Component;
