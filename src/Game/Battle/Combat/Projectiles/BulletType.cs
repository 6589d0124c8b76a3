namespace Vornex.Battle.Combat.Projectiles;

/// <summary>Only <see cref="PowerUp"/> changes anything: it hits harder.</summary>
public enum BulletType { Default, PowerUp, Bounce }
