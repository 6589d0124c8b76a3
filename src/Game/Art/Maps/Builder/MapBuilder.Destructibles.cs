/*
 * Turns the map's barrel, crate, brick and box tiles into objects that can be destroyed.
 * AddDestructibles sends each place to a method for its kind, which creates the object, gives it a
 * body and then adds the component with its health, effects and loot. Obstacles and boxes go
 * through MakeBlock, which makes them solid and blocks navigation, and then through MakeBreakable.
 * Barrels skip MakeBlock and call MakeBreakable directly.
 */
using Vornex.App.Audio;
using Vornex.Art.Maps.Format;
using Vornex.Art.Maps.Props;
using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Culling;
using Vornex.Battle.Arena.Destructibles;
using Vornex.Engine.Audio;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;

namespace Vornex.Art.Maps.Builder;

using Sounds = Sounds.Sounds;

public sealed partial class MapBuilder
{
    const int CrateHealth = 700;
    const int BricksHealth = 1;

    /// <summary>
    /// Fills a whole cell up to wall height. The collider and the navigation obstacle both use it,
    /// so what blocks movement matches what pathfinding avoids.
    /// </summary>
    static readonly Vector3 BlockSize = new(Cell.Size, WallHeight, Cell.Size);

    /// <summary>
    /// Looked up on each call, so the clips are fetched while a map is being built and not when the
    /// class is first used.
    /// </summary>
    static AudioClip[] Cracks => [Sounds.Of(SoundType.WoodDestroyed), Sounds.Of(SoundType.TreeDestroyed)];

    /// <summary>
    /// A box's mesh and its power-up are passed separately, so they have to be paired correctly
    /// here: the mesh is what players see, the type is what the box holds.
    /// </summary>
    void AddDestructibles()
    {
        map.PlacesOf(Tile.Barrel).ForEach(AddBarrel);
        map.PlacesOf(Tile.Crate).ForEach(place => AddObstacle(place, Breakables.Crate, Debris.Planks, CrateHealth, byUltimate: false));
        map.PlacesOf(Tile.Bricks).ForEach(place => AddObstacle(place, Breakables.Bricks, Debris.Bricks, BricksHealth, byUltimate: true));
        map.PlacesOf(Tile.HealthBox).ForEach(place => AddBox(place, Breakables.HealthBox, BattleRoyalePowerUpType.HealthPowerUp));
        map.PlacesOf(Tile.DamageBox).ForEach(place => AddBox(place, Breakables.DamageBox, BattleRoyalePowerUpType.DamagePowerUp));
    }

    /// <summary>
    /// A trigger without a navigation obstacle, so a barrel neither stops what drives into it nor
    /// makes paths bend around it. It is made with Add, while the blocks use AddNetworked.
    /// </summary>
    void AddBarrel(Vector3 place)
    {
        var barrel = MakeBreakable(Add("Barrel", place), Breakables.Barrel, GameTags.Pickup);
        barrel.AddComponent(Standing(new(1.1f, 1.6f, 1.1f), isTrigger: true));
        barrel.AddComponent(new Destructible { DestroyVfx = [Debris.Dust], DestroyPrefabs = [Debris.Planks], DestroySounds = Cracks });
    }

    /// <summary>
    /// Crates and bricks differ only in the values passed in: a crate has 700 health and is not
    /// marked for destruction by ultimates, while bricks have 1 and are.
    /// </summary>
    void AddObstacle(Vector3 place, Mesh mesh, DestructiblePrefab debris, int health, bool byUltimate)
    {
        var obstacle = MakeBlock(AddNetworked("Obstacle", place), mesh, GameTags.DestructibleObstacle);
        // The rubble lies inside the standing block, so it shows once the block breaks, until a goal rebuilds it.
        var rubble = MeshRenderer.Create("Rubble", obstacle.Transform, Breakables.Rubble);
        rubble.CastsShadows = false;
        obstacle.AddComponent(new DestructibleObstacle
        {
            Health = health,
            DestroyByUltimate = byUltimate,
            BaseGo = rubble,
            DestroyVfx = [Debris.Dust],
            DestroyPrefabs = [debris],
            DestroySounds = Cracks,
        });
    }

    /// <summary>
    /// Sets no health, so the component keeps its own default.
    /// </summary>
    void AddBox(Vector3 place, Mesh mesh, BattleRoyalePowerUpType type) =>
        MakeBlock(AddNetworked("Power-up Box", place), mesh, GameTags.PowerUpBox).AddComponent(new PowerupBox
        {
            BoxType = type,
            UsedHealthBar = true,
            DestroyVfx = [Debris.Dust],
            DestroyPrefabs = [Debris.Planks],
            DestroySounds = Cracks,
        });

    /// <summary>
    /// Returns the same object, so that callers can add their own component in one chain.
    /// </summary>
    static SceneObject MakeBlock(SceneObject block, Mesh mesh, string tag)
    {
        block.AddComponent(Standing(BlockSize));
        block.AddComponent(new NavMeshObstacle { Size = BlockSize });
        return MakeBreakable(block, mesh, tag);
    }

    /// <summary>
    /// The tag tells the kinds apart, while the layer is the same for barrels, obstacles and boxes.
    /// Code that looks for one kind therefore has to check the tag.
    /// </summary>
    static SceneObject MakeBreakable(SceneObject thing, Mesh mesh, string tag)
    {
        (thing.Tag, thing.Layer) = (tag, GameLayers.DestructibleObstacles);
        thing.AddComponent(new MeshRenderer { Mesh = mesh });
        thing.AddComponent<CullableItem>();
        return thing;
    }
}
