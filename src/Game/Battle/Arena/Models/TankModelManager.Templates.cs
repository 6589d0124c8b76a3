namespace Vornex.Battle.Arena;

public sealed partial class TankModelManager
{
    static TankModelManager()
    {
        foreach (var (type, look) in TurretLooks.All)
        {
            Templates.Register(HangarPath(type), () => TankTurretHolder.Template(type, look));
            Templates.Register(IngamePath(type), () => TankTurretIngame.Template(type, look));
        }

        foreach (var (type, look) in ChassisLooks.All)
        {
            Templates.Register(HangarPath(type), () => TankChassisHolder.Template(type, look));
            Templates.Register(IngamePath(type), () => TankChassisIngame.Template(type, look));
        }

        foreach (var (type, look) in CommanderLooks.All)
            Templates.Register(HangarPath(type), () => TankCommanderModel.Template(type, look.Build()));
    }
}
