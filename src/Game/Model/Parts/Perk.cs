/*
 * Commander.TryApplyPerk lowers the value for ReloadTime and DamageResistance, otherwise raises
 * it.
 */
namespace Vornex.Model.Parts;

/// <summary>What a commander improves.</summary>
public enum Perk
{
    None = 0,
    ReloadTime = 10,
    Damage = 20,
    DamageResistance = 30,
    DamageRadius = 40,
    BulletDistance = 50,
    BulletSpeed = 60,
}
