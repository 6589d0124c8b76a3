/*
 * Checks the shipped maps in two forms: the grid that MapFile reads from text, and the arena that
 * exists once the scene is loaded. Load prepares the scene and returns both, so that tests can
 * hold tiles, spawns, gates, waypoints and camera borders against each other. The last two tests
 * need no loaded scene: one feeds faulty text to the parser, the other follows the order in which
 * SceneryBuilder adds its objects.
 */
using Vornex.Art.Maps;
using Vornex.Art.Maps.Format;
using Vornex.Art.Maps.Scenery;
using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Arena.Gas;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Session.Match;

namespace Vornex.Game.Tests.Content;

public sealed class MapContentTests : ShippedBalance
{
    /// <summary>
    /// The grid test treats these tiles as blocked and all others as free, so a new tile that stops
    /// a tank has to be added here for the test to see it.
    /// </summary>
    static readonly Tile[] Solids =
        [Tile.Wall, Tile.Landmark, Tile.Water, Tile.Crate, Tile.Bricks, Tile.HealthBox, Tile.DamageBox, Tile.Outside];

    /// <summary>
    /// Built from the enum, so a new BattleScene value is tested without further changes.
    /// </summary>
    public static TheoryData<BattleScene> Maps => [.. Enum.GetValues<BattleScene>()];

    [Theory, MemberData(nameof(Maps))]
    public void Every_place_that_matters_can_be_reached_without_breaking_anything(BattleScene scene)
    {
        var (map, arena) = Load(scene);
        // Paths all begin at the first team's spawn, so a place in a closed pocket fails whichever
        // team it belongs to.
        var start = arena.teams[0].spawn.Position;
        Vector3[] places =
        [
            .. SpawnPlaces(arena),
            .. arena.BotWaypointSets.SelectMany(set => set).Select(waypoint => waypoint.Position),
            .. arena.footballGates.SelectMany(side => new[] { side.gates.CenterPosition, side.gates.PreparePosition }),
            .. new[] { Tile.Resources, Tile.HealthPickUp, Tile.DamagePickUp, Tile.ShieldPickUp, Tile.Ball }.SelectMany(map.PlacesOf),
            .. map.Markers.Keys.Select(map.MarkerPosition),
        ];

        Assert.All(places, place => AssertReachable(start, place, within: 0.01f));
        // A path may end up to 2.1 from the centre of a box, whereas the places above must be met
        // almost exactly.
        Assert.All(Scenes.FindAll<PowerupBox>(), box => AssertReachable(start, box.Transform.Position, within: 2.1f));
        Assert.Empty(Errors);
    }

    [Theory, MemberData(nameof(Maps))]
    public void A_map_holds_what_its_modes_need(BattleScene scene)
    {
        var (map, arena) = Load(scene);
        bool Hosts(BattleType mode) => CommonBalance.Data.BattleScenes[mode].Contains(scene);

        // In battle royale each player is a team, so the room size is the team count; other maps
        // have two teams.
        int teams = Hosts(BattleType.BattleRoyale) ? CommonBalance.Data.GetMaxRoomPlayer(BattleType.BattleRoyale) : 2;
        Assert.Equal(teams, arena.teams.Length);
        // A battle royale map needs both the fog and a box; any other map must lack at least one
        // of them.
        Assert.Equal(Hosts(BattleType.BattleRoyale), FogEffectController.Instance != null && Scenes.Find<PowerupBox>() != null);
        Assert.Equal(Hosts(BattleType.GrabResource), map.Has(Tile.Resources));
        // The gates are listed in the opposite order to the teams: team 1 first, then team 0. Maps
        // without football must have none.
        Assert.Equal(Hosts(BattleType.Football) ? [1, 0] : [], arena.footballGates.Select(side => side.gates.GetTeamIndex()));
        // This holds in one direction only, so maps without Bounty may have health pick-ups too.
        Assert.True(!Hosts(BattleType.Bounty) || map.Has(Tile.HealthPickUp));

        // To the bots, the origin means "no place".
        Assert.Equal(2, arena.BotWaypointSets.Count(set => set.Length >= 2));
        Assert.DoesNotContain(arena.BotWaypointSets.SelectMany(set => set), waypoint => waypoint.Position == Vector3.Zero);

        Assert.All(SpawnPlaces(arena), place => Assert.NotEqual(0, place.X));
        if (scene != BattleScene.GameTutorial)
            Assert.Distinct(SpawnPlaces(arena));

        Assert.True(arena.teams[0].spawn.Position.X < 0 && arena.teams[^1].spawn.Position.X > 0);
        // Zip pairs gates and team by position, and the product is positive only when both lie on
        // the same side of x = 0: -20 and -15 give 300, but 20 and -15 give -300. Without gates
        // there are no pairs and nothing is checked.
        Assert.All(arena.footballGates.Zip(arena.teams),
            side => Assert.True(side.First.gates.CenterPosition.X * side.Second.spawn.Position.X > 0));
    }

