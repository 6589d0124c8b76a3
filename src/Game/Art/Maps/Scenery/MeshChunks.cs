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

    public void Build(Transform parent, Func<Vector3, Color, Color> recolor)
    {
        foreach (var chunk in _chunks.Values)
            MeshRenderer.Create(name, parent, chunk.Recolor(recolor).Build()).CastsShadows = castsShadows;
    }
}
