/*
 * Names the layer sets that searches filter by, most of them built up from smaller ones. Static
 * fields are set in the order they are written, so a mask must stay below those it combines.
 */
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena;

/// <summary>What shots, aiming and bots search for.</summary>
public static class LayerMaskManager
{
    public static readonly LayerMask DEFAULT_MASK = LayerMask.Of(Layers.Default);
    public static readonly LayerMask PLAYER_MASK = LayerMask.Of(GameLayers.Player);
    /// <summary>
    /// Leaves out destructible obstacles, which WEAPON_MASK includes through WALL_MASK.
    /// </summary>
    public static readonly LayerMask COLLISION_MASK_BULLET = DEFAULT_MASK | PLAYER_MASK;
    public static readonly LayerMask WALL_MASK = LayerMask.Of(Layers.Default, GameLayers.DestructibleObstacles);
    public static readonly LayerMask WEAPON_MASK = WALL_MASK | PLAYER_MASK;
    public static readonly LayerMask PLAYER_FAST_SHOT_MASK = LayerMask.Of(GameLayers.Player, GameLayers.DestructibleObstacles);
    public static readonly LayerMask AOE_TARGET_MASK = PLAYER_FAST_SHOT_MASK | LayerMask.Of(GameLayers.Corpse);
    public static readonly LayerMask BOT_SEARCH_MASK_FOOTBALL = PLAYER_FAST_SHOT_MASK | LayerMask.Of(GameLayers.LandMine);
    /// <summary>
    /// Football's mask lacks these two layers, so a bot searching with it finds neither bullets nor
    /// grabbable resources.
    /// </summary>
    public static readonly LayerMask BOT_SEARCH_MASK =
        BOT_SEARCH_MASK_FOOTBALL | LayerMask.Of(GameLayers.Bullet, GameLayers.GrabbableResource);

    public static bool IsInLayerMask(int layer, LayerMask layermask) => layermask.Contains(layer);
}
