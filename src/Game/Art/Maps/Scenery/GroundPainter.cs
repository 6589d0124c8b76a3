using Vornex.Art.Maps.Format;
using Vornex.Art.Maps.Themes;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Scenery;

/// <summary>
/// Paints the ground one layer deep. Each cell has a level, 1 on a path and -1 in water. The level is blended between the cells and cut
/// along contour lines into bands of colour, which rounds the corners and gives a path its verge and a pond its bank and foam.
/// </summary>
sealed class GroundPainter(MapFile map)
{
    readonly MapTheme _theme = map.Theme;

    readonly record struct Sample(Vector3 Point, float Level);

    readonly record struct Band(float From, float To, Surface Surface);

    /// <summary>Whether the whole cell is of one colour.</summary>
    public bool IsPlain(Cell cell)
    {
        foreach (var (columns, rows) in (ReadOnlySpan<(int, int)>)[(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)])
        {
            if (LevelOf(cell.Offset(columns, rows)) != LevelOf(cell))
                return false;
        }

        return true;
    }

    public void Paint(MeshBuilder shapes, Cell cell)
    {
        var bands = BandsOf(cell);
        if (IsPlain(cell))
        {
            shapes.Tile(map.CenterOf(cell), Vector2.One * Cell.Size, Array.Find(bands, band => LevelOf(cell) < band.To).Surface);
            return;
        }

        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 0), (0, -1), (0, 0)])
        {
            List<Sample> quarter = [At(cell, x, z), At(cell, x, z + 1), At(cell, x + 1, z + 1), At(cell, x + 1, z)];
            foreach (var band in bands)
            {
                if (Cut(Cut(quarter, band.From, keep: 1f), band.To, keep: -1f) is { Count: >= 3 } piece)
                    shapes.Face(band.Surface, [.. piece.ConvertAll(sample => sample.Point)]);
            }
        }
    }

    Band[] BandsOf(Cell cell)
    {
        var colors = _theme.Ground;
        bool isLight = (_theme.IsMown ? cell.Column / 2 : cell.Column + cell.Row) % 2 == 0;
        var soil = map[cell] == Tile.Outside ? Color.Hex(colors.Outskirts) : Color.Hex(colors.Soil).Shade(isLight ? 1f : 0.955f);
        var path = Color.Hex(colors.Path).Shade(isLight ? 1f : 0.98f);
        var water = new Surface(Color.Hex(colors.Water), Glow: colors.WaterGlow);
        var foam = water with { Color = Color.Hex(colors.Foam) };
        return
        [
            new(-2f, -0.86f, water),
            new(-0.86f, -0.6f, water with { Color = Color.Lerp(water.Color, foam.Color, 0.3f) }),
            new(-0.6f, -0.5f, foam),
            new(-0.5f, -0.28f, colors.Bank),
            new(-0.28f, 0.36f, soil),
            new(0.36f, 0.46f, colors.Verge),
            new(0.46f, 2f, path),
        ];
    }

    /// <summary>A cell's middle, corner or the middle of a side, by steps of half a cell along X and Z.</summary>
    Sample At(Cell cell, int x, int z)
    {
        var point = map.CenterOf(cell) + new Vector3(x, 0f, z) * (Cell.Size / 2f);
        float level = (LevelOf(cell) + LevelOf(cell.Offset(x, 0)) + LevelOf(cell.Offset(0, -z)) + LevelOf(cell.Offset(x, -z))) / 4f;
        float wobble = (Lot.Hash(Mathf.RoundToInt(point.X), Mathf.RoundToInt(point.Z), 0) - 0.5f) * _theme.Raggedness;
        return new Sample(point, level is 0f or 1f or -1f ? level : level + wobble);
    }

    float LevelOf(Cell cell) => map[cell] switch
    {
        Tile.Outside => map.DistanceOutside(cell) > _theme.Coast ? -1f : 0f,
        Tile.Water => -1f,
        Tile.Path => 1f,
        Tile.Ground or Tile.Bush => 0f,
        _ => LiesOnPath(cell) ? 1f : 0f,
    };

    bool LiesOnPath(Cell cell) => PathAt(cell, 1, 0) + PathAt(cell, -1, 0) + PathAt(cell, 0, 1) + PathAt(cell, 0, -1) >= 2;

    int PathAt(Cell cell, int columns, int rows) => map[cell.Offset(columns, rows)] == Tile.Path ? 1 : 0;

    /// <summary>The part of a polygon that lies above a level, or with a negative <paramref name="keep"/> below it.</summary>
    static List<Sample> Cut(List<Sample> polygon, float level, float keep)
    {
        var kept = new List<Sample>();
        for (int i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            bool isKept = (from.Level - level) * keep >= 0f;
            if (isKept)
                kept.Add(from);

            if (isKept != (to.Level - level) * keep >= 0f)
                kept.Add(new Sample(Vector3.Lerp(from.Point, to.Point, Mathf.InverseLerp(from.Level, to.Level, level)), level));
        }

        return kept;
    }
}
