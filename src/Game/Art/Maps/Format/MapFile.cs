using Vornex.Art.Maps.Themes;
using Vornex.Engine.Maths;
using Vornex.Foundation;

namespace Vornex.Art.Maps.Format;

/// <summary>Columns count from the left and rows from the top, as in the file. Cells outside the grid exist too.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public const float Size = 2f;

    public Cell Offset(int columns, int rows) => new(Column + columns, Row + rows);
}

/// <summary>A map as it is written down: its theme, its named places and its grid, whose middle is the world's origin.</summary>
public sealed partial class MapFile
{
    readonly Tile[,] _tiles;

    MapFile(MapTheme theme, Tile[,] tiles, Dictionary<string, Cell> markers) => (Theme, _tiles, Markers) = (theme, tiles, markers);

    public MapTheme Theme { get; }
    public IReadOnlyDictionary<string, Cell> Markers { get; }
    public int Columns => _tiles.GetLength(0);
    public int Rows => _tiles.GetLength(1);

    /// <summary>The ground inside the fence. The rectangle's Y is the world's Z.</summary>
    public Rect Field => new(-Columns * Cell.Size / 2f, -Rows * Cell.Size / 2f, Columns * Cell.Size, Rows * Cell.Size);

    public Tile this[Cell cell] => DistanceOutside(cell) == 0 ? _tiles[cell.Column, cell.Row] : Tile.Outside;

    /// <summary>In cells: 0 on the field, 1 for those that touch it.</summary>
    public int DistanceOutside(Cell cell) =>
        Math.Max(Math.Max(0, Math.Max(-cell.Column, cell.Column - Columns + 1)), Math.Max(-cell.Row, cell.Row - Rows + 1));

    public Vector3 CenterOf(Cell cell) =>
        new(Field.XMin + (cell.Column + 0.5f) * Cell.Size, 0f, Field.YMax - (cell.Row + 0.5f) * Cell.Size);

    public Vector3 MarkerPosition(string name) => CenterOf(Markers[name]);

    public bool Has(Tile tile) => CellsOf(tile).Count > 0;

    /// <summary>Every cell of the grid, and of a margin around it, in reading order.</summary>
    public IEnumerable<Cell> Cells(int marginColumns = 0, int marginRows = 0)
    {
        for (int row = -marginRows; row < Rows + marginRows; row++)
        {
            for (int column = -marginColumns; column < Columns + marginColumns; column++)
                yield return new Cell(column, row);
        }
    }

    public List<Cell> CellsOf(Tile tile) => [.. Cells().Where(cell => this[cell] == tile)];

    public List<Vector3> PlacesOf(Tile tile) => CellsOf(tile).ConvertAll(CenterOf);

    /// <summary>Covers the cells of these kinds with few rectangles, so that a long wall is one smooth collider.</summary>
    public List<Rect> AreasOf(params Tile[] kinds)
    {
        HashSet<Cell> left = [.. Cells().Where(cell => Array.IndexOf(kinds, this[cell]) >= 0)];
        var areas = new List<Rect>();
        foreach (var cell in Cells())
        {
            if (left.Contains(cell))
                areas.Add(TakeRectangle(left, cell));
        }

        return areas;
    }

    /// <summary>By team index.</summary>
    public List<Rect> SpawnAreas()
    {
        var areas = new List<Rect>();
        while (areas.Count < MaxTeams && AreasOf(Tile.FirstSpawn + areas.Count) is [var area, ..])
            areas.Add(area);

        return areas;
    }

    Rect TakeRectangle(HashSet<Cell> left, Cell topLeft)
    {
        int width = 0, height = 0;
        while (left.Contains(topLeft.Offset(width, 0)))
            width++;

        for (; RowOf(topLeft.Offset(0, height), width) is var row && left.IsSupersetOf(row); height++)
            left.ExceptWith(row);

        var corner = CenterOf(topLeft.Offset(0, height - 1)).ToVector2XZ() - Vector2.One * (Cell.Size / 2f);
        return new Rect(corner, new Vector2(width, height) * Cell.Size);
    }

    static IEnumerable<Cell> RowOf(Cell first, int length)
    {
        for (int i = 0; i < length; i++)
            yield return first.Offset(i, 0);
    }
}
