using Vornex.Art.Maps.Format;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Art.Maps.Scenery;

/// <summary>Merges one kind of scenery into a mesh for each square of the map, so that what is out of sight is not drawn.</summary>
sealed class MeshChunks(string name, int cellsWide, bool castsShadows)
{
    readonly Dictionary<Cell, MeshBuilder> _chunks = [];

    public MeshBuilder this[Cell cell]
    {
        get
        {
            var key = new Cell(Mathf.FloorToInt((float)cell.Column / cellsWide), Mathf.FloorToInt((float)cell.Row / cellsWide));
            return _chunks.TryGetValue(key, out var chunk) ? chunk : _chunks[key] = new MeshBuilder { GroundLevel = 0f };
        }
    }

    /// <summary>
    /// One renderer for all the squares, which still culls each by itself. They go in rows across the map, as the camera sees
    /// them, so that a row's squares in view are drawn in one call. The squares are merged as they were built, and forgotten.
    /// </summary>
    public void Build(Transform parent, Func<Vector3, Color, Color> recolor)
    {
        var keys = new List<Cell>(_chunks.Keys);
        keys.Sort(static (a, b) => (a.Row, a.Column).CompareTo((b.Row, b.Column)));
        var squares = keys.ConvertAll(key => _chunks[key].Recolor(recolor).Finish());
        _chunks.Clear();
        MeshRenderer.CreateMerged(name, parent, squares).CastsShadows = castsShadows;
    }
}
