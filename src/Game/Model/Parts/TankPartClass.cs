/*
 * Sorts parts by slot; a new player equips one per class.
 */
namespace Vornex.Model.Parts;

public enum TankPartClass
{
    Turret = 10,
    Chassis = 20,
    Commander = 30,
}
