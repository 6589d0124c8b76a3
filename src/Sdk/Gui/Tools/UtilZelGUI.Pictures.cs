/*
 * Builds, copies and recolours meshes, and resizes textures on the processor, one pixel at a time.
 * Copying and resizing leave their source as it was and return a new object, while SetMeshColors
 * writes into the mesh it is given.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;

namespace Zel.GuiKit;

public static partial class UtilZelGUI
{
    /// <summary>A quad around the origin, a tenth of the given size.</summary>
    public static Mesh PrepareMesh(int width, int height)
    {
        // The corner's texture coordinate also gives its position: at 200 by 100, (0, 0) lands on
        // (-10, -5) and (1, 1) on (10, 5).
        var corners = Array.ConvertAll<Vector2, Vertex>([new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            uv => FlatVertex(Vector2.Scale(uv - Vector2.One / 2, new(width, height)) / 10, uv));
        // Both triangles share the edge between corners 1 and 2 and wind the same way, so they
        // face the same side.
        return new Mesh(corners, [0, 2, 1, 2, 3, 1]) { Name = $"plane{width}x{height}" };
    }

    /// <summary>Positions, texture coordinates, colours and triangles under the same name; the normals are not copied.</summary>
    public static Mesh CreateMeshCopy(Mesh mesh) =>
        new(Array.ConvertAll(mesh.Vertices.ToArray(), vertex => new Vertex(vertex.Position, Vector3.Zero, vertex.Color, vertex.Uv)), mesh.Indices)
        {
            Name = mesh.Name,
        };

    public static void SetMeshColors(Mesh mesh, Color color)
    {
        // The loop variable is a ref, so the colour reaches the mesh's own vertices and not a
        // copy.
        foreach (ref var vertex in mesh.EditVertices())
            vertex.Color = color;
    }

    /// <summary>Bilinear, and opaque.</summary>
    public static Texture ResizeTexture(Texture source, int width, int height)
    {
        var pixels = new Color32[width * height];
        // Pixels run row by row: i % width is the column and i / width the row. Halving a width of
        // 4 reads source columns 0 and 2.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Sample(source, (float)source.Width / width * (i % width), (float)source.Height / height * (i / width)).WithAlpha(1);

        var resized = new Texture(width, height);
        resized.SetPixels(pixels);
        return resized;
    }

    internal static Vertex FlatVertex(Vector2 position, Vector2 uv) => new(position, Vector3.Back, Color.White, uv);

    static Color Sample(Texture source, float x, float y)
    {
        // The cast rounds down, as x and y are never negative here. An x of 1.25 mixes columns 1
        // and 2, with a quarter from column 2.
        var (left, bottom) = ((int)x, (int)y);
        return Color.Lerp(Row(bottom), Row(bottom + 1), y - bottom);

        Color Row(int row) => Color.Lerp(source.GetPixel(left, row), source.GetPixel(left + 1, row), x - left);
    }
}
