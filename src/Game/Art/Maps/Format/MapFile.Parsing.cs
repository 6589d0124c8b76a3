/*
 * Reads a map's text into a theme, a grid of tiles and the cells of its named markers. Parse sorts
 * the lines into header entries and grid rows, and ReadGrid turns the rows into tiles once all
 * marker symbols are known, so header lines may stand anywhere. A malformed map ends in a
 * FormatException and never in a partly filled MapFile.
 */
using Vornex.Art.Maps.Themes;
using Vornex.Engine.Storage;
using Vornex.Model.Balance;

namespace Vornex.Art.Maps.Format;

public sealed partial class MapFile
{
    /// <summary>
    /// A team is written as one digit, '0' to '9'. SpawnAreas stops at this count.
    /// </summary>
    const int MaxTeams = 10;

    public static MapFile Load(BattleScene scene) =>
        Parse(Content.ReadText($"maps/{scene}.txt") ?? throw new FileNotFoundException($"The map {scene} is missing."));

    /// <exception cref="FormatException"/>
    public static MapFile Parse(string text)
    {
        MapTheme? theme = null;
        var markerNames = new Dictionary<char, string>();
        var rows = new List<string>();
        foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // Colons separate words as spaces do, so "theme: name" gives two parts. A comment
            // needs a space after its slashes to match the first case.
            switch (line.Split([' ', ':'], StringSplitOptions.RemoveEmptyEntries))
            {
                case ["//", ..]:
                    break;
                case ["theme", var name]:
                    theme = MapThemes.Named(name);
                    break;
                // A symbol that already means a tile does not match, and its line, having a colon,
                // is reported below as a bad header.
                case ["marker", [var symbol], var name] when TileOf(symbol) == null:
                    markerNames[symbol] = name;
                    break;
                default:
                    rows.Add(line.Contains(':') ? throw new FormatException($"Bad header line \"{line}\".") : line.Replace(" ", ""));
                    break;
            }
        }

        if (theme == null || rows.Count == 0)
            throw new FormatException("A map needs a theme and a grid.");

        var (tiles, markers) = ReadGrid(rows, markerNames);
        return new MapFile(theme, tiles, markers);
    }

    static (Tile[,], Dictionary<string, Cell>) ReadGrid(List<string> rows, Dictionary<char, string> markerNames)
    {
        var tiles = new Tile[rows[0].Length, rows.Count];
        var markers = new Dictionary<string, Cell>();
        for (int row = 0; row < rows.Count; row++)
        {
            if (rows[row].Length != rows[0].Length)
                throw new FormatException($"Row {row + 1} has {rows[row].Length} cells, and the first has {rows[0].Length}.");

            for (int column = 0; column < rows[row].Length; column++)
            {
                char symbol = rows[row][column];
                // TryAdd fails when a name has already been placed. The symbol then goes to
                // TileOf, which knows no marker symbols, so a second use of a marker throws.
                if (markerNames.TryGetValue(symbol, out string? name) && markers.TryAdd(name, new Cell(column, row)))
                    tiles[column, row] = Tile.Marker;
                else
                    tiles[column, row] = TileOf(symbol) ?? throw new FormatException($"Row {row + 1} has an unexpected '{symbol}'.");
            }
        }

        // This waits for the full grid, since it looks at the cell to the right as well.
        SpreadBushesUnder(markers.Values, tiles);
        return (tiles, markers);
    }

    /// <summary>
    /// Only '0' is a named member, so the other digits need their own test: '3' becomes FirstSpawn
    /// + 3.
    /// </summary>
    static Tile? TileOf(char symbol) => char.IsAsciiDigit(symbol) || Enum.IsDefined((Tile)symbol) ? (Tile)symbol : null;

    /// <summary>A marker between two bush cells stands in that bush, not in a hole in it.</summary>
    static void SpreadBushesUnder(IEnumerable<Cell> markers, Tile[,] tiles)
    {
        foreach (var (column, row) in markers)
        {
            // The outermost columns lack a neighbour to look at, so a marker there stays a marker.
            // So do two markers side by side, as neither sees bushes on both sides.
            bool isInner = column > 0 && column < tiles.GetLength(0) - 1;
            if (isInner && tiles[column - 1, row] == Tile.Bush && tiles[column + 1, row] == Tile.Bush)
                tiles[column, row] = Tile.Bush;
        }
    }
}
