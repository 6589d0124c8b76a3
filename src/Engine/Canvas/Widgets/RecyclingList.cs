using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

public interface IRecyclingListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a cell from <see cref="RecyclingList.GetCellView"/> and fills it.</summary>
    CellView GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}

/// <summary>The base of a row of a <see cref="RecyclingList"/>.</summary>
public class CellView : Component
{
    public int DataIndex { get; internal set; }

    internal CellView? Template { get; set; }
}

/// <summary>A vertical list of rows of any heights, of which only those in view exist.</summary>
public sealed class RecyclingList : ScrollView
{
    [NotCopied] readonly List<CellView> _shown = [], _spare = [];
    [NotCopied] readonly List<(float Top, float Height)> _rows = [];
    bool _needsReload;

    /// <summary>Setting it reloads the list by the end of the frame.</summary>
    public IRecyclingListSource? Source
    {
        get;
        set => (field, _needsReload) = (value, true);
    }

    public float Spacing { get; set; }
    public Insets Padding { get; set; }
    public IReadOnlyList<CellView> ShownCells => _shown;

    /// <summary>A spare cell that was made from this template, or else a new copy of it.</summary>
    public T GetCellView<T>(T template) where T : CellView
    {
        for (int i = _spare.Count - 1; i >= 0; i--)
        {
            if (_spare[i] is not T spare || spare.Template != template)
                continue;

            _spare.RemoveAt(i);
            spare.SceneObject.SetActive(true);
            return spare;
        }

        var cell = Instantiate(template, Content.Transform);
        cell.Template = template;
        cell.SceneObject.SetActive(true);
        return cell;
    }

    /// <param name="position">Where to scroll to: 0 is the top, 1 the bottom.</param>
    public void ReloadData(float position = 0)
    {
        ClearAll();
        float top = Padding.Top;
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            _rows.Add((top, Source!.GetCellViewSize(this, i)));
            top += _rows[i].Height + (i < count - 1 ? Spacing : 0);
        }

        Content.Height = top + Padding.Bottom;
        ScrollPosition = position * ScrollRange;
        ShowRowsInView();
    }

    /// <summary>Empties the list until it is reloaded.</summary>
    public void ClearAll()
    {
        RecycleOutside(0, -1);
        _rows.Clear();
        (_needsReload, Content.Height, ScrollPosition) = (false, 0, 0);
    }

    /// <summary>Lines up a point of a row with a point of the view, each from 0 (its top) to 1 (its bottom).</summary>
    public void JumpToDataIndex(int dataIndex, float scrollerOffset = 0, float cellOffset = 0)
    {
        if (_rows.Count == 0)
            return;

        var (top, height) = _rows[Mathf.Clamp(dataIndex, 0, _rows.Count - 1)];
        ScrollPosition = top + height * cellOffset - ViewLength * scrollerOffset + Mathf.Lerp(-Padding.Top, Padding.Bottom, cellOffset);
        ShowRowsInView();
    }

    protected override void LateUpdate()
    {
        if (_needsReload)
            ReloadData();

        base.LateUpdate();
        ShowRowsInView();
    }

    void ShowRowsInView()
    {
        if (_rows.Count == 0 || Source is null)
            return;

        int first = RowAt(ScrollPosition), last = RowAt(ScrollPosition + ViewLength);
        RecycleOutside(first, last);
        for (int row = first; row <= last; row++)
        {
            int slot = row - first;
            if (slot == _shown.Count || _shown[slot].DataIndex != row)
                _shown.Insert(slot, Source.GetCellView(this, row, row));

            _shown[slot].DataIndex = row;
            var rect = _shown[slot].RectTransform;
            (rect.WidthRule, rect.HeightRule) = (Sizing.Fixed, Sizing.Fixed);
            rect.Occupy(Axis.Horizontal, Padding.Left, Content.Width - Padding.Sum(Axis.Horizontal));
            rect.Occupy(Axis.Vertical, _rows[row].Top, _rows[row].Height);
        }
    }

    int RowAt(float position)
    {
        int found = _rows.BinarySearch((position, float.MaxValue));
        return Math.Max(0, found < 0 ? ~found - 1 : found);
    }

    void RecycleOutside(int first, int last)
    {
        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].DataIndex >= first && _shown[i].DataIndex <= last)
                continue;

            _shown[i].SceneObject.SetActive(false);
            _spare.Add(_shown[i]);
            _shown.RemoveAt(i);
        }
    }
}
