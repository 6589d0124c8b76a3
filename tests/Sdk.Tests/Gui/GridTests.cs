/*
 * Tests how a grid divides its area into cells and how a grid list deals its children out over
 * pages. A grid takes its size and cell size from the Grid helper and places each object given to
 * AddElement on the next cell's centre. FixedGridList stands on the real list manager but answers
 * with a set area, so the number of cells to a page follows from numbers in the test. Expected
 * positions are worked out from the grid's centre at the origin.
 */
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.GuiKit;

namespace Zel.Tests;

public class GridTests : SdkTest
{
    // Three 45 by 35 cells fit each way; what is left over widens every cell alike, so the cells fill the area exactly.
    [Fact]
    public void The_space_left_over_is_shared_out_among_the_cells()
    {
        var grid = Grid(new Vector2(175, 118), new Vector3(40, 30, 0), new Vector2(5, 5));
        var items = Enumerable.Range(0, 9).Select(_ => Item()).ToList();
        items.ForEach(grid.AddElement);

        Assert.Equal(9, grid.GridCapacity);
        // The first centre lies half a cell in from the top left corner. Three cells across 175
        // are 58.3333 wide, half of which is 29.1667; three down 118 are 39.3333 high, half of
        // which is 19.6667. Item 1 is one width to the right and item 3 opens the second row, so
        // cells fill row by row.
        AssertNear(new Vector3(-87.5f + 29.1667f, 59 - 19.6667f, -0.1f), items[0].Transform.Position);
        AssertNear(new Vector3(-87.5f + 29.1667f + 58.3333f, 59 - 19.6667f, -0.1f), items[1].Transform.Position);
        AssertNear(new Vector3(-87.5f + 29.1667f, 59 - 19.6667f - 39.3333f, -0.1f), items[3].Transform.Position);
    }

    [Fact]
    public void A_full_grid_leaves_both_itself_and_the_object_as_they_were()
    {
        // 10 / 6 leaves room for one whole cell each way, so the first element fills the grid.
        var grid = Grid(new Vector2(10, 10), new Vector3(6, 6, 0), Vector2.Zero);
        grid.AddElement(Item());
        var late = Item();
        late.Transform.Position = new Vector3(30, 40, 0);

        grid.AddElement(late);

        Assert.Single(grid.Elements);
        Assert.Equal((null, new Vector3(30, 40, 0)), (late.Transform.Parent, late.Transform.Position));
    }

    [Fact]
    public void Children_are_dealt_by_name_one_grid_to_a_page_and_a_grid_named_by_its_number()
    {
        var manager = new SceneObject("list").AddComponent(new FixedGridList());
        foreach (string name in new[] { "item2", "item10", "item3", "item4", "item5", "item6", "item7" })
            MeshRenderer.Create(name, manager.Transform, UtilZelGUI.PrepareMesh(100, 100)).SceneObject.AddComponent<BoundsObjectZelGUI>();
        // Room for two cells either way, and not for three.
        manager.Area = (Vector2)manager.GetBounds().Size * 2.5f;

        manager.CreateListElements();

        var grids = manager.Transform.Children.ToArray().Select(child => child.GetComponent<GridZelGUI>()).OfType<GridZelGUI>().ToList();
        Assert.Equal(["grid1", "grid2"], grids.Select(grid => grid.Name));
        // Names are ordered as text, which puts item10 before item2, and not by number or by order
        // of creation. With four cells to a page, seven items make pages of four and three.
        Assert.Equal(["item10", "item2", "item3", "item4"], grids[0].Elements.Select(item => item.Name));
        Assert.Equal(3, grids[1].Elements.Count);
        Assert.Equal(2, manager.Pages);
    }

    [Fact]
    public void Without_a_measured_object_the_first_grid_has_no_cells_and_the_list_says_it_is_too_small()
    {
        var manager = new SceneObject("list").AddComponent(new FixedGridList { Area = new Vector2(20, 20) });
        // This child has no bounds component, so there is nothing to take a cell size from.
        new SceneObject("plain").Transform.SetParent(manager.Transform);

        manager.CreateListElements();

        Assert.Contains(Logs, entry => entry.Text.Contains("List size too small, set it bigger"));
        // The grid object is made before the size is found wanting, so grid1 is left among the
        // children although no page is counted.
        Assert.Equal((0, true), (manager.Pages, manager.Transform.Children.ToArray().Any(child => child.SceneObject.Name == "grid1")));
    }

    [Fact]
    public void An_object_that_joins_no_others_measures_the_zero_box_and_has_no_offset()
    {
        var joining = Item();
        joining.Transform.Position = new Vector3(7, 3, 0);
        var bounds = joining.GetComponent<BoundsObjectZelGUI>()!;

        // The box stays at the origin although the object is at (7, 3, 0): in this mode it is
        // joined from other objects, not from its own place.
        Assert.Equal(default, bounds.Bounds);
        Assert.Equal(Vector3.Zero, bounds.TransformOffset);
    }

    static GridZelGUI Grid(Vector2 area, Vector3 cell, Vector2 margin)
    {
        var grid = new SceneObject("grid").AddComponent(new GridZelGUI { elementMargin = margin });
        (grid.Size, grid.GridCellSize) = (area, new Bounds(Vector3.Zero, cell));
        return grid;
    }

    // Its box is the zero box, so it lands with its position on its cell's centre.
    static SceneObject Item()
    {
        var item = new SceneObject("item");
        item.AddComponent(new BoundsObjectZelGUI { boundsMode = BoundsCalculation.BoundsObjects });
        return item;
    }

    /// <summary>
    /// The expected values are rounded to four decimals, so they are compared within a thousandth
    /// of a unit.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} against {expected}");

    sealed class FixedGridList : GridListManagerZelGUI
    {
        public Vector2 Area;

        public int Pages => elements.Count;

        /// <summary>
        /// Takes the place of the manager's own measure, so a test sets the page area directly.
        /// </summary>
        public override Vector2 GetGridSize() => Area;
    }
}
