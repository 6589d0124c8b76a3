/*
 * Keys the upgrade tables; looking up a tier without one throws.
 */
using Vornex.Foundation.Json;

namespace Vornex.Model.Parts;

[JsonEnumAsValue]
public enum TankPartTier
{
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
