using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Battle.Arena;

/// <summary>The game's layers and which of them meet. Walls and the ground are on <see cref="Layers.Default"/>.</summary>
public static class GameLayers
{
    /// <summary>The collider that shots hit, on the same object as the <see cref="Vornex.Player"/>.</summary>
    public static readonly int Player = Layers.Define(8, nameof(Player));

    /// <summary>Breakable walls, power-up boxes and the props tagged <see cref="GameTags.Pickup"/>.</summary>
    public static readonly int DestructibleObstacles = Layers.Define(9, nameof(DestructibleObstacles));

    public static readonly int Corpse = Layers.Define(10, nameof(Corpse));
    public static readonly int Bullet = Layers.Define(11, nameof(Bullet));

    /// <summary>Every power-up.</summary>
    public static readonly int GrabbableResource = Layers.Define(12, nameof(GrabbableResource));

    public static readonly int LandMine = Layers.Define(13, nameof(LandMine));

    /// <summary>The part of a tank that shoves wrecks and flattens props without being slowed by them.</summary>
    public static readonly int KinematicShield = Layers.Define(14, nameof(KinematicShield));

    public static readonly int RunningPilot = Layers.Define(15, nameof(RunningPilot));
    public static readonly int Ball = Layers.Define(16, nameof(Ball));
    public static readonly int TankModel = Layers.Define(17, nameof(TankModel));
    public static readonly int FallingGarbage = Layers.Define(18, nameof(FallingGarbage));

    /// <summary>Triggers that only tanks and the ball notice: bushes, waypoints, goals.</summary>
    public static readonly int Zone = Layers.Define(19, nameof(Zone));

    /// <summary>The particles of the pooled effects, which the battle camera may draw at a lower resolution apart from the scene.</summary>
    public static readonly int Effects = Layers.Define(20, nameof(Effects));

    // Each pair is listed once, in the row of its later layer.
    static GameLayers()
    {
        const int Walls = Layers.Default;
        (int Layer, int[] Meets)[] matrix =
        [
            (Player, [Walls, Player]),
            (DestructibleObstacles, [Player]),
            (Corpse, [Walls, DestructibleObstacles, Corpse]),
            (Bullet, [Walls, Player, DestructibleObstacles]),
            (GrabbableResource, [Player]),
            (LandMine, [Player]),
            (KinematicShield, [DestructibleObstacles, Corpse]),
            (RunningPilot, [Walls, DestructibleObstacles, KinematicShield]),
            (Ball, [Walls, Player, DestructibleObstacles]),
            (TankModel, []),
            (FallingGarbage, []),
            (Zone, [Player, Ball]),
        ];

        foreach (var (layer, meets) in matrix)
            Physics.CollideOnlyWith(layer, LayerMask.Of(meets));
    }
}
