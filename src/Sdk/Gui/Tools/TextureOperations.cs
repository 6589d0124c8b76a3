using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Utils;

namespace Zel.GuiKit;

/// <summary>Helpers for quads that show a part of an atlas. Type 0 is the only element known.</summary>
public sealed class TextureOperations : Component
{
    const string Rule = " --- --- --- ";

    public static TextureOperations? instance;

    /// <summary>The atlas's elements are made when asked for, so there is nothing to prepare for them.</summary>
    public void Initialize(int elementsCount) { }

    public Vector2[] MoveUvByOffset(Vector2[] uvs, Vector2 offset) => Change(uvs, uv => uv + offset);
    public Vector2[] ScaleUv(Vector2[] uvs, float scale) => Change(uvs, uv => uv * scale);

    public Vector2 TilingToAtlasElementOfType(int type)
    {
        if (type != 0)
            return Vector2.Zero;

        var tiling = new Vector2(1, 0.325f);
        ZelLogger.Log($"TILING VECTOR: {tiling}");
        return tiling;
    }

    public Mesh CreateMeshOfType(int type) => type != 0
        ? new Mesh()
        : new Mesh(Array.ConvertAll<Vector2,
            Vertex>([new(0, 1), new(1, 1), new(1, 0.375f), new(0, 0.375f)], at => UtilZelGUI.FlatVertex(at, at)),
            [0, 1, 2, 2, 3, 0]);

    /// <summary>Not yet on any object.</summary>
    public MeshRenderer CreateMeshFilterOfType(int type) => new() { Mesh = CreateMeshOfType(type) };

    // Each dump reads the whole mesh, so it reads nothing while the logger is silent.
    public void DebugMeshVerticles(Mesh mesh)
    {
        if (ZelLogger.DEBUG)
            LogAll([$"Mesh: {mesh.Name} verticles:", .. Each(mesh, vertex => vertex.Position), Rule]);
    }

    public void DebugMeshTriangles(Mesh mesh)
    {
        if (ZelLogger.DEBUG)
            LogAll([$"Mesh: {mesh.Name} triangles:", .. mesh.Indices, Rule]);
    }

    // Our meshes have one set of texture coordinates, which serves as the second too.
    public void DebugMeshUv(Mesh mesh)
    {
        if (!ZelLogger.DEBUG)
            return;

        object[] uvs = Each(mesh, vertex => vertex.Uv);
        LogAll(["UVUVUVUVUVUUVUV", "uv:", .. uvs, "uv1:", .. uvs, "uv2:", .. uvs]);
    }

    protected override void Start()
    {
        if (instance == null)
            instance = this;
    }

    static object[] Each(Mesh mesh, Converter<Vertex, object> part) => Array.ConvertAll(mesh.Vertices.ToArray(), part);
    static void LogAll(object[] lines) => Array.ForEach(lines, line => ZelLogger.Log(line.ToString()));

    static Vector2[] Change(Vector2[] uvs, Func<Vector2, Vector2> change)
    {
        foreach (ref var uv in uvs.AsSpan())
            uv = change(uv);

        return uvs;
    }
}
