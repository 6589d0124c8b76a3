/*
 * Lists the kinds of chest under explicit numbers, so reordering the members does not change their
 * values.
 */
using Vornex.Foundation.Json;

namespace Vornex.Model.Balance;

[JsonEnumAsValue]
public enum ChestType
{
    None = 0,
    Wooden = 1,
    Plywood = 2,
    Lumber = 3,
    Nailed = 4,
    Sheathed = 5,
    Bolted = 6,
    Aluminum = 7,
    Silver = 8,
    Gold = 9,
    Platinum = 10,
    Epic = 11,
    Commander = 12,
}