    [Theory, MemberData(nameof(Maps))]
    public void The_grid_is_fair_and_roomy(BattleScene scene)
    {
        var map = MapFile.Load(scene);
        bool IsFree(Cell cell) => !Solids.Contains(map[cell]);
        // With the cell itself, the three neighbours towards one diagonal form a block of two by
        // two cells.
        bool HasRoom(Cell cell, int x, int y) => IsFree(cell.Offset(x, 0)) && IsFree(cell.Offset(0, y)) && IsFree(cell.Offset(x, y));
        // Digits all count as one kind, so a spawn numbered 1 may face a spawn numbered 3.
        Tile Kind(Cell cell) => char.IsAsciiDigit((char)map[cell]) ? Tile.FirstSpawn : map[cell];

        // A free cell fails when each of the four blocks around it holds something solid, which
        // rules out passages one cell wide.
        Assert.DoesNotContain(map.Cells().Where(IsFree),
            cell => !HasRoom(cell, 1, 1) && !HasRoom(cell, 1, -1) && !HasRoom(cell, -1, 1) && !HasRoom(cell, -1, -1));

        // Enemies see each other only in the same bush, so what looks like one bush must be one rectangle.
        var bushes = map.AreasOf(Tile.Bush);
        // A bush touches itself, so exactly one match means that no other bush is adjacent.
        Assert.All(bushes, bush => Assert.Single(bushes, other => Touches(bush, other)));

        // Both axes are mirrored, so the map must look the same after half a turn. With 20 columns
        // and 10 rows, column 3, row 2 must match column 16, row 7.
        if (scene != BattleScene.GameTutorial)
            Assert.DoesNotContain(map.Cells(), cell => Kind(cell) != Kind(new(map.Columns - 1 - cell.Column, map.Rows - 1 - cell.Row)));
    }

    [Theory, MemberData(nameof(Maps))]
    public void From_either_side_the_widest_camera_sees_no_void_and_the_narrowest_keeps_the_tank(BattleScene scene)
    {
        var (map, _) = Load(scene);
        var rig = TankCameraController.Instance;
        var (camera, borders) = (rig.GetCam(), rig.Borders);
        // Leaves out a margin of one unit on each side: a field from -20 to 20 becomes -19 to 19.
        var drivable = new Rect(map.Field.Min + Vector2.One, map.Field.Size - Vector2.One * 2);
        (float Yaw, float Min, float Max)[] sides =
            [(0, borders.yMinNormal, borders.yMaxNormal), (180, borders.yMinRotated, borders.yMaxRotated)];
        // Two viewing sides times four corners give eight camera poses. The corner is used twice,
        // as the fraction between the camera borders and as the matching corner of the drivable
        // area.
        foreach (var (side, corner) in sides.SelectMany(side => Corners(new(0, 0, 1, 1)), (side, corner) => (side, corner)))
        {
            rig.Transform.SetPositionAndRotation(
                new(Mathf.Lerp(borders.xMin, borders.xMax, corner.X), rig.Look.defaultCamHeight, Mathf.Lerp(side.Min, side.Max, corner.Y)),
                Quaternion.Euler(rig.Look.defaultCameraEuler.ChangeY(side.Yaw)));

            // Each size is set before the camera is asked anything, because the view depends on
            // the screen's shape. At 21:9, all four corners of the view must meet the ground
            // inside the built scenery.
            Screen.Resize(2520, 1080);
            Assert.All(Corners(new(0, 0, 1, 1)), edge => Assert.True(SceneryBuilder.Extent(map).Contains(GroundAt(camera, edge))));

            // At 4:3 the view is narrower, and the corner of the drivable area nearest to this
            // pose must still be visible.
            Screen.Resize(960, 720);
            Assert.True(camera.Sees(new Vector3(drivable.X + drivable.Width * corner.X, 0, drivable.Y + drivable.Height * corner.Y)));
        }
    }

