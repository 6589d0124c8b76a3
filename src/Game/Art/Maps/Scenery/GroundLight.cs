using Vornex.Art.Maps.Format;
using Vornex.Battle.Combat.Tank.Visibility;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Scenery;

/// <summary>Light baked into the ground: shade at the foot of walls and bushes, soft patches, and the glow around lamps.</summary>
sealed class GroundLight(MapFile map)
{
    const float LampReach = 7f;

    readonly List<Vector3> _lamps = map.Theme.Daylight.Lamps == null ? [] : map.PlacesOf(Tile.Landmark);
    readonly Dictionary<Cell, Color> _corners = [];

    // Blended between the cells' corners, so that a whole cell and a cut one agree along their common side.
    public Color Shade(Vector3 point, Color color)
    {
        float column = (point.X - map.Field.XMin) / Cell.Size;
        float row = (map.Field.YMax - point.Z) / Cell.Size;
        var cell = new Cell(Mathf.FloorToInt(column), Mathf.FloorToInt(row));
        var top = Color.Lerp(AtTopLeftOf(cell), AtTopLeftOf(cell.Offset(1, 0)), column - cell.Column);
        var bottom = Color.Lerp(AtTopLeftOf(cell.Offset(0, 1)), AtTopLeftOf(cell.Offset(1, 1)), column - cell.Column);
        return (color * Color.Lerp(top, bottom, row - cell.Row)).WithAlpha(1f);
    }

    Color AtTopLeftOf(Cell cell) => _corners.TryGetValue(cell, out var light) ? light : _corners[cell] = Measure(cell);

    Color Measure(Cell cell)
    {
        var point = map.CenterOf(cell) + new Vector3(-1f, 0f, 1f) * (Cell.Size / 2f);
        float patches = Mathf.Sin(point.X * 0.23f + Mathf.Sin(point.Z * 0.31f) * 2f) * Mathf.Sin(point.Z * 0.27f + point.X * 0.07f);
        bool isCovered = Shades(cell) || Shades(cell.Offset(-1, 0)) || Shades(cell.Offset(0, -1)) || Shades(cell.Offset(-1, -1));
        var light = new Color(1f + patches * 0.06f, 1f + patches * 0.035f, 1f).Shade(isCovered ? 0.86f : 1f);

        foreach (var lamp in _lamps)
            light += map.Theme.Daylight.Lamps!.Value * Mathf.SmoothStep(1f, 0f, Vector3.Distance(lamp, point) / LampReach);

        return light;
    }

    bool Shades(Cell cell) => map[cell] is Tile.Wall or Tile.Landmark or Tile.Bush;
}
