using Vornex.Art.Maps.Format;
using Vornex.Art.Maps.Props;
using Vornex.Art.Maps.Themes;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Art.Maps.Scenery;

/// <summary>Everything on a map that is only to be looked at, as far out as the widest camera sees.</summary>
public sealed class SceneryBuilder(MapFile map)
{
    const int MarginColumns = 12;
    const int MarginRows = 6;

    /// <summary>Beyond so many cells from the fence, only a very wide window shows anything.</summary>
    const int NearRings = 6;

    const float ClutterChance = 0.3f;

    readonly MapTheme _theme = map.Theme;
    readonly GroundPainter _painter = new(map);
    readonly MeshChunks _ground = new("Ground", cellsWide: 6, castsShadows: false);
    readonly MeshChunks _props = new("Props", cellsWide: 4, castsShadows: true);
    readonly MeshChunks _clutter = new("Clutter", cellsWide: 6, castsShadows: false);

    /// <summary>The ground that is drawn.</summary>
    public static Rect Extent(MapFile map)
    {
        var margin = new Vector2(MarginColumns, MarginRows) * Cell.Size;
        return new Rect(map.Field.Min - margin, map.Field.Size + margin * 2f);
    }

    /// <summary>
    /// Raised once the ground is merged, before the props and the clutter are made, and once the props are merged, before the
    /// clutter is: each time, the squares just merged, and the room their making outgrew, are garbage. A loading screen collects
    /// there, so that one kind's garbage is never held beside the next kind's squares.
    /// </summary>
    public static event Action? KindMerged;

    /// <summary>The ground is merged before the props are made, so that the two kinds' unmerged squares are never held together.</summary>
    public void Build(Transform parent)
    {
        foreach (var cell in map.Cells(MarginColumns, MarginRows))
            _painter.Paint(_ground[cell], cell);

        _ground.Build(parent, new GroundLight(map).Shade);
        KindMerged?.Invoke();

        foreach (var cell in map.Cells(MarginColumns, MarginRows))
            Furnish(cell, new Lot(cell, map.DistanceOutside(cell)));

        _props.Build(parent, DarkenFoot);
        KindMerged?.Invoke();
        _clutter.Build(parent, (_, color) => color);
    }

    void Furnish(Cell cell, Lot lot)
    {
        switch (map[cell])
        {
            case Tile.Outside:
                FurnishOutskirts(cell, lot);
                break;
            case Tile.Wall:
                Place(_props, cell, lot, _theme.Wall);
                break;
            case Tile.Landmark:
                Place(_props, cell, lot, _theme.Landmark);
                break;
            case Tile.Bush:
                Place(_props, cell, lot, _theme.Bush);
                break;
            case Tile.Resources:
                Place(_clutter, cell, lot, Pads.Mine);
                break;
            case >= Tile.FirstSpawn and <= Tile.FirstSpawn + 9 when map.CellsOf(map[cell]).IndexOf(cell) % 2 == 0:
                Place(_clutter, cell, lot, Pads.Spawn);
                break;
            case Tile.Water when _painter.IsPlain(cell) || lot.Chance(0.3f):
                Scatter(_clutter, cell, lot, _theme.Flotsam);
                break;
            case Tile.Ground when _theme.Clutter.Length > 0 && lot.Chance(ClutterChance):
                Scatter(_clutter, cell, lot, lot.Pick(_theme.Clutter));
                break;
        }
    }

    void FurnishOutskirts(Cell cell, Lot lot)
    {
        if (lot.Ring == 1)
            Fence(cell, lot);

        if (_theme.Stands != null)
        {
            if (lot.Ring > 1)
                Place(_props, cell, lot, _theme.Stands, YawTowardsField(cell));
        }
        else if (lot.Ring > _theme.Coast)
        {
            if (lot.Ring > _theme.Coast + 1 && lot.Chance(0.25f))
                Scatter(_clutter, cell, lot, _theme.Flotsam);
        }
        else if (lot.Ring == 1)
        {
            Scatter(_clutter, cell, lot, lot.Pick(_theme.Clutter));
        }
        else if (lot.Chance(_theme.Density * (lot.Ring > NearRings ? 0.5f : 1f)))
        {
            Scatter(_props, cell, lot, lot.Pick(_theme.Outskirts));
        }
    }

    // A corner cell has no side on the field, and so no piece of fence.
    void Fence(Cell cell, Lot lot)
    {
        bool isCorner = (cell.Column < 0 || cell.Column >= map.Columns) && (cell.Row < 0 || cell.Row >= map.Rows);
        if (!isCorner)
            Place(_props, cell, lot, (shapes, _) => shapes.At(new(0f, 0f, 0.7f), edge => _theme.Fence(edge, lot)), YawTowardsField(cell));
    }

    float YawTowardsField(Cell cell)
    {
        int ring = map.DistanceOutside(cell);
        return cell.Row == -ring ? 180f : cell.Row == map.Rows - 1 + ring ? 0f : cell.Column < 0 ? 90f : 270f;
    }

    void Place(MeshChunks chunks, Cell cell, Lot lot, Prop prop, float yaw = 0f) =>
        chunks[cell].At(map.CenterOf(cell), new Vector3(0f, yaw, 0f), shapes => prop(shapes, lot));

    void Scatter(MeshChunks chunks, Cell cell, Lot lot, Prop prop) => chunks[cell]
        .At(map.CenterOf(cell) + lot.Spot(0.5f), lot.Heading(), Vector3.One * lot.Range(0.85f, 1.2f), shapes => prop(shapes, lot));

    static Color DarkenFoot(Vector3 point, Color color) => color.Shade(Mathf.Lerp(0.72f, 1f, point.Y / 1.1f));
}
