/*
 * Streams quads, four vertices each, through a vertex buffer of fixed size and draws them with an
 * index buffer that never changes. Begin must come before the first Draw of a list. Draw uploads a
 * stretch of the list through Hold only when it reaches a quad past the held range, so
 * neighbouring batches share one upload.
 */
using Raylib_cs;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Raylib.Gpu;

namespace Vornex.Engine.Raylib.Canvas;

/// <summary>The graphics card's window on a draw list's vertices. Indices are 16 bits, so a long list goes through it in parts.</summary>
sealed unsafe class QuadBuffer
{
    /// <summary>
    /// 8192 quads have 32768 vertices, so the highest index is 32767 and fits in 16 bits.
    /// </summary>
    const int Capacity = 8192;

    readonly uint _array, _vertices;
    int _firstHeld, _endHeld;

    public QuadBuffer()
    {
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        _vertices = Rlgl.LoadVertexBuffer(null, Capacity * 4 * sizeof(CanvasVertex), true);
        // The offsets must match the layout of CanvasVertex: three floats fill bytes 0 to 11, two
        // more 12 to 19, then come two groups of four bytes.
        Describe(0, 3, Gl.Float, offset: 0);
        Describe(1, 2, Gl.Float, offset: 12);
        Describe(2, 4, Gl.UnsignedByte, offset: 20);
        Describe(3, 4, Gl.UnsignedByte, offset: 24);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * corners.Length];
        // Quad 1 takes i from 6 to 11, which gives 4, 5, 6, 4, 6, 7: two triangles over its four
        // vertices.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        uint buffer;
        fixed (ushort* data = indices)
            buffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        if (buffer == 0)
            throw new InvalidOperationException("The graphics card gave no buffer for the quads' indices.");
        // Only now, since the vertex array remembers the index buffer that is bound while it is
        // enabled.
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Forgets the held range, or the next list would be drawn with the last one's vertices.
    /// </summary>
    public void Begin() => _firstHeld = _endHeld = 0;

    public void Draw(ReadOnlySpan<CanvasVertex> vertices, int firstQuad, int count)
    {
        Rlgl.EnableVertexArray(_array);
        // Batches must come in rising order, as a quad before _firstHeld would give a negative
        // offset. In a list of 10000 quads, a batch of 500 from quad 8000 draws 192, uploads quads
        // 8192 to 9999, then draws the other 308.
        for (int next = firstQuad, end = firstQuad + count; next < end; next = _endHeld)
        {
            if (next >= _endHeld)
                Hold(vertices, next);
            Rlgl.DrawVertexArrayElements((next - _firstHeld) * 6, (Math.Min(end, _endHeld) - next) * 6, null);
        }
    }

    static void Describe(uint location, int components, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.0; floats pass unchanged.
        Rlgl.SetVertexAttribute(location, components, type, type == Gl.UnsignedByte, sizeof(CanvasVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    void Hold(ReadOnlySpan<CanvasVertex> vertices, int firstQuad)
    {
        (_firstHeld, _endHeld) = (firstQuad, Math.Min(firstQuad + Capacity, vertices.Length / 4));
        fixed (CanvasVertex* data = &vertices[firstQuad * 4])
            Rlgl.UpdateVertexBuffer(_vertices, data, (_endHeld - _firstHeld) * 4 * sizeof(CanvasVertex), 0);
    }
}
