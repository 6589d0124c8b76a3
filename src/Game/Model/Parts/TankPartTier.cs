namespace Vornex.Model;

[JsonEnumAsValue]
public enum TankPartTier
{
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
