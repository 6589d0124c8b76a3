/*
 * Places the networked spawners and the gas of a map, going by its tiles and its number of teams.
 * Build calls AddGas on its own, then hands what the other methods return to the SceneController.
 * The spawners, drops and gas take their view ids from the shared _lastViewId, so adding, removing
 * or reordering a call shifts the id of whatever comes after it.
 */
using Vornex.Art.Effects;
using Vornex.Art.Maps.Format;
using Vornex.Art.Maps.Props;
using Vornex.Art.Maps.Scenery;
using Vornex.Battle.Arena.Gas;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;

namespace Vornex.Art.Maps.Builder;

// What the modes need: pick-ups, drops and the gas.
public sealed partial class MapBuilder
{
    public const float ResourceRadius = 2.6f;

    public const int ResourceSlots = 6;

    /// <summary>Where every tank is its own team, the map is for the battle royale.</summary>
    bool IsFreeForAll => map.SpawnAreas().Count > 2;

    SceneObject AddResources()
    {
        var container = Add("Resources");
        foreach (var place in map.PlacesOf(Tile.Resources))
        {
            AddNetworked("Resource Spawner", place, container.Transform).AddComponent(
                new ObjectSpawner { Prefab = Pickups.Resource, MaxActiveCount = ResourceSlots, SpawnRadius = ResourceRadius });
        }

        return container;
    }

    SceneObject AddPowerUps()
    {
        var container = Add("Power-ups");
        AddPowerUps(container, Tile.HealthPickUp, Pickups.Health);
        AddPowerUps(container, Tile.DamagePickUp, Pickups.Damage);
        AddPowerUps(container, Tile.ShieldPickUp, Pickups.Shield);
        return container;
    }

    /// <summary>
    /// Without such a tile this adds nothing, yet the settings of the template's ability are still
    /// read and must exist.
    /// </summary>
    void AddPowerUps(SceneObject container, Tile tile, Powerup template)
    {
        float seconds = AbilitySettings.Get<PowerupAbilitySettings>(template.Ability)!.RespawnSeconds;
        foreach (var place in map.PlacesOf(tile))
        {
            var spawner = AddNetworked("Power-up Spawner", place, container.Transform);
            spawner.AddComponent(new MeshRenderer { Mesh = Pads.PowerUp, CastsShadows = false });
            // With 20 seconds between respawns, InitialDelay comes to 10.
            spawner.AddComponent(
                new ObjectSpawner { Prefab = template, CanRespawn = true, RespawnTime = seconds, InitialDelay = seconds / 2f });
        }
    }

    // A spawner pools as many pick-ups as it has slots, and one tank may drop every resource of the match.
    ObjectSpawner AddTankDrops() => IsFreeForAll
        ? AddDrops(Pickups.HealthBooster)
        : AddDrops(Pickups.Resource, map.Has(Tile.Resources) ? CommonBalance.Data.GrabResourceMaxSpawnedItems : 1);

    ObjectSpawner AddDamageDrops() => AddDrops(Pickups.DamageBooster);

    /// <summary>
    /// Drops belong to no tile, so the spawner stands at the origin with Enabled off, and the
    /// SceneController receives it.
    /// </summary>
    ObjectSpawner AddDrops(Powerup template, int pooled = 1) => AddNetworked("Drops", Vector3.Zero)
        .AddComponent(new ObjectSpawner { Prefab = template, MaxActiveCount = pooled, Enabled = false });

    void AddGas()
    {
        // Half the diagonal gives a circle through the field's corners: 40 by 30 makes 50 / 2 =
        // 25. Maps with fewer teams use up no id here.
        if (IsFreeForAll)
            GasCloud.Create(FogEffectController.Create(startRadius: map.Field.Size.Magnitude / 2f, ++_lastViewId));
    }
}