    /// <summary>
    /// Each text but the first has a single departure from a valid file, and the message must name
    /// it. Rows are counted from 1 without the header, so the lone dot in the third case is row 2.
    /// </summary>
    [Theory]
    [InlineData(". .\n. .", "needs a theme")]
    [InlineData("theme: moon\n. .", "no theme")]
    [InlineData("theme: snow\n. .\n.", "Row 2 has 1 cells")]
    [InlineData("theme: snow\n. Z", "unexpected 'Z'")]
    [InlineData("theme: snow\nmarker w: Taken\n. .", "Bad header")]
    public void A_faulty_file_is_refused_with_its_fault(string text, string fault) =>
        Assert.Contains(fault, Assert.Throws<FormatException>(() => MapFile.Parse(text)).Message);

    // The loading screen collects at each of these, and the peak of memory falls only if the squares just merged are garbage
    // there and the next kind's are not made yet.
    [Fact]
    public void Each_kind_of_scenery_is_announced_once_merged_and_before_the_next_kind_is()
    {
        var map = new SceneObject("Map").Transform;
        List<string> Made() => [.. map.Children.ToArray().Select(made => made.SceneObject.Name)];
        List<string> merged = [];
        // The names are joined into a string at the moment of the event, so children added later
        // cannot change what was noted.
        void Note() => merged.Add(string.Join(' ', Made()));

        SceneryBuilder.KindMerged += Note;
        try
        {
            new SceneryBuilder(MapFile.Load(BattleScene.GameBattleRoyaleSnow)).Build(map);
        }
        finally
        {
            // The event is static, so the handler must come off even if Build throws, or builds in
            // later tests would still call it.
            SceneryBuilder.KindMerged -= Note;
        }

        // The first entry holds Ground alone, which proves that Props did not exist yet. Clutter
        // appears only in the final list because no event follows it.
        Assert.Equal(["Ground", "Ground Props"], merged);
        Assert.Equal(["Ground", "Props", "Clutter"], Made());
    }

    (MapFile Map, SceneController Arena) Load(BattleScene scene)
    {
        // The order matters: the maps are registered before a scene is loaded by name, and two
        // steps run before the controller is fetched.
        Spawn<NetworkManager>();
        BattleMaps.Register();
        Scenes.Load(scene.ToString());
        Step(2);
        return (MapFile.Load(scene), SceneController.GetInstance());
    }

    static IEnumerable<Vector3> SpawnPlaces(SceneController arena)
    {
        // Two teams share a TeamDeathMatch room, so a room of 6 would give 3 places each; with
        // more teams each has a single place. Maps with gates are also checked for the kick-off
        // line-up, which doubles the number of places.
        int places = arena.teams.Length == 2 ? CommonBalance.Data.GetMaxRoomPlayer(BattleType.TeamDeathMatch) / 2 : 1;
        bool[] kickOffs = arena.footballGates.Length > 0 ? [false, true] : [false];
        return from team in Enumerable.Range(0, arena.teams.Length)
               from place in Enumerable.Range(0, places)
               from isKickOff in kickOffs
               select arena.PlaceInLine(team, place, places, isKickOff);
    }

    static void AssertReachable(Vector3 from, Vector3 to, float within)
    {
        var path = new NavMeshPath();
        NavMesh.CalculatePath(from, to, path);
        // A complete path is not enough by itself, since its last corner must also lie near the
        // target. The status is tested first, so Corners is not indexed for a path that failed.
        Assert.True(path.Status == NavMeshPathStatus.Complete && Vector3.Distance(path.Corners[^1], to) <= within, $"{to} is cut off.");
    }

    /// <summary>
    /// The rectangle grows by one cell at both ends along one axis at a time, so X = 2, Width = 3
    /// is tried as X = 1, Width = 5. Shared edges count as touching, but rectangles that meet only
    /// at a corner do not.
    /// </summary>
    static bool Touches(Rect a, Rect b) =>
        (a with { X = a.X - 1, Width = a.Width + 2 }).Overlaps(b) || (a with { Y = a.Y - 1, Height = a.Height + 2 }).Overlaps(b);

    static Vector2[] Corners(Rect rect) => [rect.Min, new(rect.XMin, rect.YMax), rect.Max, new(rect.XMax, rect.YMin)];

    static Vector2 GroundAt(Camera camera, Vector2 viewport)
    {
        var ray = camera.ViewportPointToRay(new(viewport.X, viewport.Y, 0));
        // Follows the ray to height zero. From a height of 10 with a downward part of -0.5 the
        // quotient is -20, and subtracting it moves 20 along the ray. The ray must not be level,
        // or the division has no usable result.
        return (ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y)).ToVector2XZ();
    }
}
