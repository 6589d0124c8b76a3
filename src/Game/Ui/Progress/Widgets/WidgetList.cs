using Vornex.Engine.Objects;

namespace Vornex.Ui.Progress.Widgets;

/// <summary>Copies of one widget in a container. They are reused in order and never destroyed; those left over are hidden.</summary>
public sealed class WidgetList<T>(T template, Func<int, Transform> containerOf) where T : Component
{
    readonly List<T> _widgets = [];

    public WidgetList(T template, Transform container)
        : this(template, _ => container)
    {
    }

    /// <summary>How many are in use.</summary>
    public int Count { get; private set; }

    public T this[int index] => _widgets[index];

    /// <summary>Shows one widget for each item, and hands it over with the item and its position.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem, int> fill)
    {
        Count = 0;
        foreach (var item in items)
        {
            if (Count == _widgets.Count)
                _widgets.Add(EngineObject.Instantiate(template, containerOf(Count)));

            _widgets[Count].SceneObject.SetActive(true);
            fill(_widgets[Count], item, Count);
            Count++;
        }

        for (int i = Count; i < _widgets.Count; i++)
            _widgets[i].SceneObject.SetActive(false);
    }
}
