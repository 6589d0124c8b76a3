namespace Vornex.Battle.Arena;

public sealed partial class TankTurretHolder : TankHangarHolder;
