using Vornex.Engine.Maths;
using Vornex.Engine.Navigation.Geometry;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Navigation;

/// <summary>
/// The flat ground that the centre of a tank can reach: a floor, less its walls and obstacles grown by the tank's
/// radius.
/// </summary>
public static class NavMesh
{
    static readonly List<NavMeshObstacle> Arriving = [];
    static WalkableArea? _area;
    static PathFinder? _finder;
    static float _height;

    public static bool IsBuilt => _area is not null;

    /// <summary>Changes whenever a path may have opened or closed.</summary>
    internal static int Version { get; private set; }

    /// <summary>Replaces the area. Rectangles lie on the ground: their X is the world's X and their Y the world's Z.</summary>
    public static void Build(Rect floor, IEnumerable<Rect> walls, float agentRadius, float height = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(agentRadius);
        _area = new WalkableArea(floor, walls, agentRadius);
        (_finder, _height) = (new PathFinder(_area), height);

        // The walls' corners while the map is built, rather than at the first path asked for in the fight.
        _finder.LearnNewBlockers();
        Version++;
        foreach (var obstacle in Scenes.FindAll<NavMeshObstacle>())
            Update(obstacle);
    }

    /// <summary>As above, from the footprints of boxes, at the height of the floor's top.</summary>
    public static void Build(Bounds floor, IEnumerable<Bounds> walls, float agentRadius) =>
        Build(Footprint(floor), walls.Select(Footprint), agentRadius, floor.Max.Y);

    public static void Clear()
    {
        (_area, _finder) = (null, null);
        Arriving.Clear();
    }

    /// <summary>The nearest walkable point, if one lies within the distance.</summary>
    public static bool SamplePosition(Vector3 point, out Vector3 nearest, float maxDistance)
    {
        nearest = point;
        float squaredReach = maxDistance * maxDistance - (point.Y - _height) * (point.Y - _height);
        if (squaredReach < 0 || Area()?.Nearest(Flat(point), MathF.Sqrt(squaredReach)) is not { } found)
            return false;

        nearest = Raised(found);
        return true;
    }

    /// <summary>Whether a straight drive between two walkable points stays on walkable ground.</summary>
    public static bool IsClear(Vector3 from, Vector3 to) => Area()?.IsClear(Flat(from), Flat(to)) ?? false;

    /// <summary>The shortest way between the walkable points nearest to two others, or as near to the goal as can be got.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path)
    {
        const float Reach = 50;
        path.Clear();
        if (Area()?.Nearest(Flat(from), Reach) is not { } start || _area!.Nearest(Flat(to), Reach) is not { } goal)
            return false;

        path.Status = _finder!.Find(start, goal) ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial;
        foreach (var corner in _finder.Corners)
            path.Add(Raised(corner));

        return true;
    }

    /// <summary>
    /// Measures the obstacles switched on so far and takes their corners, as the next query would: for the end of a loading
    /// screen, once everything stands where it starts, so that the fight's first query does not.
    /// </summary>
    public static void MeasureArrivals()
    {
        if (Area() is not null)
            _finder!.LearnNewBlockers();
    }

    /// <summary>An obstacle is measured only at the next query, since whoever switches it on may place it afterwards.</summary>
    internal static void Update(NavMeshObstacle obstacle)
    {
        Version++;
        obstacle.Cutout?.IsSolid = false;
        obstacle.Cutout = null;
        if (obstacle.IsActiveAndEnabled && IsBuilt)
            Arriving.Add(obstacle);
    }

    static WalkableArea? Area()
    {
        foreach (var obstacle in Arriving)
        {
            if (obstacle.IsActiveAndEnabled && obstacle.Cutout is null)
                obstacle.Cutout = _area!.Cut(obstacle.Measure());
        }

        Arriving.Clear();
        return _area;
    }

    static Rect Footprint(Bounds box) => Rect.FromMinMax(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z);
    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    static Vector3 Raised(Vector2 point) => new(point.X, _height, point.Y);
}
