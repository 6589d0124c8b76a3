using System.Runtime.InteropServices;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Meshes;

/// <param name="Paint">Above zero, the colour is multiplied by the material's paint and by this.</param>
/// <param name="Glow">From 0, lit like anything else, to 1, at full brightness in any light.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color32 Color, Vector2 Uv = default, float Paint = 0f, float Glow = 0f);

/// <summary>Triangles, whose corners run clockwise seen from the front. <see cref="MeshBuilder"/> makes them from shapes.</summary>
public sealed class Mesh : Asset
{
    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];
    Bounds _bounds;
    int _boundsVersion;
    int _releasedTriangles = -1;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    /// <summary>A white unit square in the XY plane that faces -Z, with the whole texture on it.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Panel(Vector3.Zero, Vector2.One, Color.White).Build();

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public int TriangleCount => IsReleased ? _releasedTriangles : _indices.Count / 3;

    /// <summary>
    /// Lets the vertices and indices go once the window has its copy, keeping the bounds and the count of triangles: for large
    /// meshes that nothing reads or changes after they are first drawn, such as merged scenery. Without a window they stay.
    /// </summary>
    public bool ReleasesDataOnUpload { get; set; }

    /// <summary>Only the window's copy is left; <see cref="Vertices"/> and <see cref="Indices"/> are empty.</summary>
    public bool IsReleased => _releasedTriangles >= 0;

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
                (_bounds, _boundsVersion) = (Measure(), Version);

            return _bounds;
        }
    }

    internal int Version { get; private set; }

    /// <summary>The window's copy.</summary>
    internal IDisposable? Uploaded { get; set; }

    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        ThrowIfReleased();
        if (indices.Length % 3 != 0 || indices.ContainsAnyExceptInRange(0, vertices.Length - 1))
            throw new ArgumentException("The indices must be whole triangles of the given vertices.", nameof(indices));

        CollectionsMarshal.SetCount(_vertices, vertices.Length);
        CollectionsMarshal.SetCount(_indices, indices.Length);
        vertices.CopyTo(EditVertices());
        indices.CopyTo(CollectionsMarshal.AsSpan(_indices));
    }

    /// <summary>To change in place. Ask again for each later change.</summary>
    public Span<Vertex> EditVertices()
    {
        ThrowIfReleased();
        Version++;
        return CollectionsMarshal.AsSpan(_vertices);
    }

    /// <summary>Makes room for so many vertices and indices at least, so that filling it up to them allocates nothing.</summary>
    public void Reserve(int vertices, int indices)
    {
        ThrowIfReleased();
        _vertices.EnsureCapacity(vertices);
        _indices.EnsureCapacity(indices);
    }

    public void Clear()
    {
        ThrowIfReleased();
        _vertices.Clear();
        _indices.Clear();
        Version++;
    }

    /// <summary>Appends a convex polygon.</summary>
    public void AddFace(params ReadOnlySpan<Vertex> corners)
    {
        ThrowIfReleased();
        int first = _vertices.Count;
        _vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
            _indices.AddRange(first, first + i - 1, first + i);

        Version++;
    }

    /// <summary>Called by the window once it has its copy of this version.</summary>
    public Mesh Copy()
    {
        ThrowIfReleased();
        return new(Vertices, Indices) { Name = Name };
    }

    /// <summary>Appends another mesh, and returns its vertices here for the caller to move into place.</summary>
    internal Span<Vertex> Append(Mesh other, bool insideOut = false)
    {
        ThrowIfReleased();
        other.ThrowIfReleased();
        int first = _vertices.Count;
        _vertices.AddRange(other.Vertices);
        var indices = other.Indices;
        for (int i = 0; i < indices.Length; i++)
            _indices.Add(first + indices[insideOut ? indices.Length - 1 - i : i]);

        return EditVertices()[first..];
    }

    /// <summary>Called by the window once its copy holds this version: lets the data go if this mesh asks for it.</summary>
    internal void OnUploaded()
    {
        if (!ReleasesDataOnUpload || IsReleased)
            return;

        (_releasedTriangles, _bounds, _boundsVersion) = (TriangleCount, Bounds, Version);
        _vertices.Clear();
        _vertices.TrimExcess();
        _indices.Clear();
        _indices.TrimExcess();
    }

    void ThrowIfReleased()
    {
        if (IsReleased)
            throw new InvalidOperationException($"The mesh {Name} let its data go once it was drawn, so it can no longer be read or changed.");
    }

    internal override void Release()
    {
        Uploaded?.Dispose();
        Uploaded = null;
    }

    Bounds Measure()
    {
        if (_vertices.Count == 0)
            return default;

        var (min, max) = (_vertices[0].Position, _vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));

        return Bounds.FromMinMax(min, max);
    }
}
