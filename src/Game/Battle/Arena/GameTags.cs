namespace Vornex.Battle.Arena;

/// <summary>The tags of what a shot can break.</summary>
public static class GameTags
{
    /// <summary>A prop that breaks without stopping the shot.</summary>
    public const string Pickup = "Pickup";

    public const string PowerUpBox = "PowerUpBox";
    public const string DestructibleObstacle = "DestructibleObstacle";
}
