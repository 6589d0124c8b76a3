/*
 * Registers a builder for each turret, chassis and commander look under the paths that LoadModel
 * asks for. As a static constructor it runs before the class is first used, so no lookup can come
 * ahead of it.
 */
using Vornex.Art.Models.Chassis;
using Vornex.Art.Models.Commanders;
using Vornex.Art.Models.Hangar;
using Vornex.Art.Models.Turrets;
using Vornex.Battle.Arena.Models.Ingame;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Models;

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

        // No battle path is registered here, as LoadModel sends commanders to the hangar one.
        foreach (var (type, look) in CommanderLooks.All)
            Templates.Register(HangarPath(type), () => TankCommanderModel.Template(type, look.Build()));
    }
}
