/*
 * Keeps a mesh's vertices and indices in buffers on the card and draws runs of them. Draw creates
 * the GpuMesh on first use, keeps it in mesh.Uploaded, and uploads only when the mesh's version
 * differs from the one last sent. Upload replaces the buffers through Reserve once the data
 * outgrow them.
 */
using Raylib_cs;
using Vornex.Engine.Graphics.Meshes;
using Mesh = Vornex.Engine.Graphics.Meshes.Mesh;

namespace Vornex.Engine.Raylib.Gpu;

sealed unsafe class GpuMesh : GpuResource
{
    readonly uint _array = Rlgl.LoadVertexArray();
    uint _vertexBuffer, _indexBuffer;
    /// <summary>
    /// Counted in vertices and indices, not bytes.
    /// </summary>
    int _vertexRoom, _indexRoom;
    /// <summary>
    /// Negative until the first upload, which Upload and Reserve take as the sign of a new mesh.
    /// </summary>
    int _version = -1;

    /// <summary>Uploads the mesh if it has changed, and draws a run of its indices with the current shader.</summary>
    public static void Draw(Mesh mesh, int firstIndex, int indexCount)
    {
        var uploaded = (GpuMesh)(mesh.Uploaded ??= new GpuMesh());
        // Bound before the upload, because the vertex array records the attributes and index
        // buffer that Reserve sets up.
        Rlgl.EnableVertexArray(uploaded._array);
        if (uploaded._version != mesh.Version)
            uploaded.Upload(mesh);

        Gl.DrawTriangles(firstIndex, indexCount);
    }

    protected override void Free()
    {
        Rlgl.UnloadVertexArray(_array);
        FreeBuffers();
    }

    void Upload(Mesh mesh)
    {
        // A mesh that has grown once will grow again.
        int spare = _version < 0 ? 1 : 2;
        // If either buffer is too small, both are replaced. A first upload of 100 vertices
        // reserves exactly 100; growing to 120 later reserves 240.
        if (mesh.Vertices.Length > _vertexRoom || mesh.Indices.Length > _indexRoom)
            Reserve(mesh.Vertices.Length * spare, mesh.Indices.Length * spare);

        fixed (Vertex* vertices = mesh.Vertices)
            Rlgl.UpdateVertexBuffer(_vertexBuffer, vertices, mesh.Vertices.Length * sizeof(Vertex), 0);

        fixed (int* indices = mesh.Indices)
            Rlgl.UpdateVertexBufferElements(_indexBuffer, indices, mesh.Indices.Length * sizeof(int), 0);

        _version = mesh.Version;
        mesh.OnUploaded();
    }

    void Reserve(int vertices, int indices)
    {
        FreeBuffers();
        (_vertexRoom, _indexRoom) = (vertices, indices);
        // Null reserves the room without filling it. The last argument marks the buffer as dynamic
        // once the mesh has changed.
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices * sizeof(Vertex), _version >= 0);
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, indices * sizeof(int), _version >= 0);

        // As the fields of Vertex lie: position, normal, colour, then texture coordinates with paint and glow.
        Describe(0, 3, Gl.Float, 0);
        // Three floats of position take 12 bytes, the normal ends at 24, and four colour bytes end
        // at 28.
        Describe(1, 3, Gl.Float, 12);
        Describe(2, 4, Gl.UnsignedByte, 24);
        Describe(3, 4, Gl.Float, 28);
    }

    void FreeBuffers()
    {
        // Before the first Reserve the ids are 0, which OpenGL ignores.
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }

    static void Describe(uint attribute, int size, int type, int offset)
    {
        // Bytes are normalised, so a colour of 255 reaches the shader as 1; floats pass unchanged.
        Rlgl.SetVertexAttribute(attribute, size, type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
