using Vornex.App.Audio;
using Vornex.Art.Maps.Format;
using Vornex.Art.Maps.Scenery;
using Vornex.Battle.Combat.Tank.Visibility;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Foundation;
using Vornex.Ui.Battle.Hud;

namespace Vornex.Art.Maps.Builder;

using Sounds = Sounds.Sounds;

/// <summary>Makes a battle scene of a map file. Every client builds in the same order, and so gives each view the same id.</summary>
public sealed partial class MapBuilder(MapFile map)
{
    readonly Transform _root = new SceneObject("Map").Transform;
    int _lastViewId;

    public void Build()
    {
        // These come first, since the other objects' hooks report to them.
        var controller = new SceneObject("Scene Controller");
        controller.AddComponent<TankVisibilityController>();
        controller.AddComponent<BotSpawner>();
        var camera = AddCamera();
        GameUI.Create();

        new SceneryBuilder(map).Build(_root);
        AddSolids();
        AddBushes();
        AddDestructibles();
        AddGas();

        var (ball, gates) = AddPitch(camera);
        controller.AddComponent(new SceneController
        {
            teams = [.. map.SpawnAreas().ConvertAll(AddTeam)],
            botWaypointContainer = AddWaypoints(),
            grabModeResourceContainer = AddResources(),
            bountyModeResourceContainer = AddPowerUps(),
            DestroyedTankResourceSpawner = AddTankDrops(),
            DestroyedTankBRDamageSpawner = AddDamageDrops(),
            Ball = ball,
            footballGates = gates,
            gameLight = AddDaylight(),
            clouds = AddWeather(),
            Ambience = (Sounds.Of(SoundType.DesertAmbient), map.Theme.WindVolume),
        });
    }

    Team AddTeam(Rect area)
    {
        // The outermost tanks stand on the box's edges, so it reaches only to the middles of its cells.
        var spawn = Add("Spawn", area.Center.ToVector3XZ());
        spawn.AddComponent(new BoxCollider { Size = new(1f, 1f, area.Height - Cell.Size), IsTrigger = true, Enabled = false });
        return new Team(spawn.Transform);
    }

    Transform AddWaypoints()
    {
        var bushes = map.AreasOf(Tile.Bush).ConvertAll(area => area.Center.ToVector3XZ());
        var container = Add("Waypoints").Transform;
        AddWaypointSet("Roaming", container, map.PlacesOf(Tile.Waypoint));
        AddWaypointSet("Shelters", container, [.. map.PlacesOf(Tile.Shelter), .. bushes]);
        return container;
    }

    void AddWaypointSet(string name, Transform container, List<Vector3> places)
    {
        var set = Add(name, parent: container).Transform;
        foreach (var place in places)
            Add($"{name} {set.ChildCount + 1}", place, set);
    }

    // A bush hides a tank that is wholly inside it. With this margin, that is a tank whose middle is over the leaves.
    void AddBushes()
    {
        foreach (var area in map.AreasOf(Tile.Bush))
        {
            var size = area.Size + TankVisibilityController.TankExtents * 2f;
            Add("Bush", area.Center.ToVector3XZ()).AddComponent(new Bush { range = 0f, rect = new Rect(Vector2.Zero, size) });
        }
    }

    SceneObject Add(string name, Vector3 position = default, Transform? parent = null)
    {
        var added = new SceneObject(name, parent ?? _root);
        added.Transform.Position = position;
        return added;
    }

    SceneObject AddNetworked(string name, Vector3 position, Transform? parent = null) =>
        Add(name, position, parent).AddComponent(new NetworkView { ViewId = ++_lastViewId }).SceneObject;
}
