using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

/// <summary>Deals its children, by name, into as many grids as they need: one grid to a page of the list.</summary>
public class GridListManagerZelGUI : ListManagerZelGUI
{
    public Vector2 elementMargin;

    /// <summary>The children being dealt, in the order in which they go into the grids.</summary>
    public SceneObject[] listElementsTmp = [];

    readonly List<GridZelGUI> grids = [];

    public override void CreateListElements()
    {
        listElementsTmp = CreateElementsForList();
        var waiting = new Queue<SceneObject>(listElementsTmp);
        var cell = GetBounds();
        for (int number = 1; waiting.Count > 0; number++)
        {
            var grid = CreateGrid(GetGridSize(), cell, $"grid{number}");
            if (grid.GridCapacity == 0)
            {
                Log.Warning("List size too small, set it bigger");
                return;
            }

            while (grid.Elements.Count < grid.GridCapacity && waiting.TryDequeue(out var element))
                grid.AddElement(element);

            elements.Add(grid.SceneObject.AddComponent<ListElementZelGUI>());
        }
    }

    public override void ClearList()
    {
        grids.Clear();
        base.ClearList();
    }

    public virtual SceneObject[] CreateElementsForList() =>
        [.. Transform.Children.ToArray().Select(child => child.SceneObject).OrderBy(child => child.Name, StringComparer.CurrentCulture)];

    /// <summary>The first element's box sets the cell.</summary>
    public virtual Bounds GetBounds() => GetComponentInChildren<BoundsObjectZelGUI>()?.Bounds ?? default;

    public virtual Vector2 GetGridSize() => list!.VisibleArea;

    public GridZelGUI CreateGrid(Vector2 size, Bounds cellTemplate, string name)
    {
        var grid = new SceneObject(name, Transform).AddComponent(new GridZelGUI { elementMargin = elementMargin });
        (grid.Size, grid.GridCellSize) = (size, cellTemplate);
        grids.Add(grid);
        return grid;
    }
}
