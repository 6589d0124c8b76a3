using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

/// <summary>Fills an area with equal cells, row by row from the top left, and centres an object's box in each.</summary>
public sealed class GridZelGUI : Component
{
    public Vector2 elementMargin;
    public float depthElementOffset = -0.1f;

    readonly List<SceneObject> boundElements = [];
    Vector3[,] gridSlots = new Vector3[0, 0];
    Bounds gridMaxBounds;

    // Where the grid stood when it last followed its object; until its first frame, the world's origin.
    Vector3 lastPosition;
    Bounds gridCellSize;

    public List<SceneObject> Elements => boundElements;
    public int GridCapacity => gridSlots.Length;

    public Vector2 Size
    {
        get => (Vector2)gridMaxBounds.Size;
        set
        {
            gridMaxBounds = new Bounds(Transform.Position, value);
            CalculateGridSlots();
        }
    }

    /// <summary>A box of the least size that a cell needs.</summary>
    public Bounds GridCellSize
    {
        get => gridCellSize;
        set
        {
            gridCellSize = value;
            CalculateGridSlots();
        }
    }

    public Vector2 CalculateCellSize(Vector2 margin) => (Vector2)GridCellSize.Size + margin;
    public (int Column, int Row) GetGridCoordinates(int id) => (id % gridSlots.GetLength(0), id / gridSlots.GetLength(0));

    /// <summary>The object needs a <see cref="BoundsObjectZelGUI"/>. A full grid takes no more.</summary>
    public void AddElement(SceneObject element)
    {
        if (boundElements.Count >= GridCapacity)
            return;

        var (column, row) = GetGridCoordinates(boundElements.Count);
        boundElements.Add(element);
        element.Transform.SetParent(Transform);
        element.Transform.Position = gridSlots[column, row] + element.GetComponent<BoundsObjectZelGUI>()!.TransformOffset;
    }

    public void CalculateGridSlots()
    {
        if (GridCellSize == default)
            return;

        var least = CalculateCellSize(elementMargin);
        var (columns, rows) = ((int)(Size.X / least.X), (int)(Size.Y / least.Y));
        var topLeft = new Vector3(gridMaxBounds.Min.X, gridMaxBounds.Max.Y, gridMaxBounds.Center.Z + depthElementOffset);
        gridSlots = new Vector3[columns, rows];
        for (int id = 0; id < GridCapacity; id++)
        {
            var (column, row) = GetGridCoordinates(id);
            gridSlots[column, row] = topLeft + new Vector3((column + 0.5f) * Size.X / columns, -(row + 0.5f) * Size.Y / rows, 0);
        }
    }

    protected override void Update()
    {
        if (Transform.Position == lastPosition)
            return;

        lastPosition = Transform.Position;
        Size = (Vector2)gridMaxBounds.Size;
    }
}
