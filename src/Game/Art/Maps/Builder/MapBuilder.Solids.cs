/*
 * Gives the map its ground, walls, outer fence and navigation mesh. AddSolids merges wall and
 * landmark cells into rectangles, makes a box collider of each, and passes the same rectangles to
 * the navigation mesh, so that collisions and paths agree on where the walls are. Positions are
 * given at ground level, and Standing raises a box by half its height to rest there.
 */
using Vornex.Art.Maps.Format;
using Vornex.Battle.Arena;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Physics;
using Vornex.Foundation;

namespace Vornex.Art.Maps.Builder;

public sealed partial class MapBuilder
{
    /// <summary>A little more than a tank's radius, so that a path does not scrape along the walls.</summary>
    public const float Clearance = 0.95f;

    const float WallHeight = 2f;
    const float FenceHeight = 3f;
    const float FenceThickness = 4f;
    const float GroundMargin = 60f;
    const float GroundThickness = 4f;

    void AddSolids()
    {
        var ground = Add("Ground");
        // A field of 40 by 30 gets ground of 160 by 150. Its centre lies half the thickness down,
        // which puts the top face at Y 0.
        var size = (map.Field.Size + Vector2.One * GroundMargin * 2f).ToVector3XZ().ChangeY(GroundThickness);
        ground.AddComponent(new BoxCollider { Center = Vector3.Down * (GroundThickness / 2f), Size = size });
        ground.AddComponent<GroundSingleton>();

        var walls = map.AreasOf(Tile.Wall, Tile.Landmark);
        walls.ForEach(area => AddSolid("Wall", area, WallHeight));
        Array.ForEach(Around(map.Field), area => AddSolid("Fence", area, FenceHeight));

        // Tanks drive on the navigation mesh, so water needs no collider to stop them, and shots fly over it.
        NavMesh.Build(map.Field, [.. walls, .. map.AreasOf(Tile.Water)], Clearance);
    }

    void AddSolid(string name, Rect area, float height) =>
        Add(name, area.Center.ToVector3XZ()).AddComponent(Standing(area.Size.ToVector3XZ().ChangeY(height)));

    static BoxCollider Standing(Vector3 size, bool isTrigger = false) =>
        new() { Center = Vector3.Up * (size.Y / 2f), Size = size, IsTrigger = isTrigger };

    /// <summary>
    /// The first two strips run past the field by the thickness at both ends and so fill the
    /// corners: a field 40 wide makes them 48 long. The side strips then need only the field's
    /// height, and no strips overlap.
    /// </summary>
    static Rect[] Around(Rect field) =>
    [
        new(field.XMin - FenceThickness, field.YMin - FenceThickness, field.Width + 2f * FenceThickness, FenceThickness),
        new(field.XMin - FenceThickness, field.YMax, field.Width + 2f * FenceThickness, FenceThickness),
        new(field.XMin - FenceThickness, field.YMin, FenceThickness, field.Height),
        new(field.XMax, field.YMin, FenceThickness, field.Height),
    ];
}
