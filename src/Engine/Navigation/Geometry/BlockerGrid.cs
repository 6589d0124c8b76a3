/*
 * Sorts blockers into square cells by their bounds, so that a search looks only at the cells near
 * a point or under a line. Each search starts with BeginSearch, and Collect then gathers solid
 * blockers row by row into one shared list. The result is a view of that list, so a second search
 * must not start while the first is being read.
 */
using System.Runtime.InteropServices;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Navigation.Geometry;

/// <summary>Finds the solid blockers near a point or a line. A result lasts until the next search.</summary>
sealed class BlockerGrid
{
    const float CellSize = 4;

    readonly Vector2 _origin;
    readonly int _columns, _rows;
    readonly List<Blocker>?[] _cells;
    readonly List<Blocker> _found = new(64);
    int _visit;

    /// <summary>
    /// The extra column and row hold the far edge: a Width of 8 makes three columns, and x = 8
    /// falls in the third.
    /// </summary>
    public BlockerGrid(Rect floor)
    {
        (_origin, _columns, _rows) = (floor.Min, 1 + (int)(floor.Width / CellSize), 1 + (int)(floor.Height / CellSize));
        _cells = new List<Blocker>?[_columns * _rows];
    }

    /// <summary>
    /// Enters the blocker in every cell its bounds touch. Parts beyond the floor are clamped into
    /// the edge cells, where searches out there are clamped too.
    /// </summary>
    public void Add(Blocker blocker)
    {
        for (int row = Row(blocker.Min.Y); row <= Row(blocker.Max.Y); row++)
        {
            for (int column = Column(blocker.Min.X); column <= Column(blocker.Max.X); column++)
                (_cells[row * _columns + column] ??= []).Add(blocker);
        }
    }

    /// <summary>
    /// Gives candidates by cell, not by distance, so the caller must still test each one.
    /// </summary>
    public ReadOnlySpan<Blocker> Around(Vector2 point, float reach)
    {
        BeginSearch();
        for (int row = Row(point.Y - reach); row <= Row(point.Y + reach); row++)
            Collect(row, point.X - reach, point.X + reach);

        return CollectionsMarshal.AsSpan(_found);
    }

    public ReadOnlySpan<Blocker> Along(Vector2 from, Vector2 to)
    {
        BeginSearch();
        var (low, high) = from.Y < to.Y ? (from, to) : (to, from);
        float x = low.X;
        for (int row = Row(low.Y), last = Row(high.Y); row <= last; row++)
        {
            float rowEnd = _origin.Y + (row + 1) * CellSize;
            // Where the line leaves this row. From (1, 1) to (9, 7) with the origin at zero, row 0
            // ends at y = 4, halfway, so it collects x 1 to 5 and row 1 takes 5 to 9. A level line
            // has one row and never interpolates.
            float exit = row == last ? high.X : Mathf.Lerp(low.X, high.X, Mathf.InverseLerp(low.Y, high.Y, rowEnd));
            Collect(row, Math.Min(x, exit), Math.Max(x, exit));
            x = exit;
        }

        return CollectionsMarshal.AsSpan(_found);
    }

    void BeginSearch()
    {
        _found.Clear();
        // A new number makes all earlier marks stale without touching the blockers.
        _visit++;
    }

    void Collect(int row, float left, float right)
    {
        for (int column = Column(left), last = Column(right); column <= last; column++)
        {
            // A cell that was never filled is null, which gives an empty span.
            foreach (var blocker in CollectionsMarshal.AsSpan(_cells[row * _columns + column]))
            {
                if (blocker.IsSolid && blocker.Visit != _visit)
                    _found.Add(blocker);

                blocker.Visit = _visit;
            }
        }
    }

    int Column(float x) => Math.Clamp((int)((x - _origin.X) / CellSize), 0, _columns - 1);
    int Row(float y) => Math.Clamp((int)((y - _origin.Y) / CellSize), 0, _rows - 1);
}
