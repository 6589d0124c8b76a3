/*
 * Holds the tank's part and commander records, which only Player sets and which damage code reads.
 */
namespace Vornex;

// TODO: the networked tank.
public sealed partial class Player : Component
{
    public TurretLevel TurretLevelConfig { get; private set; } = null!;
    public Chassis ChassisConfig { get; private set; } = null!;
    public Commander CommanderConfig { get; private set; } = null!;
    public CommanderLevel CommanderLevelConfig { get; private set; } = null!;
}
