namespace Vornex.Model.Parts;

/// <summary>The kind of weapon, as commanders' perks see it.</summary>
public enum TurretClass
{
    Bullet = 10,
    Splash = 20,
    Elemental = 30,
}
