namespace Vornex.Art.Models.Hangar;

public sealed partial class TankTurretHolder : TankHangarHolder;
