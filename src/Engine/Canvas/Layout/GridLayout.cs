/*
 * Places cells by index and count alone, never asking members what size they need. Widths are
 * settled before heights, which matters when Columns is zero: the row count then follows from the
 * width already set.
 */
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Layout;

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => LayoutPass.Change(ref field, value); } = new(100, 100);

    /// <summary>Zero takes as many as fit the width.</summary>
    public int Columns { get; set => LayoutPass.Change(ref field, value); }

    /// <summary>
    /// Spacing is added because the last cell has no gap after it: 324 wide with cells of 100 and
    /// gaps of 12 gives 336.01 / 112, so 3. The 0.01 keeps rounding from losing an exact fit.
    /// </summary>
    public int ColumnCount => Columns > 0
        ? Columns
        : Math.Max(1, (int)((RectTransform.Width - Padding.Sum(Axis.Horizontal) + Spacing + 0.01f) / (CellSize.X + Spacing)));

    /// <summary>
    /// When columns follow the width, asking for one cell avoids measuring the width from itself.
    /// </summary>
    private protected override float MeasureMembers(List<RectTransform> members, Axis axis) =>
        axis == Axis.Horizontal && Columns == 0 ? CellSize.X : Extent(members.Count, axis);

    private protected override void ArrangeMembers(List<RectTransform> members, Axis axis, float start, float room)
    {
        int columns = ColumnCount;
        float cell = CellSize.On(axis), first = start + (room - Extent(members.Count, axis)) * Alignment.Lead(axis);
        for (int i = 0; i < members.Count; i++)
            members[i].Occupy(axis, first + (axis == Axis.Horizontal ? i % columns : i / columns) * (cell + Spacing), cell);
    }

    float Extent(int count, Axis axis)
    {
        // Rows round up: 7 members in 3 columns take 3.
        int columns = ColumnCount, cells = axis == Axis.Horizontal ? columns : (count + columns - 1) / columns;
        return cells * CellSize.On(axis) + Gaps(cells);
    }
}
